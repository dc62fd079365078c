/*
 * Pins the exact text and colour codes that MyTool's display helpers return: colour tags,
 * shortened names, numbers in 万, durations, date ranges and a battle clock. The cases sit on the
 * edges where a result changes, such as a level gap of 3 or a time of 60 minutes, so a moved
 * threshold or another rounding rule fails here. The last test leaves formatting aside and checks
 * how StringBuilderPool lends, clears and takes back its builders.
 */
namespace Varnhold.Core.Tests.Core;

public class DisplayTests
{
    /// <summary>
    /// The scale depends on colorType: quality 7 falls back to red in type 0, as 0 and 6 do, yet
    /// has a colour of its own in type 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "#4F4F4F")]
    [InlineData(4, 0, "#9400D3")]
    [InlineData(6, 0, "red")]
    [InlineData(0, 0, "red")]
    [InlineData(7, 0, "red")]
    [InlineData(2, 3, "#BBFFBB")]
    [InlineData(7, 1, "#ff7575")]
    public void Quality_colours(int pinZhi, int colorType, string expected) =>
        Assert.Equal(expected, MyTool.GetColorByPinZhi(pinZhi, colorType));

    [Fact]
    public void Colour_words_in_text_and_character_form()
    {
        Assert.Equal("#616130", MyTool.GetColorByTextName("辅"));
        // The character form has its own colours: the same 辅 is #616130 as a string and #613030 as
        // a char. GetColorZuHeColorShow tags characters one by one and so matches the char form.
        Assert.Equal("#613030", MyTool.GetColorByTextName_FromChar('辅'));
        Assert.Equal("#4F4F4F", MyTool.GetColorByTextName("紫色"));
        Assert.Equal("#4F4F4F", MyTool.GetColorByTextName(null));
        Assert.Equal("<color=#613030>辅</color><color=#613030>技</color>", MyTool.GetColorZuHeColorShow("辅技"));
        Assert.Equal("", MyTool.GetColorZuHeColorShow(""));
        Assert.Equal("<color=#0000C6>长剑</color>", MyTool.GetShowNameWithPinJie("长剑", 3));
    }

    /// <summary>
    /// A null faction is shown as neutral, word included, not as an empty tag.
    /// </summary>
    [Theory]
    [InlineData("联盟", "<color=#003D79>联盟</color>")]
    [InlineData("部落", "<color=#750000>部落</color>")]
    [InlineData("中立", "<color=#006000>中立</color>")]
    [InlineData(null, "<color=#006000>中立</color>")]
    public void Factions(string zhenYing, string expected) => Assert.Equal(expected, MyTool.GetZhenYingShow(zhenYing));

    [Theory]
    [InlineData("敌", "red")]
    [InlineData("友", "#004B97")]
    [InlineData("我", "#006000")]
    public void Sides(string side, string expected) => Assert.Equal(expected, MyTool.GetColorByGuanXi(side));

    /// <summary>
    /// The colour follows level minus mainLevel: −5 and less #4F4F4F, −4 and −3 #467500, −2 to 2
    /// #006000, 3 and 4 #D94600, 5 red. The last case needs a gap wider than int: int.MinValue −
    /// int.MaxValue would wrap to 1 and come out as #006000.
    /// </summary>
    [Theory]
    [InlineData(10, 15, true, "<color=#4F4F4F>L10</color>")]   // a gap of −5 is below −4
    [InlineData(11, 15, false, "<color=#467500>11</color>")]
    [InlineData(12, 15, false, "<color=#467500>12</color>")]
    [InlineData(13, 15, false, "<color=#006000>13</color>")]
    [InlineData(17, 15, false, "<color=#006000>17</color>")]
    [InlineData(18, 15, false, "<color=#D94600>18</color>")]
    [InlineData(19, 15, false, "<color=#D94600>19</color>")]
    [InlineData(20, 15, false, "<color=red>20</color>")]
    [InlineData(int.MinValue, int.MaxValue, false, "<color=#4F4F4F>-2147483648</color>")]
    public void Level_colour_by_gap(int level, int mainLevel, bool withL, string expected) =>
        Assert.Equal(expected, MyTool.GetLevelShowName(level, mainLevel, withL));

