namespace Varnhold.Engine;

/// <summary>
/// Whether a frame that has finished its work should run the young collection now, in the time left before the
/// next frame is due, rather than let the runtime run it inside some later frame's work (a kill report's route,
/// a settlement's answer). Only with ample time left, only once the young generation is well filled towards what
/// the runtime lets it grow to, and never in frames close together.
/// </summary>
public static class IdleCollectionPolicy
{
    /// <summary>The least time, in milliseconds, that must be left before the next frame for a collection to run.</summary>
    public const double MinIdleMs = 20;

    /// <summary>The share of the learned young budget that must have been allocated since the last collection.</summary>
    public const double BudgetShare = 0.6;

    /// <summary>The fewest frames between two collections this policy asks for.</summary>
    public const int MinFramesApart = 4;

    /// <summary>
    /// The share of the budget that is enough when the frame just gone allocated so much that the runtime would
    /// collect inside the next one (a worker reading a save while the cover moves): then frames apart do not count.
    /// </summary>
    public const double DueShare = 0.25;

    /// <summary>
    /// The generation to collect now (0 or 1), or null to leave the collector alone. <paramref name="learnedBudget"/>
    /// is what the young generation takes between two collections (0 while not yet learned: nothing is asked);
    /// <paramref name="olderDue"/> tells that the runtime's next young collection would also take generation 1;
    /// <paramref name="bytesLastFrame"/> is what the frame just gone allocated, by every thread.
    /// </summary>
    public static int? Decide(double idleMsLeft, long bytesSinceCollection, long learnedBudget, int framesSinceLast, bool olderDue,
        long bytesLastFrame = 0)
    {
        if (learnedBudget <= 0 || !(idleMsLeft >= MinIdleMs)) return null;
        if (framesSinceLast >= MinFramesApart && bytesSinceCollection >= learnedBudget * BudgetShare) return olderDue ? 1 : 0;
        // another frame like the last would fill the generation: the runtime would collect inside it, wherever
        // its work then stands, so the young generation is collected now, in this frame's idle time (the young one
        // only: an older one taken early so cost 48 ms once)
        bool dueInNext = bytesSinceCollection + bytesLastFrame >= learnedBudget && bytesSinceCollection >= learnedBudget * DueShare;
        return dueInNext ? 0 : null;
    }

    /// <summary>
    /// The generation to collect now given the time left and what the last collection of each generation took
    /// (ours, or the runtime's own seen in a frame; 0 while none was seen): the one <see cref="Decide"/> chose when its
    /// last took no longer than the time left, else a young one alone when that fits, else none; never one whose
    /// pause was not seen yet (<see cref="Fits"/>). A collection of generation 1 that outgrew the idle time
    /// (44 ms in the frame of a click) is left to the runtime rather than made to overrun the frame.
    /// </summary>
    public static int? Fitting(int? wanted, double idleMsLeft, double lastYoungMs, double lastOlderMs) =>
        Fitting(wanted, idleMsLeft, lastYoungMs, lastOlderMs, fullDue: false, lastFullMs: 0);

    /// <summary>
    /// As <see cref="Fitting(int?, double, double, double, bool, double)"/>, knowing whether the runtime's next young
    /// collection would take generation 1 too (<see cref="YoungGenerationBudget.OlderDue"/>): then a young one asked
    /// for is made one of generation 1 as well (62 ms once, asked for as a young one after a generation 1 of 50 ms
    /// had not fitted), so none is asked for unless generation 1's last pause fits the time left.
    /// </summary>
    public static int? Fitting(int? wanted, double idleMsLeft, double lastYoungMs, double lastOlderMs, bool fullDue, double lastFullMs, bool olderDue)
    {
        var generation = Fitting(wanted, idleMsLeft, lastYoungMs, lastOlderMs, fullDue, lastFullMs);
        return generation == 0 && olderDue && !Fits(lastOlderMs, idleMsLeft) ? null : generation;
    }

    /// <summary>
    /// How many times its last pause a collection must find left before the next frame is due to be asked for: on a
    /// loaded machine the collector's thread shares the cores, and the same collection takes two or three times as
    /// long (entering at 100× at a load of about 55 on 15 cores, idle collections of generation 1 took 29.5 ms and,
    /// fifteen frames later, 94.3 ms).
    /// </summary>
    public const double PauseMargin = 2;

