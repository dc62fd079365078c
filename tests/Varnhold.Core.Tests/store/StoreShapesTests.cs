/*
 * Checks that StoreShapes answers queries from a database of its own. The store is filled with
 * records that would give different answers, the queries run on a thread closed to the store, and
 * the store's count and change mark are compared afterwards.
 */
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>The warm-up's database in memory: its queries read it, never the store, on any thread.</summary>
[Collection("GlobalState")]
public class StoreShapesTests : StoreTestBase
{
    [Fact]
    public void Its_queries_and_lookups_read_its_own_database_on_a_thread_closed_to_the_store()
    {
        LocalDB.InsertBulk(Enumerable.Range(0, 5).Select(i => new StoreRecord { Id = 100 + i, UId = 1, Name = "物品" + i, Level = i }));
        long mark = LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<StoreRecord>());

        var read = Ended.Within(Task.Run(() =>
        {
            // From here a read of the store on this thread throws, so a query that strayed there
            // would fail the task instead of passing unnoticed.
            using var closed = LocalDB.CloseToThisThread();
            using var shapes = new StoreShapes();
            shapes.IndexLookups();
            long uId = 1;
            var all = shapes.Select<StoreRecord>().Where(x => x.UId == uId).ToList();
            var first = shapes.Select<StoreRecord>().Where(x => x.UId == uId && x.Id > 0).First();
            int counted = shapes.Select<StoreRecord>().Where(x => x.UId == uId).Count();
            // The store does hold a record named 物品0, so true here would mean the query had read
            // the store.
            bool any = shapes.Select<StoreRecord>().Where(x => x.Name == "物品0").Any();
            return (Ids: all.Select(r => r.Id).ToList(), First: first?.Id, counted, any);
        }), TimeSpan.FromSeconds(60));

        // the warm-up's collection holds one bare record of key 1; the store's five records are not seen
        Assert.Equal(new List<long> { 1 }, read.Ids);
        Assert.Equal(1, read.First);
        Assert.Equal(1, read.counted);
        Assert.False(read.any);
        Assert.Equal(5, LocalDB.Select<StoreRecord>().Count());
        Assert.Equal(mark, LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<StoreRecord>()));
    }
}
