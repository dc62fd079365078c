using System.Collections.Concurrent;

namespace Varnhold.Server;

/// <summary>
/// The save-wide operations that assemble or settle a whole save: the first main character, special follower
/// claims and class change, level lineups, kill results, drops and their caps, storing a fight's gains, gathering,
/// dungeon sweeps, the map-screen refresh and the start-up bundle.
/// </summary>
public partial class DataGroupService : BaseClass<DataGroupService>
{
    /// <summary>Each save's drop-cap counts against the level object they belong to; kept in memory only.</summary>
    public readonly ConcurrentDictionary<long, HuChiState> dic_HuChiState = new();

    private DataGroupService() { }
}
