namespace Varnhold.Content;

/// <summary>
/// The world catalogue: maps, the regions of each map with their buildings, NPCs and resources, links between
/// regions and maps, and the travel routes. Every call builds fresh records; nothing handed out is shared.
/// </summary>
public partial class Map_BaseService : BaseClass<Map_BaseService>
{
    private Map_BaseService() { }
}
