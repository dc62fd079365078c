/*
 * Pairs passive names with handlers that read one hit's EffectContext and put a hindering state on
 * c.Target. A handler runs its guards first (kind of hit, roll, cooldown) and returns without
 * effect when one fails; only then does it start a cooldown, add the state and write to the combat
 * log. Apply fills in the AddState arguments these rows share, and Judged serves the rows that
 * need just one GetPanDingResult check. The table itself keeps no data between hits; cooldowns and
 * states are reached through the context and the units.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Hit passives that put a control state, a slow, a chill, a resistance or damage debuff or a damage-taken mark on the
/// struck unit.
/// </summary>
public static class OnHitDebuffs
{
    public static readonly EffectRow[] Rows =
    [
        new("攻击昏迷", c => Judged(c, 0, Skill.StateType.昏迷, "昏迷", 4, "物", "，触发了攻击昏迷")),
        new("攻击禁锢", c => Judged(c, 1, Skill.StateType.禁锢, "禁锢", 8, "暗", "，触发了攻击禁锢")),
        new("麻痹", c => Judged(c, 1, Skill.StateType.禁锢, "禁锢", 8, "暗", "，触发了麻痹")),
        new("麻痹神经", c =>
        {
            // Both tests come before Cooldown(5), so hitting a target that has no 中毒 state leaves
            // the passive ready for the next hit.
            if (c.OnCooldown() || c.Target.GetStateCountByShiXue("中毒") < 1) return;
            c.Cooldown(5);
            // c.V supplies the duration here instead of a chance, and the log line is written only
            // when the state was accepted.
            if (Apply(c, Skill.StateType.禁锢, "禁锢", HalfEven(c.V), 0, "自然", c.Key))
                c.Append(string.Format("，因触发麻痹神经为{0}施加了持续{1}秒的禁锢状态", EffectContext.Name(c.Target), Num(c.V)));
        }),
        new("沉默之击", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Text(c.Key);
            c.Append(",因沉默之击附加了禁锢状态");
            Apply(c, Skill.StateType.禁锢, "禁锢", 6, 0, "暗", c.Key);
        }),
        new("注入恐惧", c =>
        {
            // GetPanDingResult comes last, so a failed check does not start the cooldown and the
            // next basic attack can try again.
            if (!c.IsBasic || c.OnCooldown() || !c.Attacker.GetPanDingResult(4, c.V, c.Target)) return;
            c.Cooldown(5);
            c.Text(c.Key);
            c.Append("，因触发注入恐惧为" + EffectContext.Name(c.Target) + "施加了恐惧状态");
            Apply(c, Skill.StateType.恐惧, "恐惧", 5, 0, "暗", c.Key);
        }),
        new("恐怖审问", c =>
        {
            if (!c.IsBasic || c.OnCooldown()) return;
            c.Cooldown(8);
            c.Text(c.Key);
            Apply(c, Skill.StateType.恐惧, "恐惧", 5, 0, "暗", c.Key);
        }),
        new("混乱之触", c =>
        {
            // Limits the effect to single-target damage skills of a non-physical type;
            // IsDamageSkill is tested first because the later tests read c.Skill.
            if (!c.IsDamageSkill || c.Skill.SType_shanghai == "物" || c.Skill.SMuBiaoCount_max != 1) return;
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(8);
            c.Text(c.Key);
            if (Apply(c, Skill.StateType.混乱, "混乱", 3, 0, "暗", c.Key))
                c.Append("，因混乱之触为" + EffectContext.Name(c.Target) + "附加了混乱状态3秒");
        }),
        new("攻击寒冷", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            Apply(c, Skill.StateType.寒冷, "寒冷", 10, 0, "冰", c.Key);
            c.Append("，触发了攻击寒冷");
        }),
        new("冰冷血脉", c =>
        {
            if (!EffectContext.Fixed(20)) return;
            Apply(c, Skill.StateType.寒冷, "寒冷", 10, 0, "冰", c.Key);
            c.Append("，触发了冰冷血脉");
        }),
        new("防护·断筋", c =>
        {
            // This cooldown is kept on the struck unit, not the attacker, so each target has its
            // own wait of 15.
            if (!c.IsBasic || c.Target.CheckNeiZhiCD(c.Key)) return;
            c.Target.SetNeiZhiCD(c.Key, 15);
            c.Append("，触发了防护·断筋");
            // The negated c.V makes the movement speed state a slow: c.V = 30 is stored as -30.
            Apply(c, Skill.StateType.移动速度, c.Key, 6, -c.V, "物", "断筋");
        }),
        new("毁灭·破坏", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.OnCooldown()) return;
            c.Cooldown(8);
            c.Append("，因触发毁灭·破坏为目标添加了抗性降低状态");
            // The resistance loss equals the attacker's level, so a level 40 attacker applies -40.
            Apply(c, Skill.StateType.抗性, "破坏", 5, -(float)c.Attacker.currFireModel.HObj.HLevel, "火", "破坏");
        }),
        new("骨肉侵蚀", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(5);
            c.Text(c.Key);
            // Scales with the passive's own level: SLevel 3 gives -15. Without a Record the level
            // counts as 0 and the state is added with no reduction.
            Apply(c, Skill.StateType.抗性, c.Key, 8, -5f * (c.Record?.SLevel ?? 0), "自然", c.Key);
        }),
        new("狂犬病", Rabies),
        new("射击·猎人印记", c =>
        {
            var counts = c.Attacker.dic_gongjiCount;
            // A target whose HeroId is already a key in the attacker's count table gets no mark,
            // and neither does any target when the table is null.
            if (counts == null || counts.ContainsKey(c.Target.HeroId)) return;
            c.Append("，为目标施加了猎人印记");
            c.Target.AddState_Other("猎人印记", 15, c.V, c.Attacker.HeroId, "猎人印记", 1, string.Format("受到的伤害提高{0}%", Num(c.V)), null);
        }),
    ];

    private static bool Apply(EffectContext c, Skill.StateType type, string name, int seconds, float value, string dtype, string source) =>
        c.Target.AddState(type, "敌方", name, seconds, value, dtype, c.Attacker.HeroId, source, "", null, true);

    private static void Judged(EffectContext c, int kind, Skill.StateType type, string name, int seconds, string dtype, string log)
    {
        // kind selects the check and c.V is passed to it; the state and the log line follow only
        // on success.
        if (!c.Attacker.GetPanDingResult(kind, c.V, c.Target)) return;
        Apply(c, type, name, seconds, 0, dtype, c.Key);
        c.Append(log);
    }

    private static void Rabies(EffectContext c)
    {
        float p = c.Passive("犬疫蔓延");
        // A positive 犬疫蔓延 passive adds 15 to the roll value, so c.V = 10 is rolled as 25.
        if (!EffectContext.Chance(p > 0 ? c.V + 15 : c.V)) return;
        // The passive's value travels with the state in the extra dictionary; null is passed when
        // the attacker lacks it.
        var extra = p > 0 ? new Dictionary<string, float> { ["犬疫蔓延"] = p } : null;
        c.Target.AddState(Skill.StateType.伤害, "敌方", c.Key, 8, -(float)c.Attacker.currFireModel.HObj.HLevel, "自然", c.Attacker.HeroId, c.Key, c.Key, extra, true);
        c.Append("，触发了狂犬病");
    }
}
