/*
 * Two handlers linked by the flag bol_renmawushuang on the attacker. Trample stuns around the
 * target and sets the flag if the attacker has 人马无双; a later call of Charge consumes it for an
 * extra blow and a heal.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>The trample that stuns around the target and arms the charge, and the charge itself.</summary>
public static class OnAttackTrample
{
    public static readonly EffectRow[] Rows =
    [
        new("残忍践踏", Trample),
        new("人马无双", Charge),
    ];

    private static void Trample(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.Crit || c.OnCooldown()) return;
        float chance = c.V;
        var l = c.Around(c.Target, 1, 1);
        l.Add(c.Target);
        float h = c.Passive("悍勇");
        // The list includes the target, so Count - 1 is the number of neighbours. With c.V 20 and
        // two neighbours the chance becomes 32.
        if (h > 0 && l.Count >= 2) chance += 6 * (l.Count - 1);
        if (!EffectContext.Chance(chance)) return;
        c.Cooldown(2);
        c.Append("，触发了残忍践踏");
        c.Text("残忍践踏");
        int b = h > 0 ? Trunc(h * c.Attr(16) / 100f) : 0;
        foreach (var u in l)
        {
            // The check decides the stun per unit; the 悍勇 damage below does not depend on it.
            if (c.Attacker.GetPanDingResult(0, 100, u))
                c.State(u, Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "物", c.Key);
            if (h > 0) c.Hit(u, c.Mitigate(u, b, "物"), "物", "悍勇", "悍勇");
        }
        if (c.Passive("人马无双") > 0) c.Attacker.bol_renmawushuang = true;
    }

    private static void Charge(EffectContext c)
    {
        if (!c.Attacker.bol_renmawushuang || !(c.IsBasic || c.IsDamageSkill)) return;
        // Cleared before the blow, so one trample arms one charge.
        c.Attacker.bol_renmawushuang = false;
        c.Text("人马无双");
        c.Append("，因人马无双对" + EffectContext.Name(c.Target));
        int b = Trunc(c.V * c.Attr(16) / 100f);
        int d = c.Mitigate(c.Target, b, "物");
        string r = c.Hit(c.Target, d, "物", c.Key, c.Key, false);
        c.Append("造成了<color=red>" + d + "</color>点物伤" + r);
        // A fifth of the amount before mitigation: b 200 heals for 40 even if d is lower.
        int n = Trunc(b * 0.2f);
        string rh = c.Heal(c.Attacker, n, "物", "人马无双+", "人马无双");
        c.Append("，吸血<color=#006000>" + n + "</color>" + rh);
    }
}
