/*
 * Tests effects that give, lengthen, remove or need a state, by calling their handlers on units in
 * a small MechanicsFight. P switches the passive on, the handler runs, and First or
 * TryGetStateObjByName finds the state that should or should not be there. Several tests call the
 * same handler twice on one unit, because the second run must react to what the first left behind.
 * Tests with a threat table fill FChouHenDicList by hand, keyed by HeroId.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The named state and control effects: shields and stealth on the owner, removals, control, marks and support.</summary>
[Collection(ClientDatabase.Name)]
public class StateEffectTests
{
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// Returns the first state of the type in list order, or null if the unit has none, so callers
    /// can use it both to find a state and to show that it is absent.
    /// </summary>
    private static Skill.Skill_Stat First(one_hero_prefab u, Skill.StateType t) => u.currFireModel.HList_stat.FirstOrDefault(s => s.StateType == t);

    /// <summary>
    /// For most rows the value is the length in seconds, so 2.5 gives 2 and 3.5 gives 4. The last
    /// row differs: a value of 50 still lasts 8 seconds, so there the value does not set the time.
    /// </summary>
    [Theory]
    [InlineData("DoShengMingJuanGu", "生命眷顾", 2.5f, Skill.StateType.生命护盾, 2)] // ties round to even
    [InlineData("DoShengMingJuanGu", "生命眷顾", 3.5f, Skill.StateType.生命护盾, 4)]
    [InlineData("DoHuoYanJuanGu", "火焰眷顾", 6f, Skill.StateType.火盾, 6)]
    [InlineData("DoShanDianJuanGu", "闪电眷顾", 7f, Skill.StateType.闪电之盾, 7)]
    [InlineData("DoYinMiXingDong", "隐密行动", 5f, Skill.StateType.隐身, 5)]
    [InlineData("DoHuoYanShouHu", "火焰守护", 50f, Skill.StateType.火盾, 8)]
    public void Self_shields_and_stealth_last_as_their_value_says(string handler, string key, float v, Skill.StateType type, int seconds)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "术士", "敌", 5, 4, 1000);
        var a = u.currFireModel.HObj.HShuXingObj;
        a.HGong_wu = a.HGong_huo = a.HGong_ziran = 100;
        // The handler is fetched by name from dic_act, so the test also shows that it is
        // registered there.
        u.dic_act[handler]();
        Assert.Null(First(u, type)); // without the passive nothing happens
        P(u, key, v);
        u.dic_act[handler]();
        var st = First(u, type);
        Assert.NotNull(st);
        Assert.Equal(seconds, st.StateSeconds_tot);
    }

    [Fact]
    public void The_fire_guard_gives_a_shield_of_at_least_ten_without_fire_power()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "术士", "敌", 5, 4, 1000);
        P(u, "火焰守护", 50);
        u.DoHuoYanShouHu();
        // No fire power is set on this unit, so a share of it cannot carry the shield and the
        // least value of 10 applies.
        Assert.Equal(10f, First(u, Skill.StateType.火盾).StateVal);
    }

    [Fact]
    public void The_shadow_dance_lengthens_running_stealth_instead_of_adding_another()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "盗贼", "敌", 5, 4, 1000);
        P(u, "敏锐·暗影之舞", 1);
        u.DoAnYingZhiWu();
        // The reference is kept and read again after the second run, which shows that the same
        // state object grew from 3 to 6 seconds and was not replaced.
        var st = First(u, Skill.StateType.隐身);
        Assert.Equal(3, st.StateSeconds_tot);
        u.DoAnYingZhiWu();
        Assert.Single(u.currFireModel.HList_stat, s => s.StateType == Skill.StateType.隐身);
        Assert.Equal(6, st.StateSeconds_tot);
    }

    /// <summary>
    /// In the ending row the rage stays at 15: the price is taken only if something is left after
    /// paying, as in 16 − 15 = 1.
    /// </summary>
    [Theory]
    [InlineData(15, false, 15)] // exactly 15 ends the avatar
    [InlineData(16, true, 1)]   // more pays 15 and keeps it
    public void The_avatar_costs_fifteen_rage_a_second_or_ends(int rage, bool kept, int rageAfter)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "战士", "我", 5, 4, 1000);
        u.AddState(Skill.StateType.其它, "自身", "天神下凡", 30, 1, "物", u.HeroId, "", "", null, false);
        // Confirms that the avatar is really there first; otherwise the row that expects it to end
        // would pass without testing anything.
        Assert.NotNull(u.TryGetStateObjByName("天神下凡", ""));
        u.currFireModel.HNu_curr = rage;
        u.DoTianShenXiaFan();
        Assert.Equal(kept, u.TryGetStateObjByName("天神下凡", "") != null);
        Assert.Equal(rageAfter, u.currFireModel.HNu_curr);
    }

    [Fact]
    public void Titan_work_strips_a_state_each_way_only_when_no_shield_is_left()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "泰坦", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HLingDaoLi = 10;
        P(u, "泰坦造物", 3);
        u.AddState(Skill.StateType.护甲, "己方", "护甲", 20, 10, "物", 0, "", "", null, false);
        u.AddState(Skill.StateType.生命流失, "敌方", "流血", 20, -5, "物", 0, "", "", null, false);
        u.currFireModel.HDun_curr = 5;
        u.DoTaiTanZaoWu();
        // The shield of 5 protects both states, yet the new shield is still added: 3 × 10
        // leadership = 30, giving 35.
        Assert.Equal(2, u.currFireModel.HList_stat.Count);
        Assert.Equal(35, u.currFireModel.HDun_curr);
        // With the shield gone the next run removes one good and one harmful state, which empties
        // the list. The shield must be looked at before the new 30 are granted, or nothing would
        // ever be stripped.
        u.currFireModel.HDun_curr = 0;
        u.DoTaiTanZaoWu();
        Assert.Empty(u.currFireModel.HList_stat);
        Assert.Equal(30, u.currFireModel.HDun_curr);
    }

    [Fact]
    public void Commanding_will_starts_its_cooldown_even_without_a_target()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "统领", "敌", 5, 4, 1000);
        P(u, "统御意志", 6);
        // The only enemy stands five columns away, out of the effect's reach, so the cooldown
        // starts although nobody is struck.
        f.Add(2, "远处", "我", 10, 4, 1000);
        u.DoTongYuYiZhi();
        Assert.True(u.CheckNeiZhiCD("统御意志"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Serenity_needs_three_hurt_allies_and_then_heals_every_ally_in_reach(int hurt, bool fires)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "德鲁伊", "我", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_ziran = 100;
        P(u, "恢复·宁静", 1);
        var allies = new List<one_hero_prefab>();
        for (int i = 0; i < 4; i++)
        {
            var a = f.Add(10 + i, "队友" + i, "我", 6, 2 + i, 1000);
            // Only the first units are hurt, so when the effect fires, the fourth ally is at full
            // health and must still receive the state.
            if (i < hurt) a.currFireModel.HXue_curr = 500;
            allies.Add(a);
        }
        u.DoNingJing();
        Assert.Equal(fires, u.CheckNeiZhiCD("恢复·宁静"));
        // All or none: below three hurt allies not even the hurt ones get the state.
        Assert.All(allies, a => Assert.Equal(fires, a.TryGetStateObjByName("宁静", "") != null));
    }

    [Fact]
    public void The_ice_tomb_takes_the_first_of_equal_highest_threat_and_skips_gone_units()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "巫妖", "敌", 5, 4, 1000);
        P(u, "寒冰之墓", 1);
        u.DoHanBingZhiMu(); // empty table: nothing
        var a = f.Add(2, "甲", "我", 9, 1, 1000);
        var b = f.Add(3, "乙", "我", 9, 8, 1000);
        // The highest threat belongs to an id without a unit. It must be skipped and the search
        // must go on, or the effect would find no target.
        u.currFireModel.FChouHenDicList[99] = 500; // no such unit
        u.currFireModel.FChouHenDicList[a.HeroId] = 40;
        u.currFireModel.FChouHenDicList[b.HeroId] = 40;
        MyTool.Random = new SystemRandomSource(3);
        try { u.DoHanBingZhiMu(); }
        finally { MyTool.Random = null; }
        // Both real units have a threat of 40, and the one entered first is taken.
        Assert.NotNull(First(a, Skill.StateType.寒冷));
        Assert.Null(First(b, Skill.StateType.寒冷));
    }

    [Fact]
    public void The_web_drops_its_target_from_the_threat_table_whatever_the_root_did()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "蜘蛛", "敌", 5, 4, 1000);
        P(u, "覆体之网", 1);
        var t = f.Add(2, "剑士", "我", 6, 4, 1000);
        // The test does not assert the root itself; with this passive on the target, only the
        // removal of the threat entry is required.
        P(t, "自由", 100);
        u.currFireModel.FChouHenDicList[t.HeroId] = 10;
        u.DoFuTiZhiWang();
        Assert.False(u.currFireModel.FChouHenDicList.ContainsKey(t.HeroId));
    }

    /// <summary>
    /// The seal is checked in each row, but only the mage loses mana: 50 percent of 100. Warrior
    /// and rogue keep their full 100 even though the test gives them a mana pool.
    /// </summary>
    [Theory]
    [InlineData("战士", 100)]
    [InlineData("盗贼", 100)]
    [InlineData("法师", 50)]
    public void The_sonic_boom_seals_everyone_but_drains_only_mana_users(string job, int manaAfter)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "蝙蝠", "敌", 5, 4, 1000);
        P(u, "音爆", 50);
        var t = f.Add(2, "目标", "我", 6, 4, 1000);
        t.currFireModel.HObj.HZhiYe = job;
        t.currFireModel.HObj.HShuXingObj.HLan = 100;
        t.currFireModel.HLan_curr = 100;
        u.DoYinBao();
        Assert.NotNull(First(t, Skill.StateType.封印));
        Assert.Equal(manaAfter, t.currFireModel.HLan_curr);
    }

    [Fact]
    public void Pure_body_removes_one_harmful_state_per_run_and_keeps_the_good_ones()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "元素", "敌", 5, 4, 1000);
        P(u, "纯净体质", 1);
        u.AddState(Skill.StateType.护甲, "己方", "护甲", 20, 10, "物", 0, "", "", null, false);
        u.AddState(Skill.StateType.生命流失, "敌方", "流血", 20, -5, "物", 0, "", "", null, false);
        u.AddState(Skill.StateType.生命流失, "敌方", "中毒", 20, -5, "自然", 0, "", "", null, false);
        u.DoChunJingTiZhi();
        // Three states become two and then one. The armour was added first and still remains, so
        // harmful states are picked by their kind and not by their place in the list.
        Assert.Equal(2, u.currFireModel.HList_stat.Count);
        u.DoChunJingTiZhi();
        Assert.Equal(Skill.StateType.护甲, Assert.Single(u.currFireModel.HList_stat).StateType);
    }

    [Fact]
    public void The_free_meal_needs_a_summoned_fish_man_of_its_side()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "鱼人王", "敌", 5, 4, 1000);
        P(u, "自由采食", 50);
        var wild = f.Add(2, "鱼人", "敌", 5, 5, 200);
        wild.currFireModel.HObj.HSort = "鱼人";
        // The wild fish-man shares side and sort with the one summoned below, so being a summon is
        // the only thing that keeps him from being eaten.
        u.DoZiYouCaiShi();
        Assert.Equal(0, u.currFireModel.HDun_curr); // a fish-man that is not a summon is not eaten
        var fish = f.Summon(u, 3, "鱼人", 5, 3);
        fish.currFireModel.HObj.HSort = "鱼人";
        fish.currFireModel.HObj.HShuXingObj.HXue = 200;
        u.DoZiYouCaiShi();
        // The shield is 50 percent of the eaten summon's 200 health, and the summon dies for it.
        Assert.Equal(100, u.currFireModel.HDun_curr);
        Assert.True(fish.isSiWang);
    }
}
