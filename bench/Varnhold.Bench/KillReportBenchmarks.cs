using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The kill report of a fight ("User/ChuLiSiWangDiaoLuo") on the files of <see cref="ScaledSave"/>, for the save grown
/// as long play grows it (<see cref="ScaledSave.LongPlay"/>: its bag full, so the loot goes to the overflow mail while
/// the mailbox holds 20 mails per scale) and the one whose bag grows with the scale (<see cref="ScaledSave.Big"/>):
/// before each report a fight of two monsters is put in the save's login state, and one of them falls. Beside it,
/// the raw read of the fighting main character by its key.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class KillReportBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    [Params(ScaledSave.LongPlay, ScaledSave.Big)]
    public long Save;

    private string _folder;
    private long _mainId;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(Save, true);
        _mainId = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(Save).Id;
        var answer = MyTool.FromJSON<FireGetDataWrite.HeroDiaoLuoReturn>(KillReport().Data);
        if (answer == null) throw new InvalidOperationException("击杀没有结算");
        Console.WriteLine("// first report: " + answer.FRecordList_other.Count + " log lines, " + answer.List_GoodsData.Count + " goods shown");
    }

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    // a fight of two monsters of the camp level in the save's state, the first of which is reported fallen
    private HttpModel Fight()
    {
        var state = User_LoginStateManager.Instance.GetByUId(Save);
        GuanQia.HeroFenBuModel Monster() => new() { HId = MyTool.CreateNewId(), HName_Base = "鹿", HName = "小鹿", HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 };
        var fallen = Monster();
        var level = new GuanQia
        {
            GId = MyTool.CreateNewId(), GType = "副本", GName = "林间营地", GQuYuName = ScaledSave.Region, GLevel = 10, GNanDu = 1, GNanDu_real = 1, GBeginTime = GameClock.Now,
            GRecordList = new List<GuanQia.GuanQiaRecordModel>
            {
                new() { ROrder = 1, RName = "第1关", RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel> { fallen } },
                new() { ROrder = 2, RName = "第2关", RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel>() },
            },
        };
        state.currGuanQia = level;
        state.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel> { fallen, Monster() };
        state.currLevel_zhujue = 5; // loot rolls, and no captive grows the roster
        state.ULevel_max = 60;
        state.list_heroId = new List<long> { _mainId };
        var report = new FireGetDataWrite.HeroDiaoLuoModel { HId = fallen.HId, GId = level.GId, GFireSeconds = 12, HeroList_FenJingYan = new List<ComModel.KeyValueModel>() };
        return new HttpModel { UId = Save, DataList1 = { MyTool.ToJSON(report) } };
    }

    private ResultJson KillReport()
    {
        var m = Fight();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ChuLiSiWangDiaoLuo", m));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException("击杀结算失败：" + r?.Message);
        return r;
    }

    [Benchmark(Baseline = true)]
    public Hero.Hero_save RawReadMainCharacter() => LocalDB.FindById<Hero.Hero_save>(_mainId);

    [Benchmark]
    public ResultJson KillReportRoute() => KillReport();
}
