/*
 * Applies the attacker's follow-ups in a fixed order once its hit on the target is settled; "this"
 * is the attacker and d the damage dealt. Most steps are gated by skill: null stands for a plain
 * attack, which opens the pet's pursuit and the mocking reflection, while a used skill opens the
 * hooks by name, damage type and sort. Text goes into the caller's log. Some results outlast the
 * call: cooldowns, the summoner's ice stacks and the last skill's damage type.
 */
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The fixed steps after the on-attack walk: the skill's pursuit bonus, skill hooks by name, partner units' passives,
/// the blood curse, the dungeon affix, the heal seal or taunt reflection, and the warrior's rage.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>"寒冰指" stacks a water elemental's ice skills give its summoner.</summary>
    public int count_hanbingzhi;

    /// <summary>Set by "毁灭·黑暗奖励": the bonus in percent of the next shadow damage skill with a cast time.</summary>
    public float val_heianjingli_jiacheng;

    private static string ShowNameOf(one_hero_prefab u) => HeroManager.Instance.GetHeroShowName(u?.currFireModel?.HObj, false, 0);

    private void RunAttackClosing(one_hero_prefab target, int d, string type, Skill.Skill_ZhuDong skill, bool crit, StringBuilder log)
    {
        var main = Field;
        var hero = currFireModel.HObj;
        if (skill != null && skill.SJiaCheng_zhuiji >= 1 && !CheckNeiZhiCD("技能追击") && MyTool.RollDianOne(1, 100) < skill.SJiaCheng_zhuiji)
        {
            // The cooldown is set before the pursuit starts, so whatever the pursuit triggers
            // already finds it running.
            SetNeiZhiCD("技能追击", 1);
            log.Append("，触发了技能的追击");
            DoZhuiJi(target);
        }
        if (skill != null)
        {
            switch (skill.SName)
            {
                case "冲撞": TryDoChongZhuang(target); break;
                case "抓取": TryDoZhuaQu(target); break;
                case "闪击": DoShanXianJinShen(target, null); break;
                // The attacker pays half the damage dealt with its own health, truncated: 101
                // damage costs 50.
                case "鲜血打击": AddXue(-EffectNumbers.Trunc(d * 0.5f), type, "鲜血打击-", "鲜血打击", false, HeroId, 0, 0); break;
            }
            // Only an enemy-side grab inside a level that is not "PK" starts this shared cooldown,
            // which is stored for the side and not on the unit.
            var level = main.currTanSuoObj?.TGuanQiaObj;
            if (skill.SName == "抓取" && currFireModel.HGuanXi == "敌" && level != null && level.GType != "PK")
                main.SetGongGongCD(currFireModel.HGuanXi, "使用抓取技能", 5);
        }
        if (skill == null && hero.HChongWuId >= 1)
        {
            var pet = main.Getone_hero_prefabById(hero.HChongWuId);
            // The passive's value is the percent chance: 30 passes on rolls 1 to 30, and 0 never
            // passes because the roll starts at 1.
            if (pet != null && pet.GetBeiDongValueBySName("狗仗人势") >= MyTool.RollDianOne(1, 100))
            {
                pet.DoZhuiJi(target);
                log.Append(",因狗仗人势触发了").Append(ShowNameOf(pet)).Append("的追击");
            }
        }
        if (hero.HName == "水元素" && skill != null && currFireModel.HFromHeroId >= 1 && skill.SType_shanghai == "冰")
        {
            // The stack goes to the summoner, not to the elemental that cast, and only while the
            // summoner is found and holds the passive.
            var owner = main.Getone_hero_prefabById(currFireModel.HFromHeroId);
            if (owner != null && owner.GetBeiDongValueBySName("寒冰·寒冰指") > 0) owner.count_hanbingzhi++;
        }
        if (skill != null && skill.SSort == "伤害" && skill.SMuBiaoCount_max == 1 && crit)
        {
            // The holder, not this unit, makes the extra strike and carries the cooldown. It must
            // be within 2 of this unit.
            var holder = main.GetTeShuLeiObjBySkillName("惩戒·正义追击", currFireModel.HGuanXi);
            if (holder != null && JiSuanFanWei(holder) <= 2 && !holder.CheckNeiZhiCD("惩戒·正义追击"))
            {
                holder.SetNeiZhiCD("惩戒·正义追击", 5);
                holder.DoGongJi_Skill_other("正义追击", GetAutoSkillLevel(), 0);
            }
        }
        if (skill != null)
        {
            // Fire damage skills alone update the fire crit flag, so a skill of another type
            // leaves the last fire result standing. Plain attacks change neither field.
            if (skill.SSort == "伤害" && skill.SType_shanghai == "火") last_huoshang_baoji = crit;
            lastSkillShangHaiType = skill.SType_shanghai;
        }
        var curse = TryGetStateObjByName("血之诅咒", "");
        if (curse != null)
        {
            // The state's value is a percentage of the AttrMaxXue attribute, not of the damage
            // dealt: a value of 5 with 2000 costs 100.
            int loss = EffectNumbers.Trunc(curse.StateVal * GetShuXingValueByShuXingName(AttrMaxXue) / 100f);
            var r = AddXue(-loss, "暗", "血之诅咒", "血之诅咒", true, HeroId, 0, 0);
            log.Append("，因血之诅咒受到了 <color=red>").Append(loss).Append("</color> 点暗伤").Append(r?.LogStr);
        }
        var stage = main.currTanSuoObj?.TGuanQiaObj;
        if (currFireModel.HGuanXi == "我" && stage?.GName == "斯坦索姆前门")
        {
            // The affix value is the percent chance of confusing this unit; below 1 no roll is
            // made.
            int affix = main.GetFuBenYaoSuValue("要素·心灵低语");
            if (affix >= 1 && MyTool.RollDianOne(1, 100) <= affix)
                AddState(StConfused, "敌方", "混乱", 5, 0, "暗", 0, "要素·心灵低语", null, null, true);
        }
        if (skill != null && skill.SSort == "治疗")
        {
            // The passive is looked up on the side opposing the healer. Any positive value seals
            // the healer, without a roll.
            string other = currFireModel.HGuanXi == "敌" ? "我" : "敌";
            if (GetGongGongBeiDongValueBySkillName("灵魂拷问", other) > 0)
            {
                log.Append("，因灵魂拷问被封印");
                AddState(StSealed, "敌方", "封印", 6, 0, "暗", HeroId, "灵魂拷问", null, null, true);
            }
        }
        else if (skill == null)
        {
            // Reached by plain attacks only. The first holder found within 2 answers, so several
            // holders do not stack.
            var mocker = GetHeroClassListZhouWei(this, 2, 2, null).FirstOrDefault(u => u.GetBeiDongValueBySName("防护·戏弄") > 0);
            if (mocker != null)
            {
                // The reflected share is a percentage of d, with halves rounded to the even
                // number: 15 percent of 90 is 13.5 and gives 14, while 25 percent of 50 is 12.5
                // and gives 12. Below 1 the damage calculation is skipped.
                int n = EffectNumbers.HalfEven(mocker.GetBeiDongValueBySName("防护·戏弄") * d / 100f);
                int dd = n < 1 ? 0 : mocker.JiSuanShangHai_fix(this, n, type);
                if (dd >= 1)
                {
                    var r = AddXue(-dd, type, "防护·戏弄", "防护·戏弄", false, mocker.HeroId, 0, 0);
                    log.Append(",因").Append(ShowNameOf(mocker)).Append("的防护·戏弄受到了<color=red>").Append(dd).Append("</color>点")
                        .Append(type).Append("伤").Append(r?.LogStr);
                }
            }
        }
        if (hero.HZhiYe == "战士")
        {
            int rage = JiSuanNuQi(0, d);
            // The bonus needs an entry for this target with a count of at most 1; a target without
            // an entry gives none.
            if (dic_gongjiCount != null && dic_gongjiCount.TryGetValue(target.HeroId, out int hits) && hits <= 1)
                rage += EffectNumbers.HalfEven(GetBeiDongValueBySName("狂暴·新鲜血肉"));
            AddLan(rage, "", false, 0);
        }
        // Cleared on every completed pass, whichever steps applied.
        bol_jisuchongci = false;
    }
}
