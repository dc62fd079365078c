/*
 * Pins down who owns running work: a routine belongs to its component's object and a tween to its
 * current target, and both end when that owner is destroyed, even through a parent. The host's
 * frames drive the work, and the engine's counts show that nothing is left behind.
 */
using System.Collections;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class OwnershipTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Ticker : Component
    {
        public int Steps;
        public Routine Begin() => StartRoutine(Loop());
        /// <summary>
        /// Counts one step a frame and never finishes by itself, so a count that stands still means
        /// the routine was stopped.
        /// </summary>
        private IEnumerator Loop() { while (true) { Steps++; yield return null; } }
    }

    [Fact]
    public void Destroying_a_panel_stops_its_routines_and_kills_its_tweens_and_leaves_the_others_running()
    {
        var panel = new GameObject("panel");
        var inner = new GameObject("inner", panel);
        var other = new GameObject("other");
        var mine = inner.AddComponent<Ticker>();
        var theirs = other.AddComponent<Ticker>();
        mine.Begin();
        theirs.Begin();
        bool innerKilled = false, otherKilled = false;
        // Routine and tween sit on the child, not on the panel, so destroying the panel has to
        // reach down the hierarchy.
        inner.DOLocalMove(new Vector2(100, 0), 5).OnKill(() => innerKilled = true);
        other.DOLocalMove(new Vector2(100, 0), 5).OnKill(() => otherKilled = true);
        _host.RunFrames(2);

        panel.Destroy();
        int stepsAtDestroy = mine.Steps, theirsAtDestroy = theirs.Steps;
        _host.RunFrames(3);
        Assert.True(innerKilled);
        Assert.False(otherKilled);
        Assert.Equal(stepsAtDestroy, mine.Steps);
        // Three frames after the destruction give exactly three more steps: the survivor neither
        // skips a frame nor runs twice.
        Assert.Equal(theirsAtDestroy + 3, theirs.Steps);
        Assert.True(other.Position.X > 0);
        Assert.Equal(1, _host.Engine.Routines.Count);
        Assert.Equal(1, _host.Engine.Tweens.Count);
    }

    [Fact]
    public void A_tween_moved_to_another_target_dies_with_that_one()
    {
        var first = new GameObject("first");
        var second = new GameObject("second");
        var t = first.DOScale(2, 5).SetTarget(second);
        // The tween was started on the first object, but SetTarget moved it, so killing by the
        // first finds 0. Only the second object's destruction ends it.
        Assert.Equal(0, _host.Engine.Tweens.KillAllOf(first, false));
        second.Destroy();
        Assert.True(t.IsKilled);
    }
}
