namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The battlefield's picture tables as the game was designed with them, in full, as they were set down: the picture
/// of each index (atlas and path), the projectile picture of each damage type, and the picture each kind of ground
/// effect lays. They stand so, apart from the departures <see cref="GivenBattlePictureDepartures"/> lists
/// (<see cref="GivenBattlePictureRowsTests"/>).
/// </summary>
internal static class GivenBattlePictureRows
{
    internal static readonly (int Index, string Atlas, string Path)[] Pictures =
    [
        (57, "zidan", "Img_zidan/自然弹"),
        (58, "zidan", "Img_zidan/神圣弹"),
        (59, "zidan", "Img_zidan/冰弹"),
        (60, "zidan", "Img_zidan/火弹"),
        (61, "zidan", "Img_zidan/物弹"),
        (62, "zidan", "Img_zidan/暗弹"),
        (63, "zidan", "Img_zidan/奥弹"),
        (64, "dimianxiaoguo", "Img_dimianxiaoguo/冰伤"),
        (65, "dimianxiaoguo", "Img_dimianxiaoguo/火伤"),
        (66, "dimianxiaoguo", "Img_dimianxiaoguo/自然伤"),
        (67, "dimianxiaoguo", "Img_dimianxiaoguo/暗伤"),
        (68, "dimianxiaoguo", "Img_dimianxiaoguo/奥伤"),
        (69, "dimianxiaoguo", "Img_dimianxiaoguo/神圣伤"),
        (70, "dimianxiaoguo", "Img_dimianxiaoguo/剑痕"),
        (71, "dimianxiaoguo", "Img_dimianxiaoguo/剑雨"),
        (72, "dimianxiaoguo", "Img_dimianxiaoguo/治疗"),
    ];

    internal static readonly (string Type, int Index)[] Projectiles =
    [
        ("自然", 57), ("神圣", 58), ("冰", 59), ("火", 60), ("物", 61), ("暗", 62), ("奥", 63),
    ];

    internal static readonly (int Kind, int Index, string Picture)[] Grounds =
    [
        (0, 64, "冰伤"), (1, 65, "火伤"), (2, 68, "奥伤"), (3, 67, "暗伤"), (4, 66, "自然伤"), (5, 69, "神圣伤"), (6, 71, "剑雨"), (7, 70, "剑痕"), (8, 72, "治疗"),
    ];
}
