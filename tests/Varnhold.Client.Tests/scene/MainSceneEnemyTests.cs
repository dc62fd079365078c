/*
 * Checks where the main scene puts the enemy side on its grid and when it still counts enemies.
 * Place loads heroes into a fresh harness under a given level type and name, then reads back the
 * row and column each unit got. The other tests call CheckHasDiRen and OnLevelTargets on a harness
 * scene and look at its occupied cells and target table.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneEnemyTests
{
    private static List<(int, int)> Place(string gType, string gName, params Hero[] heroes)
    {
        var h = new BattleHarness();
        // The level is set before loading because the cells depend on its type and name.
        h.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = gName, GType = gType };
        h.Main.LoadHeroList_di(heroes.ToList());
        Assert.True(h.Main.bol_isload_di);
        return heroes.Select(x => h.Main.Getone_hero_prefabById(x.Id).currFireModel).Select(m => (m.HRowNum, m.HColNum)).ToList();
    }

    private static Hero Monster(long id, string model = "狼") { var x = BattleHarness.Hero(id, "怪" + id, 50); x.HName_model = model; return x; }

    [Fact]
    public void A_dungeon_lines_up_from_row_three_and_puts_arrow_towers_on_their_cells()
    {
        // Cells come back in the order the monsters were passed. Monsters 1 and 3 take (3, 4) and
        // (3, 5) with no gap for the tower between them, and towers 2 and 4 go to (5, 4) and (5,
        // 6).
        var cells = Place("副本", "死亡矿井", Monster(1), Monster(2, "箭塔"), Monster(3), Monster(4, "箭塔"));
        Assert.Equal(new[] { (3, 4), (5, 4), (3, 5), (5, 6) }, cells);
    }

    [Fact]
    public void The_training_dummy_takes_its_square_and_other_levels_the_upper_rows()
    {
        Assert.Equal(new[] { (5, 3), (5, 4) }, Place("关卡", "训练假人", Monster(1), Monster(2)));
        foreach (var (r, _) in Place("关卡", "荒野", Monster(1), Monster(2), Monster(3))) Assert.InRange(r, 2, 7);
    }

    [Fact]
    public void Enemies_count_only_in_a_level_and_while_one_stands()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "狼", 10), "敌", 4, 4);
        Assert.True(h.Main.CheckHasDiRen());
        u.currFireModel.HXue_curr = 0;
        Assert.False(h.Main.CheckHasDiRen());
        var area = new BattleHarness(inLevel: false);
        area.Main.currTanSuoObj = new TanSuo();
        area.Add(BattleHarness.Hero(2, "狼", 10), "敌", 4, 4);
        Assert.False(area.Main.CheckHasDiRen());
    }

    [Fact]
    public void A_level_s_targets_arrive_once_on_free_cells_and_the_fight_starts()
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.isZanTing = true;
        // Target 1 asks for this taken cell and must be moved; target 2 asks for (0, 0), above the
        // allowed rows 2 to 7.
        main.set_ZuoBiaoZhanYong.Add((2, 2));
        var targets = new List<Map.QuYuMuBiao>
        {
            new() { Id = 1, MType = "资源点", MName = "铜矿", MRowNum = 2, MColNum = 2 },
            new() { Id = 2, MType = "资源点", MName = "锡矿", MRowNum = 0, MColNum = 0 },
        };
        main.OnLevelTargets(targets);
        // A second delivery is ignored, so id 3 never enters the table.
        main.OnLevelTargets(new List<Map.QuYuMuBiao> { new() { Id = 3, MRowNum = 5, MColNum = 5 } });
        Assert.Equal(new long[] { 1, 2 }, main.dic_other_list.Keys.Order());
        foreach (var t in targets)
        {
            Assert.InRange(t.MRowNum, 2, 7);
            Assert.Contains((t.MRowNum, t.MColNum), main.set_ZuoBiaoWeiZhanYong);
        }
        Assert.NotEqual((2, 2), (targets[0].MRowNum, targets[0].MColNum));
        Assert.False(main.isZanTing);
        Assert.True(main._guanQiaCallbackDone);
    }
}
