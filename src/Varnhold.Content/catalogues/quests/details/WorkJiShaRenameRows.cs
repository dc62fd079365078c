namespace Varnhold.Content;

/// <summary>
/// Hunts whose monster the catalogue has since changed, one entry a line: quest, the monster it asked for, the monster
/// it asks for now. A save that holds one of these hunts from before the change goes on after the new monster once it is
/// entered, keeping the kills it made.
/// </summary>
public static class WorkJiShaRenameRows
{
    public static readonly (string Quest, string OldName, string NewName)[] Rows =
    {
        ("冬泉谷的枭兽1", "冬泉守卫", "冬泉先知"),
        ("海中的鱼人", "地穴巡逻者", "地穴阔步者"),
        ("特种部队", "腐肉食尸鬼", "暮色寡妇蛛"),
    };
}