    /// <summary>
    /// A max of 0 means no limit. A cut keeps max characters and adds the dots on top, so 2 gives
    /// five characters. Empty text comes back without a tag.
    /// </summary>
    [Theory]
    [InlineData("长长的名字", "red", 2, "<color=red>长长···</color>")]
    [InlineData("长长的名字", "red", 0, "<color=red>长长的名字</color>")]
    [InlineData("短", "red", 5, "<color=red>短</color>")]
    [InlineData("", "red", 5, "")]
    public void Cut_text(string text, string color, int max, string expected) =>
        Assert.Equal(expected, MyTool.GetShowTextStr(text, color, max));

    /// <summary>
    /// A class without an abbreviation gives an empty string, but with colour on that empty string
    /// is still wrapped in its tag.
    /// </summary>
    [Theory]
    [InlineData("圣骑士", false, "骑")]
    [InlineData("盗贼", true, "<color=#A23400>贼</color>")]
    [InlineData("厨师", true, "<color=#A23400></color>")]
    [InlineData("厨师", false, "")]
    public void Class_abbreviations(string zhiYe, bool color, string expected) =>
        Assert.Equal(expected, MyTool.GetZhiYeShow(zhiYe, color));

    /// <summary>
    /// The two helpers end at different numbers: 9 still has a numeral but no stars. Past their
    /// range they return an empty string rather than throw.
    /// </summary>
    [Theory]
    [InlineData(1, "☆", "Ⅰ")]
    [InlineData(6, "☆☆☆☆☆☆", "Ⅵ")]
    [InlineData(9, "", "Ⅸ")]
    [InlineData(10, "", "")]
    [InlineData(0, "", "")]
    public void Stars_and_roman_numerals(int n, string stars, string roman)
    {
        Assert.Equal(stars, MyTool.GetStarByNanDu(n));
        Assert.Equal(roman, MyTool.GetRomNumByNum(n));
    }

    /// <summary>
    /// Values under 10000, negatives included, are printed plain; from 10000 they are divided by
    /// 10000 and rounded, and trailing zeros are dropped. Halves go to the even digit: 12500 is
    /// 1.25 and becomes 1.2, 13500 is 1.35 and becomes 1.4.
    /// </summary>
    [Theory]
    [InlineData(9999, 1, "9999")]
    [InlineData(-50000, 1, "-50000")]
    [InlineData(10000, 0, "1万")]
    [InlineData(12345, 1, "1.2万")]
    [InlineData(12500, 1, "1.2万")]
    [InlineData(13500, 1, "1.4万")]
    [InlineData(20000, 2, "2万")]
    [InlineData(123456, 2, "12.35万")]
    [InlineData(int.MaxValue, 3, "214748.365万")]
    public void Numbers_in_wan(int num, int decimals, string expected) =>
        Assert.Equal(expected, MyTool.GetShowNumByNum(num, decimals));

    /// <summary>
    /// The float argument picks the overload that keeps one decimal. The unit is chosen before
    /// rounding, so 59.96 stays in minutes and reads 60.0分钟, not 1.0小时.
    /// </summary>
    [Theory]
    [InlineData(45f, "45.0分钟")]
    [InlineData(90f, "1.5小时")]
    [InlineData(59.96f, "60.0分钟")]
    [InlineData(60f, "1.0小时")]
    public void Duration_with_one_decimal(float minutes, string expected) => Assert.Equal(expected, MyTool.GetTimeShow(minutes));

    /// <summary>
    /// The double overload drops a trailing .0, so passing a double where a float was passed
    /// changes the text shown. 0.25 rounds to the even 0.2.
    /// </summary>
    [Theory]
    [InlineData(45d, "45分钟")]
    [InlineData(90d, "1.5小时")]
    [InlineData(120d, "2小时")]
    [InlineData(59.96d, "60分钟")]
    [InlineData(0.25d, "0.2分钟")]
    public void Duration_shortest(double minutes, string expected) => Assert.Equal(expected, MyTool.GetTimeShow(minutes));

