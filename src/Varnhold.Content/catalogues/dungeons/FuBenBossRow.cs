namespace Varnhold.Content;

/// <summary>
/// One boss of a dungeon stage: dungeon, stage, template, display name, level, quality, bonus, passive and active
/// skill strings, the three phase skills (null for none), image key, monster kind and entrance shout (null for none).
/// </summary>
internal readonly record struct FuBenBossRow(
    string FuBen, int Stage, string Base, string Name, int Level, int PinZhi, float JiaCheng,
    string BeiDong, string ZhuDong, string One, string Two, string Three, string Img, int Type, string Dialog);
