using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ThreatValueTests
{
    [Theory]
    [InlineData(4, -300, "攻击", "", 0f, 24)]
    [InlineData(0, 19, "治疗", "", 0f, 1)]
    [InlineData(2, 300, "攻击", "", 0f, 1)] // a positive "hit" answers the floor
    [InlineData(4, -300, "攻击", "残暴", 10f, 26)]
    [InlineData(0, -210, "攻击", "残暴", 10f, 15)] // 14: a bonus below 2 counts 1
    [InlineData(0, -300, "攻击", "邪能·示弱", 50f, 20)] // no reduction without a base
    [InlineData(10, -300, "攻击", "邪能·示弱", 50f, 15)]
    [InlineData(0, -300, "攻击", "防护·防护专精", 1f, 30)]
    public void Threat_of_an_action(int baseThreat, int size, string kind, string passive, float value, int expected)
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 8, 4);
        if (passive != "") u.currFireModel.FDicList_BeiDong[passive] = value;
        Assert.Equal(expected, u.JiSuanChouHenValue(baseThreat, size, kind));
    }
}
