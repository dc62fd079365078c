/*
 * Checks how much threat an action is worth and how the threat tables change. JiSuanChouHenValue
 * works out an amount from a base, a signed size (negative for damage) and the unit's passives;
 * AddChouHen applies an amount to a table and may pass entries on to neighbours.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ThreatValueTests
{
    /// <summary>
    /// Damage gives one point per 15 on top of the base: 4 + 300 / 15 = 24. 残暴 at 10 adds a tenth,
    /// 2.4 cut to 2, for 26; 示弱 at 50 halves 10 + 20 to 15.
    /// </summary>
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

    [Fact]
    public void Threat_entries_fall_away_below_one_and_are_never_made_by_a_loss()
    {
        var h = new BattleHarness();
        var m = h.Add(BattleHarness.Hero(1, "怪", 100), "敌", 2, 4);
        var p = h.Add(BattleHarness.Hero(2, "甲", 100, guaiWuType: 6), "我", 8, 4);
        m.AddChouHen(p.currFireModel, -5);
        Assert.Empty(m.currFireModel.FChouHenDicList);
        m.AddChouHen(p.currFireModel, 3);
        // 3 - 5 falls below one, so the entry is removed, not kept at a negative value.
        m.AddChouHen(p.currFireModel, -5);
        Assert.Empty(m.currFireModel.FChouHenDicList);
        p.AddChouHen(m.currFireModel, 10); // the player's units keep no table
        Assert.Empty(p.currFireModel.FChouHenDicList);
    }

    [Fact]
    public void A_new_entry_spreads_the_table_to_idle_neighbours_who_keep_their_own_values()
    {
        var h = new BattleHarness();
        var m = h.Add(BattleHarness.Hero(1, "怪", 100), "敌", 2, 4);
        var near = h.Add(BattleHarness.Hero(3, "邻", 100), "敌", 2, 5);
        var far = h.Add(BattleHarness.Hero(4, "远", 100), "敌", 2, 8);
        var a = h.Add(BattleHarness.Hero(5, "甲", 100, guaiWuType: 6), "我", 8, 4);
        var b = h.Add(BattleHarness.Hero(6, "乙", 100, guaiWuType: 6), "我", 8, 5);
        // This entry must exist before m's table spreads: the spread fills in hero 5 with 4 but
        // leaves this 7 alone, though m is given 9 for the same hero.
        near.AddChouHen(b.currFireModel, 7);
        m.AddChouHen(a.currFireModel, 4);
        m.AddChouHen(b.currFireModel, 9);
        Assert.Equal(4, near.currFireModel.FChouHenDicList[5]);
        Assert.Equal(7, near.currFireModel.FChouHenDicList[6]);
        Assert.Empty(far.currFireModel.FChouHenDicList);
    }
}
