/*
 * Adds damage on top of a hit in three ways: a further blow on the struck unit, blows on the units
 * around it, and the settlement of its remaining damage-over-time states at once. Handlers derive
 * a base from c.V, c.D or an attacker attribute, usually pass it through c.Mitigate for the unit
 * being hit, then deal it with c.Hit or directly with AddXue, where negative amounts are damage.
 * The text these calls return is appended to the log, so the damage is dealt before its line is
 * written. Area handlers stop before any effect when c.Around finds nobody.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Hit passives whose effect is more damage: an extra blow on the struck unit, hits on its neighbours, the settlement
/// of its damage-over-time states in one blow, and the fire-and-ice extra damage.
/// </summary>
public static class OnHitExtraDamage
{
    public static readonly EffectRow[] Rows =
    [
        new("魔鬼切割", c =>
        {
            if (!EffectContext.Fixed(20) || c.OnCooldown()) return;
            c.Cooldown(1);
            string r = c.Hit(c.Target, HalfEven(c.V), "神圣", c.Key, c.Key);
            c.Append("，因魔鬼切割对" + EffectContext.Name(c.Target) + "造成了<color=red>" + Num(c.V) + "</color>点神圣伤" + r);
        }),
        new("生命之力", c =>
        {
            // A percentage of attribute 5 with a ceiling of 500: c.V = 10 gives 300 at 3000, but
            // 500 instead of 800 at 8000.
            int a = Math.Min(HalfEven(c.V * c.Attr(5) / 100f), 500);
            string r = c.Hit(c.Target, a, "自然", c.Key, c.Key, false);
            c.Append("，因生命之力额外造成<color=blue>" + a + "</color>点伤害" + r);
        }),
        new("斩石之击", c =>
        {
            // The bonus blow requires a target that is already stunned; this row does not stun by
            // itself.
            if (c.Target.GetStateCountByStateType(Skill.StateType.昏迷) < 1) return;
            int d = c.Mitigate(c.Target, HalfEven(c.V), "物");
            string r = c.Hit(c.Target, d, "物", c.Key, c.Key);
            c.Append("，因斩石之击对" + EffectContext.Name(c.Target) + "造成<color=red>" + d + "</color>点物伤" + r);
        }),
        new("山壁之拳", c =>
        {
            // Demands a distance of exactly 1, so distance 0 fails as well as anything farther.
            if (c.Distance(c.Target) != 1 || !EffectContext.Fixed(5) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Text(c.Key);
            int d = c.Mitigate(c.Target, HalfEven(c.V), "物");
            string r = c.Hit(c.Target, d, "物", c.Key, c.Key);
            // The stun comes after the damage and does not depend on any check of its own.
            Stun(c, 1, c.Key);
            c.Append("，因触发山壁之拳对" + EffectContext.Name(c.Target) + "造成<color=red>" + d + "</color>点物伤并且使其昏迷1秒" + r);
        }),
        new("野蛮冲撞", c =>
        {
            if (c.Skill?.SName != "冲撞") return;
            c.Text(c.Key);
            // Base is c.V percent of attribute 16: c.V = 50 with 400 passes 200 to Mitigate.
            int d = c.Mitigate(c.Target, Trunc(c.V * c.Attr(16) / 100f), "物");
            c.Hit(c.Target, d, "物", c.Key, c.Key);
            Stun(c, 3, c.Key);
        }),
        new("石拳打击", StoneFist),
        new("烈焰爆弹", c =>
        {
            if (c.Skill?.SName != "火焰吐息" || !c.Crit || c.OnCooldown()) return;
            c.Cooldown(1);
            int d = c.Mitigate(c.Target, Trunc(c.V * c.Attr(18) / 100f), "火");
            c.Hit(c.Target, d, "火", c.Key, c.Key);
        }),
        new("暗影爆破", c =>
        {
            // A crit is the only condition, so a basic attack qualifies and no cooldown limits it.
            if (!c.Crit) return;
            int d = c.Mitigate(c.Target, HalfEven(c.V * c.Attr(21) / 100f), "暗");
            string r = c.Hit(c.Target, d, "暗", c.Key, c.Key, false);
            c.Append("，因触发暗影爆破对" + EffectContext.Name(c.Target) + "造成了<color=red>" + d + "</color>点暗伤" + r);
        }),
        new("窥破真象", SeeTheTruth),
        new("烈焰鞭笞", FlameLash),
        new("火球轰击", c =>
        {
            if (c.Skill?.SName != "火球术") return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            // DoShangHai_ByShuXing receives the whole neighbour list together with c.V and returns
            // the log text, so no loop or Mitigate call is needed here.
            c.Append("，因火球轰击" + c.Attacker.DoShangHai_ByShuXing(c.Key, "火", c.V, l, null));
        }),
        new("岩石飞溅", RockSplash),
        new("寒冰·极寒之风", BitterWind),
        new("冰霜之颅", FrostSkull),
        new("暗影·暗言术灭", VoidDeath),
        new("冰火交融", FireAndIce),
    ];

    /// <summary>
    /// Adds the stun without any check, so callers decide beforehand whether it should be
    /// attempted.
    /// </summary>
    private static void Stun(EffectContext c, int seconds, string source) =>
        c.Target.AddState(Skill.StateType.昏迷, "敌方", "昏迷", seconds, 0, "物", c.Attacker.HeroId, source, "", null, true);

    private static void StoneFist(EffectContext c)
    {
        if (!c.IsBasic || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Text(c.Key);
        // Repeats c.D as a second blow without another Mitigate call.
        string r = c.Hit(c.Target, c.D, "物", c.Key, c.Key);
        c.Append("，因触发石拳打击对" + EffectContext.Name(c.Target) + "造成<color=red>" + c.D + "</color>点物伤" + r);
        // The shield equals the blow, c.D, and needs only a positive 土灵之盾 passive; its size does
        // not depend on that value.
        if (c.Passive("土灵之盾") > 0)
        {
            c.Attacker.AddDun(c.D, "土灵之盾", true, 0);
            c.Append("，因土灵之盾获得<color=blue>" + c.D + "</color>点护盾");
        }
        // The stun passes through GetPanDingResult with 100, and a failure there leaves the blow
        // and shield in place.
        if (c.Attacker.GetPanDingResult(0, 100, c.Target))
        {
            c.Append("，同时附加昏迷状态");
            Stun(c, 3, c.Key);
        }
    }

    private static void SeeTheTruth(EffectContext c)
    {
        // Skills of a sort other than 伤害 are excluded, while hits that are not skills pass.
        if (c.IsSkill && c.Skill.SSort != "伤害") return;
        if (!c.Target.CheckIsZhaoHuan()) return;
        // Follows the summon back to its owner by HFromHeroId; if the field has no such unit,
        // nothing happens.
        var m = c.Attacker.Field.Getone_hero_prefabById(c.Target.currFireModel.HFromHeroId);
        if (m == null) return;
        int a = Trunc(c.V * c.D / 100f);
        if (a < 1) return;
        // The owner loses c.V percent of c.D with no Mitigate call, matching the log's wording of
        // true damage: c.V = 30 and c.D = 200 take 60.
        string r = m.AddXue(-a, c.DamageType, c.Key, c.Key, true, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";
        c.Append("，因触发窥破真象对" + EffectContext.Name(m) + "造成<color=red>" + a + "</color>点真实伤害" + r);
    }

    private static void FlameLash(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        // Checked before Cooldown(3), so a target standing alone does not use up the cooldown.
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Text(c.Key);
        // Draws from the neighbours with a count of 3, so a crowd is not hit as a whole.
        var picked = MyTool.RollDianFromList(l, 3);
        int b = Trunc(c.V * c.D / 100f);
        var t = new System.Text.StringBuilder();
        foreach (var u in picked)
        {
            // The base b is shared, but mitigation is worked out for each unit, so the numbers can
            // differ between targets.
            int d = c.Mitigate(u, b, "火");
            string r = c.Hit(u, d, "火", c.Key, c.Key);
            if (t.Length > 0) t.Append('，');
            t.Append("对").Append(EffectContext.Name(u)).Append("造成了<color=red>").Append(d).Append("</color>点火伤").Append(r);
        }
        c.Append("，因烈焰鞭笞" + t);
    }

    private static void RockSplash(EffectContext c)
    {
        float recovery = c.Passive("碎石回收"), burst = c.Passive("碎石爆破");
        // Each of the two passives adds 8 to the base 20: none gives 20, one gives 28, both give
        // 36.
        int n = 20 + (recovery > 0 ? 8 : 0) + (burst > 0 ? 8 : 0);
        if (!EffectContext.Fixed(n)) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Text(c.Key);
        int b = Trunc(c.V * c.Attr(16) / 100f);
        int rec = 0;
        var t = new System.Text.StringBuilder();
        foreach (var u in l)
        {
            // The name is taken before the hit because the hit can kill the unit; the stored copy
            // is what the log uses afterwards.
            string name = u != null && !u.IsDestroyed && u.currFireModel != null ? EffectContext.Name(u) : null;
            int d = c.Mitigate(u, b, "物");
            // AddXue is called directly because the result object is needed below for IsSiWang as
            // well as its text.
            var r = u.AddXue(-d, "物", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0);
            if (recovery > 0)
            {
                // Recovered share of this one hit: recovery = 10 with d = 60 gives 6. It is added
                // both to this proc's total and to the attacker's running val_suishihuishoucunchu.
                int k = Trunc(recovery * d / 100f);
                rec += k;
                c.Attacker.val_suishihuishoucunchu += k;
            }
            // Units killed by the splash are left out of this log line, though their damage still
            // counts towards the recovery.
            if (name != null && r?.IsSiWang != true)
            {
                if (t.Length > 0) t.Append(',');
                t.Append("对").Append(name).Append("造成 <color=red>").Append(d).Append("</color> 物伤").Append(r?.LogStr);
            }
        }
        c.Append("，因岩石飞溅" + t);
        // The shield is granted once from the sum over all units, and only if that sum reaches 1.
        if (rec >= 1)
        {
            c.Attacker.AddDun(rec, "碎石回收", false, 0);
            c.Append("，因碎石回收获得<color=blue>" + rec + "</color>点护盾");
        }
    }

    private static void BitterWind(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "冰" || c.OnCooldown()) return;
        // The target must carry a state named 寒冷, which this effect consumes.
        var st = c.Target.TryGetStateObjByName("寒冷", "");
        if (st == null) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(1);
        c.Text("极寒之风");
        int b = Trunc(c.V * c.Attr(19) / 100f);
        c.Append("，因触发寒冰·极寒之风");
        // The chill is removed only after the neighbour and cooldown tests have passed, so a
        // failed attempt keeps it.
        c.Target.DelState(st);
        var t = new System.Text.StringBuilder();
        foreach (var u in l)
        {
            int d = c.Mitigate(u, b, "冰");
            string r = c.Hit(u, d, "冰", c.Key, "极寒之风");
            if (t.Length > 0) t.Append('，');
            t.Append(string.Format("对{0}造成{1}点冰伤", EffectContext.Name(u), d)).Append(r);
        }
        c.Append(t.ToString());
    }

    /// <summary>
    /// Counts a state as damage over time only if it is a 生命流失 state with a negative value; both
    /// settlement methods rely on that sign.
    /// </summary>
    private static bool IsDot(Skill.Skill_Stat s) => s.StateType == Skill.StateType.生命流失 && s.StateVal < 0;

    private static void FrostSkull(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "冰" || c.Skill.SMuBiaoCount_max != 1) return;
        var states = c.Target.currFireModel.HList_stat;
        if (states == null) return;
        var burning = new List<Skill.Skill_Stat>();
        float s = 0;
        // Collects matching states from a copy and deletes them later, once it is known that there
        // is something to settle.
        foreach (var st in states.ToList())
            if (st != null && IsDot(st) && st.StateName == "燃烧")
            {
                burning.Add(st);
                // Half of value times remaining seconds: a state of -20 with 6 seconds left adds
                // -60.
                s += st.StateVal * st.StateSeconds_curr * 0.5f;
            }
        // The sum stays 0 when nothing is burning, so only a negative total goes on to remove
        // states and deal damage.
        if (s >= 0) return;
        c.Text(c.Key);
        // The burns are removed before the damage lands, so what has been settled cannot go on
        // ticking.
        for (int i = burning.Count - 1; i >= 0; i--) c.Target.DelState(burning[i]);
        string r = c.Target.AddXue(Trunc(s), "火", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";
        c.Append("，因冰霜之颅触发了燃烧状态结算，对" + EffectContext.Name(c.Target) + "造成<color=red>" + Num(-s) + "</color>点火伤" + r);
    }

    private static void VoidDeath(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "暗" || c.Attacker.GetStateCountByName("虚空形态") < 1) return;
        var states = c.Target.currFireModel.HList_stat;
        if (states == null) return;
        int s = 0;
        // Looping over a copy is required here because DelState is called inside the loop.
        foreach (var st in states.ToList())
            if (st != null && IsDot(st) && st.ShangHaiType == "暗")
            {
                // Uses the same half-of-remaining rule, but each state is made an integer before
                // summing; the state's damage type decides, not its name.
                s += Trunc(st.StateVal * st.StateSeconds_curr * 0.5f);
                c.Target.DelState(st);
            }
        if (s >= 0) return;
        // Caps the blow at 5000. Amounts are negative, so Max picks the smaller loss: -6200
        // becomes -5000, and the states are gone in full all the same.
        int a = Math.Max(s, -5000);
        c.Text("暗言术灭");
        string r = c.Target.AddXue(a, "暗", c.Key, "暗言术灭", true, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";
        c.Append("，因暗影·暗言术灭结算了" + EffectContext.Name(c.Target) + "身上的暗伤类失血状态造成<color=red>" + -a + "</color>点伤害" + r);
    }

    private static void FireAndIce(EffectContext c)
    {
        // Single-target damage skills only. Ice skills add fire damage and fire skills add ice
        // damage; other types match no case and do nothing.
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1) return;
        switch (c.Skill.SType_shanghai)
        {
            case "冰":
            {
                if (!EffectContext.Chance(c.V)) return;
                c.Append("，因冰火交融触发附加火伤" + c.Attacker.DoFuJiaShangHai_huo(c.Target));
                float v = c.Passive("冰霜之颅");
                // Accumulates on the attacker: two procs with v = 5 add 10.
                if (v > 0) c.Attacker.val_bingshuangzhilu_baoji += v;
                break;
            }
            case "火":
            {
                if (!EffectContext.Chance(c.V)) return;
                c.Append("，因冰火交融触发附加冰伤" + c.Attacker.DoFuJiaShangHai_bing(c.Target));
                if (c.Passive("烈焰之颅") > 0)
                {
                    // Finds the attacker's own entry for the cast skill by name; a missing list or
                    // entry simply skips the reduction.
                    var k = c.Attacker.currFireModel.List_ZhuDong?.FirstOrDefault(s => s.SName == c.Skill.SName);
                    // Halves what is left of the cooldown, so 8 becomes 4; a skill that is already
                    // ready is not touched.
                    if (k != null && k.STime_CD_curr > 0) k.STime_CD_curr /= 2;
                }
                break;
            }
        }
    }
}
