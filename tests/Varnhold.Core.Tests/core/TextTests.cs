/*
 * Checks the text helpers of MyTool: lenient number readers, the character check for chat text,
 * and splitting, joining, tag removal and padding. They are called directly with literal input and
 * touch no clock, random source or file here, so the class needs neither the GlobalState
 * collection nor a scope.
 */
namespace Varnhold.Core.Tests.Core;

public class TextTests
{
    /// <summary>
    /// The whole text must be a number, apart from outer spaces and a sign; otherwise the result is
    /// 0, which a caller cannot tell from a real zero. 12345678901 is too large for an int and also
    /// gives 0 instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("  42 ", 42)]
    [InlineData("-7", -7)]
    [InlineData("+8", 8)]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("4x2", 0)]
    [InlineData("1.5", 0)]
    [InlineData("1,000", 0)]
    [InlineData("12345678901", 0)]
    [InlineData("2147483647", int.MaxValue)]
    public void Int_reader(string text, int expected) => Assert.Equal(expected, MyTool.TryConvertToInt(text));

    /// <summary>
    /// 9223372036854775808 is one above long.MaxValue and so reads as 0.
    /// </summary>
    [Theory]
    [InlineData("12345678901", 12345678901L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("9223372036854775808", 0L)]
    [InlineData("1.0", 0L)]
    [InlineData(" -2 ", -2L)]
    public void Long_reader(string text, long expected) => Assert.Equal(expected, MyTool.TryConvertToLong(text));

    /// <summary>
    /// Grouping commas are accepted here, though the int reader refuses them. Input that parses to
    /// no finite number, such as 1e999 or NaN, becomes 0, so it cannot spread through later
    /// arithmetic.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData(" -0.25 ", -0.25f)]
    [InlineData("1e3", 1000f)]
    [InlineData("1,234.5", 1234.5f)]
    [InlineData("abc", 0f)]
    [InlineData("1,5x", 0f)]
    [InlineData("1e999", 0f)]
    [InlineData("NaN", 0f)]
    [InlineData(null, 0f)]
    public void Float_reader(string text, float expected) => Assert.Equal(expected, MyTool.TryConvertToFloat(text));

    /// <summary>
    /// A character passes when at least one listed class admits it.
    /// </summary>
    private static readonly List<string> ChatRules = new() { "数字", "大写字母", "小写字母", "中文", "标点" };

    /// <summary>
    /// The space in "hi there!" passes under the full rule set, but a tab does not.
    /// </summary>
    [Theory]
    [InlineData("你好", true)]
    [InlineData("Abc123", true)]
    [InlineData("hi there!", true)]
    [InlineData("价格：¥5", true)]
    [InlineData("tab\there", false)]
    [InlineData("", true)]
    [InlineData(null, true)]
    public void Chat_check_by_character_class(string text, bool expected) =>
        Assert.Equal(expected, MyTool.CheckStrIsHeGui(text, ChatRules, null));

    /// <summary>
    /// The space that the full set accepts fails with lowercase letters alone. The rule 全部 admits
    /// even a tab, and 中文 lets é through, so that rule is wider than Chinese characters.
    /// </summary>
    [Theory]
    [InlineData("abc", "数字", false)]
    [InlineData("123", "数字", true)]
    [InlineData("a b", "小写字母", false)]
    [InlineData("a\tb", "全部", true)]
    [InlineData("é", "中文", true)]
    public void Check_with_single_rule(string text, string rule, bool expected) =>
        Assert.Equal(expected, MyTool.CheckStrIsHeGui(text, new List<string> { rule }, null));

    [Fact]
    public void Blacklist_wins_over_rules()
    {
        Assert.False(MyTool.CheckStrIsHeGui("你是坏人", new List<string> { "全部" }, new List<string> { "坏人" }));
        // Null rules switch off the class check and leave just the blacklist.
        Assert.True(MyTool.CheckStrIsHeGui("你是好人", null, new List<string> { "坏人" }));
        Assert.False(MyTool.CheckStrIsHeGui("anything", null, new List<string> { "" }));
        // Blacklist matching is case-sensitive.
        Assert.True(MyTool.CheckStrIsHeGui("ABC", null, new List<string> { "abc" }));
    }

    /// <summary>
    /// The range is closed: U+9FBB is its last character.
    /// </summary>
    [Theory]
    [InlineData('\u4E00', true)]
    [InlineData('\u9FBB', true)]
    [InlineData('\u9FBC', false)]
    [InlineData('a', false)]
    public void Chinese_range(char c, bool expected) => Assert.Equal(expected, MyTool.IsChinese(c));

    /// <summary>
    /// Blank pieces are dropped, but kept ones are not trimmed, so " b" retains its space. With
    /// distinct set, the first occurrence decides the order.
    /// </summary>
    [Theory]
    [InlineData("a,,b,a", false, new[] { "a", "b", "a" })]
    [InlineData("a,,b,a", true, new[] { "a", "b" })]
    [InlineData("a,  , b", false, new[] { "a", " b" })]
    [InlineData("", true, new string[0])]
    [InlineData(null, true, new string[0])]
    public void Splitting(string text, bool distinct, string[] expected) =>
        Assert.Equal(expected, MyTool.GetStringListByStr(text, distinct, ','));

    [Fact]
    public void Joining_tags_and_padding()
    {
        Assert.Equal("ab", MyTool.PinJieStrByList(new List<string> { "a", "b" }));
        Assert.Equal("", MyTool.PinJieStrByList(null));
        Assert.Equal("剑", MyTool.RemoveStripHtml("<color=#930093>剑</color>"));
        // A lone < with no closing bracket is not a tag and stays.
        Assert.Equal("a < b", MyTool.RemoveStripHtml("a < b"));
        Assert.Equal("", MyTool.RemoveStripHtml(null));
        // The width counts only the visible text: "ab" needs three spaces to reach 5, and they go
        // after the closing tag. Longer text is not cut.
        Assert.Equal("<color=red>ab</color>   ", MyTool.GetFixLengthStr("red", "ab", 5));
        Assert.Equal("<color=red>abcdef</color>", MyTool.GetFixLengthStr("red", "abcdef", 3));
    }
}
