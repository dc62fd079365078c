/*
 * Builds a bordered list row whose component sits on the row's own object; Create supplies the
 * empty label and button, and the caller fills them for one destination.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A flight destination: its map, region and cost, and the button that chooses it.</summary>
public sealed class one_feixingdian_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_feixingdian_prefab";

    public UIText Label { get; private set; }
    public UIButton Choose { get; private set; }
    /// <summary>
    /// Not set by Create; assign it together with the label text so both describe the same
    /// destination.
    /// </summary>
    public Panel_FeiXingDian.FeiXingDianModel Destination { get; set; }

    public static one_feixingdian_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_feixingdian_prefab", 76, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_feixingdian_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Label.Align = TextAlign.TopLeft;
        // The button does nothing until the caller binds a click.
        row.Choose = UI.Button(go, "飞 往", "Image_dofeixing", UITheme.SmallButtonWidth);
        return row;
    }
}
