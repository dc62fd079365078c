using LiteDB;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// What judging the held quests of one save reads of it, read once for every quest judged together and only when
/// a quest needs it: the save's statistics, its unlocked heroes, and how many pieces its unlocked bag stacks hold of
/// each item name (from one read of the bag through the index on the save and the position). Made for one judgement
/// and dropped with it: writes made after a read are not seen.
/// </summary>
internal sealed class QuestCheckReads
{
    private List<User.TongJiModel> _tongJi;
    private List<Hero.Hero_save> _heroes;
    private Dictionary<string, long> _bagCounts;

    public QuestCheckReads(long uId) => UId = uId;

    public long UId { get; }

    public List<User.TongJiModel> TongJi => _tongJi ??= LocalDB.Select<User.TongJiModel>().Where(x => x.UId == UId).ToList();

    public List<Hero.Hero_save> UnlockedHeroes => _heroes ??= LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == UId && x.HIsLock == 0).ToList();

    /// <summary>The pieces the unlocked bag stacks of exactly that name hold, all stacks summed.</summary>
    public long BagCount(string name) => name != null && (_bagCounts ??= CountBag()).TryGetValue(name, out long n) ? n : 0;

    // the stored documents are read as they are, without making records of them: a count needs three fields
    private Dictionary<string, long> CountBag()
    {
        var counts = new Dictionary<string, long>(StringComparer.Ordinal);
        var key = StoreIndexes.GoodsAtPosition.KeyOf(UId, 0L);
        foreach (var doc in LocalDB.DocumentsByIndex<Goods_Save>(StoreIndexes.GoodsAtPosition, UId, key))
        {
            if (!doc["Goods"].IsDocument) continue;
            var g = doc["Goods"].AsDocument;
            if (Number(g["GPosition"]) != 0 || Number(g["GIsLock"]) != 0 || !g["GName"].IsString) continue;
            string name = g["GName"].AsString;
            counts[name] = counts.GetValueOrDefault(name) + Number(g["GCount"]);
        }
        return counts;
    }

    // a field the record's type reads as a number (absent: 0)
    private static long Number(BsonValue v) => v.IsNumber ? v.AsInt64 : 0;
}
