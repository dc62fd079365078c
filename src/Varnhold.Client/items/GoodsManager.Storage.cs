namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    /// <summary>Replaces the block of the position's group with the compact form of the list (an absent list stores an empty one).</summary>
    public void JieXiGoodsList(List<Goods> list_goods, long gPosition)
    {
        if (!TakeAhead(list_goods, out var lites, out byte[] block))
        {
            lites = GoodsConverter.ToLiteList(list_goods ?? new List<Goods>());
            block = ByteSerializer.Serialize(lites);
        }
        StoreBlock(gPosition, block, lites);
    }

    /// <summary>
    /// Merges a bundle's patch of the position's group by id into the compact items held (see
    /// <see cref="RecordPatch{T}.Merge"/>) and stores the merged list's block, as <see cref="JieXiGoodsList"/> stores a
    /// whole list: the group comes out as the whole list would give it. The items held before are left as they were.
    /// </summary>
    public void JieXiGoodsPatch(Goods.GoodsPatch patch, long gPosition)
    {
        var lites = RecordPatch<LiteGoods>.Merge(CompactOf(gPosition), patch?.list_gengxin?.Where(g => g != null).Select(GoodsConverter.ToLite),
            patch?.list_yichu, l => l.Id);
        StoreBlock(gPosition, ByteSerializer.Serialize(lites), lites);
    }

    private void StoreBlock(long gPosition, byte[] block, List<LiteGoods> lites)
    {
        var cache = Cache;
        // the storage's watchers hear of the block once its shown view holds it too
        using (CacheEvents.Together())
        {
            switch (gPosition)
            {
                case PositionBag: cache._bagBytes = block; break;
                case PositionWarehouse: cache._warehouseBytes = block; break;
                case PositionMaterials: cache._cailiaoBytes = block; break;
                default: cache._otherBytes = block; break;
            }
            ViewOf(gPosition).Hold(block, lites);
        }
    }

    private static ReadOnlyMemory<byte> BlockOf(long gPosition)
    {
        var cache = Cache;
        return gPosition switch
        {
            PositionBag => cache._bagBytes,
            PositionWarehouse => cache._warehouseBytes,
            PositionMaterials => cache._cailiaoBytes,
            _ => cache._otherBytes,
        };
    }

    /// <summary>How many times a position group has been read as new items (<see cref="ReadGoodsList"/>).</summary>
    public long BlockReads { get; private set; }

    /// <summary>New items of the position's group, each with a fresh copy of its catalogue record; empty when nothing is stored.</summary>
    public List<Goods> ReadGoodsList(long gPosition)
    {
        BlockReads++;
        var list = GoodsConverter.ToOriginalList(CompactOf(gPosition));
        var bases = Goods_BaseManager.Instance;
        foreach (var g in list)
            if (!string.IsNullOrEmpty(g.GName_base)) g.GObj_base = bases.CreateGoodsObj_BaseByName(g.GName_base);
        return list;
    }

    /// <summary>Replaces the item of the same id in the position's list and stores the list; an id not there changes nothing.</summary>
    public void GengXiNGoodsObj(Goods gObj_gengxin, long gPosition)
    {
        if (gObj_gengxin == null) return;
        var list = ReadGoodsList(gPosition);
        int i = list.FindIndex(g => g.Id == gObj_gengxin.Id);
        if (i < 0) return;
        list[i] = gObj_gengxin;
        JieXiGoodsList(list, gPosition);
    }

    public void JieXiGoodsKongJianList(List<Goods.GoodsKongJian> list_kongjian) =>
        Cache.list_goods_count = list_kongjian ?? new List<Goods.GoodsKongJian>();
}
