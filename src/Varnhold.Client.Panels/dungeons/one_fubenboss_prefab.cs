/*
 * Builds the list row for one dungeon boss: Create lays out a face and a label in a clickable
 * frame and returns them unfilled, so the caller sets Boss, the picture, the text and the tap.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A boss of a dungeon: its face, name, appearance chance and skills; a tap shows its details.</summary>
public sealed class one_fubenboss_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_fubenboss_prefab";

    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Label { get; private set; }
    public GuanQia.HeroFenBuModel Boss { get; set; }

    public static one_fubenboss_prefab Create(GameObject parent)
    {
        // The height is the face plus an inset above and below, so it follows RowFaceSize.
        var go = UI.FramedRow(parent, "one_fubenboss_prefab", UITheme.RowFaceSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_fubenboss_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_heroFace", UITheme.RowFaceSize);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }
}
