namespace Varnhold.Content;

public partial class Skill_BaseService
{
    private const string AllTypes = "全部";

    /// <summary>New level-1 records of every active skill listed under the key ("普通", "特殊", "职业"), or of all for "全部"; empty for any other key.</summary>
    public List<Skill.Skill_ZhuDong> CreateSkill_ZhuDongByType(string sType)
    {
        var list = new List<Skill.Skill_ZhuDong>();
        if (sType == null) return list;
        bool all = string.Equals(sType, AllTypes, StringComparison.Ordinal);
        foreach (var (key, names) in ActiveSkillListTable.Lists)
        {
            if (!all && !string.Equals(sType, key, StringComparison.Ordinal)) continue;
            foreach (var name in names) list.Add(CreateSkill_ZhuDongByName(name));
        }
        return list;
    }

    /// <summary>The names of the corruption affixes, in their fixed order; a new list every call.</summary>
    public List<string> GetWuRanCiTiaoNameList() => [.. ActiveSkillListTable.WuRanCiTiao];
}
