/*
 * Carries out a skill on the target list stored on the caster. For each target still active it
 * works out a heal or damage value, applies it through the target's AddXue, adds threat for
 * damage, and then hands the skill's states to ChuLiSkillStateList. That method decides by chance
 * or control judgement which states land and passes them to the target's AddState or
 * AddState_ShiXue. Both methods write into one StringBuilder, which becomes a single log entry at
 * the end.
 */
using System.Text;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Landing a cast skill on its targets: damage through the skill formulas, heals from the caster's power with a
/// critical chance, and the skill's states (controls pass the control judgement first).
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// The number is the family handed to GetPanDingResult. A type missing here, such as 冻结, takes
    /// the plain percent roll instead.
    /// </summary>
    private static readonly Dictionary<Skill.StateType, int> ControlFamily = new()
    {
        [Skill.StateType.昏迷] = 0, [Skill.StateType.禁锢] = 1, [Skill.StateType.封印] = 2, [Skill.StateType.混乱] = 3, [Skill.StateType.恐惧] = 4,
    };

    public void DoGongJi_Skill_now(Skill.Skill_ZhuDong skill, bool isChuFaSkill)
    {
        var targets = currSkillObj_skilljindu_listbeidong;
        if (skill == null || targets == null || !IsBound || isSiWang || !CheckSkillCanDo(skill)) return;
        bool heal = skill.SSort == "治疗";
        var log = new StringBuilder();
        if (bol_canHasLog) log.Append(ShowName(this)).Append("施放了").Append(skill.SName);
        // Counted before the loop, so listed targets that are skipped as inactive still count in
        // the damage formula.
        int count = targets.Count;
        var main = targets.FirstOrDefault();
        foreach (var t in targets.ToList())
        {
            // Checked again for each target, because an earlier hit may have removed a target or
            // killed the caster.
            if (!class_main.CheckOneClassIsActive(t) || isSiWang) continue;
            int v;
            JiaXueResult r;
            bool crit;
            if (heal)
            {
                // Heals are worked out as a positive amount; Math.Abs guards the sign before the
                // critical step.
                v = JiSuanShangHai_skill_base(skill.SType_shanghai, Round(skill.SValue), skill.STime_shifa, 1);
                v = JiSuanShangHai_baoji(t, Math.Abs(v), skill.SType_shanghai, skill, out crit);
                class_main.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, currFireModel.HObj.HName, skill.SName, t.currFireModel.HObj.HName, v));
                r = t.AddXue(v, skill.SType_shanghai, skill.SName, "", true, HeroId, 0, 1);
                if (bol_canHasLog) log.Append(',').Append(ShowName(t)).Append(crit ? "[暴击]" : "").Append("恢复了<color=#006000>").Append(v).Append("</color>点生命").Append(r.LogStr);
            }
            else if (skill.SSort == "伤害")
            {
                v = JiSuanShangHai_skill(t, skill, out crit, out bool block, t == main, count);
                class_main.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, currFireModel.HObj.HName, skill.SName, t.currFireModel.HObj.HName, v));
                // Raises the time to at least 5 and never shortens it: 2 becomes 5, 8 stays 8.
                t.currFireModel.HFireTime = Math.Max(t.currFireModel.HFireTime, 5);
                r = t.AddXue(-v, skill.SType_shanghai, skill.SName, "", true, HeroId, 0, 1);
                if (bol_canHasLog)
                {
                    log.Append(',').Append(ShowName(t)).Append("受到了").Append(crit ? "[暴击]" : "").Append(block ? "[格挡]" : "")
                        .Append(r.IsSiWang ? "[死亡]" : "").Append("<color=red>").Append(v).Append("</color>点伤害").Append(r.LogStr);
                }
                // Threat is the skill's own base plus the damage: SWeiXie 20 and 150 damage give
                // 170. A target killed by the hit gets none.
                if (!r.IsSiWang) t.AddChouHen(currFireModel, JiSuanChouHenValue(skill.SWeiXie, -v, "攻击"));
            }
            // Runs for skills of other sorts too, which change no health but can still bring
            // states.
            if (!t.isSiWang) ChuLiSkillStateList(t, skill.SState_list, skill.SName, log);
        }
        currFireModel.HFireTime = Math.Max(currFireModel.HFireTime, 5);
        if (bol_canHasLog) class_main.AddFireLog(log.ToString());
    }

    /// <summary>Puts a skill's states on a target: a control must pass the judgement, a damage over time takes the caster's power.</summary>
    public string ChuLiSkillStateList(one_hero_prefab t, List<Skill.Skill_Stat> list_stat, string skillName, StringBuilder log = null)
    {
        if (list_stat == null) return "";
        foreach (var s in list_stat)
        {
            if (s == null) continue;
            // A chance of 0 or less means the state is applied without a roll.
            if (s.StateGaiLv > 0)
            {
                bool pass = ControlFamily.TryGetValue(s.StateType, out int family)
                    ? GetPanDingResult(family, s.StateGaiLv, t)
                    : s.StateGaiLv >= Core.MyTool.RollDianOne(1, 100);
                if (!pass) continue;
            }
            // A value strictly between -1 and 0 is a share of the caster's power: -0.5 at 200
            // power starts from -100. A value such as -40 is a flat amount and goes to AddState
            // unchanged.
            bool ok = s.StateType == Skill.StateType.生命流失 && s.StateVal < 0 && s.StateVal > -1
                ? t.AddState_ShiXue(this, s.SDuiXiang ?? "敌方", s.StateName, s.StateSeconds_tot, s.StateVal, s.ShangHaiType, skillName, s.SImage_Name, null)
                : t.AddState(s.StateType, s.SDuiXiang ?? "敌方", s.StateName, s.StateSeconds_tot, s.StateVal, s.ShangHaiType, HeroId, skillName, s.SImage_Name, null, false);
            if (ok && log != null && bol_canHasLog) log.Append("，为").Append(ShowName(t)).Append("附加了").Append(s.StateName);
        }
        return "";
    }

    /// <summary>A floating text over the unit; the battle display shows it when there is one.</summary>
    public void PlayDongHua_textShangFu(string text) { }
}
