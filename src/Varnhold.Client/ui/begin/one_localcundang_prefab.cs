/*
 * Builds a save-slot row in code and registers the builder under a template path, so rows can be
 * created by that path. The builder sets only layout and style; the number, face and description
 * stay empty for the code that fills the row.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The save-slot row template "Prefabs/Begin/one_localcundang_prefab": number, face, description and the enter button.</summary>
public static class one_localcundang_prefab
{
    public const string Path = "Prefabs/Begin/one_localcundang_prefab";
    public const float Height = 96;

    public static void Register(GameEngine engine) => engine.Templates.Register(Path, Build);

    private static GameObject Build(GameObject parent)
    {
        var row = new GameObject("row", parent);
        // Width stays 0 here; the children are anchored to the row's left or right edge, so they
        // keep their places at whatever width the row is given.
        row.Size = new Vector2(0, Height);
        var bg = UIFactory.Image(row, UITheme.Row, false);
        bg.BorderColor = UITheme.RowBorder;
        bg.BorderWidth = 1;

        var order = new GameObject("Image_order", row);
        order.AnchorMin = order.AnchorMax = new Vector2(0, 0.5f);
        order.Pivot = new Vector2(0, 0.5f);
        order.Position = new Vector2(12, 0);
        order.Size = new Vector2(44, 44);
        UIFactory.Image(order, UITheme.TitleBar, false);
        UIFactory.Text(order, "comText", "", UITheme.BodySize, TextAlign.Center, Rgba.White);

        var face = new GameObject("Image_heroFace", row);
        face.AnchorMin = face.AnchorMax = new Vector2(0, 0.5f);
        face.Pivot = new Vector2(0, 0.5f);
        // 68 is the number box's left 12 plus its width 44 plus a gap of 12.
        face.Position = new Vector2(68, 0);
        face.Size = new Vector2(76, 76);
        var faceImg = UIFactory.Image(face, new Rgba(214, 204, 184), false);
        faceImg.BorderColor = UITheme.FrameBorder;
        faceImg.BorderWidth = 2;
        faceImg.IconSize = 40;
        faceImg.IconColor = UITheme.TitleBar;

        var text = UIFactory.Text(row, "comText", "", UITheme.BodySize, TextAlign.Left);
        // The insets clear the neighbours by 16 each: the face ends at 68 + 76 = 144, and the
        // button takes 14 + 140 = 154 from the right.
        text.GameObject.SetFill(160, 8, 170, 8);

        var enter = UIFactory.Button(row, "Image_jinru", "进 入");
        enter.GameObject.AnchorMin = enter.GameObject.AnchorMax = new Vector2(1, 0.5f);
        enter.GameObject.Pivot = new Vector2(1, 0.5f);
        enter.GameObject.Position = new Vector2(-14, 0);
        enter.GameObject.Size = new Vector2(140, 54);
        return row;
    }
}
