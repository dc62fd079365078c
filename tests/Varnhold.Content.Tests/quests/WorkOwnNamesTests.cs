namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The game's own words name no place the two naming modes show differently: the quest titles of its own and the
/// quest items no given row names hold none outside the names of people and monsters, and a quest's texts name its
/// items as their labels read, so one thing reads one way wherever the player meets it.
/// </summary>
public class WorkOwnNamesTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static readonly IReadOnlyCollection<string> PeopleAndMonsters = WorkObjectiveNameCheck.PersonNames()
        .Concat(WorkObjectiveNameCheck.MonsterNames()).Where(n => !string.IsNullOrEmpty(n)).Select(n => n.TrimStart('?'))
        .ToHashSet(StringComparer.Ordinal);

    // the item names set down with the quests stand as given, whatever they hold
    private static readonly HashSet<string> GivenItems = GivenQuestItemRows.Drops.Select(r => r.XGName)
        .Concat(GivenQuestItemRows.PickUps.SelectMany(r => new[] { r.XGName, r.ShiQuMuBiaoName }))
        .Concat(GivenQuestItemRows.PickUpItems.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.Asked.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.Brought.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.Delivered.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.DeliveredItems.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.SharedDelivered.Select(r => r.XGName))
        .Concat(GivenQuestItemRows.DropsNamed.Where(r => r.Field == "XGName").Select(r => r.Value))
        .ToHashSet(StringComparer.Ordinal);

    private static IEnumerable<Work> Readings() =>
        S.GetWorkNameListAll_simple().SelectMany(n => new[] { "联盟", "部落" }.Select(f => S.CreateWorkByName(n, f))).Where(w => w != null);

    [Fact]
    public void Own_titles_hold_no_place_the_two_naming_modes_show_differently()
    {
        var slips = WorkShownTitleRows.Rows.SelectMany(r => WorkTextChecks.PlacesHeld(r.Shown, PeopleAndMonsters)
            .Select(p => r.Quest + " reads 《" + r.Shown + "》: " + p));
        Assert.Empty(slips);
    }

    [Fact]
    public void Own_quest_items_hold_no_place_the_two_naming_modes_show_differently()
    {
        var slips = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var w in Readings())
            foreach (var item in (w.WList_Goods ?? []).SelectMany(g => new[] { g.XGName, g.ShiQuMuBiaoName }))
            {
                // a given name, or the quest's own (given) name the item is named after, keeps what it holds
                if (string.IsNullOrEmpty(item) || GivenItems.Contains(item) || item == w.WName || item == WorkObjectiveNameCheck.TitleOf(w.WName)) continue;
                foreach (var place in WorkTextChecks.PlacesHeld(item, PeopleAndMonsters)) slips.Add(w.WName + ": " + item + " holds " + place);
            }
        Assert.Empty(slips);
    }

    [Theory]
    [InlineData("乱风岗的雨水", "乱风岗")]
    [InlineData("一桶布瑞尔麦酒", "布瑞尔")]
    [InlineData("刻着地图的纳克萨玛斯碎片", "纳克萨玛斯")] // a dungeon
    [InlineData("灰谷的迪菲亚残党", "灰谷")]            // a map
    [InlineData("悲伤沼泽鳄鱼的心脏", "")]              // the place is the crocodile's name
    [InlineData("一罐变了味的雨水", "")]
    public void A_place_held_outside_a_person_or_monster_is_found(string name, string place) =>
        Assert.Equal(place, string.Join(",", WorkTextChecks.PlacesHeld(name, PeopleAndMonsters)));

    [Fact]
    public void A_quest_names_its_own_items_as_their_labels_read() =>
        Assert.Empty(WorkTextChecks.ItemsNamedOtherwise(Readings().Select(w => (
            w.WName + " (" + w.WZhenYing + ")",
            (IReadOnlyCollection<string>)(w.WList_Goods ?? []).SelectMany(g => new[] { g.XGName, g.ShiQuMuBiaoName }).ToList(),
            (IReadOnlyCollection<string>)[w.WDesc, w.WDialog_done, w.WList_DuiHua?.SingleOrDefault()?.NPCHuiFu]))));

    [Theory]
    [InlineData("一桶布瑞尔麦酒", "把这桶布瑞尔麦酒给他送去吧。", true)]        // the default mode shows 布雷尔 in the text alone
    [InlineData("铁环挖掘场的进度报告", "把这份铁链挖掘场的进度报告交给他。", true)] // written with the map's name
    [InlineData("铁环挖掘场的进度报告", "把这份铁环挖掘场的进度报告交给他。", false)] // the whole label, which stays
    [InlineData("一桶庆功的麦酒", "把这桶庆功的麦酒给他送去吧，就说是布瑞尔的一点心意。", false)]
    public void An_item_named_otherwise_than_its_label_is_found(string item, string text, bool found) =>
        Assert.Equal(found, WorkTextChecks.ItemsNamedOtherwise([("注入", [item], [text])]).Any());

    private static IEnumerable<(string, IReadOnlyCollection<string>, IReadOnlyCollection<string>)> Screens() =>
        Readings().Select(w => (w.WName + " (" + w.WZhenYing + ")",
            (IReadOnlyCollection<string>)[w.WDesc, w.WDialog_done, w.WList_DuiHua?.SingleOrDefault()?.NPCHuiFu],
            (IReadOnlyCollection<string>)(w.WList_Goods ?? []).SelectMany(g => new[] { g.XGName, g.ShiQuMuBiaoName }.Concat((g.JiShaGuaiWuName ?? "").Split(',')))
                .Concat((w.WList_JiSha ?? []).Select(k => k.XName)).ToList()));

    [Theory]
    [InlineData(true)]  // names converted
    [InlineData(false)] // the Tarn mode
    public void No_quest_reads_one_place_or_beast_two_ways(bool places) =>
        Assert.Empty(WorkTextChecks.PlacesReadTwoWays(Screens(), places).Distinct());

    [Theory]
    [InlineData("去玛拉顿里杀几个玛拉顿半人马。", "", true, "玛拉顿半人马 / 玛拉顿")]   // a dungeon by the map's name beside a monster keeping it
    [InlineData("去玛拉顿里杀几个玛拉顿半人马。", "", false, "")]                     // the Tarn mode reads both as stored
    [InlineData("去杀几个玛拉顿半人马。", "", true, "")]
    [InlineData("那块碎片讲的是亚米萨兰。", "亚米萨兰的毁灭", true, "亚米萨兰的毁灭 / 亚米萨兰")] // the objective's item on the same screen
    [InlineData("那块碎片讲的是“亚米萨兰的毁灭”。", "", true, "")]                   // a quest's name between marks is a title
    [InlineData("带回5颗獠牙。", "冰霜奇美拉的獠牙,冰霜奇美拉", false, "冰霜奇美拉的獠牙 / 冰霜奇美拉")] // the beast keyed twice, in either mode
    [InlineData("带回5颗獠牙。", "冰风奇美拉的獠牙,冰霜奇美拉", false, "")]
    public void A_place_or_beast_read_two_ways_is_found(string text, string objective, bool places, string slip) =>
        Assert.Equal(slip == "" ? [] : ["注入: " + slip],
            WorkTextChecks.PlacesReadTwoWays([("注入", [text], objective.Split(',', StringSplitOptions.RemoveEmptyEntries))], places));
}
