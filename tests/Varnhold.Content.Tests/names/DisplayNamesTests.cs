namespace Varnhold.Content.Tests.Names;

public class DisplayNamesTests
{
    [Theory]
    [InlineData("闪金镇", "金辉镇")]
    [InlineData("暴风城", "苍狼之城")]
    [InlineData("暴风城监狱", "苍狼之城监狱")]
    [InlineData("艾尔文森林", "曙光森林")]
    [InlineData("斯坦索姆", "斯格里拉")]
    [InlineData("祖尔格拉布", "法末格拉布")]
    [InlineData("荆棘谷海角", "野兽之谷海角")]
    [InlineData("迪菲亚叛徒", "德菲亚叛徒")]
    [InlineData("血色营地", "赤焰营地")]
    [InlineData("血色卵石", "血色卵石")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_whole_name_shows_the_row_of_its_kind(string name, string shown) => Assert.Equal(shown, DisplayNames.Show(name));

    [Theory]
    [InlineData("去闪金镇找治安官杜汉。", "去金辉镇找治安官杜汉斯。")]
    [InlineData("荆棘谷的青山在荆棘谷海角的北边。", "野兽之谷的青山在野兽之谷海角的北边。")]
    [InlineData("血色十字军的人守着血色修道院。", "赤焰十字军的人守着赤色修道院。")]
    [InlineData("祭坛上留下了一片血色的幻象。", "祭坛上留下了一片血色的幻象。")]
    [InlineData("湿地的鱼人占了沿河湿地。", "蛮荒沼泽的鱼人占了沿河湿地。")]
    [InlineData("{heroname}，去西部荒野灯塔。", "{heroname}，去蛮夷荒野灯塔。")]
    [InlineData("<color=red>暴风城</color>", "<color=red>苍狼之城</color>")]
    [InlineData("没有一个地名。", "没有一个地名。")]
    [InlineData("安戈洛的猩猩啃着安戈洛环形山的果子。", "西岭的猩猩啃着西岭环形山的果子。")]
    [InlineData("绕开乌鸦岭墓地，别去乌鸦岭。", "绕开寒鸦岭墓地，别去寒鸦岭。")]
    [InlineData("前往希尔斯布莱德丘陵，打赢希尔斯布莱德之战。", "前往希尔布朗丘陵，打赢希尔布朗之战。")]
    [InlineData("瘟疫是从冰蹄之井传开的，冰蹄水井也没能幸免。", "瘟疫是从霜蹄水井传开的，霜蹄水井也没能幸免。")]
    [InlineData("北郡卫兵守着北郡修道院。", "北岭卫兵守着北岭修道院。")]
    public void A_text_shows_every_name_inside_it(string text, string shown)
    {
        Assert.Equal(shown, DisplayNames.ShowText(text));
        Assert.Equal(shown, DisplayNames.ShowText(shown));
    }

    [Fact]
    public void A_text_shown_twice_reads_as_shown_once()
    {
        // every text passes the conversion where it is drawn, also one a manager converted before
        var keys = QuYuListRows.Rows.SelectMany(m => m.Regions).Select(q => q.Name).Concat(FuBenTable.Rows.Select(d => d.Name))
            .Concat(NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi).Concat(QuYuConversionRows.Rows)
                .Concat(NameConversionRows.GuaiWu).Concat(ShortFormRows.Rows).Concat(NpcConversionRows.Rows).Select(r => r.Key))
            .Concat(BuiltNameRows.Rows.Select(r => r.Part)).Concat(QuYuNPCRows.Rows.Select(r => r.Name));
        var twice = keys.Select(k => (k, once: DisplayNames.ShowText(k))).Where(p => DisplayNames.ShowText(p.once) != p.once).ToList();
        Assert.Empty(twice);
    }

    [Fact]
    public void One_place_reads_one_way_in_every_table()
    {
        var regions = QuYuConversionRows.Rows.ToDictionary(r => r.Key, r => r.Show);
        var dungeons = NameConversionRows.FuBen.ToDictionary(r => r.Key, r => r.Show);
        var group = NameConversionRows.GuaiWu.ToDictionary(r => r.Key, r => r.Show);
        // the monastery reads as a region one way and as a dungeon another; the crusade that holds it reads as the
        // dungeon does, and so do its outposts
        Assert.Equal(("赤色修道院", "赤焰修道院"), (regions["血色修道院"], dungeons["血色修道院"]));
        Assert.StartsWith(group["血色"], dungeons["血色修道院"]);
        Assert.StartsWith(group["血色"], regions["血色十字军哨岗"]);
        foreach (var (key, show) in NameConversionRows.ShiLi) Assert.Equal(show, regions[key]);
        // a region named after its map reads after the map
        Assert.StartsWith(NameConversionRows.Maps.Single(m => m.Key == "西部荒野").Show, regions["西部荒野灯塔"]);
    }

    [Fact]
    public void Two_places_never_share_a_shown_name()
    {
        // unless they are one place under two kinds
        var byShown = NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(QuYuConversionRows.Rows)
            .GroupBy(r => r.Show).Where(g => g.Select(r => r.Key).Distinct().Count() > 1).Select(g => g.Key);
        Assert.Empty(byShown);
    }

    /// <summary>The places of the catalogues whose own name begins with the shown form of a monster group word.</summary>
    private static List<string> PlacesNamedLikeAGroup(IEnumerable<(string Key, string Show)> groups)
    {
        var places = QuYuListRows.Rows.SelectMany(m => m.Regions).Select(q => q.Name).Concat(FuBenTable.Rows.Select(d => d.Name))
            .Concat(NameConversionRows.Maps.Select(r => r.Key)).Distinct().ToList();
        return groups.SelectMany(g => places.Where(p => p.StartsWith(g.Show, StringComparison.Ordinal) && !p.StartsWith(g.Key, StringComparison.Ordinal)))
            .ToList();
    }

    [Fact]
    public void A_monster_group_never_reads_as_the_folk_of_another_place()
    {
        Assert.Empty(PlacesNamedLikeAGroup(NameConversionRows.GuaiWu));
        // the crusade read as 怒焰 would be taken for the folk of the chasm under Orgrimmar
        Assert.Equal(["怒焰裂谷"], PlacesNamedLikeAGroup([("血色", "怒焰")]));
    }
}
