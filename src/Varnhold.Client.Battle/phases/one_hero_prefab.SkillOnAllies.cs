/*
 * Builds the extra log text for units a skill reached, through three separate entry points. The
 * ally and enemy methods run on the caster and take the reached unit as a parameter;
 * ChuLiBeiZhiLiaoFuJiaXiaoGuo runs on the healed unit and takes the healer. Each answers an empty
 * string when nothing applies. Each borrows a pooled builder only after its early exits and gives
 * it back in a finally block, so the text must be copied out with ToString before that.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The phases a skill opens on each unit it reached besides its main effect: on an ally of a helping skill the
/// skill's enhancements and then the caster's passives; on a healed unit the beacon's resonance; on an enemy of a
/// debuff the skill's "魅惑·迷乱". Each answers the text for the cast's log line.
/// </summary>
public partial class one_hero_prefab
{
    public const string AllyEffectError = "处理技能作用于队友身上的效果时出错，被动：";

    public string ChuLiSkillForDuiYouXiaoGuo(one_hero_prefab class_beidong, Skill.Skill_ZhuDong currSkillObj, int val_shanghai, bool bol_isBaoJi)
    {
        if (class_beidong?.currFireModel == null || currFireModel?.HObj == null || !IsBound) return "";
        var log = StringBuilderPool.Get();
        try
        {
            // One context serves both walks below, so enhancements and passives see the same
            // amount, crit flag and log, and their texts join in running order.
            var c = new EffectContext { Attacker = this, Target = class_beidong, D = val_shanghai, Skill = currSkillObj, Crit = bol_isBaoJi,
                DamageType = currSkillObj?.SType_shanghai, MainHand = true, Log = log };
            // The loop below runs over a copy, so a handler may add or remove enhancements without
            // breaking the enumeration.
            var zq = currSkillObj?.SBeiDongDicList_ZengQiang;
            if (zq != null && zq.Count > 0)
                foreach (var e in zq.ToList())
                    RunEffect(EffectRegistry.SkillOnAllyEnhancements, c, e.Key, e.Value, null, AllyEffectError, "，错误：");
            WalkPassives(EffectRegistry.SkillOnAllyPassives, c, AllyEffectError);
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    public string ChuLiBeiZhiLiaoFuJiaXiaoGuo(one_hero_prefab class_gongji, int val_zhiliao, string type_shanghai, Skill.Skill_ZhuDong skillObj, bool bol_isBaoJi)
    {
        var s = TryGetStateObjByName("神圣道标", "");
        // The beacon state itself carries the resonance chance in its extra values; without the
        // state or that key, no die is rolled.
        if (s?.SFuJiaMsgList == null || !s.SFuJiaMsgList.TryGetValue("圣光·圣光共鸣", out float chance)) return "";
        int q = MyTool.RollDianOne(1, 100);
        // With a chance of 30, rolls 1 to 30 pass and 31 to 100 fail. The die is rolled before the
        // cooldown is looked at, so a blocked resonance still uses up a roll.
        if (!(chance >= q) || CheckNeiZhiCD("圣光·圣光共鸣")) return "";
        // Allies within 2 are gathered before the cooldown is set, so an empty surrounding does
        // not spend it.
        var l = GetHeroClassListZhouWei(this, 1, 2, "") ?? new List<one_hero_prefab>();
        if (l.Count == 0) return "";
        var log = StringBuilderPool.Get();
        try
        {
            SetNeiZhiCD("圣光·圣光共鸣", 3);
            log.Append("，因圣光·圣光共鸣");
            string name = skillObj?.SName;
            for (int i = 0; i < l.Count; i++)
            {
                // Each ally gets the full heal amount, not a split share, credited to the healer's
                // id, or to 0 without a healer.
                var r = l[i].AddXue(val_zhiliao, type_shanghai, name, name, true, class_gongji?.HeroId ?? 0, 0, 0);
                if (i > 0) log.Append('，');
                log.Append("为").Append(EffectContext.Name(l[i])).Append("回复了<color=#006000>").Append(val_zhiliao).Append("</color>点生命").Append(r?.LogStr);
            }
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }

    public string ChuLiSkillForDiRenXiaoGuo(one_hero_prefab class_beidong, Skill.Skill_ZhuDong currSkillObj, int val_shanghai, bool bol_isBaoJi)
    {
        var zq = currSkillObj?.SBeiDongDicList_ZengQiang;
        if (zq == null || zq.Count == 0 || class_beidong?.currFireModel == null) return "";
        var log = StringBuilderPool.Get();
        try
        {
            foreach (var e in zq.ToList())
            {
                // Only this one enhancement acts on enemies here; the other keys are passed over.
                if (e.Key != "魅惑·迷乱") continue;
                try
                {
                    var m = class_beidong.currFireModel;
                    // The pool drained depends on the target's class: HNu_curr for "战士",
                    // HNengLiang_curr for "盗贼", HLan_curr for the rest. The loss is a share of
                    // what the target holds now: 200 left at a value of 10 loses 20, and a loss
                    // below 1 leaves no text.
                    int r = m.HObj.HZhiYe switch { "战士" => m.HNu_curr, "盗贼" => m.HNengLiang_curr, _ => m.HLan_curr };
                    int v = EffectNumbers.Trunc(r * e.Value / 100f);
                    if (v < 1) continue;
                    string w = class_beidong.AddLan(-v, "魅惑·迷乱", true, 0);
                    log.Append("，因魅惑·迷乱摧毁了").Append(EffectContext.Name(class_beidong)).Append(" <color=blue>").Append(v).Append("</color> 点").Append(w);
                }
                catch (Exception ex)
                {
                    // A failure is caught per entry, so the text gathered so far is still
                    // returned.
                    GameLog.Error("处理技能作用于敌人身上的效果时出错，被动：" + e.Key + "，错误：" + ex.Message + "\n" + ex.StackTrace);
                }
            }
            return log.ToString();
        }
        finally { StringBuilderPool.Release(log); }
    }
}
