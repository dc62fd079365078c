/*
 * Checks stages whose crews come from fixed rules: the pirate warrant, the battleground, the
 * training dummy and the recruit trials. Tests call the builders on Stages directly and read the
 * returned stage from its header through its layers (GRecordList) to the enemy groups in each
 * (RGuaiWuFenBuList). Gold, region, faction and main character are set beforehand because the
 * builders read them from the save. The dummy builder also makes its stage the save's current one,
 * so its tests look at the login state too.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class FixedStageTests : StageTestBase
{
    /// <summary>
    /// Columns are the warrant's difficulty, the sizes of the six crew groups, their bonus and the
    /// leader's number of extra traits. The bonus is half the difficulty rounded down, so 5 gives
    /// 2, and the traits stop at ten, so 12 gives 10. The shown difficulty is two above the one
    /// passed in.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 1, 1, 1, 1 }, 0f, 0)]
    [InlineData(2, new[] { 2, 1, 1, 1, 1, 1 }, 1f, 2)]
    [InlineData(5, new[] { 2, 1, 2, 2, 2, 1 }, 2f, 5)]
    [InlineData(12, new[] { 2, 2, 3, 3, 3, 1 }, 6f, 10)]
    public void PirateCrewGrowsWithTheWarrant(int nanDu, int[] counts, float bonus, int traits)
    {
        var g = Stages.CreateGuanQiaByHaiDaoWork(U, "藏宝海湾", nanDu);
        Assert.Equal(("任务点", "通缉叛逃海盗", 60, nanDu + 2, "藏宝海湾"), (g.GType, g.GName, g.GLevel, g.GNanDu, g.GQuYuName));
        Assert.Equal(new[] { "要素·汹涌之潮" }, g.GYaoSuList);
        var groups = Assert.Single(g.GRecordList).RGuaiWuFenBuList;
        Assert.Equal(counts, groups.Take(6).Select(f => f.HCount));
        Assert.All(groups.Take(6), f => Assert.Equal((60, 4, 1, bonus), (f.HLevel, f.HPinZhi, f.HGuaiWuType, f.HJiaCheng)));
        var leader = groups[6];
        Assert.Equal(("叛逃的血帆头目", 61, 5, 2, (float)nanDu), (leader.HName, leader.HLevel, leader.HPinZhi, leader.HGuaiWuType, leader.HJiaCheng));
        // The first two passives are there at every difficulty tested and the traits follow them,
        // hence the Skip(2). Distinct proves that no trait is drawn twice.
        var passives = leader.HSkillNameStr_BeiDong.Split(',');
        Assert.Equal(2 + traits, passives.Length);
        Assert.Equal(traits, passives.Skip(2).Distinct().Count());
        if (traits == 10) Assert.Equal(PirateTable.Traits.Select(t => t + "_10"), passives.Skip(2));
    }

    /// <summary>
    /// The warrant needs a save for its region, so the lookup without one answers null for it.
    /// Passing save 0 to the other overload gives null even for an ordinary quest.
    /// </summary>
    [Fact]
    public void SavelessQuestLookupSkipsTheWarrant()
    {
        Assert.Null(Stages.CreateGuanQiaByName_Work(PirateTable.Key, 1));
        Assert.Equal("血色阵地", Stages.CreateGuanQiaByName_Work("任务_未完的任务", 1).GQuYuName);
        Assert.Null(Stages.CreateGuanQiaByName_Work(0, "任务_未完的任务", 1));
    }

    /// <summary>
    /// A save without a faction meets the same enemies as one of the "部落".
    /// </summary>
    [Theory]
    [InlineData("联盟", 58, "加尔范", "德雷克塔尔将军")]
    [InlineData("部落", 54, "巴琳达", "范达尔・雷矛")]
    [InlineData("", 54, "巴琳达", "范达尔・雷矛")]
    public void BattlegroundFightsTheOtherFaction(string faction, int soldiers, string captain, string general)
    {
        SetFaction(U, faction);
        var g = Stages.CreateGuanQiaByAoShanZhanChang(U, 2);
        Assert.Equal(("副本", 4, 2, "山头营地", 8), (g.GType, g.GNanDu, g.GNanDu_real, g.GQuYuName, g.GRecordList.Count));
        var all = g.GRecordList.SelectMany(l => l.RGuaiWuFenBuList).ToList();
        var towers = all.Where(f => f.HName == "箭塔").ToList();
        Assert.Equal(8, towers.Count);
        Assert.All(towers, f => Assert.Equal((3, 2f, 1), (f.HPinZhi, f.HJiaCheng, f.HGuaiWuType)));
        var soldierGroups = all.Where(f => f.HGuaiWuType == 1 && f.HName != "箭塔").ToList();
        Assert.Equal(soldiers, soldierGroups.Count);
        Assert.All(soldierGroups, f => Assert.Equal((60, 3, 4f), (f.HLevel, f.HPinZhi, f.HJiaCheng)));
        var c = Assert.Single(all, f => f.HName == captain);
        Assert.Equal((2, 4, 8f, 2), (c.HLevel, c.HPinZhi, c.HJiaCheng, c.HGuaiWuType));
        var gen = Assert.Single(all, f => f.HName == general);
        Assert.Equal((5, 10f), (gen.HPinZhi, gen.HJiaCheng));
        Assert.EndsWith("_8", gen.HSkillZhuDong_three);
        // The ten besides the soldiers are eight towers, the captain and the general, so no other
        // group slipped in.
        Assert.Equal(soldiers + 10, all.Count);
    }

    /// <summary>
    /// The active skill sits on the second group, and school 0 leaves it empty. Gold starts at 7 so
    /// that any charge would show.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "#测试火伤_1")]
    [InlineData(6, "#测试自然伤_1")]
    public void TrainingDummyStartsWithoutCharging(int school, string skill)
    {
        SetGold(U, 7);
        SetRegion(U, "暴风城");
        var (g, msg) = Stages.CreateGuanQiaByMuZhuang(U, 33, school);
        Assert.Equal("", msg);
        Assert.Equal(("其它", "训练假人", 33, "暴风城"), (g.GType, g.GName, g.GLevel, g.GQuYuName));
        var groups = Assert.Single(g.GRecordList).RGuaiWuFenBuList;
        Assert.Equal(new[] { 8, 1 }, groups.Select(f => f.HCount));
        Assert.Equal(skill, groups[1].HSkillNameStr_ZhuDong);
        Assert.Same(g, State(U).currGuanQia);
        Assert.Equal(7, Gold(U));
    }

    [Fact]
    public void TrainingDummyRefusesAnUnknownSchool()
    {
        Assert.Equal((null, "参数传递错误"), Stages.CreateGuanQiaByMuZhuang(U, 33, 7));
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(U)?.currGuanQia);
    }

    /// <summary>
    /// A race without a home region still gets a stage object, but with null layers and an empty
    /// region, so callers must check GRecordList before reading it. Number 5 is past the four
    /// trials and gives null layers as well.
    /// </summary>
    [Fact]
    public void TrialOutsideItsRangeOrWithoutAHomeHasNoLayers()
    {
        AddZhuJue(U, "熊猫人");
        Assert.Null(Stages.CreateGuanQiaByXinShouShiLian(U, 1).GRecordList);
        Assert.Equal("", Stages.CreateGuanQiaByXinShouShiLian(U, 1).GQuYuName);
        AddZhuJue(Other, "人类");
        Assert.Null(Stages.CreateGuanQiaByXinShouShiLian(Other, 5).GRecordList);
        var all = Stages.CreateGuanQiaByXinShouShiLianAll(Other);
        Assert.Equal(new[] { "新兵试炼1", "新兵试炼2", "新兵试炼3", "新兵试炼4" }, all.Select(g => g.GName));
        var four = all[3].GRecordList[0].RGuaiWuFenBuList;
        // Five enemies of quality 1 and two of quality 2 make up the seven of the fourth trial.
        Assert.Equal(new[] { (5, 1), (2, 2) }, four.Select(f => (f.HCount, f.HPinZhi)));
        Assert.All(four, f => Assert.Equal("迪菲亚窃贼", f.HName));
    }
}
