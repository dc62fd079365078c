/*
 * Lays out an equipment slot row and switches its item cell on or off. Create builds the controls
 * without attaching any click handlers; the owner adds them to the row, cell and pick buttons.
 * Show can be called repeatedly as the chosen item changes.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An equipment selector: a button row with the chosen item's cell (a button of its own), a label and a pick button.</summary>
public sealed class one_goodsSelect_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton CellButton { get; private set; }
    public UIText Label { get; private set; }
    public UIButton PickButton { get; private set; }

    public static one_goodsSelect_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_goodsSelect_prefab", UITheme.CellSize + 12, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_goodsSelect_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Cell = UI.ItemCell(go, "one_goodsshow_prefab").Width(UITheme.CellSize);
        // The button sits on the cell's own object, so hiding the cell in Show takes this button
        // away with it.
        row.CellButton = row.Cell.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText").Flex();
        row.PickButton = UI.SecondaryButton(go, "选 择", "Image_select", UITheme.SmallButtonWidth);
        return row;
    }

    public void Show(Goods item, string label)
    {
        // A null item hides the cell and skips loading, so the old item stays in the hidden cell
        // until another is shown; the label is updated either way.
        SetActive(Cell.GameObject, item != null);
        if (item != null) Cell.LoadGoodsShow(item, false);
        Label.Show(label);
    }
}
