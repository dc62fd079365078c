using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>
/// A bundle's bag patch is merged by id into the cached bag: the bag comes out as the whole list of the same store
/// would give it (the same block, stacks in ascending id), raising the items' section once; the block held before is
/// left as it was, and the stacks the patch did not touch are not decoded again for the panels.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class BagPatchMergeTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private readonly List<CacheSection> _heard = new();
    private static GoodsManager Bag => GoodsManager.Instance;

    // the bag as stored, ids in the order the stacks were made; 25 lies in the warehouse
    private readonly List<Goods> _store =
    [
        TestData.Item(10, "治疗药水", 20), Sword(12, 40), TestData.Item(15, "铜矿石", 7), TestData.Item(18, "红宝石", 1, quality: 3),
        TestData.Item(21, "治疗药水", 999), Sword(25, 12, position: GoodsManager.PositionWarehouse), TestData.Item(27, "布靴", 1), TestData.Item(30, "铜矿石", 60),
    ];

    public BagPatchMergeTests()
    {
        CunDangManager.Instance.list_goodsbase = TestData.Catalogue();
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_goods_baoguo = Whole() });
        CacheEvents.Changed += _heard.Add;
    }

    public void Dispose()
    {
        CacheEvents.Changed -= _heard.Add;
        _f.Dispose();
    }

    private static Goods Sword(long id, int stamina, long position = GoodsManager.PositionBag)
    {
        var g = TestData.Item(id, "长剑", 1, position, 4);
        g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GBuWei = 1, GNanDu = 40, GFuJiaShuXing = new Hero.HShuXing { HNaiLi = stamina }, GSkillList_beidong = [] };
        return g;
    }

    private static Goods Copy(Goods g) => MyTool.FromJSON<Goods>(MyTool.ToJSON(g));

    // what a whole read of the store gives: fresh records of the bag in id order
    private List<Goods> Whole() => _store.Where(g => g.GPosition == GoodsManager.PositionBag).OrderBy(g => g.Id).Select(Copy).ToList();

    private Goods Stored(long id) => _store.Single(g => g.Id == id);

    private static readonly string[] OneChange = ["a drop added to a stack", "a new stack", "a stack used up", "a stack taken from the warehouse", "a stack put in the warehouse"];

    public static TheoryData<string> Changes() => new(OneChange.Append("all at once"));

    // changes the store as the fight and the settlement would; gives the ids they wrote
    private List<long> Change(string change)
    {
        var written = new List<long>();
        void Do(string which)
        {
            switch (which)
            {
                case "a drop added to a stack":
                    Stored(15).GCount += 3;
                    written.Add(15);
                    break;
                case "a new stack":
                    _store.Add(Sword(33, 55));
                    written.Add(33);
                    break;
                case "a stack used up":
                    _store.Remove(Stored(10));
                    written.Add(10);
                    break;
                case "a stack taken from the warehouse":
                    Stored(25).GPosition = GoodsManager.PositionBag;
                    written.Add(25);
                    break;
                default:
                    Stored(18).GPosition = GoodsManager.PositionWarehouse;
                    written.Add(18);
                    break;
            }
        }
        if (change == "all at once")
            foreach (var c in OneChange) Do(c);
        else Do(change);
        return written;
    }

    // the server's patch: the written stacks now in the bag, in id order, and the written ids that are not
    private Goods.GoodsPatch Patch(List<long> written)
    {
        bool InBag(long id) => _store.FirstOrDefault(g => g.Id == id)?.GPosition == GoodsManager.PositionBag;
        return new()
        {
            list_gengxin = written.Order().Where(InBag).Select(id => Copy(Stored(id))).ToList(),
            list_yichu = written.Where(id => !InBag(id)).ToList(),
        };
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Merging_the_patch_gives_the_bag_the_whole_list_would(string change)
    {
        var heldBlock = ClientStateFixture.Cache._bagBytes;
        byte[] heldCopy = heldBlock.ToArray();
        var written = Change(change);

        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { patch_goods_baoguo = Patch(written) });
        byte[] merged = ClientStateFixture.Cache._bagBytes.ToArray();
        string read = MyTool.ToJSON(Bag.ReadGoodsList(GoodsManager.PositionBag));
        Assert.Equal([CacheSection.Items], _heard);
        Assert.Equal(heldCopy, heldBlock.ToArray());

        Bag.JieXiGoodsList(Whole(), GoodsManager.PositionBag);
        Assert.Equal(ClientStateFixture.Cache._bagBytes.ToArray(), merged);
        Assert.Equal(MyTool.ToJSON(Bag.ReadGoodsList(GoodsManager.PositionBag)), read);
    }

    [Fact]
    public void The_panels_decode_only_the_stacks_the_patch_brought()
    {
        var before = Bag.ShownGoodsList(GoodsManager.PositionBag);
        var written = Change("a drop added to a stack").Concat(Change("a new stack")).ToList();
        long decoded = Bag.ItemsDecoded;

        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { patch_goods_baoguo = Patch(written) });
        var after = Bag.ShownGoodsList(GoodsManager.PositionBag);

        Assert.Equal(2, Bag.ItemsDecoded - decoded);
        // the same objects as before for the untouched stacks
        Assert.Equal(before.Where(g => g.Id != 15), after.Where(g => g.Id != 15 && g.Id != 33));
        Assert.Equal(7, before.Single(g => g.Id == 15).GCount);
        Assert.Equal(10, after.Single(g => g.Id == 15).GCount);
    }

    [Fact]
    public void A_bundle_carrying_the_whole_bag_takes_it_over_a_patch_of_it()
    {
        var whole = new List<Goods> { TestData.Item(40, "铜矿石", 2) };
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup
        {
            list_goods_baoguo = whole,
            patch_goods_baoguo = new Goods.GoodsPatch { list_gengxin = [TestData.Item(41, "红宝石")], list_yichu = [] },
        });
        Assert.Equal([40L], Bag.ReadGoodsList(GoodsManager.PositionBag).Select(g => g.Id));
        Assert.Equal(CacheSection.Items, CacheSections.Of(new DataGroup { patch_goods_baoguo = new Goods.GoodsPatch() }));
    }
}
