/*
 * Exercises the page bar at its limits: page indexes out of range, lists that shrink or grow,
 * empty lists and a page size of zero. Tests load a list with a callback, press the bar's buttons
 * by name, and compare the label with the slices handed to the callback. Page indexes passed in
 * count from 0, while the label counts from 1.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class PagerEdgeTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    private com_FenYe_prefab Bar() => com_FenYe_prefab.Create(_ui.Canvas, 0, 0, 600);
    private static string Label(com_FenYe_prefab bar) => bar.PageText;
    private static void Press(com_FenYe_prefab bar, string name) => bar.GameObject.Find(name).GetComponent<UIButton>().Press();

    /// <summary>
    /// With ten rows a page, 25 rows make 3 pages. Index 2 lands on the third, whose first row is
    /// 21; 5 and -1 name no page and land on the first.
    /// </summary>
    [Theory]
    [InlineData(25, true, 5, "1 / 3", 1)]
    [InlineData(25, true, 2, "3 / 3", 21)]
    [InlineData(25, true, -1, "1 / 3", 1)]
    [InlineData(10, true, 0, "1 / 1", 1)]
    [InlineData(11, false, 0, "1 / 2", 1)]
    [InlineData(0, true, 3, "1 / 1", 0)]
    public void A_load_lands_on_the_asked_page_when_it_exists(int count, bool jump, int index, string label, int firstRow)
    {
        var bar = Bar();
        var pages = new List<List<int>>();
        bar.LoadFenYeMessage(Enumerable.Range(1, count).ToList(), pages.Add, jump, index);
        Assert.Equal(label, Label(bar));
        var page = Assert.Single(pages);
        // Rows are numbered from 1, so a first row of 0 can come from FirstOrDefault on an empty
        // page alone.
        Assert.Equal(firstRow, page.FirstOrDefault());
        Assert.InRange(page.Count, count == 0 ? 0 : 1, 10);
    }

    /// <summary>
    /// The bar stands on page 3 before the refresh. Fifteen rows fill two pages, so that page is
    /// gone and the bar goes to the first one, not to the nearest.
    /// </summary>
    [Theory]
    [InlineData(25, "3 / 3")]
    [InlineData(15, "1 / 2")]
    [InlineData(30, "3 / 3")]
    public void A_refreshed_list_stays_on_its_page_while_that_page_exists(int newCount, string label)
    {
        var bar = Bar();
        bar.LoadFenYeMessage(Enumerable.Range(1, 25).ToList(), _ => { });
        Press(bar, "comButton_end");
        bar.LoadFenYeMessage(Enumerable.Range(1, newCount).ToList(), _ => { });
        Assert.Equal(label, Label(bar));
    }

    [Fact]
    public void A_page_turn_slices_the_list_as_it_is_then_and_an_empty_load_keeps_the_buttons_quiet()
    {
        var bar = Bar();
        var list = Enumerable.Range(1, 12).ToList();
        var pages = new List<List<int>>();
        bar.LoadFenYeMessage(list, pages.Add);
        // Changes the loaded list in place without a new load; the next page still contains 13 and
        // 14, because slicing happens at the turn.
        list.AddRange(new[] { 13, 14 });
        Press(bar, "comButton_next");
        Assert.Equal(new[] { 11, 12, 13, 14 }, pages[^1]);

        var empty = new List<List<string>>();
        bar.LoadFenYeMessage(new List<string>(), empty.Add);
        Press(bar, "comButton_next");
        Press(bar, "comButton_end");
        Assert.Equal("1 / 1", Label(bar));
        // The single entry is the empty page from the load; neither press called back.
        Assert.Single(empty);
    }

    [Fact]
    public void Without_rows_per_page_the_pager_hands_back_nothing()
    {
        var bar = Bar();
        // Zero rows per page must not break the page count: the label reads one page and the
        // callback gets an empty list, not null.
        bar.pageSize = 0;
        List<int> got = null;
        bar.LoadFenYeMessage(Enumerable.Range(1, 5).ToList(), p => got = p);
        Assert.Equal(("1 / 1", 0), (Label(bar), got.Count));
        Assert.Empty(bar.GetCurrPageList(Enumerable.Range(1, 5).ToList()));
    }
}
