/*
 * Checks how Bag.AddGoodsList places items, when it refuses and what it leaves behind. Put lays
 * down stacks that are already there, and SetUsed overwrites the recorded cell count, so a bag can
 * pass for full without fifty items in it; Bag.UpdateGridCount counts it afresh. Stacks and Used
 * then read the result. An empty string means success. After a refusal nothing may have changed,
 * which several tests prove by comparing a Snapshot from before with one from after.
 */
namespace Varnhold.Server.Tests;

/// <summary>Adding items: stacking, the exact cell count against the capacity, and the entry checks.</summary>
[Collection(AccountDatabase.Name)]
public class AddingTests : InventoryTestBase
{
    /// <summary>
    /// A stack holds at most 999, so 2500 becomes two full stacks and 502. Stacks lists the sizes
    /// from small to large, which is why the remainder comes first.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(999, new[] { 999 })]
    [InlineData(1000, new[] { 1, 999 })]
    [InlineData(2500, new[] { 502, 999, 999 })]
    [InlineData(4995, new[] { 999, 999, 999, 999, 999 })]
    public void ALargeCountSplitsIntoFullStacksAndARemainder(int count, int[] stacks)
    {
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, count) }, false, true));
        Assert.Equal(stacks, Stacks(0, Bread));
        Assert.Equal(stacks.Length, Used(0));
    }

    /// <summary>
    /// The stack of 995 has room for 4. In the last row 4 and 999 of the 2000 are kept and the rest
    /// finds no place. With no free cell, overflow mode refuses the add outright and does not even
    /// fill those 4.
    /// </summary>
    [Theory]
    [InlineData(49, 10, false, "", new[] { 6, 999 })]          // tops up the 995 stack and opens the last cell
    [InlineData(50, 4, false, "", new[] { 999 })]              // fits the room of the stack: no cell needed
    [InlineData(50, 10, false, "背包已满", new[] { 995 })]      // needs a cell the bag does not have
    [InlineData(50, 10, true, "背包已满", new[] { 995 })]       // overflow mode with not one free cell
    [InlineData(49, 2000, true, "", new[] { 999, 999 })]       // overflow: the stack's room and one new cell
    public void TheBagIsMeasuredByTheCellsTheAddReallyTakes(int used, int count, bool overflow, string result, int[] after)
    {
        Put(0, Bread, 995);
        // Set after Put, so that the add sees exactly this count whatever Put has recorded.
        SetUsed(0, used);
        Assert.Equal(result, Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, count) }, overflow, true));
        Assert.Equal(after, Stacks(0, Bread));
    }

    [Fact]
    public void StacksSpreadOverManyCellsGrantNoCellsToOthers()
    {
        // Three stacks of 10 and an entry of 5 must not count as "two cells freed" and let two swords into a full bag.
        for (int i = 0; i < 3; i++) Put(0, Bread, 10);
        SetUsed(0, 50);
        var before = Snapshot();
        Assert.Equal("背包已满", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, 5), Item(Sword, 1), Item(Sword, 1) }, false, true));
        Assert.Equal(before, Snapshot());
        // The same bread goes in without the swords, because topping up a stack needs no cell even
        // in a full bag. All 5 land on one stack of 10.
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, 5) }, false, true));
        Assert.Equal(new[] { 10, 10, 15 }, Stacks(0, Bread));
    }

    [Fact]
    public void EachArrivingNameTopsUpOnlyItsOwnStacksAtThePlace()
    {
        Put(0, Bread, 10);
        Put(0, Ore, 20);
        Put(1, Bread, 30);
        Put(0, Bread, 40, uId: Other);
        var named = Item(Bread, 1);
        // Ab and AB share the template of Bread and differ in case alone, so a comparison that
        // ignores case would merge them.
        named.GName = "Ab";
        LocalDB.Insert(Bag.ToSave(U, WithPlace(named, 0)));
        // The row above was inserted directly, so the recorded cell count has to be brought up to
        // date before the add.
        Bag.UpdateGridCount(U, 0);

        var arriving = Item(Bread, 1);
        arriving.GName = "AB";
        // Ore arrives in two entries that are not neighbours, and both must reach the stack of 20,
        // making 23.
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Ore, 2), Item(Bread, 3), arriving, Item(Ore, 1) }, false, true));

        Assert.Equal(new[] { 13 }, Stacks(0, Bread));
        Assert.Equal(new[] { 23 }, Stacks(0, Ore));
        Assert.Equal(new[] { 1 }, Stacks(0, "Ab"));
        Assert.Equal(new[] { 1 }, Stacks(0, "AB"));
        Assert.Equal(new[] { 30 }, Stacks(1, Bread));
        Assert.Equal(new[] { 40 }, Stacks(0, Bread, Other));
        // The four cells are Bread, Ore, Ab and the newly opened AB.
        Assert.Equal(4, Used(0));
    }

    /// <summary>
    /// Changes the given item itself and returns it, so that the call fits inside an expression.
    /// </summary>
    private static Goods WithPlace(Goods g, long position)
    {
        g.GPosition = position;
        return g;
    }

    [Fact]
    public void TwoEntriesThatTogetherOverflowAStackNeedTheCellTheyOpen()
    {
        // The stack has room for 9. Either entry of 5 would fit alone, but together they exceed
        // the room by 1, so the need must be worked out over the whole list.
        Put(0, Bread, 990);
        SetUsed(0, 50);
        Assert.Equal("背包已满", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, 5), Item(Bread, 5) }, false, true));
        Assert.Equal(new[] { 990 }, Stacks(0, Bread));
    }

    [Fact]
    public void AFullBagRefusesAndChangesNothing()
    {
        Put(0, Bread, 990);
        // One stack of bread and 49 swords fill the 50 cells with real items, so the count needs
        // no forcing here.
        for (int i = 0; i < 49; i++) Put(0, Sword, 1);
        SetGold(U, 100);
        var before = Snapshot();
        // The money stands first in the list, so a refusal that came too late would show up as 150
        // gold.
        var list = new List<Goods> { Bag.CreateGoodsObjByMoney(50), Item(Bread, 5), Item(Bread, 5) };
        Assert.Equal("背包已满", Bag.AddGoodsList(U, 0, list, false, true));
        Assert.Equal(before, Snapshot());
        Assert.Equal(100, Gold(U));
        Assert.Equal(50, Used(0));
    }

    [Fact]
    public void OverflowKeepsWhatFitsAndTellsTheCaller()
    {
        Put(0, Bread, 990);
        // Two of the 50 cells stay free, and the bread, being first in the list, takes both.
        SetUsed(0, 48);
        var bread = Item(Bread, 1500);
        var s1 = Item(Sword, 1);
        var s2 = Item(Sword, 1);
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { bread, s1, s2 }, true, true));
        // 9 top the stack up, two cells take 999 and 492; nothing is left for the swords.
        Assert.Equal(new[] { 492, 999, 999 }, Stacks(0, Bread));
        // The add writes the number it kept back into the caller's entries: all 1500 bread, as 9 +
        // 999 + 492, and 0 for each sword.
        Assert.Equal((1500, 0, 0), (bread.GCount, s1.GCount, s2.GCount));
        Assert.Empty(Stacks(0, Sword));
    }

    public static TheoryData<string, long, string> BadEntries => new()
    {
        { "不存在的物品", 0, "参数传递错误" },   // no template: it would take a cell and never be listed
        { Bread, -1, "参数传递错误" },
        { Bread, 5, "参数传递错误" },            // neither a storage space nor a hero
        { Bread, 987654321, "参数传递错误" },    // a hero id that does not exist
        { Bread, 2, "材料仓只允许存储材料" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void EntriesAreCheckedBeforeAnythingIsWritten(string name, long position, string message)
    {
        SetGold(U, 10);
        // The entry is built by hand with no template attached, so the check has to look the name
        // up itself.
        var entry = new Goods { Id = MyTool.CreateNewId(), GName_base = name, GName = name, GCount = 3 };
        var before = Snapshot();
        // The valid money comes before the bad entry; writing while still checking would raise the
        // gold to 17.
        Assert.Equal(message, Bag.AddGoodsList(U, position, new List<Goods> { Bag.CreateGoodsObjByMoney(7), entry }, false, true));
        Assert.Equal(before, Snapshot());
        Assert.Equal(10, Gold(U));
    }

    [Fact]
    public void AnotherSavesHeroIsNoPlaceAndOwnHeroesAreUnlimited()
    {
        var mine = AddHero();
        var theirs = AddHero(Other);
        Assert.Equal("参数传递错误", Bag.AddGoodsList(U, theirs.Id, new List<Goods> { Item(Sword, 1) }, false, true));
        Assert.Equal("", Bag.AddGoodsList(U, mine.Id, new List<Goods> { Item(Sword, 1) }, false, true));
        Assert.Single(Bag.GetGoodsListByGPosition(U, mine.Id));
        // Items placed on a hero take no cells of the bag.
        Assert.Equal(0, Used(0));
    }

    [Fact]
    public void EntriesWithoutAnAttachedTemplateStillStackAndItemsOfOtherDataKeepTheirOwnStacks()
    {
        // This entry has neither GName nor a template, so GName_base is all there is to identify
        // it.
        var bare = new Goods { Id = MyTool.CreateNewId(), GName_base = Bread, GCount = 40 };
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { bare, Item(Bread, 2, "赠予：吉安娜") }, false, true));
        var list = Bag.GetGoodsListByGPosition(U, 0);
        // The attached message keeps the two apart: 2 with the dedication and 40 without share a
        // template but not a stack. The next add of 3 with the same dedication joins the 2 to make
        // 5.
        Assert.Equal(new[] { (2, "赠予：吉安娜"), (40, "") }, list.Select(g => (g.GCount, g.GFuJiaMsg ?? "")).OrderBy(x => x.Item1));
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Item(Bread, 3, "赠予：吉安娜") }, false, true));
        Assert.Equal(new[] { 5, 40 }, Stacks(0, Bread));
    }

    [Fact]
    public void ASpaceWithoutItsRowIsOpenedFirstAndCountsItsItems()
    {
        Put(0, Sword, 1, uId: Other); // an item that arrived before the save's spaces existed
        Assert.Equal("", Bag.AddGoodsList(Other, 0, new List<Goods> { Item(Sword, 1) }, false, true));
        // Both swords count: the one that was there before the space had a row and the one just
        // added.
        Assert.Equal(2, Used(0, Other));
        Assert.Equal(new[] { 50, 50, 100 }, Bag.GetGoods_Save_CountListByUId(Other, false).Select(r => r.MaxCount));
    }

    [Fact]
    public void ASweepIntoAFullBagWarnsWithTheFiguresOfTheForecast()
    {
        SetUsed(0, 50);
        var drops = Enumerable.Range(0, 4).Select(_ => Item(Sword, 1)).ToList();
        Assert.Equal((false, "\n<color=red>包裹剩余 0 格，本次掉落需要999 格，超出 4 件，物品可能丢失！</color>"), Bag.EvaluateSweepDropSpaceAsync(U, drops));
        // The bag holds no items at all, and the forecast went by the recorded count. After the
        // recount the same four drops fit.
        Bag.UpdateGridCount(U, 0);
        Assert.Equal((true, (string)null), Bag.EvaluateSweepDropSpaceAsync(U, drops));
    }

    [Fact]
    public void GoldThatWouldOverflowTheBalanceIsRefusedWithTheItems()
    {
        // Adding 20 would pass the largest int by 10. The balance must not wrap around, and the
        // bread in the same list is refused along with the money.
        SetGold(U, int.MaxValue - 10);
        var before = Snapshot();
        Assert.Equal("金币数量超出上限", Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByMoney(20), Item(Bread, 1) }, false, true));
        // Exchanging has to keep the same limit as adding.
        Assert.Equal("金币数量超出上限", Bag.ExchangeGoods(U, 0, new List<Goods> { Bag.CreateGoodsObjByMoney(20) }, null, true));
        Assert.Equal(before, Snapshot());
        Assert.Equal(int.MaxValue - 10, Gold(U));
    }
}
