using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The player's team rebuilt in a running area scene of a real save.</summary>
[Collection(ClientDatabase.Name)]
public sealed class RosterReloadTests
{
    private static List<one_hero_prefab> UnitsOnLayer(Panel_main main) =>
        main.tran_content_hero.Children.Where(c => c.ActiveInHierarchy).Select(c => c.GetComponent<one_hero_prefab>()).ToList();

    [Fact]
    public void Reloading_the_team_twice_leaves_one_unit_object_per_hero_on_the_grid()
    {
        using var h = new SceneHarness(11).EnterWithNewCharacter();
        var main = h.Main;
        Assert.NotNull(main.comp_chouhenliebiao);
        var first = main.Getone_hero_prefabById(h.ZhuJueId);
        var (row, col) = (first.currFireModel.HRowNum, first.currFireModel.HColNum);
        int heroes = main.currTanSuoObj.TList_Hero_wo.Count;
        Assert.Equal(heroes, UnitsOnLayer(main).Count);

        main.LoadHeroList_wo(0);
        main.LoadHeroList_wo(0);

        var units = UnitsOnLayer(main);
        Assert.Equal(heroes, units.Count);
        Assert.Equal(units.Select(u => u.HeroId).Distinct().Count(), units.Count);
        Assert.All(units, u => Assert.Same(u, main.Getone_hero_prefabById(u.HeroId)));
        var zhuJue = main.Getone_hero_prefabById(h.ZhuJueId);
        Assert.NotSame(first, zhuJue);
        Assert.False(first.GameObject.ActiveInHierarchy);
        // the units taken off give up their cells: the returning hero stands where it stood, and no cell is held by nobody
        Assert.Equal((row, col), (zhuJue.currFireModel.HRowNum, zhuJue.currFireModel.HColNum));
        Assert.Equal(units.Select(u => (u.currFireModel.HRowNum, u.currFireModel.HColNum)).ToHashSet(), main.set_ZuoBiaoZhanYong.ToHashSet());
        Assert.Same(zhuJue, main.currSelectClassHero);
        // their objects are gone for good rather than piling up in the pool
        Assert.True(first.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_follower_list_closing_on_another_team_than_it_opened_on_lays_the_line_up_out_again_and_on_the_same_team_not()
    {
        using var h = new SceneHarness(11).EnterWithNewCharacter();
        var main = h.Main;
        var first = main.Getone_hero_prefabById(h.ZhuJueId);
        main.DoClickMenu("队伍");
        var roster = Panels.Find<Panel_HeroList>(main);
        roster.DoClose();
        Assert.Same(first, main.Getone_hero_prefabById(h.ZhuJueId));

        main.DoClickMenu("队伍");
        // the plan the cache holds changes while the list shows: a follower taken out
        var plan = FangAnModelManager.Instance.CloneFangAnModel(FangAnModelManager.Instance.GetCurrFangAnObj());
        long follower = plan.FRecordList.First(r => r.FHId != h.ZhuJueId).FHId;
        Assert.NotNull(main.Getone_hero_prefabById(follower));
        plan.FRecordList.RemoveAll(r => r.FHId == follower);
        string told = null;
        FangAnModelManager.Instance.UpdateFangAnContent(plan, t => told = t);
        h.Host.RunFrames(5);
        Assert.Equal("", told);
        roster.DoClose();
        Assert.Null(main.Getone_hero_prefabById(follower));
        Assert.NotSame(first, main.Getone_hero_prefabById(h.ZhuJueId));
        Assert.False(main.isZanTing);
    }
}
