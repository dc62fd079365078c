namespace Varnhold.Core;

public static partial class MyTool
{
    public const long TwEpoch = 1288834974657L;
    public const int WorkerIdBits = 5;
    public const int DatacenterIdBits = 5;
    public const int SequenceBits = 12;
    public const long MaxWorkerId = -1L ^ (-1L << WorkerIdBits);
    public const long MaxDatacenterId = -1L ^ (-1L << DatacenterIdBits);
    public const long MaxSequence = -1L ^ (-1L << SequenceBits);
    public const int WorkerIdShift = SequenceBits;
    public const int DatacenterIdShift = SequenceBits + WorkerIdBits;
    public const int TimestampLeftShift = SequenceBits + WorkerIdBits + DatacenterIdBits;

    /// <summary>Worker id of this process: a hash of machine name and process id, low 5 bits.</summary>
    public static readonly long WorkerId = WorkerIdOf(Environment.MachineName + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public const long DatacenterId = 1;

    private static readonly SnowflakeIdGenerator _ids = new(WorkerId, DatacenterId, TimeGen);

    /// <summary>The next record id of this process; unique and increasing across threads.</summary>
    public static long CreateNewId() => _ids.NextId();

    /// <summary>Current UTC wall-clock time in milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long TimeGen() => GameClock.UnixMilliseconds;

    /// <summary>
    /// Reads <see cref="TimeGen"/> until it is later than <paramref name="lastTimestamp"/>, sleeping 1 ms between
    /// readings, and returns that reading. A pinned game clock never moves on by itself, so against it the answer
    /// is the next millisecond at once rather than a wait that would never end.
    /// </summary>
    public static long TilNextMillis(long lastTimestamp)
    {
        long ts = TimeGen();
        while (ts <= lastTimestamp)
        {
            if (GameClock.IsWallClockFixed) return lastTimestamp + 1;
            Thread.Sleep(1);
            ts = TimeGen();
        }
        return ts;
    }

    internal static long WorkerIdOf(string text)
    {
        // FNV-1a: stable across runs, unlike string.GetHashCode.
        uint hash = 2166136261;
        foreach (char c in text)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash & MaxWorkerId;
    }
}
