/*
 * Checks how storage spaces are sized, counted, searched and refilled. A position number names the
 * space: 0 is the bag, 1 the warehouse, 2 the material store, and a hero's id stands for what that
 * hero wears. Each space has a stored row with its capacity and used cells, and moves trust that
 * row rather than counting items. Tests therefore write rows or items directly to set up a state,
 * then call Bag and compare documents and counters.
 */
using GoodsZhuangBeiTemp = Varnhold.Core.Model.GoodsService.GoodsZhuangBeiTemp;

namespace Varnhold.Server.Tests;

/// <summary>Space rows and capacities, the item queries, the used-cell recount and direct position updates.</summary>
[Collection(AccountDatabase.Name)]
public class StorageSpaceTests : InventoryTestBase
{
    /// <summary>
    /// Positions without a base capacity, such as -1 and 3, answer -1 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(-1, -1)]
    [InlineData(3, -1)]
    public void BaseCapacities(long position, int capacity) => Assert.Equal(capacity, Bag.GetBaseMaxCount(position));

    [Fact]
    public void StartUpRepairsAStoredCapacityAndBagSlotsRaiseTheCapacityInForce()
    {
        var row = Bag.GetGoods_Save_CountByPosition(U, 0, false);
        // 70 differs from the base capacity of 50 for the bag, so start-up has to write it back to
        // 50.
        row.MaxCount = 70;
        LocalDB.Update(row);
        // The row at position 5 is left alone by the repair and keeps its 33.
        var odd = new Goods.GoodsKongJian { Id = MyTool.CreateNewId(), UId = U, GPosition = 5, MaxCount = 33 };
        LocalDB.Insert(odd);
        for (int i = 0; i < 2; i++)
            LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = U, GPosition = 1, GName = "16格背包", GCount = 16 });

        Assert.Equal("", Bag.ChuShiHuaCangKuCount(U));
        Assert.Equal(50, Bag.GetGoods_Save_CountByPosition(U, 0, false).MaxCount);
        Assert.Equal(33, Bag.GetGoods_Save_CountByPosition(U, 5, false).MaxCount);
        // The stored row stays at 50, while the list for the whole save adds the two extra bags of
        // 16 cells: 50 + 2 × 16 = 82. Nothing lies in the warehouse, so the free cells are 82 too.
        Assert.Equal(50, Bag.GetGoods_Save_CountByPosition(U, 1, false).MaxCount);
        Assert.Equal(82, Bag.GetGoods_Save_CountListByUId(U, false).Single(r => r.GPosition == 1).MaxCount);
        Assert.Equal(82, Bag.GetShengYuCountByPosition(U, 1));
        Assert.Equal(0, Bag.GetShengYuCountByPosition(Other, 0));
    }

    [Fact]
    public void QueriesSkipItemsWithoutTemplateWhileTheRecountStillCountsThem()
    {
        Put(0, Bread, 5);
        Put(1, Sword, 1);
        // This item names a template that does not exist; it still takes up a cell but cannot be
        // completed when read.
        var lost = Item(Bread, 1);
        lost.GName_base = "已下架的物品";
        LocalDB.Insert(Bag.ToSave(U, lost));
        // The ore is stored with no name and quality 0, so the lookup by name further down
        // succeeds only if reading fills both in from the template.
        var blank = Put(0, Ore, 3);
        var doc = Doc(blank.Id);
        doc.Goods.GName = "";
        doc.Goods.GPinZhi = 0;
        LocalDB.Update(doc);

        // Bread, the lost item and the ore make three cells; the sword lies in the warehouse.
        Assert.Equal(3, Bag.UpdateGridCount(U, 0));
        Assert.Null(Bag.UpdateGridCount(U, 11));
        Assert.Null(Bag.UpdateGridCount(U, 5));
        // The full listing drops the item without a template and gives 2, while the simple listing
        // keeps it and gives 3.
        Assert.Equal(2, Bag.GetGoodsListByGPosition(U, 0).Count);
        Assert.Equal(3, Bag.GetGoodsSimpleListByGPosition(U, 0).Count);
        var ore = Bag.GetFirstGoodsObjByGName(U, Ore, 0, "");
        Assert.Equal((Ore, 1), (ore.GName, ore.GPinZhi));
        var (bag, wh, mat, worn) = Bag.GetGoodsListByFenJian(U);
        Assert.Equal((2, 1, 0, 0), (bag.Count, wh.Count, mat.Count, worn.Count));
        // The lookup needs the right save and the right position together; a mismatch in either
        // gives null.
        Assert.Null(Bag.GetGoodsObjById(U, wh[0].Id, 0));
        Assert.NotNull(Bag.GetGoodsObjById(U, wh[0].Id, 1));
        Assert.Null(Bag.GetGoodsObjById(Other, wh[0].Id, 1));
        Assert.Equal(wh[0].Id, Bag.GetGoodsObjById_withoutuid(wh[0].Id, 1).Id); // the one lookup across saves
        Assert.Null(Bag.GetGoodsObjById_withoutuid(wh[0].Id, 0));
        Assert.Null(Bag.GetGoodsObjById_withoutuid(lost.Id, 0));
        Assert.Empty(Bag.GetGoodsListByGPositionList(U, new List<long>()));
    }

    [Fact]
    public void TheLargestStackOfANameIsFoundFirst()
    {
        Put(0, Bread, 300);
        // Two stacks tie at 999 and the one stored first must win. The stack of 5 is found only
        // when its extra text is asked for.
        var first = Put(0, Bread, 999);
        Put(0, Bread, 999);
        Put(0, Bread, 5, "赠予");
        Assert.Equal(first.Id, Bag.GetFirstGoodsObjByGName(U, Bread, 0, "").Id);
        Assert.Equal(5, Bag.GetFirstGoodsObjByGName(U, Bread, 0, "赠予").GCount);
    }

    [Fact]
    public void AWornItemGoesBackToTheBagOnlyWhenThereIsRoom()
    {
        var hero = AddHero();
        var sword = Put(hero.Id, Sword, 1);
        // The bag holds nothing, but its row claims 50 of 50 cells, which is enough for a refusal;
        // the recount further down brings the row back to the truth.
        SetUsed(0, 50);
        Assert.Equal("背包已满", Bag.UpdateGoodsPosition(U, sword.Id, 0, 0));
        Assert.Equal(hero.Id, Doc(sword.Id).Goods.GPosition);
        Bag.UpdateGridCount(U, 0);
        Assert.Equal("", Bag.UpdateGoodsPosition(U, sword.Id, 0, 0));
        Assert.Equal((0L, 1), (Doc(sword.Id).Goods.GPosition, Used(0)));
        Assert.Equal("物品不存在", Bag.UpdateGoodsPosition(Other, sword.Id, 0, 0));
        // A hero of another save is no valid target, even though the sword belongs to the caller.
        Assert.Equal("参数传递错误", Bag.UpdateGoodsPosition(U, sword.Id, AddHero(Other).Id, 1));
        Assert.Equal("材料仓只允许存储材料", Bag.UpdateGoodsPosition(U, sword.Id, 2, 0));
    }

    [Fact]
    public void EquipmentOrdersAreCheckedAsOneBatch()
    {
        var hero = AddHero();
        var a = Put(0, Sword, 1);
        var b = Put(hero.Id, Sword, 1);
        // The second entry sets no position, so it keeps the default 0, the bag. The same faulty
        // list is then sent with user id 0, which shows that the user is checked before
        // duplicates.
        var dup = new List<GoodsZhuangBeiTemp> { new() { GId = a.Id, GPosition = hero.Id, GBuWei_zhuangbei = 1 }, new() { GId = a.Id } };
        Assert.Equal("传入列表存在重复装备ID：" + a.Id, Bag.UpdateZhuangBeiPosition_more(U, dup));
        Assert.Equal("用户ID非法", Bag.UpdateZhuangBeiPosition_more(0, dup));

        // Wearing a into the main hand sends b back: the bag stays at one cell, even when it is full.
        SetUsed(0, 50);
        var swap = new List<GoodsZhuangBeiTemp> { new() { GId = a.Id, GPosition = hero.Id, GBuWei_zhuangbei = 1 }, new() { GId = b.Id } };
        Assert.Equal("", Bag.UpdateZhuangBeiPosition_more(U, swap));
        Assert.Equal((hero.Id, 1), (Doc(a.Id).Goods.GPosition, Doc(a.Id).Goods.GBuWei_ZhuangBei));
        Assert.Equal((0L, 1), (Doc(b.Id).Goods.GPosition, Used(0)));
        // Sending the same orders again changes nothing and still succeeds.
        Assert.Equal("", Bag.UpdateZhuangBeiPosition_more(U, swap));
        Assert.Equal("无有效装备数据可修改", Bag.UpdateZhuangBeiPosition_more(Other, swap));

        SetUsed(0, 50);
        // Without a piece going the other way this order needs a free cell, so the full bag
        // refuses it and the sword stays on the hero.
        var off = new List<GoodsZhuangBeiTemp> { new() { GId = a.Id, GPosition = 0 } };
        Assert.Equal("背包已满", Bag.UpdateZhuangBeiPosition_more(U, off));
        Assert.Equal(hero.Id, Doc(a.Id).Goods.GPosition);
    }

    [Fact]
    public void SeveralPositionsAtOnceSkipUnknownIds()
    {
        var a = Put(0, Sword, 1);
        // The unknown id is skipped as long as another entry is valid; a call in which no id is
        // known is refused.
        Assert.Equal("", Bag.UpdateGoodsPosition_more(U, new Dictionary<long, long> { [a.Id] = 1, [a.Id + 999] = 1 }));
        Assert.Equal((1L, 0, 1), (Doc(a.Id).Goods.GPosition, Used(0), Used(1)));
        Assert.Equal("物品不存在", Bag.UpdateGoodsPosition_more(U, new Dictionary<long, long> { [a.Id + 999] = 1 }));
    }
}
