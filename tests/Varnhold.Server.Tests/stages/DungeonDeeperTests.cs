/*
 * Tests moving from one layer of a stage to the next, the fight recordings stored on the way, and
 * the dungeon lists and quest monster. Current puts a stage into the user's state that is ready
 * for its first move, and tests then spoil or restore single fields before calling DoJiXuShenRu. A
 * successful move raises GCurrIndex, clears the loaded flag and starts a wait, so a further move
 * needs the flag set again and the monotonic clock advanced. Recordings last by the separate
 * calendar clock.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class DungeonDeeperTests : StageTestBase
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the counter must be static to give each
    /// one its own start time.
    /// </summary>
    private static int _clockRun;

    public DungeonDeeperTests()
    {
        // Cooldown stamps live in memory for the whole run: each test starts far past any earlier stamp.
        GameClock.SetMonotonicSeconds(1_000_000.0 * Interlocked.Increment(ref _clockRun));
    }

    /// <summary>
    /// Position 0, the loaded flag and two heroes matching the stored total of 2 are what a move to
    /// layer 1 needs. Changing one of them leads to its own refusal.
    /// </summary>
    private static GuanQia Current(string type = "副本")
    {
        var g = Stage(type, "哀嚎洞穴", 3, 20, 1);
        g.GId = 55;
        var s = State(U);
        s.currGuanQia = g;
        s.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel> { new(), new() };
        s.currGuanQIaHeroCount_tot = 2;
        s.isLoadNextGuanQiaGuaiWu = true;
        return g;
    }

    private static FireDongHua Recording(int order, float seconds) => new()
    {
        Id = MyTool.CreateNewId(), FGuanQiaName = "哀嚎洞穴", FGuanQiaNanDu = 1, FGuanQiaOrder = order, FTotSeconds = seconds, DataStr = "数据" + seconds,
    };

    private static List<FireDongHua> Kept(int order) =>
        LocalDB.Select<FireDongHua>().Where(x => x.FGuanQiaName == "哀嚎洞穴" && x.FGuanQiaOrder == order).ToList();

    [Fact]
    public void RefusalsComeInTheirOrderAndChangeNothing()
    {
        Assert.Equal("关卡校验失败", Stages.DoJiXuShenRu(U, 55, 1, null));
        var g = Current();
        Assert.Equal("关卡校验失败", Stages.DoJiXuShenRu(U, 56, 1, null));
        Assert.Equal("关卡不能再深入", Stages.DoJiXuShenRu(U, 55, 3, null));
        Assert.Equal("不能跳跃关卡", Stages.DoJiXuShenRu(U, 55, 2, null));
        Assert.Equal("已经是当前关卡了", Stages.DoJiXuShenRu(U, 55, 0, null));
        State(U).currGuanQIaHeroCount_tot = 1;
        Assert.Equal("关卡验证错误1", Stages.DoJiXuShenRu(U, 55, 1, null));
        // The total is put back so that the next answer comes from the loaded flag alone.
        State(U).currGuanQIaHeroCount_tot = 2;
        State(U).isLoadNextGuanQiaGuaiWu = false;
        Assert.Equal("还没加载关卡怪物", Stages.DoJiXuShenRu(U, 55, 1, null));
        // The flag is still false here, yet the answer changes, which shows that the hero list is
        // checked before the flag. The missing layer list below is likewise reported ahead of
        // both.
        State(U).currGuanQiaHeroList = null;
        Assert.Equal("关卡不是从头开始", Stages.DoJiXuShenRu(U, 55, 1, null));
        g.GRecordList = null;
        Assert.Equal("关卡不能再深入", Stages.DoJiXuShenRu(U, 55, 1, null));
        Assert.Equal(0, g.GCurrIndex);
    }

    [Fact]
    public void EachMoveGoesOneLayerOnAndWaitsForTheNextEnemiesAndTwoSeconds()
    {
        var g = Current();
        Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 1, null));
        Assert.Equal(1, g.GCurrIndex);
        Assert.False(State(U).isLoadNextGuanQiaGuaiWu);
        // No time has passed either, so this answer also shows that the loaded flag is checked
        // before the wait.
        Assert.Equal("还没加载关卡怪物", Stages.DoJiXuShenRu(U, 55, 2, null));
        State(U).isLoadNextGuanQiaGuaiWu = true;
        GameClock.AdvanceMonotonic(1.5);
        Assert.Equal("关卡验证错误2", Stages.DoJiXuShenRu(U, 55, 2, null));
        // 1.5 + 0.5 makes exactly 2 seconds, which is enough. The refused attempt in between does
        // not restart the wait.
        GameClock.AdvanceMonotonic(0.5);
        Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 2, null));
        Assert.Equal(2, g.GCurrIndex);
    }

    [Fact]
    public void OnlyTheFastestRecordingOfALayerIsKept()
    {
        AddZhuJue(U, name: "吉安娜");
        Current();
        Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 1, Recording(1, 50f)));
        var kept = Assert.Single(Kept(1));
        // The hero name, the 168 hours and the user id are not set by Recording; they are filled
        // in when the recording is stored.
        Assert.Equal(("吉安娜", 168, U), (kept.HeroName, kept.FHours, kept.UId));

        // Each round meets the recording left by the one before: 60 loses to 50, an equal 50
        // leaves one row of 50, and 40 replaces it.
        foreach (var (seconds, stays) in new[] { (60f, 50f), (50f, 50f), (40f, 40f) })
        {
            // The previous move cleared the flag and raised the index, so both are reset, and 3
            // seconds cover the two-second wait.
            State(U).isLoadNextGuanQiaGuaiWu = true;
            State(U).currGuanQia.GCurrIndex = 0;
            GameClock.AdvanceMonotonic(3);
            Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 1, Recording(1, seconds)));
            Assert.Equal(stays, Assert.Single(Kept(1)).FTotSeconds);
        }
    }

    [Fact]
    public void AKeptRecordingNearItsEndIsReplacedEvenBySlowerOne()
    {
        Current();
        FireDongHuaService.Instance.AddFireDongHua(Other, Recording(1, 30f), 168);
        // 168 hours are 7 days, so a little under 3 days remain. That is near enough to the end
        // for 90 seconds to replace 30, even though another user stored the faster one.
        GameClock.Advance(TimeSpan.FromDays(4) + TimeSpan.FromMinutes(1));
        Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 1, Recording(1, 90f)));
        Assert.Equal(90f, Assert.Single(Kept(1)).FTotSeconds);
    }

    [Fact]
    public void RecordingsOfOtherStagesAreIgnored()
    {
        Current("任务点");
        // The move itself succeeds on a stage of this type; only the recording is dropped.
        Assert.Equal("", Stages.DoJiXuShenRu(U, 55, 1, Recording(1, 30f)));
        Assert.Empty(Kept(1));
    }

    /// <summary>
    /// 37 fits the 21 names of type 1 plus the 15 of the other types plus 暴风城监狱, which appears only
    /// for type 0. Values such as 2 and -1 get the list of 15 and not an error.
    /// </summary>
    [Theory]
    [InlineData(1, 21)]
    [InlineData(0, 37)]
    [InlineData(2, 15)]
    [InlineData(-1, 15)]
    public void DungeonNameLists(int type, int count)
    {
        var list = Stages.GetFuBenNameListAll(type);
        Assert.Equal(count, list.Count);
        Assert.Equal(type == 0, list.Contains("暴风城监狱"));
        if (type == 0) Assert.Equal("暴风城监狱", list[list.IndexOf("黑暗深渊") + 1]);
        Assert.All(list, n => Assert.NotNull(GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(n, 1)));
    }

    [Fact]
    public void QuestMonsterJoinsOnlyForASaveHoldingTheQuest()
    {
        // This stage is built before the quest is added and serves as the baseline, both for U
        // with the quest and for the user without it.
        var plain = Stages.CreateGuanQiaByName_FuBen(U, "厄运之槌东", 1);
        AddWork(U, "普希林和埃斯托尔迪");
        var g = Stages.CreateGuanQiaByName_FuBen(U, "厄运之槌东", 1);
        Assert.Equal(plain.GRecordList[3].RGuaiWuFenBuList.Count + 1, g.GRecordList[3].RGuaiWuFenBuList.Count);
        // The quest monster is appended, so it is the last entry of the fourth layer.
        var imp = g.GRecordList[3].RGuaiWuFenBuList[^1];
        Assert.Equal(("小鬼普希林", 55, 4, 0.5f, 1, 0), (imp.HName, imp.HLevel, imp.HPinZhi, imp.HJiaCheng, imp.HCount, imp.HGuaiWuType));
        Assert.Equal(plain.GRecordList[3].RGuaiWuFenBuList.Count, Stages.CreateGuanQiaByName_FuBen(Other, "厄运之槌东", 1).GRecordList[3].RGuaiWuFenBuList.Count);
    }
}
