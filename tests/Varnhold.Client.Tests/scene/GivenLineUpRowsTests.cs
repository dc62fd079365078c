using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The level line-ups read as the game was designed with them (<see cref="GivenLineUpRows"/>): every formation's cells
/// in the order they are handed out, and the mirror of every plan row.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenLineUpRowsTests
{
    private static IEnumerable<string> Cells(IEnumerable<(int Row, int Col)> cells) => cells.Select(c => "(" + c.Row + ", " + c.Col + ")");

    [Fact]
    public void Every_given_formation_cell_and_mirrored_row_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("dungeon", "cells", Cells(GivenLineUpRows.DungeonCells), Cells(Panel_main.FuBenCells));
        check.Field("dungeon", "tower cells", Cells(GivenLineUpRows.DungeonTowerCells), Cells(Panel_main.FuBenTowerCells));
        check.Field("训练假人", "cells", Cells(GivenLineUpRows.DummyCells), Cells(Panel_main.JiaRenCells));
        check.Field("测试关卡", "columns", GivenLineUpRows.TestLevelCols, Panel_main.TestLevelCols);
        foreach (var (row, mirrored) in GivenLineUpRows.ArenaMirror) check.Field("plan row " + row, "mirrored", mirrored, FangAnRules.MirrorRow(row));
        check.Done();
    }
}
