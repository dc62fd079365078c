/*
 * Supplies the name-to-handler table that EffectRegistry merges once into its
 * SkillOnAllyEnhancements dictionary, where a repeated name throws while the table is built. A
 * handler gets everything through its EffectContext and keeps nothing between calls, so the order
 * of rows has no meaning. Most rows follow one path: leave early on a failed condition, start the
 * cooldown, change the units, then append a fragment to the log. ShieldAll is the common ending of
 * the two rows that shield a whole group.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The enhancements of a helping skill (heal, shield, mana, buff) walked for each target it reached: shields,
/// resource, threat, healing states and cleansing on the target and the units around it. Attacker is the caster,
/// Target the unit the skill reached, D the amount the skill gave.
/// </summary>
public static class AllyEnhancements
{
    public static readonly EffectRow[] Rows =
    [
        new("闪电之盾·回响", c =>
        {
            // Looking for neighbours before starting the cooldown means a cast with nobody nearby
            // does not use it up.
            if (c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("回响");
            // The shield strength comes from the skill's own state entry; without such an entry
            // the state is still added, with strength 0.
            float s = c.Skill.SState_list?.FirstOrDefault(x => x.StateName == "闪电之盾")?.StateVal ?? 0;
            // The draw covers the indexes 0 to Count - 1, which is why the empty list has to be
            // ruled out above.
            var u = l[MyTool.RollDianOne(0, l.Count - 1)];
            u.AddState(Skill.StateType.闪电之盾, "己方", "闪电之盾", 8, s, "自然", c.Attacker.HeroId, c.Key, "", null, true);
            c.Append("，因闪电之盾·回响为" + EffectContext.Name(u) + "附加了闪电之盾");
        }),
        new("包扎·止血", c =>
        {
            // Matches only a physical drain with a negative value, and takes just the first one
            // found.
            var st = c.Target.currFireModel.HList_stat?.FirstOrDefault(x => x.StateType == Skill.StateType.生命流失 && x.ShangHaiType == "物" && x.StateVal < 0);
            if (st == null) return;
            c.Append("，因包扎·止血清除了" + EffectContext.Name(c.Target) + "身上的" + st.StateName + "状态");
            c.Target.DelState(st);
        }),
        new("治疗波·回流", c =>
        {
            int n = Trunc(c.V);
            if (n >= 1) c.Attacker.AddLan(n, c.Key, false, 0);
        }),
        new("治疗波·润泽", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            // Comparing the state count before and after shows whether anything was really
            // removed; the log line depends on that.
            int before = c.Target.currFireModel.HList_stat?.Count ?? 0;
            c.Target.TryRemoveState(0, 1);
            if ((c.Target.currFireModel.HList_stat?.Count ?? 0) < before)
                c.Append("，因治疗波·润泽清除了" + EffectContext.Name(c.Target) + "身上的一个减益状态");
        }),
        new("治疗之触·滋养", c =>
        {
            // Exactly 50 percent health still qualifies; only more than 50 is refused.
            if (c.Target.GetBaiFenBi_xue() > 50 || c.OnCooldown()) return;
            c.Cooldown(5);
            c.Text("滋养");
            c.Target.AddState_ShiXue(c.Attacker, "己方", "回春术", 8, c.V / 100, "自然", c.Key, "回春术", null);
            c.Append("，因治疗之触·滋养为" + EffectContext.Name(c.Target) + "施加了回春术状态8秒");
        }),
        new("回春术·润泽", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("润泽");
            var u = l[MyTool.RollDianOne(0, l.Count - 1)];
            var st = c.Skill.SState_list?.FirstOrDefault(x => x.StateName == "回春术");
            // When the skill carries no 回春术 state of its own, the neighbour gets 10 seconds at a
            // rate of 0.4.
            int d = st?.StateSeconds_tot ?? 10;
            float r = st?.StateVal ?? 0.4f;
            u.AddState_ShiXue(c.Attacker, "己方", "回春术", d, r, "自然", c.Key, "回春术", null);
            c.Append("，因回春术·润泽为" + EffectContext.Name(u) + "施加了回春术状态" + d + "秒");
        }),
        new("真言术盾·盾影", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("盾影");
            int a = Trunc(c.D * c.V / 100f);
            // The cooldown is already running here, so a share below 1 ends the row without shield
            // or log: D 30 with V 3 gives 0.9, cut to 0.
            if (a < 1) return;
            ShieldAll(c, l, a, "盾影", "，因真言术盾·盾影");
        }),
        new("狼嚎·振奋", c =>
        {
            int n = Trunc(c.V);
            // V is cut to an integer before it is multiplied, so 4.6 gives 4 to a 战士 or 盗贼 and 20,
            // not 23, to the other jobs.
            if (c.Job(c.Target) is not ("战士" or "盗贼")) n *= 5;
            c.Target.AddLan(n, c.Key, true, 0);
        }),
        new("圣光术·余光", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("余光");
            ShieldAll(c, l, Trunc(c.D * c.V / 100f), "余光", "，因圣光术·余光");
        }),
        new("战吼·噪声", c =>
        {
            // Centred on the caster, not on the unit the skill reached.
            var l = c.Around(c.Attacker, 2, 2);
            if (l.Count == 0) return;
            var pieces = new List<string>(l.Count);
            foreach (var u in l)
            {
                u.AddChouHen(c.Attacker.currFireModel, Trunc(c.V));
                pieces.Add("为" + EffectContext.Name(u) + "增加了<color=blue>" + Num(c.V) + "</color>点仇恨");
            }
            c.Append("，因战吼·噪声" + string.Join("，", pieces));
        }),
        new("生命守护·加固", c =>
        {
            // Scales with the caster's Inner(17), not with the amount given: V 20 and an Inner(17)
            // of 150 make 30.
            int a = Trunc(c.V * c.Inner(17) / 100f);
            c.Target.AddDun(a, c.Key, false, 0);
            c.Append("，因生命守护·加固为" + EffectContext.Name(c.Target) + "添加了<color=blue>" + a + "</color>点护盾");
        }),
        new("生命守护·回春", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            if (c.Target.AddState_ShiXue(c.Attacker, "己方", "回春", 8, 0.3f, "自然", c.Key, "回春术", null))
                c.Append("，因触发生命守护·回春为" + EffectContext.Name(c.Target) + "附加了回春状态");
        }),
    ];

    /// <summary>
    /// Gives each unit the full amount a rather than a split of it, and writes one joined log
    /// entry. Callers pass a non-empty list, since otherwise the lead text would stand alone in the
    /// log.
    /// </summary>
    internal static void ShieldAll(EffectContext c, List<one_hero_prefab> l, int a, string shown, string lead)
    {
        var pieces = new List<string>(l.Count);
        foreach (var u in l)
        {
            u.AddDun(a, shown, true, 0);
            pieces.Add("为" + EffectContext.Name(u) + "添加了<color=blue>" + a + "</color>点护盾");
        }
        c.Append(lead + string.Join("，", pieces));
    }
}
