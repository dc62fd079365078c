/*
 * Finds walking routes and free neighbouring cells on the battle grid. GetZuoBiaoListMoveByAStar
 * first swaps an occupied goal for a free neighbour from GetZhouWeiCanMoveZuoBiaoList, then
 * expands the cheapest open cell until it takes the goal or runs out of takes. Both methods read
 * the occupancy sets of class_main and this unit's currFireModel and currZhiLing, so an answer
 * holds only for the moment of the call.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Grid path finding: a bounded best-first search over the eight neighbours with a Manhattan estimate (short,
/// not always shortest), and the free cells around a cell where this unit may be placed.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Caps the cells expanded per search; a goal not taken within that many yields an empty path.
    /// </summary>
    private const int AStarMaxTakes = 199;

    public static double JiSuanXunLuXiaoHao_A_Manhattan(int r1, int c1, int r2, int c2) => Math.Abs(c1 - c2) + Math.Abs(r1 - r2);

    /// <summary>
    /// A diagonal costs 1.4 while the Manhattan estimate drops by 2, so the estimate can exceed the
    /// true cost: two diagonals cost 2.8 but are estimated at 4.
    /// </summary>
    public static double JiSuanXunLuXiaoHao_A_SingleStep(Map.ZuoBiao from, Map.ZuoBiao to) =>
        from.RowNum == to.RowNum || from.ColNum == to.ColNum ? 1 : 1.4;

    /// <summary>Free cells around a cell (0 for the unit's own row or column), columns then rows ascending.</summary>
    public List<Map.ZuoBiao> GetZhouWeiCanMoveZuoBiaoList(int rowNum, int colNum)
    {
        var m = currFireModel;
        if (rowNum == 0) rowNum = m.HRowNum;
        if (colNum == 0) colNum = m.HColNum;
        // Row 1 is open only to units with HIsZhuJue 1; for others the range starts at row 2.
        int minRow = m.HObj?.HIsZhuJue == 1 ? 1 : 2;
        var list = new List<Map.ZuoBiao>(8);
        // Clamping trims the ring at the edges: column 1 gives columns 1 to 2.
        int c0 = Math.Clamp(colNum - 1, 1, Panel_main.GridCols), c1 = Math.Clamp(colNum + 1, 1, Panel_main.GridCols);
        int r0 = Math.Clamp(rowNum - 1, minRow, Panel_main.GridRows), r1 = Math.Clamp(rowNum + 1, minRow, Panel_main.GridRows);
        for (int c = c0; c <= c1; c++)
            for (int r = r0; r <= r1; r++)
            {
                if (r == rowNum && c == colNum) continue;
                if (class_main.set_ZuoBiaoZhanYong.Contains((r, c))) continue;
                // Cells in this second set are refused only while the unit has no currZhiLing.
                if (currZhiLing == null && class_main.set_ZuoBiaoWeiZhanYong.Contains((r, c))) continue;
                if (Panel_main.IsZhuJueZuoBiao(r, c)) continue;
                list.Add(Panel_main.CreateZuoBiao(r, c));
            }
        return list;
    }

    /// <summary>The path from the start to the goal, both included; a reserved goal moves to its first free neighbour. Empty when none.</summary>
    public List<Map.ZuoBiao> GetZuoBiaoListMoveByAStar(int rowBegin, int colBegin, int rowEnd, int colEnd)
    {
        var empty = new List<Map.ZuoBiao>();
        if (class_main.set_ZuoBiaoZhanYong.Contains((rowEnd, colEnd)))
        {
            var ring = GetZhouWeiCanMoveZuoBiaoList(rowEnd, colEnd);
            if (ring.Count == 0) return empty;
            rowEnd = ring[0].RowNum;
            colEnd = ring[0].ColNum;
        }
        // Empty also means already there, so callers cannot tell this from an unreachable goal.
        if (rowBegin == rowEnd && colBegin == colEnd) return empty;

        bool hasCommand = currZhiLing != null;
        bool ownZhuJue = currFireModel.HGuanXi == "我" && currFireModel.HObj?.HIsZhuJue == 1;
        var start = new AStarModel { CurrZuoBiao = Panel_main.CreateZuoBiao(rowBegin, colBegin) };
        start.HCost = JiSuanXunLuXiaoHao_A_Manhattan(rowBegin, colBegin, rowEnd, colEnd);
        start.FCost = start.HCost;
        var open = new List<AStarModel> { start };
        // Indexes the nodes of the open list by cell; the two must gain and lose nodes together.
        var openSet = new Dictionary<string, AStarModel>();
        // Closing the start at once keeps its neighbours from adding it again.
        var closed = new Dictionary<string, AStarModel> { [start.CurrZuoBiao.ZuoBiaoStr] = start };

        for (int takes = 0; open.Count > 0 && takes < AStarMaxTakes; takes++)
        {
            // the lowest cost first; among equal costs the one added earliest
            int best = 0;
            for (int i = 1; i < open.Count; i++) if (open[i].FCost < open[best].FCost) best = i;
            var cur = open[best];
            open.RemoveAt(best);
            openSet.Remove(cur.CurrZuoBiao.ZuoBiaoStr);
            closed[cur.CurrZuoBiao.ZuoBiaoStr] = cur;
            if (cur.CurrZuoBiao.RowNum == rowEnd && cur.CurrZuoBiao.ColNum == colEnd)
            {
                var path = new List<Map.ZuoBiao>();
                // Walks the parents back from the goal and inserts at the front, so the start
                // comes first.
                for (var n = cur; n != null; n = n.ParentModel) path.Insert(0, n.CurrZuoBiao);
                return path;
            }
            foreach (var nb in class_main.GetZhouWeiZuoBiaoListCanMove(cur.CurrZuoBiao.RowNum, cur.CurrZuoBiao.ColNum, hasCommand))
            {
                if (!ownZhuJue && Panel_main.IsZhuJueZuoBiao(nb.RowNum, nb.ColNum)) continue;
                // A closed cell is not reopened even when a cheaper way to it turns up.
                if (closed.ContainsKey(nb.ZuoBiaoStr)) continue;
                double g = cur.GCost + JiSuanXunLuXiaoHao_A_SingleStep(cur.CurrZuoBiao, nb);
                if (openSet.TryGetValue(nb.ZuoBiaoStr, out var known))
                {
                    // The node is shared with the open list, so changing it in place is enough:
                    // the next take scans every cost afresh.
                    if (g < known.GCost)
                    {
                        known.GCost = g;
                        known.FCost = g + known.HCost;
                        known.ParentModel = cur;
                        known.ParentZuoBiao = cur.CurrZuoBiao;
                    }
                    continue;
                }
                double h = JiSuanXunLuXiaoHao_A_Manhattan(nb.RowNum, nb.ColNum, rowEnd, colEnd);
                var node = new AStarModel { CurrZuoBiao = nb, GCost = g, HCost = h, FCost = g + h, ParentModel = cur, ParentZuoBiao = cur.CurrZuoBiao };
                openSet[nb.ZuoBiaoStr] = node;
                open.Add(node);
            }
        }
        return empty;
    }
}
