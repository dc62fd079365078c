/*
 * Checks UnitRoster, a map from id to unit that keeps entry order and can be read as pairs, by
 * index or through Values. One test compares these views after a mix of changes; the other makes
 * changes in the middle of a walk.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class UnitRosterTests
{
    /// <summary>
    /// The tests choose the roster ids themselves, so a unit may stand under an id other than its
    /// hero's.
    /// </summary>
    private static (UnitRoster Roster, one_hero_prefab[] Units) Four()
    {
        var h = new BattleHarness();
        var units = new[] { "甲", "乙", "丙", "丁" }.Select((n, i) => h.Add(BattleHarness.Hero(i + 1, n, 100), "我", 5, i + 1)).ToArray();
        return (new UnitRoster(), units);
    }

    [Fact]
    public void Every_view_of_the_roster_keeps_entry_order_through_removals_re_entries_and_replacements()
    {
        var (roster, u) = Four();
        roster.Add(1, u[0]);
        roster.Add(2, u[1]);
        roster[3] = u[2];
        _ = roster.Values.ToList(); // drawn once, so that the changes below must redraw it
        Assert.True(roster.Remove(2, out var gone));
        Assert.Same(u[1], gone);
        roster.Add(2, u[1]);
        roster[1] = u[3]; // in the first id's place

        // The ids run 1, 2, 3, then 1, 3, then 1, 3, 2, since a re-entered id goes to the end.
        var expected = new[] { u[3], u[2], u[1] };
        Assert.Equal(expected, roster.Values);
        Assert.Equal(expected, roster.Select(kv => kv.Value));
        Assert.Equal(new long[] { 1, 3, 2 }, roster.Select(kv => kv.Key));
        Assert.Equal(expected, Enumerable.Range(0, roster.Values.Count).Select(i => roster.Values[i]));
        // AddRange and ToArray can copy a collection in bulk without walking it, so they are
        // checked apart from the enumerator.
        var copied = new List<one_hero_prefab>();
        copied.AddRange(roster.Values);
        Assert.Equal(expected, copied);
        Assert.Equal(expected, roster.Values.ToArray());

        roster.Clear();
        Assert.Empty(roster.Values);
        Assert.Empty(roster);
    }

    [Fact]
    public void A_walk_stops_when_a_unit_enters_or_leaves_but_sees_a_unit_set_in_place_of_one_not_yet_passed()
    {
        var (roster, u) = Four();
        roster.Add(1, u[0]);
        roster.Add(2, u[1]);
        roster.Add(3, u[2]);

        Assert.Throws<InvalidOperationException>(() => { foreach (var _ in roster.Values) roster.Add(4, u[3]); });
        // The line before has added id 4 before its walk broke off, so there is a unit to remove
        // here and three remain for the walk below.
        Assert.Throws<InvalidOperationException>(() => { foreach (var _ in roster.Values) roster.Remove(4); });

        var seen = new List<one_hero_prefab>();
        foreach (var x in roster.Values)
        {
            seen.Add(x);
            if (x == u[0]) roster[3] = u[3];
        }
        Assert.Equal(new[] { u[0], u[1], u[3] }, seen);
    }
}
