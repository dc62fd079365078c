using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// A save that holds a quest taken while the catalogue asked for its kills or drops in other numbers goes on with the
/// numbers the catalogue asks for now, keeping what was already killed or gathered: it is neither stuck nor set back.
/// Each quest here is the catalogue's, stored as an older catalogue had it.
/// </summary>
[Collection(AccountDatabase.Name)]
public class RecountedObjectiveTests : QuestTestBase
{
    private const string OldStory = "旧的故事：数目还是原先的。";

    /// <summary>The catalogue's hunt as taken under older counts, with the kills already made.</summary>
    private static Work HuntTakenBefore(string quest, int[] need, int[] done)
    {
        var w = Full(quest);
        foreach (var (k, i) in w.WList_JiSha.Select((k, i) => (k, i)))
            (k.XCount_need, k.XCount_done) = (need[i], done[i]);
        w.WDesc = OldStory;
        return Hold(U, w);
    }

    private static List<(int Need, int Done)> Kills(string quest) =>
        Held(U, quest).WList_JiSha.Select(k => (k.XCount_need, k.XCount_done)).ToList();

    [Fact]
    public void A_held_hunt_asks_the_new_counts_and_keeps_its_kills_and_tells_the_new_story()
    {
        var now = Full("侏儒学者").WList_JiSha.Select(k => k.XCount_need).ToArray();
        Assert.Equal([10, 10], now);
        HuntTakenBefore("侏儒学者", [4, 4], [4, 3]);

        Assert.Equal("", Works.MendRecountedObjectives(U));

        Assert.Equal([(10, 4), (10, 3)], Kills("侏儒学者"));
        var held = Held(U, "侏儒学者");
        Assert.Equal((Full("侏儒学者").WDesc, 0), (held.WDesc, Works.GetWorkListByUId(U, "", true).Single().WIsDown));
        Assert.Contains("10", held.WDesc);
    }

    [Fact]
    public void A_held_hunt_asked_for_fewer_is_done_with_the_kills_it_has_and_is_handed_in()
    {
        var w = HuntTakenBefore("对鹰身人的复仇", [15, 15, 15, 15], [9, 15, 4, 12]);

        Assert.Equal("", Works.MendRecountedObjectives(U));

        Assert.Equal([(4, 4), (4, 4), (4, 4), (4, 4)], Kills("对鹰身人的复仇"));
        Assert.Equal(1, Works.GetWorkListByUId(U, "", true).Single().WIsDown);
        RouteCalls.Bundle("Work/TiJiaoWork", U, w.Id.ToString());
        Assert.True(Works.CheckWorkHasDown(U, "对鹰身人的复仇"));
    }

    [Fact]
    public void A_held_drop_quest_asks_the_new_count_and_chance_and_its_gathered_items_still_count()
    {
        var w = Full("复仇的怒火");
        var now = w.WList_Goods.Single();
        Assert.Equal((100, 40), (now.JiShaGuaiWuDiaoLv, now.XGCount_need));
        (now.JiShaGuaiWuDiaoLv, now.XGCount_need) = (60, 8);
        w.WDesc = OldStory;
        Hold(U, w);
        GiveQuestItem(U, now.XGName, 8);

        Assert.Equal("", Works.MendRecountedObjectives(U));

        var held = Works.GetWorkListByUId(U, "", true).Single();
        var g = held.WList_Goods.Single();
        Assert.Equal((100, 40, 8, 0), (g.JiShaGuaiWuDiaoLv, g.XGCount_need, g.XGCount_has, held.WIsDown));
        Assert.Equal(Full("复仇的怒火").WDesc, held.WDesc);
        Assert.Equal(8, BagItems(U, now.XGName).Sum(x => x.GCount));
    }

    [Fact]
    public void Entering_the_save_brings_its_held_quests_to_the_new_counts()
    {
        HuntTakenBefore("侏儒学者", [4, 4], [1, 2]);
        Works.MendRenamedGoodsOnEntering(U);
        Assert.Equal([(10, 1), (10, 2)], Kills("侏儒学者"));
    }

