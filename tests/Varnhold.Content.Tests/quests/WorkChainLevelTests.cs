namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A chain never falls by more than a few levels: a quest behind another is offered to a player who finished the one
/// before, so it stands at about that quest's level or above; a handful of links may step down a little.
/// A quest's announced follow-up is offered when the quest is handed in, so the two stand together: Bixie's device
/// is a level-59 task at Blackrock, and the errand that announces it sends a player of that level there to meet him.
/// </summary>
public class WorkChainLevelTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    /// <summary>How many links of the whole catalogue may step down, and by how many levels at most.</summary>
    internal const int MostFallingLinks = 10;
    internal const int LongestFall = 5;

    // Follow-ups that the faction rows name and that another map offers: each map offers a fixed number of quests, so
    // these stay on their map, and below the quest before them, until an exchange of list entries lets them move.
    internal static readonly HashSet<(string, string)> OfferedOnAnotherMap =
    [
    ];

    /// <summary>Every link of a chain whose later quest stands below the one before it, with the levels it falls.</summary>
    internal static IEnumerable<(string Link, int Fall)> Falls(IEnumerable<Work> quests, Func<string, Work> byName)
    {
        foreach (var w in quests)
            foreach (var (a, b) in new[] { (w, byName(w.WName_child)), (byName(w.WName_parent), w) })
                if (a != null && b != null && b.WLevel < a.WLevel && !OfferedOnAnotherMap.Contains((a.WName, b.WName)))
                    yield return (a.WName + " " + a.WLevel + " -> " + b.WName + " " + b.WLevel, a.WLevel - b.WLevel);
    }

    /// <summary>The slips of a set of falls: too many of them, or any that falls too far.</summary>
    internal static IEnumerable<string> FallSlips(IEnumerable<(string Link, int Fall)> falls)
    {
        var list = falls.Distinct().ToList();
        if (list.Count > MostFallingLinks) yield return list.Count + " falling links";
        foreach (var f in list.Where(f => f.Fall > LongestFall)) yield return f.Link;
    }

    /// <summary>
    /// The links of the whole catalogue as each side follows them: the quests a side may take, each with the step it
    /// waits for and the step its hand-in offers that side (a link to the other side's quest passes on to the side's
    /// own step before or after it, or to none).
    /// </summary>
    private static IEnumerable<(string, int)> CatalogueFalls() =>
        new[] { "联盟", "部落" }.SelectMany(f =>
        {
            var quests = S.GetWorkNameListAll_simple().Select(n => S.CreateWork_simpleByName(n, f)).Where(w => Work_BaseService.IsFor(w.WZhenYing, f)).ToList();
            foreach (var w in quests)
            {
                w.WName_parent = string.IsNullOrEmpty(w.WName_parent) ? "" : S.StepToWaitFor(w.WName_parent, f);
                w.WName_child = string.IsNullOrEmpty(w.WName_child) ? "" : S.StepAfter(w.WName_child, f);
            }
            var byName = quests.ToDictionary(w => w.WName, StringComparer.Ordinal);
            return Falls(quests, n => string.IsNullOrEmpty(n) ? null : byName.GetValueOrDefault(n));
        });

    [Fact]
    public void Chains_fall_seldom_and_never_far() => Assert.Empty(FallSlips(CatalogueFalls()));

    private static Work Step(string name, int level, string parent, string child) =>
        new() { WName = name, WLevel = level, WName_parent = parent, WName_child = child };

    private static IEnumerable<(string, int)> FallsOf(params Work[] chain) =>
        Falls(chain, n => chain.FirstOrDefault(w => w.WName == n));

    [Fact]
    public void A_low_quest_locked_behind_a_high_one_is_found()
    {
        // the widow's errand in the first town, offered only after a level-56 fight in the plaguelands
        var slips = FallSlips(FallsOf(Step("未完1", 56, "", "未完2"), Step("未完2", 7, "未完1", ""))).ToList();
        Assert.Equal(["未完1 56 -> 未完2 7"], slips);
        // a one-sided link is read from either end
        Assert.NotEmpty(FallSlips(FallsOf(Step("甲", 52, "", ""), Step("乙", 10, "甲", ""))));
        Assert.NotEmpty(FallSlips(FallsOf(Step("甲", 52, "", "乙"), Step("乙", 10, "", ""))));
    }

    [Fact]
    public void Small_steps_down_pass_until_there_are_too_many()
    {
        Assert.Empty(FallSlips(FallsOf(Step("甲", 30, "", "乙"), Step("乙", 25, "甲", ""))));
        var many = Enumerable.Range(0, MostFallingLinks + 1)
            .SelectMany(i => new[] { Step("甲" + i, 30, "", "乙" + i), Step("乙" + i, 28, "甲" + i, "") }).ToArray();
        Assert.Equal([MostFallingLinks + 1 + " falling links"], FallSlips(FallsOf(many)));
        Assert.Empty(FallSlips(FallsOf(many.Skip(2).ToArray())));
    }

    [Fact]
    public void Bixie_sends_for_help_from_Blackrock_when_his_device_can_be_mended()
    {
        var w = S.CreateWork_simpleByName("狡猾的比修", "部落");
        var device = S.CreateWork_simpleByName("比修的装置", "部落");
        Assert.Equal("比修的装置", w.WName_child);
        Assert.Equal("狡猾的比修", device.WName_parent);
        Assert.Equal(("黑石山", "比修"), (w.WToQuYu, w.WToNPC));
        Assert.Equal((device.WFromQuYu, device.WFromNPC), (w.WToQuYu, w.WToNPC));
        Assert.InRange(device.WLevel - w.WLevel, 0, 2);
        // the talk is with Bixie himself, where the device is given
        var full = S.CreateWorkByName("狡猾的比修", "部落");
        Assert.Equal(("黑石山", "比修"), (full.WList_DuiHua[0].NPCQuYu, full.WList_DuiHua[0].NPCName));
    }
}
