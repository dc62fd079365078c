/*
 * Tests the items a player uses on the map, from horns and the vending robot to bombs and the
 * combat robot, along with the idle panels, the welcome text and the damage strip. Service calls
 * get canned answers from WorldRoutes or GoodsController; Drain then lets the queued work finish,
 * so results are checked only after it. Area tests share the fixture _f, while Siege builds a
 * separate level fixture with an engineer, a row of enemies and an armed item. The session is a
 * singleton, so the constructor and Dispose reset the fields these tests touch.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Client.Tests.World;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class MapItemTests : IDisposable
{
    private readonly SceneRouteFixture _f;
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;
    private static SessionState Session => SessionState.Instance;

    public MapItemTests()
    {
        _f = new SceneRouteFixture();
        // The flag lives on the session singleton, so an earlier test could have left the welcome
        // text marked as shown.
        Session.bol_isXinShouTiShiOpened = false;
    }

    public void Dispose()
    {
        Session.currGuaJiModel = null;
        Session.currShenYuanGuaJiModel = null;
        Session.currZhanChangResult = null;
        _f.Dispose();
    }

    /// <summary>
    /// A name with no stack in the bag counts as 0.
    /// </summary>
    private static int BagCount(string name) => GoodsManager.Instance.GetGoodsObjByName(name, 0, 0)?.GCount ?? 0;

    /// <summary>
    /// Builds the service's reply to a blown horn: the bag as it stands afterwards, plus the
    /// message to show. With no horns left the list is empty, not a stack of 0.
    /// </summary>
    private static string HornAnswer(int hornsLeft, string msg) => MyTool.ToJSON(new DataGroup
    {
        list_goods_baoguo = hornsLeft > 0 ? [new Goods { Id = 41, GName = "深渊号角", GCount = hornsLeft }] : [],
        msg = msg,
    });

    [Fact]
    public void A_horn_through_its_route_takes_one_horn_shows_the_camp_and_reloads_the_targets()
    {
        // The bag starts at 3 and the reply below says 2, so the final count shows that the
        // reply's list was taken over.
        GoodsManager.Instance.JieXiGoodsList([new Goods { Id = 41, GName = "深渊号角", GCount = 3 }], 0);
        WorldRoutes.Answer("Map/TryCreateMuBiaoByShenYuanHaoJiao", HornAnswer(2, "深渊魔犬出现了"));
        WorldRoutes.Answer("Map/GetDataMainLoad", MyTool.ToJSON(new DataGroup.Data_MainLoad
        {
            list_mubiao = [new Map.QuYuMuBiao { Id = 88, MType = "聚集点", MName = "深渊魔犬", MQuYuName = "闪金镇", MRowNum = 4, MColNum = 4 }],
        }));
        var got = new List<string>();
        Main.UseShenYuanHaoJiao(41, got.Add);
        _f.Drain();
        Assert.Equal(["41"], _f.Sent("Map/TryCreateMuBiaoByShenYuanHaoJiao").DataList1);
        Assert.Equal(["深渊魔犬出现了"], got);
        Assert.Equal("深渊魔犬出现了", _f.Toast);
        Assert.Equal(2, BagCount("深渊号角"));
        Assert.Contains(Main.dic_other_list.Values, m => m.MName == "深渊魔犬");
        // The trace shows the targets were reloaded through the area branch and on behalf of the
        // horn.
        Assert.Contains("LoadOtherList branch=AREA from=trumpet", DiagTrace.Dump(10));
    }

    [Theory]
    [InlineData(true, "错误：没有深渊号角")]
    [InlineData(false, "错误：解析返回值失败")]
    public void A_failed_horn_hands_its_error_to_the_callback_once(bool refused, string expected)
    {
        // A refusal passes on the service's own message, while a reply that cannot be parsed gets
        // the client's parse error.
        if (refused) WorldRoutes.Refuse("Map/TryCreateMuBiaoByShenYuanHaoJiao", "没有深渊号角");
        else WorldRoutes.Answer("Map/TryCreateMuBiaoByShenYuanHaoJiao", "不是数据");
        var got = new List<string>();
        Main.UseShenYuanHaoJiao(41, got.Add);
        _f.Drain();
        Assert.Equal([expected], got);
        // The callback gets the text with its prefix and the toast gets it without; 错误： is three
        // characters long, hence the slice from 3.
        Assert.Equal(expected[3..], _f.Toast);
    }

    [Fact]
    public void A_directed_horn_lets_the_player_pick_a_camp_then_blows_at_it()
    {
        // Two calls are needed: the first fetches the camps of the region to choose from, the
        // second blows the horn at the chosen one.
        WorldRoutes.Answer("Map/CreateGuaiWuFenBuNameListCurrQuYu", MyTool.ToJSON(new List<string> { "狼群", "狗头人" }));
        WorldRoutes.Answer("Map/TryCreateMuBiaoByShenYuanHaoJiao_dingxiang", HornAnswer(1, "狗头人出现了"));
        var got = new List<string>();
        Main.UseShenYuanHaoJiao_dingxiang(41, got.Add);
        _f.Drain();
        var pick = _f.Canvas.Find("Panel_ComSelect").GetComponent<Panel_ComSelect>();
        Assert.Equal(["狼群", "狗头人"], pick.list_select);
        // Showing the list must not run the callback yet; it waits for the second reply.
        Assert.Empty(got);
        // Pick is not public, so reflection calls it in place of a tap on the row.
        pick.GetType().GetMethod("Pick", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(pick, ["狗头人"]);
        _f.Drain();
        Assert.Equal(["41", "狗头人"], _f.Sent("Map/TryCreateMuBiaoByShenYuanHaoJiao_dingxiang").DataList1);
        Assert.Equal(["狗头人出现了"], got);
    }

    [Fact]
    public void The_vending_robot_is_placed_for_ten_minutes()
    {
        WorldRoutes.Answer("Map/CreateMuBiaoByFanMaiJiQiRen", MyTool.ToJSON(new DataGroup { list_goods_baoguo = [] }));
        // A counter, not a flag, so that a callback run twice would fail the test.
        int called = 0;
        Main.UseFanMaiJiQiRen(() => called++);
        _f.Drain();
        Assert.Equal(1, called);
        Assert.Equal("已成功在本地放置贩卖机器人，持续10分钟", _f.Toast);
    }

    // A level with an engineer and an armed item: enemies in a row one, two and three cells from the struck one.
    private (SceneRouteFixture F, one_hero_prefab User, List<one_hero_prefab> Foes) Siege(string itemName, int stock, params int[] foeLevels)
    {
        // This fixture is separate from _f, so each test that calls Siege has to dispose it
        // itself.
        var f = new SceneRouteFixture(inLevel: true);
        var user = f.H.Add(BattleHarness.Hero(10, "工程师", 500, guaiWuType: 6), "我", 10, 4);
        var foes = new List<one_hero_prefab>();
        // The enemies stand in row 3 from column 1 on, so foes[3] is three cells away from
        // foes[0].
        for (int i = 0; i < foeLevels.Length; i++)
            foes.Add(f.H.Add(BattleHarness.Hero(20 + i, "豺狼人" + i, 1000, level: foeLevels[i]), "敌", 3, 1 + i));
        var item = new Goods { Id = 61, GName = itemName, GCount = stock, GObj_base = new Goods.Goods_Base { GDesc = "造成{100}点火焰伤害" } };
        // The level keeps its own stock entry, apart from the armed item, and the tests read the
        // remaining count from here.
        f.Main.currTanSuoObj.TGongChengList = [new Goods { GName = itemName, GCount = stock }];
        f.Main.gObj_gongcheng = item;
        f.Main.class_gongcheng = user;
        return (f, user, foes);
    }

    /// <summary>
    /// Four enemies stand in columns 1 to 4 and the first is the target. O型炸弹 reaches two cells and
    /// hits columns 1 to 3; T型手雷 hits only its target.
    /// </summary>
    [Theory]
    [InlineData("O型炸弹", 3)]
    [InlineData("T型手雷", 1)]
    public void A_bomb_strikes_the_enemy_and_its_side_within_two_cells(string itemName, int struck)
    {
        var (f, _, foes) = Siege(itemName, 2, 10, 10, 10, 10);
        using var _ = f;
        f.Main.UseDaoJu_ForZhaDan(foes[0]);
        f.Drain();
        Assert.Equal(["61"], GoodsController.XiaoHaoIds);
        Assert.Equal(struck, foes.Count(u => u.currFireModel.HXue_curr < 1000));
        Assert.Equal(1000, foes[3].currFireModel.HXue_curr);
        Assert.Equal(3, f.Main.currCD_gongcheng);
        // Use disarms the item even though one of the two is left in stock.
        Assert.Null(f.Main.gObj_gongcheng);
        Assert.Equal(1, Assert.Single(f.Main.currTanSuoObj.TGongChengList).GCount);
    }

    /// <summary>
    /// The limits are inclusive: T型手雷 stuns up to level 40 and the improved one up to 60. With a
    /// stock of 1, use removes the entry instead of leaving it at 0.
    /// </summary>
    [Theory]
    [InlineData("T型手雷", 40, true)]
    [InlineData("T型手雷", 41, false)]
    [InlineData("T型手雷改良版", 60, true)]
    [InlineData("T型手雷改良版", 61, false)]
    public void Grenades_stun_targets_up_to_their_level(string itemName, int level, bool stunned)
    {
        var (f, _, foes) = Siege(itemName, 1, level);
        using var _ = f;
        f.Main.UseDaoJu_ForZhaDan(foes[0]);
        f.Drain();
        Assert.Equal(stunned, foes[0].currFireModel.HList_stat.Any(s => s.StateType == Skill.StateType.昏迷));
        Assert.Empty(f.Main.currTanSuoObj.TGongChengList);
    }

    [Fact]
    public void A_refused_bomb_stays_armed_and_own_units_are_not_targets()
    {
        var (f, user, foes) = Siege("O型炸弹", 2, 10);
        using var _ = f;
        // Aiming at the engineer's own side must stop before the item is consumed, so no id is
        // recorded.
        f.Main.UseDaoJu_ForZhaDan(user);
        f.Drain();
        Assert.Empty(GoodsController.XiaoHaoIds);
        // The service now refuses to consume the item. Damage, stock and disarming all depend on
        // its consent, so the enemy keeps 1000 health, the stock stays 2 and the bomb remains
        // armed.
        GoodsController.XiaoHaoAnswer = _ => ResultJson.Fail("物品数量不足");
        f.Main.UseDaoJu_ForZhaDan(foes[0]);
        f.Drain();
        Assert.Equal("物品数量不足", f.Toast);
        Assert.NotNull(f.Main.gObj_gongcheng);
        Assert.Equal(1000, foes[0].currFireModel.HXue_curr);
        Assert.Equal(2, f.Main.currTanSuoObj.TGongChengList[0].GCount);
    }

    [Fact]
    public void A_combat_robot_needs_a_free_cell_and_then_sets_the_long_cooldown()
    {
        var (f, user, foes) = Siege("战斗机器人", 1, 10);
        using var _ = f;
        // An enemy stands on (3, 1), and (6, 6) is marked as taken by hand. Both attempts end
        // before anything is consumed and leave the robot armed for the free cell (7, 5).
        f.Main.UseDaoJu_ForJiQiRen(3, 1);
        f.Main.set_ZuoBiaoWeiZhanYong.Add((6, 6));
        f.Main.UseDaoJu_ForJiQiRen(6, 6);
        f.Drain();
        Assert.Empty(GoodsController.XiaoHaoIds);
        f.Main.UseDaoJu_ForJiQiRen(7, 5);
        f.Drain();
        Assert.Equal(["61"], GoodsController.XiaoHaoIds);
        Assert.Equal(45, f.Main.currCD_gongcheng);
        Assert.Empty(f.Main.currTanSuoObj.TGongChengList);
        Assert.Null(f.Main.gObj_gongcheng);
    }

    [Fact]
    public void The_welcome_text_shows_once_while_the_save_is_open()
    {
        Main.OpenXinShouTiShiMianBan();
        var form = _f.Canvas.Find("Panel_showMessage_more");
        Assert.True(form.ActiveSelf);
        // The form is hidden by hand, so a second call that showed it again would be noticed.
        form.SetActive(false);
        Main.OpenXinShouTiShiMianBan();
        Assert.False(form.ActiveSelf);
        Assert.True(Session.bol_isXinShouTiShiOpened);
        Cache.EnterSave(0); // another save shows it again
        Assert.False(Session.bol_isXinShouTiShiOpened);
    }

    /// <summary>
    /// The panels have a fixed order of priority. In the first row all three runs are active and
    /// only Panel_GuaJi opens; each later row drops the leading one.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, "Panel_GuaJi")]
    [InlineData(false, 1, true, "Panel_ShenYuanGuaJi")]
    [InlineData(false, 0, true, "Panel_ZhanChang")]
    [InlineData(false, 0, false, null)]
    public void Only_the_first_running_idle_panel_opens(bool guaJi, int shenYuan, bool zhanChang, string panel)
    {
        Session.currGuaJiModel = new TanSuo.GuaJiModel { GIsGuaJi = guaJi, GList_record = new() };
        Session.currShenYuanGuaJiModel = new User.ShenYuanGuaJiModel { SIsKaiQi = shenYuan };
        Session.currZhanChangResult = zhanChang ? new GuanQia.ZhanChangResult() : null;
        Main.CheckAndOpenGuaJi();
        // The pattern in the filter also drops panels that were not found, as null does not match
        // it.
        var open = new PanelBase[] { Panels.Find<Panel_GuaJi>(Main), Panels.Find<Panel_ShenYuanGuaJi>(Main), Panels.Find<Panel_ZhanChang>(Main) }
            .Where(p => p is { IsOpen: true }).Select(p => p.PanelName);
        Assert.Equal(panel == null ? [] : [panel], open);
    }

    /// <summary>
    /// Both conditions are needed: a level and the setting at 开启. The strip's visibility and its
    /// initialised flag must agree in each case.
    /// </summary>
    [Theory]
    [InlineData(true, "开启", true)]
    [InlineData(true, "关闭", false)]
    [InlineData(false, "开启", false)]
    public void The_damage_strip_opens_in_a_level_when_the_setting_asks_for_it(bool inLevel, string setting, bool shown)
    {
        using var f = new SceneRouteFixture(inLevel: inLevel);
        Cache.list_userset.Add(new User.UserSet { UKey = "临时伤害统计显示", UValue = setting });
        f.Main.tran_shanghaitongji = Image_content_shanghaitongji.Create(f.Canvas).GameObject;
        // Hidden first, so that a visible strip can only come from the call under test.
        f.Main.tran_shanghaitongji.SetActive(false);
        f.Main.CheckAndTryOpenTempShangHaiTongJi();
        Assert.Equal(shown, f.Main.tran_shanghaitongji.ActiveSelf);
        Assert.Equal(shown, f.Main.isChuShiHua_ShangHaiTongJi_tt);
    }
}
