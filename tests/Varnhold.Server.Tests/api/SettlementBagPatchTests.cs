/*
 * Pins what a settlement sends of the bag after writes made since the save was entered. The
 * constructor fills the bag and enters the save, which fixes the base; each test then writes to
 * the store, settles, and compares the answer with a fresh read. One group expects a patch that
 * merges onto the held bag, the other a whole bag and no patch. A settlement also moves the base
 * forward, so the order of entering, writing and settling decides what an answer holds.
 */
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests.Api;

/// <summary>
/// The settlement answers a save that was entered with the bag stacks the fight and the settlement wrote, as a patch
/// of the bag the start-up bundle gave: merged by id it gives exactly what a whole read gives. When the store's
/// journal cannot tell what was written, or the patch would not be the smaller, the whole bag goes.
/// </summary>
[Collection(AccountDatabase.Name)]
public class SettlementBagPatchTests : SettlementPatchTestBase
{
    /// <summary>
    /// The bag as the caller holds it right after entering; the first patch of a test is merged
    /// onto it.
    /// </summary>
    private readonly DataGroup _entered;

    public SettlementBagPatchTests()
    {
        AddZhuJue(U);
        AddZhuJue(Other, name: "吉安娜");
        foreach (var (name, n) in new[] { ("干面包", 5), ("亚麻布", 10), ("轻皮", 4), ("奇异之尘", 6), ("细线", 10) })
            Give(U, name, n);
        for (int i = 0; i < 8; i++) Give(U, "制式长剑1", 1);
        Give(Other, "干面包", 3);
        _entered = Enter();
        // Five named stacks and eight swords that do not pile up make 13, enough that the four
        // changes made together still touch less than half the bag.
        Assert.Equal(13, _entered.list_goods_baoguo.Count);
    }

    private static List<Goods> Stored() => BundleReads.BaoGuo(U);

    private static Goods Stack(string name) => Stored().First(g => g.GName == name);

    private static List<Goods> Merged(List<Goods> held, Goods.GoodsPatch patch) =>
        RecordPatch<Goods>.Merge(held, patch.list_gengxin, patch.list_yichu, g => g.Id);

    private static readonly string[] OneChange = ["a drop added to a stack", "a new stack", "a stack used up", "a stack put in the warehouse"];

    /// <summary>
    /// "all at once" has no case in Make, so it reaches the default, which runs each name in
    /// OneChange. A name added to OneChange needs its own case, or the default would call itself
    /// without end.
    /// </summary>
    public static TheoryData<string> Changes() => new(OneChange.Append("all at once"));

    private static void Make(string change)
    {
        switch (change)
        {
            case "a drop added to a stack":
                Give(U, "亚麻布", 3);
                break;
            case "a new stack":
                Give(U, "制式长剑1", 1);
                break;
            case "a stack used up":
                // Taking the full count empties the stack, so its id has to turn up among the
                // removed ones.
                var leather = Stack("轻皮");
                Assert.Equal("", Bag.DelGoodsOne(U, 0, leather.Id, leather.GCount, true));
                break;
            case "a stack put in the warehouse":
                // The record stays in the store and only its position changes: an id can leave the
                // bag without a delete.
                var dust = LocalDB.FindById<Goods_Save>(Stack("奇异之尘").Id);
                Write(() => { dust.Goods.GPosition = 1; LocalDB.Update(dust); });
                break;
            default:
                foreach (var c in OneChange) Make(c);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_settlement_carries_only_the_stacks_written_and_the_merge_gives_the_whole_bag(string change)
    {
        // Kept as JSON text, so a later change to any serialized field of a stack shows as a
        // difference.
        var before = Stored().ToDictionary(g => g.Id, MyTool.ToJSON);
        Give(Other, "亚麻布", 2); // another save's loot is none of this save's answer
        Make(change);
        var after = Stored();

        var settled = Settle();

        Assert.Null(settled.list_goods_baoguo);
        var patch = settled.patch_goods_baoguo;
        // exactly the stacks that are new or differ, in id order; the ids that left the bag named as gone
        Assert.Equal(after.Where(g => !before.TryGetValue(g.Id, out var was) || was != MyTool.ToJSON(g)).Select(g => g.Id), patch.list_gengxin.Select(g => g.Id));
        // The ids are compared sorted below, so the order of the removed list is left open, unlike
        // that of the updated stacks.
        var gone = before.Keys.Except(after.Select(g => g.Id)).ToList();
        Assert.Equal(gone.Order(), patch.list_yichu.Order());
        Assert.Equal(MyTool.ToJSON(after), MyTool.ToJSON(Merged(_entered.list_goods_baoguo, patch)));
    }

    [Fact]
    public void A_settlement_after_a_settlement_carries_only_what_was_written_in_between()
    {
        Make("a new stack");
        var held = Merged(_entered.list_goods_baoguo, Settle().patch_goods_baoguo);

        // Nothing was written since the first settlement, so the patch is there but empty, not
        // null.
        var second = Settle().patch_goods_baoguo;
        Assert.Empty(second.list_gengxin);
        Assert.Empty(second.list_yichu);

        Make("a drop added to a stack");
        var third = Settle().patch_goods_baoguo;
        // The sword stack sent by the first settlement is not sent again.
        Assert.Equal([Stack("亚麻布").Id], third.list_gengxin.Select(g => g.Id));
        Assert.Equal(MyTool.ToJSON(Stored()), MyTool.ToJSON(Merged(held, third)));
    }

    public static TheoryData<string> Untold() => new() { "not entered", "raw handle", "file reopened", "journal trimmed", "half the bag written" };

    [Theory]
    [MemberData(nameof(Untold))]
    public void The_whole_bag_goes_when_the_journal_cannot_tell_or_the_patch_would_not_be_smaller(string untold)
    {
        // Written back unchanged in the cases below: the write itself matters, not a difference in
        // content.
        var bread = LocalDB.FindById<Goods_Save>(Stack("干面包").Id);
        switch (untold)
        {
            case "not entered":
                User_LoginStateManager.Instance.Clear();
                break;
            case "raw handle":
                LocalDB.ExecuteAction(c => c.GetCollection<Goods_Save>().Update(bread));
                break;
            case "file reopened":
                LocalDB.Close();
                LocalDB.Initialize(AppPaths.DatabaseFileName);
                break;
            case "journal trimmed":
                Write(() =>
                {
                    // The <= makes MaxEntries + 1 writes, one past the limit.
                    for (int i = 0; i <= StoreKeyJournal.MaxEntries; i++) LocalDB.Update(bread);
                });
                break;
            default:
                Write(() =>
                {
                    var bag = Stored();
                    // Rounds up: 7 of the 13 stacks are rewritten, so a patch would carry more
                    // than half the bag.
                    foreach (var g in bag.Take((bag.Count + 1) / 2)) LocalDB.Update(LocalDB.FindById<Goods_Save>(g.Id));
                });
                break;
        }

        var settled = Settle();

        Assert.Null(settled.patch_goods_baoguo);
        Assert.Equal(MyTool.ToJSON(Stored()), MyTool.ToJSON(settled.list_goods_baoguo));
        // and the whole bag sent is where the next patch starts from
        Make("a new stack");
        Assert.Equal(MyTool.ToJSON(Stored()), MyTool.ToJSON(Merged(settled.list_goods_baoguo, Settle().patch_goods_baoguo)));
    }
}
