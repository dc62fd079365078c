using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Queued texts that rise one after another, one every 0.4 s, from a third of the screen across and two thirds down.</summary>
public sealed class ShowTempMsg_queue : BaseBehaviour
{
    /// <summary>The message template (made from the registered row template).</summary>
    public GameObject comShowTempMessage_page { get; set; }
    public List<string> list_text { get; private set; } = new();
    public int colorType, leftPosition, topPosition, totFuDu;
    public float currTime;

    public void LoadTempMessageList(List<string> list_text_, int colorType_)
    {
        list_text = list_text_ ?? new List<string>();
        colorType = colorType_;
        currTime = 0;
        int w = (int)Engine.ScreenSize.X, h = (int)Engine.ScreenSize.Y;
        leftPosition = w / 3;
        topPosition = 2 * h / 3;
        totFuDu = h / 4;
    }

    protected override void Update()
    {
        if (list_text.Count == 0) return;
        currTime += Time.DeltaTime;
        if (currTime <= 0.4f) return;
        currTime = 0;
        var copy = CreateGameObj(comShowTempMessage_page, GameObject.Parent);
        copy?.GetComponent<comShowTempMessage_page>()?.LoadTempMessage(list_text[0], colorType, leftPosition, topPosition, totFuDu, 2);
        list_text.RemoveAt(0);
    }
}
