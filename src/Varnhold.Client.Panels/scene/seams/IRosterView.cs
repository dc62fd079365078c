namespace Varnhold.Client;

/// <summary>The party on the scene's grid, as a panel sees it: laying the team out again, and a unit by its hero's id.</summary>
public interface IRosterView : ISceneSeam
{
    void LoadHeroList_wo(int currFangAnOrder);
    one_hero_prefab Getone_hero_prefabById(long hId);
}
