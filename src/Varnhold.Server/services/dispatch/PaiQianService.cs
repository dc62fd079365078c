using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// Dispatches: each save's inn of 15 rolled heroes, refilled free every 60 minutes of play or at once for gold,
/// and parties of them sent on timed errands (herbs, ore, fish, pirate quests, treasure digs). Settlement lives
/// in <c>PaiQianService.Settlement.cs</c>.
/// </summary>
public partial class PaiQianService : BaseClass<PaiQianService>
{
    private PaiQianService() { }

    public const string InnTimer = "旅店派遣随从刷新";
    public const int InnRefillMinutes = 60;
    public const int ForcedRefillPrice = 2000;
    public const string TreasureMap = "藏宝图";

    /// <summary>Attribute bands of a new hero: lowest, highest and weight (113 in all).</summary>
    internal static readonly (int Lo, int Hi, int Weight)[] AttributeBands = { (30, 49, 20), (50, 70, 60), (71, 85, 25), (86, 100, 8) };

    /// <summary>Number of dispatch skills of a new hero by a roll of 1 to 1000: the highest roll of each count.</summary>
    internal static readonly (int UpTo, int Skills)[] SkillCounts = { (499, 1), (899, 2), (998, 3), (1000, 4) };

    private static bool IsGathering(string pType) => pType is "采药" or "采矿" or "钓鱼";

