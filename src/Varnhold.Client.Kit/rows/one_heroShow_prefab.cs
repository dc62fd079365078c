using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The portrait cell: a face, the name under it and the class picture in its corner.</summary>
public sealed class one_heroShow_prefab : BaseBehaviour
{
    /// <summary>The classes in the order of the template's class pictures.</summary>
    public static readonly string[] ZhiYeOrder = ["德鲁伊", "盗贼", "法师", "猎人", "牧师", "萨满", "圣骑士", "术士", "战士"];

    /// <summary>The template's nine class pictures, in <see cref="ZhiYeOrder"/>.</summary>
    public List<string> list_sprite { get; set; } = ZhiYeOrder.Select(z => "Img_Com/职业_" + z).ToList();

    public UIImage img_heroFace { get; private set; }
    public UIText text_heroName { get; private set; }
    public UIImage tran_zhiye { get; private set; }

    public static one_heroShow_prefab Create(GameObject parent, float size = UITheme.FaceSize)
    {
        var go = UI.Column(parent, "one_heroShow_prefab", UITheme.TightGap).Width(size).Height(size + UITheme.LineHeight);
        var cell = go.AddComponent<one_heroShow_prefab>();
        cell.img_heroFace = UI.Picture(go, "Image_heroface", size).Height(size);
        // the name's line under the face, less the gap between them
        var name = UI.Column(go, "Image_heroname", 0).Height(UITheme.LineHeight - UITheme.TightGap);
        cell.text_heroName = UI.Label(name, "", "comText", UITheme.TinySize, TextAlign.Center).Height(UITheme.LineHeight - UITheme.TightGap);
        var zhiye = new GameObject("Image_zhiye", go).SetRect(size - UITheme.CornerMarkSize - UITheme.TightGap, UITheme.TightGap, UITheme.CornerMarkSize, UITheme.CornerMarkSize);
        UI.Element(zhiye).IgnoreLayout = true;
        cell.tran_zhiye = UIFactory.Image(zhiye, new Rgba(90, 70, 40), false);
        cell.tran_zhiye.IconSize = UITheme.TinySize;
        return cell;
    }

    /// <summary>A stored hero as the roster and the fight show it: its face's picture is the one it wears as a unit.</summary>
    public void LoadHeroShow(Hero.Hero_save h)
    {
        if (h == null) return;
        LoadHeroShow(h.HName, h.HImg_face, h.HZhiYe);
        PictureShow.Unit(img_heroFace, h);
    }

    /// <summary>A hero as the roster and the fight show it (<see cref="LoadHeroShow(Hero.Hero_save)"/>).</summary>
    public void LoadHeroShow(Hero h)
    {
        if (h == null) return;
        LoadHeroShow(h.HName, h.HImg_face, h.HZhiYe);
        PictureShow.Unit(img_heroFace, h);
    }

    public void LoadHeroShow(string hName, string imgPath, string currZhiYe)
    {
        string path = imgPath ?? "";
        if (path.Length > 0 && !path.Contains('/')) path = "Hero_Face/" + path;
        SetImageShow(img_heroFace, path);
        text_heroName.Show(hName);
        bool shown = !string.IsNullOrEmpty(currZhiYe);
        SetActive(tran_zhiye.GameObject, shown);
        if (!shown) return;
        int i = Array.IndexOf(ZhiYeOrder, currZhiYe);
        tran_zhiye.Sprite = i >= 0 && i < list_sprite.Count ? list_sprite[i] : null;
        tran_zhiye.Icon = i >= 0 ? currZhiYe.Substring(0, 1) : "";
    }
}
