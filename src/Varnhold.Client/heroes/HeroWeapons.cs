using Varnhold.Client.Modifiers;

namespace Varnhold.Client;

/// <summary>
/// The weapons a hero fights with, made from what it wears or, without a weapon, from its class's default: the fight
/// builds its units' weapons with them (<c>FireModelManager</c> hands them on) and the skills page shows the
/// same weapons, so the two never disagree.
/// </summary>
public sealed class HeroWeapons : BaseClass<HeroWeapons>
{
    private HeroWeapons() { }

    private static readonly HashSet<string> RangedTypes = new(StringComparer.Ordinal) { "弓", "法杖" };
    private static readonly HashSet<string> CasterClasses = new(StringComparer.Ordinal) { "法师", "牧师", "术士" };

    /// <summary>The weapon model of a worn item, or null without equipment data.</summary>
    public FireModel.WuQiShuXing CreateWuQiByGoodsObj(Hero hObj, Goods gObj)
    {
        var attrs = gObj?.GZhuangBeiMsg?.GFuJiaShuXing;
        if (hObj == null || attrs == null) return null;
        string gType = gObj.GObj_base?.GType;
        string zhuanJing = hObj.HSkillList_BeiDong?.FirstOrDefault(p => p != null && p.SType != null
            && p.SType.StartsWith("天赋_", StringComparison.Ordinal) && p.SLevel == 0
            && p.SName != null && p.SName.EndsWith("专精", StringComparison.Ordinal))?.SName ?? "";
        int range = (gType != null && RangedTypes.Contains(gType)) || (hObj.HZhiYe != null && CasterClasses.Contains(hObj.HZhiYe)) ? 3 : 1;

        string element = "";
        int v = 0;
        foreach (var (e, read) in ClassWeaponTable.AttackOrder)
        {
            int a = read(attrs);
            if (a >= 1) { element = e; v = a; break; }
        }

        return new FireModel.WuQiShuXing
        {
            WuQiName = GoodsManager.Instance.GetGoodsShowName(gObj),
            WuQiImg = gObj.GImgNo,
            ShangHaiType = element,
            WuQiType = gType,
            Val_max = v,
            Val_min = ModifierRounding.Round(v * 0.8f),
            GongSu = attrs.HSuDu_gongji,
            JuLi_max = range,
            JuLi_min = 1,
            Val_weixie = WornThreat(hObj.HZhiYe, zhuanJing),
            IsJinYong = hObj.HIsJinYongPuGong,
        };
    }

    private static int WornThreat(string zhiYe, string zhuanJing)
    {
        foreach (var (z, j, t) in ClassWeaponTable.WornThreat)
            if (z == zhiYe && (j.Length == 0 || j == zhuanJing)) return t;
        return 3;
    }

    /// <summary>A class's default weapon for a hand (0 main, 1 off), or null for a class or hand without one.</summary>
    public FireModel.WuQiShuXing CreateWuQiByZhiYe(string currZhiYe, int hPinJie, int hLevel, int hGuaiWuType, int getType)
    {
        var row = ClassWeaponTable.Rows.FirstOrDefault(r => r.ZhiYe == currZhiYe && r.Hand == getType);
        if (row == null) return null;
        bool own = hGuaiWuType is -1 or 6;
        float k = (hPinJie - 1) * 0.05f;
        if (!own) k += hGuaiWuType * 0.1f;
        int d = GetWuQiGongJi(hLevel, k + row.Factor, row.Interval);
        string element = row.Elements.Length == 1 ? row.Elements[0] : row.Elements[MyTool.RollDianOne(0, row.Elements.Length - 1)];
        var w = new FireModel.WuQiShuXing
        {
            ShangHaiType = element,
            Val_max = d,
            Val_min = ModifierRounding.Round(d * 0.8f),
            GongSu = row.Interval,
            JuLi_max = row.Range,
            JuLi_min = 1,
            Val_weixie = row.Threat,
        };
        if (own)
        {
            w.Val_max = (int)Math.Round(d * 0.4, MidpointRounding.ToEven);
            w.Val_min = (int)Math.Round(w.Val_min * 0.4, MidpointRounding.ToEven);
        }
        return w;
    }

    /// <summary>Damage of a class default weapon, in single precision.</summary>
    public int GetWuQiGongJi(int hLevel, float val_xishu, float val_gongsu)
    {
        float inner = (2 * hLevel + 2) * val_xishu * val_gongsu;
        return ModifierRounding.Round(ModifierRounding.Round(inner) * 0.39999998f);
    }
}
