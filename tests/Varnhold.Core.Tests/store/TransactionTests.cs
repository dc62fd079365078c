/*
 * Pins down how LocalDB groups writes: RunInTransaction answers an empty string once the work is
 * committed, and otherwise a text telling why nothing was kept. The constructor seeds two records
 * before each test, since xUnit builds a new instance per test, and State() reads the table back
 * for comparison with that seed. Levels nest, whether opened by RunInTransaction or by a handle
 * from LocalDB.Open; only the outermost one commits, and a failed level undoes the writes of those
 * around it.
 */
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// LocalDB is static, so its state is shared by the whole process; xUnit runs tests of one
/// collection one after another.
/// </summary>
[Collection("GlobalState")]
public class TransactionTests : StoreTestBase
{
    public TransactionTests()
    {
        LocalDB.InsertBulk(new[]
        {
            new StoreRecord { Id = 1, UId = 1, Name = "金币", Level = 100 },
            new StoreRecord { Id = 2, UId = 1, Name = "木材", Level = 5 },
        });
    }

    /// <summary>
    /// Renders the records as Id=Level in key order, so the untouched seed reads "1=100;2=5" and a
    /// record inserted without a Level shows 0.
    /// </summary>
    private static string State() => string.Join(";", LocalDB.Select<StoreRecord>().OrderBy(x => x.Id).ToList().Select(x => x.Id + "=" + x.Level));

    /// <summary>Charges gold, takes wood, adds a product and deletes a record: four kinds of write.</summary>
    private static void WriteEverything()
    {
        var gold = LocalDB.FindById<StoreRecord>(1);
        gold.Level -= 30;
        LocalDB.Update(gold);
        LocalDB.DeleteById<StoreRecord>(2);
        LocalDB.Insert(new StoreRecord { Id = 3, UId = 1, Name = "木盾", Level = 1 });
        LocalDB.InsertBulk(new[] { new StoreRecord { Id = 4, UId = 1 }, new StoreRecord { Id = 5, UId = 1 } });
        // Record 5 was inserted just above in the same transaction, so this delete works only if
        // the query sees writes not yet committed.
        LocalDB.Delete<StoreRecord>().Where(x => x.Id == 5).ExecuteAffrows();
    }

