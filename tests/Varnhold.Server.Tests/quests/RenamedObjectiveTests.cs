/*
 * Checks how a save's held quests, item stacks and mails are rewritten when an objective item's
 * name or picture is no longer the one stored. A test usually ages a catalogue quest in memory
 * with AsTakenBefore or AsShownBefore, stores it with Hold, lays matching stacks beside it with
 * Drop, and only then runs a mending. The mending takes rows written in the test, the shipped row
 * tables, or runs through MendRenamedGoodsOnEntering. The results are read back from the database
 * and compared with the catalogue's current objective. The order matters, since items are renamed
 * only on account of a quest that is held at that moment.
 */
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

/// <summary>
/// A save that holds a quest taken before its objective item was renamed goes on as if it had been taken under the
/// new name: the objective counts what the player holds, hand-in takes it, abandoning removes it. Each quest here is
/// the catalogue's, stored as an older catalogue had it: its objective under an old name and picture.
/// </summary>
[Collection(AccountDatabase.Name)]
public class RenamedObjectiveTests : QuestTestBase
{
    /// <summary>
    /// Picture given to aged objectives and stacks. The picture asserts prove something only while
    /// the catalogue shows the tested item with a different one.
    /// </summary>
    private const string OldImg = "INV_Misc_Note_01";

    /// <summary>The catalogue's quest as accepted under an old item name: its first objective item renamed back.</summary>
    private static (Work Quest, Work.WorkGoods Now) AsTakenBefore(string quest, string oldName)
    {
        // The quest is altered while the current objective is looked up separately, so the second
        // value returned still carries the catalogue's name and picture and serves as the expected
        // result.
        var w = Full(quest);
        var now = Work_BaseService.CurrentObjectiveGoods(quest, w.WType)[0];
        var g = w.WList_Goods[0];
        g.XGName = oldName;
        g.XGImgNo = OldImg;
        // A pick-up quest may name its target after the item itself. Such a target is aged along
        // with the item, as with 偷窃知识, whose target becomes 石板的样本; a target with a name of its own
        // stays as it is.
        if (g.ShiQuMuBiaoName == now.XGName) (g.ShiQuMuBiaoName, g.ShiQuMuBiaoImgNo) = (oldName, OldImg);
        return (w, now);
    }

    /// <summary>
    /// Inserts the stack straight into the database, so two calls with one name leave two separate
    /// stacks for the mending to join. Position 0 is the bag and 1 the warehouse. The bag's grid
    /// count isn't refreshed here, so a test that checks it calls UpdateGridCount after its drops.
    /// </summary>
    private static Goods Drop(long uId, string name, string img, int count, long position = 0, int locked = 0)
    {
        var g = Bag.CreateGoodsObjByWork(name, img, count);
        g.GPosition = position;
        g.GIsLock = locked;
        // The record takes the same id as the item inside it, as one stored stack is one record.
        LocalDB.Insert(new Goods_Save { Id = g.Id, UId = uId, Goods = g });
        return g;
    }

    /// <summary>
    /// Matches the position and the exact name but not the lock, so locked stacks are returned too
    /// and the callers tell them apart by GIsLock.
    /// </summary>
    private static List<Goods> At(long uId, long position, string name) =>
        Bag.GetAllGoodsSave(uId).Select(s => s.Goods).Where(g => g.GPosition == position && g.GName == name).ToList();

    /// <summary>
    /// Each row reads quest name, old item name, new item name. An empty answer means the mending
    /// met no error, not that it changed something.
    /// </summary>
    private static string Mend(params (string, string, string)[] rows) => Works.MendRenamedGoods(U, rows);

    /// <summary>Every document of the save's items, quests and mail as stored.</summary>
    private static string Stored() =>
        MyTool.ToJSON(Bag.GetAllGoodsSave(U)) + MyTool.ToJSON(LocalDB.Select<Work>().Where(x => x.UId == U).ToList())
        + MyTool.ToJSON(LocalDB.Select<YouJianModel>().Where(x => x.UId == U).ToList());

