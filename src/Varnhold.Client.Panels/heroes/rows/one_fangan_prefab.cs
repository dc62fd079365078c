/*
 * Builds one plan row whose parts the plan editor fills and wires through the properties; Create
 * sets neither the plan, the texts nor a click handler.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A plan row of the plan editor: number and name, the configured plan's mark, the activate and rename buttons; the row is a button.</summary>
public sealed class one_fangan_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIText OrderLabel { get; private set; }
    public UIText NameLabel { get; private set; }
    public GameObject SelectMark { get; private set; }
    public UIButton Activate { get; private set; }
    public UIButton Rename { get; private set; }
    /// <summary>
    /// Null until the code that fills the row assigns it.
    /// </summary>
    public FangAnModel Plan { get; set; }

    public static one_fangan_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_fangan_prefab", 46, UITheme.Gap / 2, 3);
        var row = go.AddComponent<one_fangan_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.OrderLabel = UI.Label(go, "", "Image_order", UITheme.SmallSize, TextAlign.Center).Width(UITheme.StripIconSize);
        // The only flexible piece: it takes the width the fixed columns leave.
        row.NameLabel = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        // Keeps the label's object, not its text, because the caption is fixed and only its
        // visibility needs to change.
        row.SelectMark = UI.Label(go, "当前", "Image_select", UITheme.TinySize, TextAlign.Center, UITheme.Good).Width(UITheme.ShortMarkWidth).GameObject;
        row.Activate = UI.SecondaryButton(go, "配置", "Image_xuanze", UITheme.StepButtonWidth);
        // The row is 46 high with an inset of 3, leaving 46 - 2 * 3 = 40, so a height of 38 fits
        // inside.
        row.Activate.GameObject.Height(38);
        row.Rename = UI.SecondaryButton(go, "改名", "Image_rename", UITheme.StepButtonWidth);
        row.Rename.GameObject.Height(38);
        return row;
    }
}
