namespace Varnhold.Content;

/// <summary>
/// Quest objective items that were given a new name, one entry a line: quest, the item's old name, its new name.
/// A save that holds one of these quests from before the change has its stored objective and the matching quest
/// items of its bag, warehouse and mail renamed once when it is entered; the new name's picture is the catalogue's.
/// </summary>
public static class WorkGoodsRenameRows
{
    public static readonly (string Quest, string OldName, string NewName)[] Rows =
    {
        // ("十字路口的补给品", "十字路口的补给品的样本", "一小瓶墨水"),
    };
}
