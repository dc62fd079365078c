using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>One drawn frame of an effect: a filled or ringed square of a colour at a scale of its holder.</summary>
public sealed record EffectFrame(Rgba Colour, float Scale, float Ring, string Label = null)
{
    /// <summary>Shows the frame on an image and its object; a null frame shows an empty image.</summary>
    public static void Show(UIImage img, EffectFrame f)
    {
        if (img == null) return;
        if (f == null)
        {
            img.Color = Rgba.Transparent;
            img.BorderWidth = 0;
            img.Icon = null;
            return;
        }
        img.Color = f.Ring > 0 ? Rgba.Transparent : f.Colour;
        img.BorderColor = f.Colour;
        img.BorderWidth = f.Ring;
        img.Icon = f.Label;
        img.IconColor = Rgba.White;
        img.GameObject.LocalScale = new System.Numerics.Vector2(f.Scale, f.Scale);
    }
}
