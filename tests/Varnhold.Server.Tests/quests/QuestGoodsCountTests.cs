/*
 * Compares the quest service's count of needed items with a plain recount done in the test.
 * Needing stores a held quest with its item needs, GiveQuestItem writes stacks straight into the
 * database, and OneByOne works out the expected counts and outcome from the stored rows. The
 * quests are then judged through the service and both results must agree. Several tests judge,
 * change the stored items and judge again, so a count carried over from the earlier judgement
 * would show up as a difference.
 */
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

/// <summary>
/// The held quests' item counts, judged together from one read of the bag, against the rule judged quest by quest
/// over every stored item of the save, on a save whose goods of the needed names also lie in the warehouse, the
/// material store and on a hero, locked, and named in another letter case.
/// </summary>
[Collection(AccountDatabase.Name)]
public class QuestGoodsCountTests : QuestTestBase
{
    private static Work Needing(string type, params (string Name, int Count)[] needs)
    {
        var w = Quest("支线", type);
        w.WList_Goods = needs.Select(n => new Work.WorkGoods { XGName = n.Name, XGCount_need = n.Count }).ToList();
        return Hold(U, w);
    }

    // the rule as each quest applied it on its own: every stored item of the save read, then the bag's unlocked
    // stacks of the quest's names kept, grouped by name in any letter case
    private static (bool Done, List<int> Has) OneByOne(Work w)
    {
        // Needs of zero are left out here: they report 0 held and cannot hold a quest back. With
        // nothing left to need, All is true on the empty list and the quest counts as done.
        var need = w.WList_Goods.Where(g => g.XGCount_need > 0).ToList();
        // Names are matched in exact letter case at this stage, and case is ignored only when the
        // matching stacks are grouped. A need for "relic" alone therefore finds neither "Relic"
        // nor "RELIC", but needs for "relic" and "RELIC" together find the "RELIC" stack and both
        // report it.
        var set = need.Select(g => g.XGName).Where(n => n != null).Distinct(StringComparer.Ordinal).ToList();
        // Reads Goods on each row of the save, so this helper needs a fixture in which no stored
        // row has a null item.
        var held = LocalDB.Select<Goods_Save>().Where(x => x.UId == w.UId).ToList()
            .Where(x => x.Goods.GPosition == 0 && x.Goods.GIsLock == 0 && set.Contains(x.Goods.GName))
            .GroupBy(x => x.Goods.GName, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(g => g.Key, g => g.Sum(s => (long)s.Goods.GCount), StringComparer.OrdinalIgnoreCase);
        // Stacks are summed as long and cut to int.MaxValue for display. The count is not cut to
        // the need: a need of 1 with 55 held reports 55.
        var has = w.WList_Goods.Select(g => g.XGCount_need > 0 && held.TryGetValue(g.XGName ?? "", out long n) ? (int)Math.Min(int.MaxValue, n) : 0).ToList();
        return (need.All(g => held.GetValueOrDefault(g.XGName ?? "") >= g.XGCount_need), has);
    }

    [Fact]
    public void Quests_judged_together_count_what_each_counted_alone()
    {
        var hero = AddHero(U, "持剑者");
        // Only these two stacks count, 30 + 25 = 55, so a need of 55 is met and one of 56 is not.
        // The stacks of 40 are in other places or locked, and the 500 belong to the other save.
        GiveQuestItem(U, "狼牙", 30);
        GiveQuestItem(U, "狼牙", 25);
        GiveQuestItem(U, "狼牙", 40, position: 1);
        GiveQuestItem(U, "狼牙", 40, position: 2);
        GiveQuestItem(U, "狼牙", 40, position: hero.Id);
        GiveQuestItem(U, "狼牙", 40, locked: 1);
        GiveQuestItem(U, "Relic", 3);
        GiveQuestItem(U, "RELIC", 4);
        GiveQuestItem(U, "熊皮", 9, position: 1);
        GiveQuestItem(U, "熊皮", 2);
        GiveQuestItem(Other, "狼牙", 500);
        // The stacks were inserted as rows without going through the bag, so its used cells are
        // recounted here.
        Bag.UpdateGridCount(U, 0);

        // The order matters, because the letter-case checks at the end pick quests 5 and 6 by
        // index.
        var quests = new[]
        {
            Needing("收集", ("狼牙", 55)),
            Needing("收集", ("狼牙", 56)),
            Needing("夺取", ("熊皮", 3), ("狼牙", 1)),
            Needing("索取", ("熊皮", 2), ("无用", 0)),
            Needing("收集", ("relic", 7)),
            Needing("收集", ("relic", 3), ("RELIC", 4)),
            Needing("开启", ("Relic", 7), ("relic", 1)),
            Needing("运送", ("没有的东西", 1)),
            Needing("清剿"),
        };
        // Passing false reads the quest without judging it, so the expected values come from
        // OneByOne and not from the service's own count.
        var expected = quests.ToDictionary(w => w.Id, w => OneByOne(Works.GetWorkObjById(U, w.Id, false)));
        var judged = Works.GetWorkListByUId(U, "", true).Where(w => expected.ContainsKey(w.Id)).ToList();

        Assert.Equal(quests.Length, judged.Count);
        foreach (var w in judged)
        {
            Assert.Equal(expected[w.Id].Done ? 1 : 0, w.WIsDown);
            Assert.Equal(expected[w.Id].Has, w.WList_Goods.Select(g => g.XGCount_has).ToList());
            // A quest judged on its own from a fresh read must agree with the same quest judged in
            // the list.
            Assert.Equal(expected[w.Id].Done, Works.CheckWorkIsDown(Works.GetWorkObjById(U, w.Id, false)));
        }
        // the fixture reaches both outcomes and the letter-case rule
        Assert.Contains(judged, w => w.WIsDown == 1);
        Assert.Contains(judged, w => w.WIsDown == 0 && w.WList_Goods.Count > 0);
        // Quest 5 names "relic" and "RELIC", so only the stack of 4 matches and both needs, 3 and
        // 4, are met.
        Assert.Equal(new[] { 4, 4 }, judged.Single(w => w.Id == quests[5].Id).WList_Goods.Select(g => g.XGCount_has));
        // Quest 6 names "Relic" and "relic", so only the stack of 3 matches, which falls short of
        // the need of 7.
        Assert.Equal(new[] { 3, 3 }, judged.Single(w => w.Id == quests[6].Id).WList_Goods.Select(g => g.XGCount_has));
    }

    [Fact]
    public void A_list_judged_again_counts_the_bag_as_it_now_is()
    {
        var fangs = GiveQuestItem(U, "狼牙", 30);
        var w = Needing("收集", ("狼牙", 60));
        (int Done, int Has) Judged() => Works.GetWorkListByUId(U, "", true).Where(x => x.Id == w.Id).Select(x => (x.WIsDown, x.WList_Goods[0].XGCount_has)).Single();
        Assert.Equal((0, 30), Judged());
        // Judging twice with no change in between must neither add to the count nor lose it.
        Assert.Equal((0, 30), Judged());
        GiveQuestItem(U, "狼牙", 30);
        Assert.Equal((1, 60), Judged());
        var stored = LocalDB.FindById<Goods_Save>(fangs.Id);
        stored.Goods.GIsLock = 1;
        LocalDB.Update(stored);
        // One of the two stacks of 30 is now locked, which leaves 30 of the 60.
        Assert.Equal((0, 30), Judged());
        // a bag change undone by a later step's failure leaves the count as it was
        string undone = LocalDB.RunInTransaction(() =>
        {
            GiveQuestItem(U, "狼牙", 30);
            // Inside the transaction the stack not yet committed already counts: 30 unlocked + 30
            // new = 60.
            Assert.Equal((1, 60), Judged());
            throw new InvalidOperationException("后面的一步失败");
        });
        // RunInTransaction hands back the exception's message instead of throwing, so the test can
        // go on to check the rolled-back count.
        Assert.Equal("后面的一步失败", undone);
        Assert.Equal((0, 30), Judged());
        // a change through a raw handle on the items is seen too
        LocalDB.Execute(c => c.GetCollection<Goods_Save>().Update(new Goods_Save { Id = fangs.Id, UId = U, Goods = fangs }));
        // The object kept from the start still has no lock, so writing it back unlocks that stack:
        // 30 + 30 = 60.
        Assert.Equal((1, 60), Judged());
        // another save's list counts its own bag
        GiveQuestItem(Other, "狼牙", 5);
        var theirs = Quest("支线", "收集");
        theirs.WList_Goods = new List<Work.WorkGoods> { new() { XGName = "狼牙", XGCount_need = 60 } };
        Hold(Other, theirs);
        Assert.Equal(5, Works.GetWorkListByUId(Other, "", true).Single(x => x.Id == theirs.Id).WList_Goods[0].XGCount_has);
        Assert.Equal((1, 60), Judged());
    }

    [Fact]
    public void A_stored_item_record_without_its_item_does_not_block_the_count()
    {
        GiveQuestItem(U, "狼牙", 60);
        LocalDB.Insert(new Goods_Save { Id = MyTool.CreateNewId(), UId = U, Goods = null });
        var w = Needing("收集", ("狼牙", 60));
        Assert.Equal(1, Works.GetWorkObjById(U, w.Id, true).WIsDown);
    }

    /// <summary>
    /// Each name must match a case of the switch below; one without a case, such as "many stacks
    /// written", runs the default branch.
    /// </summary>
    public static TheoryData<string> BagChanges() => new()
    {
        "count raised", "moved to the warehouse", "moved back to the bag", "deleted", "renamed away", "renamed in",
        "renamed in another letter case", "locked", "given to the other save", "new stack", "many stacks written",
    };

    [Theory]
    [MemberData(nameof(BagChanges))]
    public void A_judgement_after_the_bag_changed_counts_what_a_fresh_count_gives(string change)
    {
        var fangs = GiveQuestItem(U, "狼牙", 30);
        GiveQuestItem(U, "狼牙", 20);
        var hide = GiveQuestItem(U, "熊皮", 4);
        var kept = GiveQuestItem(U, "狼牙", 15, position: 1);
        var relic = GiveQuestItem(U, "Relic", 3);
        // Before the change the bag holds 50 of 60 狼牙, 4 of 5 熊皮 and 3 of 3 Relic, so small
        // changes can tip a quest either way.
        var quests = new[] { Needing("收集", ("狼牙", 60)), Needing("收集", ("熊皮", 5), ("狼牙", 1)), Needing("收集", ("Relic", 3)) };
        // The result is dropped on purpose: this judgement comes before the change, so that a
        // stale count would be caught afterwards.
        Works.GetWorkListByUId(U, "", true);

        void Rewrite(Goods g, Action<Goods> edit)
        {
            var s = LocalDB.FindById<Goods_Save>(g.Id);
            edit(s.Goods);
            LocalDB.Update(s);
        }
        switch (change)
        {
            case "count raised": Rewrite(fangs, g => g.GCount = 45); break;
            case "moved to the warehouse": Rewrite(fangs, g => g.GPosition = 1); break;
            case "moved back to the bag": Rewrite(kept, g => g.GPosition = 0); break;
            case "deleted": LocalDB.DeleteById<Goods_Save>(hide.Id); break;
            case "renamed away": Rewrite(hide, g => g.GName = "狼皮"); break;
            case "renamed in": Rewrite(GiveQuestItem(U, "狼皮", 3), g => g.GName = "熊皮"); break;
            // The need is for "Relic" in exact case, so the renamed stack no longer matches and
            // the count falls from 3 to 0.
            case "renamed in another letter case": Rewrite(relic, g => g.GName = "RELIC"); break;
            case "locked": Rewrite(fangs, g => g.GIsLock = 1); break;
            case "given to the other save":
                var s = LocalDB.FindById<Goods_Save>(hide.Id);
                s.UId = Other;
                LocalDB.Update(s);
                break;
            case "new stack": GiveQuestItem(U, "熊皮", 1); break;
            default:
                // Forty of the 80 new stacks are 狼牙, raising 50 to 90; the other forty have names
                // that no quest asks for.
                for (int i = 0; i < 80; i++) GiveQuestItem(U, i % 2 == 0 ? "狼牙" : "杂物" + i, 1);
                break;
        }

        var judged = Works.GetWorkListByUId(U, "", true);
        foreach (var w in quests)
        {
            var expected = OneByOne(Works.GetWorkObjById(U, w.Id, false));
            var got = judged.Single(x => x.Id == w.Id);
            Assert.Equal(expected.Has, got.WList_Goods.Select(g => g.XGCount_has).ToList());
            Assert.Equal(expected.Done ? 1 : 0, got.WIsDown);
        }
    }
}
