/*
 * Checks the main scene's grid of rows 1 to 11 and columns 1 to 8: finding and claiming cells, and
 * the fog that lies over them. Cells are held in two sets on Panel_main, set_ZuoBiaoZhanYong for
 * occupied and set_ZuoBiaoWeiZhanYong for reserved ones, and the tests fill these directly before
 * asking for a cell. The fog tests switch it on in TDicList_Msg, attach a layer of tiles and then
 * call LoadMiWuList; only after that do the clearing and checking calls have fog to work on. Every
 * test builds its own BattleHarness, so no cell or fog carries over.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneCellTests
{
    [Fact]
    public void The_free_cell_search_answers_the_wanted_cell_or_a_nearest_one_and_never_a_reserved_cell()
    {
        var main = new BattleHarness().Main;
        Assert.Equal((3, 4), Cell(main.GetKeYongZuoBiaoByPosition(3, 4, 2, 7)));
        // Row 9 lies outside the band 2 to 7, yet the wanted cell is returned because it is free;
        // the band matters only once a search is needed.
        Assert.Equal((9, 4), Cell(main.GetKeYongZuoBiaoByPosition(9, 4, 2, 7)));
        // (3, 4) occupied, its ring taken apart from (3, 3) and (3, 5); only those are nearest
        main.set_ZuoBiaoZhanYong.Add((3, 4));
        // With the cells above and below also gone, (3, 3) and (3, 5) are the only ones left at
        // distance one.
        main.set_ZuoBiaoZhanYong.Add((2, 4));
        main.set_ZuoBiaoWeiZhanYong.Add((4, 4));
        var seen = new HashSet<(int, int)>();
        // The choice between equally near cells varies from call to call, so the search is
        // repeated until both have had ample chance to appear, and any other cell would break the
        // set comparison.
        for (int i = 0; i < 40; i++) seen.Add(Cell(main.GetKeYongZuoBiaoByPosition(3, 4, 2, 7)));
        Assert.Equal(new HashSet<(int, int)> { (3, 3), (3, 5) }, seen);
        // The last argument decides whether a reservation is overlooked: (4, 4) is only reserved,
        // so it counts as taken with false and as free with true. Row 0 is off the grid and counts
        // as taken even with true.
        Assert.True(main.CheckZuoBiaoJiZhanYong(4, 4, false));
        Assert.False(main.CheckZuoBiaoJiZhanYong(4, 4, true));
        Assert.True(main.CheckZuoBiaoJiZhanYong(0, 4, true));
    }

    [Fact]
    public void Without_a_wanted_cell_a_full_band_answers_none_and_the_model_keeps_its_cell()
    {
        var main = new BattleHarness().Main;
        // Occupies 47 of the band's 48 cells and leaves (5, 6), so the answer is certain whatever
        // order the search takes.
        for (int r = 2; r <= 7; r++)
            for (int c = 1; c <= 8; c++)
                if (!(r == 5 && c == 6)) main.set_ZuoBiaoZhanYong.Add((r, c));
        // (0, 0) stands for no wanted cell, which makes the whole band the search area.
        Assert.Equal((5, 6), Cell(main.GetKeYongZuoBiaoByPosition(0, 0, 2, 7)));
        main.set_ZuoBiaoZhanYong.Add((5, 6));
        Assert.Null(main.GetKeYongZuoBiaoByPosition(0, 0, 2, 7));
        var m = new FireModel { HRowNum = 9, HColNum = 1 };
        // A failed claim returns false and must not write to the model, or the unit would lose its
        // old cell.
        Assert.False(main.ShenQingZuoBiao(m, 0, 0, 7));
        Assert.Equal((9, 1), (m.HRowNum, m.HColNum));
    }

    [Fact]
    public void Sight_squares_are_cut_at_the_edges()
    {
        var main = new BattleHarness().Main;
        Assert.Equal(9, main.GetZuoBiaoListCanSee(5, 5, 1).Count);
        // Around the corner (1, 1), row 0 and column 0 fall away, so four of the nine cells
        // remain.
        Assert.Equal(new HashSet<(int, int)> { (1, 1), (1, 2), (2, 1), (2, 2) }, main.GetZuoBiaoListCanSee(1, 1, 1));
    }

    [Theory]
    [InlineData("开启", true)]
    [InlineData("关闭", false)]
    [InlineData(null, false)]
    public void Fog_covers_a_level_when_switched_on_except_the_evacuation_cell(string onOff, bool fogged)
    {
        var h = new BattleHarness();
        var main = h.Main;
        if (onOff != null) main.currTanSuoObj.TDicList_Msg = new() { ["战争迷雾"] = onOff };
        main.tran_content_miwu = FogLayer(main);
        main.LoadMiWuList();
        // Cell (1, 3) stays clear even with fog on, and outside an arena the enemy side has no fog
        // at all.
        Assert.False(main.CheckHasMiWu(1, 3, "我"));
        Assert.Equal(fogged, main.CheckHasMiWu(5, 5, "我"));
        Assert.False(main.CheckHasMiWu(5, 5, "敌"));
    }

    [Fact]
    public void Placing_a_unit_on_a_taken_cell_moves_it_to_a_free_cell_of_the_middle_rows_and_claims_it()
    {
        var h = new BattleHarness();
        var main = h.Main;
        // Reserving the wanted cell forces the search, which looks in rows 2 to 7 and not near row
        // 9 only.
        main.set_ZuoBiaoWeiZhanYong.Add((9, 4));
        var hero = BattleHarness.Hero(7, "乙", 100);
        var m = new FireModel { HGuanXi = "我", HObj = hero, HXue_curr = 100, HRowNum = 9, HColNum = 4 };
        var u = main.LoadOneFireModel(m);
        Assert.Same(u, main.Getone_hero_prefabById(7));
        Assert.InRange(m.HRowNum, 2, 7);
        Assert.Contains((m.HRowNum, m.HColNum), main.set_ZuoBiaoZhanYong);
        Assert.True(main.CheckOneClassIsActive(u));

        // the same hero placed again replaces its entry
        var again = new FireModel { HGuanXi = "我", HObj = hero, HXue_curr = 100, HRowNum = 10, HColNum = 2 };
        // (10, 2) is free, so this time the model keeps the cell it asked for, although it lies
        // outside the middle rows.
        var u2 = main.LoadOneFireModel(again);
        Assert.Same(u2, main.Getone_hero_prefabById(7));
        Assert.Single(main.dic_hero_list);
        Assert.Equal((10, 2), (again.HRowNum, again.HColNum));
    }

    [Fact]
    public void The_level_line_up_takes_rows_nine_to_eleven_in_the_column_order()
    {
        var main = new BattleHarness().Main;
        var cells = new List<(int, int)>();
        for (int i = 0; i < 8; i++)
        {
            var m = new FireModel();
            main.FenPeiZhanWei(m);
            cells.Add((m.HRowNum, m.HColNum));
        }
        // Columns go outward from the middle as 4, 5, 3, 6, 2, 7. The seventh unit starts the next
        // row at column 4 again, so columns 1 and 8 are not used here.
        Assert.Equal(new[] { (9, 4), (9, 5), (9, 3), (9, 6), (9, 2), (9, 7), (10, 4), (10, 5) }, cells);
    }

    [Fact]
    public void Heroes_clear_the_fog_around_them_before_the_fight_and_monsters_do_not()
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.currTanSuoObj.TDicList_Msg = new() { ["战争迷雾"] = "开启" };
        main.tran_content_miwu = FogLayer(main);
        main.LoadMiWuList();
        // Both units are on the same side and differ in guaiWuType, so that value alone decides
        // who clears fog.
        h.Add(BattleHarness.Hero(1, "主", 100, guaiWuType: 6), "我", 10, 4);
        h.Add(BattleHarness.Hero(2, "怪", 100, guaiWuType: 1), "我", 5, 5);
        main.ZhanQianClearMiWu("我");
        for (int r = 9; r <= 11; r++)
            for (int c = 3; c <= 5; c++) Assert.False(main.CheckHasMiWu(r, c, "我"));
        Assert.True(main.CheckHasMiWu(5, 5, "我"));
        // The hero in row 10 sees one cell each way, rows 9 to 11, so row 8 is the nearest row
        // that must stay fogged.
        Assert.True(main.CheckHasMiWu(8, 4, "我"));
    }

    [Theory]
    [InlineData(5, 5, 9)]
    [InlineData(1, 1, 4)]
    public void A_step_clears_the_square_around_it_and_hides_its_tiles_a_cell_without_a_tile_stays_fogged(int row, int col, int cleared)
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.currTanSuoObj.TDicList_Msg = new() { ["战争迷雾"] = "开启" };
        main.tran_content_miwu = FogLayer(main);
        // Removing one tile before loading sets up the odd cell. Around (1, 1) the square has four
        // cells including (2, 2), so only three leave the fog list; around (5, 5) all nine do.
        main.tran_content_miwu.Find("2_2").Destroy();
        main.LoadMiWuList();
        int before = main.dic_miwu_list_wo.Count;
        main.CheckAndClearMiWu(row, col, "我", 1);
        var square = main.GetZuoBiaoListCanSee(row, col, 1);
        bool lacksTile = square.Contains((2, 2));
        Assert.Equal(cleared - (lacksTile ? 1 : 0), before - main.dic_miwu_list_wo.Count);
        foreach (var (r, c) in square)
        {
            Assert.Equal(r == 2 && c == 2, main.CheckHasMiWu(r, c, "我"));
            if (r != 2 || c != 2) Assert.False(main.tran_content_miwu.Find(r + "_" + c).ActiveSelf);
        }
        Assert.False(main.CheckHasMiWu(0, 4, "我"));
    }

    [Fact]
    public void In_an_arena_any_other_side_word_clears_the_enemy_fog()
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.currTanSuoObj.TGuanQiaObj.GType = "PK";
        main.currTanSuoObj.TDicList_Msg = new() { ["战争迷雾"] = "开启" };
        main.tran_content_miwu = FogLayer(main);
        main.LoadMiWuList();
        Assert.True(main.CheckHasMiWu(5, 5, "敌"));
        Assert.True(main.CheckHasMiWu(5, 5, "友"));
        // The word 友 is neither side's own, yet it clears the enemy's fog and leaves that of 我
        // untouched.
        main.CheckAndClearMiWu(5, 5, "友", 1);
        Assert.False(main.CheckHasMiWu(5, 5, "敌"));
        Assert.True(main.CheckHasMiWu(5, 5, "我"));
    }

    /// <summary>
    /// Makes one tile per cell, 88 in all, named row_column, the form by which the tests look tiles
    /// up.
    /// </summary>
    private static Varnhold.Engine.GameObject FogLayer(Panel_main main)
    {
        var layer = new Varnhold.Engine.GameObject("Image_miwu", main.GameObject);
        for (int r = 1; r <= 11; r++)
            for (int c = 1; c <= 8; c++) new Varnhold.Engine.GameObject(r + "_" + c, layer);
        return layer;
    }

    /// <summary>
    /// A missing cell becomes (-1, -1), so a failing comparison reports a mismatch instead of
    /// throwing on null.
    /// </summary>
    private static (int, int) Cell(Map.ZuoBiao z) => z == null ? (-1, -1) : (z.RowNum, z.ColNum);
}
