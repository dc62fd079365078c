using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A message that rises by whole steps every 0.1 s and destroys itself at the top of its rise; its label is its own.</summary>
public sealed class comShowTempMessage : Component
{
    public int leftPosition, muBiaoPosition, currPosition, addVal;
    public float currTime;
    public GameObject rTran_temp { get; private set; }
    private bool _running;
    private const float Interval = 0.1f;

    public void LoadTempMessage(string showText, int colorType, int leftPosition, int topPosition, int moveFuDu, int moveSpeed)
    {
        rTran_temp = GameObject;
        this.leftPosition = leftPosition;
        muBiaoPosition = topPosition - moveFuDu;
        currPosition = topPosition;
        addVal = moveSpeed == 1 ? 5 : 15;
        currTime = 0;
        MyTool.LeftTop(rTran_temp, leftPosition, topPosition);
        var label = GetComponent<UIText>();
        if (label != null) label.Text = TempMessageColors.Wrap(showText, colorType);
        _running = true;
    }

    /// <summary>A rising message of its own: a label of body size on an element of a message's size.</summary>
    public static comShowTempMessage Create(GameObject parent, string name = "comShowTempMessage")
    {
        var label = UIFactory.Text(parent, name, "", UITheme.BodySize, TextAlign.Left);
        label.GameObject.Size = new System.Numerics.Vector2(420, 40);
        return label.GameObject.AddComponent<comShowTempMessage>();
    }

    protected override void Update()
    {
        if (!_running) return;
        if (currTime < Interval) { currTime += Time.DeltaTime; return; }
        currTime = 0;
        currPosition -= addVal;
        MyTool.LeftTop(rTran_temp, leftPosition, currPosition);
        if (muBiaoPosition >= currPosition)
        {
            _running = false;
            GameObject.Destroy();
        }
    }
}
