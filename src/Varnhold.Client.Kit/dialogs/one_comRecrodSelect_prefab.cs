using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the record picker: the record's text (the row is a button) and its "选 择" button.</summary>
public sealed class one_comRecrodSelect_prefab : BaseBehaviour
{
    public UIButton Row { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Select { get; private set; }

    public static one_comRecrodSelect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_comRecrodSelect_prefab", UITheme.ButtonHeight + 12, UITheme.Gap, 6);
        var row = go.AddComponent<one_comRecrodSelect_prefab>();
        row.Row = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "Text", UITheme.BodySize, TextAlign.Center).Flex();
        row.Select = UI.Button(go, "选 择", "Button", UITheme.NarrowButtonWidth, size: UITheme.SmallSize);
        return row;
    }
}
