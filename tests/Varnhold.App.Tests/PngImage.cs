/*
 * Decodes a PNG file into one flat RGBA array that tests can query by pixel or by number of
 * colours. Load walks the chunks, joins the compressed data, inflates it, undoes each row's filter
 * and widens RGB to RGBA; Pixel and DistinctColours then only read the array.
 */
using System.IO.Compression;

namespace Varnhold.App.Tests;

/// <summary>Just enough of a PNG reader to look at the screenshots the game writes (8-bit RGB or RGBA, no interlace).</summary>
public sealed class PngImage
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>
    /// Four bytes a pixel in the order R, G, B, A, rows from the top without padding.
    /// </summary>
    private byte[] _rgba;

    /// <summary>
    /// x must be below Width and y below Height. In an image 1280 wide, pixel (2, 1) starts at
    /// (1280 + 2) * 4 = 5128.
    /// </summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
    }

    /// <summary>How many different colours the image holds (capped, to stay cheap).</summary>
    public int DistinctColours(int cap = 10_000)
    {
        var seen = new HashSet<int>();
        // Alpha is left out of the key, so pixels that differ only in transparency count as one
        // colour.
        for (int i = 0; i < _rgba.Length && seen.Count < cap; i += 4)
            seen.Add(_rgba[i] | _rgba[i + 1] << 8 | _rgba[i + 2] << 16);
        return seen.Count;
    }

    public static PngImage Load(string path)
    {
        byte[] data = File.ReadAllBytes(path);
        // The chunks start after the 8-byte signature.
        int pos = 8, width = 0, height = 0, colourType = 0;
        var idat = new MemoryStream();
        while (pos < data.Length)
        {
            int len = data[pos] << 24 | data[pos + 1] << 16 | data[pos + 2] << 8 | data[pos + 3];
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            int body = pos + 8;
            if (type == "IHDR")
            {
                width = data[body] << 24 | data[body + 1] << 16 | data[body + 2] << 8 | data[body + 3];
                height = data[body + 4] << 24 | data[body + 5] << 16 | data[body + 6] << 8 | data[body + 7];
                // Bit depth must be 8 and the interlace method 0; the row arithmetic below relies
                // on both.
                if (data[body + 8] != 8 || data[body + 12] != 0) throw new NotSupportedException("png format");
                colourType = data[body + 9];
            }
            else if (type == "IDAT") idat.Write(data, body, len);
            else if (type == "IEND") break;
            // Steps over the body and its 4-byte checksum: a 13-byte IHDR at 8 has its body at 16,
            // so the next chunk is at 33.
            pos = body + len + 4;
        }
        int bpp = colourType == 6 ? 4 : colourType == 2 ? 3 : throw new NotSupportedException("png colour type");
        // The IDAT chunks together form one zlib stream, so they are inflated only once all are
        // joined.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        byte[] bytes = raw.ToArray();
        int stride = width * bpp;
        var rows = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            // Each row is stored as one filter byte followed by stride bytes.
            byte filter = bytes[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                byte cur = bytes[y * (stride + 1) + 1 + x];
                // Left, above and above-left come from rows already decoded, which fixes the loop
                // order; outside the image they count as 0.
                int a = x >= bpp ? rows[y * stride + x - bpp] : 0;
                int b = y > 0 ? rows[(y - 1) * stride + x] : 0;
                int c = x >= bpp && y > 0 ? rows[(y - 1) * stride + x - bpp] : 0;
                int v = filter switch
                {
                    0 => cur,
                    1 => cur + a,
                    2 => cur + b,
                    3 => cur + (a + b) / 2,
                    4 => cur + Paeth(a, b, c),
                    _ => throw new NotSupportedException("png filter"),
                };
                // The cast keeps the sum modulo 256, as the filters need: 200 + 100 gives 44.
                rows[y * stride + x] = (byte)v;
            }
        }
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < rows.Length; i += bpp, j += 4)
        {
            rgba[j] = rows[i]; rgba[j + 1] = rows[i + 1]; rgba[j + 2] = rows[i + 2];
            rgba[j + 3] = bpp == 4 ? rows[i + 3] : (byte)255;
        }
        return new PngImage { Width = width, Height = height, _rgba = rgba };
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20, 12 the
    /// estimate is 18, the distances are 8, 2 and 6, and b is taken.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
