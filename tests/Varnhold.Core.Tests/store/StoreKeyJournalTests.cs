/*
 * Checks the journal of written keys that LocalDB keeps for a collection, and the actions put off
 * until a commit. A test takes Journal.Position, writes through LocalDB, then asks KeysSince for
 * what was noted after that position. The answer is a list when the journal can tell and null when
 * it cannot. The constructor asks for the journal before its first write and leaves records 1
 * (Level 100) and 2 (Level 5), on which the tests build.
 */
using LiteDB;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The journal of written keys: every typed write of the collection notes its keys, a rolled-back one too; a write it
/// cannot see the keys of leaves earlier positions telling nothing; and what waits for a commit runs only after one.
/// </summary>
[Collection("GlobalState")]
public class StoreKeyJournalTests : StoreTestBase
{
    private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<StoreRecord>();

    public StoreKeyJournalTests()
    {
        _ = Journal; // kept from here on
        LocalDB.InsertBulk(new[] { new StoreRecord { Id = 1, UId = 1, Level = 100 }, new StoreRecord { Id = 2, UId = 1, Level = 5 } });
    }

    /// <summary>
    /// The null-conditional keeps null (cannot tell) apart from an empty list (nothing written
    /// since); the tests assert both.
    /// </summary>
    private static List<long> KeysSince(long position) => Journal.KeysSince(position)?.Select(k => k.AsInt64).ToList();

