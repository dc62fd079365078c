/*
 * Builds a garage row for one finder and exposes its controls; it attaches no handlers and writes
 * no text itself, so whoever creates the row sets Finder, the label and the clicks.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A treasure finder of the garage: name, state, durability, energy and skills; destroy and activate buttons; a tap opens it.</summary>
public sealed class one_dijingxunbaoqi_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_dijingxunbaoqi_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    /// <summary>
    /// Declared new because it hides an inherited member called Destroy: through this type, the
    /// name means the button.
    /// </summary>
    public new UIButton Destroy { get; private set; }
    public UIButton Activate { get; private set; }
    public DiJingXunBaoQi Finder { get; set; }

    public static one_dijingxunbaoqi_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_dijingxunbaoqi_prefab", 84, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_dijingxunbaoqi_prefab>();
        // Placed on the row's own object, so the whole row can be tapped.
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Destroy = UI.Button(go, "摧 毁", "comButton_cuihui", UITheme.NarrowButtonWidth, UITheme.Close);
        row.Activate = UI.Button(go, "激 活", "comButton_jihuo", UITheme.NarrowButtonWidth);
        return row;
    }
}
