/*
 * Resolves a cast against the target list that GetHeroClassListBySkillZhuDong left in
 * currSkillObj_skilljindu_listbeidong, so selection has to run before DoGongJi_Skill_now. Special
 * skills branch off to DoSpecialSkill; the other sorts go through one loop over the targets.
 * Heals, shields and mana take effect inside that loop, while a damage skill only launches shots
 * there, and SkillHit runs from LandSkillShot when a shot arrives. The SkillCast object carries
 * the hit value, counters and log text from the loop to those landings. DoGongJi_Skill_other
 * enters the same path through a timer.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Landing a cast skill on its targets: the failure test, threat of indirect skills, then per target its hit test
/// and damage, heal, shield or mana, and the skill's states; and casting a skill by name as a triggered cast.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Expects the target list to be filled already; an empty list ends the call with no effect.
    /// Failure is rolled once for the whole cast, before threat, shots or states, so a failed cast
    /// leaves nothing on the targets.
    /// </summary>
    public void DoGongJi_Skill_now(Skill.Skill_ZhuDong skill, bool isChuFaSkill)
    {
        // isDoingSkill blocks re-entry: a cast started on this unit while its loop is still
        // running returns here without effect.
        if (skill == null || !IsBound || isSiWang || isDoingSkill) return;
        isDoingSkill = true;
        // The body has many early returns, and the finally block clears isDoingSkill on them all;
        // without it the unit could not cast again.
        try
        {
            var targets = currSkillObj_skilljindu_listbeidong;
            if (targets == null || targets.Count == 0) return;
            if (!CheckSkillCanDo(skill)) { CheXiaoGongJi_Skill(); return; }
            var first = targets[0];
            PlaySkillShow(skill, first);
            int precision = Math.Min(ApplyYuSuan(32, GetShuXingValueByShuXingName_Inner(32)), 50);
            // Firing stays true until the loop ends, so a shot that lands during the loop does not
            // write the log line while others are still to be launched.
            var cast = new SkillCast
            {
                Field = Field, Skill = skill, IsChuFa = isChuFaSkill, Level = currFireModel.HObj.HLevel, HeroId = HeroId, Precision = precision,
                Main = first, Firing = true,
            };
            var log = cast.Log;
            // Failure starts at 10 and falls by precision and by 3 per HGuaiWuType step. With
            // precision 4 and type 1 it is 10 - 4 - 3 = 3, so a roll of 3 or less fails; below 1
            // no roll is made.
            float fail = 10 - precision;
            float voidPain = first.GetStateFuJiaValueByFuJiaMsg("暗言术痛·虚空");
            if (voidPain > 0) fail += Trunc(voidPain);
            if (val_xienengweisuo > 0) fail += Trunc(val_xienengweisuo);
            fail -= 3 * currFireModel.HObj.HGuaiWuType;
            if (fail >= 1 && MyTool.RollDianOne(1, 100) <= fail)
            {
                PlayDongHua_textShangFu("<color=#842B00>失误</color>");
                if (bol_canHasLog) Field.AddFireLog(ShowName(this) + "在释放" + skill.SName + "时出现了失误");
                return;
            }
            if (bol_canHasLog) log.Append(ShowName(this)).Append("释放了").Append(skill.SName);
            // Sorts with an amount add threat later from that amount, and 嘲讽 adds its own in
            // DoSpecialSkill, so both are left out here. An ally as target passes the threat to
            // the foes around it; otherwise the target itself takes it.
            if (skill.SSort is not ("伤害" or "治疗" or "护盾" or "法力") && skill.SName != "嘲讽")
                foreach (var t in targets.ToList())
                {
                    if (t.currFireModel.HGuanXi == currFireModel.HGuanXi)
                        foreach (var e in t.GetHeroClassListZhouWei(t, 2, 1, "")) e.AddChouHen(currFireModel, skill.SWeiXie);
                    else t.AddChouHen(currFireModel, skill.SWeiXie);
                }
            // Leaves before the loop, so the shared steps below (states, channel, ground effect,
            // summons and the HFireTime raise) do not run for special skills.
            if (skill.SSort == "特殊")
            {
                DoSpecialSkill(skill, targets.ToList(), log);
                return;
            }
            // Physical skills read attribute 30 and the others 31. The value is taken once per
            // cast, so shots in flight keep the hit value of the moment of casting.
            int hit = GetShuXingValueByShuXingName(skill.SType_shanghai == "物" ? 30 : 31) + Round(GetSkillZengQiangValueByName(skill, "技·命中增强"));
            int count = targets.Count;
            cast.Hit = hit;
            cast.Count = count;
            // count is fixed before the loop and includes targets the activity check skips,
            // whereas cast.Fired counts only those that pass it. The loop stops as soon as the
            // caster is dead.
            for (int i = 0; i < count && !isSiWang; i++)
            {
                var t = targets[i];
                if (!Field.CheckOneClassIsActive(t)) continue;
                // The level difference is limited to 5 either way: a level 30 caster against level
                // 20 gives 5, not 10.
                int lv = Math.Clamp(currFireModel.HObj.HLevel - t.currFireModel.HObj.HLevel, -5, 5);
                cast.Fired++;
                switch (skill.SSort)
                {
                    case "伤害": FireSkillShot(cast, t, i == 0, lv); break;
                    case "治疗":
                        SkillHeal(skill, t, log);
                        if (val_zangai > 0) return; // "葬爱" heals nobody: the cast ends without states, log or line
                        break;
                    case "护盾":
                    {
                        // The order is base value, critical, then the instance's reduction for the
                        // \"我\" side: with 要素·无助 at 20, a shield of 500 becomes 400. Threat is
                        // worked out from half of that final value.
                        int v = JiSuanShangHai_skill_base(skill.SType_shanghai, Round(skill.SValue), skill.STime_shifa, 1);
                        v = JiSuanShangHai_baoji(t, v, skill.SType_shanghai, skill, out bool crit);
                        if (t.currFireModel.HGuanXi == "我") v = Round((1 - Field.GetFuBenYaoSuValue("要素·无助") / 100.0) * v);
                        t.AddDun(v, skill.SName, true, 1);
                        int threat = JiSuanChouHenValue(skill.SWeiXie, v / 2, "护盾");
                        foreach (var e in t.GetHeroClassListZhouWei(t, 2, 1, "")) e.AddChouHen(currFireModel, threat);
                        if (bol_canHasLog) log.Append(',').Append(ShowName(t)).Append("获得了 <color=#006000>").Append(crit ? "[暴击]" : "").Append(v).Append("</color> 点护盾");
                        log.Append(ChuLiSkillForDuiYouXiaoGuo(t, skill, v, crit));
                        break;
                    }
                    case "法力":
                    {
                        int v = Round(skill.SValue);
                        // An amount below 1 gives no mana and no threat, but the break only leaves
                        // the switch, so the skill's states are still put on.
                        if (v < 1) break;
                        int threat = JiSuanChouHenValue(skill.SWeiXie, v * 3, "法力");
                        foreach (var e in t.GetHeroClassListZhouWei(t, 2, 1, "")) e.AddChouHen(currFireModel, threat);
                        t.AddLan(v, skill.SName, true, 1);
                        if (bol_canHasLog) log.Append(',').Append(ShowName(t)).Append("获得了 <color=#006000>").Append(v).Append("</color> 点法力");
                        log.Append(ChuLiSkillForDuiYouXiaoGuo(t, skill, v, false));
                        break;
                    }
                    case "增益": log.Append(ChuLiSkillForDuiYouXiaoGuo(t, skill, 0, false)); break;
                    case "减益": log.Append(ChuLiSkillForDiRenXiaoGuo(t, skill, 0, false)); break;
                }
                // This belongs to the cast loop and not to the landing, so for a damage skill it
                // does not wait for the hit test in SkillHit. A target already dead gets no
                // states.
                if (!t.isSiWang)
                {
                    string states = ChuLiSkillStateList(t, skill.SState_list, skill.SName, out string failed);
                    log.Append(states).Append(failed);
                }
                if (skill.SYinDaoObj != null && !t.isSiWang && !isSiWang) StartChannel(skill, t, log);
            }
            if (!isSiWang) LandGroundAndSummon(skill, targets, log);
            // Raises the value to at least 5 and never lowers it: 2 becomes 5, 8 stays 8.
            currFireModel.HFireTime = Math.Max(currFireModel.HFireTime, 5);
            // Must be cleared before the comparison below. With 3 shots fired and 1 landed so far,
            // nothing is written here and the third landing writes the line; with all 3 landed, no
            // landing is left to do it.
            cast.Firing = false;
            if (skill.SSort == "伤害")
            {
                // shots that landed while the cast was still firing wait for it; in flight they write from the last landing
                if (cast.Fired > 0 && cast.Landed == cast.Fired) WriteSkillCastLog(cast);
            }
            else if (bol_canHasLog && skill.SSort is "治疗" or "增益" or "减益")
                Field.TryAddFireLog(skill.SSort is "治疗" or "增益" ? 2 : 0, HeroId, skill.SName, log.ToString());
        }
        finally { isDoingSkill = false; }
    }

    /// <summary>The hit test and damage of one landed shot of a damage skill.</summary>
    private void SkillHit(SkillCast cast, one_hero_prefab t, bool isMain, int lv)
    {
        // The tests run in a fixed order: hit, evade, dodge or resist, then damage and reflection.
        // The first one that stops the shot returns, so later rolls and effects are skipped.
        var skill = cast.Skill;
        int count = cast.Count, hit = cast.Hit, precision = cast.Precision;
        bool isChuFaSkill = cast.IsChuFa;
        var log = cast.Log;
        int d = JiSuanFanWei(t);
        // c is the highest roll that still hits. With hit 95, lv 2, precision 5 and distance 4 it
        // is 95 + 4 + 2 - 9 = 92, before passives; precision / 2 is an integer division, so 5
        // counts as 2.
        float c = hit + 2 * lv + precision / 2 - t.GetBeiDongValueBySName("融入自然");
        if (d >= 3 && currFireModel.HObj.HZhiYe == "猎人") c += GetBeiDongValueBySName("射击·射击专精");
        // Distance 1 is neutral, each further step costs 3, and distance 0 gains 3. 灵活走位 below
        // scales the same way with its own value.
        c += 3 * (1 - d);
        float w = t.GetBeiDongValueBySName("灵活走位");
        if (w > 0) c += w * (1 - d);
        w = t.GetBeiDongValueBySName("视线遮挡");
        if (w > 0 && d >= 1) c -= w;
        if (skill.SName == "扫尾" && GetSkillZengQiangValueByName(skill, "扫尾·巨尾") > 0) c -= 15;
        string tn = ShowName(t);
        if (MyTool.RollDianOne(1, 100) > c)
        {
            t.PlayDongHua_textShangFu("<color=#4F4F4F>未命中</color>");
            if (bol_canHasLog) log.Append(",未击中").Append(tn);
            t.AddChouHen(currFireModel, 2);
            log.Append(ChuLiWeiMingZhongFuJiaXiaoGuo(t));
            return;
        }
        // A stunned target can neither evade nor dodge, but the resist roll further down ignores
        // the stun.
        bool stunned = t.GetStateCountByStateType(StStun) > 0;
        float evade = t.val_youlongchuansuo + t.val_liudongquti;
        float dodge = 0, resist = 0;
        // Physical skills can be dodged and the other types resisted, so at most one of the two
        // chances is above zero.
        if (skill.SType_shanghai == "物")
        {
            float g = t.ApplyYuSuan(42, t.GetShuXingValueByShuXingName_Inner(42)) - 2 * lv - precision / 2;
            if (val_qiushengbenneng > 0 && t.GetBaiFenBi_xue() <= 35) g += val_qiushengbenneng;
            // The target's bonus is a fifth of the caster's lead in HLingDaoLi, by integer
            // division: a lead of 12 adds 2, and no lead adds nothing.
            int lead = currFireModel.HObj.HLingDaoLi - t.currFireModel.HObj.HLingDaoLi;
            if (t.val_jiafengqiusheng > 0 && lead > 0) g += lead / 5;
            // The cap of 40 comes before the reductions below, so 邪恶攻击·精准 takes its points off the
            // capped value: 60 with 10 points ends at 30, not 50.
            dodge = skill.SName == "冷箭" && GetSkillZengQiangValueByName(skill, "冷箭·精准") > 0 ? 0 : Math.Min(g, 40);
            if (dodge > 0)
            {
                if (skill.SName == "邪恶攻击") dodge -= GetSkillZengQiangValueByName(skill, "邪恶攻击·精准");
                float q = GetSkillZengQiangValueByName(skill, "技·忽视闪避");
                var z = currFireModel.HObj.HZhiYe;
                // Any one of these three cancels the dodge entirely: a successful roll on 技·忽视闪避,
                // or the class passive of a 战士 or a 盗贼.
                if ((q > 0 && q >= MyTool.RollDianOne(1, 100)) || (z == "战士" && GetBeiDongValueBySName("武器·压制") > 0)
                    || (z == "盗贼" && GetBeiDongValueBySName("战斗·战斗直觉") > 0)) dodge = 0;
            }
        }
        else
        {
            resist = ResistPassiveByType.TryGetValue(skill.SType_shanghai ?? "", out var rp) ? t.GetBeiDongValueBySName(rp) : 0;
            if (val_baochijingti > 0) resist += ApplyYuSuan(42, GetShuXingValueByShuXingName_Inner(42)) / 5f;
        }
        if (!stunned && evade > 0 && evade >= MyTool.RollDianOne(1, 100))
        {
            t.PlayDongHua_textShangFu("<color=#4F4F4F>规避</color>");
            if (bol_canHasLog) log.Append(',').Append(tn).Append("规避了攻击");
            t.AddChouHen(currFireModel, 1);
            if (t.val_liudongquti > 0 && !t.CheckNeiZhiCD("流动躯体"))
            {
                // Called on the caster, with the evading target passed in, so it is the caster who
                // is poisoned.
                AddState_ShiXue(t, "敌方", "中毒", 8, -0.3f, "自然", "流动躯体", "", null);
                log.Append(",因触发").Append(tn).Append("的流动躯体中毒了");
            }
            return;
        }
        if (!stunned && dodge > 0 && dodge >= MyTool.RollDianOne(1, 100))
        {
            t.PlayDongHua_textShangFu("<color=#4F4F4F>闪避</color>");
            if (bol_canHasLog) log.Append(',').Append(tn).Append("闪避了攻击");
            t.AddChouHen(currFireModel, 2);
            log.Append(t.ChuLiShanBiFuJiaXiaoGuo(this));
            return;
        }
        if (resist > 0 && resist >= MyTool.RollDianOne(1, 100))
        {
            t.PlayDongHua_textShangFu("<color=#5B4B00>抵抗</color>");
            if (bol_canHasLog) { log.Append(',').Append(tn).Append("抵抗了攻击"); t.AddChouHen(currFireModel, 1); }
            return;
        }
        // Damage is computed before the reflection test because a reflected spell throws this same
        // amount back at the caster. When it reflects, the target loses no health and the hit
        // phases below do not run.
        int dmg = JiSuanShangHai_skill(t, skill, out bool crit, out bool block, isMain, count);
        dmg = SkillHitBonuses(cast, t, dmg);
        if (ReflectsSkillHit(cast, t, dmg)) return;
        // Written whether or not bol_canHasLog is set, in the fixed field order time, caster,
        // skill, target, amount; SkillHeal writes the same layout.
        Field.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, currFireModel.HObj.HName, skill.SName, t.currFireModel.HObj.HName, dmg));
        t.currFireModel.HFireTime = Math.Max(t.currFireModel.HFireTime, 5);
        var r = t.AddXue(-dmg, skill.SType_shanghai, skill.SName, "", true, HeroId, 0, 1);
        if (bol_canHasLog)
            log.Append(',').Append(tn).Append("受到了").Append(crit ? "[暴击]" : "").Append(block ? "[格挡]" : "").Append(r.IsSiWang ? "[死亡]" : "")
                .Append("<color=red>").Append(dmg).Append("</color>点伤害").Append(r.LogStr);
        if (!r.IsSiWang) t.AddChouHen(currFireModel, JiSuanChouHenValue(skill.SWeiXie, -dmg, "攻击"));
        log.Append(RunSkillHitPhases(t, isMain, dmg, skill, crit, isChuFaSkill));
        // isSiWang is read again after the hit phases instead of reusing r, so the choice between
        // kill effects and being-hurt effects follows the target's state at this point.
        if (t.isSiWang) log.Append(ChuLiJiShaFuJiaXiaoGuo(t, dmg, skill.SType_shanghai));
        else log.Append(t.ChuLiShouShangHaiXiaoGuo(this, dmg, skill.SType_shanghai, skill, block, crit));
        lastSkillShangHaiType = skill.SType_shanghai;
    }

    /// <summary>
    /// Computes the heal in stages: base, critical, one summed percentage, then flat additions. It
    /// applies the result through AddXue with a positive amount, and afterwards shares out threat
    /// and runs the effects for the healer and the healed.
    /// </summary>
    private void SkillHeal(Skill.Skill_ZhuDong skill, one_hero_prefab t, StringBuilder log)
    {
        int heal = JiSuanShangHai_skill_base(skill.SType_shanghai, Round(skill.SValue), skill.STime_shifa, 1);
        heal = JiSuanShangHai_baoji(t, Math.Abs(heal), skill.SType_shanghai, skill, out bool crit);
        // b collects percentages, with the target's 顽石之躯 passives counting against it. They are
        // summed and not multiplied: 20 + 15 - 10 = 25 turns 400 into 500. The sum is applied only
        // when it is above zero.
        float b = t.GetBeiDongValueBySName("焕发生机") + t.GetBeiDongValueBySName("凶威慑人") + GetBeiDongValueBySName("治疗增幅")
                  + GetBeiDongValueBySName("神圣·祈祷") - t.GetBeiDongValueBySName("顽石之躯Ⅰ") - t.GetBeiDongValueBySName("顽石之躯Ⅱ")
                  - t.GetBeiDongValueBySName("顽石之躯Ⅲ");
        bool followed = currFireModel.HId_gensui >= 1 && currFireModel.HId_gensui == t.HeroId;
        if (followed) b += GetBeiDongValueBySName("专职医师");
        float holyLight = GetBeiDongValueBySName("圣光·神圣之光");
        // Scales with the number of active units on the caster's side that carry 神圣道标: a passive
        // of 2 with three such units adds 6.
        if (skill.SType_shanghai == "神圣" && holyLight > 0)
            b += holyLight * Field.dic_hero_list.Values.Count(u => Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == currFireModel.HGuanXi && u.GetStateCountByName("神圣道标") >= 1);
        if (GetStateCountByName("神圣道标") > 0) b += 15;
        foreach (var earth in currFireModel.HList_stat)
            if (earth.StateName == "大地之盾" && earth.SFuJiaMsgList != null && earth.SFuJiaMsgList.TryGetValue("自然·大地生命", out float life)) b += life;
        if (t.currFireModel.HGuanXi == "我") b -= Field.GetFuBenYaoSuValue("要素·庸医");
        if (crit) b += GetBeiDongValueBySName("神圣·天使之触");
        if (followed && val_chuanboendain > 0) b += val_chuanboendain;
        if (b > 0) heal = Round((b / 100.0 + 1) * heal);
        // These attribute values are added after the percentage, so b does not enlarge them.
        if (GetBeiDongValueBySName("神圣·能量灌注") > 0) heal += GetShuXingValueByShuXingName_Inner(11);
        if (GetBeiDongValueBySName("树人形态") > 0 && GetBeiDongValueBySName("恢复·生命之树") > 0) heal += GetShuXingValueByShuXingName_Inner(7);
        // h is a fraction handed to AddXue and limited to 1 there. 高贵治疗 sets it to 1 and then
        // waits out an internal cooldown of 5; 治疗术·转化 at 30 adds 0.3.
        float h = 0;
        if (GetBeiDongValueBySName("高贵治疗") > 0 && !CheckNeiZhiCD("高贵治疗")) { SetNeiZhiCD("高贵治疗", 5); PlayDongHua_skill_text("高贵治疗"); h = 1; }
        float turn = GetSkillZengQiangValueByName(skill, "治疗术·转化");
        if (turn > 0) h += turn / 100;
        // The caller tests the same field right after this method returns and ends the cast, so
        // the two checks have to stay in step.
        if (val_zangai > 0) return;
        Field.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, currFireModel.HObj.HName, skill.SName, t.currFireModel.HObj.HName, heal));
        var r = t.AddXue(heal, skill.SType_shanghai, skill.SName, "", true, HeroId, Math.Min(h, 1), 1);
        if (bol_canHasLog)
            log.Append(',').Append(ShowName(t)).Append("获得了 <color=#006000>").Append(crit ? "[暴击]" : "").Append(heal).Append("</color> 点治疗").Append(r.LogStr);
        int threat = JiSuanChouHenValue(skill.SWeiXie, heal, "治疗");
        var foes = t.GetHeroClassListZhouWei(t, 2, 1, "");
        // The threat is divided among the foes by integer division with a minimum of 1: 100 over 3
        // foes gives 33 each, and 2 over 5 foes gives 1 each. Without foes, or with threat below
        // 1, nobody gets any.
        if (threat >= 1 && foes.Count >= 1) foreach (var e in foes) e.AddChouHen(currFireModel, Math.Max(threat / foes.Count, 1));
        log.Append(ChuLiSkillForDuiYouXiaoGuo(t, skill, heal, crit));
        log.Append(t.ChuLiBeiZhiLiaoFuJiaXiaoGuo(this, heal, skill.SType_shanghai, skill, false));
    }

    /// <summary>
    /// After the targets: the healing wave's return note, the skill's ground effect around the main target (with the
    /// consecration's shield) and its summons.
    /// </summary>
    private void LandGroundAndSummon(Skill.Skill_ZhuDong skill, List<one_hero_prefab> targets, StringBuilder log)
    {
        if (skill.SName == "治疗波" && targets.Count > 0)
        {
            // Only text is produced here, with the value truncated before multiplying: 2.7 over 3
            // targets is shown as 6.
            float back = GetSkillZengQiangValueByName(skill, "治疗波·回流");
            if (back > 0 && bol_canHasLog)
                log.Append("，因治疗波·回流为自身恢复<color=blue>").Append(Trunc(back) * targets.Count).Append("</color>点法力（").Append(targets.Count).Append("个目标）");
        }
        var ground = skill.SMapDongHuaObj;
        var main = targets.Count > 0 ? targets[0] : null;
        if (ground != null && main?.currFireModel != null)
        {
            // A DFanWei of zero or less yields no cells, and then neither the ground effect nor
            // the 奉献 shield follows.
            var cells = GetZuoBiaoListByFanWei(main.currFireModel.HRowNum, main.currFireModel.HColNum, ground.DFanWei);
            if (cells.Count > 0)
            {
                int value = JiSuanShangHai_skill_base(ground.DShangHaiType, ground.DValue, 0, 0.2f);
                var list = cells.Select(c => new Map.ZuoBiao { RowNum = c.RowNum, ColNum = c.ColNum }).ToList();
                // The effect is registered under the main target's side, while HeroId still names
                // the caster.
                Field.AddDongHua_Map_more(list, ground.LType, ground.DName, value, ground.DSeconds, ground.DShangHaiType, main.currFireModel.HGuanXi, HeroId);
                float f = GetBeiDongValueBySName("赤诚奉献");
                if (skill.SName == "奉献" && f > 0)
                {
                    // The set holds (row, column) pairs in the order GetZuoBiaoListByFanWei
                    // returns them, so the lookup below must use the same order.
                    var on = new HashSet<(int, int)>(cells);
                    int n = 0;
                    foreach (var u in Field.dic_hero_list.Values.ToList())
                    {
                        if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi == currFireModel.HGuanXi) continue;
                        if (!on.Contains((u.currFireModel.HRowNum, u.currFireModel.HColNum))) continue;
                        u.AddChouHen(currFireModel, 10);
                        n++;
                    }
                    // The shield grows with the enemies standing in the area: f 10, attribute 500
                    // and 3 enemies give 150.
                    int gain = Trunc(f * GetShuXingValueByShuXingName_Inner(22) / 100.0 * n);
                    int cap = Trunc(GetShuXingValueByShuXingName_Inner(AttrMaxXue) * 0.4);
                    // The total shield may reach 40% of maximum health. With a cap of 400 and 350
                    // already held, a gain of 150 is cut to 50; if the shield is already over the
                    // cap the gain turns negative and the next line drops it. The long cast keeps
                    // the sum from overflowing.
                    if ((long)currFireModel.HDun_curr + gain > cap) gain = cap - currFireModel.HDun_curr;
                    if (gain >= 1) AddDun(gain, "赤诚奉献", true, 0);
                }
            }
        }
        if (skill.SZhaoHuanObj == null) return;
        // Equal bounds give a fixed number; otherwise it is rolled, with Min and Max putting
        // reversed bounds in order.
        int count = skill.SMuBiaoCount_min == skill.SMuBiaoCount_max ? skill.SMuBiaoCount_min
            : MyTool.RollDianOne(Math.Min(skill.SMuBiaoCount_min, skill.SMuBiaoCount_max), Math.Max(skill.SMuBiaoCount_min, skill.SMuBiaoCount_max));
        if (bol_canHasLog) log.Append("，数量 <color=blue>").Append(count).Append("</color>");
        // The summoning and its follow-up effects both work on this one copy, not on the skill
        // object that was cast.
        var copy = SkillManager.Instance.CloneSkill_ZhuDong(skill);
        var made = DoZhaoHuan(copy.SZhaoHuanObj, count, copy, 0, 0, true, false, false);
        string extra = ChuLiZhaoHuanFuJiaXiaoGuo(copy, made);
        if (!string.IsNullOrEmpty(extra)) log.Append(extra);
    }

    /// <summary>Casts a skill by name as a triggered cast, after a delay, on the targets chosen now.</summary>
    public void DoGongJi_Skill_other(string skillName, int sLevel, float seconds_delay)
    {
        // The internal cooldown is keyed by skill name, so triggers of different skills do not
        // block one another.
        if (!IsBound || isSiWang || !Field.CheckOneClassIsActive(this) || CheckNeiZhiCD("触发" + skillName)) return;
        var skill = GetZhuDongSkillObjByName(skillName, 0, true);
        // The unit's own version of the skill comes first; a fresh one at sLevel is created only
        // when it has none and sLevel is above zero.
        if (skill == null && sLevel > 0) skill = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skillName, sLevel, "");
        // This call also stores the chosen targets on the unit. It stands before the cooldown is
        // set, so a trigger that finds no target does not use the cooldown up.
        if (skill == null || !GetHeroClassListBySkillZhuDong(skill)) return;
        SetNeiZhiCD("触发" + skillName, 1);
        DelayedExecuteSkill(skill, seconds_delay);
    }

    /// <summary>
    /// Zero or negative delays become 0.0001 seconds, so the cast still goes through the timer. The
    /// guards in DoGongJi_Skill_now are checked again when it fires.
    /// </summary>
    public void DelayedExecuteSkill(Skill.Skill_ZhuDong skillObj, float delay) =>
        SimpleTimer.Delay(() => DoGongJi_Skill_now(skillObj, true), delay > 0 ? delay : 0.0001f, this);

    /// <summary>Puts a skill's states on a target (or on the caster for "自身"); the failures' text is dropped.</summary>
    public string ChuLiSkillStateList(one_hero_prefab class_beidong, List<Skill.Skill_Stat> list_stat, string skillName) =>
        ChuLiSkillStateList(class_beidong, list_stat, skillName, out _);

    /// <summary>A floating text over the unit that shows in the brief display too.</summary>
    public void PlayDongHua_textShangFu(string text) => PlayDongHua_textShangFu(text, false, true);
}
