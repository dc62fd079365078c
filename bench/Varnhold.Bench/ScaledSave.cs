using LiteDB;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// A database file grown as a long game grows it, at a scale of 1, 10 or 100. Save <see cref="Big"/> has the
/// save's shape times the scale: 100 bag, 100 warehouse and 50 material stacks, 10 heroes, 10 mails and 1,000
/// currency-log rows (so 10,000 bag stacks at 100×, in one bought slot of that size: far past the 190 cells a bag
/// can reach in play, for a bag that grows with the scale). Save <see cref="Listed"/> shares the file: its bag holds
/// 100 stacks at every scale, beside a warehouse and a material store that grow with the scale, so a listing of its
/// bag shows whether the cost follows the bag or the rest of the save and the file. Both saves hold the same 15
/// quests (the most a save can hold: twelve of the catalogue that ask for items, with one of each quest item in the
/// bag, and three that ask for the bag's own goods), and the auction house holds 50 listings per scale of other
/// saves beside the ten of <see cref="Big"/>. Each scale's file is built once into a cache folder and copied for every
/// benchmark process.
/// </summary>
public static partial class ScaledSave
{
    public const long Big = 7001;
    public const long Listed = 7002;
    // raised whenever the files' shape changes, so that no benchmark reads a file built the old way (5: the mails
    // keep their order key)
    private const int ShapeVersion = 5;

    /// <summary>The region both saves stand in.</summary>
    public const string Region = "北郡修道院";

    /// <summary>Bag kinds: stackable goods of the catalogue, counts varying as loot leaves them.</summary>
    public static readonly string[] Kinds =
    {
        "干面包", "麦酒", "亚麻布", "毛料", "丝绸", "石块", "元素结晶", "铜矿石", "锡矿石", "魔纹布", "符纹布", "宁神花",
    };

    /// <summary>Points the store at a fresh folder holding a copy of the scale's file; gives the folder.</summary>
    public static string Open(int scale)
    {
        string folder = CopyToNewFolder(scale);
        AppPaths.SetDataDirectory(folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        return folder;
    }

    /// <summary>The scale's file as built (made when missing); copy it before use, never open it in place.</summary>
    public static string CachedFile(int scale)
    {
        GameLog.EchoToConsole = false;
        string cache = Path.Combine(Path.GetTempPath(), "varnhold-bench-scaled", "v" + ShapeVersion);
        Directory.CreateDirectory(cache);
        string cached = Path.Combine(cache, "scale-" + scale + ".db");
        if (!File.Exists(cached)) Build(scale, cached);
        return cached;
    }

    /// <summary>A fresh folder holding a copy of the scale's file under the game's database name, as a data folder.</summary>
    public static string CopyToNewFolder(int scale)
    {
        string cached = CachedFile(scale);
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-scale-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.Copy(cached, Path.Combine(folder, AppPaths.DatabaseFileName));
        return folder;
    }

    public static void Close(string folder)
    {
        LocalDB.Close();
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException) { }
    }

