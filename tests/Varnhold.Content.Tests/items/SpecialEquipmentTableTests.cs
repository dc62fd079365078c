/*
 * Pins the contents of SpecialEquipmentTable.Rows through totals and spreads, so that a changed
 * row can be caught by a shifted tally. Rows pack several values into strings: ShuXing and CiZhui
 * are comma lists, an attribute may carry a factor after an underscore, and WuQi holds three parts
 * joined by underscores. The tests split these strings, tally the pieces, and look up template,
 * attribute and passive names in the Goods_BaseService and Skill_BaseService singletons. Adding or
 * removing a row means changing the totals in several tests together.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>Checks of the special equipment table itself: counts, distributions and every name it refers to.</summary>
public class SpecialEquipmentTableTests
{
    private static readonly SpecialEquipmentRow[] Rows = SpecialEquipmentTable.Rows;

    /// <summary>
    /// Empty entries are dropped, so an empty string yields an empty array and is tallied under 0
    /// rather than 1.
    /// </summary>
    private static string[] Split(string s) => s.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only values that occur become keys, so an unexpected value fails the comparison just as a
    /// wrong count does. The order of the keys plays no part when the dictionaries are compared.
    /// </summary>
    private static Dictionary<T, int> Tally<T>(IEnumerable<T> values) => values.GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void Table_has_357_pieces_on_existing_templates_in_the_stated_spread()
    {
        Assert.Equal(357, Rows.Length);
        Assert.Equal(357, Rows.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        var templates = Rows.Select(r => Goods_BaseService.Instance.CreateGoodsBaseByName_base(r.Template)).ToList();
        // An unknown template name comes back as null, so this has to pass before GSort is read
        // below.
        Assert.DoesNotContain(null, templates);
        Assert.All(templates, t => Assert.Contains(t.GSort, new[] { "武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹" }));

        var bySort = Tally(templates.Select(t => t.GSort));
        Assert.Equal(new Dictionary<string, int> { ["武器"] = 139, ["饰品"] = 63, ["护具"] = 52, ["靴子"] = 37, ["帽子"] = 36, ["副手"] = 28, ["马匹"] = 2 }, bySort);
        var weapons = Tally(templates.Where(t => t.GSort == "武器").Select(t => t.GType));
        Assert.Equal(new Dictionary<string, int> { ["剑"] = 31, ["锤"] = 25, ["匕首"] = 21, ["法杖"] = 20, ["斧"] = 15, ["长柄"] = 10, ["弓"] = 9, ["拳套"] = 8 }, weapons);
        // The last character of the template name is its tier digit: 制式拳套7 gives '7' - '0' = 7.
        var tiers = Tally(Rows.Select(r => r.Template[^1] - '0'));
        Assert.Equal(new Dictionary<int, int> { [1] = 7, [2] = 19, [3] = 39, [4] = 24, [5] = 46, [6] = 61, [7] = 161 }, tiers);
        Assert.Equal(new Dictionary<int, int> { [3] = 331, [4] = 16, [2] = 9, [1] = 1 }, Tally(Rows.Select(r => r.PinJie)));
    }

    [Fact]
    public void Attribute_strings_keep_their_counts_factors_and_names()
    {
        Assert.Equal(new Dictionary<int, int> { [1] = 7, [2] = 162, [3] = 184, [4] = 4 }, Tally(Rows.Select(r => Split(r.ShuXing).Length)));
        Assert.Equal(new Dictionary<int, int> { [0] = 110, [1] = 244, [2] = 2, [3] = 1 }, Tally(Rows.Select(r => Split(r.ShuXing).Count(e => e.Contains('_')))));
        // Factors stay text here, so "0.1" and "0.10" are separate keys. The tally above fixes how
        // many there are: 244 rows with one, 2 with two and 1 with three make 251.
        var factors = Rows.SelectMany(r => Split(r.ShuXing)).Where(e => e.Contains('_')).Select(e => e.Split('_')[1]).ToList();
        Assert.Equal(new Dictionary<string, int> { ["0.2"] = 138, ["0.15"] = 80, ["0.1"] = 30, ["0.10"] = 1, ["0.12"] = 2 }, Tally(factors));
        var names = Rows.SelectMany(r => Split(r.ShuXing)).Select(e => e.Split('_')[0]).ToHashSet(StringComparer.Ordinal);
        Assert.All(names, n => Assert.NotNull(Goods_BaseService.Instance.CreateZhuangBeiShuXingModelByName(n, "")));
        Assert.Equal(36, names.Count);
        Assert.DoesNotContain("冰伤", names);
        Assert.DoesNotContain("奥伤", names);
        // The factor is cut off before the comparison, so a row may not name an attribute twice
        // even if only one of the two entries has a factor.
        Assert.All(Rows, r => Assert.Equal(Split(r.ShuXing).Length, Split(r.ShuXing).Select(e => e.Split('_')[0]).Distinct().Count()));
    }

    [Fact]
    public void Affixes_are_known_passives_in_the_stated_spread()
    {
        Assert.Equal(new Dictionary<int, int> { [0] = 5, [1] = 329, [2] = 17, [3] = 6 }, Tally(Rows.Select(r => Split(r.CiZhui).Length)));
        var names = Rows.SelectMany(r => Split(r.CiZhui)).Distinct(StringComparer.Ordinal).ToList();
        Assert.Equal(158, names.Count);
        // The unresolved names are gathered in a list first, so that a failure shows which ones
        // they are.
        var unknown = names.Where(n => Skill_BaseService.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0) == null).ToList();
        Assert.Empty(unknown);
        Assert.DoesNotContain(names, n => n.Contains('[') || n.Contains(' '));
        // Only the five pieces named after their own affix carry it.
        Assert.Equal(new[] { "复苏之风", "山壁之拳", "心灵之流", "意志之力", "混乱之触" },
            Rows.Where(r => Split(r.CiZhui).Contains(r.Name)).Select(r => r.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Weapon_strings_keep_hands_speeds_and_schools()
    {
        var catalogue = Goods_BaseService.Instance;
        foreach (var r in Rows)
        {
            bool weapon = catalogue.CreateGoodsBaseByName_base(r.Template).GSort == "武器";
            // Comparing the two booleans checks both directions: a weapon must have a WuQi string,
            // and a piece of another sort must have an empty one.
            Assert.True(weapon == (r.WuQi != ""), r.Name);
        }
        var weapons = Rows.Where(r => r.WuQi != "").Select(r => (Row: r, Parts: r.WuQi.Split('_'))).ToList();
        Assert.Equal(139, weapons.Count);
        // The checks below index Parts[1] and Parts[2], so the part count is settled first.
        Assert.All(weapons, w => Assert.Equal(3, w.Parts.Length));
        Assert.Equal(new Dictionary<string, int> { ["0"] = 38, ["1"] = 72, ["2"] = 24, ["3"] = 5 }, Tally(weapons.Select(w => w.Parts[0])));
        Assert.Equal(new Dictionary<string, int> { ["物"] = 85, ["暗"] = 16, ["自然"] = 13, ["神圣"] = 9, ["火"] = 9, ["奥"] = 5, ["冰"] = 2 }, Tally(weapons.Select(w => w.Parts[2])));
        // The invariant culture makes "1.3" parse alike on machines that write decimals with a
        // comma.
        var speeds = weapons.Select(w => float.Parse(w.Parts[1], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal((1.3f, 4.0f), (speeds.Min(), speeds.Max()));
        Assert.All(weapons, w => Assert.Matches(@"^\d\.\d$", w.Parts[1]));
        // The pattern matches either of the two types, which covers the 20 + 9 = 29 weapons of the
        // type tally.
        Assert.All(weapons.Where(w => catalogue.CreateGoodsBaseByName_base(w.Row.Template).GType is "法杖" or "弓"), w => Assert.Equal("1", w.Parts[0]));
    }

    [Fact]
    public void Icons_and_sets_follow_the_table_rules()
    {
        Assert.All(Rows, r => Assert.False(string.IsNullOrEmpty(r.Img), r.Name));
        // The four counts do not overlap and add up to 317 + 5 + 4 + 31 = 357, so a row with any
        // other underscored prefix would break one of them.
        Assert.Equal(317, Rows.Count(r => r.Img.StartsWith("INV_", StringComparison.Ordinal)));
        Assert.Equal(5, Rows.Count(r => r.Img.StartsWith("Ability_", StringComparison.Ordinal)));
        Assert.Equal(4, Rows.Count(r => r.Img.StartsWith("Spell_", StringComparison.Ordinal)));
        Assert.Equal(31, Rows.Count(r => !r.Img.Contains('_')));

        var sets = Rows.Where(r => r.SetLabel != null).ToList();
        Assert.Equal(58, sets.Count);
        Assert.Equal(16, sets.Select(r => r.SetLabel).Distinct().Count());
        Assert.All(sets, r => Assert.StartsWith("套·", r.SetLabel, StringComparison.Ordinal));
        Assert.Equal(36, Rows.Count(r => r.ZhiYe != null));
        Assert.Equal(9, Rows.Where(r => r.ZhiYe != null).Select(r => r.SetLabel).Distinct().Count());
        // Single throws unless exactly one row has a move speed, so a second such piece fails here
        // even before its name is compared.
        Assert.Equal("杂色马", Rows.Single(r => r.MoveSpeed != 0).Name);
    }
}
