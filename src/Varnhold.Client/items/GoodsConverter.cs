/*
 * Copies an item field by field into a compact form, and back. An attribute set becomes two arrays
 * without names, one of integers and one of floats, where the index alone tells the attribute
 * through the parallel tables of LiteShuXingFields. The list methods convert item by item and give
 * an empty list for null; GoodsManager.EncodeAhead calls ToLiteList before it serialises the
 * result. A field added to the compact form has to be copied in both directions, or it is lost on
 * the way.
 */
namespace Varnhold.Client;

/// <summary>Turns cached items into their compact form and back. Fields the compact form does not keep read back as 0 or absent.</summary>
public static class GoodsConverter
{
    public static LiteGoods ToLite(Goods ori)
    {
        // A null item becomes an empty compact one, so a list keeps its length and order; it then
        // reads back as an item with default values, not as null.
        if (ori == null) return new LiteGoods();
        return new LiteGoods
        {
            Id = ori.Id, GName_base = ori.GName_base, GImgNo = ori.GImgNo, GName = ori.GName, GFuJiaMsg = ori.GFuJiaMsg,
            GPinZhi = ori.GPinZhi, GCount = ori.GCount, GPosition = ori.GPosition, GIsLock = ori.GIsLock, GDataTemp = ori.GDataTemp,
            GBuWei_ZhuangBei = ori.GBuWei_ZhuangBei,
            // an item without an equipment part keeps none (it reads back without one, as an all-zero part would)
            GZhuangBeiMsg = ori.GZhuangBeiMsg == null ? null : ToLite(ori.GZhuangBeiMsg),
        };
    }

    /// <summary>
    /// The ?. on the two lists keeps a null list null rather than empty, which matters because
    /// ToOriginal takes a non-null list as a sign of an equipment part.
    /// </summary>
    private static LiteGoods.LiteZhuangBeiMsg ToLite(Goods.ZhuangBei_Msg z) => new()
    {
        GBuWei = z.GBuWei, GIsSuiJi = z.GIsSuiJi, GCount_xing = z.GCount_xing, GJiPinValue = z.GJiPinValue, GNanDu = z.GNanDu,
        GQiangDu = z.GQiangDu, GCount_CiZhuiJiaCheng = z.GCount_CiZhuiJiaCheng,
        GFuJiaShuXing = ToLite(z.GFuJiaShuXing),
        GSkillList_beidong = z.GSkillList_beidong?.Select(ToLite).ToList(),
        GKongWeiList = z.GKongWeiList?.Select(ToLite).ToList(),
        GNaiJiu = z.GNaiJiu, GZhiYeXianDing = z.GZhiYeXianDing,
    };

    /// <summary>
    /// A null set gives arrays of full length filled with zeros. IntNames sets the length and
    /// IntGetters is read at the same indexes, so these tables must keep the same length and order;
    /// the float tables likewise.
    /// </summary>
    public static LiteGoods.LiteHShuXing ToLite(Hero.HShuXing sx)
    {
        var ints = new int[LiteShuXingFields.IntNames.Length];
        var floats = new float[LiteShuXingFields.FloatNames.Length];
        if (sx != null)
        {
            for (int i = 0; i < ints.Length; i++) ints[i] = LiteShuXingFields.IntGetters[i](sx);
            for (int i = 0; i < floats.Length; i++) floats[i] = LiteShuXingFields.FloatGetters[i](sx);
        }
        return new LiteGoods.LiteHShuXing { Ints = ints, Floats = floats };
    }

    public static LiteGoods.LiteSkillSave ToLite(Skill.Skill_SaveModel s) => s == null ? new() : new()
    {
        SId = s.SId, SSort = s.SSort, SFrom = s.SFrom, SName = s.SName, SLevel = s.SLevel,
        SIsJinYong = s.SIsJinYong, SIsBiRanGet = s.SIsBiRanGet, SFuJiaMsg = s.SFuJiaMsg,
    };

    public static LiteGoods.LiteKongWei ToLite(Goods.KongWeiModel k) => k == null ? new() : new()
    {
        KType = k.KType, KColor = k.KColor, KBaoShiName = k.KBaoShiName, KSkillName = k.KSkillName,
    };

