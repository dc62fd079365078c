/*
 * Checks what one AddXue or AddLan call does to a single unit: the new health, shield or resource,
 * and the note or name it returns. A positive amount heals and a negative one hurts. Each test
 * builds its own unit in a new battle, sets the fields the case depends on, and only then makes
 * the call, so the tests share no unit.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class HealthChangeTests
{
    /// <summary>
    /// The unit starts at full health, with xue as its maximum; tests that need missing health
    /// lower the current value themselves.
    /// </summary>
    private static one_hero_prefab Unit(int xue = 100)
    {
        var h = new BattleHarness();
        return h.Add(BattleHarness.Hero(1, "甲", xue, guaiWuType: 6), "我", 8, 4);
    }

    [Fact]
    public void A_heal_over_the_missing_health_fills_it_and_says_how_much_was_real()
    {
        var u = Unit();
        u.currFireModel.HXue_curr = 60;
        var r = u.AddXue(100, "神圣", "治疗术", "", true, 0, 0, 0);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.Equal(40, r.RealVal);
        Assert.Equal("[实际<color=#5B4B00>40</color>]", r.LogStr);
    }

    /// <summary>
    /// At full health the whole 300 is surplus, and the ratio 0.5 in the seventh argument makes 150
    /// shield of it. The real heal is therefore 0.
    /// </summary>
    [Fact]
    public void Overheal_turns_into_shield_at_the_ratio()
    {
        var u = Unit(400);
        var r = u.AddXue(300, "神圣", "治疗术", "", true, 0, 0.5f, 0);
        Assert.Equal(150, u.currFireModel.HDun_curr);
        Assert.Equal("[实际<color=#5B4B00>0</color>,150转盾]", r.LogStr);
    }

    /// <summary>
    /// Halving brings 101 to about 50 and the life shield lifts that to 57. Starting at 1 of 500
    /// leaves room, so the cap at maximum health plays no part.
    /// </summary>
    [Fact]
    public void Resisting_and_life_shield_states_halve_then_raise_a_heal()
    {
        var u = Unit(500);
        u.currFireModel.HXue_curr = 1;
        u.AddState(Skill.StateType.抗拒, "敌方", "抗拒", 10, 1, "物", 0, "", "", null, false);
        u.AddState(Skill.StateType.生命护盾, "己方", "生命护盾", 10, 1, "神圣", 0, "", "", null, false);
        u.AddXue(101, "神圣", "", "", false, 0, 0, 0);
        Assert.Equal(1 + 57, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// In the second row the shield takes 120 of 200 and the other 80 leave 20 health. In the last,
    /// toughness 20 cuts 30 to 24. The note stays empty when a hit lands unchanged.
    /// </summary>
    [Theory]
    [InlineData(120, -80, 0, 100, 40, "{盾吸收全部}")] // the shield takes it all
    [InlineData(120, -200, 0, 20, 0, "[盾吸收<color=#5B4B00>120</color>,实际<color=#5B4B00>80</color>]")]
    [InlineData(0, -30, 0, 70, 0, "")]
    [InlineData(0, -30, 20, 76, 0, "[实际<color=#5B4B00>24</color>]")] // toughness 20 takes a fifth
    public void Damage_meets_toughness_then_the_shield(int shield, int hit, int toughness, int health, int shieldLeft, string note)
    {
        var u = Unit();
        u.currFireModel.HDun_curr = shield;
        u.currFireModel.HObj.HShuXingObj.HRenXing = toughness;
        var r = u.AddXue(hit, "物", "普攻", "", true, 0, 0, 0);
        Assert.Equal(health, u.currFireModel.HXue_curr);
        Assert.Equal(shieldLeft, u.currFireModel.HDun_curr);
        Assert.Equal(note, r.LogStr);
    }

    /// <summary>
    /// RealVal is not cut to the 100 health that was there, while the health itself stops at 0.
    /// </summary>
    [Fact]
    public void A_hit_beyond_the_health_left_kills_and_keeps_the_whole_amount()
    {
        var u = Unit();
        var r = u.AddXue(-500, "物", "普攻", "", true, 0, 0, 0);
        Assert.True(r.IsSiWang);
        Assert.True(u.isSiWang);
        Assert.Equal(-500, r.RealVal);
        Assert.Equal(0, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// The order of hits matters: 100 lands and leaves the exemption unspent, 101 uses it up, and
    /// only then is invulnerability added to refuse 300. The final 900 shows that only the first
    /// hit counted.
    /// </summary>
    [Fact]
    public void Invulnerable_units_take_nothing_and_exemption_voids_only_large_hits()
    {
        var u = Unit(1000);
        u.count_huomian = 1;
        Assert.Equal("", u.AddXue(-100, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal("{豁免}", u.AddXue(-101, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(0, u.count_huomian);
        u.AddState(Skill.StateType.无敌, "己方", "圣盾术", 8, 1, "神圣", 0, "", "", null, false);
        Assert.Equal("{无敌}", u.AddXue(-300, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(900, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// Setting the depth to 5 by hand puts the unit at the limit without building a real chain of
    /// nested changes.
    /// </summary>
    [Fact]
    public void Nested_changes_stop_at_five_on_one_unit()
    {
        var u = Unit();
        u.AddXue_depth = 5;
        Assert.Equal("{递归中止}", u.AddXue(-10, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// The class chooses the resource, and AddLan returns its name. Rage stops at 100 and mana at
    /// the unit's own maximum, here 200, while energy doesn't fall below 0.
    /// </summary>
    [Theory]
    [InlineData("战士", 30, "怒气", 30)]
    [InlineData("战士", 300, "怒气", 100)]
    [InlineData("盗贼", -20, "能量", 0)]
    [InlineData("法师", 500, "法力", 200)]
    public void Resources_stay_within_their_pool(string zhiYe, int add, string word, int left)
    {
        var u = Unit();
        u.currFireModel.HObj.HZhiYe = zhiYe;
        u.currFireModel.HObj.HShuXingObj.HLan = 200;
        Assert.Equal(word, u.AddLan(add, "", false, 0));
        var m = u.currFireModel;
        Assert.Equal(left, word switch { "怒气" => m.HNu_curr, "能量" => m.HNengLiang_curr, _ => m.HLan_curr });
    }
}
