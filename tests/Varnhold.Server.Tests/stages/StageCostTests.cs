/*
 * Checks what a stage costs to enter. The theories build stages in memory through the base class
 * and compare the energy and gold that the service works out for them. The last fact runs against
 * gold stored for one save, so its calls build on one another and their order matters.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StageCostTests : StageTestBase
{
    /// <summary>
    /// The 污染_ prefix outweighs strength: with it, strength 5 costs 2 energy, while the same
    /// dungeon without it costs 5 at strength 1.
    /// </summary>
    [Theory]
    [InlineData("副本", "污染_熔火之心", 3, 5, 2)]
    [InlineData("副本", "熔火之心", 3, 0, 2)]
    [InlineData("副本", "熔火之心", 3, 1, 5)]
    [InlineData("副本", "黑石塔上层", 1, 1, 3)]
    [InlineData("任务点", "通缉叛逃海盗", 2, 0, 2)]
    [InlineData("任务点", "时间问题", 2, 0, 1)]
    [InlineData("聚集点", "新兵试炼1", 1, 0, 1)]
    [InlineData("其它", "训练假人", 1, 0, 1)]
    public void EnergyByKind(string type, string name, int nanDuReal, int qiangDu, int energy) =>
        Assert.Equal(energy, Stages.JiSuanGuanQiaJingLiNeed(Stage(type, name, 4, 60, nanDuReal, qiangDu)));

    /// <summary>
    /// At strength 0 the rows fit (layers + 1) × level × factor, the factor being 1, 1.5 or 2 for
    /// difficulty 1, 2 or 3: 9 × 60 × 1.5 = 810.
    /// </summary>
    [Theory]
    [InlineData(8, 60, 1, 0, 540)]
    [InlineData(8, 60, 2, 0, 810)]
    [InlineData(8, 60, 3, 0, 1080)]
    [InlineData(8, 60, 1, 2, 900)]
    [InlineData(4, 55, 2, 0, 412)]   // 1.5 × 5 × 55 = 412.5, half to even
    [InlineData(3, 30, 3, 1, 420)]   // a = round(1.2 × 4 + 2) = 7
    [InlineData(0, 20, 1, 0, 20)]
    public void GoldByLayersLevelAndDifficulty(int layers, int level, int nanDuReal, int qiangDu, int gold) =>
        Assert.Equal(gold, Stages.JiSuanGuanQiaMoneyNeed(Stage("副本", "某副本", layers, level, nanDuReal, qiangDu)));

    [Fact]
    public void CorruptedDungeonCostsNoGold() =>
        Assert.Equal(0, Stages.JiSuanGuanQiaMoneyNeed(Stage("副本", "污染_通灵学院", 8, 60, 3, 4)));

    [Fact]
    public void ChargingTakesGoldWithItsReasonAndRefusesWhatIsMissing()
    {
        SetGold(U, 600);
        Assert.Equal("", Stages.KouChuFuBenMoneyAndJingLi(U, 0, 0, "哀嚎洞穴"));
        Assert.Equal("", Stages.KouChuFuBenMoneyAndJingLi(U, 540, 2, "哀嚎洞穴"));
        Assert.Equal(60, Gold(U));
        // 600 − 540 leaves 60, so 61 is one too many; the refusal must leave the 60 untouched.
        Assert.Equal("金币数量不足", Stages.KouChuFuBenMoneyAndJingLi(U, 61, 2, "哀嚎洞穴"));
        Assert.Equal(60, Gold(U));
        Assert.Equal(1000, Stages.GetMoneyNeed(1));
        Assert.Equal(5, Stages.GetMoneyNeed(200));
    }
}
