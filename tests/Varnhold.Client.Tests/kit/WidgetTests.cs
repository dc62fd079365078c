/*
 * Drives the kit's widgets (tab groups, drop lists, toggles, sliders, long presses, tab panels and
 * menus) on a headless canvas. Each test builds the child objects a widget works on, adds the
 * component, loads it with a recording callback, then presses buttons or calls setters. Assertions
 * compare the visible text or active state with the callbacks recorded. Children must be in place
 * before the load call, since the widgets read them there.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the fixture's process-wide
/// data directory and log event need.
/// </summary>
[Collection(ClientDatabase.Name)]
public class WidgetTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public WidgetTests() => ComTemplates.Register(_ui.Engine);
    public void Dispose() => _ui.Dispose();

    private GameObject Holder(string name) => new GameObject(name, _ui.Canvas).SetRect(0, 0, 400, 300);

    [Fact]
    public void A_tab_group_registers_distinct_active_labelled_tabs_and_marking_does_not_move_the_current_tab()
    {
        var holder = Holder("tabs");
        foreach (var label in new[] { "<color=blue>甲</color>", "乙", "甲", "丙" }) UIFactory.Button(holder, "t", label);
        // Switched off before the load, so 丙 is a tab the group should pass over, as is the button
        // without a label below.
        holder.GetChild(3).SetActive(false);
        new GameObject("no-label", holder).AddComponent<UIButton>();
        var group = holder.AddComponent<comButtonGroup>();
        var picked = new List<string>();
        group.LoadButtonGroup(picked.Add);
        // The load strips the label's own blue tag before colouring: the current tab turns red and
        // the other registered one grey.
        Assert.Equal("<color=red>甲</color>", holder.GetChild(0).Find("Text").GetComponent<UIText>().Text);
        Assert.Equal("<color=#6C6C6C>乙</color>", holder.GetChild(1).Find("Text").GetComponent<UIText>().Text);
        Assert.Equal("甲", holder.GetChild(2).Find("Text").GetComponent<UIText>().Text); // a repeat is not registered
        // Marking only changes how 乙 looks; the current tab stays 甲 at index 0 until a button is
        // pressed.
        group.SetBtnActive("乙");
        Assert.Equal(("甲", 0), (group.GetCurrActionBtnText(), group.GetCurrActionBtnIndex()));
        holder.GetChild(1).GetComponent<UIButton>().Press();
        Assert.Equal(("乙", 1), (group.GetCurrActionBtnText(), group.GetCurrActionBtnIndex()));
        // One entry, from the press: neither loading nor SetBtnActive calls back.
        Assert.Equal(new[] { "乙" }, picked);
    }

    /// <summary>
    /// Builds the children the drop list works with: the caption button, the scroll view for the
    /// items and a second button. They exist before the component is added. The holders share one
    /// name, so tests search from each widget's own object and never from the canvas.
    /// </summary>
    private comButton_withSelect2 SelectButton()
    {
        var holder = Holder("select");
        var show = UIFactory.Button(holder, "Image_show", "");
        // The button factory names its label Text, while the caption is looked up as comText.
        show.GameObject.Find("Text").Name = "comText";
        UIFactory.ScrollView(holder);
        UIFactory.Button(holder, "Image_zhezhao", "");
        return holder.AddComponent<comButton_withSelect2>();
    }

    /// <summary>
    /// Reads the labels of the rows in the list, colour tags included, in child order.
    /// </summary>
    private static List<string> ListTexts(comButton_withSelect2 s) =>
        s.GameObject.Find("Scroll View/Viewport/Content").Children.Select(r => r.Find("Text").GetComponent<UIText>().Text).ToList();

    [Fact]
    public void A_drop_list_button_shows_the_first_item_red_and_in_fixed_mode_keeps_its_caption()
    {
        var s = SelectButton();
        var got = new List<string>();
        s.LoadButtonGroup(new List<string> { "一", "二" }, got.Add, "");
        var caption = s.GameObject.Find("Image_show/comText").GetComponent<UIText>();
        Assert.Equal("一", caption.Text);
        s.GameObject.Find("Image_show").GetComponent<UIButton>().Press();
        // Opening the list colours the current item red and the rest dark grey; in fixed mode
        // below no item is current, so all are blue.
        Assert.Equal(new[] { "<color=red>一</color>", "<color=#323232>二</color>" }, ListTexts(s));
        s.GameObject.Find("Scroll View/Viewport/Content").GetChild(1).GetComponent<UIButton>().Press();
        Assert.Equal(("二", "二"), (caption.Text, s.GetCurrValue()));
        Assert.False(s.GameObject.Find("Scroll View").ActiveSelf);

        var f = SelectButton();
        // The "fix" argument turns on fixed mode, where a choice is reported but never written to
        // the caption.
        f.LoadButtonGroup(new List<string> { "甲", "乙" }, got.Add, "fix");
        var fixedCaption = f.GameObject.Find("Image_show/comText").GetComponent<UIText>();
        fixedCaption.Text = "菜单";
        f.GameObject.Find("Image_show").GetComponent<UIButton>().Press();
        Assert.Equal(new[] { "<color=blue>甲</color>", "<color=blue>乙</color>" }, ListTexts(f));
        f.GameObject.Find("Scroll View/Viewport/Content").GetChild(0).GetComponent<UIButton>().Press();
        Assert.Equal("菜单", fixedCaption.Text);
        // Both widgets report into this list: 二 from the first, 甲 from the second. Loading
        // reported nothing, or 一 would come first.
        Assert.Equal(new[] { "二", "甲" }, got);
    }

    [Fact]
    public void A_dropdown_selects_the_last_of_equal_options_and_reports_it()
    {
        var dd = UIFactory.Dropdown(Holder("dd"), "d", Array.Empty<string>());
        var widget = dd.GameObject.AddComponent<comDropdown>();
        var got = new List<string>();
        widget.LoadDropdownList(new List<string> { "", "甲", "乙", "甲" }, got.Add);
        // 甲 stands at index 1 and 3, and the later one wins.
        Assert.Equal(3, dd.Value);
        Assert.Equal("甲", widget.GetCurrDropdownValue());
        widget.SetCurrDropdownValue("乙");
        // Unlike the tab group, the dropdown reports the value selected by its load, so 甲 comes
        // before the 乙 set here.
        Assert.Equal(new[] { "甲", "乙" }, got);
    }

    [Fact]
    public void Toggle_groups_read_and_set_their_values_by_label()
    {
        var multi = Holder("multi");
        foreach (var l in new[] { "b", "a", "c" }) UIFactory.Toggle(multi, l, l);
        var duo = multi.AddComponent<comToggle_duoxuan>();
        duo.LoadToggleGroup_DuoXuan("", null);
        // The value is a comma-separated set of labels. The empty part and the repeated a are
        // dropped, and the result reads back in toggle order, b before a.
        duo.SetCurrToggleValue("a,,b,a");
        Assert.Equal("b,a", duo.GetCurrToggleValue());
        // An empty value leaves the selection as it is; it does not clear it.
        duo.SetCurrToggleValue("");
        Assert.Equal("b,a", duo.GetCurrToggleValue());

        var single = Holder("single");
        foreach (var l in new[] { "x", "y", "z" }) UIFactory.Toggle(single, l, l);
        // With x inactive, the load falls to y, the first active toggle, and reports it.
        single.GetChild(0).SetActive(false);
        var one = single.AddComponent<comToggle>();
        var got = new List<string>();
        one.LoadToggleGroup_DanXuan("", got.Add);
        Assert.Equal("y", one.GetCurrToggleValue());
        one.SetCurrToggleValue("z");
        // An empty label changes nothing and calls nothing back, so the list ends at y, z.
        one.SetCurrToggleValue("");
        Assert.Equal("z", one.GetCurrToggleValue());
        Assert.Equal(new[] { "y", "z" }, got);
    }

    [Fact]
    public void A_slider_with_label_ignores_values_outside_its_range()
    {
        var s = UIFactory.Slider(Holder("sl"), "s", 0, 1, 0);
        UIFactory.Text(s.GameObject, "comText", "");
        var w = s.GameObject.AddComponent<comSlider_widthText>();
        var got = new List<float>();
        w.LoadSliderCtr(0, 100, got.Add, 40);
        // 150 lies above the maximum of 100 and is dropped, not clamped: value and label stay at
        // 40, and the only report is the one from the load.
        w.SetSliderValue(150);
        Assert.Equal(40f, w.GetSliderValue());
        Assert.Equal("40 / 100", s.GameObject.Find("comText").GetComponent<UIText>().Text);
        Assert.Equal(new[] { 40f }, got);
    }

    [Fact]
    public void A_long_press_reports_every_frame_after_its_interval_and_nothing_when_the_pointer_leaves_first()
    {
        var go = Holder("press");
        var lc = go.AddComponent<comLongClick>();
        int presses = 0;
        lc.onPress.AddListener(() => presses++);
        lc.OnPointerDown(null);
        // 15 frames at 1/30 s make exactly 0.5 s. The press must last longer than that, so frames
        // 16, 17 and 18 each report once, giving 3.
        _ui.Frames(15); // 0.5 s: not yet (strictly later)
        Assert.Equal(0, presses);
        _ui.Frames(3);
        Assert.Equal(3, presses);
        lc.OnPointerExit(null);
        // A second press starts timing anew. It ends after 10 frames, about 0.33 s, so the 30 idle
        // frames that follow add nothing to the 3.
        lc.OnPointerDown(null);
        _ui.Frames(10);
        lc.OnPointerExit(null);
        _ui.Frames(30);
        Assert.Equal(3, presses);
    }

    [Fact]
    public void A_tab_panel_shows_the_area_of_the_tapped_tab_and_loading_changes_no_area()
    {
        var holder = Holder("tabpanel");
        var strip = new GameObject("comButtonGroup", holder);
        foreach (var label in new[] { "一", "二", "三" }) UIFactory.Button(strip, "t", label);
        strip.AddComponent<comButtonGroup>();
        var areas = Enumerable.Range(1, 5).Select(i => new GameObject("Image_content" + i, holder)).ToList();
        // Hidden before the load, so the next assertion can tell an untouched area from one the
        // load switched on.
        areas[3].SetActive(false);
        var panel = holder.AddComponent<comTabPanel>();
        var told = new List<string>();
        panel.LoadTabPanel(told.Add);
        Assert.Equal(new[] { true, true, true, false, true }, areas.Select(a => a.ActiveSelf));
        Assert.Same(areas[4], panel.tran_content5);

        // Tabs pair with areas by position: the second tab shows Image_content2 and hides the
        // other areas, including those no tab stands for.
        strip.GetChild(1).GetComponent<UIButton>().Press();
        Assert.Equal(new[] { false, true, false, false, false }, areas.Select(a => a.ActiveSelf));
        // Choosing a tab from code takes the same path as a tap: the area changes and the callback
        // runs.
        panel.class_btnGroup.Choose("三");
        Assert.Equal(new[] { false, false, true, false, false }, areas.Select(a => a.ActiveSelf));
        Assert.Equal(new[] { "二", "三" }, told);

        // the kit's builder holds the areas it made and starts on the first
        var built = UI.TabPanel(Holder("built"), new[] { "甲", "乙" }, told.Add);
        Assert.Equal(("Image_content1", true, false), (built.tran_content1.Name, built.tran_content1.ActiveSelf, built.tran_content2.ActiveSelf));
        Assert.Null(built.tran_content3);
        Assert.Throws<ArgumentException>(() => UI.TabPanel(Holder("six"), new[] { "1", "2", "3", "4", "5", "6" }, told.Add));
    }

    /// <summary>
    /// Takes active children only, so a pooled row left switched off under the content does not
    /// count.
    /// </summary>
    private static List<GameObject> Rows(GameObject content) => content.Children.Where(r => r.ActiveSelf).ToList();

    [Fact]
    public void A_dynamic_menu_marks_the_default_then_the_tapped_row_and_calls_back_with_its_key()
    {
        var menu = UI.Menu(Holder("menu"));
        var content = menu.GameObject.Find("Viewport/Content");
        var got = new List<string>();
        var entries = new List<KeyValuePair<string, string>> { new("atk", "攻击"), new("def", "<color=blue>防御</color>"), new("run", "撤退") };
        // An empty default key marks the first row.
        menu.LoadBtnGroup_dongtai(entries, got.Add, "");
        var rows = Rows(content);
        Assert.Equal(new[] { "攻击", "<color=blue>防御</color>", "撤退" }, rows.Select(r => r.Find("comText").GetComponent<UIText>().Text));
        // Looks the rows up anew on each call, so it also holds after a reload has rebuilt them.
        bool[] Marks() => Rows(content).Select(r => r.Find("Image_select").ActiveSelf).ToArray();
        Assert.Equal(new[] { true, false, false }, Marks());
        Assert.Empty(got); // loading calls nothing back

        rows[2].GetComponent<UIButton>().Press();
        Assert.Equal(new[] { false, false, true }, Marks());
        Assert.Equal(new[] { "run" }, got);
        Assert.False(rows[2].GetComponent<UIButton>().Interactable); // the click guard holds it
        // Neither value matches an entry's key (atk, def, run), so the mark stays on the third
        // row.
        menu.SetCurrSelectMenu("撤退"); // a label is not a key
        menu.SetCurrSelectMenu("");
        Assert.Equal(new[] { false, false, true }, Marks());

        // a reload rebuilds from the pool on its default; an empty map or no callback changes nothing
        menu.LoadBtnGroup_dongtai(entries.Take(2), got.Add, "def");
        Assert.Equal(new[] { false, true }, Marks());
        menu.LoadBtnGroup_dongtai(new List<KeyValuePair<string, string>>(), got.Add, "");
        menu.LoadBtnGroup_dongtai(entries, null, "");
        // The two rows come from the shortened reload: the empty map would have left 0 and the
        // load without a callback 3.
        Assert.Equal(2, Rows(content).Count);
    }

    [Fact]
    public void A_colour_menu_list_clicks_on_every_fold_and_every_entry_and_hides_its_button_without_entries()
    {
        var played = new List<string>();
        // The player is static, so it is kept here and put back in the finally block even when an
        // assertion fails.
        var player = UiSound.Player;
        UiSound.Player = (name, _) => played.Add(name);
        try
        {
            var list = UI.MenuList(Holder("menulist"), "菜单");
            var toggle = list.GameObject.Find("comButton_menu").GetComponent<UIButton>();
            var content = list.GameObject.Find("Scroll View/Viewport/Content");
            var got = new List<string>();
            list.LoadComMenuList(new List<KeyValuePair<string, string>> { new("追击", "red"), new("驻守", "") }, got.Add, false);
            // Loading with false folds the list at once, and that fold already makes the first
            // click sound.
            Assert.Equal(new[] { "点击" }, played);
            Assert.False(content.ActiveSelf);

            toggle.Press();
            Assert.True(list.isZhanKai && content.ActiveSelf);
            // An entry without a colour falls back to blue.
            Assert.Equal(new[] { "<color=red>追击</color>", "<color=blue>驻守</color>" },
                Rows(content).Select(r => r.Find("Text").GetComponent<UIText>().Text));
            Rows(content)[1].GetComponent<UIButton>().Press();
            Assert.Equal(new[] { "驻守" }, got);
            toggle.Press(); // bound directly: no guard between folds
            Assert.False(content.ActiveSelf);
            // Four sounds: the fold at load, the unfolding, the entry and the last fold.
            Assert.Equal(Enumerable.Repeat("点击", 4), played);

            // Null entries are accepted and hide the menu button, even when the list is asked to
            // start unfolded.
            list.LoadComMenuList(null, got.Add, true);
            Assert.False(toggle.GameObject.ActiveSelf);
        }
        finally { UiSound.Player = player; }
    }
}
