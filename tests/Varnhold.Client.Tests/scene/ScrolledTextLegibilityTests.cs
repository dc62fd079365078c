using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A text taller than the view that scrolls it, with the game's own fonts: the legibility rule finds a view whose
/// edge runs through one of its lines, a scrolling text shows whole lines whatever its height, and the message box
/// a long settlement opens in shows whole lines, each item's name with its count.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ScrolledTextLegibilityTests : IDisposable
{
    private static readonly ITextSystem s_fonts = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
    private readonly UiFixture _ui = new();

    public ScrolledTextLegibilityTests() => _ui.Engine.Text = s_fonts;

    public void Dispose() => _ui.Dispose();

    private List<string> Faults(GameObject root)
    {
        var list = new DrawList();
        UIRenderer.Render(root, list);
        return Legibility.Faults(list, _ui.Engine.Text, _ui.Engine.ScreenSize, true, root);
    }

    private static readonly string ThirtyLines = string.Join("\n", Enumerable.Range(1, 30).Select(i => "第" + i + "行"));
    private static readonly float First = s_fonts.Measure("国", UITheme.BodySize, null).Y, Pitch = s_fonts.Measure("国\n国", UITheme.BodySize, null).Y - First;

    [Fact]
    public void A_view_whose_edge_runs_through_a_line_of_its_text_is_a_fault()
    {
        // a bare scroll view, its text at the top of its content
        var holder = _ui.Panel<BaseBehaviour>("Panel_scrolled");
        var view = UIFactory.ScrollView(holder.GameObject, "Scroll");
        view.GameObject.SetRect(100, 100, 400, First + 5 * Pitch + First / 2);
        view.Content.GetComponent<VerticalLayout>().Destroy();
        var text = view.Content.AddComponent<UIText>();
        (text.Text, text.FontSize, text.Align, text.Color) = (ThirtyLines, UITheme.BodySize, TextAlign.TopLeft, UITheme.Text);
        view.Content.Size = new System.Numerics.Vector2(0, 30 * Pitch);
        _ui.Frames(2);
        Assert.Contains(Faults(holder.GameObject), f => f.Contains("第 7 行被框边切断"));
        view.GameObject.SetRect(100, 100, 400, First + 5 * Pitch);
        _ui.Frames(2);
        Assert.DoesNotContain(Faults(holder.GameObject), f => f.Contains("被框边切断"));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void A_scrolling_text_of_any_height_shows_whole_lines(float part)
    {
        var holder = _ui.Panel<BaseBehaviour>("Panel_scrolled");
        var st = UI.ScrollText(holder.GameObject);
        st.setCurrTextShow(ThirtyLines);
        st.GameObject.SetRect(100, 100, 400, First + 5 * Pitch + part * Pitch);
        _ui.Frames(2);
        Assert.DoesNotContain(Faults(holder.GameObject), f => f.Contains("被框边切断"));
        Assert.True(st.GameObject.GetComponent<UIScrollView>().Overflows);
    }

    [Fact]
    public void A_two_layer_camps_settlement_reads_whole_lines_and_keeps_each_count_with_its_name()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        string[] items = ["破布", "水囊", "烈酒", "亚麻布", "猎豹掠夺之制式战斧1", "巨熊坚守之制式战斧1", "毛茸茸的尾巴"];
        var drops = Enumerable.Range(0, 18).Select(i => "因击杀《德菲亚窃贼》获得掉落："
            + string.Join("、", Enumerable.Range(0, 1 + i % 3).Select(k => "<color=#9D9D9D>" + items[(i + k) % items.Length] + "</color>×<color=blue>" + (1 + (i * k) % 12) + "</color>")));
        panel.OpenMessageForm_duan("<color=#004B97>战斗胜利：德菲亚小偷游荡的</color>\n用时 <color=blue>01:05</color>\n获得经验 × <color=blue>0</color>    获得金币 × <color=blue>0</color>\n获得：\n"
            + string.Join("\n", drops), "战斗结算");
        _ui.Frames(3);
        var box = _ui.Form("Panel_showMessage");
        Assert.Empty(Faults(box));
        // no line of it starts with a count or its mark
        var label = box.Find("Canvas/Image_content/comScrollText/Viewport/Content").GetComponent<UIText>();
        var spans = LineBreaker.Break(RichText.Parse(label.Text), label.FontSize, label.GameObject.WorldRect.Width,
            (c, size) => s_fonts.Measure(char.ConvertFromUtf32(c), size, null).X);
        var lines = string.Concat(spans.Select(s => s.Text)).Split('\n');
        Assert.DoesNotContain(lines, l => l.StartsWith('×') || l.Length > 0 && char.IsAsciiDigit(l[0]));
    }
}
