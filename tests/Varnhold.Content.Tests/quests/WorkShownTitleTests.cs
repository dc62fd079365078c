using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

public class WorkShownTitleTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Theory]
    [InlineData("返回铁炉堡", "伦弗利尔的药方")]
    [InlineData("佣兵_维护治安", "维护治安")]
    [InlineData("运送货物_守望堡", "运送货物：守望堡")]
    [InlineData("七贤石板", "七贤石板")]
    [InlineData(null, "")]
    public void A_quest_reads_by_its_own_title_else_by_its_name(string stored, string shown) =>
        Assert.Equal(shown, WorkShownName.Of(stored));

    [Fact]
    public void Own_titles_belong_to_catalogue_quests_and_are_mistaken_for_no_other()
    {
        var names = S.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        var rows = WorkShownTitleRows.Rows;
        Assert.All(rows, r => Assert.Contains(r.Quest, names));
        Assert.Equal(rows.Length, rows.Select(r => r.Quest).Distinct().Count());
        // two quests never read alike, and no title reads like another quest's name
        var shownOfOthers = names.Where(n => rows.All(r => r.Quest != n)).Select(WorkShownName.Of).ToHashSet(StringComparer.Ordinal);
        Assert.All(rows, r =>
        {
            Assert.False(string.IsNullOrWhiteSpace(r.Shown), r.Quest);
            Assert.InRange(r.Shown.Length, 2, 12); // a title reads at a glance, like the catalogue's own names
            Assert.NotEqual(r.Quest, r.Shown);
            Assert.DoesNotContain('_', r.Shown);
            Assert.DoesNotContain(r.Shown, shownOfOthers);
        });
        Assert.Equal(rows.Length, rows.Select(r => r.Shown).Distinct().Count());
    }

    // a count at a title's end ("码头管理员迪兹维格2", "未寄出的信件-1"), as the catalogue keeps namesakes apart
    private static readonly Regex s_countAtEnd = new(@"(?<!\d)-?\d{1,2}$", RegexOptions.Compiled);

    private static string Stem(string name) => s_countAtEnd.Replace(name ?? "", "");

    /// <summary>
    /// The quests that read by a number at their end although no chain gives it a meaning: a chain's step reads by
    /// its place in the chain (a step before or after it, or the one beyond that, shares its name: the cauldron
    /// chain's returns stand between its targets), any other needs a title of its own.
    /// </summary>
    private static IEnumerable<string> ReadByTheirCount(IEnumerable<string> names) =>
        from n in names
        let shown = WorkShownName.Of(n)
        where s_countAtEnd.IsMatch(shown) && !new[] { "联盟", "部落" }.Any(side => Stem(n).Length > 0 && Near(n, side).Any(m => Stem(m) == Stem(n)))
        select n + " reads \"" + shown + "\"";

    /// <summary>The steps one and two links before and after a quest, as one side reads its chain.</summary>
    private static IEnumerable<string> Near(string name, string side)
    {
        var w = S.CreateWork_simpleByName(name, side);
        if (w == null) yield break;
        foreach (var (next, link) in new[] { (w.WName_parent, (Func<Work, string>)(x => x.WName_parent)), (w.WName_child, x => x.WName_child) })
        {
            if (string.IsNullOrEmpty(next)) continue;
            yield return next;
            if (S.CreateWork_simpleByName(next, side) is { } beyond && !string.IsNullOrEmpty(link(beyond))) yield return link(beyond);
        }
    }

    [Fact]
    public void No_quest_reads_by_the_number_that_keeps_it_apart_from_a_namesake() =>
        Assert.Empty(ReadByTheirCount(S.GetWorkNameListAll_simple()));

    [Theory]
    [InlineData("不祥的感觉2", true)]       // a step of its chain: the next and the previous share its name
    [InlineData("返回冰风岗2", true)]       // a return between two targets: the returns before and after it share its name
    [InlineData("码头管理员迪兹维格", true)] // no number at all
    [InlineData("超级收割机6000", true)]    // a number that is part of the name
    [InlineData("阿加曼德的遗物9", false)]  // a number that is no step (a name of no quest is its own reading)
    public void A_number_at_a_titles_end_is_a_step_of_its_chain(string name, bool reads) =>
        Assert.Equal(reads, !ReadByTheirCount([name]).Any());

    /// <summary>
    /// A quest whose title is the name of a place with a shown name of its own (a region, dungeon or capital) that it
    /// never names: the place lies on none of the maps its giver, taker and objectives stand on, and none of its texts
    /// holds the place's name. The player then reads the quest as sending him to that other place ("灰色洞穴" of
    /// 银松森林, a mine's grey cave, beside the region 灰色洞穴 of 丹莫罗).
    /// </summary>
    private static IEnumerable<string> TitlesReadAsAnotherPlace(IEnumerable<string> names)
    {
        var places = QuYuConversionRows.Rows.Concat(NameConversionRows.Maps).Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi)
            .Where(p => p.Key != p.Show).Select(p => p.Key).ToHashSet(StringComparer.Ordinal);
        var mapsOf = QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => (r.Name, m.Map)))
            .ToLookup(x => x.Name, x => x.Map, StringComparer.Ordinal);
        foreach (var name in names)
        {
            var title = WorkShownName.Of(name);
            if (!places.Contains(title)) continue;
            foreach (var side in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, side);
                if (w == null) continue;
                var regions = new[] { w.WFromQuYu, w.WToQuYu, w.WHuSongObj?.HQuYuName, w.WObj_SuiCong?.SQuYuName }
                    .Concat((w.WList_Goods ?? []).Select(g => g.GetQuYu)).Concat((w.WList_JiSha ?? []).Select(j => j.XQuYu));
                var maps = regions.Where(r => !string.IsNullOrEmpty(r)).SelectMany(r => mapsOf[r]).ToHashSet();
                bool onItsMap = mapsOf[title].Any(maps.Contains);
                bool named = new[] { w.WDesc, w.WDialog_done, w.WList_DuiHua?.SingleOrDefault()?.NPCHuiFu }
                    .Any(t => t != null && t.Contains(title, StringComparison.Ordinal));
                if (!onItsMap && !named)
                {
                    yield return name + " (" + side + ") reads as " + title;
                    break;
                }
            }
        }
    }

    [Fact]
    public void A_title_reads_as_a_place_only_where_the_quest_names_that_place() =>
        Assert.Empty(TitlesReadAsAnotherPlace(S.GetWorkNameListAll_simple()));

    [Theory]
    [InlineData("灰色洞穴", "灰色的洞穴")]      // a grey cave of 银松森林's mine, no region of 丹莫罗
    [InlineData("亡者农场", "亡者的农场")]
    [InlineData("死水绿洲", "死去的绿洲")]
    [InlineData("破旧渡口", "破旧的渡口")]
    [InlineData("法戈第矿洞", "法戈第的矿道")]
    public void A_quest_named_like_a_place_elsewhere_reads_by_its_own_words(string quest, string title)
    {
        Assert.Equal(title, WorkShownName.Of(quest));
        Assert.Empty(TitlesReadAsAnotherPlace([quest]));
    }

    [Theory]
    [InlineData("西泉要塞")]     // the soldiers of 艾尔文森林's keep, named in its story
    [InlineData("坠星湖")]       // the lake of 灰谷 its story tells of
    [InlineData("铁环挖掘场")]
    [InlineData("熔火之心")]     // a dungeon its story sends the player into
    public void A_quest_named_after_the_place_it_tells_of_keeps_the_place(string quest)
    {
        Assert.Equal(quest, WorkShownName.Of(quest));
        Assert.Empty(TitlesReadAsAnotherPlace([quest]));
    }
}
