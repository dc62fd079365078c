/*
 * Passes the arguments of each talent call straight to the TalentRules method of the same name and
 * returns its result unchanged, so changes to talent behaviour belong in TalentRules; nothing is
 * stored or checked here.
 */
namespace Varnhold.Server;

public partial class SkillService
{
    public string GetTianFuNameByIndex(string hZhiYe, int currIndex) => TalentRules.GetTianFuNameByIndex(hZhiYe, currIndex);

    public string CreateHeroTianFuStrBySuiJi(string hZhiYe, int maxCount, int fixTianFuIndex) =>
        TalentRules.CreateHeroTianFuStrBySuiJi(hZhiYe, maxCount, fixTianFuIndex);

    public string BuQiHeroTianFuStrBySuiJi(string skillStr, string hZhiYe, int hLevel) =>
        TalentRules.BuQiHeroTianFuStrBySuiJi(skillStr, hZhiYe, hLevel);

    public List<Skill.Skill_BeiDong> GetSkill_BeiDongListByTianFuStr(string hZhiYe, string skillStr) =>
        TalentRules.GetSkill_BeiDongListByTianFuStr(hZhiYe, skillStr);
}
