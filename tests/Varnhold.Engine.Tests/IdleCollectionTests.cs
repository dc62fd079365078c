using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>When a frame's idle time runs the young collection, and what the budget learns from the runtime's own collections.</summary>
public sealed class IdleCollectionTests
{
    private const long MB = 1 << 20;

    [Theory]
    // idle ms, bytes since the last collection, learned budget, frames since the last idle one, generation 1 due → generation or none
    [InlineData(25.0, 7 * MB, 10 * MB, 10, false, 0)]
    [InlineData(25.0, 7 * MB, 10 * MB, 10, true, 1)]
    [InlineData(20.0, 6 * MB, 10 * MB, 4, false, 0)]     // just enough of everything
    [InlineData(19.9, 9 * MB, 10 * MB, 10, false, null)] // a frame short of time never collects
    [InlineData(-5.0, 9 * MB, 10 * MB, 10, true, null)]  // nor one that overran
    [InlineData(30.0, 5 * MB, 10 * MB, 10, false, null)] // the young generation not yet well filled
    [InlineData(30.0, 9 * MB, 10 * MB, 3, false, null)]  // too soon after the last one
    [InlineData(30.0, 9 * MB, 0, 10, false, null)]       // nothing learned yet
    [InlineData(double.NaN, 9 * MB, 10 * MB, 10, false, null)]
    public void The_policy_collects_only_with_time_left_a_well_filled_generation_and_frames_apart(
        double idleMs, long bytes, long budget, int frames, bool olderDue, int? expected)
    {
        Assert.Equal(expected, IdleCollectionPolicy.Decide(idleMs, bytes, budget, frames, olderDue));
    }

    [Theory]
    // idle ms, bytes since the last collection, learned budget, frames since the last idle one, generation 1 due, bytes the last frame allocated → generation or none
    [InlineData(25.0, 3 * MB, 10 * MB, 1, false, 8 * MB, 0)]     // a worker filling the generation: due inside the next frame, so now
    [InlineData(25.0, 3 * MB, 10 * MB, 1, true, 8 * MB, 0)]      // the young generation only, early
    [InlineData(25.0, 7 * MB, 10 * MB, 4, true, 8 * MB, 1)]      // when the usual rule holds, as it says
    [InlineData(25.0, 2 * MB, 10 * MB, 1, false, 9 * MB, null)]  // but not for a generation nearly empty
    [InlineData(25.0, 3 * MB, 10 * MB, 1, false, 6 * MB, null)]  // another such frame would not fill it: frames apart count again
    [InlineData(15.0, 5 * MB, 10 * MB, 10, false, 8 * MB, null)] // and never without the time left
    public void A_collection_the_next_frame_would_meet_runs_now_in_the_idle_time(
        double idleMs, long bytes, long budget, int frames, bool olderDue, long lastFrame, int? expected)
    {
        Assert.Equal(expected, IdleCollectionPolicy.Decide(idleMs, bytes, budget, frames, olderDue, lastFrame));
    }

    [Theory]
    // wanted, idle ms, last young ms, last older ms → generation or none
    [InlineData(1, 25.0, 4.0, 12.0, 1)]
    [InlineData(1, 25.0, 4.0, 44.0, 0)]     // generation 1 outgrew the idle time: the young one alone
    [InlineData(0, 25.0, 30.0, 0.0, null)]  // nor that
    [InlineData(0, 25.0, 0.0, 0.0, null)]   // nothing measured yet: what it would cost is not known
    [InlineData(1, 25.0, 4.0, 0.0, 0)]      // generation 1 never seen: the young one alone
    [InlineData(null, 25.0, 0.0, 0.0, null)]
    public void A_collection_runs_only_when_its_last_pause_fits_the_time_left(int? wanted, double idleMs, double young, double older, int? expected)
    {
        Assert.Equal(expected, IdleCollectionPolicy.Fitting(wanted, idleMs, young, older));
    }

    [Theory]
    // wanted, idle ms, last young ms, last older ms, last full ms that a request of ours became → generation or none
    [InlineData(0, 25.0, 2.0, 6.0, 0.0, null)]      // a full one due and none seen: nothing is asked for
    [InlineData(1, 25.0, 2.0, 6.0, 0.0, null)]
    [InlineData(0, 25.0, 2.0, 6.0, 105.0, null)]    // the last one the runtime made full outgrew the idle time
    [InlineData(1, 25.0, 2.0, 6.0, 105.0, null)]
    [InlineData(1, 25.0, 2.0, 6.0, 3.0, 1)]         // it ran in the background and fitted: the usual rule
    [InlineData(1, 25.0, 2.0, 30.0, 3.0, 0)]
    [InlineData(null, 25.0, 2.0, 6.0, 3.0, null)]
    public void While_a_full_collection_is_due_a_collection_runs_only_if_the_last_full_one_fitted(
        int? wanted, double idleMs, double young, double older, double full, int? expected)
    {
        Assert.Equal(expected, IdleCollectionPolicy.Fitting(wanted, idleMs, young, older, fullDue: true, lastFullMs: full));
        // with none due the full one's cost does not count
        Assert.Equal(IdleCollectionPolicy.Fitting(wanted, idleMs, young, older), IdleCollectionPolicy.Fitting(wanted, idleMs, young, older, fullDue: false, lastFullMs: full));
    }