    public static Goods ToOriginal(LiteGoods lite)
    {
        if (lite == null) return null;
        var g = new Goods
        {
            Id = lite.Id, GName_base = lite.GName_base, GImgNo = lite.GImgNo, GName = lite.GName, GFuJiaMsg = lite.GFuJiaMsg,
            GPinZhi = lite.GPinZhi, GCount = lite.GCount, GPosition = lite.GPosition, GIsLock = lite.GIsLock, GDataTemp = lite.GDataTemp,
            GBuWei_ZhuangBei = lite.GBuWei_ZhuangBei,
        };
        var z = lite.GZhuangBeiMsg;
        // The part is rebuilt when its first integer attribute is not 0 or either list is present,
        // even an empty one. The other fields are not looked at: a part with GNaiJiu 30, a first
        // integer of 0 and two null lists reads back as no part.
        bool hasPart = z != null && (FirstInt(z.GFuJiaShuXing) != 0 || z.GSkillList_beidong != null || z.GKongWeiList != null);
        if (hasPart)
        {
            g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
            {
                GBuWei = z.GBuWei, GIsSuiJi = z.GIsSuiJi, GCount_xing = z.GCount_xing, GJiPinValue = z.GJiPinValue, GNanDu = z.GNanDu,
                GQiangDu = z.GQiangDu, GCount_CiZhuiJiaCheng = z.GCount_CiZhuiJiaCheng,
                GFuJiaShuXing = ToOriginal(z.GFuJiaShuXing),
                GSkillList_beidong = z.GSkillList_beidong?.Select(ToOriginal).ToList(),
                GKongWeiList = z.GKongWeiList?.Select(ToOriginal).ToList(),
                GNaiJiu = z.GNaiJiu, GZhiYeXianDing = z.GZhiYeXianDing,
            };
        }
        return g;
    }

    // the stamina bonus, first of the integer attributes
    private static int FirstInt(LiteGoods.LiteHShuXing sx) => sx?.Ints is { Length: > 0 } ints ? ints[0] : 0;

    public static Hero.HShuXing ToOriginal(LiteGoods.LiteHShuXing lite)
    {
        var sx = new Hero.HShuXing();
        if (lite == null) return sx;
        // Stops at the shorter of the array and the setter table: an array of 3 values sets the
        // first 3 fields and leaves the rest as a new HShuXing has them, and surplus values are
        // ignored.
        if (lite.Ints != null)
            for (int i = 0; i < lite.Ints.Length && i < LiteShuXingFields.IntSetters.Length; i++) LiteShuXingFields.IntSetters[i](sx, lite.Ints[i]);
        if (lite.Floats != null)
            for (int i = 0; i < lite.Floats.Length && i < LiteShuXingFields.FloatSetters.Length; i++) LiteShuXingFields.FloatSetters[i](sx, lite.Floats[i]);
        return sx;
    }

    /// <summary>
    /// Needs a non-null entry; ToLite keeps to this by writing an empty entry for a null one.
    /// </summary>
    public static Skill.Skill_SaveModel ToOriginal(LiteGoods.LiteSkillSave s) => new()
    {
        SId = s.SId, SSort = s.SSort, SFrom = s.SFrom, SName = s.SName, SLevel = s.SLevel,
        SIsJinYong = s.SIsJinYong, SIsBiRanGet = s.SIsBiRanGet, SFuJiaMsg = s.SFuJiaMsg,
    };

    public static Goods.KongWeiModel ToOriginal(LiteGoods.LiteKongWei k) => new()
    {
        KType = k.KType, KColor = k.KColor, KBaoShiName = k.KBaoShiName, KSkillName = k.KSkillName,
    };

    public static List<LiteGoods> ToLiteList(List<Goods> list) => list == null ? new List<LiteGoods>() : list.Select(ToLite).ToList();

    public static List<Goods> ToOriginalList(List<LiteGoods> liteList) =>
        liteList == null ? new List<Goods>() : liteList.Select(ToOriginal).ToList();
}
