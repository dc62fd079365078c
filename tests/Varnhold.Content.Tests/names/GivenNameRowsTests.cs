namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The conversion tables hold every shown name the game was designed with (<see cref="GivenNameRows"/>) exactly, the
/// whole tables of maps, dungeons, capitals and monster group words in their order, apart from the kept departures.
/// </summary>
public class GivenNameRowsTests
{
    /// <summary>
    /// Shown names kept other than given, with the fault the given one brings: table, name, given, kept.
    /// </summary>
    internal static readonly (string Table, string Key, string Given, string Kept)[] Departures =
    [
        // Every text shows its names converted, monsters' and camps' too: the crusade read as 怒焰 (怒焰十字军,
        // 怒焰卫兵) would share its name with the chasm under Orgrimmar, 怒焰裂谷, and the troggs and cultists who
        // live there (怒焰穴居人, 怒焰萨满祭司), two unrelated foes under one name. It reads as its monastery's
        // dungeon does, 赤焰.
        ("group", "血色", "怒焰", "赤焰"),
    ];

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

    /// <summary>The given rows of a table, with the kept departures written in.</summary>
    private static (string Key, string Show)[] Expected(string kind) =>
        Table(kind).Given.Select(r => (r.Key, Departures.Where(d => d.Table == kind && d.Key == r.Key).Select(d => d.Kept).FirstOrDefault() ?? r.Show))
            .ToArray();

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_whole_table_stands_as_given(string kind) => Assert.Equal(Expected(kind), Table(kind).Rows);

    [Theory]
    [InlineData("region")]
    [InlineData("npc")]
    public void The_given_rows_of_a_table_stand_as_given(string kind)
    {
        var rows = Table(kind).Rows.ToDictionary(r => r.Key, r => r.Show);
        Assert.All(Expected(kind), r => Assert.Equal(r.Show, rows.GetValueOrDefault(r.Key)));
    }

    [Fact]
    public void Every_departure_keeps_another_name_of_a_given_row()
    {
        Assert.All(Departures, d =>
        {
            Assert.NotEqual(d.Given, d.Kept);
            Assert.Contains((d.Key, d.Given), Table(d.Table).Given);
        });
    }

    [Theory]
    [InlineData("西部荒野", "蛮夷荒野")]
    [InlineData("丹莫罗", "丹尼斯")]
    [InlineData("西部荒野灯塔", "蛮夷荒野灯塔")]
    [InlineData("血色修道院", "赤色修道院")]
    public void A_restored_name_shows_on_its_own_and_inside_a_text(string name, string shown)
    {
        Assert.Equal(shown, DisplayNames.Show(name));
        Assert.Equal("去" + shown + "。", DisplayNames.ShowText("去" + name + "。"));
    }
}
