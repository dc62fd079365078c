using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Varnhold.Engine;

/// <summary>
/// The icon atlas picture as a texture: read once from its PNG (white icons on a clear ground), with its colours
/// premultiplied as the sprite batch draws them and a chain of halved levels so that icons drawn small stay smooth.
/// </summary>
public static class IconTexture
{
    /// <summary>The texture of the atlas in an assets folder, or null when the folder has none.</summary>
    public static Texture2D Load(GraphicsDevice device, string assetsFolder)
    {
        string file = Path.Combine(assetsFolder ?? "", IconAtlas.FolderName, IconAtlas.PictureFileName);
        if (!File.Exists(file)) return null;
        int w, h;
        byte[] alpha;
        using (var stream = File.OpenRead(file))
        using (var decoded = Texture2D.FromStream(device, stream))
        {
            w = decoded.Width;
            h = decoded.Height;
            var pixels = new XnaColor[w * h];
            decoded.GetData(pixels);
            alpha = new byte[w * h];
            for (int i = 0; i < pixels.Length; i++) alpha[i] = pixels[i].A;
        }
        var tex = new Texture2D(device, w, h, true, SurfaceFormat.Color);
        for (int level = 0; level < tex.LevelCount; level++)
        {
            var data = new XnaColor[w * h];
            // white premultiplied by its cover is the cover in every channel
            for (int i = 0; i < data.Length; i++) { byte a = alpha[i]; data[i] = new XnaColor(a, a, a, a); }
            tex.SetData(level, null, data, 0, data.Length);
            if (w == 1 && h == 1) break;
            (alpha, w, h) = Halve(alpha, w, h);
        }
        return tex;
    }

    /// <summary>The next level: each pixel the mean of the (up to) four below it.</summary>
    internal static (byte[] Alpha, int Width, int Height) Halve(byte[] a, int w, int h)
    {
        int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
        var next = new byte[nw * nh];
        for (int y = 0; y < nh; y++)
        for (int x = 0; x < nw; x++)
        {
            int x0 = Math.Min(w - 1, 2 * x), x1 = Math.Min(w - 1, 2 * x + 1);
            int y0 = Math.Min(h - 1, 2 * y), y1 = Math.Min(h - 1, 2 * y + 1);
            next[y * nw + x] = (byte)((a[y0 * w + x0] + a[y0 * w + x1] + a[y1 * w + x0] + a[y1 * w + x1] + 2) / 4);
        }
        return (next, nw, nh);
    }
}
