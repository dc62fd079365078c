namespace Varnhold.Client;

/// <summary>Item catalogue lookups over the cached catalogue list; every answer is a deep copy of its own.</summary>
public sealed class Goods_BaseManager : BaseClass<Goods_BaseManager>
{
    private Goods_BaseManager() { }

    private readonly FirstByName<Goods.Goods_Base> _byName = new(g => g.GName_Base);

    public Goods.Goods_Base CreateGoodsObj_BaseByName(string gName_base) =>
        _byName.Find(CunDangManager.Instance.list_goodsbase, gName_base).DeepClone();

    /// <summary>The record of that sort and type with the highest level not above <paramref name="maxLevel"/>; the earliest wins a tie.</summary>
    public Goods.Goods_Base CreateGoodsBaseObjForMaxLevel(string gSort, string gType, int maxLevel)
    {
        var list = CunDangManager.Instance.list_goodsbase;
        if (list == null) return null;
        Goods.Goods_Base best = null;
        foreach (var g in list)
        {
            if (g == null || g.GSort != gSort || g.GType != gType || g.GLevel > maxLevel) continue;
            if (best == null || g.GLevel > best.GLevel) best = g;
        }
        return best.DeepClone();
    }
}
