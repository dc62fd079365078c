using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>What the idle collector asks of the runtime's collector, frame by frame, and what it learns from it (a scripted collector: no timing).</summary>
public sealed class IdleCollectorTests
{
    private const long MB = 1 << 20;

    // The runtime as a script: its own collections as the test tells them, and what a request of ours becomes.
    private sealed class ScriptedRuntime : ICollectorRuntime
    {
        private readonly int[] _counts = new int[3];
        private long _blockingFull;
        public long Allocated;
        public TimeSpan Pause;
        public bool Tight;
        public bool PassOver;
        public readonly double[] CostMs = { 2, 6, 3 };
        public Func<int, int> Makes = g => g;
        public bool FullBlocks;
        public readonly List<int> Asked = new();
        public readonly List<int> Ran = new();
        public string LastCollectionDetail => "generation " + (Ran.Count > 0 ? Ran[^1] : -1);
        public double Load;
        public double MachineLoad => Load;

        public int CollectionCount(int generation) => _counts[generation];
        public long AllocatedBytes => Allocated;
        public TimeSpan TotalPause => Pause;
        public long LastBlockingFullCollection => _blockingFull;
        public long OlderBytes = 4 * MB;
        public long OlderGenerationBytes => OlderBytes;
        public bool MemoryTight => Tight;

        /// <summary>The runtime's own collection of <paramref name="generation"/>, stopping the threads <paramref name="ms"/>.</summary>
        public void Own(int generation, double ms)
        {
            for (int g = 0; g <= generation; g++) _counts[g]++;
            Pause += TimeSpan.FromMilliseconds(ms);
        }

        public double Collect(int generation)
        {
            Asked.Add(generation);
            if (PassOver) return 0;
            int ran = Makes(generation);
            Ran.Add(ran);
            Own(ran, CostMs[ran]);
            if (ran == 2 && FullBlocks) _blockingFull++;
            return CostMs[ran];
        }
    }

    // The runtime's own collections teach a young budget of 4 MB, generation 1 with every second young one (or as told), and the
    // pauses told; the frames have no time left meanwhile, so nothing is asked for.
    private static (ScriptedRuntime Runtime, IdleCollector Collector) Learned(double youngMs, double olderMs, int olderEvery = 2)
    {
        var rt = new ScriptedRuntime();
        var c = new IdleCollector(rt);
        c.FrameEnded(0);
        for (int i = 0; i < 2 * olderEvery; i++)
        {
            bool older = i % olderEvery == olderEvery - 1;
            rt.Allocated += 4 * MB;
            rt.Own(older ? 1 : 0, older ? olderMs : youngMs);
            c.FrameEnded(0);
        }
        Assert.Empty(rt.Asked);
        return (rt, c);
    }

