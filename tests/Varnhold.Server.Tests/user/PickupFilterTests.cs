/*
 * Checks the pickup rules of a save and the kind chosen for the sample extractor. Rules are parsed
 * from a criteria string, kept in the database and mirrored in the login state, which has to
 * follow additions and deletions. The extractor's kind changes either through its timer or for
 * gold, and a refused payment must change nothing.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class PickupFilterTests : AccountTestBase
{
    [Fact]
    public void EquipmentCriteriaParse()
    {
        // The prefix selects the list: k_ for keywords, c_ for affixes, s_ for attributes with a
        // value after the bar. The first 力量 wins with 10, abc becomes 0, and entries without a
        // known prefix or without a value are dropped.
        var rule = new User.ZhiDingShiQu { ZType = "装备", ZZhuangBeiStr = "k_剑,c_猛虎,s_力量|10,s_力量|20,无效,s_耐力|abc,s_敏捷" };
        Users.JieXiGoodsZhiDing(rule);
        Assert.Equal(new[] { "剑" }, rule.ZList_key);
        Assert.Equal(new[] { "猛虎" }, rule.ZList_cizhui);
        Assert.Equal(new Dictionary<string, int> { ["力量"] = 10, ["耐力"] = 0 }, rule.ZDicList_shuxing);

        var item = new User.ZhiDingShiQu { ZType = "物品", ZZhuangBeiStr = "k_剑" };
        Users.JieXiGoodsZhiDing(item);
        // Criteria are parsed only for equipment here, so the list stays null and not empty.
        Assert.Null(item.ZList_key);
    }

    [Fact]
    public void RulesAreUniqueByKindExceptEquipmentAndRefreshTheLoginState()
    {
        Assert.Equal("类型/名称不能为空", Users.AddZhiDingShiQu(U, "物品", " ", "", 1));
        Assert.Equal("", Users.AddZhiDingShiQu(U, "物品", "亚麻布", "", 1));
        Assert.Equal("当前配置已存在", Users.AddZhiDingShiQu(U, "物品", "亚麻布", "", 1));
        Assert.Equal("", Users.AddZhiDingShiQu(U, "装备", "好剑", "k_剑", 3));
        Assert.Equal("", Users.AddZhiDingShiQu(U, "装备", "好剑", "s_力量|5", 3));
        Assert.Equal("", Users.AddZhiDingShiQu(U, "关键字", "布", "", 1));
        Assert.Equal("", Users.AddZhiDingShiQu(U, "关键字", "皮", "", 1));

        var state = User_LoginStateManager.Instance.GetByUId(U);
        // One item, two pieces of equipment and two keywords make 5; the refused calls added
        // nothing.
        Assert.Equal(5, state.list_zhidingshiqu.Count);
        Assert.Equal(new[] { "剑" }, state.list_zhidingshiqu.First(r => r.ZType == "装备").ZList_key);

        var pi = Users.GetZhiDingShiQuListByUId(U, false).Single(r => r.ZName == "皮");
        // Renaming to 布 meets the other keyword rule, while the next line keeps the rule's own
        // name and must not clash with itself.
        Assert.Equal("当前配置已存在", Users.UpdateZhiDingShiQu(U, pi.Id, "布", "", 1));
        Assert.Equal("", Users.UpdateZhiDingShiQu(U, pi.Id, "皮", "", 2));
        Assert.Equal("找不到指定记录", Users.UpdateZhiDingShiQu(Other, pi.Id, "皮", "", 2));
        Assert.Equal("名称不能为空", Users.UpdateZhiDingShiQu(U, pi.Id, "", "", 2));

        Assert.Equal("删除指定拾取失败", Users.DelZhiDingShiQu(Other, pi.Id));
        Assert.Equal("", Users.DelZhiDingShiQu(U, pi.Id));
        // The state object fetched before the deletion already shows 5 - 1 = 4, so callers holding
        // it see the refreshed list.
        Assert.Equal(4, state.list_zhidingshiqu.Count);
    }

    [Fact]
    public void TheExtractorRollsANewKindWhenItsTimerRanOut()
    {
        // Scripts the draw so that the new kind is predictable.
        MyTool.Random = new ScriptedRandomSource(0);
        try
        {
            string kind = Users.GetYangBenTiQuZhuangZhiSort(U);
            Assert.NotEqual("狗头人", kind);
            Assert.Equal("野兽", kind);
            Assert.Equal(0f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));
            Assert.Equal("野兽", Users.GetYangBenTiQuZhuangZhiSort(U));
        }
        finally
        {
            // The random source is static, so it is reset even when an assertion fails; otherwise
            // later tests would draw from the script.
            MyTool.Random = null;
        }
    }

    [Fact]
    public void APaidChangeNeedsTenThousandGold()
    {
        // 9999 is one short and is refused; exactly 10000 is enough and is spent down to 0.
        SetGold(U, 9999);
        string sort = null;
        Assert.Equal("金币数量不足", Users.ShuaXinYangBenTiQuZhuangZhi(U, 1, ref sort));
        Assert.Null(sort);
        Assert.Equal("狗头人", Users.GetUserSetByUKey(U, "样本提取装置指定类别"));
        Assert.Equal(999f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));

        SetGold(U, 10000);
        Assert.Equal("", Users.ShuaXinYangBenTiQuZhuangZhi(U, 1, ref sort));
        // The draw is not scripted here, so the test can only require a kind other than the
        // previous one.
        Assert.NotEqual("狗头人", sort);
        Assert.Equal(0, Gold(U));
    }
}
