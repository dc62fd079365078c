namespace Varnhold.Content.Tests.Names;

/// <summary>The conversion tables keep every row the game's names are read through: no place loses its shown name.</summary>
public class NameConversionTableTests
{
    /// <summary>The listed keys a table lacks or holds out of order; extra rows are allowed.</summary>
    internal static IEnumerable<string> MissingKeys(string[] expected, IEnumerable<(string Key, string Show)> rows)
    {
        var keys = rows.Select(r => r.Key).ToList();
        int at = 0;
        foreach (var key in expected)
        {
            int found = keys.IndexOf(key, at);
            if (found < 0) yield return key;
            else at = found + 1;
        }
    }

    public static TheoryData<string> Tables => new() { "map", "dungeon", "faction", "group", "npc", "region" };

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
        Assert.Equal([removed], MissingKeys(expected, rows.Where(r => r.Key != removed)));
    }
}
