namespace Varnhold.Content;

/// <summary>
/// One dungeon of <see cref="FuBenTable"/>: key, entrance region, level, difficulty offset (rating = 2 × step +
/// offset), strength, equipment level, element (null for none) and the key of its background text.
/// </summary>
internal readonly record struct FuBenRow(
    string Name, string QuYu, int Level, int NanDuOffset, int QiangDu, int ZhuangBeiLevel, string YaoSu, string DescKey);
