namespace Varnhold.Content;

/// <summary>The humanoid creature sorts: the wider list by race name and the shorter one a hero is checked against.</summary>
public static class HumanoidSortTable
{
    public static readonly string[] BySortName =
    {
        "亡灵", "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者", "食人魔", "失落者",
    };

    public static readonly string[] ByHero =
    {
        "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者",
    };
}
