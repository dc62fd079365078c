using System.Globalization;

namespace Varnhold.App.Tests;

/// <summary>
/// The first hour of a new player in the real window, as one game on a fresh data folder, driven through the
/// engine's input only: a save and a human warrior made in the creation panel, the four recruit trials won, the
/// battle settings made quick; a quest taken from the guard of the home town and read in the quest log; the
/// quest's camps at the lake fought until the eggs are gathered; a piece of the loot of the trials and the camps
/// worn by the main character from the hero panel (after the camps, so that some wearable piece has surely
/// dropped); the quest handed in and its gold seen in the bag and the currencies; the walk to the
/// capital by the map, a potion bought from the inn's vendor and a piece of loot sold; a mercenary hired at the
/// inn, deployed in a follower's place and moved in the formation plan; and the save list showing the save in the
/// capital at its new level. Every step has its stated wait and leaves a screenshot and a label dump under
/// TestResults; a red toast or the notice of a panel still to come fails the run.
/// </summary>
[Trait("Category", "Window")]
public class FirstHourWindowTests
{
    private const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Menu = "Canvas/Panel_main/Image_menu/";
    private const string Map = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";
    private const string Log = "Canvas/Panel_WorkList";
    private const string Roster = "Canvas/Panel_HeroList/Canvas/Image_content/Image_split";
    private const string Msg = "Canvas/Panel_HeroMsg/Canvas/Image_content/Image_split";
    private const string Picker = "Canvas/Panel_GoodsSelect/Canvas/Image_content/Image_split/Image_list/List/Content/one_goodsSelect_prefab";
    private const string Plan = "Canvas/Panel_FangAn/Canvas/Image_content/Image_split";
    private const string Fire = "Canvas/Panel_GameSet/Canvas/Image_content/Image_content_fire/Image_settings/";
    private const string Tavern = "Canvas/Panel_HeroList_GuYongBing/Canvas/Image_content";
    // the levels of tavern mercenaries the main character, at level 6 from the trials on, may lead
    private const string Affordable = "等级:5|等级:6";
    // a person keeps the catalogue's name in either naming mode
    private const string Giver = "暴风城卫兵";
    private const string Quest = "蜘蛛卵";
    // the name the game shows for the capital
    private const string Capital = "苍狼之城";
    private static readonly string[] Slots = ["主手", "头部", "身体", "脚部", "副手", "饰品"];

    // the toast, gone once its second and a half is over
    private const string Toast = "Canvas/Image_Waring";

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    private static string[] Walk(int order) =>
    [
        "tap " + Menu + "menu_地图", "waitfor 10 当前连接",
        "tap " + Map + "/Image_left/Image_map/Image_content/艾尔文森林/Image_dian/one_map_dian_prefab" + order, "waitin " + Map + " 路径：",
        "tap " + Map + "/Image_right/Image_chufa/comButton_chufa",
    ];

    // Tries the slots in turn until one opens the picker of the bag pieces the main character may wear there.
    private static IEnumerable<string> OpenPicker(int from = 0)
    {
        if (from >= Slots.Length) yield break;
        yield return "tap " + Msg + "/Image_up/Image_zhuangbei/Image_" + Slots[from];
        yield return "settle"; // the picker, or the red toast that nothing fits there
        if (from + 1 >= Slots.Length) yield break;
        yield return "repeat 1 物品选择";
        foreach (var l in OpenPicker(from + 1)) yield return l;
        yield return "end";
    }

    // One round at the lake: a camp of the first difficulty fought (the signpost raising new camps when none is
    // left), then the quest's entry in the log, which reads "已完成" once the eggs are in the bag.
    private static readonly string[] CampRound =
    [
        Close("Panel_WorkList"), "waitgone " + Log, "settle",
        "repeat 1 Ⅰ",
        "tapin " + Grid + " 路牌", "waitfor 10 刷新本地怪物",
        "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 刷新本地怪物", "waitin 20 " + Grid + " Ⅰ",
        "end",
        "tapin " + Grid + " Ⅰ", "waitfor 10 挑战",
        "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战", "waitfor 30 进度：",
        "waitfor 240 战斗结算",
        Close("Panel_showMessage"),
        "tap " + Menu + "menu_任务", "waitfor 10 任务日志",
        "tapin " + Log + " " + Quest, "settle",
    ];

