/*
 * Carries out the skills of sort 特殊, chosen by name, on a copy of the target list that
 * DoGongJi_Skill_now passes in. The caller returns right after this, so a case has to apply its
 * own states, threat and healing; the shared steps of the normal loop do not follow. Enhancement
 * values are looked up by name and extend durations, counts or side effects. A name without a case
 * does nothing.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The special skills that run their own rules instead of the per-target loop: taunt, vanish, purify, polymorph.</summary>
public partial class one_hero_prefab
{
    private void DoSpecialSkill(Skill.Skill_ZhuDong skill, List<one_hero_prefab> targets, StringBuilder log)
    {
        switch (skill.SName)
        {
            case "嘲讽":
                // At least 1 threat is added even when the skill's SWeiXie is zero or negative.
                for (int i = targets.Count - 1; i >= 0; i--) targets[i].AddChouHen(currFireModel, Math.Max(skill.SWeiXie, 1));
                // The states go on the caster, not on the taunted units.
                log.Append(ChuLiSkillStateList(this, skill.SState_list, skill.SName));
                foreach (var z in skill.SBeiDongList_ZengQiang ?? new List<Skill.Skill_BeiDong>())
                {
                    if (z?.SName == "嘲讽·自嘲")
                    {
                        AddLan(Trunc(z.SValue), "嘲讽·自嘲", false, 0);
                        if (bol_canHasLog) log.Append("，因嘲讽·自嘲获得<color=blue>").Append(z.SValue).Append("</color>点怒气");
                    }
                    else if (z?.SName == "嘲讽·备战")
                    {
                        // The shield grows with the number of taunted units: a value of 50 with 3
                        // targets gives 150.
                        int shield = Trunc(z.SValue * targets.Count);
                        AddDun(shield, "嘲讽·备战", false, 0);
                        if (bol_canHasLog) log.Append("，因嘲讽·备战获得<color=blue>").Append(shield).Append("</color>点护盾");
                    }
                }
                break;
            case "消失":
            {
                // Stealth lasts 5 seconds plus the truncated bonus of 消失·匿踪.
                int seconds = Trunc(GetSkillZengQiangValueByName(skill, "消失·匿踪")) + 5;
                AddState(Skill.StateType.隐身, "自身", "消失", seconds, 0, "物", HeroId, "消失", "", null, false);
                DoClearChouHen();
                int n = Trunc(GetSkillZengQiangValueByName(skill, "消失·脱身"));
                var shed = new List<string>();
                if (n >= 1)
                    for (int i = currFireModel.HList_stat.Count - 1; i >= 0 && shed.Count < n; i--)
                    {
                        if (i >= currFireModel.HList_stat.Count) continue; // a removal may take linked states with it
                        var st = currFireModel.HList_stat[i];
                        if (IsBeneficial(st)) continue;
                        DelState(st);
                        shed.Add(st.StateName);
                    }
                if (shed.Count > 0 && bol_canHasLog) log.Append("，因消失·脱身清除了身上的").Append(string.Join("、", shed)).Append("状态");
                float ambush = GetSkillZengQiangValueByName(skill, "消失·暗算");
                if (ambush > 0)
                {
                    var foes = GetHeroClassListZhouWei(this, 2, 2, "");
                    if (foes.Count > 0)
                    {
                        PlayDongHua_skill_text("暗算");
                        // The upper bound of the roll is the last valid index; the check for an
                        // empty list above keeps the range valid.
                        var t = foes[MyTool.RollDianOne(0, foes.Count - 1)];
                        // The bonus is a percentage of attribute 16: 150 with an attribute of 200
                        // gives 300, which JiSuanShangHai_fix then adjusts for the target.
                        int d = JiSuanShangHai_fix(t, Trunc(ambush * GetShuXingValueByShuXingName_Inner(16) / 100.0), "物");
                        t.AddXue(-d, "物", "消失·暗算", "消失·暗算", true, HeroId, 0, 0);
                        if (bol_canHasLog) log.Append("，因消失·暗算对").Append(ShowName(t)).Append("造成了<color=red>").Append(d).Append("</color>点物伤");
                    }
                }
                break;
            }
            case "净化":
            {
                float e = GetSkillZengQiangValueByName(skill, "净化·涤罪");
                // One state is removed by default and 净化·涤罪 adds its rounded value: 2 gives 3.
                int count = e > 0 ? Round(e) + 1 : 1;
                float water = GetSkillZengQiangValueByName(skill, "净化·圣水");
                for (int i = targets.Count - 1; i >= 0; i--)
                {
                    var t = targets[i];
                    // The count before removal shows whether a state really went away; 净化·圣水 heals
                    // only if the list became shorter. A value of 50 with an attribute of 400
                    // heals 200, and a result below 1 heals nothing.
                    int before = t.currFireModel.HList_stat.Count;
                    t.TryRemoveState(0, count);
                    if (water > 0 && t.currFireModel.HList_stat.Count < before)
                    {
                        int heal = Trunc(water * GetShuXingValueByShuXingName_Inner(22) / 100.0);
                        if (heal >= 1)
                        {
                            t.AddXue(heal, "神圣", "净化·圣水", "净化·圣水", true, HeroId, 0, 0);
                            if (bol_canHasLog) log.Append("，净化·圣水为").Append(ShowName(t)).Append("恢复").Append(heal).Append("点生命");
                        }
                    }
                }
                break;
            }
            case "变羊术":
            {
                // The base is 12 seconds plus the rounded bonus, and 变羊术·脆弱 below uses the same
                // duration, so the extra damage taken is set to last as long as the
                // transformation.
                int seconds = Round(GetSkillZengQiangValueByName(skill, "变羊术·绵长")) + 12;
                float v = GetSkillZengQiangValueByName(skill, "变羊术·脆弱");
                for (int i = targets.Count - 1; i >= 0; i--)
                {
                    var t = targets[i];
                    if (t?.currFireModel?.HObj == null) continue;
                    t.DoBianXing("绵羊", seconds, "");
                    if (v > 0) t.AddState_Other("变羊术·脆弱", seconds, v, HeroId, "变羊术", 1, string.Format("受到的伤害提高{0}%", LogNum(v)), null);
                }
                break;
            }
        }
    }
}
