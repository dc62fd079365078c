using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Model;

/// <summary>
/// Every building the game was designed with stands on its given cell and every camp difficulty reads its given word
/// (<see cref="GivenMapTargetRows"/>); any other building has no fixed cell, any other difficulty no word.
/// </summary>
public class GivenMapTargetRowsTests
{
    [Fact]
    public void Every_given_building_cell_and_camp_word_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (building, row, col) in GivenMapTargetRows.BuildingCells)
            check.Field(building, "cell", row + "_" + col, MapRules.BuildingCell(building).Row + "_" + MapRules.BuildingCell(building).Col);
        check.Field("民房4", "cell", "0_0", MapRules.BuildingCell("民房4").Row + "_" + MapRules.BuildingCell("民房4").Col);
        for (int d = 0; d <= 10; d++)
            check.Field("difficulty " + d, "word", d is >= 1 and <= 9 ? GivenMapTargetRows.CampWords[d - 1] : "", MapRules.CampWord(d));
        check.Done();
    }
}
