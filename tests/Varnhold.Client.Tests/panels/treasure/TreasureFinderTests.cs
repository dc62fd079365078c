/*
 * Tests the goblin treasure finder panels against the client database, comparing what a panel
 * shows with what is stored. A test first puts its finders and items in place, because the panels
 * are loaded from them, then opens the garage through OpenList or one finder through OpenFinder.
 * It presses buttons on the fixture, runs frames so the panel can react, and reads toasts, rows
 * and the stored record through Stored. Told counts the change callbacks handed to both panels, so
 * a test can also check that the opener was notified.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The goblin treasure finders on a real save in 闪金镇: the shop and garage, and one finder's spots, refills, digs and teleports.</summary>
[Collection(ClientDatabase.Name)]
public class TreasureFinderTests : IDisposable
{
    private const string Here = "闪金镇";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    /// <summary>
    /// The field initialisers have already built the fixture, so its canvas exists here. The
    /// current region is set to Here before a panel opens, since spots are judged as local or
    /// distant against it.
    /// </summary>
    public TreasureFinderTests()
    {
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(Here);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Inserts a finder and returns the object that was inserted. Durability follows the tier, so
    /// the default tier 2 starts with 200. Spots are a comma-separated list and skills take the
    /// form name_level.
    /// </summary>
    private static DiJingXunBaoQi StoreFinder(int tier = 2, int active = 1, int energy = 500, int max = 800, string spots = "", string skills = "挖宝·金币增幅_3")
    {
        var x = new DiJingXunBaoQi
        {
            Id = MyTool.CreateNewId(), UId = PanelFixture.U, XName = "地精寻宝器", XPinJie = tier, XNengLiang = energy, XNengLiang_max = max,
            XHuiFu_hour = 100, XNaiJiu = tier * 100, XBeiDong_str = skills, XCangBaoDiDianStr = spots, XIsJiHuo = active,
        };
        LocalDB.RunInScope(() => LocalDB.Insert(x));
        return x;
    }

    /// <summary>
    /// Reads the record again by id, so assertions see what was saved and not what the panel holds.
    /// It gives null once the finder has been destroyed.
    /// </summary>
    private static DiJingXunBaoQi Stored(long id)
    {
        DiJingXunBaoQi x = null;
        LocalDB.RunInScope(() => x = LocalDB.FindById<DiJingXunBaoQi>(id));
        return x;
    }

    private Panel_DiJingXunBaoQiList OpenList()
    {
        var p = _f.Open<Panel_DiJingXunBaoQiList>();
        p.LoadDiJingXunBaoQi(() => Told++);
        _f.Frames(4);
        return p;
    }

    /// <summary>
    /// Starts at zero for each case, because xUnit builds a new instance of the class for every
    /// one.
    /// </summary>
    private int Told { get; set; }

    private Panel_DiJingXunBaoQiMsg OpenFinder(DiJingXunBaoQi x)
    {
        var p = _f.Open<Panel_DiJingXunBaoQiMsg>();
        p.LoadDiJingXunBaoQiMsg(x, () => Told++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// The cases sit on the thresholds: 2999 still pays the full 100000, while 3000 already pays
    /// 90000.
    /// </summary>
    [Theory]
    [InlineData(0, 100000)]
    [InlineData(2999, 100000)]
    [InlineData(3000, 90000)]
    [InlineData(6000, 80000)]
    [InlineData(12000, 70000)]
    [InlineData(21000, 60000)]
    public void The_price_falls_with_the_reputation_of_the_bay(int shengWang, int price) =>
        Assert.Equal(price, Panel_DiJingXunBaoQiList.Price(shengWang));

    [Fact]
    public void Without_finders_the_garage_is_empty_and_the_price_shows()
    {
        var p = OpenList();
        Assert.Empty(p.Rows);
        Assert.Equal("单台售价：<color=red>100000</color>    当前拥有金币：<color=blue>0</color>", p.MoneyText);
    }

    [Fact]
    public void A_main_character_below_level_60_cannot_buy_and_one_of_60_buys_a_finder()
    {
        var p = OpenList();
        _f.Press(p.BuyButton);
        Assert.Equal("伙计，你太嫩了，驾驭不了这个", _f.Toast);
        // Level 60 and exactly the full price of 100000 are given, so the purchase must leave 0
        // gold. The 15 frames keep the second press of the same button apart from the refused one.
        DungeonKit.SetLevel(_f, 60);
        DungeonKit.AddGold(100000);
        DungeonKit.RefreshCurrencies(_f);
        _f.Frames(15);
        _f.Press(p.BuyButton, 6);
        var row = Assert.Single(p.Rows);
        Assert.StartsWith("名称：<color=", row.Label.Text);
        Assert.Contains("状态：<color=#4F4F4F>未激活</color>", row.Label.Text);
        Assert.Equal(1, Told);
        Assert.Equal(0, DungeonKit.StoredGold());
    }

    [Fact]
    public void The_active_finder_can_be_neither_destroyed_nor_activated_and_activating_another_moves_the_mark()
    {
        var active = StoreFinder(active: 1);
        var other = StoreFinder(active: 0);
        var p = OpenList();
        var activeRow = p.Rows.Single(r => r.Finder.Id == active.Id);
        Assert.False(activeRow.Destroy.GameObject.ActiveSelf);
        Assert.False(activeRow.Activate.GameObject.ActiveSelf);
        Assert.Contains("状态：<color=#006000>已激活</color>", activeRow.Label.Text);
        _f.Press(p.Rows.Single(r => r.Finder.Id == other.Id).Activate, 6);
        Assert.Equal((0, 1), (Stored(active.Id).XIsJiHuo, Stored(other.Id).XIsJiHuo));
        // The row is looked up again by id, so the check reads the list as it stands after the
        // activation.
        Assert.True(p.Rows.Single(r => r.Finder.Id == active.Id).Activate.GameObject.ActiveSelf);
        Assert.Equal(1, Told);
    }

    /// <summary>
    /// Tier 3 goes at once and tier 4 asks first; after a yes, both end with the same toast, no
    /// record and no row.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_high_tier_finder_is_destroyed_only_after_a_confirmation(int tier, bool asks)
    {
        var x = StoreFinder(tier: tier, active: 0);
        var p = OpenList();
        _f.Press(p.Rows[0].Destroy);
        Assert.Equal(asks, _f.Form("Panel_sureForm").ActiveSelf);
        if (asks) _f.Answer(true);
        _f.Frames(4);
        Assert.Equal("寻宝器已被摧毁", _f.Toast);
        Assert.Null(Stored(x.Id));
        Assert.Empty(p.Rows);
    }

    [Fact]
    public void A_row_opens_its_finder()
    {
        var x = StoreFinder();
        var p = OpenList();
        _f.Press(p.Rows[0].Button);
        var detail = Panels.Find<Panel_DiJingXunBaoQiMsg>(p);
        Assert.True(detail?.IsOpen);
        Assert.Equal(x.Id, detail.xObj.Id);
    }

    [Fact]
    public void The_finder_shows_its_energy_durability_skills_and_the_maps_and_crystals_held()
    {
        DungeonKit.AddItem(_f, 0, "藏宝图", 3);
        // The default tier 2 accounts for two numbers in the text: durability 200 and a load limit
        // of 2 maps, which is below the 3 maps held.
        var x = StoreFinder(energy: 120, max: 900);
        var p = OpenFinder(x);
        string text = p.InfoText;
        Assert.StartsWith("名称：<color=#006000>地精寻宝器</color>\n能量：<color=blue>120</color> / <color=blue>900</color>  每小时恢复 <color=blue>100</color> 点", text);
        Assert.Contains("\n耐久：<color=blue>200</color>  每次挖宝消耗 1 点耐久", text);
        Assert.Contains("\n" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName("挖宝·金币增幅", 3, "", 0, 0), true, ""), text);
        Assert.Contains("\n拥有藏宝图：<color=blue>3</color>，当前寻宝器最大可装载 <color=blue>2</color> 张藏宝图", text);
        Assert.True(p.LoadMapsButton.GameObject.ActiveSelf);
        Assert.False(OpenFinder(StoreFinder(active: 0)).LoadMapsButton.GameObject.ActiveSelf);
        Assert.False(p.RefillButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Spots_here_may_be_dug_spots_elsewhere_teleported_to_once_and_unknown_regions_are_not_listed()
    {
        // The suffix records whether the teleport was used: _0 leaves it open and _1 has spent it.
        // The last entry names a region that does not exist, so four entries give three rows.
        var p = OpenFinder(StoreFinder(spots: "暴风城_0,北郡修道院_1," + Here + "_0,不存在的区域"));
        Assert.Equal(new[] { "暴风城_0", "北郡修道院_1", Here + "_0" }, p.SpotRows.Select(r => r.Entry));
        // Visibility in the order teleport, route, dig, remove. A distant spot loses only the
        // teleport once it is used, and a local spot offers just dig and remove.
        bool[] Buttons(one_cangbaodidian_prefab r) => new[] { r.Teleport, r.Route, r.Dig, r.Remove }.Select(b => b.GameObject.ActiveSelf).ToArray();
        Assert.Equal(new[] { true, true, false, true }, Buttons(p.SpotRows[0]));
        Assert.Equal(new[] { false, true, false, true }, Buttons(p.SpotRows[1]));
        Assert.Equal(new[] { false, false, true, true }, Buttons(p.SpotRows[2]));
        Assert.Contains("  <color=#006000>本地图</color>", p.SpotRows[2].Label.Text);
    }

    /// <summary>
    /// At 750 of 800 only 50 is missing, less than one crystal's 100, so one crystal is used
    /// unasked and the result is capped at 800. At 550 the gap of 250 holds two whole hundreds, so
    /// the form offers 1 to 2, and two crystals give 750.
    /// </summary>
    [Theory]
    [InlineData(750, 800, 5, false, 0)]
    [InlineData(550, 800, 5, true, 2)]
    public void A_refill_uses_one_crystal_at_once_or_asks_up_to_the_hundreds_missing(int energy, int max, int crystals, bool asks, int offered)
    {
        DungeonKit.AddItem(_f, 0, "能量晶源", crystals);
        var x = StoreFinder(energy: energy, max: max);
        var p = OpenFinder(x);
        _f.Press(p.RefillButton);
        Assert.Equal(asks, _f.Form("Panel_CountSet").ActiveSelf);
        if (asks)
        {
            Assert.Equal((1, offered, offered), _f.CountBounds());
            _f.Count(offered);
        }
        _f.Frames(3);
        Assert.Equal("补充能量成功！", _f.Toast);
        int used = asks ? offered : 1;
        Assert.Equal(Math.Min(max, energy + 100 * used), Stored(x.Id).XNengLiang);
        Assert.Equal(Stored(x.Id).XNengLiang, p.xObj.XNengLiang);
        // A missing item counts as zero crystals left.
        Assert.Equal(crystals - used, GoodsManager.Instance.GetGoodsObjByName("能量晶源", 0, 1)?.GCount ?? 0);
        Assert.Equal(1, Told);
    }

    [Theory]
    [InlineData(800, 0, "当前能量是满的")]
    [InlineData(100, 0, "包裹中缺少能量晶源")]
    public void A_refill_of_a_full_finder_or_without_crystals_is_refused(int energy, int crystals, string refusal)
    {
        if (crystals > 0) DungeonKit.AddItem(_f, 0, "能量晶源", crystals);
        var p = OpenFinder(StoreFinder(energy: energy, max: 800));
        _f.Press(p.RefillButton);
        Assert.Equal(refusal, _f.Toast);
    }

    [Fact]
    public void Loading_maps_turns_the_bags_treasure_maps_into_spots_and_removing_one_stores_the_rest()
    {
        DungeonKit.AddItem(_f, 0, "藏宝图", 5);
        var x = StoreFinder(tier: 2);
        var p = OpenFinder(x);
        _f.Press(p.LoadMapsButton, 4);
        // Of 5 maps, a tier 2 finder takes 2 and leaves 3 in the bag. The test does not predict
        // the regions; it remembers the second entry and expects exactly that string to be stored
        // after the first is removed.
        Assert.Equal(2, p.SpotRows.Count);
        Assert.Equal(3, GoodsManager.Instance.GetGoodsObjByName("藏宝图", 0, 0)?.GCount);
        Assert.Equal(1, Told);
        string kept = p.SpotRows[1].Entry;
        _f.Press(p.SpotRows[0].Remove, 4);
        Assert.Equal(new[] { kept }, p.SpotRows.Select(r => r.Entry));
        Assert.Equal(kept, Stored(x.Id).XCangBaoDiDianStr);
    }

    [Fact]
    public void A_dig_needs_room_in_the_bag_then_runs_the_bar_and_reports_what_it_found()
    {
        var x = StoreFinder(spots: Here);
        var p = OpenFinder(x);
        // Four free places are refused and five are enough, which pins the limit from both sides.
        DungeonKit.SetBagFree(4);
        _f.Press(p.SpotRows[0].Dig);
        Assert.Equal("还是清理一下包裹再挖吧", _f.Toast);
        DungeonKit.SetBagFree(5);
        _f.Frames(15);
        _f.Press(p.SpotRows[0].Dig);
        Assert.True(Panels.Find<Panel_LoadJinDu>(p)?.IsOpen);
        // The dig finishes only when the progress bar has run out, so time is advanced before the
        // result is read.
        _f.Host.RunSeconds(4f);
        _f.Frames(3);
        Assert.Contains("挖宝结果", _f.Message() ?? _f.Toast);
        Assert.Empty(p.SpotRows);
        // The expected value comes from the object inserted at the start, 200, so the stored
        // durability must be 199 after one dig.
        Assert.Equal(x.XNaiJiu - 1, Stored(x.Id).XNaiJiu);
        Assert.Equal(1, Told);
    }

    [Fact]
    public void A_teleport_to_a_spot_moves_the_save_there_and_asks_for_the_finder_after_the_reload()
    {
        // The spot has no suffix here and still counts as unused: the teleport goes through and
        // the stored entry becomes 暴风城_1.
        var x = StoreFinder(spots: "暴风城");
        var p = OpenFinder(x);
        _f.Press(p.SpotRows[0].Teleport, 4);
        Assert.Equal("", _f.Toast);
        Assert.True(SessionState.Instance.isOpenWaBao);
        Assert.False(p.IsOpen);
        Assert.Equal("暴风城", UserManager.Instance.GetUserSetValueByKey("当前所在区域"));
        Assert.Equal("暴风城_1", Stored(x.Id).XCangBaoDiDianStr);
        Assert.Equal(1, Told);
    }

    [Fact]
    public void A_refused_teleport_hides_the_mask_again_and_leaves_the_player_where_they_were()
    {
        // The finder is inactive, which is the reason for the refusal. The mask is attached to the
        // main panel before the press so that its state can be checked afterwards.
        var x = StoreFinder(active: 0, spots: "暴风城");
        _main.tran_zhuanchangImg_zhezhao = new GameObject("mask", _f.Canvas);
        var p = OpenFinder(x);
        _f.Press(p.SpotRows[0].Teleport, 4);
        Assert.Equal("地精寻宝器必须是激活状态", _f.Toast);
        Assert.False(_main.tran_zhuanchangImg_zhezhao.ActiveSelf);
        Assert.True(p.IsOpen);
        Assert.False(SessionState.Instance.isOpenWaBao);
    }
}
