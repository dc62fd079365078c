using System.Numerics;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A dot of a map drawing: a numbered square that is a button, its level label to the right, its selection frame
/// and its name centred under it, all at the sizes the dot table was laid out for.
/// </summary>
public sealed class one_map_dian_prefab : BaseBehaviour
{
    public const string Prefix = "one_map_dian_prefab";
    public static readonly Rgba Fill = new(250, 244, 226), Border = new(96, 70, 40), NameColour = new(60, 44, 24);

    public UIButton Button { get; private set; }
    public UIText Number { get; private set; }
    public UIText Level { get; private set; }
    public UIText Name { get; private set; }
    public GameObject Select { get; private set; }

    /// <summary>The map or region the dot stands for.</summary>
    public string Key { get; private set; }

    /// <summary>The dot's centre in its drawing.</summary>
    public Vector2 Centre { get; private set; }

    public static one_map_dian_prefab Create(GameObject parent, string key, string objectName, string shownName, int x, int y)
    {
        const int s = MapDrawingSizes.DotSize;
        var go = new GameObject(objectName, parent).SetRect(x - s / 2f, y - s / 2f, s, s);
        var img = UIFactory.Image(go, Fill);
        img.BorderColor = Border;
        img.BorderWidth = 2;
        var dot = go.AddComponent<one_map_dian_prefab>();
        dot.Key = key;
        dot.Centre = new Vector2(x, y);
        dot.Button = go.AddComponent<UIButton>();
        dot.Number = Label(go, "comText", MapDrawingSizes.NumberSize, TextAlign.Center, 0, 0, s, s, UITheme.Text);
        // the selection frame stands a row's inset outside the dot
        var select = new GameObject("Image_select", go).SetRect(-UITheme.RowInset, -UITheme.RowInset, s + UITheme.RowInset * 2, s + UITheme.RowInset * 2);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        select.SetActive(false);
        dot.Select = select;
        // the level band stands on a patch of ground of its own, so that its colours are shaded for the ground they
        // are drawn on (not for the dot beside them) and no link runs under its digits
        var levelBack = new GameObject("Image_levelback", go).SetRect(s + MapDrawingSizes.LevelGap, (s - MapDrawingSizes.LevelHeight) / 2f,
            MapDrawingSizes.LevelWidth, MapDrawingSizes.LevelHeight);
        UIFactory.Image(levelBack, MapPicture.Ground, false);
        dot.Level = Label(levelBack, "comText_level", MapDrawingSizes.LevelSize, TextAlign.Left, 0, 0, MapDrawingSizes.LevelWidth, MapDrawingSizes.LevelHeight, UITheme.Text);
        float w = MapDrawingSizes.NameWidth(shownName);
        // the name stands on a patch of ground, so that a link passing under it does not strike it through
        var back = new GameObject("Image_nameback", go).SetRect((s - w) / 2f, s + MapDrawingSizes.NameGap, w, MapDrawingSizes.NameHeight);
        UIFactory.Image(back, new Rgba(MapPicture.Ground.R, MapPicture.Ground.G, MapPicture.Ground.B, 210), false);
        dot.Name = Label(go, "comText_name", MapDrawingSizes.NameSize, TextAlign.Center, (s - w) / 2f, s + MapDrawingSizes.NameGap, w, MapDrawingSizes.NameHeight, NameColour);
        dot.Name.Text = shownName ?? "";
        return dot;
    }

    private static UIText Label(GameObject parent, string name, int size, TextAlign align, float x, float y, float w, float h, Rgba colour)
    {
        var t = UIFactory.Text(parent, name, "", size, align, colour);
        t.GameObject.SetRect(x, y, w, h);
        t.Wrap = false;
        return t;
    }
}
