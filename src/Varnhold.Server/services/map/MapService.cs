namespace Varnhold.Server;

/// <summary>World map services of a save: flight routing between maps.</summary>
public partial class MapService : BaseClass<MapService>
{
    private MapService() { }
}
