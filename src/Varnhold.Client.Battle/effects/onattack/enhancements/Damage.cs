/*
 * Adds damage after an enhanced skill. Most handlers find units, stop if there are none, start
 * their cooldown and let Area or AreaByAttr deal the damage and return the log text. PlayWithFire
 * hits the target itself, and Spread runs its own loop so that it can skip weak hits and control
 * whether they are shown.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Skill enhancements that deal extra damage around the target or the attacker.</summary>
public static class OnAttackEnhancementDamage
{
    public static readonly EffectRow[] Rows =
    [
        new("闪电吐息·雷鸣", c => NatureBurst(c, "雷鸣")),
        new("飞扑·劲风", c => NatureBurst(c, "劲风")),
        new("月火术·月华", MoonGlow),
        new("雷霆一击·余震", Aftershock),
        new("剔骨·刀扇", FanOfKnives),
        new("献祭·玩火", PlayWithFire),
        new("技·蔓延", Spread),
    ];

    /// <summary>
    /// Shared by two rows; the row's key names the source in the log while text is the caption
    /// shown. With c.V 40 and Attr(17) 200 the amount is 80.
    /// </summary>
    private static void NatureBurst(EffectContext c, string text)
    {
        if (!EffectContext.Fixed(15) || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text(text);
        int amount = Trunc(c.V * c.Attr(17) / 100f);
        c.Append("，因" + c.Key + c.Area(c.Key, "自然", amount, l));
    }

    private static void MoonGlow(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("月华");
        c.Append("，因触发月火术·月华" + c.Area(c.Key, "奥", c.D, l));
    }

    private static void Aftershock(EffectContext c)
    {
        if (c.OnCooldown()) return;
        var l = c.Pick("敌", 8, 2, 2);
        if (l.Count == 0) return;
        c.Cooldown(1);
        // The extra damage is a percentage of c.D: 200 at c.V 40 gives 80. No roll is made, so the
        // cooldown and an empty pick are the limits.
        c.Append("，因雷霆一击·余震" + c.Area(c.Key, "物", Trunc(c.D * c.V / 100f), l));
    }

    private static void FanOfKnives(EffectContext c)
    {
        if (!EffectContext.Fixed(15) || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 2, 1);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("刀扇");
        // Hands over c.V itself, where the other area handlers here pass a finished amount.
        c.Append("，因触发剔骨·刀扇" + c.AreaByAttr(c.Key, "物", c.V, l));
    }

    private static void PlayWithFire(EffectContext c)
    {
        if (!EffectContext.Fixed(15) || c.OnCooldown()) return;
        c.Cooldown(1);
        int d = c.Mitigate(c.Target, Trunc(c.V * c.Attr(18) / 100f), "火");
        // The cooldown is already running at this point. Damage mitigated below 1 produces neither
        // a hit nor a log entry.
        if (d < 1) return;
        c.Append("，因献祭·玩火追加" + d + "点火焰伤害");
        c.Hit(c.Target, d, "火", c.Key, c.Key);
    }

    /// <summary>
    /// Has no roll or cooldown of its own. The damage type follows the skill and is null if there
    /// is none.
    /// </summary>
    private static void Spread(EffectContext c)
    {
        var l = c.Around(c.Target, 1, 1);
        int amount = HalfEven(c.D * c.V / 100f);
        string type = c.Skill?.SType_shanghai;
        c.Append("，因技·蔓延");
        // Whether the hits are shown follows the attacker's text setting; the log entries are
        // written either way.
        bool shown = c.Attacker.textShangFuShowType == "详细";
        var t = new System.Text.StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, amount, type);
            // Units whose mitigated damage is below 1 are neither hit nor listed.
            if (d < 1) continue;
            string r = c.Hit(u, d, type, c.Key, c.Key, shown);
            if (t.Length > 0) t.Append('，');
            t.Append("对").Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点").Append(type).Append("伤").Append(r);
        }
        c.Append(t.ToString());
    }
}
