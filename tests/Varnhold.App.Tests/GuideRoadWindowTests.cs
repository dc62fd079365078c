using System.Globalization;
using System.Text.RegularExpressions;
using Varnhold.Content;
using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The new-player guide from its first step to its last in the real window, as one game on a fresh data folder,
/// driven through the engine's input only: a Horde undead mage made in the creation panel, the battle settings made
/// quick, the four recruit trials won, and then every step of the guide done in the panel it names, as its hint says
/// (the roster, the hero's pages, the inn and its mercenary home, a person's quest, the walk to the capital, the
/// profession slots, the church, the bank, the hall of arms and its dummy, the log, the settings, the flight point).
/// Every step's note must show within its wait, no red toast may show anywhere, and every control a hint names
/// must be on the screens of its step. Every road step leaves a screenshot and a label dump under TestResults.
/// </summary>
[Trait("Category", "Window")]
public class GuideRoadWindowTests
{
    private const string Create = TrialRoad.Create;
    private const string Menu = TrialRoad.Menu;
    private const string Sure = TrialRoad.Sure;

    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Roster = "Canvas/Panel_HeroList/Canvas/Image_content/Image_split";
    private const string Msg = "Canvas/Panel_HeroMsg/Canvas/Image_content/Image_split";
    private const string Picked = "Canvas/Panel_GoodsSelect/Canvas/Image_content/Image_split/Image_list/List/Content/one_goodsSelect_prefab/Image_select";
    private const string HeroPicked = "Canvas/Panel_HeroSelect/Canvas/Image_content/List/Content/one_heroselect_prefab/Image_selectBox/Image_select";
    private const string Trade = "Canvas/Panel_GoodsJiaoHuan/Canvas/Image_content";
    private const string Home = "Canvas/Panel_YongBingZhiJia/Canvas/Image_content";
    private const string Building = "Canvas/Panel_JianZhu/Canvas/Image_content";
    private const string TargetMenu = "Canvas/Panel_MuBiaoMenu/Canvas/Image_content";
    private const string Slots = "Canvas/Panel_BaoGuo_KuoZhanLanWei/Canvas/Image_content/Image_spaces/Image_baoguo";
    private const string Map = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";

    // the followers of the starting team: the recruit on the field, and the trials' second follower off it
    private const string Recruit = "新兵护卫";
    private const string Benched = "玛瑞拉";
    // the quest giver of the home town
    private const string Giver = "执行官塞加德";

    private static string Close(string panel) => TrialRoad.Close(panel);

    private static readonly string CloseNote = Close("Panel_showMessage");

    private static string Note(int step) => "完成新手指引：" + DisplayNames.ShowText(GuideStepCatalogue.Rows[step - 1].Name); // as the screen shows the step

    // A road step of guide step n: its name starts with the step's number, so that the hint's words are looked for on its screens.
    private static RoadStep S(int n, string name, string[] actions, double wait, string waitFor) =>
        new("s" + n.ToString("00", CultureInfo.InvariantCulture) + "-" + name, actions, wait, waitFor);

    private static RoadStep Done(int n, string name, string[] actions) => S(n, name, actions, 10, Note(n));

