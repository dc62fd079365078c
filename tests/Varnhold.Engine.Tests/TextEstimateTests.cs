/*
 * Checks text measuring and tag parsing with no window or font. BySpans lays a text out glyph by
 * glyph over its parsed spans, and EstimatedText must return exactly that size for plain, tagged,
 * wrapped and empty text. BySpans takes its spans from RichText.Parse, so the measuring test
 * compares layout and leaves the parsing itself to the span tests. Those read the text, colour,
 * size and link of the spans directly, and the colour test does the same for Rgba.TryParse.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>
/// The headless text estimate measures a text without tags as it stands and a tagged one through its spans, the two
/// ways agreeing; a colour read from a part of a text is the colour read from it whole; a parse leaves nothing of its
/// text to the next one.
/// </summary>
public class TextEstimateTests
{
    // the estimate as it measured every text: through the spans, each glyph at its span's size
    private static Vector2 BySpans(string text, int fontSize, float? wrap)
    {
        // Width and height grow only when a glyph is placed, so an empty text gives (0, 0) and a
        // newline at the very end adds no height.
        float x = 0, y = 0, lineH = fontSize * 1.2f, w = 0, h = 0;
        foreach (var s in RichText.Parse(text))
        {
            // Size 0 means no size tag covers the span. At a base of 20, sizes 30, 0 and 8 give
            // three wide glyphs 30 + 20 + 8 = 58 across and 30 * 1.2 = 36 high.
            int size = s.Size > 0 ? s.Size : fontSize;
            foreach (var r in s.Text.EnumerateRunes())
            {
                // y moves by the finished line's height before that height is reset, so a large
                // glyph pushes the next line down without making it taller.
                if (r.Value == '\n') { x = 0; y += lineH; lineH = fontSize * 1.2f; continue; }
                float adv = r.Value >= 0x2E80 ? size : size * 0.55f;
                // Without x > 0, a glyph wider than the wrap would leave an empty line above
                // itself.
                if (wrap.HasValue && x > 0 && x + adv > wrap.Value) { x = 0; y += lineH; lineH = fontSize * 1.2f; }
                lineH = MathF.Max(lineH, size * 1.2f);
                w = MathF.Max(w, x + adv);
                h = MathF.Max(h, y + lineH);
                x += adv;
            }
        }
        return new Vector2(w, h);
    }

    [Theory]
    [InlineData("-1234", null)]
    [InlineData("暴击 -987", null)]
    [InlineData("第一行\n第二行很长很长", null)]
    [InlineData("一段会折行的很长的中文文字 and words", 60f)]
    [InlineData("<color=#004B97>+12</color>法力", null)]
    [InlineData("<color=#842B00>失误</color>", null)]
    [InlineData("<size=30>大</size>小<size=8>微</size>", null)]
    [InlineData("<COLOR = '#fff'>引号</Color>", null)]
    [InlineData("<color=#930093>紫<size=24>大\n字</size></color>尾", 40f)]
    [InlineData("<noparse><size=30>x</noparse>y", null)]
    [InlineData("1 < 2 > 0", null)]
    [InlineData("", null)]
    public void A_text_measures_as_its_spans_lay_it_out(string text, float? wrap)
    {
        // One instance measures at both sizes, so a result remembered by text alone would fail at
        // 13.
        var estimate = new EstimatedText();
        Assert.Equal(BySpans(text, 20, wrap), estimate.Measure(text, 20, wrap));
        Assert.Equal(BySpans(text, 13, wrap), estimate.Measure(text, 13, wrap));
    }

    [Theory]
    [InlineData("#FF8800")]
    [InlineData("#ff880080")]
    [InlineData("#f80")]
    [InlineData("  #004B97 ")]
    [InlineData("Blue")]
    [InlineData("darkblue")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("#")]
    [InlineData("   ")]
    [InlineData("nonsense")]
    public void A_colour_read_from_part_of_a_text_is_the_colour_read_from_it_whole(string value)
    {
        bool whole = Rgba.TryParse(value, out var a);
        string inText = "<color=" + value + ">";
        // "<color=" is 7 characters long, so the slice is exactly the value. A failed read must
        // also leave the same colour behind both ways.
        bool part = Rgba.TryParse(inText.AsSpan(7, value.Length), out var b);
        Assert.Equal(whole, part);
        Assert.Equal(a, b);
    }

    [Fact]
    public void Each_parse_starts_from_an_empty_span_whatever_the_one_before_held()
    {
        // Both texts are parsed before either list is checked, so a second parse that wrote into
        // the first one's spans would show.
        var first = RichText.Parse("<color=red>红色的字</color>尾巴");
        var second = RichText.Parse("<size=30>新</size>");
        Assert.Equal(["红色的字", "尾巴"], first.Select(s => s.Text));
        Assert.Equal(["新"], second.Select(s => s.Text));
        Assert.Equal(30, second[0].Size);
        Assert.Null(second[0].Colour);
        Assert.Equal(new Rgba(255, 0, 0), first[0].Colour);
        Assert.Null(first[1].Colour);
    }

    [Fact]
    public void Styles_nest_three_deep_and_open_again_after_they_closed()
    {
        // Closing a tag must bring back the colour around it: 四 is blue again after lime closes, 五
        // opens white at the depth lime had used, and 六 is back to red.
        var spans = RichText.Parse("<color=red>一<color=blue>二<color=lime>三</color>四<color=white>五</color></color>六</color>七<size=20>八<size=30>九</size><link=x>十</link></size>");
        Assert.Equal(["一", "二", "三", "四", "五", "六", "七", "八", "九", "十"], spans.Select(s => s.Text));
        Assert.Equal([new Rgba(255, 0, 0), new Rgba(0, 0, 255), new Rgba(0, 255, 0), new Rgba(0, 0, 255), new Rgba(255, 255, 255), new Rgba(255, 0, 0)],
            spans.Take(6).Select(s => s.Colour!.Value));
        Assert.All(spans.Skip(6), s => Assert.Null(s.Colour));
        Assert.Equal([0, 20, 30, 20], spans.Skip(6).Select(s => s.Size));
        Assert.Equal("x", spans[^1].Link);
        Assert.All(spans.Take(9), s => Assert.Null(s.Link));
    }
}
