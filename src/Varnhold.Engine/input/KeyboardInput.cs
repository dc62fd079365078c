namespace Varnhold.Engine;

/// <summary>
/// Typed text and editing keys, queued by the host and handed at the next frame to the receiver holding the focus.
/// Without a focused text field, keys go to the panels on screen (<see cref="IKeyHandler"/>), topmost first;
/// typed text without a focus is dropped.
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

    private readonly HashSet<EditKey> _held = new();

    /// <summary>
    /// The host reports each frame whether a key is down; the key counts once as it goes down, however long it is
    /// held (Enter confirms once, Escape closes one panel).
    /// </summary>
    public void Hold(EditKey key, bool down)
    {
        if (down ? _held.Add(key) : _held.Remove(key))
            if (down) Press(key);
    }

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
        foreach (var (text, key) in items)
        {
            try
            {
                if (_focus != null)
                {
                    if (text != null) _focus.OnTextInput(text);
                    else _focus.OnEditKey(key.Value);
                }
                else if (key != null) OfferToPanels(engine, key.Value);
            }
            catch (Exception e) { GameLog.Error("键盘输入处理出错: " + e.Message + "\n" + e.StackTrace); }
        }
    }

    /// <summary>Hands a key to the topmost shown handler that takes it; false when none did.</summary>
    public static bool OfferToPanels(GameEngine engine, EditKey key)
    {
        var roots = engine.Scenes.Persistent.RootObjects;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (Offer(roots[i], key)) return true;
        roots = engine.Scenes.ActiveScene.RootObjects;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (Offer(roots[i], key)) return true;
        return false;
    }

    private static bool Offer(GameObject go, EditKey key)
    {
        if (!go.ActiveInHierarchy) return false;
        var kids = go.Children;
        for (int i = kids.Count - 1; i >= 0; i--)
            if (Offer(kids[i], key)) return true;
        var comps = go.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is IKeyHandler h && comps[i].IsActiveAndEnabled && h.OnKey(key)) return true;
        return false;
    }
}
