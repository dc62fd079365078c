/*
 * Covers the rules for creating a main character: which race-and-class names are playable, how a
 * random name is put together and which equipment types a class may use. Name tests script the
 * random rolls before calling the generator, and the script lasts until its using scope ends.
 */
using Varnhold.Content.Tests.Items;

namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The generator takes no random source as an argument, so scripted rolls reach it through shared
/// state; xunit runs the tests of one collection one after another, which keeps them from
/// disturbing each other.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class HeroCreationRulesTests
{
    /// <summary>
    /// The whole text must match: a race or class alone, a trailing space, empty and null all
    /// answer false without throwing.
    /// </summary>
    [Theory]
    [InlineData("人类战士", true)]
    [InlineData("矮人圣骑士", true)]
    [InlineData("暗夜精灵德鲁伊", true)]
    [InlineData("牛头人德鲁伊", true)]
    [InlineData("人类猎人", false)]
    [InlineData("侏儒牧师", false)]
    [InlineData("牛头人法师", false)]
    [InlineData("战士", false)]
    [InlineData("人类", false)]
    [InlineData("人类战士 ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Playable_combinations(string name, bool playable) => Assert.Equal(playable, HeroCreationRules.CheckIsZhengYingChengYuan(name));

    [Fact]
    public void There_are_48_playable_combinations_all_with_a_template()
    {
        var names = HeroCreationRules.PlayableNames();
        Assert.Equal(48, names.Count);
        Assert.Equal(48, names.Distinct().Count());
        Assert.All(names, n => Assert.True(HeroCreationRules.CheckIsZhengYingChengYuan(n)));
        Assert.All(names, n => Assert.NotNull(HeroClassTemplateTable.Find(n)));
    }

    /// <summary>
    /// Rolls are zero-based indexes, so 25 and 19 reach the last entries of lists with 26 and 20
    /// syllables. Nothing remaining in the script proves that all three were drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "艾莉娜")]
    [InlineData(4, 19, 19, "伊卡塔尔")]
    [InlineData(8, 5, 8, "伊拉罗斯")]
    [InlineData(25, 10, 1, "扎斯尔")]
    public void A_name_draws_first_middle_and_last_in_that_order(int a, int b, int c, string expected)
    {
        using var rolls = new ScriptedRolls(a, b, c);
        Assert.Equal(expected, HeroCreationRules.GenerateRandomChineseName());
        Assert.Equal(0, rolls.Source.Remaining);
    }

    [Fact]
    public void Syllable_lists_have_their_sizes_and_the_doubled_opening()
    {
        Assert.Equal((26, 20, 20), (HeroNameSyllableTable.First.Length, HeroNameSyllableTable.Middle.Length, HeroNameSyllableTable.Last.Length));
        // The repeated 伊 is intended; removing one would shift the entries behind it and break the
        // scripted indexes.
        Assert.Equal(2, HeroNameSyllableTable.First.Count(s => s == "伊"));
        using var rolls = new ScriptedRolls();
        // With an empty script the rolls come from this source, and the fixed seed gives the same
        // 50 names in each run.
        rolls.Source.Fallback = new SystemRandomSource(11);
        for (var i = 0; i < 50; i++) Assert.InRange(HeroCreationRules.GenerateRandomChineseName().Length, 3, 4);
    }

    /// <summary>
    /// The types are joined before comparing, so their order counts. An unknown, empty or null
    /// class gives an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("战士", "剑,匕首,斧,锤,长柄,法杖,拳套,盾,短刃,布甲,皮甲,锁甲,板甲")]
    [InlineData("圣骑士", "剑,锤,长柄,盾,圣契,布甲,皮甲,锁甲,板甲")]
    [InlineData("猎人", "剑,匕首,斧,长柄,法杖,弓,拳套,箭袋,布甲,皮甲,锁甲")]
    [InlineData("萨满", "匕首,斧,锤,法杖,拳套,盾,魔杖,魔典,布甲,皮甲,锁甲")]
    [InlineData("盗贼", "剑,匕首,锤,拳套,短刃,布甲,皮甲")]
    [InlineData("德鲁伊", "匕首,锤,长柄,法杖,拳套,神像,布甲,皮甲")]
    [InlineData("牧师", "剑,锤,法杖,盾,魔杖,魔典,布甲")]
    [InlineData("法师", "剑,匕首,法杖,魔杖,魔典,布甲")]
    [InlineData("术士", "剑,匕首,法杖,魔杖,魔典,布甲")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("骑士", "")]
    public void Class_equipment_types(string zhiYe, string expected) =>
        Assert.Equal(expected, string.Join(",", HeroCreationRules.GetZhuangBeiTypeListByZhiYe(zhiYe)));

    [Fact]
    public void Each_call_answers_a_new_list()
    {
        // Emptying one answer must not touch the next, so callers may change the list they
        // receive.
        var a = HeroCreationRules.GetZhuangBeiTypeListByZhiYe("战士");
        a.Clear();
        Assert.Equal(13, HeroCreationRules.GetZhuangBeiTypeListByZhiYe("战士").Count);
    }
}
