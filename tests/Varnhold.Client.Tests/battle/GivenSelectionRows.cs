namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// How a unit picks the first units of a side by a selection mode, in full, as the unit was designed with it: each
/// mode with the state list it is asked with and the units it picks, the first three, from one line-up
/// (<see cref="GivenSelectionRowsTests"/>). Mode 0 and any other mode draw three at random, here the 5th, then the
/// 1st and the 2nd of those left.
/// </summary>
internal static class GivenSelectionRows
{
    /// <summary>Selection mode, the states asked for ("" none), the units picked in order.</summary>
    internal static readonly (int Mode, string States, string Picked)[] Modes =
    [
        (1, "", "E, C, A"), // ascending by current health
        (2, "", "D, B, C"), // ascending by health percent
        (3, "", "A, D"), // harmful states, ascending by current health
        (4, "印记", "B"), // carrying a state asked for
        (4, "", "A, B, C"), // none asked: the first three
        (5, "印记", "A, C, D"), // carrying none of the states asked for
        (5, "", "A, B, C"),
        (6, "", "B, E"), // beneficial states
        (7, "", "D, B"), // mana users short of mana, ascending by mana percent
        (8, "", "C, B, D"), // mana users, descending by mana percent
        (9, "", "D, B, C"), // ascending by shield
        (0, "", "E, A, C"), // drawn at random
        (10, "", "E, A, C"),
    ];
}
