namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A quest begun from an item that a monster drops tells where the item came from: a dungeon boss's drop is taken from
/// that boss, and no such item is read off a notice board.
/// </summary>
public class WorkDroppedItemStoryTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private const string QuestDrop = "任务|";

    /// <summary>The quests a dungeon boss's drop begins, with the boss.</summary>
    private static IEnumerable<(string Quest, string Boss)> BossDrops() =>
        FuBenDropTable.Rows.Where(r => r.DName.StartsWith(QuestDrop, StringComparison.Ordinal))
            .Select(r => (r.DName.Split('|')[1], r.Owner));

    private static IEnumerable<string> Stories(string quest) =>
        new[] { "联盟", "部落" }.Select(f => S.CreateWorkByName(quest, f)?.WDesc).Where(d => d != null).Distinct();

    [Fact]
    public void A_quest_item_a_dungeon_boss_drops_is_taken_from_that_boss()
    {
        var drops = BossDrops().ToList();
        Assert.NotEmpty(drops);
        Assert.All(drops, d =>
        {
            Assert.NotEmpty(Stories(d.Quest));
            Assert.All(Stories(d.Quest), story => Assert.Contains(d.Boss, story));
        });
    }

    [Fact]
    public void No_quest_begun_from_a_monster_s_drop_is_read_off_a_notice_board()
    {
        var quests = WorkDropSourceRows.Rows.Select(r => r.Quest).Concat(BossDrops().Select(d => d.Quest));
        var posted = quests.Where(q => Stories(q).Any(s => s.Contains("告示板", StringComparison.Ordinal))).ToList();
        Assert.Empty(posted);
    }
}
