using LiteDB;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// What judging the held quests of one save reads of it, read once for every quest judged together and only when
/// a quest needs it: the save's statistics, its unlocked heroes, and how many pieces its unlocked bag stacks hold of
/// the item names the quests need (from one walk of the bag's stacks of each name through the index on the save, the
/// position and the name). Made for one judgement and dropped with it: writes made after a read are not seen. The bag
/// counts are kept past it, and brought up to date from the stacks written since (<see cref="QuestBagCountMemo"/>).
/// </summary>
internal sealed class QuestCheckReads
{
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);
    private List<User.TongJiModel> _tongJi;
    private List<Hero.Hero_save> _heroes;
    private Dictionary<string, long> _bagCounts;

    /// <param name="uId">the save</param>
    /// <param name="quests">the quests to be judged, whose item names are counted in one read</param>
    public QuestCheckReads(long uId, IEnumerable<Work> quests = null)
    {
        UId = uId;
        foreach (var w in quests ?? Enumerable.Empty<Work>())
            foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>())
                if (g?.XGName != null) _names.Add(g.XGName);
    }

    public long UId { get; }

    public List<User.TongJiModel> TongJi => _tongJi ??= LocalDB.Select<User.TongJiModel>().Where(x => x.UId == UId).ToList();

    public List<Hero.Hero_save> UnlockedHeroes => _heroes ??= LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == UId && x.HIsLock == 0).ToList();

    /// <summary>The pieces the unlocked bag stacks of exactly that name hold, all stacks summed.</summary>
    public long BagCount(string name)
    {
        if (name == null) return 0;
        if (_bagCounts == null || !_names.Contains(name))
        {
            // a name not announced: counted again with it (a single quest judged alone announces none)
            _names.Add(name);
            _bagCounts = CountBag();
        }
        return _bagCounts.TryGetValue(name, out long n) ? n : 0;
    }

    // The stacks of each name are read as the database stores them (the goods are nearly all of a document, so a
    // picked set of its fields would save nothing), one name at a time; the index may find a name in other letter
    // cases too (as the file compares texts), so each name is walked once for all its casings and each stack counted
    // under its exact name. What each stack gave is kept with the counts, so that a later judgement reads again only
    // the stacks written since.
    private Dictionary<string, long> CountBag()
    {
        if (QuestBagCountMemo.Take(UId, _names) is { } kept) return kept;
        // before the walk: a write during it moves the count past the kept one, and its key is read again
        var (mark, at) = QuestBagCountMemo.Mark();
        var index = StoreIndexes.GoodsByName;
        var counts = new Dictionary<string, long>(StringComparer.Ordinal);
        var stacks = new Dictionary<long, (string Name, long Count)>();
        foreach (var name in _names.Distinct(StringComparer.OrdinalIgnoreCase))
            foreach (var doc in LocalDB.DocumentsByIndex<Goods_Save>(index, UId, index.KeyOf(UId, 0L, name)))
            {
                if (QuestBagCountMemo.Counted(doc["Goods"], _names) is not { } given) continue;
                counts[given.Name] = counts.GetValueOrDefault(given.Name) + given.Count;
                if (doc["_id"].IsNumber) stacks[doc["_id"].AsInt64] = given;
            }
        QuestBagCountMemo.Keep(UId, mark, at, _names, counts, stacks);
        return counts;
    }
}
