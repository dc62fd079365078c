/*
 * Tests the item queries of GoodsManager: cells needed for new items, counts per position, lookup
 * by name, filtering, value, effect numbers, sort tables and the pieces offered for a slot. xunit
 * builds a new instance for every case, so the constructor puts the test catalogue back into the
 * shared CunDangManager singleton before a query runs, and a test may replace that list freely.
 * Tests that need a stock load it with JieXiGoodsList and then ask the manager. The managers are
 * shared by the whole process, so the class sits in the ClientDatabase collection, whose tests do
 * not run in parallel with one another.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class ItemQueryTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture exists before the
    /// catalogue is assigned.
    /// </summary>
    private readonly ClientStateFixture _f = new();
    private static GoodsManager Goods => GoodsManager.Instance;

    public ItemQueryTests() => CunDangManager.Instance.list_goodsbase = TestData.Catalogue();

    public void Dispose() => _f.Dispose();

    private static Goods Ore(long id, int count) => Goods.CreatePartialCopy(WithBase(TestData.Item(id, "铜矿石")), count);
    /// <summary>
    /// Sets the base on the item passed in and returns that same object. The base is found by name,
    /// so list_goodsbase must already hold it.
    /// </summary>
    private static Goods WithBase(Goods g) { g.GObj_base = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(g.GName_base); return g; }

    [Theory]
    [InlineData(false, 600, 3)]  // 500 + 499 fill the open stack, 101 start a new one
    [InlineData(true, 600, 2)]   // the 500 stack removed first: 600 in one new stack
    [InlineData(false, 1500, 4)] // 499 to the open stack, then 999 and 2 in new stacks
    [InlineData(true, 1500, 3)]  // no open stack: 999 and 501 take two cells
    [InlineData(true, 2997, 4)]
    public void Capacity_counts_every_stack_of_up_to_999_units(bool removeOpenStack, int added, int cells)
    {
        var has = new List<Goods> { Ore(1, 999), Ore(2, 500) };
        // Keys are item ids and values the units to take away. Taking 500 empties stack 2, so its
        // 499 free units are no longer on offer.
        var del = removeOpenStack ? new Dictionary<long, int> { [2] = 500 } : null;
        // The result is the total of cells in use afterwards, not the extra ones. In the last row
        // 2997 fills exactly three stacks of 999, and the full stack that stays makes four.
        Assert.Equal(cells, Goods.GetPingGuGoodsKongJianByTiaoJian(has, [Ore(9, added)], del));
        // The estimate must not merge units into the caller's own stacks.
        Assert.Equal(500, has[1].GCount);
    }

    [Fact]
    public void Capacity_gives_unstackable_items_a_cell_each_and_partial_removals_keep_the_cell()
    {
        var sword = WithBase(TestData.Item(5, "长剑"));
        // One cell for the ore and one for each sword: the same object listed twice counts twice.
        Assert.Equal(3, Goods.GetPingGuGoodsKongJianByTiaoJian([Ore(1, 10)], [sword, sword], null));
        // 10 - 5 + 989 = 994 units, which still fit in a single stack.
        Assert.Equal(1, Goods.GetPingGuGoodsKongJianByTiaoJian([Ore(1, 10)], [Ore(2, 989)], new Dictionary<long, int> { [1] = 5 }));
        // Null is accepted for both the additions and the removals.
        Assert.Equal(0, Goods.GetPingGuGoodsKongJianByTiaoJian([], null, null));
    }

    [Fact]
    public void Position_counts_come_from_the_space_records()
    {
        Goods.JieXiGoodsKongJianList([new Goods.GoodsKongJian { GPosition = 1, TotCount = 12, MaxCount = 80 }]);
        Assert.Equal(80, Goods.GetMaxCountByPosition(1));
        Assert.Equal(12, Goods.GetCurrCountByPosition(1));
        // A position without a record counts as 0 and does not throw.
        Assert.Equal(0, Goods.GetMaxCountByPosition(0));
        // Null clears the records of the earlier call, so position 1 falls from 12 to 0.
        Goods.JieXiGoodsKongJianList(null);
        Assert.Equal(0, Goods.GetCurrCountByPosition(1));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 9)]
    [InlineData(2, 3)]
    public void Finding_by_name_takes_the_first_largest_or_smallest_stack(int getWay, int count)
    {
        // Two stacks tie for largest (ids 2 and 3) and two for smallest (ids 4 and 5). The earlier
        // one must win, so the id is checked as well as the count.
        Goods.JieXiGoodsList([TestData.Item(1, "铜矿石", 5), TestData.Item(2, "铜矿石", 9), TestData.Item(3, "铜矿石", 9), TestData.Item(4, "铜矿石", 3), TestData.Item(5, "铜矿石", 3)], 0);
        var g = Goods.GetGoodsObjByName("铜矿石", 0, getWay);
        Assert.Equal(count, g.GCount);
        Assert.Equal(getWay == 1 ? 2 : getWay == 2 ? 4 : 1, g.Id);
    }

    [Fact]
    public void The_filter_keeps_the_position_and_orders_by_sort_then_name()
    {
        // Item 4 carries position 5 and item 6 has a name meant to be missing from the catalogue;
        // neither may appear in the result.
        Goods.JieXiGoodsList([TestData.Item(1, "铜矿石", 1, 0), TestData.Item(2, "长剑", 1, 0), TestData.Item(3, "布靴", 1, 0), TestData.Item(4, "长剑", 1, 5), TestData.Item(6, "谁也不认识")], 0);
        var all = Goods.GetGoodsListByTiaoJian(0, "", "", 0, "", 0, 0);
        Assert.Equal(new long[] { 1, 2, 3 }.OrderBy(i => i), all.Select(g => g.Id).OrderBy(i => i));
        // The expected order uses the invariant culture, so the check does not depend on the
        // language settings of the machine.
        Assert.Equal(all.Select(g => g.GObj_base.GSort).OrderBy(s => s, StringComparer.Create(System.Globalization.CultureInfo.InvariantCulture, false)), all.Select(g => g.GObj_base.GSort));
        // The sword is level 10 in the catalogue and passes with 6 and 10 as the last two
        // arguments. With 11 and 0 nothing passes, though 0 and 0 above let the whole position
        // through.
        Assert.Equal([2], Goods.GetGoodsListByTiaoJian(0, "武器", "", 0, "", 6, 10).Select(g => g.Id));
        Assert.Empty(Goods.GetGoodsListByTiaoJian(0, "", "", 0, "", 11, 0));
    }

    /// <summary>
    /// The factors on the base value are 0, 1, 4, 13 and 16 for qualities 0, 1, 4, 5 and 6. They
    /// are not simply the quality: going from 4 to 5 takes a value of 10 from 40 to 130.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(4, 10, 40)]
    [InlineData(5, 10, 130)]
    [InlineData(6, 10, 160)]
    [InlineData(0, 10, 0)]
    public void Value_grows_with_quality(int quality, int baseValue, int value)
    {
        var g = TestData.Item(1, "长剑", 1, 0, quality);
        g.GObj_base = TestData.Base("长剑", value: baseValue);
        Assert.Equal(value, Goods.GetGoodsJiaZhi(g));
    }

    /// <summary>
    /// Spaces and a minus sign inside the braces are accepted. Empty, unclosed or absent braces
    /// give 0, not an error.
    /// </summary>
    [Theory]
    [InlineData("使用后恢复{10}点精力", 10)]
    [InlineData("可以分解和附魔{30}级以下的装备", 30)]
    [InlineData("{}", 0)]
    [InlineData("只有{开头", 0)]
    [InlineData("{ -7 }", -7)]
    [InlineData("没有括号", 0)]
    public void The_effect_number_is_read_between_the_braces(string desc, int value) =>
        Assert.Equal(value, Goods.GetGoodsXiaoGuoValue(TestData.Base("x", desc: desc)));

    [Fact]
    public void Sort_tables_and_the_durability_test()
    {
        Assert.Equal(12, Goods.GetGoodsSortList(true).Count);
        Assert.Equal(["全部", "盾", "魔杖", "圣契", "神像", "短刃", "箭袋", "魔典"], Goods.GetGoodsTypeListByGoodsSort("副手", true));
        // A sort without types gives an empty list, not null, since Assert.Empty fails on null.
        Assert.Empty(Goods.GetGoodsTypeListByGoodsSort("饰品", false));
        Assert.Equal("帽子", Goods.GetGoodsSortNameByBuWei("头部"));
        Assert.True(Goods.CheckZhuangBeiHasNaiJiuDu(WithBase(TestData.Item(1, "长剑"))));
        Assert.False(Goods.CheckZhuangBeiHasNaiJiuDu(new Goods { GObj_base = TestData.Base("甲", "护具") }));
    }

    [Fact]
    public void The_slot_list_follows_grip_class_and_titan_grip()
    {
        // The levels matter: the hero below is level 10, so the level 30 axe stays out of the
        // results even though it is one-handed.
        var bow = TestData.Base("长弓", "武器", "弓", level: 5);
        var axe = TestData.Base("巨斧", "武器", "斧", level: 5);
        var shield = TestData.Base("圆盾", "副手", "盾", level: 5);
        CunDangManager.Instance.list_goodsbase = [bow, axe, shield, TestData.Base("高级斧", "武器", "斧", level: 30)];
        // The grip goes into GBuWei, where 0 is one-handed and 1 two-handed.
        Goods Piece(long id, string name, int grip) => new() { Id = id, GName = name, GName_base = name, GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GBuWei = grip, GFuJiaShuXing = new(), GSkillList_beidong = [], GKongWeiList = [] } };
        Goods.JieXiGoodsList([Piece(1, "长弓", 1), Piece(2, "巨斧", 1), Piece(3, "圆盾", 0), Piece(4, "高级斧", 0)], 0);
        var wornShield = WithBase(Piece(9, "圆盾", 0));
        wornShield.GBuWei_ZhuangBei = 2;
        var warrior = new Hero { HZhiYe = "战士", HLevel = 10, HZhuangBeiList = [wornShield] };

        // With a shield worn, the two-handed bow and axe are both held back. The passive set next
        // brings back the axe but not the bow.
        Assert.Equal(new long[0], Goods.GetGoodsListFormBaoGuoByBuWei(warrior, "主手", "").Select(g => g.Id));
        warrior.HSkillList_BeiDong = [new Skill.Skill_BeiDong { SName = "泰坦之握" }];
        Assert.Equal([2], Goods.GetGoodsListFormBaoGuoByBuWei(warrior, "主手", "").Select(g => g.Id));

        var hunter = new Hero { HZhiYe = "猎人", HLevel = 10, HZhuangBeiList = [] };
        // With empty hands and no passive, the hunter is offered both two-handed weapons; the
        // rogue below gets neither, so the class decides here.
        Assert.Equal([1, 2], Goods.GetGoodsListFormBaoGuoByBuWei(hunter, "主手", "").Select(g => g.Id));
        var rogue = new Hero { HZhiYe = "盗贼", HLevel = 10, HZhuangBeiList = [] };
        Assert.Empty(Goods.GetGoodsListFormBaoGuoByBuWei(rogue, "主手", ""));
        Assert.Empty(Goods.GetGoodsListFormBaoGuoByBuWei(null, "主手", ""));
    }
}
