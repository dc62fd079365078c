namespace Varnhold.Content;

/// <summary>
/// One thing the catalogues name in two ways, with the one name the player reads for it. Whole names are shown so
/// only when they are the whole text (the training dummy's body is "木桩" in a fight, while a story's wooden stake
/// stays a stake); phrases are shown so wherever a text holds them. While names are converted, the one name reads
/// as the conversion reads it ("希尔斯布莱德" as 希尔布莱德 does, 希尔布朗).
/// </summary>
public static class SameThingRows
{
    public static readonly (string Key, string Show)[] Whole =
    [
        ("木桩", "训练假人"),
    ];

    public static readonly (string Key, string Show)[] Phrases =
    [
        ("开启与木桩的战斗", "开启与训练假人的战斗"), ("雇佣兵之家", "雇佣之家"),
        // one hold on two maps: its second region is kept apart by a number only the catalogue reads
        ("木喉要塞2", "木喉要塞"),
        // the sea folk are written two ways in the catalogues; the player reads one
        ("纳迦", "娜迦"),
        // a place or a tribe written another way than the map writes it
        ("希尔斯布莱德", "希尔布莱德"), ("冰蹄之井", "冰蹄水井"), ("雷角之井", "雷角水井"), ("霜鬃巨魔", "霜鬓巨魔"),
        // a beast and a caster the camps write another way than the quests and quest fights name them
        ("冰霜奇美拉", "冰风奇美拉"), ("黑石影法师", "黑石暗影法师"),
    ];
}
