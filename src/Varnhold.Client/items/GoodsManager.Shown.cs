namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    // one view per position group: the bag, the warehouse, the material store, everything else
    private readonly GroupView[] _views = { new(), new(), new(), new() };

    private GroupView ViewOf(long gPosition) => _views[gPosition switch
    {
        PositionBag => 0,
        PositionWarehouse => 1,
        PositionMaterials => 2,
        _ => 3,
    }];

    /// <summary>
    /// How many items have been decoded for the shared lists (<see cref="ShownGoodsList"/>); the bag's tests and
    /// benchmark count what a panel decodes with it.
    /// </summary>
    public long ItemsDecoded { get; private set; }

    // The compact items of the position's group as its block holds them: those it was made from while it is the one
    // in the cache, else read from the block (a block put there another way, or none).
    private List<LiteGoods> CompactOf(long gPosition)
    {
        var view = ViewOf(gPosition);
        var block = BlockOf(gPosition);
        if (!view.Block.Equals(block) || view.Compact == null)
            view.Hold(block, block.IsEmpty ? new List<LiteGoods>() : ByteSerializer.Deserialize<List<LiteGoods>>(block) ?? new List<LiteGoods>());
        return view.Compact;
    }

    /// <summary>
    /// The items of the position's group as one shared list, decoded with their catalogue records, for views that only
    /// show them: never change an item of it (hand a copy to anything that may). Only what the group changed since
    /// the last call is decoded again; an item whose compact form is as it was is the same object as before.
    /// </summary>
    public IReadOnlyList<Goods> ShownGoodsList(long gPosition)
    {
        var compact = CompactOf(gPosition);
        var view = ViewOf(gPosition);
        if (ReferenceEquals(view.ShownFrom, compact)) return view.Shown;
        var before = new Dictionary<long, int>();
        if (view.ShownFrom != null)
            for (int i = 0; i < view.ShownFrom.Count; i++)
                if (!before.TryAdd(view.ShownFrom[i].Id, i)) before[view.ShownFrom[i].Id] = -1; // an id twice: made anew
        var shown = new List<Goods>(compact.Count);
        var bases = Goods_BaseManager.Instance;
        foreach (var lite in compact)
        {
            if (before.TryGetValue(lite.Id, out int at) && at >= 0 && view.ShownFrom[at].SameAs(lite))
            {
                shown.Add(view.Shown[at]);
                continue;
            }
            var g = GoodsConverter.ToOriginal(lite);
            if (!string.IsNullOrEmpty(g.GName_base)) g.GObj_base = bases.CreateGoodsObj_BaseByName(g.GName_base);
            ItemsDecoded++;
            shown.Add(g);
        }
        view.Shown = shown;
        view.ShownFrom = compact;
        return shown;
    }

    /// <summary>
    /// The shared items of the position (see <see cref="ShownGoodsList"/>) that <see cref="GetGoodsListByTiaoJian"/>
    /// would give, in its order.
    /// </summary>
    public List<Goods> ShownGoodsListByTiaoJian(long gPosition, string gSort, string gType, int gPinZhi, string gName_base, int level_begin, int level_end) =>
        ByTiaoJian(ShownGoodsList(gPosition), gPosition, gSort, gType, gPinZhi, gName_base, level_begin, level_end);

    /// <summary>A position group's block with the compact items it was made from, and the shared items last decoded from them.</summary>
    private sealed class GroupView
    {
        public ReadOnlyMemory<byte> Block;
        public List<LiteGoods> Compact;
        public List<LiteGoods> ShownFrom;
        public List<Goods> Shown;

        public void Hold(ReadOnlyMemory<byte> block, List<LiteGoods> compact)
        {
            Block = block;
            Compact = compact;
        }
    }
}
