using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A rich-text label. It catches the pointer only when its text holds links; a tap on a link raises
/// <see cref="LinkClicked"/> with the link's id. A text that does not fit the label's box shrinks, down to the
/// theme's least body size, and is cut with "…" below that; drawn by the renderer, its colours take the shade
/// that reads on what is below it.
/// </summary>
public sealed class UIText : Graphic, IPointerClickHandler
{
    private string _text = "";

    public UIText() { RaycastTarget = false; Color = new Rgba(40, 40, 40); }

    /// <summary>The text as the player reads it, rich text with the game's tags; null becomes "".</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _text)) return;
            _text = value;
            HasLinks = _text.Contains("<link=", StringComparison.Ordinal);
        }
    }

    public int FontSize { get; set; } = 22;
    public TextAlign Align { get; set; } = TextAlign.Left;
    public bool Wrap { get; set; } = true;
    public bool HasLinks { get; private set; }

    /// <summary>
    /// The least size the label shrinks to when its text does not fit its box; 0 for the theme's least body size
    /// (or the label's own size when that is smaller). Below it the text is cut and ends in "…".
    /// </summary>
    public int MinFontSize { get; set; }

    /// <summary>A text too long for the label is cut with "…" at the label's own size, without shrinking first (names on plates).</summary>
    public bool Ellipsis { get; set; }

    /// <summary>True when the label drew its text cut short (its whole text shows on hover: <see cref="PlainText"/>).</summary>
    public bool IsCut => _fit.Cut && ReferenceEquals(_fitKey.Text, _text);

    /// <summary>The size the text was drawn at last: the label's size, or less where it shrank to fit.</summary>
    public int DrawnSize => _fit.Size > 0 ? _fit.Size : FontSize;

    private string _fitFor, _fitted;
    private float _fitWidth;
    private (string Text, float W, float H, int Size, int Min, bool Wrap, bool Ellipsis) _fitKey;
    private (string Shown, int Size, bool Cut) _fit;
    private int _largestTag;
    private (string Text, Rgba Backdrop, string Shown) _shade;

    /// <summary>The text without its tags, as a player reads it.</summary>
    public string PlainText => RichText.PlainText(Text);

    public event Action<string> LinkClicked;

    public override bool RaycastTarget
    {
        get => base.RaycastTarget || HasLinks;
        set => base.RaycastTarget = value;
    }

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        if (_text.Length == 0) return;
        var (shown, size) = FitIn(rect);
        ctx.DrawText(shown, rect, size, Color.MultiplyAlpha(alpha), Align, Wrap);
    }

    /// <summary>Draws in shades of its colours that read on <paramref name="backdrop"/>.</summary>
    public override void Draw(IDrawContext ctx, RectF rect, float alpha, Rgba backdrop)
    {
        if (_text.Length == 0) return;
        var (shown, size) = FitIn(rect);
        if (shown.IndexOf('<') >= 0) shown = Shaded(shown, backdrop);
        if (_shadeOf.Colour != Color || _shadeOf.Backdrop != backdrop) _shadeOf = (Color, backdrop, UITheme.Readable(Color, backdrop));
        ctx.DrawText(shown, rect, size, _shadeOf.Shade.MultiplyAlpha(alpha), Align, Wrap);
    }

    private (Rgba Colour, Rgba Backdrop, Rgba Shade) _shadeOf;

    // the text with its tags' colours in shades that read on the backdrop, kept until either changes
    private string Shaded(string shown, Rgba backdrop)
    {
        if (!ReferenceEquals(_shade.Text, shown) || _shade.Backdrop != backdrop) _shade = (shown, backdrop, Recoloured(shown, backdrop));
        return _shade.Shown;
    }

    // apart, so that a frame that finds the shades kept allocates nothing
    private static string Recoloured(string text, Rgba backdrop) => RichText.Recolour(text, c => UITheme.Readable(c, backdrop));

    // The text as it fits the box: whole at the label's size, whole at a smaller size down to the least, or cut
    // with "…" at the least. A box not laid out yet draws the text as it is.
    private (string Shown, int Size) FitIn(RectF rect)
    {
        if (rect.Width < 1 || rect.Height < 1) return (_text, FontSize);
        var key = (_text, rect.Width, rect.Height, FontSize, MinFontSize, Wrap, Ellipsis);
        if (key == _fitKey && _fit.Shown != null) return (_fit.Shown, _fit.Size);
        _fitKey = key;
        _fit = Fit(rect.Width, rect.Height);
        return (_fit.Shown, _fit.Size);
    }

    private (string, int, bool) Fit(float w, float h)
    {
        _largestTag = 0;
        if (_text.IndexOf('<') >= 0)
            foreach (var span in RichText.Parse(_text)) _largestTag = Math.Max(_largestTag, span.Size);
        if (Fits(_text, FontSize, w, h)) return (_text, FontSize, false);
        int least = Ellipsis ? FontSize : Math.Min(FontSize, MinFontSize > 0 ? MinFontSize : UITheme.TinySize);
        int lo = least, hi = FontSize - 1, best = 0;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(At(mid, least), mid, w, h)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        if (best > 0) return (At(best, least), best, false);
        return (CutToFit(At(least, least), least, w, h), least, true);
    }

    // The text at a smaller size: its tagged sizes shrink in step, none below the least size it did not start under.
    private string At(int size, int least)
    {
        if (size == FontSize || _largestTag == 0) return _text;
        float f = size / (float)FontSize;
        return RichText.Resize(_text, n => Math.Max((int)MathF.Round(n * f), Math.Min(n, least)));
    }

    // A line may stand a little taller than the box: the space a line keeps above its letters (as tall as its
    // largest letters) may overhang.
    private bool Fits(string text, int size, float w, float h)
    {
        var need = Engine.Text.Measure(text, size, Wrap ? w : null);
        float largest = size == FontSize ? _largestTag : _largestTag * size / (float)FontSize;
        return need.X <= w + 0.5f && need.Y <= h + Math.Max(size, largest) * 0.3f;
    }

    private string CutToFit(string text, int size, float w, float h) => Cut(text, cut => Fits(cut, size, w, h));

    // The longest start of the text that fits with "…" after it.
    private static string Cut(string text, Func<string, bool> fits)
    {
        int lo = 0, hi = RichText.VisibleLength(text) - 1;
        string best = "…";
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            string cut = RichText.Prefix(text, mid) + "…";
            if (fits(cut)) { best = cut; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>The text as it fits in <paramref name="width"/> on one line: whole, or its longest start that fits with "…".</summary>
    public string Fitted(float width)
    {
        if (ReferenceEquals(_fitFor, Text) && _fitWidth == width) return _fitted;
        _fitFor = _text;
        _fitWidth = width;
        bool Fits(string t) => Engine.Text.Measure(t, FontSize, null).X <= width;
        _fitted = Fits(_text) ? _text : Cut(_text, Fits);
        return _fitted;
    }

    /// <summary>The size the text needs at the label's width.</summary>
    public Vector2 PreferredSize => Engine.Text.Measure(Text, FontSize, Wrap ? GameObject.WorldRect.Width : null);

    /// <summary>The link under a screen point, or null.</summary>
    public string LinkAt(Vector2 screenPoint)
    {
        if (!HasLinks) return null;
        var r = GameObject.WorldRect;
        var (shown, fontSize) = FitIn(r);
        var size = Engine.Text.Measure(shown, fontSize, Wrap ? r.Width : null);
        var origin = TextOrigin(r, size, Align);
        return Engine.Text.LinkAt(shown, fontSize, Wrap ? r.Width : null, screenPoint - origin, Align);
    }

    public void OnPointerClick(PointerEventData e)
    {
        string link = LinkAt(e.Position);
        if (link != null) LinkClicked?.Invoke(link);
    }

    /// <summary>Top-left corner of a block of the given size aligned in a rectangle.</summary>
    public static Vector2 TextOrigin(RectF r, Vector2 size, TextAlign align)
    {
        int col = (int)align % 3, row = (int)align / 3;
        float x = col == 0 ? r.X : col == 1 ? r.X + (r.Width - size.X) / 2 : r.Right - size.X;
        float y = row == 0 ? r.Y : row == 1 ? r.Y + (r.Height - size.Y) / 2 : r.Bottom - size.Y;
        return new Vector2(x, y);
    }
}
