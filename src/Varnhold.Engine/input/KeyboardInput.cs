namespace Varnhold.Engine;

/// <summary>
/// Typed text and editing keys, queued by the host and handed at the next frame to the receiver holding the focus.
/// </summary>
public sealed class KeyboardInput
{
    private readonly List<(string Text, EditKey? Key)> _queue = new();
    private ITextReceiver _focus;

    public ITextReceiver Focus => _focus;

    public void Type(string text)
    {
        if (!string.IsNullOrEmpty(text)) _queue.Add((text, null));
    }

    public void Press(EditKey key) => _queue.Add((null, key));

    public void SetFocus(ITextReceiver receiver)
    {
        if (_focus == receiver) return;
        var old = _focus;
        _focus = receiver;
        old?.OnFocusLost();
    }

    internal void Process(GameEngine engine)
    {
        if (_focus is Component c && (c.IsDestroyed || !c.IsActiveAndEnabled)) _focus = null;
        if (_queue.Count == 0) return;
        var items = _queue.ToArray();
        _queue.Clear();
        if (_focus == null) return;
        foreach (var (text, key) in items)
        {
            try
            {
                if (text != null) _focus?.OnTextInput(text);
                else _focus?.OnEditKey(key.Value);
            }
            catch (Exception e) { GameLog.Error("键盘输入处理出错: " + e.Message); }
        }
    }
}
