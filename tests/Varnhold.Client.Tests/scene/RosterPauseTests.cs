/*
 * Opens the roster from the bottom menu, once as the captives' list in a level and once as the
 * editable team list in an area, and checks that the fight is paused until the roster closes.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The roster entries of the bottom menu pause the fight while the roster is open.</summary>
[Collection(ClientDatabase.Name)]
public sealed class RosterPauseTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;

    public void Dispose() => _f?.Dispose();

    [Theory]
    [InlineData("俘虏", true)]
    [InlineData("队伍", false)]
    public void The_roster_opens_pauses_the_fight_and_its_close_resumes_it(string entry, bool inLevel)
    {
        _f = new SceneRouteFixture(inLevel);
        UserController.Reset();
        // The pause is cleared first, so a pause seen later must come from opening the roster.
        Main.isZanTing = false;
        Main.DoClickMenu(entry);
        var roster = Panels.Find<Panel_HeroList>(Main);
        Assert.True(roster.IsOpen);
        Assert.Equal(entry == "俘虏" ? "俘虏" : "随从", roster.currShowType);
        Assert.Equal(entry == "队伍", roster.bol_canedit);
        Assert.True(Main.isZanTing);
        // Checked again after draining, because work finishing while the roster is open must not
        // resume the fight.
        _f.Drain(30);
        Assert.True(Main.isZanTing);
        roster.DoClose();
        Assert.False(Main.isZanTing);
    }
}
