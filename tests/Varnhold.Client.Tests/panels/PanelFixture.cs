using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// A real save behind the panels: a fresh database in a private data folder, every controller answering, a
/// created main character whose start-up bundle fills the client cache, and a headless canvas carrying the shared
/// dialogs. Requests are answered as frames run.
/// </summary>
public sealed class PanelFixture : IDisposable
{
    public const long U = 41;
    public HeadlessHost Host { get; } = new(1f / 30f);
    public GameEngine Engine => Host.Engine;
    public GameObject Canvas { get; }
    public string DataDir { get; } = TempFolder.NewPath("panels");
    public List<string> Log { get; } = new();
    private readonly List<IDisposable> _overrides = new();

    public PanelFixture(bool withCharacter = true)
    {
        MainThreadDispatcher.Instance().Drain();
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        KeyValueStore.Reload();
        GameClock.SetNow(new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Local));
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        LocalDB.EnsureIndexAll();
        User_LoginStateManager.Instance.Clear();
        // the real controllers answer, ahead of any stand-ins other tests registered under the same names
        foreach (var type in typeof(RouteTable).Assembly.GetTypes())
            if (type.IsClass && !type.IsAbstract && !type.IsGenericType && type.Name.EndsWith("Controller", StringComparison.Ordinal))
                _overrides.Add(LocalServer.Override(type));
        LocalDB.Insert(new User_Login { Id = U, UTime_create = GameClock.Now });
        GameLog.LineLogged += OnLine;
        BeginScene.EnsureManagers();
        CunDangManager.Instance.EnterSave(U);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        Canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(Canvas);
        if (withCharacter) CreateCharacter();
    }

    private void OnLine(string line, string trace, LogLevel level) => Log.Add(line);

    /// <summary>Creates a human warrior and takes the start-up bundle into the cache, as entering a new save does.</summary>
    public void CreateCharacter(string name = "凯尔")
    {
        string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        Route("User/CreateChuShiJueSe", "人类", "人类战士", "战士", name, "联盟", face);
        var bundle = MyTool.FromJSON<DataGroup>(Route("User/ReadChuShiData"));
        CunDangManager.Instance.ApplyStartBundle(bundle);
    }

    /// <summary>Runs a route at once as the current save and gives its payload; a refusal fails the test.</summary>
    public string Route(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        Assert.True(r.IsSuccess, route + ": " + r.Message);
        return r.Data;
    }

    public T Open<T>() where T : PanelBase, new() => Panels.Get<T>(Canvas);

    public void Frames(int n = 3) => Host.RunFrames(n);

    /// <summary>Presses a button as a tap would, then lets the answer come back.</summary>
    public void Press(UIButton button, int frames = 3)
    {
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Path + " is hidden");
        button.Press();
        Frames(frames);
    }

    /// <summary>The toast's text without its colour tags ("" when none shows).</summary>
    public string Toast
    {
        get
        {
            var t = Canvas.Find("Image_Waring").GetComponent<Image_Waring>();
            return Canvas.Find("Image_Waring").ActiveSelf ? RichText.PlainText(t.ShownText) : "";
        }
    }

    public GameObject Form(string name) => Canvas.Find(name);

    public void Dispose()
    {
        GameLog.LineLogged -= OnLine;
        MainThreadDispatcher.Instance().Drain();
        foreach (var o in _overrides) o.Dispose();
        CunDangManager.Instance.EnterSave(0);
        LocalDB.Close();
        User_LoginStateManager.Instance.Clear();
        GameClock.UseSystemClock();
        AppPaths.SetDataDirectory(null);
        KeyValueStore.Reload();
        TempFolder.Delete(DataDir);
    }
}
