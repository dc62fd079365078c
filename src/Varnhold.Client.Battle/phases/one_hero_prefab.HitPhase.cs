using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The on-hit phase: after every hit, the skill's modifier passives and then the attacker's passive records add their
/// effects to that hit, each through its named handler; the phase returns the joined log fragments. Also the two roads
/// by which a landed weapon swing and a landed skill hit open the on-attack and on-hit phases.
/// </summary>
public partial class one_hero_prefab
{
    public string ChuLiMingZhongFuJiaXiaoGuo(one_hero_prefab class_beidong, int val_shanghai, string type_shanghai,
        Skill.Skill_ZhuDong skillObj, bool bol_isBaoJi, bool isZhuShou)
    {
        if (class_beidong == null || class_beidong.IsDestroyed || class_beidong.currFireModel == null || !IsBound) return "";
        var log = StringBuilderPool.Get();
        try
        {
            RunPhaseRows(log, class_beidong, val_shanghai, type_shanghai, skillObj, bol_isBaoJi, isZhuShou,
                EffectRegistry.OnHitModifiers, "处理命中附加效果，处理技能加成被动效果出错，被动名：",
                EffectRegistry.OnHitPassives, "处理命中附加效果，处理攻击者的被动附加的效果出错，被动名：", "，错误：");
            RunHitClosing(class_beidong, val_shanghai, type_shanghai, skillObj, bol_isBaoJi, log);
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    /// <summary>
    /// The phases a landed weapon swing opens: always for the main hand, for the off hand on a gate roll of 80 or less;
    /// the on-attack phase only on the attack's main target, the on-hit phase on every target. The joined phase texts.
    /// </summary>
    public string RunPuGongPhases(one_hero_prefab target, bool isMainTarget, int damage, string damageType, bool crit, bool mainHand)
    {
        if (!mainHand && MyTool.RollDianOne(1, 100) > 80) return "";
        string a = isMainTarget ? ChuLiGongJiFuJiaXiaoGuo(target, damage, damageType, null, crit, mainHand) : "";
        return a + ChuLiMingZhongFuJiaXiaoGuo(target, damage, damageType, null, crit, mainHand);
    }

    /// <summary>
    /// The phases a landed hit of a cast skill opens: the on-attack phase on the main target, the on-hit phase on every
    /// target and, on a "精于算计" roll outside its half-second cooldown, the on-hit phase once more. A triggered cast
    /// opens no phase; its critical fire hit on the main target only adds to the "火焰·火焰专精" counter.
    /// </summary>
    public string RunSkillHitPhases(one_hero_prefab target, bool isMainTarget, int damage, Skill.Skill_ZhuDong skill, bool crit, bool isChuFaSkill)
    {
        if (skill == null) return "";
        string type = skill.SType_shanghai;
        if (isChuFaSkill)
        {
            if (crit && isMainTarget && skill.SSort == "伤害" && type == "火" && GetBeiDongValueBySName("火焰·火焰专精") > 0)
                AddData("火焰·火焰专精", 1);
            return "";
        }
        var sb = new StringBuilder();
        if (isMainTarget) sb.Append(ChuLiGongJiFuJiaXiaoGuo(target, damage, type, skill, crit, true));
        sb.Append(ChuLiMingZhongFuJiaXiaoGuo(target, damage, type, skill, crit, true));
        float p = val_jingyusuanji;
        if (p > 0 && p >= MyTool.RollDianOne(1, 100) && !CheckNeiZhiCD("精于算计"))
        {
            SetNeiZhiCD("精于算计", 0.5f);
            sb.Append(ChuLiMingZhongFuJiaXiaoGuo(target, damage, type, skill, crit, true));
        }
        return sb.ToString();
    }
}
