/*
 * Pairs passive names with handlers that strike the units found around the attacker. Whirl and
 * Quake are limited by a roll and a cooldown. Bladestorm and FurySpin instead count qualifying
 * attacks in data kept on the attacker under the row's key, fire at a threshold, and then lower
 * the count with JianData. Apart from Quake, which writes no log text, the sweeps build their
 * entries with Entry.
 */
using System.Text;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that sweep the units around the attacker.</summary>
public static class OnAttackSweeps
{
    public static readonly EffectRow[] Rows =
    [
        new("旋风挥舞", c => Whirl(c, 0)),
        new("旋风斩", c => Whirl(c, c.Passive("英勇旋转"))),
        new("撼地", Quake),
        new("武器·剑刃风暴", Bladestorm),
        new("狂暴·狂暴专精", FurySpin),
    ];

    private static string Entry(one_hero_prefab u, int d, string type) =>
        string.Format("对{0}造成<color=red>{1}</color>点{2}伤", EffectContext.Name(u), d, type);

    /// <summary>"旋风挥舞", and "旋风斩" whose bonus h from "英勇旋转" also heals a tenth of the damage dealt.</summary>
    private static void Whirl(EffectContext c, float h)
    {
        if (!c.IsEnemyTarget || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        // The cooldown starts before the search, so a trigger with nobody in reach still uses it.
        c.Cooldown(1);
        var l = c.Around(c.Attacker, 2, 1);
        if (l.Count == 0) return;
        c.Text(c.Key);
        c.Append("，因触发" + c.Key);
        // The bonus adds to the percentage: h 20, c.V 80 and Attr(16) 300 give 300 before
        // mitigation.
        int amount = HalfEven((h + c.V) * c.Attr(16) / 100f);
        var t = new StringBuilder();
        // Sums the mitigated damage of all hits as long, so the total cannot overflow int. The
        // heal below is based on it.
        long sum = 0;
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, amount, "物");
            sum += d;
            string r = c.Hit(u, d, "物", c.Key, c.Key);
            if (t.Length > 0) t.Append('，');
            t.Append(Entry(u, d, "物")).Append(r);
        }
        // The key test keeps 旋风挥舞 out, and h must be positive, so the heal depends on 英勇旋转. A
        // total of 250 heals 25.
        if (c.Key == "旋风斩" && h > 0 && sum >= 1)
            c.Heal(c.Attacker, Trunc(sum * 0.1f), "物", "吸血", "吸血");
        c.Append(t.ToString());
    }

    private static void Quake(EffectContext c)
    {
        if (!c.IsDamageSkill || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 2, 3);
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Text("撼地");
        int b = Trunc(c.V * c.Attr(1));
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            // A unit at distance 1 is damaged and one farther out is stunned; no unit gets both
            // from one trigger.
            if (c.Distance(u) == 1) c.Hit(u, c.Mitigate(u, b, "物"), "物", c.Key, c.Key);
            else c.State(u, Varnhold.Core.Model.Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "物", c.Key);
        }
    }

    private static void Bladestorm(EffectContext c)
    {
        if (!c.IsEnemyTarget) return;
        var a = c.Attacker;
        a.AddData(c.Key, 1);
        // The count includes the current attack, so the sweep can start on the attack that brings
        // it to 4.
        if (a.GetData(c.Key) < 4) return;
        var l = c.Around(a, 2, 2);
        // With nobody around, the count is lowered by the same call as after a full sweep.
        if (l.Count == 0) { a.JianData(c.Key, 6, true); return; }
        c.Text("剑刃风暴");
        c.Append("，因触发武器·剑刃风暴");
        int amount = HalfEven(c.V * c.Attr(16) / 100f);
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, amount, "物");
            string r = c.Hit(u, d, "物", c.Key, "剑刃风暴");
            if (t.Length > 0) t.Append('，');
            t.Append(Entry(u, d, "物")).Append(r);
        }
        c.Append(t.ToString());
        a.JianData(c.Key, 6, true);
    }

    /// <summary>
    /// Needs a basic attack and an off-hand weapon, whose damage type the sweep uses. The threshold
    /// is a count of 3.
    /// </summary>
    private static void FurySpin(EffectContext c)
    {
        var a = c.Attacker;
        var off = a.currFireModel.WuQi_fu;
        if (!c.IsEnemyTarget || !c.IsBasic || off == null) return;
        a.AddData(c.Key, 1);
        if (a.GetData(c.Key) < 3) return;
        // The amount is read before AddLan drains it, because the multiplier below needs the value
        // from before. The drain also happens when the search finds nobody.
        int n = a.currFireModel.HNu_curr;
        float e = c.Passive("狂暴·肆意放纵");
        a.AddLan(-n, "狂暴·肆意放纵", false, 0);
        var l = c.Around(a, 2, 1);
        if (l.Count == 0) { a.JianData(c.Key, 3, true); return; }
        c.Text("旋风斩");
        c.Append("，因触发旋风斩");
        // With e at 0.5 and n at 40 the multiplier is 1.2; with e at 0 it is 1.
        float m = e * n / 100f + 1;
        string type = off.ShangHaiType;
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            // The flag is true for the first list entry, which this backward loop reaches last.
            int b = a.JiSuanShangHai_pugong(u, 1, type, out _, out _, u == l[0], l.Count);
            // With m 1.2, b 200 and c.V 50 the hit is 120. It is not passed through Mitigate.
            int d = HalfEven(m * (b * c.V / 100f));
            string r = c.Hit(u, d, type, "旋风斩", "旋风斩");
            if (t.Length > 0) t.Append('，');
            t.Append(Entry(u, d, type)).Append(r);
        }
        c.Append(t.ToString());
        a.JianData(c.Key, 3, true);
    }
}
