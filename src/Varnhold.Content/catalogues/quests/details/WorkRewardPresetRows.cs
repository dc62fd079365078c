namespace Varnhold.Content;

/// <summary>Quests whose reward carries goods of their own before the mercenary medal every quest gives.</summary>
public static class WorkRewardPresetRows
{
    public static readonly (string Quest, string Goods)[] Rows =
    {
        ("狗头人的蜡烛", "次级生命药水_2"),
        ("在梦中", "弗丁印记_1"),
    };
}
