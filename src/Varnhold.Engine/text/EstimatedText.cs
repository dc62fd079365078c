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
        float w = 0, h = 0;
        Walk(gameText, fontSize, wrapWidth, (x, y, adv, lineH, link) =>
        {
            w = MathF.Max(w, x + adv);
            h = MathF.Max(h, y + lineH);
            return false;
        });
        return new Vector2(w, h);
    }

    /// <summary>The link under a point; the estimate lays every line from the left.</summary>
    public string LinkAt(string gameText, int fontSize, float? wrapWidth, Vector2 point, TextAlign align = TextAlign.TopLeft)
    {
        string found = null;
        Walk(gameText, fontSize, wrapWidth, (x, y, adv, lineH, link) =>
        {
            if (point.X >= x && point.X < x + adv && point.Y >= y && point.Y < y + lineH)
            {
                found = link;
                return true;
            }
            return false;
        });
        return found;
    }

    private static void Walk(string text, int fontSize, float? wrap, Func<float, float, float, float, string, bool> glyph)
    {
        float x = 0, y = 0, lineH = fontSize * 1.2f;
        foreach (var s in RichText.Parse(text))
        {
            int size = s.Size > 0 ? s.Size : fontSize;
            foreach (var r in s.Text.EnumerateRunes())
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
                if (glyph(x, y, adv, lineH, s.Link)) return;
                x += adv;
            }
        }
    }
}
