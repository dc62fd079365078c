namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The enemy line-ups of a level as the game was designed with them, in full, as they were set down: the cells a
/// dungeon, its arrow towers, the training dummy and the test level hand out in order, and the arena's row mirror
/// for the opponent's plan. They are the scene's own and stand exactly so (<see cref="GivenLineUpRowsTests"/>).
/// </summary>
internal static class GivenLineUpRows
{
    /// <summary>A dungeon's cells (row, column), rows 3, 2, 4, 1 and inside each the columns 4, 5, 3, 6, 2, 7.</summary>
    internal static readonly (int Row, int Col)[] DungeonCells =
    [
        (3, 4), (3, 5), (3, 3), (3, 6), (3, 2), (3, 7),
        (2, 4), (2, 5), (2, 3), (2, 6), (2, 2), (2, 7),
        (4, 4), (4, 5), (4, 3), (4, 6), (4, 2), (4, 7),
        (1, 4), (1, 5), (1, 3), (1, 6), (1, 2), (1, 7),
    ];

    internal static readonly (int Row, int Col)[] DungeonTowerCells = [(5, 4), (5, 6), (5, 2)];

    /// <summary>The training dummy's cells, rows 5, 6, 7 and inside each the columns 3, 4, 5; no tower cells.</summary>
    internal static readonly (int Row, int Col)[] DummyCells =
    [
        (5, 3), (5, 4), (5, 5),
        (6, 3), (6, 4), (6, 5),
        (7, 3), (7, 4), (7, 5),
    ];

    /// <summary>The test level's cells: row 3, these columns.</summary>
    internal static readonly int[] TestLevelCols = [4, 5, 3, 6, 2, 7, 1];

    /// <summary>A plan row of the arena's opponent and the row it stands on.</summary>
    internal static readonly (int Row, int Mirrored)[] ArenaMirror =
    [
        (1, 11), (2, 10), (3, 9), (4, 8), (5, 7), (6, 6), (7, 5), (8, 4), (9, 3), (10, 2), (11, 1),
    ];
}
