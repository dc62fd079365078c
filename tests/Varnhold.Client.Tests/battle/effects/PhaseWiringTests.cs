/*
 * Checks that real attacks lead into the on-attack and on-hit passives, using life steal as the
 * marker since it logs a fixed text. Fighter and Give prepare an attacker with passives, and Cast
 * places it before two targets with Bolt as its skill. The tests then run a whole fight, call the
 * phase methods directly, or cast the skill and let the host run until the log line appears.
 * MyTool.Random is shared static state, so tests that replace it reset it in a finally block.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Weapon swings and skill hits open the on-attack and on-hit phases as the attack resolution does.</summary>
[Collection(ClientDatabase.Name)]
public class PhaseWiringTests
{
    private const string Steal = "，偷取<color=blue>5</color>点生命";

    private static Hero Fighter(long id, string name, int xue, string job = "法师")
    {
        var h = BattleHarness.Hero(id, name, xue, guaiWuType: 6);
        h.HZhiYe = job;
        h.HShuXingObj.HJingZhun = 50;
        return h;
    }

    /// <summary>
    /// The passive is written both to the unit's record list and to the lookup by name, so code
    /// reading either one finds it with the same value.
    /// </summary>
    private static void Give(one_hero_prefab u, string name, float v)
    {
        u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = v });
        u.currFireModel.FDicList_BeiDong[name] = v;
    }

    /// <summary>
    /// Counts by length: if removing the part shortens the text by twice the part's length, the
    /// result is 2. The part must not be empty, as Replace rejects an empty search text.
    /// </summary>
    private static int Count(string text, string part) => (text.Length - text.Replace(part, "").Length) / part.Length;

    [Fact]
    public void A_hero_s_life_steal_fires_from_its_own_weapon_attacks_in_a_fight()
    {
        var outcome = BattleHarness.Fight(11, h =>
        {
            var a = h.Add(Fighter(1, "游侠", 400, "战士"), "我", 6, 4);
            Give(a, "生命偷取", 5);
            h.Add(BattleHarness.Hero(2, "野狼", 120), "敌", 5, 4);
        });
        Assert.Equal("我", outcome.Winner);
        // Both texts must stand in one log line, which ties the steal to the basic attack and not
        // to some other event.
        Assert.Contains(outcome.Log, l => l.Contains("执行了普攻") && l.Contains(Steal));
    }

    /// <summary>
    /// The gate roll opens the phases up to 80 and keeps them shut from 81. A main hand swing is
    /// given no scripted roll, so the 99 in its row is never used.
    /// </summary>
    [Theory]
    [InlineData(true, 99, true)]
    [InlineData(false, 80, true)]
    [InlineData(false, 81, false)]
    public void An_off_hand_swing_opens_the_phases_four_times_in_five(bool mainHand, int gate, bool opens)
    {
        var h = new BattleHarness();
        var a = h.Add(Fighter(1, "游侠", 400), "我", 6, 4);
        var t = h.Add(BattleHarness.Hero(2, "木桩", 1000), "敌", 5, 4);
        Give(a, "生命偷取", 5);
        MyTool.Random = mainHand ? new ScriptedRandomSource() : new ScriptedRandomSource(gate);
        try { Assert.Equal(opens ? Steal : "", a.RunPuGongPhases(t, true, 20, "物", false, mainHand)); }
        finally { MyTool.Random = null; }
        // The steal takes its 5 points from the target's health, so an opened phase shows here as
        // well as in the text.
        Assert.Equal(opens ? 995 : 1000, t.currFireModel.HXue_curr);
    }

    /// <summary>
    /// The targets have 100000 health so that neither dies during a cast. The order t, n in the
    /// attacker's target list makes t the main target.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T, one_hero_prefab N) Cast()
    {
        var h = new BattleHarness();
        var a = h.Add(Fighter(1, "法师", 400), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "木桩", 100000), "敌", 7, 4);
        var n = h.Add(BattleHarness.Hero(3, "草人", 100000), "敌", 7, 5);
        h.Main.currTanSuoObj.dic_zhudonggongjimubiao = new Dictionary<string, List<long>>();
        Give(a, "生命偷取", 5);
        a.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { t, n };
        return (h, a, t, n);
    }

    /// <summary>
    /// Each call returns a new skill, so a test may change its type without touching another's. The
    /// state list is empty but present, which keeps extra state texts out of the log line.
    /// </summary>
    private static Skill.Skill_ZhuDong Bolt() => new()
    {
        SName = "寒冰箭", SSort = "伤害", SType_shanghai = "冰", SValue = 40, SMuBiaoCount_min = 1, SMuBiaoCount_max = 2, SJuLi_min = 0, SJuLi_max = 5,
        SState_list = new List<Skill.Skill_Stat>(),
    };

    /// <summary>
    /// The two phases leave different traces: one steal text per target for on-hit, and an entry in
    /// the record of main targets for on-attack, which must hold t alone.
    /// </summary>
    [Fact]
    public void A_skill_hit_runs_the_on_hit_phase_on_every_target_and_the_on_attack_phase_on_its_main_target()
    {
        var (h, a, t, n) = Cast();
        MyTool.Random = new SystemRandomSource(3);
        try
        {
            a.DoGongJi_Skill_now(Bolt(), false);
            Assert.True(h.Host.RunUntil(() => h.Main.list_fireLog.Any(l => l.Contains("释放了寒冰箭")), 60)); // both bolts land
        }
        finally { MyTool.Random = null; }
        string line = h.Main.list_fireLog.Single(l => l.Contains("释放了寒冰箭"));
        Assert.Equal(2, Count(line, Steal));
        Assert.Equal(new List<long> { t.HeroId }, h.Main.currTanSuoObj.dic_zhudonggongjimubiao["我"]);
    }

    [Fact]
    public void Calculation_runs_the_on_hit_phase_once_more_outside_its_half_second_cooldown()
    {
        var (h, a, _, _) = Cast();
        // With this value set the count of steals rises from 2 to 3 for the same cast and the same
        // random seed.
        a.val_jingyusuanji = 100;
        MyTool.Random = new SystemRandomSource(3);
        try
        {
            a.DoGongJi_Skill_now(Bolt(), false);
            Assert.True(h.Host.RunUntil(() => h.Main.list_fireLog.Any(l => l.Contains("释放了寒冰箭")), 60)); // both bolts land
        }
        finally { MyTool.Random = null; }
        // the main target's second run starts the cooldown, so the second target gets one run only
        Assert.Equal(3, Count(h.Main.list_fireLog.Single(l => l.Contains("释放了寒冰箭")), Steal));
        Assert.True(a.CheckNeiZhiCD("精于算计"));
    }

    /// <summary>
    /// The two calls differ in whether the unit is the main target. Neither may steal life, so
    /// health stays at 100000, and the counter ends at 1 because the main target's crit alone feeds
    /// it.
    /// </summary>
    [Fact]
    public void A_triggered_cast_opens_no_phase_but_its_fire_crit_feeds_the_fire_mastery_counter()
    {
        var (_, a, t, _) = Cast();
        Give(a, "火焰·火焰专精", 1);
        var fire = Bolt();
        fire.SType_shanghai = "火";
        Assert.Equal("", a.RunSkillHitPhases(t, true, 50, fire, true, true));
        Assert.Equal("", a.RunSkillHitPhases(t, false, 50, fire, true, true));
        Assert.Equal(1, a.GetData("火焰·火焰专精"));
        Assert.Equal(100000, t.currFireModel.HXue_curr);
    }
}
