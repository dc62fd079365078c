namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Every given link between quests, read by each side that takes the quest, leads to a step near where the quest is
/// played: on the map of its giver or its hand-in, and within five levels of it. Where the far end is a step the game
/// wrote itself, that step is placed where the given chain is played; a link that must still lead far is listed below
/// with the step it leads to.
/// </summary>
public class GivenLinkReachTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static readonly string[] Sides = ["联盟", "部落"];

    /// <summary>Quest, the side that reads it, the link, the far step it leads to: a link no step of ours can be moved for.</summary>
    internal static readonly (string Quest, string Side, string Link, string Step)[] LeftFar = [];

    private static HashSet<string> GivenNames() =>
        GivenQuestHeaderRows.ByFaction.Select(r => r.WhenEqual.Name).Concat(GivenQuestHeaderRows.RareKinds.Select(r => r.Name)).ToHashSet();

    private static IEnumerable<(string Quest, string Side, string Link, string Step)> FarLinks()
    {
        foreach (var name in GivenNames())
            foreach (var side in Sides)
            {
                var w = S.CreateWork_simpleByName(name, side);
                if (!Work_BaseService.IsFor(w.WZhenYing, side)) continue;
                foreach (var link in new[] { "WName_parent", "WName_child" })
                {
                    var step = GivenQuestHeaderRowsTests.StepMet(link, link == "WName_parent" ? w.WName_parent : w.WName_child, side);
                    if (step == null) continue;
                    if (GivenQuestHeaderRowsTests.FarAway(link, step, w) || Math.Abs(step.WLevel - w.WLevel) > WorkChainLevelTests.LongestFall)
                        yield return (name, side, link, step.WName);
                }
            }
    }

    [Fact]
    public void Every_given_link_leads_to_a_step_near_the_quest_apart_from_those_left_far()
    {
        var far = FarLinks().ToList();
        Assert.Equal(LeftFar.OrderBy(x => x.ToString(), StringComparer.Ordinal), far.OrderBy(x => x.ToString(), StringComparer.Ordinal));
        // every step left far is one the game wrote, never a given header
        var given = GivenNames();
        Assert.All(LeftFar, x => Assert.DoesNotContain(x.Step, given));
    }
}
