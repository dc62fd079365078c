using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A small hero card: the portrait with the name under it and the class beside it.</summary>
public sealed class HeroFaceCell : BaseBehaviour
{
    public UIImage Face { get; private set; }
    public UIText NameLabel { get; private set; }
    public UIText ClassLabel { get; private set; }

    public static HeroFaceCell Create(GameObject parent, string name = "one_heroShow_prefab", float face = 48)
    {
        var go = UI.Column(parent, name, 0);
        var cell = go.AddComponent<HeroFaceCell>();
        var top = UI.Row(go, "Image_top", face, 2);
        cell.Face = UI.Picture(top, "Image_face", face);
        cell.Face.GameObject.Width(face);
        cell.ClassLabel = UI.Label(top, "", "comText_zhiye", UITheme.TinySize, TextAlign.Center).Flex();
        cell.NameLabel = UI.Label(go, "", "comText", UITheme.TinySize, TextAlign.Center).Height(20);
        return cell;
    }

    /// <summary>Shows a hero: the portrait path gets "Hero_Face/" in front when it holds no "/"; an empty class shows none.</summary>
    public void LoadHeroShow(string hName, string imgPath, string zhiYe)
    {
        string path = string.IsNullOrEmpty(imgPath) ? "Hero_Face/border_hero" : imgPath.Contains('/') ? imgPath : "Hero_Face/" + imgPath;
        SetImageShow(Face, path);
        NameLabel.Show(hName);
        ClassLabel.Show(string.IsNullOrEmpty(zhiYe) ? "" : "<color=#921AFF>" + zhiYe + "</color>");
    }
}
