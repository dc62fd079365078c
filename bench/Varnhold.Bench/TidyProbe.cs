/*
 * Times the store's own operations on the big save's bag at scale 100, or the whole tidy route
 * when the mode is "route". Run reads the bag's raw documents once and reuses that list as the
 * reference state. The route branch puts it back through Restore before each round, while the
 * other branch deletes and reinserts the same documents within each round. T prints each
 * measurement.
 */
using System.Diagnostics;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The store's own costs under the 100× tidy ("tidy-probe [sorted|shuffled]"): reading the big save's bag by the
/// position index, by the save alone, counting it, reading it mapped or as keys only, then deleting all of its
/// records in one transaction (in stored order, key order or shuffled) and putting them back. Three rounds, each
/// with its time and allocation, for telling the tidy's own work from the database's.
/// </summary>
public static class TidyProbe
{
    /// <summary>
    /// Collects first so that garbage from earlier steps weighs less on this one. The allocation
    /// counter covers the calling thread alone, so work the action hands to other threads shows in
    /// the time but not in the MB.
    /// </summary>
    static void T(string what, Action a)
    {
        GC.Collect();
        long b = GC.GetAllocatedBytesForCurrentThread();
        var w = Stopwatch.StartNew();
        a();
        Console.WriteLine($"{what}: {w.Elapsed.TotalMilliseconds:F1} ms, {(GC.GetAllocatedBytesForCurrentThread() - b) / 1048576.0:F1} MB");
    }

    public static int Run(string mode)
    {
        var folder = ScaledSave.Open(100);
        var bag = ScaledSave.RawDocsAt(ScaledSave.Big, 0);
        if (mode == "route")
        {
            RouteTable.RegisterAll();
            var tidy = new HttpModel { UId = ScaledSave.Big, DataList1 = { "0" } };
            for (int round = 0; round < 5; round++)
            {
                Restore(bag);
                // Read before T, whose own forced collection therefore counts once in each
                // generation: 1/1/1 means the tidy itself caused none.
                int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
                T("route tidy", () => LocalDB.RunInScope(() => LocalServer.Route("Goods/ZhengLiBaoGuo", tidy)));
                Console.WriteLine($"  collections {GC.CollectionCount(0) - g0}/{GC.CollectionCount(1) - g1}/{GC.CollectionCount(2) - g2}");
            }
            ScaledSave.Close(folder);
            return 0;
        }
        for (int round = 0; round < 3; round++)
        {
            LocalDB.ExecuteAction(c =>
            {
                var col = c.GetCollection("Goods_Save");
                var where = BsonExpression.Create(StoreIndexes.GoodsAtPosition.Expression + " = @0", StoreIndexes.GoodsAtPosition.KeyOf(ScaledSave.Big, 0L));
                if (round == 0) Console.WriteLine(col.Query().Where(where).GetPlan().ToString());
                // ToList makes the lazy query run inside the timed action.
                T("read docs", () => col.Find(where).ToList());
                // Filters on the save alone, so goods at its other positions are read too.
                T("read docs of save by UId", () => col.Find(Query.EQ("UId", ScaledSave.Big)).ToList());
                T("count", () => col.Count(where));
                T("read mapped", () => c.GetCollection<Goods_Save>().Find(where).ToList());
                T("read ids only", () => col.Query().Where(where).Select("_id").ToList());
                var ids = bag.Select(d => d["_id"]).ToList();
                if (mode == "sorted") ids = ids.OrderBy(x => x.AsInt64).ToList();
                // A repeatable scramble: ids 1, 2, 3 get keys 427799, 855598, 283394 and are
                // deleted as 3, 1, 2.
                if (mode == "shuffled") ids = ids.OrderBy(x => x.AsInt64 * 2654435761L % 1000003).ToList();
                // An explicit transaction keeps the commit's cost out of the deletes' figure.
                c.BeginTrans();
                T("delete " + ids.Count + " " + mode, () => { foreach (var id in ids) col.Delete(id); });
                T("commit", () => c.Commit());
                c.BeginTrans();
                T("insert back", () => col.InsertBulk(bag));
                T("commit", () => c.Commit());
            });
        }
        ScaledSave.Close(folder);
        return 0;
    }

    /// <summary>
    /// Deletes whatever stacks the tidy left before reinserting the originals under their old ids,
    /// then resets the cell count to match.
    /// </summary>
    private static void Restore(List<BsonDocument> bag) => LocalDB.ExecuteAction(c =>
    {
        var col = c.GetCollection("Goods_Save");
        foreach (var d in ScaledSave.RawDocsAt(ScaledSave.Big, 0)) col.Delete(d["_id"]);
        col.InsertBulk(bag);
        var rows = c.GetCollection<Goods.GoodsKongJian>();
        var row = rows.Find(Query.EQ("UId", new BsonValue(ScaledSave.Big))).First(x => x.GPosition == 0);
        row.TotCount = bag.Count;
        rows.Update(row);
    });
}
