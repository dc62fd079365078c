using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A cell of the plan editor's grid: the line it stands in (the front faces the enemy) and the hero standing
/// there; the cell is a button. Its object keeps the cell's coordinate as its name.
/// </summary>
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
        cell.Coordinate = UI.Label(go, LineOf(row), "comText", UITheme.TinySize, TextAlign.Left, UITheme.MutedText).Height(18);
        cell.Hero = one_heroShow_prefab.Create(go, 40);
        return cell;
    }

    /// <summary>The line a row of the player's side stands in: the first row of the three is the front, nearest the enemy.</summary>
    public static string LineOf(int row) => (row - Panel_FangAn.FirstRow) switch
    {
        0 => "前排",
        1 => "中排",
        _ => "后排",
    };
}
