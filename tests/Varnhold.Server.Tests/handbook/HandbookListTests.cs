/*
 * Checks that the monster handbook list is empty before WriteHandbook runs and then returns the
 * written entries, read without naming a save.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HandbookListTests : AccountTestBase
{
    [Fact]
    public void TheListIsEmptyUntilBuiltAndTheSameForEverySave()
    {
        Assert.Empty(TuJianService.Instance.GetGuaiWuTuJianListAll());
        Assert.Equal("", MapService.Instance.WriteHandbook(2, new List<GuaiWuTuJian>
        {
            new() { THame_base = "豹", TSort = "野兽", TQuYuStr = "艾尔文森林,西部荒野" },
            new() { THame_base = "狼", TSort = "野兽", TQuYuStr = "艾尔文森林" },
        }));
        // Both sides are sorted the same way because the order of the stored rows is not part of
        // the check.
        Assert.Equal(new[] { "狼", "豹" }.Order(StringComparer.Ordinal), TuJianService.Instance.GetGuaiWuTuJianListAll().Select(t => t.THame_base).Order(StringComparer.Ordinal));
    }
}
