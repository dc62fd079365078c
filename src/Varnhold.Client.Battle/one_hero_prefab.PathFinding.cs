using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Grid path finding: a bounded best-first search over the eight neighbours with a Manhattan estimate (short,
/// not always shortest), and the free cells around a cell where this unit may be placed.
/// </summary>
public partial class one_hero_prefab
{
    private const int AStarMaxTakes = 199;

    private static int CellIndex(int row, int col) => (row - 1) * BattleGrid.Cols + (col - 1);

    // one set of search tables per thread (the battle runs on the main thread; tests may run hosts side by side)
    [ThreadStatic] private static AStarTables _search;

    private sealed class AStarTables
    {
        public const int Cells = BattleGrid.Rows * BattleGrid.Cols;
        public readonly double[] GCost = new double[Cells], HCost = new double[Cells], FCost = new double[Cells];
        public readonly int[] Parent = new int[Cells], Open = new int[Cells + 1], Added = new int[Cells];
        public readonly bool[] InOpen = new bool[Cells], Closed = new bool[Cells], Blocked = new bool[Cells];
        public int OpenCount, AddCount;

        public void Reset()
        {
            Array.Clear(GCost);
            Array.Fill(Parent, -1);
            Array.Clear(InOpen);
            Array.Clear(Closed);
            OpenCount = 0;
            AddCount = 0;
        }

        /// <summary>Marks the cells of the layout (one bit a cell) as not to be entered.</summary>
        public void Block(UInt128 closed)
        {
            for (int cell = 0; cell < Cells; cell++) Blocked[cell] = (closed & CellBit[cell]) != UInt128.Zero;
        }

        public void Add(int cell)
        {
            InOpen[cell] = true;
            Added[cell] = AddCount++;
            Open[OpenCount++] = cell;
        }

        /// <summary>
        /// Takes the open cell of the lowest cost, the one added earliest among equal costs (the order a list kept in
        /// the order of adding gives), and fills its place with the last one.
        /// </summary>
        public int TakeBest()
        {
            int best = 0;
            for (int i = 1; i < OpenCount; i++)
            {
                int a = Open[i], b = Open[best];
                if (FCost[a] < FCost[b] || (FCost[a] == FCost[b] && Added[a] < Added[b])) best = i;
            }
            int cur = Open[best];
            Open[best] = Open[--OpenCount];
            InOpen[cur] = false;
            return cur;
        }
    }

    public static double JiSuanXunLuXiaoHao_A_Manhattan(int r1, int c1, int r2, int c2) => Math.Abs(c1 - c2) + Math.Abs(r1 - r2);

    public static double JiSuanXunLuXiaoHao_A_SingleStep(Map.ZuoBiao from, Map.ZuoBiao to) =>
        from.RowNum == to.RowNum || from.ColNum == to.ColNum ? 1 : 1.4;

    /// <summary>Free cells around a cell (0 for the unit's own row or column), columns then rows ascending.</summary>
    public List<Map.ZuoBiao> GetZhouWeiCanMoveZuoBiaoList(int rowNum, int colNum)
    {
        var ring = new Ring(this, rowNum, colNum);
        var list = new List<Map.ZuoBiao>(8);
        while (ring.Next(out int r, out int c)) list.Add(BattleGrid.CreateZuoBiao(r, c));
        return list;
    }

    /// <summary>How many free cells there are around a cell, as <see cref="GetZhouWeiCanMoveZuoBiaoList"/> lists them.</summary>
    public int CountZhouWeiCanMoveZuoBiao(int rowNum, int colNum)
    {
        var ring = new Ring(this, rowNum, colNum);
        int n = 0;
        while (ring.Next(out _, out _)) n++;
        return n;
    }

    /// <summary>
    /// The first free cell around a cell, in the list's order, of the least estimate to (toRow, toCol) below
    /// <paramref name="bestD"/>; false when none is. Gives the same cell as walking the list for the minimum.
    /// </summary>
    private bool NearestFreeAround(int rowNum, int colNum, int toRow, int toCol, ref double bestD, out int bestRow, out int bestCol)
    {
        var ring = new Ring(this, rowNum, colNum);
        bestRow = bestCol = 0;
        bool found = false;
        while (ring.Next(out int r, out int c))
        {
            double d = JiSuanXunLuXiaoHao_A_Manhattan(r, c, toRow, toCol);
            if (d < bestD) { bestD = d; bestRow = r; bestCol = c; found = true; }
        }
        return found;
    }

    /// <summary>The walk over the free cells around a cell: columns then rows ascending, the unit's rules for which are free.</summary>
    private struct Ring
    {
        private readonly one_hero_prefab _unit;
        private readonly int _row, _col, _r0, _r1, _c1;
        private int _r, _c;

        public Ring(one_hero_prefab unit, int rowNum, int colNum)
        {
            _unit = unit;
            var m = unit.currFireModel;
            if (rowNum == 0) rowNum = m.HRowNum;
            if (colNum == 0) colNum = m.HColNum;
            int minRow = m.HObj?.HIsZhuJue == 1 ? 1 : 2;
            _row = rowNum;
            _col = colNum;
            int c0 = Math.Clamp(colNum - 1, 1, BattleGrid.Cols);
            _c1 = Math.Clamp(colNum + 1, 1, BattleGrid.Cols);
            _r0 = Math.Clamp(rowNum - 1, minRow, BattleGrid.Rows);
            _r1 = Math.Clamp(rowNum + 1, minRow, BattleGrid.Rows);
            _c = c0;
            _r = _r0 - 1;
        }

        public bool Next(out int row, out int col)
        {
            var main = _unit.Field;
            while (true)
            {
                _r++;
                if (_r > _r1) { _r = _r0; _c++; }
                if (_c > _c1) { row = col = 0; return false; }
                int r = _r, c = _c;
                if (r == _row && c == _col) continue;
                if (main.set_ZuoBiaoZhanYong.Contains((r, c))) continue;
                if (_unit.currZhiLing == null && main.set_ZuoBiaoWeiZhanYong.Contains((r, c))) continue;
                if (BattleGrid.IsZhuJueZuoBiao(r, c)) continue;
                row = r;
                col = c;
                return true;
            }
        }
    }

    // the answer when there is no path: one list per unit, never filled (most plans in a crowded fight find none;
    // the walk that keeps a path only takes cells off a path that has some)
    private readonly List<Map.ZuoBiao> _noPath = new();

    /// <summary>
    /// The path from the start to the goal, both included; a reserved goal moves to its first free neighbour.
    /// Empty when none, and then a list that must not be changed.
    /// </summary>
    public List<Map.ZuoBiao> GetZuoBiaoListMoveByAStar(int rowBegin, int colBegin, int rowEnd, int colEnd)
    {
        var empty = _noPath;
        if (Field.set_ZuoBiaoZhanYong.Contains((rowEnd, colEnd)))
        {
            var ring = GetZhouWeiCanMoveZuoBiaoList(rowEnd, colEnd);
            if (ring.Count == 0) return empty;
            rowEnd = ring[0].RowNum;
            colEnd = ring[0].ColNum;
        }
        if (rowBegin == rowEnd && colBegin == colEnd) return empty;

        bool hasCommand = currZhiLing != null;
        bool ownZhuJue = currFireModel.HGuanXi == "我" && currFireModel.HObj?.HIsZhuJue == 1;
        int startCell = CellIndex(rowBegin, colBegin);
        // the cells no step may enter; a goal outside the start's free area needs no search
        UInt128 closed = ClosedCellsForSearch(hasCommand, ownZhuJue);
        if (BattleGrid.IsOnGrid(rowBegin, colBegin) && BattleGrid.IsOnGrid(rowEnd, colEnd)
            && !CanReach(closed, startCell, CellIndex(rowEnd, colEnd))) return empty;

        // The search runs over the 88 cells with flat tables instead of node records: the same order of takes (the
        // lowest cost first; among equal costs the one added earliest) and the same neighbours, without garbage.
        var s = _search ??= new AStarTables();
        s.Reset();
        s.HCost[startCell] = JiSuanXunLuXiaoHao_A_Manhattan(rowBegin, colBegin, rowEnd, colEnd);
        s.FCost[startCell] = s.HCost[startCell];
        s.Closed[startCell] = true;
        s.Add(startCell);
        s.Block(closed);

        for (int takes = 0; s.OpenCount > 0 && takes < AStarMaxTakes; takes++)
        {
            int cur = s.TakeBest();
            s.Closed[cur] = true;
            int row = cur / BattleGrid.Cols + 1, col = cur % BattleGrid.Cols + 1;
            if (row == rowEnd && col == colEnd)
            {
                var path = new List<Map.ZuoBiao>();
                for (int n = cur; n >= 0; n = s.Parent[n]) path.Add(BattleGrid.CreateZuoBiao(n / BattleGrid.Cols + 1, n % BattleGrid.Cols + 1));
                path.Reverse();
                return path;
            }
            // the neighbours as the scene lists the free cells around one: rows then columns ascending
            for (int r = row - 1; r <= row + 1; r++)
                for (int c = col - 1; c <= col + 1; c++)
                {
                    if ((r == row && c == col) || r < 1 || r > BattleGrid.Rows || c < 1 || c > BattleGrid.Cols) continue;
                    int nb = CellIndex(r, c);
                    if (s.Blocked[nb] || s.Closed[nb]) continue;
                    double g = s.GCost[cur] + (row == r || col == c ? 1 : 1.4);
                    if (s.InOpen[nb])
                    {
                        if (g < s.GCost[nb])
                        {
                            s.GCost[nb] = g;
                            s.FCost[nb] = g + s.HCost[nb];
                            s.Parent[nb] = cur;
                        }
                        continue;
                    }
                    double h = JiSuanXunLuXiaoHao_A_Manhattan(r, c, rowEnd, colEnd);
                    s.GCost[nb] = g;
                    s.HCost[nb] = h;
                    s.FCost[nb] = g + h;
                    s.Parent[nb] = cur;
                    s.Add(nb);
                }
        }
        return empty;
    }
}
