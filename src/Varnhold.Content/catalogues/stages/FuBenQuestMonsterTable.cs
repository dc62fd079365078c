namespace Varnhold.Content;

/// <summary>The dungeons that hold an extra monster while the save has a quest.</summary>
public static class FuBenQuestMonsterTable
{
    public static readonly FuBenQuestMonsterRow[] Rows =
    [
        new("厄运之槌东", "普希林和埃斯托尔迪", 3, "小鬼_小鬼普希林", 55, 4, 0.5f),
        new("通灵学院", "瓦萨拉克护符的右半块", 7, "食人魔法师_科尔莫克_食人魔11537", 60, 1, 1.5f),
    ];
}
