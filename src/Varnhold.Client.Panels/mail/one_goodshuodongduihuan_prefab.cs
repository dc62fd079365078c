/*
 * Builds the widgets of one exchange offer and holds them for Panel_HuoDong_DuiHuan, whose BindRow
 * calls Begin and then fills the texts, cells and clicks. Create lays out the fixed parts, while
 * cost cells are added on demand by CostCell and stay with the row for the next offer bound to it.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An event offer: the reward's cell, the exchanges left, the cells of what it costs and the exchange button.</summary>
public sealed class one_goodshuodongduihuan_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goodshuodongduihuan_prefab";

    public one_goodsshow_prefab Reward { get; private set; }
    public UIButton RewardButton { get; private set; }
    public UIText Left { get; private set; }
    public GameObject Costs { get; private set; }
    public UIButton Exchange { get; private set; }
    /// <summary>
    /// Grows only; the panel loops to the larger of this count and the offer's costs, so cells left
    /// from a longer offer get hidden.
    /// </summary>
    public List<one_goodsshow_prefab> CostCells { get; } = new();
    public User.HuoDongDuiHuanModel Offer { get; private set; }

    public static one_goodshuodongduihuan_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_goodshuodongduihuan_prefab", 80, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_goodshuodongduihuan_prefab>();
        row.Reward = UI.ItemCell(go, "one_goodsshow_prefab");
        row.RewardButton = row.Reward.GameObject.AddComponent<UIButton>();
        row.Left = UI.Label(go, "", "comText_xiangou", UITheme.SmallSize, TextAlign.Center).Width(60);
        row.Costs = UI.Row(go, "Scroll View", UITheme.CellSize).Flex();
        row.Exchange = UI.Button(go, "兑 换", "comButton", UITheme.SmallButtonWidth);
        return row;
    }

    /// <summary>The cost cell at that place, made when first needed; the cells past the costs hide.</summary>
    public one_goodsshow_prefab CostCell(int i)
    {
        // On an empty list, i = 2 makes cells 0, 1 and 2; an index already reached makes none.
        while (CostCells.Count <= i)
        {
            var cell = UI.ItemCell(Costs, "one_goodsshow_prefab" + CostCells.Count);
            // The panel gets this button by GetComponent to bind the cell's click.
            cell.GameObject.AddComponent<UIButton>();
            CostCells.Add(cell);
        }
        return CostCells[i];
    }

    public void Begin(User.HuoDongDuiHuanModel offer) => Offer = offer;
}
