/*
 * Checks that LocalDB.RunOnScratch sends a thread's reads and writes to a separate database, and
 * that the thread returns to the store afterwards, even after an exception. The first test notes
 * the store's counters, journal position, mapper and a kept value, runs Rehearse on another
 * thread, and compares them all again. The second breaks off a run with a transaction still open.
 */
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>A scratch run: the thread's operations on a database of its own in memory, the store and what is known of it untouched.</summary>
[Collection("GlobalState")]
public class ScratchRunTests : StoreTestBase
{
    private static string Collection => LocalDB.CollectionNameOf<StoreRecord>();

    [Fact]
    public void On_a_thread_closed_to_the_store_its_reads_and_writes_meet_its_own_database_and_nothing_known_of_the_store_moves()
    {
        WriteRecords(3);
        AddSaveSlots(SaveSlot);
        Assert.True(LocalDB.SaveSlotExists(SaveSlot));
        var kept = new KeptWhileStill<long, string>();
        // Keeps a value under key 7; the later lookups with other factories show whether this one
        // was used, bypassed or lost.
        Assert.Equal("存", kept.Get(Collection, 7, () => "存"));
        long mark = LocalDB.ChangeCountOf(Collection), updates = LocalDB.UpdatesDone;
        var journal = LocalDB.KeyJournalOf<StoreRecord>();
        long journalAt = journal.Position;

        var storeMapper = LocalDB.Mapper;
        // The closing applies to a thread, so the run gets a worker of its own, and the time limit
        // turns a hang into a failure.
        Ended.Within(Task.Run(() =>
        {
            using var closed = LocalDB.CloseToThisThread();
            LocalDB.RunOnScratch(() => Rehearse(kept, storeMapper));
            // The scratch run is over but the thread is still closed, so an ordinary query is
            // refused again.
            Assert.Throws<InvalidOperationException>(() => LocalDB.Select<StoreRecord>().ToList());
        }), TimeSpan.FromSeconds(60));

        Assert.False(LocalDB.OnScratch);
        Assert.Same(storeMapper, LocalDB.Mapper);
        Assert.Equal(new[] { "物品0", "物品1", "物品2" }, LocalDB.Select<StoreRecord>().ToList().OrderBy(r => r.Id).Select(r => r.Name));
        Assert.Equal(mark, LocalDB.ChangeCountOf(Collection));
        Assert.Equal(updates, LocalDB.UpdatesDone);
        Assert.Equal(journalAt, journal.Position);
        // The factory would give another text, so getting the first one back proves the kept value
        // outlived the run.
        Assert.Equal("存", kept.Get(Collection, 7, () => "变"));
        Assert.True(LocalDB.SaveSlotExists(SaveSlot));
    }

    private static void Rehearse(KeptWhileStill<long, string> kept, StoreMapper storeMapper)
    {
        Assert.True(LocalDB.OnScratch);
        Assert.NotSame(storeMapper, LocalDB.Mapper);
        Assert.Empty(LocalDB.Select<StoreRecord>().ToList());
        Assert.False(LocalDB.SaveSlotExists(SaveSlot));
        Assert.Equal("", LocalDB.RunInTransaction(() =>
        {
            LocalDB.Insert(new StoreRecord { Id = 1000, UId = 7, Name = "演练" });
            LocalDB.Update(new StoreRecord { Id = 1000, UId = 7, Name = "演练改" });
            LocalDB.Insert(new StoreRecord { Id = 1001, UId = 7, Name = "另一件" });
        }));
        // The exception undoes the deletion of 1001, which is why both records are still listed
        // below.
        Assert.NotEqual("", LocalDB.RunInTransaction(() =>
        {
            LocalDB.DeleteById<StoreRecord>(1001);
            throw new ServiceRefusal("不行");
        }));
        Assert.Equal(new[] { "演练改", "另一件" }, LocalDB.Select<StoreRecord>().ToList().OrderBy(r => r.Id).Select(r => r.Name));
        // The same collection and key hold another value for the store; on scratch the factory's
        // own answer has to come back.
        Assert.Equal("读", kept.Get(Collection, 7, () => "读"));
        bool keptOnCommit = false;
        // The transaction succeeds, yet its commit callback must not run, because nothing reached
        // the store.
        Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.OnCommitted(() => keptOnCommit = true)));
        Assert.False(keptOnCommit);
        var refused = Assert.Throws<InvalidOperationException>(() => LocalDB.Open());
        Assert.Equal(LocalDB.ScratchOnlyMessage, refused.Message);
    }

    [Fact]
    public void A_failure_inside_ends_the_run_and_its_open_transaction_and_the_thread_is_back_on_the_store()
    {
        WriteRecords(2);
        var error = Assert.Throws<InvalidOperationException>(() => LocalDB.RunInScope(() => LocalDB.RunOnScratch(() =>
        {
            // Begun by hand and never committed or rolled back, so ending the run has to clear it.
            LocalDB.ExecuteAction(c => c.BeginTrans());
            LocalDB.Insert(new StoreRecord { Id = 5000, UId = 7, Name = "半途" });
            throw new InvalidOperationException("中断");
        })));

        Assert.Equal("中断", error.Message);
        Assert.False(LocalDB.OnScratch);
        Assert.False(LocalDB.InTransaction);
        Assert.Equal(2, LocalDB.Select<StoreRecord>().Count());
        // Looks in the store for the record written on scratch; finding it would mean the insert
        // had gone to the wrong database.
        Assert.Null(LocalDB.FindById<StoreRecord>(5000));
    }
}
