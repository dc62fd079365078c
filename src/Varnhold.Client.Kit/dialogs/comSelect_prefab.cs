using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the pick-one list: its text, and the "选 择" button at its right.</summary>
public sealed class comSelect_prefab : BaseBehaviour
{
    /// <summary>The row itself as a button (it picks in the list-of-texts form).</summary>
    public UIButton Row { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Select { get; private set; }

    public static comSelect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "comSelect_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<comSelect_prefab>();
        row.Row = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText").Flex();
        row.Select = UI.Button(go, "选 择", "ImageSelect", UITheme.NarrowButtonWidth, size: UITheme.SmallSize);
        return row;
    }
}
