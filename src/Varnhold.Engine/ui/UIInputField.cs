namespace Varnhold.Engine;

/// <summary>
/// A one-line text field: a tap gives it the keyboard; typed text and editing keys change it; Enter, Escape or a
/// tap elsewhere ends the edit. A password field shows "*" for every character. <see cref="OnValueChanged"/> is
/// raised on every change, <see cref="OnEndEdit"/> when the edit ends. A text wider than the field shows its end
/// after "…", so what is being typed stays in sight and nothing is drawn past the field's edge.
/// </summary>
public sealed class UIInputField : Graphic, IPointerClickHandler, ITextReceiver
{
    private string _text = "";

    public UIInputField() { Color = Rgba.White; }

    public UIEvent<string> OnValueChanged { get; } = new();
    public UIEvent<string> OnEndEdit { get; } = new();
    public bool Interactable { get; set; } = true;
    public bool IsPassword { get; set; }
    public int CharacterLimit { get; set; }
    public string Placeholder { get; set; } = "";
    public int FontSize { get; set; } = 22;
    public Rgba TextColor { get; set; } = new(30, 30, 30);

    /// <summary>The placeholder's colour; both colours are drawn in a shade that reads on the field's own.</summary>
    public Rgba PlaceholderColor { get; set; } = new(150, 150, 150);
    public bool IsFocused => Engine.Keyboard.Focus == this;

    /// <summary>The colour of the frame round a focused field.</summary>
    public static readonly Rgba FocusColor = new(70, 120, 200);

    /// <summary>The width of the frame a focused field draws round itself; an editor laid over the field keeps inside it.</summary>
    public const float FocusBorder = 2f;

    public string Text
    {
        get => _text;
        set => Set(value, true);
    }

    private void Set(string v, bool notify)
    {
        v ??= "";
        v = v.Replace("\r", "").Replace("\n", "");
        if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v.Substring(0, CharacterLimit);
        if (v == _text) return;
        _text = v;
        if (notify) OnValueChanged.Invoke(v);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (Interactable) Engine.Keyboard.SetFocus(this);
    }

    public void OnTextInput(string text)
    {
        var clean = new string(text.Where(c => !char.IsControl(c)).ToArray());
        if (clean.Length > 0) Text = _text + clean;
    }

    public void OnEditKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                if (_text.Length > 0)
                {
                    int cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) ? 2 : 1;
                    Text = _text.Substring(0, _text.Length - cut);
                }
                break;
            case EditKey.Enter:
            case EditKey.Escape:
                Engine.Keyboard.SetFocus(null);
                break;
        }
    }

    public void OnFocusLost() => OnEndEdit.Invoke(_text);

    protected override void OnDisable()
    {
        if (IsFocused) Engine.Keyboard.SetFocus(null);
    }

    /// <summary>What the field shows: the text (stars for a password), or the placeholder in grey when empty.</summary>
    public string ShownText => _text.Length == 0 ? "" : IsPassword ? new string('*', _text.Length) : _text;

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        ctx.FillRect(rect, Color.MultiplyAlpha(alpha));
        ctx.DrawRect(rect, (IsFocused ? FocusColor : new Rgba(140, 140, 140)).MultiplyAlpha(alpha), IsFocused ? FocusBorder : 1);
        var inner = new RectF(rect.X + 8, rect.Y, rect.Width - 16, rect.Height);
        if (_text.Length == 0 && !IsFocused)
            ctx.DrawText(Placeholder, inner, FontSize, UITheme.Readable(PlaceholderColor, Color).MultiplyAlpha(alpha), TextAlign.Left, false);
        else
        {
            // typed text shows as typed, tags and all; a text longer than the field shows its end, where it is typed
            string shown = Tail(ShownText, inner.Width);
            bool caret = IsFocused && ((int)(Engine.Time.UnscaledTime * 2) & 1) == 0;
            ctx.DrawText(shown + (caret ? "|" : ""), inner, FontSize, UITheme.Readable(TextColor, Color).MultiplyAlpha(alpha), TextAlign.Left, false);
        }
    }
    private (string Text, float Width, int Size, string Shown) _tail;

    // The end of the text (as a literal, tags shown as typed) that fits the width with the caret, after "…" when
    // its start had to go; kept until the text, the width or the size changes.
    private string Tail(string text, float width)
    {
        if (ReferenceEquals(_tail.Text, text) && _tail.Width == width && _tail.Size == FontSize) return _tail.Shown;
        string shown = RichText.Literal(text);
        if (Engine.Text.Measure(shown + "|", FontSize, null).X > width)
        {
            // the latest start from which the rest still fits after the mark
            int lo = 1, hi = text.Length;
            while (lo < hi)
            {
                int mid = (lo + hi) / 2;
                if (Engine.Text.Measure("…" + RichText.Literal(From(text, mid)) + "|", FontSize, null).X <= width) hi = mid;
                else lo = mid + 1;
            }
            shown = "…" + RichText.Literal(From(text, lo));
        }
        _tail = (text, width, FontSize, shown);
        return shown;
    }

    // the text from a character on, never from the second half of a pair
    private static string From(string text, int start)
    {
        if (start > 0 && start < text.Length && char.IsLowSurrogate(text[start])) start++;
        return start >= text.Length ? "" : text.Substring(start);
    }
}
