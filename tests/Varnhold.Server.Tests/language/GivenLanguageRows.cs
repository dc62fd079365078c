namespace Varnhold.Server.Tests;

/// <summary>
/// The language catalogue the game was designed with, in full, as it was set down: the 31 race names in catalogue
/// order. It is the language service's own and stands exactly so (<see cref="GivenLanguageRowsTests"/>).
/// </summary>
internal static class GivenLanguageRows
{
    internal static readonly string[] Languages =
    [
        "人类", "矮人", "侏儒", "暗夜精灵", "兽人", "巨魔", "牛头人", "被遗忘者",
        "野兽", "狗头人", "穴居人", "亡灵", "熊怪", "野猪人", "半人马", "鹰身人",
        "豺狼人", "地精", "恶魔", "机械", "狼人", "龙", "娜迦", "萨特",
        "失落者", "食人魔", "雪人", "鱼人", "元素", "虫", "其它",
    ];
}