    private static void Build(int scale, string target)
    {
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-build-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppPaths.SetDataDirectory(folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        var rng = new Random(45);
        FillSave(Big, bag: 100 * scale, warehouse: 100 * scale, materials: 50 * scale, heroes: 10 * scale, mails: 10 * scale, logs: 1000 * scale, rng);
        FillSave(Listed, bag: 100, warehouse: 100 * scale, materials: 50 * scale, heroes: 10, mails: 10, logs: 1000, rng);
        FillAuction(50 * scale, rng);
        FillLongPlay(scale, rng);
        LocalDB.Close();
        string tmp = target + ".tmp";
        File.Copy(Path.Combine(folder, AppPaths.DatabaseFileName), tmp, true);
        File.Move(tmp, target, true);
        Directory.Delete(folder, true);
    }

    private static void FillSave(long uId, int bag, int warehouse, int materials, int heroes, int mails, int logs, Random rng)
    {
        LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        Grow(uId, bag, warehouse, materials, heroes, mails, logs, rng, mainCharacter: true);
        UserService.Instance.SetUserSet(uId, UserService.Key_ZhenYing, Faction);
        UserService.Instance.SetUserSet(uId, "当前所在区域", Region);
        HoldQuests(uId);
    }

    /// <summary>
    /// Adds to a save what a long game leaves in it: storage room and stacks of the bag kinds in the bag, the
    /// warehouse and the material store, followers and captives (the first the main character when asked), mails,
    /// currency-log rows, every setting and currency, and gold.
    /// </summary>
    public static void Grow(long uId, int bag, int warehouse, int materials, int heroes, int mails, int logs, Random rng, bool mainCharacter)
    {
        var goods = GoodsService.Instance;
        goods.ChuShiHuaCangKuCount(uId);
        // room for a full bag, as bought bag slots give it
        if (bag > 50) LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = uId, GPosition = 0, GCount = bag - 50 });
        if (warehouse > 50) LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = uId, GPosition = 1, GCount = warehouse - 50 });
        if (materials > 100) LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = uId, GPosition = 2, GCount = materials - 100 });

        var heroList = new List<Hero.Hero_save>();
        for (int i = 0; i < heroes; i++)
            heroList.Add(new Hero.Hero_save
            {
                Id = MyTool.CreateNewId(), UId = uId, HType = i % 5 == 4 ? "俘虏" : "随从", HSort = "人类", HZhiYe = "战士",
                HName = i == 0 && mainCharacter ? "主角" : "随从" + i, HName_base = "人类战士", HLevel = 1 + i % 30, HXingWei = "主动",
                HIsZhuJue = i == 0 && mainCharacter ? 1 : 0,
            });
        LocalDB.InsertBulk(heroList);

        var items = Stacks(uId, bag, 0, rng);
        items.AddRange(Stacks(uId, warehouse, 1, rng));
        items.AddRange(Stacks(uId, materials, 2, rng));
        LocalDB.InsertBulk(items);
        goods.UpdateGridCount(uId, 0);
        goods.UpdateGridCount(uId, 1);
        goods.UpdateGridCount(uId, 2);

        LocalDB.InsertBulk(Enumerable.Range(0, mails).Select(i => new YouJianModel
        {
            Id = MyTool.CreateNewId(), UId = uId, YTitle = "战报" + i, YTime = GameClock.Now, YContent = "你的随从带回了战利品。", YGoodsList = new List<Goods>(),
        }).ToList());
        LocalDB.InsertBulk(Enumerable.Range(0, logs).Select(i => new Com_Log
        {
            Id = MyTool.CreateNewId(), UId = uId, LType = "货币", LTime = GameClock.Now, LContent = "金币 +" + (i % 500),
        }).ToList());
        UserService.Instance.GetUserSetListAllAsync(uId);
        UserService.Instance.GetHuoBiListAll(uId);
        UserService.Instance.AddHuoBiValue(uId, "金币", 123456, "测试");
        ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(uId);
    }

    /// <summary>Stacks of the bag kinds for a position, small and scattered as loot leaves them (not yet stored).</summary>
    public static List<Goods_Save> Stacks(long uId, int count, long position, Random rng)
    {
        var goods = GoodsService.Instance;
        var items = new List<Goods_Save>(count);
        for (int i = 0; i < count; i++)
        {
            var g = goods.CreateGoodsObjByGNameBase(Kinds[rng.Next(Kinds.Length)], 1 + rng.Next(37), "", "", "");
            g.Id = MyTool.CreateNewId();
            g.GPosition = position;
            items.Add(goods.ToSave(uId, g));
        }
        return items;
    }

    private const string Faction = "联盟";

    /// <summary>
    /// Fills the save's quests up to the 15 it may hold, taken through the quest service: twelve of the catalogue that
    /// ask for items (a quest item of each in the bag) and three that ask for 50 of a bag kind, fewer of the first when
    /// the save already holds some.
    /// </summary>
    public static void HoldQuests(long uId)
    {
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, true);
        var works = WorkService.Instance;
        int room = WorkService.MaxHeld - works.GetWorkCount(uId) - 3;
        var quests = WorkHeaderRows.Rows
            .Where(r => r.Type is "收集" or "夺取" or "索取" && r.ZhenYing is "" or Faction)
            .Select(r => works.CreateWorkByName(r.Name, Faction))
            .Where(w => w?.WList_Goods is { Count: > 0 } && !works.CheckHasWorkByName(uId, w.WName))
            .Take(room).ToList();
        if (quests.Count < room) throw new InvalidOperationException("目录中要物品的任务不足：" + quests.Count);
        foreach (var w in quests)
            foreach (var g in w.WList_Goods)
            {
                var item = GoodsService.Instance.CreateGoodsObjByWork(g.XGName, g.XGImgNo, 1);
                item.GPosition = 0;
                LocalDB.Insert(GoodsService.Instance.ToSave(uId, item));
            }
        var asking = WorkHeaderRows.Rows.Where(r => r.Type == "收集" && r.ZhenYing is "" or Faction)
            .Select(r => works.CreateWorkByName(r.Name, Faction)).Where(w => w != null && quests.All(q => q.WName != w.WName) && !works.CheckHasWorkByName(uId, w.WName)).Take(3).ToList();
        for (int i = 0; i < asking.Count; i++)
            asking[i].WList_Goods = new List<Work.WorkGoods> { new() { XGName = Kinds[i], XGImgNo = "INV_Misc_Note_01", XGCount_need = 50 } };
        foreach (var w in quests.Concat(asking))
        {
            string r = works.AddWorkByName(uId, w, 0);
            if (r != "") throw new InvalidOperationException("接受任务失败：" + w.WName + " " + r);
        }
        GoodsService.Instance.UpdateGridCount(uId, 0);
        if (works.GetWorkCount(uId) != WorkService.MaxHeld) throw new InvalidOperationException("任务数不是15：" + works.GetWorkCount(uId));
    }

    /// <summary>Listings of other saves (ten a save), and ten of the big one, live for long after the file is made.</summary>
    public static void FillAuction(int others, Random rng)
    {
        var goods = GoodsService.Instance;
        var listings = new List<PaiMaiModel>();
        var end = new DateTime(2100, 1, 1);
        for (int i = 0; i < others + PaiMaiRules.MaxListings; i++)
        {
            long owner = i < others ? 90_000 + i / PaiMaiRules.MaxListings : Big;
            var g = goods.CreateGoodsObjByGNameBase(Kinds[rng.Next(Kinds.Length)], 1 + rng.Next(20), "", "", "");
            g.Id = MyTool.CreateNewId();
            var made = GameClock.Now.AddMinutes(-rng.Next(10_000));
            listings.Add(new PaiMaiModel
            {
                Id = MyTool.CreateNewId(), UId = owner, UHName_zhujue = "卖家" + owner, GSort = g.GObj_base?.GSort, GType = g.GObj_base?.GType,
                GLevel = g.GObj_base?.GLevel ?? 1, GName = g.GName, GImgNo = g.GImgNo, GPinJie = Math.Max(1, g.GPinZhi), GPriceType = 0,
                GCount_paimai = g.GCount, GPrice = 10 + rng.Next(5000), GTotHours = 72, GCreateTime = made, GEndTime = end.AddMinutes(-rng.Next(100_000)),
                GJson_data = MyTool.ToJSON(g),
            });
        }
        LocalDB.InsertBulk(listings);
    }

    /// <summary>The save's stored documents at a position, read straight from the file (for restoring a tidied bag).</summary>
    public static List<BsonDocument> RawDocsAt(long uId, long position) =>
        LocalDB.Execute(c => c.GetCollection("Goods_Save").Find(Query.EQ("UId", new BsonValue(uId))).ToList()
            .Where(d => d["Goods"].IsDocument && d["Goods"]["GPosition"].AsInt64 == position).ToList());

    /// <summary>
    /// The most cells a bag can hold in play: its base capacity and every bag slot it can open, each with the
    /// largest bag of the catalogue.
    /// </summary>
    public static int LargestBag() =>
        StorageRules.BaseCapacity(StorageRules.BaoGuo) + StorageRules.SlotSetting(StorageRules.BaoGuo).Max * GoodsRules.EffectValue(LargestBagKind().GDesc);

    /// <summary>The catalogue's bag of the most cells.</summary>
    public static Goods.Goods_Base LargestBagKind() =>
        Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("制品", "包裹").MaxBy(b => GoodsRules.EffectValue(b.GDesc));

    /// <summary>Keeps the first <paramref name="keep"/> bag stacks of a save and moves the rest to <paramref name="to"/>; recounts both.</summary>
    public static void MoveBagPast(long uId, int keep, long to)
    {
        LocalDB.ExecuteAction(c =>
        {
            var col = c.GetCollection("Goods_Save");
            foreach (var d in RawDocsAt(uId, StorageRules.BaoGuo).Skip(keep))
            {
                d["Goods"]["GPosition"] = to;
                col.Update(d);
            }
        });
        GoodsService.Instance.UpdateGridCount(uId, StorageRules.BaoGuo);
        GoodsService.Instance.UpdateGridCount(uId, to);
    }
}
