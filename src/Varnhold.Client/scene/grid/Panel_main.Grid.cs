using Varnhold.Engine;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The battle grid: cells reserved by units, cells taken by map objects, the protagonist cells and the fog.</summary>
public partial class Panel_main
{
    public const int GridRows = 11;
    public const int GridCols = 8;
    public const float currJuLi_zhi = 225f;

    /// <summary>Cells where a unit stands or is moving to.</summary>
    public HashSet<(int X, int Y)> set_ZuoBiaoZhanYong { get; } = new();

    /// <summary>Cells taken by map objects; only a unit under a command may enter them.</summary>
    public HashSet<(int X, int Y)> set_ZuoBiaoWeiZhanYong { get; } = new();

    /// <summary>Cells still fogged for the player's side, each with its fog tile (none when the layer lacks it).</summary>
    public readonly Dictionary<(int X, int Y), GameObject> dic_miwu_list_wo = new();

    /// <summary>Cells still fogged for the enemy side.</summary>
    public readonly Dictionary<(int X, int Y), bool> dic_miwu_list_di = new();

    public static bool IsZhuJueZuoBiao(int row, int col) => row == 1 && (col == 3 || col == 6);

    public static float GetLeftPositionByZuoBiaoX(int col) => col * 225f - 1070f;
    public static float GetTopPositionByZuoBiaoY(int row) => row * 225f - 1675f;

    /// <summary>Taken for placement and movement: off the grid, occupied by a unit, or (unless
    /// <paramref name="isQiangZhi"/> forces it) reserved by a target.</summary>
    public bool CheckZuoBiaoJiZhanYong(int row, int col, bool isQiangZhi) =>
        !IsOnGrid(row, col) || set_ZuoBiaoZhanYong.Contains((row, col)) || (!isQiangZhi && set_ZuoBiaoWeiZhanYong.Contains((row, col)));

    /// <summary>Only the own side's protagonist may stand on the two protagonist cells.</summary>
    public bool CheckCanZhanJuZuoBiao(FireModel m, int row, int col)
    {
        if (!IsZhuJueZuoBiao(row, col)) return true;
        return m?.HGuanXi == "我" && m.HObj?.HIsZhuJue == 1;
    }

    /// <summary>Reserves the new cell, then frees the old one when it is on the grid.</summary>
    public void ShenQingZhanYongZuoBiao(int toRow, int toCol, int fromRow, int fromCol)
    {
        set_ZuoBiaoZhanYong.Add((toRow, toCol));
        if (fromRow > 0 && (fromRow != toRow || fromCol != toCol)) set_ZuoBiaoZhanYong.Remove((fromRow, fromCol));
    }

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

    public static Map.ZuoBiao CreateZuoBiao(int row, int col) => new()
    {
        RowNum = row,
        ColNum = col,
        ZuoBiaoStr = CellKey(row, col),
        ZuoBiaoVecotr = (row, col),
    };

    // path finding asks for cells' keys many times a step; the grid's own are made once
    private static readonly string[,] CellKeys = MakeCellKeys();

    private static string[,] MakeCellKeys()
    {
        var keys = new string[GridRows + 2, GridCols + 2];
        for (int r = 0; r <= GridRows + 1; r++)
            for (int c = 0; c <= GridCols + 1; c++) keys[r, c] = r + "_" + c;
        return keys;
    }

    /// <summary>"row_col", the cell's key.</summary>
    public static string CellKey(int row, int col) =>
        row >= 0 && row <= GridRows + 1 && col >= 0 && col <= GridCols + 1 ? CellKeys[row, col] : row + "_" + col;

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
