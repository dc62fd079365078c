using System.Globalization;

namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>The cell key: row, "_", column, in decimal.</summary>
    public string GetZuoBiaoStrByZuoBiao(int rowNum, int colNum) =>
        rowNum.ToString(CultureInfo.InvariantCulture) + "_" + colNum.ToString(CultureInfo.InvariantCulture);

    /// <summary>A new cell record; no range test, callers test the grid bounds.</summary>
    public Map.ZuoBiao CreateZuoBiaoObjByZuoBiao(int rowNum, int colNum) => new()
    {
        RowNum = rowNum,
        ColNum = colNum,
        ZuoBiaoStr = GetZuoBiaoStrByZuoBiao(rowNum, colNum),
        ZuoBiaoVecotr = (rowNum, colNum),
    };
}
