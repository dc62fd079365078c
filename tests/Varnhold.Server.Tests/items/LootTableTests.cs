/*
 * Runs the loot tables at two levels: whole item uses, which consume a stored box and pay into the
 * save, and the list builders, which only return the loot. The item uses run on a fixed seed and
 * are checked by ranges, or are refused and must leave the save as it was. The builders for
 * treasure digs run on exact scripts, where the position of each number decides which roll it
 * answers. Adding, removing or reordering a draw in the dig therefore shifts every later number in
 * its script.
 */
namespace Varnhold.Server.Tests;

/// <summary>Pirate chests, equipment boxes, chest gold and the treasure-dig loot table.</summary>
[Collection(AccountDatabase.Name)]
public class LootTableTests : LootTestBase
{
    /// <summary>
    /// Stores the stack unmerged and returns it, because the use calls need its id.
    /// </summary>
    private static Goods Give(string name, int count) => Put(0, name, count);

    [Fact]
    public void Opening_pirate_chests_pays_one_roll_per_chest_and_stores_the_merged_loot()
    {
        MyTool.Random.SetSeed(11);
        var chest = Give("完整的海盗箱", 3);
        Assert.Equal("", Bag.UseHaiDaoXiang(U, chest.Id, 3, out string msg));
        Assert.Null(BagItem("完整的海盗箱"));
        int gold = Gold(U);
        // The total is a multiple of three, between 160 and 480 for each of the three chests. It
        // goes to the gold balance and takes no cell.
        Assert.True(gold % 3 == 0 && gold >= 3 * 160 && gold <= 3 * 480, gold.ToString());
        Assert.StartsWith("消耗 ", msg);
        Assert.Contains("获得 <color=#006000>金币</color> × <color=blue>" + gold + "</color>", msg);
        int feathers = BagCount("波利的羽毛");
        Assert.InRange(feathers, 3 * 4, 3 * 6);
        // The feathers of all three chests must share one stack, so the loot is merged before it
        // is stored.
        Assert.Single(Bag.GetGoodsListByGPosition(U, 0), g => g.GName == "波利的羽毛");
    }

