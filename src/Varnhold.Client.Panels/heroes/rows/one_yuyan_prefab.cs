using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A race language row: the race, a bar of the comprehension on the way to learning it, and the figure against its cap.</summary>
public sealed class one_yuyan_prefab : BaseBehaviour
{
    public UIText SortLabel { get; private set; }
    public UISlider Slider { get; private set; }
    public UIText ValueLabel { get; private set; }

    public static one_yuyan_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_yuyan_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_yuyan_prefab>();
        var name = UI.Column(go, "Image", 0).Width(140);
        row.SortLabel = UI.Label(name, "", "comText", UITheme.BodySize, TextAlign.Center).Flex();
        row.Slider = UIFactory.Slider(go, "comSlider_onlyshow", 0, 100, 0);
        row.Slider.Interactable = false;
        row.Slider.WholeNumbers = true;
        row.Slider.GameObject.Flex();
        row.ValueLabel = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.Right).Width(140);
        return row;
    }
}
