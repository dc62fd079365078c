namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Small tables of a battle unit's display as the game was designed with them, in full, as they were set down: the
/// direction word of a target cell by the signs of its row and column steps, and the vector each word lunges along.
/// They are the unit's own and stand exactly so (<see cref="GivenBattleDisplayRowsTests"/>).
/// </summary>
internal static class GivenBattleDisplayRows
{
    /// <summary>Sign of the row step (target row − unit row), sign of the column step, the word; null for no lunge.</summary>
    internal static readonly (int DRow, int DCol, string Word)[] DirectionWords =
    [
        (-1, -1, "左上"), (-1, 0, "上"), (-1, 1, "右上"),
        (0, -1, "左"), (0, 0, null), (0, 1, "右"),
        (1, -1, "左下"), (1, 0, "下"), (1, 1, "右下"),
    ];

    private const float D = 0.70710677f; // 1/√2: a diagonal word is the sum of its two parts made of length 1

    /// <summary>Word, its vector (up is +y); any other word (0, 0).</summary>
    internal static readonly (string Word, float X, float Y)[] DirectionVectors =
    [
        ("上", 0, 1), ("下", 0, -1), ("左", -1, 0), ("右", 1, 0),
        ("左上", -D, D), ("右上", D, D), ("左下", -D, -D), ("右下", D, -D),
    ];
}
