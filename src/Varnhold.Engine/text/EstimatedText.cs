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

    // the glyphs of a text, laid out from the left at each piece's size (the label's where it names none)
    private static void Walk<T>(string text, int fontSize, float? wrap, ref T glyphs) where T : struct, IGlyphs
    {
        if (string.IsNullOrEmpty(text)) return;
        var layout = new Layout<T> { Glyphs = glyphs, FontSize = fontSize, Wrap = wrap, LineH = fontSize * 1.2f };
        RichText.Walk(text, ref layout);
        glyphs = layout.Glyphs;
    }

    // lays the pieces of a text out one glyph after another, until the glyphs say stop
    private struct Layout<T> : RichText.IPieces where T : struct, IGlyphs
    {
        public T Glyphs;
        public int FontSize;
        public float? Wrap;
        public float X, Y, LineH;
        private bool _stopped;

        public void Piece(string text, int start, int length, in RichText.PieceStyle style)
        {
            if (_stopped) return;
            int size = style.Size > 0 ? style.Size : FontSize;
            foreach (var r in text.AsSpan(start, length).EnumerateRunes())
            {
                if (r.Value == '\n')
                {
                    X = 0;
                    Y += LineH;
                    LineH = FontSize * 1.2f;
                    continue;
                }
                float adv = Advance(r.Value, size);
                if (Wrap.HasValue && X > 0 && X + adv > Wrap.Value)
                {
                    X = 0;
                    Y += LineH;
                    LineH = FontSize * 1.2f;
                }
                LineH = MathF.Max(LineH, size * 1.2f);
                if (Glyphs.Glyph(X, Y, adv, LineH, style.Link))
                {
                    _stopped = true;
                    return;
                }
                X += adv;
            }
        }

        public readonly void TagRead() { }
    }
}
