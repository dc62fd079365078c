/*
 * Pairs passive names with handlers that add one more blow to an attack. FireBlast, DeathCharge
 * and DeathSworn strike the target, Onslaught and ChaosBolt pick one unit from a search, and
 * StoneStrike hands its list to Area. Conditions come first, and the cooldown, where there is one,
 * starts before the blow. Hit returns text that most handlers place after the damage number, so
 * the log entry is finished after the hit.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that land one further blow on the target or a single other unit.</summary>
public static class OnAttackOneBlow
{
    public static readonly EffectRow[] Rows =
    [
        new("火焰冲击", FireBlast),
        new("死亡冲撞", DeathCharge),
        new("死士", DeathSworn),
        new("侵略之势", Onslaught),
        new("轰石之击", StoneStrike),
        new("毁灭·混乱之箭", ChaosBolt),
    ];

    private static void FireBlast(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsSkill || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("火焰冲击");
        int d = c.Mitigate(c.Target, HalfEven(c.V * c.Attr(18) / 100f), "火");
        string r = c.Hit(c.Target, d, "火", c.Key, c.Key);
        c.Append(string.Format("，因触发火焰冲击对{0}造成了<color=blue>{1}</color>点火焰伤害", EffectContext.Name(c.Target), d) + r);
    }

    /// <summary>
    /// Needs a distance of exactly 1. The order is damage, then the stun, then the charge move, and
    /// the log line names all three.
    /// </summary>
    private static void DeathCharge(EffectContext c)
    {
        if (!(c.IsBasic || c.IsDamageSkill) || c.Distance(c.Target) != 1 || !EffectContext.Fixed(5) || c.OnCooldown()) return;
        c.Cooldown(5);
        c.Text("死亡冲撞");
        int d = c.Mitigate(c.Target, Trunc(c.V * c.Attr(16) / 100f), "物");
        string r = c.Hit(c.Target, d, "物", c.Key, c.Key);
        c.State(c.Target, Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "物", c.Key);
        c.Attacker.TryDoChongZhuang(c.Target);
        c.Append("，因死亡冲撞对" + EffectContext.Name(c.Target) + "造成 <color=red>" + d + "</color> 点物伤" + r + "[冲撞][击晕]");
    }

    /// <summary>
    /// The attacker pays health to deal damage, and is refused below 11 percent health. There is no
    /// roll or cooldown, and neither hit goes through Mitigate.
    /// </summary>
    private static void DeathSworn(EffectContext c)
    {
        if (!c.IsEnemyTarget || c.Attacker.GetBaiFenBi_xue() < 11) return;
        // The price is a tenth of maximum health, capped at 1000: 6000 gives 600 and 15000 gives
        // 1000. The blow scales with this price, so at c.V 150 a price of 600 deals 900.
        int cost = Math.Min(HalfEven(c.Attr(one_hero_prefab.AttrMaxXue) * 0.1f), 1000);
        c.Hit(c.Attacker, cost, c.DamageType, c.Key, c.Key, false);
        int n = HalfEven(c.V * cost / 100f);
        c.Hit(c.Target, n, c.DamageType, c.Key, c.Key, false);
        c.Append("，因死士对" + EffectContext.Name(c.Target) + "造成<color=red>" + n + "</color>点" + c.DamageType + "伤");
    }

    /// <summary>
    /// Strikes the first unit found beside the target for half of c.D, without a roll, cooldown or
    /// mitigation. Integer division drops the half, so 7 becomes 3.
    /// </summary>
    private static void Onslaught(EffectContext c)
    {
        if (!c.IsEnemyTarget) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        var u = l[0];
        int h = c.D / 2;
        string r = c.Hit(u, h, c.DamageType, c.Key, c.Key);
        c.Append("，因侵略之势对" + EffectContext.Name(u) + "造成<color=red>" + h + "</color>点" + c.DamageType + "伤" + r);
    }

    private static void StoneStrike(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "物" || !EffectContext.Fixed(8) || c.OnCooldown()) return;
        // A null result becomes an empty list, so the count test below covers both cases.
        var l = c.Attacker.GetKeGongJiMuBiaoListByFanWei(1, 8, 3, true) ?? new List<one_hero_prefab>();
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("轰石之击");
        c.Append(c.Area(c.Key, "物", Trunc(c.V), l));
    }

    private static void ChaosBolt(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || !EffectContext.Fixed(30) || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 2, 2);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("混乱之箭");
        // The amount is the sum of two attributes with the fraction cut off. It does not depend on
        // c.V and is dealt without a Mitigate call.
        int n = (int)(c.Attr(18) + c.Attr(21));
        c.Append("，因触发毁灭·混乱之箭");
        // The upper bound is Count - 1 because the roll is used directly as an index. The list was
        // checked for emptiness above.
        var u = l[MyTool.RollDianOne(0, l.Count - 1)];
        string r = c.Hit(u, n, "暗", c.Key, "混乱之箭");
        c.Append("对" + EffectContext.Name(u) + "造成了<color=red>" + n + "</color>点暗伤" + r);
    }
}
