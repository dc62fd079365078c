/*
 * Checks the conversion tables against the key lists in NameConversionKeys, then the region names
 * against the shown names of places. Table picks a key list and its rows by kind, and MissingKeys
 * walks the two together. Both checks also run on data with a row taken out, which proves that
 * they report the loss and nothing else.
 */
namespace Varnhold.Content.Tests.Names;

/// <summary>The conversion tables keep every row the game's names are read through: no place loses its shown name.</summary>
public class NameConversionTableTests
{
    /// <summary>The listed keys a table lacks or holds out of order; extra rows are allowed.</summary>
    internal static IEnumerable<string> MissingKeys(string[] expected, IEnumerable<(string Key, string Show)> rows)
    {
        var keys = rows.Select(r => r.Key).ToList();
        // The search resumes after the last key found, which is what enforces order. A missing key
        // leaves the position alone: for A, B, C against rows A, C, only B is reported. For A, B
        // against rows B, A, A is found last and B is the one reported.
        int at = 0;
        foreach (var key in expected)
        {
            int found = keys.IndexOf(key, at);
            if (found < 0) yield return key;
            else at = found + 1;
        }
    }

    public static TheoryData<string> Tables => new() { "map", "dungeon", "faction", "group", "npc", "region" };

    /// <summary>
    /// Any kind without an arm of its own, "region" among them, reads the region table.
    /// </summary>
    private static (string[] Expected, (string Key, string Show)[] Rows) Table(string kind) => kind switch
    {
        "map" => (NameConversionKeys.Maps, NameConversionRows.Maps),
        "dungeon" => (NameConversionKeys.FuBen, NameConversionRows.FuBen),
        "faction" => (NameConversionKeys.ShiLi, NameConversionRows.ShiLi),
        "group" => (NameConversionKeys.GuaiWu, NameConversionRows.GuaiWu),
        "npc" => (NameConversionKeys.Npc, NpcConversionRows.Rows),
        _ => (NameConversionKeys.QuYu, QuYuConversionRows.Rows),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_table_holds_all_its_rows(string kind)
    {
        var (expected, rows) = Table(kind);
        Assert.Empty(MissingKeys(expected, rows));
        // MissingKeys passes over extra rows, a repeated key included, so repeats are counted
        // here.
        Assert.Equal(rows.Length, rows.Select(r => r.Key).Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData("region", "乌鸦岭墓地")]
    [InlineData("region", "闪金镇")]
    [InlineData("region", "维吉尔之坑")]
    [InlineData("map", "灰谷")]
    [InlineData("dungeon", "祖尔格拉布")]
    [InlineData("npc", "卫兵托马斯")]
    public void A_removed_row_is_found(string kind, string removed)
    {
        var (expected, rows) = Table(kind);
        Assert.Contains(removed, expected);
        // Exactly one key must come back: the rows after the gap still have to be found.
        Assert.Equal([removed], MissingKeys(expected, rows.Where(r => r.Key != removed)));
    }

    private static readonly IEnumerable<string> Regions = QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => r.Name));

    /// <summary>
    /// A region without a row is read by its stored name, so a new row for a map or city can fail
    /// this for regions whose names contain that key.
    /// </summary>
    [Fact]
    public void No_region_shows_a_place_by_its_stored_name() =>
        Assert.Empty(NameChecks.RegionsReadingAPlaceAsStored(Regions, PlaceNames.All, FuBenTable.Rows.Select(r => r.Name)));

    [Theory]
    [InlineData("佐拉姆海岸北", "佐拉姆海岸北 shows 佐拉姆海岸北: 佐拉姆海岸")] // the north of a coast that shows another name
    [InlineData("荆棘谷海角", "荆棘谷海角 shows 荆棘谷海角: 荆棘谷")]
    [InlineData("南艾尔文森林", "")]                                          // its row reads the map's name
    [InlineData("沿河湿地", "")]                                              // a wetland, not the map
    [InlineData("斯坦索姆后门", "")]                                          // a dungeon's door, as the dungeon reads
    public void A_region_showing_a_place_by_its_stored_name_is_found(string region, string slip)
    {
        // Without their own rows these two regions fall back to their stored names, while the
        // places they contain keep theirs.
        var shown = PlaceNames.All.Where(p => p.Key is not ("佐拉姆海岸北" or "荆棘谷海角")).ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(slip == "" ? [] : [slip], NameChecks.RegionsReadingAPlaceAsStored([region], shown, FuBenTable.Rows.Select(r => r.Name)));
    }
}
