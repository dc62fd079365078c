using System.Globalization;

namespace Varnhold.Server;

/// <summary>Buying finders, their random stats, activation with the dig-skill table, and deletion.</summary>
public partial class DiJingXunBaoQiService
{
    private const double LowBlend = 0.35, HighBlend = 0.2;

    /// <summary>The gold price of a new finder: 100,000, lowered by reputation with "藏宝海湾".</summary>
    public int GetGouMaiPrice(long uId)
    {
        var shiLi = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, XunBaoQiTable.PriceFaction);
        if (shiLi == null) return XunBaoQiTable.BasePrice;
        foreach (var (shengWang, price) in XunBaoQiTable.PriceSteps)
            if (shiLi.SShengWang >= shengWang) return price;
        return XunBaoQiTable.BasePrice;
    }

    /// <summary>Buys one new finder; the gold and the record are one unit.</summary>
    public string GouMaiDiJingXunBaoQi(long uId)
    {
        if (uId < 1) return "用户ID无效";
        return RunOrAnswer(() =>
        {
            int price = GetGouMaiPrice(uId);
            var finder = CreateDiJingXunBaoQi(uId);
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, GoodsService.JinBi, -price, "购买地精寻宝器"));
                Must(AddDiJingXunBaoQi(finder));
            });
        });
    }

    /// <summary>A new inactive finder with rolled quality, capacity, recovery and dig skills; not stored.</summary>
    public DiJingXunBaoQi CreateDiJingXunBaoQi(long uId)
    {
        var d = new DiJingXunBaoQi
        {
            Id = MyTool.CreateNewId(), UId = uId, XName = XName, XNengLiang = 0, XBeiDong_str = "", XCangBaoDiDianStr = "", XIsJiHuo = 0, XTotMinutes = 0,
        };
        d.XPinJie = RollBell_AsymBoost(1, 5, LowBlend, HighBlend);
        d.XNengLiang_max = RollBell_AsymBoost(500, 1000, LowBlend, HighBlend);
        d.XHuiFu_hour = RollBell_AsymBoost(80, 150, LowBlend, HighBlend);
        d.XNaiJiu = d.XPinJie * 100;
        var picked = MyTool.RollDianFromList(XunBaoQiTable.DigSkills.ToList(), d.XPinJie);
        d.XBeiDong_str = string.Join(",", picked.Select(name =>
            name + "_" + RollBell_AsymBoost(1, 10, LowBlend, HighBlend).ToString(CultureInfo.InvariantCulture)));
        return d;
    }

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/>: the lower half uniformly with chance
    /// <paramref name="lowBlend"/>, else the upper half uniformly with chance <paramref name="highBlend"/>, else a bell around the middle.
    /// </summary>
    public int RollBell_AsymBoost(int min, int max, double lowBlend, double highBlend)
    {
        if (max < min) throw new ArgumentOutOfRangeException(nameof(max), "max < min");
        int mid = (min + max) / 2;
        if (NextReal() < lowBlend) return MyTool.RollDianOne(min, mid);
        if (NextReal() < highBlend) return MyTool.RollDianOne(Math.Min(mid + 1, max), max);
        double a = NextReal(), b = NextReal(), c = NextReal();
        int v = (int)((a + b + c) / 3 * (max - min) + min + 0.5);
        return Math.Clamp(v, min, max);
    }

    private static double NextReal() => Math.Min(MyTool.Random.Range(0f, 1f), 0.99999994f);

    /// <summary>Checks and stores a finder: a save owns at most five.</summary>
    public string AddDiJingXunBaoQi(DiJingXunBaoQi dObj)
    {
        if (dObj == null) return "地精寻宝器对象为空";
        if (dObj.Id < 1) return "地精寻宝器ID无效";
        if (dObj.UId < 1) return "用户ID无效";
        if (dObj.XPinJie < 1 || dObj.XPinJie > 5) return "地精寻宝器品阶无效";
        return RunOrAnswer(() =>
        {
            if (GetDiJingXunBaoQiListByUId(dObj.UId).Count >= MaxPerSave) return "每个用户最多拥有5个地精寻宝器";
            return LocalDB.Insert(dObj) ? "" : "添加地精寻宝器失败";
        });
    }

    /// <summary>Makes the finder the save's only active one and reloads the dig-skill table.</summary>
    public string JiHuoDiJingXunBaoQi(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数无效";
        return RunOrAnswer(() =>
        {
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "找不到地精寻宝器";
            if (d.XIsJiHuo == 1) return "该地精寻宝器已经是激活状态";
            string r = LocalDB.RunInTransaction(() =>
            {
                foreach (var other in LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId && x.XIsJiHuo == 1).ToList())
                {
                    other.XIsJiHuo = 0;
                    LocalDB.Update(other);
                }
                d.XIsJiHuo = 1;
                LocalDB.Update(d);
            });
            if (r != "") return r;
            ZhaiLuWaBaoSkill(uId);
            return "";
        });
    }

    /// <summary>Rebuilds the save's dig-skill table (skill name → value) from the active finder; empty without one.</summary>
    public void ZhaiLuWaBaoSkill(long uId)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        if (state == null) return;
        var dic = new Dictionary<string, float>(StringComparer.Ordinal);
        state.dic_wabaoskill = dic;
        var finder = GetDiJingXunBaoQi_JiHuo(uId);
        if (finder == null || string.IsNullOrEmpty(finder.XBeiDong_str)) return;
        foreach (string piece in finder.XBeiDong_str.Split(','))
        {
            if (!piece.Contains('_')) continue;
            var parts = piece.Split('_');
            string name = parts[0];
            int level = MyTool.TryConvertToInt(parts[1]);
            if (name.Length == 0 || level <= 0) continue;
            var skill = Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (skill?.SName != null && !dic.ContainsKey(skill.SName)) dic[skill.SName] = skill.SValue;
        }
    }

    /// <summary>Deletes one of the save's finders.</summary>
    public string DelDiJingXunBaoQi(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数无效";
        return RunOrAnswer(() =>
        {
            if (GetDiJingXunBaoQiById(uId, Id) == null) return "找不到地精寻宝器";
            return LocalDB.DeleteMany<DiJingXunBaoQi>(x => x.Id == Id && x.UId == uId) > 0 ? "" : "删除地精寻宝器失败";
        });
    }
}
