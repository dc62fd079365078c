/*
 * Makes sure a player is paid the reward that was shown before accepting. A quest's reward is
 * rolled within a range, so the first one shown is kept as a WorkOffer row for the save and quest;
 * the detail, the map list and the acceptance read it from there. Accepting successfully uses the
 * row up. The tests go through the routes, as the kept offer has to survive from one request to
 * the next.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The reward a quest's detail shows is the reward the accepted quest pays.</summary>
[Collection(AccountDatabase.Name)]
public class OfferedRewardTests : QuestTestBase
{
    private const string Talk = "与纳菲恩交谈";

    public OfferedRewardTests() => RouteTable.RegisterAll();

    private static ResultJson Send(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        return r;
    }

    private static Work.WorkJiangLi Shown(string name)
    {
        var r = Send("Work/CreateWorkByWName", name);
        Assert.True(r.Status == ResultJson.StatusSuccess, r.Message);
        return MyTool.FromJSON<Work>(r.Data).WJiangLiObj;
    }

    /// <summary>
    /// A tuple compares by value, which two separately parsed reward objects might not. It covers
    /// money, reputation and hero experience, not goods.
    /// </summary>
    private static (int, int, int) Of(Work.WorkJiangLi j) => (j.JMoney, j.JShengWang, j.JJingYan_Hero);

    [Fact]
    public void The_accepted_quest_pays_what_its_detail_showed_every_time_it_was_opened()
    {
        var shown = Of(Shown(Talk));
        Assert.Equal(shown, Of(Shown(Talk)));
        Assert.Equal(ResultJson.StatusSuccess, Send("Work/AddWorkByName", Talk, "0").Status);
        Assert.Equal(shown, Of(Held(U, Talk).WJiangLiObj));
        Assert.Empty(LocalDB.Select<Work.WorkOffer>().Where(x => x.UId == U).ToList());
    }

    [Fact]
    public void A_refused_acceptance_keeps_the_reward_that_was_shown()
    {
        var shown = Of(Shown(Talk));
        // Filling the log to MaxHeld forces the refusal, which must not delete or reroll the kept
        // offer.
        for (int i = 0; i < WorkService.MaxHeld; i++) Hold(U, Quest("支线", "其它"));
        Assert.Equal("已经达到可接受的任务上限", Send("Work/AddWorkByName", Talk, "0").Message);
        Assert.Equal(shown, Of(Shown(Talk)));
    }

    [Fact]
    public void The_map_list_shows_the_same_reward_as_the_detail_kept_once_for_this_save()
    {
        var w = Full(Talk);
        var quYu = Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu);
        // The detail is opened first, so the list has to reuse its offer. The row count of one
        // shows that listing neither rerolled nor stored a second.
        var shown = Of(Shown(Talk));
        var r = Send("Work/GetWorkListForMap", quYu.QMapName);
        var listed = MyTool.FromJSON<List<Work>>(r.Data).Single(x => x.WName == Talk);
        Assert.Equal(shown, Of(listed.WJiangLiObj));
        Assert.Equal(1, LocalDB.Select<Work.WorkOffer>().Where(x => x.UId == U && x.WName == Talk).Count());
        Assert.Empty(LocalDB.Select<Work.WorkOffer>().Where(x => x.UId != U).ToList());
    }
}
