namespace Varnhold.Client;

/// <summary>How the bundle merge takes a member the bundle carries into its cached slot.</summary>
public enum CacheMerge
{
    /// <summary>The bundle's own list or record becomes the cached one.</summary>
    Take,
    /// <summary>The item list is kept as its storage's compact block (<see cref="GoodsManager.JieXiGoodsList"/>).</summary>
    ItemBlock,
    /// <summary>The technology rows are kept as the map from effect to value (<see cref="DataGroupManager.KeJiMap"/>).</summary>
    EffectMap,
}
