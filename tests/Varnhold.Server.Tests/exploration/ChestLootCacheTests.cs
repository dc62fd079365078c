/*
 * Checks what HuanCunService offers for a chest of a given level: a fixed list of goods, special
 * items rolled on top of it, and equipment. The tests script MyTool.Random first, because a
 * request for the goods list draws rolls. High rolls keep the special items out, so the fixed part
 * can be looked at alone.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ChestLootCacheTests : WorldTestBase
{
    private static HuanCunService Cache => HuanCunService.Instance;

    [Fact]
    public void High_chests_offer_junk_only_and_equipment_of_their_band()
    {
        Script(100, 100, 100, 100);
        var fixedPart = Cache.GetCachedMaterialAndCraftedList(70);
        Assert.All(fixedPart, t => Assert.Equal("杂物", t.GSort));
        var gear = Cache.GetCachedEquipmentList(70);
        Assert.NotEmpty(gear);
        Assert.All(gear, t => Assert.True(t.GLevel is >= 60 and <= 70 && t.GSort is "武器" or "饰品"));
    }

    [Fact]
    public void Excluded_crafted_goods_never_appear_and_each_reader_gets_its_own_list()
    {
        Script(100, 100, 100, 100);
        var a = Cache.GetCachedMaterialAndCraftedList(50);
        Assert.DoesNotContain(a, t => t.GSort == "制品" && (t.GIsXiYou == 1 || t.GType is "食物" or "药品" or "卷轴" or "绷带" or "宝箱"
                                                                  || (t.GType == "工程" && t.GLevel > 50) || t.GName_Base.EndsWith("色宝石")));
        Assert.All(a.Where(t => t.GSort == "材料"), t => Assert.InRange(t.GLevel, 40, 50));
        // If both readers shared the cached list, emptying this one would leave the next request
        // with nothing.
        a.Clear();
        Assert.NotEmpty(Cache.GetCachedMaterialAndCraftedList(50));
    }

    [Theory]
    [InlineData(35, new double[] { 10, 60 }, new[] { "幻色石", "开孔石", "点金石", "混沌石", "神圣石" })]
    [InlineData(35, new double[] { 11, 5, 50 }, new[] { "深渊号角", "佣兵勋章", "勇士勋章" })]
    [InlineData(20, new double[] { 6, 10, 51 }, new[] { "佣兵勋章", "勇士勋章", "神圣之印" })]
    [InlineData(5, new double[] { 11, 51 }, new string[0])]
    public void Special_items_are_rolled_per_request(int level, double[] rolls, string[] special)
    {
        // Counted before the script is set, since CountFixed replaces MyTool.Random and leaves it
        // null. Special items follow the fixed part, so skipping that many entries leaves just
        // them.
        int fixedCount = CountFixed(level);
        var script = new ScriptedRandomSource(rolls);
        MyTool.Random = script;
        var list = Cache.GetCachedMaterialAndCraftedList(level);
        // At level 35 a first roll of 10 is followed by one more draw, a first roll of 11 by two.
        Assert.Equal(0, script.Remaining);
        Assert.Equal(special, list.Skip(fixedCount).Select(t => t.GName_Base));
    }

    private static int CountFixed(int level)
    {
        MyTool.Random = new ScriptedRandomSource(100, 100, 100, 100);
        int n = Cache.GetCachedMaterialAndCraftedList(level).Count;
        MyTool.Random = null;
        return n;
    }
}
