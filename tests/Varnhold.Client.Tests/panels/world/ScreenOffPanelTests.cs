/*
 * Steps the screen-off cover through game time and reads its exit button and countdown text. Open
 * loads the panel, Tap presses the cover and Second runs 30 frames, so every step of the countdown
 * is exact. A tap brings up the exit button at 5 and it hides at 0, while the cover itself stays
 * until the exit button is pressed.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public sealed class ScreenOffPanelTests : IDisposable
{
    private readonly WorldPanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_XiPing Open()
    {
        var p = _f.Open<Panel_XiPing>(Panel_XiPing.Name);
        p.LoadXiPing();
        _f.Frames(1);
        return p;
    }

    private Panel_XiPing Cover => _f.Form<Panel_XiPing>(Panel_XiPing.Name);
    private void Tap() => Cover.Cover.Press();
    private string Count => Cover.CountdownText;

    // one second of game time at the fixture's 1/30 s step
    private void Second() => _f.Frames(30);

    [Fact]
    public void A_tap_shows_the_exit_button_counting_five_to_one_and_it_hides_at_zero()
    {
        var p = Open();
        Assert.False(p.IsTuiChuShown);
        Tap();
        Assert.True(p.IsTuiChuShown);
        // The first reading is taken before any time passes, so four more seconds give the five
        // readings 5 to 1 and the fifth second hides the button.
        var shown = new List<string> { Count };
        for (int i = 0; i < 4; i++)
        {
            Second();
            shown.Add(Count);
        }
        Assert.Equal(new[] { "5", "4", "3", "2", "1" }, shown);
        Assert.True(p.IsTuiChuShown);
        Second();
        Assert.False(p.IsTuiChuShown);
        Assert.Equal(0, p.currDaoJiShi);
        Assert.True(_f.Shown(Panel_XiPing.Name));
    }

    [Fact]
    public void Tapping_again_during_the_countdown_changes_nothing_and_after_it_ended_starts_afresh()
    {
        var p = Open();
        Tap();
        Second();
        Second();
        _f.Frames(15); // past the tap area's click guard
        Tap();
        Assert.Equal("3", Count);
        // About 2.5 of the 5 seconds have run, so four more are enough to end the countdown; had
        // the second tap restarted it, the button would still show.
        for (int i = 0; i < 4; i++) Second();
        Assert.False(p.IsTuiChuShown);
        Tap();
        Assert.True(p.IsTuiChuShown);
        Assert.Equal("5", Count);
    }

    [Fact]
    public void The_exit_button_lifts_the_cover_and_stopped_game_time_holds_the_countdown()
    {
        var p = Open();
        Tap();
        // Frames still run at scale 0, but game time stands still, so the count must stay at 5.
        // The finally block puts the scale back even when the assertion fails.
        _f.Ui.Engine.Time.TimeScale = 0;
        try
        {
            Second();
            Assert.Equal("5", Count);
        }
        finally { _f.Ui.Engine.Time.TimeScale = 1; }
        p.Exit.Press();
        Assert.False(_f.Shown(Panel_XiPing.Name));
    }
}