    /// <summary>
    /// One chest of three is opened, so its stack keeps its cell and frees no room for the loot.
    /// The snapshot covers the items and the cell counts, and the gold is checked separately
    /// because it is not part of it.
    /// </summary>
    [Fact]
    public void Pirate_loot_that_does_not_fit_opens_nothing()
    {
        var chest = Give("残破的海盗箱", 3);
        FillBagWithSwords();
        var before = Snapshot();
        Assert.Equal(GoodsService.BagFull, Bag.UseHaiDaoXiang(U, chest.Id, 1, out string msg));
        Assert.Equal("", msg);
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, Gold(U));
    }

    [Theory]
    [InlineData("干面包", 1, "所使用的物品不是海盗箱")]
    [InlineData("残破的海盗箱", 4, "物品数量不足")]
    [InlineData("残破的海盗箱", 0, "解析参数失败")]
    public void Pirate_chest_refusals(string item, int use, string message)
    {
        var g = Give(item, 3);
        Assert.Equal(message, Bag.UseHaiDaoXiang(U, g.Id, use, out _));
        Assert.Equal(3, BagCount(item));
    }

    /// <summary>
    /// Two chests are opened at once, so every expected total is doubled: two hats, two pearls, two
    /// stones and 10 to 14 feathers. The stones are summed over the whole table since the two may
    /// have different names.
    /// </summary>
    [Fact]
    public void An_ancient_chest_always_holds_the_hat_a_pearl_a_stone_and_a_gem()
    {
        MyTool.Random.SetSeed(3);
        var loot = Bag.GetGoodsListByHaiDaoXiang(U, 5, 2);
        var hats = loot.Where(g => g.GName == GoodsService.HaiDaoMao).ToList();
        Assert.Equal(2, hats.Count);
        foreach (var hat in hats)
        {
            var skill = Assert.Single(hat.GZhuangBeiMsg.GSkillList_beidong, s => s.SName == "伪装海盗");
            Assert.InRange(skill.SLevel, 4, 8);
            Assert.Equal(4, hat.GPinZhi);
        }
        Assert.Equal(2, loot.Where(g => g.GName == "深海之珠").Sum(g => g.GCount));
        Assert.Equal(2, loot.Where(g => PirateChestTable.Stones.Contains(g.GName)).Sum(g => g.GCount));
        Assert.InRange(loot.Single(g => g.GName == "波利的羽毛").GCount, 10, 14);
    }

    [Fact]
    public void Equipment_boxes_give_one_prize_each()
    {
        MyTool.Random.SetSeed(5);
        var box = Give("初级装备箱", 10);
        Assert.Equal("", Bag.UseZhuangBeiXiang(U, box.Id, 10, out string msg));
        // Every prize writes its own line, so ten boxes must give ten lines even where the same
        // prize comes twice.
        Assert.Equal(10, msg.Split('\n').Count(l => l.StartsWith("获得", StringComparison.Ordinal)));
        Assert.Null(BagItem("初级装备箱"));
        Assert.DoesNotContain("深渊号角", msg);
        foreach (var g in Bag.GetGoodsListByGPosition(U, 0).Where(g => Bag.CheckIsZhuangBei(g.GObj_base)))
            Assert.InRange(g.GObj_base.GLevel, 0, 20);
    }

    [Fact]
    public void Equipment_box_refusals_change_nothing()
    {
        var box = Give("初级装备箱", 2);
        var bread = Give(Bread, 2);
        Assert.Equal("所使用的物品与实际不匹配", Bag.UseZhuangBeiXiang(U, bread.Id, 1, out _));
        Assert.Equal("物品数量不足", Bag.UseZhuangBeiXiang(U, box.Id, 3, out _));
        FillBagWithSwords();
        // The scripted prize is equipment, which cannot join an existing stack and so needs a cell
        // the full bag lacks. The second box would keep its own cell occupied in any case.
        Script(1, 1, 1, 1); // an equipment prize of quality 2, difficulty 1, excellence 0
        Assert.Equal(GoodsService.BagFull, Bag.UseZhuangBeiXiang(U, box.Id, 1, out _));
        Assert.Equal(2, BagCount("初级装备箱"));
    }

    /// <summary>
    /// The two chests bring 200 each, joined into one entry of 400 at the head of the list. With
    /// the flag off, the gold entry is left out.
    /// </summary>
    [Fact]
    public void Chest_gold_of_several_chests_is_one_entry()
    {
        Script(100, 100);
        var list = Bag.GetGoodsListByKaiBaoXiang(U, 10, 2, true);
        Assert.Equal((GoodsService.JinBi, 400), (list[0].GName, list[0].GCount));
        Assert.DoesNotContain(Bag.GetGoodsListByKaiBaoXiang(U, 10, 1, false), g => g.GName == GoodsService.JinBi);
    }

    [Fact]
    public void Gathering_an_unknown_node_yields_nothing() => Assert.Empty(Bag.GetCaiJiList(U, "不存在的资源"));

    [Fact]
    public void A_weak_dig_finds_junk_a_broken_or_wet_chest_and_the_chance_items()
    {
        // The first number sets how many junk draws follow: 1 and 20 both give rum, 21 snuff and
        // 41 a silver coin. A roll of 10000 misses its item. The empty bonus table must cause no
        // further draw, or the script would run out.
        ScriptExactly(
            4, 1, 20, 21, 41,   // four junk draws
            6350, 131,          // a pirate chest (63.51 %), the wet one (131 of 140)
            10000, 10000, 10000, 10000,
            2777,               // the grenade at 27.78 %
            10000, 10000, 10000, 10000, 10000, 10000, 10000);
        var list = Bag.GetGoodsListCangBaoTu(U, 10, new Dictionary<string, float>());
        Assert.Equal(new[] { "朗姆酒×2", "鼻烟×1", "银币×1", "进水的海盗箱×1", "T型手雷改良版×1" }, list.Select(g => g.GName + "×" + g.GCount));
    }

    [Fact]
    public void A_dig_without_a_chest_carries_twenty_points_to_the_next_item_and_dig_skills_add_theirs()
    {
        // The missed chest draws no roll for its kind, so the item rolls follow at once. The 20
        // points outlast four misses and still lift the grenade, whose 4777 would fail at 27.78 %.
        ScriptExactly(
            4, 1, 1, 1, 1,
            6351,               // no pirate chest: 20 points carried
            10000, 10000, 10000, 10000,
            4777,               // the grenade at 27.78 + 20 %
            10000, 10000, 10000, 10000, 10000, 10000, 10000,
            100, 1);            // "挖宝·点金增幅" 100 always, "挖宝·草药增幅" 0 never
        // Each skill is rolled from 1 to 100 against its value: 100 succeeds even on a roll of
        // 100, and 0 fails even on a roll of 1.
        var bonus = new Dictionary<string, float> { ["挖宝·点金增幅"] = 100, ["挖宝·草药增幅"] = 0 };
        var list = Bag.GetGoodsListCangBaoTu(U, 25, bonus);
        Assert.Equal(new[] { "朗姆酒×4", "T型手雷改良版×1", "点金石×1" }, list.Select(g => g.GName + "×" + g.GCount));
    }
}
