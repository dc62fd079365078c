namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The conversion tables hold every shown name the game was designed with (<see cref="GivenNameRows"/>) exactly: the
/// whole tables of maps, dungeons, capitals and monster group words in their order, and the given rows of the region
/// and NPC tables.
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
    public void The_given_rows_of_a_table_stand_as_given(string kind)
    {
        var rows = Table(kind).Rows.ToDictionary(r => r.Key, r => r.Show);
        Assert.All(Table(kind).Given, r => Assert.Equal(r.Show, rows.GetValueOrDefault(r.Key)));
    }
}
