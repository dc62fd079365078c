/*
 * Checks how a save's board of pirate warrants is filled, refreshed and emptied. Offer plants a
 * warrant straight in the test database, for one save or, with owner 0, shared between saves, and
 * the tests then go through the quest service. A first read fills the board and starts a timer,
 * and later reads repeat it until enough time is counted or gold is paid. Accepting a warrant
 * moves it off the board into the held quests.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class PirateWarrantTests : QuestTestBase
{
    private static List<long> Ids(List<Work.WorkHaiDao> list) => list.Select(o => o.Id).OrderBy(i => i).ToList();

    private static Work.WorkHaiDao Offer(long uId, string region, int nanDu = 1)
    {
        var o = new Work.WorkHaiDao { Id = MyTool.CreateNewId(), UId = uId, WName = "通缉叛逃海盗", WNanDu = nanDu, WQuYuName = region };
        LocalDB.Insert(o);
        return o;
    }

    [Fact]
    public void TheFirstReadRollsTheBoardAndStartsTheTimer()
    {
        KeJi(U, WorkService.KeJi_HaiDaoCount, 2);
        var shared = Offer(0, "赎罪岛");
        var first = Works.GetWorkHaiDaoListByUId(U);
        // Seven rolled warrants, two more from the KeJi row of value 2 and the shared one make 10;
        // without that row the paid refresh below gives 7.
        Assert.Equal(10, first.Count);
        Assert.Contains(first, o => o.Id == shared.Id);
        Assert.All(first.Where(o => o.UId == U), o => Assert.Contains(o.WQuYuName, WorkHaiDaoRows.QuYu));
        Assert.Equal(0f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, "刷新通缉叛逃海盗"));
        Assert.Equal(Ids(first), Ids(Works.GetWorkHaiDaoListByUId(U)));
    }

    [Theory]
    [InlineData(15.9, false)]
    [InlineData(16, true)]
    public void TheLegionShortensTheRefreshPeriod(double counted, bool refreshed)
    {
        KeJi(U, WorkService.KeJi_HaiDaoShuaXin, 4);
        var before = Works.GetWorkHaiDaoListByUId(U);
        // With a KeJi value of 4 the board turns over at 16 counted minutes, while at 15.9 the
        // second read still returns the first ids.
        SetTimer(U, "刷新通缉叛逃海盗", counted);
        Assert.Equal(!refreshed, Ids(before).SequenceEqual(Ids(Works.GetWorkHaiDaoListByUId(U))));
    }

    [Fact]
    public void APaidRefreshCostsGoldAndLeavesTheTimer()
    {
        SetGold(U, 9999);
        var before = Works.GetWorkHaiDaoListByUId(U);
        SetTimer(U, "刷新通缉叛逃海盗", 5);
        // One coin short of the price of 10000, so the refusal must also leave the board
        // untouched.
        Assert.Equal("金币数量不足", Works.ShuaXinWorkHaiDao(U, true));
        Assert.Equal(Ids(before), Ids(Works.GetWorkHaiDaoListByUId(U)));
        SetGold(U, 10000);
        Assert.Equal("", Works.ShuaXinWorkHaiDao(U, true));
        Assert.Equal(0, Gold(U));
        Assert.Equal(7, Works.GetWorkHaiDaoListByUId(U).Count);
        Assert.DoesNotContain(Works.GetWorkHaiDaoListByUId(U), o => before.Any(b => b.Id == o.Id));
        // Still 5, so paying does not restart the wait for the free refresh.
        Assert.Equal(5f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, "刷新通缉叛逃海盗"));
    }

    [Fact]
    public void AcceptingAWarrant()
    {
        var offer = Offer(U, "赎罪岛", 3);
        Assert.Equal("", Works.JieShouWork_HaiDao(U, offer.Id));
        var w = Works.GetWorkListByUId(U, "悬赏", false).Single();
        Assert.Equal(("通缉叛逃海盗", "赎罪岛", 3, 24), (w.WName, w.WGuanQiaQuYu, w.WNanDu, w.WJiangLiObj.JShengWang));
        Assert.Equal("叛逃的血帆头目", w.WList_JiSha.Single().XName);
        Assert.Null(Works.GetWorkHaiDaoById(U, offer.Id));
        Assert.Equal("当前任务已过期", Works.JieShouWork_HaiDao(U, offer.Id));

        var again = Offer(U, "赎罪岛");
        // The region is already taken by the held warrant, so the offer is refused and, unlike an
        // accepted one, stays on the board.
        Assert.Equal("当前已经拥有一个位于赎罪岛的海盗任务", Works.JieShouWork_HaiDao(U, again.Id));
        Assert.NotNull(Works.GetWorkHaiDaoById(U, again.Id));
        foreach (var r in new[] { "暗礁海", "薄雾海", "坠星湖" }) Assert.Equal("", Works.JieShouWork_HaiDao(U, Offer(U, r).Id));
        // The three regions above bring the held warrants to four, so a fifth hits the limit
        // although its region is free.
        Assert.Equal("当前可接受的海盗任务已达到上限", Works.JieShouWork_HaiDao(U, Offer(U, "血毒河").Id));
        Assert.Equal("传递的参数不正确", Works.JieShouWork_HaiDao(0, again.Id));
    }

    [Fact]
    public void AnotherSavesWarrantCannotBeSeenOrTakenButASharedOneCan()
    {
        var theirs = Offer(Other, "死眼海岸");
        Assert.Null(Works.GetWorkHaiDaoById(U, theirs.Id));
        Assert.Equal("当前任务已过期", Works.JieShouWork_HaiDao(U, theirs.Id));
        Assert.NotNull(Works.GetWorkHaiDaoById(Other, theirs.Id));

        var shared = Offer(0, "凯尔达隆");
        Assert.Equal("", Works.JieShouWork_HaiDao(U, shared.Id));
        // A shared warrant is a single row, so once one save takes it the other can no longer find
        // it.
        Assert.Null(Works.GetWorkHaiDaoById(Other, shared.Id));
        Assert.Equal("当前海盗任务已不存在", Works.DelWorkHaiDao(shared.Id));
        Assert.Equal("", Works.DelWorkHaiDao(theirs.Id));
    }

    /// <summary>
    /// The cases sit on both sides of each step: difficulty rises at rolls 50, 75, 90, 97 and 100,
    /// so 96 gives 4, 97 gives 5 and 99 still gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(74, 2)]
    [InlineData(75, 3)]
    [InlineData(89, 3)]
    [InlineData(90, 4)]
    [InlineData(96, 4)]
    [InlineData(97, 5)]
    [InlineData(99, 5)]
    [InlineData(100, 6)]
    public void DifficultyByRoll(int r, int nanDu) => Assert.Equal(nanDu, WorkService.HaiDaoNanDu(r));
}
