/*
 * Checks when routines resume and what ends them, on a host that advances 0.1 s a frame.
 * StartRoutine runs a body to its first wait at once, and RunFrames then drives the rest. Bodies
 * write the frame number into a list as they pass each point, so the expected lists state both the
 * order and the frame of each step.
 */
using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class RoutineTests
{
    private readonly HeadlessHost _host = new(0.1f);

    private sealed class Runner : Component { }

    /// <summary>
    /// Leaves one mark before the wait and one after it, so a list with a single mark means the
    /// routine has not come back from its wait.
    /// </summary>
    private static IEnumerator Body(Wait wait, List<int> marks, Func<int> frame)
    {
        marks.Add(frame());
        yield return wait;
        marks.Add(frame());
    }

    /// <summary>
    /// At scale 0.5 a frame adds 0.05 s of game time, so 0.5 s takes 10 frames. Real time ignores
    /// the scale and needs 5 frames even at scale 0. A null wait lasts until the next frame.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // wait kind, time scale, frame at which the routine resumes (started before frame 1, 0.1 s a frame)
        { "frames3", 1f, 3 },
        { "seconds", 1f, 5 },
        { "seconds", 0.5f, 10 },
        { "realtime", 0.5f, 5 },
        { "realtime", 0f, 5 },
        { "null", 1f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waits_resume_on_the_expected_frame(string kind, float scale, int expectedFrame)
    {
        var r = new GameObject("r").AddComponent<Runner>();
        _host.Engine.Time.TimeScale = scale;
        Wait wait = kind switch
        {
            "frames3" => Wait.Frames(3),
            "seconds" => Wait.Seconds(0.5f),
            "realtime" => Wait.SecondsRealtime(0.5f),
            _ => null,
        };
        var marks = new List<int>();
        r.StartRoutine(Body(wait, marks, () => _host.Engine.Time.FrameCount));
        Assert.Equal(new[] { 0 }, marks); // runs to its first wait at once
        _host.RunFrames(20);
        Assert.Equal(new[] { 0, expectedFrame }, marks);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("stop")]
    public void A_routine_stops_with_its_object(string how)
    {
        var go = new GameObject("r");
        var r = go.AddComponent<Runner>();
        var marks = new List<int>();
        // The wait would end on frame 3. The routine is stopped after frame 1, and the 10 frames
        // that follow would show a second mark if it were still alive.
        var routine = r.StartRoutine(Body(Wait.Seconds(0.3f), marks, () => 1));
        _host.RunFrames(1);
        switch (how)
        {
            case "destroy": go.Destroy(); break;
            // Showing the object again at once proves that hiding ends the routine for good and
            // does not merely pause it.
            case "hide": go.SetActive(false); go.SetActive(true); break;
            case "disable": r.Enabled = false; r.Enabled = true; break;
            case "stop": routine.Stop(); break;
        }
        _host.RunFrames(10);
        Assert.Single(marks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_can_wait_for_a_nested_body_and_another_routine()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        var log = new List<string>();
        IEnumerator Inner() { yield return Wait.Frames(2); log.Add("inner" + _host.Engine.Time.FrameCount); }
        IEnumerator Outer() { yield return Inner(); log.Add("outer" + _host.Engine.Time.FrameCount); }
        var first = r.StartRoutine(Outer());
        IEnumerator After() { yield return first; log.Add("after" + _host.Engine.Time.FrameCount); }
        r.StartRoutine(After());
        _host.RunFrames(5);
        // Inner ends on frame 2, and both the body that yielded it and the routine waiting for the
        // whole first one go on within that same frame.
        Assert.Equal(new[] { "inner2", "outer2", "after2" }, log);
    }

    [Fact]
    public void Bodies_nested_several_deep_resume_each_where_it_left_off()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        var log = new List<string>();
        int Frame() => _host.Engine.Time.FrameCount;
        IEnumerator Leaf(string name) { log.Add(name + Frame()); yield return null; log.Add(name + "-end" + Frame()); }
        IEnumerator Middle()
        {
            yield return Leaf("a");
            yield return Leaf("b");
            log.Add("middle-end" + Frame());
        }
        IEnumerator Top()
        {
            yield return Middle();
            yield return Wait.Frames(1);
            yield return Leaf("c");
            log.Add("top-end" + Frame());
        }
        var routine = r.StartRoutine(Top());
        _host.RunFrames(6);
        // The end of a nested body costs no frame: a ends on frame 1 and b begins there, b ends on
        // frame 2 together with Middle, and the one-frame wait then puts c on frame 3.
        Assert.Equal(new[] { "a0", "a-end1", "b1", "b-end2", "middle-end2", "c3", "c-end4", "top-end4" }, log);
        Assert.False(routine.IsRunning);
    }
}
