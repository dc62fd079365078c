/*
 * Answers a hit with damage to the unit that dealt it. The usual path is a gate on distance,
 * chance or cooldown, then a base amount, c.Mitigate and c.Hit, whose returned text mostly ends up
 * in the fight log. The base is a share of an attribute, a share of the blow taken (c.D), or the
 * passive's value as it stands. 坚甲御敌, 复仇之剑 and 诅咒之躯 skip c.Mitigate, so their amount reaches c.Hit
 * as computed. AttackerState adds the stun and the root that two rows can cause.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Damage-taken passives that strike back at the attacker, mitigated by its defences where the row says so.
/// The context's Attacker is the struck unit; its Target the unit that hit it.
/// </summary>
public static class DamagedRetaliation
{
    public static readonly EffectRow[] Rows =
    [
        new("投石反击", c =>
        {
            if (c.OnCooldown() || c.Dist < 2) return;
            int b = Trunc(c.V * c.Inner(16) / 100f);
            // Both tests for an amount under 1 come before the cooldown starts, so a stone that
            // would do nothing doesn't use it up. V 50 with c.Inner(16) at 200 gives a base of
            // 100.
            if (b < 1) return;
            int n = c.Mitigate(c.Target, b, "物");
            if (n < 1) return;
            c.Text("投石反击");
            c.Cooldown(2);
            string r = c.Hit(c.Target, n, "物", c.Key, c.Key);
            c.Append("，因目标的投石反击受到了<color=red>" + n + "</color>点物伤" + r);
            // Rolled only after the damage, so a failed roll costs the stun but not the hit.
            if (!EffectContext.Fixed(20)) return;
            AttackerState(c, Core.Model.Skill.StateType.昏迷, "昏迷", 5, 0, "物");
            c.Append("，并且被砸晕了");
        }),
        new("飞斧", c =>
        {
            if (c.Target == null || !EffectContext.Fixed(15) || c.OnCooldown() || c.Dist < 2) return;
            c.Cooldown(1);
            c.Text("飞斧");
            int n = c.Mitigate(c.Target, Trunc(c.V * c.Inner(16) / 100f), "物");
            string r = c.Hit(c.Target, n, "物", c.Key, c.Key);
            c.Append("，因触发飞斧对" + EffectContext.Name(c.Target) + "造成<color=red>" + n + "</color>点物伤" + r);
        }),
        new("鬃毛似针", c =>
        {
            // Distance 0 passes here as well as 1, while 荆棘之刺 below asks for exactly 1.
            if (c.Dist > 1) return;
            int n = c.Mitigate(c.Target, HalfEven(c.V * c.Inner(16) / 100f), "物");
            if (n < 1) return;
            string r = c.Hit(c.Target, n, "物", c.Key, c.Key);
            c.Append("，因目标的鬃毛似针受到了<color=red>" + n + "</color>点物伤" + r);
        }),
        new("荆棘之刺", c =>
        {
            if (c.Dist != 1) return;
            int b = Trunc(c.V * c.Inner(17) / 100f);
            if (b < 1) return;
            int n = c.Mitigate(c.Target, b, "自然");
            if (n < 1) return;
            c.Hit(c.Target, n, "自然", c.Key, c.Key);
            c.Append("，因目标的荆棘之刺受到了<color=red>" + n + "</color>点自然伤");
            float g = c.Passive("荆棘缠绕");
            if (g <= 0) return;
            // The heal equals the mitigated damage n and needs no roll once 荆棘缠绕 is held; g
            // decides only the root that follows.
            c.Heal(c.Attacker, n, "自然", "荆棘缠绕", "荆棘缠绕");
            if (!EffectContext.Chance(g)) return;
            c.Append("，因目标的荆棘缠绕获得了禁锢状态");
            AttackerState(c, Core.Model.Skill.StateType.禁锢, "禁锢", 6, 0, "自然");
        }),
        new("加装尖刺", c =>
        {
            if (c.IsSkill) return;
            // Scales with the blow taken: V 15 against a hit of 200 gives 30 before mitigation.
            int b = HalfEven(c.V * c.D / 100f);
            if (b < 1) return;
            int n = c.Mitigate(c.Target, b, "物");
            if (n < 1) return;
            string r = c.Hit(c.Target, n, "物", c.Key, c.Key);
            c.Append("，因目标的加装尖刺受到了<color=red>" + n + "</color>点物伤" + r);
        }),
        new("坚甲御敌", c =>
        {
            if (c.DamageType != "物") return;
            int n = HalfEven(c.V * c.D / 100f);
            string r = c.Hit(c.Target, n, "物", c.Key, c.Key);
            c.Append("，因触发目标的坚甲御敌受到<color=red>" + n + "</color>点反伤" + r);
        }),
        new("暗影反射", c =>
        {
            if (!EffectContext.Fixed(10) || c.OnCooldown()) return;
            // Started before the amount is known, so a strike mitigated below 1 still uses the
            // cooldown.
            c.Cooldown(0.5f);
            int n = c.Mitigate(c.Target, HalfEven(c.V), "暗");
            if (n < 1) return;
            string r = c.Hit(c.Target, n, "暗", c.Key, c.Key);
            c.Append("，因目标的暗影反射受到了<color=red>" + n + "</color>点暗伤" + r);
        }),
        new("复仇之剑", c =>
        {
            if (!EffectContext.Fixed(30) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Text("复仇之剑");
            c.Hit(c.Target, Trunc(c.V * c.Inner(22) / 100f), "神圣", c.Key, c.Key);
        }),
        new("诅咒之躯", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            // Gives back the full blow in its own damage type; c.V is the chance here and doesn't
            // scale the amount.
            string r = c.Hit(c.Target, c.D, c.DamageType, c.Key, c.Key);
            c.Append("，因目标的诅咒之躯受到了<color=red>" + c.D + "</color>点" + c.DamageType + "伤" + r);
            float g = c.Passive("暗影之翼");
            if (g > 0 && EffectContext.Chance(g) && !c.Attacker.CheckNeiZhiCD("暗影之翼"))
            {
                c.Attacker.SetNeiZhiCD("暗影之翼", 3);
                c.Attacker.DoGongJi_Skill_other("群体暗影箭", c.Attacker.GetAutoSkillLevel(), 0);
            }
        }),
    ];

    /// <summary>A state from the struck unit on its attacker, the row's key as its origin; true when placed.</summary>
    internal static bool AttackerState(EffectContext c, Core.Model.Skill.StateType type, string name, int seconds, float value, string dtype,
        string origin = null) =>
        c.Target.AddState(type, "敌方", name, seconds, value, dtype, c.Attacker.HeroId, origin ?? c.Key, "", null, true);
}
