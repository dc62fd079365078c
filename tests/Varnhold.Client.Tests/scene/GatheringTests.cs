/*
 * Tests how automatic gathering picks a unit for a resource point, and what becomes of the point
 * once the gathering request is answered. AutonomyFight supplies the scene, while Area, Point and
 * Gatherer fill it with known goods, points and units. TryDoAutoCaiJi returns whether it sent
 * somebody and leaves its reason in _caiJiFailReason. Tests that go further run the host until
 * UserController has recorded the request, which is answered by CaiJiAnswer.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class GatheringTests
{
    /// <summary>
    /// Taking the level object away makes the scene a plain area; tests that need a level create
    /// AutonomyFight directly. The goods table gives each point's name a type: 采药 serves 草药, 采矿
    /// doesn't, and nobody gathers 布料 on their own.
    /// </summary>
    private static AutonomyFight Area()
    {
        var a = new AutonomyFight();
        a.Main.currTanSuoObj.TGuanQiaObj = null;
        CunDangManager.Instance.list_goodsbase =
        [
            new Goods.Goods_Base { GName_Base = "宁神花", GSort = "材料", GType = "草药", GLevel = 10 },
            new Goods.Goods_Base { GName_Base = "铜矿石", GSort = "材料", GType = "矿物", GLevel = 10 },
            new Goods.Goods_Base { GName_Base = "亚麻布", GSort = "材料", GType = "布料", GLevel = 10 },
        ];
        return a;
    }

    /// <summary>
    /// Registers the point in the area's list as well as on the scene. Its name must match an entry
    /// of the goods table, as the type needed for choosing a profession is found there.
    /// </summary>
    private static Map.QuYuMuBiao Point(AutonomyFight a, long id, string name, int nanDu, int row, int col)
    {
        var p = new Map.QuYuMuBiao { Id = id, MName = name, MType = "资源点", MNanDu = nanDu, MRowNum = row, MColNum = col };
        a.Main.currTanSuoObj.TMuBiaoList.Add(p);
        a.Main.LoadOtherMuBiaoOne(p);
        return p;
    }

    private static one_hero_prefab Gatherer(AutonomyFight a, long id, string name, string zhuanYe, int level, int row, int col)
    {
        var u = a.AddHero(id, name, "战士", row, col);
        u.currFireModel.HObj.HZhuanYe = zhuanYe;
        u.currFireModel.HObj.HZhuanYeLevel = level;
        return u;
    }

    /// <summary>
    /// The herbalist has 50. Point 71 needs 20 and is taken, 72 needs 60 and is too hard, and 73
    /// needs 40 but has no free gatherer left. The second run counts one point under each of these
    /// three reasons.
    /// </summary>
    [Fact]
    public void One_herbalist_takes_the_first_point_and_the_others_count_as_too_hard_or_busy()
    {
        using var a = Area();
        var herbalist = Gatherer(a, 2, "采药人", "采药", 50, 10, 2);
        Point(a, 71, "宁神花", 20, 5, 2);
        Point(a, 72, "宁神花", 60, 5, 4);
        Point(a, 73, "宁神花", 40, 5, 6);
        Assert.True(a.Main.TryDoAutoCaiJi());
        // As soon as one point has been assigned, the reason stays empty, even though two others
        // were left.
        Assert.Equal("", a.Main._caiJiFailReason);
        Assert.Equal("采集_71", herbalist.currZhiLing.ZhiLingName);
        var t = Assert.Single(a.Main.list_xingdongjishi);
        Assert.Equal(("采集", 2L, 71L, 18), (t.XName, t.HId, t.HId_to, t.XSeconds));
        string shown = Varnhold.Client.Heroes.HeroManager.Instance.GetHeroShowName(herbalist.currFireModel.HObj, false, 0);
        Assert.Equal("（" + shown + " 有指令：采集_71）", a.Main._caiJiBusyInfo);
        Assert.False(a.Main.TryDoAutoCaiJi()); // the next run finds the point taken and the herbalist busy
        Assert.Equal("1个采集点正在采集中；1个采集点专业值不足；1个采集点对口的随从都在忙（" + shown + " 有指令：采集_71）", a.Main._caiJiFailReason);
    }

    [Fact]
    public void A_gatherer_walks_to_its_point_and_the_answer_of_the_gathering_request_is_stored()
    {
        using var a = Area();
        var bagItem = new Goods { Id = 901, GName = "宁神花", GCount = 3, GPosition = 0 };
        // Has to be set before the host runs. The answer carries new totals as well as the bag's
        // goods, so the gold below is exactly 1234 and not an addition.
        UserController.CaiJiAnswer = _ => ResultJson.Success(MyTool.ToJSON(new DataGroup.Data_CaiJiResult
        {
            CCode = 200,
            List_huobi = [new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 1234 }],
            List_good_baoguo = [bagItem],
            List_goodsmove = [new Goods.GoodsMoveModel { GName = "宁神花", GCount = 3, GImgNo = "花" }],
        }), "");
        var other = Gatherer(a, 3, "闲人", "采药", 50, 11, 8);
        var herbalist = Gatherer(a, 2, "采药人", "采药", 50, 8, 2);
        Point(a, 71, "宁神花", 20, 5, 2);
        a.Main.AddXingDongJiShi(3, "采集", 18, 71); // another unit was also heading there
        other.SetCurrZhiLing(5, 2, "采集_71", "收到");
        // The long cooldown holds this unit in place, so the herbalist is the one who reaches the
        // point.
        other.currCD_move = 1000;
        a.Main.RemoveXingDongJiShi_Silent(2, "", 0);
        herbalist.SetCurrZhiLing(5, 2, "采集_71", "收到");
        a.Main.AddXingDongJiShi(2, "采集", 18, 71);

        // Waiting for the request alone would be too early, because the point only leaves the
        // scene when its answer is handled.
        Assert.True(a.Host.RunUntil(() => UserController.CaiJiCalls.Count > 0 && !a.Main.dic_other_list.ContainsKey(71), 30 * 30));
        // The first two values are the gatherer's id and the point's id.
        Assert.Equal(new[] { "2", "71", "0", "0" }, UserController.CaiJiCalls.Single().DataList1);
        Assert.Null(other.currZhiLing); // only one unit gathers a point
        Assert.DoesNotContain(a.Main.currTanSuoObj.TMuBiaoList, m => m.Id == 71);
        Assert.False(a.Main.CheckHasXingDong());
        Assert.Equal(1234, CunDangManager.Instance.list_huobi.Single(h => h.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(3, GoodsManager.Instance.ReadGoodsList(0).Single(g => g.Id == 901).GCount);
    }

    [Fact]
    public void A_refused_gathering_drops_the_timer_keeps_the_point_and_shows_why()
    {
        using var a = Area();
        var herbalist = Gatherer(a, 2, "采药人", "采药", 50, 6, 2);
        Point(a, 71, "宁神花", 20, 5, 2);
        Assert.True(a.Main.TryDoAutoCaiJi());
        Assert.True(a.Host.RunUntil(() => UserController.CaiJiCalls.Count > 0, 30 * 30));
        // The wait ends when the request is recorded; these frames let its refusal be handled.
        a.Host.RunFrames(2);
        Assert.False(a.Main.CheckHasXingDong());
        Assert.True(a.Main.dic_other_list.ContainsKey(71));
    }

    /// <summary>
    /// Unlike in an area, a refusal in a level means the point isn't tried again, so that it can't
    /// keep the party there. The single recorded request at the end shows this.
    /// </summary>
    [Fact]
    public void In_a_level_a_refused_point_is_given_up_and_the_party_moves_on_at_once()
    {
        using var a = new AutonomyFight();
        CunDangManager.Instance.list_goodsbase = [new Goods.Goods_Base { GName_Base = "宁神花", GSort = "材料", GType = "草药", GLevel = 10 }];
        a.AddHero(1, "艾琳", "战士", 11, 4, zhuJue: true);
        Gatherer(a, 2, "采药人", "采药", 50, 6, 2);
        Point(a, 71, "宁神花", 20, 5, 2);
        Assert.True(a.Main.TryDoAutoCaiJi());
        Assert.True(a.Host.RunUntil(() => UserController.CaiJiCalls.Count > 0, 30 * 30));
        a.Host.RunFrames(2);
        Assert.False(a.Main.CheckHasXingDong());
        Assert.True(a.Main.currSeconds_qiangzhituichudaojishi > 0); // nothing left to do: the exit countdown runs
        Assert.False(a.Main.TryDoAutoCaiJi());
        Assert.Single(UserController.CaiJiCalls);
    }

    [Fact]
    public void Enemies_on_the_field_or_no_matching_profession_send_nobody_with_a_reason()
    {
        using var a = new AutonomyFight();
        CunDangManager.Instance.list_goodsbase = [new Goods.Goods_Base { GName_Base = "宁神花", GSort = "材料", GType = "草药" }];
        // A skill of 99 in 采矿 doesn't help with a herb of difficulty 1: the profession is checked
        // apart from the level.
        Gatherer(a, 2, "矿工", "采矿", 99, 10, 2);
        Point(a, 71, "宁神花", 1, 5, 2);
        var wolf = a.F.Add(9, "狼", "敌", 3, 3);
        Assert.False(a.Main.TryDoAutoCaiJi());
        Assert.Equal("有敌人在场", a.Main._caiJiFailReason);
        // The enemy is checked before any point, so the reason about the profession only shows
        // once the wolf is dead.
        a.F.Kill(wolf);
        Assert.False(a.Main.TryDoAutoCaiJi());
        Assert.Equal("1个采集点队伍里没有对口专业", a.Main._caiJiFailReason);
    }

    [Fact]
    public void Points_nobody_gathers_on_their_own_give_no_reason_and_unreachable_points_are_counted()
    {
        using var a = Area();
        Gatherer(a, 2, "采药人", "采药", 50, 10, 2);
        Point(a, 71, "亚麻布", 1, 5, 2);
        Assert.False(a.Main.TryDoAutoCaiJi());
        // Cloth isn't counted under any reason, so the text stays empty, and point 71 is also
        // missing from the count of one below.
        Assert.Equal("", a.Main._caiJiFailReason);
        Point(a, 72, "宁神花", 1, 5, 4);
        a.Main.MarkCaijiUnreachable(72);
        // Id 0 stands for no point and is ignored, which leaves 72 as the single entry.
        a.Main.MarkCaijiUnreachable(0);
        Assert.False(a.Main.TryDoAutoCaiJi());
        Assert.Equal("1个采集点本关到不了", a.Main._caiJiFailReason);
        Assert.Single(a.Main._caijiUnreachable);
    }

    [Fact]
    public void A_point_whose_gatherer_died_is_free_again_and_work_on_vanished_points_is_dropped()
    {
        using var a = Area();
        var dead = Gatherer(a, 2, "采药人", "采药", 50, 10, 2);
        var second = Gatherer(a, 3, "学徒", "采药", 50, 10, 4);
        Point(a, 71, "宁神花", 1, 5, 2);
        // The timer still claims point 71 for a unit whose health is then set to 0. Such a claim
        // must be dropped, or nobody else could take the point.
        a.Main.AddXingDongJiShi(2, "采集", 18, 71);
        dead.currFireModel.HXue_curr = 0;
        // Point 99 isn't in the list, so this order must not make the unit count as busy.
        second.SetCurrZhiLing(7, 7, "采集_99", "收到"); // a point that left the list
        second.currCD_move = 1000;
        Assert.True(a.Main.TryDoAutoCaiJi());
        Assert.Equal("采集_71", second.currZhiLing.ZhiLingName);
        // One timer is left and it belongs to unit 3, so the dead unit's was removed and not just
        // passed over.
        Assert.Equal(3, Assert.Single(a.Main.list_xingdongjishi).HId);
        Assert.Equal("1个：宁神花(5,2)[已派活] 难度=1 id=71", a.Main.GetZiYuanXinXi());
    }
}