    public List<PaiQian> GetPaiQianListByUId(long uId)
    {
        var list = LocalDB.Select<PaiQian>().Where(x => x.UId == uId).ToList();
        if (list.Count == 0) return list;
        TryShuaXinPaiQianHeroList(uId, 0);
        var heroes = LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == uId).ToList();
        foreach (var p in list) PaiQianRules.AttachAgents(p, heroes);
        return list;
    }

    public PaiQian GetPaiQianObjById(long uId, long Id)
    {
        var p = LocalDB.Select<PaiQian>().Where(x => x.UId == uId && x.Id == Id).First();
        if (p == null) return null;
        p.PHeroList = GetPaiQianHeroListByHPosition(uId, Id);
        return p;
    }

    /// <summary>The heroes at a position (0 is the inn), after a refill when one is due.</summary>
    public List<PaiQian.PaiQianHero> GetPaiQianHeroListByHPosition(long uId, long hPosition)
    {
        TryShuaXinPaiQianHeroList(uId, 0);
        return LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == uId && x.HPosition == hPosition).ToList();
    }

    public List<PaiQian.PaiQianHero> GetPaiQianHeroListByIdList(long uId, List<long> list_hId)
    {
        if (list_hId == null || list_hId.Count == 0) return new List<PaiQian.PaiQianHero>();
        var ids = list_hId.ToHashSet();
        return LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == uId).ToList().Where(x => ids.Contains(x.HId)).ToList();
    }

    public PaiQian.PaiQianHero GetPaiQianHeroObjById(long uId, long hId) =>
        LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == uId && x.HId == hId).First();

    /// <summary>
    /// Refills the inn with 15 new heroes: free when 60 minutes of play have passed since the last refill, or at
    /// once for 2000 gold when forced. Heroes out on a dispatch stay. True when the inn was refilled.
    /// </summary>
    public bool TryShuaXinPaiQianHeroList(long uId, int isQiangZhi)
    {
        int price = isQiangZhi != 0 ? ForcedRefillPrice : 0;
        if (price == 0 && Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, InnTimer) < InnRefillMinutes) return false;
        return RefillInn(uId, price > 0 ? () => Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, "刷新派遣旅店")) : null) == "";
    }

    /// <summary>
    /// Pays (when a payment is given), then replaces the waiting heroes by 15 new ones and restarts the free
    /// refill's timer, as one transaction: "" when the inn was refilled, else the refusal, with nothing written.
    /// </summary>
    private string RefillInn(long uId, Action pay) => StoreInn(uId, RollInn(uId), pay);

    /// <summary>Fifteen new inn heroes, rolled but not stored.</summary>
    private List<PaiQian.PaiQianHero> RollInn(long uId)
    {
        var heroes = new List<PaiQian.PaiQianHero>(PaiQianRules.InnOffer);
        for (int i = 0; i < PaiQianRules.InnOffer; i++) heroes.Add(CreatePaiQianHeroObjByTiaoJian(uId, 0));
        return heroes;
    }

    /// <summary>Pays, then puts <paramref name="heroes"/> in place of the waiting ones and restarts the free refill's timer, as one transaction.</summary>
    private static string StoreInn(long uId, List<PaiQian.PaiQianHero> heroes, Action pay)
    {
        return LocalDB.RunInTransaction(() =>
        {
            pay?.Invoke();
            LocalDB.DeleteMany<PaiQian.PaiQianHero>(x => x.UId == uId && x.HPosition == 0 && x.HType == 0);
            RefuseIf(LocalDB.InsertBulk(heroes) < 1, "添加记录失败");
            Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, InnTimer));
        });
    }

    private PaiQian.PaiQianHero CreatePaiQianHeroObjByTiaoJian(long uId, int hType)
    {
        var h = new PaiQian.PaiQianHero
        {
            HId = MyTool.CreateNewId(), UId = uId, HType = hType, HName = HeroCreationRules.GenerateRandomChineseName(),
            HImgNo = GetSuiJiImgNo(UserService.Instance.GetZhenYing(uId)), HPosition = 0,
        };
        h.HYongWu = RollWeighted();
        h.HJiMin = RollWeighted();
        h.HBoShi = RollWeighted();
        h.HChiZhong = RollWeighted();
        var skills = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("派遣");
        int roll = MyTool.RollDianOne(1, 1000);
        int n = SkillCounts.First(c => roll <= c.UpTo).Skills;
        h.HSkill_str = string.Join(",", MyTool.RollDianFromList(skills, n).Select(s => s.SName + "_1"));
        return h;
    }

    private static string GetSuiJiImgNo(string currZhenYing)
    {
        var table = currZhenYing == "联盟" ? PaiQianPortraitTable.LianMeng : PaiQianPortraitTable.Others;
        return table[MyTool.RollDianOne(0, table.Length - 1)];
    }

    /// <summary>One attribute value: a band by weight, then a value inside it (both draws from the game's random source).</summary>
    private static int RollWeighted()
    {
        int r = MyTool.RollDianOne(0, AttributeBands.Sum(b => b.Weight) - 1);
        int sum = 0;
        foreach (var (lo, hi, weight) in AttributeBands)
        {
            sum += weight;
            if (sum > r) return MyTool.RollDianOne(lo, hi);
        }
        return MyTool.RollDianOne(AttributeBands[^1].Lo, AttributeBands[^1].Hi);
    }

    /// <summary>
    /// Starts a dispatch: checks the party, pays gold and energy (and the maps of a dig), stores the dispatch and
    /// moves the heroes onto it, all in one transaction. A hero already out on a dispatch cannot be sent again.
    /// </summary>
    public string CreatePaiQianByTiaoJian(long uId, string pType, List<long> list_hId, int totCount, string gName_base)
    {
        if (uId < 1 || string.IsNullOrEmpty(pType) || list_hId == null || list_hId.Count == 0 || totCount < 1) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            if (IsGathering(pType))
            {
                if (list_hId.Count != 1) return "采药、采矿和钓鱼只允许1人执行";
                if (string.IsNullOrEmpty(gName_base)) return "采药、采矿和钓鱼必须选择物品名称";
                if (Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base) == null) return "所指定的物品不存在";
            }
            else if (PaiQianRules.MaxAgents(pType) == 3 && list_hId.Count >= 4) return "海盗任务和挖宝最多允许3人执行";
            var heroes = GetPaiQianHeroListByIdList(uId, list_hId);
            if (heroes.Count < list_hId.Count) return "找不到所指定派遣的随从";
            if (heroes.Any(h => h.HPosition != 0)) return "所选随从已在执行派遣任务";
            Goods_Save maps = null;
            if (pType == "挖宝")
            {
                maps = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId).ToList()
                    .FirstOrDefault(x => x.Goods != null && x.Goods.GPosition == 0 && x.Goods.GName == TreasureMap);
                if (maps == null || maps.Goods.GCount < totCount) return "包裹中的藏宝图数量不足";
            }

            var now = GameClock.Now;
            var p = new PaiQian
            {
                Id = MyTool.CreateNewId(), UId = uId, PType = pType, PTime_begin = now, PState = PaiQianRules.JinXingZhong,
                PFuJiaMsg = gName_base, PCount_jiesuan = totCount,
            };
            int energy = (int)Math.Min(int.MaxValue, (long)PaiQianRules.EnergyPerTurn * totCount);
            int t = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, "执行派遣时花费的时间减少&分钟");
            int perRun = t >= 1 ? PaiQianRules.MinutesPerTurn - t : PaiQianRules.MinutesPerTurn;
            p.PTime_end = now.AddMinutes((double)totCount * perRun);
            int g = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, "执行派遣时花费的金币减少&%");
            int perHeroRun = g <= 0 ? PaiQianRules.GoldPerAgentTurn : (int)((g / -100f + 1f) * PaiQianRules.GoldPerAgentTurn);
            long price = (long)perHeroRun * list_hId.Count * totCount;
            if (price > int.MaxValue) return "金币数量不足";

            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -(int)price, "派遣" + pType));
                Must(UserService.Instance.AddJingLiXiaoHao(uId, energy));
                if (maps != null) Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [maps.Goods.Id] = totCount }, true));
                RefuseIf(!LocalDB.Insert(p), "保存派遣失败");
                foreach (var h in heroes) MoveHero(uId, h, p.Id);
            });
        });
    }

    /// <summary>Dispatch heroes carry no key of their own in storage: a move rewrites the hero's row.</summary>
    private static void MoveHero(long uId, PaiQian.PaiQianHero h, long position)
    {
        long hId = h.HId;
        RefuseIf(LocalDB.DeleteMany<PaiQian.PaiQianHero>(x => x.UId == uId && x.HId == hId) < 1, "变更派遣人员信息失败");
        h.HPosition = position;
        RefuseIf(!LocalDB.Insert(h), "变更派遣人员信息失败");
    }
}
