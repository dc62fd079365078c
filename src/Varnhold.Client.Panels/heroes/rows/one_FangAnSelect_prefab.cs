using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A plan of the plan picker: its name, its members' faces and the choose button.</summary>
public sealed class one_FangAnSelect_prefab : BaseBehaviour
{
    public UIText Label { get; private set; }
    public GameObject Faces { get; private set; }
    public UIButton Choose { get; private set; }

    public static one_FangAnSelect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_FangAnSelect_prefab", UITheme.CellSize, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_FangAnSelect_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Width(200);
        row.Faces = UI.Row(go, "Scroll View", UITheme.CellSize - UITheme.RowInset * 2, UITheme.Gap / 2).Flex();
        row.Choose = UI.Button(go, "选 择", "Image_select", 100);
        return row;
    }

    /// <summary>The member faces on show, as their picture paths.</summary>
    public IEnumerable<string> FacePaths => Faces.Children.Where(c => c.ActiveSelf).Select(c => c.Find("Image_heroface").GetComponent<UIImage>().Sprite);
}
