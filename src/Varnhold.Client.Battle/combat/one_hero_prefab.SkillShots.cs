using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The shots of a damage skill: one flies to each target as the skill is cast, and its hit test and damage resolve
/// when it lands, on the units as they are then; the landing that completes the cast writes its fight-log line.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The cast's sound, the attack motion toward the first target of a damage or debuff skill, and the skill's picture.</summary>
    private void PlaySkillShow(Skill.Skill_ZhuDong skill, one_hero_prefab first)
    {
        if (!string.IsNullOrEmpty(skill.SSoundYinXiao)) AudioManager.PlayYinXiao(AudioManager.ChangeStringToYinXiao(skill.SSoundYinXiao), 1);
        if (skill.SSort is "伤害" or "减益" && first?.currFireModel != null)
            PlayDongHua_gongJi_byzuobiao(first.currFireModel.HRowNum, first.currFireModel.HColNum);
        if (!string.IsNullOrEmpty(skill.SImg_no)) PlayDongHua_skill("Img_Skill/" + skill.SImg_no);
    }

    private void FireSkillShot(SkillCast cast, one_hero_prefab t, bool isMain, int lv) =>
        cast.Field.CreateOneDanYao(this, t, cast.Skill.SType_shanghai, () => LandSkillShot(cast, t, isMain, lv));

    private void LandSkillShot(SkillCast cast, one_hero_prefab t, bool isMain, int lv)
    {
        // out of a level a shot does nothing and is not counted
        if (cast.Field.currTanSuoObj?.TGuanQiaObj == null) return;
        cast.Landed++;
        // the caster or the target may have fallen while the shot flew: then this shot hits nobody
        bool bothStand = IsBound && !isSiWang && Field == cast.Field && cast.Field.CheckOneClassIsActive(t);
        cast.Reflected = false;
        if (bothStand) SkillHit(cast, t, isMain, lv);
        if (cast.Reflected) return; // a reflected spell wrote the cast's line already
        if (!cast.Firing && cast.Fired > 0 && cast.Landed == cast.Fired) WriteSkillCastLog(cast);
    }

    private void WriteSkillCastLog(SkillCast cast)
    {
        if (bol_canHasLog) cast.Field.TryAddFireLog(0, cast.HeroId, cast.Skill.SName, cast.Log.ToString());
    }

    /// <summary>The caster's fire and arcane passives that raise a skill hit's damage, and the flash that casts a pyroblast.</summary>
    private int SkillHitBonuses(SkillCast cast, one_hero_prefab t, int dmg)
    {
        var skill = cast.Skill;
        string type = skill.SType_shanghai;
        if (type == "火")
        {
            float v = GetBeiDongValueBySName("火焰·临界炙焰");
            if (cast.Count > 1 && t == this && v > 0) dmg = Trunc((v / 100.0 + 1) * dmg);
            v = GetBeiDongValueBySName("火焰·热能闪光");
            if (cast.Count == 1 && skill.SMuBiaoCount_max >= 2 && skill.SName != "炎爆术" && v > 0)
            {
                dmg = Trunc((v / 100.0 + 1) * dmg);
                if (!CheckNeiZhiCD("火焰·热能闪光") && MyTool.RollDianOne(1, 100) <= 20)
                {
                    PlayDongHua_skill_text("热能闪光");
                    SetNeiZhiCD("火焰·热能闪光", 3);
                    DoGongJi_Skill_other("炎爆术", GetAutoSkillLevel(), 0);
                    if (bol_canHasLog) cast.Log.Append("，因触发火焰·热能闪光释放了炎爆术");
                }
            }
        }
        else if (type == "奥")
        {
            float v = GetBeiDongValueBySName("奥术·奥术专精");
            if (v > 0) dmg += Trunc(v * (GetStateCountByName("奥术充能") * skill.SXiaoHao * 0.3) / 100);
        }
        return dmg;
    }

    /// <summary>
    /// A target's magic reflection: the spell's whole damage turns back on the caster with the target as its source,
    /// and the cast's line is written at once; nothing else of the landing follows. True when it reflected.
    /// </summary>
    private bool ReflectsSkillHit(SkillCast cast, one_hero_prefab t, int dmg)
    {
        var skill = cast.Skill;
        if (skill.SType_shanghai == "物") return false;
        float v = t.GetBeiDongValueBySName("魔法反射");
        if (v <= 0 || v < MyTool.RollDianOne(1, 100) || t.CheckNeiZhiCD("魔法反射")) return false;
        t.SetNeiZhiCD("魔法反射", 1);
        t.PlayDongHua_skill_text("魔法反射");
        AddXue(-dmg, skill.SType_shanghai, skill.SName, skill.SName, true, t.HeroId, 0, 0);
        if (bol_canHasLog) cast.Log.Append("，本次伤害被反射");
        WriteSkillCastLog(cast);
        cast.Reflected = true;
        return true;
    }
}
