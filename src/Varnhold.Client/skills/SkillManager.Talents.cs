using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class SkillManager
{
    /// <summary>A random talent string: the main tree (fixed when 1 to 3), then rolled picks tier by tier.</summary>
    public string CreateHeroTianFuStrBySuiJi(string hZhiYe, int maxCount, int fixTianFuIndex) =>
        TalentRules.CreateHeroTianFuStrBySuiJi(hZhiYe, maxCount, fixTianFuIndex);

    public string GetTianFuNameByIndex(string hZhiYe, int currIndex) => TalentRules.GetTianFuNameByIndex(hZhiYe, currIndex);

    /// <summary>The talent passives a talent string gives the class; never null.</summary>
    public List<Skill.Skill_BeiDong> GetSkill_BeiDongListByTianFuStr(string hZhiYe, string skillStr) =>
        TalentRules.GetSkill_BeiDongListByTianFuStr(hZhiYe, skillStr) ?? new List<Skill.Skill_BeiDong>();
}
