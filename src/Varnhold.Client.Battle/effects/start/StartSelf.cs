/*
 * Maps passive names to effects on the entering unit, most of them short formulas over c.V, the
 * passive's value, and c.Inner(n), the unit's attribute n. Results go back through calls such as
 * AddShuXing, AddLan and AddState. Some rows first test a stance, job, level or the active allies.
 * Hide and CallPapa serve several rows, and c.Key tells them which passive called.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Battle-start passives that change the unit itself: stealth, attributes, resources, weapons, counters and skills.
/// The context's Attacker is the unit entering the fight.
/// </summary>
public static class StartSelf
{
    public static readonly EffectRow[] Rows =
    [
        new("隐秘行动", c => { c.Text("隐秘行动"); Hide(c, HalfEven(c.V)); }),
        new("虚化", c => Hide(c, 90)),
        new("猫步", c => { c.Attacker.AddShuXing(42, Trunc(c.V)); Hide(c, 5); }),
        new("敏锐·敏锐专精", c => { c.Text("敏锐专精"); Hide(c, 8); }),
        new("狂暴·鲁莽", c =>
        {
            if (c.Passive("狂暴姿态") <= 0) return;
            // Moves a share of attribute 23 into attribute 16: with V 30 and attribute 23 at 50,
            // 15 points change over. A share that rounds below 1 changes nothing.
            int a = HalfEven(c.V * c.Inner(23) / 100f);
            if (a < 1) return;
            c.Attacker.AddShuXing(23, -a, false);
            c.Attacker.AddShuXing(16, a);
        }),
        new("狂暴姿态", c => { if (c.Job(c.Attacker) == "战士") c.Attacker.AddLan(50, c.Key, false, 0); }),
        new("海盗", c =>
        {
            // Warriors and rogues gain a flat 10; other jobs gain a tenth of attribute 9, so 250
            // gives 25.
            if (c.Job(c.Attacker) is "战士" or "盗贼") c.Attacker.AddLan(10, "朗姆酒", false, 0);
            else c.Attacker.AddLan(Trunc(c.Inner(9) * 10 / 100f), "朗姆酒", true, 0);
        }),
        new("鲜血交换", c =>
        {
            // The cost is 30% of attribute 5, taken as a negative health change that names the
            // unit itself as its source.
            c.Attacker.AddXue(-Trunc(c.Inner(5) * 0.3f), "自然", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0);
            c.Attacker.AddShuXing(40, Trunc(c.V));
        }),
        new("奥术·法力护盾", c => c.Attacker.AddDun(Trunc(c.V * c.Inner(9) / 100f), c.Key, true, 0)),
        new("墓碑格挡", c =>
        {
            float b = c.Attacker.ApplyYuSuan(40, c.Inner(40));
            int s = c.Inner(1);
            // Attribute 40 gains 1 per 20 points of attribute 1, but this row lifts it no higher
            // than 20. With b 18 and s 100 the gain would be 5, so only 2 is added. Above 19 less
            // than one whole point is left, hence the early return.
            if (b > 19 || s < 20) return;
            c.Attacker.AddShuXing(40, b + s / 20 <= 20 ? s / 20 : Trunc(20 - b));
        }),
        new("防御·神圣格挡", c => c.Attacker.AddShuXing(41, c.Inner(22) / 5)),
        new("狂暴·怒不可遏", c =>
        {
            c.Attacker.AddShuXing(12, HalfEven(c.V));
            c.Attacker.LoadSliderShow_lan();
        }),
        new("我就是王", c =>
        {
            // Outside a level the null-conditional chain yields null, so the test fails and
            // nothing is added.
            if (c.Attacker.Field.currTanSuoObj?.TGuanQiaObj?.GName == "厄运之槌北")
                c.Attacker.AddShuXing(5, Trunc(c.V * c.Inner(5) / 100f));
        }),
        new("双刀加持", c =>
        {
            var m = c.Attacker.currFireModel;
            if (m.WuQi_fu == null || m.WuQi_zhu == null) return;
            // Raises the main-hand weapon object itself and leaves the off-hand as it is: an
            // off-hand of 10 to 20 with V 50 adds 5 and 10.
            m.WuQi_zhu.Val_min += Trunc(m.WuQi_fu.Val_min * c.V / 100f);
            m.WuQi_zhu.Val_max += Trunc(m.WuQi_fu.Val_max * c.V / 100f);
        }),
        new("头狼", c =>
        {
            var main = c.Attacker.Field;
            string side = c.Attacker.currFireModel.HGuanXi;
            int n = main.dic_hero_list.Values.Count(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side && u.currFireModel.HObj.HSort == "狼人");
            // The count includes the unit itself when its HSort is 狼人. Exactly one gives attribute
            // 36; any other count, zero too, gives attribute 16, so V 10 with three gives 19.
            if (n == 1) c.Attacker.AddShuXing(36, HalfEven(c.V));
            else c.Attacker.AddShuXing(16, Trunc(c.V + 3 * n));
        }),
        new("刺杀·冷血", c => c.Attacker.count_lengxue += 3),
        new("复仇的幻影", c => c.Attacker.DoFenShen(60, null, null, "复仇的幻影", "", 3, Trunc(c.V), false, false)),
        new("喷射毒液", c => c.Attacker.AddZhuDongSkill("喷吐毒液", HalfEven(c.V))),
        new("学舌", c =>
        {
            var main = c.Attacker.Field;
            string side = c.Attacker.currFireModel.HGuanXi;
            var names = new List<string>();
            // Gathers each skill name with a cast time once, from the unit's own skills as well as
            // its allies'. The finished list replaces the previous one.
            foreach (var u in main.dic_hero_list.Values)
                if (main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side)
                    foreach (var z in u.currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
                        if (z.STime_shifa > 0 && !names.Contains(z.SName)) names.Add(z.SName);
            c.Attacker.list_skillName_xueshe = names;
        }),
        new("叫爸爸", CallPapa),
        new("叫爸爸Ⅱ", CallPapa),
    ];

    private static void Hide(EffectContext c, int seconds) =>
        c.Attacker.AddState(Skill.StateType.隐身, "自身", "隐身", seconds, 0, "自然", c.Attacker.HeroId, c.Key, "", null, true);

    /// <summary>
    /// The action is named by a string, so the compiler will not notice if that name stops
    /// matching.
    /// </summary>
    private static void CallPapa(EffectContext c) => c.Attacker.DelayAct("DoJiaoBaBa", 0.5f);
}
