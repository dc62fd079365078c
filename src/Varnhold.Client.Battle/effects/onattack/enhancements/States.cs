/*
 * Applies or removes states as part of an enhanced skill. FlyingHammer, ColdSurge and Exemption
 * are limited by a chance and a cooldown, while DarkCorrosion and Cleanse run whenever they find
 * something to act on. Log sentences are appended in pieces around the state calls, so moving
 * those calls changes how the text reads.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Skill enhancements that put states on units or clear one from the attacker.</summary>
public static class OnAttackEnhancementStates
{
    public static readonly EffectRow[] Rows =
    [
        new("制裁之锤·飞锤", FlyingHammer),
        new("寒冰护体·寒流涌动", ColdSurge),
        new("黑暗治愈·暗蚀", DarkCorrosion),
        new("自愈·净化", Cleanse),
        new("盾击·豁免", Exemption),
    ];

    private static void FlyingHammer(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var l = c.Pick(c.Target.currFireModel.HGuanXi, 1, 8, 3);
        if (l.Count == 0) return;
        // Takes the first unit of the pick, which was made with the target's HGuanXi. The check
        // that follows comes before the cooldown, so failing it does not use up the enhancement.
        var u = l[0];
        if (!c.Attacker.GetPanDingResult(0, 100, u)) return;
        c.Cooldown(1);
        c.Text("飞锤");
        c.Append("因触发制裁之锤·飞锤为");
        c.State(u, Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", c.Key);
        c.Append(EffectContext.Name(u) + "施加了3秒的昏迷状态");
    }

    private static void ColdSurge(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Text(c.Key);
        c.Append("，因寒冰护体·寒流涌动为");
        var t = new System.Text.StringBuilder();
        foreach (var u in l)
        {
            // Names are collected only for units on which State returned true, and the separator
            // goes in between collected names.
            if (!c.State(u, Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", c.Key)) continue;
            if (t.Length > 0) t.Append('、');
            t.Append(EffectContext.Name(u));
        }
        c.Append(t + "附加了寒冷状态");
    }

    /// <summary>
    /// Has no roll or cooldown, so finding a unit around the target is the one condition for trying
    /// to apply the corrosion.
    /// </summary>
    private static void DarkCorrosion(EffectContext c)
    {
        var l = c.Around(c.Target, 2, 1);
        if (l.Count == 0) return;
        c.Append("，因黑暗治愈·暗蚀为");
        var t = new System.Text.StringBuilder();
        foreach (var u in l)
        {
            if (!c.Bleed(u, "敌方", "腐蚀", 8, -0.2f, "暗", c.Key)) continue;
            if (t.Length > 0) t.Append('、');
            t.Append(EffectContext.Name(u));
        }
        c.Append(t + "施加了腐蚀状态");
    }

    private static void Cleanse(EffectContext c)
    {
        var list = c.Attacker.currFireModel.HList_stat;
        // Finds the first state that is not 其它 and that CheckStateIsZengYi rejects, so one trigger
        // removes at most one. A null list gives a null result and ends the handler.
        var st = list?.FirstOrDefault(s => s.StateType != Skill.StateType.其它 && !SkillManager.Instance.CheckStateIsZengYi(s));
        if (st == null) return;
        c.Append("，清除了自身的" + st.StateName + "状态");
        c.Attacker.DelState(st);
    }

    private static void Exemption(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        // Stacks add up on the attacker with no upper limit applied here.
        c.Attacker.count_huomian++;
        c.Append("，因触发盾击·豁免获得一层豁免");
    }
}
