/*
 * Checks the client's item cache, in which JieXiGoodsList packs a list of items into a byte block
 * and ReadGoodsList builds new items from it. Positions 0, 1 and 2 have a block each, and the
 * other positions tried share a fourth. Base records are not taken from the packed item but found
 * by name in the catalogue, which the constructor therefore loads before each test. Updates and
 * locks go through the same blocks and are checked by reading back.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class ItemCacheTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    /// <summary>
    /// In expressions Goods means this manager; where a type is expected, as in new
    /// Goods.ZhuangBei_Msg, it is still the item class.
    /// </summary>
    private static GoodsManager Goods => GoodsManager.Instance;

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture exists before the
    /// catalogue is put in place.
    /// </summary>
    public ItemCacheTests() => CunDangManager.Instance.list_goodsbase = TestData.Catalogue();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Besides values that must survive, it sets some that must not: UId, GDataTemp_float, the
    /// active skills and the slot inside the equipment part.
    /// </summary>
    private static Goods Sword(long id, long position, int stamina)
    {
        var g = TestData.Item(id, "长剑", 1, position, 5);
        g.UId = 77;
        g.GDataTemp_float = 2.5f;
        g.GBuWei_ZhuangBei = 1;
        g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GBuWei = 1, GNanDu = 40, GBuWei_ZhuangBei = 1, GFuJiaShuXing = new Hero.HShuXing { HNaiLi = stamina, HLiLiang = -5, HSuDu_gongji = 1.35f },
            GSkillList_beidong = [], GSkillList_zhudong = [new Skill.Skill_SaveModel { SName = "冲锋" }],
        };
        return g;
    }

    [Fact]
    public void Items_read_back_with_large_values_intact_and_without_the_fields_not_kept()
    {
        // The id is too large for a double to hold exactly, and 70000 does not fit in 16 bits, so
        // a narrower storage type would show.
        var potion = TestData.Item(long.MaxValue - 3, "治疗药水", 70000);
        potion.GFuJiaMsg = "";
        Goods.JieXiGoodsList([potion, Sword(2, 0, 40000)], 0);

        var read = Goods.ReadGoodsList(0);
        Assert.Equal(long.MaxValue - 3, read[0].Id);
        Assert.Equal(70000, read[0].GCount);
        Assert.Equal("", read[0].GFuJiaMsg);
        Assert.Null(read[0].GDataTemp);
        Assert.Null(read[0].GZhuangBeiMsg);
        Assert.Equal("治疗药水", read[0].GObj_base.GName_Base);

        var z = read[1].GZhuangBeiMsg;
        Assert.Equal(40000, z.GFuJiaShuXing.HNaiLi);
        Assert.Equal(-5, z.GFuJiaShuXing.HLiLiang);
        Assert.Equal(BitConverter.SingleToInt32Bits(1.35f), BitConverter.SingleToInt32Bits(z.GFuJiaShuXing.HSuDu_gongji));
        // An empty passive list stays empty and missing sockets stay null, so the two cases are
        // kept apart.
        Assert.Empty(z.GSkillList_beidong);
        Assert.Null(z.GKongWeiList);
        Assert.Null(z.GSkillList_zhudong);
        // Only the item's own slot is stored; the one inside the equipment part reads back as 0.
        Assert.Equal(0, z.GBuWei_ZhuangBei);
        Assert.Equal(1, read[1].GBuWei_ZhuangBei);
        Assert.Equal(0, read[1].UId);
        Assert.Equal(0f, read[1].GDataTemp_float);
    }

    [Fact]
    public void A_piece_without_stamina_or_lists_loses_its_part_and_unknown_names_get_no_record()
    {
        // Strength and attack speed are still set here, yet with stamina 0 and no lists the whole
        // equipment part reads back as null.
        var plain = Sword(3, 0, 0);
        plain.GZhuangBeiMsg.GSkillList_beidong = null;
        var unknown = TestData.Item(4, "不存在的东西");
        Goods.JieXiGoodsList([plain, unknown], 0);
        var read = Goods.ReadGoodsList(0);
        Assert.Null(read[0].GZhuangBeiMsg);
        Assert.Null(read[1].GObj_base);
    }

    [Fact]
    public void Every_position_but_the_three_stores_shares_one_block_and_reads_are_separate_objects()
    {
        Goods.JieXiGoodsList([Sword(5, 1001, 10)], 1001);
        // This second write replaces the block of position 1001, so item 5 is gone and any of the
        // shared positions returns item 6.
        Goods.JieXiGoodsList([Sword(6, 1002, 12)], 1002);
        Assert.Equal(6, Assert.Single(Goods.ReadGoodsList(999)).Id);
        Assert.Equal(6, Assert.Single(Goods.ReadGoodsList(5)).Id);

        // Changing a read item must reach neither the block nor the catalogue: the next read shows
        // count 1 and level 10 again.
        var a = Goods.ReadGoodsList(1002)[0];
        a.GCount = 50;
        a.GObj_base.GLevel = 99;
        var b = Goods.ReadGoodsList(1002)[0];
        Assert.Equal(1, b.GCount);
        Assert.Equal(10, b.GObj_base.GLevel);
        Assert.Equal(10, CunDangManager.Instance.list_goodsbase[2].GLevel);
    }

    [Fact]
    public void Replacing_an_item_keeps_order_and_an_unknown_id_changes_nothing()
    {
        Goods.JieXiGoodsList([TestData.Item(1, "铜矿石", 5), TestData.Item(2, "治疗药水", 2)], 2);
        var before = CunDangManager.Instance._cailiaoBytes;
        // Id 9 is not in the block, so nothing is replaced or appended, although the item name is
        // known.
        Goods.GengXiNGoodsObj(TestData.Item(9, "铜矿石", 1), 2);
        Assert.True(before.Equals(CunDangManager.Instance._cailiaoBytes));

        Goods.GengXiNGoodsObj(TestData.Item(1, "铜矿石", 8), 2);
        Assert.Equal(new[] { 8, 2 }, Goods.ReadGoodsList(2).Select(g => g.GCount));
        Assert.Empty(Goods.ReadGoodsList(1));
    }

    [Fact]
    public void A_damaged_block_reads_as_an_empty_list_and_is_logged()
    {
        // Three arbitrary bytes make unpacking fail. The reader catches that, logs it and returns
        // an empty list, so callers get neither null nor an exception.
        CunDangManager.Instance._warehouseBytes = new byte[] { 1, 2, 3 };
        Assert.Empty(Goods.ReadGoodsList(1));
        Assert.Contains(_f.Log, l => l.StartsWith("反序列化失败", StringComparison.Ordinal));
    }

    [Fact]
    public void Locking_a_warehouse_item_updates_that_cached_item_only()
    {
        Goods.JieXiGoodsList([TestData.Item(1, "铜矿石", 5)], 1);
        string answer = null;
        Goods.UpdateGoodsLockOrNot(a => answer = a, 1, "铜矿石", 1, 1);
        // An id that is not in the warehouse must neither throw nor disturb item 1.
        Goods.UpdateGoodsLockOrNot(_ => { }, 42, "铜矿石", 1, 1);
        // The answer and the cached lock are checked only after Drain has let pending work finish.
        _f.Drain();
        Assert.Equal("", answer);
        Assert.Equal(1, Goods.ReadGoodsList(1)[0].GIsLock);
    }
}
