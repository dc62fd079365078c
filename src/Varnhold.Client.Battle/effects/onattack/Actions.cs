/*
 * Holds attack passives as name and action pairs, run with the EffectContext of one attack. A row
 * first tests the kind of attack, the chance and the cooldown, then starts its cooldown where it
 * has one, and hands the real work to the attacker, its summons or its pet. Shorter rows are
 * lambdas, while FireMastery and TigerCharge are methods because they keep a count or finish
 * later. SummonOne serves two summon rows that differ only in cooldown, log text and summon
 * string.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Attack passives that start another action: a triggered cast, a summon, a pursuit by the attacker or its pet, the
/// tiger's dash with its delayed strike, a ground effect around the target, the elemental overload and the fountain.
/// </summary>
public static class OnAttackActions
{
    public static readonly EffectRow[] Rows =
    [
        new("喷射火球", c =>
        {
            // Conditions short-circuit from left to right, so the cooldown is looked at only after
            // the chance has succeeded, and it is started only when the cast really follows.
            if (!c.IsBasic || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Append("，触发了喷射火球");
            c.Attacker.DoGongJi_Skill_other("火球术", c.Attacker.GetAutoSkillLevel(), 0);
        }),
        new("虫群撕咬", c =>
        {
            // The chance is a fixed 20 here, because V is spent as the level of the cast 虫群.
            if (!c.IsEnemyTarget || !c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || !EffectContext.Fixed(20)) return;
            c.Attacker.DoGongJi_Skill_other("虫群", HalfEven(c.V), 0);
            c.Append("，触发了虫群撕咬");
        }),
        new("刺杀·封印命运", c =>
        {
            if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
            c.Cooldown(2);
            c.Attacker.DoGongJi_Skill_other(c.Skill.SName, c.Skill.SLevel, 0.4f);
        }),
        new("影子模仿", c =>
        {
            // A summoned attacker stops here, so a summon casting the copied skill does not set
            // off another round of copies through this row.
            if (!c.IsSkill || c.Attacker.CheckIsZhaoHuan()) return;
            foreach (var u in c.Attacker.GetZhaoHuanWuList(c.Attacker.currFireModel.HObj.HName, false))
                u.DoGongJi_Skill_other(c.Skill.SName, c.Skill.SLevel, 0);
        }),
        new("火焰·火焰专精", FireMastery),
        new("元素·元素专精", c =>
        {
            // The base chance of 20 grows by the value of 元素·元素狂暴: with 10 there, rolls up to 30
            // succeed.
            if (!c.IsDamageSkill || !(20 + c.Passive("元素·元素狂暴") >= EffectContext.Roll()) || c.OnCooldown()) return;
            c.Append(c.Attacker.DoYuanSuGuoZai(c.Target, c.V, c.Skill));
        }),
        new("兽王·兽群奔袭", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(30);
            c.Summon("狼_狼_20,豹_豹_20,野猪_野猪_20,猩猩_猩猩_20,乌龟_乌龟_20", 10, 3, false);
        }),
        new("穴居勇士", c => SummonOne(c, 8, "，触发了穴居勇士", "穴居人战士_穴居人战士_40,穴居人法师_穴居人法师_30,穴居人萨满_穴居人萨满_30")),
        new("火焰之魔", c => SummonOne(c, 15, "，触发了火焰之魔", "焰魔_焰魔_100")),
        new("残忍追击", c =>
        {
            if (!c.IsEnemyTarget || !c.Crit || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Text(c.Key);
            // The cooldown runs before the pursuit starts, so an attack made inside DoZhuiJi that
            // came back to this row would find it running.
            c.Cooldown(1);
            c.Attacker.DoZhuiJi(c.Target);
            c.Append("，触发了残忍追击");
        }),
        new("生存·羁绊狩猎", c =>
        {
            // Needs at least 1 damage dealt, and both the attacker and the pet within distance 1
            // of the target; an attacker without a pet gets nothing.
            if (!c.IsEnemyTarget || c.D < 1 || c.Distance(c.Target) > 1) return;
            var pet = c.Attacker.GetLieRenChongWuObj();
            if (pet == null || pet.JiSuanFanWei(c.Target) > 1) return;
            c.Append("，触发了羁绊狩猎");
            c.Text("羁绊狩猎");
            pet.DoZhuiJi(c.Target);
        }),
        new("猛虎冲击", TigerCharge),
        new("元素·地震术", c =>
        {
            if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
            var tm = c.Target.currFireModel;
            var cells = c.Attacker.GetZuoBiaoListByFanWei(tm.HRowNum, tm.HColNum, 1);
            // With no cells to cover the row ends before its cooldown is spent.
            if (cells.Count == 0) return;
            c.Cooldown(5);
            c.Append("，触发了元素·地震术");
            c.Text("地震术");
            int v = c.Attacker.JiSuanShangHai_skill_base("自然", 30, 0, 0.2f);
            // The strength is negated because a negative ground value hurts the side given as the
            // last argument, here the target's.
            c.Ground(cells, 4, "地震术", -v, 5, "自然", tm.HGuanXi);
        }),
        new("毒血雾化", c =>
        {
            if (c.Skill?.SName != "剧毒撕咬" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(8);
            var tm = c.Target.currFireModel;
            var cells = c.Attacker.GetZuoBiaoListByFanWei(tm.HRowNum, tm.HColNum, 2);
            // V is only the chance; the strength is a fifth of attribute 17, made negative to harm
            // the target's side, so 500 gives -100.
            c.Ground(cells, 4, c.Key, Trunc(c.Attr(17) * -0.2f), 6, "自然", tm.HGuanXi);
        }),
        new("浪涌", c =>
        {
            if (c.Skill?.SType_shanghai != "冰" || c.OnCooldown() || !EffectContext.Chance(c.V)) return;
            c.Cooldown(1);
            c.Attacker.DoJuXingPenQuan();
        }),
    ];

    /// <summary>
    /// Shared gate and sequence for the single summons: V is the chance, and the cooldown is
    /// checked after it and started before the summon. Callers supply a log text that already
    /// begins with its comma.
    /// </summary>
    private static void SummonOne(EffectContext c, float cooldown, string log, string zhaoHuanStr)
    {
        if (!c.IsEnemyTarget || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(cooldown);
        c.Append(log);
        c.Text(c.Key);
        c.Summon(zhaoHuanStr, 20, 1, true);
    }

    private static void FireMastery(EffectContext c)
    {
        // 炎爆术 is left out of the count, so the cast released below cannot feed the next one.
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || !c.Crit || c.Skill.SName == "炎爆术") return;
        var a = c.Attacker;
        a.AddData(c.Key, 1);
        // Two fire crits are enough with 火焰·强化炎爆, otherwise three. In the second case counts 1 and
        // 2 return early, and the third crit takes 3 off the counter and casts.
        int need = c.Passive("火焰·强化炎爆") > 0 ? 2 : 3;
        if (a.GetData(c.Key) < need) return;
        a.JianData(c.Key, need, true);
        a.DoGongJi_Skill_other("炎爆术", a.GetAutoSkillLevel(), 0);
        c.Append("，因火焰·火焰专精释放了炎爆术");
    }

    /// <summary>
    /// The attacker dashes beside its target; when the dash ends the unit picked two or three cells away takes the
    /// tiger's strike: physical damage of the passive's share of the attacker's physical power, and a bleed.
    /// </summary>
    private static void TigerCharge(EffectContext c)
    {
        if (!EffectContext.Fixed(15) || c.OnCooldown()) return;
        // The strike's unit is chosen before the dash, and an empty pick costs no cooldown.
        var l = c.Pick("敌", 1, 3, 2);
        if (l.Count == 0) return;
        c.Text(c.Key);
        c.Cooldown(8);
        var a = c.Attacker;
        var u = l[0];
        // The callback works on a, u and v captured here instead of on the context, so a later
        // change to c cannot alter the strike.
        float v = c.V;
        c.Slot = u;
        a.DoShanXianJinShen(c.Target, () =>
        {
            // The dash takes time, and either unit may be gone when it ends; then the strike and
            // the bleed are both dropped.
            if (a.IsDestroyed || a.currFireModel == null || u.IsDestroyed || u.currFireModel == null) return;
            // The share v is fixed at the dash, but attribute 16 is read on landing, so buffs
            // gained or lost on the way count. V 50 and 400 give 200 before JiSuanShangHai_fix.
            int d = a.JiSuanShangHai_fix(u, Trunc(v * a.GetShuXingValueByShuXingName(16) / 100f), "物");
            u.AddXue(-d, "物", "猛虎冲击", "猛虎冲击", true, a.HeroId, 0, 0);
            u.AddState_ShiXue(a, "敌方", "流血", 8, -0.5f, "物", "猛虎冲击", "", null);
        });
    }
}
