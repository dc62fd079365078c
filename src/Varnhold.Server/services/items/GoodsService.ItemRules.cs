using Varnhold.Content;
using Goods_simple = Varnhold.Core.Model.GoodsService.Goods_simple;

namespace Varnhold.Server;

/// <summary>Small item rules the loot, trade, crafting and equipment operations share; none of them writes.</summary>
public partial class GoodsService
{
    /// <summary>
    /// A saturating chance roll: the chance rises with <paramref name="factor"/> from <paramref name="minPct"/>
    /// towards <paramref name="maxPct"/> without reaching it; the extra chance lifts it at most to the maximum.
    /// </summary>
    public bool RollChance(float factor, float chanceFac, float minPct, float maxPct, float val_gailvEWai) =>
        ChanceOf(factor, chanceFac, minPct, maxPct, val_gailvEWai) * 100f >= MyTool.RollDianOne(1, 10000);

    /// <summary>The chance in percent that <see cref="RollChance"/> rolls against.</summary>
    public static float ChanceOf(float factor, float chanceFac, float minPct, float maxPct, float val_gailvEWai)
    {
        float a = minPct, b = maxPct, d = b - a;
        if (d <= 0f) return a;
        float r = (a + d * Math.Max(factor, 0f)) * Math.Max(chanceFac, 0f);
        if (r - a > 0f) r = a + d * (1f - MathF.Exp(-3f * (r - a) / d));
        return Math.Clamp(r + val_gailvEWai, 0f, b);
    }

    /// <summary>The trade value of an item: its template's base value times the quality factor.</summary>
    public int GetGoodsJiaZhi(Goods gObj)
    {
        if (gObj?.GObj_base == null) return 0;
        return ValueOf(gObj.GPinZhi, gObj.GObj_base.GJiaZhi);
    }

    /// <summary>The trade value of a stored bag entry: its stored quality (the template's when 0), 0 when the template is gone.</summary>
    public int GetGoodsJiaZhi(Goods_simple gObj)
    {
        if (gObj == null) return 0;
        var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base(gObj.GName_base);
        if (b == null) return 0;
        return ValueOf(gObj.GPinZhi > 0 ? gObj.GPinZhi : b.GPinZhi, b.GJiaZhi);
    }

    private static int ValueOf(int pinZhi, int jiaZhi)
    {
        float v = MathF.Round(GoodsRules.QualityFactor(pinZhi) * (float)jiaZhi, MidpointRounding.ToEven);
        return v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;
    }

    /// <summary>The effect value of an item template: the integer between the first "{" and the next "}" of its description, 0 without one.</summary>
    public int GetGoodsXiaoGuoValue(Goods.Goods_Base gObj_base)
    {
        string desc = gObj_base?.GDesc;
        if (string.IsNullOrEmpty(desc)) return 0;
        int open = desc.IndexOf('{');
        if (open < 0) return 0;
        int close = desc.IndexOf('}', open + 1);
        if (close < 0 || close == open + 1) return 0;
        return MyTool.TryConvertToInt(desc.Substring(open + 1, close - open - 1));
    }

    /// <summary>True for the seven equipment sorts.</summary>
    public bool CheckIsZhuangBei(Goods.Goods_Base gObj_base) => gObj_base != null && GoodsRules.IsEquipmentSort(gObj_base.GSort);

    /// <summary>
    /// The items of an item text ("name_count" entries joined by ","), in the text's order. An entry without "_",
    /// without a name or with a count that is no number of at least 1 is skipped; a name that is no catalogue item
    /// but a named unique piece of equipment gives that piece once.
    /// </summary>
    public List<Goods> JieXiGoodsStr(string str, int nandu)
    {
        var list = new List<Goods>();
        if (string.IsNullOrEmpty(str)) return list;
        foreach (string piece in str.Split(','))
        {
            if (!piece.Contains('_')) continue;
            var parts = piece.Split('_');
            string name = parts[0].Trim();
            int count = MyTool.TryConvertToInt(parts[1]);
            if (name.Length == 0 || count < 1) continue;
            var g = CreateGoodsObjByGNameBase(name, count, "", "", "") ?? CreateZhuangBeiBySpecialName(name, nandu, 0, 0, false);
            if (g != null) list.Add(g);
        }
        return list;
    }

    /// <summary>
    /// Appends <paramref name="list_goods2"/> to <paramref name="list_goods"/> and joins stackable entries of one
    /// display name into the first of them, up to 999; what goes beyond becomes a new entry at the place of the
    /// entry that brought it. Entries that are null or lack their template are dropped.
    /// </summary>
    public void HeBingGoodsList(List<Goods> list_goods, List<Goods> list_goods2)
    {
        if (list_goods == null) return;
        if (list_goods2 != null && list_goods2.Count > 0) list_goods.AddRange(list_goods2);
        var result = new List<Goods>(list_goods.Count);
        var main = new Dictionary<string, Goods>(StringComparer.Ordinal);
        foreach (var g in list_goods)
        {
            if (g?.GObj_base == null) continue;
            if (g.GObj_base.GCanDieJia != 1)
            {
                result.Add(g);
                continue;
            }
            string key = g.GName ?? "";
            if (!main.TryGetValue(key, out var stack))
            {
                main[key] = g;
                result.Add(g);
                continue;
            }
            long t = (long)g.GCount + stack.GCount;
            if (t <= StackMax)
            {
                stack.GCount = (int)t;
                continue;
            }
            stack.GCount = StackMax;
            result.Add(new Goods
            {
                Id = MyTool.CreateNewId(), GName = g.GName, GName_base = g.GName_base, GImgNo = g.GImgNo, GPinZhi = g.GPinZhi,
                GObj_base = g.GObj_base, GCount = (int)Math.Min(int.MaxValue, t - StackMax),
            });
        }
        list_goods.Clear();
        list_goods.AddRange(result);
    }

    /// <summary>One gain-notice line per entry that carries its template.</summary>
    public List<Goods.GoodsMoveModel> CreateGoodsMoveListByGoodsList(List<Goods> list_goods)
    {
        var list = new List<Goods.GoodsMoveModel>();
        if (list_goods == null) return list;
        foreach (var g in list_goods)
            if (g?.GObj_base != null)
                list.Add(new Goods.GoodsMoveModel { GName = g.GName, GImgNo = g.GImgNo, GCount = g.GCount });
        return list;
    }

    /// <summary>A new random equipment piece of the template, or null when the catalogue lacks it.</summary>
    public Goods CreateZhuangBeiByTiaoJian(string gName_base, int gPinJie, int nanDu, int qiangdu, int jipinval, int zhuangbeiLevel) =>
        Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(gName_base, gPinJie, nanDu, qiangdu, jipinval, zhuangbeiLevel);
}
