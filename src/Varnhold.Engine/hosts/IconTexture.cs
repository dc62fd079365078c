using Microsoft.Xna.Framework.Graphics;

namespace Varnhold.Engine;

/// <summary>
/// The icon atlas picture as a texture: read from its PNG (white icons on a clear ground), with its colours
/// premultiplied as the sprite batch draws them and a chain of halved levels so that icons drawn small stay
/// smooth. Reading and halving need no graphics device and run off the main thread; only the upload does not.
/// </summary>
public static class IconTexture
{
    /// <summary>Levels are made down to this many pixels a cell; smaller ones would blend neighbouring icons and stay clear.</summary>
    public const int SmallestCell = 4;

    /// <summary>The atlas's levels, largest first, as premultiplied white pixels ready for the texture.</summary>
    public sealed record Levels(int Width, int Height, IReadOnlyList<uint[]> Pixels);

    /// <summary>Reads the atlas of an assets folder (cells of <paramref name="cellSize"/> pixels); null when there is none or it is of another kind.</summary>
    public static Levels Read(string assetsFolder, int cellSize)
    {
        string file = Path.Combine(assetsFolder ?? "", IconAtlas.FolderName, IconAtlas.PictureFileName);
        if (!File.Exists(file)) return null;
        (byte[] Alpha, int Width, int Height)? read;
        using (var stream = File.OpenRead(file)) read = IconPng.ReadAlpha(stream);
        if (read == null) return null;
        var (alpha, w, h) = read.Value;
        var levels = new List<uint[]>();
        for (int cell = cellSize; cell >= SmallestCell; cell /= 2)
        {
            var data = new uint[w * h];
            // white premultiplied by its cover is the cover in every channel
            for (int i = 0; i < data.Length; i++) data[i] = alpha[i] * 0x01010101u;
            levels.Add(data);
            if (w == 1 && h == 1) break;
            (alpha, w, h) = Halve(alpha, w, h);
        }
        return new Levels(read.Value.Width, read.Value.Height, levels);
    }

    /// <summary>Makes the texture of read levels (on the thread that owns the device).</summary>
    public static Texture2D Upload(GraphicsDevice device, Levels levels)
    {
        var tex = new Texture2D(device, levels.Width, levels.Height, true, SurfaceFormat.Color);
        for (int level = 0; level < levels.Pixels.Count && level < tex.LevelCount; level++)
            tex.SetData(level, null, levels.Pixels[level], 0, levels.Pixels[level].Length);
        return tex;
    }

    /// <summary>Bytes a texture of these levels takes: every level of the chain the device keeps, four bytes a pixel.</summary>
    public static long Bytes(Texture2D tex)
    {
        long bytes = 0;
        for (int level = 0, w = tex.Width, h = tex.Height; level < tex.LevelCount; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            bytes += 4L * w * h;
        return bytes;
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
