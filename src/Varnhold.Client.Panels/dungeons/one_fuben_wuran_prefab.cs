using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A corrupted dungeon map: its dungeon in the tier's colour and how many elements and affixes it carries; a tap shows it.</summary>
public sealed class one_fuben_wuran_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_fuben_wuran_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public Map.FuBenMap_WuRan WuRan { get; set; }

    public static one_fuben_wuran_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_fuben_wuran_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_fuben_wuran_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }
}
