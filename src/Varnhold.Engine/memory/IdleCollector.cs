using Varnhold.Core;

namespace Varnhold.Engine;

/// <summary>
/// Runs, where a frame has finished its work, the young collection <see cref="IdleCollectionPolicy"/> asks for, and
/// learns what each generation's collection costs from what it sees: the runtime's own collections between two
/// frames' ends, and the collections it asked for. A cost stands until a collection of that generation tells another
/// (the runtime's own run soon enough where one is refused), never shrinking by itself: a generation 1 of 50 ms remembered
/// a little shorter each refused frame was asked for again while the records that made it long were still alive.
/// A request the runtime passed over (while a full collection runs in the background) teaches nothing; a full collection's
/// pause teaches nothing of the younger generations.
/// </summary>
public sealed class IdleCollector
{
    private readonly ICollectorRuntime _runtime;
    private readonly YoungGenerationBudget _young = new();
    private int _framesSince = IdleCollectionPolicy.MinFramesApart;
    // what the last collection of generation 0 and of generation 1 took, ours or the runtime's, in milliseconds (0: not seen)
    private readonly double[] _pauseMs = new double[2];
    // what the last of ours that the runtime made a full collection took (0 while none was)
    private double _fullMs;
    // the collection counts and the runtime's total pause at the last frame's end (counts -1 before the first)
    private int _seenGen0 = -1, _seenGen1 = -1, _seenGen2 = -1;
    private TimeSpan _seenPause;

    public IdleCollector(ICollectorRuntime runtime = null) => _runtime = runtime ?? CollectorRuntime.Instance;

    /// <summary>Collections run in frames' idle time so far.</summary>
    public int Collections { get; private set; }

    /// <summary>Collections asked for that the runtime passed over.</summary>
    public int PassedOver { get; private set; }

    /// <summary>Collections asked for that the runtime made full ones stopping every thread.</summary>
    public int MadeBlockingFull { get; private set; }

    /// <summary>What the last collection of generation 0 took, in milliseconds (0 while none was seen).</summary>
    public double LastYoungMs => _pauseMs[0];

    /// <summary>What the last collection of generation 1 took, in milliseconds (0 while none was seen).</summary>
    public double LastOlderMs => _pauseMs[1];

    /// <summary>
    /// Where a frame's work has ended, <paramref name="idleMsLeft"/> before the next frame is due: the generation
    /// collected now, or null when none was asked for or the runtime passed over the one asked for.
    /// </summary>
    public int? FrameEnded(double idleMsLeft)
    {
        if (_framesSince < int.MaxValue) _framesSince++;
        int gen0 = _runtime.CollectionCount(0), gen1 = _runtime.CollectionCount(1), gen2 = _runtime.CollectionCount(2);
        NoteRuntimePause(gen0, gen1, gen2);
        _young.Observe(gen0, gen1, _runtime.AllocatedBytes, gen2);
        int? wanted = IdleCollectionPolicy.Decide(idleMsLeft, _young.BytesSinceCollection, _young.Budget,
            _framesSince, _young.OlderDue, _young.LastFrameBytes);
        int? generation = wanted == null ? null
            : IdleCollectionPolicy.Fitting(wanted, idleMsLeft, _pauseMs[0], _pauseMs[1], _young.FullDue, _fullMs, _young.OlderDue);
        if (generation == null || _runtime.MemoryTight) return null;
        long blockingFull = _runtime.LastBlockingFullCollection;
        long collecting = FrameCosts.Begin();
        double took = _runtime.Collect(generation.Value);
        FrameCosts.End(FramePart.IdleGc, collecting);
        int after0 = _runtime.CollectionCount(0), after1 = _runtime.CollectionCount(1), after2 = _runtime.CollectionCount(2);
        (_seenGen0, _seenGen1, _seenGen2, _seenPause) = (after0, after1, after2, _runtime.TotalPause);
        _framesSince = 0;
        if (after0 == gen0)
        {
            // passed over: nothing ran, so nothing is learned and the young generation's count goes on
            PassedOver++;
            return null;
        }
        if (after2 > gen2)
        {
            // a full one teaches what a request costs while one is due, not what the younger generations take
            _fullMs = took;
            if (_runtime.LastBlockingFullCollection != blockingFull) MadeBlockingFull++;
        }
        // a young one the runtime made one of generation 1 teaches what generation 1 takes
        else _pauseMs[after1 > gen1 ? 1 : generation.Value] = took;
        _young.Collected(after0, after1, _runtime.AllocatedBytes, after2);
        Collections++;
        return generation;
    }

    // The runtime's own collections since the last frame's end teach what a collection of that generation takes now:
    // the frame's whole pause, as a generation 1 collection when one ran, else as a young one; nothing when a full one
    // ran (one in the background stops the threads only briefly, which says nothing of what generation 1 costs).
    private void NoteRuntimePause(int gen0, int gen1, int gen2)
    {
        var pause = _runtime.TotalPause;
        if (_seenGen0 >= 0 && gen0 > _seenGen0 && gen2 == _seenGen2)
            _pauseMs[gen1 > _seenGen1 ? 1 : 0] = (pause - _seenPause).TotalMilliseconds;
        (_seenGen0, _seenGen1, _seenGen2, _seenPause) = (gen0, gen1, gen2, pause);
    }
}
