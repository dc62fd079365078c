using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class ArenaLineUpTests
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(3, 9)]
    [InlineData(6, 6)]
    [InlineData(11, 1)]
    [InlineData(0, 0)]
    public void The_opponent_rows_are_mirrored_and_no_cell_stays_none(int row, int mirrored) =>
        Assert.Equal(mirrored, Panel_main.MirrorArenaRow(row));

    [Fact]
    public void An_opponent_stands_on_its_mirrored_plan_cell_but_never_on_a_protagonist_cell()
    {
        var main = new BattleHarness().Main;
        var records = new List<FangAnModel.FangAnRecord>
        {
            new() { FHId = 1, FRowNum = Panel_main.MirrorArenaRow(9), FColNum = 2, FHId_gensui = 7 },
            new() { FHId = 2, FRowNum = Panel_main.MirrorArenaRow(11), FColNum = 3 },
        };
        var first = new FireModel { HGuanXi = "敌", HObj = BattleHarness.Hero(1, "甲", 100) };
        var second = new FireModel { HGuanXi = "敌", HObj = new Hero { Id = 2, HName = "乙", HIsZhuJue = 1 } };
        main.FenPeiZhanWei(first, records);
        main.FenPeiZhanWei(second, records);
        Assert.Equal((3, 2), (first.HRowNum, first.HColNum));
        Assert.Equal(7, first.HId_gensui);
        Assert.Equal((9, 4), (second.HRowNum, second.HColNum));
        // plan cells are not handed to heroes without one
        var third = new FireModel { HGuanXi = "敌", HObj = BattleHarness.Hero(3, "丙", 100) };
        records.Add(new() { FHId = 9, FRowNum = 9, FColNum = 5 });
        main.FenPeiZhanWei(third, records);
        Assert.Equal((9, 3), (third.HRowNum, third.HColNum));
    }

    [Fact]
    public void An_empty_opponent_places_neither_arena_team()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TGuanQiaObj = new GuanQia
        {
            GName = "古拉巴什竞技场", GType = "PK",
            GHeroModel_wo_pk = new Hero.HeroModel_PK { FangAnObj = new FangAnModel { FRecordList = [] }, HHeroPK_list = [new Hero.HeroModel_one_PK()] },
            GHeroModel_di_pk = new Hero.HeroModel_PK { FangAnObj = new FangAnModel { FRecordList = [] }, HHeroPK_list = [] },
        };
        h.Main.LoadHeroList_wo_pk();
        h.Main.LoadHeroList_di_pk();
        Assert.Empty(h.Main.dic_hero_list);
        Assert.False(h.Main.bol_isload_wo);
        Assert.False(h.Main.bol_isload_di);
    }

    [Fact]
    public void The_test_level_lines_up_at_most_seven_enemies_on_row_three_at_full_rage()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "测试关卡", GType = "关卡" };
        var saved = SessionState.Instance.list_test_hero_di;
        try
        {
            SessionState.Instance.list_test_hero_di = Enumerable.Range(1, 8).Select(i => BattleHarness.Hero(i, "靶" + i, 50)).ToList();
            h.Main.LoadHeroList_di();
        }
        finally { SessionState.Instance.list_test_hero_di = saved; }
        Assert.True(h.Main.bol_isload_di);
        var cells = Enumerable.Range(1, 7).Select(i => h.Main.Getone_hero_prefabById(i).currFireModel).ToList();
        Assert.Equal(new[] { 4, 5, 3, 6, 2, 7, 1 }, cells.Select(m => m.HColNum));
        Assert.All(cells, m => Assert.Equal((3, 100), (m.HRowNum, m.HNu_curr)));
        Assert.Null(h.Main.Getone_hero_prefabById(8));
    }
}