    private static void WriteEverything()
    {
        var gold = LocalDB.FindById<StoreRecord>(1);
        gold.Level -= 30;
        LocalDB.Update(gold);
        LocalDB.DeleteById<StoreRecord>(2);
        LocalDB.Insert(new StoreRecord { Id = 3, UId = 1 });
        LocalDB.InsertBulk(new[] { new StoreRecord { Id = 4, UId = 1 }, new StoreRecord { Id = 5, UId = 1 } });
        // The && binds tighter than ||, so this matches record 5 by its id and record 4 by id and
        // its unset Level of 0. Both keys were noted at their insert and must not appear a second
        // time.
        LocalDB.Delete<StoreRecord>().Where(x => x.Id == 5 || x.Level == 0 && x.Id == 4).ExecuteAffrows();
        // Record 3 exists and 6 was never stored, yet 6 is expected in the journal: a delete by
        // key notes the keys it was asked for, not the ones it found.
        LocalDB.DeleteByIds<StoreRecord>([3, 6]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_typed_write_notes_its_keys_once_in_the_order_first_written_even_when_rolled_back(bool rollBack)
    {
        long at = Journal.Position;
        string result = LocalDB.RunInTransaction(() =>
        {
            WriteEverything();
            if (rollBack) throw new InvalidOperationException("撤销");
        });

        // RunInTransaction does not let the exception out; it returns an empty string after a
        // commit and some other text after a rollback.
        Assert.Equal(rollBack, result != "");
        Assert.Equal([1L, 2, 3, 4, 5, 6], KeysSince(at));
        Assert.Empty(KeysSince(Journal.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Documents_written_back_and_records_deleted_by_key_are_noted_counted_and_undone_with_their_transaction(bool rollBack)
    {
        // Written before the position is taken, so it is not part of the expected keys. The name
        // lets the end of the test show that writing back only a changed Level keeps the other
        // fields.
        LocalDB.Update(new StoreRecord { Id = 2, UId = 1, Level = 5, Name = "乙" });
        long at = Journal.Position;
        string collection = LocalDB.CollectionNameOf<StoreRecord>();
        long changes = LocalDB.ChangeCountOf(collection);
        string result = LocalDB.RunInTransaction(() =>
        {
            // The result is looked up by key: docs[2] is record 2, not a third item.
            var docs = LocalDB.DocumentsByIds<StoreRecord>([1, 2]);
            docs[2]["Level"] = 42;
            Assert.Equal(1, LocalDB.UpdateDocuments<StoreRecord>([docs[2]]));
            // Of the keys 1, 9, 1 only record 1 exists and it can go only once, so the count is 1.
            // The journal still notes 9, and 1 a single time, which after the update of 2 gives 2,
            // 1, 9.
            Assert.Equal(1, LocalDB.DeleteRecordsByIds<StoreRecord>([1, 9, 1]));
            if (rollBack) throw new InvalidOperationException("撤销");
        });

        Assert.Equal(rollBack, result != "");
        Assert.Equal([2L, 1, 9], KeysSince(at));
        Assert.True(LocalDB.ChangeCountOf(collection) >= changes + 2);
        var kept = LocalDB.FindById<StoreRecord>(2);
        Assert.Equal((rollBack ? 5 : 42, "乙"), (kept.Level, kept.Name));
        Assert.Equal(rollBack, LocalDB.FindById<StoreRecord>(1) != null);
        Assert.Throws<ArgumentException>(() => LocalDB.UpdateDocuments<StoreRecord>([new BsonDocument { ["Level"] = 1 }]));
    }

    public static TheoryData<string> BlindWrites() => new() { "raw handle", "delete of everything", "reopened file" };

    [Theory]
    [MemberData(nameof(BlindWrites))]
    public void A_write_whose_keys_are_not_seen_leaves_earlier_positions_telling_nothing(string blind)
    {
        long before = Journal.Position;
        // This write is seen and noted, but the blind one after it must still turn the answer for
        // the earlier position into null, since a list with only key 1 would pass for complete.
        LocalDB.Update(new StoreRecord { Id = 1, UId = 1, Level = 7 });
        switch (blind)
        {
            case "raw handle":
                // Removes record 2, the one with Level 5, through the collection itself, so the
                // journal learns of a write but not of its key.
                LocalDB.ExecuteAction(c => c.GetCollection<StoreRecord>().DeleteMany(x => x.Level == 5));
                break;
            case "delete of everything":
                LocalDB.Delete<StoreRecord>().ExecuteAffrows();
                break;
            default:
                LocalDB.Close();
                LocalDB.Init(DbFile);
                _ = LocalDB.FindById<StoreRecord>(1); // opens the file
                break;
        }
        long after = Journal.Position;
        LocalDB.Insert(new StoreRecord { Id = 9, UId = 1 });

        Assert.Null(KeysSince(before));
        Assert.Equal([9L], KeysSince(after));
    }

    [Fact]
    public void Making_sure_of_the_indexes_on_entering_a_save_leaves_the_journal_telling_what_was_written()
    {
        long before = Journal.Position;
        LocalDB.Update(new StoreRecord { Id = 1, UId = 1, Level = 7 });
        Assert.True(LocalDB.EnsureIndexAll() > 0);
        LocalDB.Insert(new StoreRecord { Id = 9, UId = 1 });
        Assert.Equal([1L, 9], KeysSince(before));
    }

    [Fact]
    public void A_journal_kept_small_forgets_the_oldest_positions()
    {
        long at = Journal.Position;
        // Runs MaxEntries + 1 times. The same key is written each time, so the limit is reached by
        // the number of writes, not by the number of different keys.
        for (int i = 0; i <= StoreKeyJournal.MaxEntries; i++) LocalDB.Update(new StoreRecord { Id = 1, UId = 1, Level = i });
        Assert.Null(KeysSince(at));
        Assert.Equal([1L], KeysSince(Journal.Position - 1));
    }

    [Fact]
    public void What_waits_for_a_commit_runs_after_it_never_after_a_rollback_and_at_once_outside_a_transaction()
    {
        var ran = new List<string>();
        Assert.Equal("", LocalDB.RunInTransaction(() =>
        {
            LocalDB.OnCommitted(() => ran.Add("提交后:" + LocalDB.InTransaction));
            // The inner transaction ends first, but its action is expected after 事务中 and after the
            // outer action: it waits for the outermost commit and keeps the order of registration.
            LocalDB.RunInTransaction(() => LocalDB.OnCommitted(() => ran.Add("内层")));
            ran.Add("事务中");
        }));
        Assert.NotEqual("", LocalDB.RunInTransaction(() =>
        {
            LocalDB.OnCommitted(() => ran.Add("回滚"));
            throw new InvalidOperationException("撤销");
        }));
        LocalDB.OnCommitted(() => ran.Add("无事务"));

        Assert.Equal(["事务中", "提交后:False", "内层", "无事务"], ran);
    }
}
