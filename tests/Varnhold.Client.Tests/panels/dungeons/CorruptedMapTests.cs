/*
 * Exercises the panels for corrupted dungeon maps against a real client database: the list and its
 * filter, the details dialog with challenge, reset and delete, and the dialog that makes new maps.
 * A typical test writes rows with Store, shows them with Open, presses buttons through the
 * PanelFixture, lets frames run and then checks toasts, labels and the database. Maps have to be
 * stored before Open, since the list is read on loading and filtering does not read it again.
 * xUnit creates and disposes the class for each test case, so fixtures are not shared, and tests
 * of one collection do not run in parallel.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The corrupted dungeon maps on a real save: the list and its filter, a map's details and its three actions, and the creation dialog.</summary>
[Collection(ClientDatabase.Name)]
public class CorruptedMapTests : IDisposable
{
    /// <summary>
    /// The name as it is stored. The panels show this dungeon as 幽深矿坑, so checks on visible text
    /// need that name, while checks on rows, fights and records use this one.
    /// </summary>
    private const string Mines = "死亡矿井";
    private const string Fangs = "影牙城堡";
    private const string Element = "要素·软弱";
    private const string Affix = "邪能·耐力增强";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    /// <summary>
    /// Panel_main is built on the fixture's canvas before any test body runs, so it already exists
    /// when a test opens its first panel.
    /// </summary>
    public CorruptedMapTests() => _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Inserts a map straight into the database, past the creation dialog and its costs. The
    /// defaults mix known names with unknown ones (不存在的…), giving two elements and three affixes,
    /// so tests can tell where raw entries are counted and where unknown names are dropped. Passing
    /// another uId makes a map that belongs to a different save.
    /// </summary>
    private static long Store(string dungeon, int tier, string elements = Element + ",不存在的要素", string affixes = Affix + ",邪能·力量增强,不存在的词缀", long uId = PanelFixture.U)
    {
        long id = MyTool.CreateNewId();
        LocalDB.RunInScope(() => LocalDB.Insert(new Map.FuBenMap_WuRan { Id = id, UId = uId, FName = dungeon, FPinJie = tier, FYaoSuStr = elements, FCiTiaoStr = affixes }));
        return id;
    }

    /// <summary>
    /// Asks the database and not the panel, so a row that merely vanished from the list does not
    /// pass as deleted. The result leaves the scope through a captured local.
    /// </summary>
    private static bool Stored(long id)
    {
        bool found = false;
        LocalDB.RunInScope(() => found = LocalDB.FindById<Map.FuBenMap_WuRan>(id) != null);
        return found;
    }

    /// <summary>
    /// Loads the list and runs frames before handing the panel over, so that callers can index Rows
    /// at once.
    /// </summary>
    private Panel_FuBenMap_WuRan Open()
    {
        var p = _f.Open<Panel_FuBenMap_WuRan>();
        p.LoadFuBenMap_WuRan();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Picks a dungeon in the filter as a player would. The frames come first because this is
    /// called repeatedly on the same button within one test.
    /// </summary>
    private void Filter(Panel_FuBenMap_WuRan p, string dungeon)
    {
        _f.Frames(15);
        _f.Press(p.FilterButton);
        _f.Pick(dungeon);
    }

    [Fact]
    public void Without_maps_the_list_is_empty_and_the_holdings_still_show()
    {
        var p = Open();
        Assert.Empty(p.Rows);
        Assert.Equal("当前拥有邪能宝珠：<color=blue>0</color>\n当前拥有金币：<color=blue>0</color>", p.HoldingsText);
    }

    [Fact]
    public void The_filter_keeps_the_maps_of_one_dungeon_and_all_again_without_a_new_read()
    {
        Store(Mines, 2);
        long fang = Store(Fangs, 5);
        Store(Mines, 4);
        var p = Open();
        Assert.Equal(3, p.Rows.Count);
        // The label counts the raw comma-separated entries, unknown names included: two elements
        // and three affixes from Store's defaults.
        Assert.Equal("名称：<color=#006000>幽深矿坑</color>\n要素 × <color=blue>2</color>  词条 × <color=blue>3</color>", p.Rows[0].Label.Text);
        Filter(p, Fangs);
        Assert.Equal(new[] { fang }, p.Rows.Select(r => r.WuRan.Id));
        Filter(p, "暴风城监狱");
        Assert.Empty(p.Rows);
        // The row is deleted behind the panel's back. Three rows after switching back to all
        // therefore prove that the filter works on the list in memory; a new read would give two.
        LocalDB.RunInScope(() => LocalDB.DeleteMany<Map.FuBenMap_WuRan>(m => m.Id == fang));
        Filter(p, Panel_FuBenMap_WuRan.QuanBu);
        Assert.Equal(3, p.Rows.Count);
        Assert.Equal(Panel_FuBenMap_WuRan.QuanBu, p.currFName);
    }

    [Fact]
    public void A_maps_details_name_its_known_passives_and_offer_challenge_reset_and_delete()
    {
        Store(Mines, 3);
        var p = Open();
        _f.Press(p.Rows[0].Button);
        var dialog = Panels.Find<Panel_showMessage_more2>(p);
        Assert.True(dialog?.IsOpen);
        string text = dialog.ShownText;
        Assert.StartsWith("<color=#5B4B00>地图名称：<color=#0000C6>幽深矿坑</color>\n地图品阶：<color=#0000C6>3</color>", text);
        // The expected passive text is built through the same skill managers at level 1, so the
        // check follows the skill data instead of repeating its wording.
        Assert.Contains("\n--------------------副本要素--------------------\n" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(
            Skill_BaseManager.Instance.CreateSkill_BeiDongByName(Element, 1, "", 0, 0), true, ""), text);
        // Unknown names count in the list's label but must not appear in the details, neither
        // among the elements nor among the affixes.
        Assert.DoesNotContain("不存在的", text);
        Assert.Contains("\n--------------------污染词缀--------------------\n", text);
        Assert.EndsWith("\n<color=#4B0091>2、副本要素和污染词缀会重新生成</color></color>", text);
        Assert.Equal(3, dialog.Buttons.Count(b => b.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Opens a row's details and presses one of the three actions. The array mirrors the order of
    /// the dialog's buttons: challenge is 0, reset is 1, delete is 2. If that order changes, this
    /// array must change with it, or tests will press the wrong action; a key outside the array
    /// gives -1 and the index throws.
    /// </summary>
    private void Choose(Panel_FuBenMap_WuRan p, int row, string key)
    {
        _f.Press(p.Rows[row].Button);
        var dialog = Panels.Find<Panel_showMessage_more2>(p);
        int i = new[] { Panel_FuBenMap_WuRan.KaiShiTiaoZhan, Panel_FuBenMap_WuRan.ChongZhiCiZhui, Panel_FuBenMap_WuRan.ShanChuDiTu }.ToList().IndexOf(key);
        _f.Press(dialog.Buttons[i]);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: tier 4 is deleted at once, tier 5 first opens
    /// the confirmation form.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_high_tier_map_is_deleted_only_after_a_confirmation(int tier, bool asks)
    {
        long id = Store(Mines, tier);
        var p = Open();
        Choose(p, 0, Panel_FuBenMap_WuRan.ShanChuDiTu);
        Assert.Equal(asks, _f.Form("Panel_sureForm").ActiveSelf);
        if (asks)
        {
            // Declining must leave the row stored. The same action is then chosen again and
            // accepted, so both cases end in the shared checks below.
            _f.Answer(false);
            Assert.True(Stored(id));
            _f.Frames(15);
            Choose(p, 0, Panel_FuBenMap_WuRan.ShanChuDiTu);
            _f.Answer(true);
        }
        _f.Frames();
        Assert.Equal("删除副本地图成功！", _f.Toast);
        Assert.False(Stored(id));
        Assert.Empty(p.Rows);
    }

    /// <summary>
    /// Fetches the stored row afresh, or null if it is gone, so that a test sees what was saved and
    /// not an object the panel holds.
    /// </summary>
    private static Map.FuBenMap_WuRan Read(long id)
    {
        Map.FuBenMap_WuRan m = null;
        LocalDB.RunInScope(() => m = LocalDB.FindById<Map.FuBenMap_WuRan>(id));
        return m;
    }

    [Fact]
    public void The_affix_reset_rolls_the_elements_and_affixes_anew_for_fifty_thousand_gold_keeping_the_tier()
    {
        long id = Store(Mines, 4);
        // One gold short of the price of 50000. The player can still confirm, and the refusal must
        // leave the stored elements untouched.
        LegionKit.SetGold(_f, 49999);
        var p = Open();
        Choose(p, 0, Panel_FuBenMap_WuRan.ChongZhiCiZhui);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal(Element + ",不存在的要素", Read(id).FYaoSuStr);

        LegionKit.SetGold(_f, 50000);
        _f.Frames(15);
        Choose(p, 0, Panel_FuBenMap_WuRan.ChongZhiCiZhui);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("重置词缀成功！", _f.Toast);
        var m = Read(id);
        // The tier 4 map comes back with four elements and five affixes in place of the two and
        // three it was stored with, while name and tier stay.
        Assert.Equal((Mines, 4, 4, 5), (m.FName, m.FPinJie, m.FYaoSuStr.Split(',').Length, m.FCiTiaoStr.Split(',').Length));
        // The unknown names were in the old strings, so their absence shows that both strings were
        // replaced and not extended.
        Assert.DoesNotContain("不存在", m.FYaoSuStr + m.FCiTiaoStr);
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
        // the details open again on the map as it now stands
        Assert.Equal(Panel_FuBenMap_WuRan.DetailText(m), Panels.Find<Panel_showMessage_more2>(p).ShownText);
    }

    /// <summary>
    /// Each row breaks one condition and meets the other: 4 free slots with ample energy, then 48
    /// free slots with 1 energy. That ties each refusal text to its own cause, and the map must
    /// survive both.
    /// </summary>
    [Theory]
    [InlineData(4, 20, "还是先清一清包吧")]
    [InlineData(48, 1, "精力不足")]
    public void The_challenge_needs_five_free_slots_and_two_energy(int free, int energy, string refusal)
    {
        long id = Store(Mines, 2);
        DungeonKit.SetEnergy(energy, 0);
        var p = Open();
        DungeonKit.SetBagFree(free);
        Choose(p, 0, Panel_FuBenMap_WuRan.KaiShiTiaoZhan);
        Assert.Equal(refusal, _f.Toast);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(Stored(id));
    }

    [Fact]
    public void A_fallen_team_is_told_so_and_keeps_its_map()
    {
        long id = Store(Mines, 3);
        // Energy 2 and, below, 5 free slots are exactly the minimum, so the fallen team is the one
        // remaining reason for the refusal.
        DungeonKit.SetEnergy(2, 0);
        var p = Open();
        DungeonKit.SetBagFree(5);
        DungeonKit.FallInCache();
        Choose(p, 0, Panel_FuBenMap_WuRan.KaiShiTiaoZhan);
        _f.Frames(3);
        Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(Stored(id));
    }

    [Fact]
    public void A_challenge_uses_the_map_up_and_fights_its_elements_at_level_ten()
    {
        long id = Store(Mines, 3);
        DungeonKit.SetEnergy(2, 0);
        var p = Open();
        DungeonKit.SetBagFree(5);
        Choose(p, 0, Panel_FuBenMap_WuRan.KaiShiTiaoZhan);
        _f.Frames(3);
        var fight = DungeonKit.Fighting;
        // The fight carries the stored dungeon name behind the prefix 污染_, which sets it apart
        // from the ordinary dungeon of the same name.
        Assert.Equal("污染_" + Mines, fight?.GName);
        var elements = SessionState.Instance.currTanSuoObj.TDicList_FuBenYaoSu;
        // Known elements enter the fight at level 10, though the details dialog describes them at
        // level 1. The unknown element is left out of the dictionary without stopping the
        // challenge.
        Assert.Equal(10, elements[Element]);
        Assert.False(elements.ContainsKey("不存在的要素"));
        // Starting the fight consumes the map and closes the list.
        Assert.False(Stored(id));
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void A_challenge_the_service_refuses_is_shown_and_the_list_read_again()
    {
        // The map belongs to save 99, so the list stays empty and has no row to press. TiaoZhan is
        // therefore called directly, which brings the request to the service's ownership check.
        long other = Store(Mines, 3, uId: 99);
        DungeonKit.SetEnergy(20, 0);
        var p = Open();
        Assert.Empty(p.Rows);
        // a map of another save cannot be fought: its request is refused by the service
        p.TiaoZhan(new Map.FuBenMap_WuRan { Id = other, UId = 99, FName = Mines, FPinJie = 3 });
        _f.Frames(3);
        Assert.Equal("该地图不属于当前用户", _f.Toast);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(Stored(other));
    }

    // ---- the creation dialog ----

    private Panel_FuBenMap_WuRan_create OpenCreate(Panel_FuBenMap_WuRan list, string dungeon, Action done = null)
    {
        var c = _f.Open<Panel_FuBenMap_WuRan_create>();
        c.LoadFuBenMapCreate(dungeon, list, done ?? (() => { }));
        _f.Frames();
        return c;
    }

    [Fact]
    public void Opened_on_all_dungeons_the_dialog_asks_for_a_dungeon_first()
    {
        var p = Open();
        _f.Press(p.CreateButton);
        var c = Panels.Find<Panel_FuBenMap_WuRan_create>(p);
        Assert.True(c?.IsOpen);
        Assert.Equal(("", 1), (c.fName, c.fCount));
        Assert.Equal(Panel_FuBenMap_WuRan_create.NoDungeon, c.RequirementText);
        _f.Press(c.MakeButton);
        Assert.Equal("还没选择地图", _f.Toast);
    }

    [Fact]
    public void The_count_is_what_ten_maps_leave_and_choosing_a_dungeon_keeps_it()
    {
        // Seven stored maps out of a limit of ten leave 10 - 7 = 3, which is both the default
        // count and the upper bound of the count form.
        for (int i = 0; i < 7; i++) Store(Mines, 1);
        var p = Open();
        var c = OpenCreate(p, Mines);
        Assert.Equal(3, c.fCount);
        _f.Press(c.CountButton);
        Assert.Equal((1, 3, 3), _f.CountBounds());
        _f.Count(2);
        Assert.Equal(2, c.fCount);
        _f.Frames(15);
        _f.Press(c.DungeonButton);
        _f.Pick(Fangs);
        Assert.Equal((Fangs, 2), (c.fName, c.fCount));
        Assert.StartsWith("副本名称：<color=#930000>影牙城堡</color>\n以下是需求清单：", c.RequirementText);
        // With three more the save holds ten maps, so a newly opened dialog starts at 0.
        for (int i = 0; i < 3; i++) Store(Mines, 1);
        Assert.Equal(0, OpenCreate(Open(), Mines).fCount);
    }

    [Fact]
    public void The_requirements_weigh_the_batch_against_the_bag_and_offer_the_warehouse_stack()
    {
        // The second argument is the place: 0 is the bag, 1 the warehouse. The pearls for two maps
        // are thus in the bag, while the stones lie in the warehouse.
        DungeonKit.AddItem(_f, 0, "邪能宝珠", 2);
        DungeonKit.AddItem(_f, 1, "异变之石", 9);
        var p = Open();
        var c = OpenCreate(p, Mines);
        _f.Press(c.CountButton);
        _f.Count(2);
        string text = c.RequirementText;
        // One map costs 1 邪能宝珠, 3 异变之石 and 5000 gold, so a batch of two needs 2, 6 and 10000.
        // Stones in the warehouse count as 0 held, but the line gains a link that carries the
        // stack's id.
        Assert.Contains("\n    <color=#9400D3>邪能宝珠</color> × <color=blue>2</color> [拥有 <color=#006000>2</color>]", text);
        Assert.Contains("<color=#006000>异变之石</color> × <color=blue>6</color> [拥有 <color=red>0</color>]", text);
        var stone = GoodsManager.Instance.GetGoodsObjByName("异变之石", 1, 1);
        Assert.Contains("  <link=cangku_" + stone.Id + "><u><i><color=#005757>[从仓库取出]</color></i></u></link>", text);
        Assert.Contains("\n    <color=#006000>金币</color> × <color=blue>10000</color> [拥有 <color=red>0</color>]", text);
        Assert.False(c.bol_canzhizao);
        _f.Press(c.MakeButton);
        Assert.Equal("不满足制造地图的条件", _f.Toast);
    }

    [Fact]
    public void A_tapped_link_fetches_the_stack_and_tells_the_list()
    {
        DungeonKit.AddItem(_f, 1, "异变之石", 9);
        int told = 0;
        var p = Open();
        var c = OpenCreate(p, Mines, () => told++);
        var stone = GoodsManager.Instance.GetGoodsObjByName("异变之石", 1, 1);
        // The link id is the prefix cangku_ followed by the id of the warehouse stack, the same
        // form the requirement text embeds.
        c.OnLinkClicked("cangku_" + stone.Id);
        _f.Frames(4);
        Assert.Equal("已成功取出物品", _f.Toast);
        Assert.Equal(1, told);
        Assert.Equal(9, GoodsManager.Instance.GetGoodsObjByName("异变之石", 0, 1)?.GCount);
        // With no maps stored the count stands at ten, so 10 × 3 = 30 stones are needed and the 9
        // fetched ones still show in red. The text has been redrawn after the fetch.
        Assert.Contains("<color=#006000>异变之石</color> × <color=blue>30</color> [拥有 <color=red>9</color>]", c.RequirementText);
    }

    [Fact]
    public void A_batch_with_everything_held_is_made_reported_and_the_list_told()
    {
        // Exactly the cost of one map. The dialog opens on ten, which this cannot pay for, and
        // becomes makeable once the count is lowered to 1.
        DungeonKit.AddItem(_f, 0, "邪能宝珠", 1);
        DungeonKit.AddItem(_f, 0, "异变之石", 3);
        DungeonKit.AddGold(5000);
        DungeonKit.RefreshCurrencies(_f);
        var p = Open();
        int told = 0;
        var c = OpenCreate(p, Mines, () => told++);
        Assert.Equal(10, c.fCount);
        Assert.False(c.bol_canzhizao);
        _f.Press(c.CountButton);
        _f.Count(1);
        Assert.True(c.bol_canzhizao, c.RequirementText);
        _f.Press(c.MakeButton);
        _f.Frames(3);
        Assert.Contains("批量制作被污染的副本地图完成：", _f.Message() ?? "");
        Assert.Contains("制造地图结果", _f.Message());
        Assert.Equal(1, told);
        Assert.False(c.IsOpen);
        Assert.Equal(0, DungeonKit.StoredGold());
        Assert.Null(GoodsManager.Instance.GetGoodsObjByName("邪能宝珠", 0, 0));
    }

    [Fact]
    public void The_lowest_tier_is_kept_between_openings_and_its_change_reads_nothing()
    {
        var p = Open();
        var c = OpenCreate(p, Mines);
        _f.Press(c.TierButton);
        Assert.Equal((1, 6, 1), _f.CountBounds());
        // Draws the requirements before the text is remembered, so the comparison after the tier
        // change starts from a current text.
        c.LoadXuQiuMsg();
        string before = c.RequirementText;
        _f.Count(4);
        Assert.Equal(4, c.fPinJie_min);
        Assert.Equal(before, c.RequirementText);
        c.Close();
        // The chosen tier outlives Close and applies even when the next opening names no dungeon.
        Assert.Equal(4, OpenCreate(p, "").fPinJie_min);
    }
}
