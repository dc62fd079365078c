using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A socket of a piece of equipment: the frame in the socket's colour and the icon of the gem set in it.</summary>
public sealed class one_kongwei_show_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_kongwei_show_prefab";
    public const float Size = 40;

    public UIImage Frame { get; private set; }
    public UIImage Gem { get; private set; }

    public static one_kongwei_show_prefab Create(GameObject parent)
    {
        var go = new GameObject("one_kongwei_show_prefab", parent);
        go.Size = new System.Numerics.Vector2(Size, Size);
        var row = go.AddComponent<one_kongwei_show_prefab>();
        row.Frame = UIFactory.Image(go, UITheme.Row, false);
        row.Frame.BorderWidth = 3;
        var gem = new GameObject("Image", go).SetFill(6, 6, 6, 6);
        row.Gem = UIFactory.Image(gem, new Rgba(120, 96, 60), false);
        row.Gem.IconSize = UITheme.TinySize;
        return row;
    }

    /// <summary>Shows the socket: its frame, and the gem's icon when one is set and the catalogue knows it.</summary>
    public void Show(string frameSprite, Rgba frameColour, Goods gem)
    {
        Frame.Sprite = frameSprite;
        Frame.BorderColor = frameColour;
        SetActive(Gem.GameObject, gem != null);
        if (gem == null) return;
        SetImageShow(Gem, "Img_Goods/" + gem.GImgNo);
        if (!string.IsNullOrEmpty(gem.GName)) Gem.Icon = gem.GName.Substring(0, 1);
    }
}
