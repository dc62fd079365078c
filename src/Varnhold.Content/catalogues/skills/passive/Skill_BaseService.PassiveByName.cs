namespace Varnhold.Content;

public partial class Skill_BaseService
{
    /// <summary>
    /// A new passive record for the entry named <paramref name="sName"/> at its base value, with
    /// <paramref name="fujiaMsg"/> as its note (stored as given, null included); null for a name no entry has.
    /// Only this class's list builders and levelled builder call it.
    /// </summary>
    private Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, string fujiaMsg)
    {
        if (!PassiveIndex.TryFind(sName, out var group, out var row)) return null;
        return new Skill.Skill_BeiDong
        {
            SType = group.Type,
            SValue = row.Value,
            SValue_LevelJiaCheng = row.Step,
            SkillDesc = row.Desc,
            SXianDing_other = row.Other,
            SXianZhiType = row.Unique,
            SLevel = row.Tier,
            SLevel_min = row.LevelMin,
            SIsJiaCheng = row.Bonus,
            SIsBossZhuanShu = row.Boss,
            SName = sName,
            SFuJiaMsg = fujiaMsg,
        };
    }
}
