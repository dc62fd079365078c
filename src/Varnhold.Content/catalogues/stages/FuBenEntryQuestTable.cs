namespace Varnhold.Content;

/// <summary>The dungeons that open only after a quest is completed: dungeon, quest.</summary>
public static class FuBenEntryQuestTable
{
    public static readonly (string FuBen, string Quest)[] Rows =
    [
        ("安其拉废墟", "运送流沙之杖"),
        ("安其拉神庙", "运送流沙之杖"),
        ("黑石塔上层", "晋升印章2"),
        ("通灵学院", "通灵学院的钥匙"),
        ("熔火之心", "熔火之心的传送门"),
        ("厄运之槌西", "普希林和埃斯托尔迪"),
        ("厄运之槌北", "普希林和埃斯托尔迪"),
        ("黑翼之巢", "达基萨斯的烙印"),
    ];

    public static string QuestOf(string fuBen)
    {
        foreach (var (f, q) in Rows)
            if (f == fuBen) return q;
        return null;
    }
}
