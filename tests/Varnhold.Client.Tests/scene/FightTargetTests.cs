/*
 * Tests what a click on a scene target leads to, from the entries in its menu to the order,
 * request or exit that a choice brings about. Open builds a SceneRouteFixture and replaces the
 * scene's menu opener, so that _menu and _choose hold whatever menu was last offered. A test then
 * sets the bag, the units and the route answers, clicks a target through Main.OnClickMuBiao, and
 * passes a menu key to _choose. Requests wait until _f.Drain, so answers are registered before it
 * and toasts or sent data are read after it. Energy and the bag are static state, which Dispose
 * puts back.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Client.Tests.World;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Monster camps, dungeon entrances, resource points, quest points and a level's portals: their entries and choices.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightTargetTests : IDisposable
{
    private const string RareRoute = "Map/GetXiYouShiChangByMuBiaoId";
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;
    /// <summary>
    /// Stays null until a menu is opened, which is how the tests tell "no menu" from "an empty
    /// menu".
    /// </summary>
    private OrderedDictionary<string, string> _menu;
    private Action<string> _choose;
    /// <summary>
    /// Read while the test object is constructed, before Open overwrites the shared cache, so
    /// Dispose can put the same two values back.
    /// </summary>
    private readonly (int Max, int Use) _savedEnergy = (WorldFixture.Cache.jingli_max, WorldFixture.Cache.jingli_use);

    public void Dispose()
    {
        (WorldFixture.Cache.jingli_max, WorldFixture.Cache.jingli_use) = _savedEnergy;
        // The goods list belongs to a singleton, so stacks set by Bag would otherwise still be
        // there for the next test.
        GoodsManager.Instance.JieXiGoodsList([], 0);
        _f?.Dispose();
    }

    /// <summary>
    /// Every test calls this first, since _f is null before it. The energy left is 100 minus the
    /// used part: energyLeft 10 stores (100, 90), and 0 stores (100, 100), which a camp refuses.
    /// </summary>
    private void Open(bool inLevel = false, int energyLeft = 10, int levelAvg = 20)
    {
        _f = new SceneRouteFixture(inLevel: inLevel);
        // Only the menu and its callback are kept; nothing is drawn, and a test makes the player's
        // choice by calling _choose itself.
        Main.MuBiaoMenuOpener = (_, menu, choose) => { _menu = menu; _choose = choose; };
        SessionState.Instance.currQuYu.QLevel_avg = levelAvg;
        (WorldFixture.Cache.jingli_max, WorldFixture.Cache.jingli_use) = (100, 100 - energyLeft);
        // A default of no rare monsters lets a camp's menu open; a test that needs another answer
        // or a refusal registers it after Open.
        WorldRoutes.Answer(RareRoute, "[]");
    }

    /// <summary>
    /// The id comes from the cell, so row 4, column 4 gives 644 and row 5, column 6 gives 656.
    /// Targets of one test need different cells to keep their ids apart.
    /// </summary>
    private static Map.QuYuMuBiao Target(string type, string name, int row = 4, int col = 4, int nanDu = 0, string desc = "", string guaiDui = "") =>
        new() { Id = 600 + row * 10 + col, MType = type, MName = name, MRowNum = row, MColNum = col, MNanDu = nanDu, MDesc = desc, MGuaiDuiStr = guaiDui };

    /// <summary>
    /// Puts the target both on the scene and in the explored area's own list, creating that list if
    /// it is null. Tests that only need the click skip this and pass a bare Target.
    /// </summary>
    private Map.QuYuMuBiao Place(Map.QuYuMuBiao t)
    {
        Main.LoadOtherMuBiaoOne(t);
        Main.currTanSuoObj.TMuBiaoList ??= new();
        Main.currTanSuoObj.TMuBiaoList.Add(t);
        return t;
    }

    /// <summary>
    /// A camp first asks the rare monster route and opens its menu from the answer, so the queue
    /// has to be drained before _menu can be read.
    /// </summary>
    private void ClickCamp(Map.QuYuMuBiao camp)
    {
        Main.OnClickMuBiao(camp);
        _f.Drain();
    }

    /// <summary>
    /// Hands over the whole bag at once, in the order given. Each stack keeps its own id, so two
    /// stacks of one name stay distinguishable in the requests.
    /// </summary>
    private static void Bag(params (long Id, string Name, int Count)[] stacks) =>
        GoodsManager.Instance.JieXiGoodsList(stacks.Select(s => new Goods { Id = s.Id, GName = s.Name, GName_base = s.Name, GCount = s.Count }).ToList(), 0);

    /// <summary>
    /// Adds a unit on the player's side whose name is 学徒 plus its id, which lets a menu text show
    /// who was picked. Profession and level are set before the unit enters the scene.
    /// </summary>
    private one_hero_prefab Unit(long id, string zhuanYe, int zhuanYeLevel, int row, int col)
    {
        var hero = BattleHarness.Hero(id, "学徒" + id, 100, guaiWuType: 6);
        hero.HZhuanYe = zhuanYe;
        hero.HZhuanYeLevel = zhuanYeLevel;
        return _f.H.Add(hero, "我", row, col);
    }

    [Fact]
    public void A_camp_without_energy_refuses_and_asks_nothing()
    {
        Open(energyLeft: 0);
        ClickCamp(Target("聚集点", "狼群"));
        Assert.Equal("精力不够！", _f.Toast);
        // The refusal comes before the rare monster question, so neither a request nor a menu may
        // follow.
        Assert.DoesNotContain(RareRoute, _f.Routes);
        Assert.Null(_menu);
    }

    /// <summary>
    /// The plain bomb works up to an average level of 30 and the improved one also at 31. Three
    /// must lie in one stack: with plain = 2 the bag holds stacks of 2 and 2, four in total, and
    /// still no plain bomb is offered.
    /// </summary>
    [Theory]
    [InlineData(31, 5, 0, null)]
    [InlineData(30, 5, 0, "O型炸弹")]
    [InlineData(30, 2, 0, null)]
    [InlineData(30, 3, 0, "O型炸弹")]
    [InlineData(31, 0, 3, "O型炸弹改良版")]
    [InlineData(30, 2, 4, "O型炸弹改良版")]
    public void A_camp_offers_a_bomb_of_three_that_fits_the_region(int levelAvg, int plain, int improved, string offered)
    {
        Open(levelAvg: levelAvg);
        // Stack 70 never exceeds two bombs, so it can't qualify by itself; stack 71 carries the
        // tested count.
        Bag((70, "O型炸弹", Math.Min(plain, 2)), (71, "O型炸弹", plain), (72, "O型炸弹改良版", improved));
        var camp = Target("聚集点", "狼群");
        ClickCamp(camp);
        // The fight and the idle window come first whatever the bag holds; the bomb entry is only
        // looked for after them.
        Assert.Equal(["挑战聚集点_" + camp.Id, "打开深渊挂机窗口"], _menu.Keys.Take(2));
        Assert.Equal(offered != null, _menu.ContainsKey("使用炸弹吓退本地怪堆"));
        if (offered != null) Assert.Contains(">" + offered + "</color>吓退", _menu["使用炸弹吓退本地怪堆"]);
        Assert.Equal([camp.Id.ToString()], _f.Sent(RareRoute).DataList1);
    }

    [Fact]
    public void With_the_bomb_doctor_saved_the_camp_offers_him_and_his_scare_clears_every_camp()
    {
        Open();
        // The doctor only has to be among the saved heroes; he isn't placed on the field.
        WorldFixture.Cache.list_herosave.Add(new Hero.Hero_save { Id = 2, HName = "砰砰博士", HName_base = "砰砰博士" });
        // This stack of five would earn the bomb entry by itself, so its absence below shows that
        // the doctor's entry takes its place.
        Bag((71, "O型炸弹", 5));
        var camp = Place(Target("聚集点", "狼群", 4, 4));
        Place(Target("聚集点", "熊", 5, 6));
        var sign = Place(Target("建筑", "路牌", 2, 2));
        WorldRoutes.Answer("Map/PengPengBoShiXiaTuiGuaiWu", "");
        ClickCamp(camp);
        Assert.Contains("砰砰博士吓退本地怪堆", _menu.Keys);
        Assert.DoesNotContain("使用炸弹吓退本地怪堆", _menu.Keys);
        _choose("砰砰博士吓退本地怪堆");
        // The choice only opens a confirmation; the request goes out once Yes is pressed and the
        // queue is drained.
        _f.Canvas.Find("Panel_sureForm").GetComponent<Panel_sureForm>().Yes.Press();
        _f.Drain();
        Assert.Equal("砰砰博士：炸翻天吧", _f.Toast);
        // Both camps go, not just the clicked one, while the signpost stays because it is a 建筑 and
        // no 聚集点.
        Assert.Equal([sign.Id], Main.dic_other_list.Keys);
        Assert.False(Main.isZanTing);
    }

    [Fact]
    public void A_bomb_scare_sends_the_stack_and_a_refusal_keeps_the_camps()
    {
        Open();
        // Stack 70 has two bombs and stack 71 three, so the request must name 71 although 70 comes
        // first in the bag.
        Bag((70, "O型炸弹", 2), (71, "O型炸弹", 3));
        var camp = Place(Target("聚集点", "狼群"));
        WorldRoutes.Refuse("Map/UseZhaDanXiaTuiGuaiWu", "当前没有人会使用炸弹");
        ClickCamp(camp);
        _choose("使用炸弹吓退本地怪堆");
        _f.Canvas.Find("Panel_sureForm").GetComponent<Panel_sureForm>().Yes.Press();
        _f.Drain();
        Assert.Equal(["71"], _f.Sent("Map/UseZhaDanXiaTuiGuaiWu").DataList1);
        Assert.Equal("当前没有人会使用炸弹", _f.Toast);
        Assert.Contains(camp.Id, Main.dic_other_list.Keys);
    }

    /// <summary>
    /// Each string of the answer becomes one entry with the key 提示 and its index from 0. An answer
    /// that can't be read as a list counts as no lines, and the camp can still be fought.
    /// </summary>
    [Theory]
    [InlineData("[\"<color=#930093>霍格</color> 可刷新\",\"老瞎眼 CD\"]", 2)]
    [InlineData("[]", 0)]
    [InlineData("not a list", 0)]
    public void The_camp_menu_lists_the_rare_monster_lines_and_its_fight_starts_at_once(string answer, int lines)
    {
        Open();
        WorldRoutes.Answer(RareRoute, answer);
        var camp = Target("聚集点", "狼群");
        ClickCamp(camp);
        Assert.Equal(lines, _menu.Keys.Count(k => k.StartsWith("提示", StringComparison.Ordinal)));
        if (lines > 0) Assert.Equal("老瞎眼 CD", _menu["提示1"]);
        // A hint line is only there to be read: choosing it must make no scene call.
        _choose("提示0");
        Assert.Empty(SceneCalls.Of(Main));
        _choose("挑战聚集点_" + camp.Id);
        Assert.Contains("挑战聚集点|" + camp.Id, SceneCalls.Of(Main));
    }

    [Fact]
    public void A_refused_rare_monster_question_opens_no_menu()
    {
        Open();
        WorldRoutes.Refuse(RareRoute, "目标不存在");
        ClickCamp(Target("聚集点", "狼群"));
        Assert.Null(_menu);
        Assert.Equal("目标不存在", _f.Toast);
    }

    /// <summary>
    /// Dungeon names are separated by commas. One name opens its panel without a menu, two give a
    /// menu with two entries, and an empty string gives a menu with none.
    /// </summary>
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("死亡矿井", 0, "死亡矿井")]
    [InlineData("死亡矿井,影牙城堡", 2, null)]
    public void A_dungeon_entrance_opens_its_one_dungeon_or_lists_them(string guaiDui, int entries, string dungeon)
    {
        Open();
        Main.OnClickMuBiao(Target("副本", "入口", guaiDui: guaiDui));
        if (dungeon != null)
        {
            Assert.Null(_menu);
            Assert.True(Panels.Find<Panel_FuBen_Msg>(Main)?.IsOpen);
            // The panel must also be given this scene's own IFights, since the fight is started
            // through it.
            Assert.Equal((dungeon, SceneSeams.Of<IFights>(Main)), (Panels.Find<Panel_FuBen_Msg>(Main).fName, Panels.Find<Panel_FuBen_Msg>(Main).Fights));
            return;
        }
        Assert.Equal(entries, _menu.Count);
        Assert.Null(Panels.Find<Panel_FuBen_Msg>(Main));
        if (entries > 0)
        {
            _f.AddZhuJue();
            _choose("挑战副本_影牙城堡");
            Assert.Equal("影牙城堡", Panels.Find<Panel_FuBen_Msg>(Main)?.fName);
        }
    }

    /// <summary>
    /// The point needs 50. With 40, units 22 and 23 have 40 and 45 and both fall short. With 50,
    /// unit 22 just meets it and is taken before unit 23, although that one has 60.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(50, true)]
    public void A_resource_point_is_gathered_by_the_first_idle_unit_skilled_enough(int skill, bool offered)
    {
        Open();
        _f.AddZhuJue();
        var busy = Unit(20, "采矿", 90, 10, 2);
        // A standing order makes unit 20 busy, so its skill of 90 must not count; unit 21 has 90
        // too, but in another profession.
        busy.SetCurrZhiLing(9, 2, "移动", "");
        Unit(21, "草药学", 90, 10, 3);
        var first = Unit(22, "采矿", skill, 10, 5);
        Unit(23, "采矿", offered ? 60 : 45, 10, 6);
        var point = Place(Target("资源点", "铜矿", 3, 3, nanDu: 50, desc: "采矿"));
        Main.OnClickMuBiao(point);
        if (!offered)
        {
            // The menu is opened all the same, only without entries.
            Assert.Empty(_menu);
            return;
        }
        var entry = Assert.Single(_menu);
        Assert.Equal("采集_" + point.Id, entry.Key);
        Assert.Contains("学徒22", entry.Value);
        Assert.EndsWith("[<color=blue>50</color> / 50]", entry.Value);
        _choose(entry.Key);
        Assert.Equal(("采集_" + point.Id, 3, 3), (first.currZhiLing.ZhiLingName, first.currZhiLing.RowNum, first.currZhiLing.ColNum));
        // Beside the order to walk to the point, the unit must be registered as having an action
        // under way.
        Assert.True(Main.CheckIsXingDong(22));
    }

    [Fact]
    public void A_quest_item_point_sends_the_main_character_and_a_bad_clearing_key_is_refused()
    {
        Open();
        var zhuJue = _f.AddZhuJue();
        var box = Place(Target("任务点_开启", "补给箱", 2, 7));
        Main.OnClickMuBiao(box);
        // The key carries the point's id and name, and the whole key becomes the name of the main
        // character's order.
        string key = "拾取任务品_" + box.Id + "_补给箱";
        Assert.Equal("<color=#750075>开启补给箱</color>", _menu[key]);
        _choose(key);
        Assert.Equal((key, 2, 7), (zhuJue.currZhiLing.ZhiLingName, zhuJue.currZhiLing.RowNum, zhuJue.currZhiLing.ColNum));
        // A clearing key has three parts split by |, as in 挑战任务关卡|清剿豺狼人|2. With only two the
        // difficulty is missing, and the choice ends in a message.
        Main.DoMuBiaoChoice("挑战任务关卡|只有两段");
        Assert.Equal("解析挑战任务关卡出错", _f.Toast);
    }

    [Fact]
    public void A_quest_clearing_point_asks_for_its_level_and_shows_a_refusal()
    {
        Open();
        _f.AddZhuJue();
        Main.OnClickMuBiao(Target("任务点_清剿", "清剿豺狼人", nanDu: 2));
        WorldRoutes.Refuse("GuanQia/CreateGuanQiaObjByGName", "关卡不存在");
        // The key is built from the point's name and its difficulty 2, which come back as the
        // first two values of the request.
        _choose("挑战任务关卡|清剿豺狼人|2");
        _f.Drain();
        Assert.Equal(["清剿豺狼人", "2", "1", "0"], _f.Sent("GuanQia/CreateGuanQiaObjByGName").DataList1);
        Assert.Equal("关卡不存在", _f.Toast);
    }

    /// <summary>
    /// Plain text is taken as the service's reason and added to the message. An empty answer has a
    /// message of its own, while null and cut-off JSON get the bare one.
    /// </summary>
    [Theory]
    [InlineData("营地里的怪物已经散去", "创建关卡对象失败：营地里的怪物已经散去")]
    [InlineData("", "解析返回值失败")]
    [InlineData("null", "创建关卡对象失败")]
    [InlineData("{\"GName\":", "创建关卡对象失败")]
    public void A_camp_answer_that_is_no_level_is_told_with_the_answer_and_starts_nothing(string answer, string told)
    {
        Open();
        string result = null;
        WorldRoutes.Answer("GuanQia/CreateGuanQiaObjByJuJiDian", answer);
        Main.DoTiaoZhanJuJiDian(4242, r => result = r);
        _f.Drain();
        Assert.Equal(told, _f.Toast);
        // The caller's callback receives the same text as the toast, so whoever started the fight
        // also learns that no level came.
        Assert.Equal(told, result);
        Assert.False(Main.CheckIsGuanQia());
    }

    /// <summary>
    /// Sets up a level with its evacuation portal. The level's name matters, because in 训练假人 a
    /// remaining enemy doesn't hold the party back.
    /// </summary>
    private void OpenLevelWithPortal(string gName, bool enemies)
    {
        Open(inLevel: true);
        Main.currTanSuoObj.TGuanQiaObj.GName = gName;
        if (enemies) _f.H.Add(BattleHarness.Hero(50, "豺狼人", 100), "敌", 3, 3);
        Place(Panel_main.CreateCheLiDian());
    }

    [Theory]
    [InlineData("试炼场", true, true)]
    [InlineData("训练假人", true, false)]
    [InlineData("试炼场", false, false)]
    public void The_evacuation_portal_offers_the_smallest_smoke_bomb_only_while_enemies_remain(string gName, bool enemies, bool smoke)
    {
        OpenLevelWithPortal(gName, enemies);
        // The smaller stack is second in the bag, so finding 82 in the key shows that the choice
        // goes by count and not by position.
        Bag((81, "烟雾弹", 4), (82, "烟雾弹", 2));
        Main.OnClickMuBiao(Main.GetMuBiaoByName("撤离点"));
        Assert.Equal("<color=#006000>紧急撤离</color>", _menu["紧急撤离"]);
        Assert.Equal(smoke, _menu.ContainsKey("烟雾弹撤离_82"));
        if (smoke) Assert.Equal("<color=#A23400>使用烟雾弹撤离（<color=blue>2</color>）</color>", _menu["烟雾弹撤离_82"]);
        Assert.Equal(smoke ? 2 : 1, _menu.Count);
    }

    [Theory]
    [InlineData("试炼场", true, false)]
    [InlineData("训练假人", true, true)]
    [InlineData("试炼场", false, true)]
    public void Evacuating_walks_to_the_portal_while_enemies_remain_and_leaves_at_once_otherwise(string gName, bool enemies, bool atOnce)
    {
        OpenLevelWithPortal(gName, enemies);
        var zhuJue = _f.AddZhuJue();
        var other = Unit(30, "", 0, 1, 6);
        var cleared = new List<string>();
        void OnLine(string line, string trace, LogLevel level) { if (line.StartsWith("[专属格清理]", StringComparison.Ordinal)) cleared.Add(line); }
        // LineLogged is a static event, so the handler is removed in the finally block even when
        // the click or the choice throws.
        GameLog.LineLogged += OnLine;
        try
        {
            Main.OnClickMuBiao(Main.GetMuBiaoByName("撤离点"));
            _choose("紧急撤离");
        }
        finally { GameLog.LineLogged -= OnLine; }
        Assert.Equal(atOnce, SceneCalls.Of(Main).Contains("紧急撤离|按钮"));
        // only a walk to the portal first sends the other unit off the main character's cell
        Assert.Equal(atOnce ? 0 : 1, cleared.Count);
        if (atOnce) return;
        Assert.Equal(("紧急撤离", 1, 3), (zhuJue.currZhiLing.ZhiLingName, zhuJue.currZhiLing.RowNum, zhuJue.currZhiLing.ColNum));
        // The other unit is only ordered away at the moment of the choice; it needs time to leave
        // its cell.
        _f.H.Host.RunSeconds(1.5f);
        Assert.NotEqual((1, 6), (other.currFireModel.HRowNum, other.currFireModel.HColNum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_smoke_bomb_is_spent_before_the_exit_and_a_refusal_resumes_the_scene(bool accepted)
    {
        OpenLevelWithPortal("试炼场", enemies: true);
        _f.AddZhuJue();
        Bag((82, "烟雾弹", 2));
        // Without this the smoke bomb's use is accepted; here it is refused, and the exit must not
        // be called.
        if (!accepted) GoodsController.XiaoHaoAnswer = _ => ResultJson.Fail("包裹中找不到药品对象");
        Main.OnClickMuBiao(Main.GetMuBiaoByName("撤离点"));
        _choose("烟雾弹撤离_82");
        // The scene is paused from the choice until the answer, so the fight can't go on while the
        // bomb is being spent.
        Assert.True(Main.isZanTing);
        _f.Drain();
        Assert.Equal(["82"], GoodsController.XiaoHaoIds);
        Assert.Equal(accepted, SceneCalls.Of(Main).Contains("紧急撤离|使用烟雾弹"));
        if (accepted) return; // the exit's own notice follows the smoke bomb's
        Assert.Equal("包裹中找不到药品对象", _f.Toast);
        Assert.False(Main.isZanTing);
    }
}
