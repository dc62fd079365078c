using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A scroll view holding one long text: its label is the text of "Viewport/Content". A text taller than the view
/// shows as many whole lines as the view holds: the view's lower edge falls between two lines, never through one.
/// </summary>
public sealed class comScrollText : Component, ILateLayout
{
    public UIText currText { get; private set; }

    /// <summary>The gap the content keeps beside its lines, above and below them together.</summary>
    public const float Gap = 8;

    private GameObject _viewport;

    protected override void Awake()
    {
        currText = GameObject.Find("Viewport/Content")?.GetComponent<UIText>();
        _viewport = GameObject.Find("Viewport");
    }

    public void setCurrTextShow(string text)
    {
        currText ??= GameObject.Find("Viewport/Content")?.GetComponent<UIText>();
        if (currText != null) currText.Text = text ?? "";
        GetComponent<UIScrollView>()?.SetTop();
    }

    public string getCurrTextValue() => currText?.Text ?? "";

    protected override void LateUpdate() => ArrangeNow();

    public void ArrangeNow()
    {
        if (currText == null) return;
        // the content grows with its text so the view can scroll it
        var content = currText.GameObject;
        float lines = currText.PreferredSize.Y, h = lines + Gap;
        if (MathF.Abs(content.Size.Y - h) > 0.5f) content.Size = new Vector2(content.Size.X, h);
        // the view keeps the whole lines the box holds; what is left of the box below them stays empty
        if (_viewport == null) return;
        float box = GameObject.WorldRect.Height, shown = box;
        if (h > box + 0.5f)
        {
            float lead = UIText.TextOrigin(new RectF(0, 0, 1, h), new Vector2(1, lines), currText.Align).Y;
            shown = lead + WholeLines(currText, box - lead);
        }
        float trim = shown - box;
        if (MathF.Abs(_viewport.Size.Y - trim) > 0.5f) _viewport.Size = new Vector2(_viewport.Size.X, trim);
    }

    /// <summary>The height of as many whole lines of the label as <paramref name="room"/> holds, one at the least.</summary>
    public static float WholeLines(UIText label, float room)
    {
        var text = label.Engine.Text;
        float first = text.Measure("国", label.FontSize, null).Y, pitch = text.Measure("国\n国", label.FontSize, null).Y - first;
        if (pitch <= 0) return room;
        int more = Math.Max(0, (int)MathF.Floor((room - first) / pitch));
        return first + more * pitch;
    }
}
