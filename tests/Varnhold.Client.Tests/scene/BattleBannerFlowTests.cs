/*
 * Plays one whole entry into a level through the scene harness: a new character walks to the area,
 * challenges its 聚集点, and the banner of the level this opens is followed from its start to its
 * end. The level's pause flag and its fight clock are read on both sides of that wait, so a clock
 * that ran on under the banner would be noticed.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The battle-start banner of a level: the level waits, paused, until the banner has played.</summary>
[Collection(ClientDatabase.Name)]
public sealed class BattleBannerFlowTests
{
    private const string Home = "北郡修道院";

    [Fact]
    public void A_level_stays_paused_while_its_banner_plays_and_the_fight_runs_once_the_banner_is_gone()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        Assert.Null(area.class_beginFireDongHua);
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);

        var banner = level.class_beginFireDongHua;
        Assert.NotNull(banner);
        Assert.True(banner.IsRunning, "the banner did not start when the level's data arrived");
        Assert.True(level.isZanTing);
        Assert.NotEqual(banner.currBackgrounds.Up, banner.currBackgrounds.Down);
        Assert.All(new[] { banner.currBackgrounds.Up, banner.currBackgrounds.Down }, n => Assert.InRange(n, 1, 9));
        float before = level.currFireTime;

        Assert.True(h.Host.RunUntil(() => !banner.IsRunning, 600), h.Story());
        Assert.False(level.isZanTing);
        Assert.False(banner.GameObject.ActiveSelf);
        // Read before any further frame runs: the clock must still hold its value from the
        // banner's start, and the second run below must then move it.
        Assert.Equal(before, level.currFireTime);
        h.Host.RunSeconds(1f);
        Assert.True(level.currFireTime > before, "the fight clock did not run after the banner");
    }
}
