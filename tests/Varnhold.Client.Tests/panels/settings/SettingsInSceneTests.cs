/*
 * Runs the settings panel inside the full gameplay scene, from the menu click to the stored values
 * and the return to the start scene. The harness enters with a new character, and the tests press
 * real buttons and let the engine run until a condition holds or the limit is reached.
 * BeginServices.Current is swapped for local services during a test and restored afterwards.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Settings;

/// <summary>The settings panel in the live gameplay scene of a new save, over the game's own routes and store.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SettingsInSceneTests : IDisposable
{
    private readonly SceneHarness _h = new(7);
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the services that were
    /// current before the swap.
    /// </summary>
    private readonly IBeginServices _saved = BeginServices.Current;

    public SettingsInSceneTests()
    {
        BeginServices.Current = new LocalBeginServices(null);
        // The return test loads this scene, so it has to be registered with the engine first.
        BeginScene.Register(_h.Host.Engine);
        _h.EnterWithNewCharacter();
        // a new character meets the recruit trial first
        _h.Host.Engine.Scenes.Find("Canvas/" + Panel_main_shilian.Name)?.SetActive(false);
    }

    public void Dispose()
    {
        BeginServices.Current = _saved;
        _h.Dispose();
    }

    private GameObject Find(string path) => _h.Host.Engine.Scenes.Find(path);
    private Panel_GameSet Panel => Find("Canvas/" + SettingsForms.GameSet).GetComponent<Panel_GameSet>();
    private string Stored(string key) => _h.Stored(() => UserService.Instance.GetUserSetByUKey(_h.UId, key));

    [Fact]
    public void Saved_basic_settings_reach_the_store_and_the_scene_at_once()
    {
        var scene = _h.Main;
        scene.DoClickMenu("设置");
        var p = Panel;
        // The panel must act on the targets of this very scene, or the saved background setting
        // would not show in it.
        Assert.Same(SceneSeams.Of<IAreaTargets>(scene), p.Targets);
        ((comToggle)p.GetControl("游戏背景图")).SetCurrToggleValue("隐藏");
        ((comDropdown)p.GetControl("背景亮度")).SetCurrDropdownValue("6");
        p.SaveButton.Press();
        // The form hides itself once the save is done, so its hiding is the signal to wait for
        // before reading the store.
        Assert.True(_h.Host.RunUntil(() => !p.GameObject.ActiveSelf, 60), _h.Story());

        Assert.Equal(("隐藏", "6"), (Stored("游戏背景图"), Stored("背景亮度")));
        Assert.Equal("隐藏", SessionState.Instance.currBackImgShowWay);
        Assert.False(scene.tran_background2.ActiveSelf);
        Assert.Contains("<color=blue>保存 <color=#AE00AE>基础设定</color> 成功</color>", _h.Toasts);
        Assert.DoesNotContain(_h.Toasts, t => t.StartsWith("<color=red>"));
    }

    [Fact]
    public void The_return_leaves_the_save_behind_and_the_list_shows_it_with_its_character()
    {
        // Taken before leaving, because the session's id is 0 once the save has been left.
        long uId = _h.UId;
        _h.Main.DoClickMenu("设置");
        Panel.BackButton.Press();
        Panels.Find<Panel_sureForm>(Panel).Yes.Press();
        Assert.True(_h.Host.RunUntil(() => _h.Host.Engine.Scenes.ActiveScene.Name == BeginScene.Name, 600), _h.Story());
        // the list is built once the save file has been looked at again: wait for its rows, not for a count of frames
        IReadOnlyList<one_localcundang_prefab> Rows() => Find("Canvas/Panel_Begin_Local")?.GetComponent<Panel_Begin_Local>()?.SlotRows ?? [];
        Assert.True(_h.Host.RunUntil(() => Rows().Any(r => r.Text.Text.Contains("凯尔")), 600), _h.Story());

        // Login state, session, loaded heroes and the scene itself must all be gone, while the
        // slot list still shows 凯尔.
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(uId));
        Assert.Equal(0, SessionState.Instance.currUId);
        Assert.Null(SessionState.Instance.currTanSuoObj);
        Assert.Null(CunDangManager.Instance.list_herosave);
        Assert.Null(_h.Main);
        Assert.Contains(Rows(), r => r.Text.Text.Contains("凯尔"));
    }
}
