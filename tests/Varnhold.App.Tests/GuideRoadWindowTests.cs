using System.Globalization;
using System.Text.RegularExpressions;
using Varnhold.Content;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The new-player guide from its first step to its last in the real window, as one game on a fresh data folder,
/// driven through the engine's input only, once for each side: a Horde undead mage or an Alliance human mage made in
/// the creation panel, the battle settings made quick, the four recruit trials won, and then every step of the guide
/// done in the panel it names, as its hint says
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
    private const string HeroSelect = "Canvas/Panel_HeroSelect";
    private const string HeroPicked = "Canvas/Panel_HeroSelect/Canvas/Image_content/List/Content/one_heroselect_prefab/Image_selectBox/Image_select";
    private const string Trade = "Canvas/Panel_GoodsJiaoHuan/Canvas/Image_content";
    private const string Home = "Canvas/Panel_YongBingZhiJia/Canvas/Image_content";
    private const string Building = "Canvas/Panel_JianZhu/Canvas/Image_content";
    private const string TargetMenu = "Canvas/Panel_MuBiaoMenu/Canvas/Image_content";
    private const string Slots = "Canvas/Panel_BaoGuo_KuoZhanLanWei/Canvas/Image_content/Image_spaces/Image_baoguo";
    private const string Map = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";
    // the guide's bar beside the scene, gone once the last step is done
    private const string GuideBar = "Canvas/Panel_main/Image_side/Image_showOtherMsg/Image_xinshouzhiyin";

    // the recruit of the starting team, on the field
    private const string Recruit = "新兵护卫";

    /// <summary>
    /// A side's road: its camp, the race and its description's first words, the trials' second follower (off the
    /// field), a quest giver standing in the home town, and the capital's map and its dot.
    /// </summary>
    public sealed record Side(string Camp, string Race, string RaceWords, string Benched, string Giver, string Map, int CapitalDot);

    public static readonly Side Horde = new("部落", "被遗忘者", "被遗忘者是挣脱了巫妖王控制的亡灵", "玛瑞拉", "执行官塞加德", "提瑞斯法林地", 1);
    public static readonly Side Alliance = new("联盟", "人类", "人类是联盟的中坚", "瑟琳娜", "威廉·匹斯特", "艾尔文森林", 2);

    public static TheoryData<string> Sides() => new() { Horde.Camp, Alliance.Camp };

    private static Side Of(string camp) => camp == Alliance.Camp ? Alliance : Horde;

    private static string Close(string panel) => TrialRoad.Close(panel);

    private static readonly string CloseNote = Close("Panel_showMessage");

    // as the guide names the step to the player: the dummy's step by the dummy's one name
    private static string Note(int step) => "完成新手指引：" + SameThingRows.PlainWords.Aggregate(GuideStepCatalogue.Rows[step - 1].Name,
        (name, word) => name.Replace(word, DisplayNames.OneName(word), StringComparison.Ordinal));

    // A road step of guide step n: its name starts with the step's number, so that the hint's words are looked for on its screens.
    private static RoadStep S(int n, string name, string[] actions, double wait, string waitFor) =>
        new("s" + n.ToString("00", CultureInfo.InvariantCulture) + "-" + name, actions, wait, waitFor);

    private static RoadStep Done(int n, string name, string[] actions) => S(n, name, actions, 10, Note(n));

    private static RoadStep[] Road(Side side) =>
    [
        new("save-list", [], 60, "还没创建存档"),
        TrialRoad.SaveCreated,
        TrialRoad.Creation,
        // the camp picked empties race and class: the description says what will show there (the chooser's row is
        // tapped, for the creation panel shows the camp it starts on beside it)
        new("camp", [
            "tap " + Create + "/Image_main/Image_choices/Image_zhenying/Button_zhenying", "waitfor 10 选择阵营", "tapin Canvas/Panel_ComSelect " + side.Camp,
            "waitin " + Create + "/Image_main/Image_choices/Image_zhenying/Text_zhenying " + side.Camp,
        ], 10, Create + " 选好种族和职业后"),
        new("race-mage", [
            "tap " + Create + "/Image_main/Image_choices/Image_zhongzu/Button_zhongzu", "waitfor 10 选择种族", "tapnear " + side.Race + " ImageSelect",
            "waitin " + Create + "/Image_main/Image_choices/Image_zhongzu/Text_zhongzu " + side.Race,
            "tap " + Create + "/Image_main/Image_choices/Image_zhiye/Button_zhiye", "waitfor 10 选择职业", "tapnear 法师 ImageSelect",
            "waitin " + Create + "/Image_main/Image_choices/Image_zhiye/Text_zhiye 法师",
        ], 10, side.RaceWords),
        new("home-area", ["keep hero " + Create + "/Image_main/Image_choices/Image_name/Text_name", "tap " + Create + "/Image_buttons/Button_create"], 60, "第一关！"),
        .. TrialRoad.QuickBattles,
        .. TrialRoad.Trials(),

        Done(5, "bag", [Close("Panel_showMessage_more"), CloseNote, "tap " + Menu + "menu_包裹"]),
        Done(6, "roster", [CloseNote, Close("Panel_BaoGuo"), "tap " + Menu + "menu_队伍"]),
        // the benched follower overflows the leadership: the recruit leaves the field first, as the hint says
        S(7, "recruit", [CloseNote, "tapin " + Roster + "/Image_msg " + Recruit], 10, "Canvas/Panel_HeroMsg 下 阵"),
        S(7, "recruit-out", ["tapin Canvas/Panel_HeroMsg 下 阵"], 10, "领导力："),
        S(7, "benched", ["tapin " + Roster + "/Image_list " + side.Benched], 10, "上 阵"),
        Done(7, "deployed", ["tapin Canvas/Panel_HeroMsg 上 阵"]),
        S(8, "hero", [CloseNote, "tap " + Roster + "/Image_list/Scroll View_heroList_up/Content/one_heroMsg_prefab"], 10, "随从信息"),
        S(8, "accessories", ["tap " + Msg + "/Image_up/Image_zhuangbei/Image_饰品"], 10, "物品选择"),
        Done(8, "worn", ["tap " + Picked]),
        Done(9, "skill", [CloseNote, "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab1", "tapin " + Msg + "/Image_down/技能 火球术"]),
        S(10, "states", [CloseNote, Close("Panel_SkillMsg_chang"), "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab3"], 10, "Canvas/Panel_HeroMsg 选择物品"),
        S(10, "potions", ["tap " + Msg + "/Image_down/状态/Image_buttons/comButton_jiacheng"], 10, "物品选择"),
        Done(10, "potion-used", ["tap " + Picked]),
        S(11, "behaviour", [CloseNote, "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab4"], 10, "Canvas/Panel_HeroMsg 自动使用物品"),
        S(11, "items", ["tap " + Msg + "/Image_down/行为/Scroll View_goods/one_goodsgezi_prefab0"], 10, "物品选择"),
        Done(11, "item-allowed", ["tap " + Picked, "tap " + Msg + "/Image_down/行为/Image_buttons/Image_save"]),
        Done(12, "strategy", [CloseNote, "tap " + Msg + "/Image_down/行为/Image_set/comButton_celve_cell/comButton_celve",
            "tap " + Msg + "/Image_down/行为/Image_buttons/Image_save"]),
        S(13, "inn", [CloseNote, Close("Panel_HeroMsg"), Close("Panel_HeroList"), "tapin " + Grid + " 旅店"], 10, Building + " 绑定炉石"),
        Done(13, "hearthstone", ["tapin " + Building + " 绑定炉石"]),
        S(14, "vendor", [CloseNote, "tapin " + Building + " 售 卖"], 10, "购买倍率"),
        S(14, "count", ["tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0"], 10, "数量选择"),
        S(14, "marked", ["tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure", "waitgone Canvas/Panel_Goods_CountSet"], 10, "获得:"),
        Done(14, "sold", ["tap " + Trade + "/Image_buttons/comButton_sure"]),
        S(15, "mercenary-home", [CloseNote, "tapin " + Building + " 雇佣之家"], 10, "招募随从"),
        S(15, "bounty", ["tap " + Home + "/Image_work/Scroll View/Viewport/Content/one_work_yongbing_prefab"], 10, "任务详情"),
        Done(15, "bounty-taken", ["tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1"]),
        S(16, "tavern", [CloseNote, "tap " + Home + "/Image_juntuan/Image_buttons/comButton_zhaomu"], 10, "酒馆佣兵"),
        S(16, "mercenary", ["tapin Canvas/Panel_HeroList_GuYongBing/Canvas/Image_content 等级:"], 10, "招 募"),
        S(16, "hire-ask", ["tapin Canvas/Panel_HeroMsg 招 募"], 10, "吗？"),
        Done(16, "hired", [Sure]),
        S(17, "technologies", [CloseNote, Close("Panel_HeroList_GuYongBing"),
            "tap " + Home + "/Image_juntuan/Image_buttons/comButton_juntuankeji"], 10, "激 活"),
        Done(17, "activated", ["tapin Canvas/Panel_JunTuanKeJi 激 活"]),
        S(18, "schedule-offered", [CloseNote], 10, "加 入"),
        // the step is done at 加 入, as its hint asks, with the panel still open
        Done(18, "scheduled", ["tapin Canvas/Panel_JunTuanKeJi 加 入", "waitfor 10 排程中"]),
        S(19, "person", [CloseNote, Close("Panel_JunTuanKeJi"), Close("Panel_YongBingZhiJia"), Close("Panel_JianZhu"),
            "tapin " + Grid + " " + side.Giver], 10, "接受任务《"),
        S(19, "quest-detail", ["tapin " + TargetMenu + " 接受任务《"], 10, "任务详情"),
        Done(19, "quest-taken", ["tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1"]),
        Done(20, "quest-log", [CloseNote, "tap " + Menu + "menu_任务"]),
        S(21, "map", [CloseNote, Close("Panel_WorkList"), "tap " + Menu + "menu_地图"], 10, "当前连接"),
        S(21, "route", ["tap " + Map + "/Image_left/Image_map/Image_content/" + side.Map + "/Image_dian/one_map_dian_prefab" + side.CapitalDot], 10, Map + " 路径："),
        Done(21, "departed", ["tap " + Map + "/Image_right/Image_chufa/comButton_chufa"]),
        S(21, "capital", [CloseNote], 120, Grid + " 法师塔"),
        S(22, "craft-hall", ["tapin " + Grid + " 工匠大厅"], 10, Building + " 学习专业"),
        S(22, "professions", ["tapin " + Building + " 学习专业"], 10, "提 升"),
        // the follower slot of a profession row, tapped as a player taps it
        S(22, "slot", ["tap Canvas/Panel_ZhuanYe_Set/Canvas/Image_content/专业管理/Scroll View_item/Viewport/Content/one_zhuanye_manager_prefab/one_zhuanye_manager_hero_prefab1"], 10, HeroSelect + " 选择随从"),
        S(22, "learn-ask", ["tap " + HeroPicked], 10, "专业吗？"),
        Done(22, "learnt", [Sure]),
        S(23, "church", [CloseNote, Close("Panel_ZhuanYe_Set"), Close("Panel_JianZhu"), "tapin " + Grid + " 教堂"], 10, Building + " 学习配方"),
        S(23, "recipes", ["tapin " + Building + " 学习配方"], 10, "费用"),
        S(23, "recipe", ["tap Canvas/Panel_PeiFangXueXi/Canvas/Image_content/Scroll View/Content/one_goodsrow_prefab"], 10, "学 习"),
        Done(23, "recipe-learnt", ["tap Canvas/Panel_ZhuangBeiMsg/Canvas/Image_content/Image_menu/comButton1"]),
        S(24, "general", [CloseNote, Close("Panel_PeiFangXueXi"), Close("Panel_JianZhu"), "tap " + Menu + "menu_综合"], 10, "Canvas/Panel_ZongHeData 语言面板"),
        Done(24, "languages", ["tapin Canvas/Panel_ZongHeData 语言面板"]),
        S(25, "bank", [CloseNote, Close("Panel_HeroYuYan"), Close("Panel_ZongHeData"), "tapin " + Grid + " 银行"], 10, Building + " 扩展栏位"),
        S(25, "bag-slots", ["tapin " + Building + " 扩展栏位"], 10, "包裹空间"),
        .. SlotSteps(side),
        S(27, "storage", [CloseNote, Close("Panel_BaoGuo_KuoZhanLanWei"), "tapin " + Building + " 物品存取"], 10, "物品仓库"),
        Done(27, "stored", ["tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0", "tap " + Trade + "/Image_buttons/comButton_sure"]),
        S(28, "arms-hall", [CloseNote, Close("Panel_JianZhu"), "tapin " + Grid + " 战备大厅"], 10, Building + " 职业技能"),
        S(28, "class-skills", ["tapin " + Building + " 职业技能"], 10, "还没选择随从"),
        S(28, "follower", ["tap Canvas/Panel_Skill_Set/Canvas/Image_content/Image_top/one_heroselect_get_prefab"], 10, HeroSelect + " 选择随从"),
        S(28, "skill-list", ["tap " + HeroPicked], 10, "学 习"),
        S(28, "levels", ["tapin Canvas/Panel_Skill_Set 学 习"], 10, "学习 1 级技能"),
        Done(28, "skill-learnt", ["tapnear 学习 1 级技能 ImageSelect"]),
        S(29, "hero", [CloseNote, Close("Panel_Skill_Set"), Close("Panel_JianZhu"),
            "tap " + Menu + "menu_队伍", "waitfor 10 随从列表", "tap " + Roster + "/Image_list/Scroll View_heroList_up/Content/one_heroMsg_prefab"], 10, "随从信息"),
        S(29, "skill", ["tap " + Msg + "/Image_down/comButtonGroup/comButton_tab1", "tapin " + Msg + "/Image_down/技能 火球术"], 10, "Canvas/Panel_SkillMsg_chang 禁用"),
        Done(29, "disabled", ["tap Canvas/Panel_SkillMsg_chang/Canvas/Image_content/Image_buttons/comButton1"]),
        S(30, "arms-hall", [CloseNote, Close("Panel_HeroMsg"), Close("Panel_HeroList"), "tapin " + Grid + " 战备大厅"], 10, Building + " 训练假人"),
        // the step is the dummy's fight, not its menu: it completes back in the area after the fight was started
        S(30, "dummy", ["tapin " + Building + " 训练假人"], 10, "挑战1级训练假人"),
        S(30, "fight", ["tapin " + TargetMenu + " 挑战1级训练假人"], 30, "进度："),
        S(30, "portal", ["tapin " + Grid + " 撤离点"], 10, "紧急撤离"),
        S(30, "left", ["tapin " + TargetMenu + " 紧急撤离"], 60, Note(30)),
        Done(31, "log", [CloseNote, "tap " + Menu + "menu_日志"]),
        Done(32, "settings", [CloseNote, Close("Panel_Log_ShangHai"), "tap " + Menu + "menu_设置"]),
        S(33, "flight-point", [CloseNote, Close("Panel_GameSet"), "tapin " + Grid + " 飞行点"], 10, TargetMenu + " 开通飞行点"),
        Done(33, "activated", ["tapin " + TargetMenu + " 开通飞行点"]),
        new("guide-done", [CloseNote, "waitgone " + GuideBar], 10, "版本："),
    ];

    // Steps 25 and 26 at the bank's slots. The Horde taps an unopened slot, whose price is beyond the purse: the step is
    // done by the tap, the purchase declined, and an open slot then offers the bag the step brought. The Alliance taps
    // an open empty slot, which does the step and opens the bag chooser: it waits for the step's bag and offers it
    // under the step's note, and the bag placed does the next step.
    private static RoadStep[] SlotSteps(Side side) => side == Horde
        ?
        [
            Done(25, "unopened-slot", ["tapin " + Slots + " 未开通"]),
            // the step's note lies under the purchase's confirmation it came beside: the confirmation is answered first
            S(26, "open-slot", ["tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton2", CloseNote,
                "tap " + Slots + "/Scroll View_baoguo/Viewport/Content/one_goodsrow_prefab"], 10, "物品选择"),
            Done(26, "bag-placed", ["tap " + Picked]),
        ]
        :
        [
            S(25, "open-slot", ["tap " + Slots + "/Scroll View_baoguo/Viewport/Content/one_goodsrow_prefab"], 10, Note(25)),
            // the step's note stands over the chooser, which waited for the step's bag
            S(26, "chooser", [CloseNote], 10, "Canvas/Panel_GoodsSelect 6格背包"),
            Done(26, "bag-placed", ["tap " + Picked]),
        ];

    // the words a hint marks that describe rather than name a control
    private static readonly string[] Described = ["带黄色叹号的NPC", "紫色名字的那个"];

    // the controls a hint names in plain words, as the screens of its step caption them
    private static readonly (int Step, string Control)[] NamedPlainly =
    [
        (7, "领导力"), (10, "选择物品"), (11, "自动使用物品"), (12, "战斗执行策略"), (16, "招募随从"), (17, "军团科技"),
        (18, "军团科技"), (18, "加入"), (21, "提交路线"), (24, "语言面板"), (29, "禁用"), (30, "NPC"),
    ];

    private static readonly Regex Marked = new("<color=blue>(.*?)</color>", RegexOptions.Compiled);

    /// <summary>The controls step <paramref name="step"/>'s hint names (marked in blue), with the main character's name written in.</summary>
    private static IEnumerable<string> NamedControls(int step, string hero) =>
        Marked.Matches(GuideStepCatalogue.Rows[step - 1].Content.Replace("{0}", hero)).Select(m => m.Groups[1].Value).Where(w => !Described.Contains(w))
            .Concat(NamedPlainly.Where(n => n.Step == step).Select(n => n.Control)).Distinct();

    private static string Unspaced(string text) => text.Replace(" ", "", StringComparison.Ordinal);

    // what the screens of a road step showed, leaving out the guide's own bar and notes, which repeat the hint
    private static IEnumerable<string> ScreenWords(string dump) => WindowSaves.Labels(dump)
        .Where(l => !l.Path.Contains("/Image_xinshouzhiyin/", StringComparison.Ordinal) && !l.Path.StartsWith("Canvas/Panel_showMessage", StringComparison.Ordinal))
        .Select(l => l.Text);

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_fresh_save_plays_the_guide_from_its_first_step_to_its_last_through_the_panels_without_a_red_toast(string camp)
    {
        var side = Of(camp);
        using var run = WindowRoad.NewRun(camp == Alliance.Camp ? "guide-alliance" : "guide");
        var (dir, data) = run;
        var road = Road(side);
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "guide", lines, 420);
        WindowRoad.AssertDrawn(dir, road);
        string Dump(string name) => WindowRoad.DumpOf(dir, road, name);

        // the character the creation panel made, and the guide past its last step: the bar is gone, the save says so
        var made = WindowSaves.Labels(Dump("race-mage"));
        Assert.Contains(made, l => l.Path.EndsWith("/Image_zhenying/Text_zhenying", StringComparison.Ordinal) && l.Text == side.Camp);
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
            // a caption spaced out on its button ("售 卖") is the word the hint names ("售卖")
            missing.AddRange(NamedControls(step, hero).Where(c => !words.Any(w => Unspaced(w).Contains(Unspaced(c), StringComparison.Ordinal))).Select(c => step + "：" + c));
        }
        Assert.True(missing.Count == 0, "named by a hint but not on its screens: " + string.Join("，", missing));
        AssertTextsReadAsTheGameWritesThem(road, Dump, hero);
    }

    private static readonly Regex SpacedLevel = new(@"\p{IsCJKUnifiedIdeographs} L\d", RegexOptions.Compiled);
    private static readonly Regex Cost = new(@"消耗(\d+)", RegexOptions.Compiled);
    private static readonly Regex EmptyField = new(@"(属性2|附伤)：\s*(\\n|\n|$)", RegexOptions.Compiled);

    // What the road's screens showed reads as the game writes its texts: the guide's hints name the menus as the guide
    // writes them, [队伍] and 《队伍》 alike, and the dummy by its one name; a
    // camp just picked has no lone rule in the creation's description; the region list writes L6 after a name; a
    // skill's cost names what it is paid in; the hero picker names the main character's passives, his race's among
    // them; a hero's page shows no empty field; and the church says its list is empty because all is learnt.
    private static void AssertTextsReadAsTheGameWritesThem(RoadStep[] road, Func<string, string> dump, string hero)
    {
        var all = road.ToDictionary(r => r.Name, r => WindowSaves.Labels(dump(r.Name)).ToList());
        var hints = all.Values.SelectMany(l => l).Where(l => l.Path.StartsWith(GuideBar + "/", StringComparison.Ordinal)).Select(l => l.Text).Distinct().ToList();
        Assert.NotEmpty(hints);
        Assert.Contains(hints, h => h.Contains("菜单[", StringComparison.Ordinal));
        Assert.Contains(hints, h => h.Contains("菜单《", StringComparison.Ordinal));
        Assert.DoesNotContain(hints, h => h.Contains("木桩", StringComparison.Ordinal));

        var creation = all["camp"].Where(l => l.Path.StartsWith(Create + "/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.Contains(creation, t => t.Contains(Varnhold.Client.Panel_main_create.NothingChosen, StringComparison.Ordinal));
        Assert.DoesNotContain(creation, t => t.Contains(Varnhold.Client.Panel_main_create.Rule, StringComparison.Ordinal));

        var regions = all["s21-map"].Where(l => l.Path.StartsWith("Canvas/Panel_Map_quyu/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.Contains(regions, t => Regex.IsMatch(t, @"\p{IsCJKUnifiedIdeographs}L\d"));
        Assert.DoesNotContain(regions, t => SpacedLevel.IsMatch(t));

        var skills = all.Where(kv => kv.Key is "s09-skill" or "s29-skill").SelectMany(kv => kv.Value)
            .Where(l => l.Path.StartsWith("Canvas/Panel_SkillMsg", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        var costs = skills.SelectMany(t => Cost.Matches(t).Select(m => t[(m.Index + m.Length)..])).ToList();
        Assert.NotEmpty(costs);
        Assert.All(costs, rest => Assert.Matches(@"^点(法力|怒气|能量)", rest));

        var picker = all.Where(kv => kv.Key is "s22-slot" or "s28-follower").SelectMany(kv => kv.Value)
            .Where(l => l.Path.StartsWith(HeroSelect + "/", StringComparison.Ordinal) && l.Text.StartsWith("名称：" + hero, StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.NotEmpty(picker);
        // the undead mage fights with the passive he learnt and his race's: both named, or counted
        Assert.All(picker, t => Assert.Matches(@"被动：(共 \d+ 个被动技能|\S+、\S+)", t));

        var pages = all.Values.SelectMany(l => l).Where(l => l.Path.StartsWith("Canvas/Panel_HeroMsg/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.Contains(pages, t => t.Contains("属性1：", StringComparison.Ordinal));
        Assert.DoesNotContain(pages, t => EmptyField.IsMatch(t));

        Assert.Contains(all["s23-recipe-learnt"], l => l.Path.StartsWith("Canvas/Panel_PeiFangXueXi/", StringComparison.Ordinal)
            && l.Text == Varnhold.Client.Panel_PeiFangXueXi.AllLearned);

    }

    // the guide bar's first step, after the recruit trials
    private const int FirstBarStep = 5;
}
