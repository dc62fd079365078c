using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The on-attack phase: after a hit on the attack's main target, the skill's enhancements and then the attacker's
/// passive records react, each through its named handler; the phase returns the joined log fragments.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Seconds a unit stays in combat after it attacks or is struck.</summary>
    public const int BaseFireTime = 5;

    /// <summary>"人马无双" is armed by a firing "残忍践踏".</summary>
    public bool bol_renmawushuang;

    /// <summary>Whether the latest fire damage skill was a critical hit.</summary>
    public bool last_huoshang_baoji;

    /// <summary>Set by "平衡·自然之赐": the next skill with a cast time takes one second less.</summary>
    public bool bol_ziranzhice;

    /// <summary>Set by "奥术·气定神闲": the next short damage cast is instant.</summary>
    public bool bol_chufaqidingshenxian;

    public string ChuLiGongJiFuJiaXiaoGuo(one_hero_prefab class_beidong, int val_shanghai, string type_shanghai,
        Skill.Skill_ZhuDong skillObj, bool bol_isBaoJi, bool isZhuShou)
    {
        if (class_beidong == null || class_beidong.IsDestroyed || class_beidong.currFireModel == null || !IsBound) return "";
        currFireModel.HFireTime = Field.baseFireTime;
        if (currFireModel.HObj.HXingWei == "主动") Field.AddGongJiMuBiaoId(currFireModel.HGuanXi, class_beidong.HeroId);
        var log = StringBuilderPool.Get();
        try
        {
            RunPhaseRows(log, class_beidong, val_shanghai, type_shanghai, skillObj, bol_isBaoJi, isZhuShou,
                EffectRegistry.OnAttackEnhancements, "处理攻击附加效果，处理技能增强效果时出错，被动名称：",
                EffectRegistry.OnAttackPassives, "处理攻击附加效果，处理被动技能效果时出错，被动名称：", "，错误信息：");
            RunAttackClosing(class_beidong, val_shanghai, type_shanghai, skillObj, bol_isBaoJi, log);
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    /// <summary>
    /// The walk both phases share: the skill's modifier passives, then the attacker's passive records, each through
    /// its handler in the phase's tables; the joined log fragments.
    /// </summary>
    private void RunPhaseRows(StringBuilder log, one_hero_prefab target, int damage, string damageType, Skill.Skill_ZhuDong skillObj,
        bool crit, bool mainHand, IReadOnlyDictionary<string, EffectHandler> skillTable, string skillError,
        IReadOnlyDictionary<string, EffectHandler> passiveTable, string passiveError, string errorMid)
    {
        var c = new EffectContext
        {
            Attacker = this, Target = target, D = damage, DamageType = damageType,
            Skill = skillObj, Crit = crit, MainHand = mainHand, Log = log,
        };
        var zq = skillObj?.SBeiDongDicList_ZengQiang;
        if (zq != null && zq.Count > 0)
            foreach (var entry in zq.ToList())
                RunEffect(skillTable, c, entry.Key, entry.Value, null, skillError, errorMid);
        var records = currFireModel.HObj.HSkillList_BeiDong;
        if (records != null)
            foreach (var r in records.ToList())
                if (r != null)
                    RunEffect(passiveTable, c, r.SName, r.SValue, r, passiveError, errorMid);
    }

    /// <summary>Runs one named effect under its own guard: an error is logged with the name and the walk goes on.</summary>
    internal static void RunEffect(IReadOnlyDictionary<string, EffectHandler> table, EffectContext c, string key, float v,
        Skill.Skill_BeiDong record, string errorLead, string errorMid)
    {
        var h = EffectRegistry.Find(table, key);
        if (h == null) return;
        c.Key = key;
        c.V = v;
        c.Record = record;
        c.Slot = null;
        try { h(c); }
        catch (Exception e)
        {
            GameLog.Error(errorLead + key + errorMid + e.Message + "\n" + e.StackTrace);
        }
    }
}
