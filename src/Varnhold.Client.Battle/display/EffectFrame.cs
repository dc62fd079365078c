using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>One drawn frame of an effect: a filled or ringed square of a colour at a scale of its holder.</summary>
public sealed record EffectFrame(Rgba Colour, float Scale, float Ring, string Label = null)
{
    /// <summary>The name of the child of a frame's object that its label stands on (<see cref="SignPlate"/>).</summary>
    public const string SignName = "sign";

    /// <summary>Shows the frame on an image and its object; a null frame shows an empty image.</summary>
    public static void Show(UIImage img, EffectFrame f)
    {
        if (img == null) return;
        var sign = SignOf(img.GameObject);
        if (f == null)
        {
            img.Color = Rgba.Transparent;
            img.BorderWidth = 0;
            img.Icon = null;
            sign?.GameObject.SetActive(false);
            return;
        }
        img.Color = f.Ring > 0 ? Rgba.Transparent : f.Colour;
        img.BorderColor = f.Colour;
        img.BorderWidth = f.Ring;
        img.IconColor = Rgba.White;
        if (sign != null)
        {
            img.Icon = null;
            sign.Icon = f.Label;
            sign.GameObject.SetActive(!string.IsNullOrEmpty(f.Label));
        }
        else img.Icon = f.Label;
        img.GameObject.LocalScale = new System.Numerics.Vector2(f.Scale, f.Scale);
    }

    /// <summary>
    /// Gives a frame a dark plate in its middle for its label (one character at the floating texts' size, on a
    /// square as tall as a name plate on the grid), so the label reads over the tile, the face or the cell the
    /// frame's colour lies on.
    /// </summary>
    public static UIImage SignPlate(GameObject frame)
    {
        var go = new GameObject(SignName, frame).SetCentered(MainSceneViews.PlateHeight, MainSceneViews.PlateHeight);
        var img = UIFactory.Image(go, FloatPlate.Colour, false);
        img.IconSize = FloatPlate.TextSize;
        img.IconColor = Rgba.White;
        go.SetActive(false);
        return img;
    }

    private static UIImage SignOf(GameObject frame)
    {
        var kids = frame.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].Name == SignName) return kids[i].GetComponent<UIImage>();
        return null;
    }
}
