/*
 * Measures what reading and writing one save's start-up bundle costs, in three passes over a
 * scaled file that Run opens at the start and closes at the end. The first two passes are tables
 * of named actions, which Run hands one by one to Median and prints as a line each; the third goes
 * over the bundle's properties by reflection with a stopwatch loop of its own. The passes share
 * two locals captured by the actions: the bundle, filled by the "build" action, and its text,
 * filled by "write". Later actions and the closing lines read both, so the order of the first
 * table matters.
 */
using System.Diagnostics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The start-up bundle of the big save taken apart ("bundle-probe SCALE"): the route whole, then building the
/// bundle and writing it as text apart (as one string, and in pieces as the route keeps it), the catalogues alone and
/// the rest alone, each with its time and what it allocated (the medians of twenty); then each service read of the bundle alone (a kept read as the bundle finds it
/// again, "techs", beside the same read made afresh, "techrows"); then each member written alone in a bundle, with the
/// text's length and the catalogues' share of it.
/// </summary>
public static class BundleProbe
{
    /// <summary>
    /// The copy is shallow: it shares its remaining members with the bundle passed in, and clearing
    /// six references on it leaves that bundle whole for the member pass later. The "save" figure
    /// therefore includes this copying as well as the writing.
    /// </summary>
    private static DataGroup WithoutCatalogues(DataGroup g)
    {
        // MemberwiseClone is protected, so it is reached by reflection; calling it on the instance
        // still copies the fields of the actual type, DataGroup.
        var copy = (DataGroup)typeof(object).GetMethod("MemberwiseClone", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(g, null)!;
        copy.list_heroBase = null; copy.list_skillbase_zhudong = null; copy.list_skillbase_beidong = null;
        copy.list_mapbase = null; copy.list_quyubase = null; copy.list_goodsbase = null;
        return copy;
    }

    // once to warm, then the medians of twenty runs: milliseconds and bytes allocated on this thread
    private static (double Ms, long Bytes) Median(Action step)
    {
        // This run is not recorded, so one-time costs such as compiling the step's code or filling
        // a cache stay out of the twenty samples.
        step();
        var times = new List<double>();
        var bytes = new List<long>();
        for (int i = 0; i < 20; i++)
        {
            // The count is read before the stopwatch is created, so the small Stopwatch object is
            // part of the bytes. Growth of the times list falls inside the count too, but only on
            // a few runs, which the median passes over.
            long b = GC.GetAllocatedBytesForCurrentThread();
            var w = Stopwatch.StartNew();
            step();
            times.Add(w.Elapsed.TotalMilliseconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - b);
        }
        // The two lists are sorted apart, so the time and the bytes returned may come from
        // different runs. Index 10 of twenty sorted values is the upper of the two middle ones:
        // ten lie before it and nine after.
        times.Sort();
        bytes.Sort();
        return (times[10], bytes[10]);
    }

    public static int Run(string[] args)
    {
        int scale = args.Length > 0 ? int.Parse(args[0]) : 1;
        var folder = ScaledSave.Open(scale);
        var m = new HttpModel { UId = ScaledSave.Big };
        DataGroup group = null;
        string text = null;
        // Goods_Save and Hero_save are left out here because "raw" reads them through their typed
        // collections; keeping them would read them twice. The other three names are not read by
        // "raw" at all.
        var bundleCollections = LocalDB.Execute(c => c.GetCollectionNames().ToList())
            .Where(n => n is not ("Com_Log" or "YouJianModel" or "User_Login" or "Goods_Save" or "Hero_save")).ToArray();
        // The lambdas capture the variables, not their values, so group may still be null while
        // this table is built. "build" has to stay ahead of "write", "pieces", "cats" and "save",
        // which use the bundle left by its last run.
        var parts = new (string Name, Action Step)[]
        {
            ("raw", () => LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => LocalDB.Execute(c =>
            {
                // ToList makes the lazy Find read its documents. The named collections come back
                // as plain BSON documents, while the two typed ones are also mapped to objects.
                var key = new LiteDB.BsonValue(ScaledSave.Big);
                int n = c.GetCollection<Goods_Save>().Find(LiteDB.Query.EQ("UId", key)).ToList().Count;
                n += c.GetCollection<Hero.Hero_save>().Find(LiteDB.Query.EQ("UId", key)).ToList().Count;
                foreach (var name in bundleCollections) n += c.GetCollection(name).Find(LiteDB.Query.EQ("UId", key)).ToList().Count;
                return n;
            })))),
            ("route", () => LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => LocalServer.Route("User/ReadChuShiData", m).DataText?.Dispose()))),
            ("build", () => LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => group = DataGroupService.Instance.GetDataGroup(ScaledSave.Big)))),
            ("write", () => text = MyTool.ToJSON(group)),
            ("pieces", () => MyTool.ToJSONText(group).Dispose()),
            ("cats", () => MyTool.ToJSON(new DataGroup { list_heroBase = group.list_heroBase, list_skillbase_zhudong = group.list_skillbase_zhudong,
                list_skillbase_beidong = group.list_skillbase_beidong, list_mapbase = group.list_mapbase, list_quyubase = group.list_quyubase, list_goodsbase = group.list_goodsbase })),
            ("save", () => MyTool.ToJSON(WithoutCatalogues(group))),
        };
        foreach (var (name, step) in parts)
        {
            var (ms, bytes) = Median(step);
            Console.WriteLine($"{name,-6} {ms,8:F2} ms {bytes / 1048576.0,8:F2} MB");
        }
        long u = ScaledSave.Big;
        var steps = new (string Name, Action Step)[]
        {
            ("trim", () => Hero_saveService.Instance.TrimFuLuToCap(u)),
            ("cangku", () => Varnhold.Server.GoodsService.Instance.ChuShiHuaCangKuCount(u)),
            ("login", () => User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(u, true)),
            ("legion", () => JunTuanService.Instance.GetJunTanObjByUIdAsync(u, true)),
            ("heroes", () => Hero_saveService.Instance.GetHeroSaveListAllAsync_noType(u, true)),
            ("counts", () => Varnhold.Server.GoodsService.Instance.GetGoods_Save_CountListByUIdAsync(u, true)),
            ("other", () => UserService.Instance.GetUserOtherListByTypeAsync(u, "全部")),
            ("goodsave", () => Varnhold.Server.GoodsService.Instance.GetAllGoodsSave(u)),
            ("goodsraw", () => LocalDB.Execute(c => c.GetCollection<Goods_Save>().Find(LiteDB.Query.EQ("UId", new LiteDB.BsonValue(u))).ToList())),
            ("goods", () => Varnhold.Server.GoodsService.Instance.GetGoodsListByFenJian(u)),
            ("userset", () => UserService.Instance.GetUserSetListAllAsync(u)),
            ("huobi", () => UserService.Instance.GetHuoBiListAllAsync(u)),
            ("zhuanye", () => ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(u)),
            ("fangan", () => FangAnModelService.Instance.GetFangAnModelListAsync(u)),
            ("yuyan", () => YuYanService.Instance.GetYuYanListByUIdAsync(u)),
            ("jiacheng", () => HeroJiaChengService.Instance.GetJiaChengListAll(u)),
            ("dijing", () => UserService.Instance.GetDiJingChuanSongListByUId(u)),
            ("beidong", () => SkillService.Instance.GetSkill_BeiDong_KuListByUIdAsync(u, "")),
            ("zjku", () => SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(u, "")),
            ("zjuse", () => SkillService.Instance.GetSkill_ZhuanJing_UseListByUId(u)),
            ("card", () => HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(u)),
            ("techs", () => JunTuanKeJiService.Instance.GetJunTuanKeJiJiaChengListOfBundle(u, JunTuanService.Instance.GetJunTuanLevel(u))),
            ("techrows", () => JunTuanKeJiService.Instance.GetJunTuanKeJiJiaChengDicListByList(JunTuanKeJiService.Instance.GetJunTuanKeJiListByUId(u))),
            ("fulufa", () => Hero_FuLu_FangAnService.Instance.EnsureHero_FuLu_FangAn(u)),
        };
        foreach (var (name, step) in steps)
        {
            // A new scope and transaction wrap each run, so their opening and closing count in the
            // figure, and nothing tied to one scope carries over to the next sample.
            var (ms, bytes) = Median(() => LocalDB.RunInScope(() => LocalDB.RunInTransaction(step)));
            Console.WriteLine($"  step {name,-9} {ms,8:F3} ms {bytes / 1024.0,9:F1} KB");
        }
        foreach (var prop in typeof(DataGroup).GetProperties())
        {
            // Null members have nothing to write, and those without a setter cannot be placed in
            // the bare bundle. A non-nullable value member is boxed and never null, so it gets a
            // line even at zero.
            var v = prop.GetValue(group);
            if (v == null) continue;
            if (!prop.CanWrite) continue;
            var only = new DataGroup();
            prop.SetValue(only, v);
            // An untimed first write keeps the serializer's warm-up out of the average of five
            // below. The length printed covers the whole bare bundle, including anything a new
            // DataGroup writes by itself.
            MyTool.ToJSON(only);
            int len = 0;
            var w = Stopwatch.StartNew();
            for (int i = 0; i < 5; i++) len = MyTool.ToJSON(only).Length;
            Console.WriteLine($"  {prop.Name,-28} {w.Elapsed.TotalMilliseconds / 5,8:F3} ms {len,9} chars");
        }
        var cat = new DataGroup();
        // The type and its static method are looked up by text, so renaming either still compiles
        // but makes this line fail at run time, after the tables have been printed.
        typeof(DataGroupService).Assembly.GetType("Varnhold.Server.StartUpCatalogues")!.GetMethod("FillInto")!.Invoke(null, [cat]);
        Console.WriteLine($"text {text.Length} chars, catalogues {MyTool.ToJSON(cat).Length} chars");
        ScaledSave.Close(folder);
        return 0;
    }
}