    private static RoadStep[] Road() =>
    [
        new("save-list", [], 60, "还没创建存档"),
        TrialRoad.SaveCreated,
        new("creation", ["frames 20", "tapnear 还没创建角色 Image_jinru"], 60, "创建角色"),
        new("horde-undead-mage", [
            "frames 20", "tap " + Create + "/Image_main/Image_choices/Image_zhenying/Button_zhenying", "waitfor 10 选择阵营", "frames 10", "tapnear 部落 ImageSelect", "frames 10",
            "tap " + Create + "/Image_main/Image_choices/Image_zhongzu/Button_zhongzu", "waitfor 10 选择种族", "frames 10", "tapnear 被遗忘者 ImageSelect", "frames 10",
            "tap " + Create + "/Image_main/Image_choices/Image_zhiye/Button_zhiye", "waitfor 10 选择职业", "frames 10", "tapnear 法师 ImageSelect", "frames 10",
        ], 10, "被遗忘者是挣脱了巫妖王控制的亡灵"),
        new("home-area", ["keep hero " + Create + "/Image_main/Image_choices/Image_name/Text_name", "tap " + Create + "/Image_buttons/Button_create"], 60, "第一关！"),
        .. TrialRoad.QuickBattles,
        .. TrialRoad.Trials(),

        Done(5, "bag", ["frames 10", Close("Panel_showMessage_more"), "frames 10", CloseNote, "frames 10", "tap " + Menu + "menu_包裹"]),
        Done(6, "roster", ["frames 10", CloseNote, "frames 10", Close("Panel_BaoGuo"), "frames 10", "tap " + Menu + "menu_队伍"]),
        // the benched follower overflows the leadership: the recruit leaves the field first, as the hint says
        S(7, "recruit", ["frames 10", CloseNote, "frames 10", "tapin " + Roster + "/Image_msg " + Recruit], 10, "下 阵"),
        S(7, "recruit-out", ["frames 10", "tapin Canvas/Panel_HeroMsg 下 阵"], 10, "领导力："),
        S(7, "benched", ["frames 10", "tapin " + Roster + "/Image_list " + Benched], 10, "上 阵"),
        Done(7, "deployed", ["frames 10", "tapin Canvas/Panel_HeroMsg 上 阵"]),
        S(8, "hero", ["frames 10", CloseNote, "frames 10", "tap " + Roster + "/Image_list/Scroll View_heroList_up/Content/one_heroMsg_prefab"], 10, "随从信息"),
        S(8, "accessories", ["frames 10", "tap " + Msg + "/Image_up/Image_zhuangbei/Image_饰品"], 10, "物品选择"),
        Done(8, "worn", ["frames 10", "tap " + Picked]),
        Done(9, "skill", ["frames 10", CloseNote, "frames 10", "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab1", "frames 10", "tapin " + Msg + "/Image_down/技能 火球术"]),
        S(10, "states", ["frames 10", CloseNote, "frames 10", Close("Panel_SkillMsg_chang"), "frames 10", "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab3"], 10, "使用卷轴/药剂"),
        S(10, "potions", ["frames 10", "tap " + Msg + "/Image_down/状态/Image_buttons/comButton_jiacheng"], 10, "物品选择"),
        Done(10, "potion-used", ["frames 10", "tap " + Picked]),
        S(11, "behaviour", ["frames 10", CloseNote, "frames 10", "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab4"], 10, "可用物品"),
        S(11, "items", ["frames 10", "tap " + Msg + "/Image_down/行为/Scroll View_goods/one_goodsgezi_prefab0"], 10, "物品选择"),
        Done(11, "item-allowed", ["frames 10", "tap " + Picked, "frames 10", "tap " + Msg + "/Image_down/行为/Image_buttons/Image_save"]),
        Done(12, "strategy", ["frames 10", CloseNote, "frames 10", "tap " + Msg + "/Image_down/行为/Image_set/comButton_celve_cell/comButton_celve", "frames 10",
            "tap " + Msg + "/Image_down/行为/Image_buttons/Image_save"]),
        S(13, "inn", ["frames 10", CloseNote, "frames 10", Close("Panel_HeroMsg"), "frames 10", Close("Panel_HeroList"), "frames 10", "tapin " + Grid + " 旅店"], 10, "绑定炉石"),
        Done(13, "hearthstone", ["frames 10", "tapin " + Building + " 绑定炉石"]),
        S(14, "vendor", ["frames 10", CloseNote, "frames 10", "tapin " + Building + " 售 卖"], 10, "购买倍率"),
        S(14, "count", ["frames 10", "tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0"], 10, "数量选择"),
        S(14, "marked", ["frames 10", "tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure"], 10, "获得:"),
        Done(14, "sold", ["frames 10", "tap " + Trade + "/Image_buttons/comButton_sure"]),
        S(15, "mercenary-home", ["frames 10", CloseNote, "frames 10", "tapin " + Building + " 雇佣之家"], 10, "招募佣兵"),
        S(15, "bounty", ["frames 10", "tap " + Home + "/Image_work/Scroll View/Viewport/Content/one_work_yongbing_prefab"], 10, "任务详情"),
        Done(15, "bounty-taken", ["frames 10", "tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1"]),
        S(16, "tavern", ["frames 10", CloseNote, "frames 10", "tap " + Home + "/Image_juntuan/Image_buttons/comButton_zhaomu"], 10, "酒馆佣兵"),
        S(16, "mercenary", ["frames 10", "tapin Canvas/Panel_HeroList_GuYongBing/Canvas/Image_content 等级:"], 10, "招 募"),
        S(16, "hire-ask", ["frames 10", "tapin Canvas/Panel_HeroMsg 招 募"], 10, "吗？"),
        Done(16, "hired", ["frames 10", Sure]),
        S(17, "technologies", ["frames 10", CloseNote, "frames 10", Close("Panel_HeroList_GuYongBing"), "frames 10",
            "tap " + Home + "/Image_juntuan/Image_buttons/comButton_juntuankeji"], 10, "激 活"),
        Done(17, "activated", ["frames 10", "tapin Canvas/Panel_JunTuanKeJi 激 活"]),
        S(18, "schedule-offered", ["frames 10", CloseNote], 10, "加 入"),
        S(18, "scheduled", ["frames 10", "tapin Canvas/Panel_JunTuanKeJi 加 入"], 10, "排程中"),
        Done(18, "schedule-saved", ["frames 10", Close("Panel_JunTuanKeJi")]),
        S(19, "person", ["frames 10", CloseNote, "frames 10", Close("Panel_YongBingZhiJia"), "frames 10", Close("Panel_JianZhu"), "frames 10",
            "tapin " + Grid + " " + Giver], 10, "接受任务《"),
        S(19, "quest-detail", ["frames 10", "tapin " + TargetMenu + " 接受任务《"], 10, "任务详情"),
        Done(19, "quest-taken", ["frames 10", "tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1"]),
        Done(20, "quest-log", ["frames 10", CloseNote, "frames 10", "tap " + Menu + "menu_任务"]),
        S(21, "map", ["frames 10", CloseNote, "frames 10", Close("Panel_WorkList"), "frames 10", "tap " + Menu + "menu_地图"], 10, "当前连接"),
        S(21, "route", ["frames 10", "tap " + Map + "/Image_left/Image_map/Image_content/提瑞斯法林地/Image_dian/one_map_dian_prefab1"], 10, "路径："),
        Done(21, "departed", ["frames 10", "tap " + Map + "/Image_right/Image_chufa/comButton_chufa"]),
        S(21, "capital", ["frames 10", CloseNote], 120, "法师塔"),
        S(22, "craft-hall", ["frames 10", "tapin " + Grid + " 工匠大厅"], 10, "学习专业"),
        S(22, "professions", ["frames 10", "tapin " + Building + " 学习专业"], 10, "提 升"),
        // the follower slot of a profession row, tapped as a player taps it
        S(22, "slot", ["frames 10", "tap Canvas/Panel_ZhuanYe_Set/Canvas/Image_content/专业管理/Scroll View_item/Viewport/Content/one_zhuanye_manager_prefab/one_zhuanye_manager_hero_prefab1"], 10, "选择随从"),
        S(22, "learn-ask", ["frames 10", "tap " + HeroPicked], 10, "专业吗？"),
        Done(22, "learnt", ["frames 10", Sure]),
        S(23, "church", ["frames 10", CloseNote, "frames 10", Close("Panel_ZhuanYe_Set"), "frames 10", Close("Panel_JianZhu"), "frames 10", "tapin " + Grid + " 教堂"], 10, "学习配方"),
        S(23, "recipes", ["frames 10", "tapin " + Building + " 学习配方"], 10, "费用"),
        S(23, "recipe", ["frames 10", "tap Canvas/Panel_PeiFangXueXi/Canvas/Image_content/Scroll View/Content/one_goodsrow_prefab"], 10, "学 习"),
        Done(23, "recipe-learnt", ["frames 10", "tap Canvas/Panel_ZhuangBeiMsg/Canvas/Image_content/Image_menu/comButton1"]),
        S(24, "general", ["frames 10", CloseNote, "frames 10", Close("Panel_PeiFangXueXi"), "frames 10", Close("Panel_JianZhu"), "frames 10", "tap " + Menu + "menu_综合"], 10, "语言资料"),
        Done(24, "languages", ["frames 10", "tapin Canvas/Panel_ZongHeData 语言资料"]),
        S(25, "bank", ["frames 10", CloseNote, "frames 10", Close("Panel_HeroYuYan"), "frames 10", Close("Panel_ZongHeData"), "frames 10", "tapin " + Grid + " 银行"], 10, "扩展栏位"),
        S(25, "bag-slots", ["frames 10", "tapin " + Building + " 扩展栏位"], 10, "包裹空间"),
        // the slot's price is beyond the purse: the step is done by the tap, and the purchase is declined
        Done(25, "unopened-slot", ["frames 10", "tapin " + Slots + " 未开通"]),
        S(26, "open-slot", ["frames 10", CloseNote, "frames 10", "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton2", "frames 10",
            "tap " + Slots + "/Scroll View_baoguo/Viewport/Content/one_goodsrow_prefab"], 10, "物品选择"),
        Done(26, "bag-placed", ["frames 10", "tap " + Picked]),
        S(27, "storage", ["frames 10", CloseNote, "frames 10", Close("Panel_BaoGuo_KuoZhanLanWei"), "frames 10", "tapin " + Building + " 物品存取"], 10, "物品仓库"),
        Done(27, "stored", ["frames 10", "tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0", "frames 10", "tap " + Trade + "/Image_buttons/comButton_sure"]),
        S(28, "arms-hall", ["frames 10", CloseNote, "frames 10", Close("Panel_JianZhu"), "frames 10", "tapin " + Grid + " 战备大厅"], 10, "职业技能"),
        S(28, "class-skills", ["frames 10", "tapin " + Building + " 职业技能"], 10, "还没选择随从"),
        S(28, "follower", ["frames 10", "tap Canvas/Panel_Skill_Set/Canvas/Image_content/Image_top/one_heroselect_get_prefab"], 10, "选择随从"),
        S(28, "skill-list", ["frames 10", "tap " + HeroPicked], 10, "学 习"),
        S(28, "levels", ["frames 10", "tapin Canvas/Panel_Skill_Set 学 习"], 10, "学习 1 级技能"),
        Done(28, "skill-learnt", ["frames 10", "tapnear 学习 1 级技能 ImageSelect"]),
        S(29, "hero", ["frames 10", CloseNote, "frames 10", Close("Panel_Skill_Set"), "frames 10", Close("Panel_JianZhu"), "frames 10",
            "tap " + Menu + "menu_队伍", "waitfor 10 随从列表", "frames 10", "tap " + Roster + "/Image_list/Scroll View_heroList_up/Content/one_heroMsg_prefab"], 10, "随从信息"),
        S(29, "skill", ["frames 10", "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab1", "frames 10", "tapin " + Msg + "/Image_down/技能 火球术"], 10, "禁用"),
        Done(29, "disabled", ["frames 10", "tap Canvas/Panel_SkillMsg_chang/Canvas/Image_content/Image_buttons/comButton1"]),
        S(30, "arms-hall", ["frames 10", CloseNote, "frames 10", Close("Panel_HeroMsg"), "frames 10", Close("Panel_HeroList"), "frames 10", "tapin " + Grid + " 战备大厅"], 10, "训练假人"),
        // the step is the dummy's fight, not its menu: it completes back in the area after the fight was started
        S(30, "dummy", ["frames 10", "tapin " + Building + " 训练假人"], 10, "挑战1级训练假人"),
        S(30, "fight", ["frames 10", "tapin " + TargetMenu + " 挑战1级训练假人"], 30, "进度："),
        S(30, "portal", ["frames 10", "tapin " + Grid + " 撤离点"], 10, "紧急撤离"),
        S(30, "left", ["frames 10", "tapin " + TargetMenu + " 紧急撤离"], 60, Note(30)),
        Done(31, "log", ["frames 10", CloseNote, "frames 10", "tap " + Menu + "menu_日志"]),
        Done(32, "settings", ["frames 10", CloseNote, "frames 10", Close("Panel_Log_ShangHai"), "frames 10", "tap " + Menu + "menu_设置"]),
        S(33, "flight-point", ["frames 10", CloseNote, "frames 10", Close("Panel_GameSet"), "frames 10", "tapin " + Grid + " 飞行点"], 10, "开通飞行点"),
        Done(33, "activated", ["frames 10", "tapin " + TargetMenu + " 开通飞行点"]),
        new("guide-done", ["frames 10", CloseNote, "frames 10"], 10, "版本："),
    ];

