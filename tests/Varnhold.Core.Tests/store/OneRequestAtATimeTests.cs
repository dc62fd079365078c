using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// Two threads sending the same write route at once: the router runs one request at a time, so the second reads
/// what the first wrote and neither write is lost.
/// </summary>
[Collection("GlobalState")]
public class OneRequestAtATimeTests : StoreTestBase
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    public OneRequestAtATimeTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot);
    }

    public override void Dispose()
    {
        ProbeController.BetweenReadAndWrite = null;
        base.Dispose();
    }

    private static ResultJson CountUp()
    {
        ResultJson answer = null;
        LocalDB.RunInScope(() => answer = LocalServer.Route("Probe/CountUp", new HttpModel { UId = SaveSlot }));
        return answer;
    }

    [Fact]
    public void Two_threads_on_one_write_route_at_once_each_see_the_other_s_write()
    {
        var threads = new Thread[2];
        var answers = new ResultJson[2];
        int between = 0;
        // each caller, once it has read the counter, waits until the other has read it too, or is held back before
        // its own read, or is done: with two requests running at once both read the same count
        ProbeController.BetweenReadAndWrite = () =>
        {
            Interlocked.Increment(ref between);
            var other = threads[0] == Thread.CurrentThread ? threads[1] : threads[0];
            Assert.True(SpinWait.SpinUntil(
                () => Volatile.Read(ref between) >= 2 || (other.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0, Bound));
        };
        for (int i = 0; i < 2; i++)
        {
            int n = i;
            threads[i] = new Thread(() => answers[n] = CountUp()) { IsBackground = true };
        }
        foreach (var t in threads) t.Start();
        foreach (var t in threads) Assert.True(t.Join(Bound), "a request never ended");

        Assert.All(answers, a => Assert.Equal(ResultJson.StatusSuccess, a.Status));
        Assert.Equal(new[] { "1", "2" }, answers.Select(a => a.Data).OrderBy(d => d));
        Assert.Equal("2", LocalDB.FindById<StoreRecord>(77L).Name);
    }
}
