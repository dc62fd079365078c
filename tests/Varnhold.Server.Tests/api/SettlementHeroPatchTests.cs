/*
 * Pins what a settlement sends of the follower and captive lists, which share one collection and
 * are told apart by HType. The constructor stores a lead, six followers and three captives, then
 * enters the save to fix the base for patches. Tests write through Make or directly, settle, and
 * apply the two patches to the lists they hold, which must equal a fresh read. Other tests cover
 * the fall back to whole lists and the cap on captives.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>
/// The settlement answers a save that was entered with the heroes the fight and the settlement wrote, as patches of
/// the follower and captive lists the start-up bundle gave: merged by id they give exactly what a whole read gives.
/// </summary>
[Collection(AccountDatabase.Name)]
public class SettlementHeroPatchTests : SettlementPatchTestBase
{
    /// <summary>
    /// Index 0 is the lead, who travels in the follower list too; the plain followers start at
    /// index 1.
    /// </summary>
    private readonly List<Hero.Hero_save> _followers = new();
    private readonly List<Hero.Hero_save> _captives = new();
    private DataGroup _entered;

    public SettlementHeroPatchTests()
    {
        _followers.Add(AddZhuJue(U));
        for (int i = 0; i < 6; i++) _followers.Add(Add(U, "随从", "随从" + i));
        for (int i = 0; i < 3; i++) _captives.Add(Add(U, "俘虏", "俘虏" + i));
        AddZhuJue(Other, name: "吉安娜");
        _entered = Enter();
    }

    /// <summary>
    /// Inserts straight into the store, so the cap that applies to captives on entering or
    /// capturing is not enforced here. The tests rely on later calls getting higher ids, since
    /// lists are compared in id order.
    /// </summary>
    private static Hero.Hero_save Add(long uId, string type, string name)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = type, HSort = "人类", HZhiYe = "战士", HName = name, HLevel = 8 };
        LocalDB.Insert(h);
        return h;
    }

    private static List<Hero.Hero_save> Stored(string type) =>
        LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == U && h.HType == type).OrderBy(h => h.Id).ToList();

    public static TheoryData<string> Changes() => new() { "levelled", "fallen", "captive taken", "captive freed", "captive turned follower" };

    // what each change does to the save, and the ids it leaves changed in the followers, in the captives, and gone
    private (long[] Followers, long[] Captives, long[] Gone, string Deaths) Make(string change)
    {
        var follower = _followers[3];
        var captive = _captives[1];
        switch (change)
        {
            case "levelled":
                Write(() => { follower.HLevel = 9; follower.HJingYan = 40; LocalDB.Update(follower); });
                return ([follower.Id], [], [], "[]");
            case "fallen":
                // Nothing is written here: the settlement itself records the death, and that write
                // must appear in its own patch.
                return ([follower.Id], [], [], "[{\"Value_string1\":\"" + follower.Id + "\",\"Value_int\":1}]");
            case "captive taken":
                var taken = Add(U, "俘虏", "新俘虏");
                return ([], [taken.Id], [], "[]");
            case "captive freed":
                Write(() => LocalDB.DeleteById<Hero.Hero_save>(captive.Id));
                return ([], [], [captive.Id], "[]");
            default:
                // Only the type changes, so the same id must arrive as an update in the followers
                // and as a removal in the captives. Gone stays empty because the hero still
                // exists; the test checks that removal separately.
                Write(() => { captive.HType = "随从"; LocalDB.Update(captive); });
                return ([captive.Id], [], [], "[]");
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_settlement_carries_only_the_heroes_it_changed_and_the_merge_gives_the_whole_lists(string change)
    {
        Add(Other, "随从", "别人的随从"); // another save's write is none of this save's answer
        var (followers, captives, gone, deaths) = Make(change);

        var settled = Settle(deaths);

        Assert.Null(settled.list_herosave);
        Assert.Null(settled.list_herofulu);
        // Compared as sequences, so an empty expectation also proves that the other list's patch
        // carries no hero.
        Assert.Equal(followers, settled.patch_herosave.list_gengxin.Select(h => h.Id));
        Assert.Equal(captives, settled.patch_herofulu.list_gengxin.Select(h => h.Id));
        // an id that left a list is named as gone from it; none of the untouched heroes is
        var touched = followers.Concat(captives).Concat(gone).ToHashSet();
        // A removed list may also name a hero that was written but belongs to the other list, so
        // this only requires that each id was touched by the change.
        Assert.All(settled.patch_herosave.list_yichu.Concat(settled.patch_herofulu.list_yichu), id => Assert.Contains(id, touched));
        foreach (long id in gone) Assert.Contains(id, settled.patch_herofulu.list_yichu);
        if (change == "captive turned follower") Assert.Contains(_captives[1].Id, settled.patch_herofulu.list_yichu);

        Assert.Equal(MyTool.ToJSON(Stored("随从")), MyTool.ToJSON(Hero.Hero_savePatch.Apply(_entered.list_herosave, settled.patch_herosave)));
        Assert.Equal(MyTool.ToJSON(Stored("俘虏")), MyTool.ToJSON(Hero.Hero_savePatch.Apply(_entered.list_herofulu, settled.patch_herofulu)));
    }

    [Fact]
    public void A_settlement_after_a_settlement_carries_only_what_was_written_in_between()
    {
        Make("levelled");
        var first = Settle();
        // What the caller holds after the first settlement, and so the base for the third patch.
        var held = Hero.Hero_savePatch.Apply(_entered.list_herosave, first.patch_herosave);

        var second = Settle();
        // No write came in between, so both patches exist without updates; whole lists would have
        // left them null.
        Assert.Empty(second.patch_herosave.list_gengxin);
        Assert.Empty(second.patch_herofulu.list_gengxin);

        var lead = _followers[0];
        Write(() => { lead.HLevel = 11; LocalDB.Update(lead); });
        var third = Settle();
        Assert.Equal([lead.Id], third.patch_herosave.list_gengxin.Select(h => h.Id));
        Assert.Equal(MyTool.ToJSON(Stored("随从")), MyTool.ToJSON(Hero.Hero_savePatch.Apply(held, third.patch_herosave)));
    }

    [Fact]
    public void Whole_lists_go_when_the_save_was_not_entered_or_the_heroes_were_written_past_the_journal()
    {
        // Dropping the login state drops what the server knew the caller to hold, so there is no
        // base to patch from.
        User_LoginStateManager.Instance.Clear();
        var unentered = Settle();
        Assert.Equal(_followers.Select(h => h.Id), unentered.list_herosave.Select(h => h.Id));
        Assert.Null(unentered.patch_herosave);

        // a raw handle on the collection writes keys the journal cannot see
        LocalDB.ExecuteAction(c => c.GetCollection<Hero.Hero_save>().Update(_followers[2]));
        var blind = Settle();
        // The raw write touched a follower, yet the captives come whole as well, because both
        // lists are read from the same collection.
        Assert.Equal(_captives.Select(h => h.Id), blind.list_herofulu.Select(h => h.Id));
        Assert.Null(blind.patch_herofulu);
    }

    [Fact]
    public void Captives_past_the_cap_go_with_the_start_up_bundle_and_the_next_capture_carries_only_its_own()
    {
        // 3 captives stored at entering, 11 more written past the legion's cap of 10 by something other than a capture
        for (int i = 0; i < 11; i++) _captives.Add(Add(U, "俘虏", "多余" + i));
        // Entering again trims the captives: 3 + 11 = 14 against a cap of 10, so the four with the
        // lowest ids go, hence Skip(4).
        var entered = Enter();
        var kept = _captives.Skip(4).Select(h => h.Id).ToList();
        Assert.Equal(kept, entered.list_herofulu.Select(h => h.Id));
        // The surplus is deleted from the store, not merely left out of the answer.
        Assert.Equal(kept, Stored("俘虏").Select(h => h.Id));

        // Owner and type are left unset; AddFuLuList has to supply them for the hero to show up in
        // Stored.
        var taken = new Hero.Hero_save { Id = MyTool.CreateNewId(), HName = "新俘虏", HSort = "人类", HZhiYe = "战士", HLevel = 8 };
        Assert.Equal("", Hero_saveService.Instance.AddFuLuList(U, new List<Hero.Hero_save> { taken }));
        var settled = Settle();

        Assert.Equal([taken.Id], settled.patch_herofulu.list_gengxin.Select(h => h.Id));
        // The legion is full, so the eleventh captive pushes out the oldest, kept[0]. The new
        // hero's own id may stand in the removed list and is filtered out before comparing.
        Assert.Equal([kept[0]], settled.patch_herofulu.list_yichu.Where(id => id != taken.Id));
        Assert.Equal(MyTool.ToJSON(Stored("俘虏")), MyTool.ToJSON(Hero.Hero_savePatch.Apply(entered.list_herofulu, settled.patch_herofulu)));
    }
}
