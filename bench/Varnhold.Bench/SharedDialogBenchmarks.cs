using BenchmarkDotNet.Attributes;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// The shared forms every scene lays out when it starts (loading, toast and the seven stock dialogs) on a fresh
/// headless canvas, and a confirmation opened over a panel and laid out by one frame, as a caller's tap does.
/// </summary>
[MemoryDiagnoser]
public class SharedDialogBenchmarks
{
    private string _folder;
    private HeadlessHost _host;
    private GameObject _canvas;
    private BaseBehaviour _panel;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-dialogs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        _host = new HeadlessHost(1f / 30f);
        BeginScene.EnsureManagers();
        _canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(_canvas);
        _panel = new GameObject("Panel_bench", _canvas).SetFill().AddComponent<BaseBehaviour>();
        _host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        AppPaths.SetDataDirectory(null);
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Benchmark]
    public int LayOutTheSharedForms()
    {
        var canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(canvas);
        int forms = canvas.ChildCount;
        canvas.Destroy();
        return forms;
    }

    [Benchmark]
    public bool OpenAConfirmationAndDrawIt()
    {
        _panel.OpenSureForm("确定要<color=red>删除当前指定记录</color>吗？", _ => { });
        _host.RunFrames(1);
        var form = _canvas.Find("Panel_sureForm");
        bool shown = form.ActiveSelf;
        form.SetActive(false);
        return shown;
    }
}
