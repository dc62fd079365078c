using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The routes that entering and the area ask for, on the files of <see cref="ScaledSave"/> at 1×, 10× and 100×, for
/// the save grown as long play grows it (<see cref="ScaledSave.LongPlay"/>: 2,000 mails, 1,000 captives and 500
/// finished quests at 100×) and the one whose bag grows with the scale (<see cref="ScaledSave.Big"/>): the guide's
/// reminder list read on entering ("User/GetXinShouTiXingList"), the pre-fight sync of a party of the main
/// character and four followers ("User/TongBuFireData"), and the mailbox's first page as the panel reads it
/// ("YouJianModel/GetYouJianListPage", ten mails). Beside them, the raw read of the save's main character by its key.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class LongPlayRouteBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    [Params(ScaledSave.LongPlay, ScaledSave.Big)]
    public long Save;

    /// <summary>The route the mailbox panel reads its first page by.</summary>
    public const string MailRoute = "YouJianModel/GetYouJianListPage";

    private string _folder;
    private long _mainId;
    private HttpModel _reminders, _sync, _mail;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(Save, true);
        _mainId = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(Save).Id;
        var party = LocalDB.SelectOfSave<Hero.Hero_save>(Save).Select(h => h.Id).Take(5).ToList();
        _reminders = new HttpModel { UId = Save };
        _sync = new HttpModel { UId = Save, DataList1 = { "[]", "30", MyTool.ToJSON(party) } };
        _mail = new HttpModel { UId = Save, DataList1 = { "0", "10" } };
        Console.WriteLine("// reminders: " + MyTool.FromJSON<List<User.XinShouTiXing>>(Request("User/GetXinShouTiXingList", _reminders).Data).Count
            + "; mail page: " + Request(MailRoute, _mail).Data.Length + " chars");
        Request("User/TongBuFireData", _sync);
        if (User_LoginStateManager.Instance.GetByUId(Save).list_heroId?.Count != party.Count) throw new InvalidOperationException("出战同步没有保留队伍");
    }

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    private static ResultJson Request(string route, HttpModel m)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, m));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(route + "：" + r?.Message);
        return r;
    }

    [Benchmark(Baseline = true)]
    public Hero.Hero_save RawReadMainCharacter() => LocalDB.Execute(c => c.GetCollection<Hero.Hero_save>().FindById(_mainId));

    [Benchmark]
    public ResultJson ReminderList() => Request("User/GetXinShouTiXingList", _reminders);

    [Benchmark]
    public ResultJson PreFightSync() => Request("User/TongBuFireData", _sync);

    [Benchmark]
    public ResultJson MailList() => Request(MailRoute, _mail);
}