    /// <summary>
    /// The time a collection's last pause must fit (<see cref="Fits"/>) for it to be asked for in a frame with
    /// <paramref name="idleMsLeft"/> left: that time shared by <see cref="PauseMargin"/>, so that a pause the machine's
    /// load stretches still ends before the frame is due, and one stretched past that comes to little more than a frame.
    /// </summary>
    public static double Room(double idleMsLeft) => idleMsLeft / PauseMargin;

    /// <summary>
    /// As <see cref="Room(double)"/> on a machine whose cores each have <paramref name="loadPerCore"/> threads waiting
    /// for them (<see cref="LoadPerCore"/>; 0 where not known): past one a thread, the margin grows in that ratio, as
    /// the collector's thread then waits its turn as often (at a load of about 30 on 15 cores idle collections of
    /// generation 1 expected at 8.5 and 13.6 ms took 43.9 and 79.9 ms).
    /// </summary>
    public static double Room(double idleMsLeft, double loadPerCore) =>
        idleMsLeft / (PauseMargin * Math.Max(1, double.IsFinite(loadPerCore) ? loadPerCore : 1));

    /// <summary>
    /// Threads waiting for each core: the first figure of the system's load averages (<paramref name="loadAverages"/>,
    /// as "/proc/loadavg" reads) shared by <paramref name="cores"/>; 0 when the text tells none.
    /// </summary>
    public static double LoadPerCore(string loadAverages, int cores)
    {
        if (string.IsNullOrWhiteSpace(loadAverages) || cores <= 0) return 0;
        string first = loadAverages.TrimStart().Split(' ', 2)[0];
        return double.TryParse(first, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double load) && load >= 0
            ? load / cores : 0;
    }

    /// <summary>
    /// True when a pause was measured (above 0) and fits the time left. A generation whose collection was never seen
    /// is not asked for: what it costs is not known (a generation 1 asked for so took 57–134 ms with the save's records
    /// alive), and the runtime's own collections soon tell it.
    /// </summary>
    public static bool Fits(double lastMs, double idleMsLeft) => lastMs > 0 && lastMs <= idleMsLeft;

    /// <summary>
    /// True when the machine's memory is so nearly used up that the runtime works to give memory back: it then makes
    /// a collection of generation 1 a provisional one whose successor is a blocking full collection, and prefers
    /// blocking full collections of its own. No collection is asked for then. <paramref name="loadBytes"/> is the
    /// memory in use as the last collection saw it, <paramref name="highLoadBytes"/> the runtime's own high mark, and
    /// <see cref="MemoryMargin"/> of <paramref name="totalBytes"/> below it counts as well (the load has moved since).
    /// </summary>
    public static bool MemoryTight(long loadBytes, long highLoadBytes, long totalBytes) =>
        highLoadBytes > 0 && loadBytes >= highLoadBytes - (long)(totalBytes * MemoryMargin);

    /// <summary>The share of the machine's memory below the runtime's high mark that already counts as tight.</summary>
    public const double MemoryMargin = 0.05;

    /// <summary>
    /// As <see cref="Fitting(int?, double, double, double)"/>, while a full collection may be due
    /// (<see cref="YoungGenerationBudget.FullDue"/>): the runtime makes a collection asked for then a full one when its
    /// oldest generation's budget is spent (105 ms in an idle time of 25 once), so none is asked for unless the last
    /// full one that a request of ours became (<paramref name="lastFullMs"/>, 0 while none was seen) fitted the time
    /// left as well. Whatever generation is wanted, that is what it may cost.
    /// </summary>
    public static int? Fitting(int? wanted, double idleMsLeft, double lastYoungMs, double lastOlderMs, bool fullDue, double lastFullMs)
    {
        if (wanted == null) return null;
        if (fullDue && !Fits(lastFullMs, idleMsLeft)) return null;
        if (wanted == 1 && Fits(lastOlderMs, idleMsLeft)) return 1;
        return Fits(lastYoungMs, idleMsLeft) ? 0 : null;
    }
}
