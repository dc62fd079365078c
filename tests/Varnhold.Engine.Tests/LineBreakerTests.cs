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
    public void Lines_break_between_wide_characters_at_spaces_and_never_before_closing_punctuation(string text, float width, string expected)
    {
        Assert.Equal(expected, Break(text, width));
    }
}
