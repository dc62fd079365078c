/*
 * Lays out a warehouse row from left to right: icon, label, count and two marks. Create leaves the
 * texts empty, Model unset and the buttons without handlers, so the owner must fill and wire each
 * row after creating it.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A stone row of the specialisation-stone warehouse: the skill's icon (a button to its text), name and level, count, pending and not-collected marks.</summary>
public sealed class one_zhuanjingcangku_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIImage Icon { get; private set; }
    public UIButton IconButton { get; private set; }
    public UIText Label { get; private set; }
    public UIText Count { get; private set; }
    public UIText Add { get; private set; }
    public UIText WeiShouJi { get; private set; }
    public Panel_BaoGuo_ZhuanJingShi.ZhuanJingShiModel Model { get; set; }

    public static one_zhuanjingcangku_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_zhuanjingcangku_prefab", 40, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_zhuanjingcangku_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Icon = UI.Picture(go, "Image_show", 36);
        // The icon has its own button so its click can be handled apart from the row's.
        row.IconButton = row.Icon.GameObject.AddComponent<UIButton>();
        // Only the label flexes; the texts after it have fixed widths, so their columns line up
        // from row to row whatever the name's length.
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Count = UI.Label(go, "", "comText_count", UITheme.SmallSize, TextAlign.Right).Width(44);
        row.Add = UI.Label(go, "", "comText_add", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Width(48);
        row.WeiShouJi = UI.Label(go, "", "comText_weishouji", UITheme.TinySize, TextAlign.Center, UITheme.MutedText).Width(UITheme.StepButtonWidth);
        return row;
    }
}
