/*
 * Pairs passive names with handlers that spread an attack's effect to units around its target. A
 * handler first tests its conditions and then gathers a unit list. It starts its cooldown before
 * it deals damage, and it appends the resulting text to the context's log. HalfMoon and Elemental
 * get their list from WithTarget, so the target is hit too, while the others take just what Around
 * returns and stop if that is empty. The damage loop is shared through Walk, except in HalfMoon,
 * which formats its own entries.
 */
using System.Text;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that strike the target's neighbours (and, for some, the target first).</summary>
public static class OnAttackNeighbours
{
    public static readonly EffectRow[] Rows =
    [
        new("半月劈砍", HalfMoon),
        new("寒冰侵袭Ⅱ", c => Elemental(c, "冰", "寒冰侵袭", 19, "对{0}造成了<color=blue>{1}</color>点冰伤", s => s.SType_shanghai == "冰" && s.SSort == "伤害")),
        new("烈焰灼烧", c => Elemental(c, "火", "烈焰灼烧", 18, "对{0}造成了<color=blue>{1}</color>点火焰伤害", _ => true)),
        new("火焰·熔火之怒", MoltenFury),
        new("射击·爆炸射击", ExplosiveShot),
        new("毁灭·地狱烈焰", Hellfire),
        new("平衡·奥术流星", ArcaneMeteor),
    ];

    /// <summary>
    /// Adds the target at the end of the list that Around returned. Both callers walk from the end,
    /// so the target is struck before its neighbours, and the list is never empty.
    /// </summary>
    private static List<one_hero_prefab> WithTarget(EffectContext c, int r)
    {
        var l = c.Around(c.Target, 1, r);
        l.Add(c.Target);
        return l;
    }

    /// <summary>Walks the list from last to first; each unit takes its damage and adds one entry.</summary>
    private static string Walk(EffectContext c, List<one_hero_prefab> l, Func<one_hero_prefab, int> amount, string type,
        string shown, string template, string separator)
    {
        // The amount is asked for unit by unit, just before that unit's hit, so a caller can vary
        // it by position. The mitigated number is both dealt and printed. An empty list gives an
        // empty string.
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, amount(u), type);
            string r = c.Hit(u, d, type, c.Key, shown);
            if (t.Length > 0) t.Append(separator);
            t.Append(string.Format(template, EffectContext.Name(u), d)).Append(r);
        }
        return t.ToString();
    }

    /// <summary>
    /// All units share one amount before mitigation: with c.V at 50 and Attr(16) at 200, b is 100.
    /// Entries carry their own leading comma, so they follow the trigger phrase without a
    /// separator.
    /// </summary>
    private static void HalfMoon(EffectContext c)
    {
        if (!c.IsEnemyTarget || c.OnCooldown() || !EffectContext.Fixed(30)) return;
        c.Cooldown(0.5f);
        var l = WithTarget(c, 2);
        int b = Trunc(c.V * c.Attr(16) / 100f);
        c.Append("，因触发半月劈砍");
        c.Image("Img_Skill/Ability_Warrior_SavageBlow");
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, b, "物");
            string r = c.Hit(u, d, "物", c.Key, c.Key);
            t.Append(string.Format("，对{0}造成了<color=red>{1}</color>点物伤", EffectContext.Name(u), d)).Append(r);
        }
        c.Append(t.ToString());
    }

    /// <summary>
    /// Serves the ice and fire rows, which differ in attribute index and in skillOk: ice accepts
    /// damage skills of type 冰, fire accepts any skill. skillOk reads members of c.Skill, so
    /// IsSkill has to be tested before it.
    /// </summary>
    private static void Elemental(EffectContext c, string type, string text, int attr, string template,
        Func<Varnhold.Core.Model.Skill.Skill_ZhuDong, bool> skillOk)
    {
        if (!c.IsEnemyTarget || !c.IsSkill || !skillOk(c.Skill) || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text(text);
        int b = HalfEven(c.V * c.Attr(attr) / 100f);
        var l = WithTarget(c, 1);
        c.Append("，因触发" + c.Key);
        c.Append(Walk(c, l, _ => b, type, c.Key, template, ""));
    }

    /// <summary>
    /// A null skill fails the name test and ends the handler. The cooldown starts after the
    /// neighbour check, so a successful roll with nobody nearby does not use it up.
    /// </summary>
    private static void MoltenFury(EffectContext c)
    {
        if (c.Skill?.SName != "炎爆术" || !EffectContext.Fixed(30) || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Text("熔火之怒");
        int amount = Trunc(c.V * c.D / 100f);
        c.Append("，因触发火焰·熔火之怒");
        c.Append(Walk(c, l, _ => amount, "火", "熔火之怒", "对{0}造成<color=red>{1}</color>点火伤", "，"));
    }

    /// <summary>
    /// There is no roll here: a single-target bow skill triggers this whenever it is off cooldown
    /// and the target has a neighbour.
    /// </summary>
    private static void ExplosiveShot(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || c.Skill.SXianDingWuQi != "弓" || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(2);
        c.Append("，因射击·爆炸射击");
        c.Text("爆炸射击");
        int b = Trunc(c.V * c.Attr(18) / 100f);
        c.Append(Walk(c, l, _ => b, "火", "爆炸射击", "对{0}造成<color=red>{1}</color>点火伤", "，"));
    }

    private static void Hellfire(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || !EffectContext.Fixed(30) || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        // The second search differs in its first argument and its units go to the end of the list,
        // so Walk strikes them first.
        l.AddRange(c.Around(c.Target, 2, 1));
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("地狱烈焰");
        int amount = Trunc(c.V * c.D / 100f);
        c.Append("，因触发毁灭·地狱烈焰");
        c.Append(Walk(c, l, _ => amount, "火", "地狱烈焰", "对{0}造成了<color=red>{1}</color>点火伤", "，"));
    }

    /// <summary>
    /// Damage falls with distance from the target, so the amount is worked out per unit inside the
    /// lambda instead of once up front.
    /// </summary>
    private static void ArcaneMeteor(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "奥" || c.Skill.SMuBiaoCount_max != 1 || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 3);
        if (l.Count == 0) return;
        c.Cooldown(6);
        c.Text("奥术流星");
        c.Append("，因平衡·奥术流星");
        c.Append(Walk(c, l, u =>
        {
            int dist = c.Distance(u);
            // Distance 1 gives 120 percent, 2 gives 80 and anything else 40. With c.D at 250 that
            // is 300, 200 and 100. The product is taken as long so it cannot overflow int, and the
            // division drops the fraction.
            int k = dist == 1 ? 120 : dist == 2 ? 80 : 40;
            return (int)((long)k * c.D / 100);
        }, "奥", "奥术流星", "对{0}造成<color=red>{1}</color>点奥伤", "，"));
    }
}
