using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;
using Goods_simple = Varnhold.Core.Model.GoodsService.Goods_simple;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>Every stored document of the save, as stored, in stored order.</summary>
    public List<Goods_Save> GetAllGoodsSave(long uId) => AllGoodsOf(uId).ToList();

    private static LocalQuery<Goods_Save> AllGoodsOf(long uId) => LocalDB.Select<Goods_Save>().Where(x => x.UId == uId).OrderBy(x => x.Id);

    /// <summary>The save's documents whose item lies at <paramref name="position"/>, as stored, in stored order.</summary>
    internal List<Goods_Save> GetGoodsSaveAt(long uId, long position) =>
        LocalDB.SelectByIndex<Goods_Save>(StoreIndexes.GoodsAtPosition, uId, PositionKey(uId, position))
            .Where(s => s.Goods != null && s.Goods.GPosition == position).ToList();

    /// <summary>
    /// The save's stacks at <paramref name="position"/> named exactly as one of <paramref name="names"/>, in stored
    /// order, read through the index on the save, the position and the name: the read follows those names' stacks,
    /// not everything that lies there.
    /// </summary>
    internal List<Goods_Save> GetGoodsSaveNamedAt(long uId, long position, IEnumerable<string> names)
    {
        var index = StoreIndexes.GoodsByName;
        var exact = names.Where(n => !string.IsNullOrEmpty(n)).ToHashSet(StringComparer.Ordinal);
        var found = new Dictionary<long, Goods_Save>();
        // the index compares names blind to letter case: one lookup serves every casing, each stack kept once
        foreach (var name in exact.Distinct(StringComparer.OrdinalIgnoreCase))
            foreach (var s in LocalDB.SelectByIndex<Goods_Save>(index, uId, index.KeyOf(uId, position, name)))
                if (s.Goods != null && s.Goods.GPosition == position && s.Goods.GName != null && exact.Contains(s.Goods.GName)) found.TryAdd(s.Id, s);
        return found.Values.OrderBy(s => s.Id).ToList();
    }

    /// <summary>How many documents of the save lie at <paramref name="position"/> (each takes a cell).</summary>
    internal int CountGoodsSaveAt(long uId, long position) =>
        LocalDB.CountByIndex<Goods_Save>(StoreIndexes.GoodsAtPosition, uId, PositionKey(uId, position));

    private static LiteDB.BsonValue PositionKey(long uId, long position) => StoreIndexes.GoodsAtPosition.KeyOf(uId, position);

    // each item completed from the catalogue as it is read: the template copy its document carries dies at once
    // (a large save's start-up bundle reads tens of thousands of stacks)
    public List<Goods> GetAllGoods(long uId) =>
        AllGoodsOf(uId).ToList(ToGoods).Where(g => g != null).ToList();

    public List<Goods> GetGoodsListAll(long uId, bool isGetHuanCun) => GetAllGoods(uId);

    public List<Goods> GetGoodsListByGPosition(long uId, long position) =>
        GetGoodsSaveAt(uId, position).Select(ToGoods).Where(g => g != null).ToList();

    public List<Goods> GetGoodsListByGPositionAsync(long uId, long position) => GetGoodsListByGPosition(uId, position);

    public List<Goods> GetGoodsListByGPositionList(long uId, List<long> list_position)
    {
        if (list_position == null || list_position.Count == 0) return new List<Goods>();
        var set = list_position.ToHashSet();
        // a few positions are looked up one by one; many at once cost less as one read of the save
        if (set.Count > 4) return GetAllGoods(uId).Where(g => set.Contains(g.GPosition)).ToList();
        return set.SelectMany(p => GetGoodsSaveAt(uId, p)).OrderBy(s => s.Id).Select(ToGoods).Where(g => g != null).ToList();
    }

    public List<Goods> GetGoodsListByGPositionListAsync(long uId, List<long> list_position) => GetGoodsListByGPositionList(uId, list_position);

    /// <summary>The save's items in one pass: bag, warehouse, material store and everything worn.</summary>
    public (List<Goods> BaoGuo, List<Goods> CangKu, List<Goods> CaiLiao, List<Goods> ZhuangBei) GetGoodsListByFenJian(long uId)
    {
        var lists = (new List<Goods>(), new List<Goods>(), new List<Goods>(), new List<Goods>());
        foreach (var g in GetAllGoods(uId))
        {
            switch (g.GPosition)
            {
                case 0: lists.Item1.Add(g); break;
                case 1: lists.Item2.Add(g); break;
                case 2: lists.Item3.Add(g); break;
                default: lists.Item4.Add(g); break;
            }
        }
        return lists;
    }

    /// <summary>A light view of each document at the position, as stored (not completed from the catalogue).</summary>
    public List<Goods_simple> GetGoodsSimpleListByGPosition(long uId, long position) =>
        GetGoodsSaveAt(uId, position).Select(s => new Goods_simple
        {
            Id = s.Goods.Id, UId = uId, GPosition = s.Goods.GPosition, GName_base = s.Goods.GName_base, GName = s.Goods.GName,
            GImgNo = s.Goods.GImgNo, GPinZhi = s.Goods.GPinZhi, GCount = s.Goods.GCount,
        }).ToList();

    /// <summary>The save's item with that id lying at <paramref name="gPosition"/>, or null.</summary>
    public Goods GetGoodsObjById(long uId, long Id, long gPosition)
    {
        if (uId < 1 || Id < 1) return null;
        var s = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Id == Id).First();
        if (s?.Goods == null || s.Goods.Id != Id || s.Goods.GPosition != gPosition) return null;
        return ToGoods(s);
    }

    public Goods GetGoodsObjByIdAsync(long uId, long Id, bool isLock, int gPosition) => GetGoodsObjById(uId, Id, gPosition);

    /// <summary>
    /// The item stored under that id in any save, when it lies at <paramref name="gPosition"/>. It reads across
    /// saves: a route must not hand it an id the player did not see in a shared listing.
    /// </summary>
    public Goods GetGoodsObjById_withoutuid(long Id, long gPosition)
    {
        if (Id < 1) return null;
        var g = ToGoods(LocalDB.FindById<Goods_Save>(Id));
        return g != null && g.GPosition == gPosition ? g : null;
    }

    /// <summary>
    /// The largest stack of that display name at the position (and extra text when given), or null; of stacks as
    /// large, the first in stored order.
    /// </summary>
    public Goods GetFirstGoodsObjByGName(long uId, string gName, long position, string fujiaMsg)
    {
        Goods best = null;
        foreach (var g in GetGoodsNamedAt(uId, position, gName))
        {
            if (g.GName != gName) continue;
            if (!string.IsNullOrEmpty(fujiaMsg) && g.GFuJiaMsg != fujiaMsg) continue;
            if (best == null || g.GCount > best.GCount) best = g;
        }
        return best;
    }

    /// <summary>
    /// The save's items at the position whose display name is <paramref name="gName"/>, completed from the catalogue,
    /// in stored order: what <see cref="GetGoodsListByGPosition"/> gives of that name, read through the index on the
    /// save, the position and the name, so a bag of many stacks is not read whole to find one. A stack stored without
    /// a display name is shown under its template's name (see <see cref="ToGoods"/>) while the index files it under
    /// none: the stacks filed under no name are looked up beside those of the name.
    /// </summary>
    internal List<Goods> GetGoodsNamedAt(long uId, long position, string gName)
    {
        if (string.IsNullOrEmpty(gName))
            return GetGoodsListByGPosition(uId, position).Where(g => g.GName == gName).ToList();
        var index = StoreIndexes.GoodsByName;
        var found = new Dictionary<long, Goods_Save>();
        foreach (var name in new LiteDB.BsonValue[] { gName, LiteDB.BsonValue.Null, "" })
            foreach (var s in LocalDB.SelectByIndex<Goods_Save>(index, uId, index.KeyOf(uId, position, name)))
                if (s.Goods != null && s.Goods.GPosition == position) found.TryAdd(s.Id, s);
        var stacks = found.Values.ToList();
        stacks.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        var named = new List<Goods>(stacks.Count);
        foreach (var s in stacks)
            if (ToGoods(s) is { } g && g.GName == gName) named.Add(g);
        return named;
    }

    public Goods GetFirstGoodsObjByGNameAsync(long uId, string gName, long position, string fujiaMsg) =>
        GetFirstGoodsObjByGName(uId, gName, position, fujiaMsg);
}
