namespace Varnhold.Client;

/// <summary>The special mechanics' and named effects' entries in the unit's named action table.</summary>
public partial class one_hero_prefab
{
    private void InitDicAct_Mechanics()
    {
        dic_act["TryAutoUseShiWu"] = TryAutoUseShiWu;
        InitDicAct_DamageSeriesOne();
        InitDicAct_StateEffects();
        InitDicAct_DamageSeriesTwo();
        InitDicAct_SummonMoveEffects();
        InitDicAct_ResourceEffects();
        InitDicAct_HealEffects();
        InitDicAct_DamageSeriesOneTimed();
    }
}
