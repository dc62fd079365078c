namespace Varnhold.Client;

/// <summary>
/// The units on a main scene's field by hero id, in the order they entered (a removal keeps the others' order; a
/// unit set under an id already held takes that id's place). Every target search walks the whole roster, several
/// times a unit action, so besides the map it keeps the units in order in a plain array, redrawn after an entry
/// or a removal. Walking <see cref="Values"/> while the roster gains or loses a unit stops with the same error as
/// walking an ordered map's values does; a unit set in place of another is seen by a walk that has not passed it.
/// </summary>
public sealed class UnitRoster : IEnumerable<KeyValuePair<long, one_hero_prefab>>
{
    private readonly OrderedDictionary<long, one_hero_prefab> _byId = new();
    private one_hero_prefab[] _inOrder = [];
    private int _inOrderCount;
    private bool _inOrderStale;

    /// <summary>Counts the entries and removals; a walk started before one of them stops.</summary>
    internal int Version { get; private set; }

    public int Count => _byId.Count;

    public one_hero_prefab this[long id]
    {
        get => _byId[id];
        set
        {
            int at = _byId.IndexOf(id);
            if (at < 0)
            {
                _byId.Add(id, value);
                Changed();
                return;
            }
            _byId[id] = value;
            if (!_inOrderStale) _inOrder[at] = value;
        }
    }

    public void Add(long id, one_hero_prefab u)
    {
        _byId.Add(id, u);
        Changed();
    }

    public bool Remove(long id) => Remove(id, out _);

    public bool Remove(long id, out one_hero_prefab u)
    {
        if (!_byId.Remove(id, out u)) return false;
        Changed();
        return true;
    }

    public void Clear()
    {
        _byId.Clear();
        Changed();
    }

    public bool ContainsKey(long id) => _byId.ContainsKey(id);

    public bool TryGetValue(long id, out one_hero_prefab u) => _byId.TryGetValue(id, out u);

    /// <summary>The units in roster order.</summary>
    public ValueView Values { get; }

    public UnitRoster() => Values = new ValueView(this);

    private void Changed()
    {
        Version++;
        _inOrderStale = true;
    }

    /// <summary>
    /// The units in roster order for a search that only reads: the first <paramref name="count"/> places of the
    /// array (not to be changed). A loop over it sees no change to the roster, so it must make none.
    /// </summary>
    internal one_hero_prefab[] InOrder(out int count)
    {
        var units = InOrder();
        count = _inOrderCount;
        return units;
    }

    /// <summary>The units in roster order: the first <see cref="Count"/> places of the array (not to be changed).</summary>
    private one_hero_prefab[] InOrder()
    {
        if (!_inOrderStale) return _inOrder;
        // redrawn in place: a walk still holding the array stops at its next step, before it reads it again
        if (_inOrder.Length < _byId.Count) _inOrder = new one_hero_prefab[Math.Max(_byId.Count, 2 * _inOrder.Length)];
        int i = 0;
        foreach (var u in _byId.Values) _inOrder[i++] = u;
        Array.Clear(_inOrder, i, _inOrder.Length - i);
        _inOrderCount = i;
        _inOrderStale = false;
        return _inOrder;
    }

    public OrderedDictionary<long, one_hero_prefab>.Enumerator GetEnumerator() => _byId.GetEnumerator();

    IEnumerator<KeyValuePair<long, one_hero_prefab>> IEnumerable<KeyValuePair<long, one_hero_prefab>>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The roster's units in order, read-only; walked without allocating. A list as the ordered map's values are,
    /// so that copying it (List.AddRange, ToList, ToArray) takes the units at once instead of walking them.
    /// </summary>
    public sealed class ValueView(UnitRoster roster) : IList<one_hero_prefab>, IReadOnlyList<one_hero_prefab>
    {
        public int Count => roster.Count;

        public bool IsReadOnly => true;

        public one_hero_prefab this[int index]
        {
            get
            {
                ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)roster.Count, nameof(index));
                return roster.InOrder()[index];
            }
            set => throw new NotSupportedException();
        }

        public Enumerator GetEnumerator() => new(roster);

        IEnumerator<one_hero_prefab> IEnumerable<one_hero_prefab>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public bool Contains(one_hero_prefab item) => IndexOf(item) >= 0;

        public int IndexOf(one_hero_prefab item) => Array.IndexOf(roster.InOrder(), item, 0, roster.Count);

        public void CopyTo(one_hero_prefab[] array, int arrayIndex) => Array.Copy(roster.InOrder(), 0, array, arrayIndex, roster.Count);

        void ICollection<one_hero_prefab>.Add(one_hero_prefab item) => throw new NotSupportedException();

        void ICollection<one_hero_prefab>.Clear() => throw new NotSupportedException();

        bool ICollection<one_hero_prefab>.Remove(one_hero_prefab item) => throw new NotSupportedException();

        void IList<one_hero_prefab>.Insert(int index, one_hero_prefab item) => throw new NotSupportedException();

        void IList<one_hero_prefab>.RemoveAt(int index) => throw new NotSupportedException();
    }

    public struct Enumerator : IEnumerator<one_hero_prefab>
    {
        // as small as the ordered map's own walk: Linq boxes it
        private readonly UnitRoster _roster;
        private readonly int _version;
        private int _next;

        internal Enumerator(UnitRoster roster)
        {
            _roster = roster;
            roster.InOrder();
            _version = roster.Version;
            _next = 0;
            Current = null;
        }

        public one_hero_prefab Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var roster = _roster;
            if (_version != roster.Version) ThrowChanged();
            if (_next < roster._inOrderCount)
            {
                // the order drawn when the walk began still stands: the roster has not changed since
                Current = roster._inOrder[_next++];
                return true;
            }
            Current = null;
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }

        // apart from the step, so that the step stays small enough to be inlined into the searches
        [System.Diagnostics.CodeAnalysis.DoesNotReturn]
        private static void ThrowChanged() =>
            throw new InvalidOperationException("Collection was modified; enumeration operation may not execute.");
    }
}
