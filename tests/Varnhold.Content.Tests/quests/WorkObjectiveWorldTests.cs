namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Every quest can be finished in the world as it stands: what it asks to kill or loot is fielded where it sends the
/// player, what it asks to bring exists, it is offered somewhere, and a chain never leads down in level.
/// </summary>
public class WorkObjectiveWorldTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService M => BaseClass<Map_BaseService>.Instance;

    private static readonly string[] Factions = { "联盟", "部落" };

    // A boss that changes its form in the fight is credited under the form's name too.
    private static readonly (string Form, string Boss)[] Forms = { ("巴纳扎尔", "达索汉·赛丹") };

    // Names a list gives that no fight fields (a lurker nobody has seen, two kinds of creature named by their kind), each
    // served by the other monsters of its entry.
    private static readonly (string Quest, string Monster)[] Unfielded =
        { ("邪恶之雾", "神庙深渊潜伏者"), ("除草器的燃料", "甲虫蝎"), ("除草器的燃料", "软泥怪") };

    private static IEnumerable<string> NamesOf(string guaiWuStr) =>
        GuaiDuiStr.Parse(guaiWuStr)?.Names ?? (IEnumerable<string>)guaiWuStr.Split('_')[1].TrimStart('!').Split('|');

    private static readonly Dictionary<string, HashSet<string>> Fielded = BuildFielded();

    // The monsters the fights of each region field: its camps and the dungeons whose entrance stands there.
    private static Dictionary<string, HashSet<string>> BuildFielded()
    {
        var d = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        HashSet<string> Of(string q) => d.TryGetValue(q, out var s) ? s : d[q] = new HashSet<string>(StringComparer.Ordinal);
        foreach (var q in M.CreateMapQuYuListByMapName("全部"))
            foreach (var camp in M.CreateGuaiWuFenBuModelListByName(q.QName))
                foreach (var s in camp.GuaiDuiStrList) Of(q.QName).UnionWith(NamesOf(s));
        foreach (var fb in FuBenIndex.ByName.Values)
        {
            var set = Of(fb.Row.QuYu);
            foreach (var g in fb.Groups.SelectMany(x => x)) set.UnionWith(NamesOf(g.GuaiWuStr));
            foreach (var b in fb.Bosses.SelectMany(x => x)) set.Add(b.Name);
            if (fb.ChanceGroup is { } c) set.UnionWith(NamesOf(c.GuaiWuStr));
        }
        foreach (var set in d.Values)
            foreach (var (form, boss) in Forms)
                if (set.Contains(boss)) set.Add(form);
        return d;
    }

    private static bool FieldedFor(Work w, string quYu, string monster)
    {
        if (Fielded.TryGetValue(quYu, out var set) && set.Contains(monster)) return true;
        // a dungeon of the region holds an extra monster while the save has the quest
        if (FuBenQuestMonsterTable.Rows.Any(r => r.Quest == w.WName && FuBenIndex.ByName[r.FuBen].Row.QuYu == quYu && NamesOf(r.GuaiWuStr).Contains(monster)))
            return true;
        // a clearing quest also fights its own battle, where the battle stands: the drops of a fight are those of its region
        return !string.IsNullOrEmpty(w.WGuanQiaName) && QuestBattleIndex.ByKey.TryGetValue(w.WGuanQiaName, out var battle)
            && battle.Row.QuYu == quYu && battle.Groups.Any(g => NamesOf(g.GuaiWuStr).Contains(monster));
    }

    [Fact]
    public void Every_kill_and_drop_target_is_fielded_where_the_quest_sends_the_player()
    {
        var slips = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var f in Factions)
            {
                var w = S.CreateWorkByName(name, f);
                foreach (var k in w.WList_JiSha ?? new())
                    if (!FieldedFor(w, k.XQuYu, k.XName)) slips.Add(name + ": " + k.XQuYu + "/" + k.XName);
                foreach (var g in (w.WList_Goods ?? new()).Where(g => g.GetWay == "击杀掉落"))
                    foreach (var m in g.JiShaGuaiWuName.Split(','))
                        if (!g.GetQuYu.Split(',').Any(r => FieldedFor(w, r, m)))
                        {
                            bool served = Unfielded.Contains((name, m)) && g.JiShaGuaiWuName.Split(',').Except(Unfielded.Select(u => u.Monster))
                                .Any(o => g.GetQuYu.Split(',').Any(r => FieldedFor(w, r, o)));
                            if (!served) slips.Add(name + ": " + g.GetQuYu + "/" + m);
                        }
                if (w.WObj_SuiCong is { } s && !M.CreateGuaiWuFenBuModelListByName(s.SQuYuName).SelectMany(c => c.GuaiDuiStrList).SelectMany(NamesOf).Contains(s.SName))
                    slips.Add(name + ": " + s.SQuYuName + "/" + s.SName + " (follower)");
            }
        Assert.Empty(slips.Distinct());
    }

    [Fact]
    public void Every_item_a_player_brings_himself_is_an_item_of_the_catalogue()
    {
        var goods = BaseClass<Goods_BaseService>.Instance;
        var missing = S.GetWorkNameListAll_simple().SelectMany(n => S.CreateWorkByName(n, "联盟").WList_Goods ?? new())
            .Where(g => g.GetWay == "自行准备" && goods.CreateGoodsBaseByName_base(g.XGName) == null).Select(g => g.XGName).Distinct();
        Assert.Empty(missing);
    }

    // Five chains the game offers on no map, each whole: 分离的痛苦 and its two steps at 斯通纳德, the two of 碧火萨特 and
    // 明希纳的颅骨 at 夜色镇, and the two chains of 月光林地.
    internal static readonly string[] Unoffered =
        { "分离的痛苦", "哈缪尔·符文图腾", "挑战莫格穆洛克", "碧火萨特", "针锋相对", "明希纳的颅骨", "恶战之后", "特雷莱恩的防御", "圣光节杖", "双首之证" };

    [Fact]
    public void Every_quest_is_offered_on_a_map_but_the_chains_no_map_offers()
    {
        var listed = WorkMapListRows.Rows.SelectMany(r => r.Names).ToHashSet(StringComparer.Ordinal);
        Assert.Equal(Unoffered.Order(StringComparer.Ordinal), S.GetWorkNameListAll_simple().Where(n => !listed.Contains(n)).Order(StringComparer.Ordinal));
        // a quest a player can take never leads to or follows one he cannot
        foreach (var f in Factions)
            Assert.All(listed.Select(n => S.CreateWork_simpleByName(n, f)).Where(w => w != null),
                w => Assert.False(Unoffered.Contains(w.WName_child) || Unoffered.Contains(w.WName_parent), w.WName));
    }

    // A quest's zone is the map that offers it: the map of its giver, or of its hand-in when no one gives it. A
    // capital offers quests of every level, and a quest offered far from its fight keeps that fight's level, so a
    // link with such a quest at either end keeps no order.
    private static (string Map, bool Apart) Zone(Work w)
    {
        var q = M.CreateQuYuObjByName(string.IsNullOrEmpty(w.WFromQuYu) ? w.WToQuYu : w.WFromQuYu);
        return (q.QMapName, q.QCityLevel >= 2 || WorkLevelFitTests.KeepsAnotherLevel(w.WName));
    }

    /// <summary>Links that lead down within one zone; <paramref name="byName"/> finds a quest of the chain.</summary>
    internal static IEnumerable<string> FallingLinks(IEnumerable<Work> quests, Func<string, Work> byName)
    {
        foreach (var w in quests)
            foreach (var (a, b) in new[] { (w, byName(w.WName_child)), (byName(w.WName_parent), w) })
                if (a != null && b != null && b.WLevel < a.WLevel && Zone(a) is var za && Zone(b) is var zb
                    && za.Map == zb.Map && !za.Apart && !zb.Apart)
                    yield return a.WName + " " + a.WLevel + " -> " + b.WName + " " + b.WLevel;
    }

    [Fact]
    public void A_chain_never_leads_down_within_a_zone()
    {
        // Across zones a follow-up keeps the level of the zone that offers it, even below the quest before it.
        foreach (var f in Factions)
        {
            var quests = S.GetWorkNameListAll_simple().Select(n => S.CreateWork_simpleByName(n, f)).ToList();
            Assert.Empty(FallingLinks(quests, n => string.IsNullOrEmpty(n) ? null : S.CreateWork_simpleByName(n, f)));
        }
    }

    [Theory]
    [InlineData("闪金镇", "闪金镇", 9, 7, true)]  // one zone, the follow-up lower
    [InlineData("闪金镇", "闪金镇", 7, 9, false)]
    [InlineData("寒风营地", "闪金镇", 55, 9, false)] // the follow-up is offered in a zone of its own
    [InlineData("暴风城", "闪金镇", 30, 9, false)]   // a capital offers every level
    public void A_falling_link_is_found_within_a_zone(string firstRegion, string nextRegion, int first, int next, bool found)
    {
        var a = new Work { WName = "甲", WFromQuYu = firstRegion, WLevel = first, WName_child = "乙" };
        var b = new Work { WName = "乙", WFromQuYu = nextRegion, WLevel = next, WName_parent = "甲" };
        var chain = new[] { a, b };
        Assert.Equal(found, FallingLinks(chain, n => chain.FirstOrDefault(w => w.WName == n)).Any());
    }
}
