/*
 * Puts control or weakening states on a struck unit, or stealth on the attacker, when a hit meets
 * an effect's conditions. Rows links effect names to handlers; the simple ones share Judged, which
 * asks the attacker for a verdict, while the others roll a chance or test the skill themselves.
 * States for the struck unit go through TargetState, and the handlers add their log text to the
 * context.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit procs that put a control or weakening state on the struck unit, or stealth on the attacker.</summary>
public static class OnHitControlProcs
{
    /// <summary>
    /// VoidSpread picks an entry with a roll from 0 to 3, so the length of this table and the
    /// bounds of that roll must change together.
    /// </summary>
    private static readonly (string Name, Skill.StateType Type, int Seconds)[] VoidStates =
    [
        ("昏迷", Skill.StateType.昏迷, 4),
        ("禁锢", Skill.StateType.禁锢, 8),
        ("封印", Skill.StateType.封印, 8),
        ("恐惧", Skill.StateType.恐惧, 6),
    ];

    /// <summary>
    /// The number after c selects the kind of verdict in Judged. A null as last argument means that
    /// the effect leaves no text in the log.
    /// </summary>
    public static readonly EffectRow[] Rows =
    [
        new("致死打击", MortalStrike),
        new("攻击混乱", c => Judged(c, 3, Skill.StateType.混乱, "混乱", 5, "物", null)),
        new("攻击封印", c => Judged(c, 2, Skill.StateType.封印, "封印", 8, "暗", "，触发了攻击封印")),
        new("击晕", c => Judged(c, 0, Skill.StateType.昏迷, "昏迷", 4, "物", "，触发了击晕")),
        new("猛禽俯冲", c => { if (c.IsDamageSkill) Judged(c, 0, Skill.StateType.昏迷, "昏迷", 4, "物", "，触发了猛禽俯冲"); }),
        new("愤怒之锤", c => Judged(c, 0, Skill.StateType.昏迷, "昏迷", 4, "物", null)),
        new("武器·震荡", c => Judged(c, 0, Skill.StateType.昏迷, "昏迷", 4, "物", "，触发了武器·震荡")),
        new("冰冷之爪", IcyClaw),
        new("寒冰·冰冷之触", FrostTouch),
        new("恐惧之种", FearSeed),
        new("虚空传播", VoidSpread),
        new("隐匿之击", HidingStrike),
        new("惩戒·辩护", Vindication),
    ];

    /// <summary>
    /// Fixes the receiver and the enemy relation. The result tells whether the state took hold,
    /// which FearSeed and VoidSpread use to decide on logging.
    /// </summary>
    private static bool TargetState(EffectContext c, Skill.StateType type, string name, int seconds, float value, string dtype, string origin) =>
        c.State(c.Target, type, "敌方", name, seconds, value, dtype, origin);

    private static void Judged(EffectContext c, int kind, Skill.StateType type, string name, int seconds, string dtype, string log)
    {
        // The verdict replaces both chance roll and cooldown here, so a row using this method can
        // fire on consecutive hits.
        if (!c.Attacker.GetPanDingResult(kind, c.V, c.Target)) return;
        TargetState(c, type, name, seconds, 0, dtype, c.Key);
        if (log != null) c.Append(log);
    }

    private static void MortalStrike(EffectContext c)
    {
        // The chance is tested first and the cooldown set only after both tests pass, so a failed
        // roll costs nothing.
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(2);
        TargetState(c, Skill.StateType.抗拒, "抗拒", 8, 0, "物", c.Key);
        c.Append("，触发了致死打击");
    }

    private static void IcyClaw(EffectContext c)
    {
        // No cooldown limits this one; a successful roll is enough.
        if (!EffectContext.Chance(c.V)) return;
        TargetState(c, Skill.StateType.寒冷, "寒冷", 10, 0, "冰", c.Key);
        c.Append("，触发了冰冷之爪");
    }

    private static void FrostTouch(EffectContext c)
    {
        // Only a critical hit by a frost damage skill counts. Basic attacks and other damage types
        // leave the cooldown untouched.
        if (!c.Crit || !c.IsDamageSkill || c.Skill.SType_shanghai != "冰" || c.OnCooldown()) return;
        c.Cooldown(0.5f);
        c.Append("，因触发寒冰·冰冷之触为" + EffectContext.Name(c.Target) + "施加一层寒冷状态");
        TargetState(c, Skill.StateType.寒冷, "寒冷", 8, 0, "冰", c.Key);
    }

    private static void FearSeed(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        // Spent before the state is tried, so an attempt that TargetState reports as failed still
        // costs the full 10.
        c.Cooldown(10);
        if (TargetState(c, Skill.StateType.恐惧, "恐惧之种", 5, 0, "暗", "恐惧")) c.Append("，因恐惧之种施加恐惧状态5秒");
    }

    private static void VoidSpread(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Text("虚空传播");
        var p = VoidStates[MyTool.RollDianOne(0, 3)];
        if (TargetState(c, p.Type, p.Name, p.Seconds, 0, "暗", "虚空传播")) c.Append("，因虚空传播附加了" + p.Name + "状态");
    }

    private static void HidingStrike(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        // An attacker already in stealth leaves here, before the cooldown is set, so the effect
        // stays ready for when the stealth ends.
        if (c.Attacker.GetStateCountByStateType(Skill.StateType.隐身) != 0) return;
        c.Text("隐匿之击");
        c.Append("，因触发隐匿之击获得3秒的隐身状态");
        c.Cooldown(8);
        // Calls State directly because the receiver is the attacker, with the relation for oneself
        // instead of the enemy one built into TargetState.
        c.State(c.Attacker, Skill.StateType.隐身, "自身", "隐身", 3, 0, "自然", c.Key);
    }

    private static void Vindication(EffectContext c)
    {
        if (!EffectContext.Fixed(30) || c.OnCooldown()) return;
        c.Cooldown(5);
        c.Append("，触发了惩戒·辩护");
        int m = c.Attacker.GetMaxShuXingValueByType(0, out _);
        // The value is negative, so the state lowers instead of raises: V 10 with m at 350 gives
        // -35. It scales with the attacker's attribute, not the target's.
        TargetState(c, Skill.StateType.伤害, "辩护", 3, -Trunc(c.V * m / 100f), "神圣", "辩护");
    }
}
