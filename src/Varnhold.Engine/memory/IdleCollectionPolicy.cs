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
    /// The generation to collect now (0 or 1), or null to leave the collector alone. <paramref name="learnedBudget"/>
    /// is what the young generation takes between two collections (0 while not yet learned: nothing is asked);
    /// <paramref name="olderDue"/> tells that the runtime's next young collection would also take generation 1.
    /// </summary>
    public static int? Decide(double idleMsLeft, long bytesSinceCollection, long learnedBudget, int framesSinceLast, bool olderDue)
    {
        if (learnedBudget <= 0 || framesSinceLast < MinFramesApart) return null;
        if (!(idleMsLeft >= MinIdleMs)) return null;
        if (bytesSinceCollection < learnedBudget * BudgetShare) return null;
        return olderDue ? 1 : 0;
    }
}
