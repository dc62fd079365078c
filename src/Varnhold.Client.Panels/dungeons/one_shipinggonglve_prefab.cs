using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A stored recording of a dungeon stage: title, difficulty, whose run, its time and date, and the play button.</summary>
public sealed class one_shipinggonglve_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_shipinggonglve_prefab";

    public UIText Label { get; private set; }
    public UIButton Play { get; private set; }
    public FireDongHua Recording { get; set; }

    public static one_shipinggonglve_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_shipinggonglve_prefab", 96, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_shipinggonglve_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Play = UI.Button(go, "播 放", "comButton_play", UITheme.SmallButtonWidth);
        return row;
    }
}
