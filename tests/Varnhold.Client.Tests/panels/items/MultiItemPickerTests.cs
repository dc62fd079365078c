/*
 * Opens the multi-item picker on a fresh PanelFixture per test, taps its cells and buttons, and
 * reads the outcome from the cell lists, the labels, the toast and _handed. Open loads the items,
 * Tap presses one cell, and Count answers the count dialog that a tap on a stack raises in exact
 * mode, so Count has to follow such a tap. Contents are compared as (id, count) pairs, in order.
 * The tests about stale stacks also fill the cached bag through ItemDialogTests.Bag, because there
 * the picker is checked against what the cache still holds.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The multi-item picker: both tap modes, the limit, the labels, what submitting hands back, and stale stacks.</summary>
[Collection(ClientDatabase.Name)]
public class MultiItemPickerTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Open passes _handed.Add as the submit callback, so each submit adds one list: empty means
    /// nothing was handed back, and Single() also proves that it happened just once.
    /// </summary>
    private readonly List<List<Goods>> _handed = new();

    private static Goods Stone(long id, int count) => ItemDialogTests.Item(id, "专精石", count);

    /// <summary>
    /// With the defaults, limit 0 and an empty desc, the picker shows neither a limit label nor a
    /// description label.
    /// </summary>
    private Panel_GoodsSelect_more Open(List<Goods> items, int limit = 0, string desc = "")
    {
        var p = _f.Open<Panel_GoodsSelect_more>();
        p.LoadGoodsSelectMore(items, _handed.Add, limit, desc);
        _f.Frames();
        return p;
    }

    private static List<(long, int)> Shown(IEnumerable<one_goodsgezi_prefab> cells) => cells.Select(c => (c.Item.Id, c.Item.GCount)).ToList();

    /// <summary>
    /// First throws when no cell has the id, so a tap also checks that the stack is on that side.
    /// </summary>
    private void Tap(IEnumerable<one_goodsgezi_prefab> cells, long id)
    {
        _f.Press(cells.First(c => c.Item.Id == id).Button);
        _f.Frames(4);
    }

    /// <summary>
    /// Reaches the picker through Open without loading it again, so the marks made so far stay. The
    /// dialog is looked up beneath the picker and has to be open already.
    /// </summary>
    private void Count(int n)
    {
        var dialog = Panels.Find<Panel_Goods_CountSet>(_f.Open<Panel_GoodsSelect_more>());
        Assert.True(dialog.IsOpen);
        dialog.Slider.Value = n;
        _f.Press(dialog.ConfirmButton);
    }

    [Fact]
    public void Batch_taps_move_whole_stacks_and_submitting_hands_back_copies_with_the_chosen_counts()
    {
        var items = new List<Goods> { Stone(1, 3), Stone(2, 5), ItemDialogTests.Item(3, "铜矿石", 7) };
        var p = Open(items, 3, "专精石");
        Assert.Equal("<color=#A23400>件数限制：</color> <color=blue>0</color> / <color=#5B4B00>3</color>", p.LimitLabel);
        Assert.Equal("<color=#820041>专精石</color>", p.DescLabel);
        Assert.Equal("<color=#003D79>批量操作</color>", p.ModeLabel);

        Tap(p.Available, 2);
        Assert.Equal(new[] { (2L, 5) }, Shown(p.Chosen));
        Assert.Equal(new[] { (1L, 3), (3L, 7) }, Shown(p.Available));
        // The limit counts items, not pieces: the five stones of stack 2 raise it by one.
        Assert.Contains("<color=blue>1</color>", p.LimitLabel);
        // a chosen stack tapped again goes back whole
        Tap(p.Chosen, 2);
        Assert.Empty(p.Chosen);
        Assert.Equal(new[] { (1L, 3), (2L, 5), (3L, 7) }, Shown(p.Available));

        // Tapped as 3, then 1, and handed back in that order, not in the order of the loaded list.
        Tap(p.Available, 3);
        Tap(p.Available, 1);
        _f.Press(p.SubmitButton);
        var handed = _handed.Single();
        Assert.Equal(new[] { (3L, 7), (1L, 3) }, handed.Select(g => (g.Id, g.GCount)));
        // None of the handed objects is one the caller passed in, and the caller's counts are
        // still 3, 5 and 7.
        Assert.DoesNotContain(handed, g => items.Contains(g));
        Assert.Equal(new[] { 3, 5, 7 }, items.Select(g => g.GCount));
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void The_limit_stops_a_fourth_item_but_not_more_of_a_chosen_one()
    {
        var items = new List<Goods> { Stone(1, 4), Stone(2, 1), Stone(3, 1), Stone(4, 1) };
        var p = Open(items, 3);
        _f.Press(p.ModeButton);
        Assert.Equal("<color=#A23400>精确操作</color>", p.ModeLabel);
        // Takes only two of the four stones, so stack 1 stays on both sides for the last step.
        Tap(p.Available, 1);
        Count(2);
        _f.Press(p.ModeButton);
        Tap(p.Available, 2);
        Tap(p.Available, 3);
        // Stacks 1, 2 and 3 already fill the limit of three, so stack 4 is turned away and the
        // selection stays as it was.
        Tap(p.Available, 4);
        Assert.Equal(Panel_GoodsSelect_more.LimitReached, _f.Toast);
        Assert.Equal(new[] { (1L, 2), (2L, 1), (3L, 1) }, Shown(p.Chosen));
        // Stack 1 has an entry already, so its rest may join at the limit: 2 + 2 = 4, which is the
        // whole stack, and its cell leaves the available side.
        Tap(p.Available, 1);
        Assert.Equal(4, p.dic_select[1]);
        Assert.DoesNotContain(p.Available, c => c.Item.Id == 1);
    }

    [Fact]
    public void Exact_mode_asks_for_counts_and_a_zero_for_a_new_item_makes_an_empty_entry()
    {
        var items = new List<Goods> { ItemDialogTests.Item(1, "铜矿石", 30), ItemDialogTests.Item(2, "亚麻布", 5) };
        var p = Open(items);
        Assert.Equal("", p.LimitLabel);
        Assert.Equal("", p.DescLabel);
        _f.Press(p.ModeButton);
        Tap(p.Available, 1);
        var dialog = Panels.Find<Panel_Goods_CountSet>(p);
        // The dialog starts with the whole stack of 30 selected; taking 12 then leaves 18
        // available.
        Assert.Equal((30, 30), (dialog.StackCount, dialog.currCount));
        Count(12);
        Assert.Equal(new[] { (1L, 12) }, Shown(p.Chosen));
        Assert.Equal(new[] { (1L, 18), (2L, 5) }, Shown(p.Available));

        // taking back part of a chosen stack lowers it; taking back all of it drops it
        Tap(p.Chosen, 1);
        // Taking back is bounded by the 12 chosen, not by the stack of 30. Giving back 5 leaves 7,
        // and giving back those 7 removes the entry.
        Assert.Equal(12, Panels.Find<Panel_Goods_CountSet>(p).currCount);
        Count(5);
        Assert.Equal(new[] { (1L, 7) }, Shown(p.Chosen));
        Tap(p.Chosen, 1);
        Count(7);
        Assert.Empty(p.Chosen);

        // Unlike a stack taken back to nothing, a confirmed zero for a new item leaves an entry,
        // and submitting hands it back as (2, 0). Whoever receives the list has to expect a count
        // of zero.
        Tap(p.Available, 2);
        Count(0);
        Assert.Equal(new[] { (2L, 0) }, Shown(p.Chosen));
        _f.Press(p.SubmitButton);
        Assert.Equal(new[] { (2L, 0) }, _handed.Single().Select(g => (g.Id, g.GCount)));
    }

    [Fact]
    public void Exact_mode_shows_a_piece_first_and_moves_it_only_on_its_own_key()
    {
        var sword = ItemDialogTests.Sword(5);
        var p = Open(new List<Goods> { sword });
        _f.Press(p.ModeButton);
        Tap(p.Available, 5);
        var detail = Panels.Find<Panel_ZhuangBeiMsg>(p);
        Assert.True(detail.IsOpen);
        // The one key depends on the side that was tapped: submit for an available piece, remove
        // for a chosen one. Closing the detail without pressing the key moves nothing.
        Assert.Equal(new[] { "提交物品" }, detail.Menu.Keys);
        _f.Press(detail.Menu.Buttons[0]);
        Assert.Equal(new[] { (5L, 1) }, Shown(p.Chosen));
        Tap(p.Chosen, 5);
        Assert.Equal(new[] { "移除物品" }, detail.Menu.Keys);
        detail.Close();
        Assert.Single(p.Chosen);
    }

    [Fact]
    public void Submitting_nothing_keeps_the_picker_open_and_clearing_empties_the_selection()
    {
        var p = Open(new List<Goods> { Stone(1, 2) });
        _f.Press(p.SubmitButton);
        Assert.Equal(Panel_GoodsSelect_more.NothingChosen, _f.Toast);
        Assert.True(p.IsOpen);
        Tap(p.Available, 1);
        // Clearing empties the selection and returns the whole stack without running the callback.
        _f.Press(p.ClearButton);
        Assert.Empty(p.dic_select);
        Assert.Equal(new[] { (1L, 2) }, Shown(p.Available));
        Assert.Empty(_handed);
    }

    [Fact]
    public void A_stack_that_shrank_or_vanished_meanwhile_is_lowered_or_dropped_before_anything_is_handed_back()
    {
        var a = Stone(1, 5);
        var b = Stone(2, 4);
        ItemDialogTests.Bag(a, b);
        var p = Open(new List<Goods> { a, b });
        Tap(p.Available, 1);
        Tap(p.Available, 2);
        // the cache changes without telling the panels: one stack shrinks, the other goes
        GoodsManager.Instance.JieXiGoodsList([Stone(1, 2)], 0);
        // The marks of 5 and 4 are compared with the cache first. Stack 1 is lowered to 2 and
        // stack 2 is dropped, nothing is handed back, and the player has to submit again to accept
        // what is left.
        _f.Press(p.SubmitButton);
        Assert.Empty(_handed);
        Assert.Equal(HeldStacks.Gone, _f.Toast);
        Assert.Equal(new[] { (1L, 2) }, Shown(p.Chosen));
        _f.Frames(15);
        _f.Press(p.SubmitButton);
        Assert.Equal(new[] { (1L, 2) }, _handed.Single().Select(g => (g.Id, g.GCount)));
    }

    [Fact]
    public void An_announced_change_of_the_bag_redraws_what_is_left()
    {
        var a = Stone(1, 5);
        ItemDialogTests.Bag(a);
        // The stack with id 0 is not in the bag and keeps its 3 through both changes, while stack
        // 1 follows the bag from 5 to 1 and then disappears.
        var p = Open(new List<Goods> { a, Stone(0, 3) });
        ItemDialogTests.Bag(Stone(1, 1));
        _f.Frames();
        Assert.Equal(new[] { (1L, 1), (0L, 3) }, Shown(p.Available));
        ItemDialogTests.Bag();
        _f.Frames();
        Assert.Equal(new[] { (0L, 3) }, Shown(p.Available));
    }
}
