namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The delivery regions, quest headers and the one open pick-up target the game was designed with stand as they were
/// set down, for both factions, apart from the listed departures (<see cref="GivenRowDepartures"/>); and every departure
/// mends the fault it names: a far errand is brought onto the map of the quest's giver or hand-in, and a talk given with
/// the quest's own giver is held with the one who takes the quest in.
/// </summary>
public class GivenHeaderRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService Maps => BaseClass<Map_BaseService>.Instance;

    public static TheoryData<string> Factions => new() { "联盟", "部落", "" };
    public static TheoryData<string> BothFactions => new() { "联盟", "部落" };

    /// <summary>The given value of a field with the departure of that quest, item and field written in.</summary>
    private static string Kept((string Quest, string Item, string Field, string Given, string Kept)[] departures, string quest, string item, string field, string given)
    {
        var x = departures.Where(d => d.Quest == quest && d.Item == item && d.Field == field).ToList();
        if (x.Count == 0) return given;
        Assert.Equal(given, Assert.Single(x).Given);
        return x[0].Kept;
    }

    private static void NoSlips(List<string> slips) => Assert.True(slips.Count == 0, string.Join("\n", slips));

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_delivery_region_stands_for_each_faction(string faction)
    {
        var slips = new List<string>();
        foreach (var (quest, quYu, other) in GivenQuestItemRows.DeliveredRegions)
        {
            var item = S.CreateWorkByName(quest, "联盟").WList_Goods[0].XGName;
            string expected = faction == "联盟"
                ? Kept(GivenRowDepartures.Delivered, quest, item, "GetQuYu", quYu)
                : Kept(GivenRowDepartures.Delivered, quest, item, "GetQuYuOther", other);
            var built = Assert.Single(S.CreateWorkByName(quest, faction).WList_Goods).GetQuYu;
            if (built != expected) slips.Add(quest + ": given " + expected + ", built " + built);
        }
        NoSlips(slips);
    }

    [Theory]
    [MemberData(nameof(BothFactions))]
    public void Every_given_header_stands_for_both_factions(string faction)
    {
        bool other = faction != "联盟";
        // "X" is the field for "联盟", and for every faction where the two given values agree; "XOther" the other side's
        string H(string quest, string field, string given, string givenOther)
        {
            if (!other) return Kept(GivenRowDepartures.Headers, quest, "", field, given);
            if (GivenRowDepartures.Headers.Any(d => d.Quest == quest && d.Field == field + "Other"))
                return Kept(GivenRowDepartures.Headers, quest, "", field + "Other", givenOther);
            return givenOther == given ? Kept(GivenRowDepartures.Headers, quest, "", field, given) : givenOther;
        }
        var slips = new List<string>();
        void Compare(string quest, string field, string expected, string built)
        {
            if (expected != null && expected != built) slips.Add(quest + " " + field + ": given " + expected + ", built " + built);
        }
        foreach (var r in GivenQuestItemRows.DeliveryHeaders)
        {
            var w = S.CreateWork_simpleByName(r.Quest, faction);
            Compare(r.Quest, "WToQuYu", H(r.Quest, "WToQuYu", r.WToQuYu, r.WToQuYuOther), w.WToQuYu);
            Compare(r.Quest, "WFromQuYu", H(r.Quest, "WFromQuYu", r.WFromQuYu, r.WFromQuYuOther), w.WFromQuYu);
        }
        foreach (var r in GivenObjectiveRows.TalkHeaders)
        {
            var w = S.CreateWork_simpleByName(r.Quest, faction);
            Compare(r.Quest, "WToQuYu", H(r.Quest, "WToQuYu", r.WToQuYu, r.WToQuYu), w.WToQuYu);
            Compare(r.Quest, "WToNPC", H(r.Quest, "WToNPC", r.WToNPC, r.WToNPC), w.WToNPC);
            Compare(r.Quest, "WFromNPC", r.WFromNPC == null ? null : H(r.Quest, "WFromNPC", r.WFromNPC, r.WFromNPC), w.WFromNPC);
        }
        NoSlips(slips);
    }

    [Fact]
    public void Every_header_departure_names_a_given_header_field_and_keeps_another_value()
    {
        var given = GivenQuestItemRows.DeliveryHeaders.SelectMany(r => new[] { (r.Quest, "WToQuYu"), (r.Quest, "WFromQuYu"), (r.Quest, "WToQuYuOther"), (r.Quest, "WFromQuYuOther") })
            .Concat(GivenObjectiveRows.TalkHeaders.SelectMany(r => new[] { (r.Quest, "WToQuYu"), (r.Quest, "WToNPC"), (r.Quest, "WFromNPC") }))
            .ToHashSet();
        Assert.All(GivenRowDepartures.Headers, x =>
        {
            Assert.Equal("", x.Item);
            Assert.Contains((x.Quest, x.Field), given);
            Assert.NotEqual(x.Given, x.Kept);
        });
        Assert.Equal(GivenRowDepartures.Headers.Length, GivenRowDepartures.Headers.Select(x => (x.Quest, x.Field)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void The_pick_up_whose_target_was_left_open_gives_its_item_at_a_target_of_its_own(string faction)
    {
        Assert.All(GivenQuestItemRows.PickUpItems, r =>
        {
            var g = Assert.Single(S.CreateWorkByName(r.Quest, faction).WList_Goods);
            string quYu = Kept(GivenRowDepartures.PickUps, r.Quest, r.XGName, "GetQuYu", r.GetQuYu);
            Assert.Equal(("目标拾取", quYu, r.XGName, r.XGImgNo, 1), (g.GetWay, g.GetQuYu, g.XGName, g.XGImgNo, g.XGCount_need));
            Assert.False(string.IsNullOrEmpty(g.ShiQuMuBiaoName));
            Assert.False(string.IsNullOrEmpty(g.ShiQuMuBiaoImgNo));
            Assert.Null(Maps.CreateQuYuObjByName(g.ShiQuMuBiaoName));
        });
    }

    private static string MapOf(string quYu) => string.IsNullOrEmpty(quYu) ? null : Maps.CreateQuYuObjByName(quYu)?.QMapName;

    public static TheoryData<string> RegionDepartures
    {
        get
        {
            // a quest's several items moved alike are one case: the same row twice is the same test
            var rows = GivenRowDepartures.PickUps.Concat(GivenRowDepartures.Delivered).Where(x => x.Field is "GetQuYu" or "GetQuYuOther")
                .Select(x => x.Quest + "|" + x.Field + "|" + x.Given + "|" + x.Kept + "|errand")
                .Concat(GivenRowDepartures.Headers.Where(x => x.Field is "WToQuYu" or "WToQuYuOther")
                    .Select(x => x.Quest + "|" + x.Field + "|" + x.Given + "|" + x.Kept + "|hand-in"));
            var data = new TheoryData<string>();
            foreach (var row in rows.Distinct(StringComparer.Ordinal)) data.Add(row);
            return data;
        }
    }

    /// <summary>
    /// A far errand: the given place lies on another map than the quest's giver and its hand-in (a hand-in, than the
    /// giver), while the kept place lies on the map of one of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(RegionDepartures))]
    public void A_place_kept_apart_from_the_given_one_brings_a_far_errand_near(string departure)
    {
        var (quest, field, given, kept, kind) = departure.Split('|') switch { var p => (p[0], p[1], p[2], p[3], p[4]) };
        var w = S.CreateWork_simpleByName(quest, field.EndsWith("Other") ? "部落" : "联盟");
        var near = (kind == "hand-in" ? new[] { w.WFromQuYu } : new[] { w.WFromQuYu, w.WToQuYu }).Select(MapOf).Where(m => m != null).ToList();
        Assert.NotEmpty(near);
        Assert.DoesNotContain(MapOf(given), near);
        Assert.Contains(MapOf(kept), near);
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void A_talk_given_with_the_quest_s_own_giver_is_held_with_the_one_who_takes_the_quest_in(string faction)
    {
        var moved = GivenRowDepartures.Talks.Where(x => x.Field == "NPCName").ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, x =>
        {
            var w = S.CreateWorkByName(x.Quest, faction);
            var talk = Assert.Single(w.WList_DuiHua);
            Assert.Equal(x.Given, w.WFromNPC);
            Assert.Equal((w.WToQuYu, w.WToNPC), (talk.NPCQuYu, talk.NPCName));
            Assert.Contains(Maps.CreateQuYuObjByName(talk.NPCQuYu).QNPCList, n => n.NPCName == talk.NPCName);
        });
    }
}
