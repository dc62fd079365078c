/*
 * Holds the built camps against the given rows as text: Show renders both sides the same way, and
 * Expected first writes the departures of a row into its given values. Differences are gathered in
 * a list and reported together, so one run shows every row that slipped. The second test keeps the
 * departure list itself sound, and the third compares region order and camp counts for each map,
 * which also catches a surplus camp that the row by row test never looks at.
 */
using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Camps;

/// <summary>
/// The camp table holds every camp row the game was designed with exactly as it was set down
/// (<see cref="GivenCampRows"/>), apart from the listed departures (<see cref="GivenRowDepartures.Camps"/>), and every
/// region answers the number of camps it was designed with.
/// </summary>
public class GivenCampRowsTests
{
    private static Map_BaseService Maps => BaseClass<Map_BaseService>.Instance;

    /// <summary>
    /// Quotes a text and leaves null bare, so that null and the empty text differ in the comparison
    /// and in the report.
    /// </summary>
    private static string Q(string s) => s == null ? "null" : "\"" + s + "\"";

    private static string Show(string name, int guiMo, int bonus, string zhenYing, IEnumerable<string> guaiDui) =>
        string.Join(" / ", Q(name), guiMo, bonus, Q(zhenYing), string.Join(", ", guaiDui.Select(Q)));

    /// <summary>A given row with the kept departures of its camp written in.</summary>
    private static string Expected((string QuYu, int Place, string JuJiDianName, int GuiMo, int NanJuJiaCheng, string ZhenYing, string[] GuaiDui) r)
    {
        // The tuple is passed by value, but its array is still the one in the given table; the
        // copy keeps the writes below out of it.
        var guaiDui = r.GuaiDui.ToArray();
        foreach (var x in GivenRowDepartures.Camps.Where(x => x.QuYu == r.QuYu && x.Place == r.Place))
        {
            // Any field other than the four named ones must be GuaiDui followed by a number
            // counted from 1: GuaiDui2 means the string at index 1.
            string given = x.Field switch
            {
                "JuJiDianName" => r.JuJiDianName, "GuiMo" => r.GuiMo.ToString(), "NanJuJiaCheng" => r.NanJuJiaCheng.ToString(),
                "ZhenYing" => r.ZhenYing, _ => guaiDui[int.Parse(x.Field["GuaiDui".Length..]) - 1],
            };
            // The departure must quote the value it replaces, so an entry left behind after the
            // given row changed fails here.
            Assert.Equal(x.Given, given);
            switch (x.Field)
            {
                case "JuJiDianName": r.JuJiDianName = x.Kept; break;
                case "GuiMo": r.GuiMo = int.Parse(x.Kept); break;
                case "NanJuJiaCheng": r.NanJuJiaCheng = int.Parse(x.Kept); break;
                case "ZhenYing": r.ZhenYing = x.Kept; break;
                default: guaiDui[int.Parse(x.Field["GuaiDui".Length..]) - 1] = x.Kept; break;
            }
        }
        return Show(r.JuJiDianName, r.GuiMo, r.NanJuJiaCheng, r.ZhenYing, guaiDui);
    }

    [Fact]
    public void Every_given_camp_row_stands_as_given_apart_from_the_kept_departures()
    {
        var slips = new List<string>();
        foreach (var r in GivenCampRows.Rows)
        {
            var camps = Maps.CreateGuaiWuFenBuModelListByName(r.QuYu);
            // Place counts from 1, so place 3 reads index 2. A region with fewer camps than that
            // yields none, which is reported as a slip instead of throwing.
            string built = camps.Count < r.Place ? "none" : camps[r.Place - 1] switch { var c => Show(c.JuJiDianName, c.GuiMo, c.NanJuJiaCheng, c.ZhenYing, c.GuaiDuiStrList) };
            string expected = Expected(r);
            if (built != expected) slips.Add(r.QuYu + " " + r.Place + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_camp_departure_names_a_given_row_and_keeps_another_value()
    {
        var given = GivenCampRows.Rows.Select(r => (r.QuYu, r.Place)).ToHashSet();
        Assert.All(GivenRowDepartures.Camps, x =>
        {
            Assert.Contains((x.QuYu, x.Place), given);
            Assert.NotEqual(x.Given, x.Kept);
        });
        // One departure per field of a camp: a second one would meet the value the first had
        // already written in.
        Assert.Equal(GivenRowDepartures.Camps.Length, GivenRowDepartures.Camps.Select(x => (x.QuYu, x.Place, x.Field)).Distinct().Count());
    }

    [Fact]
    public void Every_map_lists_its_regions_in_order_each_with_the_camps_it_was_designed_with()
    {
        var slips = new List<string>();
        foreach (var (map, regions) in GivenCampRows.CampsByMap)
        {
            var built = Maps.CreateMapQuYuListByMapName(map).Select(q => (q.QName, Maps.CreateGuaiWuFenBuModelListByName(q.QName).Count)).ToList();
            // Compares name and count pairs in order, so a swapped region counts as a slip as much
            // as a wrong number does.
            if (!built.SequenceEqual(regions))
                slips.Add(map + ":\n  given " + string.Join(", ", regions) + "\n  built " + string.Join(", ", built));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        Assert.Equal(746, GivenCampRows.CampsByMap.Sum(m => m.Regions.Length));
    }
}
