namespace Varnhold.Content;

public partial class Skill_BaseService
{
    private const string AllPassiveTypes = "全部";

    /// <summary>
    /// New records, in list order, of every passive of type <paramref name="sType"/>, or of all 27 types for "全部".
    /// Notes stay empty, so placeholders are left in the names. An unknown key (or null) gives an empty list.
    /// </summary>
    public List<Skill.Skill_BeiDong> CreateSkill_BeiDongListBySType(string sType)
    {
        var list = new List<Skill.Skill_BeiDong>();
        if (sType == null) return list;
        bool all = string.Equals(sType, AllPassiveTypes, StringComparison.Ordinal);
        foreach (var group in PassiveTable.Groups)
        {
            if (!group.Listed) continue;
            if (!all && !string.Equals(sType, group.Type, StringComparison.Ordinal)) continue;
            foreach (var row in group.Rows) list.Add(CreateSkill_BeiDongByName(row.Name, ""));
        }
        return list;
    }
}
