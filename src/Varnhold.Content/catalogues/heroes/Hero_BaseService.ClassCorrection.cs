namespace Varnhold.Content;

public partial class Hero_BaseService
{
    /// <summary>
    /// Turns a freshly built body into a member of a class, in place: class text, aptitudes, missing native
    /// elements, then the class attributes. A text that is not a class still gets the first three steps.
    /// </summary>
    internal void XiuZhengHeroObjBaseByZhiYue(Hero.Hero_base hObj_base, string currZhiYe)
    {
        if (hObj_base == null) return;
        hObj_base.HZhiYe = currZhiYe;
        hObj_base.HZiZhi_xue_base = CreateHeroZiZhiMaxByZhiYue(hObj_base.HZiZhi_xue_base, currZhiYe, 0);
        hObj_base.HZiZhi_sudu_base = CreateHeroZiZhiMaxByZhiYue(hObj_base.HZiZhi_sudu_base, currZhiYe, 1);
        hObj_base.HZiZhi_gong_base = CreateHeroZiZhiMaxByZhiYue(hObj_base.HZiZhi_gong_base, currZhiYe, 2);
        hObj_base.HZiZhi_fang_base = CreateHeroZiZhiMaxByZhiYue(hObj_base.HZiZhi_fang_base, currZhiYe, 3);

        var s = hObj_base.HShuXingObj;
        if (s == null) return;
        if (s.HGong_bing <= 0) s.HGong_bing = GetZhiYeNativeElem(currZhiYe, "冰");
        if (s.HGong_huo <= 0) s.HGong_huo = GetZhiYeNativeElem(currZhiYe, "火");
        if (s.HGong_ao <= 0) s.HGong_ao = GetZhiYeNativeElem(currZhiYe, "奥");
        if (s.HGong_an <= 0) s.HGong_an = GetZhiYeNativeElem(currZhiYe, "暗");
        if (s.HGong_ziran <= 0) s.HGong_ziran = GetZhiYeNativeElem(currZhiYe, "自然");
        if (s.HGong_shensheng <= 0) s.HGong_shensheng = GetZhiYeNativeElem(currZhiYe, "神圣");

        var c = HeroClassCorrectionTable.Find(currZhiYe);
        if (c == null) return;
        s.HRenXing = Scale(s.HRenXing, c.RenXing);
        s.HLiLiang = Scale(s.HLiLiang, c.LiLiang);
        s.HMinJie = Scale(s.HMinJie, c.MinJie);
        s.HZhiLi = Scale(s.HZhiLi, c.ZhiLi);
        s.HJingShen = Scale(s.HJingShen, c.JingShen);
        s.HHuJia = Scale(s.HHuJia, c.HuJia);
        s.HFang_ziran = Scale(s.HFang_ziran, c.Fang);
        s.HFang_bing = Scale(s.HFang_bing, c.Fang);
        s.HFang_huo = Scale(s.HFang_huo, c.Fang);
        s.HFang_ao = Scale(s.HFang_ao, c.Fang);
        s.HFang_an = Scale(s.HFang_an, c.Fang);
        s.HGong_wu = c.GongWu;
        s.HXue_add += c.XueAdd;
        s.HLan_add += c.LanAdd;
        s.HBaoJi_wu += c.BaoJiWu;
        s.HBaoJi_fa += c.BaoJiFa;
        s.HShanBi += c.ShanBi;
        s.HSuDu_move = ScaleMove(s.HSuDu_move, c.Move);
    }

    /// <summary>
    /// An aptitude after the class factor of its kind (0 health, 1 speed, 2 attack, anything else defence),
    /// rounded to two decimals with ties to even; a class without factors only rounds.
    /// </summary>
    public float CreateHeroZiZhiMaxByZhiYue(float val_base, string currZhiYe, int zizhiType)
    {
        var c = HeroClassCorrectionTable.Find(currZhiYe);
        float product = val_base;
        if (c != null) product = val_base * c.ZiZhi[zizhiType is >= 0 and <= 2 ? zizhiType : 3];
        return (float)(Math.Round((double)product * 100, MidpointRounding.ToEven) / 100);
    }

    /// <summary>The class's native damage factor for one element key, or 0.</summary>
    public static float GetZhiYeNativeElem(string zhiye, string elem)
    {
        var c = HeroClassCorrectionTable.Find(zhiye);
        int i = elem == null ? -1 : Array.IndexOf(HeroClassCorrectionTable.Elements, elem);
        return c == null || i < 0 ? 0f : c.Native[i];
    }

    /// <summary>True for every class with at least one native element (all but the warrior).</summary>
    public static bool ZhiYeHasNative(string zhiye)
    {
        var c = HeroClassCorrectionTable.Find(zhiye);
        return c != null && c.Native.Any(v => v > 0);
    }

    /// <summary>Integer times factor in single precision, the single product then rounded half to even.</summary>
    internal static int Scale(int value, float factor)
    {
        float product = value * factor;
        return (int)Math.Round((double)product, MidpointRounding.ToEven);
    }

    internal static float ScaleMove(float value, float factor)
    {
        float product = value * factor;
        return (float)Math.Round((double)product, MidpointRounding.ToEven);
    }
}
