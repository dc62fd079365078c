/*
 * Checks the faction catalogue in itself and against its users. One test pins its size, its first
 * and last names, and that names and descriptions are unique; the other collects the factions
 * named in the quest headers and requires each to be in the catalogue.
 */
using Varnhold.Content;

namespace Varnhold.Content.Tests;

public class FactionCatalogueTests
{
    [Fact]
    public void ThirtyTwoFactionsEachWithADescriptionOfItsOwn()
    {
        var rows = ShiLiCatalogue.Rows;
        Assert.Equal(32, rows.Length);
        Assert.Equal(("木喉要塞", "赞达拉部族"), (rows[0].Name, rows[^1].Name));
        Assert.Equal(32, rows.Select(r => r.Name).Distinct().Count());
        Assert.Equal(32, rows.Select(r => r.Desc).Distinct().Count());
        Assert.All(rows, r => Assert.InRange(r.Desc.Length, 29, 138));
        // every faction the game names elsewhere is in the catalogue
        foreach (var n in new[] { "暴风城", "铁炉堡", "达纳苏斯", "诺莫瑞根流亡者", "奥格瑞玛", "暗矛巨魔", "雷霆崖", "幽暗城", "藏宝海湾", "永望镇" })
            Assert.Contains(rows, r => r.Name == n);
    }
}

public class QuestFactionTests
{
    [Fact]
    public void EveryQuestFactionIsInTheFactionCatalogue()
    {
        var known = ShiLiCatalogue.Rows.Select(r => r.Name).ToHashSet();
        // Both outcomes of the faction-dependent headers are gathered, so a bad name fails
        // whichever one a save would get.
        var named = WorkHeaderRows.Rows.Select(r => r.FromShiLi)
            .Concat(WorkHeaderFactionRows.Rows.SelectMany(r => new[] { r.WhenEqual.FromShiLi, r.Otherwise.FromShiLi }))
            .Where(n => !string.IsNullOrEmpty(n)).Distinct().ToList();
        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, n => !known.Contains(n));
    }
}