    // the words a hint marks that describe rather than name a control
    private static readonly string[] Described = ["带黄色叹号的NPC", "紫色名字的那个"];

    private static readonly Regex Marked = new("<color=blue>(.*?)</color>", RegexOptions.Compiled);

    /// <summary>The controls step <paramref name="step"/>'s hint names (marked in blue), with the main character's name written in.</summary>
    private static IEnumerable<string> NamedControls(int step, string hero) =>
        Marked.Matches(GuideStepCatalogue.Rows[step - 1].Content.Replace("{0}", hero)).Select(m => m.Groups[1].Value).Where(w => !Described.Contains(w)).Distinct();

    // what the screens of a road step showed, leaving out the guide's own bar and notes, which repeat the hint
    private static IEnumerable<string> ScreenWords(string dump) => WindowSaves.Labels(dump)
        .Where(l => !l.Path.Contains("/Image_xinshouzhiyin/", StringComparison.Ordinal) && !l.Path.StartsWith("Canvas/Panel_showMessage", StringComparison.Ordinal))
        .Select(l => l.Text);

    [Fact]
    public void A_fresh_horde_save_plays_the_guide_from_its_first_step_to_its_last_through_the_panels_without_a_red_toast()
    {
        var (dir, data) = WindowRoad.NewRun("guide");
        var road = Road();
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road, settleFrames: 6));
        WindowRoad.Play(dir, data, "guide", lines, 420);
        WindowRoad.AssertDrawn(dir, road);
        string Dump(string name) => WindowRoad.DumpOf(dir, road, name);

        // the character the creation panel made, and the guide past its last step: the bar is gone, the save says so
        var made = WindowSaves.Labels(Dump("horde-undead-mage"));
        Assert.Contains(made, l => l.Path.EndsWith("/Image_zhenying/Text_zhenying", StringComparison.Ordinal) && l.Text == "部落");
        string hero = made.Single(l => l.Path == Create + "/Image_main/Image_choices/Image_name/Text_name").Text;
        Assert.DoesNotContain(WindowSaves.Labels(Dump("guide-done")), l => l.Path.Contains("/Image_xinshouzhiyin/", StringComparison.Ordinal));
        string stored = WindowSaves.WithDatabase(data, () =>
            UserService.Instance.GetUserSetByUKey(LocalDB.Select<User_Login>().ToList().Single().Id, "新手指引进度"));
        Assert.Equal("34", stored);

        // every control a hint names shows on the screens of its step, as the hint names it
        var missing = new List<string>();
        for (int step = FirstBarStep; step <= GuideStepCatalogue.Rows.Length; step++)
        {
            string prefix = "s" + step.ToString("00", CultureInfo.InvariantCulture) + "-";
            var words = road.Where(r => r.Name.StartsWith(prefix, StringComparison.Ordinal)).SelectMany(r => ScreenWords(Dump(r.Name))).ToList();
            Assert.NotEmpty(words);
            missing.AddRange(NamedControls(step, hero).Where(c => !words.Any(w => w.Contains(c, StringComparison.Ordinal))).Select(c => step + "：" + c));
        }
        Assert.True(missing.Count == 0, "named by a hint but not on its screens: " + string.Join("，", missing));
    }

    // the guide bar's first step, after the recruit trials
    private const int FirstBarStep = 5;
}
