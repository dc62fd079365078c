using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Server;

/// <summary>
/// A save's finished quests, read once for a judgement that asks several things of them (the offers of a map, their
/// chain parents, what was finished in a region or from an NPC), so a refresh costs one read however many quests
/// the catalogue offers there. Names, maps, regions and givers match as the store matches them when asked for these
/// records one by one: blind to letter case.
/// </summary>
public sealed class FinishedQuests
{
    private readonly List<Work.WorkDoneModel> _rows;
    private readonly HashSet<string> _names;

    private FinishedQuests(List<Work.WorkDoneModel> rows)
    {
        _rows = rows;
        _names = rows.Select(r => r.WName).Where(n => n != null).ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    public static FinishedQuests Of(long uId) => new(LocalDB.SelectOfSave<Work.WorkDoneModel>(uId));

    public bool Has(string name) => name != null && _names.Contains(name);

    /// <summary>Finished on the map, or with no map recorded.</summary>
    public HashSet<string> OnMap(string mapName) => Names(r => Same(r.WMapName, mapName) || string.IsNullOrEmpty(r.WMapName));

    /// <summary>Finished in the region, or with no region recorded.</summary>
    public HashSet<string> InRegion(string quyuName) => Names(r => Same(r.WQuYuName, quyuName) || string.IsNullOrEmpty(r.WQuYuName));

    public HashSet<string> FromNpc(string npcName) => Names(r => Same(r.WNPC_from, npcName));

    // as the store compares texts when it is asked for these records: blind to letter case
    private static bool Same(string stored, string asked) => string.Equals(stored, asked, StringComparison.OrdinalIgnoreCase);

    private HashSet<string> Names(Func<Work.WorkDoneModel, bool> keep) =>
        _rows.Where(keep).Select(r => r.WName).ToHashSet(StringComparer.Ordinal);
}
