/*
 * Adds a countdown for id 7, installs the minute timers on a headless engine and reads the minutes
 * counted after a known stretch of frames. The countdown must exist and the timers be installed
 * before time runs.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Ui;

/// <summary>The frame loop drives the save's minute timers from unscaled running time.</summary>
[Collection(ClientDatabase.Name)]
public class MinuteTimerWiringTests() : FrameHookDatabase("minutes")
{
    [Fact]
    public void A_minute_of_unscaled_play_adds_one_minute_even_when_game_time_is_stopped()
    {
        Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(7, "炉石"));
        var host = new HeadlessHost(step: 0.5f);
        ClientStartup.InstallMinuteTimers(host.Engine);
        // Scaled time stands still from here, so a driver that counted it would stay at 0.
        host.Engine.Time.TimeScale = 0f;

        host.RunSeconds(59f);
        Assert.Equal(0f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(7, "炉石"));

        // 59 + 2 = 61 seconds crosses the minute mark once.
        host.RunSeconds(2f);
        Assert.Equal(1f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(7, "炉石"));
    }

    [Fact]
    public void A_long_stall_is_caught_up_one_minute_per_frame()
    {
        Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(7, "炉石"));
        var host = new HeadlessHost(step: 1f);
        ClientStartup.InstallMinuteTimers(host.Engine);
        host.RunFrames(1);                       // the driver starts counting here
        // The 300 seconds are owed as five minutes: this tick pays one, and the next four frames
        // pay the other four.
        host.Engine.Tick(300f);                  // five minutes in one frame
        Assert.Equal(1f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(7, "炉石"));
        host.RunFrames(4);
        Assert.Equal(5f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(7, "炉石"));
    }
}
