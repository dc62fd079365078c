/*
 * Tests the general data page and the ways from the scene and the town buildings into other
 * panels. The constructor sets the current area, builds the main scene and puts a headless system
 * shell in place of the shared one; Dispose puts the earlier shell back, since it is static and
 * would otherwise reach later tests. Open goes through the bottom menu, so the tests of the page
 * also cover its entry. The other tests open a building or the event exchange directly and look at
 * the form or message that follows.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The general data page, the event exchange, and the scene's and town buildings' ways into the legion, dispatch, mail and auction panels.</summary>
[Collection(ClientDatabase.Name)]
public class GeneralDataTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body, so this holds the
    /// shell that was in place before the replacement.
    /// </summary>
    private readonly ISystemShell _shell = SystemShell.Current;

    public GeneralDataTests()
    {
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        _main = LegionKit.Scene(_f);
        // The headless shell records the last link, which lets a test see whether a button tried
        // to open one.
        SystemShell.Current = new HeadlessShell();
    }

    public void Dispose()
    {
        // Restored first, so the static shell is back in place even if disposing the fixture
        // throws.
        SystemShell.Current = _shell;
        _f.Dispose();
    }

    private Panel_ZongHeData Open()
    {
        // Uses the menu's own handler in place of the fixture's Open, so a broken menu entry fails
        // here.
        _main.DoClickMenu("综合");
        _f.Frames();
        var p = Panels.Find<Panel_ZongHeData>(_main);
        Assert.True(p.IsOpen);
        return p;
    }

    [Fact]
    public void The_bottom_menus_entry_opens_the_page_and_its_buttons_the_reference_panels()
    {
        var p = Open();
        _f.Press(p.FactionsButton);
        Assert.True(Panels.Find<Panel_ShiLi>(p).IsOpen);
        _f.Frames(15);
        _f.Press(p.CodexButton);
        Assert.True(Panels.Find<Panel_GuaiWuTuJian_List>(p).IsOpen);
        _f.Frames(15);
        _f.Press(p.PassiveSkillsButton);
        Assert.True(Panels.Find<Panel_Skill_ZiLiao>(p).IsOpen);
    }

    /// <summary>
    /// Names and numbers pair up by position, and their order is checked too, as it is the order of
    /// the choices. Both factions offer 新兵护卫, but under different numbers, 12 and 13.
    /// </summary>
    [Theory]
    [InlineData("联盟", "艾维诺娅,瑟琳娜,新兵护卫", "1,3,12")]
    [InlineData("部落", "沙卡·骨矛,玛瑞拉,新兵护卫", "2,4,13")]
    public void Each_faction_is_offered_its_own_starter_followers(string zhenYing, string names, string numbers)
    {
        var starters = Panel_ZongHeData.StarterFollowers(zhenYing);
        Assert.Equal(names.Split(','), starters.Keys);
        Assert.Equal(numbers.Split(',').Select(int.Parse), starters.Values);
    }

    [Fact]
    public void A_starter_follower_is_claimed_once_and_one_the_save_already_has_is_refused()
    {
        var p = Open();
        _f.Press(p.StarterButton);
        // These are the followers of 联盟, the side the fixture's save belongs to.
        Assert.Equal(new[] { "艾维诺娅", "瑟琳娜", "新兵护卫" }, _f.AllChoices());
        // The save already has a follower of this name, so the claim is refused; the next pick
        // shows that a refusal does not use up the claim.
        _f.Pick("新兵护卫");
        Assert.Equal("已经拥有同名随从，需要流放掉才能领取", _f.Toast);
        _f.Frames(15);
        _f.Press(p.StarterButton);
        _f.Pick("瑟琳娜");
        Assert.Equal("已成功领取：瑟琳娜", _f.Toast);
        // The claimed follower must be in the client's list at once, without a reload by the test.
        Assert.Contains(CunDangManager.Instance.list_herosave, h => h.HName == "瑟琳娜");
    }

    [Fact]
    public void Continuing_the_main_line_gives_a_save_without_one_its_first_main_quest_and_says_a_second_time_it_is_not_broken()
    {
        // Checks the starting point: with a main quest already held, the first press would give
        // the refusal meant for the second. The list may be null in a save without quests.
        Assert.DoesNotContain(CunDangManager.Instance.currListWork ?? new List<Work>(), w => w.WSort == WorkService.Sort_ZhuXian);
        var p = Open();
        _f.Press(p.MainLineButton);
        Assert.Equal(("确定要<color=blue>续接可能断掉的主线任务</color>吗？\n<color=#BB3D00>没有断掉主线的不要乱点</color>", "操作确认"), _f.Sure());
        _f.Answer(true);
        Assert.Equal("续接主线任务成功", _f.Toast);
        var main = CunDangManager.Instance.currListWork.Single(w => w.WSort == WorkService.Sort_ZhuXian);
        // A save without a main quest starts at the first name of its faction's main line.
        Assert.Equal(Varnhold.Content.Work_BaseService.Instance.CreateWorkNameList_zhuxian("联盟")[0], main.WName);
        // Equal ids show that the client's quest is the very one the service stored, and Single
        // that it was stored once.
        Assert.Equal(main.Id, MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", "")).Single(w => w.WSort == WorkService.Sort_ZhuXian).Id);

        // Keeps the list object itself, so that the Assert.Same below proves the refusal left the
        // cache alone and did not swap in an equal list.
        var quests = CunDangManager.Instance.currListWork;
        _f.Frames(15);
        _f.Press(p.MainLineButton);
        _f.Answer(true);
        Assert.Equal(MainLineResume.NotBroken, _f.Toast);
        // The toast check compares plain text, while the form holds the text with its colour
        // markup, so both are looked at.
        Assert.Equal("<color=blue>" + MainLineResume.NotBroken + "</color>", _f.Form("Image_Waring").GetComponent<Image_Waring>().ShownText);
        Assert.Same(quests, CunDangManager.Instance.currListWork);
    }

    [Fact]
    public void The_chat_box_keeps_its_group_and_its_join_and_contact_buttons_are_not_open()
    {
        var p = Open();
        // both stand grey, as the buttons of what is not open do; the reference panels' buttons are lit
        Rgba Fill(UIButton b) => b.GameObject.GetComponent<UIImage>().Color;
        Assert.Equal((UITheme.ButtonSecondary, UITheme.ButtonSecondary), (Fill(p.JoinButton), Fill(p.ContactButton)));
        Assert.NotEqual(UITheme.ButtonSecondary, Fill(p.LanguagesButton));
        Assert.Equal(ChatGroupRows.Rows[0].Label, p.currChatQun_str);
        var shell = (HeadlessShell)SystemShell.Current;
        // Compared with the value before the press and not with a fixed one, so the check holds
        // whatever the shell starts with.
        string before = shell.LastLink;
        _f.Press(p.JoinButton);
        Assert.Equal(NotOpen.Text, _f.Toast);
        Assert.Equal(before, shell.LastLink);
        _f.Frames(60);
        // The clipboard is noted before the press in the same way: a contact button that copied
        // something would change it.
        string clip = Clipboard.Text;
        _f.Press(p.ContactButton);
        Assert.Equal(NotOpen.Text, _f.Toast);
        Assert.Equal(clip, Clipboard.Text);
        p.Close();
        Open();
        // The page is closed and opened again before this, and the chosen group must still be the
        // first one.
        Assert.Equal(ChatGroupRows.Rows[0].Label, p.currChatQun_str);
    }

    [Fact]
    public void The_chat_groups_name_stands_on_one_line_with_the_games_fonts()
    {
        // Replaces the fixture's text system before the page opens, so that the widths below come
        // from the game's font files.
        _f.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var p = Open();
        _f.Frames();
        var label = p.ChatSelectButton.Label;
        Assert.Equal(ChatGroupRows.Rows[0].Label, label.PlainText);
        float room = label.GameObject.WorldRect.Width;
        // Measures the label's text at its own font size and compares it with the label's real
        // width; a name any wider would not fit on one line.
        float need = label.Engine.Text.Measure(label.Text, label.FontSize, null).X;
        Assert.True(need <= room, "the group's name is " + need + " wide on a button of " + room);
    }

    [Fact]
    public void The_event_exchange_shows_the_event_and_a_plain_refusal_with_no_offers()
    {
        var p = _f.Open<Panel_HuoDong_DuiHuan>();
        p.LoadHuoDongDuiHuan(new User.HuoDongModel { HName = "丰收节", HShiXiao = "永久", HDesc = "田野里的庆典" });
        _f.Frames();
        // The whole text is compared, which also shows that a permanent event has no start and end
        // lines. The dated event below has them.
        Assert.Equal("当前活动：<color=#D9006C>丰收节</color>\n活动时效：<color=blue>永久</color>\n活动描述：\n<color=#336666>田野里的庆典</color>", p.EventText);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        // A refused load leaves the rows empty, while the event's own text is still shown.
        Assert.Empty(p.Rows);
        var dated = new User.HuoDongModel { HName = "节", HShiXiao = "限时", HTime_begin = new DateTime(2026, 5, 1, 8, 0, 0), HTime_end = new DateTime(2026, 5, 2, 8, 0, 0), HDesc = "" };
        Assert.Contains("\n起始时间：<color=#5B4B00>2026-05-01 08:00:00</color>\n结束时间：<color=#5B4B00>2026-05-02 08:00:00</color>", Panel_HuoDong_DuiHuan.EventShow(dated));
    }

    [Fact]
    public void An_offer_allows_what_its_limit_and_the_bags_largest_stack_pay_for()
    {
        // Ten pieces of cloth are the means for the offers below: at a cost of 3 they pay for 10 /
        // 3 = 3 whole exchanges, and the tenth piece is left over.
        LegionKit.AddToBag(_f, "亚麻布", 10);
        User.HuoDongDuiHuanModel Offer(int limit, int done, int cost) => new()
        {
            Count_xianding = limit, Count_duihuan = done, Obj_GoodsGet = new User.HuoDongHuiHuanGoodsModel { GName = "铜矿石", GCount = 1 },
            List_GoodsNeed = new List<User.HuoDongHuiHuanGoodsModel> { new() { GName = "亚麻布", GCount = cost } },
        };
        // A limit of 0 means no limit, so here the cloth alone decides.
        Assert.Equal(3, Panel_HuoDong_DuiHuan.MostExchanges(Offer(0, 0, 3)));
        // The limit is used up, 2 - 2 = 0, although the cloth would pay for ten.
        Assert.Equal(0, Panel_HuoDong_DuiHuan.MostExchanges(Offer(2, 2, 1)));
        // With neither a limit nor needed goods nothing bounds the number, so the constant for
        // unlimited comes back.
        Assert.Equal(Panel_HuoDong_DuiHuan.Unlimited, Panel_HuoDong_DuiHuan.MostExchanges(new User.HuoDongDuiHuanModel()));
        // Null stands for goods the bag does not hold and gives a message instead of throwing.
        Assert.Equal("<color=#BB3D00>包裹中没有此类物品！</color>", Panel_HuoDong_DuiHuan.HeldText(null));
    }

    [Fact]
    public void The_churchs_event_exchange_says_no_event_runs()
    {
        var building = _f.Open<Panel_JianZhu>();
        building.LoadJianZhu("教堂", MapManager.Instance.GetNpcModelListByTiaoJian(UserManager.Instance.GetCurrQuYuName(), "教堂"), null, null);
        _f.Frames();
        building.DoGongNeng("活动兑换");
        _f.Frames();
        Assert.Equal(Panel_HuoDong_DuiHuan.NoEvent, _f.Toast);
    }

    /// <summary>
    /// All four keys are tried on the same building, an inn without people, so the function's key
    /// decides which panel opens and not the building's kind.
    /// </summary>
    [Theory]
    [InlineData("派遣", typeof(Panel_PaiQian))]
    [InlineData("雇佣之家", typeof(Panel_YongBingZhiJia))]
    [InlineData("拍卖物品", typeof(Panel_PaiMaiHang))]
    [InlineData("主城兑换", typeof(Panel_ShiLi_DuiHuan))]
    public void The_town_buildings_functions_open_the_built_panels(string key, Type panel)
    {
        var building = _f.Open<Panel_JianZhu>();
        building.LoadJianZhu("旅店", new List<Map.NPCModel>(), null, null);
        _f.Frames();
        building.DoGongNeng(key);
        _f.Frames(5);
        // Forms are found by name, so each panel's form has to carry the name of its type.
        var form = _f.Form(panel.Name);
        Assert.True(form != null && form.ActiveSelf, panel.Name);
        // the one of them that acts on the area finds the scene beside it
        if (form.GetComponent<Panel_YongBingZhiJia>() is { } home) Assert.Same(SceneSeams.Of<IAreaTargets>(_main), home.Targets);
    }

    [Fact]
    public void The_mailbox_target_opens_the_mailbox()
    {
        // A target of type 建筑 named 邮箱 must lead to the mailbox.
        _main.OnClickMuBiao(new Map.QuYuMuBiao { MType = "建筑", MName = "邮箱", Id = 1 });
        _f.Frames();
        // The null-conditional turns a panel that was never made into a failed assertion instead
        // of an exception.
        Assert.True(Panels.Find<Panel_YouJianList>(_main)?.IsOpen == true);
    }
}
