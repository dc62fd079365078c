/*
 * Exercises a finder from loading maps to digging up loot. Finder stores one with chosen spots and
 * energy, SetRegion puts the player in a region, and a script fixes the rolls so that energy, gold
 * and items come out exactly. A dig needs the current region among the finder's spots; it either
 * writes all its results or none. The remaining tests deal with the gold curve and with editing
 * the spot list.
 */
namespace Varnhold.Server.Tests;

/// <summary>Treasure maps loaded into a finder, the spot list, and digging under scripted rolls.</summary>
[Collection(AccountDatabase.Name)]
public class DiggingTests : LootTestBase
{
    private static DiJingXunBaoQiService Finders => DiJingXunBaoQiService.Instance;

    /// <summary>
    /// Three different regions with a city level of 0 or less, taken from the game's own map data.
    /// The tests index all three, so the data must hold at least that many.
    /// </summary>
    private static readonly List<string> Open = Map_BaseService.Instance.GetMapNameListAll()
        .SelectMany(m => Map_BaseService.Instance.CreateMapQuYuListByMapName(m)).Where(q => q.QCityLevel <= 0).Select(q => q.QName).Distinct().Take(3).ToList();

    private static string A => Open[0];
    private static string B => Open[1];
    private static string C => Open[2];

    /// <summary>
    /// Grade 3 allows three spots, the limit that the loading and editing tests run into.
    /// </summary>
    private static DiJingXunBaoQi Finder(string spots, int energy = 100, int pinJie = 3)
    {
        var d = new DiJingXunBaoQi
        {
            Id = MyTool.CreateNewId(), UId = U, XName = DiJingXunBaoQiService.XName, XPinJie = pinJie, XNengLiang = energy, XNengLiang_max = 900,
            XHuiFu_hour = 100, XNaiJiu = 300, XBeiDong_str = "", XCangBaoDiDianStr = spots, XIsJiHuo = 1,
        };
        LocalDB.Insert(d);
        // Starts with no dig skills, so gold and stamina are unaltered unless a test adds one.
        User_LoginStateManager.Instance.GetByUId(U).dic_wabaoskill = new Dictionary<string, float>();
        return d;
    }

    /// <summary>
    /// Fetches the finder again through the service, so that assertions do not rest on the object
    /// the test inserted.
    /// </summary>
    private static DiJingXunBaoQi Read(DiJingXunBaoQi d) => Finders.GetDiJingXunBaoQiById(U, d.Id);

    /// <summary>Five energy parts of 5 each (25 in all), then the gold factor.</summary>
    private static readonly double[] WeakDig = { 1, 5, 1, 5, 1, 5, 1, 5, 1, 5, 100 };

    /// <summary>The loot table at 25 energy: four "朗姆酒" and nothing else.</summary>
    private static readonly double[] JunkOnly = { 4, 1, 1, 1, 1, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000 };

    /// <summary>
    /// The second number is a percentage on the curve's value: 1000 at 25 energy becomes 880 at 88.
    /// Fractions are dropped, 1259 × 0.88 = 1107.92 giving 1107, and the cap comes after the
    /// percentage: 1842 × 1.12 is above 2000.
    /// </summary>
    [Theory]
    [InlineData(25, 88, 880)]
    [InlineData(25, 100, 1000)]
    [InlineData(25, 112, 1120)]
    [InlineData(30, 88, 1107)]
    [InlineData(30, 100, 1259)]
    [InlineData(30, 112, 1410)]
    [InlineData(35, 100, 1842)]
    [InlineData(35, 112, 2000)]
    [InlineData(38, 88, 2000)]
    public void Dig_gold_follows_the_energy_curve_and_stops_at_2000(int energy, int r, int gold) =>
        Assert.Equal(gold, DiJingXunBaoQiService.DigGold(energy, r, null));

    /// <summary>
    /// Skill 7 adds 7 percent: 1000 becomes 1070, and a dig already capped at 2000 still rises to
    /// 2140.
    /// </summary>
    [Fact]
    public void The_gold_skill_comes_after_the_cap() =>
        Assert.Equal((1070, 2140), (DiJingXunBaoQiService.DigGold(25, 100, 7), DiJingXunBaoQiService.DigGold(50, 112, 7)));

    [Fact]
    public void A_dig_spends_energy_durability_stamina_and_the_first_spot_of_the_region()
    {
        SetRegion(U, A);
        // Region A stands here twice, bare and marked; the dig must use up the first entry and
        // keep A_1.
        var d = Finder(A + "," + B + "," + A + "_1");
        var script = ScriptExactly(WeakDig.Concat(JunkOnly).ToArray());
        Assert.Equal("", Finders.DoWaBao(U, d.Id, out string report));
        // No roll may be left over: a changed number of rolls would shift the meaning of those
        // that follow.
        Assert.Equal(0, script.Remaining);
        var after = Read(d);
        Assert.Equal((75, 299, B + "," + A + "_1"), (after.XNengLiang, after.XNaiJiu, after.XCangBaoDiDianStr));
        Assert.Equal(1000, Gold(U));
        Assert.Equal(4, BagCount("朗姆酒"));
        Assert.StartsWith("地精寻宝器开始启动：", report);
        Assert.Contains("总耗能 <color=blue>25</color> 点", report);
        Assert.Contains("获得 <color=#006000>金币</color> × <color=blue>1000</color>", report);
        // This 299 is the player's stamina; that it equals the finder's durability is chance.
        Assert.EndsWith("当前剩余精力：<color=blue>299</color></color>", report);
    }

