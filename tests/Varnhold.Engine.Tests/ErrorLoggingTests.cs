/*
 * Makes callbacks, component updates and an audio backend throw, and checks what reaches the log.
 * The constructor puts a SimpleTimer into the scene and subscribes Listen to the static LineLogged
 * event; frames or direct calls then set off Fail, and the assertions read the gathered _lines.
 * Finding the name of Fail there shows that the stack begins at the throw itself and not at the
 * place that caught it.
 */
using System.Runtime.CompilerServices;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>A failure inside work the engine runs for the game is logged as an error with the stack of the failure itself.</summary>
public class ErrorLoggingTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);
    private readonly List<(string Line, string Trace, LogLevel Level)> _lines = new();

    public ErrorLoggingTests()
    {
        new GameObject("SimpleTimer").AddComponent<SimpleTimer>();
        GameLog.LineLogged += Listen;
    }

    /// <summary>
    /// The event is static and would otherwise keep this instance alive and still gathering lines
    /// after its test.
    /// </summary>
    public void Dispose() => GameLog.LineLogged -= Listen;

    private void Listen(string line, string trace, LogLevel level) => _lines.Add((line, trace, level));

    /// <summary>
    /// Inlined, the method would lose its own stack frame, and the searches for its name in the
    /// traces could fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Fail() => throw new InvalidOperationException("坏了");

    public static TheoryData<string> Places() => new() { "timer", "sequence", "frame hook", "quit" };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_throwing_callback_is_logged_with_the_stack_where_it_threw(string place)
    {
        switch (place)
        {
            case "timer": SimpleTimer.Delay(Fail, 0.1f); break;
            case "sequence": _host.Engine.NewSequence(new GameObject("s")).AppendInterval(0.1f).AppendCallback(Fail); break;
            case "frame hook": _host.Engine.AddFrameHook(Fail); break;
            case "quit": _host.Engine.Quitting += Fail; _host.Engine.RequestQuit(); break;
        }
        // At 0.1 seconds a frame, five frames make 0.5 seconds, well past the 0.1 that the timer
        // and the sequence wait, and long enough to show a one-off callback running twice.
        _host.RunFrames(5);
        var errors = _lines.Where(l => l.Level == LogLevel.Error && l.Line.Contains("坏了")).ToList();
        Assert.Equal(place == "frame hook" ? 5 : 1, errors.Count); // a frame hook fails again every frame
        var error = errors[0];
        Assert.Contains(nameof(InvalidOperationException), error.Trace);
        Assert.Contains(nameof(Fail), error.Trace);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => Fail();
        protected override void LateUpdate() => Fail();
    }

    [Fact]
    public void A_throwing_update_is_logged_each_frame_and_the_components_after_it_still_run()
    {
        // Probes stand on both sides of the thrower, so a loop that broke off at the exception
        // would leave the later one short of its three calls.
        var before = new GameObject("before").AddComponent<Probe>();
        new GameObject("thrower").AddComponent<Thrower>();
        var after = new GameObject("after").AddComponent<Probe>();
        _host.RunFrames(3);
        foreach (var p in new[] { before, after })
        {
            Assert.Equal(3, p.Log.Count(l => l.StartsWith("Update", StringComparison.Ordinal)));
            Assert.Equal(3, p.Log.Count(l => l.StartsWith("LateUpdate", StringComparison.Ordinal)));
        }
        var errors = _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line).ToList();
        Assert.Equal(3, errors.Count(l => l.StartsWith("Thrower.Update: 坏了", StringComparison.Ordinal)));
        Assert.Equal(3, errors.Count(l => l.StartsWith("Thrower.LateUpdate: 坏了", StringComparison.Ordinal)));
        Assert.All(errors, l => Assert.Contains(nameof(Fail), l));
    }

    private sealed class StuckPause : IAudioBackend
    {
        public bool HasClip(string clip) => true;
        public void PlayOneShot(string clip, float volume, float pitch) { }
        public IAudioVoice CreateVoice(string clip) => null;
        public void SetPaused(bool paused) => Fail();
    }

    [Fact]
    public void A_backend_that_cannot_pause_is_reported_once_and_the_pause_still_holds()
    {
        var audio = new AudioSystem { Backend = new StuckPause() };
        audio.SetPaused(true);
        audio.SetPaused(false);
        audio.SetPaused(true);
        // Pausing, resuming and pausing again leaves one error, though the backend throws whenever
        // it is called; the last call asked for a pause, hence IsPaused.
        var error = Assert.Single(_lines, l => l.Level == LogLevel.Error);
        Assert.Contains(nameof(Fail), error.Trace);
        Assert.True(audio.IsPaused);
    }
}
