namespace Varnhold.Client;

/// <summary>The picker's row used as a workshop's equipment selector: the chosen piece's cell and a label, no looked-at mark.</summary>
public static class EquipmentSelector
{
    /// <summary>Shows the chosen piece (none hides the cell) and the label.</summary>
    public static void ShowChosen(this one_goodsSelect_prefab sel, Goods item, string label)
    {
        sel.SetActive(sel.LookMark, false);
        sel.SetActive(sel.Cell.GameObject, item != null);
        if (item != null) sel.Cell.LoadGoodsShow(item, false);
        sel.Label.Show(label);
    }
}
