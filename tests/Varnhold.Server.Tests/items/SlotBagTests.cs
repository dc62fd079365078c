/*
 * Tests how storage grows: AddCangKuLanWei buys a slot for gold, and AddCangKuBaoGuo places a bag
 * from the inventory in a slot or swaps it for the one there. The number of slots is kept as text
 * in a user setting, one key per space, and placed bags are stored as CangKuLanWei rows.
 * GetMaxCountEffective adds the cells of those bags to a base of 50, so slots must exist before a
 * bag can raise the room.
 */
namespace Varnhold.Server.Tests;

/// <summary>Bag slots: unlocking them for gold and placing or swapping bags in them.</summary>
[Collection(AccountDatabase.Name)]
public class SlotBagTests : InventoryTestBase
{
    /// <summary>
    /// The price grows with the square of the new count: for the third slot, 3 * 3 * 500 = 4500.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(3, 4500)]
    [InlineData(5, 12500)]
    [InlineData(8, 32000)]
    public void TheSlotThatRaisesTheCountToNCostsNSquaredTimes500(int n, int price) =>
        Assert.Equal(price, Bag.GetKuoZhanLanWeiMoney_need(n));

    /// <summary>
    /// The price is that of the count after the purchase, so going from 2 to 3 slots costs 4500.
    /// The limit depends on the space: position 0 stops at 5, while position 2 still goes from 7 to
    /// 8. A refusal keeps both gold and setting.
    /// </summary>
    [Theory]
    [InlineData(0, "2", 4500, "", "3")]
    [InlineData(0, "5", 99999, "当前栏位已达上限", "5")]
    [InlineData(1, "0", 499, "金币数量不足", "0")]
    [InlineData(2, "7", 32000, "", "8")]
    public void UnlockingASlot(long position, string have, int gold, string result, string after)
    {
        string key = StorageRules.SlotSetting(position).Key;
        Assert.Equal("", Users.SetUserSet(U, key, have));
        SetGold(U, gold);
        Assert.Equal(result, Bag.AddCangKuLanWei(U, position));
        Assert.Equal(after, Users.GetUserSetByUKey(U, key));
        Assert.Equal(result == "" ? 0 : gold, Gold(U));
    }

    [Fact]
    public void UnlockingAnotherSpaceIsRefused()
    {
        Assert.Equal("无法扩展当前仓库栏位", Bag.AddCangKuLanWei(U, 3));
        Assert.Equal("传入的参数不符合要求", Bag.AddCangKuLanWei(U, -1));
    }

    [Fact]
    public void APlacedBagAddsItsCellsAndLeavesTheBag()
    {
        Assert.Equal("", Users.SetUserSet(U, "仓库栏位", "1"));
        var bag = Put(0, "16格背包", 1);
        var other = Put(1, "16格背包", 1);
        var sword = Put(0, Sword, 1);
        // This bag lies in the warehouse, and only bags carried at position 0 can be placed.
        Assert.Equal("找不到包裹对象", Bag.AddCangKuBaoGuo(U, 1, other.Id, 0));
        Assert.Equal("传入的物品不是包裹", Bag.AddCangKuBaoGuo(U, 1, sword.Id, 0));
        Assert.Equal("", Bag.AddCangKuBaoGuo(U, 1, bag.Id, 0));
        // 50 base cells plus the 16 of the placed bag.
        Assert.Equal(66, Bag.GetMaxCountEffective(U, 1));
        Assert.Empty(Stacks(0, "16格背包"));
        Assert.Equal(1, Used(0));
        var again = Put(0, "16格背包", 1);
        // The setting allows one slot and it is taken; passing slot id 0 asks for a free one.
        Assert.Equal("当前仓库栏位已达到上限", Bag.AddCangKuBaoGuo(U, 1, again.Id, 0));
        // Position -1 still finds the bag placed at position 1, so it does not stand for a space
        // of its own.
        Assert.Single(Bag.GetCangKuLanWeiListByPosition(U, -1));
    }

    [Fact]
    public void TheRoomOfThePlacedBagsFollowsEveryPlacementAndItsUndoing()
    {
        Assert.Equal(50, Bag.GetMaxCountEffective(U, 1));
        Assert.Equal("", Users.SetUserSet(U, "仓库栏位", "2"));
        var first = Put(0, "16格背包", 1);
        var second = Put(0, "18格背包", 1);
        // The exception rolls the placement back, and RunInTransaction returns an error text
        // instead of letting it escape. The room read as 66 inside must be 50 again afterwards, so
        // a remembered figure may not outlive the rollback.
        string undone = LocalDB.RunInTransaction(() =>
        {
            Assert.Equal("", Bag.AddCangKuBaoGuo(U, 1, first.Id, 0));
            Assert.Equal(66, Bag.GetMaxCountEffective(U, 1));
            throw new InvalidOperationException("放置中断");
        });
        Assert.NotEqual("", undone);
        Assert.Equal(50, Bag.GetMaxCountEffective(U, 1));
        Assert.Equal("", Bag.AddCangKuBaoGuo(U, 1, first.Id, 0));
        Assert.Equal(66, Bag.GetMaxCountEffective(U, 1));
        Assert.Equal(50, Bag.GetMaxCountEffective(U, 0));
        Assert.Equal("", Bag.AddCangKuBaoGuo(U, 1, second.Id, 0));
        // 50 + 16 + 18 = 84; the bag's own room and the other save's warehouse stay at 50.
        Assert.Equal(84, Bag.GetMaxCountEffective(U, 1));
        Assert.Equal(50, Bag.GetMaxCountEffective(Other, 1));
    }

    /// <summary>
    /// The new bag must be at least as large as the placed one, so equal size passes. Room is
    /// judged by the used count before the swap: 49 passes, 50 is refused.
    /// </summary>
    [Theory]
    [InlineData("14格背包", 0, "不能替换空间更小的包裹")]
    [InlineData("16格背包", 0, "")]
    [InlineData("18格背包", 49, "")]   // the placed bag leaves as the old one returns
    [InlineData("18格背包", 50, "背包已满")]
    public void SwappingABag(string newBag, int used, string result)
    {
        // The occupied slot is written straight to the store, so the test needs no purchase or
        // earlier placement.
        var slot = new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = U, GPosition = 1, GName = "16格背包", GCount = 16 };
        LocalDB.Insert(slot);
        var bag = Put(0, newBag, 1);
        if (used > 0) SetUsed(0, used);
        var before = Snapshot();
        Assert.Equal(result, Bag.AddCangKuBaoGuo(U, 1, bag.Id, slot.Id));
        var slots = Bag.GetCangKuLanWeiListByPosition(U, 1);
        if (result != "")
        {
            Assert.Equal(before, Snapshot());
            Assert.Equal("16格背包", slots.Single().GName);
            return;
        }
        Assert.Equal(newBag, slots.Single().GName);
        Assert.Equal(new[] { 1 }, Stacks(0, "16格背包"));
        // Swapping like for like leaves one returned bag of the same name in the inventory, so
        // emptiness can be checked only for other names.
        if (newBag != "16格背包") Assert.Empty(Stacks(0, newBag));
    }
}
