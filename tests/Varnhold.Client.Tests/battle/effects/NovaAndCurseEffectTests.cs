/*
 * Calls single effect handlers directly on a MechanicsFight unit and compares exact health, mana,
 * rage and state counts. Passive strengths go straight into FDicList_BeiDong through P, so a test
 * sets the strength, places the units, calls the handler and reads the result without running the
 * host. Distances matter: targets meant to be hit by the short-range effects stand next to the
 * caster at row 5, column 4. Maximum health and mana are chosen so that caps and percentages give
 * round numbers.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The named novas, drains, marks, throws and ground strikes.</summary>
[Collection(ClientDatabase.Name)]
public class NovaAndCurseEffectTests
{
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// The budget is 5 percent of maximum health: 20000 gives 1000, while 100000 would give 5000
    /// and is held at 2000.
    /// </summary>
    [Theory]
    [InlineData(100000, 3, 2000)] // the budget is capped at 2000
    [InlineData(20000, 3, 1000)]
    public void The_blood_nova_spends_a_capped_budget(int maxXue, int foes, int budget)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "血法师", "敌", 5, 4, maxXue);
        P(u, "鲜血新星", 100); // raw = budget
        var list = new List<one_hero_prefab>();
        for (int i = 0; i < foes; i++) list.Add(f.Add(10 + i, "敌" + i, "我", 6, 3 + i, 100000));
        // Starting at half health leaves room for the gain, which would otherwise be cut off at
        // the maximum.
        u.currFireModel.HXue_curr = maxXue / 2;
        u.DoXianXueXinXing();
        Assert.All(list, t => Assert.Equal(100000 - budget, t.currFireModel.HXue_curr));
        // three hits of the whole budget: the unit drains twice its budget back
        Assert.Equal(maxXue / 2 + 2 * budget, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_blood_nova_costs_the_unit_what_the_hits_leave_of_the_budget_and_grants_rage_per_target()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "血法师", "敌", 5, 4, 20000); // budget 1000
        P(u, "鲜血新星", 40); // raw 400 per target
        P(u, "鲜血滋养", 3);
        u.currFireModel.HObj.HZhiYe = "战士";
        f.Add(2, "甲", "我", 6, 4, 10000);
        f.Add(3, "乙", "我", 4, 4, 10000);
        u.DoXianXueXinXing();
        // Two hits of 400 return 800 of the budget of 1000, so the unit is left paying 200. The
        // other passive adds 3 rage per target, 6 in all.
        Assert.Equal(20000 - 200, u.currFireModel.HXue_curr);
        Assert.Equal(6, u.currFireModel.HNu_curr);
    }

    [Fact]
    public void The_fel_whirl_takes_at_most_a_hundred_mana_and_nothing_from_the_dead()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "恶魔", "敌", 5, 4, 1000);
        P(u, "魔能旋风", 1);
        var rich = f.Add(2, "法师", "我", 6, 4, 1000);
        rich.currFireModel.HObj.HZhiYe = "法师";
        rich.currFireModel.HLan_curr = 250;
        var poor = f.Add(3, "牧师", "我", 4, 4, 1000);
        poor.currFireModel.HObj.HZhiYe = "牧师";
        poor.currFireModel.HLan_curr = 40;
        u.currFireModel.HObj.HZhiYe = "术士";
        // The caster needs a maximum of its own large enough to hold what it takes.
        u.currFireModel.HObj.HShuXingObj.HLan = 1000;
        u.DoMoNengXuanFeng();
        // The rich target loses 100 of its 250, the poor one only the 40 it has, and the caster
        // ends with the sum of 140.
        Assert.Equal(150, rich.currFireModel.HLan_curr);
        Assert.Equal(0, poor.currFireModel.HLan_curr);
        Assert.Equal(140, u.currFireModel.HLan_curr);
    }

    [Fact]
    public void The_mana_storm_hits_friends_and_foes_for_its_capped_mana()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "奥术", "敌", 5, 4, 1000);
        P(u, "法力风暴", 10);
        u.currFireModel.HObj.HShuXingObj.HLan = 5000;
        u.currFireModel.HLan_curr = 5000;
        var foe = f.Add(2, "坦克", "我", 6, 4, 10000);
        var friend = f.Add(3, "队友", "敌", 4, 4, 10000);
        friend.currFireModel.HObj.HZhiYe = "法师";
        friend.currFireModel.HObj.HShuXingObj.HLan = 1000;
        u.DoFaLiFengBao();
        // Both units lose 3000 although the caster holds 5000 mana, so the cap and not the stock
        // sets the hit. The friend is hit exactly like the foe but also gains mana.
        Assert.Equal(7000, foe.currFireModel.HXue_curr);
        Assert.Equal(7000, friend.currFireModel.HXue_curr);
        Assert.Equal(300, friend.currFireModel.HLan_curr);
    }

    [Fact]
    public void The_blood_siphon_loses_twice_on_tainted_units()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "吸血鬼", "敌", 5, 4, 10000);
        P(u, "血液虹吸", 10);
        var clean = f.Add(2, "甲", "我", 9, 1, 1000);
        var tainted = f.Add(3, "乙", "我", 9, 8, 1000);
        tainted.AddState_Other("堕落之血", 30, 0, 0, "", 1, "", null);
        u.currFireModel.HXue_curr = 5000;
        u.DoXueYeHongXi();
        Assert.Equal(900, clean.currFireModel.HXue_curr);
        Assert.Equal(900, tainted.currFireModel.HXue_curr);
        // Ten percent of 1000 is 100 from either target. The clean one gives the caster 100, the
        // tainted one costs it 200, so 5000 becomes 4900.
        Assert.Equal(4900, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_mark_hurts_only_from_the_second_mark_on_and_spares_the_death_aura()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "瑞文", "敌", 5, 4, 1000);
        P(u, "瑞文戴尔印记", 50);
        u.currFireModel.HObj.HShuXingObj.HGong_an = 100;
        var t = f.Add(2, "甲", "我", 6, 4, 1000);
        var immune = f.Add(3, "乙", "我", 4, 4, 1000);
        // This aura value keeps the unit from receiving the mark at all, so it takes no damage on
        // later calls either.
        immune.val_siqihuanrao = 1;
        u.DoRuiWenDaiErDeYinJi();
        // The first call only places the mark, because damage counts the marks beyond the first.
        Assert.Equal(1000, t.currFireModel.HXue_curr);
        u.DoRuiWenDaiErDeYinJi(); // two marks: one step of 50
        u.DoRuiWenDaiErDeYinJi(); // three marks: two steps
        Assert.True(t.currFireModel.HXue_curr < 1000);
        Assert.Equal(3, t.GetStateCountByName("瑞文戴尔印记"));
        Assert.Equal(0, immune.GetStateCountByName("瑞文戴尔印记"));
        Assert.Equal(1000, immune.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_rubble_blast_keeps_its_store_when_nobody_is_in_reach()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "石人", "敌", 5, 4, 1000);
        P(u, "碎石爆破", 100);
        u.DoSuiShiBaoPo(); // empty store: nothing
        u.val_suishihuishoucunchu = 60;
        f.Add(2, "远处", "我", 10, 4, 1000);
        u.DoSuiShiBaoPo();
        // The foe five rows away is out of reach, so the stored 60 must survive the call for a
        // later one.
        Assert.Equal(60, u.val_suishihuishoucunchu);
        var near = f.Add(3, "近处", "我", 6, 4, 1000);
        u.DoSuiShiBaoPo();
        Assert.Equal(0, u.val_suishihuishoucunchu);
        // At 100 percent the whole store of 60 is dealt, and only a blast that found a target
        // empties it.
        Assert.Equal(940, near.currFireModel.HXue_curr);
    }

    [Fact]
    public void Death_coil_by_a_boss_deals_and_heals_double()
    {
        using var f = new MechanicsFight();
        var boss = f.Add(1, "巫妖王", "敌", 5, 4, 1000, type: 2);
        P(boss, "死亡缠绕", 50);
        boss.currFireModel.HObj.HShuXingObj.HGong_an = 100;
        // Half health leaves room for the heal; at full health it could not be measured.
        boss.currFireModel.HXue_curr = 500;
        var t = f.Add(2, "甲", "我", 6, 4, 1000);
        boss.DoSiWangChanRao();
        int dealt = 1000 - t.currFireModel.HXue_curr;
        Assert.True(dealt > 0);
        // The heal is compared with the measured loss, so the check holds whatever power and
        // defences make of the hit.
        Assert.Equal(500 + dealt, boss.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_fossil_whose_hit_comes_to_nothing_starts_no_cooldown()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "土灵", "敌", 5, 4, 1000);
        P(u, "土灵化石", 100); // no physical power: the hit is 0
        var t = f.Add(2, "甲", "我", 9, 4, 1000);
        u.DoTuLingHuaShi();
        // A hit of zero must leave the effect ready, otherwise the second call, made once the unit
        // has power, would be blocked.
        Assert.False(u.CheckNeiZhiCD("土灵化石"));
        u.currFireModel.HObj.HShuXingObj.HGong_wu = 100;
        u.DoTuLingHuaShi();
        Assert.True(u.CheckNeiZhiCD("土灵化石"));
        Assert.True(t.currFireModel.HXue_curr < 1000);
    }
}
