namespace Varnhold.Content;

/// <summary>
/// The world catalogue: maps, the regions of each map, links between regions and the travel routes. Every call
/// builds fresh records; nothing is cached in the records handed out.
/// </summary>
public partial class Map_BaseService : BaseClass<Map_BaseService>
{
    private Map_BaseService() { }
}
