/*
 * Supplies the table behind EffectRegistry's SkillOnAllyPassives, whose handlers run once for each
 * ally a helping skill reached. Sort and HolyHeal decide whether the cast counts as a heal or a
 * holy heal, and Good separates helpful states from the ones the cleansing rows may remove.
 * Cooldowns, flags and states live on the units or in the context, so the table itself stays
 * unchanged between calls. Rows that need a candidate, such as a neighbour or a state to remove,
 * mostly look for it before starting their cooldown.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The caster's passives walked for each target of its helping skill: shields from the heal, resource and cooldown
/// relief, protective states, the earth shield, cleansing, the healing ground and the holy burst. Attacker is the
/// caster, Target the unit the skill reached, D the amount the skill gave.
/// </summary>
public static class AllyPassives
{
    public static readonly EffectRow[] Rows =
    [
        new("借势", c => { if (Sort(c) == "治疗") c.Target.AddDun(c.D, c.Key, false, 0); }),
        new("戒律·精神指引", c =>
        {
            if (c.Skill?.SName != "真言术盾") return;
            // Halves go to the even neighbour: V 15 and D 150 make 22.5, which becomes 22. The
            // shield goes to the caster, not to the unit reached.
            int n = HalfEven(c.V * c.D / 100f);
            c.Append("，因戒律·精神指引获得<color=blue>" + n + "</color>点护盾");
            c.Attacker.AddDun(n, c.Key, false, 0);
        }),
        new("戒律·戒律专精", c =>
        {
            int n = HalfEven(c.V * c.D / 100f);
            // A share of exactly 0.5 rounds to 0 and so gives nothing.
            if (n < 1) return;
            c.Append("，因戒律·戒律专精为" + EffectContext.Name(c.Target) + "添加了<color=blue>" + n + "</color>点护盾");
            c.Target.AddDun(n, c.Key, false, 0);
        }),
        new("盾影重重", c =>
        {
            if (c.Skill?.SName != "真言术盾") return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            int a = Trunc(c.V * c.D / 100f);
            foreach (var u in l) u.AddDun(a, c.Key, true, 0);
            c.Append("，因盾影重重为" + string.Join("、", l.Select(EffectContext.Name)) + "添加了<color=blue>" + a + "</color>点护盾");
        }),
        new("传播恩典", c =>
        {
            // Works only when the healed unit is the one whose id the caster holds in HId_gensui.
            if (Sort(c) != "治疗" || c.Target.HeroId != c.Attacker.currFireModel.HId_gensui || c.OnCooldown()) return;
            var m = c.Around(c.Target, 1, 2).Where(u => u.GetBaiFenBi_xue() <= 70).ToList();
            if (m.Count == 0) return;
            c.Cooldown(3);
            c.Text("传播恩典");
            // Sized by the caster's Inner(22) and not by the heal, so a small heal spreads as much
            // as a large one.
            int a = Trunc(c.V * c.Inner(22) / 100f);
            var pieces = new List<string>(m.Count);
            foreach (var u in m)
            {
                u.AddDun(a, "守御祷言", true, 0);
                pieces.Add("为" + EffectContext.Name(u) + "恢复了<color=blue>" + a + "</color>点盾量");
            }
            c.Append("，因传播恩典" + string.Join("，", pieces));
        }),
        new("魔能传导", c =>
        {
            // The "or" belongs to the pattern, so both jobs are excluded. Passing the Sort test
            // also proves that Skill is not null for the cost read below.
            if (Sort(c) != "治疗" || c.Job(c.Target) is "战士" or "盗贼") return;
            // A percentage of the skill's cost: V 20 on a cost of 90 returns 18.
            int n = Trunc(c.V * c.Skill.SXiaoHao / 100f);
            c.Target.AddLan(n, c.Key, false, 0);
            c.Append("，因魔能传导为其恢复<color=blue>" + n + "</color>点法力");
        }),
        new("戒律·救赎", c =>
        {
            if (c.Target.GetBaiFenBi_xue() > 35) return;
            c.Append("，触发了戒律·救赎");
            foreach (var s in c.Attacker.currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
                if (s.SType_shanghai == "神圣")
                {
                    // Cuts 2 from the remaining cooldown without going below zero: 5 becomes 3,
                    // 1.5 becomes 0, and a skill that is already ready is left alone.
                    if (s.STime_CD_curr > 2) s.STime_CD_curr -= 2;
                    else if (s.STime_CD_curr > 0) s.STime_CD_curr = 0;
                }
        }),
        new("套·虔诚_4", c =>
        {
            if (Sort(c) != "治疗" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
            // Started before the skill is looked up, so it is spent even when 真言术盾 is missing or
            // already ready.
            c.Cooldown(2);
            var s = c.Attacker.currFireModel.List_ZhuDong?.FirstOrDefault(z => z.SName == "真言术盾");
            if (s != null && s.STime_CD_curr > 0) s.STime_CD_curr = 0;
        }),
        new("神圣·祈福", c =>
        {
            if (!HolyHeal(c) || c.OnCooldown()) return;
            c.Cooldown(15);
            c.Append("，因神圣·祈福为目标添加了神佑状态");
            c.Target.AddState(Skill.StateType.神佑, "己方", "神佑", 3, 0, "神圣", c.Attacker.HeroId, c.Key, "", null, true);
        }),
        new("戒律·痛苦压制", c =>
        {
            c.Append("，触发了戒律·痛苦压制");
            c.Target.AddState_Other("痛苦压制", 3, c.V, c.Attacker.HeroId, "痛苦压制", 1, "", null);
        }),
        new("自然·自然专精", c => { if (Sort(c) == "治疗" && c.Skill.SType_shanghai == "自然") EarthShield(c); }),
        new("圣光·圣光闪现", c =>
        {
            if (!HolyHeal(c) || !EffectContext.Chance(c.V)) return;
            c.Append("，触发了圣光·圣光闪现");
            // Only raises the flag on the caster; no row in this table lowers it.
            c.Attacker.bol_shengguangshanxian = true;
        }),
        new("圣光·神圣指引", c =>
        {
            if (c.Skill?.SName != "力量祝福" || !EffectContext.Chance(c.V)) return;
            // The call does its work on the target and returns text, which goes straight into the
            // log.
            c.Append(c.Attacker.AddShengShengDaoBiao(c.Target, c.D, c.Skill));
        }),
        new("圣光·圣光专精", c =>
        {
            // Restricted to skills that can reach a single target, so group heals do not trigger
            // it.
            if (HolyHeal(c) && c.Skill.SMuBiaoCount_max == 1) c.Append(c.Attacker.AddShengShengDaoBiao(c.Target, c.D, c.Skill));
        }),
        new("圣光·圣洁", c =>
        {
            if (!HolyHeal(c) || !EffectContext.Chance(c.V)) return;
            // Takes the first harmful state but passes over 生命流失, which 神圣·净化 below does accept.
            var st = c.Target.currFireModel.HList_stat?.FirstOrDefault(s => !Good(s) && s.StateType != Skill.StateType.生命流失);
            if (st == null) return;
            c.Append("，因触发圣光·圣洁清除了" + EffectContext.Name(c.Target) + "身上的" + st.StateName + "状态");
            c.Target.DelState(st);
        }),
        new("神圣·净化", c =>
        {
            if (!HolyHeal(c) || c.OnCooldown()) return;
            var st = c.Target.currFireModel.HList_stat?.FirstOrDefault(s => !Good(s));
            if (st == null) return;
            c.Text("净化");
            c.Append("，因触发神圣·净化清除了目标身上的《" + st.StateName + "》状态");
            c.Cooldown(10);
            c.Target.DelState(st);
        }),
        new("圣光之幕", c =>
        {
            if (!HolyHeal(c) || c.OnCooldown()) return;
            // Removes one state from the first neighbour that has a harmful one, then returns. If
            // nobody has one, the loop runs out and the cooldown is not started.
            foreach (var u in c.Around(c.Target, 1, 1))
            {
                var st = u.currFireModel.HList_stat?.FirstOrDefault(s => !Good(s));
                if (st == null) continue;
                c.Cooldown(3);
                c.Append("因圣光之幕清除了" + EffectContext.Name(u) + "身上的" + st.StateName + "状态");
                u.DelState(st);
                return;
            }
        }),
        new("自然·大地治愈", c =>
        {
            if (Sort(c) != "治疗" || c.Skill.SType_shanghai != "自然" || c.OnCooldown()) return;
            var m = c.Target.currFireModel;
            // The area is measured from the healed unit's cell, while the healing amount below is
            // worked out from the caster.
            var cells = c.Attacker.GetZuoBiaoListByFanWei(m.HRowNum, m.HColNum, 2);
            if (cells.Count == 0) return;
            c.Cooldown(5);
            c.Append("，触发了元素·大地治愈");
            c.Text("大地治愈");
            int h = c.Attacker.JiSuanShangHai_skill_base("自然", 30, 0, 0.2f);
            c.Ground(cells, 8, "大地治愈", h, 5, "自然", m.HGuanXi);
        }),
        new("神圣·神圣专精", c => { if (HolyHeal(c)) c.Attacker.ChuLiShenShengZhuanJing(c.Target, c.Log); }),
    ];

    /// <summary>
    /// Gives null when there is no skill, so comparisons with "治疗" simply fail.
    /// </summary>
    private static string Sort(EffectContext c) => c.Skill?.SSort;
    /// <summary>
    /// True only with a skill present, which lets callers read c.Skill afterwards without a null
    /// test.
    /// </summary>
    private static bool HolyHeal(EffectContext c) => Sort(c) == "治疗" && c.Skill.SType_shanghai == "神圣";
    private static bool Good(Skill.Skill_Stat s) => SkillManager.Instance.CheckStateIsZengYi(s);

    /// <summary>The earth shield a natural heal leaves on its target, with the notes of the caster's earth passives.</summary>
    private static void EarthShield(EffectContext c)
    {
        // A base of 5 percent is added to the passive's value: a passive of 10 and a D of 300 make
        // 45.
        int e = HalfEven((c.Passive("自然·大地之盾") + 5) * c.D / 100f);
        var notes = new Dictionary<string, float>(StringComparer.Ordinal);
        float v = c.Passive("自然·地盾反击");
        // This note alone is scaled by the caster's Inner(17): 30 percent of 55 is 16.5, stored as
        // 16. The three below store the rounded passive value itself.
        if (v > 0) notes["自然·地盾反击"] = HalfEven(v * c.Inner(17) / 100f);
        foreach (var n in (string[])["自然·大地生命", "自然·大地之墙", "自然·大地共鸣"])
        {
            v = c.Passive(n);
            // Passives at zero or below get no entry, so a key in the notes means that passive is
            // active.
            if (v > 0) notes[n] = HalfEven(v);
        }
        c.Target.AddState_Other("大地之盾", 5, e, c.Attacker.HeroId, "大地之盾", 3, "抵挡" + e + "点伤害，受到伤害时回复3%生命", notes);
    }
}
