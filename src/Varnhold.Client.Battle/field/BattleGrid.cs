using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The battle grid's shape: 11 rows of 8 cells, the main character's two cells, cell keys and positions, and the angle between two points on it.</summary>
public static class BattleGrid
{
    public const int Rows = 11;
    public const int Cols = 8;
    /// <summary>The distance between two cells' centres.</summary>
    public const float CellSize = 225f;

    public static bool IsOnGrid(int row, int col) => row >= 1 && row <= Rows && col >= 1 && col <= Cols;

    public static bool IsZhuJueZuoBiao(int row, int col) => row == 1 && (col == 3 || col == 6);

    public static float GetLeftPositionByZuoBiaoX(int col) => col * 225f - 1070f;
    public static float GetTopPositionByZuoBiaoY(int row) => row * 225f - 1675f;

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
        var keys = new string[Rows + 2, Cols + 2];
        for (int r = 0; r <= Rows + 1; r++)
            for (int c = 0; c <= Cols + 1; c++) keys[r, c] = r + "_" + c;
        return keys;
    }

    /// <summary>"row_col", the cell's key.</summary>
    public static string CellKey(int row, int col) =>
        row >= 0 && row <= Rows + 1 && col >= 0 && col <= Cols + 1 ? CellKeys[row, col] : row + "_" + col;

    /// <summary>The direction from the target back to the source in degrees, in (−180, 180]; 1 for one point.</summary>
    public static float angle_360(float fromX, float fromY, float fromZ, float toX, float toY, float toZ) =>
        LineAngles.Degrees(fromX, fromY, fromZ, toX, toY, toZ);
}
