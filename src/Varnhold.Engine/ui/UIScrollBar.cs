namespace Varnhold.Engine;

/// <summary>
/// The thin bar along a scroll view's right edge: while the content is longer than the view it shows how much of
/// the content the view holds and where, so a list or a text cut at the view's edge reads as one that scrolls.
/// It shows only; the wheel and a drag on the content scroll.
/// </summary>
public sealed class UIScrollBar : Graphic
{
    public const float Width = 6, MinThumb = 24;

    public UIScrollBar()
    {
        RaycastTarget = false;
        Color = new Rgba(0, 0, 0, 30);
    }

    public Rgba ThumbColor { get; set; } = new(120, 100, 70, 210);

    private UIScrollView View => GameObject.Parent?.GetComponent<UIScrollView>();

    /// <summary>Whether the bar is drawn: its view's content runs past the view.</summary>
    public bool Shown => View is { Overflows: true };

    /// <summary>The thumb's rectangle inside the bar's rectangle.</summary>
    public RectF Thumb(RectF bar)
    {
        var view = View;
        if (view == null || !view.Overflows) return default;
        float h = Math.Clamp(bar.Height * view.ShownFraction, Math.Min(MinThumb, bar.Height), bar.Height);
        float y = bar.Y + (bar.Height - h) * (1 - view.VerticalNormalizedPosition);
        return new RectF(bar.X, y, bar.Width, h);
    }

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        if (!Shown) return;
        ctx.FillRect(rect, Color.MultiplyAlpha(alpha));
        ctx.FillRect(Thumb(rect), ThumbColor.MultiplyAlpha(alpha));
    }

    /// <summary>Puts a bar on a scroll view, inside its right edge.</summary>
    public static UIScrollBar On(GameObject scrollView)
    {
        var go = new GameObject("Scrollbar", scrollView)
        {
            AnchorMin = new System.Numerics.Vector2(1, 0),
            AnchorMax = new System.Numerics.Vector2(1, 1),
            Pivot = new System.Numerics.Vector2(1, 0),
            Position = new System.Numerics.Vector2(-2, 2),
            Size = new System.Numerics.Vector2(Width, -4),
        };
        go.AddComponent<LayoutElement>().IgnoreLayout = true;
        return go.AddComponent<UIScrollBar>();
    }
}
