/*
 * Checks which threads may use the store while a worker holds it or a thread is closed to it, and
 * how the main-thread queue drains around that. Most tests park a worker or a queued action on an
 * event, assert what the others may do meanwhile, then set the event and check the outcome. Waits
 * on events and tasks are limited by Bound, so a deadlock ends as a failed test and not as a hung
 * run.
 */
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// Who may touch the store when: a worker holding it keeps it from every other thread, closing waits for it, and the
/// main-thread queue looks before each action and runs none under its own lock.
/// </summary>
[Collection("GlobalState")]
public class StoreThreadingTests : StoreTestBase
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_thread_closed_to_the_store_is_refused_and_others_are_not()
    {
        WriteRecords(3);
        var refused = Ended.Within(Task.Run(() =>
        {
            Exception e;
            // The exception is caught inside the using, while the thread is still closed. The flag
            // is read after it on the same thread, which is the one that must be open again.
            using (LocalDB.CloseToThisThread()) e = Record.Exception(() => LocalDB.Select<StoreRecord>().Count());
            // reopened when the closing is disposed
            return (e, LocalDB.ClosedToThisThread);
        }), Bound);

        Assert.Equal(LocalDB.ClosedToThisThreadMessage, Assert.IsType<InvalidOperationException>(refused.e).Message);
        Assert.False(refused.Item2);
        Assert.Equal(3, LocalDB.Select<StoreRecord>().Count());
    }

    [Fact]
    public void The_engine_code_and_value_shape_warm_ups_run_on_a_thread_closed_to_the_store_and_leave_it_alone()
    {
        WriteRecords(3);
        // Taken before the warm-ups run, so a collection they created in the store would show as a
        // difference at the end.
        var names = LocalDB.Execute(c => c.GetCollectionNames().ToList());
        var error = Ended.Within(Task.Run(() =>
        {
            using var closed = LocalDB.CloseToThisThread();
            return Record.Exception(() => { StoreCodeWarmUp.Run(); ValueShapesWarmUp.Run(); });
        }), Bound);

        Assert.Null(error);
        Assert.Equal(names, LocalDB.Execute(c => c.GetCollectionNames().ToList()));
        Assert.Equal(3, LocalDB.Select<StoreRecord>().Count());
    }

    [Fact]
    public void Closing_while_a_worker_reads_waits_for_it_then_closes_and_writes_the_digest()
    {
        WriteRecords(300);
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var work = LocalDB.RunOnWorker(() =>
        {
            // Set from inside the work, so the close below cannot start before the worker is
            // running with the store.
            started.Set();
            release.Wait(Bound);
            return LocalDB.Select<StoreRecord>().Count();
        });
        Assert.True(started.Wait(Bound));

        // the player quits while the save is being entered
        var closing = Task.Run(LocalDB.Close);
        SpinWait.SpinUntil(() => closing.IsCompleted, 200); // a head start for a close that would not wait
        release.Set();

        Assert.True(Ended.Within(closing, Bound, "closing never ended"));
        // The worker counts only after release is set, when the close has already been asked for.
        // Getting all 300 shows the file stayed open until the work was done.
        Assert.Equal(300, Ended.Within(work, Bound));
        Assert.False(LocalDB.IsInitialized);
        // A finished close leaves no log file beside the database, and the digest it wrote must
        // match the file as it now stands.
        Assert.False(File.Exists(SaveBackups.LogFileOf(DbFile)));
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(DbFile));
    }

    [Fact]
    public void While_a_worker_holds_the_store_every_other_thread_is_refused_by_the_store_itself()
    {
        WriteRecords(3);
        using var release = new ManualResetEventSlim();
        string refused = null;
        Task<int> work = null;
        LocalDB.RunInScope(() =>
        {
            // a main-thread scope opened before the worker began does not let the main thread in either
            work = LocalDB.RunOnWorker(() =>
            {
                release.Wait(Bound);
                return LocalDB.Select<StoreRecord>().Count();
            });
            // Nothing here waits for the worker to start, so the test needs the store to count as
            // held from the moment RunOnWorker returns. The worker stays parked until release is
            // set, so the refusal does not depend on timing.
            refused = Record.Exception(() => LocalDB.Select<StoreRecord>().Count())?.Message;
        });
        Assert.Equal(LocalDB.HeldByWorkerMessage, refused);
        Assert.Equal(LocalDB.HeldByWorkerMessage, Record.Exception(() => LocalDB.Insert(new StoreRecord { Id = 1, UId = 7 }))?.Message);
        // A transaction reports the refusal in its returned text, whereas the direct calls around
        // it throw.
        Assert.NotEqual("", LocalDB.RunInTransaction(() => LocalDB.Insert(new StoreRecord { Id = 2, UId = 7 })));
        Assert.Equal(LocalDB.HeldByWorkerMessage, Record.Exception(() => LocalDB.Execute(c => c.GetCollectionNames().Count()))?.Message);

        release.Set();
        Assert.Equal(3, Ended.Within(work, Bound));
        // Still three: the refused inserts of records 1 and 2 left nothing behind.
        Assert.Equal(3, LocalDB.Select<StoreRecord>().Count());
    }

    [Fact]
    public void An_action_that_hands_the_store_to_a_worker_stops_the_drain_before_the_next_action_writes()
    {
        using var release = new ManualResetEventSlim();
        Task<int> work = null;
        var queue = MainThreadDispatcher.Instance();
        queue.Enqueue(() => work = LocalDB.RunOnWorker(() =>
        {
            release.Wait(Bound);
            return 0;
        }));
        queue.Enqueue(() => LocalDB.Insert(new StoreRecord { Id = 5, UId = 7, Name = "排在后面" }));

        // Drain returns how many actions it ran. The first one hands the store to a worker that is
        // still parked, so the insert stays queued and is not run into a refusal.
        Assert.Equal(1, queue.Drain());
        Assert.Equal(1, queue.Pending);

        release.Set();
        Ended.Within(work, Bound);
        // With the worker ended, the next drain runs the insert that was left waiting.
        Assert.Equal(1, queue.Drain());
        Assert.Equal("排在后面", LocalDB.Select<StoreRecord>().ToList().Single().Name);
    }

    [Fact]
    public void A_thread_that_queues_while_holding_a_lock_an_action_waits_for_does_not_deadlock_the_drain()
    {
        var held = new object();
        using var inAction = new ManualResetEventSlim();
        using var taken = new ManualResetEventSlim();
        var queue = MainThreadDispatcher.Instance();
        bool second = false;
        queue.Enqueue(() =>
        {
            inAction.Set();
            taken.Wait(Bound);
            // The other thread holds this lock until its Enqueue returns. If Drain ran actions
            // under the queue's own lock, that Enqueue would wait for the drain while the drain
            // waited here, and neither would go on.
            lock (held) { }
        });
        var other = Task.Run(() =>
        {
            inAction.Wait(Bound);
            lock (held)
            {
                taken.Set();
                queue.Enqueue(() => second = true);
            }
        });

        // Run on a task of its own, so the test thread stays free to give up on it after Bound.
        var drain = Task.Run(() => queue.Drain());

        Ended.Within(drain, Bound, "the drain deadlocked");
        Ended.Within(other, Bound);
        // The second action may have been picked up by the first drain or may still be queued;
        // this call covers both cases.
        queue.Drain();
        Assert.True(second);
    }

    [Fact]
    public void A_slow_request_takes_at_least_a_frames_drain_budget_so_its_answer_waits_a_frame()
    {
        Assert.True(NetWorkService.SlowRequest >= MainThreadDispatcher.FrameBudget);
        // A negative difference has no uint value, so the cast rests on the order asserted just
        // before.
        Assert.Equal((uint)(NetWorkService.SlowRequestMs - MainThreadDispatcher.FrameBudgetMs), NetWorkService.SlowAnswerWaitsAFrame);
    }
}
