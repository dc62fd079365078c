using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;
using Varnhold.Foundation;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The log written into the file aside in play: only once it has grown to the size asked, with every record kept;
/// while it is written the request queue waits instead of freezing inside the database, and closing waits for it.
/// </summary>
[Collection("GlobalState")]
public class LogCheckpointTests : StoreTestBase
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    public override void Dispose()
    {
        StoreWriteFaults.At = null;
        GameClock.UseSystemClock();
        base.Dispose();
    }

    private IOException NoRoom() => new("No space left on device : '" + DbFile + "'", 28);

    // records of eight kilobytes of text, nine megabytes in all: past the net
    private static StoreRecord Large(int id, string text = "甲") => new() { Id = id, UId = 7, Name = new string(text[0], 2700) };

    public static TheoryData<string> Writes => new() { "in one transaction", "inserted in bulk", "inserted one by one", "updated one by one" };

    [Theory]
    [MemberData(nameof(Writes))]
    public void The_net_writes_the_log_into_the_file_once_it_passes_its_size_whatever_the_write(string how)
    {
        var ids = Enumerable.Range(1, 1100).ToList();
        switch (how)
        {
            case "in one transaction":
                Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.InsertBulk(ids.Select(i => Large(i)))));
                break;
            case "inserted in bulk":
                LocalDB.InsertBulk(ids.Select(i => Large(i)));
                break;
            case "inserted one by one":
                foreach (int i in ids) LocalDB.Insert(Large(i));
                break;
            case "updated one by one":
                LocalDB.InsertBulk(ids.Select(i => Large(i)));
                Assert.True(LocalDB.LogLength(DbFile) <= LocalDB.CheckpointNetBytes);
                foreach (int i in ids) LocalDB.Update(Large(i, "乙"));
                break;
        }

        Assert.True(LocalDB.LogLength(DbFile) <= LocalDB.CheckpointNetBytes, "the log grew to " + LocalDB.LogLength(DbFile) + " bytes");
        Assert.Equal(1100, LocalDB.Select<StoreRecord>().Count());
    }

    [Fact]
    public void Plays_copy_aside_that_the_disk_refuses_is_told_once_and_tried_again_only_after_a_while_or_once_the_log_has_grown()
    {
        WriteRecords(300);
        GameClock.SetMonotonicSeconds(1000);
        int tries = 0;
        StoreWriteFaults.At = step =>
        {
            if (step != StoreWriteFaults.CopyAside) return null;
            tries++;
            return NoRoom();
        };
        // the lines logged with the fault's own trace (as errors), the rest being warnings
        var traced = new List<string>();
        void Traces(string line, string trace, LogLevel level)
        {
            if (level == LogLevel.Error) traced.Add(line);
        }
        GameLog.LineLogged += Traces;
        try
        {
            Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
            Assert.Equal(1, tries);
            Assert.StartsWith(LocalDB.LogNotCopiedMessage + "磁盘空间不足", LocalDB.TakePlayNotice());
            // play asks every fifteen frames: not tried again meanwhile
            for (int i = 0; i < 20; i++) Assert.Null(LocalDB.StartCheckpointIfDue(1));
            Assert.Equal(1, tries);

            // a while later it is tried again, told no more, and logged without its trace again
            GameClock.AdvanceMonotonic(LocalDB.AsideFirstWaitSeconds);
            Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
            Assert.Equal(2, tries);
            Assert.Equal("", LocalDB.TakePlayNotice());
            // twice as long before the next try
            GameClock.AdvanceMonotonic(LocalDB.AsideFirstWaitSeconds);
            Assert.Null(LocalDB.StartCheckpointIfDue(1));
            Assert.Equal(2, tries);
            // or sooner, once the log has grown by the copy's size
            LocalDB.InsertBulk(Enumerable.Range(5000, 300).Select(i => Large(i)));
            Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
            Assert.Equal(3, tries);
        }
        finally
        {
            GameLog.LineLogged -= Traces;
        }
        Assert.Single(traced, l => l.Contains("未能把日志写入文件", StringComparison.Ordinal));

        // room again: the copy goes through
        StoreWriteFaults.At = null;
        GameClock.AdvanceMonotonic(LocalDB.AsideLongestWaitSeconds);
        Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
        Assert.Equal(0, LocalDB.LogLength(DbFile));
        Assert.Equal(600, LocalDB.Select<StoreRecord>().Count());
    }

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
