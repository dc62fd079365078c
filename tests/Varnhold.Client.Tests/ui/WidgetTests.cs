/*
 * Checks the small UI widgets by building each one's child objects under a fixture canvas, adding
 * the component, loading it with a callback, and then pressing or setting it. Each test compares
 * two things: what the widget shows or returns, and the list of values its callback received,
 * which reveals whether loading itself reports. xUnit makes a new instance per test, so each has
 * its own fixture, disposed afterwards. Children are built before the component is added, and the
 * load call comes before presses and value changes.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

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
        // Labels are matched without their colour tags: the first 甲 is tagged blue and the third
        // button is plain 甲, yet they count as the same tab. The inactive 丙 and the button with no
        // Text child must not break the load.
        foreach (var label in new[] { "<color=blue>甲</color>", "乙", "甲", "丙" }) UIFactory.Button(holder, "t", label);
        holder.GetChild(3).SetActive(false);
        new GameObject("no-label", holder).AddComponent<UIButton>();
        var group = holder.AddComponent<comButtonGroup>();
        var picked = new List<string>();
        group.LoadButtonGroup(picked.Add);
        Assert.Equal("<color=red>甲</color>", holder.GetChild(0).Find("Text").GetComponent<UIText>().Text);
        Assert.Equal("<color=#6C6C6C>乙</color>", holder.GetChild(1).Find("Text").GetComponent<UIText>().Text);
        Assert.Equal("甲", holder.GetChild(2).Find("Text").GetComponent<UIText>().Text); // a repeat is not registered
        // Marking 乙 leaves 甲 at index 0 as the current tab; the press below is what moves it to
        // index 1.
        group.SetBtnActive("乙");
        Assert.Equal(("甲", 0), (group.GetCurrActionBtnText(), group.GetCurrActionBtnIndex()));
        holder.GetChild(1).GetComponent<UIButton>().Press();
        Assert.Equal(("乙", 1), (group.GetCurrActionBtnText(), group.GetCurrActionBtnIndex()));
        // One entry proves that neither the load nor SetBtnActive called back, just the press.
        Assert.Equal(new[] { "乙" }, picked);
    }

    /// <summary>
    /// Builds the child names that the tests look up: the caption button with its Text renamed to
    /// comText, the scroll view, and Image_zhezhao. Renaming any of them breaks the paths used
    /// below.
    /// </summary>
    private comButton_withSelect2 SelectButton()
    {
        var holder = Holder("select");
        var show = UIFactory.Button(holder, "Image_show", "");
        show.GameObject.Find("Text").Name = "comText";
        UIFactory.ScrollView(holder);
        UIFactory.Button(holder, "Image_zhezhao", "");
        return holder.AddComponent<comButton_withSelect2>();
    }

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
        Assert.Equal(new[] { "<color=red>一</color>", "<color=#323232>二</color>" }, ListTexts(s));
        // Child 1 is 二. Picking it updates the caption and the value and also closes the list.
        s.GameObject.Find("Scroll View/Viewport/Content").GetChild(1).GetComponent<UIButton>().Press();
        Assert.Equal(("二", "二"), (caption.Text, s.GetCurrValue()));
        Assert.False(s.GameObject.Find("Scroll View").ActiveSelf);

        var f = SelectButton();
        f.LoadButtonGroup(new List<string> { "甲", "乙" }, got.Add, "fix");
        var fixedCaption = f.GameObject.Find("Image_show/comText").GetComponent<UIText>();
        // Set after the load, so the check after the pick shows that picking 甲 does not overwrite
        // it.
        fixedCaption.Text = "菜单";
        f.GameObject.Find("Image_show").GetComponent<UIButton>().Press();
        Assert.Equal(new[] { "<color=blue>甲</color>", "<color=blue>乙</color>" }, ListTexts(f));
        f.GameObject.Find("Scroll View/Viewport/Content").GetChild(0).GetComponent<UIButton>().Press();
        Assert.Equal("菜单", fixedCaption.Text);
        // Both widgets share this list: 二 came from the first pick and 甲 from the fixed one.
        // Loading added nothing, although it did set the first caption to 一.
        Assert.Equal(new[] { "二", "甲" }, got);
    }

    [Fact]
    public void A_dropdown_selects_the_last_of_equal_options_and_reports_it()
    {
        var dd = UIFactory.Dropdown(Holder("dd"), "d", Array.Empty<string>());
        var widget = dd.GameObject.AddComponent<comDropdown>();
        var got = new List<string>();
        widget.LoadDropdownList(new List<string> { "", "甲", "乙", "甲" }, got.Add);
        // 甲 stands at indexes 1 and 3, and the later one is selected.
        Assert.Equal(3, dd.Value);
        Assert.Equal("甲", widget.GetCurrDropdownValue());
        widget.SetCurrDropdownValue("乙");
        // Unlike the tab group, the load reports its selection, and so does setting a value from
        // code.
        Assert.Equal(new[] { "甲", "乙" }, got);
    }

    [Fact]
    public void Toggle_groups_read_and_set_their_values_by_label()
    {
        var multi = Holder("multi");
        foreach (var l in new[] { "b", "a", "c" }) UIFactory.Toggle(multi, l, l);
        var duo = multi.AddComponent<comToggle_duoxuan>();
        duo.LoadToggleGroup_DuoXuan("", null);
        // Blanks and repeats in the input drop out, and the result follows the toggles' order b,
        // a, c, hence "b,a". The empty string set next is ignored and does not clear the
        // selection.
        duo.SetCurrToggleValue("a,,b,a");
        Assert.Equal("b,a", duo.GetCurrToggleValue());
        duo.SetCurrToggleValue("");
        Assert.Equal("b,a", duo.GetCurrToggleValue());

        var single = Holder("single");
        foreach (var l in new[] { "x", "y", "z" }) UIFactory.Toggle(single, l, l);
        // With x inactive, the load falls to y as the default and reports it.
        single.GetChild(0).SetActive(false);
        var one = single.AddComponent<comToggle>();
        var got = new List<string>();
        one.LoadToggleGroup_DanXuan("", got.Add);
        Assert.Equal("y", one.GetCurrToggleValue());
        one.SetCurrToggleValue("z");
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
        // 150 lies above the maximum of 100 and is dropped, not clamped: the value stays 40 and
        // the callback list keeps its single 40.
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
        _ui.Frames(15); // 0.5 s: not yet (strictly later)
        Assert.Equal(0, presses);
        // At 30 frames a second, frames 16, 17 and 18 are past the half second, and each raises
        // one press.
        _ui.Frames(3);
        Assert.Equal(3, presses);
        lc.OnPointerExit(null);
        lc.OnPointerDown(null);
        // Ten frames are a third of a second. Had time from the first hold carried over, this one
        // would already fire.
        _ui.Frames(10);
        lc.OnPointerExit(null);
        _ui.Frames(30);
        Assert.Equal(3, presses);
    }
}
