/*
 * Takes mercenary bounties from rolled offer to held quest. A refresh checks the timer kept per
 * save and map, rolls difficulty, kill target and reward for new offers, and replaces the stored
 * ones. The listing puts accepted bounties, converted to the shape of offers, ahead of the map's
 * stored offers. Accepting deletes the offer and stores the quest built from it under the same id,
 * together with its kill targets. Refresh and countdown share the timer key and the legion bonus,
 * so a change to the waiting rule has to be made in both.
 */
using System.Globalization;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// The whole text is the key by which the legion bonus is looked up, so rewording it would
    /// break the match.
    /// </summary>
    public const string KeJi_YongBingShuaXin = "佣兵任务刷新所需要的时间减少&分钟";
    public const string KeJi_YongBingXunZhang = "佣兵任务奖励的佣兵勋章有&%概率增加1个";
    public const int YongBingPeriod = 30;
    /// <summary>
    /// Limits held bounties over all maps together; it is checked on acceptance and does not limit
    /// how many offers a refresh rolls.
    /// </summary>
    public const int YongBingShangXian = 5;

    internal const string YongBingTimerSuffix = "_佣兵任务";

    internal static string YongBingTimer(string mapName) => mapName + YongBingTimerSuffix;

    /// <summary>
    /// Rolls the map's bounty offers anew once its timer has run the refresh period (less the legion bonus): 7 to
    /// 10 places, an offer of difficulty d taking d of them. Not due yet answers "" and changes nothing.
    /// </summary>
    public string TryShuaXinYongBingWorkList(long uId, string mapName)
    {
        if (uId < 1 || string.IsNullOrEmpty(mapName)) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            string key = YongBingTimer(mapName);
            int b = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_YongBingShuaXin);
            // A bonus of 5 makes the offers due after 25 minutes. The "" given here is the same
            // answer as a successful refresh, so callers cannot tell the two apart.
            if (Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, key) < YongBingPeriod - b) return "";
            var junTuan = JunTuanService.Instance.GetJunTanObjByUId(uId, true);
            if (junTuan == null) return "读取军团对象失败";
            var map = Map_BaseService.Instance.CreateMapObjByMName(mapName, true);
            if (map == null) return "创建地图失败";
            if (map.MQuYuList == null || map.MQuYuList.Count == 0) return "根据地图名称《" + mapName + "》获取区域集合失败";

            var pool = new List<GuanQia.HeroFenBuModel>();
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var q in map.MQuYuList)
            {
                if (q == null || q.QCityLevel > 0) continue;
                // Regions with a city level are skipped. A monster found in several regions enters
                // the pool once, with the entry of the first region, so that region is the one an
                // offer names.
                foreach (var m in MapService.Instance.GetGuaiWuFenBuStrByQuYuName_all(q.QName, 3, true))
                    if (names.Add(m.HName)) pool.Add(m);
            }
            if (pool.Count < 3) return "怪物分布过于稀少";

            int medalBonus = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_YongBingXunZhang);
            var offers = new List<Work.WorkYongBing>();
            int n = MyTool.RollDianOne(5, 8) + 2;
            for (int i = 0; i < n; i++)
            {
                int r = MyTool.RollDianOne(1, 100);
                int level = MyTool.RollDianOne(map.MLevel_min, map.MLevel_max);
                int d = YongBingNanDu(r, level, junTuan.JLevel);
                // Together with the loop's own step this uses up d places: with n at 7, a first
                // offer of difficulty 4 lowers n to 4 and leaves three places.
                n -= d - 1;
                var offer = new Work.WorkYongBing
                {
                    Id = MyTool.CreateNewId(), UId = uId, WMapName = mapName, WName = WorkYongBingText.Name,
                    WLevel = level, WPinJie = d, WYaoQiuList = new List<Work.WorkYongBingYaoQiu>(),
                };
                // A monster with a level below 1 suits any offer; others must lie from two below
                // to one above, so level 20 accepts 18 to 21.
                var eligible = pool.Where(m => m.HLevel < 1 || (m.HLevel >= level - 2 && m.HLevel <= level + 1)).ToList();
                // The places are already spent at this point, so a level without a suitable
                // monster makes the list shorter and is not rolled again.
                if (eligible.Count == 0) continue;
                var monster = MyTool.RollDianFromList(eligible, 1)[0];
                offer.WYaoQiuList.Add(YongBingYaoQiu(monster, d));
                offer.WJiangLiObj = YongBingJiangLi(level, d, medalBonus);
                offers.Add(offer);
            }
            // Refusing before the first write keeps the old offers and the running timer as they
            // were.
            if (offers.Count == 0) return "生成佣兵任务失败";
            // Timer restart, deletion and insertion belong to one change; otherwise a refused
            // insert could leave the map without offers and with a fresh wait.
            return Answer(() =>
            {
                Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, key));
                LocalDB.Delete<Work.WorkYongBing>().Where(x => x.UId == uId && x.WMapName == mapName).ExecuteAffrows();
                RefuseIf(LocalDB.InsertBulk(offers) < 1, "添加佣兵任务失败");
            });
        });
    }

    /// <summary>The difficulty a roll gives at a level, walked down while the legion is too small for it.</summary>
    public static int YongBingNanDu(int r, int level, int junTuanLevel)
    {
        int tried;
        // Rolls of 1 to 59 give difficulty 1; higher bands try for more, as far as the level
        // allows. Roll 95 at level 35 tries 3, which a legion of level 2 lowers to 2; the result
        // never drops below 1.
        if (r >= 93) tried = level >= 40 ? 4 : level >= 30 ? 3 : level >= 20 ? 2 : 1;
        else if (r >= 82) tried = level >= 30 ? 3 : level >= 20 ? 2 : 1;
        else if (r >= 60) tried = level >= 20 ? 2 : 1;
        else tried = 1;
        return Math.Max(1, Math.Min(tried, junTuanLevel));
    }

    /// <summary>The kills an offer of difficulty <paramref name="d"/> asks of the picked monster, and of what grade.</summary>
    public static Work.WorkYongBingYaoQiu YongBingYaoQiu(GuanQia.HeroFenBuModel m, int d)
    {
        var y = new Work.WorkYongBingYaoQiu { QuYuName = m.QuYuName, HName = m.HName };
        switch (d)
        {
            case 1: y.HCount = MyTool.RollDianOne(6, 12); y.HPinJie_min = 1; break;
            case 2: y.HCount = 2; y.HPinJie_min = 2; break;
            case 3: y.HCount = 2; y.HPinJie_min = 3; break;
            // Difficulty 4 from the refresh lands here. It asks for a lower HPinJie_min than
            // difficulty 3, but is the only case that sets HBianYiLevel_min.
            default: y.HCount = 3; y.HPinJie_min = 1; y.HBianYiLevel_min = 1; break;
        }
        return y;
    }

    /// <summary>Medals (level / 10 + difficulty, sometimes one more), an equipment box from difficulty 2, gold and experience.</summary>
    public static Work.WorkJiangLi YongBingJiangLi(int level, int d, int medalBonus)
    {
        int medals = level / 10 + d;
        // Without a bonus, rolls 99 and 100 add a medal, a 2 % chance; a bonus of 10 lowers the
        // bar to 89 and makes it 12 %.
        if (MyTool.RollDianOne(1, 100) >= 99 - medalBonus) medals++;
        string goods = "佣兵勋章_" + medals.ToString(CultureInfo.InvariantCulture);
        // Entries are name_count joined by commas, the form JieXiGoodsStr reads at hand-in. Level
        // 35 with difficulty 3 and no extra medal gives "佣兵勋章_6,中级装备箱_2".
        if (d >= 2)
            goods += (level <= 20 ? ",初级装备箱_" : level <= 39 ? ",中级装备箱_" : ",高级装备箱_") + (d - 1).ToString(CultureInfo.InvariantCulture);
        int money = Work_BaseService.Instance.GetWorkMoney(level, d, 1.5f);
        int jingYan = Work_BaseService.Instance.GetWorkJingYan(level, d, 0.8f);
        return new Work.WorkJiangLi { JGoodsStr = goods, JMoney = money, JJingYan_Hero = jingYan };
    }

    /// <summary>Whole minutes until the map's offers may be rolled again; 0 when due.</summary>
    public int GetYongBinngWorkShuaXinShiChang(long uId, string mapName)
    {
        int a = YongBingPeriod - JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_YongBingShuaXin);
        float m = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, YongBingTimer(mapName));
        // The cast cuts the fraction: with 25 minutes needed and 12.4 elapsed the answer is 12,
        // and a wait of less than a minute also shows as 0.
        return m >= a ? 0 : (int)(a - m);
    }

    /// <summary>
    /// The cap is the same for each save; uId plays no part in it.
    /// </summary>
    public int GetYongBingWorkShangXian(long uId) => YongBingShangXian;

    /// <summary>The save's accepted bounties (open or done) from every map, then the map's stored offers.</summary>
    public List<Work.WorkYongBing> GetWorkYongBingListByMapName(long uId, string mapName)
    {
        var list = new List<Work.WorkYongBing>();
        foreach (var w in GetWorkListByUId(uId, Sort_YongBing, true))
            list.Add(new Work.WorkYongBing
            {
                Id = w.Id, UId = w.UId, WMapName = "", WName = w.WName, WLevel = w.WLevel, WPinJie = w.WNanDu,
                WJiangLiObj = w.WJiangLiObj, WState = w.WIsDown == 1 ? 2 : 1,
                WYaoQiuList = (w.WList_JiSha ?? new List<Work.WorkJiSha>()).Select(j => new Work.WorkYongBingYaoQiu
                {
                    QuYuName = j.XQuYu, HName = j.XName, HCount = j.XCount_need, HPinJie_min = j.XPinJie_min, HBianYiLevel_min = j.XLevel_min_bianyi,
                }).ToList(),
            });
        if (uId >= 1) list.AddRange(LocalDB.Select<Work.WorkYongBing>().Where(x => x.UId == uId && x.WMapName == mapName).ToList());
        return list;
    }

    /// <summary>
    /// Filtering by uId as well as Id keeps a save from reading or accepting an offer that belongs
    /// to another.
    /// </summary>
    public Work.WorkYongBing GetWorkYongBingById(long uId, long Id) =>
        LocalDB.Select<Work.WorkYongBing>().Where(x => x.Id == Id && x.UId == uId).First();

    /// <summary>
    /// Runs synchronously despite its name and returns the offer itself, not a task.
    /// </summary>
    public Work.WorkYongBing GetWorkYongBingByIdAsync(long uId, long Id) => GetWorkYongBingById(uId, Id);

    /// <summary>Turns the save's bounty offer into a held bounty quest: the offer goes, the quest and its kill targets come, as one change.</summary>
    public string JieShouYongBingWork(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            // Finished bounties not yet handed in count too, since the filter ignores their state;
            // with five held, a sixth is refused.
            if (LocalDB.Select<Work>().Where(x => x.UId == uId && x.WSort == Sort_YongBing).Count() >= YongBingShangXian)
                return string.Format(CultureInfo.InvariantCulture, "已达到任务上限（{0}）", YongBingShangXian);
            var offer = GetWorkYongBingById(uId, Id);
            if (offer == null) return "获取佣兵任务对象失败";
            var w = CreateWorkByYongBingWork(offer);
            if (w == null) return "根据佣兵任务创建任务对象失败";
            return Answer(() =>
            {
                // The number of deleted rows is checked so that an offer already gone cannot
                // become a quest a second time.
                RefuseIf(LocalDB.Delete<Work.WorkYongBing>().Where(x => x.Id == Id && x.UId == uId).ExecuteAffrows() < 1, "删除佣兵任务失败");
                RefuseIf(!LocalDB.Insert(w), "添加任务失败");
                // The kill targets are stored as rows of their own, tied to the quest by WId, so
                // inserting the quest alone would not be enough.
                RefuseIf(LocalDB.InsertBulk(w.WList_JiSha) < 1, "添加任务击杀列表失败");
            });
        });
    }

    /// <summary>
    /// The quest an offer becomes, not stored: it keeps the offer's id and reward, is given and taken back by the
    /// association in the map's first town of level 1 (or else a mercenary camp) that suits the player's faction.
    /// </summary>
    public Work CreateWorkByYongBingWork(Work.WorkYongBing yObj)
    {
        if (yObj == null) return null;
        string faction = UserService.Instance.GetZhenYing(yObj.UId);
        var map = Map_BaseService.Instance.CreateMapObjByMName(yObj.WMapName, true);
        if (map == null) return null;
        // A region fits when it has no faction, is neutral, or shares the player's faction.
        bool Fits(Map.QuYu q) => string.IsNullOrEmpty(q.QZhenYing) || q.QZhenYing == "中立" || q.QZhenYing == faction;
        var regions = (map.MQuYuList ?? new List<Map.QuYu>()).Where(q => q != null).ToList();
        var from = regions.FirstOrDefault(q => q.QCityLevel == 1 && Fits(q))
            ?? regions.FirstOrDefault(q => q.QJianZhuFenBu != null && q.QJianZhuFenBu.Contains("佣兵营地", StringComparison.Ordinal) && Fits(q));
        // When no region fits, the quest is still created with an empty region name, and its
        // hand-in then skips the map's bounty count.
        string fromName = from?.QName ?? "";
        // The empty WFromShiLi means the hand-in pays no reputation. Reusing the offer's id as the
        // quest id is also what lets each kill target's WId be set before anything is stored.
        return new Work
        {
            Id = yObj.Id, UId = yObj.UId, WZhenYing = faction, WSort = Sort_YongBing, WType = "猎杀", WName = yObj.WName,
            WName_parent = "", WName_child = "", WFromQuYu = fromName, WToQuYu = fromName,
            WFromNPC = WorkYongBingText.GiverNpc, WToNPC = WorkYongBingText.GiverNpc, WFromShiLi = "", WGuanQiaName = "", WDialog_done = "",
            WLevel = yObj.WLevel, WNanDu = yObj.WPinJie, WDesc = WorkYongBingText.Desc,
            WList_JiSha = (yObj.WYaoQiuList ?? new List<Work.WorkYongBingYaoQiu>()).Select(r => new Work.WorkJiSha
            {
                Id = MyTool.CreateNewId(), WId = yObj.Id, XQuYu = r.QuYuName, XName = r.HName, XPinJie_min = r.HPinJie_min,
                XLevel_min_bianyi = r.HBianYiLevel_min, XCount_need = r.HCount, XCount_done = 0,
            }).ToList(),
            WJiangLiObj = yObj.WJiangLiObj,
        };
    }
}
