namespace Varnhold.Engine.Tests;

/// <summary>The one conversion labels and captions pass: plain runs only, kept once converted, redone when it changes.</summary>
[Collection(nameof(ShownTextTests))]
public sealed class ShownTextTests : IDisposable
{
    // a word no other test shows, so that the conversion installed here changes nothing elsewhere
    private static string Convert(string text) => text.Replace("旧堡", "新堡", StringComparison.Ordinal);

    public ShownTextTests() => ShownText.Use(Convert);

    public void Dispose() => ShownText.Use(null);

    [Theory]
    [InlineData("去旧堡", "去新堡")]
    [InlineData("<color=#930093>旧堡</color>的<b>旧堡</b>", "<color=#930093>新堡</color>的<b>新堡</b>")]
    [InlineData("<link=旧堡>旧堡</link>", "<link=旧堡>新堡</link>")]          // a link id stays what the caller looks for
    [InlineData("我叫<noparse>旧堡</noparse>，来自旧堡", "我叫<noparse>旧堡</noparse>，来自新堡")] // typed text stays as typed
    [InlineData("1 < 2，旧堡 > 3", "1 < 2，新堡 > 3")]                       // "<" that opens no tag is text
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Only_the_plain_runs_of_a_text_are_converted(string text, string shown) => Assert.Equal(shown, ShownText.Of(text));

    [Fact]
    public void A_label_and_a_caption_show_the_converted_text_and_follow_a_change_of_conversion()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root").SetRect(0, 0, 400, 100);
        var label = UIFactory.Text(root, "t", "旧堡<link=旧堡>入口</link>", 20);
        Assert.Equal("新堡<link=旧堡>入口</link>", label.Text);
        Assert.True(label.HasLinks);
        var bar = new GameObject("bar", root).SetRect(0, 50, 200, 20).AddComponent<UIProgressBar>();
        bar.Caption = "旧堡";
        var drawn = new DrawList();
        UIRenderer.Render(host.Engine, drawn);
        var texts = Enumerable.Range(0, drawn.Count).Select(i => drawn[i]).Where(c => c.Kind == DrawKind.Text).Select(c => c.Text).ToList();
        Assert.Equal(["新堡<link=旧堡>入口</link>", "新堡"], texts);

        ShownText.Use(null);
        Assert.Equal("旧堡<link=旧堡>入口</link>", label.Text);
        ShownText.Use(Convert);
        Assert.Equal("新堡<link=旧堡>入口</link>", label.Text);
    }

    [Fact]
    public void A_text_is_converted_once_however_often_it_is_set()
    {
        int calls = 0;
        ShownText.Use(t => { calls++; return Convert(t); });
        for (int i = 0; i < 5; i++) Assert.Equal("新堡旁", ShownText.Of("旧堡" + "旁"));
        Assert.Equal(1, calls);
    }
}
