/*
 * Builds a clickable row whose whole surface is the button; the caller fills in the label,
 * attaches the click and switches the selection mark.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An enchanting recipe row: its name and the selection mark.</summary>
public sealed class one_fumo_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public GameObject Select { get; private set; }

    public static one_fumo_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_fumo_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_fumo_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // Out of the row's layout, so that the fill below can stretch the mark over the row
        // instead of it taking a place beside the label.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.Select = select;
        return row;
    }
}