    [Fact]
    public void A_held_drop_quest_counts_its_old_items_under_the_new_name_and_is_handed_in_through_the_routes()
    {
        var (w, now) = AsTakenBefore("一捆海蛇草1", "一捆海蛇草的样本");
        // Pins the need at 8, because the numbers below are built on it: 3 usable pieces are too
        // few, and 5 more make exactly 8.
        Assert.Equal(8, now.XGCount_need);
        Hold(U, w);
        // three in the bag, in two stacks of different pictures, and one locked; two in the warehouse; one in an overflow mail
        Drop(U, "一捆海蛇草的样本", OldImg, 2);
        Drop(U, "一捆海蛇草的样本", now.XGImgNo, 1);
        Drop(U, "一捆海蛇草的样本", OldImg, 2, position: 1);
        Drop(U, "一捆海蛇草的样本", OldImg, 4, locked: 1);
        var mailed = Bag.CreateGoodsObjByWork("一捆海蛇草的样本", OldImg, 1);
        // A mailed item lies in the mail's own list and has no Goods_Save record, so renaming the
        // stored stacks alone would leave it under the old name.
        LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = U, YTitle = DataGroupService.OverflowMailTitle, YGoodsList = new List<Goods> { mailed } });
        Bag.UpdateGridCount(U, 0);

        Assert.Equal("", Mend(("一捆海蛇草1", "一捆海蛇草的样本", now.XGName)));

        var stored = Held(U, "一捆海蛇草1").WList_Goods[0];
        Assert.Equal((now.XGName, now.XGImgNo), (stored.XGName, stored.XGImgNo));
        var bag = At(U, 0, now.XGName);
        // The stacks of 2 and 1 were kept apart by their pictures; with one name and one picture
        // they join into 3.
        Assert.Equal(3, Assert.Single(bag, g => g.GIsLock == 0).GCount); // one kind now, one stack
        Assert.Equal(4, Assert.Single(bag, g => g.GIsLock == 1).GCount); // a locked stack stays apart, as the player locked it
        Assert.All(bag, g => Assert.Equal(now.XGImgNo, g.GImgNo));
        // Two grids are in use afterwards, the joined stack and the locked one. The count has to
        // follow the merge, which freed a grid.
        Assert.Equal(2, Bag.GetGoods_Save_CountByPosition(U, 0, false).TotCount);
        Assert.Equal(2, At(U, 1, now.XGName).Sum(g => g.GCount));
        var mail = LocalDB.Select<YouJianModel>().Where(x => x.UId == U).First();
        Assert.Equal((now.XGName, 1), (mail.YGoodsList.Single().GName, mail.YGoodsList.Single().GCount));
        Assert.DoesNotContain(Bag.GetAllGoodsSave(U), s => s.Goods.GName == "一捆海蛇草的样本");

        var listed = MyTool.FromJSON<List<Work>>(RouteCalls.Send("Work/GetWorkListByUId", U, "").Data).Single();
        // Only the 3 unlocked pieces in the bag count towards the quest; the 4 locked, the 2 in
        // the warehouse and the 1 in the mail don't, so the quest is still open.
        Assert.Equal((3, 0), (listed.WList_Goods[0].XGCount_has, listed.WIsDown));
        Assert.Equal("当前任务还没完成", RouteCalls.Send("Work/TiJiaoWork", U, w.Id.ToString()).Message);

        // the drops to come carry the new name, as the held quest now asks for it (and top up the smaller stack)
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByWork(stored.XGName, stored.XGImgNo, 5) }, false, true));
        // 3 held and 5 dropped make the 8 needed, all in the unlocked stack.
        Assert.Equal(8, Assert.Single(At(U, 0, now.XGName), g => g.GIsLock == 0).GCount);
        var done = RouteCalls.Bundle("Work/TiJiaoWork", U, w.Id.ToString());
        Assert.Contains("扣除物品", done.msg);
        // The hand-in uses up the unlocked 8 and leaves the locked 4 untouched, still locked.
        Assert.Equal((4, 1), (Assert.Single(At(U, 0, now.XGName)).GCount, At(U, 0, now.XGName)[0].GIsLock));
        Assert.True(Works.CheckWorkHasDown(U, "一捆海蛇草1"));
        Assert.Equal(0, Works.GetWorkCount(U));
    }

    [Fact]
    public void A_drop_renamed_with_the_beast_that_drops_it_follows_the_beast_s_new_name()
    {
        // the Ashenvale hydra was given a name of its own together with its scale
        var (w, now) = AsTakenBefore("鞭笞者沃尔沙", "鞭笞者沃尔沙");
        // Ages the beast's name by hand, since AsTakenBefore changes only the item and its target.
        // The row says nothing about beasts, so the new beast name can't come from it.
        w.WList_Goods[0].JiShaGuaiWuName = "萨杜布拉";
        Hold(U, w);
        Assert.Equal("", Mend(("鞭笞者沃尔沙", "鞭笞者沃尔沙", now.XGName)));
        var stored = Held(U, "鞭笞者沃尔沙").WList_Goods[0];
        Assert.Equal(("鞭笞者沃尔沙", now.XGName), (stored.JiShaGuaiWuName, stored.XGName));
    }

    [Fact]
    public void A_delivery_taken_under_the_old_name_hands_in_its_renamed_parcel()
    {
        var (w, now) = AsTakenBefore("丢失的主人", "暴风城的样本");
        // Taking the quest this way also hands over its parcel, under the name in the aged quest,
        // so no separate Drop is needed.
        Assert.Equal("", Works.AddWorkByName(U, w, 0));
        Assert.Equal(1, CountOf(U, "暴风城的样本"));

        Assert.Equal("", Mend(("丢失的主人", "暴风城的样本", now.XGName)));

        var parcel = Assert.Single(BagItems(U, now.XGName));
        Assert.Equal((1, now.XGImgNo), (parcel.GCount, parcel.GImgNo));
        Assert.Equal(0, CountOf(U, "暴风城的样本"));
        // The hand-in looks for the parcel by the name stored in the quest, so it works only if
        // quest and parcel were renamed together.
        RouteCalls.Bundle("Work/TiJiaoWork", U, w.Id.ToString());
        Assert.Equal(0, CountOf(U, now.XGName));
        Assert.True(Works.CheckWorkHasDown(U, "丢失的主人"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_renamed_pick_up_target_opens_and_abandoning_takes_the_renamed_item(bool targetOnly)
    {
        var (w, now) = AsTakenBefore("偷窃知识", "石板的样本");
        Assert.Equal("石板的样本", w.WList_Goods[0].ShiQuMuBiaoName);
        // In this case the item already has its new name and only the target is old, so a mending
        // that compared the item name alone would pass the quest by.
        if (targetOnly) (w.WList_Goods[0].XGName, w.WList_Goods[0].XGImgNo) = (now.XGName, now.XGImgNo);
        Hold(U, w);
        // Shows the need for the mending: the player sees the new target name, but the held quest
        // still knows the old one and the route refuses to open it.
        Assert.False(RouteCalls.Send("Work/KaiQiWorkObj", U, w.Id.ToString(), now.ShiQuMuBiaoName).IsSuccess);

        Assert.Equal("", Mend(("偷窃知识", "石板的样本", now.XGName)));

        var stored = Held(U, "偷窃知识").WList_Goods[0];
        Assert.Equal((now.ShiQuMuBiaoName, now.ShiQuMuBiaoImgNo), (stored.ShiQuMuBiaoName, stored.ShiQuMuBiaoImgNo));
        Assert.True(RouteCalls.Send("Work/KaiQiWorkObj", U, w.Id.ToString(), now.ShiQuMuBiaoName).IsSuccess);
        // Opening the target puts the item in the bag under the new name, which the listing and
        // the abandoning below then have to recognise.
        Assert.Equal(1, CountOf(U, now.XGName));
        var listed = Assert.Single(MyTool.FromJSON<List<Work>>(RouteCalls.Send("Work/GetWorkListByUId", U, "").Data));
        Assert.Equal(1, listed.WList_Goods[0].XGCount_has);

        RouteCalls.Bundle("Work/DelWork", U, w.Id.ToString());
        Assert.Equal(0, CountOf(U, now.XGName));
        Assert.Equal(0, Works.GetWorkCount(U));
    }

    [Fact]
    public void Two_held_quests_sharing_an_old_name_share_its_pieces_in_the_order_they_were_taken()
    {
        var (first, a) = AsTakenBefore("一捆海蛇草1", "旧样本");
        var (second, b) = AsTakenBefore("丢失的孩子", "旧样本");
        Hold(U, first);
        Hold(U, second);
        // Quest ids stand for the order of taking, and the sharing below depends on the first
        // quest having the smaller one.
        Assert.True(first.Id < second.Id);
        // 22 pieces cover both needs, 8 and 12, with 2 to spare, so the test also shows who gets
        // the surplus.
        Drop(U, "旧样本", OldImg, 22);
        Bag.UpdateGridCount(U, 0);

        Assert.Equal("", Mend(("一捆海蛇草1", "旧样本", a.XGName), ("丢失的孩子", "旧样本", b.XGName)));

        // each its need (8 and 12), the two beyond both needs to the quest taken first
        Assert.Equal(10, CountOf(U, a.XGName));
        Assert.Equal(12, CountOf(U, b.XGName));
        Assert.Equal(0, CountOf(U, "旧样本"));
        // One stack of two grids' worth of names is now two stacks, so the bag's grid count must
        // have been brought up to 2.
        Assert.Equal(2, Bag.GetGoods_Save_CountByPosition(U, 0, false).TotCount);
        // With exactly its 12 pieces the later quest counts as done; the surplus going to the
        // first quest took nothing from it.
        Assert.Equal(1, Works.GetWorkListByUId(U, "", true).Count(w => w.WIsDown == 1 && w.WName == "丢失的孩子"));
    }

    [Fact]
    public void A_quest_that_keeps_the_old_name_keeps_its_share_under_it()
    {
        var (kept, _) = AsTakenBefore("丢失的孩子", "旧样本");
        var (renamed, a) = AsTakenBefore("一捆海蛇草1", "旧样本");
        Hold(U, kept);
        Hold(U, renamed);
        // The quest that keeps the old name was taken first, so its need is met before a piece is
        // renamed for the other.
        Assert.True(kept.Id < renamed.Id);
        Drop(U, "旧样本", OldImg, 15);

        // The single row covers only the second quest. Of the 15 pieces 12 stay under the old name
        // for the first quest, and the remaining 3 are renamed although the second needs 8.
        Assert.Equal("", Mend(("一捆海蛇草1", "旧样本", a.XGName)));

        Assert.Equal(12, CountOf(U, "旧样本"));
        Assert.Equal(3, CountOf(U, a.XGName));
        Assert.Equal("旧样本", Held(U, "丢失的孩子").WList_Goods[0].XGName);
    }

    [Theory]
    [InlineData("真正的主人6", "约翰的证词", "约翰的线索")]
    [InlineData("亲爱的纳塔莉亚", "纳塔莉亚的纸条", "鲁特加尔的线索")]
    [InlineData("深入疯狂之口", "虫巢里的字条", "纳塔莉亚的线索")]
    public void A_clue_held_under_its_later_name_takes_its_first_name_again_on_entering(string quest, string later, string first)
    {
        var (w, now) = AsTakenBefore(quest, later);
        // Pins the catalogue's side first: if the clue's name or picture changed there, the test
        // would stop here rather than blame the mending.
        Assert.Equal((first, "INV_Scroll_03"), (now.XGName, now.XGImgNo));
        Hold(U, w);
        Drop(U, later, OldImg, 1);

        // Runs the shipped rename rows, so each case also proves that a row leading from its later
        // name to its first one exists.
        Assert.Equal("", Works.MendRenamedGoods(U, WorkGoodsRenameRows.Rows));

        var stored = Held(U, quest).WList_Goods[0];
        Assert.Equal((first, "INV_Scroll_03"), (stored.XGName, stored.XGImgNo));
        Assert.Equal("INV_Scroll_03", Assert.Single(BagItems(U, first)).GImgNo);
        Assert.Equal(0, CountOf(U, later));
    }

    /// <summary>
    /// One quest may be reached from several later names. 叛徒4 appears twice, and both old items
    /// must end as the same 波兰的线索.
    /// </summary>
    [Theory]
    [InlineData("虫族之祸", "佐拉虫壳碎片", "佐拉蝎壳碎片", "INV_Misc_AhnQirajTrinket_02")]
    [InlineData("地精空港", "烂掉的粮草", "投毒后的结果", "INV_Scroll_03")]
    [InlineData("亚米萨兰的毁灭", "古老石碑的拓片", "亚米萨兰的毁灭", "INV_Scroll_04")]
    [InlineData("真正的主人3", "女伯爵的亲笔短笺", "普瑞斯托女士的建议", "INV_Scroll_03")]
    // the shared names deliveries carry again, from a later name or from the one before it
    [InlineData("科泰罗的谜题2", "科泰罗的羊皮纸", "科泰罗的谜题", "INV_Letter_03")]
    [InlineData("多兰纳尔的货物", "精灵的卷轴", "多兰纳尔的货物", "INV_Crate_03")]
    [InlineData("希拉里的项链", "梅琳的项链", "希拉里的项链", "INV_Jewelry_Necklace_11")]
    [InlineData("黑色盾牌1", "密封的包裹", "被熏黑的铁盾牌", "盾4")]
    [InlineData("叛徒4", "焦蜜味的墨水", "波兰的线索", "INV_Scroll_03")]
    [InlineData("叛徒4", "十字路口的样本", "波兰的线索", "INV_Scroll_03")]
    [InlineData("返回冰风岗2", "南海镇的样本", "费尔斯通农场的样本瓶", "INV_Potion_12")]
    public void An_item_held_under_its_later_name_takes_its_first_name_and_picture_again_on_entering(string quest, string later, string first, string img)
    {
        var (w, now) = AsTakenBefore(quest, later);
        Assert.Equal((first, img), (now.XGName, now.XGImgNo));
        Hold(U, w);
        Drop(U, later, OldImg, 3);

        Assert.Equal("", Works.MendRenamedGoods(U, WorkGoodsRenameRows.Rows));

        var stored = Held(U, quest).WList_Goods[0];
        Assert.Equal((first, img), (stored.XGName, stored.XGImgNo));
        var held = Assert.Single(BagItems(U, first));
        // All 3 pieces come through in one stack with the new picture; the mending renames items
        // and neither adds nor drops any.
        Assert.Equal((img, 3), (held.GImgNo, held.GCount));
        Assert.Equal(0, CountOf(U, later));
    }

    [Fact]
    public void Quests_that_shared_one_parcel_each_take_their_own_thing_on_entering()
    {
        var (lore, a) = AsTakenBefore("更大的谜团", "密封的包裹");
        var (names, b) = AsTakenBefore("血色之路2", "密封的包裹");
        Hold(U, lore);
        Hold(U, names);
        // Two parcels under one name for two quests, so each quest can claim one.
        Drop(U, "密封的包裹", OldImg, 2);
        Bag.UpdateGridCount(U, 0);

        Assert.Equal("", Works.MendRenamedGoods(U, WorkGoodsRenameRows.Rows));

        // The split means something only if the two quests now ask for different things, so this
        // is checked before the counts.
        Assert.NotEqual(a.XGName, b.XGName);
        Assert.Equal((1, 1, 0), (CountOf(U, a.XGName), CountOf(U, b.XGName), CountOf(U, "密封的包裹")));
        Assert.Equal(a.XGName, Held(U, "更大的谜团").WList_Goods[0].XGName);
        Assert.Equal(b.XGName, Held(U, "血色之路2").WList_Goods[0].XGName);
    }

    [Fact]
    public void Quests_now_asking_for_blood_shards_take_their_old_items_as_shards_and_leave_another_quests_share_as_it_was()
    {
        // 鲜血的颜色 still asks for the vulture's heart that 阿迦玛甘的力量 asked for before
        Hold(U, Full("鲜血的颜色"));
        // Two quests with different old items now ask for the same shard, so their pieces must end
        // up together.
        Hold(U, AsTakenBefore("阿迦玛甘的力量", "灰烬秃鹫的心脏").Quest);
        Hold(U, AsTakenBefore("风之魂", "风鸣石").Quest);
        Drop(U, "灰烬秃鹫的心脏", OldImg, 2);
        Drop(U, "风鸣石", OldImg, 4);

        Works.MendRenamedGoodsOnEntering(U);

        Assert.Equal(("血岩碎片", "血岩碎片"), (Held(U, "阿迦玛甘的力量").WList_Goods[0].XGName, Held(U, "风之魂").WList_Goods[0].XGName));
        Assert.Equal("灰烬秃鹫的心脏", Held(U, "鲜血的颜色").WList_Goods[0].XGName);
        // One of the 2 hearts stays for 鲜血的颜色, which still asks for it. The other becomes a shard
        // and joins the 4 renamed stones, making 5.
        Assert.Equal((1, 5), (CountOf(U, "灰烬秃鹫的心脏"), CountOf(U, "血岩碎片")));
        Assert.Single(BagItems(U, "血岩碎片"));
    }

    /// <summary>The catalogue's quest as accepted while one of its items had another picture.</summary>
    private static (Work Quest, Work.WorkGoods Now) AsShownBefore(string quest, string item, string oldImg)
    {
        // Finds the objective by item name and not by place in the list, as the quest may have
        // several. The name is left alone and only the picture is aged; Single throws if the item
        // isn't there exactly once.
        var w = Full(quest);
        var g = w.WList_Goods.Single(x => x.XGName == item);
        var now = Work_BaseService.CurrentObjectiveGoods(quest, w.WType).Single(x => x.XGName == item);
        g.XGImgNo = oldImg;
        return (w, now);
    }

    [Theory]
    [InlineData("入室偷窃", "血石之楔", "INV_Potion_05", "INV_Misc_Gem_Ruby_01")]
    [InlineData("惩罚图腾", "骷髅的手指", "INV_Misc_Bone_10", "INV_Potion_19")]
    [InlineData("翡翠摄梦符", "翡翠摄梦符", "INV_Jewelry_Talisman_07", "INV_Misc_ShadowEgg")]
    [InlineData("向布洛克回复", "荣誉锄", "INV_Hammer_03", "Trade_Mining")]
    [InlineData("调查旅店", "斯温农场中的书", "INV_Misc_StoneTablet_06", "INV_Misc_Book_09")]
    [InlineData("黛丽娅的戒指", "黛丽娅的戒指", "INV_Misc_Bag_06", "INV_Jewelry_Ring_03")]
    public void An_item_held_under_its_later_picture_shows_its_first_one_again_on_entering(string quest, string item, string later, string first)
    {
        var (w, now) = AsShownBefore(quest, item, later);
        Assert.Equal(first, now.XGImgNo);
        Hold(U, w);
        // two stacks in the bag, one of them already under the first picture, one in the warehouse, one in a mail
        Drop(U, item, later, 2);
        // This stack already has the right picture. It must be joined with the repictured one, 2 +
        // 1 = 3, or the player would keep two stacks of one item.
        Drop(U, item, first, 1);
        Drop(U, item, later, 1, position: 1);
        LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = U, YTitle = DataGroupService.OverflowMailTitle,
            YGoodsList = new List<Goods> { Bag.CreateGoodsObjByWork(item, later, 1) } });
        Bag.UpdateGridCount(U, 0);

        Works.MendRenamedGoodsOnEntering(U);

        var stored = Held(U, quest).WList_Goods.Single(x => x.XGName == item);
        // The target's name and picture are compared with the catalogue's as well, to show that
        // changing the item's picture doesn't spill over onto the target.
        Assert.Equal((first, now.ShiQuMuBiaoName, now.ShiQuMuBiaoImgNo), (stored.XGImgNo, stored.ShiQuMuBiaoName, stored.ShiQuMuBiaoImgNo));
        var bag = Assert.Single(At(U, 0, item)); // one kind now, one stack
        Assert.Equal((first, 3), (bag.GImgNo, bag.GCount));
        Assert.Equal(first, Assert.Single(At(U, 1, item)).GImgNo);
        Assert.Equal(first, LocalDB.Select<YouJianModel>().Where(x => x.UId == U).First().YGoodsList.Single().GImgNo);
        // a second entering finds nothing to do
        string once = Stored();
        Assert.Equal("", Works.MendRepicturedGoods(U, WorkGoodsPictureRows.Rows));
        Assert.Equal(once, Stored());
    }

    [Fact]
    public void Items_of_a_later_picture_that_no_held_quest_explains_stay_as_they_are()
    {
        Drop(U, "血石之楔", "INV_Potion_05", 1);
        // The held quest already shows the first picture, so nothing in it tells that the stack
        // with the later picture came from this quest, and the stack is left alone.
        var (w, _) = AsShownBefore("入室偷窃", "血石之楔", "INV_Misc_Gem_Ruby_01");
        Hold(U, w);
        string before = Stored();
        Assert.Equal("", Works.MendRepicturedGoods(U, WorkGoodsPictureRows.Rows));
        Assert.Equal(before, Stored());
    }

    /// <summary>
    /// The case "none held" has no branch in the switch: it is the plain state after the Drop, with
    /// items but no quest.
    /// </summary>
    [Theory]
    [InlineData("handed in")]
    [InlineData("none held")]
    [InlineData("entered again")]
    public void Nothing_changes_where_no_held_quest_asks_for_the_old_name(string save)
    {
        var (w, now) = AsTakenBefore("一捆海蛇草1", "一捆海蛇草的样本");
        var rows = new[] { ("一捆海蛇草1", "一捆海蛇草的样本", now.XGName) };
        Drop(U, "一捆海蛇草的样本", OldImg, 3);
        switch (save)
        {
            case "handed in":
                // Records the quest as handed in without ever holding it, so the old items have no
                // held quest to be renamed for.
                Assert.Equal("", Works.AddWorkHasDown(U, w));
                break;
            case "entered again":
                Hold(U, w);
                // The first mending renames the quest and the 3 pieces. The quest then asks for
                // the new name, so the 2 dropped next under the old name match nothing.
                Assert.Equal("", Works.MendRenamedGoods(U, rows));
                Drop(U, "一捆海蛇草的样本", OldImg, 2); // found after the mending: no held quest explains it now
                break;
        }
        string before = Stored();
        // Equal content alone would not reveal a record rewritten with the same values; the
        // collection's change count does.
        long changes = LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<Goods_Save>());

        Assert.Equal("", Works.MendRenamedGoods(U, rows));

        Assert.Equal(before, Stored());
        Assert.Equal(changes, LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<Goods_Save>()));
        // After the earlier mending only the 2 late pieces still have the old name; in the other
        // cases all 3 do.
        Assert.Equal(save == "entered again" ? 2 : 3, CountOf(U, "一捆海蛇草的样本"));
    }
}
