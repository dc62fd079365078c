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
        float cjk = plain.X / 6;
        Assert.Equal("quest", Text.LinkAt(s, 20, null, new Vector2(cjk * 2.5f, plain.Y / 2)));
        Assert.Null(Text.LinkAt(s, 20, null, new Vector2(cjk * 0.5f, plain.Y / 2)));
        Assert.Null(Text.LinkAt(s, 20, null, new Vector2(cjk * 4.5f, plain.Y / 2)));
    }

    [Fact]
    public void Wrapping_and_line_breaks_make_more_lines()
    {
        var one = Text.Measure("瓦恩霍尔德", 20, null);
        Assert.True(Text.Measure("瓦恩\n霍尔德", 20, null).Y > one.Y * 1.5f);
        Assert.True(Text.Measure("瓦恩霍尔德瓦恩霍尔德", 20, one.X).Y > one.Y * 1.5f);
        Assert.True(Text.Measure("<size=40>大</size>", 20, null).X > Text.Measure("大", 20, null).X * 1.5f);
    }
}
