/*
 * Checks what AppPauseHandler does when the application goes to the background and returns. One
 * test drives a headless engine frame by frame, with a scaled and an unscaled timer and a
 * registered routine running, and follows the handler's progress through the log lines it
 * collects.
 */
using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class AppPauseHandlerTests
{
    private readonly HeadlessHost _host = new(0.1f);

    [Fact]
    public void Background_pause_stops_game_time_sound_and_routines_and_resume_restores_time_scale_one()
    {
        var lines = new List<string>();
        void Listen(string line, string trace, LogLevel level) => lines.Add(line);
        GameLog.LineLogged += Listen;
        try
        {
            var go = new GameObject("Managers");
            go.AddComponent<SimpleTimer>();
            var handler = go.AddComponent<AppPauseHandler>();
            var worker = new GameObject("w").AddComponent<SimpleTimer>(); // a second timer removes itself
            _host.RunFrames(1);
            Assert.True(worker.GameObject.IsDestroyed);

            // Never ends by itself, so only the pause can account for the routine no longer
            // running.
            IEnumerator Forever() { while (true) yield return null; }
            var routine = handler.StartRoutine(Forever());
            handler.RegisterManagedRoutine("loop", routine);
            bool gameRan = false, realRan = false;
            SimpleTimer.Delay(() => gameRan = true, 0.2f);
            SimpleTimer.DelayUnscaled(() => realRan = true, 0.2f);
            _host.Engine.Time.TimeScale = 0.5f;

            _host.Engine.NotifyApplicationPause(true);
            // A repeated pause is recognised as ignored by the log not growing.
            int after = lines.Count;
            _host.Engine.NotifyApplicationPause(true); // twice: nothing
            Assert.Equal(after, lines.Count);
            _host.RunFrames(5);
            Assert.True(realRan);
            Assert.False(gameRan);
            Assert.False(routine.IsRunning);
            Assert.True(_host.Engine.Audio.IsPaused);
            Assert.True(handler.IsGamePausedByBackground);

            _host.Engine.NotifyApplicationPause(false);
            // The scale was 0.5 before the pause; resuming sets 1 and does not bring the old value
            // back.
            Assert.Equal(1f, _host.Engine.Time.TimeScale);
            // Resuming is spread over frames: the completion line appears only after the next one
            // has run.
            Assert.DoesNotContain("游戏恢复流程全部完成", lines);
            _host.RunFrames(1);
            Assert.Contains("游戏恢复流程全部完成", lines);
            Assert.False(_host.Engine.Audio.IsPaused);
            _host.RunFrames(3);
            Assert.True(gameRan);
        }
        finally
        {
            // The event is static, so a listener left attached would outlive this test.
            GameLog.LineLogged -= Listen;
        }
    }
}
