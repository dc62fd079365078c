/*
 * Builds a warrant for one sea at three difficulties and checks which parts stay fixed and which
 * grow with difficulty.
 */
namespace Varnhold.Content.Tests.Quests;

public class HaiDaoWorkTests
{
    /// <summary>
    /// Expected values scale with nanDu: JShengWang is 8 times it, JMoney 100 to 200 times, so 3
    /// gives 24 and 300 to 600.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 100, 200)]
    [InlineData(3, 24, 300, 600)]
    [InlineData(6, 48, 600, 1200)]
    public void Warrant_by_difficulty(int nanDu, int shengWang, int low, int high)
    {
        var w = BaseClass<Work_BaseService>.Instance.CreateWork_HaiDao("暗礁海", nanDu);
        Assert.Equal(("悬赏", "猎杀", "通缉叛逃海盗", "血帆头目", "蛮荒海岸", "任务_通缉叛逃海盗", "暗礁海"),
            (w.WSort, w.WType, w.WName, w.WFromNPC, w.WToQuYu, w.WGuanQiaName, w.WGuanQiaQuYu));
        Assert.Equal((60, nanDu), (w.WLevel, w.WNanDu));
        var kill = Assert.Single(w.WList_JiSha);
        Assert.Equal((w.Id, "暗礁海", "叛逃的血帆头目", 1, 0), (kill.WId, kill.XQuYu, kill.XName, kill.XCount_need, kill.XCount_done));
        // WId ties the kill to its warrant; the kill's own Id must stay distinct.
        Assert.NotEqual(w.Id, kill.Id);
        Assert.Equal(shengWang, w.WJiangLiObj.JShengWang);
        Assert.InRange(w.WJiangLiObj.JMoney, low, high);
        Assert.Equal("藏宝图_" + nanDu, w.WJiangLiObj.JGoodsStr);
        Assert.Equal(0, w.WJiangLiObj.JJingYan_Hero);
        // Five pieces mean exactly four newlines, a trailing one included.
        Assert.Equal(5, w.WDesc.Split('\n').Length);
        Assert.Equal(2, w.WDialog_done.Split('\n').Length);
    }
}
