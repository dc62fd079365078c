/*
 * Builds a list row in code: Create makes the bordered background, attaches this component to the
 * same object and fills its references, leaving text, clicks and Device to the caller.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A goblin teleport device: its kind and fare, map and region, a scrap button (own devices) and a travel button.</summary>
public sealed class one_dijingchuansong_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_dijingchuansong_prefab";

    public UIText Label { get; private set; }
    public UIButton Scrap { get; private set; }
    public UIButton Travel { get; private set; }
    /// <summary>
    /// Create leaves this unset, so the code that fills the row must assign it before reading it.
    /// </summary>
    public User.DiJingChuanSong Device { get; set; }

    public static one_dijingchuansong_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_dijingchuansong_prefab", 80, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_dijingchuansong_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Label.Align = TextAlign.TopLeft;
        // No click handler is attached to either button here; the caller binds both for the row's
        // device.
        row.Scrap = UI.Button(go, "废 弃", "comButton_feiqi", UITheme.SmallButtonWidth, UITheme.Close);
        row.Travel = UI.Button(go, "传 送", "Image_chuansong", UITheme.SmallButtonWidth);
        return row;
    }
}
