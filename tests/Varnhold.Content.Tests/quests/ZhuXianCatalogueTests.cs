/*
 * Checks the two main quest chains built by Work_BaseService, one for 联盟 and one for 部落.
 * CreateWorkNameList_zhuxian gives the ordered step names, and CreateWork_zhuxianByName turns a
 * name and a side into a full record. The tests first pin the lists, then single records with
 * their links to the step before and after, then walk both chains to check the texts and goods of
 * the steps. A step belongs to a side, so the same name can give a different record, or null,
 * under the other one.
 */
namespace Varnhold.Content.Tests.Quests;

public class ZhuXianCatalogueTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    /// <summary>
    /// Positions count from 1, hence the minus 1 on the index. The empty side gives the same steps
    /// as 部落.
    /// </summary>
    [Theory]
    [InlineData("联盟", 11, "村民的救赎", 42, "制霸诅咒之地")]
    [InlineData("部落", 11, "通关怒焰裂谷", 42, "制霸悲伤沼泽")]
    [InlineData("", 11, "通关怒焰裂谷", 42, "制霸悲伤沼泽")]
    public void Chains_hold_57_steps_in_order(string zhenYing, int pos1, string name1, int pos2, string name2)
    {
        var list = S.CreateWorkNameList_zhuxian(zhenYing);
        Assert.Equal(57, list.Count);
        Assert.Equal(57, list.Distinct().Count());
        Assert.Equal(name1, list[pos1 - 1]);
        Assert.Equal(name2, list[pos2 - 1]);
        // Emptying the returned list must not shorten the next one, so callers may change what
        // they get.
        list.Clear();
        Assert.Equal(57, S.CreateWorkNameList_zhuxian(zhenYing).Count);
    }

    [Fact]
    public void Both_chains_share_50_names_and_64_in_all()
    {
        var a = S.CreateWorkNameList_zhuxian("联盟");
        var b = S.CreateWorkNameList_zhuxian("部落");
        // The two counts agree: 57 + 57 - 50 shared names = 64.
        Assert.Equal(50, a.Intersect(b).Count());
        Assert.Equal(64, a.Union(b).Count());
    }

    /// <summary>
    /// The first step has an empty parent and the last an empty child. 中立 gets the parent 通关影牙城堡,
    /// not the 通关诺莫瑞根 of 联盟.
    /// </summary>
    [Theory]
    [InlineData("通关黑暗深渊", "联盟", 28, 3, "开孔石_5", "净化暮色森林", "主角升到30级")]
    [InlineData("通关黑暗深渊", "部落", 26, 4, "初级智力卷轴_5", "主角升到25级", "制霸千针石林")]
    [InlineData("村民的救赎", "联盟", 18, 3, "初级手稿_5", "勇闯深渊", "主角升到20级")]
    [InlineData("提升军团等级到4级", "联盟", 32, 2, "初级手稿_8", "通关诺莫瑞根", "通闯荆棘谷")]
    [InlineData("提升军团等级到4级", "中立", 32, 2, "初级手稿_8", "通关影牙城堡", "通闯荆棘谷")]
    [InlineData("完成新兵试炼", "部落", 6, 3, "次级生命药水_10,次级法力药水_10", "", "村民的认可")]
    [InlineData("提升军团等级到8级", "联盟", 60, 2, "五阶辅助石_3", "主角升到60级", "")]
    public void Step_records(string name, string zhenYing, int level, int nanDu, string goods, string parent, string child)
    {
        var w = S.CreateWork_zhuxianByName(name, zhenYing);
        Assert.Equal(("主线", "其它", "", "新兵教官", name), (w.WSort, w.WType, w.WZhenYing, w.WFromNPC, w.WName));
        Assert.Equal((level, nanDu, goods, parent, child), (w.WLevel, w.WNanDu, w.WJiangLiObj.JGoodsStr, w.WName_parent, w.WName_child));
        Assert.Equal(("", "", "", ""), (w.WFromQuYu, w.WFromShiLi, w.WToQuYu, w.WToNPC));
        Assert.Null(w.WGuanQiaName);
        Assert.Null(w.WList_JiSha);
        Assert.Equal(0, w.WJiangLiObj.JShengWang);
        // Money and experience are held to the range for the same level and nanDu with factor 2,
        // not to one amount.
        Assert.InRange(w.WJiangLiObj.JMoney, Work_BaseService.GetWorkMoneyRange(level, nanDu, 2f).Low, Work_BaseService.GetWorkMoneyRange(level, nanDu, 2f).High);
        Assert.InRange(w.WJiangLiObj.JJingYan_Hero, Work_BaseService.GetWorkJingYanRange(level, nanDu, 2f).Low, Work_BaseService.GetWorkJingYanRange(level, nanDu, 2f).High);
    }

    /// <summary>
    /// The first two names are real steps of the opposite side, and the last differs from a real
    /// one by a trailing space.
    /// </summary>
    [Theory]
    [InlineData("村民的救赎", "部落")]
    [InlineData("通关怒焰裂谷", "联盟")]
    [InlineData("", "联盟")]
    [InlineData(null, "联盟")]
    [InlineData("主角升到20级 ", "联盟")]
    public void Names_outside_the_chain_give_null(string name, string zhenYing) => Assert.Null(S.CreateWork_zhuxianByName(name, zhenYing));

    [Fact]
    public void Every_step_has_a_goal_text_and_known_goods()
    {
        var goods = BaseClass<Goods_BaseService>.Instance;
        var texts = new HashSet<string>();
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var name in S.CreateWorkNameList_zhuxian(zhenYing))
            {
                var w = S.CreateWork_zhuxianByName(name, zhenYing);
                Assert.InRange(w.WDesc.Length, 76, 142);
                Assert.InRange(w.WDesc.Split('\n').Length, 2, 3);
                texts.Add(w.WDesc);
                foreach (var entry in w.WJiangLiObj.JGoodsStr.Split(','))
                {
                    // Cutting at the last underscore turns 开孔石_5 into 开孔石 and 5. An entry without
                    // an underscore gives -1 and throws, so a step with no goods fails here too.
                    var cut = entry.LastIndexOf('_');
                    Assert.NotNull(goods.CreateGoodsBaseByName_base(entry[..cut]));
                    Assert.True(int.Parse(entry[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture) > 0);
                }
            }
        // One more than the 64 names, because 村民的希望 names a different place for each side.
        Assert.Equal(65, texts.Count);
        Assert.Contains("西部荒野", S.CreateWork_zhuxianByName("村民的希望", "联盟").WDesc);
        Assert.Contains("贫瘠之地", S.CreateWork_zhuxianByName("村民的希望", "部落").WDesc);
    }

    [Fact]
    public void Each_call_is_a_fresh_record()
    {
        var a = S.CreateWork_zhuxianByName("完成新兵试炼", "联盟");
        var b = S.CreateWork_zhuxianByName("完成新兵试炼", "联盟");
        Assert.NotEqual(a.Id, b.Id);
        Assert.NotSame(a.WJiangLiObj, b.WJiangLiObj);
    }
}
