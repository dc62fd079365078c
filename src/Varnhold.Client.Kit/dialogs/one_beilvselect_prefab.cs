/*
 * Builds one row with an empty label and an unbound button; the picker's BindRow then sets the
 * multiplier, the text and the click action.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the reward multiplier picker: the multiplier with its energy cost, and its select button.</summary>
public sealed class one_beilvselect_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_beilvselect_prefab";

    public UIText Label { get; private set; }
    public UIButton Select { get; private set; }
    public int BeiLv { get; set; }

    public static one_beilvselect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_beilvselect_prefab", 84, UITheme.Gap, 6);
        var row = go.AddComponent<one_beilvselect_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.BodySize).Flex();
        // The button sits in its own column between two spacers, which share the spare height and
        // so keep it vertically centred in the row.
        var box = UI.Column(go, "Image_select", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(box);
        row.Select = UI.Button(box, "选 择", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(box);
        return row;
    }
}
