/*
 * Builds a profession row from left to right: icon, text, three follower slots, and the raise
 * button at the far end. Create only makes the parts; the caller sets Item, the label, the
 * pictures and the clicks.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A profession row: its icon, name with value and cap, three follower slots (each a button with a face) and the raise button.</summary>
public sealed class one_zhuanye_manager_prefab : BaseBehaviour
{
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }
    /// <summary>
    /// Shares its index with Faces: Slots[i] is the button around the picture in Faces[i].
    /// </summary>
    public UIButton[] Slots { get; } = new UIButton[3];
    public UIImage[] Faces { get; } = new UIImage[3];
    public UIButton Raise { get; private set; }
    public User.ZhuanYeItem Item { get; set; }

    public static one_zhuanye_manager_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_zhuanye_manager_prefab", UITheme.RowIconSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_zhuanye_manager_prefab>();
        row.Icon = UI.Picture(go, "Image_zhuanye", UITheme.RowIconSize);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Width(150);
        for (int i = 0; i < 3; i++)
        {
            // The object names count from 1 and the arrays from 0, so slot 0 is named with the
            // suffix 1.
            var slot = UI.Picture(go, "one_zhuanye_manager_hero_prefab" + (i + 1), UITheme.RowIconSize, UITheme.Row);
            row.Slots[i] = slot.GameObject.AddComponent<UIButton>();
            // the face inside the slot's frame
            var face = UI.Picture(slot.GameObject, "one_heroShow_ImgOnly_prefab", UITheme.RowIconSize - UITheme.Gap);
            // Smaller than the slot by one gap and centred, which leaves half a gap of the slot
            // visible on each side.
            face.GameObject.SetCentered(UITheme.RowIconSize - UITheme.Gap, UITheme.RowIconSize - UITheme.Gap);
            row.Faces[i] = face;
        }
        UI.Spacer(go);
        row.Raise = UI.Button(go, "提 升", "Image_btn", UITheme.SmallButtonWidth);
        return row;
    }
}
