/*
 * Checks the arena ladder of JingJiChangService: who may challenge which place, how places change
 * hands, and how fight records and scores are kept. Tests seed ladder rows straight into LocalDB
 * through Place, call the service, then read the outcome back through OrderOf or the service's
 * queries. A refusal comes back as a message text and an empty string means success. The store and
 * the game clock are shared state, so the class joins the AccountDatabase collection.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ArenaTests : AccountTestBase
{
    private static JingJiChangService Arena => JingJiChangService.Instance;
    private const string J = JingJiChangService.GuLaBaShi;
    private const long Third = 9;

    /// <summary>
    /// Writes the row past the service's climbing rules, so a test can start from a place of its
    /// choosing.
    /// </summary>
    private static void Place(long uId, int order) =>
        LocalDB.Insert(new JingJiChang.PaiMingRecord { Id = MyTool.CreateNewId(), JName = J, JOrder = order, UId = uId, JTime = T0 });

    private static int? OrderOf(long uId) => Arena.GetJingJiChangListByJName(J).FirstOrDefault(x => x.UId == uId)?.JOrder;

    /// <summary>
    /// A save without a row may only aim at places 196 to 200, and a place nobody holds answers
    /// user id 0.
    /// </summary>
    [Fact]
    public void ANewcomerEntersAtTheBottomFive()
    {
        AddZhuJue(U);
        Assert.Equal("挑战失败：新玩家只能挑战排名196-200之间的NPC，当前目标排名:195", Arena.JingJiChangChallengeSuccess(J, U, 0, 195));
        Assert.Equal("", Arena.JingJiChangChallengeSuccess(J, U, 0, 200));
        var row = Arena.GetJingJiChangListByJName(J).Single();
        Assert.Equal((200, "阿尔萨斯"), (row.JOrder, row.UHeroName));
        Assert.Equal(U, Arena.GetUIdByPaiMing(J, 200));
        Assert.Equal(0, Arena.GetUIdByPaiMing(J, 199));
    }

    /// <summary>
    /// From place 50 the highest reachable target is 50 - 5 = 45; 44 is six places away and 50 is
    /// its own. 0 and 201 fall outside the ladder and get the parameter error instead.
    /// </summary>
    [Theory]
    [InlineData(45, 0, "")]
    [InlineData(44, 0, "挑战失败：只能挑战排名比自己高5名以内的NPC，当前排名:50, 目标排名:44")]
    [InlineData(50, 0, "挑战失败：只能挑战排名比自己高5名以内的NPC，当前排名:50, 目标排名:50")]
    [InlineData(0, 0, "参数错误")]
    [InlineData(201, 0, "参数错误")]
    public void ASaveClimbsAtMostFivePlacesAboveItself(int target, int _, string message)
    {
        Place(U, 50);
        Assert.Equal(message, Arena.JingJiChangChallengeSuccess(J, U, 0, target));
        Assert.Equal(message == "" ? target : 50, OrderOf(U));
    }

    [Fact]
    public void BeatingASaveSwapsPlacesOrTakesItsPlaceAtTheBottom()
    {
        Place(U, 50);
        Place(Other, 46);
        // The challenged id and place must agree, and Other stands at 46. An id of 0 means an NPC,
        // which cannot be met where a save already stands.
        Assert.Equal("挑战失败：被挑战者的排名与实际不符", Arena.JingJiChangChallengeSuccess(J, U, Other, 47));
        Assert.Equal("挑战失败：当前排名已被玩家占据", Arena.JingJiChangChallengeSuccess(J, U, 0, 46));
        Assert.Equal("", Arena.JingJiChangChallengeSuccess(J, U, Other, 46));
        Assert.Equal((46, 50), (OrderOf(U), OrderOf(Other)));
        Assert.Equal("挑战失败：被挑战者不存在", Arena.JingJiChangChallengeSuccess(J, U, Third, 46));

        // A newcomer has no place to give in exchange, so the beaten save drops off the ladder.
        Place(Third, 198);
        AddZhuJue(99, name: "新人");
        Assert.Equal("", Arena.JingJiChangChallengeSuccess(J, 99, Third, 198));
        Assert.Equal(198, OrderOf(99));
        Assert.Null(OrderOf(Third));
    }

    [Fact]
    public void ChallengeRecordsLastSevenDaysAndOnlyTheirReceiverDeletesThem()
    {
        Assert.Equal("参数传递错误", Arena.AddTiaoZhanRecord(J, U, Other, "平局", "", 1));
        // At T0 this record is one minute past seven days. The table count of 1 further down shows
        // it was deleted, not merely filtered from the list.
        GameClock.SetNow(T0.AddDays(-7).AddMinutes(-1));
        Assert.Equal("", Arena.AddTiaoZhanRecord(J, U, Other, "胜利", "", 1));
        GameClock.SetNow(T0.AddDays(-6));
        Assert.Equal("", Arena.AddTiaoZhanRecord(J, U, Other, "失败", "", 2));
        GameClock.SetNow(T0);
        var list = Arena.GetTiaoZhanRecordListByUId(Other);
        Assert.Equal(new long[] { 2 }, list.Select(x => x.Id_huifang));
        Assert.Equal(1, LocalDB.Select<JingJiChang.TiaoZhanRecord>().Count());
        Assert.Equal("要删除的记录不存在", Arena.DelTiaoZhanRecord(U, list[0].Id));
        Assert.Equal("", Arena.DelTiaoZhanRecord(Other, list[0].Id));
    }

    /// <summary>
    /// Reading with true yields a zero score without storing a row. A deduction larger than the
    /// score is refused whole, so 20 stays 20 after -30.
    /// </summary>
    [Fact]
    public void ScoresNeverGoNegative()
    {
        Assert.Equal(0, Arena.GetJingJiChangObjByUIdAndJName(U, J, true).JScore);
        Assert.Empty(Arena.GetJingJiChangListByUId(U));
        Assert.Equal("", Arena.AddJingJiChangJiFen(U, J, 20));
        Assert.Equal(J + "积分不够", Arena.AddJingJiChangJiFen(U, J, -30));
        Assert.Equal(20, Arena.GetJingJiChangObjByUIdAndJName(U, J, false).JScore);
        Assert.Equal(J + "积分不够", Arena.AddJingJiChangJiFen(Other, J, -1));
        Assert.Equal("参数传递错误", Arena.AddJingJiChangJiFen(U, J, 0));
    }

    [Fact]
    public void SettlementPaysByPlaceAndEmptiesTheLadder()
    {
        Place(U, 1);
        Place(Other, 7);
        Place(Third, 200);
        Arena.AddJingJiChangJiFen(U, J, 10);
        Arena.JieSuanJingJiChangJiFen(J);
        // The pay-outs fit 201 minus the place: 200 on top of the 10 already held, 194 for
        // seventh, 1 for place 200. Only U had a score row before, hence one updated and two
        // added.
        Assert.Equal((210, 194, 1), (Arena.GetJingJiChangObjByUIdAndJName(U, J, false).JScore,
            Arena.GetJingJiChangObjByUIdAndJName(Other, J, false).JScore, Arena.GetJingJiChangObjByUIdAndJName(Third, J, false).JScore));
        Assert.Empty(Arena.GetJingJiChangListByJName(J));
        var logs = LocalDB.Select<Com_Log>().ToList().Select(l => l.LContent).ToList();
        Assert.Contains("古拉巴什竞技场结算完成，新增2人，更新1人", logs);
        Arena.JieSuanJingJiChangJiFen("别的竞技场");
        Assert.Contains(LocalDB.Select<Com_Log>().ToList(), l => l.LType == "竞技场结算异常" && l.LContent.Contains("未配置[别的竞技场]竞技场结算规则"));
    }

    /// <summary>
    /// The refusal is returned as text and does not abort the outer transaction, so the 5 points
    /// added after it are still committed.
    /// </summary>
    [Fact]
    public void ARefusedChallengeLeavesASurroundingTransactionToGoOn()
    {
        Place(U, 50);
        string answer = null;
        string r = LocalDB.RunInTransaction(() =>
        {
            answer = Arena.JingJiChangChallengeSuccess(J, U, 0, 30);
            Assert.Equal("", Arena.AddJingJiChangJiFen(U, J, 5));
        });
        Assert.Equal("", r);
        Assert.StartsWith("挑战失败：只能挑战排名比自己高5名以内的NPC", answer);
        Assert.Equal(5, Arena.GetJingJiChangObjByUIdAndJName(U, J, false).JScore);
        Assert.Equal(50, OrderOf(U));
    }
}