    [Theory]
    // wanted, idle ms, last young ms, last older ms, generation 1 due → generation or none
    [InlineData(0, 25.0, 4.0, 50.0, true, null)]   // a young one would be made one of generation 1, which does not fit
    [InlineData(1, 25.0, 4.0, 50.0, true, null)]
    [InlineData(0, 25.0, 4.0, 12.0, true, 0)]      // it fits: the young one is asked for as wanted
    [InlineData(1, 25.0, 4.0, 12.0, true, 1)]
    [InlineData(0, 25.0, 4.0, 50.0, false, 0)]     // generation 1 not due: its pause does not count
    [InlineData(0, 25.0, 4.0, 0.0, true, null)]    // generation 1 due and never seen: nothing is asked for
    public void While_generation_one_is_due_a_young_collection_runs_only_if_generation_ones_last_pause_fits(
        int? wanted, double idleMs, double young, double older, bool olderDue, int? expected)
    {
        Assert.Equal(expected, IdleCollectionPolicy.Fitting(wanted, idleMs, young, older, fullDue: false, lastFullMs: 0, olderDue: olderDue));
    }

    [Fact]
    public void A_full_collection_is_due_when_the_next_older_collection_would_end_the_span_the_last_two_had()
    {
        var b = new YoungGenerationBudget();
        long bytes = 0;
        int gen0 = 0, gen1 = 0, gen2 = 0;
        // each call one collection of the runtime's: young only, of generation 1, or full
        void Young() => b.Observe(++gen0, gen1, bytes += 8 * MB, gen2);
        void Older() => b.Observe(++gen0, ++gen1, bytes += 8 * MB, gen2);
        void Full() => b.Observe(++gen0, ++gen1, bytes += 8 * MB, ++gen2);
        b.Observe(0, 0, 0, 0);
        Older(); Full();                        // the first full one: the span before it is not whole
        for (int i = 0; i < 4; i++) { Young(); Older(); }
        Assert.False(b.FullDue);                // nothing learned yet
        Full();                                 // five collections of generation 1, the full one among them
        Older(); Young(); Older(); Older();
        Assert.False(b.FullDue);
        Older();
        Assert.True(b.FullDue);                 // the fifth would be the full one
        Young();
        Assert.True(b.FullDue);                 // young ones alone do not end it
        Full();                                 // a span of five again
        for (int i = 0; i < 3; i++) Older();
        Assert.False(b.FullDue);
        // a young collection of ours that the runtime made full: the full one fell due there, a span of four
        b.Collected(++gen0, ++gen1, bytes, ++gen2);
        Older(); Older();
        Assert.False(b.FullDue);
        Older();
        Assert.True(b.FullDue);
        // full collections close together (a save being entered) teach nothing: every collection would be held back
        Full(); Older(); Full();
        for (int i = 0; i < 6; i++) Older();
        Assert.False(b.FullDue);
        Full();                                 // seven: learned again
        for (int i = 0; i < 6; i++) Older();
        Assert.True(b.FullDue);
    }

    [Fact]
    public void Callers_that_tell_no_full_collections_never_see_one_due()
    {
        var b = new YoungGenerationBudget();
        long bytes = 0;
        for (int i = 1; i <= 20; i++) b.Observe(i, i / 2, bytes += 8 * MB);
        b.Collected(21, 11, bytes);
        Assert.False(b.FullDue);
    }

    [Fact]
    public void The_budget_is_the_smallest_recent_span_between_the_runtimes_collections_and_ours_teach_nothing()
    {
        var b = new YoungGenerationBudget();
        b.Observe(10, 2, 100 * MB);
        Assert.Equal(0, b.Budget);
        b.Observe(10, 2, 104 * MB);
        Assert.Equal(4 * MB, b.BytesSinceCollection);
        Assert.Equal(4 * MB, b.LastFrameBytes);
        b.Observe(11, 2, 108 * MB);             // a natural collection after 8 MB
        Assert.Equal(8 * MB, b.Budget);
        Assert.Equal(0, b.BytesSinceCollection);
        b.Observe(13, 2, 120 * MB);             // two in one frame share its 12 MB
        Assert.Equal(6 * MB, b.Budget);
        b.Observe(13, 2, 122 * MB);
        b.Collected(14, 2, 122 * MB);           // ours, early: the count starts again, the budget stays
        Assert.Equal(6 * MB, b.Budget);
        Assert.Equal(0, b.BytesSinceCollection);
        b.Observe(14, 2, 125 * MB);
        Assert.Equal(3 * MB, b.BytesSinceCollection);
        // older spans fall out: after four larger ones the smallest is one of them
        for (int i = 1; i <= 4; i++) b.Observe(14 + i, 2, 125 * MB + i * 10 * MB);
        Assert.Equal(10 * MB, b.Budget);
    }

    [Fact]
    public void Generation_one_is_due_when_the_runtime_would_take_it_with_its_next_young_collection()
    {
        var b = new YoungGenerationBudget();
        b.Observe(0, 0, 0);
        Assert.False(b.OlderDue);               // nothing learned
        long bytes = 0;
        // the runtime's pattern: two young only, then one with generation 1
        void Young(int gen0, int gen1) => b.Observe(gen0, gen1, bytes += 8 * MB);
        Young(1, 0); Young(2, 0); Young(3, 1);
        Assert.False(b.OlderDue);
        Young(4, 1);
        Assert.False(b.OlderDue);
        Young(5, 1);
        Assert.True(b.OlderDue);                // the next is the third: it takes generation 1
        b.Collected(6, 2, bytes);               // we took it ourselves
        Assert.False(b.OlderDue);
        Young(7, 2); Young(8, 2);
        Assert.True(b.OlderDue);
    }
}
