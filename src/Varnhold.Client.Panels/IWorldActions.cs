namespace Varnhold.Client;

/// <summary>
/// Everything a panel may ask the main scene to do in the world, for the few panels that need more than one part of
/// it (the bag's items, a building's travel and persons): its fights, travel, the area's targets and the items that
/// act on the map. A panel that needs one part names that part's interface.
/// </summary>
public interface IWorldActions : IFights, ITravel, IAreaTargets, IMapItems
{
}
