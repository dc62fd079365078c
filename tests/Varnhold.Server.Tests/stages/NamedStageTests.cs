/*
 * Covers starting a stage by its name, where one entry point serves dungeons, the battleground,
 * recruit trials, quest battles and the warrant, and a sibling serves corrupted maps. The fourth
 * argument separates a look (0) from a real attempt (1), and the fifth is the id of a progress
 * point to resume from, or 0. A real attempt passes its checks, takes its price and becomes
 * currGuanQia in the save's login state. Refusals come back as a null stage with a message,
 * successes with an empty message.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// Corruption tier and affixes live on the login state singleton, not on one save. Sharing a
/// collection keeps xUnit from running these classes in parallel and mixing up that state.
/// </summary>
[Collection(AccountDatabase.Name)]
public class NamedStageTests : StageTestBase
{
    private const string FuBen = "哀嚎洞穴";

    /// <summary>
    /// Storing fills in the id of the object passed in, so a test can resume with the returned
    /// point's Id.
    /// </summary>
    private static GuanQia.GJinDuRecord Point(long uId, string name, int nanDu, int index)
    {
        var p = new GuanQia.GJinDuRecord { UId = uId, GName = name, GNanDu_real = nanDu, GIndex = index };
        Assert.Equal("", Stages.AddGJinDuRecord(p));
        return p;
    }

    /// <summary>
    /// Peeking answers null both when the save has no login state and when it has one without a
    /// stage.
    /// </summary>
    private static GuanQia Current(long uId) => User_LoginStateManager.Instance.PeekByUId(uId)?.currGuanQia;

    [Fact]
    public void LookingChargesNothingLeavesTheLoginStateAndShowsPlacesAndPoints()
    {
        AddZhuJue(U);
        SetGold(U, 0);
        Point(U, FuBen, 2, 1);
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 2, 300, 200));
        var (g, msg) = Stages.CreateGuanQiaByName(U, FuBen, 2, 0, 0);
        Assert.Equal("", msg);
        // One place per difficulty from 1 to 3, where 51 means not ranked. The save has a time
        // only at difficulty 2 and is alone there, hence 51, 1, 51.
        Assert.Equal(new[] { 51, 1, 51 }, g.GPaiMingList);
        Assert.Single(g.GJinDuList);
        Assert.Equal(2, g.GNanDu_real);
        Assert.Null(Current(U));
        Assert.Equal(0, Gold(U));
    }

    [Fact]
    public void RealDungeonAttemptPaysAndBecomesTheCurrentStage()
    {
        SetGold(U, 5000);
        var rec = new FireDongHua { Id = MyTool.CreateNewId(), FGuanQiaName = FuBen, FGuanQiaOrder = 2, FGuanQiaNanDu = 1, FTotSeconds = 41.5f };
        // The recording is stored by another save, yet its layer and time appear on this save's
        // stage below, because clear times are shared.
        FireDongHuaService.Instance.AddFireDongHua(Other, rec, 168);
        var (g, msg) = Stages.CreateGuanQiaByName(U, FuBen, 1, 1, 0);
        Assert.Equal("", msg);
        // The price is worked out from the built stage, so the stage has to exist before it can be
        // paid for.
        Assert.Equal(5000 - Stages.JiSuanGuanQiaMoneyNeed(g), Gold(U));
        Assert.Same(g, Current(U));
        Assert.True(State(U).isLoadNextGuanQiaGuaiWu);
        Assert.Equal((1, ""), (g.GCanTiaoZhan, g.GCheckResult));
        Assert.Equal(T0, g.GBeginTime);
        var shown = Assert.Single(g.GList_TongGuanShiChang);
        Assert.Equal((2, 41.5f), (shown.Value_int, shown.Value_float));
        Assert.Equal(FuBen, g.GRecord.FName);
        // The clear record on the stage is only an object in memory at this point; starting a run
        // writes no row.
        Assert.Equal(0L, LocalDB.Select<GuanQia.FuBenRecord>().Count());
    }

    [Fact]
    public void TooLittleGoldRefusesTheAttempt()
    {
        SetGold(U, 10);
        Assert.Equal((null, "所需要的金币或精力不足"), Stages.CreateGuanQiaByName(U, FuBen, 3, 1, 0));
        Assert.Equal(10, Gold(U));
        Assert.Null(Current(U));
    }

    /// <summary>
    /// The saved layer is clamped to the layers the dungeon has: 99 lands on the last one and -3 on
    /// layer 0. Zero gold proves that resuming is free, and the point is deleted on use, so it
    /// cannot be resumed twice.
    /// </summary>
    [Theory]
    [InlineData(99, 99)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    public void ResumingCostsNoGoldStartsAtTheSavedLayerAndUsesThePointUp(int saved, int start)
    {
        SetGold(U, 0);
        var p = Point(U, FuBen, 2, saved);
        State(U).currGuanQia_junkCount = 5;
        var (g, msg) = Stages.CreateGuanQiaByName(U, FuBen, 2, 1, p.Id);
        Assert.Equal("", msg);
        Assert.True(g.GUsesJinDu);
        Assert.Equal(Math.Min(start, g.GRecordList.Count - 1), g.GCurrIndex);
        // the junk picked up so far counts on in a resumed run, a run from the start begins at none
        Assert.Equal(g.GCurrIndex == 0 ? 0 : 5, State(U).currGuanQia_junkCount);
        Assert.Null(Stages.GetGJinDuRecordById(U, p.Id));
    }

    /// <summary>
    /// Another save's point gets the same answer as an expired one, while an own point of another
    /// difficulty is reported as a mismatch. Neither the refusal nor the look uses the point up.
    /// </summary>
    [Fact]
    public void ProgressPointsMustBeTheSavesOwnAndMatchTheStage()
    {
        SetGold(U, 0);
        var mine = Point(U, FuBen, 2, 1);
        var theirs = Point(Other, FuBen, 2, 1);
        Assert.Equal((null, "进度记录已失效，请重新选择挑战"), Stages.CreateGuanQiaByName(U, FuBen, 2, 1, theirs.Id));
        Assert.Equal((null, "进度记录与当前关卡不匹配"), Stages.CreateGuanQiaByName(U, FuBen, 3, 1, mine.Id));
        // a look ignores the point
        Assert.NotNull(Stages.CreateGuanQiaByName(U, FuBen, 3, 0, mine.Id).Item1);
        Assert.NotNull(Stages.GetGJinDuRecordById(U, mine.Id));
    }

    [Fact]
    public void EntryQuestMustBeCompletedFirst()
    {
        SetGold(U, 100000);
        // The message is "任务|" followed by the quest's name, so the missing quest can be read out
        // of it.
        Assert.Equal((null, "任务|熔火之心的传送门"), Stages.CreateGuanQiaByName(U, "熔火之心", 1, 1, 0));
        AddWorkDone(U, "熔火之心的传送门");
        Assert.Equal("", Stages.CreateGuanQiaByName(U, "熔火之心", 1, 1, 0).Item2);
    }

    /// <summary>
    /// Every ten clears give one point, up to 20. Clears of different difficulties are added
    /// together: 25 is stored as 12 and 13, and only their sum gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 2)]
    [InlineData(209, 20)]
    [InlineData(2000, 20)]
    public void EarlierClearsGiveDamageReduction(int clears, int pre)
    {
        LocalDB.Insert(new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = U, FName = FuBen, FTongGuanCount_1 = clears / 2, FTongGuanCount_3 = clears - clears / 2 });
        Assert.Equal(pre, Stages.CreateGuanQiaByName(U, FuBen, 1, 0, 0).Item1.GJianShang_pre);
    }

    /// <summary>
    /// The tier set here must outlive a refused call, since the arguments are checked before
    /// anything is reset. The valid look at the end does reset it, even though a look starts no
    /// fight.
    /// </summary>
    [Fact]
    public void BadArgumentsAreRefusedBeforeTheCorruptionIsCleared()
    {
        User_LoginStateManager.Instance.SetWuRanCiZhui(3, "邪能·斩杀");
        Assert.Equal((null, "难度等级不正确"), Stages.CreateGuanQiaByName(U, FuBen, 0, 1, 0));
        Assert.Equal(3, User_LoginStateManager.Instance.CurrPinJie_WuRan);
        Assert.Equal((null, "传递的参数不正确"), Stages.CreateGuanQiaByName(0, FuBen, 1, 1, 0));
        Assert.Equal((null, "创建关卡对象失败"), Stages.CreateGuanQiaByName(U, "不存在的副本", 1, 1, 0));
        Assert.Equal((null, "创建关卡对象失败"), Stages.CreateGuanQiaByName(U, "污染_不存在的副本", 1, 1, 0));
        Stages.CreateGuanQiaByName(U, FuBen, 1, 0, 0);
        Assert.Equal(0, User_LoginStateManager.Instance.CurrPinJie_WuRan);
    }

    [Fact]
    public void CorruptedRunIsHellAtTheMapsTierWhenItsLeadersMutate()
    {
        SetGold(U, 0);
        // A leftover tier and affix from an earlier map, which the new run has to replace rather
        // than add to.
        User_LoginStateManager.Instance.SetWuRanCiZhui(1, "邪能·畏缩");
        // every leader's mutation roll is the best one; at the map's displayed difficulty (tier 4 + 2) that is level 5
        Rolls(Enumerable.Range(0, 40).SelectMany(_ => new double[] { 200, 0 }).ToArray());
        var (g, msg) = Stages.CreateGuanQiaByName_WuRan(U, FuBen, 4, "邪能·斩杀,邪能·医师");
        Assert.Equal("", msg);
        Assert.Equal(("污染_" + FuBen, 3, 6, 1, 60, 10), (g.GName, g.GNanDu_real, g.GNanDu, g.GQiangDu, g.GLevel, g.GZhuangBeiLevel));
        var groups = g.GRecordList.SelectMany(l => l.RGuaiWuFenBuList).ToList();
        Assert.All(groups, f => Assert.True(f.HLevel >= 60 && f.HPinZhi == 4));
        Assert.All(groups.Where(f => f.HGuaiWuType == 2), f => Assert.Equal((5, "力量"), (f.HLevel_bianyi, f.HWay_bianyi)));
        // Assert.All passes on an empty sequence, so this line is what proves that there were
        // leaders to mutate.
        Assert.Contains(groups, f => f.HGuaiWuType == 2);
        Assert.Equal(4, User_LoginStateManager.Instance.CurrPinJie_WuRan);
        Assert.Equal(new[] { "邪能·斩杀", "邪能·医师" }, User_LoginStateManager.Instance.CurrCiZhui_WuRan);
        Assert.Same(g, Current(U));
        Assert.Equal(0, Gold(U));
    }

    /// <summary>
    /// At difficulty 2 the fight costs two medals: three become one, and the next attempt is
    /// refused with that one left untouched.
    /// </summary>
    [Fact]
    public void BattlegroundPreviewTakesNoMedalsTheFightDoes()
    {
        SetFaction(U, "联盟");
        Give(U, "勇士勋章", 3);
        var (shown, msg) = Stages.CreateGuanQiaByName(U, "奥山战场", 2, 0, 0);
        Assert.Equal("", msg);
        Assert.Equal(8, shown.GRecordList.Count);
        Assert.Equal(3, CountOf(U, "勇士勋章"));
        Assert.Null(Current(U));

        var (g, _) = Stages.CreateGuanQiaByName(U, "奥山战场", 2, 1, 0);
        Assert.Equal(1, CountOf(U, "勇士勋章"));
        Assert.Same(g, Current(U));
        Assert.Equal(1, g.GCanTiaoZhan);
        Assert.Empty(State(U).list_fulufangan);
        Assert.Equal((null, "包裹中的勇士勋章数量不够"), Stages.CreateGuanQiaByName(U, "奥山战场", 2, 1, 0));
        Assert.Equal(1, CountOf(U, "勇士勋章"));
    }

    /// <summary>
    /// Each race's trials take place in its home region, and the trial's number is also its level.
    /// The gold is zero, so a trial that charged any would fail here.
    /// </summary>
    [Theory]
    [InlineData("人类", "闪金镇")]
    [InlineData("矮人", "卡拉诺斯")]
    [InlineData("侏儒", "卡拉诺斯")]
    [InlineData("暗夜精灵", "多兰纳尔")]
    [InlineData("兽人", "剃刀岭")]
    [InlineData("巨魔", "剃刀岭")]
    [InlineData("被遗忘者", "布瑞尔")]
    [InlineData("牛头人", "血蹄村")]
    public void EveryRaceCanFightItsFourRecruitTrials(string race, string region)
    {
        AddZhuJue(U, race);
        SetGold(U, 0);
        for (int n = 1; n <= 4; n++)
        {
            var (g, msg) = Stages.CreateGuanQiaByName(U, "新兵试炼" + n, 1, 1, 0);
            Assert.Equal("", msg);
            Assert.True(g.GId > 0);
            Assert.Equal(("聚集点", region, n, 1), (g.GType, g.GQuYuName, g.GLevel, g.GNanDu));
            var groups = Assert.Single(g.GRecordList).RGuaiWuFenBuList;
            Assert.Equal(n switch { 1 => 1, 2 => 2, 3 => 4, _ => 7 }, groups.Sum(f => f.HCount));
            Assert.All(groups, f => Assert.False(string.IsNullOrEmpty(f.HImg_no)));
            // The base name must resolve to a hero template, otherwise the enemy could not be
            // built when the fight loads.
            Assert.All(groups, f => Assert.NotNull(Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(f.HName_Base)));
            Assert.Same(g, Current(U));
        }
    }

    /// <summary>
    /// A quest battle carries its own name, not the quest's, and shows one difficulty above the
    /// chosen one. The warrant shows two above (3 becomes 5) and takes the save's current region.
    /// </summary>
    [Fact]
    public void QuestBattlesAndTheWarrantAreBuiltByName()
    {
        SetGold(U, 0);
        SetRegion(U, "西部荒野");
        var (g, _) = Stages.CreateGuanQiaByName(U, "任务_未完的任务", 2, 1, 0);
        Assert.Equal(("时间问题", 3, 2), (g.GName, g.GNanDu, g.GNanDu_real));
        var (p, _) = Stages.CreateGuanQiaByName(U, "任务_通缉叛逃海盗", 3, 1, 0);
        Assert.Equal(("通缉叛逃海盗", "西部荒野", 5), (p.GName, p.GQuYuName, p.GNanDu));
        Assert.True(p.GId > 0);
    }

    /// <summary>
    /// Ownership is judged by the UId of the map object handed in, so changing that field alone
    /// turns the refusal into a run. Tier 2 shows as difficulty 4.
    /// </summary>
    [Fact]
    public void ACorruptedMapMustBeTheSavesOwnAndNamesItsDungeon()
    {
        SetGold(U, 0);
        var map = new Map.FuBenMap_WuRan { Id = 9, UId = Other, FName = FuBen, FPinJie = 2, FCiTiaoStr = "邪能·斩杀" };
        Assert.Equal((null, "该地图不属于当前用户"), Stages.CreateGuanQiaByName_WuRan(U, map));
        Assert.Equal((null, "获取被污染的副本地图失败"), Stages.CreateGuanQiaByName_WuRan(U, null));
        map.UId = U;
        var (g, msg) = Stages.CreateGuanQiaByName_WuRan(U, map);
        Assert.Equal("", msg);
        Assert.Equal(("污染_" + FuBen, 4), (g.GName, g.GNanDu));
        Assert.Equal(new[] { "邪能·斩杀" }, User_LoginStateManager.Instance.CurrCiZhui_WuRan);
    }
}
