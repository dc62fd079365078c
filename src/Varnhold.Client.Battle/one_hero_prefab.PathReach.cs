namespace Varnhold.Client;

/// <summary>
/// Which cells a path search can reach at all. Most searches in a crowded fight have no way through, and such a
/// search only finds that out after taking every cell it can reach; the grid's free areas, worked out once for each
/// layout of closed cells, answer it at once. The search itself still draws every path that exists.
/// </summary>
public partial class one_hero_prefab
{
    // the free areas of the last few layouts seen, per thread as the search tables are
    [ThreadStatic] private static ReachAreas _reach;

    // each cell's bit, looked up rather than shifted out (a shift of a 128-bit number by a count is slow)
    private static readonly UInt128[] CellBit = Enumerable.Range(0, BattleGrid.Rows * BattleGrid.Cols).Select(i => UInt128.One << i).ToArray();

    /// <summary>The cells no step may enter, one bit a cell (the layout the search is run on).</summary>
    private UInt128 ClosedCellsForSearch(bool hasCommand, bool ownZhuJue)
    {
        UInt128 closed = CellBits(Field.set_ZuoBiaoZhanYong);
        if (!hasCommand) closed |= CellBits(Field.set_ZuoBiaoWeiZhanYong);
        if (!ownZhuJue)
            for (int c = 1; c <= BattleGrid.Cols; c++)
                if (BattleGrid.IsZhuJueZuoBiao(1, c)) closed |= CellBit[CellIndex(1, c)];
        return closed;
    }

    private static UInt128 CellBits(HashSet<(int X, int Y)> cells)
    {
        UInt128 bits = UInt128.Zero;
        foreach (var (r, c) in cells)
            if (r >= 1 && r <= BattleGrid.Rows && c >= 1 && c <= BattleGrid.Cols) bits |= CellBit[CellIndex(r, c)];
        return bits;
    }

    /// <summary>
    /// Whether a search from the start can take the goal: the goal is free and lies in the free area of one of the
    /// start's free neighbours (the start cell itself is never entered again, so it joins nothing).
    /// </summary>
    private static bool CanReach(UInt128 closed, int startCell, int goalCell)
    {
        var areas = (_reach ??= new ReachAreas()).For(closed);
        int goalArea = areas[goalCell];
        if (goalArea == 0) return false;
        int row = startCell / BattleGrid.Cols + 1, col = startCell % BattleGrid.Cols + 1;
        for (int r = row - 1; r <= row + 1; r++)
            for (int c = col - 1; c <= col + 1; c++)
            {
                if ((r == row && c == col) || r < 1 || r > BattleGrid.Rows || c < 1 || c > BattleGrid.Cols) continue;
                if (areas[CellIndex(r, c)] == goalArea) return true;
            }
        return false;
    }

    /// <summary>The free areas (cells joined by king moves) of a few recent layouts; 0 marks a closed cell.</summary>
    private sealed class ReachAreas
    {
        private const int Kept = 4;
        private const int Cells = BattleGrid.Rows * BattleGrid.Cols;
        private readonly UInt128[] _layouts = new UInt128[Kept];
        private readonly int[][] _areas = new int[Kept][];
        private readonly int[] _stack = new int[Cells];
        private int _count, _next;

        public int[] For(UInt128 closed)
        {
            for (int i = 0; i < _count; i++)
                if (_layouts[i] == closed) return _areas[i];
            int slot = _next;
            _next = (_next + 1) % Kept;
            if (_count < Kept) _count++;
            var areas = _areas[slot] ??= new int[Cells];
            _layouts[slot] = closed;
            Fill(closed, areas);
            return areas;
        }

        private void Fill(UInt128 closed, int[] areas)
        {
            Array.Clear(areas);
            int area = 0;
            for (int seed = 0; seed < Cells; seed++)
            {
                if (areas[seed] != 0 || IsClosed(closed, seed)) continue;
                area++;
                int top = 0;
                areas[seed] = area;
                _stack[top++] = seed;
                while (top > 0)
                {
                    int cell = _stack[--top];
                    int row = cell / BattleGrid.Cols + 1, col = cell % BattleGrid.Cols + 1;
                    for (int r = row - 1; r <= row + 1; r++)
                        for (int c = col - 1; c <= col + 1; c++)
                        {
                            if (r < 1 || r > BattleGrid.Rows || c < 1 || c > BattleGrid.Cols) continue;
                            int nb = CellIndex(r, c);
                            if (areas[nb] != 0 || IsClosed(closed, nb)) continue;
                            areas[nb] = area;
                            _stack[top++] = nb;
                        }
                }
            }
        }

        private static bool IsClosed(UInt128 closed, int cell) => (closed & CellBit[cell]) != UInt128.Zero;
    }
}
