namespace Varnhold.Content.Tests.Names;

/// <summary>
/// A converted person reads by one name in every text: a text that calls him by part of his name ("托马斯", "伯瓦尔")
/// shows that part as his row shows it, so the giver 卫兵托马 is never the 托马斯 of his own story.
/// </summary>
public class PersonNameWordTests
{
    private static List<string> Converted() => PersonNameWords.OfCatalogue.Converted.Select(p => p.Stored).ToList();

    [Fact]
    public void No_stored_name_or_quest_text_calls_a_converted_person_by_a_stored_part() =>
        Assert.Empty(NameChecks.KeptPersonWords(NameChecks.NamesAndTexts(), DisplayNames.ShowText, Converted()));

    [Theory]
    [InlineData("托马斯是我手下最好的斥候。", "托马斯")]
    [InlineData("这枚护符我会亲手交给伯瓦尔公爵。", "伯瓦尔")]
    [InlineData("法雷的信上列的名字，全是议员。", "法雷")]
    [InlineData("卫兵托马斯说，杜加尔让你来的。", "杜加尔")]
    public void A_text_keeping_a_stored_part_is_found(string text, string part)
    {
        // read as stored, each is a slip; the conversion reads each part as the person's shown name does
        Assert.Equal(["注入: " + part], NameChecks.KeptPersonWords([("注入", text)], t => t, Converted()));
        Assert.Empty(NameChecks.KeptPersonWords([("注入", text)], DisplayNames.ShowText, Converted()));
    }

    [Theory]
    [InlineData("托马斯是我手下最好的斥候。", "托马是我手下最好的斥候。")]
    [InlineData("这枚护符我会亲手交给伯瓦尔公爵，伯瓦尔·弗塔根公爵会明白的。", "这枚护符我会亲手交给伯瓦公爵，伯瓦·弗根公爵会明白的。")]
    [InlineData("普瑞斯托女士的建议，如今几乎就等于议会的决定。", "普瑞斯女士的建议，如今几乎就等于议会的决定。")]
    [InlineData("去跟治安官杜汉谈谈，杜汉正在找人手。", "去跟治安官杜汉斯谈谈，杜汉斯正在找人手。")]
    [InlineData("杜加尔让你来的?", "杜加让你来的?")]
    [InlineData("炼金师匹斯特苏格和威廉·匹斯特，匹斯特苏格不姓匹斯特。", "炼金师匹斯特苏格和威廉·皮斯特，匹斯特苏格不姓皮斯特。")]
    [InlineData("法尔坎住在港口最偏僻的屋子里。", "法尔坎住在港口最偏僻的屋子里。")]     // 法尔坎·阿莫尼斯 is 法尔坎 too
    [InlineData("把便笺交给乔纳森，再去见马库斯·乔纳森将军。", "把便笺交给乔纳森，再去见马库斯·乔纳将军。")]
    public void A_part_reads_as_the_persons_shown_name_unless_it_is_another_persons_too(string text, string shown)
    {
        Assert.Equal(shown, DisplayNames.ShowText(text));
        Assert.Equal(shown, DisplayNames.ShowText(shown));
    }

    [Fact]
    public void The_catalogues_words_are_derived_and_the_unsure_ones_left()
    {
        var parts = PersonNameWords.OfCatalogue;
        var converted = parts.Converted.ToDictionary(p => p.Stored, p => p.Shown);
        Assert.Equal("托马", converted["托马斯"]);
        Assert.Equal("伯瓦", converted["伯瓦尔"]);
        Assert.Equal("弗根", converted["弗塔根"]);            // less the title 公爵 both forms end with
        Assert.Equal("杜宾", converted["杜宾斯"]);            // 酒吧老板 / 酒馆老板
        Assert.Equal("维斯", converted["维里斯"]);
        Assert.DoesNotContain("德", converted.Keys);            // one character is no name
        Assert.DoesNotContain("斯通菲尔德", converted.Keys);    // the farm's part, which the place reads
        Assert.DoesNotContain("暴风城", converted.Keys);
        var left = parts.Left.ToDictionary(p => p.Stored);
        Assert.Equal(["法尔坎·阿莫尼斯"], left["法尔坎"].Keepers);
        Assert.Equal(["乔纳森·卡尔文", "天启者乔纳森"], left["乔纳森"].Keepers.Order());
        // every part is converted or left, never both, and each derived part reads as derived
        Assert.Empty(converted.Keys.Intersect(left.Keys));
        Assert.All(parts.Converted, p => Assert.Equal((p.Shown, p.Shown), (DisplayNames.ShowText(p.Stored), DisplayNames.ShowText(p.Shown))));
        Assert.All(parts.Left, p => Assert.Equal(p.Stored, DisplayNames.ShowText(p.Stored)));
    }

    public static TheoryData<string, string[], string> Unsure => new()
    {
        // two people, two conversions of one part
        { "托马斯", ["卫兵托马斯=卫兵托马", "托马斯·米勒=托马·米勒", "厨师托马斯=厨师托马斯特"], "" },
        // a person who keeps his name holds the part as his own, alone, before a title or after one
        { "托马斯", ["卫兵托马斯=卫兵托马"], "托马斯" },
        { "托马斯", ["卫兵托马斯=卫兵托马"], "托马斯·布朗" },
        { "托马斯", ["卫兵托马斯=卫兵托马"], "老猎人托马斯" },
    };

    [Theory]
    [MemberData(nameof(Unsure))]
    public void An_unsure_part_is_left_as_stored(string part, string[] rows, string other)
    {
        var converted = rows.Select(r => r.Split('=')).Select(r => (r[0], r[1]));
        var parts = PersonNameWords.Derive(converted, other.Length == 0 ? [] : [other], _ => false);
        Assert.DoesNotContain(parts.Converted, p => p.Stored == part);
        Assert.Contains(parts.Left, p => p.Stored == part);
    }

    [Fact]
    public void A_sure_part_converts_and_a_longer_word_of_another_stays_his()
    {
        var parts = PersonNameWords.Derive([("卫兵托马斯", "卫兵托马"), ("托马斯·米勒", "托马·米勒"), ("暴风城卫兵", "苍狼之城卫兵")],
            ["阿托马斯诺", "暴风城卫兵", "托马斯·米勒的儿子"], w => w == "暴风城");
        Assert.Equal([("托马斯", "托马")], parts.Converted.Select(p => (p.Stored, p.Shown)));
        Assert.Empty(parts.Left);
        Assert.Equal(["阿托马斯诺", "托马斯诺", "阿托马斯"], parts.KeptWords);
    }
}
