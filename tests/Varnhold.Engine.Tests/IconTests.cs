/*
 * Follows icons from index text and PNG bytes to draw commands. Index parses lines into an atlas,
 * and Png encodes a picture in memory so that IconPng.ReadAlpha can be checked against the
 * function that made its alpha. The drawing tests give a host's engine an atlas, or fill a list
 * directly for the culler, and pick out commands by kind. The last test covers shortened text and
 * needs no atlas.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>The icon atlas: its index, the reading of its picture, and how an image draws an icon or its sign.</summary>
public class IconTests
{
    private static IconAtlas Index(params string[] lines) => IconAtlas.Parse(lines);

    [Fact]
    public void The_index_gives_each_icon_its_cell_and_leaves_out_lines_it_cannot_read()
    {
        var atlas = Index("size 64", "ore 0 0", "ring 3 2", "bad line", "wand x 1", "", "boots 23 9");
        // Three lines survive: ore, ring and boots. Cells are counted in columns and rows, so ring
        // at 3 2 starts at pixel 3 * 64 = 192, 2 * 64 = 128.
        Assert.Equal((64, 3), (atlas.CellSize, atlas.Count));
        Assert.True(atlas.TryGetCell("ring", out int x, out int y));
        Assert.Equal((192, 128), (x, y));
        Assert.False(atlas.TryGetCell("wand", out _, out _));
        Assert.False(atlas.Contains(null));
        Assert.Same(IconAtlas.Empty, Index("ore 0 0")); // no cell size: nothing can be drawn from it
        Assert.Same(IconAtlas.Empty, IconAtlas.Load(Path.Combine(Path.GetTempPath(), "no-such-assets-" + Guid.NewGuid())));
    }

    // a PNG as the icon tool writes one, each row under the filter given for it
    private static byte[] Png(int w, int h, int channels, Func<int, int, byte> alpha, int[] filters)
    {
        int stride = w * channels;
        var raw = new List<byte>();
        var prev = new byte[stride];
        for (int y = 0; y < h; y++)
        {
            var row = new byte[stride];
            for (int x = 0; x < w; x++)
            {
                for (int c = 0; c < channels - 1; c++) row[x * channels + c] = 255;
                row[x * channels + channels - 1] = alpha(x, y);
            }
            int f = filters[y % filters.Length];
            raw.Add((byte)f);
            for (int i = 0; i < stride; i++)
            {
                // Neighbours are unfiltered bytes: a is one pixel to the left, b above, c above a,
                // with 0 beyond the left edge. Filter 4 picks the one nearest to a + b - c, ties
                // going to a, then b.
                int a = i >= channels ? row[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                int pred = f switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => pa <= pb && pa <= pc ? a : pb <= pc ? b : c };
                // The cast wraps modulo 256: a byte of 10 predicted as 255 is stored as 11, and on
                // reading 11 + 255 wraps back to 10.
                raw.Add((byte)(row[i] - pred));
            }
            prev = row;
        }
        var z = new MemoryStream();
        // Disposing the stream writes out the end of the compressed data, so it must happen before
        // z is read; the last argument keeps z open.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true)) zs.Write(raw.ToArray());
        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // The length counts the data alone. The four closing checksum bytes stay zero, so these
        // pictures read back only while the reader does not verify them.
        void Chunk(string type, byte[] data)
        {
            var len = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
            png.Write(len);
            png.Write(System.Text.Encoding.ASCII.GetBytes(type));
            png.Write(data);
            png.Write(new byte[4]);
        }
        var head = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(head, w);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), h);
        head[8] = 8;
        // Colour type 6 is RGBA and 4 is grey with alpha; in both, alpha is the pixel's last byte.
        head[9] = (byte)(channels == 4 ? 6 : 4);
        Chunk("IHDR", head);
        var data = z.ToArray();
        Chunk("IDAT", data[..(data.Length / 2)]); // the data may come in several chunks
        Chunk("IDAT", data[(data.Length / 2)..]);
        Chunk("IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    public void The_picture_s_cover_reads_back_under_every_row_filter(int channels)
    {
        static byte A(int x, int y) => (byte)((x * 37 + y * 91 + x * y) % 256);
        // Ten rows take the five filters in turn, so each is met twice.
        var png = Png(13, 10, channels, A, new[] { 0, 1, 2, 3, 4 });
        var read = IconPng.ReadAlpha(new MemoryStream(png));
        Assert.NotNull(read);
        var (alpha, w, h) = read.Value;
        Assert.Equal((13, 10), (w, h));
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            Assert.Equal(A(x, y), alpha[y * w + x]);
        Assert.Null(IconPng.ReadAlpha(new MemoryStream(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })));
    }

    [Fact]
    public void A_level_is_the_mean_of_the_four_pixels_below_it()
    {
        // (0 + 255 + 255 + 0) / 4 = 127.5 rounds up to 128, and (10 + 30 + 50 + 70) / 4 = 40. The
        // third row has no partner and is dropped.
        var (next, w, h) = IconTexture.Halve(new byte[] { 0, 255, 10, 30, 255, 0, 50, 70, 9, 9, 9, 9 }, 4, 3);
        Assert.Equal((2, 1), (w, h));
        Assert.Equal(new byte[] { 128, 40 }, next);
    }

    private static DrawList Record(GameEngine engine)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        return list;
    }

    [Fact]
    public void An_image_draws_its_icon_tinted_and_centred_and_its_sign_only_where_the_atlas_lacks_the_icon()
    {
        var host = new HeadlessHost();
        host.Engine.Icons = Index("size 64", "ore 0 0");
        var go = new GameObject("cell").SetRect(10, 20, 100, 50);
        var img = go.AddComponent<UIImage>();
        img.Color = new Rgba(30, 30, 30);
        img.IconColor = new Rgba(0, 96, 0);
        // Glyph names the atlas entry, while Icon holds the sign drawn as text when that entry is
        // missing.
        img.Glyph = "ore";
        img.Icon = "矿";
        var list = Record(host.Engine);
        var icon = Enumerable.Range(0, list.Count).Select(i => list[i]).Single(c => c.Kind == DrawKind.Icon);
        Assert.Equal(("ore", new Rgba(0, 96, 0)), (icon.Text, icon.Colour));
        // The side is 0.8 * 50 = 40, centred in the cell: 10 + (100 - 40) / 2 = 40 and 20 + (50 -
        // 40) / 2 = 25.
        Assert.Equal((40f, 25f, 40f, 40f), (icon.Rect.X, icon.Rect.Y, icon.Rect.Width, icon.Rect.Height)); // 0.8 of the shorter side
        Assert.DoesNotContain(Enumerable.Range(0, list.Count).Select(i => list[i]), c => c.Kind == DrawKind.Text);

        img.Glyph = "wand"; // not in the atlas: the sign stands in
        list = Record(host.Engine);
        Assert.Contains(Enumerable.Range(0, list.Count).Select(i => list[i]), c => c.Kind == DrawKind.Text && c.Text == "矿");
        Assert.DoesNotContain(Enumerable.Range(0, list.Count).Select(i => list[i]), c => c.Kind == DrawKind.Icon);
    }

    [Fact]
    public void The_culler_keeps_an_icon_over_a_fill_and_drops_one_an_opaque_fill_covers()
    {
        var src = new DrawList();
        src.FillRect(new RectF(0, 0, 100, 100), new Rgba(10, 10, 10));
        src.DrawIcon("ore", new RectF(10, 10, 40, 40), Rgba.White);
        src.DrawIcon("ring", new RectF(60, 60, 20, 20), Rgba.White);
        // Added last and spanning 55 to 95, this fill hides ring at 60 to 80; ore ends at 50 and
        // lies above the first fill, so it stays.
        src.FillRect(new RectF(55, 55, 40, 40), new Rgba(200, 0, 0));
        var kept = new DrawList();
        new OverdrawCuller().Cull(src, 0, new RectF(0, 0, 1280, 720), kept);
        var icons = Enumerable.Range(0, kept.Count).Select(i => kept[i]).Where(c => c.Kind == DrawKind.Icon).Select(c => c.Text).ToList();
        Assert.Equal(new[] { "ore" }, icons);
    }

    [Fact]
    public void A_name_too_long_for_its_label_is_cut_with_an_ellipsis_when_asked()
    {
        var host = new HeadlessHost();
        var go = new GameObject("name").SetRect(0, 0, 40, 16);
        var text = go.AddComponent<UIText>();
        text.FontSize = 12;
        text.Wrap = false;
        text.Text = "驾驶员迪恩·石轮";
        Assert.Equal("驾驶员迪恩·石轮", text.Fitted(400));
        string cut = text.Fitted(40);
        Assert.EndsWith("…", cut);
        Assert.True(host.Engine.Text.Measure(cut, 12, null).X <= 40);
        Assert.StartsWith(cut[..^1], "驾驶员迪恩·石轮");
        // The label is 40 wide, so the renderer has to arrive at the same cut as Fitted(40).
        text.Ellipsis = true;
        var list = Record(host.Engine);
        Assert.Equal(cut, Enumerable.Range(0, list.Count).Select(i => list[i]).Single(c => c.Kind == DrawKind.Text).Text);
    }
}
