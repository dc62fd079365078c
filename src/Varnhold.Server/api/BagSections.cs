using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The bag section of an answer bundle, whole or as a patch of the bag the client holds (see
/// <see cref="SectionPatches"/>): a patch carries the journal's stacks of the save that now lie in the bag, as a whole
/// read gives them, and the ids of the rest, which are not in the bag (any more); merged by id
/// (<see cref="Goods.GoodsPatch"/>) it gives the bag a whole read gives. The client merges by the stacks' own ids,
/// which are the keys every write of the store keeps them under; a stack met keyed otherwise (a file written by
/// something else) sends the bag whole, and the bag goes whole until a whole read finds every stack keyed by its id.
/// </summary>
public static class BagSections
{
    private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<Goods_Save>();

    /// <summary>Where the journal of item writes stands: taken before an answer reads the bag whole.</summary>
    public static long JournalPosition => Journal.Position;

    /// <summary>The bag whole.</summary>
    public static void Whole(DataGroup g, long uId)
    {
        long at = Journal.Position;
        var stacks = GoodsService.Instance.GetGoodsSaveAt(uId, StorageRules.BaoGuo);
        g.list_goods_baoguo = stacks.Select(GoodsService.Instance.ToGoods).Where(x => x != null).ToList();
        Sent(uId, stacks.TrueForAll(KeyedByOwnId) ? at : -1);
    }

    /// <summary>The stacks written since the client's bag was last brought up to date, as a patch (or the bag whole, see the class).</summary>
    public static void Changed(DataGroup g, long uId)
    {
        var journal = Journal;
        long at = journal.Position;
        var index = StoreIndexes.GoodsAtPosition;
        var ids = SectionPatches.IdsToSend(journal, uId, state => state.val_bagJournalMark,
            limit => LocalDB.CountByIndex<Goods_Save>(index, uId, index.KeyOf(uId, StorageRules.BaoGuo), limit));
        if (ids == null)
        {
            Whole(g, uId);
            return;
        }

        var patch = new Goods.GoodsPatch { list_gengxin = new List<Goods>(), list_yichu = new List<long>() };
        var stored = LocalDB.FindByIds<Goods_Save>(ids);
        foreach (long id in ids)
        {
            var s = stored.GetValueOrDefault(id);
            if (s != null && s.UId != uId) continue; // another save's
            var stack = s?.Goods?.GPosition == StorageRules.BaoGuo ? GoodsService.Instance.ToGoods(s) : null;
            if (stack == null)
            {
                patch.list_yichu.Add(id);
                continue;
            }
            if (!KeyedByOwnId(s))
            {
                Whole(g, uId);
                return;
            }
            patch.list_gengxin.Add(stack);
        }
        g.patch_goods_baoguo = patch;
        Sent(uId, at);
    }

    private static bool KeyedByOwnId(Goods_Save s) => s.Goods == null || s.Goods.Id == s.Id;

    /// <summary>
    /// The answer being built brings the client's bag up to what the store held at <paramref name="at"/> (-1: not to be
    /// patched later): noted for the save once the request's writes are kept.
    /// </summary>
    public static void Sent(long uId, long at) => SectionPatches.Sent(uId, state => state.val_bagJournalMark = at);
}
