/*
 * Drives adding, forecasting and removing through the bag of a test save, then reads the stored
 * stacks and the used-cell count back. xUnit builds a new instance for each test, so the
 * constructor's storage rows exist before the test body fills the bag and acts. These calls answer
 * with an empty string on success and with the refusal text otherwise. The used-cell count is kept
 * in a row of its own beside the item documents, so a test that inserts documents directly has to
 * recount it before relying on it.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The inventory functions the account services rely on: adding, forecasting and removing.</summary>
[Collection(AccountDatabase.Name)]
public class InventoryTests : AccountTestBase
{
    /// <summary>
    /// Without these rows an inventory call answers that the storage is not open, as the removal by
    /// id shows for the other save.
    /// </summary>
    public InventoryTests() => Bag.ChuShiHuaCangKuCount(U);

    /// <summary>
    /// Sorted ascending, so expected arrays list the partly filled stack before the full ones,
    /// whatever order the store returns.
    /// </summary>
    private static List<int> Stacks(long uId, string name) =>
        Bag.GetGoodsListByGPosition(uId, 0).Where(g => g.GName == name).Select(g => g.GCount).OrderBy(c => c).ToList();

    private static int Used(long uId) => Bag.GetGoods_Save_CountByPosition(uId, 0, false).TotCount;

    /// <summary>
    /// A second initialisation also succeeds and still leaves three rows, so the call may be
    /// repeated on an existing save.
    /// </summary>
    [Fact]
    public void StorageRowsStartAtTheBaseCapacities()
    {
        var rows = Bag.GetGoods_Save_CountListByUId(U, false);
        Assert.Equal(new long[] { 0, 1, 2 }, rows.Select(r => r.GPosition));
        Assert.Equal(new[] { 50, 50, 100 }, rows.Select(r => r.MaxCount));
        Assert.Equal("", Bag.ChuShiHuaCangKuCount(U));
        Assert.Equal(3, Bag.GetGoods_Save_CountListByUId(U, false).Count);
    }

    /// <summary>
    /// 2500 is stored as 999 + 999 + 502. Of the next 500, 497 fill the 502 stack up to 999 and the
    /// remaining 3 open a fourth cell.
    /// </summary>
    [Fact]
    public void StackableItemsTopUpThenOpenStacksOf999()
    {
        Give(U, "干面包", 2500);
        Assert.Equal(new[] { 502, 999, 999 }, Stacks(U, "干面包"));
        Give(U, "干面包", 500);
        Assert.Equal(new[] { 3, 999, 999, 999 }, Stacks(U, "干面包"));
        Assert.Equal(4, Used(U));
    }

    /// <summary>
    /// The backpack entry asks for 3 but is stored as a single item of count 1. The money entry
    /// takes no cell; it raises the gold balance and is logged with its own source text.
    /// </summary>
    [Fact]
    public void NonStackableEntriesTakeOneCellEachAndGoldBecomesCurrency()
    {
        var list = new List<Goods> { Bag.CreateGoodsObjByMoney(500), Bag.CreateGoodsObjByGNameBase("6格背包", 3, "", "", "") };
        Assert.Equal("", Bag.AddGoodsList(U, 0, list, false, true));
        Assert.Equal(500, Gold(U));
        Assert.Equal(new[] { 1 }, Stacks(U, "6格背包"));
        Assert.Equal("添加物品时附带", Com_Log_GetService.GetCom_Log_GetListByTiaoJian(U, "金币").Single().LFrom);
        Assert.Equal("数量必须大于0", Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByGNameBase("麦酒", 0, "", "", "") }, false, true));
        Assert.Equal("材料仓只允许存储材料", Bag.AddGoodsList(U, 2, new List<Goods> { Bag.CreateGoodsObjByGNameBase("麦酒", 1, "", "", "") }, false, true));
    }

    /// <summary>
    /// Only the count row is set to 49 of 50, which leaves one free cell without storing 49 items.
    /// The 1500 bread need two cells and the backpack a third, so the strict call stores nothing.
    /// </summary>
    [Fact]
    public void AFullBagRefusesUnlessOverflowKeepsWhatFits()
    {
        var row = Bag.GetGoods_Save_CountByPosition(U, 0, false);
        row.TotCount = 49;
        LocalDB.Update(row);
        var herbs = Bag.CreateGoodsObjByGNameBase("干面包", 1500, "", "", "");
        var bag = Bag.CreateGoodsObjByGNameBase("6格背包", 1, "", "", "");
        Assert.Equal("背包已满", Bag.AddGoodsList(U, 0, new List<Goods> { herbs, bag }, false, true));
        Assert.Empty(Stacks(U, "干面包"));
        // With overflow allowed, the last cell takes 999 bread and the rest is dropped. The
        // caller's own object is cut to 999 as well, so afterwards it tells how much was really
        // added.
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { herbs, bag }, true, true));
        Assert.Equal(new[] { 999 }, Stacks(U, "干面包"));
        Assert.Equal(999, herbs.GCount);
        Assert.Empty(Stacks(U, "6格背包"));
    }

    [Theory]
    [InlineData(3, 0, true, 1, 50)]
    [InlineData(999, 49, true, 1, 1)]
    [InlineData(1000, 49, false, 2, 1)]
    [InlineData(1000, 48, true, 2, 2)]
    [InlineData(7, 50, false, 999, 0)] // a full bag answers the 999 "no room" mark
    public void ForecastsCountCellsPerName(int count, int occupied, bool fits, int need, int free)
    {
        // Multiples of 999 make full stacks, so the bread takes exactly the wanted number of
        // cells. For example, 1000 ale need two cells: with 49 occupied only one is free and it
        // does not fit, with 48 it just does.
        if (occupied > 0)
            Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByGNameBase("干面包", 999 * occupied, "", "", "") }, false, true));
        var f = Bag.EvaluateAddGoodsGridAsync(U, 0, new List<Goods> { Bag.CreateGoodsObjByGNameBase("麦酒", count, "", "", "") });
        Assert.Equal((fits, need, free), (f.Fits, f.Need, f.Free));
    }

    [Fact]
    public void RemovingByNameEmptiesTheSmallestStacksFirstAndIsAllOrNothing()
    {
        // Inserted directly because adding 5, 20 and 999 the normal way would join them into fewer
        // stacks.
        foreach (int c in new[] { 5, 20, 999 })
        {
            var g = Bag.CreateGoodsObjByGNameBase("干面包", c, "", "", "");
            LocalDB.Insert(Bag.ToSave(U, g));
        }
        Bag.UpdateGridCount(U, 0);
        Give(U, "麦酒", 3);
        // The 1024 bread would cover the 30 asked for, but the ale is one short, so neither name
        // is touched.
        Assert.Equal("物品不足：麦酒 需要 4 只有 3", Bag.DelGoodsList_ByName(U, 0, new Dictionary<string, int> { ["干面包"] = 30, ["麦酒"] = 4 }, true));
        Assert.Equal(new[] { 5, 20, 999 }, Stacks(U, "干面包"));
        Assert.Equal("物品不存在：破布", Bag.DelGoodsList_ByName(U, 0, new Dictionary<string, int> { ["破布"] = 1 }, true));
        Assert.Equal("", Bag.DelGoodsList_ByName(U, 0, new Dictionary<string, int> { ["干面包"] = 30 }, true));
        // The 30 are taken as 5, then 20, then 5 out of the 999, which leaves 994. The two emptied
        // stacks free their cells.
        Assert.Equal(new[] { 994 }, Stacks(U, "干面包"));
        Assert.Equal(2, Used(U));
    }

    [Fact]
    public void RemovingByIdChecksEveryItemFirst()
    {
        Give(U, "干面包", 10);
        Give(U, "6格背包", 1);
        long bread = Bag.GetFirstGoodsObjByGName(U, "干面包", 0, "").Id;
        long bag = Bag.GetFirstGoodsObjByGName(U, "6格背包", 0, "").Id;
        Assert.Equal("扣除数量不能为负数", Bag.DelGoodsList_ById(U, 0, new Dictionary<long, int> { [bread] = -1 }, true));
        Assert.Equal($"不可叠加物品只能扣除1个：Id={bag}", Bag.DelGoodsList_ById(U, 0, new Dictionary<long, int> { [bread] = 1, [bag] = 2 }, true));
        Assert.Equal($"部分物品不存在或无权限：{bag + 1}", Bag.DelGoodsList_ById(U, 0, new Dictionary<long, int> { [bag + 1] = 1 }, true));
        // The other save is refused first for having no storage rows. Once it has them, it is
        // still refused, because the bread belongs to a different save.
        Assert.Equal("背包/仓库未开启", Bag.DelGoodsList_ById(Other, 0, new Dictionary<long, int> { [bread] = 1 }, true));
        Bag.ChuShiHuaCangKuCount(Other);
        Assert.Equal($"部分物品不存在或无权限：{bread}", Bag.DelGoodsList_ById(Other, 0, new Dictionary<long, int> { [bread] = 1 }, true));
        Assert.Equal(new[] { 10 }, Stacks(U, "干面包"));
        // A count of 0 for a single item still removes it, while a stack loses the number given:
        // 10 - 4 = 6.
        Assert.Equal("", Bag.DelGoodsList_ById(U, 0, new Dictionary<long, int> { [bread] = 4, [bag] = 0 }, true));
        Assert.Equal(new[] { 6 }, Stacks(U, "干面包"));
        Assert.Empty(Stacks(U, "6格背包"));
        // Asking for 100 of the 6 left empties the stack instead of being refused, unlike a
        // removal by name.
        Assert.Equal("", Bag.DelGoodsOne(U, 0, bread, 100, true));
        Assert.Empty(Stacks(U, "干面包"));
        Assert.Equal(0, Used(U));
    }
}
