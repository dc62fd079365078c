using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A rich-text label. It catches the pointer only when its text holds links; a tap on a link raises
/// <see cref="LinkClicked"/> with the link's id.
/// </summary>
public sealed class UIText : Graphic, IPointerClickHandler
{
    private string _source = "", _text = "";
    private int _shownVersion;

    public UIText() { RaycastTarget = false; Color = new Rgba(40, 40, 40); }

    /// <summary>The text as the player reads it: what was set, passed through the game's name conversion (<see cref="ShownText"/>).</summary>
    public string Text
    {
        get
        {
            if (_shownVersion != ShownText.Version) Show(_source);
            return _text;
        }
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _source) && _shownVersion == ShownText.Version) return;
            Show(value);
        }
    }

    private void Show(string source)
    {
        _source = source;
        _shownVersion = ShownText.Version;
        _text = ShownText.Of(source);
        HasLinks = _text.Contains("<link=", StringComparison.Ordinal);
    }

    public int FontSize { get; set; } = 22;
    public TextAlign Align { get; set; } = TextAlign.Left;
    public bool Wrap { get; set; } = true;
    public bool HasLinks { get; private set; }

    /// <summary>
    /// With <see cref="Wrap"/> off, a text wider than the label is cut and ends in "…" rather than running past
    /// it (for plain names; a tagged text is drawn whole).
    /// </summary>
    public bool Ellipsis { get; set; }

    private string _fitFor, _fitted;
    private float _fitWidth;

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
        if (_shownVersion != ShownText.Version) Show(_source);
        if (_text.Length == 0) return;
        string shown = Ellipsis && !Wrap ? Fitted(rect.Width) : _text;
        ctx.DrawText(shown, rect, FontSize, Color.MultiplyAlpha(alpha), Align, Wrap);
    }

    /// <summary>The text as it fits in <paramref name="width"/>: whole, or its longest start that fits with "…".</summary>
    public string Fitted(float width)
    {
        if (ReferenceEquals(_fitFor, Text) && _fitWidth == width) return _fitted;
        _fitFor = _text;
        _fitWidth = width;
        _fitted = _text;
        if (_text.IndexOf('<') < 0 && Engine.Text.Measure(_text, FontSize, null).X > width)
        {
            int n = _text.Length - 1;
            while (n > 0 && Engine.Text.Measure(_text[..n] + "…", FontSize, null).X > width) n--;
            if (n > 0 && char.IsHighSurrogate(_text[n - 1])) n--;
            _fitted = n > 0 ? _text[..n] + "…" : "…";
        }
        return _fitted;
    }

    /// <summary>The size the text needs at the label's width.</summary>
    public Vector2 PreferredSize => Engine.Text.Measure(Text, FontSize, Wrap ? GameObject.WorldRect.Width : null);

    /// <summary>The link under a screen point, or null.</summary>
    public string LinkAt(Vector2 screenPoint)
    {
        if (!HasLinks) return null;
        var r = GameObject.WorldRect;
        var size = PreferredSize;
        var origin = TextOrigin(r, size, Align);
        return Engine.Text.LinkAt(Text, FontSize, Wrap ? r.Width : null, screenPoint - origin, Align);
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
