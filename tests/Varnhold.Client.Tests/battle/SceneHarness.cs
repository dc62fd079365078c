using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The battle harness grown to a whole save: a fresh database in a private data folder, a character made
/// through the routes, the save entered as the start-up scene enters it, and the gameplay scene "Main" loaded on
/// the headless host. The scene reaches the service only through routes, answered at every frame; scene reloads
/// are real, so <see cref="Main"/> is always the live scene instance.
/// </summary>
public sealed class SceneHarness : IDisposable
{
    public HeadlessHost Host { get; }
    public string DataDir { get; } = TempFolder.NewPath("scene");
    public long UId { get; }
    public long ZhuJueId { get; private set; }
    public List<string> Log { get; } = new();
    private readonly List<IDisposable> _overrides = new();

    /// <summary>The service's controller classes (the singletons of the service side named "…Controller").</summary>
    public static readonly IReadOnlyList<Type> ServiceControllers = typeof(RouteTable).Assembly.GetTypes()
        .Where(t => t.IsClass && !t.IsAbstract && t.Name.EndsWith("Controller", StringComparison.Ordinal) && t.Name != "Controller"
                    && LocalServer.GetInstance(t) != null)
        .ToList();

    public SceneHarness(int seed, float step = 1f / 30f)
    {
        MyTool.Random = new SystemRandomSource(seed);
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        KeyValueStore.Reload();
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        User_LoginStateManager.Instance.Clear();
        // The real controllers serve this save, ahead of the test stand-ins other tests register under their names.
        foreach (var type in ServiceControllers) _overrides.Add(LocalServer.Override(type));
        GameLog.LineLogged += OnLine;

        Host = new HeadlessHost(step);
        Panel_main.ResetClassWideState();
        BeginScene.EnsureManagers();
        MainScene.Register(Host.Engine);
        // The service's clocks follow the host's frames, so its cooldowns see the fight's own time.
        GameClock.SetNow(new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Local));
        GameClock.SetMonotonicSeconds(1000);
        Host.Engine.AddFrameHook(() =>
        {
            GameClock.AdvanceMonotonic(Host.Step);
            GameClock.Advance(TimeSpan.FromSeconds(Host.Step));
        });
        Host.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        Host.Engine.AddFrameHook(NoteToast);

