/*
 * Assembles a selectable item row in code, with separate buttons on the row, the cell and the pick
 * label. Create only builds the parts and attaches no handlers, so the owner wires the clicks and
 * fills the contents; the reforging panel uses one such row to show its chosen piece.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the single-item picker: the item's cell, its name, the looked-at mark and the pick button.</summary>
public sealed class one_goodsSelect_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goodsSelect_prefab";

    public UIButton Button { get; private set; }
    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton CellButton { get; private set; }
    public UIText Label { get; private set; }
    public GameObject LookMark { get; private set; }
    public UIButton Pick { get; private set; }
    public Goods Item { get; set; }

    public static one_goodsSelect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_goodsSelect_prefab", UITheme.RowIconSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_goodsSelect_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Cell = UI.ItemCell(go, "one_goodsshow_prefab", UITheme.RowIconSize).Width(UITheme.RowIconSize);
        row.CellButton = row.Cell.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var mark = new GameObject("Image", go);
        // Transparent fill, so only the border shows and the row's contents stay visible beneath
        // it.
        var frame = UIFactory.Image(mark, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // Without this the layout would give the mark a place of its own beside the cell, instead
        // of letting it cover the whole row.
        UI.Element(mark).IgnoreLayout = true;
        mark.SetFill();
        row.LookMark = mark;
        row.Pick = UI.Button(go, "选 择", "Image_select", UITheme.SmallButtonWidth);
        return row;
    }
}
