namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A quest is offered once the step before it is done, and a player can only ever finish his own faction's quests:
/// a chain that passes through the other faction's quest waits for the nearest step before it that is his.
/// </summary>
public class WorkChainReachTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static bool Fits(Work w, string faction) => Work_BaseService.IsFor(w.WZhenYing, faction);

    [Theory]
    [InlineData("耐力的试炼", "联盟", "飞回泰达希尔")]      // the Horde's, after the Horde's 被遗弃的希望
    [InlineData("耐力的试炼", "部落", "耐力的试炼")]
    [InlineData("飞回泰达希尔", "联盟", "飞回泰达希尔")]    // both factions' own
    [InlineData("并不存在的任务", "联盟", "并不存在的任务")]  // no quest: the step stays closed, as before
    [InlineData("", "联盟", "")]
    [InlineData(null, "部落", "")]
    public void A_step_of_the_other_faction_hands_over_to_the_one_before_it(string parent, string faction, string step) =>
        Assert.Equal(step, S.StepToWaitFor(parent, faction));

    [Theory]
    [InlineData("什么什么平衡器2", "联盟", "什么什么平衡器3")]  // the Horde's step, then one both take
    [InlineData("被遗弃的希望", "联盟", "")]                // the Horde's two steps end the chain
    [InlineData("被遗弃的希望", "部落", "被遗弃的希望")]
    [InlineData("并不存在的任务", "部落", "并不存在的任务")]
    [InlineData("", "联盟", "")]
    public void The_next_step_of_a_chain_is_the_first_of_the_players_faction(string child, string faction, string step) =>
        Assert.Equal(step, S.StepAfter(child, faction));

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    public void Every_quest_a_faction_may_take_is_within_its_reach(string faction)
    {
        var slips = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
        {
            var w = S.CreateWork_simpleByName(name, faction);
            if (!Fits(w, faction) || string.IsNullOrEmpty(w.WName_parent)) continue;
            var step = S.StepToWaitFor(w.WName_parent, faction);
            if (step.Length == 0) continue;
            var before = S.CreateWork_simpleByName(step, faction);
            if (before == null || !Fits(before, faction)) slips.Add(name + " behind " + step);
        }
        Assert.Empty(slips);
    }
}
