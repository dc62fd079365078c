using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An item row: a button holding an item cell (with a button of its own) and a label beside it.</summary>
public sealed class one_goodsrow_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton CellButton { get; private set; }
    public UIText Label { get; private set; }
    public Goods Item { get; private set; }

    public static one_goodsrow_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_goodsrow_prefab", UITheme.CellSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_goodsrow_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Cell = UI.ItemCell(go, "one_goodsshow_prefab").Width(UITheme.CellSize);
        row.CellButton = row.Cell.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    /// <summary>Shows an item in the cell (null hides the cell) and the label's text.</summary>
    public void Show(Goods item, string label, bool selected = false)
    {
        Item = item;
        SetActive(Cell.GameObject, item != null);
        if (item != null) Cell.LoadGoodsShow(item, selected);
        Label.Show(label);
    }
}
