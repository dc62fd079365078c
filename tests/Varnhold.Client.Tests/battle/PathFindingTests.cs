/*
 * Checks the A* search and the list of free neighbour cells on small boards. Cells are closed
 * through two sets on h.Main, one for reserved cells and one for map objects, and both stop a unit
 * that has no command. A path that is found runs from the start cell to the goal with both
 * included, and an empty list means there is no way. Adding a unit also reserves the cell it
 * stands on, which matters for the start cell and for occupied goals.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class PathFindingTests
{
    // Grids drawn row by row (rows 2 to 8, columns 1 to 8): S start, G goal, # a reserved cell, o a map object.
    [Theory]
    [InlineData(new[] { "........", "........", "..S#G...", "...#....", "........", "........", "........" }, true)]
    [InlineData(new[] { "........", "..###...", "..#S#...", "..###...", "........", "......G.", "........" }, false)]
    [InlineData(new[] { "........", "........", "S.#.....", "###.....", "..#.....", "..#...G.", "..#....." }, true)]
    [InlineData(new[] { "........", "oooooooo", "...S....", "oooooooo", "........", "...G....", "........" }, false)]
    public void A_path_goes_round_blocked_cells_and_never_through_them(string[] grid, bool found)
    {
        var h = new BattleHarness();
        (int r, int c) start = default, goal = default;
        for (int i = 0; i < grid.Length; i++)
            for (int c = 0; c < grid[i].Length; c++)
            {
                // The first character of a grid is row 2, column 1, so the S of the first grid, at
                // index 2 in both directions, is cell (4,3). Row 1 is not drawn because ordinary
                // units cannot enter it.
                int row = i + 2, col = c + 1;
                switch (grid[i][c])
                {
                    case 'S': start = (row, col); break;
                    case 'G': goal = (row, col); break;
                    case '#': h.Main.set_ZuoBiaoZhanYong.Add((row, col)); break;
                    case 'o': h.Main.set_ZuoBiaoWeiZhanYong.Add((row, col)); break;
                }
            }
        // The unit is added only after the whole grid is read, since its start cell is not known
        // before.
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", start.r, start.c);
        var path = u.GetZuoBiaoListMoveByAStar(start.r, start.c, goal.r, goal.c);
        Assert.Equal(found, path.Count > 0);
        if (!found) return;
        Assert.Equal((start.r, start.c), (path[0].RowNum, path[0].ColNum));
        Assert.Equal((goal.r, goal.c), (path[^1].RowNum, path[^1].ColNum));
        for (int i = 1; i < path.Count; i++)
        {
            // The start cell is reserved by the unit itself, so it is left out of the forbidden
            // cells.
            Assert.DoesNotContain((path[i].RowNum, path[i].ColNum), h.Main.set_ZuoBiaoZhanYong.Where(p => p != (start.r, start.c)));
            // A step covers exactly one cell, straight or diagonal; a jump gives more than 1 and a
            // repeated cell gives 0.
            Assert.True(Math.Max(Math.Abs(path[i].RowNum - path[i - 1].RowNum), Math.Abs(path[i].ColNum - path[i - 1].ColNum)) == 1);
        }
    }

    [Fact]
    public void A_cell_that_frees_or_fills_up_between_two_searches_changes_the_answer()
    {
        // a unit walled in at (4,4): the ring of reserved cells around it, then one cell of it freed and taken again
        var h = new BattleHarness();
        // The eight cells around (4,4) are closed, the centre being left out, so diagonal steps
        // are blocked too.
        var ring = new List<(int, int)>();
        for (int r = 3; r <= 5; r++)
            for (int c = 3; c <= 5; c++)
                if (r != 4 || c != 4) ring.Add((r, c));
        foreach (var cell in ring) h.Main.set_ZuoBiaoZhanYong.Add(cell);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 4, 4);
        Assert.Empty(u.GetZuoBiaoListMoveByAStar(4, 4, 8, 7));

        // With a single gap the first step has to be (5,5). The same unit searches again after the
        // sets change, so an answer remembered from the earlier search would fail here.
        h.Main.set_ZuoBiaoZhanYong.Remove((5, 5));
        var path = u.GetZuoBiaoListMoveByAStar(4, 4, 8, 7);
        Assert.Equal((5, 5), (path[1].RowNum, path[1].ColNum));
        Assert.Equal((8, 7), (path[^1].RowNum, path[^1].ColNum));

        h.Main.set_ZuoBiaoWeiZhanYong.Add((5, 5)); // a map object closes it for a unit without a command
        Assert.Empty(u.GetZuoBiaoListMoveByAStar(4, 4, 8, 7));
        h.Main.set_ZuoBiaoWeiZhanYong.Remove((5, 5));
        Assert.NotEmpty(u.GetZuoBiaoListMoveByAStar(4, 4, 8, 7));
    }

    [Fact]
    public void A_reserved_goal_moves_to_its_first_free_neighbour_and_the_protagonist_cells_stay_closed()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 8, 4);
        // This unit reserves (5,5), the goal of the first search, so the path has to end beside
        // it.
        h.Add(BattleHarness.Hero(2, "乙", 100), "敌", 5, 5);
        var path = u.GetZuoBiaoListMoveByAStar(8, 4, 5, 5);
        Assert.Equal((4, 4), (path[^1].RowNum, path[^1].ColNum)); // smallest column, then smallest row
        // The goal (1,3) lies in row 1, which is kept for the protagonist, and it is not replaced
        // by a neighbour as the reserved goal was.
        Assert.Empty(u.GetZuoBiaoListMoveByAStar(8, 4, 1, 3));
    }

    [Fact]
    public void Free_cells_around_a_unit_leave_out_row_one_for_all_but_the_protagonist()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 2, 1);
        // From (2,1), column 0 is off the board and the row 1 cells are left out, so three remain.
        // They come by column first and then by row, which puts (3,1) before (2,2).
        var cells = u.GetZhouWeiCanMoveZuoBiaoList(0, 0).Select(c => (c.RowNum, c.ColNum)).ToList();
        Assert.Equal(new[] { (3, 1), (2, 2), (3, 2) }, cells);
    }
}
