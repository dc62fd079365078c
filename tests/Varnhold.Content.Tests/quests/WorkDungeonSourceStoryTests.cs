namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A taking quest whose item a dungeon's monsters carry too tells the player so in its story, and names of that
/// dungeon's monsters only those that drop the item: a boss or a monster it names carries what the quest asks for, so
/// the player who goes in after it finds it there. The monster a quest is named after may stand in its story as its
/// matter. The same for every faction.
/// </summary>
public class WorkDungeonSourceStoryTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static IEnumerable<string> NamesOf(string guaiWuStr) =>
        GuaiDuiStr.Parse(guaiWuStr)?.Names ?? (IEnumerable<string>)guaiWuStr.Split('_')[1].TrimStart('!').Split('|');

    /// <summary>The monsters and bosses each dungeon fields, by the region its entrance stands in.</summary>
    private static readonly ILookup<string, string> FieldedByRegion = FuBenIndex.ByName.Values
        .SelectMany(fb => fb.Groups.SelectMany(x => x).SelectMany(g => NamesOf(g.GuaiWuStr))
            .Concat(fb.Bosses.SelectMany(x => x).Select(b => b.Name))
            .Concat(fb.ChanceGroup is { } c ? NamesOf(c.GuaiWuStr) : [])
            .Select(m => (fb.Row.QuYu, Monster: m)))
        .Distinct().ToLookup(x => x.QuYu, x => x.Monster, StringComparer.Ordinal);

    /// <summary>The names of dungeons, maps and regions, which hold the names of bosses and monsters ("莱索恩的巢穴").</summary>
    private static readonly string[] Places = FuBenTable.Rows.Select(r => r.Name)
        .Concat(QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => r.Name).Append(m.Map))).Distinct(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The slips of stories that name a monster of the dungeons their entries send the player into without its dropping
    /// the item (each "where: monster"), or name none that does ("where: no dungeon monster named").
    /// <paramref name="fielded"/> are the monsters of those dungeons, <paramref name="dropping"/> the ones the entries
    /// list; a name the quest's own name holds is the story's matter, and a longer name is read before the shorter it holds,
    /// a place's name (<see cref="Places"/>: "艾索雷葛斯的巢穴" holds its boss's) among them.
    /// </summary>
    internal static IEnumerable<string> Slips(string where, string quest, string story, IReadOnlyCollection<string> fielded, IReadOnlyCollection<string> dropping)
    {
        var bare = story;
        var told = false;
        var monsters = fielded.Where(m => m.Length >= 2).ToHashSet(StringComparer.Ordinal);
        foreach (var name in monsters.Concat(Places).Distinct(StringComparer.Ordinal).OrderByDescending(m => m.Length))
        {
            if (!bare.Contains(name, StringComparison.Ordinal)) continue;
            bare = bare.Replace(name, "□", StringComparison.Ordinal);
            if (!monsters.Contains(name)) continue;
            if (dropping.Contains(name)) told = true;
            else if (!quest.Contains(name, StringComparison.Ordinal)) yield return where + ": " + name;
        }
        if (!told) yield return where + ": no dungeon monster named";
    }

    private static IEnumerable<string> CatalogueSlips()
    {
        foreach (var quest in GivenQuestItemRows.DropsFromDungeons)
            foreach (var faction in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(quest, faction);
                var fielded = new HashSet<string>(StringComparer.Ordinal);
                var dropping = new HashSet<string>(StringComparer.Ordinal);
                foreach (var g in w.WList_Goods)
                {
                    var inside = g.GetQuYu.Split(',').SelectMany(q => FieldedByRegion[q]).ToHashSet(StringComparer.Ordinal);
                    fielded.UnionWith(inside);
                    dropping.UnionWith(g.JiShaGuaiWuName.Split(',').Where(inside.Contains));
                }
                foreach (var slip in Slips(quest + " (" + faction + ")", quest, w.WDesc, fielded, dropping)) yield return slip;
            }
    }

    [Fact]
    public void A_story_names_of_its_dungeon_only_the_monsters_that_drop_its_item() =>
        Assert.Empty(CatalogueSlips().Distinct());

    /// <summary>
    /// A story whose last line opens on one of its dungeons ("黑暗深渊的暮光侍僧和黑暗深渊女巫也……" after the errand is
    /// given): the dungeon tacked on after the story, where its giver tells of it among the rest in his own words.
    /// </summary>
    internal static IEnumerable<string> TackedOn(string where, string story, IEnumerable<string> dungeons)
    {
        var lines = story.Split('\n');
        if (lines.Length > 1 && dungeons.FirstOrDefault(d => lines[^1].StartsWith(d, StringComparison.Ordinal)) is { } dungeon)
            yield return where + ": " + dungeon;
    }

    [Fact]
    public void A_story_tells_of_its_dungeon_in_its_giver_s_words_not_in_a_last_line_of_its_own()
    {
        var slips = new List<string>();
        foreach (var quest in GivenQuestItemRows.DropsFromDungeons)
            foreach (var faction in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(quest, faction);
                var regions = w.WList_Goods.SelectMany(g => g.GetQuYu.Split(',')).ToHashSet(StringComparer.Ordinal);
                var dungeons = FuBenIndex.ByName.Values.Where(fb => regions.Contains(fb.Row.QuYu)).Select(fb => fb.Row.Name);
                slips.AddRange(TackedOn(quest + " (" + faction + ")", w.WDesc, dungeons));
            }
        Assert.Empty(slips.Distinct());
    }

    [Theory]
    [InlineData("去石爪峰带3颗火核回来。\n黑暗深渊的暮光侍僧也收着火核。", true)]
    [InlineData("黑暗深渊的暮光侍僧也收着火核。\n去石爪峰带3颗火核回来。", false)]
    [InlineData("去石爪峰带3颗火核回来，黑暗深渊的暮光侍僧也收着火核。", false)]
    public void A_dungeon_tacked_on_as_the_last_line_is_found(string story, bool found) =>
        Assert.Equal(found, TackedOn("注入", story, ["黑暗深渊"]).Any());

    [Theory]
    [InlineData("收集记忆", "黑暗深渊的暮光侍僧和黑暗深渊女巫也收着这种火核。", "")]
    [InlineData("收集记忆", "黑暗深渊的暮光侍僧和阿库麦尔也收着这种火核。", "阿库麦尔")]      // a boss that drops none
    [InlineData("收集记忆", "石爪峰的焦火之灵身上有火核。", "no dungeon monster named")]          // the dungeon left untold
    [InlineData("阿库麦尔", "阿库麦尔醒了，黑暗深渊女巫身上带着它的鳞。", "")]                  // the quest's own matter
    public void A_dungeon_monster_named_without_the_drop_is_found(string quest, string story, string slip)
    {
        string[] fielded = ["暮光侍僧", "黑暗深渊女巫", "黑暗深渊海妖", "阿库麦尔"];
        string[] dropping = ["暮光侍僧", "黑暗深渊女巫"];
        var slips = Slips("注入", quest, story, fielded, dropping).Select(s => s["注入: ".Length..]);
        Assert.Equal(slip == "" ? [] : [slip], slips);
    }
}
