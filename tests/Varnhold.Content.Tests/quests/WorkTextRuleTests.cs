/*
 * Builds each quest for both factions and holds its story, thanks and talk reply to length limits,
 * no tabs and no surrogates, then checks that colour tags occur in a fixed set of quests.
 */
namespace Varnhold.Content.Tests.Quests;

public class WorkTextRuleTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Fact]
    public void Texts_keep_their_lengths_and_markup()
    {
        var coloured = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var zhenYing in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, zhenYing);
                var texts = new (string Text, int Min, int Max)[] { (w.WDesc, 10, 523), (w.WDialog_done, 2, 216), (w.WList_DuiHua?.Single().NPCHuiFu, 7, 194) };
                foreach (var (text, min, max) in texts.Where(t => t.Text != null))
                {
                    Assert.InRange(text.Length, min, max);
                    Assert.DoesNotContain("\t", text);
                    Assert.All(text, c => Assert.False(char.IsSurrogate(c)));
                    if (text.Contains("<color=") || text.Contains("</color>")) coloured.Add(name);
                }
            }
        // The array must stay in code point order to match the ordinal sort; a newly coloured
        // quest goes in at its place.
        Assert.Equal(new[] { "关键药引", "白色虫卵", "达基萨斯的烙印" }, coloured.Distinct().OrderBy(n => n, StringComparer.Ordinal));
        foreach (var name in coloured.Distinct())
        {
            var last = S.CreateWorkByName(name, "联盟").WDesc.Split('\n')[^1];
            // The tag must wrap the whole last line, with no other tag inside.
            Assert.Matches("^<color=(red|#[0-9A-F]{6})>[^<]+</color>$", last);
        }
    }
}
