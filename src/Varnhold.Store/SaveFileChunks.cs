using System.Runtime.ExceptionServices;

namespace Varnhold.Store;

/// <summary>
/// The pages of a walk (1 to the last) in chunks of a few pages, handed out in page order to whichever walker asks
/// next, so that a walker that starts late simply takes fewer. Every chunk handed out is settled (walked, or passed
/// over) by the walker that took it; <see cref="Wait"/> returns once all are. What stopped a chunk is kept by chunk,
/// so the first in page order is the one raised, and a chunk past one that found damage is passed over.
/// </summary>
internal sealed class SaveFileChunks
{
    private readonly uint _pages, _perChunk;
    private readonly Exception[] _faults; // [0]: before any page (the collections), [c + 1]: chunk c
    private readonly ManualResetEventSlim _settledAll = new(false);
    private int _next = -1, _settled, _firstFault = int.MaxValue;

    public SaveFileChunks(uint pages, uint perChunk)
    {
        (_pages, _perChunk) = (pages, Math.Max(1, perChunk));
        Count = (int)((pages + (long)_perChunk - 1) / _perChunk);
        _faults = new Exception[Count + 1];
        if (Count == 0) _settledAll.Set();
    }

    public int Count { get; }

    /// <summary>The next chunk not yet handed out, with its pages; false once all are.</summary>
    public bool TryTake(out int chunk, out uint first, out uint last)
    {
        chunk = Interlocked.Increment(ref _next);
        if (chunk >= Count)
        {
            (first, last) = (0, 0);
            return false;
        }
        first = 1 + (uint)chunk * _perChunk;
        last = (uint)Math.Min(_pages, (long)first + _perChunk - 1);
        return true;
    }

    /// <summary>True when a chunk before this one already found damage: this one need not be walked.</summary>
    public bool PastDamage(int chunk) => chunk > Volatile.Read(ref _firstFault);

    /// <summary>Keeps what stopped chunk <paramref name="chunk"/> (-1: before any page).</summary>
    public void Fault(int chunk, Exception e)
    {
        Interlocked.CompareExchange(ref _faults[chunk + 1], e, null);
        int seen;
        while (chunk < (seen = Volatile.Read(ref _firstFault)) && Interlocked.CompareExchange(ref _firstFault, chunk, seen) != seen) { }
    }

    /// <summary>Called once for every chunk taken, after it was walked or passed over.</summary>
    public void Settle()
    {
        if (Interlocked.Increment(ref _settled) == Count) _settledAll.Set();
    }

    /// <summary>Waits until every chunk is settled, then raises what stopped the first in page order, if any.</summary>
    public void Wait()
    {
        _settledAll.Wait();
        foreach (var e in _faults)
            if (e != null) ExceptionDispatchInfo.Throw(e);
    }
}