    [Fact]
    public void A_held_drop_renamed_and_moved_to_another_place_follows_both_on_entering()
    {
        // the imp's book was once a void tusk looted by the river of 菲拉斯
        var w = Full("普希林和埃斯托尔迪");
        var g = w.WList_Goods.Single();
        (g.GetQuYu, g.JiShaGuaiWuName, g.XGName, g.XGImgNo) = ("沃丹提斯河", "虚空之痕,虚空行者", "虚空之痕的獠牙", "INV_Misc_MonsterFang_10");
        Hold(U, w);

        Works.MendRenamedGoodsOnEntering(U);

        var now = Full("普希林和埃斯托尔迪").WList_Goods.Single();
        var stored = Held(U, "普希林和埃斯托尔迪").WList_Goods.Single();
        Assert.Equal((now.GetQuYu, now.JiShaGuaiWuName, now.XGName, now.XGImgNo), (stored.GetQuYu, stored.JiShaGuaiWuName, stored.XGName, stored.XGImgNo));
        Assert.Equal(("厄运之槌", "小鬼普希林"), (stored.GetQuYu, stored.JiShaGuaiWuName));
    }

    [Fact]
    public void A_held_hunt_whose_monster_was_replaced_goes_after_the_new_one_where_it_is_and_keeps_its_kills()
    {
        // the trade the special force breaks up was once made on 暗色河滩东 under the eyes of 腐肉食尸鬼
        var w = Full("特种部队");
        foreach (var k in w.WList_JiSha) k.XQuYu = "暗色河滩东";
        w.WList_JiSha[0].XName = "腐肉食尸鬼";
        (w.WList_JiSha[0].XCount_done, w.WList_JiSha[1].XCount_done) = (6, 2);
        w.WDesc = OldStory;
        Hold(U, w);

        Works.MendRenamedGoodsOnEntering(U);

        var held = Held(U, "特种部队");
        Assert.Equal([("寂静河岸", "暮色寡妇蛛", 10, 6), ("寂静河岸", "鱼人暗潮猎手", 10, 2)],
            held.WList_JiSha.Select(k => (k.XQuYu, k.XName, k.XCount_need, k.XCount_done)));
        Assert.Equal(Full("特种部队").WDesc, held.WDesc);
    }

    /// <summary>
    /// The red shard was once a level-12 errand of 丹努文队长 at 哨兵岭 after the Defias of 西部荒野, under the same
    /// item; the catalogue now has 阿纳克洛斯 give it at level 60. The errand taken is finished as it was taken, at
    /// 哨兵岭, so the save does not find it asking for the dragonkin of 燃烧平原; one still given by the same person
    /// follows the new numbers.
    /// </summary>
    [Theory]
    [InlineData("丹努文队长", "哨兵岭", false)]
    [InlineData("阿纳克洛斯", "时光之穴", true)]
    public void A_held_quest_another_person_now_gives_keeps_the_errand_it_was_taken_as(string person, string place, bool follows)
    {
        var w = Full("红色节杖碎片");
        (w.WFromNPC, w.WFromQuYu, w.WToNPC, w.WToQuYu, w.WLevel) = (person, place, person, place, 12);
        var g = w.WList_Goods.Single();
        (g.GetQuYu, g.JiShaGuaiWuName) = ("死亡农地,月溪镇", "迪菲亚劫掠者,迪菲亚巫师,迪菲亚黑暗术士,迪菲亚苦工,迪菲亚监工");
        w.WDesc = OldStory;
        Hold(U, w);

        Assert.Equal("", Works.MendRecountedObjectives(U));

        var held = Held(U, "红色节杖碎片");
        var now = Full("红色节杖碎片").WList_Goods.Single();
        Assert.Equal(follows ? (now.GetQuYu, now.JiShaGuaiWuName, Full("红色节杖碎片").WDesc) : ("死亡农地,月溪镇", g.JiShaGuaiWuName, OldStory),
            (held.WList_Goods.Single().GetQuYu, held.WList_Goods.Single().JiShaGuaiWuName, held.WDesc));
    }

    [Fact]
    public void A_quest_as_the_catalogue_has_it_or_with_other_monsters_stays_as_it_was_taken()
    {
        Hold(U, Full("保卫商路"));
        var other = Full("侏儒学者");
        other.WList_JiSha[0].XName = "别处的怪物";
        other.WList_JiSha[0].XCount_need = 4;
        Hold(U, other);
        string before = MyTool.ToJSON(LocalDB.Select<Work>().Where(x => x.UId == U).ToList()) + MyTool.ToJSON(LocalDB.Select<Work.WorkJiSha>().ToList());

        Assert.Equal("", Works.MendRecountedObjectives(U));

        Assert.Equal(before, MyTool.ToJSON(LocalDB.Select<Work>().Where(x => x.UId == U).ToList()) + MyTool.ToJSON(LocalDB.Select<Work.WorkJiSha>().ToList()));
    }
}
