using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A scroll view holding one long text: its label is the text of "Viewport/Content".</summary>
public sealed class comScrollText : Component
{
    public UIText currText { get; private set; }

    protected override void Awake() => currText = GameObject.Find("Viewport/Content")?.GetComponent<UIText>();

    public void setCurrTextShow(string text)
    {
        currText ??= GameObject.Find("Viewport/Content")?.GetComponent<UIText>();
        if (currText != null) currText.Text = text ?? "";
        GetComponent<UIScrollView>()?.SetTop();
    }

    public string getCurrTextValue() => currText?.Text ?? "";

    protected override void LateUpdate()
    {
        if (currText == null) return;
        // the content grows with its text so the view can scroll it
        var content = currText.GameObject;
        float h = currText.PreferredSize.Y + 8;
        if (MathF.Abs(content.Size.Y - h) > 0.5f) content.Size = new Vector2(content.Size.X, h);
    }
}
