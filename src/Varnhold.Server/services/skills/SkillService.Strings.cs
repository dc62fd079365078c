namespace Varnhold.Server;

public partial class SkillService
{
    /// <summary>Whether a name passes the catalogue of its sort: active or passive names must be known; any other sort passes.</summary>
    private static bool PassesCatalogue(string name, string sSort) => sSort switch
    {
        SkillListText.ZhuDong => Skill_BaseService.Instance.IsKnownZhuDong(name),
        SkillListText.BeiDong => Skill_BaseService.Instance.IsKnownBeiDong(name),
        _ => true,
    };

    /// <summary>Entries of a saved skill string ("#名_等级_id_附加", joined by ","); unreadable or unknown entries drop out.</summary>
    public List<Skill.Skill_SaveModel> JieXiSkillStrToSaveModelList(string skill_str, string sSort)
    {
        var list = new List<Skill.Skill_SaveModel>();
        if (string.IsNullOrEmpty(skill_str)) return list;
        foreach (var piece in skill_str.Split(','))
        {
            var e = JieXiSkillStrToSaveModel(piece, sSort);
            if (e != null) list.Add(e);
        }
        return list;
    }

    /// <summary>
    /// One entry of a saved skill string, or null without "_" or for a name the catalogue of <paramref name="sSort"/>
    /// lacks. A level that is not a number reads as 0; an id that is missing or not a number gets a new id.
    /// </summary>
    public Skill.Skill_SaveModel JieXiSkillStrToSaveModel(string skill_str, string sSort)
    {
        var parsed = SkillListText.ParseEntry(skill_str, false);
        if (parsed == null) return null;
        var e = parsed.Value;
        if (!PassesCatalogue(e.Name, sSort)) return null;
        return new Skill.Skill_SaveModel
        {
            SId = e.Id ?? MyTool.CreateNewId(),
            SSort = sSort,
            SFrom = "",
            SName = e.Name,
            SLevel = e.Level,
            SIsJinYong = 0,
            SIsBiRanGet = e.BiRan ? 1 : 0,
            SFuJiaMsg = e.FuJiaMsg ?? "",
        };
    }

    /// <summary>
    /// Entries of a template skill string with generated levels: a written level of 1 (or none) is rolled from the
    /// unit's level, difficulty and strength, each entry anew; other written levels stay; <paramref name="isMaxLevel"/>
    /// gives every entry the highest level instead.
    /// </summary>
    public List<Skill.Skill_SaveModel> CreateSkill_SaveModelListByTiaoJian(string skill_str, int hLevel, int hXueMai, int nandu, int qiangdu,
        string sSort, bool isMaxLevel)
    {
        var list = new List<Skill.Skill_SaveModel>();
        foreach (var e in TemplateSkillText.ParseTemplateEntries(skill_str))
        {
            if (!PassesCatalogue(e.Name, sSort)) continue;
            int level = e.Level;
            if (isMaxLevel) level = SkillLevelRules.GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);
            else if (level == 1) level = SkillLevelRules.GetSuiJiSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);
            list.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(),
                SSort = sSort,
                SFrom = "",
                SName = e.Name,
                SLevel = level,
                SFuJiaMsg = "",
                SIsJinYong = 0,
                SIsBiRanGet = e.BiRan ? 1 : 0,
            });
        }
        return list;
    }

    public int GetMaxSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) =>
        SkillLevelRules.GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);

    /// <summary>A list holding the single empty text, whatever the type.</summary>
    public List<string> GetSkillListWithOutZhaoHuan(int skillType) => new() { "" };
}
