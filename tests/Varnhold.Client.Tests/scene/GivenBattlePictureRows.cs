namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The battlefield's picture tables as the game was designed with them, in full, as they were set down: the picture
/// of each index (atlas and path), the projectile picture of each damage type, and the picture each kind of ground
/// effect lays; the scene's fields these pictures are kept in, the lasting beam's record, and the scene's methods
/// that put them on the field, with their arguments and results; and the records a recorded fight keeps of its
/// projectiles, beams and ground effects. They stand so, apart from the departures <see cref="GivenBattlePictureDepartures"/> lists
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

    internal static readonly (string Field, string Kind)[] SceneFields =
    [
        ("list_shexian", "list of SheXianModel"),
        ("_danYaoSpriteCache", "damage type → picture"),
        ("list_sprite", "list of pictures"),
        ("tran_content_donghua", "display node"),
        ("tran_content_donghua_map", "display node"),
        ("_waitInterval", "wait of 0.3 seconds"),
    ];

    internal static readonly (string Field, string Kind)[] BeamFields =
    [
        ("Id", "64-bit"),
        ("HId_from", "64-bit"),
        ("HId_to", "64-bit"),
        ("class_shexian", "one_shexian_prefab"),
    ];

    /// <summary>A method, its number of arguments, and its result ("" where the table gives an effect alone).</summary>
    internal static readonly (string Method, int Arguments, string Result)[] Methods =
    [
        ("CreateOneDanYao", 4, ""),
        ("GetDanYaoSpriteByType", 1, "picture"),
        ("GetSpriteByIndex", 1, "picture"),
        ("CreateOneSheXian", 5, "64-bit"),
        ("angle_360", 6, "real"),
        ("AddSheXian", 4, ""),
        ("ReLoadSheXian", 1, ""),
        ("DelSheXianById", 1, ""),
        ("DelSheXianByHId", 1, ""),
        ("CheckSheXianModelIsRigth", 1, "bool"),
        ("PlayDongHua_ChaQi", 2, ""),
        ("AddDongHua_Map_more", 8, ""),
        ("AddDongHua_Map", 9, ""),
        ("PlayDongHua_GoodsMove", 1, ""),
    ];

    /// <summary>A record's kind, what it holds in order, and its format.</summary>
    internal static readonly (string Kind, string Content, string Format)[] Records =
    [
        ("创建弹药", "source hero id, target hero id, damage type", "{0}|{1}|{2}"),
        ("创建射线", "source hero id, target hero id, seconds, colour type after resolution, beam id", "{0}|{1}|{2}|{3}|{4}"),
        ("地图动画", "the cell list as JSON, kind, effect name, effect value, seconds, damage type, affected side, source hero id", "{0}|{1}|{2}|{3}|{4}|{5}|{6}|{7}"),
    ];
}
