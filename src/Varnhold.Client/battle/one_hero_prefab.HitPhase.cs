using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The on-hit phase: after every hit, the skill's modifier passives and then the attacker's passive records add their
/// effects to that hit, each through its named handler; the phase returns the joined log fragments.
/// </summary>
public partial class one_hero_prefab
{
    public string ChuLiMingZhongFuJiaXiaoGuo(one_hero_prefab class_beidong, int val_shanghai, string type_shanghai,
        Skill.Skill_ZhuDong skillObj, bool bol_isBaoJi, bool isZhuShou)
    {
        if (class_beidong == null || class_beidong.IsDestroyed || class_beidong.currFireModel == null || !IsBound) return "";
        var log = RunPhaseRows(class_beidong, val_shanghai, type_shanghai, skillObj, bol_isBaoJi, isZhuShou,
            EffectRegistry.OnHitModifiers, "处理命中附加效果，处理技能加成被动效果出错，被动名：",
            EffectRegistry.OnHitPassives, "处理命中附加效果，处理攻击者的被动附加的效果出错，被动名：", "，错误：");
        return log.ToString();
    }
}
