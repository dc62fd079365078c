namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The taking quests ("夺取") gather their items from the monsters the game was designed with: 381 entries from one
/// monster and 206 from a list, and of the 992 names they list 777 the camps of the entry's regions field, 210 a
/// dungeon of one of them, 2 are kinds of creature and 3 are fielded otherwise (an imp a dungeon holds while the quest
/// is held, a boss's changed form, a lurker nobody has seen); the rows that send the player into a dungeon for them,
/// and the lists that name a monster twice. A departure's given monster counts as the kind it was given as. The same
/// for every faction.
/// </summary>
public class WorkDropSourceTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService M => BaseClass<Map_BaseService>.Instance;

    public static TheoryData<string> Factions => new() { "联盟", "部落" };

    private static IEnumerable<string> NamesOf(string guaiWuStr) =>
        GuaiDuiStr.Parse(guaiWuStr)?.Names ?? (IEnumerable<string>)guaiWuStr.Split('_')[1].TrimStart('!').Split('|');

    private static Dictionary<string, HashSet<string>> Gather(IEnumerable<(string QuYu, IEnumerable<string> Names)> fielded)
    {
        var d = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var (quYu, names) in fielded)
            (d.TryGetValue(quYu, out var s) ? s : d[quYu] = new HashSet<string>(StringComparer.Ordinal)).UnionWith(names);
        return d;
    }

    // The monsters each region's camps field, and those of the dungeons whose entrance stands there.
    private static readonly Dictionary<string, HashSet<string>> Camps = Gather(
        M.CreateMapQuYuListByMapName("全部").SelectMany(q => M.CreateGuaiWuFenBuModelListByName(q.QName)
            .SelectMany(c => c.GuaiDuiStrList).Select(s => (q.QName, NamesOf(s)))));

    private static readonly Dictionary<string, HashSet<string>> Dungeons = Gather(
        FuBenIndex.ByName.Values.Select(fb => (fb.Row.QuYu, fb.Groups.SelectMany(x => x).SelectMany(g => NamesOf(g.GuaiWuStr))
            .Concat(fb.Bosses.SelectMany(x => x).Select(b => b.Name))
            .Concat(fb.ChanceGroup is { } c ? NamesOf(c.GuaiWuStr) : []))));

    /// <summary>Where a listed monster comes from, for an entry of those regions.</summary>
    internal static string KindOf(string monster, string[] quYus)
    {
        if (quYus.Any(q => Camps.TryGetValue(q, out var s) && s.Contains(monster))) return "camp";
        if (quYus.Any(q => Dungeons.TryGetValue(q, out var s) && s.Contains(monster))) return "dungeon";
        if (BaseClass<Hero_BaseService>.Instance.CreateHero_baseByName(monster) != null) return "template";
        return "otherwise";
    }

    private static List<(Work Quest, Work.WorkGoods Entry)> Taken(string faction) =>
        S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, faction)).Where(w => w.WType == "夺取")
            .SelectMany(w => w.WList_Goods.Select(g => (w, g))).ToList();

    // The entry's monsters as given: a departure's kept monster stands for the given one.
    private static IEnumerable<string> GivenMonsters(string quest, Work.WorkGoods g) =>
        g.JiShaGuaiWuName.Split(',').Select(m => GivenRowDepartures.DropsNamed
            .Where(x => x.Quest == quest && x.Field == "JiShaGuaiWuName" && x.Kept == m).Select(x => x.Given).FirstOrDefault() ?? m);

    [Theory]
    [MemberData(nameof(Factions))]
    public void One_monster_or_a_list_and_where_the_listed_monsters_are_fielded(string faction)
    {
        var taken = Taken(faction);
        Assert.Equal((381, 206), (taken.Count(t => !t.Entry.JiShaGuaiWuName.Contains(',')), taken.Count(t => t.Entry.JiShaGuaiWuName.Contains(','))));
        var kinds = taken.SelectMany(t => GivenMonsters(t.Quest.WName, t.Entry).Select(m => KindOf(m, t.Entry.GetQuYu.Split(',')))).ToList();
        Assert.Equal("camp: 777, dungeon: 210, otherwise: 3, template: 2",
            string.Join(", ", kinds.GroupBy(k => k).OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => g.Key + ": " + g.Count())));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void The_rows_that_send_the_player_into_a_dungeon_are_those_the_game_was_designed_with(string faction)
    {
        var rows = Taken(faction).Where(t => t.Entry.JiShaGuaiWuName.Split(',').Any(m => KindOf(m, t.Entry.GetQuYu.Split(',')) == "dungeon"))
            .Select(t => t.Quest.WName).Distinct().Order(StringComparer.Ordinal);
        Assert.Equal(GivenQuestItemRows.DropsFromDungeons.Order(StringComparer.Ordinal), rows);
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Five_lists_name_a_monster_twice(string faction)
    {
        var repeating = S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, faction)).Where(w => w.WType is "夺取" or "清剿")
            .SelectMany(w => w.WList_Goods.Select((g, i) => (w.WName, i, g.JiShaGuaiWuName.Split(','))))
            .Where(x => x.Item3.Distinct().Count() < x.Item3.Length)
            .Select(x => (x.WName, x.i, x.Item3.Distinct().Count(), x.Item3.Length));
        Assert.Equal(GivenQuestItemRows.DropsRepeating.Order(), repeating.Order());
    }

    [Theory]
    [InlineData("影牙卫兵", "焚木村", "dungeon")]
    [InlineData("影牙卫兵", "埃利姆矿洞,焚木村", "dungeon")]
    [InlineData("影牙卫兵", "埃利姆矿洞", "otherwise")]
    [InlineData("亡灵矿工", "埃利姆矿洞,焚木村", "camp")]
    [InlineData("甲虫蝎", "寒风峡谷", "template")]
    public void A_monster_is_of_the_kind_its_regions_field(string monster, string quYus, string kind) =>
        Assert.Equal(kind, KindOf(monster, quYus.Split(',')));
}
