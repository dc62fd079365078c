namespace Varnhold.Content;

public partial class Work_BaseService
{
    private static readonly Dictionary<string, string[]> MapLists =
        WorkMapListRows.Rows.ToDictionary(r => r.Map, r => r.Names, StringComparer.Ordinal);

    // "map|name" -> the only faction that is offered the entry.
    private static readonly Dictionary<string, string> MapFactionOnly =
        WorkMapListRows.FactionOnly.ToDictionary(r => r.Map + "|" + r.Name, r => r.ZhenYing, StringComparer.Ordinal);

    /// <summary>The headers of the side quests a map offers to a player of <paramref name="currZhenYing"/>, in offer order.</summary>
    public List<Work> CreateWorkListByMapName(string mapName, string currZhenYing)
    {
        var list = new List<Work>();
        if (string.IsNullOrEmpty(mapName) || !MapLists.TryGetValue(mapName, out var names)) return list;
        foreach (var name in names)
        {
            if (MapFactionOnly.TryGetValue(mapName + "|" + name, out var only) && !string.Equals(only, currZhenYing, StringComparison.Ordinal)) continue;
            AddWork_temp(list, name, currZhenYing);
        }
        return list;
    }

    /// <summary>Appends the header of <paramref name="wName"/> when the catalogue has one.</summary>
    internal void AddWork_temp(List<Work> list_work, string wName, string currZhenYing)
    {
        var w = CreateWork_simpleByName(wName, currZhenYing);
        if (w != null) list_work.Add(w);
    }
}
