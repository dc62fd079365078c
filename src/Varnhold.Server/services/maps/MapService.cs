namespace Varnhold.Server;

/// <summary>World map services of a save: flight routing between maps and the monster handbook rebuild.</summary>
public partial class MapService : BaseClass<MapService>
{
    private MapService() { }
}
