namespace Varnhold.Content;

/// <summary>
/// Exact-name index over every passive row (listed or not), built once from the ordered table.
/// Names compare ordinally, case-sensitive, with no trimming.
/// </summary>
internal static class PassiveIndex
{
    private static readonly Dictionary<string, (PassiveGroup Group, PassiveRow Row)> ByName = Build();

    public static bool TryFind(string name, out PassiveGroup group, out PassiveRow row)
    {
        if (name != null && ByName.TryGetValue(name, out var hit))
        {
            group = hit.Group;
            row = hit.Row;
            return true;
        }
        group = null;
        row = null;
        return false;
    }

    private static Dictionary<string, (PassiveGroup, PassiveRow)> Build()
    {
        var index = new Dictionary<string, (PassiveGroup, PassiveRow)>(StringComparer.Ordinal);
        foreach (var group in PassiveTable.Groups)
        {
            foreach (var row in group.Rows)
            {
                if (!index.TryAdd(row.Name, (group, row)))
                    throw new InvalidOperationException("被动技能表中存在重复名称：" + row.Name);
            }
        }
        return index;
    }
}
