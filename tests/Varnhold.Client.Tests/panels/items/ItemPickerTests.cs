/*
 * Opens the picker on a list of goods, works its filters, pager and row buttons, and checks the
 * rows, the item looked at and the goods handed back. Pressing a row only looks at the item, while
 * its pick button calls back and, if asked, closes the panel. Goods at position 0 show at first as
 * the bag; the source button switches to those at a wearer's position. Picks collect in _picked,
 * and a pick is checked against the cached bag first, so a stack that has gone is refused.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The single-item picker: filters, paging, the item looked at, what a pick hands back, and stale stacks.</summary>
[Collection(ClientDatabase.Name)]
public class ItemPickerTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Keeps references, so a test can check that the very record it passed in came back.
    /// </summary>
    private readonly List<Goods> _picked = new();

    /// <summary>
    /// The grade is overwritten after creation, so the grade filter works on the test's numbers and
    /// not on those of the base record.
    /// </summary>
    private static Goods G(long id, string name, int grade, long position = 0)
    {
        var g = ItemDialogTests.Item(id, name, 1, position);
        g.GPinZhi = grade;
        return g;
    }

    private Panel_GoodsSelect Open(List<Goods> items, bool close = true, Goods duibi = null)
    {
        var p = _f.Open<Panel_GoodsSelect>();
        p.LoadGoodsSelect(items, _picked.Add, close, duibi);
        _f.Frames();
        return p;
    }

    private static List<long> Ids(Panel_GoodsSelect p) => p.Rows.Select(r => r.Item.Id).ToList();

    private static string PageText(Panel_GoodsSelect p) => p.Pager.PageText;

    /// <summary>
    /// The list is redrawn in the following frames, so reading rows without them could show the old
    /// filter.
    /// </summary>
    private void Choose(comButton_withSelect2 select, string entry)
    {
        select.Choose(entry);
        _f.Frames();
    }

    [Fact]
    public void The_first_bag_item_is_looked_at_and_a_pick_hands_back_the_callers_own_record()
    {
        var items = new List<Goods> { G(1, "铜矿石", 1), G(2, "亚麻布", 2), G(3, "宁神花", 1) };
        var p = Open(items);
        Assert.Equal(new long[] { 1, 2, 3 }, Ids(p));
        Assert.Same(items[0], p.gObj_select);
        // Exactly one row carries the mark, and it moves with the item looked at.
        Assert.Equal(new[] { true, false, false }, p.Rows.Select(r => r.LookMark.ActiveSelf));
        Assert.Equal(GoodsManager.Instance.GetGoodsMsg(items[0]), p.ShownText);
        Assert.False(p.CompareBox.ActiveSelf);

        _f.Press(p.Rows[1].Button);
        Assert.Same(items[1], p.gObj_select);
        Assert.Equal(new[] { false, true, false }, p.Rows.Select(r => r.LookMark.ActiveSelf));
        _f.Press(p.Rows[2].Pick);
        Assert.Same(items[2], _picked.Single());
        Assert.False(p.IsOpen);
        // Picking takes nothing out of the caller's list.
        Assert.Equal(3, items.Count);
    }

    [Fact]
    public void Grade_category_type_and_source_filter_in_turn_and_reset_keeps_the_source()
    {
        // Positions 5000 and 999 are not the bag, so items 4 and 5 stay out of the rows until the
        // source is switched.
        var worn = G(4, "制式长剑1", 2, 5000);
        var items = new List<Goods> { G(1, "铜矿石", 1), G(2, "亚麻布", 2), G(3, "宁神花", 1), worn, G(5, "制式长剑1", 2, 999) };
        var p = Open(items);
        Assert.Equal(new long[] { 1, 2, 3 }, Ids(p));

        // The filters add up: grade 1 leaves 1 and 3, and type 草药 within 材料 then leaves only 3.
        p.GradeToggles.SetCurrToggleValue("1阶");
        _f.Frames();
        Assert.Equal(new long[] { 1, 3 }, Ids(p));
        Choose(p.SortSelect, "材料");
        Choose(p.TypeSelect, "草药");
        Assert.Equal(new long[] { 3 }, Ids(p));
        // a new category puts the type back on "全部"
        Choose(p.SortSelect, "材料");
        Assert.Equal("全部", p.currGType);
        Assert.Equal(new long[] { 1, 3 }, Ids(p));

        _f.Press(p.ResetButton);
        // Pressed after the reset, so the worn pieces of grade 2 appear although grade 1 was
        // chosen before.
        _f.Press(p.FromButton);
        Assert.Equal("随从", p.currFrom);
        Assert.Equal(new long[] { 4, 5 }, Ids(p));
        Assert.Equal(("全部", "全部", "全部"), (p.currPinJie, p.currGSort, p.currGType));
        // the looked-at item stays when it is filtered out: its text stays, no row is marked
        Assert.Same(items[0], p.gObj_select);
        Assert.All(p.Rows, r => Assert.False(r.LookMark.ActiveSelf));
        Assert.Equal(GoodsManager.Instance.GetGoodsMsg(items[0]), p.ShownText);
    }

    [Fact]
    public void An_empty_list_shows_one_empty_page_and_nothing_looked_at()
    {
        var p = Open(new List<Goods>());
        Assert.Empty(p.Rows);
        // No items still count as one page, so the pager never reads 0. A null list is treated the
        // same way.
        Assert.Equal("1 / 1", PageText(p));
        Assert.Equal(Panel_GoodsSelect.NothingLooked, p.ShownText);
        var q = Open(null);
        Assert.Empty(q.Rows);
        // only worn items: an empty bag page until the source is switched
        var r = Open(new List<Goods> { G(4, "制式长剑1", 2, 5000) });
        Assert.Empty(r.Rows);
        Assert.Equal(Panel_GoodsSelect.NothingLooked, r.ShownText);
    }

    [Fact]
    public void Looking_at_an_item_keeps_its_page_and_a_filter_goes_back_to_the_first()
    {
        // Six rows to a page make four pages of 20 items, with 19 and 20 on the last, so its
        // second row is item 20.
        var items = Enumerable.Range(1, 20).Select(i => G(i, i % 2 == 0 ? "铜矿石" : "亚麻布", 1)).ToList();
        var p = Open(items);
        _f.Press(p.Pager.LastButton);
        Assert.Equal("4 / 4", PageText(p));
        _f.Press(p.Rows[1].Button);
        Assert.Equal("4 / 4", PageText(p));
        Assert.Equal(20, p.gObj_select.Id);
        // Ore and cloth are both 材料, so all 20 items remain and there are still four pages; the
        // return to page 1 comes from the filter itself and not from a shorter list.
        Choose(p.SortSelect, "材料");
        Assert.Equal("1 / 4", PageText(p));
    }

    [Fact]
    public void Without_closing_every_pick_calls_back_and_a_comparison_piece_shows_its_box()
    {
        var duibi = ItemDialogTests.Sword(9, "旧剑");
        var items = new List<Goods> { ItemDialogTests.Sword(1), G(2, "铜矿石", 1) };
        var p = Open(items, close: false, duibi: duibi);
        Assert.True(p.CompareBox.ActiveSelf);
        // The first item is a sword, whose text arrives later than an ore's would.
        _f.Frames(4);
        Assert.Contains("装等：", p.ShownText);
        _f.Press(p.Rows[0].Pick);
        _f.Frames(15);
        _f.Press(p.Rows[1].Pick);
        Assert.Equal(new long[] { 1, 2 }, _picked.Select(g => g.Id));
        Assert.True(p.IsOpen);
        // Closing the form by itself is no pick: the count of callbacks stays at 2.
        p.CloseForm();
        Assert.False(p.IsOpen);
        Assert.Equal(2, _picked.Count);
    }

    [Fact]
    public void A_follower_suffix_names_the_wearer_and_an_unknown_wearer_gets_none()
    {
        // The suffix needs a position that matches a saved follower's id. 999 and 123456 match
        // none here, so those labels carry no bracket at all.
        var follower = CunDangManager.Instance.list_herosave.First();
        var items = new List<Goods> { G(1, "制式长剑1", 2, follower.Id), G(2, "制式长剑1", 2, 999), G(3, "制式长剑1", 2, 123456) };
        var p = Open(items);
        _f.Press(p.FromButton);
        var labels = p.Rows.Select(r => r.Label.Text).ToList();
        Assert.EndsWith("<color=#5B5B5B>[" + follower.HName + "]</color>", labels[0]);
        Assert.DoesNotContain("[", labels[1]);
        Assert.DoesNotContain("[", labels[2]);
    }

    [Fact]
    public void A_held_stack_that_vanished_is_not_handed_back_and_leaves_the_list()
    {
        var ore = G(1, "铜矿石", 1);
        var cloth = G(2, "亚麻布", 1);
        ItemDialogTests.Bag(ore, cloth);
        var p = Open(new List<Goods> { ore, cloth, G(0, "宁神花", 1) });
        // the stack goes without the cache telling anyone: the pick is refused
        GoodsManager.Instance.JieXiGoodsList([cloth], 0);
        // The row is still drawn, so the pick itself has to look in the cache. It refuses, shows
        // the notice and redraws without item 1, staying open so that another can be chosen.
        _f.Press(p.Rows[0].Pick);
        Assert.Empty(_picked);
        Assert.Equal(HeldStacks.Gone, _f.Toast);
        Assert.Equal(new long[] { 2, 0 }, Ids(p));
        Assert.True(p.IsOpen);

        // a change the cache announces redraws without it too; an item the save never held stays offered
        ItemDialogTests.Bag();
        _f.Frames();
        // The cloth goes with the emptied bag, but the item with id 0 was never a held stack and
        // so cannot have vanished.
        Assert.Equal(new long[] { 0 }, Ids(p));
    }
}
