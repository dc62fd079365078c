/*
 * Plays quests through the service from accepting, through meeting their goal, to handing in, and
 * checks what the save gains and what is cleared away. The first test takes one quest by name,
 * fulfils it in the way its type asks and compares gold, experience, reputation and statistics
 * with the rewards rolled when it was built. The second follows the main line, where handing in
 * one quest brings the next until the last leaves nothing held. Progress is written to stored
 * rows, so quests are read again before they are handed in.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>Quests of each kind from accepting to handing in, paid what their rolled rewards say.</summary>
[Collection(AccountDatabase.Name)]
public class QuestJourneyTests : QuestTestBase
{
    [Theory]
    [InlineData("丹奥加兹告急")]
    [InlineData("人事调动")]
    [InlineData("卢希恩的药水")]
    [InlineData("与纳菲恩交谈")]
    public void FromAcceptingToHandingIn(string name)
    {
        var w = Full(name);
        var j = w.WJiangLiObj;
        Assert.InRange(j.JMoney, Work_BaseService.GetWorkMoneyRange(w.WLevel, w.WNanDu, 1).Low, Work_BaseService.GetWorkMoneyRange(w.WLevel, w.WNanDu, 1).High);
        Assert.InRange(j.JJingYan_Hero, Work_BaseService.GetWorkJingYanRange(w.WLevel, w.WNanDu, 1).Low, Work_BaseService.GetWorkJingYanRange(w.WLevel, w.WNanDu, 1).High);
        Assert.InRange(j.JShengWang, Work_BaseService.GetWorkShengWangRange(w.WLevel, w.WNanDu, 1).Low, Work_BaseService.GetWorkShengWangRange(w.WLevel, w.WNanDu, 1).High);
        // Kept to 59 at most, below the level limit of 60 passed to LevelUp, so the hero still has
        // room to gain experience.
        int heroLevel = Math.Min(w.WLevel, 59);
        var zhuJue = AddZhuJue(U, level: heroLevel);
        Formation(U, zhuJue);
        // Starting from zero makes the gold after handing in equal to the reward itself.
        SetGold(U, 0);

        Assert.Equal("", Works.AddWorkByName(U, w, 0));
        // A delivery hands over its item on accepting, so it is already complete and cannot show
        // the refusal.
        if (w.WType != "运送")
            Assert.Equal("当前任务还没完成", Works.TiJiaoWork(U, Works.GetWorkObjById(U, w.Id, false), out _));
        switch (w.WType)
        {
            case "猎杀":
                // Kill targets are rows of their own, so setting done to the needed count stands
                // for the fights.
                foreach (var k in LocalDB.Select<Work.WorkJiSha>().Where(x => x.WId == w.Id).ToList())
                {
                    k.XCount_done = k.XCount_need;
                    LocalDB.Update(k);
                }
                break;
            case "收集":
                // Only the first need is filled, so a collecting quest added to the cases must ask
                // for a single item.
                Give(U, w.WList_Goods[0].XGName, w.WList_Goods[0].XGCount_need);
                break;
            case "对话":
                Assert.Equal("", Works.DoneWorkDuiHua(U, w.Id, w.WList_DuiHua[0].NPCName));
                break;
        }

        Assert.Equal("", Works.TiJiaoWork(U, Works.GetWorkObjById(U, w.Id, false), out var text));
        Assert.StartsWith("完成了任务《<color=#842B00>" + WorkShownName.Of(name) + "</color>》", text);
        Assert.Equal(j.JMoney, Gold(U));
        // The hero does not simply get the rolled experience: ShareFor works out the share from
        // the hero's and the quest's level, and LevelUp turns it into the level and remainder
        // checked below.
        int gain = WorkService.ShareFor(j.JJingYan_Hero, heroLevel, w.WLevel);
        Assert.Contains("获得经验 × <color=blue>" + gain + "</color>", text);
        var after = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        Assert.Equal(WorkHeroes.LevelUp(heroLevel, gain, 60), (after.HLevel, after.HJingYan));
        Assert.True(CountOf(U, "佣兵勋章") >= 1);
        if (!string.IsNullOrEmpty(w.WFromShiLi))
            Assert.Equal(j.JShengWang, ShiLiService.Instance.GetShiLiObjByShiLiName(U, w.WFromShiLi).SShengWang);

        Assert.True(Works.CheckWorkHasDown(U, name));
        var quYu = Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu);
        Assert.NotNull(quYu);
        Assert.Equal(1, TongJi(U, "支线任务_" + quYu.QMapName));
        // Handing in must leave no held quest, no kill rows and none of the needed items behind.
        Assert.Equal(0, Works.GetWorkCount(U));
        Assert.Empty(LocalDB.Select<Work.WorkJiSha>().ToList());
        foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>()) Assert.Equal(0, CountOf(U, g.XGName));
        Assert.Equal("已经完成过此任务了", Works.AddWorkByName(U, Full(name), 0));
    }

    [Fact]
    public void TheMainLineAdvancesWhenAQuestIsHandedIn()
    {
        // A main character of level 10 already meets the first quest's goal, so it can be handed
        // in straight away.
        AddZhuJue(U, level: 10);
        Assert.Equal("", Works.AddWorkByName_zhuxian(U, "主角升到10级"));
        var w = Works.GetWorkListByUId(U, "主线", false).Single();
        Assert.Equal("主线任务不能被删除", Works.DelWork(U, w.Id, true, false));
        Assert.Equal("", Works.TiJiaoWork(U, Works.GetWorkObjById(U, w.Id, false), out var text));
        Assert.Contains("获得<color=", text);
        Assert.Equal("提升军团等级到2级", Works.GetWorkListByUId(U, "主线", false).Single().WName);
        Assert.True(Works.CheckWorkHasDown(U, "主角升到10级"));
        Assert.Equal(10, CountOf(U, "粗制奶酪"));

        // The last quest of the line adds nothing after it.
        LegionLevel(U, 8);
        // With the two flags swapped, the call refused above removes the held main quest and makes
        // room for the last one, whose goal legion level 8 already meets.
        Works.DelWork(U, Works.GetWorkListByUId(U, "主线", false).Single().Id, false, true);
        Assert.Equal("", Works.AddWorkByName_zhuxian(U, "提升军团等级到8级"));
        Assert.Equal("", Works.TiJiaoWork(U, Works.GetWorkListByUId(U, "主线", false).Single(), out _));
        Assert.Empty(Works.GetWorkListByUId(U, "主线", false));
    }
}
