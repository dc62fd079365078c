using StbTrueTypeSharp;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// How tall a Chinese character's ink is when the game draws it at a size: the glyph "国" rasterised by the
/// game's Chinese font at the pixel height the font system uses for that size, counting the rows where some pixel
/// is at least half covered (what a player sees as letter, not the faint edge around it).
/// </summary>
public static class GlyphInk
{
    private static readonly Dictionary<int, int> s_heights = new();
    private static StbTrueType.stbtt_fontinfo s_font;

    public static int Height(ITextSystem text, int size)
    {
        lock (s_heights)
        {
            if (s_heights.TryGetValue(size, out int known)) return known;
            float factor = text is FontStashTextSystem fonts ? fonts.LineFactor : 1f;
            s_font ??= StbTrueType.CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DroidSansFallback.ttf")), 0);
            return s_heights[size] = Rows(s_font, MathF.Round(size * factor), '国');
        }
    }

    private static unsafe int Rows(StbTrueType.stbtt_fontinfo font, float pixels, int codepoint)
    {
        float scale = StbTrueType.stbtt_ScaleForPixelHeight(font, pixels);
        int w, h, xo, yo;
        byte* bitmap = StbTrueType.stbtt_GetCodepointBitmap(font, scale, scale, codepoint, &w, &h, &xo, &yo);
        if (bitmap == null) return 0;
        try
        {
            int first = -1, last = -1;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    if (bitmap[y * w + x] >= 128)
                    {
                        if (first < 0) first = y;
                        last = y;
                        break;
                    }
            return first < 0 ? 0 : last - first + 1;
        }
        finally { StbTrueType.stbtt_FreeBitmap(bitmap, null); }
    }
}
