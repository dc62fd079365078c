namespace Varnhold.Content;

/// <summary>
/// One thing the catalogues key twice, with the one name the player reads for it in either naming mode. A row
/// applies to a whole name only, never to a name that holds it ("刻着纳迦文字的鳞甲"); in a sentence it applies where
/// the name stands by itself, but for the words a sentence uses as words (a story's wooden stake stays a stake).
/// </summary>
public static class SameThingRows
{
    public static readonly (string Key, string Show)[] Rows =
    [
        // the training dummy's body in a fight; the player challenges 训练假人
        ("木桩", "训练假人"),
        // one hold on two maps: its second region is kept apart by a number only the catalogue reads
        ("木喉要塞2", "木喉要塞"),
        // the camps of the sea folk, whose monsters are written 娜迦
        ("纳迦", "娜迦"),
        // a beast and a caster the camps write another way than the quests and quest fights name them
        ("冰霜奇美拉", "冰风奇美拉"), ("黑石影法师", "黑石暗影法师"),
    ];

    /// <summary>
    /// The keys that a sentence uses as a word of its own, not as the thing the row names: the texts' stakes are
    /// stakes. Every other row reads by its one name in texts too (<see cref="QuestTextPlaces"/>).
    /// </summary>
    public static readonly string[] PlainWords = ["木桩"];
}
