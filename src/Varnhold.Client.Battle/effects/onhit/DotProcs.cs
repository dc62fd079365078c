/*
 * Rolls for bleeding, poison, burning or corrosion on the struck unit, with one weapon row that
 * can stun instead. Simple rows go through Chanced, which rolls and then calls Dot; the others do
 * their own checks first. Dot hands the attacker and a negative ratio to AddState_ShiXue, whereas
 * 鳄齿擦伤 works out a fixed amount itself and adds it with c.State.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit procs that put a damage-over-time state on the struck unit.</summary>
public static class OnHitDotProcs
{
    public static readonly EffectRow[] Rows =
    [
        new("攻击腐蚀", c => Chanced(c, "腐蚀", -0.3f, "暗", "，触发了攻击腐蚀")),
        new("攻击中毒", c => Chanced(c, "中毒", -0.3f, "自然", "，触发了攻击中毒")),
        new("剧毒生物", c => Chanced(c, "中毒", -0.3f, "自然", "，触发了剧毒生物")),
        new("攻击流血", c => Chanced(c, "流血", -0.3f, "物", "，触发了攻击流血")),
        new("恐怖咬合", c => { if (c.IsBasic) { Dot(c, "流血", 8, -0.5f, "物"); c.Append("，触发了恐怖咬合"); } }),
        new("火毒", FirePoison),
        new("注入毒素", InjectPoison),
        new("鳄齿擦伤", CrocGraze),
        new("武器·武器专精", WeaponMastery),
    ];

    private static bool Dot(EffectContext c, string name, int seconds, float ratio, string type) =>
        c.Target.AddState_ShiXue(c.Attacker, "敌方", name, seconds, ratio, type, c.Key, "", null);

    private static void Chanced(EffectContext c, string name, float ratio, string type, string log)
    {
        if (!EffectContext.Chance(c.V)) return;
        Dot(c, name, 8, ratio, type);
        c.Append(log);
    }

    private static void FirePoison(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.OnCooldown()) return;
        c.Cooldown(3);
        // c.V is the burn's duration here, so no chance is rolled; the cooldown of 3 is what
        // limits the effect.
        Dot(c, "燃烧", HalfEven(c.V), -0.4f, "火");
    }

    private static void InjectPoison(EffectContext c)
    {
        // An existing 中毒 state blocks the proc, so this passive does not refresh or stack poison.
        if (c.Target.GetStateCountByShiXue("中毒") > 0) return;
        if (Dot(c, "中毒", HalfEven(c.V), -0.3f, "自然"))
            c.Append(string.Format("，因触发注入毒素为{0}施加了持续{1}秒的中毒状态", EffectContext.Name(c.Target), Num(c.V)));
    }

    private static void CrocGraze(EffectContext c)
    {
        if (!EffectContext.Fixed(5)) return;
        // A quarter of c.V is taken before mitigation: c.V = 40 passes 10 to Mitigate, and its
        // result is negated to become a health loss.
        int d = c.Mitigate(c.Target, Trunc(c.V * 0.25f), "物");
        c.Append("，因触发鳄齿擦伤为" + EffectContext.Name(c.Target) + "附加了流血状态");
        c.State(c.Target, Skill.StateType.生命流失, "敌方", "流血", 8, -d, "物", c.Key);
    }

    private static void WeaponMastery(EffectContext c)
    {
        var m = c.Attacker.currFireModel;
        // The hand that struck decides which weapon is examined; an empty slot ends the effect.
        var w = c.MainHand ? m.WuQi_zhu : m.WuQi_fu;
        if (w == null) return;
        float master = c.Passive("武器·武器大师");
        switch (w.WuQiType)
        {
            case "剑" or "匕首" or "弓" or "拳套":
                // The master passive raises the base 20 by a percentage of itself: master = 50
                // gives 20 + 10 = 30.
                float chance = master > 0 ? 20 + master * 20 / 100 : 20;
                if (!EffectContext.Chance(chance)) return;
                Dot(c, "流血", 8, -0.2f, "物");
                break;
            case "锤":
                // Same scaling on a base of 15, so master = 40 gives 21, but the result goes to
                // GetPanDingResult because a stun is at stake.
                float judge = master > 0 ? 15 + master * 15 / 100 : 15;
                if (!c.Attacker.GetPanDingResult(0, judge, c.Target)) return;
                c.State(c.Target, Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", c.Key);
                break;
            default:
                // Other weapon types must return here, or the log line after the switch would
                // report a proc that did nothing.
                return;
        }
        c.Append("，触发了" + w.WuQiType + "类武器专精");
    }
}
