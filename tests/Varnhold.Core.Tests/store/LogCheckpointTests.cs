using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The log written into the file aside in play: only once it has grown to the size asked, with every record kept;
/// while it is written the request queue waits instead of freezing inside the database, and closing waits for it.
/// </summary>
[Collection("GlobalState")]
public class LogCheckpointTests : StoreTestBase
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    [Fact]
    public void The_log_is_written_into_the_file_once_it_reaches_the_size_asked_and_every_record_stays()
    {
        WriteRecords(300);
        long log = LocalDB.LogLength(DbFile);
        Assert.True(log > 0, "the writes left nothing in the log");

        Assert.Null(LocalDB.StartCheckpointIfDue(log + 1));
        var work = LocalDB.StartCheckpointIfDue(log);
        Assert.NotNull(work);
        Ended.Within(work, Bound);

        Assert.False(LocalDB.CheckpointRunning);
        Assert.Equal(0, LocalDB.LogLength(DbFile));
        Assert.Equal(300, LocalDB.Select<StoreRecord>().Count());
        Assert.Null(LocalDB.StartCheckpointIfDue(1)); // nothing left to write
    }

    [Fact]
    public void While_the_log_is_written_the_queue_waits_and_closing_waits_for_it_to_end()
    {
        WriteRecords(300);
        using var inside = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // a transaction open on another thread holds the writing back for as long as the test needs
        var holder = Task.Run(() => LocalDB.RunInTransaction(() =>
        {
            LocalDB.Update(new StoreRecord { Id = 1000, UId = 7, Name = "改过" });
            inside.Set();
            release.Wait(Bound);
        }));
        Assert.True(inside.Wait(Bound));
        var work = LocalDB.StartCheckpointIfDue(1);
        Assert.NotNull(work);
        Assert.True(LocalDB.CheckpointRunning);
        Assert.Null(LocalDB.StartCheckpointIfDue(1)); // one at a time

        int ran = 0;
        MainThreadDispatcher.Instance().Enqueue(() => ran++);
        Assert.Equal(0, MainThreadDispatcher.Instance().Drain());

        var closing = Task.Run(LocalDB.Close);
        SpinWait.SpinUntil(() => closing.IsCompleted, 200); // a head start for a close that would not wait
        Assert.False(closing.IsCompleted);
        release.Set();

        Assert.True(Ended.Within(closing, Bound, "closing never ended"));
        Assert.Equal("", Ended.Within(holder, Bound));
        Assert.True(work.IsCompleted);
        Assert.Equal(1, MainThreadDispatcher.Instance().Drain());
        Assert.Equal(1, ran);
        LocalDB.Init(DbFile);
        Assert.Equal(300, LocalDB.Select<StoreRecord>().Count());
        Assert.Equal("改过", LocalDB.FindById<StoreRecord>(1000).Name);
    }

    [Fact]
    public void Closing_past_its_bound_while_the_log_is_written_leaves_the_database_open_and_closes_it_once_done()
    {
        WriteRecords(300);
        using var inside = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        string held = null;
        // a transaction open on another thread holds the writing back for as long as the test needs
        var holder = new Thread(() => held = LocalDB.RunInTransaction(() =>
        {
            LocalDB.Update(new StoreRecord { Id = 1000, UId = 7, Name = "改过" });
            inside.Set();
            release.Wait(Bound);
        })) { IsBackground = true };
        holder.Start();
        Assert.True(inside.Wait(Bound));
        var work = LocalDB.StartCheckpointIfDue(1);
        Assert.NotNull(work);

        Assert.False(LocalDB.Close(TimeSpan.FromMilliseconds(50)));
        Assert.True(LocalDB.IsInitialized);
        Assert.True(LocalDB.CheckpointRunning);

        release.Set();
        Assert.True(holder.Join(Bound));
        Assert.Equal("", held);
        Assert.True(LocalDB.Close(), "closing never ended");
        Assert.True(work.IsCompleted);
        LocalDB.Init(DbFile);
        Assert.Equal(300, LocalDB.Select<StoreRecord>().Count());
        Assert.Equal("改过", LocalDB.FindById<StoreRecord>(1000).Name);
    }
}
