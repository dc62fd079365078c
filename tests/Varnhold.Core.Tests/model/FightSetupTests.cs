/*
 * Checks how a fight is prepared: which supplies are taken from the bag, how they are used up,
 * which options are set, and how a configured list of potion names is sorted. The tests read one
 * shared static Bag, so the rules must work on copies and leave its stacks unchanged.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class FightSetupTests
{
    /// <summary>
    /// Position 0 is the bag; the potion lists leave out an item with position 1.
    /// </summary>
    private static Goods Item(string name, string sort, string type, int count, long position = 0) =>
        new() { GName = name, GName_base = name, GCount = count, GPosition = position, GObj_base = new() { GSort = sort, GType = type } };

    /// <summary>
    /// The two stacks of the same potion test the choice of the larger one, and the items of other
    /// types test what is left out.
    /// </summary>
    private static readonly Goods[] Bag =
    {
        Item("初级生命药水", "制品", "药水", 3),
        Item("初级生命药水", "制品", "药水", 9),
        Item("烤狼肉", "制品", "食物", 2),
        Item("亚麻绷带", "制品", "绷带", 5),
        Item("强效智力药剂", "制品", "药剂", 5),
        Item("T型手雷", "制品", "工程", 4),
        Item("自制炸药", "制品", "工程", 4),
        Item("法力药水", "制品", "药水", 1, position: 1),
    };

    [Fact]
    public void Supplies_take_the_largest_stack_of_each_potion_food_and_bandage_as_copies()
    {
        var list = TanSuoRules.BuJiList(Bag, "死亡矿井");
        Assert.Equal(new[] { "初级生命药水=9", "烤狼肉=2", "亚麻绷带=5" }, list.Select(g => g.GName + "=" + g.GCount));
        Assert.NotSame(Bag[1], list[0]);
        Assert.Empty(TanSuoRules.BuJiList(Bag, "测试关卡"));
        // 自制炸药 has the same type and count as the grenade yet is not chosen, so the type alone
        // does not qualify an item.
        Assert.Equal(new[] { "T型手雷" }, TanSuoRules.GongChengList(Bag).Select(g => g.GName));

        Assert.True(TanSuoRules.UseOne(list, "烤狼肉"));
        Assert.True(TanSuoRules.UseOne(list, "烤狼肉"));
        // Two uses take the food from 2 to 0 and remove its entry, so the third finds nothing. The
        // bag's own stack still holds 2.
        Assert.False(TanSuoRules.UseOne(list, "烤狼肉"));
        Assert.Equal(2, list.Count);
        Assert.Equal(2, Bag[2].GCount);
    }

    [Fact]
    public void Fight_options_copy_the_settings_and_arena_fights_set_only_two()
    {
        // The getter answers 关闭 for every key, so fog being on shows that it does not come from
        // the settings here. In the arena it is forced off against a getter that says 开启.
        var options = TanSuoRules.FightOptions(key => "关闭", "熔火之心", 60, false);
        Assert.Equal(7, options.Count);
        Assert.Equal("开启", options["战争迷雾"]);
        var arena = TanSuoRules.FightOptions(key => "开启", "古拉巴什竞技场", 60, true);
        Assert.Equal(new Dictionary<string, string> { ["记录战斗动画"] = "开启", ["战争迷雾"] = "关闭" }, arena);
    }

    [Fact]
    public void Potion_lists_keep_only_named_items_the_bag_holds()
    {
        // The intellect elixir is in the bag but is neither health, mana nor food, so it lands in
        // no list; the last name is not in the bag at all.
        var (xue, lan, shiWu) = FireRules.PotionLists("初级生命药水,法力药水,烤狼肉,强效智力药剂,不存在的药", Bag);
        Assert.Equal(new[] { "初级生命药水" }, xue);
        Assert.Empty(lan);                       // the mana potion lies in the warehouse
        Assert.Equal(new[] { "烤狼肉" }, shiWu);
    }
}
