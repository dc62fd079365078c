namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The effect players of a unit's tile, in full, as the battle was designed with them: each player, the templates that
/// carry it, and what it plays (<see cref="GivenEffectPlayerRowsTests"/>).
/// </summary>
internal static class GivenEffectPlayerRows
{
    /// <summary>Player, templates that carry it, effect.</summary>
    internal static readonly (string Player, string[] Templates, string Effect)[] Players =
    [
        ("one_imgDongHua_prefab", ["Prefabs/Main/one_imgDongHua_prefab"], "skill or item image that swells and shrinks once"),
        ("one_imgTeXiao_prefab", ["Prefabs/Main/one_img_biankuang_prefab", "Prefabs/Main/one_img_yuanquan_prefab"], "frame sequence (border and circle loops)"),
        ("one_img_huxi_prefab", ["Prefabs/Main/one_hudun_prefab"], "shield image fading in and out"),
        ("one_img_shoushanghai_prefab", ["Prefabs/Main/one_img_shoushanghai_prefab"], "hit flash of a damage type"),
        ("one_img_siwang_prefab", ["Prefabs/Main/one_img_siwang_prefab"], "death flash with a short swell"),
        ("one_kouxue_prefab", ["Prefabs/Main/one_kouxue_prefab", "Prefabs/Main/one_baozha_prefab"], "frame sequence played once (blood, explosion)"),
    ];
}
