using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The bag counts the last quest judgement read (the pieces the unlocked bag stacks of each asked name hold), kept
/// with the items collection's change count at the moment of reading (see <see cref="LocalDB.ChangeCountOf"/>).
/// While the count has not moved, the bag holds exactly those pieces, so the area refresh, the quest list and the
/// lineup that follow one another after a fight count the bag once between them; any write to the items moves the
/// count and the next judgement reads again. Counts go in and come out as copies.
/// </summary>
internal static class QuestBagCountMemo
{
    private sealed record Kept(long UId, long Mark, HashSet<string> Names, Dictionary<string, long> Counts);

    private static volatile Kept _kept;

    /// <summary>The collection the items are stored in.</summary>
    public static readonly string Collection = LocalDB.CollectionNameOf<Goods_Save>();

    /// <summary>The items collection's change count now: take it before a read whose counts are to be kept.</summary>
    public static long Mark() => LocalDB.ChangeCountOf(Collection);

    /// <summary>A copy of the kept counts when they are this save's, cover every name asked and still hold; else null.</summary>
    public static Dictionary<string, long> Take(long uId, IReadOnlySet<string> names)
    {
        var kept = _kept;
        if (kept == null || kept.UId != uId || kept.Mark != Mark() || !kept.Names.IsSupersetOf(names)) return null;
        return new Dictionary<string, long>(kept.Counts, StringComparer.Ordinal);
    }

    /// <summary>Keeps the counts of <paramref name="names"/> as the bag held them at change count <paramref name="mark"/>.</summary>
    public static void Keep(long uId, long mark, IEnumerable<string> names, Dictionary<string, long> counts) =>
        _kept = new Kept(uId, mark, new HashSet<string>(names, StringComparer.Ordinal), new Dictionary<string, long>(counts, StringComparer.Ordinal));

    public static void Forget() => _kept = null;
}
