/*
 * Compares the goods entries that CreateWorkByName builds with the given tables, both sides
 * written out as text by Show. For drops, pick-ups, asked and brought rows, ExpectedOf turns a
 * table into entries, Expected writes the departures into them and groups them by quest, and Built
 * supplies the other side. Deliveries take a path of their own because their region can differ by
 * faction: Kept changes the row, and the quest is built for one faction at a time. On both paths a
 * departure must first find its given value in the row. The remaining tests check icons, the
 * departures themselves, one quest in detail, and that the comparison notices a changed icon.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quest builder gives every objective row the game was designed with exactly as it was set down
/// (<see cref="GivenQuestItemRows"/>), apart from the listed departures (<see cref="GivenRowDepartures"/>).
/// </summary>
public class GivenRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    /// <summary>An entry as the tests compare it: every field a row writes.</summary>
    private static string Show(Work.WorkGoods g) => string.Join(" / ", g.GetWay, Q(g.GetQuYu), Q(g.JiShaGuaiWuName), g.JiShaGuaiWuDiaoLv,
        Q(g.ShiQuMuBiaoName), Q(g.ShiQuMuBiaoImgNo), Q(g.XGName), Q(g.XGImgNo), g.XGCount_need, g.JiShaGuaiWuPinJie_min, g.JiShaGuaiWuBianYiLevel_min, g.XGCount_has);

    /// <summary>
    /// Keeps null and "" apart in the compared text: null prints as null, an empty string as a pair
    /// of quotes. The brought rows depend on it, as their monster name is one or the other
    /// according to the region.
    /// </summary>
    private static string Q(string s) => s == null ? "null" : "\"" + s + "\"";

    /// <summary>
    /// Builds the quest once for each side and asserts that the two lists agree before returning
    /// the first. A quest whose goods differ by faction therefore fails here, before it is compared
    /// with its rows.
    /// </summary>
    private static List<string> Built(string quest) =>
        new[] { "联盟", "部落" }.Select(f => S.CreateWorkByName(quest, f).WList_Goods.Select(Show).ToList())
            .Aggregate((a, b) => { Assert.Equal(a, b); return a; });

    /// <summary>
    /// The two minimum fields and XGCount_has are left as a new WorkGoods has them. Show prints
    /// them too, so a built entry that sets one of them otherwise no longer matches.
    /// </summary>
    private static Work.WorkGoods Entry(string way, string quYu, string who, int chance, string target, string targetImg, string item, string img, int count) => new()
    {
        GetWay = way, GetQuYu = quYu, JiShaGuaiWuName = who, JiShaGuaiWuDiaoLv = chance, ShiQuMuBiaoName = target,
        ShiQuMuBiaoImgNo = targetImg, XGName = item, XGImgNo = img, XGCount_need = count,
    };

    /// <summary>The given entries of each quest, in order, with the kept departures written in.</summary>
    private static Dictionary<string, List<string>> Expected(IEnumerable<(string Quest, string GivenItem, Work.WorkGoods Entry)> given,
        (string Quest, string Item, string Field, string Given, string Kept)[] departures)
    {
        var d = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (quest, item, e) in given)
        {
            // Matching uses the item name from the tuple, not from the entry, so it still holds
            // after a departure has changed the entry's own XGName.
            foreach (var x in departures.Where(x => x.Quest == quest && x.Item == item))
            {
                // The field is looked up by name and cast to string, so a departure here must name
                // a public text property of WorkGoods; a misspelt name gives null and the next
                // line throws.
                var field = typeof(Work.WorkGoods).GetProperty(x.Field);
                Assert.Equal(x.Given, (string)field.GetValue(e));
                // Written before the entry is shown, so the expected text carries the kept value:
                // the page of 斯塔文的传说8 is expected at 库尔森的营地, no longer at 东谷伐木场.
                field.SetValue(e, x.Kept);
            }
            (d.TryGetValue(quest, out var list) ? list : d[quest] = new List<string>()).Add(Show(e));
        }
        return d;
    }

    /// <summary>
    /// Each name needs its own arm in ExpectedOf, apart from "brought", which is the default arm:
    /// an unknown name would be read as that table.
    /// </summary>
    public static TheoryData<string> Tables => new() { "drops", "pick-ups", "asked", "brought" };

    private static Dictionary<string, List<string>> ExpectedOf(string table) => table switch
    {
        "drops" => Expected(GivenQuestItemRows.Drops.Select(r => (r.Quest, r.XGName,
            Entry("击杀掉落", r.GetQuYu, r.JiShaGuaiWuName, r.JiShaGuaiWuDiaoLv, null, null, r.XGName, r.XGImgNo, r.XGCount_need))), []),
        "pick-ups" => Expected(GivenQuestItemRows.PickUps.Select(r => (r.Quest, r.XGName,
            Entry("目标拾取", r.GetQuYu, null, 0, r.ShiQuMuBiaoName, r.ShiQuMuBiaoImgNo, r.XGName, r.XGImgNo, 1))), GivenRowDepartures.PickUps),
        "asked" => Expected(GivenQuestItemRows.Asked.Select(r => (r.Quest, r.XGName,
            Entry("索取", r.GetQuYu, r.JiShaGuaiWuName, 0, null, null, r.XGName, r.XGImgNo, 1))), []),
        // an item brought to a region also names nobody to ask and the sure chance
        _ => Expected(GivenQuestItemRows.Brought.Select(r => (r.Quest, r.XGName,
            Entry("自行准备", r.GetQuYu, r.GetQuYu == "" ? null : "", r.GetQuYu == "" ? 0 : 100, null, null, r.XGName, r.XGImgNo, r.XGCount_need))), []),
    };

    /// <summary>
    /// The whole goods list of a quest is compared, in order, with its rows from one table. An
    /// extra entry or a changed order fails as a changed value does, and a quest cannot have its
    /// rows spread over two of these tables.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_given_row_stands_as_given_apart_from_the_kept_departures(string table)
    {
        var slips = new List<string>();
        foreach (var (quest, entries) in ExpectedOf(table))
        {
            var built = Built(quest);
            if (!built.SequenceEqual(entries))
                slips.Add(quest + ":\n  given " + string.Join("\n        ", entries) + "\n  built " + string.Join("\n        ", built));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    /// <summary>
    /// "联盟" reads GetQuYu of a delivery; the other two values both read GetQuYuOther.
    /// </summary>
    public static TheoryData<string> Factions => new() { "联盟", "部落", "" };

    /// <summary>A given delivery with the kept departures written in.</summary>
    private static (string Quest, string GetQuYu, string GetQuYuOther, string XGName, string XGImgNo) Kept(
        (string Quest, string GetQuYu, string GetQuYuOther, string XGName, string XGImgNo) r)
    {
        // Taken before the loop because a departure may rename r.XGName, and later departures
        // still name the entry by its given item.
        string item = r.XGName;
        foreach (var x in GivenRowDepartures.Delivered.Where(x => x.Quest == r.Quest && x.Item == item))
        {
            // Reads the value as earlier departures have left it. An unknown field throws here, so
            // the default arm of the next switch is reached by "XGImgNo" alone.
            string given = x.Field switch
            {
                "GetQuYu" => r.GetQuYu, "GetQuYuOther" => r.GetQuYuOther, "XGName" => r.XGName, "XGImgNo" => r.XGImgNo,
                _ => throw new ArgumentException(x.Field),
            };
            Assert.Equal(x.Given, given);
            // For GetQuYu the other region is settled first, while the old value is still there to
            // compare: regions A and A with kept B become B and B, while A and C become B and C.
            switch (x.Field)
            {
                // a row with one region for all factions keeps one region for all
                case "GetQuYu": r.GetQuYuOther = r.GetQuYuOther == r.GetQuYu ? x.Kept : r.GetQuYuOther; r.GetQuYu = x.Kept; break;
                case "GetQuYuOther": r.GetQuYuOther = x.Kept; break;
                case "XGName": r.XGName = x.Kept; break;
                default: r.XGImgNo = x.Kept; break;
            }
        }
        return r;
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_delivery_stands_as_given_for_each_faction_apart_from_the_kept_departures(string faction)
    {
        var slips = new List<string>();
        foreach (var given in GivenQuestItemRows.Delivered)
        {
            var r = Kept(given);
            string expected = Show(Entry("运送", faction == "联盟" ? r.GetQuYu : r.GetQuYuOther, null, 0, null, null, r.XGName, r.XGImgNo, 1));
            // The quest must build exactly one entry, the delivery; any further one counts as a
            // slip.
            var built = S.CreateWorkByName(r.Quest, faction).WList_Goods.Select(Show).ToList();
            if (!built.SequenceEqual([expected]))
                slips.Add(r.Quest + ":\n  given " + expected + "\n  built " + string.Join("\n        ", built));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void A_delivery_given_its_item_and_icon_alone_carries_them_to_a_region_of_the_world(string faction)
    {
        Assert.All(GivenQuestItemRows.DeliveredItems, r =>
        {
            var g = Assert.Single(S.CreateWorkByName(r.Quest, faction).WList_Goods);
            Assert.Equal(("运送", r.XGName, r.XGImgNo, 1), (g.GetWay, g.XGName, g.XGImgNo, g.XGCount_need));
            // These rows give no region, so the test asks only that the built one can be found by
            // name.
            Assert.NotNull(BaseClass<Map_BaseService>.Instance.CreateQuYuObjByName(g.GetQuYu));
        });
    }

    [Fact]
    public void An_item_carried_in_several_deliveries_shows_one_icon_in_all_of_them()
    {
        var mixed = WorkYunSongRows.Rows.GroupBy(r => r.XGName, StringComparer.Ordinal)
            .Where(g => g.Select(r => r.XGImgNo).Distinct().Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(r => r.Quest + " " + r.XGImgNo)));
        Assert.Empty(mixed);
        // the book of 斯温's farm, two of whose seven deliveries were set down in full, shows as they do in all seven
        Assert.Equal(7, WorkYunSongRows.Rows.Count(r => r.XGName == "斯温农场中的书" && r.XGImgNo == "INV_Misc_Book_09"));
    }

    [Fact]
    public void Every_departure_names_a_given_entry_and_keeps_another_value()
    {
        var delivered = GivenQuestItemRows.Delivered.Select(r => (r.Quest, r.XGName)).ToHashSet();
        Assert.All(GivenRowDepartures.Delivered, x =>
        {
            Assert.Contains((x.Quest, x.Item), delivered);
            Assert.NotEqual(x.Given, x.Kept);
        });
        var given = GivenQuestItemRows.PickUps.Select(r => (r.Quest, r.XGName)).Concat(GivenQuestItemRows.PickUpItems.Select(r => (r.Quest, r.XGName))).ToHashSet();
        Assert.All(GivenRowDepartures.PickUps, x =>
        {
            Assert.Contains((x.Quest, x.Item), given);
            Assert.NotEqual(x.Given, x.Kept);
        });
        // One departure at most for each field of an entry, so none depends on the order of the
        // list.
        Assert.Equal(GivenRowDepartures.PickUps.Length, GivenRowDepartures.PickUps.Select(x => (x.Quest, x.Item, x.Field)).Distinct().Count());
        // one pick-up brought nearer the quest that sends the player for it: the legend's page, whose chain no other map
        // could offer; every other pick-up lies where its given row has it, on the map whose list now offers its quest
        Assert.Equal(["斯塔文的传说8"], GivenRowDepartures.PickUps.Where(x => x.Field == "GetQuYu").Select(x => x.Quest));
    }

    [Fact]
    public void A_changed_icon_of_a_given_row_is_caught()
    {
        // The row's icon must occur in the first entry of its quest and differ from the one put
        // in; otherwise Replace would change nothing and the test would fail.
        var e = GivenQuestItemRows.Drops[1];
        var expected = ExpectedOf("drops")[e.Quest];
        var changed = Built(e.Quest);
        changed[0] = changed[0].Replace("\"" + e.XGImgNo + "\"", "\"INV_Potion_05\"");
        Assert.False(changed.SequenceEqual(expected));
        // Built anew, because the list above was altered.
        Assert.True(Built(e.Quest).SequenceEqual(expected));
    }

    [Fact]
    public void Every_item_given_back_its_picture_is_asked_for_under_another_picture_now()
    {
        Assert.All(WorkGoodsPictureRows.Rows, r =>
        {
            var g = Assert.Single(S.CreateWorkByName(r.Quest, "联盟").WList_Goods, x => x.XGName == r.XGName);
            Assert.NotEqual(r.OldImgNo, g.XGImgNo);
        });
        Assert.Equal(WorkGoodsPictureRows.Rows.Length, WorkGoodsPictureRows.Rows.Select(r => (r.Quest, r.XGName)).Distinct().Count());
    }

    [Fact]
    public void Bingles_supplies_name_each_of_two_troggs_in_two_entries_each_with_its_own_item()
    {
        var goods = S.CreateWorkByName("宾格斯的补给品", "联盟").WList_Goods;
        Assert.Equal(4, goods.Count);
        Assert.All(goods, g => Assert.Equal(("击杀掉落", 20), (g.GetWay, g.JiShaGuaiWuDiaoLv)));
        Assert.Equal(2, goods.Count(g => g.JiShaGuaiWuName == "碎石怪断骨者"));
        Assert.Equal(2, goods.Count(g => g.JiShaGuaiWuName == "碎石怪先知"));
        // With two entries for each trogg, four different names mean that no item is shared
        // between entries.
        Assert.Equal(4, goods.Select(g => g.XGName).Distinct().Count());
        // both are fielded where the entries send the player
        var fielded = BaseClass<Map_BaseService>.Instance.CreateGuaiWuFenBuModelListByName(goods[0].GetQuYu).SelectMany(c => c.GuaiDuiStrList)
            .Select(s => GuaiDuiStr.Parse(s)).SelectMany(p => p.Names).ToList();
        // Makes the region of the first entry, used for the lookup above, stand for all four.
        Assert.All(goods, g => Assert.Equal(goods[0].GetQuYu, g.GetQuYu));
        Assert.Contains("碎石怪断骨者", fielded);
        Assert.Contains("碎石怪先知", fielded);
    }
}
