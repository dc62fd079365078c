/*
 * Runs each of two warm-ups on a worker thread closed to the store and checks that it throws
 * nothing and leaves the collections, their change counts and the saves as they were. The dice are
 * checked by seeding, running, rolling, then seeding alike and rolling again.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class KillReportWarmUpTests : AccountTestBase
{
    private static List<int> Rolls() => Enumerable.Range(0, 8).Select(_ => MyTool.RollDianOne(1, 1000)).ToList();

    [Theory]
    [InlineData("kill report")]
    [InlineData("minute timers")]
    public void TheWarmUpRunsOnAThreadClosedToTheStoreAndLeavesTheStoreAndTheGamesRollsAlone(string which)
    {
        Action warmUp = which == "minute timers" ? MinuteTickWarmUp.Run : KillReportWarmUp.Run;
        var names = LocalDB.Execute(c => c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal).ToList());
        var marks = names.Select(LocalDB.ChangeCountOf).ToList();
        var saves = LocalDB.Select<User_Login>().ToList().Select(u => u.Id).ToList();
        try
        {
            MyTool.Random.SetSeed(11);
            var error = Ended.Within(Task.Run(() =>
            {
                using var closed = LocalDB.CloseToThisThread();
                return Record.Exception(warmUp);
            }), TimeSpan.FromSeconds(120));
            // A draw by the warm-up from the seeded generator would shift these eight rolls along
            // its sequence, and they would no longer match the eight rolled straight after
            // reseeding.
            var after = Rolls();

            Assert.Null(error);
            MyTool.Random.SetSeed(11);
            Assert.Equal(Rolls(), after);
        }
        finally
        {
            MyTool.Random = null;
        }
        Assert.Equal(names, LocalDB.Execute(c => c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal).ToList()));
        Assert.Equal(marks, names.Select(LocalDB.ChangeCountOf).ToList());
        Assert.Equal(saves, LocalDB.Select<User_Login>().ToList().Select(u => u.Id).ToList());
    }
}
