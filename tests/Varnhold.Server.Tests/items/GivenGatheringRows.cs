namespace Varnhold.Server.Tests;

/// <summary>
/// What one gathering yields by the node's kind, as the game was designed with it, in full, as it was set down: the
/// essence each unit may bring at 10 % and the level from which it does, the items rolled once with their chance as
/// the node's level divided by so much plus so much, the items each at 30 % in order, and the one item of one node at
/// its own chance. A chest node's yield is one chest of its level. They are the gathering's own and stand exactly so
/// (<see cref="GivenGatheringRowsTests"/>).
/// </summary>
internal static class GivenGatheringRows
{
    internal static readonly (string Type, string Essence, int EssenceFrom, (string Name, int Per, int Plus)[] Once, string[] Each30, (string Node, string Name, int Chance)[] Extra)[] Kinds =
    [
        ("草药", "生命精华", 50, [("幸运兔脚", 10, 5)], ["蘑菇", "肥硕的叶片", "致命的毒素"], []),
        ("矿物", "大地精华", 50, [("月亮挂坠", 10, 5)], ["元素结晶", "石块", "粉尘"], [("瑟银矿石", "奥术水晶", 15)]),
        ("鱼货", "水之精华", 0, [("幸运兔脚", 10, 5), ("月亮挂坠", 100, 2)], ["完整的贝壳", "骨头", "破损的零件", "铃铛"], []),
    ];
}
