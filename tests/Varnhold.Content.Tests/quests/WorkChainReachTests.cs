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

    private static readonly string[] Factions = ["联盟", "部落"];

    /// <summary>
    /// The quests that no faction they are offered to can come to along their chain: for every faction that may take
    /// the quest, some step before it (in that faction's reading) is one the faction cannot take, or no quest at all.
    /// </summary>
    internal static IEnumerable<string> OutOfEveryReach(IEnumerable<string> names, Func<string, string, Work> byName)
    {
        foreach (var name in names)
        {
            var offered = Factions.Where(f => byName(name, f) is { } w && Fits(w, f)).ToList();
            if (offered.Count > 0 && !offered.Any(f => Blocker(byName(name, f), f, byName) == null)) yield return name;
        }
    }

    /// <summary>The first step before <paramref name="w"/> that faction <paramref name="f"/> cannot take; null when every one is his.</summary>
    private static string Blocker(Work w, string f, Func<string, string, Work> byName)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal) { w.WName };
        for (var p = w; !string.IsNullOrEmpty(p.WName_parent);)
        {
            var parent = byName(p.WName_parent, f);
            if (parent == null || !Fits(parent, f)) return p.WName_parent;
            if (!seen.Add(parent.WName)) return null;   // a chain that leads back into itself is the header checks' to find
            p = parent;
        }
        return null;
    }

    private static Work Catalogue(string name, string faction) => string.IsNullOrEmpty(name) ? null : S.CreateWork_simpleByName(name, faction);

    /// <summary>
    /// The quests whose step before stands as the game was designed with it: a link to the other side's quest among
    /// them stands as given, the side that takes the quest being offered it once its own step before is done, or on
    /// its own.
    /// </summary>
    private static readonly HashSet<string> ParentsAsGiven = GivenQuestHeaderRows.ByFaction.Select(r => r.WhenEqual.Name)
        .Concat(GivenQuestHeaderRows.RareKinds.Select(r => r.Name))
        .Where(n => !GivenRowDepartures.QuestHeaders.Any(d => d.Quest == n && d.Field.StartsWith("WName_parent", StringComparison.Ordinal)))
        .ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_quest_is_within_the_reach_of_a_faction_it_is_offered_to() =>
        Assert.Empty(OutOfEveryReach(S.GetWorkNameListAll_simple().Where(n => !ParentsAsGiven.Contains(n)), Catalogue));

    private static Work Q(string name, string zhenYing, string parent) =>
        new() { WName = name, WZhenYing = zhenYing, WName_parent = parent, WName_child = "" };

    private static List<string> OutOfEveryReachOf(params Work[] quests) =>
        OutOfEveryReach(quests.Select(q => q.WName), (n, _) => quests.FirstOrDefault(q => q.WName == n)).ToList();

    [Fact]
    public void A_quest_no_side_can_come_to_is_found()
    {
        // the camp's errand behind the other side's trial, and the step for both behind it
        Assert.Equal(["皮靴", "行军"], OutOfEveryReachOf(Q("试炼", "部落", ""), Q("皮靴", "联盟", "试炼"), Q("行军", "", "皮靴")));
        // a step for both behind one side's quest is still that side's to come to; a chain of one's own is open
        Assert.Empty(OutOfEveryReachOf(Q("试炼", "部落", ""), Q("歌谣", "", "试炼"), Q("归途", "中立", "歌谣")));
        // a step before that is no quest closes the chain for everyone
        Assert.Equal(["迷途"], OutOfEveryReachOf(Q("迷途", "", "并不存在的任务")));
    }

    [Fact]
    public void No_thanks_promises_a_step_its_reader_cannot_take() =>
        Assert.Empty(WorkTextChecks.PromisedStepsOutOfReach(WorkTextChecks.ChainEnds(S)));

    [Theory]
    [InlineData("祖维尔猎了一辈子的怪物，你去羽月要塞帮他一把。", "注入: 祖维尔")]   // the next step's giver
    [InlineData("那孩子搭船去了格罗姆高营地。", "注入: 格罗姆高营地")]               // where it is given
    [InlineData("等我找到了办法，你就来看。", "注入: 你就来")]                      // sent on, by the same giver
    [InlineData("那个地方，迟早得有人去把它烧干净。", "注入: 迟早得有人去")]
    [InlineData("沙恩在鸦风废墟等你的消息。", null)]                                 // the quest's own giver and place
    [InlineData("海龙的事，自有猎了一辈子怪物的人去收拾。", null)]
    [InlineData("碎片散得到处都是。帮我把它们找回来，我就告诉你上面写的是什么。", "注入: 我就告诉你")]  // a further errand promised
    [InlineData("告诉多诺瓦，我得要一只活的。", "注入: 我得要")]
    public void A_thanks_pointing_to_the_other_sides_step_is_found(string thanks, string slip)
    {
        var found = WorkTextChecks.PromisedStepsOutOfReach([("注入", thanks, ["沙恩·飘叶", "鸦风废墟"], ["祖维尔", "羽月要塞", "格罗姆高营地"])]).ToList();
        if (slip == null) Assert.Empty(found);
        else Assert.Contains(slip, found);
    }

    [Theory]
    [InlineData("钥匙到手以后，你再回来找我，我把路画给你。", "注入: 回来找我")]
    [InlineData("火羽山的林格正缺帮手，你去找他吧，就说是我介绍的。", "注入: 你去找他")]
    [InlineData("回去告诉尤塞尔奈，元帅还活着。", null)]          // a word carried back is the errand's own end
    [InlineData("洗干净了再回来，今晚的酒算我的。", null)]
    public void Last_words_sending_the_player_on_where_no_step_follows_are_found(string last, string slip)
    {
        var found = WorkTextChecks.PromisedStepsOutOfReach([("注入", last, ["加德林大师", "森金村"], [])]).ToList();
        if (slip == null) Assert.Empty(found);
        else Assert.Contains(slip, found);
    }

    [Theory]
    [InlineData("迷失者塞尔杜林", "部落")]   // a talk quest: its reply is its last words
    [InlineData("温德索尔元帅", "部落")]     // no step follows for anyone
    [InlineData("欢迎来到丛林", "联盟")]
    [InlineData("巫妖的身份", "部落")]
    public void A_chain_end_is_read_by_its_last_words(string quest, string faction) =>
        Assert.Contains(WorkTextChecks.ChainEnds(S), e => e.Where == quest + " (" + faction + ")" && !string.IsNullOrEmpty(e.Thanks));

    [Theory]
    [InlineData("迷失者塞尔杜林", "联盟")]   // the Alliance goes on to 遗失的卷轴碎片
    [InlineData("巫妖的身份", "联盟")]
    public void A_step_a_faction_goes_on_from_is_no_chain_end(string quest, string faction) =>
        Assert.DoesNotContain(WorkTextChecks.ChainEnds(S), e => e.Where == quest + " (" + faction + ")");

    [Fact]
    public void A_reading_of_its_own_brings_a_quest_within_reach()
    {
        var trial = Q("试炼", "部落", "");
        // offered to the Alliance only, behind the Horde's trial; an Alliance reading that starts the quest on its own mends it
        var cut = Q("皮靴", "联盟", "试炼");
        Work Own(string f) => f == "联盟" ? Q("皮靴", "联盟", "") : Q("皮靴", "部落", "试炼");
        Assert.Equal(["皮靴"], OutOfEveryReach(["皮靴"], (n, _) => n == "试炼" ? trial : cut));
        Assert.Empty(OutOfEveryReach(["皮靴"], (n, f) => n == "试炼" ? trial : Own(f)));
    }
}