    [Fact]
    public void A_marked_spot_is_dug_like_a_bare_one_and_the_waiver_skill_spares_stamina()
    {
        SetRegion(U, B);
        var d = Finder(A + "," + B + "_1");
        User_LoginStateManager.Instance.GetByUId(U).dic_wabaoskill["挖宝·精力豁免"] = 100;
        // The waiver skill takes one more roll at the end. A roll of 100 against a skill of 100
        // still succeeds, so the limit is inclusive.
        ScriptExactly(WeakDig.Concat(JunkOnly).Append(100).ToArray());
        Assert.Equal("", Finders.DoWaBao(U, d.Id, out string report));
        Assert.Equal(A, Read(d).XCangBaoDiDianStr);
        Assert.EndsWith("<color=#006000>本次精力挖宝不消耗精力</color>", report);
    }

    [Fact]
    public void A_dig_whose_items_do_not_fit_writes_nothing()
    {
        SetRegion(U, A);
        var d = Finder(A);
        // A full bag leaves no room for the rum, so the dig fails after its rolls, when energy and
        // gold are already worked out.
        FillBagWithSwords();
        // Taken after the bag is filled, so that it shows only what the dig itself changes.
        var before = Snapshot();
        ScriptExactly(WeakDig.Concat(JunkOnly).ToArray());
        Assert.Equal("挖宝执行失败", Finders.DoWaBao(U, d.Id, out string report));
        Assert.Equal("", report);
        Assert.Equal((100, 300, A), (Read(d).XNengLiang, Read(d).XNaiJiu, Read(d).XCangBaoDiDianStr));
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, Gold(U));
    }

    [Fact]
    public void Dig_refusals_come_before_any_write()
    {
        SetRegion(U, A);
        var weak = Finder(A, energy: 30);
        // The energy parts add up to 8 + 8 + 5 + 5 + 5 = 31, one more than the finder holds.
        ScriptExactly(1, 8, 1, 8, 1, 5, 1, 5, 1, 5);
        Assert.Equal("地精寻宝器的能量不够", Finders.DoWaBao(U, weak.Id, out _));
        Assert.Equal((30, A), (Read(weak).XNengLiang, Read(weak).XCangBaoDiDianStr));
        SetRegion(U, C);
        Assert.Equal("藏宝图中未找到当前区域", Finders.DoWaBao(U, weak.Id, out _));
        User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao = Users.GetJingLiValue_Max(U);
        // The region is still C, which the finder has no spot for, so this message shows that
        // stamina is checked before the region.
        Assert.Equal("精力值不足", Finders.DoWaBao(U, weak.Id, out _));
        Assert.Equal("地精寻宝器不存在", Finders.DoWaBao(Other, weak.Id, out _));
    }

    [Fact]
    public void Loading_maps_fills_free_spots_in_open_country()
    {
        // The unknown region in the middle takes up no spot: it is dropped, and one place of three
        // is free.
        var d = Finder(A + ",不存在的区域," + B);
        var maps = Put(0, DiJingXunBaoQiService.CangBaoTu, 5);
        MyTool.Random.SetSeed(9);
        Assert.Equal("", Finders.ZhuangZaiCangBaoTu(U, d.Id));
        var spots = Read(d).XCangBaoDiDianStr.Split(',');
        Assert.Equal(3, spots.Length);
        Assert.Equal((A, B), (spots[0], spots[1]));
        Assert.True(Map_BaseService.Instance.CreateQuYuObjByName(spots[2]).QCityLevel <= 0);
        // One map is spent for the one spot filled; the other four stay in the bag.
        Assert.Equal(4, BagCount(DiJingXunBaoQiService.CangBaoTu));
        Assert.Equal("装载装量已达上限：3", Finders.ZhuangZaiCangBaoTu(U, d.Id));
        Assert.Equal("找不到地精寻宝器对象", Finders.ZhuangZaiCangBaoTu(Other, d.Id));
    }

    [Fact]
    public void The_spot_list_is_trimmed_checked_and_dropped_by_whole_entry()
    {
        var d = Finder("");
        // Blanks around names are trimmed and empty entries skipped before the list is stored.
        Assert.Equal("", Finders.UpdateCangBaoDiDian(U, d, " " + A + " , ," + B));
        Assert.Equal(A + "," + B, Read(d).XCangBaoDiDianStr);
        // A repeated region counts each time, so A, B, C, A makes four.
        Assert.Equal("藏宝地点数量（4）超过了位置上限（3）", Finders.UpdateCangBaoDiDian(U, d, string.Join(",", A, B, C, A)));
        Assert.Equal("区域「无名之地_1」不存在", Finders.UpdateCangBaoDiDian(U, d, "无名之地_1"));
        Assert.Equal("", Finders.UpdateCangBaoDiDian(U, d, A + "_0," + B + "_1"));
        // Removal compares the whole entry, so the bare name does not remove A_0.
        Assert.Equal("找不到指定的区域", Finders.ReMoveCangBaoTu(U, d.Id, A));
        Assert.Equal("", Finders.ReMoveCangBaoTu(U, d.Id, A + "_0"));
        Assert.Equal(B + "_1", Read(d).XCangBaoDiDianStr);
    }
}
