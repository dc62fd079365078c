/*
 * Tests reward texts that need the service, the reading and writing of pickup rules, and refused
 * bundle requests. Service answers arrive through callbacks that run when the fixture's Drain is
 * called, so a test has to drain before it looks at them.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class ItemRequestTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static GoodsManager Goods => GoodsManager.Instance;

    public ItemRequestTests() => CunDangManager.Instance.list_goodsbase = TestData.Catalogue();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_reward_text_naming_an_unknown_item_goes_to_the_service_whole()
    {
        List<Goods> got = null;
        Goods.JieXiGoodsStr("铜矿石_3,神器·霜之哀伤_1", 2, l => got = l);
        // Nothing is reported before the drain, and afterwards the list is empty: the known ore is
        // not made on its own when another name is unknown.
        Assert.Null(got);
        _f.Drain();
        Assert.Empty(got);

        Goods.JieXiGoodsStr("", 2, l => got = l);
        Assert.Empty(got);
    }

    [Fact]
    public void Pickup_rules_read_and_write_their_text()
    {
        // The first 力量 wins, so 20 stays and 30 is dropped. Entries without a number or a prefix
        // are skipped, and x_ is read like s_, so it is written back as s_.
        var rule = new Goods.GoodsZhiDing { ZType = "装备", ZZhuangBeiStr = "k_狮心,c_烈焰,s_力量|20,s_力量|30,x_耐力|5,s_智力,坏" };
        Goods.JieXiGoodsZhiDing(rule);
        Assert.Equal(["狮心"], rule.ZList_key);
        Assert.Equal(["烈焰"], rule.ZList_cizhui);
        Assert.Equal(new Dictionary<string, int> { ["力量"] = 20, ["耐力"] = 5 }, rule.ZDicList_shuxing);
        Assert.Equal("k_狮心,c_烈焰,s_力量|20,s_耐力|5", Goods.GetZhuangBeiStrByGoodsZhiDing(rule));

        // Only rules of type 装备 are parsed; for another type the lists stay null and the written
        // text is empty.
        var other = new Goods.GoodsZhiDing { ZType = "杂物", ZZhuangBeiStr = "k_狮心" };
        Goods.JieXiGoodsZhiDing(other);
        Assert.Null(other.ZList_key);
        Assert.Equal("", Goods.GetZhuangBeiStrByGoodsZhiDing(other));
        Assert.Equal("", Goods.GetZhuangBeiStrByGoodsZhiDing(new Goods.GoodsZhiDing { ZType = "装备" }));
    }

    [Fact]
    public void Bundle_requests_report_a_plain_refusal_and_change_nothing()
    {
        Goods.JieXiGoodsList([TestData.Item(1, "铜矿石", 5)], 0);
        var answers = new List<string>();
        Goods.ZhengLiBaoGuo(answers.Add, 0);
        Goods.DelGoodsOne(answers.Add, 0, 1, 5);
        _f.Drain();
        Assert.Equal([PlayerRefusal.NotDone, PlayerRefusal.NotDone], answers);
        Assert.Single(Goods.ReadGoodsList(0));
    }
}
