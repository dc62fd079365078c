/*
 * Exercises three enemy behaviours on a MechanicsFight: phase skills cast at health thresholds,
 * threat shared between neighbours, and casts broken by a roll. The tests write health, threat or
 * passives straight into currFireModel, call the unit's method, and read the result from the fight
 * log or the unit. Phase skills need frames to run before they appear in the log, whereas threat
 * and cast breaking are settled within the call.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class BossTests
{
    /// <summary>
    /// The reach of 0 to 10 and the single target let the swordsman beside the boss be hit, so a
    /// missing phase can only come from the threshold or the difficulty.
    /// </summary>
    private static Skill.Skill_ZhuDong Phase(string name) => new()
    {
        SName = name, SSort = "伤害", SType_shanghai = "物", SValue = 1, SJuLi_min = 0, SJuLi_max = 10, SLevel = 1, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1,
    };

    /// <summary>
    /// With 1000 maximum health the percent becomes percent × 10 points. The thresholds 70, 50 and
    /// 30 are inclusive: 710 casts nothing and 700 casts the first phase. At 300 all three are due
    /// in one call and must land in slot order.
    /// </summary>
    [Theory]
    [InlineData(3, 71, "")]
    [InlineData(3, 70, "裂地")]
    [InlineData(3, 50, "裂地,咆哮")]
    [InlineData(3, 30, "裂地,咆哮,末日")]
    [InlineData(1, 30, "裂地")] // the difficulty allows one phase only
    public void A_boss_casts_its_phase_skills_at_its_thresholds_one_frame_later(int difficulty, int percent, string expected)
    {
        using var f = new MechanicsFight();
        f.Main.currTanSuoObj.TGuanQiaObj.GNanDu_real = difficulty;
        var sword = f.Add(1, "剑士", "我", 6, 4, xue: 100000);
        sword.currFireModel.WuQi_zhu = null; // unarmed: only the phase skills change the boss's health here
        var boss = f.Add(2, "头目", "敌", 5, 4, 1000, type: 2);
        boss.currFireModel.HObj.HSkillZhuDong_1 = Phase("裂地");
        boss.currFireModel.HObj.HSkillZhuDong_2 = Phase("咆哮");
        boss.currFireModel.HObj.HSkillZhuDong_3 = Phase("末日");
        boss.currFireModel.HXue_curr = percent * 10;
        boss.currFireModel.HObj.HShuXingObj.HJingZhun = 50; // a sure cast: no slip
        int before = f.Main.list_fireLog.Count;
        boss.ChuLiBossJieDuanSkill(); // what the health change runs after a boss is hurt
        Assert.Equal(before, f.Main.list_fireLog.Count); // nothing within the same frame
        f.H.Host.RunFrames(1);
        // the phase skills are cast in that frame; their shots land a moment later
        var phases = new[] { "裂地", "咆哮", "末日" };
        // A log line is split at the bars. The boss's name must be a whole field, and the third
        // field holds the skill, so ordinary entries are filtered out.
        List<string> Hits() => f.Main.list_fireLog.Skip(before).Where(l => l.Contains("|头目|")).Select(l => l.Split('|')[2]).Where(phases.Contains).ToList();
        int want = expected.Length == 0 ? 0 : expected.Split(',').Length;
        // The result is ignored on purpose, because the comparison below reports a missing or
        // misplaced phase more clearly. When nothing is expected the condition holds at once.
        f.H.Host.RunUntil(() => Hits().Count >= want, 30);
        var cast = Hits();
        Assert.Equal(expected, string.Join(",", cast));
        boss.ChuLiBossJieDuanSkill(); // each phase is held back by its own cooldown
        f.H.Host.RunFrames(30);
        Assert.Equal(cast.Count, Hits().Count);
        Assert.False(boss.isShiFa);
    }

    /// <summary>
    /// The idle unit at (5, 5) takes the new entry 50 but keeps its own 2 against target 9, where
    /// the source has 7. The guard is also adjacent but already has fight time, and the scout
    /// stands three columns away, so both lists stay empty.
    /// </summary>
    [Fact]
    public void Threat_passes_only_to_idle_adjacent_enemies_and_never_overwrites()
    {
        using var f = new MechanicsFight();
        var e = f.Add(2, "头目", "敌", 5, 4);
        var idle = f.Add(3, "喽啰", "敌", 5, 5);
        var busy = f.Add(4, "守卫", "敌", 4, 4);
        var far = f.Add(5, "斥候", "敌", 5, 7);
        busy.currFireModel.HFireTime = 3;
        e.currFireModel.FChouHenDicList[1] = 50;
        e.currFireModel.FChouHenDicList[9] = 7;
        idle.currFireModel.FChouHenDicList[9] = 2;
        e.DoChouHenLianDong();
        Assert.Equal(50, idle.currFireModel.FChouHenDicList[1]);
        Assert.Equal(2, idle.currFireModel.FChouHenDicList[9]);
        Assert.Empty(busy.currFireModel.FChouHenDicList);
        Assert.Empty(far.currFireModel.FChouHenDicList);
    }

    /// <summary>
    /// A cast breaks only when the roll is strictly above the resistance: against 30, a roll of 30
    /// holds and 31 breaks. Resistance 0 therefore loses even to the lowest roll of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 100, false)] // not casting
    [InlineData(true, 100f, 100, false)] // resistance 100 always holds
    [InlineData(true, 30f, 30, false)]
    [InlineData(true, 30f, 31, true)]
    [InlineData(true, 0f, 1, true)]
    public void A_cast_is_broken_when_the_roll_beats_the_resistance(bool casting, float focus, int roll, bool broken)
    {
        using var f = new MechanicsFight();
        var u = f.Add(2, "法师", "敌", 5, 4);
        u.isShiFa = casting;
        if (focus > 0) u.currFireModel.FDicList_BeiDong["专注施法"] = focus;
        // MyTool.Random is static, so the finally block must reset it even when the assertion
        // fails, or the scripted roll would leak into later tests.
        MyTool.Random = new ScriptedRandomSource(roll) { Fallback = new SystemRandomSource(1) };
        try { Assert.Equal(broken, u.TryDaDuanShiFa()); }
        finally { MyTool.Random = null; }
        // A successful break also clears the casting flag, and a unit that was not casting stays
        // that way.
        Assert.Equal(casting && !broken, u.isShiFa);
    }
}
