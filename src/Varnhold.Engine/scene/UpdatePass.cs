namespace Varnhold.Engine;

/// <summary>
/// The components of one per-frame pass (updates or after-updates) in the order they were registered, each with a
/// flag kept true while it takes part (started, enabled and on an active object). The walk reads the flags, so the
/// many parked and hidden components in the list cost it no visit. A component knows its place in each pass.
/// </summary>
internal sealed class UpdatePass(bool late)
{
    private Component[] _items = new Component[64];
    private bool[] _runs = new bool[64];

    public int Count { get; private set; }

    public void Add(Component c)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _runs, Count * 2);
        }
        int slot = Count++;
        _items[slot] = c;
        _runs[slot] = c.Started && c.IsActiveAndEnabled;
        if (late) c.LateSlot = slot;
        else c.UpdateSlot = slot;
    }

    /// <summary>Sets whether the component takes part, when it is in this pass.</summary>
    public void Mark(Component c, bool runs)
    {
        int slot = late ? c.LateSlot : c.UpdateSlot;
        if (slot >= 0) _runs[slot] = runs;
    }

    /// <summary>Runs the first <paramref name="count"/> components that take part as each is reached.</summary>
    public void Run(int count)
    {
        // callbacks may register components (the arrays may grow) or change who takes part: read both afresh each time
        for (int i = 0; i < count; i++)
            if (_runs[i]) _items[i].RunUpdate(late);
    }

    /// <summary>Drops the destroyed components, keeping the order of the rest.</summary>
    public void DropDestroyed()
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            var c = _items[i];
            if (c.IsDestroyed) continue;
            _items[kept] = c;
            _runs[kept] = _runs[i];
            if (late) c.LateSlot = kept;
            else c.UpdateSlot = kept;
            kept++;
        }
        Array.Clear(_items, kept, Count - kept);
        Count = kept;
    }
}
