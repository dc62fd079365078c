namespace Varnhold.Engine;

/// <summary>
/// Learns, from the collections the runtime runs of itself, how many bytes the young generation takes before it is
/// collected, and how many young collections go by between two that also take generation 1. Fed once a frame with
/// the collection counts and the bytes allocated so far (the process's totals); a collection asked for by the game
/// is told with <see cref="Collected"/>, so it starts a new count but teaches nothing.
/// </summary>
public sealed class YoungGenerationBudget
{
    private const int Kept = 4;
    private readonly long[] _spans = new long[Kept];
    private int _spanCount, _spanNext;
    private bool _started;
    private int _gen0, _gen1;
    private long _bytesAtCollection, _bytes;
    private int _youngSinceOlder, _youngPerOlder;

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

    /// <summary>The runtime's totals at a frame's end: collections of generation 0 and 1 (each counts the older ones) and bytes allocated.</summary>
    public void Observe(int gen0Collections, int gen1Collections, long allocatedBytes)
    {
        if (!_started)
        {
            Restart(gen0Collections, gen1Collections, allocatedBytes);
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
        Restart(gen0Collections, gen1Collections, allocatedBytes);
    }

    /// <summary>After a collection the game asked for: the totals just after it.</summary>
    public void Collected(int gen0Collections, int gen1Collections, long allocatedBytes)
    {
        if (_started) Counted(Math.Max(0, gen0Collections - _gen0), Math.Max(0, gen1Collections - _gen1), learn: false);
        Restart(gen0Collections, gen1Collections, allocatedBytes);
    }

    private void Counted(int young, int older, bool learn = true)
    {
        if (older > 0)
        {
            // young collections from the one after the last older one up to this one
            if (learn) _youngPerOlder = _youngSinceOlder + young - (older - 1);
            _youngSinceOlder = 0;
        }
        else _youngSinceOlder += young;
    }

    private void Restart(int gen0, int gen1, long bytes)
    {
        _started = true;
        _gen0 = gen0;
        _gen1 = gen1;
        _bytesAtCollection = bytes;
        _bytes = bytes;
    }
}
