/*
 * Checks the item source used for monster drops against the real item tables: merging stacks,
 * choosing a material by level, and listing a level's monsters. It works on the shared
 * MonsterDropItems instance and on lists built in the tests.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class MonsterDropItemsTests
{
    private static MonsterDropItems Items => MonsterDropItems.Instance;

    private static Goods Make(string name, int count)
    {
        var g = Items.Item(name);
        g.GCount = count;
        return g;
    }

    [Fact]
    public void Merging_stacks_equal_stackable_items_up_to_999_and_keeps_the_rest_apart()
    {
        var list = new List<Goods> { Make("魔语符文", 600), Make("专精石", 1) };
        // 600 + 700 makes 1300, so the first stack fills to 999 and the remaining 301 become a new
        // entry. The other item does not stack and stays as two entries; the null is ignored.
        Items.Merge(list, new List<Goods> { Make("魔语符文", 700), Make("专精石", 1), null });
        Assert.Equal(new[] { ("魔语符文", 999), ("专精石", 1), ("魔语符文", 301), ("专精石", 1) }, list.Select(g => (g.GName, g.GCount)));
        // The split-off stack needs an id of its own, or two entries would share one.
        Assert.Equal(list.Count, list.Select(g => g.Id).Distinct().Count());
    }

    [Fact]
    public void Materials_are_the_highest_of_their_kind_at_or_below_the_level()
    {
        var cloth = Items.MaterialOfLevel("布匹", 60, "");
        Assert.NotNull(cloth);
        Assert.True(cloth.GObj_base.GLevel <= 60);
        // Works out the expected level straight from the table: cloth of quality 1 or lower, up to
        // level 60.
        var all = Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("材料", "布匹").Where(g => g.GPinZhi <= 1 && g.GLevel <= 60);
        Assert.Equal(all.Max(g => g.GLevel), cloth.GObj_base.GLevel);
        // Nothing at or below the level, or no item matching the keyword, gives null rather than a
        // substitute.
        Assert.Null(Items.MaterialOfLevel("布匹", 0, ""));
        Assert.Null(Items.MaterialOfLevel("布匹", 60, "不存在的关键字"));
    }

    [Fact]
    public void A_level_s_monsters_repeat_by_their_count()
    {
        // The records are listed against their ROrder, so the result shows sorting by it. A count
        // of 2 gives two entries and a count of 0 none.
        var level = new GuanQia
        {
            GRecordList = new()
            {
                new() { ROrder = 2, RGuaiWuFenBuList = new() { new() { HName_Base = "乙", HCount = 1 } } },
                new() { ROrder = 1, RGuaiWuFenBuList = new() { new() { HName_Base = "甲", HCount = 2 }, new() { HName_Base = "丙", HCount = 0 } } },
            },
        };
        var list = Items.LevelMonsters(7, level);
        Assert.Equal(new[] { "甲", "甲", "乙" }, list.Select(m => m.HName_Base));
        // Copies of one entry get separate ids.
        Assert.Equal(3, list.Select(m => m.HId).Distinct().Count());
        Assert.Empty(Items.LevelMonsters(7, new GuanQia()));
    }
}
