/*
 * Register stores the template that ShowTempMsg_queue copies for each text; LoadTempMessage then
 * places and starts the copy, and Update lifts it until it destroys itself. Until loaded, a copy
 * stands still.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A message that rises by whole steps every 0.01 s and destroys itself at the top of its rise; its label is the child "Text".</summary>
public sealed class comShowTempMessage_page : BaseBehaviour
{
    public const string TemplatePath = "Prefabs/Com/comShowTempMessage_page";
    public UIText text_show { get; private set; }
    public int leftPosition, muBiaoPosition, currPosition, addVal;
    public float currTime;
    private bool _running;
    private const float Interval = 0.01f;

    public void LoadTempMessage(string showText, int colorType, int leftPosition, int topPosition, int moveFuDu, int moveSpeed)
    {
        text_show ??= GameObject.Find("Text")?.GetComponent<UIText>();
        this.leftPosition = leftPosition;
        // Positions are insets from the top, so rising means counting down: from 720 with a rise
        // of 270 the target is 450, reached in 54 steps of 5.
        muBiaoPosition = topPosition - moveFuDu;
        currPosition = topPosition;
        addVal = moveSpeed == 1 ? 3 : 5;
        currTime = 0;
        MyTool.LeftTop(GameObject, leftPosition, topPosition);
        if (text_show != null) text_show.Text = TempMessageColors.Wrap(showText, colorType);
        _running = true;
    }

    protected override void Update()
    {
        if (!_running) return;
        // A frame that adds time does not move, so when frames last 0.01 s or longer the message
        // steps every second frame.
        if (currTime < Interval) { currTime += Time.DeltaTime; return; }
        currTime = 0;
        currPosition -= addVal;
        MyTool.LeftTop(GameObject, leftPosition, currPosition);
        // Compared with >= because a step may jump past the target when the rise is no multiple of
        // addVal.
        if (muBiaoPosition >= currPosition)
        {
            _running = false;
            GameObject.Destroy();
        }
    }

    /// <summary>The message template: a label "Text" on a light strip.</summary>
    public static void Register(GameEngine engine) => engine.Templates.Register(TemplatePath, parent =>
    {
        var go = new GameObject("msg", parent);
        go.Size = new System.Numerics.Vector2(420, 40);
        // The name must stay "Text", since LoadTempMessage finds the label by it.
        UIFactory.Text(go, "Text", "", UITheme.BodySize, TextAlign.Left);
        go.AddComponent<comShowTempMessage_page>();
        return go;
    });
}
