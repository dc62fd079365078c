/*
 * Checks text layout mostly by comparing measurements with one another, so the expected values
 * follow the loaded fonts. A test measures a string, then derives from that size either the points
 * it probes with LinkAt or the bounds another measurement must meet. The tests share one static
 * text system, loaded from the assets/fonts folder beside the test binaries.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.App.Tests;

/// <summary>The shipped fonts through FontStashSharp, without a window: measuring and finding links.</summary>
public class FontTextTests
{
    private static readonly FontStashTextSystem Text =
        FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));

    [Fact]
    public void Links_are_found_under_the_point_and_tags_take_no_room()
    {
        const string s = "点击<link=quest><color=blue>这里</color></link>继续";
        var plain = Text.Measure("点击这里继续", 20, null);
        Assert.Equal(plain, Text.Measure(s, 20, null));
        // Six equally wide characters: the link covers widths 2 to 4, so 2.5 falls inside it,
        // while 0.5 and 4.5 fall in the plain text on either side.
        float cjk = plain.X / 6;
        Assert.Equal("quest", Text.LinkAt(s, 20, null, new Vector2(cjk * 2.5f, plain.Y / 2)));
        Assert.Null(Text.LinkAt(s, 20, null, new Vector2(cjk * 0.5f, plain.Y / 2)));
        Assert.Null(Text.LinkAt(s, 20, null, new Vector2(cjk * 4.5f, plain.Y / 2)));
    }

    [Fact]
    public void Chinese_text_without_spaces_breaks_between_characters_and_links_still_hit()
    {
        string line = string.Concat(Enumerable.Repeat("瓦恩霍尔德的冒险", 4));
        var one = Text.Measure(line, 20, null);
        var wrapped = Text.Measure(line + "<link=end>终点</link>", 20, 200);
        Assert.True(wrapped.X <= 204, "a line is wider than the label: " + wrapped.X);
        Assert.True(wrapped.Y >= one.Y * 3, "the text was not broken into lines");
        Assert.True(Text.Measure("word word word word word word", 20, 120).X <= 124);

        // the link is the last thing of the last line: something there hits it, nothing on the first line does
        string text = line + "<link=end>终点</link>";
        // Half a line up from the bottom is the middle of the last line. Where wrapping leaves the
        // link is not known beforehand, so x is probed from 0 to 196 in steps of 4.
        float lastLine = wrapped.Y - one.Y / 2;
        var hits = Enumerable.Range(0, 50).Select(i => Text.LinkAt(text, 20, 200, new Vector2(i * 4, lastLine))).ToList();
        Assert.Contains("end", hits);
        Assert.All(Enumerable.Range(0, 50), i => Assert.Null(Text.LinkAt(text, 20, 200, new Vector2(i * 4, one.Y / 2))));
    }

    [Fact]
    public void A_link_on_a_short_centred_line_is_hit_where_the_line_is_drawn()
    {
        const string s = "一二三四五六七八\n<link=mid>中</link>";
        var block = Text.Measure(s, 20, null);
        // Three quarters down two lines is the middle of the second. TextAlign.Top centres the
        // single character under the eight above; without it the line starts at the left, so the
        // middle misses and x = 5 hits.
        float y = block.Y * 0.75f;
        Assert.Equal("mid", Text.LinkAt(s, 20, null, new Vector2(block.X / 2, y), TextAlign.Top));
        Assert.Null(Text.LinkAt(s, 20, null, new Vector2(block.X / 2, y)));
        Assert.Equal("mid", Text.LinkAt(s, 20, null, new Vector2(5, y)));
    }

    [Fact]
    public void Wrapping_and_line_breaks_make_more_lines()
    {
        var one = Text.Measure("瓦恩霍尔德", 20, null);
        Assert.True(Text.Measure("瓦恩\n霍尔德", 20, null).Y > one.Y * 1.5f);
        // The limit is the exact width of five characters, so ten need a second line; the 1.5
        // factor lies between one line's height and two.
        Assert.True(Text.Measure("瓦恩霍尔德瓦恩霍尔德", 20, one.X).Y > one.Y * 1.5f);
        Assert.True(Text.Measure("<size=40>大</size>", 20, null).X > Text.Measure("大", 20, null).X * 1.5f);
    }
}
