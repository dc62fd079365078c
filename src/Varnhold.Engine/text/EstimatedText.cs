using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Text metrics without fonts, for headless runs: wide (CJK) characters take the full size, others a little over
/// half; lines are 1.2 sizes high. Wrapping and link hit-testing follow the same estimate.
/// </summary>
public sealed class EstimatedText : ITextSystem
{
    private static float Advance(int codepoint, int size) => codepoint >= 0x2E80 ? size : size * 0.55f;

    public Vector2 Measure(string gameText, int fontSize, float? wrapWidth)
    {
        var extent = new Extent();
        Walk(gameText, fontSize, wrapWidth, ref extent);
        return new Vector2(extent.W, extent.H);
    }

    /// <summary>The link under a point; the estimate lays every line from the left.</summary>
    public string LinkAt(string gameText, int fontSize, float? wrapWidth, Vector2 point, TextAlign align = TextAlign.TopLeft)
    {
        var hit = new LinkHit { Point = point };
        Walk(gameText, fontSize, wrapWidth, ref hit);
        return hit.Found;
    }

    // what the walk tells of each glyph: where it stands, its advance, its line's height and its link; true stops the walk
    private interface IGlyphs
    {
        bool Glyph(float x, float y, float adv, float lineH, string link);
    }

    // the extent of the glyphs walked
    private struct Extent : IGlyphs
    {
        public float W, H;

        public bool Glyph(float x, float y, float adv, float lineH, string link)
        {
            W = MathF.Max(W, x + adv);
            H = MathF.Max(H, y + lineH);
            return false;
        }
    }

    // the link of the first glyph under the point
    private struct LinkHit : IGlyphs
    {
        public Vector2 Point;
        public string Found;

        public bool Glyph(float x, float y, float adv, float lineH, string link)
        {
            if (!(Point.X >= x && Point.X < x + adv && Point.Y >= y && Point.Y < y + lineH)) return false;
            Found = link;
            return true;
        }
    }

    // a text without tags is one span at the label's size, read as it stands (measured many times a second: the
    // floating texts' plates)
    private static void Walk<T>(string text, int fontSize, float? wrap, ref T glyphs) where T : struct, IGlyphs
    {
        if (string.IsNullOrEmpty(text)) return;
        float x = 0, y = 0, lineH = fontSize * 1.2f;
        if (text.IndexOf('<') < 0)
        {
            WalkSpan(text, fontSize, fontSize, null, wrap, ref x, ref y, ref lineH, ref glyphs);
            return;
        }
        foreach (var s in RichText.Parse(text))
            if (WalkSpan(s.Text, s.Size > 0 ? s.Size : fontSize, fontSize, s.Link, wrap, ref x, ref y, ref lineH, ref glyphs)) return;
    }

    // one span's glyphs; true when the walk was stopped
    private static bool WalkSpan<T>(string text, int size, int fontSize, string link, float? wrap, ref float x, ref float y, ref float lineH, ref T glyphs)
        where T : struct, IGlyphs
    {
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value == '\n')
            {
                x = 0;
                y += lineH;
                lineH = fontSize * 1.2f;
                continue;
            }
            float adv = Advance(r.Value, size);
            if (wrap.HasValue && x > 0 && x + adv > wrap.Value)
            {
                x = 0;
                y += lineH;
                lineH = fontSize * 1.2f;
            }
            lineH = MathF.Max(lineH, size * 1.2f);
            if (glyphs.Glyph(x, y, adv, lineH, link)) return true;
            x += adv;
        }
        return false;
    }
}
