using System.Collections.Concurrent;

namespace Varnhold.Server;

/// <summary>
/// World map services of a save: region and map detail, region targets and their refresh, gathering-point
/// progression, horns, bombs and the vending robot, the rare-monster countdown, flight routing, corrupted dungeon
/// maps and the monster handbook rebuild. Keeps no per-save state.
/// </summary>
public partial class MapService : BaseClass<MapService>
{
    /// <summary>Level and description of each dungeon's difficulty-1 level, for the exploration entries.</summary>
    private readonly ConcurrentDictionary<string, (int Level, string Desc)?> _fuBenEntry = new(StringComparer.Ordinal);

    private MapService() { }
}
