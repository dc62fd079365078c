namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Where the drop-source hints (<see cref="WorkDropSourceRows"/>) keep another place than the given one
/// (<see cref="GivenDropHintRows"/>), and why: quest, the given place, the place kept (null: the hint is dropped). Each
/// is a fault a player meets with the given row that no choice of the game's own (which map offers the quest, its
/// giver, hand-in and level) can mend: the hint sends him to look for the quest's item on another map than the one
/// where the quest is given and handed in, or it names a place the world does not hold.
/// </summary>
internal static class GivenDropHintDepartures
{
    internal static readonly (string Quest, string Given, string Kept)[] Rows =
    [
        // Across the sea: the scroll is a step of the fifteen-step chain from 斯温的复仇 to 摩本特·费尔 in 暮色森林,
        // handed in at 夜色镇 between steps given there, so no map but 暮色森林 can offer it; the given 黄金之路 lies
        // in 贫瘠之地 in Kalimdor. The scroll is found at 约根农场, the burnt farm its story has 斯温 lose it at.
        ("符文卷轴", "黄金之路", "约根农场"),
        // No place: 菲拉斯图地 is no region, map or dungeon of the world, so the hint would send the player nowhere;
        // and 卫兵比格斯 hands the letter over at 英魂路口 as the quest is taken, which the chain text already names.
        ("菲拉斯的历史", "菲拉斯图地", null),
    ];
}
