/*
 * Checks how game text with tags becomes font commands plus a plain string, and how link positions
 * in the plain string are found again from an index or a point.
 */
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class RichTextTests
{
    /// <summary>
    /// Closing an inner colour emits the outer one again, and /cd appears once none is left open. A
    /// slash in the text is doubled because a single one starts a command.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "plain")]
    [InlineData("a/b", "a//b", "a/b")]
    [InlineData("<color=#930093>紫</color>", "/c[#930093]紫", "紫")]
    [InlineData("<color=blue>蓝<color=red>红</color>蓝</color>白", "/c[#0000FF]蓝/c[#FF0000]红/c[#0000FF]蓝/cd白", "蓝红蓝白")]
    [InlineData("x</color>y", "xy", "xy")]
    [InlineData("<size=45>大</size>小", "/f[45]大/fd小", "大小")]
    [InlineData("<u>下</u><i>斜</i>", "/tu下/td斜", "下斜")]
    [InlineData("a\nb", "a\nb", "a\nb")]
    [InlineData("<color=nonsense>x</color>", "<color=nonsense>x", "<color=nonsense>x")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<link=go>点这里</link>", "点这里", "点这里")]
    [InlineData("<b>粗</b>", "粗", "粗")]
    [InlineData("<color=#FF000080>半</color>", "/c[#FF000080]半", "半")]
    [InlineData("<noparse><color=red>x</noparse>y", "<color=red>xy", "<color=red>xy")]
    [InlineData("<noparse>a/b</color>", "a//b<//color>", "a/b</color>")]
    public void Game_tags_convert_to_font_commands(string game, string markup, string plain)
    {
        var m = FontStashMarkup.Convert(game);
        Assert.Equal(markup, m.Markup);
        Assert.Equal(plain, m.Plain);
        Assert.Equal(plain, RichText.PlainText(game));
    }

    [Fact]
    public void A_larger_size_inside_can_name_the_label_size_explicitly()
    {
        var m = FontStashMarkup.Convert("<size=45>大</size>小", 20);
        // With the label size given as 20, closing a size writes /f[20] where the one-argument
        // form writes /fd.
        Assert.Equal("/f[20]/f[45]大/f[20]小", m.Markup);
        Assert.Equal(45, m.LargestSize);
    }

    [Fact]
    public void Links_map_to_their_code_points_and_can_be_hit()
    {
        var m = FontStashMarkup.Convert("看<link=a><color=blue>这里</color>和</link>那<link=b>里</link>");
        // Each entry is start, length and id, counted in plain text without tags: 看 is 0, so link
        // a covers 1 to 3.
        Assert.Equal(new[] { (1, 3, "a"), (5, 1, "b") }, m.Links);
        Assert.Null(m.LinkAtIndex(0));
        Assert.Equal("a", m.LinkAtIndex(3));
        Assert.Equal("b", m.LinkAtIndex(5));

        var text = new EstimatedText();
        // At size 20, x = 25 lies past the first character and inside the link, while x = 5 is
        // still on 看.
        Assert.Equal("a", text.LinkAt("看<link=a>这里</link>", 20, null, new System.Numerics.Vector2(25, 5)));
        Assert.Null(text.LinkAt("看<link=a>这里</link>", 20, null, new System.Numerics.Vector2(5, 5)));
    }
}
