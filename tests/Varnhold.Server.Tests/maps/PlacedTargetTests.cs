/*
 * Checks what a save can put into or clear out of a region itself, and the figures behind it: horn
 * points, bombs, the vending robot and the cooldowns of rare monsters. A test sets the region and
 * fills the bag first, then calls the world service, which answers with an empty string for
 * success or with the refusal's text. What was stored and what was used up are then read back
 * through the save's targets and bag counts, so a refusal can be seen to cost nothing. Two
 * theories call the difficulty and cooldown formulas directly and need no region.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class PlacedTargetTests : WorldTestBase
{
    /// <summary>
    /// Takes the first bag entry of that name and throws if there is none, so the goods must be
    /// given before the call and not be used up yet.
    /// </summary>
    private static long BagId(long uId, string name) => Bag.GetGoodsListByGPosition(uId, 0).First(g => g.GName == name).Id;

    /// <summary>
    /// The rows stand on the steps: undirected, 60 gives 6 and 61 gives 7; directed, 85 gives 7 and
    /// 86 gives 8. With the fifth flag even a roll of 1 gives 8.
    /// </summary>
    [Theory]
    [InlineData(60, false, false, 6)]
    [InlineData(61, false, false, 7)]
    [InlineData(85, false, true, 7)]
    [InlineData(86, false, true, 8)]
    [InlineData(97, false, false, 8)]
    [InlineData(98, false, true, 9)]
    [InlineData(1, true, false, 8)]
    [InlineData(99, true, true, 9)]
    public void Horn_difficulty_by_roll(int roll, bool fifth, bool directed, int nanDu) =>
        Assert.Equal(nanDu, MapService.HornNanDu(roll, fifth, directed));

    [Fact]
    public void A_horn_must_be_a_horn_of_the_save_s_bag_before_anything_is_placed()
    {
        Script();
        SetRegion(U, Wild);
        Give(U, "亚麻布", 5);
        Give(Other, "深渊号角", 3);
        string result = "";
        // The linen is the save's own but no horn, and the second id is a horn but in another
        // save's bag. Both get the same refusal, so kind and owner are both checked.
        Assert.Equal(MapService.NoHorn, World.TryCreateMuBiaoByShenYuanHaoJiao(U, BagId(U, "亚麻布"), ref result));
        Assert.Equal(MapService.NoHorn, World.TryCreateMuBiaoByShenYuanHaoJiao(U, BagId(Other, "深渊号角"), ref result));
        Assert.Equal("", result);
        Assert.Empty(Targets(U));
        Assert.Equal(5, CountOf(U, "亚麻布"));
        Assert.Equal(3, CountOf(Other, "深渊号角"));
    }

    [Fact]
    public void A_horn_places_a_hard_point_and_keeps_the_region_at_twenty()
    {
        Script();
        SetRegion(U, Wild);
        Give(U, "深渊号角", 2);
        // The region is filled to its twenty points, and 营7 alone has difficulty 1 while the rest
        // have 3. It must be the one that gives way to the horn's point.
        for (int i = 0; i < 20; i++) StoreTarget(U, "聚集点", "营" + i, nanDu: i == 7 ? 1 : 3);
        string result = "";
        Assert.Equal("", World.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(U, BagId(U, "深渊号角"), "迪菲亚小偷", ref result));
        Assert.EndsWith("迪菲亚小偷出现了", result);
        var points = Targets(U);
        Assert.Equal(20, points.Count);
        Assert.DoesNotContain(points, t => t.MName == "营7");
        var horn = points.Single(t => t.MIsFromHaoJiao == 1);
        // A range, because no roll is scripted here; the directed rows above also lie between 7
        // and 9.
        Assert.InRange(horn.MNanDu, 7, 9);
        Assert.Equal(1, CountOf(U, "深渊号角"));
        // One horn is still in the bag, yet this directed call is refused, while the undirected
        // call in the next test succeeds with a single horn. With the same bag an unknown camp
        // gives its own message, so the camp's name is checked before the horns.
        Assert.Equal(MapService.NoHorn, World.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(U, BagId(U, "深渊号角"), "迪菲亚小偷", ref result));
        Assert.Equal("怪堆名称与当前区域不匹配", World.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(U, BagId(U, "深渊号角"), "没有的营地", ref result));
    }

    [Fact]
    public void Every_fifth_horn_of_the_login_counts_failed_ones_too()
    {
        SetRegion(U, Wild);
        Give(U, "深渊号角", 1);
        Give(U, "亚麻布", 1);
        // The count starts at 3: the refused linen makes it 4, and the real horn is then the
        // fifth. With a roll of 1, undirected, that gives 8, as in the theory above.
        State(U).currShenYuanHaoJiaoCount = 3;
        string result = "";
        Script(1);
        Assert.Equal(MapService.NoHorn, World.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(U, BagId(U, "亚麻布"), "迪菲亚小偷", ref result));
        Assert.Equal(4, State(U).currShenYuanHaoJiaoCount);
        Script(1);
        Assert.Equal("", World.TryCreateMuBiaoByShenYuanHaoJiao(U, BagId(U, "深渊号角"), ref result));
        Assert.Equal(8, Targets(U).Single().MNanDu);
        Assert.Equal(0, CountOf(U, "深渊号角"));
    }

    [Fact]
    public void Bombs_clear_the_region_s_gathering_points_only()
    {
        SetRegion(U, Wild);
        Give(U, "O型炸弹", 2);
        StoreTarget(U, "聚集点", "迪菲亚小偷");
        StoreTarget(U, "资源点", "宁神花");
        StoreTarget(U, "聚集点", "别处", region: "明镜湖");
        // Two bombs are too few. With five the number is accepted and the missing engineer is the
        // next refusal; only with a follower of 工程 does it succeed, using three and leaving two.
        Assert.Equal("炸弹数量不够", World.UseZhaDanXiaTuiGuaiWu(U, BagId(U, "O型炸弹")));
        Give(U, "O型炸弹", 3);
        Assert.Equal("当前没有人会使用炸弹", World.UseZhaDanXiaTuiGuaiWu(U, BagId(U, "O型炸弹")));
        AddFollower(U, 10, "工程");
        Assert.Equal("", World.UseZhaDanXiaTuiGuaiWu(U, BagId(U, "O型炸弹")));
        Assert.Equal(2, CountOf(U, "O型炸弹"));
        Assert.Equal(new[] { "资源点" }, Targets(U).Select(t => t.MType));
        Assert.Single(Targets(U, "明镜湖"));
        Assert.Equal("砰砰博士走丢了", World.PengPengBoShiXiaTuiGuaiWu(U));
    }

    [Fact]
    public void A_vending_robot_stands_ten_minutes_in_wild_regions_only()
    {
        SetRegion(U, "闪金镇");
        // No robot has been given yet, so this answer shows that the region is checked before the
        // bag.
        Assert.Equal("没必要在此地使用贩卖机器人", World.CreateMuBiaoByFanMaiJiQiRen(U));
        SetRegion(U, Wild);
        Assert.Equal("包裹中缺少贩卖机器人", World.CreateMuBiaoByFanMaiJiQiRen(U));
        Give(U, "贩卖机器人", 2);
        Assert.Equal("", World.CreateMuBiaoByFanMaiJiQiRen(U));
        Assert.Equal("当前区域已经存在一个贩卖机器人", World.CreateMuBiaoByFanMaiJiQiRen(U));
        // Eleven minutes is past the robot's ten, so the place is free again. The two successes
        // use both robots, and the refusal between them takes none.
        GameClock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal("", World.CreateMuBiaoByFanMaiJiQiRen(U));
        Assert.Equal(0, CountOf(U, "贩卖机器人"));
        Assert.Equal("传递的参数不正确", World.CreateMuBiaoByFanMaiJiQiRen(0));
        Assert.Equal("传递的参数不正确", World.CreateMuBiaoByFanMaiJiQiRen(-1));
    }

    /// <summary>
    /// Without tech the cooldown is three tenths of the base, 10 giving 3 and 30 giving 9, and
    /// bases of 0 and 1 still give 1. In the rows with tech it does not fall below 5, even at 60
    /// with 90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(10, 0, 3)]
    [InlineData(30, 0, 9)]
    [InlineData(30, 20, 5)]
    [InlineData(60, 40, 5)]
    [InlineData(120, 10, 30)]
    [InlineData(1, 0, 1)]
    [InlineData(60, 90, 5)]
    public void Rare_monster_cooldowns(int baseMinutes, int tech, int cooldown) =>
        Assert.Equal(cooldown, MapService.XiYouCooldown(baseMinutes, tech));

    [Fact]
    public void The_rare_countdown_shows_ready_or_the_minutes_left()
    {
        var t = StoreTarget(U, "聚集点", "迪菲亚小偷", nanDu: 5);
        // Of the two monsters only the one marked with "!" is listed, and its name is shown
        // without the mark.
        t.MGuaiDuiStr = "迪菲亚盗贼_迪菲亚小偷,迪菲亚盗贼_!霍格_人型1";
        LocalDB.Update(t);
        int cd = MapService.XiYouCooldown(Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("迪菲亚盗贼").HShuaXinMinutes, 0);
        Assert.Equal(new[] { "<color=#930093>霍格</color> <color=#006000>可刷新</color>" }, World.GetXiYouShiChangByMuBiaoId(U, t.Id));
        // The timer's name is made of the monster, the camp and the region, so all three must
        // match the target. The clock does not move afterwards, so the text shows the full
        // cooldown.
        Time_BiaoJiService.Instance.AddDaoJiShi(U, MapService.XiYouTimerName("霍格", "迪菲亚小偷", Wild));
        Assert.Equal("<color=#930093>霍格</color> <color=#D94600>CD<color=red>" + cd + "</color>分</color>", World.GetXiYouShiChangByMuBiaoId(U, t.Id).Single());
        Assert.Empty(World.GetXiYouShiChangByMuBiaoId(Other, t.Id));
    }
}
