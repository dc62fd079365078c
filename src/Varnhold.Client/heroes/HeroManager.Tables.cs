using Varnhold.Content;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string QuanBu = "全部";

    /// <summary>The 31 races in menu order, with "全部" first when asked; a new list each call.</summary>
    public List<string> GetHeroSortNameAll(bool isGetQuanBu) => Hero_BaseService.Instance.GetHeroSortNameAll(isGetQuanBu);

    /// <summary>The nine classes in menu order, with "全部" first when asked; a new list each call.</summary>
    public List<string> GetHeroZhiYeAll(bool isGetQuanBu)
    {
        var list = new List<string>(ClassDisplayTable.Rows.Length + 1);
        if (isGetQuanBu) list.Add(QuanBu);
        foreach (var r in ClassDisplayTable.Rows) list.Add(r.ZhiYe);
        return list;
    }

    /// <summary>The class's three tree specialisations in tree order; empty for anything else.</summary>
    public List<string> GetHeroZhuanJingByZhiYe(string currZhiYe)
    {
        foreach (var r in ClassDisplayTable.Rows)
            if (r.ZhiYe == currZhiYe) return new List<string>(r.ZhuanJing);
        return new List<string>();
    }

    /// <summary>The item types the class may wear; empty for anything else.</summary>
    public List<string> GetZhuangBeiTypeListByZhiYe(string currZhiYe) => HeroCreationRules.GetZhuangBeiTypeListByZhiYe(currZhiYe);

    private static bool IsDualWield(string zhiYe)
    {
        foreach (var r in ClassDisplayTable.Rows)
            if (r.ZhiYe == zhiYe) return r.DualWield;
        return false;
    }

    /// <summary>
    /// The item a hero wears in a slot: "主手" and "副手" by the hand worn (an off-hand weapon only for a class that
    /// may carry one), any other slot by the item sort it stands for.
    /// </summary>
    public Goods GetGoodsObjByBuWei(Hero hObj, string buweiName)
    {
        if (hObj?.HZhuangBeiList == null || string.IsNullOrEmpty(buweiName)) return null;
        if (buweiName == "主手") return GetZhuShouZhuangBei(hObj.HZhuangBeiList);
        if (buweiName == "副手")
        {
            var fu = GetFuShouZhuangBei(hObj.HZhuangBeiList);
            if (fu == null) return null;
            if (fu.GObj_base?.GSort == "武器" && !IsDualWield(hObj.HZhiYe)) return null;
            return fu;
        }
        string sort = buweiName;
        foreach (var (slot, s) in ClassDisplayTable.SlotSorts)
            if (slot == buweiName) { sort = s; break; }
        foreach (var g in hObj.HZhuangBeiList)
        {
            var gs = g?.GObj_base?.GSort;
            if (!string.IsNullOrEmpty(gs) && gs == sort) return g;
        }
        return null;
    }

    /// <summary>The first item worn in the main hand, or null.</summary>
    public Goods GetZhuShouZhuangBei(List<Goods> list_zhuangbei) => FirstInHand(list_zhuangbei, 1);

    private Goods GetFuShouZhuangBei(List<Goods> list_zhuangbei) => FirstInHand(list_zhuangbei, 2);

    private static Goods FirstInHand(List<Goods> list, int hand)
    {
        if (list == null) return null;
        foreach (var g in list) if (g != null && g.GBuWei_ZhuangBei == hand) return g;
        return null;
    }

    /// <summary>Whether the hero's race is one of the nine humanoid player races.</summary>
    public bool CheckIsRenXing(Hero hObj)
    {
        if (hObj == null || string.IsNullOrEmpty(hObj.HSort)) return false;
        return Array.IndexOf(HumanoidSortTable.ByHero, hObj.HSort) >= 0;
    }

    /// <summary>Whether a creature sort counts as humanoid.</summary>
    public bool CheckIsRenXing(string currHSort)
    {
        if (string.IsNullOrWhiteSpace(currHSort)) return false;
        return _list_sortRenXing.Contains(currHSort);
    }

    /// <summary>Colour code of a damage element; empty for anything else.</summary>
    public string GetColorByShangHaiType(string shanghaiType)
    {
        foreach (var (e, c) in ClassDisplayTable.ElementColours) if (e == shanghaiType) return c;
        return "";
    }

    /// <summary>Icon key of a class; empty for anything else.</summary>
    public string GetImgNoByZhiYe(string currZhiYe)
    {
        foreach (var r in ClassDisplayTable.Rows) if (r.ZhiYe == currZhiYe) return r.Icon;
        return "";
    }

    /// <summary>Card background of a class; "#CCCCCC" for any other.</summary>
    public string GetBackColorByZhiYe(string currZhiYe)
    {
        foreach (var (z, c) in ClassDisplayTable.CardColours) if (z == currZhiYe) return c;
        return ClassDisplayTable.OtherCardColour;
    }

    /// <summary>The base score of a hero template; 0 without a template or its attributes.</summary>
    public int GetHeroBasePingFen(Hero.Hero_base hero)
    {
        var s = hero?.HShuXingObj;
        if (s == null) return 0;
        float z = hero.HZiZhi_xue_base + hero.HZiZhi_sudu_base + hero.HZiZhi_gong_base + hero.HZiZhi_fang_base;
        double score = ((double)z * 0.25 - 1) * 800;
        score += hero.HXueMai * 5.0 + hero.HLingDaoLi * 8.0;
        score += (double)(s.HNaiLi + s.HLiLiang + s.HMinJie + s.HZhiLi + s.HJingShen) * 3;
        score += (double)s.HSuDu_move * 5 + s.HHuJia * 8.0 + s.HJingZhun * 12.0 + s.HShanBi * 12.0 + s.HGeDang * 25.0
                 + s.HPoJia_pre * 30.0 + s.HFaChuan_pre * 30.0 + s.HRenXing * 15.0;
        score += (double)(s.HFang_ziran + s.HFang_bing + s.HFang_huo + s.HFang_ao + s.HFang_an) / 5 * 10;
        score += (double)(s.HMingZhong_wu + s.HMingZhong_fa) * 0.5 * 3;
        score += (double)(s.HBaoJi_wu + s.HBaoJi_fa) * 0.5 * 15;
        score += (double)(s.HJiSu_wu + s.HJiSu_fa) * 0.5 * 15;
        int elements = 0;
        if (s.HGong_wu > 0) elements++;
        if (s.HGong_ziran > 0) elements++;
        if (s.HGong_bing > 0) elements++;
        if (s.HGong_huo > 0) elements++;
        if (s.HGong_ao > 0) elements++;
        if (s.HGong_an > 0) elements++;
        if (s.HGong_shensheng >= 1) elements++;
        score += 150.0 * elements;
        return Convert.ToInt32(score);
    }

    /// <summary>The mutation level in a monster name ("…_变12" gives 12); at most five digits are read.</summary>
    public int GetBianYiLevel(string hName)
    {
        if (string.IsNullOrWhiteSpace(hName)) return 0;
        int at = hName.IndexOf("_变", StringComparison.Ordinal);
        if (at < 0) return 0;
        int start = at + 2, end = start;
        while (end < hName.Length && end - start < 5 && hName[end] >= '0' && hName[end] <= '9') end++;
        if (end == start) return 0;
        return int.TryParse(hName.AsSpan(start, end - start), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    /// <summary>Copies of the hero's timed bonuses still running now.</summary>
    public List<Hero.HJiaChengModel> GetHJiaChengModelListByHId(long hId)
    {
        var result = new List<Hero.HJiaChengModel>();
        var list = _sources.JiaCheng;
        if (list == null) return result;
        var now = GameClock.Now;
        foreach (var j in list)
        {
            if (j == null || j.HId != hId) continue;
            if (j.JTime_create.AddMinutes(j.JMinutes) > now) result.Add(ObjectExtensions.DeepClone(j));
        }
        return result;
    }

    /// <summary>The level of the save's profession of that name; 0 when the save has none.</summary>
    public int GetZhuanYeValueByName(string zName)
    {
        if (string.IsNullOrEmpty(zName) || _sources.ZhuanYe == null) return 0;
        foreach (var z in _sources.ZhuanYe) if (z != null && z.ZName == zName) return z.ZValue;
        return 0;
    }

    /// <summary>A random three-part name.</summary>
    public string GenerateRandomChineseName() => HeroCreationRules.GenerateRandomChineseName();
}
