using System.Buffers.Binary;
using System.IO.Compression;

namespace Varnhold.Engine;

/// <summary>
/// Reads the cover (alpha) of the icon atlas's PNG without a graphics device: 8-bit RGBA or grey-and-alpha,
/// not interlaced, as the icon tool writes it. The atlas is white wherever it is not clear, so its alpha is all
/// the game needs; reading it here is several times faster than decoding the picture into a texture and reading
/// the texture back.
/// </summary>
public static class IconPng
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>The alpha of every pixel, row by row; null for a PNG of another kind.</summary>
    public static (byte[] Alpha, int Width, int Height)? ReadAlpha(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        if (!reader.ReadBytes(8).AsSpan().SequenceEqual(Signature)) return null;
        int width = 0, height = 0, channels = 0;
        using var packed = new MemoryStream();
        while (true)
        {
            var head = reader.ReadBytes(8);
            if (head.Length < 8) return null;
            int length = BinaryPrimitives.ReadInt32BigEndian(head);
            string type = System.Text.Encoding.ASCII.GetString(head, 4, 4);
            if (length < 0) return null;
            var data = reader.ReadBytes(length);
            reader.ReadBytes(4); // the check sum: the file is ours and shipped with the game
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(4));
                byte depth = data[8], colour = data[9], interlace = data[12];
                channels = colour == 6 ? 4 : colour == 4 ? 2 : 0;
                if (depth != 8 || interlace != 0 || channels == 0 || width <= 0 || height <= 0) return null;
            }
            else if (type == "IDAT") packed.Write(data);
            else if (type == "IEND") break;
        }
        if (channels == 0) return null;
        packed.Position = 0;
        int stride = width * channels, line = stride + 1;
        // every row at once: its filter byte, then its pixels; rows are unfiltered in place, each on the one above
        var raw = new byte[(long)line * height];
        using (var inflate = new ZLibStream(packed, CompressionMode.Decompress)) inflate.ReadExactly(raw);
        var alpha = new byte[width * height];
        var none = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            var row = raw.AsSpan(y * line + 1, stride);
            var up = y == 0 ? none : raw.AsSpan((y - 1) * line + 1, stride);
            Unfilter(raw[y * line], row, up, channels);
            int o = y * width;
            for (int x = 0, i = channels - 1; x < width; x++, i += channels) alpha[o + x] = row[i];
        }
        return (alpha, width, height);
    }

    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> up, int bpp)
    {
        switch (filter)
        {
            case 0: break;
            case 1: for (int i = bpp; i < row.Length; i++) row[i] += row[i - bpp]; break;
            case 2: for (int i = 0; i < row.Length; i++) row[i] += up[i]; break;
            case 3:
                for (int i = 0; i < bpp; i++) row[i] += (byte)(up[i] / 2);
                for (int i = bpp; i < row.Length; i++) row[i] += (byte)((row[i - bpp] + up[i]) / 2);
                break;
            case 4:
                for (int i = 0; i < bpp; i++) row[i] += up[i];
                for (int i = bpp; i < row.Length; i++)
                {
                    int a = row[i - bpp], b = up[i], c = up[i - bpp];
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                break;
            default: throw new InvalidDataException("unknown PNG row filter " + filter);
        }
    }
}
