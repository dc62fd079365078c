using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quest texts and objective icons over the whole catalogue, both factions counted: how many different thanks and
/// replies players meet, how often a story is staged, how many icons the items show, and that no story above level
/// eleven is a pattern with other names put in.
/// </summary>
public class WorkTextCatalogueSpreadTests
{
    private static readonly List<Work> Quests = WorkTextSpreadTests.AllQuests;

    private static readonly Regex StageDirection = WorkTextChecks.StageDirection;

    private static IEnumerable<string> TextsOf(Func<Work, string> get) => Quests.Select(get).Where(t => t != null);

    [Fact]
    public void Thanks_and_replies_are_mostly_each_quests_own()
    {
        // two thanks and three replies a faction reads at its chain's end, where the other faction's words lead on
        Assert.InRange(TextsOf(w => w.WDialog_done).Distinct(StringComparer.Ordinal).Count(), 1400, 1515);
        Assert.InRange(TextsOf(w => w.WList_DuiHua?.Single().NPCHuiFu).Distinct(StringComparer.Ordinal).Count(), 270, 287);
    }

    [Fact]
    public void Stories_are_seldom_staged_and_keep_their_lengths()
    {
        // A text is counted once per faction that reads it differently; stage directions once per quest that reads
        // them, as a story several quests share is staged in each.
        var stories = TextsOf(w => w.WDesc).Distinct(StringComparer.Ordinal).ToList();
        var perQuest = Quests.Select(w => (w.WName, w.WDesc)).Distinct().Sum(s => StageDirection.Matches(s.WDesc).Count);
        Assert.InRange(perQuest, 70, 105);

        var lengths = stories.Select(t => t.Length).OrderBy(n => n).ToList();
        Assert.InRange(lengths[lengths.Count / 2], 135, 165);
        Assert.InRange(lengths[^1], 450, 523);
        // The hero is named in about a third of the stories, not in every one.
        Assert.InRange(stories.Count(t => t.Contains("{heroname}", StringComparison.Ordinal)), 460, 570);

        var above = Quests.Where(w => w.WLevel > 11).Select(w => w.WDesc).Distinct(StringComparer.Ordinal).Select(t => t.Length).OrderBy(n => n).ToList();
        Assert.InRange(above[above.Count / 2], 120, 190);
        Assert.InRange(above[^1], 450, 523);
    }

    [Fact]
    public void Quest_items_show_icons_after_what_they_are()
    {
        var goods = Quests.Where(w => w.WList_Goods != null).GroupBy(w => w.WName).Select(g => g.First()).SelectMany(w => w.WList_Goods).ToList();
        Assert.InRange(goods.Where(g => g.GetWay == "击杀掉落").Select(g => g.XGImgNo).Distinct().Count(), 330, 390);
        Assert.InRange(goods.Where(g => g.GetWay == "运送").Select(g => g.XGImgNo).Distinct().Count(), 185, 220);
        // One item name, one icon: the same thing looks the same in every quest that asks for it.
        Assert.All(goods.Where(g => g.GetWay is "击杀掉落" or "运送").GroupBy(g => g.XGName), g => Assert.Single(g.Select(x => x.XGImgNo).Distinct()));
    }

    [Fact]
    public void No_story_above_level_eleven_is_another_with_the_names_changed()
    {
        var byShape = Quests.Where(w => w.WLevel > 11 && !WorkTextSpreadTests.SharedTexts.Contains(w.WDesc))
            .GroupBy(w => WorkTextSpreadTests.Skeleton(w.WDesc), StringComparer.Ordinal)
            .Select(g => g.Select(w => w.WName).Distinct().ToList())
            .Where(names => names.Count > 3)
            .Select(names => string.Join("/", names));
        Assert.Empty(byShape);
    }
}
