using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class LineBreakerTests
{
    private static string Break(string text, float width) =>
        string.Concat(LineBreaker.Break(RichText.Parse(text), 20, width, (cp, size) => 10).Select(s => s.Text));

    [Theory]
    [InlineData("一二三四五", 30, "一二三\n四五")]
    [InlineData("ab cd ef", 50, "ab cd\nef")]
    [InlineData("abcdefgh", 30, "abc\ndef\ngh")]
    [InlineData("一二。", 20, "一\n二。")]
    [InlineData("短", 100, "短")]
    [InlineData("一二\n三四五", 30, "一二\n三四五")]
    [InlineData("<color=red>一二</color>三四", 30, "一二三\n四")]
    [InlineData("菜单[<color=blue>包裹</color>]，打开", 50, "菜单[包\n裹]，打开")]
    [InlineData("一二三<color=blue>。</color>", 30, "一二\n三。")]
    [InlineData("一\n二。", 10, "一\n二\n。")]
    [InlineData("点[<color=blue>队伍</color>]，再点", 40, "点[队\n伍]，再\n点")]
    public void Lines_break_between_wide_characters_at_spaces_and_never_before_closing_punctuation(string text, float width, string expected)
    {
        Assert.Equal(expected, Break(text, width));
    }

    [Theory]
    [InlineData("点击[<color=blue>队伍</color>]打开")]
    [InlineData("点[<color=#0000FF>队伍</color>]，再点[<color=blue>出发</color>]")]
    [InlineData("打开<color=blue>[队伍]</color>面板")]
    [InlineData("打开[<color=blue>队</color><color=red>伍</color>]面板")]
    [InlineData("打开[<color=blue><size=24>队伍</size></color>]面板")]
    public void A_closing_bracket_after_a_coloured_run_never_starts_a_line_at_any_width(string text)
    {
        for (float width = 30; width <= 120; width += 5) // three characters a line at the least: "伍]，" fits one
        {
            string broken = Break(text, width);
            Assert.DoesNotContain("\n]", broken);
            Assert.DoesNotContain("\n，", broken);
            Assert.False(broken.StartsWith(']'), broken);
        }
    }
}
