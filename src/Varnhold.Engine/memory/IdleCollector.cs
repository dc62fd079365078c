using Varnhold.Foundation;

namespace Varnhold.Engine;

/// <summary>
/// Runs, where a frame has finished its work, the young collection <see cref="IdleCollectionPolicy"/> asks for, and
/// learns what each generation's collection costs from what it sees: the runtime's own collections between two
/// frames' ends, and the collections it asked for. A cost stands until a collection of that generation tells another
/// (the runtime's own run soon enough where one is refused), never shrinking by itself: a generation 1 of 50 ms remembered
/// a little shorter each refused frame was asked for again while the records that made it long were still alive.
/// A request the runtime passed over (while a full collection runs in the background) teaches nothing; a full collection's
/// pause teaches nothing of the younger generations. A collection of generation 1 copies what generation 1 holds, so its
/// cost is taken to grow with it: a generation 1 grown since its last collection (a save's records read while it is
/// entered) is held to cost that much more (one of 54 ms was asked for at 10× while entering, after a short one).
/// A young one asked for may be made one of generation 1 whenever that generation's budget is spent, so unless one of
/// generation 1 has just run, a young one is asked for only when generation 1's cost fits too; and every cost is
/// weighed against half the time left, less again on a machine with more threads waiting than cores
/// (<see cref="IdleCollectionPolicy.Room(double, double)"/>), as a loaded machine stretches pauses.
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
    // what generation 1 held when its last collection was measured, and what it holds now, as last read (-1: not read)
    private long _olderBytesMeasured, _olderBytes = -1;
    // the collection counts and the runtime's total pause at the last frame's end (counts -1 before the first)
    private int _seenGen0 = -1, _seenGen1 = -1, _seenGen2 = -1, _seenGen0Read = -1;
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
    /// What a collection of generation 1 would take now: its last pause, grown in the ratio generation 1 has grown
    /// since that collection began (never less than the last pause; 0 while none was seen).
    /// </summary>
    public double OlderMsNow
    {
        get
        {
            // a generation 1 nearly empty when measured: what a collection costs whatever it holds is most of that pause
            long measured = Math.Max(_olderBytesMeasured, OlderBytesFloor);
            return _pauseMs[1] <= 0 || _olderBytes <= measured ? _pauseMs[1] : _pauseMs[1] * _olderBytes / measured;
        }
    }

    /// <summary>
    /// True when generation 1 holds at least twice what it held when its last collection was measured (and more than
    /// <see cref="OlderBytesFloor"/> beyond it): what was promoted into it since has most likely spent its budget, so the
    /// runtime would take it with the next young collection, whatever the young ones' count says (a young one asked for
    /// while a save was read became one of generation 1 of 98.6 ms).
    /// </summary>
    public bool OlderSwollen => _olderBytes >= 2 * Math.Max(_olderBytesMeasured, OlderBytesFloor);

    /// <summary>The least size of generation 1 its growth is measured from (the young budget run.sh sets).</summary>
    public const long OlderBytesFloor = 4 << 20;

    /// <summary>
    /// Where a frame's work has ended, <paramref name="idleMsLeft"/> before the next frame is due: the generation
    /// collected now, or null when none was asked for or the runtime passed over the one asked for.
    /// </summary>
    public int? FrameEnded(double idleMsLeft)
    {
        if (_framesSince < int.MaxValue) _framesSince++;
        int gen0 = _runtime.CollectionCount(0), gen1 = _runtime.CollectionCount(1), gen2 = _runtime.CollectionCount(2);
        NoteRuntimePause(gen0, gen1, gen2);
        if (gen0 != _seenGen0Read || _olderBytes < 0) (_olderBytes, _seenGen0Read) = (_runtime.OlderGenerationBytes, gen0);
        _young.Observe(gen0, gen1, _runtime.AllocatedBytes, gen2);
        int? wanted = IdleCollectionPolicy.Decide(idleMsLeft, _young.BytesSinceCollection, _young.Budget,
            _framesSince, _young.OlderDue, _young.LastFrameBytes);
        // the pauses are weighed against a share of the time left (IdleCollectionPolicy.Room): what the machine's load
        // stretches them by is not known before they run. A young one asked for may be made one of generation 1
        // whatever the counts say (while a save was entered at 100×, 14 of the 17 requests the runtime made older
        // ones were young ones it was not due to make so, one of 13.6 ms where 1.9 was expected): unless generation 1
        // has just been collected, its cost must fit as well
        bool olderCounts = _young.OlderDue || OlderSwollen || !_young.OlderJustCollected;
        int? generation = wanted == null ? null
            : IdleCollectionPolicy.Fitting(wanted, IdleCollectionPolicy.Room(idleMsLeft, _runtime.MachineLoad), _pauseMs[0], OlderMsNow, _young.FullDue, _fullMs, olderCounts);
        if (generation == null || _runtime.MemoryTight) return null;
        long blockingFull = _runtime.LastBlockingFullCollection, olderBefore = _olderBytes;
        double expected = generation == 1 || olderCounts ? OlderMsNow : _pauseMs[0];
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
        int became = after2 > gen2 ? 2 : after1 > gen1 ? 1 : 0;
        if (FrameCosts.On && (became > generation.Value || took > idleMsLeft)) TellNotice(generation.Value, became, after2 > gen2 && _runtime.LastBlockingFullCollection != blockingFull, took, expected, idleMsLeft);
        if (after2 > gen2)
        {
            // a full one teaches what a request costs while one is due, not what the younger generations take
            _fullMs = took;
            if (_runtime.LastBlockingFullCollection != blockingFull) MadeBlockingFull++;
        }
        // a young one the runtime made one of generation 1 teaches what generation 1 takes
        else if (after1 > gen1) (_pauseMs[1], _olderBytesMeasured) = (took, olderBefore);
        else _pauseMs[0] = took;
        (_olderBytes, _seenGen0Read) = (_runtime.OlderGenerationBytes, after0);
        _young.Collected(after0, after1, _runtime.AllocatedBytes, after2);
        Collections++;
        return generation;
    }

    // For the frame-cost log: a request the runtime made an older collection, or one that outran the time left.
    private void TellNotice(int asked, int became, bool blocking, double took, double expected, double idleMsLeft)
    {
        string made = became == 2 ? (blocking ? "a blocking full collection" : "a full collection in the background")
            : became > asked ? "one of generation " + became : "itself";
        string detail = _runtime.LastCollectionDetail;
        FrameCosts.Notice(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"idle gc of generation {asked} made {made}: {took:0.0} ms, expected {expected:0.0}, left {idleMsLeft:0.0}{(string.IsNullOrEmpty(detail) ? "" : "; " + detail)}"));
    }

    // The runtime's own collections since the last frame's end teach what a collection of that generation takes now:
    // the frame's whole pause, as a generation 1 collection when one ran, else as a young one; nothing when a full one
    // ran (one in the background stops the threads only briefly, which says nothing of what generation 1 costs).
    private void NoteRuntimePause(int gen0, int gen1, int gen2)
    {
        var pause = _runtime.TotalPause;
        if (_seenGen0 >= 0 && gen0 > _seenGen0 && gen2 == _seenGen2)
        {
            double ms = (pause - _seenPause).TotalMilliseconds;
            // generation 1 as the last frame's end saw it: what this frame's young collections added is not counted,
            // so the growth found later is the more
            if (gen1 > _seenGen1) (_pauseMs[1], _olderBytesMeasured) = (ms, _olderBytes);
            else _pauseMs[0] = ms;
        }
        (_seenGen0, _seenGen1, _seenGen2, _seenPause) = (gen0, gen1, gen2, pause);
    }
}
