namespace Varnhold.Client;

/// <summary>
/// A watcher's ear on the cache: while started, a change of a watched section marks it stale, and its owner
/// redraws once at the end of the frame (<see cref="TakeStale"/>), however many changes the frame brought.
/// </summary>
public sealed class CacheWatch
{
    private readonly Func<CacheSection, bool> _matters;
    private bool _started;

    /// <summary>A change matters to the owner when <paramref name="matters"/> says so of the changed sections.</summary>
    public CacheWatch(Func<CacheSection, bool> matters) => _matters = matters;

    public CacheWatch(CacheSection watched) : this(s => (s & watched) != 0) { }

    public bool Stale { get; private set; }

    public void Start()
    {
        if (_started) return;
        CacheEvents.Changed += OnChanged;
        _started = true;
    }

    public void Stop()
    {
        if (!_started) return;
        CacheEvents.Changed -= OnChanged;
        _started = false;
    }

    /// <summary>Whether a watched change came since the last call; the mark is cleared.</summary>
    public bool TakeStale()
    {
        bool stale = Stale;
        Stale = false;
        return stale;
    }

    public void Clear() => Stale = false;

    private void OnChanged(CacheSection sections)
    {
        if (_matters(sections)) Stale = true;
    }
}
