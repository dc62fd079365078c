/*
 * Pins the drop chances and item counts of the 夺取 and 清剿 quests to fixed numbers, so a change to a
 * single entry shows up as a failed test. Each theory runs once per faction against the same
 * expected figures. Drops flattens the quests into quest and entry pairs, and Spread turns a
 * column of numbers into one comparable line. The theories cut the same 818 pairs in different
 * ways, so changing one entry usually means updating several of them together.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The items that drop from killed monsters drop as often and are asked for in the numbers the game was designed
/// with: the spread of the 818 chances and counts, how chance and count go together, the sure drops of single
/// monsters and of monster lists, and the rows whose chance or count was set down by name. The same for every faction.
/// </summary>
public class WorkDropSpreadTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    public static TheoryData<string> Factions => new() { "联盟", "部落" };

    /// <summary>
    /// An entry is chosen by its quest's WType, not by its own GetWay. Every quest of these two
    /// types must have a WList_Goods, since a null list would throw here.
    /// </summary>
    private static List<(Work Quest, Work.WorkGoods Entry)> Drops(string faction) =>
        S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, faction)).Where(w => w.WType is "夺取" or "清剿")
            .SelectMany(w => w.WList_Goods.Select(g => (w, g))).ToList();

    /// <summary>
    /// Sorts by value, not by frequency, so the text is stable: 100, 30, 100 gives "30: 1, 100: 2".
    /// A value that never occurs is left out.
    /// </summary>
    private static string Spread(IEnumerable<int> values) =>
        string.Join(", ", values.GroupBy(v => v).OrderBy(g => g.Key).Select(g => g.Key + ": " + g.Count()));

    [Theory]
    [MemberData(nameof(Factions))]
    public void Chances_and_counts_spread_as_the_game_sets_them(string faction)
    {
        var drops = Drops(faction);
        Assert.Equal(818, drops.Count);
        Assert.Equal("3: 2, 5: 1, 10: 1, 15: 55, 20: 66, 25: 16, 30: 76, 35: 11, 40: 56, 45: 9, 50: 54, 55: 12, 60: 22, 65: 3, 70: 6, 80: 25, 85: 2, 100: 401",
            Spread(drops.Select(d => d.Entry.JiShaGuaiWuDiaoLv)));
        // The smallest count is 1, so the tests for exactly 1 and for more than 1 below split the
        // 818 entries into 442 and 376 with none left over.
        Assert.Equal("1: 442, 2: 14, 3: 38, 4: 31, 5: 65, 6: 32, 7: 15, 8: 46, 9: 6, 10: 62, 11: 1, 12: 19, 15: 17, 16: 2, 18: 1, 20: 14, 24: 1, 25: 2, 30: 4, 40: 2, 50: 1, 100: 3",
            Spread(drops.Select(d => d.Entry.XGCount_need)));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void A_single_item_mostly_drops_for_sure_and_collected_items_mostly_at_thirty_to_fifty(string faction)
    {
        var drops = Drops(faction);
        var single = drops.Where(d => d.Entry.XGCount_need == 1).ToList();
        Assert.Equal(442, single.Count);
        // Of the 330 sure single items 230 belong to 清剿 quests, which leaves 100 for 夺取; the other
        // 112 of the 442 make up the spread that follows.
        Assert.Equal((330, 230), (single.Count(d => d.Entry.JiShaGuaiWuDiaoLv == 100), single.Count(d => d.Entry.JiShaGuaiWuDiaoLv == 100 && d.Quest.WType == "清剿")));
        Assert.Equal("3: 2, 5: 1, 10: 1, 15: 48, 20: 36, 25: 5, 30: 7, 35: 4, 40: 3, 50: 5",
            Spread(single.Where(d => d.Entry.JiShaGuaiWuDiaoLv < 100).Select(d => d.Entry.JiShaGuaiWuDiaoLv)));
        var collected = drops.Where(d => d.Entry.XGCount_need > 1).ToList();
        Assert.Equal(376, collected.Count);
        // Assert.Single with a condition fails on no match as well as on two, and returns the
        // match, so exactly one 清剿 entry asks for more than one item.
        Assert.Equal("时间问题", Assert.Single(collected, d => d.Quest.WType == "清剿").Quest.WName);
        Assert.Equal("15: 7, 20: 30, 25: 11, 30: 69, 35: 7, 40: 53, 45: 9, 50: 49, 55: 12, 60: 22, 65: 3, 70: 6, 80: 25, 85: 2, 100: 71",
            Spread(collected.Select(d => d.Entry.JiShaGuaiWuDiaoLv)));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void A_monster_list_drops_for_sure_less_often_than_a_single_monster(string faction)
    {
        var taken = Drops(faction).Where(d => d.Quest.WType == "夺取").Select(d => d.Entry).ToList();
        // Out of the 206 lists and 381 single monsters counted in WorkDropSourceTests, that is
        // about 20% against 34%.
        Assert.Equal(42, taken.Count(g => g.JiShaGuaiWuName.Contains(',') && g.JiShaGuaiWuDiaoLv == 100));
        Assert.Equal(128, taken.Count(g => !g.JiShaGuaiWuName.Contains(',') && g.JiShaGuaiWuDiaoLv == 100));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Seven_quests_ask_for_the_blood_shards_each_in_one_entry(string faction)
    {
        // 22 items drop in more than one entry, each time for another quest, the blood shards among them
        var shared = Drops(faction).GroupBy(d => d.Entry.XGName).Where(g => g.Count() > 1).ToList();
        Assert.Equal(22, shared.Count);
        // Equal numbers of entries and distinct quests mean that no quest lists a shared item
        // twice.
        Assert.All(shared, g => Assert.Equal(g.Count(), g.Select(d => d.Quest.WName).Distinct().Count()));
        var shards = Drops(faction).Where(d => d.Entry.XGName == "血岩碎片").ToList();
        Assert.Equal(7, shards.Count);
        Assert.Equal(7, shards.Select(d => d.Quest.WName).Distinct().Count());
        Assert.Single(shards.Select(d => d.Entry.XGImgNo).Distinct());
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void The_rows_set_down_by_their_chance_or_count_hold(string faction)
    {
        Assert.All(GivenQuestItemRows.DropsNamed, given =>
        {
            var r = given;
            foreach (var x in GivenRowDepartures.DropsNamed.Where(x => x.Quest == r.Quest && x.Item == r.Value && x.Field == r.Field))
                r.Value = x.Kept;
            var goods = S.CreateWorkByName(r.Quest, faction).WList_Goods;
            // One matching entry of the quest is enough. Values are held as text, so numbers are
            // compared in invariant form, and a monster matches as one name of the comma list. An
            // unknown field name throws instead of passing unnoticed.
            Assert.True(goods.Any(g => r.Field switch
            {
                "JiShaGuaiWuDiaoLv" => g.JiShaGuaiWuDiaoLv.ToString(System.Globalization.CultureInfo.InvariantCulture) == r.Value,
                "XGCount_need" => g.XGCount_need.ToString(System.Globalization.CultureInfo.InvariantCulture) == r.Value,
                "JiShaGuaiWuName" => g.JiShaGuaiWuName.Split(',').Contains(r.Value),
                "XGName" => g.XGName == r.Value,
                _ => throw new ArgumentException(r.Field),
            }), r.Quest + " " + r.Field + " " + r.Value);
        });
        // the rarest finds: two of 逐风者桑德兰's three entries, the third a sure one
        Assert.Equal([3, 3, 100], S.CreateWorkByName("逐风者桑德兰", faction).WList_Goods.Select(g => g.JiShaGuaiWuDiaoLv));
        // the largest counts drop for sure
        Assert.All(S.GetWorkNameListAll_simple().SelectMany(n => S.CreateWorkByName(n, faction).WList_Goods ?? new())
            .Where(g => g.GetWay == "击杀掉落" && g.XGCount_need >= 40), g => Assert.Equal(100, g.JiShaGuaiWuDiaoLv));
    }
}
