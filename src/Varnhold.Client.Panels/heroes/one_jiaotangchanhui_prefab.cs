using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>One of the church's six penance slots: the slot's combat passive (or "未获得") with its price or unlock level, and the re-roll button.</summary>
public sealed class one_jiaotangchanhui_prefab : BaseBehaviour
{
    public UIText Label { get; private set; }
    public UIButton ReRoll { get; private set; }

    public static one_jiaotangchanhui_prefab Create(GameObject parent, int slot)
    {
        var go = UI.FramedRow(parent, "one_jiaotangchanhui_prefab" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), 76, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_jiaotangchanhui_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        var action = UI.Column(go, "Image_action", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(action);
        row.ReRoll = UI.Button(action, "忏 悔", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(action);
        return row;
    }
}
