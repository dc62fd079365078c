using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A save-slot row of the save list ("Prefabs/Begin/one_localcundang_prefab"): the slot's number, the main
/// character's face, the description and the enter (or create) button, kept in typed properties when the row is
/// built; the list reuses rows through the pool.
/// </summary>
public sealed class one_localcundang_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Begin/one_localcundang_prefab";

    /// <summary>Two buttons high: the description holds the character's line and the location's line.</summary>
    public const float Height = UITheme.ButtonHeight * 2;

    public UIText Order { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Text { get; private set; }
    public UIButton Enter { get; private set; }

    public static void Register(GameEngine engine) => engine.Templates.Register(Path, parent => Create(parent).GameObject);

    public static one_localcundang_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "row", Height, UITheme.Pad, UITheme.Pad).Centred();
        var row = go.AddComponent<one_localcundang_prefab>();

        var order = new GameObject("Image_order", go);
        order.Size = new System.Numerics.Vector2(UITheme.RowHeight, UITheme.RowHeight);
        UIFactory.Image(order, UITheme.TitleBar, false);
        row.Order = UIFactory.Text(order, "comText", "", UITheme.BodySize, TextAlign.Center, Rgba.White);

        row.Face = UI.Picture(go, "Image_heroFace", UITheme.RowFaceSize, new Rgba(214, 204, 184));
        row.Face.IconColor = UITheme.TitleBar;

        row.Text = UIFactory.Text(go, "comText", "", UITheme.BodySize, TextAlign.Left);
        row.Text.GameObject.Height(Height - UITheme.Gap * 2).Flex();

        row.Enter = UIFactory.Button(go, "Image_jinru", "进 入");
        row.Enter.GameObject.Size = new System.Numerics.Vector2(UITheme.ButtonWidth, UITheme.ButtonHeight);
        return row;
    }

    /// <summary>Shows a slot: its number, the face picture, the description and the button's caption.</summary>
    public void Show(string order, string face, string text, string caption)
    {
        Order.Show(order);
        SetImageShow(Face, face);
        Text.Show(text);
        Enter.Caption(caption);
    }
}
