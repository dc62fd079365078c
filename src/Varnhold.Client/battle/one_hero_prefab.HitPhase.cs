using System.Text;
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
        var log = new StringBuilder();
        var c = new EffectContext
        {
            Attacker = this, Target = class_beidong, D = val_shanghai, DamageType = type_shanghai,
            Skill = skillObj, Crit = bol_isBaoJi, MainHand = isZhuShou, Log = log,
        };
        var zq = skillObj?.SBeiDongDicList_ZengQiang;
        if (zq != null && zq.Count > 0)
        {
            foreach (var entry in zq.ToList())
                RunEffect(EffectRegistry.OnHitModifiers, c, entry.Key, entry.Value, null,
                    "处理命中附加效果，处理技能加成被动效果出错，被动名：", "，错误：");
        }
        var records = currFireModel.HObj.HSkillList_BeiDong;
        if (records != null)
        {
            foreach (var r in records.ToList())
                if (r != null)
                    RunEffect(EffectRegistry.OnHitPassives, c, r.SName, r.SValue, r,
                        "处理命中附加效果，处理攻击者的被动附加的效果出错，被动名：", "，错误：");
        }
        return log.ToString();
    }
}
