namespace Varnhold.Content.Tests.Quests;

public class WorkShownTitleTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Theory]
    [InlineData("返回铁炉堡", "伦弗利尔的药方")]
    [InlineData("佣兵_维护治安", "维护治安")]
    [InlineData("运送货物_守望堡", "运送货物：守望堡")]
    [InlineData("七贤石板", "七贤石板")]
    [InlineData(null, "")]
    public void A_quest_reads_by_its_own_title_else_by_its_name(string stored, string shown) =>
        Assert.Equal(shown, WorkShownName.Of(stored));

    [Fact]
    public void Own_titles_belong_to_catalogue_quests_and_are_mistaken_for_no_other()
    {
        var names = S.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        var rows = WorkShownTitleRows.Rows;
        Assert.All(rows, r => Assert.Contains(r.Quest, names));
        Assert.Equal(rows.Length, rows.Select(r => r.Quest).Distinct().Count());
        // two quests never read alike, and no title reads like another quest's name
        var shownOfOthers = names.Where(n => rows.All(r => r.Quest != n)).Select(WorkShownName.Of).ToHashSet(StringComparer.Ordinal);
        Assert.All(rows, r =>
        {
            Assert.False(string.IsNullOrWhiteSpace(r.Shown), r.Quest);
            Assert.InRange(r.Shown.Length, 2, 12); // a title reads at a glance, like the catalogue's own names
            Assert.NotEqual(r.Quest, r.Shown);
            Assert.DoesNotContain('_', r.Shown);
            Assert.DoesNotContain(r.Shown, shownOfOthers);
        });
        Assert.Equal(rows.Length, rows.Select(r => r.Shown).Distinct().Count());
    }
}
