/*
 * Works out what using a skill costs a unit in cooldown, resource and cast time, and whether its
 * targets are still active. Modifiers are summed as percentage points and applied once, with the
 * total reduction limited to 80 percent. Cooldown and cost include random rolls, and GetSkillCD
 * also uses up bol_xuanwowuqi, so call them once per use and keep the result.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>A skill's cooldown after modifiers, its cost after modifiers, its cast time after haste, and whether it can still land.</summary>
public partial class one_hero_prefab
{
    /// <summary>Set by the on-attack phase; the next damage skill's cooldown is spent on it.</summary>
    public bool bol_xuanwowuqi;

    /// <summary>
    /// Null when no level is loaded, which makes the name comparisons false.
    /// </summary>
    private string LevelName => Field?.currTanSuoObj?.TGuanQiaObj?.GName;

    public float GetSkillCD(Skill.Skill_ZhuDong skill)
    {
        if (skill == null) return 0f;
        float t = skill.STime_CD;
        // Points above 0 lengthen the cooldown and points below shorten it; a cold state adds 10
        // per count.
        float a = 10 * GetStateCountByStateType(StCold) - GetJiSuYingXiangPre(30, skill.SType_shanghai);
        if (GetBeiDongValueBySName("狂暴") > 0 && GetBaiFenBi_xue() <= 30) a -= 50;
        if (currFireModel.HGuanXi == "我") a += Field.GetFuBenYaoSuValue("要素·生疏");
        var zhiYe = currFireModel.HObj.HZhiYe;
        float v = GetBeiDongValueBySName("射击·独狼");
        if (zhiYe == "猎人" && v > 0 && !HasPet()) a -= v;
        v = GetBeiDongValueBySName("毁灭·混沌具象");
        if (zhiYe == "术士" && v > 0)
        {
            // One roll decides between no cooldown and 30 extra points; a zero t stays zero
            // through the scaling below.
            if (v >= MyTool.RollDianOne(1, 100)) t = 0;
            else a += 30;
        }
        if (val_yuanshifennu > 0) a -= 20;
        if (val_jiandao > 0 && skill.SJuLi_max == 1) a -= val_jiandao;
        if (GetBeiDongValueBySName("暗影·暗影专精") > 0 && GetStateCountByName("虚空形态") > 0) a -= 20;
        if (LevelName == "通灵学院")
        {
            a -= val_baluofuderongyao;
            if (skill.STime_shifa == 0) a += Field.GetFuBenYaoSuValue("要素·入学准则");
        }
        // The floor keeps at least a fifth of the base: a base of 10 gives 13 at +30, 5 at -50 and
        // 2 at -120.
        t *= Math.Max(a, -80) / 100f + 1;
        float q = GetSkillZengQiangValueByName(skill, "技·回响");
        if (q > 0 && q >= MyTool.RollDianOne(1, 100)) t = 0;
        v = GetBeiDongValueBySName("敏锐·调整");
        if (v > 0 && v >= MyTool.RollDianOne(1, 100) && GetStateCountByStateType(StStealth) > 0) t = 0;
        if (skill.SSort == "伤害" && GetBeiDongValueBySName("增强·漩涡武器") > 0 && bol_xuanwowuqi)
        {
            // The flag is cleared even if a roll already made the cooldown 0. Skills of another
            // sort leave it set for the next damage skill.
            bol_xuanwowuqi = false;
            return 0f;
        }
        return t;
    }

    /// <summary>
    /// A pet counts only while alive, with type -1 and this unit as its source.
    /// </summary>
    private bool HasPet() => Field.dic_hero_list.Values.Any(u => u.currFireModel?.HObj?.HGuaiWuType == -1 && u.currFireModel.HFromHeroId == HeroId && !u.isSiWang);

    public int GetSkillXiaoHao(Skill.Skill_ZhuDong skill)
    {
        if (skill == null) return 0;
        int x = skill.SXiaoHao;
        if (skill.SType_shanghai == "神圣" && val_fushoujuangu > 0 && val_fushoujuangu >= MyTool.RollDianOne(1, 100)) x = 0;
        float q = GetSkillZengQiangValueByName(skill, "技·灵感");
        if (q > 0 && q >= MyTool.RollDianOne(1, 100)) return 0;
        // A cost already at 0 or below is returned as it stands, without the percentages.
        if (x < 1) return x;
        bool mine = currFireModel.HGuanXi == "我";
        float p = mine ? Field.GetFuBenYaoSuValue("要素·挥霍") : 0;
        if (skill.SType_shanghai == "奥" && skill.SSort == "伤害") p += 30 * GetStateCountByName("奥术充能");
        if (val_yuanshifennu > 0) p -= 20;
        if (val_minruizhuanjing > 0) p -= 10;
        if (mine && LevelName == "厄运之槌西") p += Field.GetFuBenYaoSuValue("副本·能量挥霍");
        // Three arcane charges add 90 and val_yuanshifennu takes 20, so a cost of 40 becomes 68 at
        // +70; at the -80 floor it would be 8.
        return Round((Math.Max(p, -80) / 100.0 + 1) * x);
    }

    /// <summary>
    /// Haste and the cast speed state add up: 20 and 10 turn a 2 second cast into 1.4. The skill
    /// must not be null.
    /// </summary>
    public float GetSkilShiFaSuDu(Skill.Skill_ZhuDong skill)
    {
        float haste = GetJiSuYingXiangPre(30, skill.SType_shanghai);
        float s = GetStateShuXingValByType("施法速度");
        return skill.STime_shifa * (Math.Max(-haste - s, -80) / 100f + 1);
    }

    public bool CheckSkillCanDo(Skill.Skill_ZhuDong curSkillObj)
    {
        if (curSkillObj == null) return false;
        try
        {
            // Other sorts pass without any target check.
            if (curSkillObj.SSort is not ("伤害" or "治疗" or "增益" or "减益" or "护盾" or "法力")) return true;
            // The targets come from the unit's current skill progress, not from the argument, so
            // the list must belong to the same skill. One active target is enough; a null or empty
            // list gives false.
            return currSkillObj_skilljindu_listbeidong?.Any(u => Field.CheckOneClassIsActive(u)) == true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            GameLog.Error("检查当前技能是否可执行时出错：" + ex.Message + Environment.NewLine + ex.StackTrace);
            return false;
        }
    }
}
