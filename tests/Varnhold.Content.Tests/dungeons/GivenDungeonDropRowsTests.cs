/*
 * Checks FuBenDropTable against the given drop rules, split by owner: an empty Owner marks a clear
 * rule, any other a boss rule. Both tests walk the dungeons of FuBenTable, write the given and
 * built rules as text and report all differences together. Clear rules are compared in order, boss
 * rules only as sorted chances and prices for each step.
 */
namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The drop table holds every dungeon drop rule as the game was designed with it (<see cref="GivenDungeonDropRows"/>):
/// each clear list rule by rule in order, and each dungeon's boss rules by chance, fixed price and lowest step.
/// </summary>
public class GivenDungeonDropRowsTests
{
    [Fact]
    public void Every_given_clear_list_stands_as_given_in_its_order()
    {
        var given = GivenDungeonDropRows.ClearLists.ToDictionary(c => c.Dungeon, c => c.Rules);
        // The loop walks the table's names, so a given list for an unknown dungeon would otherwise
        // go unnoticed.
        Assert.All(given.Keys, d => Assert.Contains(FuBenTable.Rows, r => r.Name == d));
        var slips = new List<string>();
        foreach (var d in FuBenTable.Rows.Select(r => r.Name))
        {
            // A dungeon without a given list expects empty text, so a clear rule added to it
            // fails.
            string expected = string.Join("; ", given.GetValueOrDefault(d, []).Select(r => string.Join(" / ", r.DName, r.GaiLv, r.NanDuMin, r.FixJiFen, r.HuChi)));
            string built = string.Join("; ", FuBenDropTable.Rows.Where(r => r.FuBen == d && r.Owner == "")
                .Select(r => string.Join(" / ", r.DName, r.GaiLv, r.NanDuMin, r.FixJiFen, r.HuChi)));
            if (expected != built) slips.Add(d + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        Assert.Equal(94, GivenDungeonDropRows.ClearLists.Sum(c => c.Rules.Length));
    }

    [Fact]
    public void Every_dungeon_s_boss_rules_stand_as_given_by_chance_and_step()
    {
        var given = GivenDungeonDropRows.BossRules.ToDictionary(c => c.Dungeon);
        Assert.Equal(GivenDungeonRows.Dungeons.Select(d => d.Name).Where(given.ContainsKey), GivenDungeonDropRows.BossRules.Select(b => b.Dungeon));
        // Sorting makes table order irrelevant. A fixed price follows in brackets: (15, 0) shows
        // as "15" and (15, 300) as "15(300)".
        string Show(IEnumerable<(int GaiLv, int Fix)> rules) => string.Join(",", rules.OrderByDescending(r => r).Select(r => r.Fix == 0 ? r.GaiLv + "" : r.GaiLv + "(" + r.Fix + ")"));
        var slips = new List<string>();
        foreach (var d in FuBenTable.Rows.Select(r => r.Name))
        {
            var rules = FuBenDropTable.Rows.Where(r => r.FuBen == d && r.Owner != "").ToList();
            // The fallback is exactly what the built side prints for no rules: a zero count and
            // three empty steps.
            string expected = given.TryGetValue(d, out var g) ? string.Join(" | ", g.Rules, Show(g.Step1), Show(g.Step2), Show(g.Step3)) : "0 |  |  | ";
            string built = string.Join(" | ", [rules.Count.ToString(), .. Enumerable.Range(1, 3).Select(n => Show(rules.Where(r => r.NanDuMin == n).Select(r => (r.GaiLv, r.FixJiFen))))]);
            if (expected != built) slips.Add(d + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        Assert.Equal(326, GivenDungeonDropRows.BossRules.Sum(b => b.Rules));
    }
}
