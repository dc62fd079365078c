using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Regions;

/// <summary>
/// Every region carries the buildings and the people the game was designed with exactly as they were set down
/// (<see cref="GivenRegionRows"/>), apart from the listed departures (<see cref="GivenRowDepartures.People"/>); a
/// region the tables name nowhere has neither.
/// </summary>
public class GivenRegionRowsTests
{
    private static Map_BaseService Maps => BaseClass<Map_BaseService>.Instance;
    private static readonly List<Map.QuYu> All = Maps.CreateMapQuYuListByMapName("全部");

    public GivenRegionRowsTests() => TempDataFolder.Use();

    private static void NoSlips(List<string> slips) => Assert.True(slips.Count == 0, string.Join("\n", slips));

    [Fact]
    public void Every_region_carries_its_given_building_string()
    {
        var given = GivenRegionRows.Buildings.SelectMany(b => b.Regions.Select(r => (Region: r, b.JianZhu))).ToDictionary(x => x.Region, x => x.JianZhu);
        Assert.Equal(225, given.Count);
        var slips = All.Where(q => q.QJianZhuFenBu != given.GetValueOrDefault(q.QName, ""))
            .Select(q => q.QName + ": given \"" + given.GetValueOrDefault(q.QName, "") + "\", built \"" + q.QJianZhuFenBu + "\"").ToList();
        NoSlips(slips);
    }

    /// <summary>A region's given names in order with the kept departures written in.</summary>
    private static List<string> Kept(string quYu, string[] names)
    {
        var kept = new List<string>();
        for (int i = 0; i < names.Length; i++)
        {
            var x = GivenRowDepartures.People.Where(d => d.QuYu == quYu && d.Place == i + 1).ToList();
            if (x.Count == 0) { kept.Add(names[i]); continue; }
            Assert.Equal(names[i], Assert.Single(x).Given);
            if (x[0].Kept != null) kept.Add(x[0].Kept);
        }
        return kept;
    }

    [Fact]
    public void Every_region_lists_its_given_people_in_order_apart_from_the_kept_departures()
    {
        var given = GivenRegionRows.People.ToDictionary(p => p.QuYu, p => Kept(p.QuYu, p.Names));
        Assert.Equal(299, given.Count);
        var slips = new List<string>();
        foreach (var q in All)
        {
            var expected = given.GetValueOrDefault(q.QName, []);
            var built = q.QNPCList.Select(n => n.NPCName).ToList();
            if (!built.SequenceEqual(expected))
                slips.Add(q.QName + ":\n  given " + string.Join(", ", expected) + "\n  built " + string.Join(", ", built));
        }
        NoSlips(slips);
    }

    [Fact]
    public void Every_people_departure_names_a_given_entry_and_keeps_another_value()
    {
        var given = GivenRegionRows.People.ToDictionary(p => p.QuYu, p => p.Names);
        Assert.All(GivenRowDepartures.People, x =>
        {
            Assert.Equal(x.Given, given[x.QuYu][x.Place - 1]);
            Assert.NotEqual(x.Given, x.Kept);
        });
        Assert.Equal(GivenRowDepartures.People.Length, GivenRowDepartures.People.Select(x => (x.QuYu, x.Place)).Distinct().Count());
    }

    /// <summary>
    /// One person on two tiles: a person left out of a list was a second spelling of another of the same region, who
    /// stays and is the one the quests name.
    /// </summary>
    [Fact]
    public void A_person_left_out_was_a_second_spelling_of_one_who_stays_and_whom_the_quests_name()
    {
        var works = BaseClass<Work_BaseService>.Instance;
        var named = works.GetWorkNameListAll_simple().Select(n => works.CreateWork_simpleByName(n, "联盟"))
            .SelectMany(w => new[] { (w.WFromQuYu, w.WFromNPC), (w.WToQuYu, w.WToNPC) }).ToHashSet();
        var left = GivenRowDepartures.People.Where(x => x.Kept == null).ToList();
        Assert.NotEmpty(left);
        Assert.All(left, x =>
        {
            var stays = Maps.CreateQuYuObjByName(x.QuYu).QNPCList.Select(n => n.NPCName).Where(n => n != x.Given && n.Length == x.Given.Length
                && n.Zip(x.Given).Count(c => c.First != c.Second) == 1).ToList();
            var one = Assert.Single(stays);
            Assert.Contains((x.QuYu, one), named);
            Assert.DoesNotContain((x.QuYu, x.Given), named);
        });
    }
}
