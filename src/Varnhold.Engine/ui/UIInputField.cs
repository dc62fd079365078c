namespace Varnhold.Engine;

/// <summary>
/// A one-line text field: a tap gives it the keyboard; typed text and editing keys change it; Enter, Escape or a
/// tap elsewhere ends the edit. A password field shows "*" for every character. <see cref="OnValueChanged"/> is
/// raised on every change, <see cref="OnEndEdit"/> when the edit ends.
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

    public string Text
    {
        get => _text;
        set => Set(value, true);
    }

    public void SetTextWithoutNotify(string v) => Set(v, false);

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
        ctx.DrawRect(rect, (IsFocused ? new Rgba(70, 120, 200) : new Rgba(140, 140, 140)).MultiplyAlpha(alpha), IsFocused ? 2 : 1);
        var inner = new RectF(rect.X + 8, rect.Y, rect.Width - 16, rect.Height);
        if (_text.Length == 0 && !IsFocused)
            ctx.DrawText(Placeholder, inner, FontSize, UITheme.Readable(PlaceholderColor, Color).MultiplyAlpha(alpha), TextAlign.Left, false);
        else
        {
            // typed text shows as typed, tags and all
            string shown = RichText.Literal(ShownText);
            bool caret = IsFocused && ((int)(Engine.Time.UnscaledTime * 2) & 1) == 0;
            ctx.DrawText(shown + (caret ? "|" : ""), inner, FontSize, UITheme.Readable(TextColor, Color).MultiplyAlpha(alpha), TextAlign.Left, false);
        }
    }
}
