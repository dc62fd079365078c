namespace Varnhold.Client;

/// <summary>
/// The party on the scene's grid as the scene lends it to the panels (<see cref="IRosterView"/>): laying the team out
/// again, and a unit by its hero's id as the unit's view (<see cref="one_hero_prefab.View"/>), never the unit.
/// </summary>
public sealed class RosterSeam : IRosterView
{
    private readonly Panel_main _scene;

    public RosterSeam(Panel_main scene) => _scene = scene;

    public bool IsDestroyed => _scene.IsDestroyed;
    public void LoadHeroList_wo(int currFangAnOrder) => _scene.LoadHeroList_wo(currFangAnOrder);
    public IUnitView Getone_hero_prefabById(long hId) => _scene.Getone_hero_prefabById(hId)?.View;
}
