/*
 * Covers three quest panels: the detail with its menu entries and rewards, the paged list of
 * quests a map offers, and the dialogue panel with its talk, claim and hand-in pages. Pure text
 * and face helpers are called directly, while the panels are loaded, given frames and pressed.
 * Tests of a service answer first accept a quest through Accept, so that the service and the cache
 * hold the same quest; display tests use a quest built by Quest, which the service does not know.
 * The session's region, set in the constructor, decides which givers count as being elsewhere.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The quest detail, the map's available quests and the dialogue pages on a real save in 闪金镇.</summary>
[Collection(ClientDatabase.Name)]
public class QuestPanelTests : IDisposable
{
    private const string Giver = "威廉·匹斯特", Talk = "丢失的项链";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public QuestPanelTests()
    {
        // The region is set before any panel opens, since the map's list compares it with the
        // giver's region to decide whether to offer a locate entry.
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The conversation and goods lists start empty instead of null, so tests can add rows to them
    /// directly. The reward stays null unless given, which is the case of a quest without a reward
    /// record.
    /// </summary>
    private static Work Quest(string name, string fromQuYu = "", string fromNpc = "", Work.WorkJiangLi reward = null) =>
        new() { Id = 7, WName = name, WSort = "支线", WType = "对话", WLevel = 3, WFromQuYu = fromQuYu, WFromNPC = fromNpc, WJiangLiObj = reward, WList_DuiHua = new(), WList_Goods = new() };

    /// <summary>
    /// Asks the service and not the cache, so a check against it shows what was really stored.
    /// </summary>
    private List<Work> Held() => MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", ""));

    /// <summary>
    /// Adds the quest on the service, reads the list back and puts it in the cache, in that order,
    /// so the panel works on a quest with its stored id. Single throws when the name is missing or
    /// held twice, which stops a test with a bad setup early.
    /// </summary>
    private Work Accept(string name)
    {
        _f.Route("Work/AddWorkByName", name, "0");
        var list = Held();
        CunDangManager.Instance.currListWork = list;
        return list.Single(w => w.WName == name);
    }

    [Fact]
    public void The_detail_shows_the_first_four_entries_in_order_and_a_pressed_one_answers_and_closes()
    {
        var picked = new List<string>();
        // Five entries for four buttons: 戊 falls away. The ordered dictionary keeps the order in
        // which entries were added, the value is the label and the key is the answer, so the third
        // button shows 三 and answers 丙.
        var menu = new OrderedDictionary<string, string> { ["甲"] = "一", ["乙"] = "二", ["丙"] = "三", ["丁"] = "四", ["戊"] = "五" };
        var p = _f.Open<Panel_WorkMsg>();
        p.LoadWorkMsg(Quest("送信"), menu, picked.Add);
        _f.Frames();
        Assert.Equal(new[] { "一", "二", "三", "四" }, p.Entries.Select(b => b.Label.Text));
        Assert.All(p.Entries, b => Assert.True(b.GameObject.ActiveInHierarchy));
        _f.Press(p.Entries[2]);
        Assert.Equal(new[] { "丙" }, picked);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void A_long_detail_shows_it_scrolls_and_scrolls_down_to_its_last_reward()
    {
        // A real quest with a long text is needed here, since the scroll bar is expected to show
        // when the text runs past its view.
        var w = MyTool.FromJSON<Work>(_f.Route("Work/CreateWorkByWName", "废土的公正1"));
        var p = _f.Open<Panel_WorkMsg>();
        p.LoadWorkMsg(w, null, _ => { });
        // Several frames pass before the scroll bar and the rectangles are read, and two more
        // after the position changes.
        _f.Frames(5);
        var view = p.Text.GameObject.GetComponent<UIScrollView>();
        var bar = view.GameObject.Find("Scrollbar").GetComponent<UIScrollBar>();
        Assert.True(bar.Shown, "the detail's text runs past its view without a sign");
        view.VerticalNormalizedPosition = 0;
        _f.Frames(2);
        // at the bottom the last line of the text stands inside the view
        Assert.True(view.Content.WorldRect.Bottom <= view.Viewport.WorldRect.Bottom + 0.5f);
        Assert.Contains("经验 × ", p.ShownText);
    }

    [Fact]
    public void A_detail_without_entries_closes_by_its_frame_and_answers_nothing()
    {
        var picked = new List<string>();
        var p = _f.Open<Panel_WorkMsg>();
        // A null menu is allowed and hides the entry buttons. Escape then closes the detail
        // without reaching the callback.
        p.LoadWorkMsg(Quest("送信"), null, picked.Add);
        _f.Frames();
        Assert.All(p.Entries, b => Assert.False(b.GameObject.ActiveSelf));
        _f.Engine.Keyboard.Press(EditKey.Escape);
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Empty(picked);
    }

    /// <summary>
    /// The hero face needs a known person in the region. A missing region, a region without a
    /// person and a person nobody knows each give the notice board.
    /// </summary>
    [Theory]
    [InlineData("", "", "Img_JianZhu/告示")]
    [InlineData("闪金镇", "", "Img_JianZhu/告示")]
    [InlineData("闪金镇", "不认识的人", "Img_JianZhu/告示")]
    [InlineData("闪金镇", Giver, "Hero_Face/")]
    public void The_givers_face_falls_back_to_the_notice_board(string quYu, string npc, string expected)
    {
        Assert.StartsWith(expected, Panel_WorkMsg.FaceOf(Quest("送信", quYu, npc)));
    }

    [Fact]
    public void Rewards_show_a_gold_cell_first_and_none_without_a_reward_record()
    {
        var p = _f.Open<Panel_WorkMsg>();
        // Money without goods fills one cell, whose count label is the amount, 120.
        p.LoadWorkMsg(Quest("送信", reward: new Work.WorkJiangLi { JMoney = 120, JGoodsStr = "" }), null, null);
        _f.Frames();
        Assert.Single(p.RewardCells, c => c.GameObject.ActiveSelf);
        Assert.Equal("120", p.RewardCells[0].CountLabel.Text);
        // The same open panel is loaded again with a quest that has no reward record, so the gold
        // cell of the first load must be hidden and not left standing.
        p.LoadWorkMsg(Quest("送信"), null, null);
        _f.Frames();
        Assert.DoesNotContain(p.RewardCells, c => c.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_maps_quests_list_what_may_be_taken_with_a_locate_only_for_givers_elsewhere()
    {
        var p = _f.Open<Panel_WorkList_CanGet>();
        string located = null;
        p.LoadWorkListCanGet("艾尔文森林", r => located = r);
        _f.Frames();
        Assert.NotEmpty(p.Rows);
        // CurrIndex counts from zero, so the first page is index 0.
        Assert.Equal(1, p.Pager.CurrIndex + 1);
        var here = p.Rows.First(r => r.Work.WFromQuYu == "闪金镇");
        // The stored region is 闪金镇 but the label reads 金辉镇: rows are picked by the stored name,
        // and the shown name is a conversion for display.
        Assert.Contains("\n<color=#5B4B00>金辉镇</color>", here.Label.Text);
        Assert.False(here.DoneMark.ActiveSelf || here.SelectMark.ActiveSelf);
        _f.Press(here.Button);
        var detail = Panels.Find<Panel_WorkMsg>(p);
        Assert.True(detail.IsOpen);
        // This giver is in the region the session stands in, so there is nothing to locate and the
        // detail has no entries.
        Assert.All(detail.Entries, b => Assert.False(b.GameObject.ActiveSelf));
        detail.Close();

        // Rows holds the current page, so this relies on the first page having a giver in another
        // region; the check below reports it if the data changes.
        var elsewhere = p.Rows.FirstOrDefault(r => !string.IsNullOrEmpty(r.Work.WFromQuYu) && r.Work.WFromQuYu != "闪金镇");
        Assert.NotNull(elsewhere);
        _f.Frames(15);
        _f.Press(elsewhere.Button);
        Assert.True(detail.Entries[0].GameObject.ActiveSelf);
        _f.Press(detail.Entries[0]);
        // The answer reaches the opener of the list, and the list closes along with the detail.
        // The path kept in the session ends in the giver's region, while isKaiQiXunLu stays false.
        Assert.Equal("定位", located);
        Assert.False(p.IsOpen);
        Assert.Equal(elsewhere.Work.WFromQuYu, SessionState.Instance.list_movelujing.Last());
        Assert.False(SessionState.Instance.isKaiQiXunLu);
    }

    [Theory]
    [InlineData(false, "金辉镇")]
    [InlineData(true, "闪金镇")]
    public void The_maps_quests_name_the_givers_region_as_the_map_shows_it(bool tarn, string town)
    {
        // The flag is static and would carry over into later tests, so the finally block puts it
        // back even when an assertion fails.
        SessionState.isTarnModel = tarn;
        try
        {
            var p = _f.Open<Panel_WorkList_CanGet>();
            p.LoadWorkListCanGet("艾尔文森林", null);
            _f.Frames();
            // The filter uses the stored name in both cases; the flag changes the label alone, 金辉镇
            // when false and 闪金镇 when true.
            var rows = p.Rows.Where(r => r.Work.WFromQuYu == "闪金镇").ToList();
            Assert.NotEmpty(rows);
            Assert.All(rows, r => Assert.EndsWith("\n<color=#5B4B00>" + town + "</color>", r.Label.Text));
        }
        finally { SessionState.isTarnModel = false; }
    }

    [Fact]
    public void A_full_page_of_the_maps_quests_stands_inside_its_frame_above_its_pager()
    {
        var p = _f.Open<Panel_WorkList_CanGet>();
        p.LoadWorkListCanGet("艾尔文森林", null);
        _f.Frames();
        // More than one page guarantees that the first one is full, which is the tightest case for
        // the layout.
        Assert.True(p.Pager.TotPage > 1, p.Pager.TotPage + " pages");
        Assert.Equal(p.Pager.pageSize, p.Rows.Count);
        FrameLayout.AssertInside(_f, p);
        var pager = p.Pager.GameObject.WorldRect;
        // Screen positions grow downwards, so a row is above the pager when its bottom is not
        // greater than the pager's top. One unit is allowed for rounding.
        Assert.All(p.Rows, r => Assert.True(r.GameObject.WorldRect.Bottom <= pager.Y + 1, r.GameObject.WorldRect + " over the pager at " + pager));
    }

    [Fact]
    public void A_map_without_quests_to_take_shows_an_empty_page()
    {
        var p = _f.Open<Panel_WorkList_CanGet>();
        p.LoadWorkListCanGet("没有的地图", null);
        _f.Frames();
        Assert.Empty(p.Rows);
        // An unknown map counts as having no quests; it is not reported to the player as an error.
        Assert.Equal("", _f.Toast);
    }

    [Fact]
    public void The_header_names_faction_and_giver_only_when_known_and_always_ends_with_the_rule()
    {
        var w = Quest("送信");
        w.WDesc = "把信送到";
        // The quest has no faction and an empty giver, so both lines must be left out entirely and
        // not shown with blank values.
        string bare = Panel_Work_DuiHua.GetWorkMsgUp(w);
        Assert.DoesNotContain("发布势力", bare);
        Assert.DoesNotContain("发布人", bare);
        // The closing rule is 45 hyphens on a line of its own.
        Assert.EndsWith("\n" + new string('-', 45), bare);
        w.WFromShiLi = "暴风城";
        w.WFromNPC = Giver;
        string full = Panel_Work_DuiHua.GetWorkMsgUp(w);
        // the faction reads as the quest detail names it, a hidden giver without its mark
        Assert.Contains("\n发布势力：<color=#424200>" + ShiLiManager.Instance.GetShiLiShowName("暴风城") + "</color>\n发布人：<color=#424200>" + Giver + "</color>\n任务描述：", full);
        // The leading question mark marks a hidden giver. It is stripped, so the line is the same
        // as for the plain name.
        w.WFromNPC = "?" + Giver;
        Assert.Contains("\n发布人：<color=#424200>" + Giver + "</color>", Panel_Work_DuiHua.GetWorkMsgUp(w));
    }

    /// <summary>
    /// The slash decides: a name without one gets the Hero_Face/ folder in front, and a path that
    /// already has a folder is used as it is.
    /// </summary>
    [Theory]
    [InlineData("人型1", "Hero_Face/人型1")]
    [InlineData("Img_JianZhu/告示", "Img_JianZhu/告示")]
    public void A_face_without_a_folder_is_a_hero_face(string given, string shown) => Assert.Equal(shown, Panel_Work_DuiHua.FacePathOf(given));

    [Fact]
    public void The_talk_page_shows_each_untalked_reply_of_the_person_in_order()
    {
        var w = Quest("问路");
        // Of the four rows, 乙 is already talked through and 丙 belongs to someone else, so 甲 and 丁
        // remain, in list order.
        w.WList_DuiHua.Add(new Work.WorkDuiHua { NPCName = "老约翰", IsDuiHua = 0, NPCHuiFu = "甲" });
        w.WList_DuiHua.Add(new Work.WorkDuiHua { NPCName = "老约翰", IsDuiHua = 1, NPCHuiFu = "乙" });
        w.WList_DuiHua.Add(new Work.WorkDuiHua { NPCName = "别人", IsDuiHua = 0, NPCHuiFu = "丙" });
        w.WList_DuiHua.Add(new Work.WorkDuiHua { NPCName = "老约翰", IsDuiHua = 0, NPCHuiFu = "丁" });
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkDuiHua(w, "老约翰", "人型1", null);
        _f.Frames();
        // Each reply has its own colour tag, and the replies follow one another without a
        // separator.
        Assert.EndsWith("\n<color=#0000C6>甲</color><color=#0000C6>丁</color>", p.ShownText);
        Assert.Equal("任务对话", p.PageTitle);
        Assert.Equal("Hero_Face/人型1", p.FacePath);
    }

    [Fact]
    public void The_last_conversation_hands_the_quest_in_at_once_and_the_reward_shows()
    {
        var w = Accept(Talk);
        // Single makes sure exactly one conversation is still open, so finishing it completes the
        // quest and can trigger the hand-in.
        var row = w.WList_DuiHua.Single(d => d.IsDuiHua == 0);
        int called = 0;
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkDuiHua(w, row.NPCName, "人型1", () => called++);
        _f.Frames();
        _f.Press(p.DoneButton, 10);
        Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
        Assert.False(p.IsOpen);
        // The callback runs once although one press both ends the conversation and hands the quest
        // in.
        Assert.Equal(1, called);
        Assert.DoesNotContain(Held(), x => x.WName == Talk);
    }

    [Fact]
    public void A_refused_conversation_leaves_the_page_open_with_the_services_words()
    {
        var w = Accept(Talk);
        var p = _f.Open<Panel_Work_DuiHua>();
        // This person has no conversation in the quest, so the refusal comes from the service. The
        // page stays open so that the player can read it.
        p.LoadWorkDuiHua(w, "不相干的人", "人型1", null);
        _f.Frames();
        _f.Press(p.DoneButton);
        Assert.Equal("未找到该NPC的未完成对话", _f.Toast);
        Assert.True(p.IsOpen);
    }

    /// <summary>
    /// The person names what it hands over: an item of the catalogue, or the quest's own item (which the catalogue
    /// does not hold) as the quest names it; only a person who holds nothing for the quest is puzzled.
    /// </summary>
    [Theory]
    [InlineData(null, null, "\n我不清楚你要的东西是什么，一定是搞错了吧！")]
    [InlineData("别人", "亚麻布", "\n我不清楚你要的东西是什么，一定是搞错了吧！")]
    [InlineData("铁匠", "亚麻布", "亚麻布")]
    [InlineData("铁匠", "雷霆麦酒", "雷霆麦酒")]
    public void The_claim_page_names_what_the_person_holds_for_the_quest(string holder, string item, string said)
    {
        var w = Quest("讨债");
        w.WType = "索取";
        // A null holder adds no goods row at all, which differs from the second case, where a row
        // exists but belongs to someone other than the person asked.
        if (holder != null) w.WList_Goods.Add(new Work.WorkGoods { JiShaGuaiWuName = holder, XGName = item, XGImgNo = "INV_Drink_13", XGCount_need = 1 });
        string line = Panel_Work_DuiHua.SuoQuLine(w, "铁匠");
        // An expected text that starts with a line break is the whole puzzled answer and is
        // compared as it stands. Otherwise it is the item's name, set into the full sentence and
        // compared without colour tags.
        if (said.StartsWith('\n')) Assert.Equal(said, line);
        else Assert.Equal("\n终于把你给等来了，《" + said + "》早就准备好了，快拿去吧！", RichText.PlainText(line));
    }

    [Fact]
    public void A_person_holding_the_quests_own_item_names_it_and_hands_it_over()
    {
        var w = Accept("加文的爱好");
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkSuoQu(w, "雷杰德·麦酒", "人型1", null);
        _f.Frames();
        Assert.EndsWith("\n终于把你给等来了，《雷霆麦酒》早就准备好了，快拿去吧！", RichText.PlainText(p.ShownText));
        _f.Press(p.DoneButton);
        // The bag is read through GoodsManager, so this checks the item that arrived and not
        // merely the words on the page.
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionBag), g => g.GName == "雷霆麦酒");
    }

    [Fact]
    public void The_claim_page_of_a_person_holding_nothing_sends_the_claim_and_the_service_refuses_it()
    {
        var held = Accept(Talk);
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkSuoQu(held, "铁匠", "人型1", null);
        _f.Frames();
        Assert.Equal("索取物品", p.PageTitle);
        // The page does not block the claim itself. The press goes to the service, whose refusal
        // becomes the toast.
        _f.Press(p.DoneButton);
        Assert.Equal("无效的索取操作", _f.Toast);
        Assert.True(p.IsOpen);
    }

    /// <summary>
    /// 莫甘斯 is a fight whose hand-in carries no closing words: its page shows the header block alone, ending on the
    /// rule, while a quest with closing words shows them after it.
    /// </summary>
    [Theory]
    [InlineData("莫甘斯", false)]
    [InlineData("废土的公正1", true)]
    public void The_hand_in_page_shows_the_closing_words_after_the_header_and_nothing_without_them(string name, bool words)
    {
        var w = MyTool.FromJSON<Work>(_f.Route("Work/CreateWorkByWName", name));
        // Checks the catalogue data first, so that a changed quest text fails here and not in the
        // comparison of the page below.
        Assert.Equal(words, w.WDialog_done != null);
        // The texts are kept from before the page loads, to prove at the end that loading did not
        // write into the quest.
        var (desc, done) = (w.WDesc, w.WDialog_done);
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkTiJiao(w, w.WToNPC, "人型1", null);
        _f.Frames();
        Assert.Equal(("提交任务", "提交任务"), (p.PageTitle, p.DoneButton.Label.Text));
        // the page is written from the quest with its names filled in; the quest handed in keeps its own texts
        var shown = w.DeepClone();
        // JieXiWorkBianLiang fills the names into the object it is given, so it has to work on a
        // clone; the original is what gets handed in.
        WorkManager.Instance.JieXiWorkBianLiang(shown);
        Assert.StartsWith(Panel_Work_DuiHua.GetWorkMsgUp(shown), p.ShownText);
        // With closing words the page goes on after the rule on a new line; without them it ends
        // on the rule, with no empty line after it.
        if (words) Assert.EndsWith(Panel_Work_DuiHua.Rule + "\n" + shown.WDialog_done, p.ShownText);
        else Assert.EndsWith(Panel_Work_DuiHua.Rule, p.ShownText);
        Assert.Equal((desc, done), (w.WDesc, w.WDialog_done));
    }

    [Fact]
    public void Handing_in_an_unfinished_quest_is_refused_and_a_warrant_asks_for_its_multiplier_first()
    {
        var held = Accept(Talk);
        var p = _f.Open<Panel_Work_DuiHua>();
        p.LoadWorkTiJiao(held, "", "人型1", null);
        _f.Frames();
        _f.Press(p.DoneButton);
        // The wording of the refusal is left open; what counts is that there is one, that the page
        // stays and that no reward message appears.
        Assert.NotEqual("", _f.Toast);
        Assert.True(p.IsOpen);
        Assert.False(_f.Form("Panel_showMessage").ActiveSelf);

        var warrant = Quest(WorkManager.PirateWarrant);
        // The page is still open from the refusal and is loaded again with another quest, so the
        // next press must act on the warrant.
        p.LoadWorkTiJiao(warrant, "", "人型1", null);
        _f.Frames(15);
        _f.Press(p.DoneButton);
        // If the multiplier panel was not found the expression is null, which Assert.True also
        // treats as a failure.
        Assert.True(Panels.Find<Panel_JiangLiBeiLvSelect>(p)?.IsOpen);
    }
}
