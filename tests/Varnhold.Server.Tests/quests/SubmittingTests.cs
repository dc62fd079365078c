/*
 * Exercises handing in a quest: what is taken from the bag, what is paid out, and when the hand-in
 * is refused. Most tests store a quest and call Submit, which reads it back from the database and
 * passes it to TiJiaoWork; an empty answer means success, and the out text lists what was taken
 * and gained. Bounties can also go through TiJiaoXuanShangWork_quik, which costs energy instead of
 * the objectives. The tests share one account database, so they are kept in one collection and
 * don't run side by side.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SubmittingTests : QuestTestBase
{
    /// <summary>
    /// Stores a quest for one kind of item that pays 500 gold. Reward goods are written as name and
    /// count joined by an underscore, so 佣兵勋章_2 pays two medals.
    /// </summary>
    private static Work Collect(string item, int need, string goods = "")
    {
        var w = Quest("支线", "收集");
        w.WList_Goods = new List<Work.WorkGoods> { new() { XGName = item, XGCount_need = need } };
        w.WJiangLiObj = new Work.WorkJiangLi { JMoney = 500, JGoodsStr = goods };
        return Hold(U, w);
    }

    /// <summary>
    /// Hands in the quest as stored, not the object passed in, so a test that alters a quest after
    /// Hold must call LocalDB.Update first.
    /// </summary>
    private static string Submit(Work w, out string text) => Works.TiJiaoWork(U, Works.GetWorkObjById(U, w.Id, false), out text);

    [Fact]
    public void StacksCountAsTheCompletionRuleCountsThem()
    {
        // Five needed, held as stacks of 3 and 2: complete, and handed in from both stacks.
        GiveQuestItem(U, "狼牙", 3);
        GiveQuestItem(U, "狼牙", 2);
        // A locked stack neither counts nor is taken: 3 + 2 make the 5 needed, and these 9 are
        // still there afterwards.
        GiveQuestItem(U, "狼牙", 9, locked: 1);
        var w = Collect("狼牙", 5);
        Assert.Equal(1, Works.GetWorkObjById(U, w.Id, true).WIsDown);
        Assert.Equal("", Submit(w, out var text));
        Assert.Equal(9, CountOf(U, "狼牙"));
        Assert.Contains("扣除物品 <color=", text);
    }

    /// <summary>
    /// With 5 needed and 8 held, a quest item has no use after the quest and goes whole, while an
    /// ordinary item loses only the 5 and keeps 3.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 0)]
    [InlineData(false, 8, 3)]
    public void AQuestItemStackGoesWhole(bool questItem, int held, int left)
    {
        if (questItem) GiveQuestItem(U, "高级生命药水", held);
        else Give(U, "高级生命药水", held);
        Assert.Equal("", Submit(Collect("高级生命药水", 5), out var text));
        Assert.Equal(left, CountOf(U, "高级生命药水"));
        Assert.Contains("× <color=blue>" + (questItem ? 8 : 5) + "</color>", text);
    }

    [Fact]
    public void TwoDeliveriesOfOneLetterEachKeepTheOtherQuestsLetter()
    {
        // Both quests hand the player one book of the same name; the books join into one stack of 2.
        const string book = "斯温农场中的书";
        var inn = Full("调查旅店");
        var reply = Full("回复斯温");
        Assert.Equal("", Works.AddWorkByName(U, inn, 0));
        Assert.Equal("", Works.AddWorkByName(U, reply, 0));
        Assert.Equal(2, CountOf(U, book));

        Assert.Equal("", Works.TiJiaoWork(U, Works.GetWorkObjById(U, inn.Id, false), out var text));
        Assert.Contains(book + "</color> × <color=blue>1</color>", text);
        Assert.Equal(1, CountOf(U, book));
        var left = Works.GetWorkObjById(U, reply.Id, true);
        // The remaining book still completes the second quest, which would be stuck had the first
        // hand-in taken the whole stack of 2.
        Assert.Equal(1, left.WIsDown);
        Assert.Equal("", Works.TiJiaoWork(U, Works.GetWorkObjById(U, reply.Id, false), out _));
        Assert.Equal(0, CountOf(U, book));
    }

    [Theory]
    [InlineData(5, 2, 2)]   // the spare letters beyond both quests' needs go with the hand-in
    [InlineData(3, 2, 2)]   // none spare: only the one asked for
    [InlineData(2, 2, 1)]   // the other quest lacks one already: still only what this one asks
    [InlineData(4, 0, 0)]   // no other quest needs it: the whole stack goes
    public void AQuestItemStackKeepsWhatAnotherHeldQuestNeeds(int held, int otherNeeds, int left)
    {
        // What goes is the stack less the other quests' needs, but never less than this quest
        // asks. With 5 held and 2 needed elsewhere 3 go; with 2 held nothing is spare, yet the 1
        // asked for is still taken.
        GiveQuestItem(U, "口信", held);
        if (otherNeeds > 0) Collect("口信", otherNeeds);
        Assert.Equal("", Submit(Collect("口信", 1), out var text));
        Assert.Equal(left, CountOf(U, "口信"));
        Assert.Contains("× <color=blue>" + (held - left) + "</color>", text);
    }

    [Fact]
    public void AFullBagRefusesBeforeAnythingChanges()
    {
        SetGold(U, 100);
        Give(U, "高级生命药水", 5);
        // 3 of 5 potions are needed, so the stack would keep 2 and free no grid for the medal in
        // the reward.
        var w = Collect("高级生命药水", 3, "佣兵勋章_1");
        FillBagWithItems(U);
        Assert.Equal("背包已满", Submit(w, out var text));
        Assert.Equal("", text);
        // Gold, potions, the held quest and the done record are all checked, because a refusal
        // after a partial hand-in would cost the player items or allow a second payment.
        Assert.Equal(100, Gold(U));
        Assert.Equal(5, CountOf(U, "高级生命药水"));
        Assert.NotNull(Works.GetWorkObjById(U, w.Id, false));
        Assert.False(Works.CheckWorkHasDown(U, w.WName));
        Assert.Equal("找不到任务对象", Works.TiJiaoWork(U, null, out _));
        // Another save's quest, or a record that is no held quest, is not handed in.
        Assert.Equal("找不到任务对象", Works.TiJiaoWork(Other, Works.GetWorkObjById(U, w.Id, false), out _));
        // This quest is built but not held, with a large reward written into it; the hand-in must
        // go by what is stored and pay nothing.
        var forged = Quest("支线", "其它");
        forged.WJiangLiObj.JMoney = 999999;
        Assert.Equal("找不到任务对象", Works.TiJiaoWork(U, forged, out _));
        Assert.Equal(100, Gold(U));
    }

    /// <summary>
    /// The bonus is a percentage on top, rounded to a whole number: 1234 with 15 gives 1419.1 and
    /// pays 1419, while 5 with 10 gives 5.5 and pays 6.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 1100)]
    [InlineData(1234, 15, 1419)]
    [InlineData(5, 10, 6)]
    [InlineData(700, 0, 700)]
    public void TheLegionRaisesQuestGold(int money, int bonus, int paid)
    {
        if (bonus > 0) KeJi(U, WorkService.KeJi_RenWuJinBi, bonus);
        SetGold(U, 0);
        var w = Hold(U, Quest("支线", "其它"));
        w.WJiangLiObj.JMoney = money;
        // The reward was changed after Hold, so it must be stored again before Submit reads the
        // quest.
        LocalDB.Update(w);
        Assert.Equal("", Submit(w, out var text));
        Assert.Equal(paid, Gold(U));
        Assert.Contains("获得金币 × <color=blue>" + paid + "</color>", text);
    }

    [Fact]
    public void ExperienceIsSharedAmongHeroesNearTheQuestLevel()
    {
        var a = AddHero(U, "甲", 30);
        var b = AddHero(U, "乙", 31);
        var c = AddHero(U, "丙", 25);
        var far = AddHero(U, "丁", 36);
        var locked = AddHero(U, "戊", 30);
        locked.HIsLockJingYan = 1;
        LocalDB.Update(locked);
        AddZhuJue(U, level: 60);
        Formation(U, a, b, c, far, locked);
        var w = Quest("支线", "其它");
        w.WLevel = 30;
        w.WJiangLiObj.JJingYan_Hero = 1000;
        Hold(U, w);
        Assert.Equal("", Submit(w, out var text));
        int Exp(Hero.Hero_save h) => LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == h.Id).First().HJingYan;
        // 1000 is split among the three heroes who qualify, about 333 each, and then cut by
        // distance from level 30: the hero at 30 gets it all, the one at 31 nine tenths, 300, and
        // the one at 25 half, 166. The hero six levels off and the one with locked experience get
        // nothing and don't shrink the others' shares.
        Assert.Equal((333, 300, 166, 0, 0), (Exp(a), Exp(b), Exp(c), Exp(far), Exp(locked)));
        Assert.Contains("<color=#930093>丙</color>获得经验 × <color=blue>166</color>", text);
    }

    [Fact]
    public void AFollowerWearingNothingIsHandedOver()
    {
        var first = AddHero(U, "灰狼");
        var second = AddHero(U, "灰狼");
        var g = GoodsService.Instance.CreateGoodsObjByWork("项圈", "", 1);
        // An item whose position is a hero's id is worn by that hero, which makes the first wolf
        // one that can't be handed over.
        g.GPosition = first.Id;
        LocalDB.Insert(new Core.Model.GoodsService.Goods_Save { Id = g.Id, UId = U, Goods = g });
        var w = Quest("支线", "捕捉");
        w.WObj_SuiCong = new Work.WorkSuiCong { SName = "灰狼" };
        Hold(U, w);
        Assert.Equal("", Submit(w, out var text));
        Assert.Contains("扣除随从 灰狼", text);
        // The first wolf matches by name too, but wears the collar, so the second one is taken.
        Assert.NotNull(LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == first.Id).First());
        Assert.Null(LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == second.Id).First());

        var again = Quest("支线", "捕捉");
        again.WObj_SuiCong = new Work.WorkSuiCong { SName = "灰狼" };
        Hold(U, again);
        // Only the wolf with the collar is left, so the hand-in is refused rather than losing the
        // player's gear with it.
        Assert.Equal("找不到可提交的随从（所有候选随从都穿戴了装备）", Submit(again, out _));
    }

    /// <summary>
    /// The energy cost depends on the difficulty: 5 at difficulty 1 and 15 at difficulty 6.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 15)]
    public void QuickCompletionOfABounty(int nanDu, int cost)
    {
        SetGold(U, 0);
        var w = Quest("佣兵悬赏", "猎杀", WorkYongBingText.Name);
        w.WNanDu = nanDu;
        w.WFromQuYu = "闪金镇";
        w.WJiangLiObj = new Work.WorkJiangLi { JMoney = 900, JJingYan_Hero = 900, JGoodsStr = "佣兵勋章_2" };
        // None of the 9 kills has been made, which shows that the quick way doesn't ask for the
        // objectives.
        w.WList_JiSha = new List<Work.WorkJiSha> { new() { XCount_need = 9 } };
        Hold(U, w);
        Assert.Equal("", Works.TiJiaoXuanShangWork_quik(U, w.Id, out var text));
        Assert.Contains("消耗了 <color=blue>" + cost + "</color> 点精力", text);
        Assert.StartsWith("完成了任务《<color=#842B00>维护治安</color>》", text);
        Assert.Equal(2, CountOf(U, "佣兵勋章"));
        // The quick way pays the goods but not the 900 gold.
        Assert.Equal(0, Gold(U));
        // The bounty is counted under the map that the quest's starting region belongs to, not
        // under the region's own name.
        Assert.Equal(1, TongJi(U, "佣兵悬赏任务_" + Map_BaseService.Instance.CreateQuYuObjByName("闪金镇").QMapName));
        Assert.Equal(0, Works.GetWorkCount(U));
        // The bounty leaves the held quests without being recorded as done.
        Assert.False(Works.CheckWorkHasDown(U, w.WName));
        Assert.Equal("只能快速完成佣兵悬赏任务", Works.TiJiaoXuanShangWork_quik(U, Hold(U, Quest("支线", "其它")).Id, out _));
        Assert.Equal("找不到任务对象", Works.TiJiaoXuanShangWork_quik(U, w.Id, out _));
    }
}
