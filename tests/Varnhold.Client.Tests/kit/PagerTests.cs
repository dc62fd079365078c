/*
 * Covers the pagers in ordinary use: the button bar over a whole list or over a record count, the
 * two picker panels, and the scrolling pager that loads more at the bottom. The bar is driven by
 * pressing its named buttons, the scrolling one by setting its scroll position. Callbacks collect
 * what each pager hands out, so a missing or an extra call shows up in the collected list.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class PagerTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    private com_FenYe_prefab Bar() => com_FenYe_prefab.Create(_ui.Canvas, 0, 0, 600);
    private static string Label(com_FenYe_prefab bar) => bar.PageText;
    private static void Press(com_FenYe_prefab bar, string name) => bar.GameObject.Find(name).GetComponent<UIButton>().Press();

    [Fact]
    public void A_whole_list_pages_in_slices_and_the_buttons_act_only_where_they_can()
    {
        var bar = Bar();
        var list = Enumerable.Range(1, 25).ToList();
        var slices = new List<int>();
        // Index 5 lies past the three pages, so the load shows page 1 and hands out its 10 rows.
        bar.LoadFenYeMessage(list, s => slices.Add(s.Count), true, 5);
        Assert.Equal("1 / 3", Label(bar));
        var audio = (SilentAudio)_ui.Engine.Audio.Backend;
        // Drops sounds played so far, so the check below covers just the two presses that cannot
        // act.
        audio.Played.Clear();
        Press(bar, "comButton_begin");
        Press(bar, "comButton_last");
        Assert.Empty(audio.Played);
        Press(bar, "comButton_next");
        Press(bar, "comButton_end");
        // Already on the last page, so this press adds no slice: 10 came from the load, 10 from
        // next and 5 from the first end press.
        Press(bar, "comButton_end");
        Assert.Equal(new[] { 10, 10, 5 }, slices);
        Assert.Equal("3 / 3", Label(bar));

        // Without the jump flag the bar tries to keep page 3, which 15 rows no longer have, and
        // falls back to page 1.
        bar.LoadFenYeMessage(list.Take(15).ToList(), _ => { }, false, 0);
        Assert.Equal("1 / 2", Label(bar));
        Press(bar, "comButton_next");
        // Page 2 still exists, so it is kept; the index of 0 has no effect while the jump flag is
        // false.
        bar.LoadFenYeMessage(list.Take(15).ToList(), _ => { }, false, 0);
        Assert.Equal("2 / 2", Label(bar));

        List<int> empty = null;
        bar.LoadFenYeMessage(new List<int>(), s => empty = s, true, 0);
        Assert.Equal(("1 / 1", 0), (Label(bar), empty.Count));
    }

    [Fact]
    public void A_record_count_of_zero_reads_one_empty_page_and_no_button_acts()
    {
        var bar = Bar();
        var pages = new List<int>();
        // This form takes a record count instead of rows and calls back with a page index, leaving
        // the fetching to the caller.
        bar.LoadFenYeMesage_back(0, pages.Add, 0);
        Assert.Equal("1 / 1", Label(bar));
        foreach (var b in new[] { "comButton_begin", "comButton_last", "comButton_next", "comButton_end" }) Press(bar, b);
        Assert.Empty(pages);
        bar.LoadFenYeMesage_back(31, pages.Add, 1);
        Press(bar, "comButton_end");
        // 31 records make four pages, and the last has index 3. The load itself made no callback,
        // or its page would stand first.
        Assert.Equal(new[] { 3 }, pages);
    }

    [Fact]
    public void The_pick_one_list_pages_twenty_five_texts_and_a_pick_on_page_three_returns_and_closes()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var select = _ui.Form(nameof(Panel_ComSelect)).GetComponent<Panel_ComSelect>();
        string got = null;
        panel.ChooseFrom(Enumerable.Range(1, 25).Select(i => "选项" + i).ToList(), t => got = t, "挑一个");
        Assert.Equal("1 / 3", Label(select.Pager));
        Press(select.Pager, "comButton_end");
        Assert.Equal(5, select.Rows.Count);
        // Page 3 holds rows 21 to 25, so index 4 is the twenty-fifth text.
        select.Rows[4].Select.Press();
        Assert.Equal("选项25", got);
        Assert.False(select.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_record_picker_with_only_the_add_row_hands_back_an_empty_id()
    {
        var picker = _ui.Form(nameof(Panel_comRecordSelect)).GetComponent<Panel_comRecordSelect>();
        string got = null;
        // No records are given, but the last argument asks for the add row, so the list has
        // exactly one entry.
        picker.LoadRecordSelectMessage("对象", new List<ComModel>(), null, id => got = id, true);
        var row = Assert.Single(picker.Rows);
        Assert.Equal(Panel_comRecordSelect.AddRowText, row.Label.Text);
        row.Select.Press();
        Assert.Equal("", got);
        Assert.False(picker.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_endless_pager_asks_for_no_page_during_its_cooldown_or_past_the_last()
    {
        var host = _ui.Canvas;
        var view = UIFactory.ScrollView(host);
        view.GameObject.SetRect(0, 0, 300, 100);
        var pager = view.GameObject.AddComponent<comFenYe>();
        pager.pageSize = 10;
        var pages = new List<int>();
        pager.LoadFenYeList(view.GameObject, Enumerable.Range(0, 25).ToList(), p => pages.Add(p.Count));
        // Sixty rows of 50 make the content far taller than the view of 100, so there is room to
        // scroll.
        for (int i = 0; i < 60; i++) new GameObject("r", view.Content).Size = new System.Numerics.Vector2(0, 50);
        _ui.Frames(1);
        // Reaching the bottom asks for the second page. Leaving and returning at once falls within
        // the cooldown and asks for nothing.
        view.VerticalNormalizedPosition = 0;
        view.VerticalNormalizedPosition = 0.5f;
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(new[] { 10, 10 }, pages);
        // Sixteen frames outlast the cooldown, so the next arrival at the bottom gets the final 5
        // rows.
        _ui.Frames(16);
        view.VerticalNormalizedPosition = 0.5f;
        view.VerticalNormalizedPosition = 0;
        _ui.Frames(16);
        // The cooldown is over again, but all 25 rows have been handed out, so this arrival adds
        // no page.
        view.VerticalNormalizedPosition = 0.5f;
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(new[] { 10, 10, 5 }, pages);
    }
}
