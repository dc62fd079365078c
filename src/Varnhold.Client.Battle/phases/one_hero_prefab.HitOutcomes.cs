using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The three short phases on the outcome of one hit: the killer's kill passives, the miss sound of a skill that
/// missed, and the dodging unit's passives. Each answers the log text for the attacker's line.
/// </summary>
public partial class one_hero_prefab
{
    public string ChuLiJiShaFuJiaXiaoGuo(one_hero_prefab class_beidong, int val_shanghai, string type_shanghai)
    {
        if (class_beidong?.currFireModel == null || currFireModel?.HObj == null || !IsBound) return "";
        var log = StringBuilderPool.Get();
        try
        {
            var c = new EffectContext { Attacker = this, Target = class_beidong, D = val_shanghai, DamageType = type_shanghai, MainHand = true, Log = log };
            WalkPassives(EffectRegistry.KillPassives, c, "处理击杀附加效果出错，被动：");
            int arena = Field.currTanSuoObj?.TGuanQiaObj?.GName == "黑石塔上层" && !class_beidong.CheckIsZhaoHuan()
                ? Field.GetFuBenYaoSuValue("副本·黑石竞技场") : 0;
            if (arena >= 1)
            {
                AddShuXing(59, arena);
                AddShuXing(61, arena);
            }
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    public string ChuLiWeiMingZhongFuJiaXiaoGuo(one_hero_prefab class_beidong)
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击未命中, 1);
        return "";
    }

    public string ChuLiShanBiFuJiaXiaoGuo(one_hero_prefab class_gongji)
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击闪避, 1);
        if (currFireModel?.HObj == null || !IsBound) return "";
        var log = StringBuilderPool.Get();
        try
        {
            var c = new EffectContext { Attacker = this, Target = class_gongji, MainHand = true, Log = log };
            WalkPassives(EffectRegistry.DodgePassives, c, "处理闪避附加效果出错，被动：");
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    /// <summary>This unit's passive records through a phase's table, each under its own guard.</summary>
    private void WalkPassives(IReadOnlyDictionary<string, EffectHandler> table, EffectContext c, string errorLead)
    {
        var records = currFireModel.HObj.HSkillList_BeiDong;
        if (records == null) return;
        foreach (var r in records.ToList())
            if (r != null)
                RunEffect(table, c, r.SName, r.SValue, r, errorLead, "，错误：");
    }
}
