/*
 * Looks items up by position and works out facts about them, such as value, enchanting level and
 * durability. Item searches start from ReadGoodsList, the sort and type lists come from
 * GoodsSortTable, and the cell counts from Cache.list_goods_count. A miss is not an error: it
 * gives null, 0, an empty string or a list without matches, depending on the return type.
 */
using System.Globalization;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    public Goods GetGoodsObjById(long gId, int gPosition) => ReadGoodsList(gPosition).FirstOrDefault(g => g.Id == gId);

    /// <summary>An item by display name: getWay 0 the first, 1 the largest stack, other the smallest stack.</summary>
    public Goods GetGoodsObjByName(string gName, int gPosition, int getWay)
    {
        Goods pick = null;
        // The start values also act as limits, since the comparisons are strict: getWay 1 skips
        // stacks of 0 or less, and the smallest-stack search skips those of 9999 or more. On a tie
        // the first stack stays: counts 5, 20, 20 give the first 20 for getWay 1 and the 5 for
        // getWay 2.
        int best = getWay == 1 ? 0 : 9999;
        foreach (var g in ReadGoodsList(gPosition))
        {
            if (g.GName != gName) continue;
            if (getWay == 0) return g;
            if (getWay == 1 ? g.GCount > best : g.GCount < best) { pick = g; best = g.GCount; }
        }
        return pick;
    }

    public List<Goods> GetGoodsListByTiaoJian(long gPosition, string gSort, string gType, int gPinZhi, string gName_base, int level_begin, int level_end) =>
        ByTiaoJian(ReadGoodsList(gPosition), gPosition, gSort, gType, gPinZhi, gName_base, level_begin, level_end);

    // the items of the position that pass every condition set, by sort then name as the invariant culture orders them
    private static List<Goods> ByTiaoJian(IEnumerable<Goods> items, long gPosition, string gSort, string gType, int gPinZhi, string gName_base, int level_begin, int level_end)
    {
        // An empty string or a number below 1 switches its condition off, and the level bounds are
        // inclusive. Items without a catalogue record are dropped first, because the later
        // conditions and the sort read GObj_base.
        var kept = items.Where(g =>
            g.GObj_base != null && g.GPosition == gPosition
            && (string.IsNullOrEmpty(gSort) || gSort == g.GObj_base.GSort)
            && (string.IsNullOrEmpty(gType) || gType == g.GObj_base.GType)
            && (gPinZhi < 1 || gPinZhi == g.GPinZhi)
            && (string.IsNullOrEmpty(gName_base) || gName_base == g.GName_base)
            && (level_begin < 1 || g.GObj_base.GLevel >= level_begin)
            && (level_end < 1 || g.GObj_base.GLevel <= level_end));
        var cmp = StringComparer.Create(CultureInfo.InvariantCulture, false);
        // OrderBy is stable, so the second call orders by sort and keeps the name order within
        // equal sorts; swapping the two would make the name the main key.
        return kept.OrderBy(g => g.GName, cmp).OrderBy(g => g.GObj_base.GSort, cmp).ToList();
    }

    /// <summary>The highest enchanting level of the bag's enchanting tools; <paramref name="gId"/> gets that tool's id.</summary>
    public int GetMaxFuMoLevel(ref long gId)
    {
        int best = 0;
        foreach (var g in ReadGoodsList(PositionBag))
        {
            var b = g.GObj_base;
            if (b == null || b.GType != "工程" || b.GDesc == null || !b.GDesc.StartsWith("可以分解和附魔", StringComparison.Ordinal)) continue;
            int v = GetGoodsXiaoGuoValue(b);
            // gId changes only when a tool beats the best so far, so it keeps the caller's value
            // when the result is 0.
            if (v > best) { best = v; gId = g.Id; }
        }
        return best;
    }

    /// <summary>The integer written between the first "{" and the next "}" of the description, or 0.</summary>
    public int GetGoodsXiaoGuoValue(Goods.Goods_Base gObj_base)
    {
        string desc = gObj_base?.GDesc;
        if (string.IsNullOrEmpty(desc)) return 0;
        int open = desc.IndexOf('{');
        if (open < 0) return 0;
        int close = desc.IndexOf('}', open + 1);
        // Covers both a missing "}" (-1) and an empty "{}". Only the first pair is tried: "{ 75 }"
        // gives 75, but "{a}{5}" gives 0.
        if (close <= open + 1) return 0;
        return int.TryParse(desc.AsSpan(open + 1, close - open - 1), NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out int v) ? v : 0;
    }

    /// <summary>An item's value: the base value times 1, 2, 3, 4, 13, 16 for qualities 1 to 6; 0 without a catalogue record.</summary>
    public int GetGoodsJiaZhi(Goods gObj)
    {
        if (gObj?.GObj_base == null) return 0;
        int q = gObj.GPinZhi;
        float factor = q <= 4 ? (q - 1) + 1 : 3 * (q - 1) + 1;
        // Matters for negative qualities, which the formula would turn into a negative factor.
        // Quality 5 with a base value of 10 gives 3 * 4 + 1 = 13, so 130.
        if (q <= 0) factor = 0;
        return (int)Math.Round(factor * (float)gObj.GObj_base.GJiaZhi, MidpointRounding.ToEven);
    }

    public bool CheckIsZhuangBei(Goods.Goods_Base gObj_base) => gObj_base != null && Array.IndexOf(GoodsSortTable.EquipmentSorts, gObj_base.GSort) >= 0;

    public bool CheckZhuangBeiHasNaiJiuDu(Goods gObj) =>
        gObj != null && CheckIsZhuangBei(gObj.GObj_base) && (gObj.GObj_base.GSort == "武器" || gObj.GObj_base.GSort == "防具");

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching GoodsSortTable.
    /// </summary>
    public List<string> GetGoodsSortList(bool getQuanBu)
    {
        var list = new List<string>();
        if (getQuanBu) list.Add(GoodsSortTable.All);
        list.AddRange(GoodsSortTable.Sorts);
        return list;
    }

    public List<string> GetGoodsTypeListByGoodsSort(string gSort, bool getQuanBu)
    {
        var list = new List<string>();
        if (getQuanBu) list.Add(GoodsSortTable.All);
        foreach (var (sort, types) in GoodsSortTable.TypesBySort)
            if (sort == gSort) { list.AddRange(types); break; }
        return list;
    }

    public string GetGoodsSortNameByBuWei(string buweiName)
    {
        foreach (var (slot, sort) in GoodsSortTable.SortBySlot)
            if (slot == buweiName) return sort;
        return "";
    }

    /// <summary>
    /// Also 0 when list_goods_count is null or has no entry for the position, so 0 alone does not
    /// tell an unknown position from one without cells.
    /// </summary>
    public int GetMaxCountByPosition(long position) => SpaceOf(position)?.MaxCount ?? 0;
    public int GetCurrCountByPosition(long position) => SpaceOf(position)?.TotCount ?? 0;

    private static Goods.GoodsKongJian SpaceOf(long position) => Cache.list_goods_count?.FirstOrDefault(k => k != null && k.GPosition == position);

    public int GetNeedZhuanYeValueByZhiZao(int gLevel) => gLevel * 5;
}
