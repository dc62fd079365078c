/*
 * Builds one socket row and returns the component that keeps hold of its parts. Create lays out
 * the frame with the gem inside it, the text and two buttons, but leaves the text and the action's
 * caption empty and attaches no click handlers, so the caller fills these in.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A socket row: the socket's frame in its colour with the inset stone's icon, its text, its action and the recolour button.</summary>
public sealed class one_baoshiset_prefab : BaseBehaviour
{
    public UIImage Frame { get; private set; }
    public UIImage Gem { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Action { get; private set; }
    public UIButton ChangeColor { get; private set; }
    /// <summary>
    /// Create does not set this, so it stays 0 until the caller assigns it.
    /// </summary>
    public int Index { get; set; }

    public static one_baoshiset_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_baoshiset_prefab", UITheme.CellSize, UITheme.Gap, UITheme.RowInset);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_baoshiset_prefab>();
        // The cell size less the inset above and below, so the frame fits the row's height.
        row.Frame = UI.Picture(go, "Image", UITheme.CellSize - UITheme.RowInset * 2);
        row.Frame.BorderWidth = 4;
        row.Gem = UI.Picture(row.Frame.GameObject, "Image", 40);
        row.Gem.GameObject.SetCentered(40, 40);
        row.Label = UI.Paragraph(UI.Column(go, "Image_text").Flex(), "", "comText", UITheme.TinySize);
        row.ChangeColor = UI.SecondaryButton(go, "变 色", "comButton_changecolor", UITheme.NarrowButtonWidth);
        row.Action = UI.Button(go, "", "comButton", UITheme.NarrowButtonWidth);
        return row;
    }
}
