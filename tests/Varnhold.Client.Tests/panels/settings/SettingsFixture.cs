using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

/// <summary>
/// The shared forms with the settings forms beside them, an open database in the private folder, the test user
/// routes (settings saved into a list kept here and answered back) and a save (with its slot) entered with the
/// catalogue's settings.
/// </summary>
public sealed class SettingsFixture : IDisposable
{
    public UiFixture Ui { get; } = new();
    public BaseBehaviour Host { get; }

    /// <summary>What the settings route has stored, answered back as the save's settings list.</summary>
    public List<User.UserSet> Stored { get; } = UserSetCatalogue.Build();

    public SettingsFixture(long uId = 501)
    {
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        if (uId > 0 && !LocalDB.SaveSlotExists(uId)) LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        LocalServer.Register<UserController>();
        UserController.Reset();
        UserController.Answers["SetUserSet_more"] = m =>
        {
            foreach (var piece in m.DataList1[0].Split(','))
            {
                var kv = piece.Split('_');
                var row = Stored.FirstOrDefault(r => r.UKey == kv[0]);
                if (row != null) row.UValue = kv[1];
            }
            return ResultJson.Success(MyTool.ToJSON(Stored), "");
        };
        Ui.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        ComTemplates.Register(Ui.Engine);
        Host = Ui.Panel<BaseBehaviour>();
        SettingsForms.Ensure(Ui.Canvas);
        CunDangManager.Instance.EnterSave(uId);
        CunDangManager.Instance.list_userset = UserSetCatalogue.Build();
    }

    public Panel_GameSet Open()
    {
        var p = Panels.Get<Panel_GameSet>(Ui.Canvas);
        p.LoadGameSet();
        return p;
    }

    public GameObject Form(string name) => Ui.Form(name);

    /// <summary>The panel of that type on the canvas.</summary>
    public T Panel<T>() where T : PanelBase => Ui.Form(typeof(T).Name).GetComponent<T>();
    public string Toast => Ui.Toast.ShownText;
    public void Drain() => MainThreadDispatcher.Instance().Drain();
    public void Frames(int n) => Ui.Frames(n);

    private readonly Rgba _tint = UiState.CurrBackColor;

    public void Dispose()
    {
        UiState.CurrBackColor = _tint;
        UserController.Reset();
        CunDangManager.Instance.EnterSave(0);
        LocalDB.Close();
        Ui.Dispose();
    }
}
