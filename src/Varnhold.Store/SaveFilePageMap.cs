namespace Varnhold.Store;

/// <summary>
/// Values by page number for the look at a database file: an open-addressed table of our own, so that the
/// ReadyToRun image carries its code and the look at the start compiles nothing (the runtime's dictionaries over
/// page numbers are compiled on first use).
/// </summary>
internal sealed class SaveFilePageMap<T>
{
    private uint[] _keys = new uint[16];
    private T[] _values = new T[16];
    private bool[] _used = new bool[16];

    public int Count { get; private set; }

    public bool TryGetValue(uint page, out T value)
    {
        int i = Find(page);
        if (i < 0)
        {
            value = default;
            return false;
        }
        value = _values[i];
        return true;
    }

    public bool ContainsKey(uint page) => Find(page) >= 0;

    /// <summary>Sets the value of a page, adding the page when it is not there yet.</summary>
    public void Set(uint page, T value)
    {
        if ((Count + 1) * 2 > _keys.Length) Grow();
        int i = Slot(_keys, _used, page);
        if (!_used[i])
        {
            _used[i] = true;
            _keys[i] = page;
            Count++;
        }
        _values[i] = value;
    }

    /// <summary>The pages held, in no order.</summary>
    public uint[] Pages()
    {
        var pages = new uint[Count];
        int n = 0;
        for (int i = 0; i < _keys.Length; i++)
            if (_used[i]) pages[n++] = _keys[i];
        return pages;
    }

    private int Find(uint page)
    {
        if (Count == 0) return -1;
        int i = Slot(_keys, _used, page);
        return _used[i] ? i : -1;
    }

    // The slot holding the page, or the empty slot where it goes (the table is never full).
    private static int Slot(uint[] keys, bool[] used, uint page)
    {
        int mask = keys.Length - 1;
        uint h = page * 2654435769u;
        int i = (int)((h ^ (h >> 15)) & (uint)mask);
        while (used[i] && keys[i] != page) i = (i + 1) & mask;
        return i;
    }

    private void Grow()
    {
        var keys = new uint[_keys.Length * 2];
        var values = new T[keys.Length];
        var used = new bool[keys.Length];
        for (int i = 0; i < _keys.Length; i++)
        {
            if (!_used[i]) continue;
            int j = Slot(keys, used, _keys[i]);
            used[j] = true;
            keys[j] = _keys[i];
            values[j] = _values[i];
        }
        (_keys, _values, _used) = (keys, values, used);
    }
}
