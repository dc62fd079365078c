using LiteDB;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The bag counts the last quest judgement read (the pieces the unlocked bag stacks of each asked name hold), kept
/// with the items collection's change count at the moment of reading (see <see cref="LocalDB.ChangeCountOf"/>) and
/// the position of the store's journal of written item keys (see <see cref="StoreKeyJournal"/>), with what each
/// counted stack gave. While the count has not moved, the bag holds exactly those pieces, so the area refresh, the
/// quest list and the lineup that follow one another after a fight count the bag once between them. When items were
/// written since, and the journal tells which, only those stacks are read again and the counts brought up to date
/// (a fight's loot and a potion drunk touch a few stacks; a long save's bag holds a hundred of the quests' names);
/// when it cannot tell, the next judgement reads the bag again. Counts are kept once the request that read them has
/// committed, and go in and come out as copies.
/// </summary>
internal static class QuestBagCountMemo
{
    /// <summary>More stacks written than this since the counts were kept: the bag is read again instead.</summary>
    public const int MostStacksReadAgain = 64;

    private sealed record Kept(long UId, long Mark, long JournalAt, HashSet<string> Names, Dictionary<string, long> Counts,
        Dictionary<long, (string Name, long Count)> Stacks);

    private static volatile Kept _kept;

    /// <summary>The collection the items are stored in.</summary>
    public static readonly string Collection = LocalDB.CollectionNameOf<Goods_Save>();

    private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<Goods_Save>();

    /// <summary>Where a read of the bag starts: take it before a read whose counts are to be kept.</summary>
    public static (long Mark, long JournalAt) Mark() => (LocalDB.ChangeCountOf(Collection), Journal.Position);

    /// <summary>
    /// A copy of the kept counts when they are this save's, cover every name asked and still hold, or could be
    /// brought up to date from the stacks written since; else null.
    /// </summary>
    public static Dictionary<string, long> Take(long uId, IReadOnlySet<string> names)
    {
        var kept = _kept;
        if (kept == null || kept.UId != uId || !kept.Names.IsSupersetOf(names)) return null;
        var (mark, at) = Mark();
        if (kept.Mark == mark) return new Dictionary<string, long>(kept.Counts, StringComparer.Ordinal);

        var keys = Journal.KeysSince(kept.JournalAt);
        if (keys == null || keys.Count > MostStacksReadAgain) return null;
        var ids = new List<long>(keys.Count);
        foreach (var key in keys)
        {
            if (!key.IsNumber) return null;
            ids.Add(key.AsInt64);
        }
        var counts = new Dictionary<string, long>(kept.Counts, StringComparer.Ordinal);
        var stacks = new Dictionary<long, (string Name, long Count)>(kept.Stacks);
        var now = LocalDB.DocumentsByIds<Goods_Save>(ids);
        foreach (long id in ids)
        {
            if (stacks.Remove(id, out var was)) counts[was.Name] -= was.Count;
            if (now.TryGetValue(id, out var doc) && Number(doc["UId"]) == uId && Counted(doc["Goods"], kept.Names) is { } given)
            {
                stacks[id] = given;
                counts[given.Name] = counts.GetValueOrDefault(given.Name) + given.Count;
            }
        }
        Keep(uId, mark, at, kept.Names, counts, stacks);
        return new Dictionary<string, long>(counts, StringComparer.Ordinal);
    }

    /// <summary>
    /// What one stored stack's goods give the counts: the stack's exact name and its pieces, when it lies in the bag
    /// unlocked and is named as one of <paramref name="names"/>; else null.
    /// </summary>
    public static (string Name, long Count)? Counted(BsonValue goods, IReadOnlySet<string> names)
    {
        if (!goods.IsDocument) return null;
        var g = goods.AsDocument;
        if (Number(g["GPosition"]) != 0 || Number(g["GIsLock"]) != 0 || !g["GName"].IsString) return null;
        string name = g["GName"].AsString;
        return names.Contains(name) ? (name, Number(g["GCount"])) : null;
    }

    // a field the record's type reads as a number (absent: 0)
    private static long Number(BsonValue v) => v.IsNumber ? v.AsInt64 : 0;

    /// <summary>
    /// Keeps the counts of <paramref name="names"/> as the bag held them at <paramref name="mark"/> and the journal's
    /// <paramref name="journalAt"/>, with what each counted stack gave, once the running request has committed.
    /// </summary>
    public static void Keep(long uId, long mark, long journalAt, IEnumerable<string> names, Dictionary<string, long> counts,
        Dictionary<long, (string Name, long Count)> stacks)
    {
        var kept = new Kept(uId, mark, journalAt, new HashSet<string>(names, StringComparer.Ordinal),
            new Dictionary<string, long>(counts, StringComparer.Ordinal), new Dictionary<long, (string, long)>(stacks));
        LocalDB.OnCommitted(() => _kept = kept);
    }

    public static void Forget() => _kept = null;
}
