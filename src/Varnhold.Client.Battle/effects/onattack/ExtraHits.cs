/*
 * Holds attack passives that deal further damage after an attack. The usual path is to test type,
 * chance and cooldown, find the units, take V percent of an attacker's attribute as the base, pass
 * it through Mitigate for the unit struck, and land it with Hit, whose returned text is joined to
 * the log. Sweep leaves the damage to AreaByAttr, PoisonRelease lays a ground effect and
 * FireControl starts a shockwave. Searches come before the cooldown in Thunderstorm, Fountain and
 * Sweep, so an empty one costs nothing.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives for a second hit, group hits, a sweep, a poison cloud and a shockwave.</summary>
public static class OnAttackExtraHits
{
    public static readonly EffectRow[] Rows =
    [
        new("寒冰冲击", c => OneHit(c, c.IsSkill, "寒冰冲击", 19, "冰", "，因触发寒冰冲击对{0}造成了<color=blue>{1}</color>点冰霜伤害")),
        new("战争之影", c => OneHit(c, true, "战争之影", 16, "物", "因触发战胜之影对{0}造成了<color=blue>{1}</color>点物理伤害")),
        new("寒冰侵袭", FrostRaid),
        new("元素·雷霆风暴", Thunderstorm),
        new("巨口喷泉", Fountain),
        new("横扫猛击", Sweep),
        new("毒性释放", PoisonRelease),
        new("火焰操控", FireControl),
    ];

    /// <summary>
    /// Serves two rows with a fixed chance of 20. The caller passes its extra condition in allowed,
    /// and line is a format whose {0} is the target's name and {1} the mitigated damage.
    /// </summary>
    private static void OneHit(EffectContext c, bool allowed, string text, int attr, string type, string line)
    {
        if (!c.IsEnemyTarget || !allowed || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text(text);
        // V 50 and an attribute of 300 give a base of 150, which Mitigate then adjusts for the
        // target.
        int d = c.Mitigate(c.Target, HalfEven(c.V * c.Attr(attr) / 100f), type);
        string r = c.Hit(c.Target, d, type, c.Key, c.Key);
        c.Append(string.Format(line, EffectContext.Name(c.Target), d) + r);
    }

    private static void FrostRaid(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsDamageSkill || c.Skill.SType_shanghai != "冰" || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("寒冰侵袭");
        // The base is worked out once, but Mitigate runs for each unit inside the loop, so the
        // units can take different damage from the same strike.
        int b = HalfEven(c.V * c.Attr(19) / 100f);
        var l = c.Around(c.Target, 1, 1);
        l.Add(c.Target);
        c.Append("，因触发寒冰侵袭");
        // Backwards, so the target, added last, is hit first, and a unit dropping off the list
        // during Hit would not upset the remaining indexes.
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, b, "冰");
            string r = c.Hit(u, d, "冰", c.Key, c.Key);
            c.Append(string.Format("对{0}造成了<color=blue>{1}</color>点冰伤", EffectContext.Name(u), d) + r);
        }
    }

    private static void Thunderstorm(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "自然" || !EffectContext.Fixed(30) || c.OnCooldown()) return;
        // The target is not added to the list here, unlike in FrostRaid; the storm is meant for
        // the units Around returns.
        var l = c.Around(c.Target, 1, 2);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("雷霆风暴");
        c.Append("，因触发元素·雷霆风暴");
        // Uses Trunc where FrostRaid uses HalfEven, so a fraction is dropped: V 25 and 150 give
        // 37.
        int b = Trunc(c.V * c.Attr(17) / 100f);
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, b, "自然");
            string r = c.Hit(u, d, "自然", c.Key, "雷霆风暴");
            if (t.Length > 0) t.Append(',');
            t.Append("对").Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点自然伤").Append(r);
        }
        c.Append(t.ToString());
    }

    private static void Fountain(EffectContext c)
    {
        if (c.Skill?.SName != "剧毒撕咬" || c.OnCooldown()) return;
        // The struck unit comes from Pick and need not be the attack's target; only the first one
        // is hit and chilled.
        var l = c.Pick("敌", 1, 3, 2);
        if (l.Count == 0) return;
        c.Cooldown(5);
        c.Text("巨口喷泉");
        var u = l[0];
        int d = c.Mitigate(u, Trunc(c.V * c.Attr(19) / 100f), "冰");
        c.Hit(u, d, "冰", c.Key, c.Key);
        c.State(u, Skill.StateType.寒冷, "敌方", "寒冷", 10, 0, "冰", c.Key);
    }

    private static void Sweep(EffectContext c)
    {
        // A boss has a chance of 20, other attackers 10; V is kept for the damage.
        if (c.OnCooldown() || !EffectContext.Fixed(c.Attacker.CheckIsBoss() ? 20 : 10)) return;
        var l = c.Around(c.Attacker, 2, 1);
        if (l.Count == 0) return;
        c.Cooldown(5);
        c.Text("横扫猛击");
        c.Append("，因横扫猛击");
        // The same picked units are charged first and then damaged, so the choice must be made
        // once and reused.
        var picked = MyTool.RollDianFromList(l, 3);
        foreach (var u in picked) c.Attacker.TryDoChongZhuang(u);
        c.Append(c.AreaByAttr(c.Key, "物", c.V, picked));
    }

    private static void PoisonRelease(EffectContext c)
    {
        if (!c.IsBasic || !c.IsEnemyTarget || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Append("，触发了毒性释放");
        c.Text("毒性释放");
        var tm = c.Target.currFireModel;
        var cells = c.Attacker.GetZuoBiaoListByFanWei(tm.HRowNum, tm.HColNum, 1);
        if (cells.Count == 0) return;
        // a ground tile's value below 1 hurts the side it stands for; the cloud is laid against the target's side
        c.Ground(cells, 4, "毒雾", -HalfEven(c.Attr(17) * 0.2f), 6, "自然", tm.HGuanXi);
    }

    private static void FireControl(EffectContext c)
    {
        if (c.Skill?.SType_shanghai != "火" || c.OnCooldown()) return;
        c.Cooldown(1);
        // The wave's strength follows the automatic skill level; V plays no part.
        c.Attacker.DoChongJiBo(c.Attacker.GetAutoSkillLevel());
    }
}
