namespace Varnhold.Server;

public partial class WorkService
{
    public const string HaiDaoName = "通缉叛逃海盗";
    public const string HaiDaoTimer = "刷新通缉叛逃海盗";
    public const string KeJi_HaiDaoShuaXin = "海盗任务的刷新时长降低&分钟";
    public const string KeJi_HaiDaoCount = "可刷新的海盗任务+&";
    public const int HaiDaoPeriod = 20;
    public const int HaiDaoCount = 7;
    public const int HaiDaoFee = 10000;
    public const int HaiDaoShangXian = 4;

    /// <summary>The warrant offers the save sees (its own and the shared ones), rolled anew first when the timer is due.</summary>
    public List<Work.WorkHaiDao> GetWorkHaiDaoListByUId(long uId)
    {
        int t = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_HaiDaoShuaXin);
        if (Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, HaiDaoTimer) >= HaiDaoPeriod - t)
        {
            string r = ShuaXinWorkHaiDao(uId, false);
            if (r != "") GameLog.Warning("[WorkService] 海盗任务刷新失败：" + r);
        }
        return LocalDB.Select<Work.WorkHaiDao>().Where(x => x.UId == uId || x.UId == 0).ToList();
    }

    /// <summary>
    /// Replaces the save's own offers with 7 (plus the legion bonus) new ones; the free refresh restarts the timer,
    /// the paid one costs 10000 gold and leaves the timer running. Shared offers stay.
    /// </summary>
    public string ShuaXinWorkHaiDao(long uId, bool isQiangZhi)
    {
        int count = HaiDaoCount + JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_HaiDaoCount);
        var offers = new List<Work.WorkHaiDao>();
        for (int i = 0; i < count; i++)
        {
            var o = new Work.WorkHaiDao { Id = MyTool.CreateNewId(), UId = uId, WName = HaiDaoName, WNanDu = HaiDaoNanDu(MyTool.RollDianOne(1, 100)) };
            o.WQuYuName = WorkHaiDaoRows.QuYu[MyTool.RollDianOne(0, WorkHaiDaoRows.QuYu.Length - 1)];
            offers.Add(o);
        }
        return Answer(() =>
        {
            if (isQiangZhi) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -HaiDaoFee, "刷新海盗任务"));
            LocalDB.Delete<Work.WorkHaiDao>().Where(x => x.UId == uId).ExecuteAffrows();
            if (offers.Count > 0) LocalDB.InsertBulk(offers);
            if (!isQiangZhi) Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, HaiDaoTimer));
        });
    }

    public static int HaiDaoNanDu(int r)
    {
        foreach (var (max, nanDu) in WorkHaiDaoRows.NanDu)
            if (r <= max) return nanDu;
        return WorkHaiDaoRows.NanDu[^1].NanDu;
    }

    /// <summary>A warrant offer the save can see: its own or a shared one; null for another save's offer.</summary>
    public Work.WorkHaiDao GetWorkHaiDaoById(long uId, long Id)
    {
        if (Id < 1) return null;
        return LocalDB.Select<Work.WorkHaiDao>().Where(x => x.Id == Id && (x.UId == uId || x.UId == 0)).First();
    }

    /// <summary>Accepts a warrant: at most one held per sea region and four in all; the offer goes as the quest comes.</summary>
    public string JieShouWork_HaiDao(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            var offer = GetWorkHaiDaoById(uId, Id);
            if (offer == null) return "当前任务已过期";
            var w = Work_BaseService.Instance.CreateWork_HaiDao(offer.WQuYuName, offer.WNanDu);
            if (w == null) return "创建海盗任务失败";
            var held = LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName == HaiDaoName).ToList();
            if (held.Any(h => h.WGuanQiaQuYu == offer.WQuYuName)) return "当前已经拥有一个位于" + offer.WQuYuName + "的海盗任务";
            w.UId = uId;
            if (held.Count >= HaiDaoShangXian) return "当前可接受的海盗任务已达到上限";
            return Answer(() =>
            {
                RefuseIf(LocalDB.Delete<Work.WorkHaiDao>().Where(x => x.Id == Id).ExecuteAffrows() < 1, "该任务已经不存在");
                RefuseIf(!LocalDB.Insert(w), "添加任务失败");
                RefuseIf(LocalDB.InsertBulk(w.WList_JiSha ?? new List<Work.WorkJiSha>()) < 1, "添加任务击杀列表失败");
            });
        });
    }

    public string DelWorkHaiDao(long Id) =>
        LocalDB.Delete<Work.WorkHaiDao>().Where(x => x.Id == Id).ExecuteAffrows() < 1 ? "当前海盗任务已不存在" : "";
}
