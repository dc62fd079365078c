using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The mailbox panel on a headless canvas over the files of <see cref="ScaledSave"/>, for the save grown as long play
/// grows it (<see cref="ScaledSave.LongPlay"/>: 20 mails per scale, so 2,000 at 100×): opening it on its first page
/// with the frame that draws it, and turning to the next page (from the last, back to the first) with its frame, each one frame of play. Beside them,
/// one empty frame of the same canvas.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class MailPanelBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    [Params(ScaledSave.LongPlay)]
    public long Save;

    private string _folder;
    private HeadlessHost _host;
    private Panel_YouJianList _mail;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        KeyValueStore.Reload();
        _host = new HeadlessHost(1f / 30f);
        _host.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        BeginScene.EnsureManagers();
        CunDangManager.Instance.EnterSave(Save);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(Save, true);
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ReadChuShiData", new HttpModel { UId = Save }));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException("进入存档失败：" + r?.Message);
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(r.Data));
        var canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(canvas);
        _mail = Panels.Get<Panel_YouJianList>(canvas);
        OpenMailbox();
        if (_mail.Rows.Count != Panel_YouJianList.PageSize) throw new InvalidOperationException("邮箱第一页不是10封：" + _mail.Rows.Count);
        Console.WriteLine("// mailbox: " + _mail.class_fenye.TotPage + " pages");
    }

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    [Benchmark(Baseline = true)]
    public int EmptyFrame()
    {
        _host.RunFrames(1);
        return _mail.Rows.Count;
    }

    [Benchmark]
    public int OpenMailbox()
    {
        _mail.LoadYouJianList();
        _host.RunFrames(1);
        return _mail.Rows.Count;
    }

    [Benchmark]
    public int TurnPage()
    {
        var pager = _mail.class_fenye;
        (pager.CurrIndex < pager.TotPage - 1 ? pager.NextButton : pager.FirstButton).Press();
        _host.RunFrames(1);
        return _mail.Rows.Count;
    }
}