    [Fact]
    public void A_transaction_that_completes_commits_and_answers_empty()
    {
        Assert.Equal("", LocalDB.RunInTransaction(WriteEverything));
        // 100 - 30 leaves 70, record 2 is deleted, 5 came and went, and 4 keeps the default Level
        // of 0.
        Assert.Equal("1=70;3=1;4=0", State());
        Assert.False(LocalDB.InTransaction);
        // A null action counts as a success with nothing to do.
        Assert.Equal("", LocalDB.RunInTransaction(null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throwing_action_leaves_no_write_behind(bool insideScope)
    {
        string result = null;
        void Run() => result = LocalDB.RunInTransaction(() =>
        {
            WriteEverything();
            throw new InvalidOperationException("背包已满");
        });
        // The rollback must come out the same whether or not a scope already surrounds the
        // transaction.
        if (insideScope) LocalDB.RunInScope(Run);
        else Run();

        Assert.Equal("背包已满", result);
        Assert.Equal("1=100;2=5", State());
        Assert.False(LocalDB.InTransaction);
    }

    [Fact]
    public void A_nested_failure_undoes_the_outer_writes_even_when_the_outer_action_carries_on()
    {
        int depthInside = 0;
        string inner = null;
        string outer = LocalDB.RunInTransaction(() =>
        {
            LocalDB.Insert(new StoreRecord { Id = 10, UId = 1 });
            inner = LocalDB.RunInTransaction(() =>
            {
                depthInside = LocalDB.TransactionDepth;
                LocalDB.Insert(new StoreRecord { Id = 11, UId = 1 });
                throw new InvalidOperationException("材料不足");
            });
            LocalDB.Insert(new StoreRecord { Id = 12, UId = 1 }); // a caller that ignores the inner result
        });

        Assert.Equal(2, depthInside);
        Assert.Equal("材料不足", inner);
        // The outer action returned normally, yet it gets the inner failure's text, so its caller
        // cannot mistake the undone work for a success.
        Assert.Equal("材料不足", outer);
        Assert.Equal("1=100;2=5", State());
    }

    [Fact]
    public void An_inner_success_is_committed_only_by_the_outermost_call()
    {
        string outer = LocalDB.RunInTransaction(() =>
        {
            // The empty answer only says that the inner level finished; the throw after it still
            // undoes those writes.
            Assert.Equal("", LocalDB.RunInTransaction(WriteEverything));
            throw new InvalidOperationException("等级不足");
        });
        Assert.Equal("等级不足", outer);
        Assert.Equal("1=100;2=5", State());
    }

    [Fact]
    public void A_database_error_caught_inside_still_rolls_everything_back()
    {
        string result = LocalDB.RunInTransaction(() =>
        {
            LocalDB.Insert(new StoreRecord { Id = 20, UId = 1 });
            try
            {
                LocalDB.Insert(new StoreRecord { Id = 1, UId = 1 }); // duplicate key: the database drops its transaction
            }
            catch (LiteDB.LiteException)
            {
            }
            // This write comes after the database dropped its transaction, and it must not end up
            // stored on its own.
            LocalDB.Insert(new StoreRecord { Id = 21, UId = 1 });
        });
        // The action swallowed the exception, so there is no error text to pass on and the fixed
        // message is answered instead.
        Assert.Equal(LocalDB.TransactionUndoneMessage, result);
        Assert.Equal("1=100;2=5", State());
    }

    [Fact]
    public void A_handle_transaction_joins_the_running_one_and_its_rollback_dooms_it()
    {
        string result = LocalDB.RunInTransaction(() =>
        {
            using var conn = LocalDB.Open();
            Assert.True(conn.BeginTrans());
            conn.GetCollection<StoreRecord>().Insert(new StoreRecord { Id = 30, UId = 1 });
            Assert.True(conn.Commit()); // an inner level: nothing is committed yet
            Assert.True(LocalDB.InTransaction);
            Assert.True(conn.BeginTrans());
            conn.GetCollection<StoreRecord>().Insert(new StoreRecord { Id = 31, UId = 1 });
            conn.Rollback();
        });
        Assert.Equal(LocalDB.TransactionUndoneMessage, result);
        Assert.Equal("1=100;2=5", State());
    }

    [Fact]
    public void A_handle_transaction_on_its_own_commits_and_rolls_back()
    {
        using (var conn = LocalDB.Open())
        {
            conn.BeginTrans();
            conn.GetCollection<StoreRecord>().Insert(new StoreRecord { Id = 40, UId = 1 });
            Assert.True(conn.Commit());
            Assert.False(conn.Commit()); // nothing open
            conn.BeginTrans();
            conn.GetCollection<StoreRecord>().Insert(new StoreRecord { Id = 41, UId = 1 });
            Assert.True(conn.Rollback());
            conn.BeginTrans();
            conn.GetCollection<StoreRecord>().Insert(new StoreRecord { Id = 42, UId = 1 });
        } // disposed with a level open: rolled back

        LocalDB.RunInScope(() =>
        {
            var forgotten = LocalDB.Open();
            forgotten.BeginTrans();
            // Goes through the static API, not the handle, yet belongs to the level the handle
            // opened in this scope.
            LocalDB.Insert(new StoreRecord { Id = 43, UId = 1 });
        }); // never disposed: the scope's end rolls it back

        Assert.False(LocalDB.InTransaction);
        // Only 40 was committed: 41 was rolled back explicitly, 42 by the dispose and 43 by the
        // end of the scope.
        Assert.Equal("1=100;2=5;40=0", State());
    }

    [Fact]
    public void A_level_left_open_inside_fails_the_transaction_instead_of_leaving_it_running()
    {
        string result = LocalDB.RunInTransaction(() =>
        {
            // Neither committed nor disposed, so its level is still open when the action returns.
            var conn = LocalDB.Open();
            conn.BeginTrans();
            LocalDB.Insert(new StoreRecord { Id = 50, UId = 1 });
        });
        Assert.Equal(LocalDB.TransactionUndoneMessage, result);
        Assert.False(LocalDB.InTransaction);
        Assert.Equal("1=100;2=5", State());
    }

    [Fact]
    public void An_error_without_a_message_still_reads_as_a_failure()
    {
        string result = LocalDB.RunInTransaction(() => throw new SilentException());
        // An empty answer means success, so an exception with an empty message is reported by its
        // type name.
        Assert.Equal(nameof(SilentException), result);
    }

    private sealed class SilentException : Exception
    {
        public override string Message => "";
    }
}
