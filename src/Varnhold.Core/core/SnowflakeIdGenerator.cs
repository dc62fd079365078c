namespace Varnhold.Core;

/// <summary>
/// Time-ordered 64-bit ids: 42 bits of milliseconds since <see cref="MyTool.TwEpoch"/>, 5 bits data-centre,
/// 5 bits worker, 12 bits sequence. One lock serialises callers; ids from one generator strictly increase.
/// </summary>
/// <remarks>
/// The generator never blocks. When the wall clock is set back it keeps counting in the last millisecond it
/// used, and when 4096 ids fill a millisecond it moves on to the next one, so ids stay unique and increasing
/// even though their time part may run a little ahead of the clock until the clock catches up.
/// </remarks>
public sealed class SnowflakeIdGenerator
{
    private readonly Func<long> _clockMillis;
    private readonly object _lock = new();
    private long _sequence;
    private long _lastTimestamp = -1;

    public SnowflakeIdGenerator(long workerId, long datacenterId, Func<long> clockMillis)
    {
        if (workerId < 0 || workerId > MyTool.MaxWorkerId)
            throw new ArgumentOutOfRangeException(nameof(workerId));
        if (datacenterId < 0 || datacenterId > MyTool.MaxDatacenterId)
            throw new ArgumentOutOfRangeException(nameof(datacenterId));
        WorkerId = workerId;
        DatacenterId = datacenterId;
        _clockMillis = clockMillis ?? throw new ArgumentNullException(nameof(clockMillis));
    }

    public long WorkerId { get; }
    public long DatacenterId { get; }

    public long NextId()
    {
        lock (_lock)
        {
            long ts = _clockMillis();
            if (ts < _lastTimestamp)
                ts = _lastTimestamp;

            if (ts == _lastTimestamp)
            {
                _sequence = (_sequence + 1) & MyTool.MaxSequence;
                if (_sequence == 0)
                    ts = _lastTimestamp + 1;
            }
            else
            {
                _sequence = 0;
            }

            _lastTimestamp = ts;
            return ((ts - MyTool.TwEpoch) << MyTool.TimestampLeftShift)
                   | (DatacenterId << MyTool.DatacenterIdShift)
                   | (WorkerId << MyTool.WorkerIdShift)
                   | _sequence;
        }
    }
}