        UId = MyTool.CreateNewId();
        LocalDB.Insert(new User_Login { Id = UId, UTime_create = GameClock.Now });
        CunDangManager.Instance.EnterSave(UId);
        SessionState.isTarnModel = false;
    }

    /// <summary>The panels opened since the harness began, in order.</summary>
    public OpenedPanels Opened { get; } = new();

    /// <summary>The toasts shown, in order (each once while it stays up).</summary>
    public List<string> Toasts { get; } = new();

    private void NoteToast()
    {
        string text = Host.Engine.Scenes.Find("Canvas/Image_Waring")?.GetComponent<Image_Waring>()?.ShownText ?? "";
        if (text.Length > 0 && (Toasts.Count == 0 || Toasts[^1] != text)) Toasts.Add(text);
    }

    /// <summary>What happened lately, for failure messages: toasts, engine log and trail.</summary>
    public string Story() => "toasts: " + string.Join(" | ", Toasts) + "\nlog:\n" + string.Join("\n", Log.TakeLast(25)) + "\ntrail:\n" + DiagTrace.Dump(25);

    private void OnLine(string line, string trace, LogLevel level) => Log.Add(line);

    /// <summary>Makes the character through the route, prepares the save and enters it: the scene opens in the home area.</summary>
    public SceneHarness EnterWithNewCharacter(string name = "凯尔")
    {
        MakeNewCharacter(name);
        Host.Engine.Scenes.LoadScene(MainScene.Name);
        Assert.True(Host.RunUntil(() => Main != null && AreaReady, 600), "the area did not load");
        return this;
    }

    /// <summary>Makes the character through the route and takes the save's start-up bundle in, as entering does before the scene loads.</summary>
    public SceneHarness MakeNewCharacter(string name = "凯尔")
    {
        string portrait = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        Send("User/CreateChuShiJueSe", "", "人类战士", "战士", name, "联盟", portrait);
        var logins = User_LoginStateManager.Instance;
        logins.ZhaiLuUserSetCanShu(UId, true);
        MapService.Instance.ZhaiLuTuJian(UId);
        var bundle = MyTool.FromJSON<DataGroup>(Send("User/ReadChuShiData"));
        Assert.NotNull(bundle);
        CunDangManager.Instance.ApplyStartBundle(bundle);
        ZhuJueId = UserManager.Instance.GetCurrZhuJueId();
        return this;
    }

    /// <summary>Moves the party to a linked region through the route and reloads the scene there.</summary>
    public void WalkTo(string region)
    {
        var moved = MyTool.FromJSON<DataGroup>(Send("User/DoQuYuMove", region, UserManager.Instance.GetBanBenNo() ?? ""));
        DataGroupManager.Instance.JieXiDataGroup(moved);
        // the service refuses an area load within half a second of the last one
        Host.RunSeconds(1f);
        Main.ReLoadCurrChangJing();
        Assert.True(Host.RunUntil(() => AreaReady && SessionState.Instance.currQuYu?.QName == region, 600), "did not arrive in " + region);
    }

    /// <summary>Every text of the shown message form (title and body), or null while it is closed.</summary>
    public string ShownMessage()
    {
        var form = Host.Engine.Scenes.Find("Canvas/" + nameof(Panel_showMessage));
        if (form == null || !form.ActiveInHierarchy) return null;
        var texts = new List<string>();
        void Walk(GameObject go)
        {
            if (go.GetComponent<UIText>() is { } t && !string.IsNullOrEmpty(t.Text)) texts.Add(t.Text);
            foreach (var c in go.Children) Walk(c);
        }
        Walk(form);
        return string.Join("\n", texts);
    }

    /// <summary>Runs until a fight started from the area has reloaded into its level with the enemies placed.</summary>
    public Panel_main RunIntoLevel(Panel_main from)
    {
        Assert.True(Host.RunUntil(() => LevelReady && Main != from, 900), "the level did not load: " + Story());
        return Main;
    }

    /// <summary>Runs until the scene is back in an area (a new instance, the team placed); false on time-out.</summary>
    public bool RunBackToArea(Panel_main from, float maxSeconds = 400f) =>
        Host.RunUntil(() => AreaLoaded && Main != from, (int)(maxSeconds / Host.Step));

    /// <summary>The live scene instance.</summary>
    public Panel_main Main => Panel_main._livePM is { IsDestroyed: false } pm ? pm : null;

    /// <summary>The area scene is up: targets placed and the main character on the field.</summary>
    public bool AreaReady => Main is { } m && !m.CheckIsGuanQia() && m.bol_isload_wo && m.Getone_hero_prefabById(ZhuJueId) != null;

    /// <summary>An area scene is up with the team placed (a fallen main character may be missing from it).</summary>
    public bool AreaLoaded => Main is { } m && !m.CheckIsGuanQia() && m.bol_isload_wo;

    /// <summary>A level scene is up with its enemies on the field.</summary>
    public bool LevelReady => Main is { } m && m.CheckIsGuanQia() && m.bol_isload_di && Panel_main._guanQiaDataLoaded;

    /// <summary>Sends a route as the client does and waits for its answer; the answer's data (asserts success).</summary>
    public string Send(string route, params string[] args)
    {
        string data = null, error = null;
        bool done = false;
        var model = new HttpModel();
        model.DataList1.AddRange(args);
        NetWorkService.SendRequest(route, model, d => { data = d; done = true; }, e => { error = e; done = true; });
        Assert.True(Host.RunUntil(() => done, 60), route + " got no answer");
        Assert.True(error == null, route + ": " + error);
        return data;
    }

    /// <summary>Reads the save's own records straight from the store (what is stored, not what the client shows).</summary>
    public T Stored<T>(Func<T> read)
    {
        T value = default;
        LocalDB.RunInScope(() => value = read());
        return value;
    }

    public int StoredGold() => Stored(() => UserService.Instance.GetHuoBiValueByName(UId, "金币"));

    public Hero.Hero_save StoredZhuJue() => Stored(() => LocalDB.FindById<Hero.Hero_save>(ZhuJueId));

    public List<Goods> StoredBag() => Stored(() => Varnhold.Server.GoodsService.Instance.GetGoodsListByGPosition(UId, 0));

    public void Dispose()
    {
        Opened.Dispose();
        GameLog.LineLogged -= OnLine;
        MyTool.Random = null;
        GameClock.UseSystemClock();
        MainThreadDispatcher.Instance().Drain();
        CunDangManager.Instance.EnterSave(0);
        User_LoginStateManager.Instance.Clear();
        foreach (var o in _overrides) o.Dispose();
        LocalDB.Close();
        AppPaths.SetDataDirectory(null);
        KeyValueStore.Reload();
        TempFolder.Delete(DataDir);
    }
}
