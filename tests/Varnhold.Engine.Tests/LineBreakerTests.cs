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
    // opening punctuation goes down with what it opens, its colour apart or not
    [InlineData("可以到教堂“学习配方”", 60, "可以到教堂\n“学习配方”")]
    [InlineData("可以到教堂<color=blue>“</color>学习配方", 60, "可以到教堂\n“学习配方")]
    [InlineData("一二《“三", 40, "一二\n《“三")]
    // before closing punctuation the character and what opens it go down together
    [InlineData("一二“三”", 40, "一二\n“三”")]
    // a line of nothing but opening punctuation keeps it
    [InlineData("“一", 10, "“\n一")]
    public void Opening_punctuation_never_ends_a_line(string text, float width, string expected) =>
        Assert.Equal(expected, Break(text, width));

    [Fact]
    public void The_crafting_panels_empty_text_never_ends_a_line_on_its_opening_quote_at_any_width()
    {
        const string text = "还没有学会这一类的配方：可以到教堂“学习配方”，有的配方由怪物掉落";
        for (float width = 30; width <= 400; width += 10)
        {
            string broken = Break(text, width);
            Assert.DoesNotContain("“\n", broken);
            Assert.DoesNotContain("\n”", broken);
            Assert.DoesNotContain("\n，", broken);
            Assert.Equal(text, broken.Replace("\n", ""));
        }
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

    [Theory]
    // a name with its count the line cannot hold goes down whole, its colours apart or not
    [InlineData("掉落：<color=#9D9D9D>毛茸茸的尾巴</color>×<color=blue>1</color>", 100, "掉落：\n毛茸茸的尾巴×1")]
    [InlineData("掉落：毛茸茸的尾巴×12", 100, "掉落：\n毛茸茸的尾巴×12")]
    // the punctuation after a count brings the whole name down with it, not the count alone
    [InlineData("掉落：牙齿×<color=blue>1</color>、骨头×<color=blue>1</color>", 70, "掉落：\n牙齿×1、\n骨头×1")]
    [InlineData("获得：牙齿×<color=blue>12</color>、骨头×1", 70, "获得：\n牙齿×12、\n骨头×1")]
    // a name with its count wider than a line breaks where it must
    [InlineData("一二三四五六七八×1", 50, "一二三四五\n六七八×1")]
    [InlineData("一二三四×1、", 50, "一二三\n四×1、")]
    // a count's mark between spaces is no name with a count
    [InlineData("经验 × 120", 50, "经验 ×\n120")]
    public void A_name_and_its_count_stay_on_one_line(string text, float width, string expected) =>
        Assert.Equal(expected, Break(text, width));

    [Theory]
    // a number keeps the word it numbers: the two characters before it go down with it, its colour apart or not
    [InlineData("请先配置方案10", 60, "请先配置\n方案10")]
    [InlineData("请先配置方<color=blue>案10</color>", 60, "请先配置\n方案10")]
    [InlineData("请先配置方案<color=blue>10</color>", 70, "请先配置\n方案10")]
    [InlineData("请先配置方案10", 50, "请先配置\n方案10")]
    [InlineData("一二三四五6", 40, "一二三\n四五6")]
    // what follows the number is broken as any other text
    [InlineData("方案10没有随从", 50, "方案10没\n有随从")]
    // a word with its number wider than the line breaks where it must
    [InlineData("请先配置方案10", 30, "请先配\n置方案\n10")]
    [InlineData("方案10", 20, "方案\n10")]
    public void A_number_stays_with_the_word_it_numbers(string text, float width, string expected) =>
        Assert.Equal(expected, Break(text, width));

    [Fact]
    public void The_arena_s_missing_team_never_parts_a_plan_from_its_number_at_any_width()
    {
        const string text = "方案10没有随从：请先在 队伍 → 方案 → 方案10 配置挑战队伍";
        for (float width = 40; width <= 400; width += 10) // "方案10" fits a line
        {
            string broken = Break(text, width);
            Assert.DoesNotContain("方案\n10", broken);
            Assert.DoesNotContain("方\n案10", broken);
            Assert.Equal(text.Replace(" ", ""), broken.Replace("\n", "").Replace(" ", ""));
            Assert.All(broken.Split('\n'), line => Assert.True(line.Length * 10 <= width, width + ": " + broken));
        }
    }

    [Fact]
    public void No_line_of_a_drop_list_starts_with_a_count_or_its_mark_at_any_width()
    {
        const string drops = "因击杀《<color=#FFFFFF>鱼人神谕者</color>》获得掉落：<color=#9D9D9D>有光泽的鳞片</color>×<color=blue>1</color>、"
            + "<color=#9D9D9D>牙齿</color>×<color=blue>12</color>、<color=#1EFF00>毛茸茸的尾巴</color>×<color=blue>3</color>";
        for (float width = 80; width <= 400; width += 10) // the longest name with its count fits a line
        {
            string broken = Break(drops, width);
            foreach (var line in broken.Split('\n').Skip(1))
                Assert.False(line[0] == '×' || char.IsAsciiDigit(line[0]), width + ": " + broken);
            Assert.DoesNotContain("×\n", broken);
            Assert.Equal(RichText.PlainText(drops), broken.Replace("\n", ""));
        }
    }
}
