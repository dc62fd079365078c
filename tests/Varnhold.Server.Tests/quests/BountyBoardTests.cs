/*
 * Follows a map's bounty board from rolling its offers to holding one as a quest. Offers are
 * WorkYongBing rows of a save, and a timer keyed by map name plus "_佣兵任务" decides when a request
 * may replace them. Accepting removes the offer and creates a quest under the same id, which the
 * board then lists beside the open offers. Difficulty and reward are also tested alone, through
 * the static functions of WorkService.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class BountyBoardTests : QuestTestBase
{
    private const string Map = "艾尔文森林";

    /// <summary>
    /// Reads the rows straight from the database, so the assertions see what was persisted and not
    /// what a service call chose to return.
    /// </summary>
    private static List<Work.WorkYongBing> Stored(long uId) => LocalDB.Select<Work.WorkYongBing>().Where(x => x.UId == uId).ToList();

    [Fact]
    public void TheFirstRequestRollsTheBoardAndTheNextWaitsForThePeriod()
    {
        Assert.Equal("", Works.TryShuaXinYongBingWorkList(U, Map));
        var offers = Stored(U);
        Assert.InRange(offers.Count, 1, 10);
        foreach (var o in offers)
        {
            Assert.Equal((Map, "佣兵_维护治安", 1), (o.WMapName, o.WName, o.WPinJie));
            // Difficulty 1 asks for 6 to 12 kills of grade 1 or better, with no mutation level.
            var y = o.WYaoQiuList.Single();
            Assert.InRange(y.HCount, 6, 12);
            Assert.Equal((1, 0), (y.HPinJie_min, y.HBianYiLevel_min));
            Assert.StartsWith("佣兵勋章_" + (o.WLevel / 10 + 1), o.WJiangLiObj.JGoodsStr);
            var money = Work_BaseService.GetWorkMoneyRange(o.WLevel, 1, 1.5f);
            Assert.InRange(o.WJiangLiObj.JMoney, money.Low, money.High);
        }
        Assert.Equal(0f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, Map + "_佣兵任务"));

        // At 29.5 minutes the request succeeds but keeps the same offers; at 30 it replaces them
        // all. Ids are sorted before comparing because the query sets no order.
        SetTimer(U, Map + "_佣兵任务", 29.5);
        Assert.Equal("", Works.TryShuaXinYongBingWorkList(U, Map));
        Assert.Equal(offers.Select(o => o.Id).OrderBy(i => i), Stored(U).Select(o => o.Id).OrderBy(i => i));
        SetTimer(U, Map + "_佣兵任务", 30);
        Assert.Equal("", Works.TryShuaXinYongBingWorkList(U, Map));
        Assert.DoesNotContain(Stored(U), o => offers.Any(x => x.Id == o.Id));

        Assert.Equal("传递的参数不正确", Works.TryShuaXinYongBingWorkList(0, Map));
        Assert.Equal("创建地图失败", Works.TryShuaXinYongBingWorkList(U, "不存在的地图"));
    }

    /// <summary>
    /// A bonus of 4 shortens the 30 minute period to 26. With 10.5 counted, 15.5 remain and are cut
    /// to 15; with 26 counted nothing is left. A map without a timer gives 0.
    /// </summary>
    [Theory]
    [InlineData(10.5, 15)]
    [InlineData(26, 0)]
    [InlineData(3, 23)]
    public void MinutesLeftWithTheLegionBonus(double counted, int left)
    {
        KeJi(U, WorkService.KeJi_YongBingShuaXin, 4);
        SetTimer(U, Map + "_佣兵任务", counted);
        Assert.Equal(left, Works.GetYongBinngWorkShuaXinShiChang(U, Map));
        Assert.Equal(0, Works.GetYongBinngWorkShuaXinShiChang(U, "湿地"));
    }

    /// <summary>
    /// The roll and the hero's level band pick a difficulty, and the legion level caps it. A roll
    /// of 95 at level 45 gives 4, but only 2 for a legion of level 2; at level 25 it gives 2 even
    /// with legion 4. Below level 20 the result stays 1, even on a roll of 100.
    /// </summary>
    [Theory]
    [InlineData(95, 45, 4, 4)]
    [InlineData(95, 45, 2, 2)]
    [InlineData(95, 25, 4, 2)]
    [InlineData(85, 45, 4, 3)]
    [InlineData(85, 25, 3, 2)]
    [InlineData(70, 45, 4, 2)]
    [InlineData(59, 45, 4, 1)]
    [InlineData(100, 19, 4, 1)]
    public void DifficultyByRollLevelAndLegion(int r, int level, int legion, int d) =>
        Assert.Equal(d, WorkService.YongBingNanDu(r, level, legion));

    /// <summary>
    /// Medals are level / 10 in whole numbers plus the difficulty, and a high roll adds one: level
    /// 45 at difficulty 4 gives 4 + 4 = 8, while level 9 at difficulty 1 gives 1, or 2 on a roll of
    /// 99. Boxes number one less than the difficulty, so difficulty 1 has none.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, "佣兵勋章_1")]
    [InlineData(9, 1, 99, "佣兵勋章_2")]
    [InlineData(20, 2, 1, "佣兵勋章_4,初级装备箱_1")]
    [InlineData(35, 3, 1, "佣兵勋章_6,中级装备箱_2")]
    [InlineData(45, 4, 1, "佣兵勋章_8,高级装备箱_3")]
    public void BountyRewards(int level, int d, int medalRoll, string goods)
    {
        // Just the medal roll is scripted; the fallback serves the other draws. YongBingJiangLi
        // must therefore draw for the medals first, or another value would consume medalRoll.
        MyTool.Random = new ScriptedRandomSource(medalRoll) { Fallback = new SystemRandomSource() };
        var j = WorkService.YongBingJiangLi(level, d, 0);
        Assert.Equal(goods, j.JGoodsStr);
        var exp = Work_BaseService.GetWorkJingYanRange(level, d, 0.8f);
        Assert.InRange(j.JJingYan_Hero, exp.Low, exp.High);
        Assert.Equal(0, j.JShengWang);
    }

    [Fact]
    public void AcceptingTurnsTheOfferIntoAHeldBounty()
    {
        Assert.Equal("", Works.TryShuaXinYongBingWorkList(U, Map));
        var offer = Stored(U)[0];
        // Another save asking for this offer gets the same answer as for an offer that does not
        // exist, and the offer stays.
        Assert.Equal("获取佣兵任务对象失败", Works.JieShouYongBingWork(Other, offer.Id));
        Assert.Equal("", Works.JieShouYongBingWork(U, offer.Id));
        Assert.DoesNotContain(Stored(U), o => o.Id == offer.Id);

        // A held bounty heads the list of whichever map is asked for, here one it was not offered
        // on, with its map name blank and state 1. On its own map the list is therefore one longer
        // than the stored offers.
        var list = Works.GetWorkYongBingListByMapName(U, "湿地");
        Assert.Equal((offer.Id, "", 1), (list[0].Id, list[0].WMapName, list[0].WState));
        Assert.Equal(offer.WYaoQiuList[0].HName, list[0].WYaoQiuList.Single().HName);
        Assert.Equal(Stored(U).Count, Works.GetWorkYongBingListByMapName(U, Map).Count - 1);

        var w = Works.GetWorkObjById(U, offer.Id, false);
        Assert.Equal(("佣兵悬赏", "猎杀", "佣兵协会", "联盟"), (w.WSort, w.WType, w.WFromNPC, w.WZhenYing));
        Assert.Equal(offer.WJiangLiObj.JMoney, w.WJiangLiObj.JMoney);
        var k = w.WList_JiSha.Single();
        // Filling the only kill target directly in the database moves the listed bounty from state
        // 1 to 2. The offer id cannot be accepted again, though a held quest now carries it.
        k.XCount_done = k.XCount_need;
        LocalDB.Update(k);
        Assert.Equal(2, Works.GetWorkYongBingListByMapName(U, Map)[0].WState);
        Assert.Equal("获取佣兵任务对象失败", Works.JieShouYongBingWork(U, offer.Id));
    }

    [Fact]
    public void FiveHeldBountiesAreTheLimit()
    {
        Assert.Equal("", Works.TryShuaXinYongBingWorkList(U, Map));
        // These five are put in the log directly, so only the last call meets the limit. The
        // refused offer must stay on the board.
        for (int i = 0; i < 5; i++) Hold(U, Quest("佣兵悬赏", "猎杀"));
        var offer = Stored(U)[0];
        Assert.Equal("已达到任务上限（5）", Works.JieShouYongBingWork(U, offer.Id));
        Assert.Contains(Stored(U), o => o.Id == offer.Id);
        Assert.Equal(5, Works.GetYongBingWorkShangXian(U));
        Assert.Equal("传递的参数不正确", Works.JieShouYongBingWork(U, 0));
    }
}
