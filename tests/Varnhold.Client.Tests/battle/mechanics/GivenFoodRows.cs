namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The foods that raise a lasting bonus for the rest of the fight when a unit eats one at its start, in full, as the
/// battle was designed with them: health regeneration, mana regeneration or energy (<see cref="GivenFoodRowsTests"/>).
/// Any other food raises none.
/// </summary>
internal static class GivenFoodRows
{
    /// <summary>Food, the bonus to health regeneration, to mana regeneration, to energy.</summary>
    internal static readonly (string Food, int Xue, int Lan, int NengLiang)[] Foods =
    [
        ("烤鹌鹑", 15, 0, 0),
        ("香辣狼肉", 10, 0, 0),
        ("烤野猪肉", 5, 0, 0),
        ("冬鱿鱼", 0, 9, 0),
        ("矮人烈酒", 0, 6, 0),
        ("蜂蜜面包", 0, 3, 0),
        ("菊花茶", 0, 0, 4),
        ("干面包", 0, 0, 0),
    ];
}
