using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>
/// The theme's legibility rules at the engine's level: the contrast measure and the shade that reaches it, the
/// theme's own colours, a label's shades on what it is drawn on, and a text that shrinks, then is cut, to stay in its box.
/// </summary>
public class LegibilityRuleTests
{
    private readonly HeadlessHost _host = new();

    private DrawList Record()
    {
        var list = new DrawList();
        UIRenderer.Render(_host.Engine, list);
        return list;
    }

    private static DrawCommand TextOf(DrawList l) => Enumerable.Range(0, l.Count).Select(i => l[i]).Single(c => c.Kind == DrawKind.Text);

    [Theory]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#0000FF", "#FFFFFF", 8.59)]
    public void The_ratio_is_the_web_measure(string a, string b, double expected)
    {
        Assert.Equal(expected, Contrast.Ratio(Rgba.Parse(a, default), Rgba.Parse(b, default)), 2);
    }

    [Theory]
    [InlineData("#0000A0", "#5C4A30")] // a dark blue title on the brown title bar
    [InlineData("#FF00FF", "#5C4A30")] // magenta on it
    [InlineData("#C82828", "#D6B06E")] // red words on a bronze button
    [InlineData("#5B5B5B", "#D6B06E")] // grey words on it
    [InlineData("#006400", "#26262E")] // dark green on a dark band
    [InlineData("#FFD700", "#FFFFFF")] // gold on white
    [InlineData("#808080", "#787878")] // grey on grey: a side where the ratio can be reached is taken
    public void A_shade_that_reads_keeps_the_hue_and_reaches_the_ratio(string colour, string background)
    {
        var c = Rgba.Parse(colour, default);
        var back = Rgba.Parse(background, default);
        var shade = UITheme.Readable(c, back);
        Assert.True(Contrast.Ratio(shade, back) >= UITheme.MinContrast, shade.ToHex());
        // with room to spare, so that soft letter edges keep to the least: unless only black or white reads at all
        var end = new Rgba(shade.R, shade.G, shade.B);
        Assert.True(Contrast.Ratio(shade, back) >= UITheme.ShadeContrast || end == Rgba.Black || end == Rgba.White, shade.ToHex());
        Assert.Equal(c.A, shade.A);
        if (c.R != c.G || c.G != c.B)
        {
            // the strongest channel stays the strongest: red stays red, blue stays blue
            int Top(Rgba x) => x.R >= x.G && x.R >= x.B ? 0 : x.G >= x.B ? 1 : 2;
            Assert.Equal(Top(c), Top(shade));
        }
        Assert.Equal(UITheme.Text, UITheme.Readable(UITheme.Text, UITheme.Content)); // a colour that reads is left alone
    }

    public static TheoryData<string, Rgba, Rgba> ThemePairs => new()
    {
        { "title", UITheme.TitleText, UITheme.TitleBar },
        { "button", UITheme.ButtonText, UITheme.Button },
        { "pressed button", UITheme.ButtonText, UITheme.Button.Darker(0.8f) },
        { "secondary button", Rgba.White, UITheme.ButtonSecondary },
        { "close", Rgba.White, UITheme.Close },
        { "text on content", UITheme.Text, UITheme.Content },
        { "muted on content", UITheme.MutedText, UITheme.Content },
        { "muted on frame", UITheme.MutedText, UITheme.Frame },
        { "muted on a row", UITheme.MutedText, UITheme.Row },
        { "muted on the chosen row", UITheme.MutedText, UITheme.RowSelected },
        { "good", UITheme.Good, UITheme.Row },
        { "bad", UITheme.Bad, UITheme.Row },
        { "gold", UITheme.Gold, UITheme.Row },
    };

    [Theory]
    [MemberData(nameof(ThemePairs))]
    public void The_theme_s_own_colours_read_without_a_shade(string pair, Rgba text, Rgba background)
    {
        Assert.True(Contrast.Ratio(text, background) >= UITheme.MinContrast, pair + ": " + Contrast.Ratio(text, background));
    }

    [Fact]
    public void A_label_draws_its_colour_and_its_tags_in_shades_that_read_on_the_fills_below_it()
    {
        var bar = new GameObject("bar").SetRect(0, 0, 400, 48);
        bar.AddComponent<UIImage>().Color = UITheme.TitleBar;
        var plate = new GameObject("plate", bar).SetFill();
        plate.AddComponent<UIImage>().Color = new Rgba(0, 0, 0, 0); // a clear plate changes nothing
        var label = new GameObject("title", plate).SetFill().AddComponent<UIText>();
        label.Text = "<color=#0000A0>污染林地</color> L5";
        label.Color = new Rgba(200, 40, 40);
        var drawn = TextOf(Record());
        Assert.True(Contrast.Ratio(drawn.Colour, UITheme.TitleBar) >= UITheme.MinContrast);
        var tag = RichText.Parse(drawn.Text)[0];
        Assert.Equal("污染林地", tag.Text);
        Assert.True(Contrast.Ratio(tag.Colour!.Value, UITheme.TitleBar) >= UITheme.MinContrast);
        Assert.Equal("污染林地 L5", label.PlainText); // the label's own text is as set
    }

