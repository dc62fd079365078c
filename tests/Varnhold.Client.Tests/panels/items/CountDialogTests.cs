/*
 * Opens the count panel on a headless client, presses, types and slides its controls, and checks
 * both the count on show and the count handed back. Tests go through Open, which loads the goods
 * with a default count and runs the frames before anything is read. Confirmed counts land in
 * _counts, so an empty list proves that no callback ran. Two tests first fill the bag cache under
 * the same id as the opened stack, because there the dialog has to follow the held stack while it
 * is open.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The item count dialog: its range, quick counts, typed entry, cancel and confirm, and a stack that changes under it.</summary>
[Collection(ClientDatabase.Name)]
public class CountDialogTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so the list starts empty and
    /// can be compared whole.
    /// </summary>
    private readonly List<int> _counts = new();

    private Panel_Goods_CountSet Open(Goods g, int defaultCount)
    {
        var p = _f.Open<Panel_Goods_CountSet>();
        p.LoadGoodsCountSet(g, _counts.Add, defaultCount);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Hidden buttons are left out, so a dialog without quick counts gives an empty sequence, which
    /// joins to the "" of the first two rows below.
    /// </summary>
    private static IEnumerable<string> Quick(Panel_Goods_CountSet p) =>
        p.QuickButtons.Where(b => b.GameObject.ActiveSelf).Select(b => b.Label.Text);

    /// <summary>
    /// The rows straddle the points where the choice changes: 6 gives no buttons and 7 gives five,
    /// 15 still offers 1, 2, 4, 6 and 16 moves to 1, 5, 10, 15, 900 steps by 200 and 901 by 300.
    /// Where buttons show, the last is the whole stack.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(6, "")]
    [InlineData(7, "1,2,4,6,7")]
    [InlineData(15, "1,2,4,6,15")]
    [InlineData(16, "1,5,10,15,16")]
    [InlineData(900, "1,200,400,600,900")]
    [InlineData(901, "1,300,600,900,901")]
    public void The_quick_counts_fit_the_stack(int stack, string shown)
    {
        var p = Open(ItemDialogTests.Item(0, "铜矿石", stack), 1);
        Assert.Equal(shown, string.Join(",", Quick(p)));
    }

    /// <summary>
    /// A default is clamped to 0 and the stack: 40 of 12 becomes 12, and -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 5)]
    [InlineData(40, 12, 12)]
    [InlineData(-3, 12, 0)]
    public void The_default_is_kept_within_the_stack_and_every_label_follows_the_count(int defaultCount, int stack, int shown)
    {
        var ore = ItemDialogTests.Item(0, "铜矿石", stack);
        var p = Open(ore, defaultCount);
        Assert.Equal(shown, p.currCount);
        Assert.Equal(shown.ToString(), p.CountLabel);
        Assert.Equal(shown + " / " + stack, p.SliderLabel);
        Assert.Equal((0f, (float)stack, (float)shown), (p.Slider.MinValue, p.Slider.MaxValue, p.Slider.Value));
        Assert.Equal(GoodsManager.Instance.GetGoodsMsg(ore), p.ShownText);

        // The stack is 12 in each row, so the third quick count is 4 whatever the default was.
        _f.Press(p.QuickButtons[2]);
        Assert.Equal(4, p.currCount);
        // Zero is a valid count on the slider, and confirming hands it back as 0 instead of
        // refusing it.
        p.Slider.Value = 0;
        Assert.Equal(("0", "0 / " + stack), (p.CountLabel, p.SliderLabel));
        _f.Press(p.ConfirmButton);
        Assert.Equal(new[] { 0 }, _counts);
        Assert.False(p.IsOpen);
    }

    /// <summary>
    /// Typing has a lower bound of 1, unlike the slider. The last row is too long for a 64-bit
    /// integer and must still end at the stack; starting from 3 shows that the entry was taken and
    /// not dropped.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("7", 7)]
    [InlineData("250", 12)]
    [InlineData("99999999999999999999", 12)]
    public void A_typed_count_is_at_least_one_and_at_most_the_stack(string typed, int count)
    {
        var p = Open(ItemDialogTests.Item(0, "铜矿石", 12), 3);
        _f.Press(p.CountButton);
        Assert.Equal("3", _f.InputField().Text);
        _f.Type(typed);
        Assert.Equal(count, p.currCount);
        Assert.Equal(count + " / 12", p.SliderLabel);
    }

    [Fact]
    public void An_empty_entry_keeps_the_count_and_the_entry_takes_only_digits()
    {
        var p = Open(ItemDialogTests.Item(0, "铜矿石", 12), 3);
        _f.Press(p.CountButton);
        var input = _f.Form("Panel_GetInputMsg");
        // A character that is no digit leaves the entry form open; the blanks typed next leave the
        // count at 3.
        _f.Type("五");
        Assert.True(input.ActiveSelf);
        _f.Type("  ");
        Assert.Equal(3, p.currCount);
    }

    [Fact]
    public void Cancelling_never_calls_back()
    {
        var p = Open(ItemDialogTests.Item(0, "铜矿石", 12), 3);
        _f.Press(p.CancelButton);
        Assert.False(p.IsOpen);
        Assert.Empty(_counts);
    }

    [Fact]
    public void A_piece_of_equipment_is_described_as_the_equipment_dialog_describes_it()
    {
        var p = Open(ItemDialogTests.Sword(3), 1);
        // The equipment text comes some frames after the load, so it is waited for before it is
        // read.
        _f.Frames(4);
        Assert.Contains("装等：<color=blue>12</color>", p.ShownText);
        Assert.Empty(Quick(p));
    }

    [Fact]
    public void A_held_stack_that_shrinks_lowers_the_range_and_one_that_vanishes_closes_without_a_count()
    {
        ItemDialogTests.Bag(ItemDialogTests.Item(8, "铜矿石", 40));
        var p = Open(ItemDialogTests.Item(8, "铜矿石", 40), 30);
        // The new record has the same id 8, which ties it to the open dialog: the range falls to
        // 10 and the chosen 30 falls with it, and the quick counts are rebuilt for 10.
        ItemDialogTests.Bag(ItemDialogTests.Item(8, "铜矿石", 10));
        _f.Frames();
        Assert.Equal((10, 10), (p.StackCount, p.currCount));
        Assert.Equal("10 / 10", p.SliderLabel);
        Assert.Equal("1,2,4,6,10", string.Join(",", Quick(p)));

        ItemDialogTests.Bag();
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Equal(HeldStacks.Gone, _f.Toast);
        Assert.Empty(_counts);
    }

    [Fact]
    public void A_count_the_stack_lost_without_notice_is_lowered_at_confirm_and_asked_again()
    {
        ItemDialogTests.Bag(ItemDialogTests.Item(8, "铜矿石", 40));
        var p = Open(ItemDialogTests.Item(8, "铜矿石", 40), 30);
        // the cache changes without telling the panels
        GoodsManager.Instance.JieXiGoodsList([ItemDialogTests.Item(8, "铜矿石", 20)], 0);
        // The dialog still stands at 30 here, so confirming has to compare with the cache itself:
        // only 20 are left, so it lowers the count, stays open and hands nothing back.
        _f.Press(p.ConfirmButton);
        Assert.True(p.IsOpen);
        Assert.Equal(HeldStacks.TooFew, _f.Toast);
        Assert.Equal(20, p.currCount);
        Assert.Empty(_counts);
        _f.Frames(15);
        _f.Press(p.ConfirmButton);
        // Only the second confirm reaches the callback, with the lowered 20.
        Assert.Equal(new[] { 20 }, _counts);
    }
}
