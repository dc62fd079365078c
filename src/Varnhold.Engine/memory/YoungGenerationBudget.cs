namespace Varnhold.Engine;

/// <summary>
/// Learns, from the collections the runtime runs of itself, how many bytes the young generation takes before it is
/// collected, how many young collections go by between two that also take generation 1, and how many of those go by
/// between two full ones. Fed once a frame with the collection counts and the bytes allocated so far (the process's
/// totals); a collection asked for by the game is told with <see cref="Collected"/>, so it starts a new count but
/// teaches nothing, save when the runtime made it a full one: then the full collection fell due where it ran.
/// </summary>
public sealed class YoungGenerationBudget
{
    private const int Kept = 4;
    private readonly long[] _spans = new long[Kept];
    private int _spanCount, _spanNext;
    private bool _started;
    private int _gen0, _gen1, _gen2;
    private long _bytesAtCollection, _bytes;
    private int _youngSinceOlder, _youngPerOlder;
    private int _olderSinceFull, _olderPerFull;
    private bool _gen2Seen; // a full collection was seen since the counts began: the span up to the next one is whole
    private bool _olderSeen; // a collection of generation 1 was seen since the counts began

    /// <summary>The smallest of the last few spans between collections, in bytes; 0 until one was seen.</summary>
    public long Budget
    {
        get
        {
            long least = 0;
            for (int i = 0; i < _spanCount; i++)
                if (least == 0 || _spans[i] < least) least = _spans[i];
            return least;
        }
    }

    /// <summary>Bytes allocated since the last collection seen.</summary>
    public long BytesSinceCollection => _started ? _bytes - _bytesAtCollection : 0;

    /// <summary>Bytes allocated between the last two frames' ends (by every thread): what the next frame may well add.</summary>
    public long LastFrameBytes { get; private set; }

    /// <summary>True when the runtime's next young collection would, as it went the last time, take generation 1 too.</summary>
    public bool OlderDue => _youngPerOlder > 0 && _youngSinceOlder + 1 >= _youngPerOlder;

    /// <summary>True when the last collection seen took generation 1 too, with no young one alone since.</summary>
    public bool OlderJustCollected => _olderSeen && _youngSinceOlder == 0;

    /// <summary>
    /// True when a full collection is near, as the last two went: the next collection of generation 1 would be the one
    /// that was full the last time. Any collection asked for then may be made a full one by the runtime (its oldest
    /// generation's own budget spent), which a frame's idle time does not hold. Full collections closer together than
    /// <see cref="FewestOlderPerFull"/> (while a save is read and entered) teach nothing: with them every collection would
    /// be held back, and the runtime's own would fall inside the frames' work instead.
    /// </summary>
    public bool FullDue => _olderPerFull >= FewestOlderPerFull && _olderSinceFull + 1 >= _olderPerFull;

    /// <summary>The fewest collections of generation 1 between two full ones for their span to tell when the next is due.</summary>
    public const int FewestOlderPerFull = 3;

    /// <summary>
    /// The runtime's totals at a frame's end: collections of generation 0, 1 and 2 (each counts the older ones; no
    /// full collection is learned when <paramref name="gen2Collections"/> is not told) and bytes allocated.
    /// </summary>
    public void Observe(int gen0Collections, int gen1Collections, long allocatedBytes, int gen2Collections = 0)
    {
        if (!_started)
        {
            Restart(gen0Collections, gen1Collections, allocatedBytes, gen2Collections);
            return;
        }
        LastFrameBytes = Math.Max(0, allocatedBytes - _bytes);
        _bytes = allocatedBytes;
        int young = gen0Collections - _gen0;
        if (young <= 0) return;
        // the counts are read once a frame: several collections in one frame share its bytes
        long span = (allocatedBytes - _bytesAtCollection) / young;
        if (span > 0)
        {
            _spans[_spanNext] = span;
            _spanNext = (_spanNext + 1) % Kept;
            if (_spanCount < Kept) _spanCount++;
        }
        Counted(young, gen1Collections - _gen1);
        CountedFull(gen1Collections - _gen1, gen2Collections - _gen2, learn: true);
        Restart(gen0Collections, gen1Collections, allocatedBytes, gen2Collections);
    }

    /// <summary>After a collection the game asked for: the totals just after it.</summary>
    public void Collected(int gen0Collections, int gen1Collections, long allocatedBytes, int gen2Collections = 0)
    {
        if (_started)
        {
            Counted(Math.Max(0, gen0Collections - _gen0), Math.Max(0, gen1Collections - _gen1), learn: false);
            // a full one where a young one was asked for: the runtime's own full collection was due there
            CountedFull(Math.Max(0, gen1Collections - _gen1), Math.Max(0, gen2Collections - _gen2), learn: true);
        }
        Restart(gen0Collections, gen1Collections, allocatedBytes, gen2Collections);
    }

    private void CountedFull(int older, int full, bool learn)
    {
        if (full > 0)
        {
            // collections of generation 1 from the one after the last full one up to this one (each full one counts as one)
            if (learn && _gen2Seen) _olderPerFull = _olderSinceFull + older - (full - 1);
            _olderSinceFull = 0;
            _gen2Seen = true;
        }
        else _olderSinceFull += older;
    }

    private void Counted(int young, int older, bool learn = true)
    {
        if (older > 0)
        {
            // young collections from the one after the last older one up to this one
            if (learn) _youngPerOlder = _youngSinceOlder + young - (older - 1);
            _youngSinceOlder = 0;
            _olderSeen = true;
        }
        else _youngSinceOlder += young;
    }

    private void Restart(int gen0, int gen1, long bytes, int gen2)
    {
        _started = true;
        _gen0 = gen0;
        _gen1 = gen1;
        _gen2 = gen2;
        _bytesAtCollection = bytes;
        _bytes = bytes;
    }
}
