/*
 * Covers the ways a unit comes to stand on the grid and what tapping one does. LoadHeroList_wo
 * places the test level's heroes, while CreateOne_hero_PrefabByZhaoHuan takes a ready model and
 * finds a cell from a base cell, the side's rows and the occupied set. The last test drives
 * OnClickHero, where bol_isXuanQu decides whether a tap on an enemy marks it as the forced target.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Units joining the grid: the test level's heroes, summons made during a fight, and what a unit tap does.</summary>
[Collection(ClientDatabase.Name)]
public sealed class RosterPlacementTests
{
    /// <summary>
    /// A minimal model for a summon. Row and column default to 0, since the summoning call decides
    /// the cell.
    /// </summary>
    private static FireModel Model(long id, string side, int row = 0, int col = 0) => new()
    {
        HGuanXi = side, HObj = BattleHarness.Hero(id, "召" + id, 100), HXue_curr = 100, HRowNum = row, HColNum = col,
        WuQi_zhu = BattleHarness.Melee(),
    };

    /// <summary>
    /// Summoned units are parented to tran_content_hero, so the layer is created here and returned
    /// for checking parent and child count.
    /// </summary>
    private static (BattleHarness H, GameObject Layer) WithUnitLayer()
    {
        var h = new BattleHarness();
        h.Main.tran_content_hero = new GameObject("Image_hero", h.Main.GameObject);
        return (h, h.Main.tran_content_hero);
    }

    [Fact]
    public void The_test_level_stands_at_most_seven_test_heroes_on_row_nine_at_full_rage()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TGuanQiaObj.GName = "测试关卡";
        var session = SessionState.Instance;
        var saved = session.list_test_hero_wo;
        // Eight heroes are offered so that the limit of seven shows: 108 must be left out. The
        // session is shared, so its list is restored even if loading throws.
        session.list_test_hero_wo = Enumerable.Range(1, 8).Select(i => BattleHarness.Hero(100 + i, "测" + i, 100)).ToList();
        try
        {
            h.Main.LoadHeroList_wo(0);
        }
        finally { session.list_test_hero_wo = saved; }

        var placed = Enumerable.Range(1, 7).Select(i => h.Main.Getone_hero_prefabById(100 + i).currFireModel).ToList();
        // The columns fan out from the middle, right before left: 4, then 5 and 3, 6 and 2, 7 and
        // 1.
        Assert.Equal(new[] { 4, 5, 3, 6, 2, 7, 1 }, placed.Select(m => m.HColNum));
        Assert.All(placed, m => Assert.Equal((9, "我", 100), (m.HRowNum, m.HGuanXi, m.HNu_curr)));
        Assert.Null(h.Main.Getone_hero_prefabById(108));
        Assert.Equal(7, h.Main.currTanSuoObj.TFireLogObj.FHeroDicList.Count);
        Assert.True(h.Main.bol_isload_wo);
        Assert.False(h.Main.bol_isZhiXing); // the enemies are not standing yet
    }

    [Fact]
    public void A_summon_joins_the_unit_layer_with_a_tap_and_leaves_its_battle_entry_to_the_caller()
    {
        var (h, layer) = WithUnitLayer();
        // The base cell (9, 4) is free, so the summon takes it and the cell is entered in the
        // occupied set.
        var u = h.Main.CreateOne_hero_PrefabByZhaoHuan(Model(50, "我"), 9, 4, false);

        Assert.Same(layer, u.GameObject.Parent);
        Assert.Same(u, h.Main.Getone_hero_prefabById(50));
        Assert.Equal((9, 4), (u.currFireModel.HRowNum, u.currFireModel.HColNum));
        Assert.Contains((9, 4), h.Main.set_ZuoBiaoZhanYong);
        Assert.False(u.bol_kaizhanDone);
        u.GameObject.GetComponent<UIButton>().Press();
        Assert.Same(u, h.Main.currSelectClassHero);
    }

    [Theory]
    [InlineData("敌", 0, 2, 1)]
    [InlineData("敌", 47, 7, 8)]  // the last free cell of rows 2 to 7
    [InlineData("我", 55, 8, 8)]  // other sides reach row 8
    public void A_summon_without_a_base_cell_draws_any_free_cell_of_its_sides_rows(string side, int roll, int row, int col)
    {
        var (h, _) = WithUnitLayer();
        // The roll is an index into the free cells, row by row from row 2 with eight to a row.
        // Roll 47 is 5 * 8 + 7, giving row 7, column 8; roll 55 is 6 * 8 + 7, giving row 8, column
        // 8. Later draws come from the fallback.
        MyTool.Random = new ScriptedRandomSource(roll) { Fallback = new SystemRandomSource(3) };
        try
        {
            var u = h.Main.CreateOne_hero_PrefabByZhaoHuan(Model(51, side), 0, 0, false);
            Assert.Equal((row, col), (u.currFireModel.HRowNum, u.currFireModel.HColNum));
        }
        finally { MyTool.Random = null; }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_summon_with_its_rows_full_is_made_only_when_forced_and_then_anywhere_free(bool isQiangZhi)
    {
        var (h, layer) = WithUnitLayer();
        // Fills the 48 cells of rows 2 to 7, which are the enemy's summoning rows, so the base
        // cell (5, 5) is taken as well.
        for (int r = 2; r <= 7; r++)
            for (int c = 1; c <= 8; c++) h.Main.set_ZuoBiaoZhanYong.Add((r, c));
        var u = h.Main.CreateOne_hero_PrefabByZhaoHuan(Model(52, "敌"), 5, 5, isQiangZhi);

        Assert.Equal(isQiangZhi, u != null);
        Assert.Equal(isQiangZhi ? 1 : 0, layer.ChildCount);
        // Unforced, the call returns null and leaves no object on the layer, so there is no unit
        // left to check.
        if (u == null) return;
        // Range(2, 6) is a start and a count, so it stands for rows 2 to 7: the forced summon must
        // land outside them.
        Assert.DoesNotContain(u.currFireModel.HRowNum, Enumerable.Range(2, 6));
        Assert.True(h.Main.CheckOneClassIsActive(u));
    }

    [Fact]
    public void Marking_a_forced_target_plants_the_flag_on_the_enemys_cell_and_selecting_plants_none()
    {
        var h = new BattleHarness();
        var own = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 9, 4);
        var foe = h.Add(BattleHarness.Hero(2, "狼", 100), "敌", 3, 6);
        // Counts active children only, so a flag that has been switched off is not taken for a
        // planted one.
        int Flags() => h.Main.GameObject.Children.Count(c => c.ActiveSelf && c.GetComponent<one_qizi_prefab>() != null);
        h.Main.OnClickHero(own);
        h.Main.OnClickHero(foe);
        Assert.Equal(0, Flags());

        // The own unit is tapped again because the tap on the enemy came in between. With
        // bol_isXuanQu set, the next tap on the enemy gives this unit its forced target.
        h.Main.OnClickHero(own);
        h.Main.bol_isXuanQu = true;
        h.Main.OnClickHero(foe);
        Assert.Same(foe, own.class_qiangzhigongji);
        var flag = Assert.Single(h.Main.GameObject.Children, c => c.ActiveSelf && c.GetComponent<one_qizi_prefab>() != null);
        Assert.True(flag.GetComponent<one_qizi_prefab>().isPlaying);
        // A second flag is planted directly on row 3, column 6, the enemy's cell, to serve as a
        // reference. Equal positions show that the first flag stands there without repeating the
        // grid formula.
        h.Main.PlayDongHua_ChaQi(3, 6);
        var onCell = h.Main.GameObject.Children.Last(c => c.ActiveSelf && c.GetComponent<one_qizi_prefab>() != null);
        Assert.NotSame(flag, onCell);
        Assert.Equal(onCell.Position, flag.Position);
    }
}
