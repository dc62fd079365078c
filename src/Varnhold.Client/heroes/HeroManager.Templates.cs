namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>A private deep copy of the first cached template of that name; null for an empty or unknown name.</summary>
    public Hero.Hero_base CreateHero_BaseByXiuZheng(string hName_base)
    {
        if (string.IsNullOrEmpty(hName_base)) return null;
        var list = _sources.HeroBases;
        if (list == null) return null;
        foreach (var t in list)
            if (t != null && t.HName_model == hName_base) return ObjectExtensions.DeepClone(t);
        return null;
    }

    /// <summary>
    /// Save models for a template's plain list of skill names: unknown names and empty entries are skipped, a
    /// leading "#" marks an always-granted skill, and each level is the highest or a fresh random one.
    /// </summary>
    public List<Skill.Skill_SaveModel> CreateSkill_SaveModelListByTiaoJian(string skill_str, int hLevel, int hXueMai,
        int nandu, int qiangdu, string sSort, bool isMaxLevel)
    {
        var result = new List<Skill.Skill_SaveModel>();
        if (string.IsNullOrEmpty(skill_str)) return result;
        foreach (var raw in skill_str.Split(','))
        {
            if (raw.Length == 0) continue;
            bool biRan = raw[0] == '#';
            var name = biRan ? raw.Substring(1) : raw;
            if (sSort == SkillListText.ZhuDong && _sources.CreateSkill_ZhuDongByName(name, 1) == null) continue;
            if (sSort == SkillListText.BeiDong && _sources.CreateSkill_BeiDongByName(name, 1, "") == null) continue;
            int level = isMaxLevel
                ? GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu)
                : GetSuiJiSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);
            result.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = sSort, SFrom = "", SName = name, SLevel = level,
                SFuJiaMsg = "", SIsJinYong = 0, SIsBiRanGet = biRan ? 1 : 0,
            });
        }
        return result;
    }

    /// <summary>How many passives a generated monster gets; the grade does not enter it. The service's own rule.</summary>
    public int GetSuiJiBeiDongCount(int hPinJie, int guaiwuType, int lingdaoli) =>
        HeroFormulas.GetSuiJiBeiDongCount(hPinJie, guaiwuType, lingdaoli);

    /// <summary>Every always-granted model, then random others up to <paramref name="getCount"/> in all.</summary>
    public List<Skill.Skill_SaveModel> GetSkillSaveListBySuiJi(List<Skill.Skill_SaveModel> list_all, int getCount) =>
        HeroFormulas.GetSkillSaveListBySuiJi(list_all, getCount);
}
