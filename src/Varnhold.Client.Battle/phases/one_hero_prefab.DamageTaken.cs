using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The damage-taken phase: a unit that survives an enemy's hit reacts. Fixed opening steps (hit flash, combat timer,
/// slowing, rage), then the unit's passive records through their named handlers, then the fixed closing steps. The
/// text is written from the attacker's side ("目标" is this unit) and goes onto the attacker's log line of that hit.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Hits taken in this fight, counted before any passive reads it.</summary>
    public int totCount_ShouShangHai;

    /// <summary>Bonus damage banked by "阿迦玛甘之血" for the next "魔化钢针".</summary>
    public int val_zengqiang_mohuagangzhen;

    /// <summary>Hits counted towards "防御·清算".</summary>
    public int count_qingsuan;

    public const string DamageTakenError = "处理受伤害效果时出错，被动：";

    public string ChuLiShouShangHaiXiaoGuo(one_hero_prefab class_from, int val_shanghai, string type_shanghai,
        Skill.Skill_ZhuDong skillObj, bool isGeDang, bool bol_isBaoJi)
    {
        // a unit the hit's own follow-ups have already killed takes no part any more
        if (class_from?.currFireModel == null || currFireModel?.HObj == null || !IsBound || isSiWang) return "";
        if (val_shanghai >= 51) PlayDongHua_shoushanghai(type_shanghai);
        totCount_ShouShangHai++;
        currFireModel.HFireTime = Field.baseFireTime;
        last_shanghaiType = type_shanghai;
        if (!CheckNeiZhiCD("被攻击减速"))
        {
            int roll = MyTool.RollDianOne(1, 100);
            float slow = 30 - GetBeiDongValueBySName("畅通无阻") + 2 * (class_from.currFireModel.HObj.HLevel - currFireModel.HObj.HLevel);
            if (roll <= slow)
            {
                SetNeiZhiCD("被攻击减速", 4);
                currCD_move += 2;
            }
        }
        float tangle = class_from.GetBeiDongValueBySName("纠缠");
        if (tangle > 0 && MyTool.RollDianOne(1, 100) <= tangle) currCD_move += 2;
        var log = StringBuilderPool.Get();
        try
        {
            if (currFireModel.HObj.HZhiYe == "战士") AddLan(JiSuanNuQi(1, val_shanghai), "", false, 0);
            var c = new EffectContext
            {
                Attacker = this, Target = class_from, D = val_shanghai, DamageType = type_shanghai,
                Skill = skillObj, Crit = bol_isBaoJi, Block = isGeDang, MainHand = true, Log = log,
            };
            var records = currFireModel.HObj.HSkillList_BeiDong;
            if (records != null)
                foreach (var r in records.ToList())
                    if (r != null)
                        RunEffect(EffectRegistry.DamageTakenPassives, c, r.SName, r.SValue, r, DamageTakenError, "，错误：");
            RunDamageTakenClosing(c);
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }
}
