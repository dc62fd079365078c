using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// Readies the database engine's own code for the first writes of play (a fight's first kill report, its first
/// settlement): its collections over its own value types (page addresses, page positions, index nodes, the pieces of
/// a page it packs), made the first time a transaction writes pages to the log and commits them or a record grows into
/// a page whose free space lies in pieces, which the ReadyToRun image cannot hold. It does so on
/// a database of its own, in memory, with a mapper of its own and plain documents: never the store, never the store's
/// mapper, so any thread may run it (the game runs it on the warm-up worker while the save list waits).
/// </summary>
public static class StoreCodeWarmUp
{
    private const string Collection = "warm_up";
    private const int Documents = 120;

    /// <summary>Inserts, reads by key and by index, updates, deletes and commits in transactions, then checkpoints.</summary>
    public static void Run()
    {
        using var data = new MemoryStream();
        using var log = new MemoryStream();
        using var db = new LiteDatabase(data, new BsonMapper(), log);
        var col = db.GetCollection(Collection);
        col.EnsureIndex("UId", "$.UId");
        col.EnsureIndex("Key", "$.Key");
        for (int round = 0; round < 2; round++)
        {
            db.BeginTrans();
            for (int i = 0; i < Documents; i++)
            {
                long id = round * Documents + i + 1;
                col.Insert(new BsonDocument
                {
                    ["_id"] = id, ["UId"] = 1L + i % 3, ["Key"] = "k" + id, ["Count"] = i, ["Rate"] = i * 0.5,
                    ["Tags"] = new BsonArray { "a", "b" }, ["Inner"] = new BsonDocument { ["Level"] = i % 10 },
                });
            }
            db.Commit();
        }
        db.BeginTrans();
        foreach (var doc in col.Find(BsonExpression.Create("UId = @0", new BsonValue(2L))).ToList())
        {
            doc["Count"] = doc["Count"].AsInt32 + 1;
            col.Update(doc);
        }
        col.Upsert(new BsonDocument { ["_id"] = 9_999L, ["UId"] = 3L, ["Key"] = "k9999", ["Count"] = 0 });
        col.Delete(new BsonValue(1L));
        col.DeleteMany(BsonExpression.Create("UId = @0 AND Count < @1", new BsonValue(3L), new BsonValue(40)));
        db.Commit();
        // a refused step rolls back
        db.BeginTrans();
        col.Insert(new BsonDocument { ["_id"] = 10_000L, ["UId"] = 1L });
        db.Rollback();
        _ = col.FindById(new BsonValue(2L));
        _ = col.Query().Where(BsonExpression.Create("UId = @0", new BsonValue(1L))).OrderBy("Count").Limit(10).ToList();
        _ = col.Count(BsonExpression.Create("Key LIKE @0", new BsonValue("k1%")));
        _ = col.Find(Query.In("_id", new BsonArray { 2L, 3L, 4L })).ToList();
        Defragment(db);
        db.Checkpoint();
    }

    // A page whose free space lies in pieces is packed when a record grows into it: the engine's packing sorts the
    // page's pieces in a collection of its own, made the first time, in play a kill report's write some fights in.
    private static void Defragment(LiteDatabase db)
    {
        var col = db.GetCollection(Collection + "_pieces");
        db.BeginTrans();
        for (int i = 1; i <= 30; i++) col.Insert(new BsonDocument { ["_id"] = (long)i, ["Text"] = new string('x', 150) });
        db.Commit();
        db.BeginTrans();
        for (int i = 1; i <= 30; i += 2) col.Delete(new BsonValue((long)i));
        db.Commit();
        db.BeginTrans();
        for (int i = 2; i <= 30; i += 2) col.Update(new BsonDocument { ["_id"] = (long)i, ["Text"] = new string('y', 400) });
        db.Commit();
    }
}