    [Theory]
    [InlineData(false, "驾驶员迪恩·石轮", 120, 30)]  // one line: shrinks until it fits
    [InlineData(false, "驾驶员迪恩·石轮的远房表亲", 120, 30)] // too long even at the least size: cut
    [InlineData(true, "点击底部从左边起第二个菜单[包裹]，打开背包，查看当前所拥有的物品", 200, 60)]
    public void A_text_too_big_for_its_box_shrinks_within_the_least_size_then_is_cut_and_tips_in_full(bool wrap, string text, float w, float h)
    {
        var go = new GameObject("label").SetRect(10, 10, w, h);
        var label = go.AddComponent<UIText>();
        label.FontSize = UITheme.BodySize;
        label.Wrap = wrap;
        label.Text = text;
        var drawn = TextOf(Record());
        Assert.InRange(drawn.FontSize, UITheme.TinySize, UITheme.BodySize);
        var need = _host.Engine.Text.Measure(drawn.Text, drawn.FontSize, wrap ? w : null);
        Assert.True(need.X <= w + 0.5f && need.Y <= h + drawn.FontSize * 0.3f, need.ToString());
        Assert.Equal(drawn.Text != text, label.IsCut);
        if (label.IsCut)
        {
            Assert.Equal(UITheme.TinySize, drawn.FontSize);
            Assert.EndsWith("…", drawn.Text);
            Assert.StartsWith(drawn.Text[..^1], text);
        }
        // the pointer resting on the label shows its whole text in a tip, only when it was cut
        _host.Engine.Pointer.Move(new Vector2(20, 20));
        _host.RunFrames(1);
        _host.RunSeconds((float)UIRenderer.TipDelay + 0.1f);
        var list = Record();
        var texts = Enumerable.Range(0, list.Count).Select(i => list[i]).Where(c => c.Kind == DrawKind.Text).Select(c => RichText.PlainText(c.Text)).ToList();
        Assert.Equal(label.IsCut ? 2 : 1, texts.Count);
        Assert.Equal(text, texts[^1]);
    }

    [Fact]
    public void A_name_on_a_plate_is_cut_at_its_own_size_and_a_tagged_text_keeps_its_tags_when_cut()
    {
        var go = new GameObject("plate").SetRect(0, 0, 54, 16);
        var label = go.AddComponent<UIText>();
        label.FontSize = UITheme.MarkSize;
        label.Wrap = false;
        label.Ellipsis = true;
        label.Text = "<color=#FFCC00>库勒曼·法</color>尔德";
        var drawn = TextOf(Record());
        Assert.Equal(UITheme.MarkSize, drawn.FontSize);
        Assert.True(label.IsCut);
        Assert.StartsWith("<color=#FFCC00>库勒", drawn.Text);
        Assert.EndsWith("…", RichText.PlainText(drawn.Text));
        Assert.Equal("库勒曼·法尔德", label.PlainText);
    }

    [Theory]
    [InlineData("<color=#5B5B5B>花费：</color>50", 3, "<color=#5B5B5B>花费：</color>")]
    [InlineData("<noparse><b></noparse>名字", 3, "<noparse><b></noparse>")]
    [InlineData("<noparse>名字很长</noparse>", 2, "<noparse>名字</noparse>")]
    [InlineData("a😀b", 2, "a")] // a surrogate pair is never split
    public void A_start_of_a_tagged_text_keeps_its_tags(string text, int count, string start)
    {
        Assert.Equal(start, RichText.Prefix(text, count));
    }

    [Fact]
    public void Tagged_colours_and_sizes_are_rewritten_and_an_unchanged_text_is_the_same_string()
    {
        const string text = "<color=#FF0000>红</color><size=45>大<noparse><size=9></noparse></size>";
        Assert.Equal("<color=#00FF00>红</color><size=45>大<noparse><size=9></noparse></size>", RichText.Recolour(text, _ => new Rgba(0, 255, 0)));
        Assert.Equal("<color=#FF0000>红</color><size=30>大<noparse><size=9></noparse></size>", RichText.Resize(text, n => n - 15));
        Assert.Same(text, RichText.Recolour(text, c => c));
        Assert.Same(text, RichText.Resize(text, n => n));
    }

    [Fact]
    public void A_caption_with_a_larger_tagged_line_shrinks_as_a_whole_to_fit_its_button()
    {
        var go = new GameObject("button").SetRect(0, 0, 300, 96);
        var label = go.AddComponent<UIText>();
        label.FontSize = UITheme.BodySize;
        label.Align = TextAlign.Center;
        label.Text = "普通\n<size=45><color=#5B5B5B>花费：</color>123,456,789</size>";
        var drawn = TextOf(Record());
        Assert.False(label.IsCut);
        Assert.InRange(drawn.FontSize, UITheme.TinySize, UITheme.BodySize - 1);
        int tagged = RichText.Parse(drawn.Text).Max(s => s.Size);
        Assert.InRange(tagged, drawn.FontSize + 1, 44);
        var need = _host.Engine.Text.Measure(drawn.Text, drawn.FontSize, 300);
        Assert.True(need.X <= 300.5f && need.Y <= 96 + tagged * 0.3f, need.ToString());
    }
}
