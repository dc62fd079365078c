using System.Runtime.CompilerServices;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    // Item lists made compact ahead, by the list itself: taken (once) when that very list is put into the cache.
    private readonly ConditionalWeakTable<List<Goods>, Encoded> _ahead = new();

    private sealed record Encoded(List<LiteGoods> Compact, byte[] Block);

    /// <summary>
    /// Makes the compact form of an item list that is about to be put into the cache (see
    /// <see cref="JieXiGoodsList"/>), on any thread: a bundle read on a worker thread is made compact there. The list
    /// must not change until it is put in.
    /// </summary>
    public void EncodeAhead(List<Goods> list)
    {
        if (list == null) return;
        var compact = GoodsConverter.ToLiteList(list);
        _ahead.AddOrUpdate(list, new Encoded(compact, ByteSerializer.Serialize(compact)));
    }

    // the compact form made ahead for exactly this list, taken once
    private bool TakeAhead(List<Goods> list, out List<LiteGoods> compact, out byte[] block)
    {
        (compact, block) = (null, null);
        if (list == null || !_ahead.TryGetValue(list, out var made)) return false;
        _ahead.Remove(list);
        (compact, block) = (made.Compact, made.Block);
        return true;
    }
}
