/*
 * Grows the database log, installs the checkpoint hook on a headless engine and compares log
 * lengths while an action is queued and after the queue is drained. FrameHookDatabase opens the
 * temporary database beforehand and closes it afterwards.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Ui;

/// <summary>In play the frame loop has the database's log written into the file aside, between requests only.</summary>
[Collection(ClientDatabase.Name)]
public class LogCheckpointWiringTests() : FrameHookDatabase("logaside")
{
    private static string DbPath => LocalDB.DatabasePath;

    /// <summary>
    /// Each round runs one check interval of frames, then waits for a started checkpoint to end.
    /// After 30 seconds it returns without failing, so the caller must assert the condition itself.
    /// </summary>
    private static void RunUntil(HeadlessHost host, Func<bool> done)
    {
        var bound = DateTime.UtcNow.AddSeconds(30);
        while (!done() && DateTime.UtcNow < bound)
        {
            host.RunFrames(ClientStartup.LogCheckFrames);
            LocalDB.WaitForCheckpointToEnd(TimeSpan.FromSeconds(5));
        }
    }

    [Fact]
    public void A_grown_log_is_written_into_the_file_between_requests_and_not_while_one_waits()
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 200).Select(i => new User_Login { Id = i }));
        long grown = LocalDB.LogLength(DbPath);
        Assert.True(grown > 0);
        var host = new HeadlessHost(step: 1 / 30f);
        ClientStartup.InstallLogCheckpoints(host.Engine, threshold: grown);

        // a request waiting in the queue: the log is left alone
        MainThreadDispatcher.Instance().Enqueue(() => { });
        host.RunFrames(ClientStartup.LogCheckFrames * 3);
        // Gives a checkpoint started by mistake time to finish, so an unchanged length shows that
        // none ran.
        LocalDB.WaitForCheckpointToEnd(TimeSpan.FromSeconds(5));
        Assert.Equal(grown, LocalDB.LogLength(DbPath));

        MainThreadDispatcher.Instance().Drain();
        RunUntil(host, () => LocalDB.LogLength(DbPath) == 0);
        Assert.Equal(0, LocalDB.LogLength(DbPath));
        Assert.Equal(200, LocalDB.Select<User_Login>().Count());
    }
}
