namespace Varnhold.Client;

/// <summary>
/// The party on the scene's grid, as a panel sees it: laying the team out again, and a unit by its hero's id, as a
/// view to read (never the unit itself, nor the field it stands on).
/// </summary>
public interface IRosterView : ISceneSeam
{
    void LoadHeroList_wo(int currFangAnOrder);
    IUnitView Getone_hero_prefabById(long hId);
}
