namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A kill-drop quest's story sends the player only after the monsters that drop its items: a sentence that says some
/// other creature "also" carries them ("……身上带着的也能用") names one of the entries' monsters, for a player who hunts
/// the one it names gets nothing.
/// </summary>
public class WorkDropStoryTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService M => BaseClass<Map_BaseService>.Instance;

    private static IEnumerable<string> NamesOf(string guaiWuStr) =>
        GuaiDuiStr.Parse(guaiWuStr)?.Names ?? (IEnumerable<string>)guaiWuStr.Split('_')[1].TrimStart('!').Split('|');

    // Every monster a fight fields: the camps' and the dungeons'.
    private static readonly HashSet<string> Fielded = BuildFielded();

    private static HashSet<string> BuildFielded()
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        foreach (var q in M.CreateMapQuYuListByMapName("全部"))
            foreach (var camp in M.CreateGuaiWuFenBuModelListByName(q.QName))
                foreach (var s in camp.GuaiDuiStrList) set.UnionWith(NamesOf(s));
        foreach (var fb in FuBenIndex.ByName.Values)
        {
            foreach (var g in fb.Groups.SelectMany(x => x)) set.UnionWith(NamesOf(g.GuaiWuStr));
            foreach (var b in fb.Bosses.SelectMany(x => x)) set.Add(b.Name);
        }
        set.RemoveWhere(n => n.Length < 2);
        return set;
    }

    // Sentences that name another creature beside the entries without making it a source: a deed of the hero's
    // ("连焦油兽的肚子都敢掏"), what the foe became ("变成了一只食尸鬼"), a rival after the same thing, a name written on
    // the stolen goods' labels.
    private static readonly (string Quest, string Monster)[] NamedButNoSource =
    [
        ("传令官基尔图诺斯", "基尔图诺斯"),
        ("米奈希尔的礼物", "焦油兽"),
        ("邪恶的伊瓦", "食尸鬼"),
        ("目标：费尔斯通农场", "血色十字军"),
    ];

    // Longer names a monster's name can stand inside: places, dungeons, quests and other monsters ("艾索雷葛斯的巢穴",
    // "阿塔哈卡神庙", "传令官基尔图诺斯"); the monster inside one of them is not named.
    private static readonly string[] LongerNames = M.CreateMapQuYuListByMapName("全部").Select(q => q.QName)
        .Concat(FuBenIndex.ByName.Keys).Concat(S.GetWorkNameListAll_simple()).Concat(Fielded).Distinct().ToArray();

    /// <summary>Whether <paramref name="m"/> stands in the sentence by itself, not only inside a longer name.</summary>
    private static bool NamedAlone(string sentence, string m, IEnumerable<string> longer)
    {
        var within = longer.Where(n => n.Length > m.Length && n.Contains(m, StringComparison.Ordinal)).ToList();
        foreach (var n in within) sentence = sentence.Replace(n, "", StringComparison.Ordinal);
        return sentence.Contains(m, StringComparison.Ordinal);
    }

    /// <summary>The monsters a story's "also" sentences name beside the ones that drop the quest's items.</summary>
    internal static IEnumerable<string> OtherSources(string story, ICollection<string> droppers, IEnumerable<string> monsters, IEnumerable<string> longer) =>
        from sentence in story.Split('。', '！', '？', '；', '\n')
        where sentence.Contains('也')
        from m in monsters
        where sentence.Contains(m, StringComparison.Ordinal) && !droppers.Any(d => d.Contains(m, StringComparison.Ordinal)) && NamedAlone(sentence, m, longer)
        select m;

    [Fact]
    public void No_story_sends_the_player_after_a_creature_that_drops_none_of_its_items()
    {
        var slips = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var faction in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, faction);
                var drops = (w.WList_Goods ?? []).Where(g => g.GetWay == "击杀掉落").ToList();
                if (drops.Count == 0) continue;
                var droppers = drops.SelectMany(g => g.JiShaGuaiWuName.Split(',')).ToList();
                foreach (var m in OtherSources(w.WDesc, droppers, Fielded, LongerNames))
                    if (!NamedButNoSource.Contains((name, m))) slips.Add(name + ": " + m);
            }
        Assert.True(slips.Count == 0, string.Join("\n", slips.Distinct()));
    }

    [Theory]
    [InlineData("伐木场边上的灰鳍鱼人拿剥下的熊崽皮垫窝，它们身上带着的也能用。", "森林熊幼崽", "灰鳍鱼人")]
    [InlineData("沙怒巨魔把它缝在护身符里，灵魂水元素在废墟的水池里也卷进了不少。", "灵魂水元素", "沙怒巨魔")]
    [InlineData("东谷伐木场的熊崽皮，用来封桶口。", "森林熊幼崽", null)]                  // no "also"
    [InlineData("南黄金之路的水蛇身上也常扎着鳄鱼咬断的牙。", "绿洲鳄鱼,水蛇", null)]     // the entry's own monster
    [InlineData("艾索雷葛斯的巢穴里，蓝龙幼龙也掏过它们的心脏。", "蓝龙幼龙", null)]        // a name inside a place's
    public void A_creature_named_as_another_source_is_found(string story, string droppers, string found)
    {
        string[] monsters = ["灰鳍鱼人", "沙怒巨魔", "森林熊幼崽", "灵魂水元素", "水蛇", "绿洲鳄鱼", "艾索雷葛斯"];
        var others = OtherSources(story, droppers.Split(','), monsters, ["艾索雷葛斯的巢穴"]).ToList();
        if (found == null) Assert.Empty(others);
        else Assert.Equal([found], others);
    }
}
