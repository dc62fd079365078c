namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The header catalogue holds every header the game was designed with in full exactly as it was set down
/// (<see cref="GivenQuestHeaderRows"/>), for every faction text, apart from the listed departures
/// (<see cref="GivenRowDepartures.QuestHeaders"/>).
/// </summary>
public class GivenQuestHeaderRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    public static TheoryData<string> Factions => new() { "联盟", "部落", "", null };

    private static readonly string[] Fields =
        ["WType", "WZhenYing", "WName_parent", "WName_child", "WFromQuYu", "WFromNPC", "WFromShiLi", "WToQuYu", "WToNPC", "WGuanQiaName", "WLevel", "WNanDu"];

    private static string Q(string s) => s == null ? "null" : "\"" + s + "\"";

    private static string[] Values(Work w) =>
        [w.WType, w.WZhenYing, w.WName_parent, w.WName_child, w.WFromQuYu, w.WFromNPC, w.WFromShiLi, w.WToQuYu, w.WToNPC, w.WGuanQiaName, w.WLevel.ToString(), w.WNanDu.ToString()];

    private static string[] Values((string Name, string Type, string ZhenYing, string Parent, string Child, string FromQuYu, string FromNPC, string FromShiLi,
        string ToQuYu, string ToNPC, string GuanQia, int Level, int NanDu) r) =>
        [r.Type, r.ZhenYing, r.Parent, r.Child, r.FromQuYu, r.FromNPC, r.FromShiLi, r.ToQuYu, r.ToNPC, r.GuanQia, r.Level.ToString(), r.NanDu.ToString()];

    /// <summary>The given header a caller of <paramref name="faction"/> gets: name and field values.</summary>
    private static IEnumerable<(string Name, string[] Values)> Given(string faction) =>
        GivenQuestHeaderRows.ByFaction.Select(r => (r.WhenEqual.Name, Values(faction == r.Test ? r.WhenEqual : r.Otherwise)))
            .Concat(GivenQuestHeaderRows.RareKinds.Select(r => (r.Name, Values(r))));

    /// <summary>The reading a caller of <paramref name="faction"/> gets of a header that reads the faction: the tested faction, or the other one.</summary>
    private static string Reading(string quest, string faction)
    {
        var r = GivenQuestHeaderRows.ByFaction.Where(x => x.WhenEqual.Name == quest).Select(x => x.Test).FirstOrDefault();
        return r == null ? null : faction == r ? r : r == "联盟" ? "部落" : "联盟";
    }

    /// <summary>The given values with the kept departures of the caller's reading written in.</summary>
    private static string[] Kept(string quest, string[] given, string faction)
    {
        var kept = given.ToArray();
        foreach (var x in GivenRowDepartures.QuestHeaders.Where(x => x.Quest == quest))
        {
            var parts = x.Field.Split(':');
            if (parts.Length > 1 && parts[1] != Reading(quest, faction)) continue;
            int i = Array.IndexOf(Fields, parts[0]);
            Assert.True(i >= 0, x.Field);
            Assert.Equal((quest, x.Field, x.Given), (quest, x.Field, kept[i]));
            kept[i] = x.Kept;
        }
        return kept;
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_header_stands_as_given_for_every_faction_apart_from_the_kept_departures(string faction)
    {
        var slips = new List<string>();
        foreach (var (name, given) in Given(faction))
        {
            var w = S.CreateWork_simpleByName(name, faction);
            var expected = Kept(name, given, faction);
            var built = Values(w);
            var diff = Fields.Select((f, i) => (f, i)).Where(p => expected[p.i] != built[p.i]).Select(p => p.f + ": given " + Q(expected[p.i]) + ", built " + Q(built[p.i]));
            if (diff.Any()) slips.Add(name + " " + Q(faction) + ": " + string.Join("; ", diff));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_header_departure_names_a_given_field_and_keeps_another_value()
    {
        var given = GivenQuestHeaderRows.ByFaction.Select(r => r.WhenEqual.Name).Concat(GivenQuestHeaderRows.RareKinds.Select(r => r.Name)).ToHashSet();
        Assert.All(GivenRowDepartures.QuestHeaders, x =>
        {
            Assert.Contains(x.Quest, given);
            var parts = x.Field.Split(':');
            Assert.Contains(parts[0], Fields);
            // a reading is named only for a header that reads the faction
            Assert.True(parts.Length == 1 || Reading(x.Quest, parts[1]) == parts[1], x.Quest + " " + x.Field);
            Assert.NotEqual(x.Given, x.Kept);
        });
        Assert.Equal(GivenRowDepartures.QuestHeaders.Length, GivenRowDepartures.QuestHeaders.Select(x => (x.Quest, x.Field)).Distinct().Count());
    }

    private static Map_BaseService Maps => BaseClass<Map_BaseService>.Instance;

    private static string MapOf(string quYu) => string.IsNullOrEmpty(quYu) ? null : Maps.CreateQuYuObjByName(quYu)?.QMapName;

    /// <summary>The sides that read a departure: both for a field of every reading, else the one its reading names.</summary>
    private static IEnumerable<string> Sides((string Quest, string Field, string Given, string Kept) x) =>
        x.Field.Contains(':') ? [x.Field.Split(':')[1]] : ["联盟", "部落"];

    /// <summary>
    /// The step a side meets through a link: the step its quest waits for, or the step its hand-in offers it; a link to
    /// the other side's quest passes on to the side's own step, or to none.
    /// </summary>
    internal static Work StepMet(string link, string value, string side) =>
        string.IsNullOrEmpty(value) ? null
            : S.CreateWork_simpleByName(link == "WName_parent" ? S.StepToWaitFor(value, side) : S.StepAfter(value, side), side);

    /// <summary>
    /// Where a side meets the step a link leads to: the step before is finished where it is handed in, the step after
    /// is taken where it is given (where nobody gives it, where it is handed in).
    /// </summary>
    private static string PlaceMet(string link, Work step) =>
        link == "WName_parent" || string.IsNullOrEmpty(step.WFromQuYu) ? step.WToQuYu : step.WFromQuYu;

    /// <summary>A step on another map than both the quest's giver and its hand-in: a walk across a sea or a continent.</summary>
    internal static bool FarAway(string link, Work step, Work w) =>
        MapOf(PlaceMet(link, step)) is { } map && map != MapOf(w.WFromQuYu) && map != MapOf(w.WToQuYu);

    /// <summary>A step more than a chain may fall: a step before far above the quest, or a step after far below it.</summary>
    private static bool Falls(string link, Work step, Work w) =>
        link == "WName_parent" ? step.WLevel > w.WLevel + WorkChainLevelTests.LongestFall : step.WLevel < w.WLevel - WorkChainLevelTests.LongestFall;

    /// <summary>
    /// A link kept apart from the given one: with the given link, a side that takes the quest would wait for or be sent
    /// on to a step more than five levels away from it, or on another map than both the quest's giver and its hand-in;
    /// the kept link leads to no such step: it falls by no more than a chain may, and stays on the quest's maps.
    /// </summary>
    [Fact]
    public void A_chain_link_kept_apart_from_the_given_one_spares_a_side_a_step_far_off()
    {
        var links = GivenRowDepartures.QuestHeaders.Where(x => x.Field.StartsWith("WName_")).ToList();
        Assert.NotEmpty(links);
        Assert.All(links, x =>
        {
            string link = x.Field.Split(':')[0];
            var far = Sides(x).Select(side => (side, w: S.CreateWork_simpleByName(x.Quest, side))).Where(p => Work_BaseService.IsFor(p.w.WZhenYing, p.side))
                .Where(p => StepMet(link, x.Given, p.side) is { } step && (Math.Abs(step.WLevel - p.w.WLevel) > WorkChainLevelTests.LongestFall || FarAway(link, step, p.w)))
                .ToList();
            Assert.True(far.Count > 0, x.Quest + " " + x.Field + ": " + x.Given + " is near");
            foreach (var (side, w) in far)
                if (StepMet(link, x.Kept, side) is { } kept)
                {
                    Assert.False(Falls(link, kept, w), x.Quest + " " + x.Field + ": " + x.Kept + " falls");
                    Assert.False(FarAway(link, kept, w), x.Quest + " " + x.Field + ": " + x.Kept + " lies on " + MapOf(PlaceMet(link, kept)));
                }
        });
    }

    /// <summary>
    /// Given links whose far end is a step of ours: each such step stands where the given quest is played, and at its
    /// level, so the link stands as given (the follow-ups the level-60 steps of 塔纳利斯 offer, and the steps before
    /// quests that would otherwise be kept back behind an errand of another land). A side whose reading meets no step
    /// of its own (the Horde's 大自然的苦楚2 is the Alliance's) is offered the quest on its own.
    /// </summary>
    [Theory]
    [InlineData("深渊宝珠", "WName_child")]
    [InlineData("灵质提纯器", "WName_child")]
    [InlineData("重铸流沙之杖", "WName_child")]
    [InlineData("雕文橡木枝", "WName_parent")]
    [InlineData("视灵药剂", "WName_parent")]
    [InlineData("塞雷布拉斯节杖", "WName_parent")]
    [InlineData("安泰恩的奇怪请求", "WName_parent")]
    [InlineData("旗帜上的附魔", "WName_parent")]
    [InlineData("逃离虫巢", "WName_parent")]
    public void A_given_link_to_a_step_of_ours_leads_to_no_step_far_off(string quest, string link)
    {
        Assert.DoesNotContain(GivenRowDepartures.QuestHeaders, x => x.Quest == quest && x.Field.StartsWith(link, StringComparison.Ordinal));
        var met = new[] { "联盟", "部落" }.Select(side => (side, w: S.CreateWork_simpleByName(quest, side))).Where(p => Work_BaseService.IsFor(p.w.WZhenYing, p.side))
            .Select(p => (p.side, p.w, step: StepMet(link, link == "WName_parent" ? p.w.WName_parent : p.w.WName_child, p.side))).Where(p => p.step != null).ToList();
        Assert.NotEmpty(met);
        Assert.All(met, p =>
        {
            Assert.False(FarAway(link, p.step, p.w), quest + " (" + p.side + "): " + p.step.WName + " lies on " + MapOf(PlaceMet(link, p.step)));
            Assert.False(Falls(link, p.step, p.w), quest + " (" + p.side + "): " + p.step.WName + " falls");
            Assert.InRange(Math.Abs(p.step.WLevel - p.w.WLevel), 0, WorkChainLevelTests.LongestFall);
        });
    }

    [Theory]
    [InlineData("WName_child", "羽月要塞", "羽月要塞", true)]    // handed in at the plaguelands' camp, sent on to Feralas
    [InlineData("WName_child", "壁垒大道", "壁垒大道", false)]   // the next step on the same map
    [InlineData("WName_parent", "寒风营地", "羽月要塞", true)]   // a step before finished far away
    [InlineData("WName_parent", "羽月要塞", "寒风营地", false)]  // a breadcrumb from afar, handed in where the quest is given
    public void A_step_on_another_map_than_the_quests_own_is_far(string link, string stepFrom, string stepTo, bool far) =>
        Assert.Equal(far, FarAway(link, new Work { WFromQuYu = stepFrom, WToQuYu = stepTo }, new Work { WFromQuYu = "寒风营地", WToQuYu = "寒风营地" }));

    /// <summary>A level kept apart from the given one: the given level falls far below the chain's steps on either side of it.</summary>
    [Fact]
    public void A_level_kept_apart_from_the_given_one_stands_with_its_chain()
    {
        var levels = GivenRowDepartures.QuestHeaders.Where(x => x.Field == "WLevel").ToList();
        Assert.NotEmpty(levels);
        Assert.All(levels, x =>
        {
            var w = S.CreateWork_simpleByName(x.Quest, "联盟");
            var around = new[] { w.WName_parent, w.WName_child }.Where(n => n != "").Select(n => S.CreateWork_simpleByName(n, "联盟").WLevel).ToList();
            Assert.NotEmpty(around);
            Assert.All(around, l => Assert.True(l - int.Parse(x.Given) > WorkChainLevelTests.LongestFall));
            Assert.All(around, l => Assert.InRange(int.Parse(x.Kept), l - WorkChainLevelTests.LongestFall, l + WorkChainLevelTests.LongestFall));
        });
    }

    /// <summary>A reputation kept apart from the given one: the given reading would pay reputation with the other side's capital.</summary>
    [Fact]
    public void A_reputation_kept_apart_from_the_given_one_is_the_readers_own_side()
    {
        var kept = GivenRowDepartures.QuestHeaders.Where(x => x.Field.StartsWith("WFromShiLi")).ToList();
        Assert.NotEmpty(kept);
        Assert.All(kept, x => Assert.All(Sides(x), side =>
        {
            Assert.Equal(side, S.CreateWork_simpleByName(x.Quest, side).WZhenYing);
            Assert.NotEqual(side, Maps.CreateQuYuObjByName(x.Given).QZhenYing);
            Assert.Equal(side, Maps.CreateQuYuObjByName(x.Kept).QZhenYing);
        }));
    }

    [Fact]
    public void The_headers_that_read_the_faction_are_the_given_ones_and_the_listed_ones()
    {
        static string[] Header(Work w) => [.. Values(w), w.WName];
        var reading = S.GetWorkNameListAll_simple().Where(n => new[] { "部落", "", null }.Any(f =>
            !Header(S.CreateWork_simpleByName(n, "联盟")).SequenceEqual(Header(S.CreateWork_simpleByName(n, f))))).ToHashSet();
        // a given header may read alike for both where a departure makes its readings agree
        var given = GivenQuestHeaderRows.ByFaction.Select(r => r.WhenEqual.Name).ToHashSet();
        Assert.Empty(reading.Except(given).Except(GivenRowDepartures.ReadByFaction));
        Assert.All(GivenRowDepartures.ReadByFaction, n => Assert.Contains(n, reading));
        Assert.Empty(given.Intersect(GivenRowDepartures.ReadByFaction));
    }
}
