/*
 * Runs fights and single effects through the harness and checks the results against worked
 * numbers: weapon damage, healing, stuns, poison, the stacking of states and projectiles in
 * flight. Some tests let the units fight by themselves and read the log and health afterwards,
 * while others call AddState or DoPuGong on a unit and step the host by hand. Where chance could
 * change a result, the rolls are seeded first. MyTool.Random is a static, so the tests that set it
 * put null back in a finally block, or the seed would carry over into later tests.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class CombatHarnessTests
{
    /// <summary>
    /// "主动" units go and fight by themselves, while "跟随" is passed for units that should not start
    /// weapon attacks of their own.
    /// </summary>
    private static Hero Roster(long id, string name, int xue, string zhiYe = "战士", string xingWei = "主动")
    {
        var h = BattleHarness.Hero(id, name, xue, xingWei: xingWei, guaiWuType: 6);
        h.HZhiYe = zhiYe;
        return h;
    }

    /// <summary>
    /// In a log line split at the bars, the fields after the first are attacker, action, target and
    /// amount, so the damage is at index 4. A line without a whole number there throws.
    /// </summary>
    private static int Dealt(string line) => int.Parse(line.Split('|')[4]);

    [Fact]
    public void A_warrior_hits_a_training_dummy_within_the_range_of_the_formulas()
    {
        MyTool.Random = new SystemRandomSource(7);
        try
        {
            var h = new BattleHarness();
            var hero = Roster(1, "勇士", 500);
            hero.HShuXingObj.HGong_wu = 70;
            var weapon = BattleHarness.Melee(20, 30);
            weapon.GongSu = 1.4f;
            h.Add(hero, "我", 8, 4, weapon);
            var dummy = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随", guaiWuType: 6), "敌", 7, 4, BattleHarness.Melee(0, 0));
            h.Run(30);
            // With the 10 % added, the ends of the range are 27 × 1.1 = 29.7 and 37 × 1.1 = 40.7;
            // the bounds 29 and 40 are these with the fraction cut off.
            var hits = h.Main.list_fireLog.Where(l => l.Contains("|勇士|普攻|木桩|")).Select(Dealt).ToList();
            // Assert.All passes on an empty list, so a minimum number of hits has to be shown
            // first.
            Assert.True(hits.Count >= 10);
            // round(1.4 / 14 × 70 + 20..30) = 27..37, then 10 % for a roster hero at one cell
            Assert.All(hits, d => Assert.InRange(d, 29, 40));
            // Health lost must equal the sum of the logged hits, so damage that was dealt but not
            // logged would show up here.
            Assert.Equal(100000 - hits.Sum(), dummy.currFireModel.HXue_curr);
        }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// Both variants use the same seed and the same two opponents. The guard deals no damage and
    /// the brute has 100000 health, so the guard can't win by himself and only the healer makes a
    /// difference.
    /// </summary>
    private static BattleOutcome GuardFight(bool withHealer, out one_hero_prefab ally)
    {
        MyTool.Random = new SystemRandomSource(11);
        try
        {
            var h = new BattleHarness();
            ally = h.Add(Roster(1, "卫士", 300), "我", 8, 4, BattleHarness.Melee(0, 0));
            if (withHealer)
            {
                // The priest stands three rows behind the guard, within the heal's reach of 5.
                // Maximum and current mana are both raised to 1000, enough for 200 heals at 5
                // each, so a fight of 60 seconds doesn't run them out.
                var priest = h.Add(Roster(3, "牧师", 300, "牧师", "跟随"), "我", 11, 4);
                priest.currFireModel.HObj.HShuXingObj.HLan = 1000;
                priest.currFireModel.HLan_curr = 1000;
                priest.currFireModel.List_ZhuDong.Add(new Skill.Skill_ZhuDong
                {
                    SName = "治疗术", SSort = "治疗", SType_shanghai = "神圣", SValue = 40, STime_shifa = 1, STime_CD = 2, SXiaoHao = 5,
                    SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 5, SDuiXiang = "己方",
                });
            }
            var brute = Roster(2, "蛮兵", 100000);
            h.Add(brute, "敌", 7, 4, BattleHarness.Melee(15, 20));
            return h.Run(60);
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void A_healer_keeps_an_ally_alive_who_falls_without_one()
    {
        var alone = GuardFight(false, out var lost);
        Assert.True(lost.isSiWang);
        var guarded = GuardFight(true, out var kept);
        Assert.False(kept.isSiWang);
        Assert.Contains(guarded.Log, l => l.Contains("|牧师|治疗术|卫士|"));
    }

    [Fact]
    public void A_stun_stops_attacks_for_its_duration()
    {
        // seeded rolls of this thread: about one unseeded run in 400 misses every swing in the seconds after the stun
        using var rolls = MyTool.RollsOnThisThread(new SystemRandomSource(5), new SystemRandomSource(5));
        var h = new BattleHarness();
        var warrior = h.Add(Roster(1, "勇士", 500), "我", 8, 4);
        h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随", guaiWuType: 6), "敌", 7, 4, BattleHarness.Melee(0, 0));
        int Attacks() => h.Main.list_fireLog.Count(l => l.Contains("|勇士|普攻|"));
        // Waits until the warrior is in reach and swinging; a stun during the approach would prove
        // nothing about attacks.
        Assert.True(h.Host.RunUntil(() => Attacks() >= 2, 900));
        Assert.True(warrior.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 4, 0, "物", 2, "test", "", null, false));
        int before = Attacks();
        // 3.5 of the stun's 4 seconds: no new attack may appear and the state must still be there.
        // The 3 seconds after that leave about 2.5 for the stun to be gone and the attacks to
        // start again.
        h.Host.RunSeconds(3.5f);
        Assert.Equal(before, Attacks());
        Assert.Equal(1, warrior.GetStateCountByStateType(Skill.StateType.昏迷));
        h.Host.RunSeconds(3f);
        Assert.Equal(0, warrior.GetStateCountByStateType(Skill.StateType.昏迷));
        Assert.True(Attacks() > before);
        // the same control is refused for a short while after one ends
        Assert.False(warrior.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 4, 0, "物", 2, "test", "", null, false));
    }

    [Fact]
    public void A_poison_of_eight_seconds_ticks_four_times_for_its_value()
    {
        var h = new BattleHarness();
        // Caster and target are on the same side and at opposite ends of the field, so no weapon
        // attack disturbs the health that is being measured.
        var caster = h.Add(Roster(1, "毒师", 500, "术士", "跟随"), "敌", 1, 1);
        caster.currFireModel.HObj.HShuXingObj.HGong_ziran = 100;
        var target = h.Add(Roster(2, "靶子", 1000, "战士", "跟随"), "敌", 11, 8);
        h.Host.RunSeconds(1f); // between two settlements, as a poison usually lands
        Assert.True(target.AddState_ShiXue(caster, "敌方", "中毒", 8, -0.3f, "自然", "test", "", null));
        // The strength is taken from the caster: 100 × -0.3 = -30 for each tick.
        Assert.Equal(-30f, target.TryGetStateObjByName("中毒", "").StateVal);
        var seen = new List<int>();
        for (int i = 0; i < 12 * 30; i++)
        {
            h.Host.RunFrames(1);
            // Notes health only when it differs from the last value, which turns hundreds of
            // frames into the list of levels passed through. Four ticks of 30 lead from 1000 to
            // 880, and any other change would add an entry.
            if (seen.Count == 0 || seen[^1] != target.currFireModel.HXue_curr) seen.Add(target.currFireModel.HXue_curr);
        }
        Assert.Equal(new[] { 1000, 970, 940, 910, 880 }, seen);
        Assert.Null(target.TryGetStateObjByName("中毒", ""));
    }

    [Fact]
    public void A_stat_state_replaces_an_older_one_of_its_name_and_one_of_another_name_stacks()
    {
        var h = new BattleHarness();
        var u = h.Add(Roster(1, "甲", 500), "我", 8, 4);
        u.AddState(Skill.StateType.护甲, "己方", "石肤", 10, 50, "物", 7, "", "", null, false);
        // An identical second state must leave the value at 50 and not raise it to 100.
        u.AddState(Skill.StateType.护甲, "己方", "石肤", 10, 50, "物", 7, "", "", null, false);
        Assert.Equal(50, u.GetShuXingValueByShuXingName_Inner(23));
        u.AddState(Skill.StateType.护甲, "己方", "铁肤", 10, 30, "物", 8, "", "", null, false);
        // 50 + 30 / 2 = 65.
        Assert.Equal(65, u.GetShuXingValueByShuXingName_Inner(23)); // the weaker one counts half
        u.AddState(Skill.StateType.护甲, "己方", "铁肤", 10, 30, "物", 9, "", "", null, false); // same name, another source: replaced
        Assert.Equal(2, u.currFireModel.HList_stat.Count);
        u.DelState(u.TryGetStateObjByName("石肤", ""));
        // With the stronger state gone, the remaining one moves up and counts fully again, 30 and
        // not 15.
        Assert.Equal(30, u.GetShuXingValueByShuXingName_Inner(23));
        Assert.False(u.AddState(Skill.StateType.护甲, "己方", "空", 10, 0, "物", 7, "", "", null, false)); // a zero value does nothing
    }

    [Theory]
    [InlineData(new float[] { 40 }, 40f)]
    [InlineData(new float[] { 20, 40 }, 50f)] // the stronger counts fully, the next half
    [InlineData(new float[] { 10, 10, 10, 10, 10, 10 }, 18f)] // 1, 0.5, 0.25, 0.05, then nothing
    [InlineData(new float[] { 40, -10 }, 30f)] // a malus always counts fully
    public void Same_kind_states_add_with_diminishing_returns(float[] values, float sum)
    {
        var h = new BattleHarness();
        var u = h.Add(Roster(1, "甲", 500), "我", 8, 4);
        // Every state gets a name of its own, because equal names would replace each other and not
        // add up. Six tens then give 10 + 5 + 2.5 + 0.5 = 18.
        for (int i = 0; i < values.Length; i++)
            u.AddState(Skill.StateType.护甲, values[i] > 0 ? "己方" : "敌方", "甲" + i, 10, values[i], "物", 7, "", "", null, false);
        Assert.Equal(sum, u.currFireModel.FStateDicList["护甲"], 3);
    }

    [Fact]
    public void A_named_special_state_beyond_its_limit_replaces_the_one_closest_to_ending()
    {
        var h = new BattleHarness();
        var u = h.Add(Roster(1, "甲", 500), "我", 8, 4);
        u.AddState_Other("生命之种", 10, 1, 1, "生命之种", 2, "", null);
        // Shortening the first state to 3 seconds marks it as the one that should go. The third
        // call finds the limit of 2 reached; had it replaced the newer state, a 3 would remain in
        // the list and the last check would fail.
        u.currFireModel.HList_stat[0].StateSeconds_curr = 3;
        u.AddState_Other("生命之种", 10, 1, 1, "生命之种", 2, "", null);
        u.AddState_Other("生命之种", 10, 1, 1, "生命之种", 2, "", null);
        Assert.Equal(2, u.GetStateCountByName("生命之种"));
        Assert.All(u.currFireModel.HList_stat, s => Assert.Equal(10, s.StateSeconds_curr));
    }

    [Fact]
    public void A_weapon_attack_lands_when_its_projectile_arrives_and_logs_once_for_all_targets()
    {
        var h = new BattleHarness();
        var archer = h.Add(Roster(1, "射手", 500, xingWei: "跟随"), "我", 10, 4, BattleHarness.Melee(10, 10));
        // Set before the attack, so that both targets are sure to lose health and the wait below
        // can end.
        archer.val_emosuoding = 1; // never misses
        var a = h.Add(BattleHarness.Hero(2, "甲怪", 1000, xingWei: "跟随"), "敌", 3, 4);
        var b = h.Add(BattleHarness.Hero(3, "乙怪", 1000, xingWei: "跟随"), "敌", 3, 5);
        // Counted before the attack, so the check at the end sees only what this attack adds: one
        // line, although it hits two targets.
        int lines = h.Main.list_fireLog.Count(l => l.Contains("射手执行了"));
        archer.DoPuGong(0, new List<one_hero_prefab> { a, b }, "追击");
        Assert.Equal(1000, a.currFireModel.HXue_curr); // still in flight
        Assert.True(h.Host.RunUntil(() => a.currFireModel.HXue_curr < 1000 && b.currFireModel.HXue_curr < 1000, 60));
        Assert.Equal(lines + 1, h.Main.list_fireLog.Count(l => l.Contains("射手执行了")));
    }
}
