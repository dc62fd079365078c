using System.Numerics;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A dot of a map drawing: a numbered square that is a button, its level label to the right, its selection frame
/// and its name centred under it, all at the sizes the dot table was laid out for. The labels stand on patches of
/// ground as wide as their text, and a dot without a level has no patch beside it, so a link leaving the dot shows
/// from the dot or the label it passes under, never from a stretch of bare ground.
/// </summary>
public sealed class one_map_dian_prefab : BaseBehaviour
{
    public const string Prefix = "one_map_dian_prefab";
    public static readonly Rgba Fill = new(250, 244, 226), Border = new(96, 70, 40), NameColour = new(60, 44, 24);

    /// <summary>Ground a patch keeps on either side of its text.</summary>
    public const float PatchPad = 2;

    public UIButton Button { get; private set; }
    public UIText Number { get; private set; }
    public UIText Level { get; private set; }
    public UIText Name { get; private set; }
    public GameObject Select { get; private set; }

    /// <summary>The ground under the level label (shown with a level), and under the name.</summary>
    public GameObject LevelPatch { get; private set; }
    public GameObject NamePatch { get; private set; }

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
        dot.Level = Label(levelBack, "comText_level", MapDrawingSizes.LevelSize, TextAlign.Left, PatchPad, 0, MapDrawingSizes.LevelWidth - PatchPad,
            MapDrawingSizes.LevelHeight, UITheme.Text);
        dot.LevelPatch = levelBack;
        levelBack.SetActive(false);
        float w = MapDrawingSizes.NameWidth(shownName);
        // the name stands on a patch of ground, so that a link passing under it does not strike it through
        float patch = TextWidth(parent, shownName, MapDrawingSizes.NameSize, w) + PatchPad * 2;
        var back = new GameObject("Image_nameback", go).SetRect((s - patch) / 2f, s + MapDrawingSizes.NameGap, patch, MapDrawingSizes.NameHeight);
        UIFactory.Image(back, new Rgba(MapPicture.Ground.R, MapPicture.Ground.G, MapPicture.Ground.B, 210), false);
        back.SetActive(!string.IsNullOrEmpty(shownName));
        dot.NamePatch = back;
        dot.Name = Label(go, "comText_name", MapDrawingSizes.NameSize, TextAlign.Center, (s - w) / 2f, s + MapDrawingSizes.NameGap, w, MapDrawingSizes.NameHeight, NameColour);
        dot.Name.Text = shownName ?? "";
        return dot;
    }

    /// <summary>Shows the level band beside the dot on a patch as wide as it; none, and no patch, for an empty one.</summary>
    public void ShowLevel(string text)
    {
        Level.Show(text ?? "");
        bool shown = RichText.PlainText(text ?? "").Length > 0;
        if (LevelPatch.ActiveSelf != shown) LevelPatch.SetActive(shown);
        if (!shown) return;
        float w = MathF.Min(MapDrawingSizes.LevelWidth, TextWidth(GameObject, text, MapDrawingSizes.LevelSize, MapDrawingSizes.LevelWidth) + PatchPad * 2);
        LevelPatch.Size = new Vector2(w, LevelPatch.Size.Y);
    }

    // the width of a text at a size in the engine's fonts, or the estimate where the engine has none
    private static float TextWidth(GameObject at, string text, int size, float estimate) =>
        string.IsNullOrEmpty(text) ? 0 : at?.Engine?.Text is { } fonts ? fonts.Measure(text, size, null).X : estimate;

    private static UIText Label(GameObject parent, string name, int size, TextAlign align, float x, float y, float w, float h, Rgba colour)
    {
        var t = UIFactory.Text(parent, name, "", size, align, colour);
        t.GameObject.SetRect(x, y, w, h);
        t.Wrap = false;
        return t;
    }
}
