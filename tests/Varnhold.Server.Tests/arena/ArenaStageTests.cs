/*
 * Covers the start of an arena challenge: who is met at a place, what it costs, and when it is
 * refused or won without a fight. Tests set up gold, a plan 10 through Defend and a ladder place
 * through Hold, then call the stage service or the route. They read back the balances, the places
 * and the current level in the login state. A place that nobody holds is defended by a built-in
 * team.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ArenaStageTests : StageTestBase
{
    private static void Hold(long uId, int place) =>
        LocalDB.Insert(new JingJiChang.PaiMingRecord { Id = MyTool.CreateNewId(), JName = "古拉巴什竞技场", JOrder = place, UId = uId, JTime = T0 });

    /// <summary>
    /// Returns 0 for a save that is not on the ladder; real places start at 1.
    /// </summary>
    private static int PlaceOf(long uId) =>
        LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.UId == uId).First()?.JOrder ?? 0;

    /// <summary>A follower in plan 10 wearing one item.</summary>
    private static Hero.Hero_save Defend(long uId)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "守卫" + uId };
        LocalDB.Insert(h);
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = 10, FName = "方案10", FGoodsNameList = new List<string>(),
            FRecordList = new List<FangAnModel.FangAnRecord> { new() { FHId = h.Id } },
        });
        Bag.ChuShiHuaCangKuCount(uId);
        return h;
    }

    /// <summary>
    /// The expected fees fit (201 - place) * 5: place 1 costs 1000, place 50 costs 151 * 5 = 755,
    /// and place 200 costs 5.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1000)]
    [InlineData(7, 6, 970)]
    [InlineData(50, 4, 755)]
    [InlineData(200, 1, 5)]
    public void EmptyPlacesAreHeldByTheTrollTeam(int place, int nanDu, int fee)
    {
        SetGold(U, 2000);
        Defend(U);
        var (g, msg) = Stages.CreateGuanQiaByJingJiChang_GLBS(U, place);
        Assert.Equal("", msg);
        // An opponent id of 0 marks a place without a holder.
        Assert.Equal(("PK", "古拉巴什竞技场", 40, nanDu, place, 0L), (g.GType, g.GName, g.GLevel, g.GNanDu, g.GPaiMing, g.GUId_to));
        var team = g.GHeroModel_di_pk.HHeroPK_list;
        Assert.Equal(7, team.Count);
        Assert.All(team, t => Assert.Equal((40, 4, 1, nanDu), (t.HGuaiWuFenBu.HLevel, t.HGuaiWuFenBu.HPinZhi, t.HGuaiWuFenBu.HGuaiWuType, t.HNanDu)));
        Assert.Equal("古拉巴什狂战士", team[0].HGuaiWuFenBu.HName);
        Assert.Equal(2000 - fee, Gold(U));
        // The returned level is the very object kept in the login state, which a later settlement
        // works on.
        Assert.Same(g, State(U).currGuanQia);
    }

    [Fact]
    public void TheHolderGetsHalfTheFeeAndBothLineUpsComeFromPlanTen()
    {
        // Exactly the fee for place 1, so the challenger ends at 0 and the holder receives half,
        // 500.
        SetGold(U, 1000);
        SetGold(Other, 0);
        AddZhuJue(U, name: "挑战者");
        var mine = Defend(U);
        var theirs = Defend(Other);
        Hold(Other, 1);
        var (g, msg) = Stages.CreateGuanQiaByJingJiChang_GLBS(U, 1);
        Assert.Equal("", msg);
        Assert.Equal((0, 500), (Gold(U), Gold(Other)));
        Assert.Equal(Other, g.GUId_to);
        Assert.Equal(mine.Id, Assert.Single(g.GHeroModel_wo_pk.HHeroPK_list).HObj_save.Id);
        Assert.Equal(theirs.Id, Assert.Single(g.GHeroModel_di_pk.HHeroPK_list).HObj_save.Id);
        // Starting the fight moves nobody on the ladder.
        Assert.Equal(1, PlaceOf(Other));
    }

    [Fact]
    public void AChallengerWhoCannotPayChangesNoBalanceAndStartsNoFight()
    {
        // One coin short of the 1000 that place 1 costs.
        SetGold(U, 999);
        SetGold(Other, 0);
        Defend(U);
        Defend(Other);
        Hold(Other, 1);
        Assert.Equal((null, "金币数量不足"), Stages.CreateGuanQiaByJingJiChang_GLBS(U, 1));
        Assert.Equal((999, 0), (Gold(U), Gold(Other)));
        // Passes when there is no login state at all, or one without a level.
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(U)?.currGuanQia);
    }

    [Fact]
    public void AnUndefendedPlaceIsWonAtOnceAfterTheFeeIsPaid()
    {
        SetGold(U, 100);
        SetGold(Other, 0);
        Defend(U);
        // The holder has a place but no plan 10, so there is no team to fight. Place 197 costs 4 *
        // 5 = 20, of which the holder gets 10.
        Hold(Other, 197);
        Assert.Equal((null, "因目标玩家的10号方案未配置随从直接获胜"), Stages.CreateGuanQiaByJingJiChang_GLBS(U, 197));
        Assert.Equal((80, 10), (Gold(U), Gold(Other)));
        Assert.Equal(197, PlaceOf(U));
        // The beaten holder drops off the ladder and does not swap places, as the challenger had
        // none to give.
        Assert.Equal(0, PlaceOf(Other));
    }

    [Fact]
    public void ARefusedDirectWinGivesTheFeeBack()
    {
        SetGold(U, 2000);
        Defend(U);
        // Undefended as well, so this would be a direct win, but a challenger without a place may
        // only aim at 196 to 200. The refusal comes from taking the place, and the fee of 990 has
        // to be returned.
        Hold(Other, 3);
        var (g, msg) = Stages.CreateGuanQiaByJingJiChang_GLBS(U, 3);
        Assert.Null(g);
        Assert.Equal("挑战失败：新玩家只能挑战排名196-200之间的玩家，当前目标排名:3", msg);
        Assert.Equal(2000, Gold(U));
        Assert.Equal(3, PlaceOf(Other));
    }

    // a challenger whose plan 10 fields nobody would fight with no unit and lose at once: the route refuses before
    // the fee, whoever holds the place, and leaves no fight behind
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AChallengeWithAnEmptyPlanTenIsRefusedBeforeAnythingIsCharged(bool held, bool planWithoutFollowers)
    {
        SetGold(U, 2000);
        SetGold(Other, 0);
        Bag.ChuShiHuaCangKuCount(U);
        // A plan 10 that exists without followers must be refused just like a missing one.
        if (planWithoutFollowers)
            LocalDB.Insert(new FangAnModel { Id = MyTool.CreateNewId(), UId = U, FOrder = 10, FName = "方案10", FGoodsNameList = new List<string>(), FRecordList = new List<FangAnModel.FangAnRecord>() });
        if (held)
        {
            Defend(Other);
            Hold(Other, 197);
        }
        // Counted beforehand, so that the refusal can be shown to add no log entry for the
        // challenger.
        int logs = LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U).Count();
        // Sent through the route, not the stage service, because the check under test belongs to
        // the route.
        var r = RouteCalls.Send("GuanQia/CreateGuanQiaByJingJiChang", U, "197");
        Assert.False(r.IsSuccess);
        Assert.Equal(GuanQiaService.NoArenaTeam, r.Message);
        Assert.Contains("队伍 → 方案 → 方案10", r.Message);
        Assert.Equal((2000, 0), (Gold(U), Gold(Other)));
        Assert.Equal((held ? 197 : 0, 0), (PlaceOf(Other), PlaceOf(U)));
        Assert.Equal(logs, LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U).Count());
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(U)?.currGuanQia);
    }

    /// <summary>
    /// The values just outside the ladder's 1 to 200. No gold or team is set up, so the place must
    /// be checked before either of them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(201)]
    public void PlacesOutsideTheLadderAreRefused(int place) =>
        Assert.Equal((null, "参数传递错误"), Stages.CreateGuanQiaByJingJiChang_GLBS(U, place));
}