    [Fact]
    public void A_generation_one_pause_that_outgrew_the_idle_time_keeps_it_out_however_many_frames_until_a_collection_of_it_tells_a_shorter_one()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 60);
        // a young one fits and is taken; after it, the runtime's next would take generation 1 as well
        for (int i = 0; i < 6 && rt.Ran.Count == 0; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.Equal(new[] { 0 }, rt.Ran);
        // frame after frame with time left and the generation filling: generation 1 still costs what it last took
        for (int i = 0; i < 40; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Equal(new[] { 0 }, rt.Ran);
        Assert.Equal(60, c.LastOlderMs);
        // the runtime's own generation 1, short now, lets it in again
        rt.Own(1, 5);
        for (int i = 0; i < 30 && !rt.Ran.Contains(1); i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Contains(1, rt.Ran);
    }

    [Fact]
    public void A_request_the_runtime_passes_over_teaches_nothing_and_the_young_generation_still_counts_as_filled()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 6);
        rt.PassOver = true;
        for (int i = 0; i < 6 && rt.Asked.Count == 0; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.Single(rt.Asked);
        Assert.Equal((1, 0, 2.0, 6.0), (c.PassedOver, c.Collections, c.LastYoungMs, c.LastOlderMs));
        // nothing more allocated: what was there is still uncollected, so it is asked for again, frames apart
        rt.PassOver = false;
        for (int i = 0; i < IdleCollectionPolicy.MinFramesApart; i++) c.FrameEnded(25);
        Assert.Equal(2, rt.Asked.Count);
        Assert.Equal(1, c.Collections);
    }

    [Fact]
    public void A_frame_whose_pause_held_a_full_collection_teaches_nothing_of_generation_one()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 60);
        // the runtime starts a full one in the background: a short pause, counted in every generation
        rt.Allocated += 4 * MB;
        rt.Own(2, 0.5);
        c.FrameEnded(0);
        Assert.Equal(60, c.LastOlderMs);
        for (int i = 0; i < 20; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.DoesNotContain(1, rt.Ran);
    }

    [Fact]
    public void A_generation_one_grown_since_its_last_collection_is_held_to_cost_that_much_more()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 6);
        // the records of a save being read pile up in generation 1: ten times as much as when its 6 ms were measured
        rt.OlderBytes = 40 * MB;
        rt.Allocated += MB;
        rt.Own(0, 2);
        c.FrameEnded(0);
        Assert.Equal(60, c.OlderMsNow, 3);
        for (int i = 0; i < 30; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Empty(rt.Ran);
        // once it is collected, what it then took is what counts
        rt.Own(1, 8);
        rt.OlderBytes = 5 * MB;
        rt.Allocated += MB;
        c.FrameEnded(0);
        Assert.Equal(8, c.OlderMsNow, 3);
    }

    [Fact]
    public void A_young_collection_is_taken_for_one_of_generation_one_while_generation_one_has_swollen_since_its_last()
    {
        // generation 1 with every fourth young one, its last of 10 ms with 4 MB in it
        var (rt, c) = Learned(youngMs: 2, olderMs: 10, olderEvery: 4);
        // a save's records pile into generation 1 faster than the count tells: a young one asked for now would be
        // made one of generation 1, held to cost 30 ms
        rt.OlderBytes = 12 * MB;
        rt.Own(0, 2);
        rt.Allocated += MB;
        c.FrameEnded(0);
        Assert.True(c.OlderSwollen);
        for (int i = 0; i < 30; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Empty(rt.Ran);
        // as generation 1 stood before, the young one runs
        rt.OlderBytes = 5 * MB;
        rt.Own(0, 2);
        for (int i = 0; i < 8 && rt.Ran.Count == 0; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Equal(new[] { 0 }, rt.Ran);
    }

    [Fact]
    public void Nothing_is_asked_for_while_the_machines_memory_is_nearly_used_up()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 6);
        rt.Tight = true;
        for (int i = 0; i < 20; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.Empty(rt.Asked);
        rt.Tight = false;
        for (int i = 0; i < 4 && rt.Asked.Count == 0; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.NotEmpty(rt.Asked);
    }

    [Fact]
    public void A_request_the_runtime_made_a_blocking_full_one_is_counted_and_teaches_what_a_request_costs_while_one_is_due()
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 6);
        rt.Makes = _ => 2;
        rt.FullBlocks = true;
        rt.CostMs[2] = 134;
        for (int i = 0; i < 6 && rt.Asked.Count == 0; i++) { rt.Allocated += MB; c.FrameEnded(25); }
        Assert.Equal((1, 1, 2.0, 6.0), (c.MadeBlockingFull, c.Collections, c.LastYoungMs, c.LastOlderMs));
    }

    [Theory]
    // the last young and generation 1 pauses learned (ms), with 25 ms left each frame → the generations asked for
    [InlineData(10.0, 6.0, "0,1")]
    [InlineData(12.5, 6.0, "0,1")]   // half the time left, just
    [InlineData(14.0, 6.0, "")]      // fits the time left, not twice over: a loaded machine stretches it past the frame
    [InlineData(24.0, 6.0, "")]
    [InlineData(2.0, 12.0, "0,1")]
    [InlineData(2.0, 15.0, "0")]     // generation 1 the same: the young one alone, then nothing while generation 1 is due
    public void A_collection_is_asked_for_only_when_its_last_pause_fits_the_time_left_twice_over(double youngMs, double olderMs, string asked)
    {
        var (rt, c) = Learned(youngMs, olderMs);
        for (int i = 0; i < 30; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Equal(asked, string.Join(",", rt.Asked.Distinct().Order()));
    }

    [Theory]
    // threads waiting for each core → the generations asked for (young 2 ms, generation 1 10 ms, 25 ms left each frame)
    [InlineData(0.0, "0,1")]   // not known: half the time left
    [InlineData(0.8, "0,1")]   // fewer than the cores: the same
    [InlineData(2.0, "0")]     // twice the cores: a quarter, and generation 1 no longer fits it
    [InlineData(10.0, "")]     // nothing fits
    public void On_a_machine_with_more_threads_waiting_than_cores_a_collection_must_fit_a_smaller_share_of_the_time_left(double load, string asked)
    {
        var (rt, c) = Learned(youngMs: 2, olderMs: 10);
        rt.Load = load;
        for (int i = 0; i < 30; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Equal(asked, string.Join(",", rt.Asked.Distinct().Order()));
    }

    [Theory]
    // the system's load averages, cores → threads waiting for each core
    [InlineData("30.00 21.50 14.20 31/2415 88231", 15, 2.0)]
    [InlineData("  2.10 1.80 1.50 3/412 12345\n", 7, 0.3)]
    [InlineData("0.00 0.00 0.00 1/1 1", 8, 0.0)]
    [InlineData("", 8, 0.0)]
    [InlineData(null, 8, 0.0)]
    [InlineData("busy", 8, 0.0)]
    [InlineData("-1 0 0", 8, 0.0)]
    [InlineData("8.0 1 1", 0, 0.0)]
    public void The_machines_load_per_core_is_read_from_its_load_averages(string text, int cores, double perCore)
    {
        Assert.Equal(perCore, IdleCollectionPolicy.LoadPerCore(text, cores), 6);
    }

    [Theory]
    // time left, threads waiting for each core → the time a pause must fit
    [InlineData(25.0, 0.0, 12.5)]
    [InlineData(25.0, 1.0, 12.5)]
    [InlineData(25.0, 2.0, 6.25)]
    [InlineData(25.0, double.NaN, 12.5)]
    public void The_room_a_pause_must_fit_shrinks_with_the_machines_load(double left, double load, double room)
    {
        Assert.Equal(room, IdleCollectionPolicy.Room(left, load), 6);
        Assert.Equal(IdleCollectionPolicy.Room(left), IdleCollectionPolicy.Room(left, 0), 6);
    }

    [Theory]
    // generation 1's last pause (ms), with 25 ms left each frame → young ones asked for after the first
    [InlineData(10.0, true)]
    [InlineData(20.0, false)]
    public void A_young_collection_not_just_after_one_of_generation_one_is_asked_for_only_when_generation_ones_cost_fits_too(double olderMs, bool more)
    {
        // generation 1 with every fourth young one: by the counts the next young ones are not due to take it, but the
        // runtime makes a young one asked for one of generation 1 whenever its budget is spent
        var (rt, c) = Learned(youngMs: 2, olderMs: olderMs, olderEvery: 4);
        for (int i = 0; i < 30; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        // right after generation 1 was collected the young one runs either way
        Assert.Equal(0, rt.Ran[0]);
        Assert.Equal(more, rt.Ran.Count > 1);
    }

    [Fact]
    public void No_young_collection_is_asked_for_before_a_collection_of_generation_one_has_told_what_it_costs()
    {
        var rt = new ScriptedRuntime();
        var c = new IdleCollector(rt);
        c.FrameEnded(0);
        // the runtime's young ones alone: the budget and the young pause learned, generation 1 never seen
        for (int i = 0; i < 4; i++) { rt.Allocated += 4 * MB; rt.Own(0, 2); c.FrameEnded(0); }
        for (int i = 0; i < 20; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.Empty(rt.Asked);
        rt.Allocated += 4 * MB;
        rt.Own(1, 6);
        for (int i = 0; i < 20 && rt.Asked.Count == 0; i++) { rt.Allocated += MB / 2; c.FrameEnded(25); }
        Assert.NotEmpty(rt.Asked);
    }

    [Theory]
    // what the runtime makes of a young request (generation), whether a full one stops every thread → the notice, or none
    [InlineData(0, false, null)]
    [InlineData(1, false, "idle gc of generation 0 made one of generation 1: 6.0 ms, expected 2.0, left 25.0; generation 1")]
    [InlineData(2, true, "idle gc of generation 0 made a blocking full collection: 3.0 ms, expected 2.0, left 25.0; generation 2")]
    [InlineData(2, false, "idle gc of generation 0 made a full collection in the background: 3.0 ms, expected 2.0, left 25.0; generation 2")]
    public void What_the_runtime_made_of_a_request_is_told_in_the_frame_cost_log(int makes, bool blocks, string notice)
    {
        var lines = new List<string>();
        FrameCosts.SlowFrame += lines.Add;
        try
        {
            var (rt, c) = Learned(youngMs: 2, olderMs: 6);
            FrameCosts.Start(1000);
            rt.Makes = _ => makes;
            rt.FullBlocks = blocks;
            for (int i = 0; i < 6 && rt.Asked.Count == 0; i++) { rt.Allocated += MB; c.FrameEnded(25); }
            Assert.Equal([0], rt.Asked);
            var told = lines.Where(l => l.StartsWith("NOTICE ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..]).ToList();
            Assert.Equal(notice == null ? [] : [notice], told);
        }
        finally
        {
            FrameCosts.SlowFrame -= lines.Add;
            FrameCosts.Stop();
        }
    }

    [Theory]
    // memory in use, the runtime's high mark, the machine's memory (GB) → tight
    [InlineData(10, 21.6, 24, false)]
    [InlineData(20.5, 21.6, 24, true)]     // within the margin below the mark
    [InlineData(22, 21.6, 24, true)]
    [InlineData(22, 0, 24, false)]         // no mark told
    public void Memory_is_tight_at_the_runtimes_high_mark_or_just_below_it(double load, double high, double total, bool tight)
    {
        const double GB = 1L << 30;
        Assert.Equal(tight, IdleCollectionPolicy.MemoryTight((long)(load * GB), (long)(high * GB), (long)(total * GB)));
    }
}
