/*
 * Checks the layout and order of the 64-bit record ids. Decode splits an id back into its parts,
 * and StepClock lets a test hold the time still, move it on or set it back for its own
 * SnowflakeIdGenerator. The last test uses the shared MyTool.CreateNewId from several threads
 * instead.
 */
using System.Collections.Concurrent;

namespace Varnhold.Core.Tests.Core;

public class RecordIdTests
{
    /// <summary>
    /// From the low end: 12 bits of sequence, 5 of worker, 5 of datacenter, then the milliseconds
    /// since TwEpoch.
    /// </summary>
    private static (long Millis, long Datacenter, long Worker, long Sequence) Decode(long id) =>
        ((id >> 22) + MyTool.TwEpoch, (id >> 17) & 31, (id >> 12) & 31, id & 4095);

    private sealed class StepClock
    {
        public long Now;
        public long Read() => Now;
    }

    [Fact]
    public void Layout_constants()
    {
        Assert.Equal(1288834974657L, MyTool.TwEpoch);
        Assert.Equal(22, MyTool.TimestampLeftShift);
        Assert.Equal(17, MyTool.DatacenterIdShift);
        Assert.Equal(12, MyTool.WorkerIdShift);
        Assert.Equal(31, MyTool.MaxWorkerId);
        Assert.Equal(4095, MyTool.MaxSequence);
        Assert.InRange(MyTool.WorkerId, 0, 31);
    }

    [Fact]
    public void Id_carries_time_datacenter_worker_and_sequence()
    {
        var clock = new StepClock { Now = 1766800000123 };
        var gen = new SnowflakeIdGenerator(workerId: 19, datacenterId: 1, clock.Read);

        long a = gen.NextId(), b = gen.NextId();
        // A later millisecond starts the sequence at 0 again. Within one millisecond the sequence
        // fills the lowest bits, which is why b is a + 1.
        clock.Now += 5;
        long c = gen.NextId();

        Assert.Equal((1766800000123L, 1L, 19L, 0L), Decode(a));
        Assert.Equal((1766800000123L, 1L, 19L, 1L), Decode(b));
        Assert.Equal((1766800000128L, 1L, 19L, 0L), Decode(c));
        Assert.Equal(a + 1, b);
        Assert.True(a > 1L << 53, "ids of today exceed 2^53");
    }

    [Fact]
    public void Full_millisecond_moves_on_to_the_next_one()
    {
        var clock = new StepClock { Now = 1766800000000 };
        var gen = new SnowflakeIdGenerator(3, 1, clock.Read);
        long last = 0;
        // 4096 ids use up the sequences 0 to 4095 of one millisecond. The clock stands still, so
        // the next id must step its own time on by 1 ms; waiting for the clock would never end.
        for (int i = 0; i < 4096; i++) last = gen.NextId();
        long next = gen.NextId();

        Assert.Equal((1766800000000L, 1L, 3L, 4095L), Decode(last));
        Assert.Equal((1766800000001L, 1L, 3L, 0L), Decode(next));
    }

    [Fact]
    public void Clock_set_back_keeps_ids_increasing_without_waiting()
    {
        var clock = new StepClock { Now = 1766800000500 };
        var gen = new SnowflakeIdGenerator(3, 1, clock.Read);
        long before = gen.NextId();
        // One minute back. The ids keep the last millisecond used, ending in 500, and go on
        // counting its sequence.
        clock.Now -= 60_000;
        long after1 = gen.NextId(), after2 = gen.NextId();

        Assert.True(before < after1 && after1 < after2);
        Assert.Equal(1766800000500L, Decode(after2).Millis);
    }

    [Fact]
    public void Concurrent_ids_are_unique_and_increase_per_caller()
    {
        const int threads = 8, perThread = 5000;
        var all = new ConcurrentBag<long>();
        var ordered = new bool[threads];
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            // Order is checked within one loop body, where ids must strictly rise; between threads
            // just uniqueness is required, over 8 × 5000 = 40000 ids.
            long prev = long.MinValue;
            bool ok = true;
            for (int i = 0; i < perThread; i++)
            {
                long id = MyTool.CreateNewId();
                ok &= id > prev;
                prev = id;
                all.Add(id);
            }
            ordered[t] = ok;
        });

        Assert.All(ordered, Assert.True);
        Assert.Equal(threads * perThread, all.Distinct().Count());
        var sample = Decode(all.First());
        Assert.Equal((1L, MyTool.WorkerId), (sample.Datacenter, sample.Worker));
    }
}
