namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The conversion tables hold every shown name the game was designed with (<see cref="GivenNameRows"/>) exactly: the
/// whole tables of maps, dungeons, capitals and monster group words in their order, and the given rows of the region
/// and NPC tables, but for the departures listed with the fault each mends.
/// </summary>
public class GivenNameRowsTests
{
    public static TheoryData<string> Tables => new() { "map", "dungeon", "faction", "group" };

    private static ((string Key, string Show)[] Given, (string Key, string Show)[] Rows) Table(string kind) => kind switch
    {
        "map" => (GivenNameRows.Maps, NameConversionRows.Maps),
        "dungeon" => (GivenNameRows.FuBen, NameConversionRows.FuBen),
        "faction" => (GivenNameRows.ShiLi, NameConversionRows.ShiLi),
        "group" => (GivenNameRows.GuaiWu, NameConversionRows.GuaiWu),
        "region" => (GivenNameRows.QuYu, QuYuConversionRows.Rows),
        _ => (GivenNameRows.Npc, NpcConversionRows.Rows),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_whole_table_stands_as_given(string kind) => Assert.Equal(Table(kind).Given, Table(kind).Rows);

    [Theory]
    [InlineData("region")]
    [InlineData("npc")]
    public void The_given_rows_of_a_table_stand_as_given_or_as_listed(string kind)
    {
        var rows = Table(kind).Rows.ToDictionary(r => r.Key, r => r.Show);
        var departed = GivenNameRows.Departures.Where(d => d.Table == kind).ToDictionary(d => d.Key);
        Assert.All(Table(kind).Given, r => Assert.Equal(departed.TryGetValue(r.Key, out var d) ? d.Kept : r.Show, rows.GetValueOrDefault(r.Key)));
    }

    [Fact]
    public void Every_departure_holds_in_its_table_and_says_its_fault()
    {
        Assert.All(GivenNameRows.Departures, d =>
        {
            var rows = Table(d.Table).Rows.ToDictionary(r => r.Key, r => r.Show);
            Assert.Equal(d.Kept, rows.GetValueOrDefault(d.Key));
            Assert.NotEqual(d.Given, d.Kept);
            Assert.False(string.IsNullOrWhiteSpace(d.Fault));
            // a departed row is a given one, or a row of a key the design left out
            Assert.Equal(d.Given != null, Table(d.Table).Given.Any(g => g.Key == d.Key && g.Show == d.Given));
            if (d.Given == null) Assert.DoesNotContain(d.Key, NameConversionKeys.QuYu);
        });
        // the region table is its given keys and the rows the departures add
        Assert.Equal(NameConversionKeys.QuYu.Length + GivenNameRows.Departures.Count(d => d.Table == "region" && d.Given == null), QuYuConversionRows.Rows.Length);
    }
}
