namespace Varnhold.Client;

public partial class one_hero_prefab
{
    /// <summary>Raised at every level or arena start, so that units take fresh pre-fight snapshots of their base attributes.</summary>
    public static int ZhanQianBattleEpoch;
}
