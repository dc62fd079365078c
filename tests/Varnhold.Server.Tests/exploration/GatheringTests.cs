/*
 * Exercises DoCaiJi, which lets a follower gather a resource point into the bag. Herbalist
 * prepares the common ground: login state, bag space, a herb-gathering follower, the save's skill
 * value and a stored point. A point can sit among the stored targets or in the login state's list;
 * a success removes it from its own place, and a refusal leaves it there.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class GatheringTests : WorldTestBase
{
    private static int Need(string item) => 5 * Goods_BaseService.Instance.CreateGoodsBaseByName_base(item).GLevel;

    private static void SetZhuanYe(long uId, string name, int value) =>
        LocalDB.Insert(new User.ZhuanYeItem { Id = MyTool.CreateNewId(), UId = uId, ZName = name, ZValue = value });

    /// <summary>
    /// The skill value is set relative to the need, which is five times the item's level, so 0 just
    /// suffices and -1 falls one point short.
    /// </summary>
    private (Hero.Hero_save Hero, Map.QuYuMuBiao Point) Herbalist(int valueOverNeed = 0, long owner = U)
    {
        Script();
        State(U);
        Bag.ChuShiHuaCangKuCount(U);
        var hero = AddFollower(U, 10, "采药");
        SetZhuanYe(U, "采药", Need("宁神花") + valueOverNeed);
        return (hero, StoreTarget(owner, "资源点", "宁神花"));
    }

    [Fact]
    public void A_gathered_point_leaves_the_region_and_its_yield_reaches_the_bag()
    {
        var (hero, point) = Herbalist();
        var r = Outcome.DoCaiJi(U, hero.Id, point.Id, 0, 0);
        Assert.Equal((200, ""), (r.CCode, r.CMessage));
        Assert.InRange(CountOf(U, "宁神花"), 2, 5);
        Assert.Equal(CountOf(U, "宁神花"), r.List_goodsmove.Where(g => g.GName == "宁神花").Sum(g => g.GCount));
        Assert.Empty(Targets(U));
        Assert.NotNull(r.List_good_baoguo);
    }

    [Fact]
    public void A_full_bag_refuses_before_the_point_is_used()
    {
        var (hero, point) = Herbalist();
        FillBag(U);
        var r = Outcome.DoCaiJi(U, hero.Id, point.Id, 0, 0);
        Assert.Equal((500, "背包已满"), (r.CCode, r.CMessage));
        Assert.Single(Targets(U));
    }

    [Fact]
    public void A_level_end_point_is_gathered_from_the_login_state_only()
    {
        var (hero, _) = Herbalist();
        var endPoint = World.CreateMuBiaoObjFor_ziyuan(Wild, "草药", 1);
        // The skill was set for 宁神花, so the generated point must be that herb for the need to be
        // met.
        Assert.Equal("宁神花", endPoint.MName);
        State(U).list_ziyuan_mubiao = new() { endPoint };
        Assert.Equal(200, Outcome.DoCaiJi(U, hero.Id, endPoint.Id, 0, 0).CCode);
        Assert.Empty(State(U).list_ziyuan_mubiao);
        // The point left over is the one Herbalist stored, so the gathering touched the login
        // state's list alone.
        Assert.Single(Targets(U));
    }

    [Fact]
    public void Refusals_leave_the_point_where_it_is()
    {
        var (hero, point) = Herbalist(valueOverNeed: -1);
        var miner = AddFollower(U, 10, "采矿");
        var stranger = AddFollower(Other, 10, "采药");
        var foreignPoint = StoreTarget(Other, "资源点", "宁神花");
        Assert.Equal("需要专业值达到" + Need("宁神花") + "点", Outcome.DoCaiJi(U, hero.Id, point.Id, 0, 0).CMessage);
        Assert.Equal("当前专业不对口", Outcome.DoCaiJi(U, miner.Id, point.Id, 0, 0).CMessage);
        // Followers and points are looked up within the save: those of Other exist, yet are
        // answered as not found.
        Assert.Equal("找不到随从对象", Outcome.DoCaiJi(U, stranger.Id, point.Id, 0, 0).CMessage);
        Assert.Equal("找不到目标对象", Outcome.DoCaiJi(U, hero.Id, foreignPoint.Id, 0, 0).CMessage);
        Assert.Single(Targets(U));
        Assert.Single(Targets(Other));
    }
}
