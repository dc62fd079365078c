/*
 * Compares two compact items by value, stopping at the first difference. SameAs checks the item's
 * own fields, then goes down through the Same overload for the equipment part to the attribute
 * arrays, affixes and sockets. Null equals only null at each nested level, and the comparison
 * changes nothing.
 */
namespace Varnhold.Client;

public partial class LiteGoods
{
    /// <summary>Whether <paramref name="other"/> holds the same values, field by field, down to its attributes, affixes and sockets.</summary>
    public bool SameAs(LiteGoods other) =>
        other != null && Id == other.Id && GName_base == other.GName_base && GImgNo == other.GImgNo && GName == other.GName
        && GFuJiaMsg == other.GFuJiaMsg && GPinZhi == other.GPinZhi && GCount == other.GCount && GPosition == other.GPosition
        && GIsLock == other.GIsLock && GDataTemp == other.GDataTemp && GBuWei_ZhuangBei == other.GBuWei_ZhuangBei
        && Same(GZhuangBeiMsg, other.GZhuangBeiMsg);

    private static bool Same(LiteZhuangBeiMsg a, LiteZhuangBeiMsg b)
    {
        // With one side null, == compares references, so the answer is true only when both are
        // null; the overloads below use the same guard.
        if (a == null || b == null) return a == b;
        return a.GBuWei == b.GBuWei && a.GIsSuiJi == b.GIsSuiJi && a.GCount_xing == b.GCount_xing && a.GJiPinValue == b.GJiPinValue
            && a.GNanDu == b.GNanDu && a.GQiangDu == b.GQiangDu && a.GCount_CiZhuiJiaCheng == b.GCount_CiZhuiJiaCheng
            && a.GNaiJiu == b.GNaiJiu && a.GZhiYeXianDing == b.GZhiYeXianDing
            && Same(a.GFuJiaShuXing, b.GFuJiaShuXing)
            && SameList(a.GSkillList_beidong, b.GSkillList_beidong, Same)
            && SameList(a.GKongWeiList, b.GKongWeiList, Same);
    }

    private static bool Same(LiteHShuXing a, LiteHShuXing b)
    {
        if (a == null || b == null) return a == b;
        return SameArray(a.Ints, b.Ints) && SameArray(a.Floats, b.Floats);
    }

    private static bool Same(LiteSkillSave a, LiteSkillSave b)
    {
        if (a == null || b == null) return a == b;
        return a.SId == b.SId && a.SSort == b.SSort && a.SFrom == b.SFrom && a.SName == b.SName && a.SLevel == b.SLevel
            && a.SIsJinYong == b.SIsJinYong && a.SIsBiRanGet == b.SIsBiRanGet && a.SFuJiaMsg == b.SFuJiaMsg;
    }

    private static bool Same(LiteKongWei a, LiteKongWei b)
    {
        if (a == null || b == null) return a == b;
        return a.KType == b.KType && a.KColor == b.KColor && a.KBaoShiName == b.KBaoShiName && a.KSkillName == b.KSkillName;
    }

    /// <summary>
    /// Elements are compared through IEquatable, so two NaN floats count as equal, which == would
    /// deny.
    /// </summary>
    private static bool SameArray<T>(T[] a, T[] b) where T : IEquatable<T>
    {
        // Needed before the span call: a null array turns into an empty span and would otherwise
        // equal an empty array.
        if (a == null || b == null) return a == b;
        return a.AsSpan().SequenceEqual(b);
    }

    /// <summary>
    /// Position matters: the same affixes or sockets in another order count as a difference.
    /// </summary>
    private static bool SameList<T>(List<T> a, List<T> b, Func<T, T, bool> same)
    {
        if (a == null || b == null) return a == b;
        // Equal counts also keep b[i] in range in the loop below.
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!same(a[i], b[i])) return false;
        return true;
    }
}
