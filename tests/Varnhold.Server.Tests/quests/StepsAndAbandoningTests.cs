/*
 * Exercises the steps a player takes on a held quest before handing it in, and what abandoning it
 * removes. Each test stores a quest with Hold or takes it with AddWorkByName, calls one step with
 * the quest's id, and checks the answer string, where empty means success and anything else is the
 * refusal shown to the player. The stored quest is then read again, since steps write their marks
 * to the database and not to the object the test holds. The tests share one account database, so
 * they belong to one collection and don't run side by side.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StepsAndAbandoningTests : QuestTestBase
{
    /// <summary>
    /// Two givers with different needs, 5 and 1, so that one can be settled while the quest as a
    /// whole stays open.
    /// </summary>
    private static Work Demand()
    {
        var w = Quest("支线", "索取");
        w.WList_Goods = new List<Work.WorkGoods>
        {
            new() { JiShaGuaiWuName = "老农", XGName = "种子", XGImgNo = "INV_Misc_Food_45", XGCount_need = 5 },
            new() { JiShaGuaiWuName = "铁匠", XGName = "铁钉", XGImgNo = "INV_Misc_Bolt", XGCount_need = 1 },
        };
        return Hold(U, w);
    }

    [Fact]
    public void AskingAnNpcGivesWhatTheBagLacks()
    {
        var w = Demand();
        GiveQuestItem(U, "种子", 2);
        // The player has 2 of the 5 seeds, so the farmer gives only the 3 missing ones.
        Assert.Equal("", Works.SuoQuWorkGoods(U, w.Id, "老农", out var msg));
        Assert.StartsWith("从<color=#6F00D2>老农</color>那里获取到如下物品：\n  获得物品 <color=", msg);
        Assert.EndsWith("× <color=blue>3</color>", msg);
        Assert.Equal(5, CountOf(U, "种子"));
        // Once the bag holds all 5, the same giver has nothing left to hand over and is refused.
        Assert.Equal("未找到该NPC的索取记录", Works.SuoQuWorkGoods(U, w.Id, "老农", out _));
        Assert.Equal("", Works.SuoQuWorkGoods(U, w.Id, "铁匠", out msg));
        // The completion line is added only now, as the nail was the last thing missing.
        Assert.EndsWith("\n<color=#006000>任务《" + w.WName + "》已完成</color>", msg);
        Assert.Equal("无效的索取操作", Works.SuoQuWorkGoods(U, Hold(U, Quest("支线", "其它")).Id, "老农", out _));
        Assert.Equal("传递的参数不正确", Works.SuoQuWorkGoods(U, w.Id, " ", out _));
        Assert.Equal("找不到任务对象", Works.SuoQuWorkGoods(Other, w.Id, "老农", out _));
    }

    [Fact]
    public void OpeningATargetYieldsItsMissingItems()
    {
        var w = Quest("支线", "开启");
        w.WList_Goods = new List<Work.WorkGoods> { new() { ShiQuMuBiaoName = "宝箱", XGName = "古钥", XGImgNo = "INV_Misc_Key_03", XGCount_need = 2 } };
        Hold(U, w);
        Assert.Equal("", Works.KaiQiWorkObj(U, w.Id, "宝箱", out var moved, out var msg));
        Assert.Equal(("古钥", 2), (moved.Single().GName, moved.Single().GCount));
        Assert.Equal("<color=#006000>任务《" + w.WName + "》已完成</color>", msg);
        // A target whose items are all in the bag is refused with the same answer as a target the
        // quest doesn't know.
        Assert.Equal("无效的开启操作", Works.KaiQiWorkObj(U, w.Id, "宝箱", out _, out _));
        Assert.Equal("无效的开启操作", Works.KaiQiWorkObj(U, w.Id, "木桶", out _, out _));
    }

    [Fact]
    public void AHeldPickUpKeepsThePlaceItWasTakenWith()
    {
        // taken while the poisoned grain still lay across the sea: entering the save and listing keep its place and
        // story, and its target still opens there
        var w = Full("地精空港");
        var g = w.WList_Goods.Single();
        (g.GetQuYu, w.WDesc) = ("黑狼河", "石爪山脉的黑狼河边停着几艘抢来的地精飞艇。");
        Hold(U, w);
        Works.MendRenamedGoodsOnEntering(U);
        var listed = Held(U, "地精空港");
        // Both place and story stay as they were taken; following the catalogue would send the
        // player to another place in the middle of the errand.
        Assert.Equal(("黑狼河", w.WDesc), (listed.WList_Goods.Single().GetQuYu, listed.WDesc));
        Assert.Equal("", Works.KaiQiWorkObj(U, w.Id, g.ShiQuMuBiaoName, out _, out var msg));
        Assert.Equal(1, CountOf(U, g.XGName));
        Assert.EndsWith("已完成</color>", msg);
    }

    [Fact]
    public void TalkingIsMarkedOncePerNpc()
    {
        var w = Quest("支线", "对话");
        // The same NPC stands twice in the list, to show that one talk marks one entry: the marks
        // end as 1 and 0.
        w.WList_DuiHua = new List<Work.WorkDuiHua> { new() { NPCName = "哨兵" }, new() { NPCName = "哨兵" } };
        Hold(U, w);
        Assert.Equal("", Works.DoneWorkDuiHua(U, w.Id, "哨兵"));
        // The second talk is refused although the second entry is still unmarked.
        Assert.Equal("该NPC对话已完成", Works.DoneWorkDuiHua(U, w.Id, "哨兵"));
        Assert.Equal(new[] { 1, 0 }, Works.GetWorkObjById(U, w.Id, false).WList_DuiHua.Select(d => d.IsDuiHua));
        Assert.Equal("未找到该NPC的未完成对话", Works.DoneWorkDuiHua(U, w.Id, "旅店老板"));
        Assert.Equal("无可用对话", Works.DoneWorkDuiHua(U, Hold(U, Quest("支线", "其它")).Id, "哨兵"));
    }

    /// <summary>
    /// State 1 is accepted only while standing in the escort's region, state 2 also elsewhere, and
    /// 3 is outside the accepted values.
    /// </summary>
    [Theory]
    [InlineData(1, "暴风城", "")]
    [InlineData(1, "闪金镇", "无效的护送操作")]
    [InlineData(2, "闪金镇", "")]
    [InlineData(3, "暴风城", "传递的参数不正确")]
    public void EscortMarks(int state, string standing, string answer)
    {
        SetRegion(U, standing);
        var w = Quest("支线", "护送");
        w.WHuSongObj = new Work.WorkHuSong { HQuYuName = "暴风城" };
        Hold(U, w);
        Assert.Equal(answer, Works.BiaoJiWorkHuSong(U, w.Id, state));
        if (answer != "") return;
        Assert.Equal(state, Works.GetWorkObjById(U, w.Id, false).WHuSongObj.HIsDone);
        // The first mark is final, whichever it was, so a later call can't turn one outcome into
        // the other.
        Assert.Equal("当前任务已经不能再标记", Works.BiaoJiWorkHuSong(U, w.Id, 2));
        // Only state 1 completes the quest; one marked 2 stays undone but can still be abandoned
        // below.
        Assert.Equal(state == 1 ? 1 : 0, Works.GetWorkObjById(U, w.Id, true).WIsDown);
        Assert.Equal("", Works.DelWork(U, w.Id, true, false));
    }

    [Fact]
    public void AbandoningTakesBackTheQuestItemsInTheBag()
    {
        var w = Quest("支线", "运送");
        w.WList_Goods = new List<Work.WorkGoods> { new() { XGName = "高级生命药水", XGCount_need = 1 } };
        w.WList_JiSha = new List<Work.WorkJiSha> { new() { XCount_need = 1 } };
        Hold(U, w);
        // Three kinds of one item: 3 ordinary, 4 quest items in the bag and 2 quest items in the
        // warehouse. Only the 4 may go, so matching by name alone would take too much.
        Give(U, "高级生命药水", 3);
        GiveQuestItem(U, "高级生命药水", 4);
        GiveQuestItem(U, "高级生命药水", 2, position: 1);
        Assert.Equal("找不到任务对象", Works.DelWork(Other, w.Id, true, false));
        Assert.Equal("", Works.DelWork(U, w.Id, true, false));
        Assert.Equal(3, CountOf(U, "高级生命药水"));
        Assert.Single(Bag.GetGoodsListByGPosition(U, 1));
        // Kill objectives are stored in a collection of their own and must be deleted with the
        // quest, or they would be left without an owner.
        Assert.Empty(LocalDB.Select<Work.WorkJiSha>().ToList());
        Assert.Equal("找不到任务对象", Works.DelWork(U, w.Id, true, false));
        Assert.Equal("解析参数失败", Works.DelWork(U, 0, true, false));
    }

    [Fact]
    public void AbandoningOneDeliveryKeepsTheLetterTheOtherNeeds()
    {
        const string book = "斯温农场中的书";
        var inn = Full("调查旅店");
        var reply = Full("回复斯温");
        Assert.Equal("", Works.AddWorkByName(U, inn, 0));
        Assert.Equal("", Works.AddWorkByName(U, reply, 0));
        Assert.Equal("", Works.DelWork(U, inn.Id, true, false));
        // Each delivery brought one book, 2 in all. Abandoning the first takes only its own, and
        // the other quest stays complete.
        Assert.Equal(1, CountOf(U, book));
        Assert.Equal(1, Works.GetWorkObjById(U, reply.Id, true).WIsDown);
        Assert.Equal("", Works.DelWork(U, reply.Id, true, false));
        Assert.Equal(0, CountOf(U, book));
    }
}
