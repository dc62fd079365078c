/*
 * Checks which collections carry the index named UId and that a query on the save id uses it,
 * against the fresh database file the base class opens. The tests write through LocalDB, then read
 * the indexes back from the engine itself and the messages from the captured log. The last test
 * covers the logged document counts instead.
 */
using LiteDB;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class StoreIndexTests : StoreTestBase
{
    /// <summary>
    /// $indexes is LiteDB's system collection, with a row for each index in the file. The key
    /// indexes are listed there too, hence the filter on the name.
    /// </summary>
    private static List<(string Collection, string Expression)> UIdIndexes() =>
        LocalDB.Execute(c => c.Database.GetCollection("$indexes").FindAll()
            .Where(d => d["name"].AsString == "UId")
            .Select(d => (d["collection"].AsString, d["expression"].AsString))
            .ToList());

    [Fact]
    public void EnsureIndexAll_on_an_empty_file_counts_none()
    {
        int count = 0;
        var log = CaptureLog(() => count = LocalDB.EnsureIndexAll());
        Assert.Equal(0, count);
        Assert.Contains("[LocalDB] UId 索引就绪，集合数=0", log);
    }

    [Fact]
    public void EnsureIndexAll_puts_the_index_on_every_collection()
    {
        // Written as plain documents, so no collection got its index at first use.
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 1, ["UId"] = 5 }, "Alpha");
        // Beta and Gamma hold no UId field, yet they count towards the 3 expected below: the index
        // goes on a collection whatever its documents contain.
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 1 }, "Beta");
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 1 }, "Gamma");
        Assert.Empty(UIdIndexes());

        int count = 0;
        var log = CaptureLog(() => count = LocalDB.EnsureIndexAll());

        Assert.Equal(3, count);
        Assert.Contains("[LocalDB] UId 索引就绪，集合数=3", log);
        Assert.Equal(new[] { "Alpha", "Beta", "Gamma" }, UIdIndexes().Select(x => x.Collection).OrderBy(x => x, StringComparer.Ordinal));
        Assert.All(UIdIndexes(), x => Assert.Equal("$.UId", x.Expression));
        Assert.Equal(3, LocalDB.EnsureIndexAll()); // again: nothing to do, still counted
    }

    [Fact]
    public void A_per_save_record_type_gets_its_index_at_first_use_and_queries_use_it()
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 50).Select(i => new StoreRecord { Id = i, UId = i % 5 }));
        // SharedRecord is used here as well but must not show up below, so first use alone does
        // not earn a collection the index.
        LocalDB.Insert(new SharedRecord { Id = 1 });

        Assert.Equal(new[] { "StoreRecord" }, UIdIndexes().Select(x => x.Collection));
        long uId = 3;
        var where = StorePredicate.All(new List<System.Linq.Expressions.Expression<Func<StoreRecord, bool>>> { x => x.UId == uId && x.Level >= 0 }, LocalDB.Mapper);
        var plan = LocalDB.Execute(c => c.Database.GetCollection<StoreRecord>().Query().Where(where).GetPlan());
        Assert.Contains("UId", plan["index"]["name"].AsString);
    }

    [Fact]
    public void LogCollectionStats_lists_the_counts_by_name()
    {
        LocalDB.InsertBulk(new[] { new SharedRecord { Id = 1 }, new SharedRecord { Id = 2 } });
        LocalDB.Insert(new StoreRecord { Id = 1 });
        var log = CaptureLog(() => LocalDB.LogCollectionStats());
        Assert.Contains("[LocalDB] 集合文档数：SharedRecord=2; StoreRecord=1; ", log);
        // counts a look at the file made are logged as they are, the rest counted
        log = CaptureLog(() => LocalDB.LogCollectionStats(new Dictionary<string, long> { ["SharedRecord"] = 7 }));
        // The file still holds two SharedRecord documents, so the 7 can only come from the
        // dictionary passed in.
        Assert.Contains("[LocalDB] 集合文档数：SharedRecord=7; StoreRecord=1; ", log);
    }
}
