using LiteDB;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// What judging the held quests of one save reads of it, read once for every quest judged together and only when
/// a quest needs it: the save's statistics, its unlocked heroes, and how many pieces its unlocked bag stacks hold of
/// the item names the quests need (from one walk of the bag's stacks of each name through the index on the save, the
/// position and the name, picking four fields of each). Made for one judgement and dropped with it: writes made after a read are not seen.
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

    // Only the four fields a count needs are picked from each stack as the walk reaches it, so the stacks
    // themselves (each carrying its catalogue template) never pile up in memory; the index may find a name in other
    // letter cases too (as the file compares texts), so each name is walked once for all its casings and each stack
    // counted under its exact name.
    private Dictionary<string, long> CountBag()
    {
        var index = StoreIndexes.GoodsByName;
        var counts = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var name in _names.Distinct(StringComparer.OrdinalIgnoreCase))
            foreach (var doc in LocalDB.PickByIndex<Goods_Save>(index, UId, index.KeyOf(UId, 0L, name), CountFields))
            {
                if (Number(doc["p"]) != 0 || Number(doc["l"]) != 0 || !doc["n"].IsString) continue;
                string stackName = doc["n"].AsString;
                if (_names.Contains(stackName)) counts[stackName] = counts.GetValueOrDefault(stackName) + Number(doc["c"]);
            }
        return counts;
    }

    private static readonly BsonExpression CountFields =
        BsonExpression.Create("{n: $.Goods.GName, c: $.Goods.GCount, l: $.Goods.GIsLock, p: $.Goods.GPosition}");

    // a field the record's type reads as a number (absent: 0)
    private static long Number(BsonValue v) => v.IsNumber ? v.AsInt64 : 0;
}
