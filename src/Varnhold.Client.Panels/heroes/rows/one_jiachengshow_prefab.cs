using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the states page: the bonus's or state's icon and its one-line text; the row is its button.</summary>
public sealed class one_jiachengshow_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }
    public Hero.HJiaChengModel Entry { get; private set; }

    public static one_jiachengshow_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_jiachengshow_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_jiachengshow_prefab>();
        row.Button = go.AddComponent<UIButton>();
        // the picture fills the row's height inside its inset
        row.Icon = UI.Picture(go, "Image_icon", UITheme.RowHeight - UITheme.RowInset * 2);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    public void Show(Hero.HJiaChengModel entry, string text)
    {
        Entry = entry;
        SetImageShow(Icon, entry.JImg_path);
        Label.Show(text);
    }
}
