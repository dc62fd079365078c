using System.Diagnostics;

namespace Varnhold.Engine;

/// <summary>The runtime's own collector, as <see cref="IdleCollector"/> uses it.</summary>
public sealed class CollectorRuntime : ICollectorRuntime
{
    public static readonly CollectorRuntime Instance = new();

    private CollectorRuntime() { }

    public int CollectionCount(int generation) => GC.CollectionCount(generation);

    public long AllocatedBytes => GC.GetTotalAllocatedBytes(false);

    public TimeSpan TotalPause => GC.GetTotalPauseDuration();

    public long OlderGenerationBytes
    {
        get
        {
            var generations = GC.GetGCMemoryInfo().GenerationInfo;
            return generations.Length > 1 ? generations[1].SizeAfterBytes : 0;
        }
    }

    public long LastBlockingFullCollection => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

    public bool MemoryTight
    {
        get
        {
            var info = GC.GetGCMemoryInfo();
            return IdleCollectionPolicy.MemoryTight(info.MemoryLoadBytes, info.HighMemoryLoadThresholdBytes, info.TotalAvailableMemoryBytes);
        }
    }

    // the load as last read, and when (read at most once a second, only when a collection is wanted)
    private double _load;
    private long _loadRead;

    public double MachineLoad
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return 0;
            long now = Stopwatch.GetTimestamp();
            if (_loadRead != 0 && Stopwatch.GetElapsedTime(_loadRead, now).TotalSeconds < 1) return _load;
            _loadRead = now;
            _load = IdleCollectionPolicy.LoadPerCore(ReadLoadAverage(), Environment.ProcessorCount);
            return _load;
        }
    }

    // "/proc/loadavg": "2.10 1.80 1.50 3/412 12345", the first the minute's average; null when it cannot be read
    private static string ReadLoadAverage()
    {
        try { return File.ReadAllText("/proc/loadavg"); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public string LastCollectionDetail
    {
        get
        {
            var info = GC.GetGCMemoryInfo(GCKind.Any);
            var generations = info.GenerationInfo;
            const double MB = 1 << 20;
            double Percent(long bytes) => info.TotalAvailableMemoryBytes > 0 ? 100.0 * bytes / info.TotalAvailableMemoryBytes : 0;
            return string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"collection #{info.Index} of generation {info.Generation}{(info.Concurrent ? " in the background" : "")}{(info.Compacted ? ", compacted" : "")}, "
                + $"memory load {Percent(info.MemoryLoadBytes):0}% (high mark {Percent(info.HighMemoryLoadThresholdBytes):0}%), "
                + $"generation 2 {(generations.Length > 2 ? generations[2].SizeAfterBytes / MB : 0):0.0} MB ({(generations.Length > 2 ? generations[2].FragmentationAfterBytes / MB : 0):0.0} free), "
                + $"large objects {(generations.Length > 3 ? generations[3].SizeAfterBytes / MB : 0):0.0} MB, heap {info.HeapSizeBytes / MB:0.0} MB");
        }
    }

    public double Collect(int generation)
    {
        long began = Stopwatch.GetTimestamp();
        // not blocking: the runtime takes it as a collection it may leave when it sees no need (and does while a full
        // one runs in the background); should it make it a full one, that may run in the background rather than stop
        // the frame for all of the heap
        GC.Collect(generation, GCCollectionMode.Forced, blocking: false);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