    /// <summary>
    /// Midnight counts as no time and is left out, and an end on the start's day shows its time
    /// alone. With both rules at work, a range that starts and ends at the same midnight stops
    /// after the dash.
    /// </summary>
    public static TheoryData<DateTime, DateTime, string> EventRanges => new()
    {
        { new DateTime(2026, 3, 5, 9, 0, 0), new DateTime(2026, 3, 5, 18, 30, 0), "2026/3/5 9:00 - 18:30" },
        { new DateTime(2026, 3, 5), new DateTime(2026, 3, 5, 18, 5, 0), "2026/3/5 - 18:05" },
        { new DateTime(2026, 3, 5), new DateTime(2026, 3, 5), "2026/3/5 - " },
        { new DateTime(2026, 3, 5), new DateTime(2026, 3, 12), "2026/3/5 - 2026/3/12" },
        { new DateTime(2026, 3, 5, 20, 0, 0), new DateTime(2026, 3, 6, 2, 7, 0), "2026/3/5 20:00 - 2026/3/6 2:07" },
    };

    [Theory]
    [MemberData(nameof(EventRanges))]
    public void Event_date_ranges(DateTime start, DateTime end, string expected) =>
        Assert.Equal(expected, MyTool.FormatHuoDongTime(start, end));

    /// <summary>
    /// Seconds are rounded, halves to even, before they are split, so 59.5 carries to 01:00 rather
    /// than 00:60. Hours appear from 3600 and do not wrap at a day: 360000 / 3600 gives 100.
    /// Negative input shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(0.5f, "00:00")]
    [InlineData(1.5f, "00:02")]
    [InlineData(2.5f, "00:02")]
    [InlineData(59.5f, "01:00")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(36000f, "10:00:00")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(-5f, "00:00")]
    public void Battle_clock(float seconds, string expected) => Assert.Equal(expected, MyTool.GetTimeShowFromSeconds(seconds));

    /// <summary>
    /// Short forms double each digit, so the 8 of #0F08 is hex 88, or 136 of 255. Text that cannot
    /// be read, null included, gives four zero channels and no exception.
    /// </summary>
    [Theory]
    [InlineData("red", 1f, 0f, 0f, 1f)]
    [InlineData("#FF000080", 1f, 0f, 0f, 128 / 255f)]
    [InlineData("#00ff00", 0f, 1f, 0f, 1f)]
    [InlineData("#F00", 1f, 0f, 0f, 1f)]
    [InlineData("#0F08", 0f, 1f, 0f, 136 / 255f)]
    [InlineData("#12345", 0f, 0f, 0f, 0f)]
    [InlineData("#GG0000", 0f, 0f, 0f, 0f)]
    [InlineData("notacolour", 0f, 0f, 0f, 0f)]
    [InlineData(null, 0f, 0f, 0f, 0f)]
    public void Html_colours(string text, float r, float g, float b, float a) =>
        Assert.Equal(new GameColor(r, g, b, a), MyTool.ChangeColor(text));

    [Fact]
    public void Builder_pool_lends_fresh_builders_to_nested_users()
    {
        var outer = StringBuilderPool.Get();
        outer.Append("外");
        // Taken while outer is still lent, so it must be another, empty builder; sharing one would
        // mix the texts of nested users.
        var inner = StringBuilderPool.Get();

        Assert.NotSame(outer, inner);
        Assert.Equal(0, inner.Length);
        StringBuilderPool.Release(inner);
        StringBuilderPool.Release(outer);
        var again = StringBuilderPool.Get();
        // The builder released last is lent first, and its 外 must be gone by then.
        Assert.Same(outer, again);
        Assert.Equal(0, again.Length);
        StringBuilderPool.Release(null);
    }
}
