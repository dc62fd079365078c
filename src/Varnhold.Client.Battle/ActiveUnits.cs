namespace Varnhold.Client;

/// <summary>
/// The active units of a main scene's roster in roster order, walked without allocating: the roster's own
/// walk skipping the units that are not on the field (a changed roster stops the walk as the roster's walk
/// does). Linq over it works as over any sequence.
/// </summary>
public readonly struct ActiveUnits(IBattleField main) : IEnumerable<one_hero_prefab>
{
    public Enumerator GetEnumerator() => new(main);

    IEnumerator<one_hero_prefab> IEnumerable<one_hero_prefab>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<one_hero_prefab>
    {
        private readonly IBattleField _main;
        private UnitRoster.Enumerator _inner;
        private readonly bool _any;

        public Enumerator(IBattleField main)
        {
            _main = main;
            _any = main != null;
            _inner = _any ? main.dic_hero_list.Values.GetEnumerator() : default;
            Current = null;
        }

        public one_hero_prefab Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!_any) return false;
            while (_inner.MoveNext())
            {
                var u = _inner.Current;
                if (_main.CheckOneClassIsActive(u)) { Current = u; return true; }
            }
            Current = null;
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { } // the roster's walk holds nothing to release
    }
}
