/*
 * Pins how `TalentRules` draws, fills up and resolves a hero's talent string. The string is a main
 * tree number followed by comma-separated choices, each written tree_tier_choice, as in
 * "1,1_1_1,3_1_3". Where the rolls are scripted, the tests also check that none is left over, so
 * the number of draws is held as well as the result. Expected names in the resolving test are
 * looked up in `ClassTalents`, whose order gives a choice its number.
 */
using System.Text.RegularExpressions;
using Varnhold.Content.Tests.Items;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The rolls reach `TalentRules` without being passed in, so tests that replace them must not
/// overlap; xunit runs the tests of one collection one after another.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class TalentRulesTests
{
    [Theory]
    [InlineData("德鲁伊", 3, "恢复")]
    [InlineData("战士", 1, "武器")]
    [InlineData("圣骑士", 2, "防御")]
    [InlineData("德鲁伊", 0, "")]
    [InlineData("德鲁伊", 4, "")]
    [InlineData("骑士", 1, "")]
    [InlineData(null, 1, "")]
    public void Tree_names(string zhiYe, int index, string expected) => Assert.Equal(expected, TalentRules.GetTianFuNameByIndex(zhiYe, index));

    [Fact]
    public void Every_class_has_a_base_talent_and_three_talents_per_tier_in_each_tree()
    {
        foreach (var (zhiYe, trees) in TalentTreeTable.Rows)
        {
            var talents = TalentRules.ClassTalents(zhiYe);
            // Three trees, each with one base talent and five tiers of three: 3 × (1 + 15) = 48.
            Assert.Equal(48, talents.Count);
            foreach (var tree in trees)
            {
                var mine = talents.Where(t => t.SName.StartsWith(tree + "·", StringComparison.Ordinal)).ToList();
                Assert.Single(mine, t => t.SLevel == 0);
                for (int tier = 1; tier <= 5; tier++) Assert.Equal(3, mine.Count(t => t.SLevel == tier));
            }
        }
    }

    [Theory]
    [InlineData(1, "2")]
    [InlineData(0, "2")]
    [InlineData(-3, "2")]
    [InlineData(int.MinValue, "2")]
    public void A_string_of_one_entry_holds_the_main_tree_only(int maxCount, string expected)
    {
        // The tree is fixed at 2, yet its roll is still drawn: the 3 is used up without changing
        // the result.
        using var rolls = new ScriptedRolls(3);
        Assert.Equal(expected, TalentRules.CreateHeroTianFuStrBySuiJi("战士", maxCount, 2));
        Assert.Equal(0, rolls.Source.Remaining);
    }

    [Fact]
    public void A_random_string_draws_the_tree_then_one_choice_per_tier_then_the_second_tree()
    {
        // Main tree roll (ignored: fixed 1), five choices, the second tree's index (1: tree 3), its first choice.
        using var rolls = new ScriptedRolls(2, 0, 1, 2, 0, 1, 1, 2);
        // A choice is its roll plus one, so 0, 1, 2, 0, 1 become 1, 2, 3, 1, 2. The second tree is
        // picked from those left, 2 and 3, where index 1 is tree 3.
        Assert.Equal("1,1_1_1,1_2_2,1_3_3,1_4_1,1_5_2,3_1_3", TalentRules.CreateHeroTianFuStrBySuiJi("战士", 7, 1));
        Assert.Equal(0, rolls.Source.Remaining);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(11, 11)]
    [InlineData(15, 11)]
    public void Random_strings_have_at_most_eleven_entries(int maxCount, int entries)
    {
        using var rolls = ScriptedRolls.Seeded(4);
        for (int i = 0; i < 10; i++)
        {
            var s = TalentRules.CreateHeroTianFuStrBySuiJi("法师", maxCount, 0);
            var parts = s.Split(',');
            Assert.Equal(entries, parts.Length);
            Assert.InRange(int.Parse(parts[0]), 1, 3);
            Assert.All(parts.Skip(1), p => Assert.Matches(new Regex("^[1-3]_[1-5]_[1-3]$"), p));
            // Entry 0 is the main tree and entries 1 to 5 its tiers, so entry 6 is the first that
            // belongs to the second tree.
            if (maxCount >= 7) Assert.NotEqual(parts[0], parts[6].Split('_')[0]);
            Assert.Equal(entries, TalentRules.GetSkill_BeiDongListByTianFuStr("法师", s).Count);
        }
    }

    [Theory]
    [InlineData("3", "法师", 60, "3")]
    [InlineData("1,1_1_2,1_2_3", "战士", 130, "1,1_1_2,1_2_3")]
    public void Strings_long_enough_for_the_level_stay(string text, string zhiYe, int level, string expected) =>
        Assert.Equal(expected, TalentRules.BuQiHeroTianFuStrBySuiJi(text, zhiYe, level));

    [Fact]
    public void Filling_continues_on_the_main_tree_one_tier_per_sixty_levels()
    {
        using (var rolls = new ScriptedRolls(0, 2))
        {
            Assert.Equal("3,3_1_1,3_2_3", TalentRules.BuQiHeroTianFuStrBySuiJi("3", "法师", 130));
            Assert.Equal(0, rolls.Source.Remaining);
        }
        // An empty string is not filled by level: even at 20 it comes back with all eleven
        // entries.
        using (ScriptedRolls.Seeded(9))
            Assert.Equal(11, TalentRules.BuQiHeroTianFuStrBySuiJi("", "法师", 20).Split(',').Length);
    }

    private static string Resolve(string text) => string.Join(";", TalentRules.GetSkill_BeiDongListByTianFuStr("战士", text).Select(t => t.SName));

    [Fact]
    public void Resolving_a_talent_string()
    {
        var all = TalentRules.ClassTalents("战士");
        string Base(string tree) => all.First(t => t.SName.StartsWith(tree + "·", StringComparison.Ordinal) && t.SLevel == 0).SName;
        string At(string tree, int tier, int choice) =>
            all.Where(t => t.SName.StartsWith(tree + "·", StringComparison.Ordinal) && t.SLevel == tier).ElementAt(choice - 1).SName;

        Assert.Equal(Base("狂暴"), Resolve("2"));
        // Main tree 0 voids the whole string, while 5 loses just the base talent and keeps the
        // choices after it.
        Assert.Equal("", Resolve("0,1_1_1"));
        Assert.Equal(At("武器", 1, 1), Resolve("5,1_1_1"));
        Assert.Equal(Base("武器"), Resolve("1,1_1_4"));
        Assert.Equal(Base("武器"), Resolve("1,1_1"));
        Assert.Equal(Base("武器"), Resolve("1,1_1_0"));
        // Results follow the order of the string, and a tier 3 choice needs no choice in the tiers
        // below it.
        Assert.Equal($"{Base("武器")};{At("狂暴", 3, 2)};{At("武器", 1, 1)}", Resolve("1,2_3_2,1_1_1"));
        Assert.Equal($"{Base("武器")};{Base("武器")}", Resolve("1,1_0_1"));
        Assert.Equal("", Resolve(""));
        Assert.Equal("", Resolve("无"));
        Assert.Empty(TalentRules.GetSkill_BeiDongListByTianFuStr("骑士", "1,1_1_1"));
    }
}
