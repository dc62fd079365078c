namespace Varnhold.Server;

/// <summary>How a finder's energy comes back (the minute tick and "能量晶源") and the direct energy and durability adjustments.</summary>
public partial class DiJingXunBaoQiService
{
    public const string NengLiangJingYuan = "能量晶源";
    public const int EnergyPerCrystal = 100;

    /// <summary>Refills the finder with <paramref name="gCount"/> crystals of the bag stack <paramref name="gId"/>, 100 energy each, never above what it needs.</summary>
    public string UseNengLiangJingYan(long uId, long Id, long gId, int gCount)
    {
        if (uId < 1 || gId < 1 || gCount < 1) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var g = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (g == null) return "找不到能量晶源对象";
            if (g.GName_base != NengLiangJingYuan) return "只能使用能量晶源";
            if (g.GCount < gCount) return "物品数量不足";
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "找不到地精寻宝器对象";
            if (d.XNengLiang >= d.XNengLiang_max) return "当前地精寻宝器的能量是满的";
            int needed = (d.XNengLiang_max - d.XNengLiang + EnergyPerCrystal - 1) / EnergyPerCrystal;
            if (gCount > needed) return "使用的数量大于所需求的数量";
            int after = (int)Math.Min(d.XNengLiang_max, (long)d.XNengLiang + (long)EnergyPerCrystal * gCount);
            return LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = gCount }, true));
                d.XNengLiang = after;
                LocalDB.Update(d);
            });
        });
    }

    /// <summary>One minute of play for every active finder below its capacity, of every save; each full hour restores its hourly amount.</summary>
    /// <summary>The treasure finders switched on, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<DiJingXunBaoQi> Active(LocalQuery<DiJingXunBaoQi> query) => query.Where(x => x.XIsJiHuo == 1);

    public void TickMinutes()
    {
        RunOrRefuse(() =>
        {
            foreach (var d in Active(LocalDB.Select<DiJingXunBaoQi>()).ToList())
                if (DiJingXunBaoQiRules.RecoverOneMinute(d)) LocalDB.Update(d);
        });
    }

    public string AddNengLiang(long uId, long Id, int add_val)
    {
        if (uId < 1 || Id < 1) return "参数无效";
        if (add_val < 1) return "添加的能量值必须大于0";
        return Adjust(uId, Id, d =>
        {
            d.XNengLiang = (int)Math.Min(d.XNengLiang_max, (long)d.XNengLiang + add_val);
            return "";
        });
    }

    public string KouJianChuanSongCount(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数无效";
        return Adjust(uId, Id, d =>
        {
            if (d.XNengLiang < 100) return "当前传送次数不足";
            d.XNengLiang -= 100;
            return "";
        });
    }

    public string KouJianNaiJiuDu(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数无效";
        return Adjust(uId, Id, d =>
        {
            if (d.XNaiJiu <= 0) return "当前机器耐久度不够";
            d.XNaiJiu -= 1;
            return "";
        });
    }

    /// <summary>Finds the save's finder, applies a change that may refuse, and stores it.</summary>
    private string Adjust(long uId, long Id, Func<DiJingXunBaoQi, string> change)
    {
        return RunOrAnswer(() =>
        {
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "找不到地精寻宝器";
            string r = change(d);
            if (r != "") return r;
            LocalDB.Update(d);
            return "";
        });
    }
}
