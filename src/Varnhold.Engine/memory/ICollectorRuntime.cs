namespace Varnhold.Engine;

/// <summary>What <see cref="IdleCollector"/> reads of the runtime's collector and asks of it (the runtime's own in play, a script in tests).</summary>
public interface ICollectorRuntime
{
    /// <summary>Collections of <paramref name="generation"/> so far (each counts the older ones it took).</summary>
    int CollectionCount(int generation);

    /// <summary>Bytes allocated so far, by every thread.</summary>
    long AllocatedBytes { get; }

    /// <summary>What every collection so far has stopped the threads for, in all.</summary>
    TimeSpan TotalPause { get; }

    /// <summary>What generation 1 holds now, in bytes (as the last collection left it: it grows at collections only).</summary>
    long OlderGenerationBytes { get; }

    /// <summary>The number of the last full collection that stopped every thread for all of its work (0 while none ran).</summary>
    long LastBlockingFullCollection { get; }

    /// <summary>True when the machine's memory is nearly used up (<see cref="IdleCollectionPolicy.MemoryTight"/>).</summary>
    bool MemoryTight { get; }

    /// <summary>
    /// How many threads wait for each of the machine's cores, as the system last told it (its load average over a
    /// minute shared by the cores; 0 where it is not known): above 1 the collector's thread waits its turn too, and a
    /// pause takes longer than it did.
    /// </summary>
    double MachineLoad => 0;

    /// <summary>What the last collection was and what the heap and the machine's memory held after it, for the frame-cost log (empty when not known).</summary>
    string LastCollectionDetail => "";

    /// <summary>
    /// Asks for a collection of <paramref name="generation"/> that the runtime may pass over (it does while a full one
    /// runs in the background) and may make an older one; the milliseconds the call took.
    /// </summary>
    double Collect(int generation);
}
