using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The roster entries of the bottom menu pause the fight only while a roster is really open.</summary>
[Collection(ClientDatabase.Name)]
public sealed class RosterPauseTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;

    public void Dispose() => _f?.Dispose();

    [Theory]
    [InlineData("俘虏", true)]
    [InlineData("队伍", false)]
    public void An_unbuilt_roster_shows_its_notice_and_leaves_the_fight_running(string entry, bool inLevel)
    {
        _f = new SceneRouteFixture(inLevel);
        UserController.Reset();
        Main.isZanTing = false;
        Main.DoClickMenu(entry);
        Assert.Equal("即将开放：Panel_HeroList", _f.Toast);
        Assert.Contains("Panel_HeroList", Main.Opener.Opened);
        Assert.False(Main.isZanTing);
        _f.Drain(30);
        Assert.False(Main.isZanTing);
    }

    [Theory]
    [InlineData("俘虏", true)]
    [InlineData("队伍", false)]
    public void An_open_roster_holds_the_fight_until_it_closes(string entry, bool inLevel)
    {
        _f = new SceneRouteFixture(inLevel);
        UserController.Reset();
        Action<List<string>> closed = null;
        Main.Opener.Register("Panel_HeroList", args => closed = (Action<List<string>>)args[1]);
        Main.isZanTing = false;
        Main.DoClickMenu(entry);
        Assert.True(Main.isZanTing);
        _f.Drain(30);
        Assert.True(Main.isZanTing);
        closed(null);
        Assert.False(Main.isZanTing);
    }
}
