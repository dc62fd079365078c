/*
 * Pins down how Panel_main travels: the guard, walks, transports, the hearthstone, the way home
 * after a death, route planning and the clearing of a level's state. Tests set up the shared
 * session or cache, script the service's answer, call the panel, and drain the fixture where a
 * request or transition is due; then they read the sent routes, the toast and the session.
 * Panel_main.bol_isZhuanChang is static and serves as the sign that a scene reload has begun, so
 * its value must not leak from one check into the next.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.World;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class TravelTests : IDisposable
{
    private readonly SceneRouteFixture _f = new();
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;
    private static SessionState Session => SessionState.Instance;

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(1, "", "正在转场，请稍候再传送")]
    [InlineData(2, "", "正在撤离/结算，请稍候再传送")]
    [InlineData(3, "", "正在继续深入，请稍候再传送")]
    [InlineData(0, "关卡", "战斗中无法传送，请先撤离")]
    [InlineData(0, "PK", null)]
    [InlineData(0, null, null)]
    public void The_travel_guard_names_the_first_reason_against_travel(int latch, string levelType, string refusal)
    {
        // The latch number raises one of three flags, and 0 raises none: latch 2, for example,
        // sets isDoJinJiCheLi_tt alone and must give the retreat text.
        Panel_main.bol_isZhuanChang = latch == 1;
        Main.isDoJinJiCheLi_tt = latch == 2;
        Main.bol_isShenRuing_tt = latch == 3;
        // A level of type "关卡" blocks travel while a "PK" level does not; a null type leaves the
        // level as the fixture made it.
        if (levelType != null) Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "试炼场", GType = levelType };
        try
        {
            Assert.Equal(refusal == null, Main.CheckCanChuanSong());
            Assert.Equal(refusal ?? "", _f.Toast);
        }
        finally { Panel_main.bol_isZhuanChang = false; }
    }

    [Fact]
    public void Walking_to_the_region_the_party_stands_in_sends_nothing_and_a_refused_guard_sends_nothing()
    {
        // The party already stands in 闪金镇, so this call ends without a request. The next one names
        // another region but is stopped by the level set in between; one drain then covers both.
        Main.DoQuYuMove("闪金镇");
        Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "试炼场", GType = "关卡" };
        Main.DoQuYuMove("北郡修道院");
        _f.Drain();
        Assert.Empty(_f.Routes);
    }

    /// <summary>
    /// Arriving drops the stop just left. With two stops only the destination would remain, so the
    /// list is emptied and auto-walk ends; with three, 北郡修道院 and 水晶湖 remain and auto-walk stays on.
    /// </summary>
    [Theory]
    [InlineData(new[] { "闪金镇", "北郡修道院" }, new string[0], false)]
    [InlineData(new[] { "闪金镇", "北郡修道院", "水晶湖" }, new[] { "北郡修道院", "水晶湖" }, true)]
    public void A_walk_advances_the_planned_path_and_reloads(string[] path, string[] left, bool stillOn)
    {
        Session.list_movelujing = path.ToList();
        Session.isKaiQiXunLu = true;
        WorldRoutes.Answer("User/DoQuYuMove", SceneRouteFixture.Bundle("北郡修道院"));
        // Raised beforehand so that the check below can see the walk lower it.
        Session.isYuGuai_curr = true;
        Main.DoQuYuMove("北郡修道院");
        _f.Drain();
        Assert.Equal("北郡修道院", _f.Sent("User/DoQuYuMove").DataList1[0]);
        Assert.Equal(left, Session.list_movelujing);
        Assert.Equal(stillOn, Session.isKaiQiXunLu);
        Assert.Equal("北郡修道院", Session.currQuYu.QName);
        Assert.False(Session.isYuGuai_curr);
        Assert.True(Panel_main.bol_isZhuanChang); // the scene reload has begun
    }

    [Fact]
    public void An_unknown_region_is_warned_about_but_the_service_gives_the_refusal()
    {
        WorldRoutes.Refuse("User/DoQuYuMove", "目标区域不存在");
        Main.DoQuYuMove("无名之地");
        // This toast is there before the drain, so it comes from the client's own lookup. The
        // request is sent all the same, and the service's refusal then replaces the text.
        Assert.Equal("根据区域名称《无名之地》创建对象失败！", _f.Toast);
        _f.Drain();
        Assert.Equal("目标区域不存在", _f.Toast);
        Assert.False(Panel_main.bol_isZhuanChang);
    }

    /// <summary>
    /// With auto-walk on, the transport drops 闪金镇 and leaves 暴风城 and 铁炉堡; with it off, the three
    /// stops stay untouched. The row that carries badAnswer goes on to a second transport whose
    /// answer cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData(false, "解析返回值失败")]
    [InlineData(true, null)]
    public void A_transport_advances_the_path_only_while_auto_walk_is_on(bool xunLu, string badAnswer)
    {
        Session.list_movelujing = ["闪金镇", "暴风城", "铁炉堡"];
        Session.isKaiQiXunLu = xunLu;
        WorldRoutes.Answer("User/DoQuYuChuanSong", SceneRouteFixture.Bundle("暴风城"));
        Main.DoQuYuChuanSong("暴风城", "狮鹫");
        _f.Drain();
        Assert.Equal(["暴风城", "狮鹫"], _f.Sent("User/DoQuYuChuanSong").DataList1);
        Assert.Equal(xunLu ? ["暴风城", "铁炉堡"] : ["闪金镇", "暴风城", "铁炉堡"], Session.list_movelujing);
        Assert.True(Panel_main.bol_isZhuanChang); // the scene reload has begun
        if (badAnswer == null) return;
        // The first transport left the flag up; lowering it by hand makes the last assertion speak
        // for the second transport alone.
        Panel_main.bol_isZhuanChang = false;
        WorldRoutes.Answer("User/ZhuChengChuanSong", "不是数据");
        Main.DoZhuChengChuanSong("暴风城");
        _f.Drain();
        Assert.Equal(badAnswer, _f.Toast);
        Assert.False(Panel_main.bol_isZhuanChang);
    }

    private void PutInBag(params Goods[] goods) => GoodsManager.Instance.JieXiGoodsList(goods.ToList(), 0);

    /// <summary>
    /// The rows follow the conditions in turn: a stone in the bag, a place bound in its GFuJiaMsg,
    /// and a place that is a known region.
    /// </summary>
    [Theory]
    [InlineData(false, "", "包裹中没有炉石")]
    [InlineData(true, "", "炉石还没绑定任何地点")]
    [InlineData(true, "无名之地", "炉石所绑定的地点错误")]
    public void The_hearthstone_is_refused_without_a_bound_known_place(bool hasStone, string bound, string refusal)
    {
        PutInBag(hasStone ? [new Goods { Id = 31, GName = "炉石", GCount = 1, GFuJiaMsg = bound }] : []);
        Main.UseLuShi();
        Assert.Equal(refusal, _f.Toast);
        // Drains for longer than the 75 after which the successful case has sent its request, so a
        // delayed one would show up here too.
        _f.Drain(90);
        Assert.Empty(_f.Routes);
    }

    [Fact]
    public void The_hearthstone_teleports_after_its_transition_and_clears_the_path()
    {
        PutInBag(new Goods { Id = 31, GName = "炉石", GCount = 1, GFuJiaMsg = "暴风城" });
        Session.list_movelujing = ["闪金镇", "北郡修道院", "水晶湖"];
        Session.isKaiQiXunLu = true;
        WorldRoutes.Answer("User/UseLuShi", SceneRouteFixture.Bundle("暴风城"));
        Main.UseLuShi();
        _f.Drain(30);
        Assert.Empty(_f.Routes); // the transition is still filling
        _f.Drain(45);
        // The request carries no arguments: the bound place is not named in it.
        Assert.Empty(_f.Sent("User/UseLuShi").DataList1);
        // A teleport by hearthstone drops the whole plan, unlike a walk or an auto-walk transport,
        // which keep the stops still ahead.
        Assert.Empty(Session.list_movelujing);
        Assert.False(Session.isKaiQiXunLu);
        Assert.True(Panel_main.bol_isZhuanChang); // the scene reload has begun
        Assert.Equal("暴风城", UserManager.Instance.GetCurrQuYuName());
    }

    /// <summary>
    /// Fills the shared cache with a main character and followers numbered from 100, the first
    /// `dead` of them dead: Party(5, 3, false) gives dead followers 100 to 102 and living 103 and
    /// 104. The plan's FOrder and the setting for the current plan must both be 1, or the setting
    /// would point at no plan.
    /// </summary>
    private void Party(int followers, int dead, bool zhuJueDead)
    {
        var saves = new List<Hero.Hero_save> { new() { Id = SceneRouteFixture.ZhuJueId, HName = "艾琳", HIsZhuJue = 1, HIsSiWang = zhuJueDead ? 1 : 0 } };
        for (int i = 0; i < followers; i++) saves.Add(new Hero.Hero_save { Id = 100 + i, HName = "随从" + i, HIsSiWang = i < dead ? 1 : 0 });
        Cache.list_herosave = saves;
        Cache.list_fangan = [new FangAnModel { FOrder = 1, FRecordList = saves.Select(s => new FangAnModel.FangAnRecord { FHId = s.Id }).ToList() }];
        Cache.list_userset.Add(new User.UserSet { UKey = "当前配置的方案序号", UValue = "1" });
    }

    /// <summary>
    /// More than half must be dead: 3 of 5 opens the panel, exactly half (2 of 4) does not, and
    /// neither does a party without followers.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(4, 2, false)]
    [InlineData(0, 0, false)]
    public void In_a_town_most_followers_dead_open_the_revival_panel(int followers, int dead, bool opens)
    {
        Party(followers, dead, false);
        using var opened = new OpenedPanels();
        Main.CheckAndHuiCheng();
        Assert.Equal(opens, opened.Has<Panel_FuHuoHero>());
        Assert.Empty(_f.Routes);
    }

    [Fact]
    public void A_dead_main_character_in_a_town_opens_the_revival_panel_instead_of_going_home()
    {
        // No follower is dead, so the panel can be due to the main character alone.
        Party(2, 0, true);
        using var opened = new OpenedPanels();
        Main.CheckAndHuiCheng();
        Assert.Equal([typeof(Panel_FuHuoHero)], opened.Types);
        _f.Drain();
        Assert.Empty(_f.Routes);
    }

    [Fact]
    public void A_dead_main_character_outside_a_town_goes_home_through_the_route()
    {
        // This second fixture stands outside a town, and its Main is the one called. Cache and
        // Session are static, so Party still reaches it.
        using var f = new SceneRouteFixture(quYu: "北郡修道院");
        Party(2, 0, true);
        Session.list_movelujing = ["北郡修道院", "水晶湖"];
        WorldRoutes.Answer("User/DoSiWangHuiCheng", SceneRouteFixture.Bundle("暴风城"));
        using var opened = new OpenedPanels();
        f.Main.CheckAndHuiCheng();
        f.Drain();
        Assert.Contains("User/DoSiWangHuiCheng", f.Routes);
        Assert.True(Panel_main.bol_isZhuanChang);
        Assert.Empty(Session.list_movelujing);
        Assert.False(opened.Any);
    }

    [Fact]
    public void A_walk_chosen_on_the_map_while_the_main_character_lies_dead_says_why_and_starts_nothing()
    {
        Party(2, 2, true);
        Main.OnMapRouteChosen("闪金镇,北郡修道院");
        Assert.Equal(Panel_main.DeadPartyWalkText, _f.Toast);
        Assert.Empty(Session.list_movelujing);
        Assert.False(Session.isKaiQiXunLu);

        // Both followers are still dead here and the same route is accepted, which shows that the
        // main character's death is what blocks a walk.
        Party(2, 2, false);
        Main.OnMapRouteChosen("闪金镇,北郡修道院");
        Assert.Equal(["闪金镇", "北郡修道院"], Session.list_movelujing);
        Assert.True(Session.isKaiQiXunLu);
    }

    [Fact]
    public void Locating_a_region_plans_the_path_to_the_first_named_one()
    {
        // Of several comma-separated names the first decides: the party is already in 闪金镇, so 暴风城
        // is not tried.
        Assert.False(Main.DoDingWei("闪金镇,暴风城", true, true));
        Assert.Equal("当前已经位于目标区域", _f.Toast);
        Assert.False(Main.DoDingWei("", true, true));
        Assert.False(Main.DoDingWei("无名之地", true, false));
        // Read after two refusals: the unknown name, called with false as its last argument, has
        // not put a different text over the one about the empty name.
        Assert.Equal("目标区域名称不能为空", _f.Toast);

        // The path leads to 水晶湖 through the region between, while the toast lists both requested
        // places under their display names, which differ from the region names.
        Assert.True(Main.DoDingWei("水晶湖,暴风城", true, true));
        Assert.Equal(["闪金镇", "北郡修道院", "水晶湖"], Session.list_movelujing);
        Assert.True(Session.isKaiQiXunLu);
        Assert.Equal("已成功定位到《<color=#AE00AE>琉璃湖,苍狼之城》", _f.Toast);
    }

    [Fact]
    public void Cancelling_with_another_key_keeps_the_command_but_stops_auto_walk()
    {
        var zhuJue = _f.AddZhuJue();
        zhuJue.SetCurrZhiLing(5, 4, "前往_北郡修道院", "出发");
        Session.isKaiQiXunLu = true;
        // The key is matched against the command "前往_北郡修道院": "采集" does not fit and leaves it
        // standing, "前往" fits and clears it. Auto-walk goes off even without a match.
        Main.ClearZhuJueZhiLing("采集");
        Assert.False(Session.isKaiQiXunLu);
        Assert.NotNull(zhuJue.currZhiLing);
        Main.ClearZhuJueZhiLing("前往");
        Assert.Null(zhuJue.currZhiLing);
        zhuJue.SetCurrZhiLing(5, 4, "移动", "出发");
        // Needs no key: the command is dropped whatever it is, and the character shows "中止".
        Main.StopZhiLing(0);
        Assert.Null(zhuJue.currZhiLing);
        Assert.Equal("中止", zhuJue.lastSkillText);
    }

    [Fact]
    public void Forgetting_the_level_before_a_teleport_empties_its_local_state()
    {
        // The checks below read this same object, so the state must be emptied in place; putting a
        // new one into currTanSuoObj would not pass.
        var t = Main.currTanSuoObj;
        t.TGuanQiaObj = new GuanQia { GName = "死亡矿井", GType = "副本" };
        t.TGuanQiaOrder = 2;
        t.TTotSeconds = 80;
        t.TDic_XueAndLan = new() { [5] = new() };
        t.TFireLogObj = new TanSuo.FireLog { FHeroDicList = new() { [5] = new() } };
        Session.list_hero_di = [new Hero { Id = 9 }];
        Main.ClearGuanQiaLocalForChuanSong();
        Assert.Equal((null, 0, 0), (t.TGuanQiaObj, t.TGuanQiaOrder, t.TTotSeconds));
        Assert.Empty(t.TDic_XueAndLan);
        Assert.Empty(t.TFireLogObj.FHeroDicList);
        Assert.Empty(Session.list_hero_di);
        Assert.Contains("CLEAR-GuanQia reason=chuanSong", DiagTrace.Dump(3));
    }

    /// <summary>
    /// The part of the key before the underscore picks the means, the part after it the region.
    /// "乘船_暴风城" thus becomes a transport request with the arguments 暴风城 and 船.
    /// </summary>
    [Theory]
    [InlineData("前往_北郡修道院", "User/DoQuYuMove", "北郡修道院")]
    [InlineData("乘船_暴风城", "User/DoQuYuChuanSong", "暴风城|船")]
    [InlineData("乘地铁_铁炉堡", "User/DoQuYuChuanSong", "铁炉堡|地铁")]
    public void A_travel_entry_of_a_target_menu_rides_after_its_transition(string key, string route, string args)
    {
        _f.AddZhuJue();
        Main.DoMuBiaoChoice(key);
        _f.Drain();
        // After a short drain nothing may have been sent, since the ride waits for its transition;
        // the longer drain below carries it past the end.
        Assert.Empty(_f.Routes);
        _f.Drain(75);
        // For a walk just the first argument, the region, is compared; a transport is checked for
        // its means as well.
        Assert.Equal(args, string.Join("|", _f.Sent(route).DataList1.Take(route == "User/DoQuYuMove" ? 1 : 2)));
    }

    [Fact]
    public void A_choice_without_the_main_character_outside_a_level_goes_home_when_due()
    {
        using var f = new SceneRouteFixture(quYu: "北郡修道院");
        // The main character is dead and was not placed on the map. The choice to walk must
        // therefore send the request to go home, and no walk beside it.
        Party(1, 0, true);
        WorldRoutes.Refuse("User/DoSiWangHuiCheng", "回城失败");
        f.Main.DoMuBiaoChoice("前往_闪金镇");
        f.Drain();
        Assert.Equal(["User/DoSiWangHuiCheng"], f.Routes);
    }
}
