/*
 * Lays out one spot row and holds its controls, without any behaviour of its own.
 * Panel_DiJingXunBaoQiMsg passes Create to its row list, then fills Entry and Label, shows or
 * hides the buttons and attaches their handlers in BindSpot.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A treasure spot of a finder: its map and region, with teleport, route, dig and remove buttons.</summary>
public sealed class one_cangbaodidian_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_cangbaodidian_prefab";

    public UIText Label { get; private set; }
    public UIButton Teleport { get; private set; }
    public UIButton Route { get; private set; }
    public UIButton Dig { get; private set; }
    public UIButton Remove { get; private set; }

    /// <summary>The spot as stored, flag included.</summary>
    public string Entry { get; set; }

    /// <summary>
    /// Rows must be made here: the controls have private setters, so a component added elsewhere
    /// would keep them null. Entry stays null until the row is bound.
    /// </summary>
    public static one_cangbaodidian_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_cangbaodidian_prefab", 60, UITheme.Gap / 2, UITheme.RowInset);
        var row = go.AddComponent<one_cangbaodidian_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Teleport = UI.Button(go, "传 送", "Image_chuansong", UITheme.NarrowButtonWidth);
        row.Route = UI.SecondaryButton(go, "寻 路", "comButton_xunlu", UITheme.NarrowButtonWidth);
        row.Dig = UI.Button(go, "挖 宝", "Image_wabao", UITheme.NarrowButtonWidth);
        row.Remove = UI.Button(go, "移 除", "comButton_del", UITheme.NarrowButtonWidth, UITheme.Close);
        return row;
    }
}
