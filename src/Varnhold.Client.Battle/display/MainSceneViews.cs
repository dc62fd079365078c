using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// How units and targets look on the grid: a tile with the icon of what stands there (a unit by its body, race
/// and class; a person or building by what it is), and its name on a dark plate along the cell's foot, inside
/// the cell, so that no other tile covers it and it never wraps. A monster camp also shows its difficulty in
/// Roman numerals in the cell's top corner, so that camps of one name can be told apart without opening each.
/// </summary>
public static class MainSceneViews
{
    public const float Cell = 225f;

    // Text is drawn at its own pixel size whatever the grid's scale, so these are screen sizes; the plate's
    // height is in cell units (a third of the cell, about 17 pixels on the grid the player sees: a line of the
    // least text size with room above and below)
    private const int MarkSize = 24;
    public const int NameSize = UITheme.PlateSize;
    public const float PlateHeight = 72f;

    public static readonly Rgba Own = new(46, 110, 190);
    public static readonly Rgba Enemy = new(170, 40, 40);
    public static readonly Rgba Plate = new(20, 20, 24, 215);

    /// <summary>A unit's cell: its tile with its picture and its name plate; a blank cell (the pool's template, dressed when bound) asks for no picture.</summary>
    public static GameObject UnitView(GameObject parent, FireModel m, bool blank = false)
    {
        var go = new GameObject(m.HObj.HName ?? "unit", parent).SetRect(0, 0, Cell, Cell);
        var tile = new GameObject("Image_tile", go).SetFill(18, 18, 18, 18);
        var img = UIFactory.Image(tile, m.HGuanXi == "我" ? Own : Enemy, false);
        img.IconSize = MarkSize;
        img.IconColor = Rgba.White;
        if (!blank) PictureShow.Unit(img, m.HObj);
        NamePlate(go, Heroes.HeroManager.ShownName(m.HObj));
        UIFactory.Image(go, Rgba.Transparent);
        go.AddComponent<UIButton>();
        return go;
    }

    public static GameObject TargetView(GameObject parent, Map.QuYuMuBiao m)
    {
        var go = new GameObject(m.Id.ToString(), parent).SetRect(0, 0, Cell, Cell);
        var tile = new GameObject("Image_tile", go).SetFill(36, 16, 36, PlateHeight + 4);
        var img = UIFactory.Image(tile, KindColour(m.MType), false);
        img.IconSize = MarkSize;
        img.IconColor = Rgba.White;
        img.GlyphScale = 0.9f;
        PictureShow.Target(img, m);
        NamePlate(go, Varnhold.Content.TargetNames.Show(m.MName));
        if (m.MType == "聚集点") DifficultyPlate(go, m.MNanDu);
        Mark(go, "Image_tanhao", "!");
        Mark(go, "Image_wenhao", "?");
        SetWorkMark(go, m.MShowImgType);
        UIFactory.Image(go, Rgba.Transparent);
        go.AddComponent<UIButton>();
        return go;
    }

    /// <summary>The name along the foot of a cell: one line on a dark plate, cut with "…" when it is too long.</summary>
    public static UIText NamePlate(GameObject cell, string name)
    {
        var plate = new GameObject("Image_name", cell).SetRect(0, Cell - PlateHeight, Cell, PlateHeight);
        UIFactory.Image(plate, Plate, false);
        var text = UIFactory.Text(plate, "Text_name", name ?? "", NameSize, TextAlign.Center, Rgba.White);
        text.Wrap = false;
        text.Ellipsis = true;
        text.GameObject.SetFill();
        return text;
    }

    /// <summary>A camp's difficulty in the top corner opposite the quest marks: Ⅰ to Ⅸ, plain digits beyond.</summary>
    public static UIText DifficultyPlate(GameObject cell, int nanDu)
    {
        string text = MyTool.GetRomNumByNum(nanDu);
        if (text.Length == 0) text = nanDu.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var plate = new GameObject("Image_nandu", cell).SetRect(0, 0, 80, 70);
        UIFactory.Image(plate, Plate, false);
        var label = UIFactory.Text(plate, "comText_showNanDu", text, NameSize, TextAlign.Center, Rgba.White);
        label.Wrap = false;
        label.GameObject.SetFill();
        return label;
    }

    private static void Mark(GameObject target, string name, string sign)
    {
        var mark = new GameObject(name, target).SetRect(Cell - 70, 0, 70, 70);
        var img = UIFactory.Image(mark, new Rgba(240, 190, 20), false);
        img.Icon = sign;
        img.IconSize = MarkSize;
        img.IconColor = Rgba.White;
        mark.SetActive(false);
    }

    /// <summary>A target's quest mark: 1 an exclamation mark (a quest to take), 2 a question mark (one to hand in), else none.</summary>
    public static void SetWorkMark(GameObject target, int imgType)
    {
        target?.Find("Image_tanhao")?.SetActive(imgType == 1);
        target?.Find("Image_wenhao")?.SetActive(imgType == 2);
    }

    public static Rgba KindColour(string kind) => kind switch
    {
        "聚集点" or "怪物" => new Rgba(150, 60, 40),
        "资源点" => new Rgba(60, 130, 60),
        "建筑" => new Rgba(120, 100, 60),
        "NPC" => new Rgba(90, 70, 140),
        "副本" or "传送阵" => new Rgba(110, 40, 120),
        _ => new Rgba(150, 120, 30),
    };

    // the map pictures are drawn as a tint of their kind
    private static readonly (string Word, Rgba Colour)[] Backgrounds =
    {
        ("城镇", new Rgba(150, 140, 125)), ("森林", new Rgba(70, 105, 60)), ("雪地", new Rgba(190, 205, 215)),
        ("沼泽", new Rgba(85, 95, 60)), ("草原", new Rgba(125, 145, 70)), ("丘陵", new Rgba(135, 110, 80)),
        ("荒原", new Rgba(165, 135, 95)), ("沙漠", new Rgba(200, 170, 110)),
    };

    public static Rgba BackgroundColour(string path)
    {
        foreach (var (word, colour) in Backgrounds)
            if (path != null && path.Contains(word, StringComparison.Ordinal)) return colour;
        return new Rgba(110, 110, 100);
    }

}
