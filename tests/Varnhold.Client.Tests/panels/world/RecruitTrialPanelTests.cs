/*
 * Drives the recruit trial panel from opening through drawing its four rows to starting a
 * challenge, with WorldRoutes giving the server's answers or refusals. Open sets the level list's
 * answer, loads the panel at a guide step and replaces StartFight, so that a started fight lands
 * in _fought. The tests then read rows and dialog from the canvas and check the toast, the
 * recorded calls and whether the panel still shows. Each answer must be set before the load or
 * press that asks for it.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public sealed class RecruitTrialPanelTests : IDisposable
{
    private const string C = "Panel_main_shilian/Canvas/Image_content/";
    private readonly WorldPanelFixture _f = new();
    /// <summary>
    /// Filled only through the replaced StartFight, so an empty list means that no fight was handed
    /// over.
    /// </summary>
    private readonly List<GuanQia> _fought = new();

    /// <summary>
    /// The user is set first because the next line indexes the first saved hero and would throw on
    /// an empty list.
    /// </summary>
    public RecruitTrialPanelTests()
    {
        WorldFixture.SetUser("闪金镇");
        CunDangManager.Instance.list_herosave[0].HSort = "人类";
    }

    public void Dispose() => _f.Dispose();

    private static GuanQia.HeroFenBuModel Group(string name, int count, string face = "") => new() { HName = name, HCount = count, HImg_no = face };

    /// <summary>
    /// Each array is one stage, numbered from 1 in the order given; each group inside it is one
    /// kind of monster with its count.
    /// </summary>
    private static GuanQia Level(int order, params GuanQia.HeroFenBuModel[][] stages) => new()
    {
        GName = "新兵试炼" + order, GNanDu = 0, GLevel = order,
        GRecordList = stages.Select((s, i) => new GuanQia.GuanQiaRecordModel { ROrder = i + 1, RGuaiWuFenBuList = s.ToList() }).ToList(),
    };

    /// <summary>
    /// The levels differ on purpose: level 2 has a face only in its second stage, level 3 has none
    /// and repeats a monster across stages, and level 4 has a single group with an empty face.
    /// </summary>
    private static List<GuanQia> FourLevels() =>
    [
        Level(1, [Group("染病的幼狼", 1, "野兽123")]),
        Level(2, [Group("狗头人歹徒", 1)], [Group("狗头人歹徒", 1, "狗头人7")]),
        Level(3, [Group("狗头人劳工", 2), Group("狗头人苦工", 1)], [Group("狗头人劳工", 2)]),
        Level(4, [Group("迪菲亚窃贼", 1, "")]),
    ];

    private Panel_main_shilian Open(int order, List<GuanQia> levels = null)
    {
        // Without levels of its own a test gets the four above.
        WorldRoutes.Answer(Panel_main_shilian.Route, MyTool.ToJSON(levels ?? FourLevels()));
        var p = _f.Open<Panel_main_shilian>(Panel_main_shilian.Name);
        p.StartFight = g => _fought.Add(g);
        p.LoadXinBingShiLian(order);
        _f.Frames();
        return p;
    }

    private GameObject Row(int n) => _f.Ui.Canvas.Find(C + "Image_tiaozhan" + n);
    private string RowText(int n) => Row(n).Find("Text_msg").GetComponent<UIText>().Text;
    private string Dialog => _f.Form<Panel_main_shilian>(Panel_main_shilian.Name).DialogText;

    [Theory]
    [InlineData(1, "第一关！")]
    [InlineData(3, "第三关！")]
    [InlineData(4, "第四关！")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void Only_the_row_of_the_guide_step_can_be_challenged_and_the_instructor_speaks_for_that_step(int order, string opening)
    {
        Open(order);
        // Steps 0 and 5 match no row, so all four buttons must be off for them.
        for (int n = 1; n <= 4; n++) Assert.Equal(n == order, Row(n).Find("Button_tiaozhan").ActiveSelf);
        // The empty case needs equality, since every text starts with the empty string.
        if (opening == "") Assert.Equal("", Dialog);
        else Assert.StartsWith(opening, Dialog);
        Assert.Equal("Hero_Face/人型3223", _f.Ui.Canvas.Find(C + "Image_top/Image_jiaoguan").GetComponent<UIImage>().Sprite);
    }

    [Theory]
    [InlineData(true)]   // refused (the disk under the store is full)
    [InlineData(false)]  // an answer that does not read as levels
    public void Levels_that_could_not_be_read_are_told_in_the_panel_with_nothing_to_challenge(bool refused)
    {
        if (refused) WorldRoutes.Refuse(Panel_main_shilian.Route, "操作没有完成，存档没有改动。磁盘空间不足：/数据\n请清理出一些磁盘空间后再试。");
        else WorldRoutes.Answer(Panel_main_shilian.Route, "不是关卡");
        // Opened by hand, because Open would set its own readable answer for this route.
        var p = _f.Open<Panel_main_shilian>(Panel_main_shilian.Name);
        p.StartFight = g => _fought.Add(g);
        p.LoadXinBingShiLian(1);
        _f.Frames();

        Assert.Equal(Panel_main_shilian.UnreadText, Dialog);
        for (int n = 1; n <= 4; n++)
        {
            Assert.False(Row(n).Find("Button_tiaozhan").ActiveSelf);
            Assert.Equal("", RowText(n));
        }
    }

    [Fact]
    public void A_row_lists_each_monster_once_with_its_count_summed_over_every_stage()
    {
        Open(1);
        // Level 3 has two "狗头人劳工" in each of its two stages, which sum to 4, and one "狗头人苦工" in
        // the first. Monsters stand in the order they are first met, joined with "、".
        Assert.Equal("关卡：<color=#A23400>新兵试炼3</color>    难度：<color=red>0</color>"
            + "\n怪物：<color=#5B5B00>狗头人劳工 × <color=red>4</color>、狗头人苦工 × <color=red>1</color></color>", RowText(3));
        Assert.Contains("狗头人歹徒 × <color=red>2</color>", RowText(2));
    }

    [Fact]
    public void The_face_is_the_first_one_found_walking_the_stages_and_empty_without_any()
    {
        var levels = FourLevels();
        Assert.Equal("野兽123", Panel_main_shilian.GetImgNoFromGuanQia(levels[0]));
        // The group in the first stage has an empty face, so the search goes on to the second
        // stage instead of stopping there.
        Assert.Equal("狗头人7", Panel_main_shilian.GetImgNoFromGuanQia(levels[1]));
        Assert.Equal("", Panel_main_shilian.GetImgNoFromGuanQia(levels[2]));
        // A level with no stages filled in gives an empty face rather than an exception.
        Assert.Equal("", Panel_main_shilian.GetImgNoFromGuanQia(new GuanQia()));
        Open(1, levels);
        var none = Row(3).Find("Image_face").GetComponent<UIImage>();
        Assert.Equal(("", null), (none.Icon, none.Glyph));
        var beast = Row(1).Find("Image_face").GetComponent<UIImage>();
        Assert.Equal(("", "wolf-howl"), (beast.Icon, beast.Glyph)); // a beast's face: the beasts' icon, no sign
    }

    [Fact]
    public void The_challenge_builds_the_current_trial_level_and_hands_it_to_the_fight_then_hides()
    {
        // Pressing the button asks this second route for the level, and it is the level in this
        // answer that reaches the fight.
        WorldRoutes.Answer("GuanQia/CreateGuanQiaObjByGName", MyTool.ToJSON(new GuanQia { GName = "新兵试炼2" }));
        Open(2);
        Row(2).Find("Button_tiaozhan").GetComponent<UIButton>().Press();
        _f.Frames();
        var call = WorldRoutes.Calls.Last();
        // The level's name comes first in the request, taken from the row that was pressed.
        Assert.Equal(("GuanQia/CreateGuanQiaObjByGName", "新兵试炼2,1,1,0"), (call.Route, string.Join(",", call.Model.DataList1)));
        Assert.Equal("新兵试炼2", Assert.Single(_fought).GName);
        Assert.False(_f.Shown(Panel_main_shilian.Name));
    }

    [Fact]
    public void A_fallen_team_is_told_so_and_asks_for_no_level()
    {
        Open(2);
        var main = Varnhold.Client.Heroes.HeroManager.Instance.GetHero_saveByZhuJue();
        Assert.NotNull(main);
        // Set after the panel is open, so the refusal shows that the hero's state is read at the
        // press and not only at loading.
        main.HIsSiWang = 1;
        // Counted after opening, which makes its own request for the list; an unchanged count then
        // shows that the press sent nothing.
        int calls = WorldRoutes.Calls.Count;
        Row(2).Find("Button_tiaozhan").GetComponent<UIButton>().Press();
        _f.Frames();
        Assert.Equal(Panel_main.TeamFallenText, RichText.PlainText(_f.Toast));
        Assert.Equal(calls, WorldRoutes.Calls.Count);
        Assert.Empty(_fought);
        Assert.True(_f.Shown(Panel_main_shilian.Name));
    }

    [Fact]
    public void A_refused_challenge_toasts_and_the_panel_stays()
    {
        // Only the route for building a level is refused; the list still loads, so row 1 has its
        // button to press.
        WorldRoutes.Refuse("GuanQia/CreateGuanQiaObjByGName", "主角还没上阵");
        Open(1);
        Row(1).Find("Button_tiaozhan").GetComponent<UIButton>().Press();
        _f.Frames();
        Assert.Equal("主角还没上阵", RichText.PlainText(_f.Toast));
        Assert.Empty(_fought);
        // The panel hides only once a level is handed to the fight, so after a refusal the player
        // can press again.
        Assert.True(_f.Shown(Panel_main_shilian.Name));
    }

    [Fact]
    public void An_unreadable_level_list_toasts_and_draws_nothing()
    {
        WorldRoutes.Answer(Panel_main_shilian.Route, "不是列表");
        var p = _f.Open<Panel_main_shilian>(Panel_main_shilian.Name);
        p.LoadXinBingShiLian(1);
        _f.Frames();
        Assert.Equal("读取关卡列表失败", RichText.PlainText(_f.Toast));
        Assert.Equal("", RowText(1));
        // Step 1 would normally turn this button on; with no level read it stays off.
        Assert.False(Row(1).Find("Button_tiaozhan").ActiveSelf);
    }
}
