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

    // The rows each listed type gives, in list order, gathered once.
    private static readonly Dictionary<string, PassiveRow[]> _listedRowsByType = PassiveTable.Groups
        .Where(g => g.Listed)
        .GroupBy(g => g.Type, StringComparer.Ordinal)
        .ToDictionary(t => t.Key, t => t.SelectMany(g => g.Rows).ToArray(), StringComparer.Ordinal);

    /// <summary>The rows <see cref="CreateSkill_BeiDongListBySType"/> builds records of for one type, without building them; empty for an unknown type.</summary>
    internal static IReadOnlyList<PassiveRow> ListedPassiveRows(string sType) =>
        sType != null && _listedRowsByType.TryGetValue(sType, out var rows) ? rows : Array.Empty<PassiveRow>();
}
