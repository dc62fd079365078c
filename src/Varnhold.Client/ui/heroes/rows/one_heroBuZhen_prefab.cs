/*
 * Builds one grid cell whose object name and visible label are both the coordinate text that
 * MapManager makes from the row and column. Create fixes RowNum and ColNum, so a click handler
 * attached by the owner can tell which position was chosen. The hero display inside starts as
 * created and is filled through Hero.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A cell of the plan editor's grid: its coordinate and the hero standing there; the cell is a button.</summary>
public sealed class one_heroBuZhen_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIText Coordinate { get; private set; }
    public one_heroShow_prefab Hero { get; private set; }
    public int RowNum { get; private set; }
    public int ColNum { get; private set; }

    public static one_heroBuZhen_prefab Create(GameObject parent, int row, int col)
    {
        var zb = MapManager.Instance.CreateZuoBiaoObjByZuoBiao(row, col);
        var go = UI.Column(parent, zb.ZuoBiaoStr, 0);
        var back = UIFactory.Image(go, new Rgba(236, 230, 214));
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var cell = go.AddComponent<one_heroBuZhen_prefab>();
        cell.RowNum = row;
        cell.ColNum = col;
        cell.Button = go.AddComponent<UIButton>();
        cell.Coordinate = UI.Label(go, zb.ZuoBiaoStr, "comText", UITheme.TinySize, TextAlign.Left, UITheme.MutedText).Height(18);
        cell.Hero = one_heroShow_prefab.Create(go, 40);
        return cell;
    }
}
