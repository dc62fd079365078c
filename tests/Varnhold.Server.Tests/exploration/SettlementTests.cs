/*
 * Checks Outcome.ZhiJieLuoKu, which writes the gains of a fight to the store: gold, goods,
 * experience and the quest kills still held in memory. Fight prepares a save with known amounts
 * and Gains builds what is to be settled, so each test can compare exact sums. The method answers
 * with the goods lost and a failure text, which is empty when the settlement went through.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SettlementTests : WorldTestBase
{
    /// <summary>
    /// Leaves the save with 100 gold, a level 10 follower and a quest at 8 of 10 kills, with 5 more
    /// kills waiting in the state. The returned need is the same object the state holds, so a test
    /// can see its count being cleared or kept.
    /// </summary>
    private (Hero.Hero_save Follower, Work.WorkJiSha Row, Work.JiShaForFire Need) Fight()
    {
        AddZhuJue(U, level: 20);
        var follower = AddFollower(U, 10);
        var quest = new Work { Id = MyTool.CreateNewId(), UId = U, WName = "猎鹿" };
        LocalDB.Insert(quest);
        var row = new Work.WorkJiSha { Id = MyTool.CreateNewId(), WId = quest.Id, XName = "小鹿", XCount_need = 10, XCount_done = 8 };
        LocalDB.Insert(row);
        var need = new Work.JiShaForFire { WId = quest.Id, GuaiWuName = "小鹿", currCount = 5 };
        State(U).currWorkJiShaNeedList = new() { need };
        SetGold(U, 100);
        Bag.ChuShiHuaCangKuCount(U);
        return (follower, row, need);
    }

    private static FireGetDataWrite Gains(params FireGetDataWrite.HeroWrite[] xp) => new()
    {
        UId = U,
        List_Goods = new() { Bag.CreateGoodsObjByMoney(50), Bag.CreateGoodsObjByGNameBase("亚麻布", 3, "", "", "") },
        List_HeroWrite = xp.ToList(),
        DicList_YuYan = new() { ["人类"] = 1 },
    };

    [Fact]
    public void A_fight_s_gains_reach_storage_together()
    {
        var (follower, row, need) = Fight();
        var (lost, failure) = Outcome.ZhiJieLuoKu(Gains(new FireGetDataWrite.HeroWrite { HId = follower.Id, HJingYan_add = 100 }));
        Assert.Equal("", failure);
        Assert.Empty(lost);
        Assert.Equal(150, Gold(U));
        Assert.Equal(3, CountOf(U, "亚麻布"));
        var stored = LocalDB.FindById<Hero.Hero_save>(follower.Id);
        // Experience can be turned into levels on the way in, so a higher level counts as proof as
        // well as the raw 100 points.
        Assert.True(stored.HLevel > 10 || stored.HJingYan >= 100);
        // The stored count stops at what the quest needs: 8 + 5 would be 13, but 10 is written,
        // and the waiting count still goes to 0.
        Assert.Equal(10, LocalDB.FindById<Work.WorkJiSha>(row.Id).XCount_done);
        Assert.Equal(0, need.currCount);
    }

    [Fact]
    public void A_failing_step_undoes_the_whole_settlement_and_keeps_the_kills_for_later()
    {
        var (follower, row, need) = Fight();
        // The valid follower comes first and the impossible id second, so there is work to undo by
        // the time the step fails.
        var (_, failure) = Outcome.ZhiJieLuoKu(Gains(new FireGetDataWrite.HeroWrite { HId = follower.Id, HJingYan_add = 100 },
            new FireGetDataWrite.HeroWrite { HId = -3, HJingYan_add = 10 }));
        Assert.Equal("随从ID -3 不合法", failure);
        Assert.Equal(100, Gold(U));
        Assert.Equal(0, CountOf(U, "亚麻布"));
        Assert.Equal(0, LocalDB.FindById<Hero.Hero_save>(follower.Id).HJingYan);
        Assert.Equal(8, LocalDB.FindById<Work.WorkJiSha>(row.Id).XCount_done);
        // The count in memory has to survive along with the stored 8, or the five kills would be
        // gone for good once the store is rolled back.
        Assert.Equal(5, need.currCount);
        // The log entry must outlast the rollback that removes everything else.
        Assert.Contains(LocalDB.Select<Com_Log>().ToList(), l => l.LType == "落库失败" && l.LContent.Contains("随从ID -3 不合法"));
    }

    [Fact]
    public void Drops_that_do_not_fit_go_by_mail_and_beyond_five_mails_are_reported_lost()
    {
        Fight();
        FillBag(U);
        var gains = new FireGetDataWrite { UId = U, List_Goods = new() { Bag.CreateGoodsObjByGNameBase("亚麻布", 3, "", "", "") } };
        Assert.Empty(Outcome.ZhiJieLuoKu(gains).Lost);
        var mail = LocalDB.Select<YouJianModel>().Where(x => x.UId == U && x.YTitle == "掉落溢出").ToList().Single();
        Assert.Equal(3, mail.YGoodsList.Single(g => g.GName == "亚麻布").GCount);

        // The call above sent the first mail and these four bring it to five, so the sixth
        // settlement finds no mail left to use and reports its 3 pieces as lost.
        for (int i = 0; i < 4; i++) Assert.Empty(Outcome.ZhiJieLuoKu(gains).Lost);
        var (lost, failure) = Outcome.ZhiJieLuoKu(gains);
        Assert.Equal("", failure);
        Assert.Equal(3, lost.Single().GCount);
        Assert.Equal(5, LocalDB.Select<YouJianModel>().Where(x => x.UId == U && x.YTitle == "掉落溢出").Count());
    }

    [Fact]
    public void What_does_not_fit_in_a_nearly_full_bag_is_mailed_rather_than_dropped()
    {
        Fight();
        Bag.ChuShiHuaCangKuCount(U);
        var row = Bag.GetGoods_Save_CountByPosition(U, 0, false);
        // Leaves the counter one below the limit, so part of the drops can go in and the rest
        // cannot.
        row.TotCount = Bag.GetMaxCountEffective(U, 0) - 1;
        LocalDB.Update(row);
        var gains = new FireGetDataWrite
        {
            UId = U,
            List_Goods = new() { Bag.CreateGoodsObjByGNameBase("亚麻布", 3, "", "", ""), Bag.CreateGoodsObjByGNameBase("铜矿石", 2, "", "", "") },
        };
        // The tuple is evaluated from left to right: the drops are settled first, then an empty
        // gain that has nothing to lose.
        Assert.Equal(("", 0), (Outcome.ZhiJieLuoKu(gains).Failure, Outcome.ZhiJieLuoKu(new FireGetDataWrite { UId = U }).Lost.Count));
        int inBag = CountOf(U, "亚麻布") + CountOf(U, "铜矿石");
        var mailed = LocalDB.Select<YouJianModel>().Where(x => x.UId == U && x.YTitle == "掉落溢出").ToList().SelectMany(m => m.YGoodsList).Sum(g => g.GCount);
        Assert.True(inBag > 0);
        // Whatever the split between bag and mail, the 3 + 2 pieces must all be found again.
        Assert.Equal(5, inBag + mailed);
    }
}
