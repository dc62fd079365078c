/*
 * Tests the helpers that panels inherit from BaseBehaviour: guarded clicks, toasts, requests with
 * a loading form, pooled rows and picture lookup. UiFixture supplies an engine without a real
 * screen, and time moves only when a test asks for frames, about thirty to the second. A test
 * therefore acts, runs a counted number of frames and looks at the state, which makes cool-downs
 * and display times exact. The log and the silent audio backend record what would otherwise be
 * seen or heard.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class BaseBehaviourTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    private UIButton NewButton(GameObject parent) => UIFactory.Button(parent, "btn", "按钮");

    /// <summary>
    /// Binding replaces the earlier handler, so the first counter stays 0. The second press falls
    /// into the cool-down and is dropped, not queued, which is why the count is 1 before the frames
    /// run and 2 after one more press.
    /// </summary>
    [Fact]
    public void The_click_guard_runs_one_tap_per_cool_down_and_rebinding_leaves_one_handler()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var btn = NewButton(panel.GameObject);
        int first = 0, second = 0;
        panel.MyOnClick(btn, () => first++);
        panel.MyOnClick(btn, () => second++);
        btn.Press();
        btn.Press();
        Assert.Equal((0, 1), (first, second));
        Assert.False(btn.Interactable);
        _ui.Frames(13); // 0.43 s of real time
        Assert.True(btn.Interactable);
        btn.Press();
        Assert.Equal(2, second);
    }

    [Fact]
    public void A_throwing_action_is_logged_once_and_an_action_that_closes_its_panel_unlocks_at_once()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var bad = NewButton(panel.GameObject);
        panel.MyOnClick(bad, () => throw new InvalidOperationException("坏了"));
        bad.Press();
        // The exception is caught and logged with its message, so it does not escape from the
        // press.
        Assert.Single(_ui.Log, l => l.StartsWith("[ButtonClick] Error: 坏了\n", StringComparison.Ordinal));
        _ui.Frames(13);
        // The cool-down ends even after a failed action; otherwise one error would leave the
        // button dead.
        Assert.True(bad.Interactable);

        var closer = NewButton(panel.GameObject);
        panel.MyOnClick(closer, () => panel.GameObject.SetActive(false));
        closer.Press();
        // No frame has run since the press: when the action hides the panel, the lock is lifted at
        // once and does not wait for the cool-down, so the panel can come back with a working
        // button.
        Assert.True(closer.Interactable);

        // A missing button or callback is reported in the log and does not throw.
        panel.MyOnClick(null, () => { });
        panel.MyOnClick(bad, null);
        Assert.Contains("[ButtonClick] 按钮为空", _ui.Log);
        Assert.Contains("[ButtonClick] 回调函数为空", _ui.Log);
    }

    /// <summary>
    /// Types 0 and -1 share red. The colour is a tag wrapped around the message, so the shown text
    /// holds both.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=red>出错了</color>")]
    [InlineData(-1, "<color=red>出错了</color>")]
    [InlineData(1, "<color=black>出错了</color>")]
    [InlineData(2, "<color=blue>出错了</color>")]
    [InlineData(7, "<color=#A020F0>出错了</color>")]
    public void Toasts_take_the_colour_of_their_type(int type, string shown)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenWaringForm("出错了", type);
        Assert.Equal(shown, _ui.Toast.ShownText);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_keeps_its_own_time_and_an_empty_one_shows_nothing()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var audio = (SilentAudio)_ui.Engine.Audio.Backend;
        panel.OpenWaringForm("", 0);
        Assert.Equal("", _ui.Toast.ShownText);
        // An empty toast shows no text, yet the sound for type 0 is still played.
        Assert.Equal(new[] { "错误" }, audio.Played);

        panel.OpenWaringForm("第一条", 2);
        _ui.Frames(30); // 1 s
        panel.OpenWaringForm("第二条", 2);
        _ui.Frames(30);
        // The first toast opened 60 frames ago and the second 30. The first one's time has run out
        // by now, so its timer would have cleared the screen had the second not replaced it.
        Assert.Equal("<color=blue>第二条</color>", _ui.Toast.ShownText);
        // This makes 46 frames, about 1.5 seconds, since the second toast opened, and its own time
        // is over.
        _ui.Frames(16);
        Assert.Equal("", _ui.Toast.ShownText);

        // A display time of 0 means no timer at all: the toast still stands after 200 frames.
        panel.OpenWaringForm("不关", 1, 0);
        _ui.Frames(200);
        Assert.Equal("<color=black>不关</color>", _ui.Toast.ShownText);
    }

    [Fact]
    public void The_loading_form_shows_from_the_send_until_the_answer_and_is_closed_inside_the_callback()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var loading = _ui.Form("Panel_Loading");
        // Nullable so that a callback that never ran stays null, which Assert.False also rejects.
        bool? shownInCallback = null;
        string error = null;
        Varnhold.Store.LocalDB.Initialize();
        // Answers wait in the dispatcher's queue; draining it on each frame delivers them as part
        // of the frame loop.
        _ui.Engine.AddFrameHook(() => Varnhold.Core.Road.MainThreadDispatcher.Instance().Drain());
        panel.SendRequest("Nowhere/Nothing", new Varnhold.Core.Road.HttpModel(), _ => { }, e => { error = e; shownInCallback = loading.ActiveSelf; });
        Assert.True(loading.ActiveSelf);
        _ui.Frames(1);
        // The form was already hidden when the error callback ran, so a callback may open
        // something of its own without the loading form over it.
        Assert.False(shownInCallback);
        Assert.Equal("本地无接口:Nowhere/Nothing", error);
    }

    [Fact]
    public void Pooled_rows_come_back_in_their_old_order()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        _ui.Engine.Templates.Register("Prefabs/Test/row", p => new GameObject("row", p));
        var list = new GameObject("Content", panel.GameObject);
        var rows = Enumerable.Range(0, 3).Select(_ => panel.CreateGameObj_fromPool("Prefabs/Test/row", list)).ToList();
        // Hands the rows back to the pool instead of destroying them. They must return in the
        // order they had, or a redrawn list would find its rows shuffled.
        panel.XiaoHuiAllChildObj_fromPool(list);
        panel.XiaoHuiAllChildObj_fromPool(list); // empty: nothing
        var again = Enumerable.Range(0, 3).Select(_ => panel.CreateGameObj_fromPool("Prefabs/Test/row", list)).ToList();
        Assert.Equal(rows, again);
        Assert.All(again, r => Assert.True(r.ActiveInHierarchy));
        // An empty template path gives null and not an exception.
        Assert.Null(panel.CreateGameObj_fromPool("", list));
    }

    /// <summary>
    /// The prefix is matched with its case: Img_skill is turned into an atlas sprite name, while
    /// Img_Skill and a path without a slash pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Img_skill/火球术", "skill_火球术")]
    [InlineData("Img_Skill/普攻", "Img_Skill/普攻")]
    [InlineData("Img_goods", "Img_goods")]
    [InlineData("Hero_Face/border_hero", "Hero_Face/border_hero")]
    public void Pictures_are_looked_up_in_the_atlas_of_their_exact_prefix(string path, string sprite)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var img = panel.GameObject.AddComponent<UIImage>();
        panel.SetImageShow(img, path);
        Assert.Equal(sprite, img.Sprite);
        // An empty path is ignored, so the picture shown before stays.
        panel.SetImageShow(img, "");
        Assert.Equal(sprite, img.Sprite);
    }
}
