namespace Varnhold.Core.Model;

/// <summary>Storage spaces: base capacities, bag slots and free cells; merchant and exchange list numbers.</summary>
public static class StorageRules
{
    public const long BaoGuo = 0;
    public const long CangKu = 1;
    public const long CaiLiao = 2;

    /// <summary>Base capacity of a storage position: 50 bag, 50 warehouse, 100 material store; 0 for any other.</summary>
    public static int BaseCapacity(long position) => position switch { BaoGuo => 50, CangKu => 50, CaiLiao => 100, _ => 0 };

    /// <summary>The user setting that holds how many bag slots a space has opened, and its cap.</summary>
    public static (string Key, int Max) SlotSetting(long position) => position switch
    {
        BaoGuo => ("包裹栏位", 5),
        CangKu => ("仓库栏位", 6),
        CaiLiao => ("材料仓库栏位", 8),
        _ => (null, 0),
    };

    /// <summary>The effective capacity: the base plus the cells of every bag in the position's slots.</summary>
    public static int EffectiveCapacity(long position, IEnumerable<Goods.CangKuLanWei> slots) =>
        BaseCapacity(position) + (slots ?? Enumerable.Empty<Goods.CangKuLanWei>()).Where(s => s != null && s.GPosition == position).Sum(s => s.GCount);

    /// <summary>A new storage-space row at base capacity.</summary>
    public static Goods.GoodsKongJian NewSpace(long uId, long position, long id) => new()
    {
        Id = id, UId = uId, GPosition = position, TotCount = 0, MaxCount = BaseCapacity(position),
    };

    public static bool IsMerchant(long jId) => jId is >= 1001 and <= 1004;

    public static bool IsExchangeList(long dId) => dId is >= 1001 and <= 1005;
}
