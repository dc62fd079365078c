using Varnhold.Engine;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The battle grid on the scene: the shape (<see cref="BattleGrid"/>), the cells around a cell and the fog; which cells are taken is the field's.</summary>
public partial class Panel_main
{
    public const int GridRows = BattleGrid.Rows;
    public const int GridCols = BattleGrid.Cols;
    public const float currJuLi_zhi = BattleGrid.CellSize;

    /// <summary>Cells still fogged for the player's side, each with its fog tile (none when the layer lacks it).</summary>
    public readonly Dictionary<(int X, int Y), GameObject> dic_miwu_list_wo = new();

    /// <summary>Cells still fogged for the enemy side.</summary>
    public readonly Dictionary<(int X, int Y), bool> dic_miwu_list_di = new();

    public static bool IsZhuJueZuoBiao(int row, int col) => BattleGrid.IsZhuJueZuoBiao(row, col);

    public static float GetLeftPositionByZuoBiaoX(int col) => BattleGrid.GetLeftPositionByZuoBiaoX(col);
    public static float GetTopPositionByZuoBiaoY(int row) => BattleGrid.GetTopPositionByZuoBiaoY(row);

    /// <summary>The up to eight cells around a cell, rows then columns ascending, on the grid, not reserved, and not
    /// taken by a map object unless the asking unit holds a command (<paramref name="isQiangZhi"/>).</summary>
    public List<Map.ZuoBiao> GetZhouWeiZuoBiaoListCanMove(int row, int col, bool isQiangZhi)
    {
        var list = new List<Map.ZuoBiao>(8);
        for (int r = row - 1; r <= row + 1; r++)
            for (int c = col - 1; c <= col + 1; c++)
                if ((r != row || c != col) && !CheckZuoBiaoJiZhanYong(r, c, isQiangZhi)) list.Add(CreateZuoBiao(r, c));
        return list;
    }

    public static Map.ZuoBiao CreateZuoBiao(int row, int col) => BattleGrid.CreateZuoBiao(row, col);

    public static string CellKey(int row, int col) => BattleGrid.CellKey(row, col);

    /// <summary>Fogged for the side: the player's map for "我", the enemy's for any other side word; never off the grid.</summary>
    public bool CheckHasMiWu(int row, int col, string guanXi) =>
        IsOnGrid(row, col) && (guanXi == "我" ? dic_miwu_list_wo.ContainsKey((row, col)) : dic_miwu_list_di.ContainsKey((row, col)));

    public bool CheckAnyMiWu(string guanXi) => (guanXi == "我" ? dic_miwu_list_wo.Count : dic_miwu_list_di.Count) > 0;

    /// <summary>Clears the side's fog (and the player's tiles) within the range around a cell.</summary>
    public void CheckAndClearMiWu(int row, int col, string guanXi, int range)
    {
        if (!CheckAnyMiWu(guanXi)) return;
        XiaoChuMiWuXiaoGuo(GetZuoBiaoListCanSee(row, col, range), guanXi);
    }
}