    private static RoadStep[] Road() =>
    [
        new("save-list", [], 60, "还没创建存档"),
        TrialRoad.SaveCreated,
        // the creation panel offers a human warrior with a rolled name
        new("creation", ["tapnear 还没创建角色 Image_jinru"], 60, "战士身披重甲"),
        new("home-area", [
            "keep hero " + Create + "/Image_main/Image_choices/Image_name/Text_name",
            "tap " + Create + "/Image_buttons/Button_create",
        ], 60, "第一关！"),
        .. TrialRoad.QuickBattles,
        .. TrialRoad.Trials(),
        new("trials-done", [Close("Panel_showMessage_more"), Close("Panel_showMessage")], 10, Giver),
        new("quest-offer", ["tapin " + Grid + " " + Giver], 10, "接受任务《" + Quest + "》"),
        new("quest-detail", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 接受任务《" + Quest + "》"], 10, "任务详情"),
        new("quest-accepted", ["tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1"], 10, "接受任务《" + Quest + "》"),
        new("quest-log", ["tap " + Menu + "menu_任务", "waitfor 10 任务日志", "tapin " + Log + " " + Quest], 10, "去湖边把那些卵收集起来"),
        new("lake", [Close("Panel_WorkList"), .. Walk(3)], 120, "灰色鱼人"),
        new("eggs", [
            "tap " + Menu + "menu_任务", "waitfor 10 任务日志", "tapin " + Log + " " + Quest, "settle",
            "repeat 16 已完成", .. CampRound, "end",
        ], 10, "已完成"),
        // after the trials and the lake's camps, the main character heads the roster; a slot with loot it may wear opens the picker
        new("hero", [Close("Panel_WorkList"), "tap " + Menu + "menu_队伍", "waitfor 10 随从列表",
            "tap " + Roster + "/Image_list/Scroll View_heroList_up/Content/one_heroMsg_prefab"], 10, "随从信息"),
        // an empty slot with nothing to wear answers with a red toast, which here is no failure
        new("picker", ["errortoasts off", .. OpenPicker(), "waitgone " + Toast, "errortoasts fail"], 10, "物品选择"),
        new("worn", ["keep piece " + Picker + "/comText", "tap " + Picker + "/Image_select", "waitgone Canvas/Panel_GoodsSelect"], 10, "随从信息"),
        new("home-again", [Close("Panel_HeroMsg"), Close("Panel_HeroList"), .. Walk(1)], 120, Giver),
        new("bag-before", ["tap " + Menu + "menu_包裹", "waitfor 10 完成新手指引：打开包裹", Close("Panel_showMessage")], 10, "金币："),
        new("hand-in", [Close("Panel_BaoGuo"), "tapin " + Grid + " " + Giver, "waitfor 10 提交任务",
            "tap Canvas/Panel_Work_DuiHua/Canvas/Image_content/Image_buttons/comButton_done"], 10, "完成了任务《" + Quest + "》"),
        new("bag-after", [Close("Panel_showMessage"), "tap " + Menu + "menu_包裹"], 10, "Canvas/Panel_BaoGuo 金币："),
        new("currencies", ["tap " + BagRoad.Bag + "/Image_info/Image_showAllHuoBi"], 10, "我的货币"),
        new("capital", [Close("Panel_BaoGuo_huobi"), Close("Panel_BaoGuo"), .. Walk(2)], 120, Grid + " 法师塔"),
        new("inn", ["tapin " + Grid + " 旅店"], 10, "雇佣之家"),
        new("vendor", ["tapin Canvas/Panel_JianZhu/Canvas/Image_content 售 卖"], 10, "购买倍率"),
        new("buy-count", ["tap " + BagRoad.Trade + "/Image_sides/Scroll View_up/Image_grid_up/Content/cell0"], 10, "数量选择"),
        new("buy-marked", ["tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure", "waitgone Canvas/Panel_Goods_CountSet"], 10, "花费:"),
        new("bought", ["tap " + BagRoad.Trade + "/Image_buttons/comButton_sure"], 10, "交易成功"),
        // the inn sells again after the trade closed: one of a first-tier stack of the bag
        new("sell-count", [
            Close("Panel_showMessage"), "tapin Canvas/Panel_JianZhu/Canvas/Image_content 售 卖", "waitfor 10 购买倍率",
            "tap " + BagRoad.Trade + "/Image_filters/comToggle_gPinJie/Image_show", "tapin Canvas/Panel_GoodsJiaoHuan 1阶",
            "waitin " + BagRoad.Trade + "/Image_filters/comToggle_gPinJie/Image_show/comText 1阶", "settle",
            "tap " + BagRoad.Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0",
        ], 10, "数量选择"),
        new("sell-marked", ["tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure", "waitgone Canvas/Panel_Goods_CountSet"], 10, "获得:"),
        new("sold", ["tap " + BagRoad.Trade + "/Image_buttons/comButton_sure"], 10, "交易成功"),
        new("mercenary-home", [Close("Panel_showMessage"),
            "tapin Canvas/Panel_JianZhu/Canvas/Image_content 雇佣之家"], 10, "招募随从"),
        new("tavern", ["tapin Canvas/Panel_YongBingZhiJia 招募随从"], 10, "酒馆佣兵"),
        // a mercenary no higher than the main character, for a follower above it stays off the field
        new("mercenary", [
            "settle", "repeat 5 " + Affordable,
            "tap " + Tavern + "/Scroll View/com_FenYe_prefab/comButton_next", "settle",
            "end",
            "tapin " + Tavern + " " + Affordable,
        ], 10, "招 募"),
        new("hire-ask", ["keep hire " + Msg + "/Image_up/Image_hero/Image_name/comButton_name/Text", "tapin Canvas/Panel_HeroMsg 招 募"], 10, "招募{hire}吗？"),
        new("hired", ["tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1"], 10, "已成功招募随从"),
        // the roster: the guide's step for it completes; a recruit makes room and the mercenary takes the field
        new("roster", [
            Close("Panel_HeroList_GuYongBing"), Close("Panel_YongBingZhiJia"), Close("Panel_JianZhu"),
            "tap " + Menu + "menu_队伍", "waitfor 10 完成新手指引：打开队伍", Close("Panel_showMessage"),
        ], 10, "{hire}L"),
        new("recruit-out", ["tapin " + Roster + "/Image_msg 新兵护卫", "waitin Canvas/Panel_HeroMsg 下 阵", "tapin Canvas/Panel_HeroMsg 下 阵"], 10, "领导力："),
        new("mercenary-details", ["tapin " + Roster + "/Image_list {hire}"], 10, "上 阵"),
        new("deployed", ["tapin Canvas/Panel_HeroMsg 上 阵"], 10, "完成新手指引：设置随从上阵"),
        // the plan editor: the mercenary selected, moved to a free cell, and the plan saved on leaving
        new("plan", [Close("Panel_showMessage"), "tapin " + Roster + "/Image_msg 点击进入方案设置"], 10, "出战顺序"),
        new("plan-selected", ["tapin " + Plan + "/Image_hero {hire}"], 10, "{hire}L"),
        new("plan-moved", ["tap " + Plan + "/Image_buzhen/Image_grid/11_7", "waitin " + Plan + "/Image_buzhen/Image_grid/11_7/one_heroShow_prefab {hire}"], 10, "出战顺序"),
        new("plan-saved", ["tap " + Plan + "/Image_buzhen/Image_buttons/comButton_back"], 10, "保存方案成功！"),
        // back to the save list, where the save stands in the capital at the main character's level
        new("leave", [Close("Panel_HeroList"), "tap " + Menu + "menu_设置", "waitfor 10 返回存档列表",
            "tap Canvas/Panel_GameSet/Canvas/Image_content/Image_buttons/comButton_back"], 10, "确定要返回存档列表吗？"),
        new("save-list-again", ["tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1"], 30, "主角：{hero}"),
    ];

    private static string Labelled(string dump, string path) => WindowSaves.Labels(dump).FirstOrDefault(l => l.Path == path).Text ?? "";

    private static string Containing(string dump, string under, string text) =>
        WindowSaves.Labels(dump).FirstOrDefault(l => l.Path.StartsWith(under + "/", StringComparison.Ordinal) && l.Text.Contains(text, StringComparison.Ordinal)).Text;

    private static int After(string text, string mark)
    {
        Assert.True(text != null && text.Contains(mark, StringComparison.Ordinal), "no \"" + mark + "\" in: " + text);
        int at = text.IndexOf(mark, StringComparison.Ordinal) + mark.Length, end = at;
        while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
        return int.Parse(text[at..end], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_new_player_lives_through_the_first_hour_from_the_recruit_trials_to_a_hired_mercenary_in_the_plan()
    {
        using var run = WindowRoad.NewRun("hour");
        var (dir, data) = run;
        var road = Road();
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "hour", lines, 600);

        string Dump(string name) => WindowRoad.DumpOf(dir, road, name);
        WindowRoad.AssertDrawn(dir, road);

        // the character as the creation panel made it
        string creation = Dump("creation");
        string hero = Labelled(creation, Create + "/Image_main/Image_choices/Image_name/Text_name");
        Assert.True(hero.Length >= 2, "no name on the creation panel");
        Assert.Equal(("人类", "战士"), (Labelled(creation, Create + "/Image_main/Image_choices/Image_zhongzu/Text_zhongzu"), Labelled(creation, Create + "/Image_main/Image_choices/Image_zhiye/Text_zhiye")));
        Assert.Equal("6", Labelled(Dump("battle-settings"), Fire + "默认战斗速度/control/Label"));
        for (int n = 1; n <= 4; n++)
            Assert.NotNull(Containing(Dump("trial" + n + "-won"), "Canvas/Panel_showMessage", "获得如下奖励"));

        // the quest in the log, and the main character's details with the piece it put on
        Assert.NotNull(Containing(Dump("quest-log"), Log, Quest));
        Assert.Equal(hero, Labelled(Dump("hero"), Msg + "/Image_up/Image_hero/Image_name/comButton_name/Text"));
        string piece = Labelled(Dump("picker"), Picker + "/comText");
        Assert.False(string.IsNullOrEmpty(piece), "the picker offers nothing");
        string WornSlots(string dump) => string.Join(",", WindowSaves.Labels(dump).Where(l => l.Path.StartsWith(Msg + "/Image_up/Image_zhuangbei/", StringComparison.Ordinal) && l.Path.Contains("/one_goodsshow_prefab/")).Select(l => l.Path.Split('/')[7]));
        Assert.Equal("", WornSlots(Dump("hero")));
        Assert.NotEqual("", WornSlots(Dump("worn")));

        // the quest handed in: its gold is in the bag's header and the currencies
        Assert.NotNull(Containing(Dump("eggs"), Log, "已完成"));
        string reward = Containing(Dump("hand-in"), "Canvas/Panel_showMessage", "完成了任务《" + Quest + "》");
        int gold = After(Labelled(Dump("bag-before"), BagRoad.Bag + "/Image_info/comText_money"), "金币：");
        int paid = After(reward, "获得金币 × ");
        Assert.Equal(gold + paid, After(Labelled(Dump("bag-after"), BagRoad.Bag + "/Image_info/comText_money"), "金币："));
        Assert.Equal(gold + paid, BagRoad.Gold(Dump("currencies")));

        // the trades in the capital's inn: the potion bought for what the panel asked, the piece sold for what it offered
        int cost = After(Containing(Dump("buy-marked"), "Canvas/Panel_GoodsJiaoHuan", "花费:"), "花费:");
        Assert.True(cost > 0);
        Assert.NotNull(Containing(Dump("bought"), "Canvas/Panel_showMessage", "获得物品"));
        int price = After(Containing(Dump("sell-marked"), "Canvas/Panel_GoodsJiaoHuan", "获得:"), "获得:");
        Assert.Equal(price, After(Containing(Dump("sold"), "Canvas/Panel_showMessage", "售出物品"), "获得金币 × "));
        int before = After(Containing(Dump("buy-marked"), "Canvas/Panel_GoodsJiaoHuan", "金币："), "金币：");
        Assert.Equal(before - cost, After(Containing(Dump("sell-marked"), "Canvas/Panel_GoodsJiaoHuan", "金币："), "金币："));

        // the mercenary: no higher than the main character, on the field in the recruit's place and moved in the plan
        string hire = Labelled(Dump("mercenary"), Msg + "/Image_up/Image_hero/Image_name/comButton_name/Text");
        var team = WindowSaves.Labels(Dump("deployed")).Where(l => l.Path.StartsWith(Roster + "/Image_msg/Scroll View_heroList_down/", StringComparison.Ordinal) && l.Path.EndsWith("/Image_hName/comText", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        int level = After(WindowSaves.Labels(Dump("roster")).First(l => l.Text.StartsWith(hero + "L", StringComparison.Ordinal)).Text, hero + "L");
        Assert.Contains(team, t => t.StartsWith(hero + "L", StringComparison.Ordinal));
        Assert.Contains(team, t => t.StartsWith(hire + "L", StringComparison.Ordinal) && After(t, hire + "L") <= level);
        Assert.DoesNotContain(team, t => t.StartsWith("新兵护卫L", StringComparison.Ordinal));
        Assert.Equal(hire, Labelled(Dump("plan-moved"), Plan + "/Image_buzhen/Image_grid/11_7/one_heroShow_prefab/Image_heroname/comText"));

        // the save list: the save in the capital at the main character's level
        var rows = WindowSaves.Labels(Dump("save-list-again")).Where(l => l.Path.EndsWith("one_localcundang_prefab/comText")).Select(l => l.Text).ToList();
        Assert.Contains("主角：" + hero + " L" + level + "\\n位置：曙光森林 - " + Capital, rows);
        Assert.True(level > 1);
    }
}
