/*
 * Keeps a list of mercenaries for hire per save and town. Reading the list checks the town's
 * timer, then either returns the stored rows or replaces them with a fresh roll, with rows and
 * timer written in one transaction. A roll draws race, class, face, name and level, and turns them
 * into an inn record by way of a spawn entry and an unsaved hero. Hiring takes the gold and moves
 * one stored row into the followers under the same id. While a record is at the inn its HType
 * holds the town name, which is the key the list is read and cleared by.
 */
namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const int InnListSize = 20;
    private const float InnRefreshMinutes = 10f;
    /// <summary>
    /// The town name is appended, so each town's list ages on its own timer.
    /// </summary>
    internal const string InnTimerPrefix = "雇佣兵_";
    private static readonly string[] LianMengRaces = { "人类", "矮人", "侏儒", "暗夜精灵" };
    private static readonly string[] BuLuoRaces = { "兽人", "巨魔", "被遗忘者", "牛头人" };

    /// <summary>Gold to hire an inn mercenary of that level: the recruiting price times 1.2, rounded (ties to even).</summary>
    public static int GuYongPrice(int level)
    {
        // A recruiting price of 104 gives 124.8, so 125 gold.
        float p = HeroService.Instance.GetMoney_need_zhaomu(level) * 1.2f;
        return (int)Math.Round(p, MidpointRounding.ToEven);
    }

    /// <summary>The current town's inn list, rolled anew once its timer has run 10 minutes of play.</summary>
    public List<Hero.Hero_save_gyb> GetHeroSave_gybListAllAsync(long uId)
    {
        if (uId == 0) return new List<Hero.Hero_save_gyb>();
        string town = UserService.Instance.GetUserSetByUKey(uId, UserService.Key_CurrQuYu);
        string timer = InnTimerPrefix + town;
        if (Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, timer) >= InnRefreshMinutes)
        {
            var rolled = CreateHero_save_gybListByCityName(uId, town);
            // An empty roll (no town, or no map for it) leaves before the transaction, so stored
            // rows and timer stay as they were.
            if (rolled.Count == 0) return rolled;
            Must(LocalDB.RunInTransaction(() =>
            {
                // Only this town's rows go; lists rolled in other towns stay until their own
                // timers run out.
                LocalDB.Delete<Hero.Hero_save_gyb>().Where(x => x.UId == uId && x.HType == town).ExecuteAffrows();
                LocalDB.InsertBulk(rolled);
                Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, timer));
            }));
            return rolled;
        }
        return LocalDB.Select<Hero.Hero_save_gyb>().Where(x => x.UId == uId && x.HType == town).ToList();
    }

    /// <summary>Rolls 20 mercenaries of the save's side for a town (not stored); empty for a region that is no town.</summary>
    public List<Hero.Hero_save_gyb> CreateHero_save_gybListByCityName(long uId, string cityName)
    {
        var list = new List<Hero.Hero_save_gyb>();
        var quYu = Map_BaseService.Instance.CreateQuYuObjByName(cityName);
        if (quYu == null || quYu.QCityLevel < 1) return list;
        var map = Map_BaseService.Instance.CreateMapObjByMName(quYu.QMapName, false);
        if (map == null) return list;
        // Any value other than "联盟", an unset one included, draws from the second race list.
        var races = UserService.Instance.GetUserSetByUKey(uId, UserService.Key_ZhenYing) == "联盟" ? LianMengRaces : BuLuoRaces;
        var portraits = UserService.Instance.GetZhuJueImgDicList();
        var now = GameClock.Now;
        for (int i = 0; i < InnListSize; i++)
        {
            // Both ends of a roll are included, hence the Length - 1 here and in the picks below.
            string race = races[MyTool.RollDianOne(0, races.Length - 1)];
            var classes = UserService.Instance.GetZhiYeListByHSort(race);
            string zhiYe = classes[MyTool.RollDianOne(0, classes.Count - 1)];
            var faces = portraits[race][zhiYe].Split(',');
            string face = faces[MyTool.RollDianOne(0, faces.Length - 1)];
            string name = HeroService.Instance.GenerateRandomChineseName();
            // The map's range is cut to 1 to 60: on a map of levels 58 to 63, a roll of 62 gives
            // 60.
            int level = Math.Clamp(MyTool.RollDianOne(map.MLevel_min, map.MLevel_max), 1, 60);
            int qiangdu = 0, nandu = 0;
            if (level >= 55)
            {
                // Passes on 995 to 1000, so 6 times in 1000.
                if (MyTool.RollDianOne(1, 1000) > 994) qiangdu = 1;
                int roll = MyTool.RollDianOne(1, 100);
                // 99 and 100 give 2, 90 to 98 give 1, and the other 89 results give 0.
                nandu = roll > 98 ? 2 : roll > 89 ? 1 : 0;
            }
            var spawn = DataGroupService.Instance.CreateHeroFenBuModelByTiaoJian(name, race + zhiYe, level, 1, nandu, qiangdu, 0);
            RefuseIf(spawn == null, "创建怪物分布对象失败");
            var h = CreateHeroSaveObjByGuaiWuFenBu(spawn, null);
            RefuseIf(h == null, "创建怪物分布对象失败");
            h.UId = uId;
            h.HImg_face = face;
            // The hire later overwrites this town name with the follower type.
            h.HType = cityName;
            h.HCreateTime = now;
            list.Add(CreateHero_save_gybByObj(h));
        }
        return list;
    }

    /// <summary>Hires an inn mercenary: it becomes a follower with its inn id, name, level, aptitudes and skills.</summary>
    public string GuYongOneSuiCong(long uId, long hId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "用户ID不合法";
            if (hId < 1) return "随从ID不合法";
            // The save is part of the lookup, so an id from another save's inn is answered as
            // missing.
            var g = LocalDB.Select<Hero.Hero_save_gyb>().Where(x => x.Id == hId && x.UId == uId).First();
            if (g == null) return "要雇佣的随从不存在";
            int price = GuYongPrice(g.HLevel);
            return LocalDB.RunInTransaction(() =>
            {
                // The gold is taken first; a refusal further down undoes it with the rest of the
                // transaction.
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, "雇佣一个随从"));
                var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(g.HName_base);
                RefuseIf(t == null, "创建基础随从失败");
                RefuseIf(t.HCanGet == 0, "当前随从不可雇佣");
                var h = CreateHero_saveByGYB(g);
                // Follower lists are read by this type, so a record still carrying the town name
                // would not appear in them.
                h.HType = HType_SuiCong;
                h.HCurrPrecent_Xue = 100;
                h.HCurrPrecent_Lan = 100;
                JingHuaBeiDongSkill(h);
                LocalDB.Insert(h);
                // The row must go with the insert: the follower keeps its id, and a row left
                // behind could be hired again.
                LocalDB.Delete<Hero.Hero_save_gyb>().Where(x => x.Id == hId && x.UId == uId).ExecuteAffrows();
            });
        });
    }

    /// <summary>The inn record of a hero (passives first, then actives, deep copies).</summary>
    public Hero.Hero_save_gyb CreateHero_save_gybByObj(Hero.Hero_save hObj_save) => HeroSaveConvert.ToInn(hObj_save);

    /// <summary>The follower record of an inn mercenary, keeping its id.</summary>
    public Hero.Hero_save CreateHero_saveByGYB(Hero.Hero_save_gyb hObj_save_gyb) => HeroSaveConvert.FromInn(hObj_save_gyb);
}
