/*
 * Covers the corrupted dungeon maps: rolling a tier, building a map, the cap per save and dungeon,
 * crafting one or several, and resetting affixes through the route. Script fixes the rolls where a
 * test depends on them. Refusals are checked together with gold, materials and stored maps, so a
 * charge without a result, or a result without a charge, would show. Keep inserts a map straight
 * into the store for the reset tests.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CorruptedMapTests : WorldTestBase
{
    private const string FuBen = "死亡矿井";

    /// <summary>
    /// Rows come in pairs on either side of a threshold. With no bonus tier 2 starts at roll 21 and
    /// with bonus 5 at 13; tier 6 starts at 99, and with bonus 59 already at 6. A bonus of -5 still
    /// gives tier 1 at roll 20, as no bonus does.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 1)]
    [InlineData(0, 21, 2)]
    [InlineData(0, 98, 5)]
    [InlineData(0, 99, 6)]
    [InlineData(5, 12, 1)]
    [InlineData(5, 13, 2)]
    [InlineData(59, 5, 5)]
    [InlineData(59, 6, 6)]
    [InlineData(-5, 20, 1)]
    public void Tier_rolls_follow_the_lowered_thresholds(int bonus, int roll, int tier)
    {
        Script(roll);
        Assert.Equal(tier, World.CreateFuBenMap_WuRanPinJie(bonus));
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(2, 2, 4)]
    [InlineData(6, 6, 5)]
    public void A_new_map_carries_distinct_elements_and_affixes(int tier, int elements, int affixes)
    {
        Script();
        var m = World.CreateFuBenMap_WuRanByTiaoJian(FuBen, tier);
        // Duplicates would lower the distinct count, so this checks both the number and that no
        // element repeats.
        Assert.Equal(elements, m.FYaoSuStr.Split(',').Distinct().Count());
        Assert.Equal(affixes, m.FCiTiaoStr.Split(',').Distinct().Count());
        Assert.All(m.FCiTiaoStr.Split(','), a => Assert.StartsWith("邪能·", a));
        // A tier of 7 or a blank dungeon name yields null rather than an exception.
        Assert.Null(World.CreateFuBenMap_WuRanByTiaoJian(FuBen, 7));
        Assert.Null(World.CreateFuBenMap_WuRanByTiaoJian(" ", 1));
    }

    private static Map.FuBenMap_WuRan Map(long uId, string name = FuBen) => new() { UId = uId, FName = name, FPinJie = 1, FYaoSuStr = "", FCiTiaoStr = "" };

    [Fact]
    public void At_most_ten_maps_of_a_dungeon_per_save()
    {
        for (int i = 0; i < 8; i++) Assert.Equal("", World.AddFuBenMap_WuRan(Map(U)));
        // 8 held and 3 more would make 11, so the whole batch is refused. None of it may be
        // stored, or the two maps for U in the next batch would no longer fit.
        Assert.Equal(MapService.WuRanCapMessage, World.AddFuBenMap_WuRan_more(new() { Map(U), Map(U), Map(U) }));
        // Only two of these four count against U's cap for this dungeon; the others belong to
        // another save or another dungeon.
        Assert.Equal("", World.AddFuBenMap_WuRan_more(new() { Map(U), Map(U), Map(Other), Map(U, "哀嚎洞穴") }));
        Assert.Equal(MapService.WuRanCapMessage, World.AddFuBenMap_WuRan(Map(U)));
        Assert.Equal(10, World.GetFuBenMap_WuRanListByUId(U, FuBen).Count);
        // A blank name lifts the dungeon filter: 10 maps here and 1 of the other dungeon.
        Assert.Equal(11, World.GetFuBenMap_WuRanListByUId(U, " ").Count);

        var mine = World.GetFuBenMap_WuRanListByUId(U, FuBen)[0];
        Assert.Equal("该地图不属于当前用户", World.DelFuBenMap_WuRan(Other, mine.Id));
        Assert.Equal("", World.DelFuBenMap_WuRan(U, mine.Id));
        Assert.Equal("找不到该地图", World.DelFuBenMap_WuRan(U, mine.Id));
    }

    [Fact]
    public void Crafting_takes_gold_and_materials_together_or_nothing()
    {
        Script();
        Give(U, "邪能宝珠", 1);
        Give(U, "异变之石", 3);
        // One gold short of the price while the materials suffice, so any material taken before
        // the gold check would show.
        SetGold(U, 4999);
        Assert.Equal("金币数量不足", World.ZhiZuoFuBenMap_WuRan(U, FuBen));
        Assert.Equal((1, 3, 4999), (CountOf(U, "邪能宝珠"), CountOf(U, "异变之石"), Gold(U)));
        SetGold(U, 5000);
        Assert.Equal("", World.ZhiZuoFuBenMap_WuRan(U, FuBen));
        Assert.Equal((0, 0, 0), (CountOf(U, "邪能宝珠"), CountOf(U, "异变之石"), Gold(U)));
        Assert.Single(World.GetFuBenMap_WuRanListByUId(U, FuBen));
        Assert.Equal("当前副本地图不在可制作名单中", World.ZhiZuoFuBenMap_WuRan(U, "怒焰裂谷"));
        // The material list still answers for a dungeon that cannot be crafted.
        Assert.Equal(5, World.GetZhiZuoFuBenMap_WuRanCaiLiao("怒焰裂谷").Count);
    }

    [Fact]
    public void Batch_crafting_charges_every_roll_and_keeps_the_good_ones()
    {
        // The three rolls give tiers 1, 4 and 6. The last argument, 5, is the lowest tier kept, so
        // one map is stored, yet all three are paid for: 3 × 5000 gold, 3 orbs and 9 stones.
        Script(2, 70, 99);
        Give(U, "邪能宝珠", 3);
        Give(U, "异变之石", 9);
        SetGold(U, 15000);
        Assert.Equal("", World.ZhiZuoFuBenMap_WuRan_more(U, FuBen, 3, out string report, 5));
        Assert.StartsWith("批量制作被污染的副本地图完成：\n制作了死亡矿井的地图，品阶为<color=#4F4F4F>1</color>，<color=#A23400>因未达到过滤条件而放弃</color>", report);
        Assert.EndsWith("\n本次消费如下：\n金币 × <color=blue>15000</color>\n邪能宝珠 × <color=blue>3</color>\n异变之石 × <color=blue>9</color>", report);
        Assert.Contains("品阶为<color=#9400D3>4</color>，<color=#A23400>因未达到过滤条件而放弃", report);
        Assert.Equal(new[] { 6 }, World.GetFuBenMap_WuRanListByUId(U, FuBen).Select(m => m.FPinJie).OrderBy(x => x));
        Assert.Equal(0, Gold(U));
        // Gold is at 0 too, but the missing orb is what gets reported, and the report is emptied.
        Assert.Equal("包裹中缺少邪能宝珠，需要1，当前0", World.ZhiZuoFuBenMap_WuRan_more(U, FuBen, 1, out report, 1));
        Assert.Equal("", report);
    }

    private static Map.FuBenMap_WuRan Keep(long uId, int tier)
    {
        // The old texts are markers: a reset must replace them, and a refused one must leave them.
        var m = new Map.FuBenMap_WuRan { Id = MyTool.CreateNewId(), UId = uId, FName = FuBen, FPinJie = tier, FYaoSuStr = "旧要素", FCiTiaoStr = "旧词缀" };
        LocalDB.Insert(m);
        return m;
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(4, 4, 5)]
    public void An_affix_reset_rolls_the_map_anew_for_fifty_thousand_gold_keeping_its_dungeon_and_tier(int tier, int elements, int affixes)
    {
        Script();
        var m = Keep(U, tier);
        // 50100 - 50000 leaves the 100 checked in the save and in the reply.
        SetGold(U, 50100);
        var g = RouteCalls.Bundle("Map/ResetFuBenMap_WuRan", U, m.Id.ToString());
        var now = World.GetFuBenMap_WuRanById(m.Id);
        Assert.Equal((FuBen, tier, U), (now.FName, now.FPinJie, now.UId));
        Assert.Equal(elements, now.FYaoSuStr.Split(',').Distinct().Count());
        Assert.Equal(affixes, now.FCiTiaoStr.Split(',').Distinct().Count());
        Assert.All(now.FCiTiaoStr.Split(','), a => Assert.StartsWith("邪能·", a));
        Assert.Equal(100, Gold(U));
        // The reply must carry the map as stored. The two are separate objects, so they are
        // compared as JSON.
        Assert.Equal(MyTool.ToJSON(now), MyTool.ToJSON(g.mObj_wuran));
        Assert.Equal(100, g.list_huobi.Single(x => x.HuoBiName == "金币").HuoBiValue);
    }

    [Fact]
    public void A_refused_reset_takes_no_gold_and_leaves_the_map()
    {
        var mine = Keep(U, 2);
        var theirs = Keep(Other, 2);
        SetGold(U, 49999);
        Assert.Equal("金币数量不足", RouteCalls.Send("Map/ResetFuBenMap_WuRan", U, mine.Id.ToString()).Message);
        // Enough for a reset, so the refusals below cannot be due to gold.
        SetGold(U, 60000);
        Assert.Equal("该地图不属于当前用户", RouteCalls.Send("Map/ResetFuBenMap_WuRan", U, theirs.Id.ToString()).Message);
        Assert.Equal("找不到该地图", RouteCalls.Send("Map/ResetFuBenMap_WuRan", U, "424242").Message);
        // An id of 0 is rejected as a bad parameter, unlike an id that merely matches no map.
        Assert.Equal("参数错误", RouteCalls.Send("Map/ResetFuBenMap_WuRan", U, "0").Message);
        Assert.Equal(60000, Gold(U));
        Assert.All(new[] { mine, theirs }, m => Assert.Equal(("旧要素", "旧词缀"), (World.GetFuBenMap_WuRanById(m.Id).FYaoSuStr, World.GetFuBenMap_WuRanById(m.Id).FCiTiaoStr)));
    }
}
