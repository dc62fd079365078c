namespace Varnhold.Content;

/// <summary>The dungeons that hold an extra monster while the save has a quest.</summary>
public static class FuBenQuestMonsterTable
{
    public static readonly FuBenQuestMonsterRow[] Rows =
    [
        new("厄运之槌东", "普希林和埃斯托尔迪", 3, "小鬼_小鬼普希林", 55, 4, 0.5f),
        new("通灵学院", "瓦萨拉克护符的右半块", 7, "食人魔法师_科尔莫克_食人魔11537", 60, 1, 1.5f),
        new("黑石深渊", "挑战", 4, "人类战士_塞尔德林_人型4393", 56, 4, 1f),
        new("黑石塔上层", "瓦塔拉克公爵", 3, "幽魂_瓦塔拉克公爵_亡灵6903", 61, 4, 1.5f),
    ];
}
