namespace Varnhold.Content;

/// <summary>The quest battle rows with their groups, gathered once and looked up by exact (ordinal) key.</summary>
internal static class QuestBattleIndex
{
    internal static readonly Dictionary<string, (QuestBattleRow Row, QuestBattleGroupRow[] Groups)> ByKey = Build();

    private static Dictionary<string, (QuestBattleRow, QuestBattleGroupRow[])> Build()
    {
        var groups = QuestBattleGroupTable.Rows.GroupBy(g => g.Key, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.ToArray(), StringComparer.Ordinal);
        var result = new Dictionary<string, (QuestBattleRow, QuestBattleGroupRow[])>(StringComparer.Ordinal);
        foreach (var row in QuestBattleTable.Rows)
            result[row.Key] = (row, groups.GetValueOrDefault(row.Key) ?? []);
        return result;
    }
}
