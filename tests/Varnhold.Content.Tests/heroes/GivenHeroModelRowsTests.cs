/*
 * Checks HeroModelTable against the given model rows from three sides: race, class and flags for
 * every model, all fields for the models given in full, and the skill and drop strings for every
 * model. Each test builds an expected and a built value per model and compares the two.
 * Differences are gathered in a slips list and asserted at the end, so one run reports every
 * differing model and not just the first.
 */
using System.Globalization;

namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The model table holds every model template the game was designed with as it was set down
/// (<see cref="GivenHeroModelRows"/>): each model of its race and class in order, with its flags, talent tree and
/// respawn time, and the twenty entries given in full field by field.
/// </summary>
public class GivenHeroModelRowsTests
{
    /// <summary>
    /// Rounds to two decimals, so 1.001 and 1.004 both read "1.00" and count as equal. The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string F(IEnumerable<float> v) => string.Join("/", v.Select(x => x.ToString("0.00", CultureInfo.InvariantCulture)));

    [Fact]
    public void Every_given_model_stands_in_its_race_and_class_with_its_flags()
    {
        var given = GivenHeroModelRows.Models.SelectMany(m => m.Names.Select(n => (Name: n, m.Race, m.Class))).ToList();
        // Fixes the names and their order together, and stops the test before the per-model
        // lookups if either differs.
        Assert.Equal(given.Select(g => g.Name), HeroModelTable.Rows.Select(r => r.Name));
        var fixedRows = GivenHeroModelRows.Fixed.ToDictionary(f => f.Model);
        var slips = new List<string>();
        foreach (var (name, race, cls) in given)
        {
            // The cases are tried in order: 熔岩蜘蛛 gives 2 whatever its race, a 野兽 gives 1 unless
            // listed in SkinlessBeasts, 龙 and 熊怪 give 1 without consulting that list, and the rest
            // give 0.
            int boPi = name == "熔岩蜘蛛" ? 2 : (race == "野兽" && !GivenHeroModelRows.SkinlessBeasts.Contains(name)) || race is "龙" or "熊怪" ? 1 : 0;
            // A model with no fixed row leaves f at its default, so Model is null and the expected
            // talent tree and respawn time are the default values of their types.
            fixedRows.TryGetValue(name, out var f);
            if (f.Model != null && (f.Race, f.Class) != (race, cls)) slips.Add(name + ": fixed row of " + f.Race + " " + f.Class);
            // The fields must stand in the same order here and in built, because tuples are
            // compared position by position.
            var expected = (race, cls, boPi, GivenHeroModelRows.NotCapturable.Contains(name) ? 0 : 1, f.FixTianFuYe, f.ShuaXinMinutes);
            var r = HeroModelTable.Rows.Single(x => x.Name == name);
            var built = (r.Sort, r.ZhiYe, r.CanBoPi, r.CanGet, r.FixTianFuYe, r.ShuaXinMinutes);
            if (expected != built) slips.Add(name + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_model_given_in_full_stands_as_given()
    {
        var strings = GivenHeroModelRows.FullStrings.ToDictionary(s => s.Model);
        var slips = new List<string>();
        foreach (var g in GivenHeroModelRows.Full)
        {
            // Each model given in full also needs a row in FullStrings; a missing one throws here
            // and is not listed as a slip.
            var s = strings[g.Model];
            // Both joins must list the same fields in the same order. Join writes null as empty
            // text, so a null string and an empty one compare as equal.
            string expected = string.Join(" | ", g.Race, g.Class, g.LingDaoLi, g.XueMai, F(g.ZiZhi), string.Join("/", g.Primaries), F(g.Damage),
                string.Join("/", g.Defence), g.Move, string.Join("/", g.Ratings), g.CanBoPi, g.CanGet, g.FixTianFuYe, g.ShuaXinMinutes, s.Face, s.Actives, s.Passives, s.Drops);
            var r = HeroModelTable.Rows.Single(x => x.Name == g.Model);
            string built = string.Join(" | ", r.Sort, r.ZhiYe, r.LingDaoLi, r.XueMai, F(r.ZiZhi), string.Join("/", r.Primaries), F(r.Damage),
                string.Join("/", r.Defence), r.Move, string.Join("/", r.Ratings), r.CanBoPi, r.CanGet, r.FixTianFuYe, r.ShuaXinMinutes, r.Face, r.Actives, r.Passives, r.Drops);
            if (expected != built) slips.Add(g.Model + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_model_s_skill_and_drop_strings_stand_as_given()
    {
        Assert.Equal(HeroModelTable.Rows.Select(r => r.Name), GivenHeroAssignmentRows.Actives.Select(a => a.Model));
        // Sorted on both sides, so the passive rows may be listed in any order, while the active
        // rows above must follow the table's order.
        Assert.Equal(HeroModelTable.Rows.Select(r => r.Name).Order(StringComparer.Ordinal), GivenHeroAssignmentRows.Passives.Select(p => p.Model).Order(StringComparer.Ordinal));
        // Drops are given once per group of models and are spread out here to one entry per model.
        // A model named in two groups makes ToDictionary throw.
        var drops = GivenHeroAssignmentRows.Drops.SelectMany(d => d.Models.Select(m => (Model: m, d.Drops))).ToDictionary(x => x.Model, x => x.Drops);
        var passives = GivenHeroAssignmentRows.Passives.ToDictionary(p => p.Model);
        var actives = GivenHeroAssignmentRows.Actives.ToDictionary(a => a.Model, a => a.Actives);
        var slips = new List<string>();
        foreach (var r in HeroModelTable.Rows)
        {
            var p = passives[r.Name];
            var entries = r.Passives.Split(',', StringSplitOptions.RemoveEmptyEntries);
            // When every entry is marked, the whole passive string is compared; otherwise both
            // sides say "some" and only the marked names and the entry count matter. For "#A,#B,C"
            // that means "A,B" and 3, with C counted but not compared by name.
            string expected = string.Join(" | ", actives[r.Name], string.Join(",", p.Marked), p.Entries, drops[r.Name],
                p.Marked.Length == p.Entries ? string.Join(",", p.Marked.Select(m => "#" + m)) : "some");
            // Marked names are given without their #, so it is cut off here. A trailing comma adds
            // no entry and is trimmed before the whole string is compared.
            string built = string.Join(" | ", r.Actives, string.Join(",", entries.Where(e => e.StartsWith('#')).Select(e => e[1..])), entries.Length, r.Drops,
                p.Marked.Length == p.Entries ? r.Passives.TrimEnd(',') : "some");
            if (expected != built) slips.Add(r.Name + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }
}
