namespace Varnhold.Server;

/// <summary>
/// Readies what a fight's kill report ("User/ChuLiSiWangDiaoLuo") and its one write would otherwise compile in the
/// frame of the fight's first kill, and the settlement after it ("User/DoTongGuanJieSuan") in its own: the store's
/// queries, each lookup by a declared index (the bag's cells and names, the captives, the overflow mails), the reads
/// by several keys at once and the counts on a save's index keys the settlement's answer is made with, and the
/// conditions the report asks with (the legion's bonuses, a language by its race, a held quest's kill objectives, a
/// cleared camp's next difficulty), built by the services' own code on a throwaway database in memory
/// (<see cref="StoreShapes"/>); and the drop rolls of a camp's beasts with the equipment they may leave, rolled from
/// a seeded source of its own. It touches no save, no store and not the game's random source, so any thread may run
/// it: the game does on the warm-up worker while the save list waits.
/// </summary>
public static class KillReportWarmUp
{
    private const int Seed = 1231;

    public static void Run()
    {
        using (var shapes = new StoreShapes())
        {
            shapes.IndexLookups();
            shapes.PickByIndex(StoreIndexes.HeroByType, Hero_saveService.CaptiveAges);
            // the settlement after the fight: the heroes and stacks written since the last answer, read by their keys
            shapes.KeyedReads<Hero.Hero_save>();
            shapes.KeyedReads<Varnhold.Core.Model.GoodsService.Goods_Save>();
            // and the code over ids the settlement's patches run, which the compiled images leave to the first use
            _ = LocalDB.KeysOf(SectionPatches.SortedDistinct(new List<long> { 2, 1, 2 }));
            _ = new Dictionary<long, Hero.Hero_save>().GetValueOrDefault(1);
            _ = new Dictionary<long, Varnhold.Core.Model.GoodsService.Goods_Save>().GetValueOrDefault(1);
            _ = new Dictionary<long, (string, long)>(new Dictionary<long, (string, long)> { [1] = ("甲", 1) }).Remove(1, out _);
            _ = JunTuanKeJiService.GeneralDone(shapes.Select<JunTuanKeJi>(), 1).ToList();
            _ = YuYanService.BySortName(shapes.Select<YuYan>(), 1, "野兽").FirstInKeyOrder();
            _ = DataGroupService.KillObjectives(shapes.Select<Work.WorkJiSha>(), 1, "小鹿", 0, 0).ToList();
            _ = MapService.TargetsOfDifficulty(shapes.Select<Map.QuYuMuBiao>(), 1, "林间营地", 2).Any();
        }
        using var rolls = MyTool.RollsOnThisThread(new SystemRandomSource(Seed), new SystemRandomSource(Seed + 1));
        var beast = new GuanQia.HeroFenBuModel { HName_Base = "鹿", HName = "小鹿", HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 };
        for (int i = 0; i < 20; i++) _ = HeroService.Instance.CreateGoodsListByDiaoLuo(beast, 1, 0, 0, 0);
        for (int quality = 1; quality <= 5; quality++) _ = HeroService.Instance.GetSuiJiZhuangBeiDiaoLuoByPinJie(10, quality, 1, 0, 0);
        // an equipment piece's attribute rules, by name; the map service a cleared camp opens its next difficulty with
        _ = Goods_BaseService.Instance.CreateZhuangBeiShuXingModelByName("", "武器");
        _ = MapService.Instance;
    }
}
