/*
 * Lays out one row and exposes its parts; Create leaves the text empty and sets no picture, and
 * the row keeps no record, so its user fills Icon and Label and attaches the click.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the specialisation stock: the host skill's icon (a button) and the specialisation's text.</summary>
public sealed class one_skillzhuanjing_show_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skillzhuanjing_show_prefab";

    public UIButton IconButton { get; private set; }
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }

    public static one_skillzhuanjing_show_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skillzhuanjing_show_prefab", UITheme.CellSize, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_skillzhuanjing_show_prefab>();
        // The inset is taken off twice, once for each side.
        row.Icon = UI.Picture(go, "Image_skill", UITheme.CellSize - UITheme.RowInset * 2);
        row.IconButton = row.Icon.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }
}
