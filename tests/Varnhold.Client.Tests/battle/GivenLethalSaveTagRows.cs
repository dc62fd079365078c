namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The tags a lethal hit answers with when something saves the unit, as the battle was designed with them
/// (<see cref="GivenLethalSaveTagRowsTests"/>): each row the tags and the steps of the lethal chain they are met at, in
/// the order of the tags.
/// </summary>
internal static class GivenLethalSaveTagRows
{
    internal static readonly (string[] Tags, string Steps)[] Tags =
    [
        (["{战斗已结束}", "{神佑}", "{免疫}", "{智慧之星}", "{石化}"], "lethal 0, 1, 2, 2, 3"),
        (["{圣光救赎}", "{闪现}", "{寒冰屏障}", "{假死}", "{炽热防御}"], "lethal 4, 6, 7, 8, 9"),
        (["{灵魂碎裂}", "{援护}", "{救赎}", "{天使护命}", "{守护之魂}"], "lethal 10, 11, 12, 13, 14"),
        (["{野性呼唤}", "{信仰飞跃}", "{巴纳扎尔现身}", "{战术合体}", "{墓地复活}", "{战复}"], "lethal 15 to 19"),
    ];
}
