using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A function of a town building: its icon and label, one button.</summary>
public sealed class one_menu_jianzhu_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_menu_jianzhu_prefab";

    public UIButton Button { get; private set; }
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }
    public Map.JianZhuMenuModel Menu { get; private set; }

    public static one_menu_jianzhu_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_menu_jianzhu_prefab", 56, UITheme.Gap, 6);
        var row = go.AddComponent<one_menu_jianzhu_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Icon = UI.Picture(go, "Image_icon", 44);
        row.Label = UI.Label(go, "", "comText", UITheme.BodySize).Flex();
        return row;
    }

    /// <summary>Shows a function: its picture is the Game Icons icon its row names, drawn as it is.</summary>
    public void Show(Map.JianZhuMenuModel menu)
    {
        Menu = menu;
        Icon.Sprite = menu.JImgPath;
        PictureShow.Apply(Icon, string.IsNullOrEmpty(menu.JImgPath) ? null : menu.JImgPath, "");
        Label.Show(menu.JMenuShowName);
    }
}
