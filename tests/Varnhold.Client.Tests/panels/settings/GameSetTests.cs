/*
 * Checks the settings panel against GameSetRows, the table that says which settings exist, on
 * which tab, and with which options. A value travels from the cached user settings into a control,
 * and on saving from the controls of the current tab to UserController as one string, then back
 * into the cache. Tests change a control, press save, drain the pending work and compare the three
 * places. The opener tests check that the scene's menu entry shows the same panel, linked to the
 * scene it came from.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

/// <summary>
/// Cached settings, the session and UserController's recorded calls are shared static state, so
/// these tests must not run beside others of the collection.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GameSetTests : IDisposable
{
    private readonly SettingsFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_GameSet Settings => _f.Panel<Panel_GameSet>();
    private GameObject Panel => Settings.GameObject;
    private GameObject Root(string tab) => Settings.Tabs.Page(tab);

    /// <summary>
    /// Presses the real tab button, so the panel's own switch runs, including its reload of the
    /// controls from the cache.
    /// </summary>
    private void Tab(string tab)
    {
        Settings.Tabs.Group.ButtonOf(tab).Press();
    }

    private static string Cached(string key) => UserManager.Instance.GetUserSetValueByKey(key);

    // Puts a control on a value other than the cached one, as a player would.
    private static string Change(Panel_GameSet p, GameSetRow row)
    {
        string now = Cached(row.Key);
        switch (p.GetControl(row.Key))
        {
            // A fixed 73 counts as a change as long as the cached value is something else; the
            // calling test checks that the two differ.
            case comSlider_widthText s: s.SetSliderValue(73); return "73";
            case comDropdown d:
                // Picks the last option that is not the cached one, so at least one differing
                // option is required. Last throws if there is none.
                string other = row.Options.Last(o => o != now);
                d.SetCurrDropdownValue(other);
                return other;
            case comToggle t:
                var toggle = t.itemList.Last(x => x.LabelText != now);
                toggle.IsOn = true;
                return toggle.LabelText;
        }
        // A control of another kind stops the test with the setting's key, so a new kind of row
        // cannot pass untested.
        throw new InvalidOperationException(row.Key);
    }

    /// <summary>
    /// Gives one test case per row of the table, so a setting added there is covered without
    /// touching the tests.
    /// </summary>
    public static TheoryData<string> Keys()
    {
        var data = new TheoryData<string>();
        foreach (var r in GameSetRows.All) data.Add(r.Key);
        return data;
    }

    [Fact]
    public void The_table_holds_thirty_two_catalogue_settings_whose_choices_carry_their_defaults()
    {
        var defaults = UserSetCatalogue.Rows.ToDictionary(r => r.Key, r => r.Value);
        // The three tabs hold 13, 14 and 5 settings, which makes the 32 of the test's name.
        Assert.Equal((13, 14, 5), (GameSetRows.OfTab(GameSetRows.TabBase).Count(), GameSetRows.OfTab(GameSetRows.TabFire).Count(), GameSetRows.OfTab(GameSetRows.TabShiQu).Count()));
        foreach (var row in GameSetRows.All)
        {
            Assert.True(defaults.ContainsKey(row.Key), row.Key);
            // A save joins settings as key_value pairs with commas between them, so an option with
            // either character would break the split.
            Assert.All(row.Options, o => Assert.False(o.Contains(',') || o.Contains('_'), o));
        }
        // the two defaults no option carries, as the catalogue has them
        var misses = GameSetRows.All.Where(r => r.Kind != GameSetRow.Slider && !r.Options.Contains(defaults[r.Key])).Select(r => r.Key);
        Assert.Equal(new[] { "召唤物最低治疗血量", "上浮文字播放" }, misses);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_setting_is_stored_with_its_whole_tab_and_shown_again_from_the_cache(string key)
    {
        var row = GameSetRows.All.Single(r => r.Key == key);
        var p = _f.Open();
        // The panel opens on the basic tab whatever the row needs, so the right tab has to be
        // chosen before the control is changed.
        Assert.Equal(GameSetRows.TabBase, p.currType);
        Tab(row.Tab);
        string value = Change(p, row);
        Assert.NotEqual(value, Cached(key));

        Settings.SaveButton.Press();
        _f.Drain();

        // The call carries one string for the whole tab. Splitting it at the commas gives the
        // pairs, and the part before the first underscore is the key, which must come in the
        // table's order.
        var sent = UserController.Calls.Last().DataList1.Single().Split(',');
        Assert.Equal(GameSetRows.OfTab(row.Tab).Select(r => r.Key), sent.Select(s => s.Split('_')[0]));
        Assert.Contains(key + "_" + value, sent);
        Assert.Equal(value, Cached(key));
        Assert.Equal("<color=blue>保存 <color=#AE00AE>" + row.Tab + "</color> 成功</color>", _f.Toast);
        Assert.False(Panel.ActiveSelf);

        // Opening again reloads the controls from the cache, so this shows that the value was kept
        // and not just left standing in the control.
        p = _f.Open();
        Tab(row.Tab);
        Assert.Equal(value, p.GetControlValue(key));
    }

    [Fact]
    public void Opening_shows_the_basic_tab_and_unsaved_edits_give_way_to_the_cache_on_the_next_showing()
    {
        var p = _f.Open();
        Assert.True(Root(GameSetRows.TabBase).ActiveSelf);
        Assert.False(Root(GameSetRows.TabFire).ActiveSelf);
        Assert.Equal("30", p.GetControlValue("游戏音乐"));
        Assert.Equal("2", p.GetControlValue("背景亮度"));
        Change(p, GameSetRows.All.Single(r => r.Key == "背景亮度"));
        // Leaving the tab does not save. On the way back the control is filled from the cache
        // again, so the edit is lost and 2 returns.
        Tab(GameSetRows.TabFire);
        Assert.True(Root(GameSetRows.TabFire).ActiveSelf);
        Assert.False(Root(GameSetRows.TabBase).ActiveSelf);
        Tab(GameSetRows.TabBase);
        Assert.Equal("2", p.GetControlValue("背景亮度"));

        Tab(GameSetRows.TabFire);
        p = _f.Open();
        Assert.Equal(GameSetRows.TabBase, p.currType);
        Assert.True(Root(GameSetRows.TabBase).ActiveSelf);
        // Neither switching tabs nor opening the panel again may send anything to the service.
        Assert.Empty(UserController.Calls);
    }

    [Fact]
    public void Values_no_control_can_show_leave_it_where_it_is_and_a_save_stores_what_it_shows()
    {
        // 150 is more than the volume slider can show, so it does not move and stays at 0. The
        // value must be in the cache before the panel opens.
        CunDangManager.Instance.list_userset.Single(r => r.UKey == "游戏音乐").UValue = "150";
        var p = _f.Open();
        Assert.Equal("0", p.GetControlValue("游戏音乐"));
        Tab(GameSetRows.TabFire);
        Assert.Equal("0", p.GetControlValue("召唤物最低治疗血量"));
        Assert.Equal("详细", p.GetControlValue("上浮文字播放"));
        Settings.SaveButton.Press();
        _f.Drain();
        // The save sends what the controls show, so cached values without a matching option are
        // replaced by the shown ones.
        Assert.Equal(("0", "详细"), (Cached("召唤物最低治疗血量"), Cached("上浮文字播放")));
    }

    [Fact]
    public void A_choice_no_toggle_carries_shows_as_the_first_toggle_every_time_as_a_fight_reads_it()
    {
        Assert.Equal("开启", Cached("上浮文字播放")); // the stored default
        var p = _f.Open();
        Tab(GameSetRows.TabFire);
        var group = (comToggle)p.GetControl("上浮文字播放");
        // Moves the group off its first toggle, so that the return to the tab has to select that
        // toggle again; otherwise 从不 would stay.
        group.itemList.Single(t => t.LabelText == "从不").IsOn = true; // changed, not saved
        Tab(GameSetRows.TabBase);
        Tab(GameSetRows.TabFire);
        // GameSetRows.ShownChoice maps a stored value to the choice in effect. Comparing with it
        // keeps the panel and the other readers of the setting in agreement, here 详细 for the
        // stored 开启.
        Assert.Equal(GameSetRows.ShownChoice("上浮文字播放", "开启"), p.GetControlValue("上浮文字播放"));
        Assert.Equal("详细", p.GetControlValue("上浮文字播放"));
    }

    [Fact]
    public void A_refused_save_shows_the_red_reason_and_keeps_the_panel_open()
    {
        // Replaces the answer of this one call, so the save reaches the service and is refused
        // there.
        UserController.Answers["SetUserSet_more"] = _ => ResultJson.Fail("传递的参数不正确");
        _f.Open();
        Settings.SaveButton.Press();
        _f.Drain();
        Assert.Equal("<color=red>传递的参数不正确</color>", _f.Toast);
        Assert.True(Panel.ActiveSelf);
        // the cache still holds what the save holds, so the game goes on reading real settings
        Assert.Equal("30", Cached("游戏音乐"));
    }

    [Fact]
    public void A_saved_basic_tab_applies_brightness_and_image_position_only_then()
    {
        var p = _f.Open();
        Tab(GameSetRows.TabFire);
        ((comToggle)p.GetControl("图片相对血条位置")).SetCurrToggleValue("图片在下");
        Settings.SaveButton.Press();
        _f.Drain();
        // The save of the fight tab stores the position in the cache, but the session, which the
        // running game reads, keeps its old value until the basic tab is saved.
        Assert.Equal("图片在下", Cached("图片相对血条位置"));
        Assert.NotEqual("图片在下", SessionState.Instance.currImgShowPosigion);

        p = _f.Open();
        ((comDropdown)p.GetControl("背景亮度")).SetCurrDropdownValue("10");
        Settings.SaveButton.Press();
        _f.Drain();
        Assert.Equal("图片在下", SessionState.Instance.currImgShowPosigion);
        Assert.Equal(CunDangManager.BrightnessGrey(10), SessionState.Instance.currBackColor.R);
        _f.Open();
        // The panel's frame takes a grey with three equal channels, 157 of 255, after the new
        // brightness was applied.
        Assert.Equal(Rgba.FromFloats(0.6156863f, 0.6156863f, 0.6156863f, 1f), Settings.FrameImage.Color);
    }
}

[Collection(ClientDatabase.Name)]
public class GameSetOpenerTests : IDisposable
{
    private readonly SettingsFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_scene_menu_entry_opens_the_panel_beside_the_scene_on_its_basic_tab()
    {
        var scene = new GameObject("Panel_main", _f.Ui.Canvas).SetFill().AddComponent<Panel_main>();
        scene.DoClickMenu("设置");
        var panel = _f.Form(SettingsForms.GameSet).GetComponent<Panel_GameSet>();
        Assert.True(panel.GameObject.ActiveSelf);
        // The panel has to hold the very object the scene provides, not an equal one, so that its
        // actions reach that scene.
        Assert.Same(SceneSeams.Of<IAreaTargets>(scene), panel.Targets);
        Assert.Equal(GameSetRows.TabBase, panel.currType);
        // drawn below the shared dialogs it opens
        Assert.True(panel.GameObject.SiblingIndex < _f.Form("Panel_GetInputMsg").SiblingIndex);
    }
}
