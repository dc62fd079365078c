/*
 * Pairs the names of hit passives with handlers that run on an EffectContext, which carries the
 * attacker, the target, the skill and the passive's value. A handler tests its conditions first,
 * then changes the battle and appends a clause to the combat report; those with a cooldown start
 * it only once the tests have passed. Short handlers are written inside the table, while longer
 * ones are private methods that the table refers to. State that must outlast one hit is kept on
 * the units, as named counters, fields or timed states.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Hit passives whose effect is a mechanic: extra casts, summons, knock-backs and interrupts, skill and swing
/// cooldowns, stack counters and banked bonuses, the theft or removal of buffs, polymorph, armour loss, raising the
/// attacker's demons and the void form.
/// </summary>
public static class OnHitMechanics
{
    public static readonly EffectRow[] Rows =
    [
        new("狼王之咬", c =>
        {
            // The roll comes before the cooldown test, and the cooldown starts only after both
            // pass, so a failed roll does not use it up.
            if (!EffectContext.Fixed(4) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，因触发狼王之咬发动了撕咬");
            c.Attacker.DoGongJi_Skill_other("撕咬", Trunc(c.V), 0);
        }),
        new("愤怒之息", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Attacker.DoGongJi_Skill_other("火焰吐息", c.Attacker.GetAutoSkillLevel(), 0);
        }),
        new("雏龙助战", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(5);
            c.Append("，因触发雏龙助战召唤了一只翡翠雏龙");
            Summon(c, "毒雏龙_翡翠雏龙_100", 30);
        }),
        new("愿者上钩", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(8);
            Summon(c, "鱼人战士_鱼人战士_60,鱼人法师_鱼人法师_40", 30);
        }),
        new("沙赫拉姆之魂", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(15);
            Summon(c, "沙赫拉姆之魂_沙赫拉姆之魂_100", 30);
        }),
        new("平衡·台风", c =>
        {
            // IsDamageSkill has to be tested before c.Skill is read, because other rows here allow
            // for a hit without a skill.
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "自然" || !EffectContext.Fixed(25) || c.OnCooldown()) return;
            c.Cooldown(5);
            c.Attacker.TryDoChongZhuang(c.Target);
        }),
        new("无情冲撞", c =>
        {
            // A target more than 1 away ends the handler before the cooldown starts, so the charge
            // stays available for a closer hit.
            if (c.OnCooldown() || c.Distance(c.Target) > 1) return;
            c.Cooldown(5);
            c.Append("，触发了无情冲撞");
            c.Attacker.TryDoChongZhuang(c.Target);
        }),
        new("平衡·狂野枭兽", c =>
        {
            if (c.IsDamageSkill && EffectContext.Chance(c.V)) c.Target.TryDaDuanShiFa();
        }),
        new("麻风感染", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            c.Target.DoBianXing("麻风侏儒", 10, "人型6926");
            c.Append("，触发了麻风感染");
        }),
        new("迷乱粉尘", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            var k = RandomSkill(c.Target);
            // A target without active skills gets neither a delay nor a report clause.
            if (k == null) return;
            k.STime_CD_curr += 1;
            c.Append("，触发了迷乱粉尘");
        }),
        new("魅惑之鞭", c =>
        {
            if (c.Skill?.SName != "鞭笞") return;
            var k = RandomSkill(c.Target);
            if (k == null) return;
            // The passive's value is added to whatever cooldown remains, so a skill that was ready
            // becomes unready and a waiting one waits longer.
            k.STime_CD_curr += c.V;
            c.Append(string.Format("，因魅惑之鞭使{0}的{1}CD增加{2}秒", EffectContext.Name(c.Target),
                SkillManager.Instance.GetSkill_SkillZhuDongShowName(k, false, true, true), Num(c.V)));
        }),
        new("增强·毁灭风暴", c =>
        {
            var w = c.Attacker.currFireModel.WuQi_zhu;
            // Only a basic attack that is not the main hand's gets through, and only while the
            // main weapon is still waiting; the reset to 0 below then ends that wait.
            if (!c.IsBasic || c.MainHand || w == null || w.CurrCD <= 0) return;
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，触发了增强·毁灭风暴");
            w.CurrCD = 0;
        }),
        new("追猎", c =>
        {
            // Caps the counter at 20: a target with 19 stacks still gains one, a target with 20
            // gains none. The reload follows the addition so that it works from the new count.
            if (c.Target.GetData("追猎层数") > 19) return;
            c.Target.AddData("追猎层数", 1);
            c.Target.LoadZhuiLieCount();
        }),
        new("戒律·心灵专注", c => { if (c.IsDamageSkill && c.Crit) c.Attacker.bol_xinlingzhuanzhu = true; }),
        new("附魔·十字军", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Text("十字军");
            c.Append("，触发了附魔·十字军");
            c.Cooldown(5);
            // Adds to the bonus already banked, so two triggers without any spending in between
            // leave 200 more than before.
            c.Attacker.val_fumoshizijun += 100;
        }),
        new("射击·宁神射击", TranquilShot),
        new("奥术·法术窃取", Spellsteal),
        new("毁灭破甲", c =>
        {
            // The value must be strictly below the target's attribute 23, so the amount removed is
            // smaller than what was read. With a value of 50, a target at 50 is left alone and one
            // at 51 loses 50.
            if (c.OnCooldown() || !(c.V < c.Target.GetShuXingValueByShuXingName(23))) return;
            c.Cooldown(1);
            c.Target.AddShuXing(23, -Trunc(c.V));
        }),
        new("恶魔·恶魔激励", DemonInspiration),
        new("暗影·暗影专精", ShadowMastery),
    ];

    private static void Summon(EffectContext c, string zhaoHuanStr, int seconds) => c.Summon(zhaoHuanStr, seconds, 1, true);

    /// <summary>
    /// Picks one active skill by rolling an index from 0 to Count - 1. Returns null when the list
    /// is missing or empty, so callers must check before using the result.
    /// </summary>
    private static Skill.Skill_ZhuDong RandomSkill(one_hero_prefab u)
    {
        var list = u.currFireModel.List_ZhuDong;
        return list == null || list.Count == 0 ? null : list[MyTool.RollDianOne(0, list.Count - 1)];
    }

    private static void TranquilShot(EffectContext c)
    {
        if (c.Skill?.SXianDingWuQi != "弓" || c.OnCooldown()) return;
        // Takes the first beneficial state in list order, leaving out type 其它. A missing list
        // gives null, which ends the handler before the cooldown is spent.
        var buff = c.Target.currFireModel.HList_stat?.ToList()
            .FirstOrDefault(s => s != null && s.StateType != Skill.StateType.其它 && SkillManager.Instance.CheckStateIsZengYi(s));
        if (buff == null) return;
        c.Text("宁神射击");
        c.Append("，触发了射击·宁神射击");
        c.Cooldown(10);
        c.Target.DelState(buff);
    }

    private static void Spellsteal(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "奥" || c.OnCooldown()) return;
        // States of the three listed types, and the one named 猎人印记, cannot be stolen; the first
        // other beneficial state in list order is taken.
        var st = c.Target.currFireModel.HList_stat?.FirstOrDefault(s => s != null
            && s.StateType is not (Skill.StateType.无敌 or Skill.StateType.暴走 or Skill.StateType.不灭)
            && s.StateName != "猎人印记" && SkillManager.Instance.CheckStateIsZengYi(s));
        if (st == null) return;
        c.Cooldown(8);
        c.Text("法术窃取");
        c.Append("，因奥术·法术窃取从" + EffectContext.Name(c.Target) + "身上偷取到" + st.StateName + "状态");
        // The attacker receives the state with its remaining time cut to whole seconds, so 7.8
        // becomes 7, and is recorded as its source. The copy is made before the target's state is
        // deleted.
        c.Attacker.AddState(st.StateType, st.SDuiXiang, st.StateName, Trunc(st.StateSeconds_curr), st.StateVal, st.ShangHaiType,
            c.Attacker.HeroId, c.Key, st.SImage_Name, st.SFuJiaMsgList, true);
        c.Target.DelState(st);
    }

    /// <summary>
    /// Leaves out 物, which DemonInspiration handles in a separate call with a different last
    /// argument.
    /// </summary>
    private static readonly string[] DemonTypes = ["冰", "火", "奥", "暗", "神圣", "自然"];

    private static void DemonInspiration(EffectContext c)
    {
        if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
        var l = c.Attacker.GetZhaoHuanWuList("", false);
        if (l.Count == 0) return;
        // Records whether a demon was found among the summons; without one, neither the cooldown
        // nor the report is touched.
        bool any = false;
        foreach (var u in l)
        {
            if (u.currFireModel.HObj.HSort != "恶魔") continue;
            foreach (var t in DemonTypes) u.AddEMoJiLiShiXing(t, c.V, false);
            u.AddEMoJiLiShiXing("物", c.V, true);
            u.PlayDongHua_skill_text("恶魔激励");
            any = true;
        }
        if (!any) return;
        c.Cooldown(1);
        c.Append("，触发了恶魔·恶魔激励");
    }

    /// <summary>
    /// Builds up charges with shadow damage skills until the threshold is met, then enters 虚空形态 and
    /// runs the extras that other passives add to that moment: a fear, a cooldown reset and a
    /// summon.
    /// </summary>
    private static void ShadowMastery(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "暗") return;
        var a = c.Attacker;
        float w = c.Crit ? c.Passive("暗影·凋零") : 0;
        // While the form is active, a hit goes on only if it is a crit and 暗影·凋零 has a positive
        // value.
        if (w <= 0 && a.GetStateCountByName("虚空形态") > 0) return;
        int charge = a.GetData("虚空充能");
        // 暗影·拥抱虚空 lowers the threshold: a value of 2 makes it 6. With 5 charges and no crit bonus,
        // 5 + 0 + 1 is not below 6, so the form begins.
        int need = 8 - Trunc(c.Passive("暗影·拥抱虚空"));
        if (charge + Trunc(w) + 1 < need)
        {
            a.AddData("虚空充能", 1);
            return;
        }
        c.Append("，因暗影·暗影专精进入虚空形态");
        c.Text("虚空形态");
        a.AddData("虚空充能", -need);
        a.AddState_Other("虚空形态", c.Passive("暗影·遁入虚空") > 0 ? 10 : 8, 0, a.HeroId, "虚空形态", 1, "", null);
        float s = c.Passive("暗影·心灵尖啸");
        // Each unit around the attacker gets its own check against the passive's value, so one
        // cast may frighten some and miss others.
        if (s > 0)
            foreach (var u in c.Around(a, 2, 2))
                if (a.GetPanDingResult(4, s, u))
                    u.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "暗", a.HeroId, c.Key, "", null, true);
        float b = c.Passive("暗影·黑暗启迪");
        // Skills with no more than b seconds left become ready, and longer cooldowns are not
        // shortened. With b at 3, a remaining 2.5 drops to 0 and a remaining 4 stays 4.
        if (b > 0 && a.currFireModel.List_ZhuDong != null)
            foreach (var k in a.currFireModel.List_ZhuDong)
                if (k.STime_CD_curr <= b) k.STime_CD_curr = 0;
        if (c.Passive("暗影·暗影魔") > 0) Summon(c, "暗影魔_暗影魔_100", 20);
    }
}
