namespace Varnhold.Content.Tests.Names;

/// <summary>
/// Map targets read as the game's own words: a building without the number that tells it from its neighbours, a
/// quest's camp as its quest, a camp keyed twice by its one name, and no name the player meets on the grid with a "_"
/// or a trailing number left.
/// </summary>
public class TargetNameTests
{
    private static readonly Map_BaseService Maps = BaseClass<Map_BaseService>.Instance;

    [Theory]
    [InlineData("民房1", "民房")]
    [InlineData("民房3", "民房")]
    [InlineData("帐篷1", "帐篷")]
    [InlineData("帐篷", "帐篷")]
    [InlineData("任务_菲兹普罗克主管", "菲兹普罗克主管")]
    [InlineData("任务_水坝危机3", "水坝危机3")]   // a quest's own number is its name's, not a building's
    [InlineData("任务_", "任务_")]
    [InlineData("纳迦", "娜迦")]                   // a camp the catalogues key twice reads by its one name
    [InlineData("12", "12")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_target_shows_without_its_catalogue_marks(string name, string shown) => Assert.Equal(shown, TargetNames.Show(name));

    [Theory]
    [InlineData("镇长大厅,旅店,民房1,民房3", "镇长大厅,旅店,民房")]
    [InlineData("帐篷,帐篷1,", "帐篷")]
    [InlineData("旅店,帐篷,帐篷1", "旅店,帐篷")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_regions_buildings_show_each_kind_once(string list, string shown) => Assert.Equal(shown, TargetNames.Buildings(list));

    [Fact]
    public void No_building_or_quest_camp_the_grid_shows_keeps_a_code_mark()
    {
        var buildings = Maps.CreateMapQuYuListByMapName("全部")
            .SelectMany(q => (q.QJianZhuFenBu ?? "").Split(',')).Where(b => b.Length > 0).Distinct().ToList();
        Assert.Contains("民房1", buildings);
        var shown = buildings.Select(TargetNames.Show).Concat(QuestBattleIndex.ByKey.Keys.Select(TargetNames.Show)).ToList();
        var marked = shown.Where(n => n.Contains('_') || (buildings.Contains(n) && char.IsAsciiDigit(n[^1]))).Distinct().ToList();
        Assert.True(marked.Count == 0, string.Join(" ", marked));
    }

    [Fact]
    public void No_camp_name_holds_a_code_mark_or_names_a_monster_that_is_not_there()
    {
        // a camp named after a monster kind or a monster reads as a monster the region's list names (淤泥兽, not
        // 沼泽兽; 狗头人苦工, not the 狗头人矿工 of another camp)
        static IEnumerable<string> Shown(CampRow r) =>
            r.GuaiDui.Select(s => s.Split('_')).Where(p => p.Length > 1).SelectMany(p => p[1].Split('|')).Select(n => n.TrimStart('!'));
        var kinds = CampTable.Rows.SelectMany(r => r.GuaiDui).Select(s => s.Split('_')[0])
            .Concat(CampTable.Rows.SelectMany(Shown)).ToHashSet(StringComparer.Ordinal);
        var faults = new List<string>();
        foreach (var r in CampTable.Rows)
        {
            var shown = Shown(r).ToList();
            if (r.Name.Contains('_') || char.IsAsciiDigit(r.Name[^1])) faults.Add(r.QuYu + "/" + r.Name);
            else if (kinds.Contains(r.Name) && !shown.Contains(r.Name)) faults.Add(r.QuYu + "/" + r.Name + " holds " + string.Join("|", shown));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("冰蹄水井", "淤泥兽")]
    [InlineData("冰蹄水井", "老年科多兽")]
    [InlineData("冰蹄水井", "加拉克半人马")]
    [InlineData("草海平原", "加拉克半人马")]
    public void A_camp_reads_as_the_monsters_its_region_lists(string region, string camp) =>
        Assert.Contains(camp, Maps.CreateGuaiWuFenBuModelListByName(region).Select(c => c.JuJiDianName));
}
