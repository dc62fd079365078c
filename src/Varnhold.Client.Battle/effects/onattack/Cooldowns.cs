/*
 * Holds attack passives that reset or shorten cooldowns on the off hand, the attacker's skills or
 * the pet's. Shorten takes the half-second step for TidalWave and Teamwork, while the other
 * methods write the cooldown themselves. SwiftCombo and BloodFrenzy carry a cooldown of their own,
 * started only once their conditions hold.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Attack passives that reset or shorten weapon, skill and pet cooldowns.</summary>
public static class OnAttackCooldowns
{
    public static readonly EffectRow[] Rows =
    [
        new("迅捷连击", SwiftCombo),
        new("残暴之击", BrutalStrike),
        new("野性·血之狂暴", BloodFrenzy),
        new("自然·潮汐之波", TidalWave),
        new("兽王·协同作战", Teamwork),
    ];

    /// <summary>
    /// Never goes below zero: 0.5 or less becomes 0, and 2 becomes 1.5.
    /// </summary>
    private static void Shorten(Skill.Skill_ZhuDong s) =>
        s.STime_CD_curr = s.STime_CD_curr <= 0.5f ? 0 : s.STime_CD_curr - 0.5f;

    private static void SwiftCombo(EffectContext c)
    {
        if (!c.IsDamageSkill || c.OnCooldown() || !EffectContext.Chance(c.V)) return;
        var off = c.Attacker.currFireModel.WuQi_fu;
        // An empty or ready off hand ends the row, so its cooldown is not wasted.
        if (off == null || off.CurrCD <= 0) return;
        c.Cooldown(1);
        c.Append("，触发了迅捷连击");
        off.CurrCD = 0;
    }

    private static void BrutalStrike(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsDamageSkill || c.Skill.SType_shanghai != "物" || !c.Crit) return;
        // Scales what is left, so V 30 turns 10 seconds into 7. A cooldown still at 0 stays 0,
        // which means the cut only counts once the skill's cooldown is running.
        c.Skill.STime_CD_curr *= 1 - c.V / 100f;
        c.Append("，触发了残暴之击");
    }

    private static void BloodFrenzy(EffectContext c)
    {
        if (!c.IsDamageSkill || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        // The bleed is counted on the attacker, not on the target.
        if (c.Attacker.GetStateCountByShiXue("流血") < 1) return;
        c.Cooldown(2);
        c.Append("，触发了野性·血之狂暴");
        // The reset goes to the entry of the same name in the attacker's own list, because c.Skill
        // need not be that object.
        var own = c.Attacker.currFireModel.List_ZhuDong?.FirstOrDefault(s => s?.SName == c.Skill.SName);
        if (own != null) own.STime_CD_curr = 0;
    }

    private static void TidalWave(EffectContext c)
    {
        // Only 自然 skills of the 治疗 sort pass; they shorten all the attacker's running skills,
        // without chance or cooldown.
        if (c.Skill?.SSort != "治疗" || c.Skill.SType_shanghai != "自然") return;
        foreach (var s in c.Attacker.currFireModel.List_ZhuDong ?? [])
            if (s != null && s.STime_CD_curr > 0) Shorten(s);
    }

    private static void Teamwork(EffectContext c)
    {
        if (!c.IsBasic) return;
        var pet = c.Attacker.GetLieRenChongWuObj();
        if (pet == null) return;
        c.Append("，触发了兽王·协同作战");
        // Only the pet's first running skill is shortened.
        var s = pet.currFireModel?.List_ZhuDong?.FirstOrDefault(x => x != null && x.STime_CD_curr > 0);
        if (s != null) Shorten(s);
    }
}
