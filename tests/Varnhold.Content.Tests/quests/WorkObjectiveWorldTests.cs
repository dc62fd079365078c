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
        // a clearing quest also fights its own battle
        return !string.IsNullOrEmpty(w.WGuanQiaName) && QuestBattleIndex.ByKey.TryGetValue(w.WGuanQiaName, out var battle)
            && battle.Groups.Any(g => NamesOf(g.GuaiWuStr).Contains(monster));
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
                        if (!g.GetQuYu.Split(',').Any(r => FieldedFor(w, r, m))) slips.Add(name + ": " + g.GetQuYu + "/" + m);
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

    [Fact]
    public void Every_quest_is_offered_on_a_map()
    {
        var listed = WorkMapListRows.Rows.SelectMany(r => r.Names).ToHashSet(StringComparer.Ordinal);
        Assert.DoesNotContain(S.GetWorkNameListAll_simple(), n => !listed.Contains(n));
    }

    [Fact]
    public void A_chain_never_leads_down_in_level()
    {
        var slips = new List<string>();
        foreach (var f in Factions)
            foreach (var name in S.GetWorkNameListAll_simple())
            {
                var w = S.CreateWork_simpleByName(name, f);
                if (!string.IsNullOrEmpty(w.WName_child) && S.CreateWork_simpleByName(w.WName_child, f).WLevel < w.WLevel)
                    slips.Add(name + " " + w.WLevel + " -> " + w.WName_child);
                if (!string.IsNullOrEmpty(w.WName_parent) && S.CreateWork_simpleByName(w.WName_parent, f) is { } p && p.WLevel > w.WLevel)
                    slips.Add(w.WName_parent + " " + p.WLevel + " -> " + name);
            }
        Assert.Empty(slips.Distinct());
    }
}
