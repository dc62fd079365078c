/*
 * Runs tweens on a headless host whose frames last a thirtieth of a second, so durations turn into
 * exact frame numbers. Tests start tweens on game objects, step the host with RunFrames, and
 * compare a log of callbacks, often stamped with the current frame, with the expected order. Final
 * positions, scales and alphas show whether a tween reached its end or stopped short.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the frame count starts
    /// afresh and the frame numbers in the logs don't depend on other tests.
    /// </summary>
    private readonly HeadlessHost _host = new(1f / 30f);
    private int Frame => _host.Engine.Time.FrameCount;

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 15)]
    [InlineData(0.1f, 3)]
    [InlineData(0f, 1)]
    public void A_move_completes_then_reports_kill_on_the_frame_its_duration_ends(float duration, int frame)
    {
        // Frames are duration * 30, so 0.5 seconds ends on frame 15. A zero duration still waits
        // for frame 1 and doesn't complete inside the call that starts it.
        var go = new GameObject("m").SetRect(0, 0, 10, 10);
        var log = new List<string>();
        go.DOLocalMove(new Vector2(100, 50), duration)
            .OnComplete(() => log.Add("complete" + Frame))
            .OnKill(() => log.Add("kill" + Frame));
        _host.RunFrames(frame - 1);
        Assert.Empty(log);
        _host.RunFrames(1);
        Assert.Equal(new[] { "complete" + frame, "kill" + frame }, log);
        Assert.Equal(new Vector2(100, 50), go.Position);
    }

    [Fact]
    public void Killing_reports_kill_only_and_complete_kill_jumps_to_the_end()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var log = new List<string>();
        var ta = a.DOScale(3f, 1f).OnComplete(() => log.Add("a-complete")).OnKill(() => log.Add("a-kill" + Frame));
        b.DOFade(0f, 1f).OnComplete(() => log.Add("b-complete" + Frame)).OnKill(() => log.Add("b-kill"));
        _host.RunFrames(10);
        // Both kills come between frames, and the log still says 10, so the callbacks run inside
        // the calls and don't wait for frame 11.
        ta.Kill();
        b.DOKill(complete: true);
        // The tweens would have ended on frame 30; running to frame 40 shows that nothing more is
        // reported after a kill.
        _host.RunFrames(30);
        Assert.Equal(new[] { "a-kill10", "b-complete10", "b-kill" }, log);
        Assert.NotEqual(3f, a.LocalScale.X);
        Assert.Equal(0f, b.Alpha);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens()
    {
        var go = new GameObject("g");
        var log = new List<string>();
        go.DOLocalMove(new Vector2(10, 0), 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        _host.RunFrames(3);
        go.Destroy();
        _host.RunFrames(40);
        Assert.Equal(new[] { "kill" }, log);
    }

    [Fact]
    public void A_sequence_runs_its_parts_in_order_and_completes_at_its_total_length()
    {
        var go = new GameObject("s").SetRect(0, 0, 10, 10);
        var log = new List<string>();
        var seq = _host.Engine.NewSequence(go);
        // The move and the joined scale share frames 1 to 15, the interval lasts to 30 where the
        // callback runs, and the one-second fade ends at 60. The parts total 2 seconds, since the
        // join adds no length.
        seq.Append(go.DOLocalMove(new Vector2(30, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("move" + Frame)))
           .Join(go.DOScale(2f, 0.5f))
           .AppendInterval(0.5f)
           .AppendCallback(() => log.Add("callback" + Frame))
           .Append(go.DOFade(0f, 1f));
        seq.OnComplete(() => log.Add("seq" + Frame));
        _host.RunFrames(90);
        Assert.Equal(new[] { "move15", "callback30", "seq60" }, log);
        Assert.Equal(new Vector2(30, 0), go.Position);
        Assert.Equal(2f, go.LocalScale.X);
        Assert.Equal(0f, go.Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Killing_a_sequence_midway_kills_each_of_its_tweens_and_later_callbacks_never_run(int tweens)
    {
        var go = new GameObject("s").SetRect(0, 0, 10, 10);
        var log = new List<string>();
        var seq = _host.Engine.NewSequence(go);
        var parts = Enumerable.Range(0, tweens).Select(i => go.DOLocalMove(new Vector2(10 * (i + 1), 0), 0.5f)).ToList();
        foreach (var t in parts) seq.Append(t);
        seq.AppendCallback(() => log.Add("end"));
        // Each part lasts 15 frames, so at frame 10 the first is still running and later ones
        // haven't begun. The kill must reach those too.
        _host.RunFrames(10);
        seq.Kill();
        Assert.All(parts, t => Assert.True(t.IsKilled));
        _host.RunFrames(90);
        Assert.Empty(log);
        // The first part's target is x = 10, so a smaller x means it never finished and no later
        // part took over.
        Assert.True(go.Position.X < 10);
    }

    [Fact]
    public void An_unscaled_tween_runs_while_game_time_is_stopped_and_a_shake_returns_home()
    {
        var go = new GameObject("g").SetRect(5, 5, 10, 10);
        _host.Engine.Time.TimeScale = 0;
        bool scaledDone = false, unscaledDone = false;
        go.DOScale(2f, 0.2f).OnComplete(() => scaledDone = true);
        go.DOShakePosition(0.24f, new Vector2(4, 0), 10).SetUpdate(true).OnComplete(() => unscaledDone = true);
        // Ten frames are a third of a second, past both durations, so the scaled tween is
        // unfinished only because game time stands still.
        _host.RunFrames(10);
        Assert.True(unscaledDone);
        Assert.False(scaledDone);
        Assert.Equal(new Vector2(5, 5), go.Position);
    }
}
