/*
 * Checks when Works.AddWorkByName takes a quest into a save's log and what it writes there. The
 * service answers with text: an empty string is success, and a refusal is a fixed message that the
 * tests compare word for word. Most tests bring the log or bag to the wanted state with the base
 * class's helpers, make the call, then read the save back to see what changed. The last two cover
 * resuming the main line, first through the service and then through its route.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class AcceptingTests : QuestTestBase
{
    [Fact]
    public void FifteenQuestsOfEverySortAreTheLimit()
    {
        // One main-line quest, one bounty and twelve side quests make 14 held, whatever their
        // sort. The next accepted quest is the 15th and passes; the one after it is refused.
        Hold(U, Quest("主线", "其它"));
        Hold(U, Quest("佣兵悬赏", "猎杀"));
        for (int i = 0; i < 12; i++) Hold(U, Quest("支线", "其它"));
        Assert.Equal("", Works.AddWorkByName(U, Quest("支线", "其它"), 0));
        Assert.Equal("已经达到可接受的任务上限", Works.AddWorkByName(U, Quest("支线", "其它"), 0));
        // The log is still full here, so the answer for a finished quest shows that the finished
        // check comes before the limit check.
        var done = Quest("支线", "其它");
        Assert.Equal("", Works.AddWorkHasDown(U, done));
        Assert.Equal("已经完成过此任务了", Works.AddWorkByName(U, done, 0));
        Assert.Equal("解析参数失败", Works.AddWorkByName(0, Quest("支线", "其它"), 0));
        Assert.Equal("解析参数失败", Works.AddWorkByName(U, null, 0));
    }

    [Fact]
    public void OneEscortAtATimeAndNoQuestTwice()
    {
        var escort = Quest("支线", "护送");
        Assert.Equal("", Works.AddWorkByName(U, escort, 0));
        Assert.Equal(U, Held(U, escort.WName).UId);
        // This quest is also a second escort, so the message pins the order: a quest already held
        // is reported before the one-escort rule. Other quest types stay open while an escort
        // runs.
        Assert.Equal("当前已经拥有此任务", Works.AddWorkByName(U, escort, 0));
        Assert.Equal("同一时间只能护送一个目标", Works.AddWorkByName(U, Quest("支线", "护送"), 0));
        Assert.Equal("", Works.AddWorkByName(U, Quest("支线", "对话"), 0));
    }

    [Fact]
    public void ADeliveryPutsItsParcelInTheBagWithItsKillTargetsStored()
    {
        var w = Full("人事调动");
        string parcel = w.WList_Goods[0].XGName;
        // One parcel is already in the bag, so the total of 2 shows that accepting adds its own
        // instead of counting the one present. Summing GCount keeps the check independent of how
        // the items are stacked.
        GiveQuestItem(U, parcel, 1);
        w.WList_JiSha = new List<Work.WorkJiSha> { new() { XName = "狼", XCount_need = 3 } };
        Assert.Equal("", Works.AddWorkByName(U, w, 0));
        Assert.Equal(2, BagItems(U, parcel).Sum(g => g.GCount));
        Assert.All(BagItems(U, parcel), g => Assert.Equal("任务品", g.GName_base));
        // The kill target was built without a WId; accepting must set it to the quest's id for the
        // stored quest to get its targets back.
        var held = Works.GetWorkObjById(U, w.Id, false);
        Assert.Equal(w.Id, held.WList_JiSha.Single().WId);
    }

    [Fact]
    public void AParcelThatDoesNotFitRefusesAndKeepsTheStartingItem()
    {
        Give(U, "高级生命药水", 3);
        long gId = BagItems(U, "高级生命药水").Single().Id;
        FillBagWithItems(U);
        var w = Full("人事调动");
        // The starting item is used up only if the parcel fits. The refusal must leave all 3
        // potions and an empty log.
        Assert.Equal("背包已满", Works.AddWorkByName(U, w, gId));
        Assert.Equal(3, CountOf(U, "高级生命药水"));
        Assert.Equal(0, Works.GetWorkCount(U));

        // This quest is accepted with the same full bag, and one potion is spent: 3 become 2. An
        // item id that the bag does not hold is refused, with the id in the message.
        var talk = Full("与纳菲恩交谈");
        Assert.Equal("", Works.AddWorkByName(U, talk, gId));
        Assert.Equal(2, CountOf(U, "高级生命药水"));
        Assert.Equal("部分物品不存在或无权限：424242", Works.AddWorkByName(U, Quest("支线", "其它"), 424242));
    }

    [Fact]
    public void ResumingTheMainLine()
    {
        var chain = Work_BaseService.Instance.CreateWorkNameList_zhuxian("联盟");
        Assert.Equal("", Works.XuJieWork_zhuxian(U));
        Assert.Equal("完成新兵试炼", Works.GetWorkListByUId(U, "主线", false).Single().WName);
        Assert.Equal("当前已经拥有此任务", Works.XuJieWork_zhuxian(U));

        // Steps 9 and 4 are logged in reverse order, yet step 10 follows: resuming goes by the
        // furthest finished place in the chain, not by the latest entry. The first step, still
        // held, does not block it.
        Works.AddWorkHasDown(U, new Work { WName = chain[9] });
        Works.AddWorkHasDown(U, new Work { WName = chain[4] });
        Assert.Equal("", Works.XuJieWork_zhuxian(U));
        Assert.True(Works.CheckHasWorkByName(U, chain[10]));

        Works.AddWorkHasDown(U, new Work { WName = chain[56] });
        Assert.Equal("找不到可续接的主线任务", Works.XuJieWork_zhuxian(U));
        Assert.Equal("主线任务不存在", Works.AddWorkByName_zhuxian(U, "制霸悲伤沼泽"));
    }

    [Fact]
    public void The_general_data_pages_repair_resumes_the_main_line_as_the_quest_log_does()
    {
        // The route returns the resumed quest as a JSON list of one. The repeated call must be
        // refused and leave a single main-line quest in the log.
        var r = RouteCalls.Send("Work/YiJianXuJieWork_zhuxian", U);
        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal("完成新兵试炼", MyTool.FromJSON<List<Work>>(r.Data).Single().WName);
        Assert.Equal("当前已经拥有此任务", RouteCalls.Send("Work/YiJianXuJieWork_zhuxian", U).Message);
        Assert.Single(Works.GetWorkListByUId(U, "主线", false));
    }
}
