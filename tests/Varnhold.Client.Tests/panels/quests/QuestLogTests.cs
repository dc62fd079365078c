/*
 * Drives the quest log panel the way a player would, by pressing tabs, rows and buttons and
 * letting frames pass, then reads back its rows, selection, buttons and toasts. The panel draws
 * from the quest list in CunDangManager's cache, so a test fills that list before it loads the
 * log. Tests that need the service to agree call its routes first and copy the returned list into
 * the cache; others leave the two different on purpose, to reach states such as a main line quest
 * the log does not know of.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The tests write to singletons such as CunDangManager.Instance. xUnit runs the tests of one
/// collection one after another, so they cannot overwrite each other's quests.
/// </summary>
[Collection(ClientDatabase.Name)]
public class QuestLogTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The giver is the same for every quest built here, so differences between tabs, buttons and
    /// faces come from the sort and the done flag alone.
    /// </summary>
    private static Work W(long id, string sort, string name, int done = 0) =>
        new() { Id = id, UId = PanelFixture.U, WSort = sort, WName = name, WType = "对话", WLevel = 5, WIsDown = done, WFromQuYu = "闪金镇", WFromNPC = "无名之人" };

    /// <summary>
    /// The cache has to be filled before LoadWorkList, which takes no quests as an argument. A
    /// frame then passes before the caller looks at the rows.
    /// </summary>
    private Panel_WorkList OpenWith(params Work[] works)
    {
        CunDangManager.Instance.currListWork = works.ToList();
        var p = _f.Open<Panel_WorkList>();
        p.LoadWorkList();
        _f.Frames();
        return p;
    }

    private static List<string> Names(Panel_WorkList p) => p.Rows.Select(r => r.Work.WName).ToList();

    private static UIButton Tab(Panel_WorkList p, string key) => p.SortTabs.ButtonOf(key);



    private static bool Shown(UIButton b) => b.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Two tabs gather more than one sort: 悬赏 takes both 悬赏 and 佣兵悬赏, and 其它 takes 试炼 and 分身_一,
    /// which have no tab of their own here.
    /// </summary>
    [Theory]
    [InlineData("全部", "主,支,赏,佣,试,分")]
    [InlineData("主线", "主")]
    [InlineData("支线", "支")]
    [InlineData("悬赏", "赏,佣")]
    [InlineData("其它", "试,分")]
    public void Each_tab_keeps_its_quests_in_the_cache_order_and_selects_the_first(string tab, string expected)
    {
        var p = OpenWith(W(1, "主线", "主"), W(2, "支线", "支"), W(3, "悬赏", "赏"), W(4, "佣兵悬赏", "佣"), W(5, "试炼", "试"), W(6, "分身_一", "分"));
        _f.Press(Tab(p, tab));
        Assert.Equal(expected.Split(','), Names(p));
        Assert.Equal(expected.Split(',')[0], p.wObj_curr.WName);
        Assert.True(p.Rows[0].SelectMark.ActiveSelf);
        Assert.All(p.Rows.Skip(1), r => Assert.False(r.SelectMark.ActiveSelf));
    }

    [Fact]
    public void The_buttons_fit_the_selected_quest_and_the_main_line_button_shows_only_without_a_main_line_quest()
    {
        // The main line quest is not done and the side quest is, so the two rows call for opposite
        // buttons: hand-in without abandon for the first, abandon without hand-in for the second.
        var p = OpenWith(W(1, "主线", "主"), W(2, "支线", "支", done: 1));
        Assert.Equal(("全部", "主"), (p.currSort, p.wObj_curr.WName));
        Assert.True(Shown(p.HandInButton));
        Assert.False(Shown(p.AbandonButton));
        Assert.False(Shown(p.MainLineButton));

        _f.Press(p.Rows[1].Button);
        Assert.Equal("支", p.wObj_curr.WName);
        Assert.True(p.Rows[1].DoneMark.ActiveSelf);
        Assert.False(Shown(p.HandInButton));
        Assert.True(Shown(p.AbandonButton) && Shown(p.LocateButton));

        // The main line quest is still in the cache, but this tab filters it out. The button
        // therefore follows the rows of the current tab, not the whole list.
        _f.Press(Tab(p, "支线"));
        Assert.True(Shown(p.MainLineButton));
    }

    [Fact]
    public void An_empty_tab_shows_no_rows_no_text_and_no_quest_buttons()
    {
        // The log holds a quest, so the emptiness below comes from the tab's filter and not from
        // an empty cache.
        var p = OpenWith(W(1, "支线", "支"));
        _f.Press(Tab(p, "悬赏"));
        Assert.Empty(p.Rows);
        Assert.Null(p.wObj_curr);
        Assert.Equal("", p.ShownText);
        foreach (var b in new[] { p.AbandonButton, p.LocateButton, p.WalkButton, p.HandInButton })
            Assert.False(Shown(b), b.GameObject.Name);
    }

    [Fact]
    public void A_giver_without_a_known_face_shows_the_notice_board()
    {
        Assert.Equal("Img_JianZhu/告示", Panel_WorkList.FaceOf(W(1, "支线", "支")));
        // Same giver as above, yet a hero face: the sort of the quest matters as well as the
        // giver.
        Assert.StartsWith("Hero_Face/", Panel_WorkList.FaceOf(W(1, "主线", "主")));
    }

    [Fact]
    public void Continuing_the_main_line_takes_the_service_list_and_says_so()
    {
        var p = OpenWith(W(1, "支线", "支"));
        var button = p.MainLineButton;
        _f.Press(button);
        Assert.Equal("续接主线任务成功！", _f.Toast);
        // Both the cache and the rows are checked, because the list from the service has to
        // replace the cached one before the redraw can show the new quest.
        Assert.Contains(CunDangManager.Instance.currListWork, w => w.WSort == "主线");
        Assert.Contains(p.Rows, r => r.Work.WSort == "主线");
        // the button is held for ten seconds after a press
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Continuing_a_main_line_that_is_not_broken_says_so_as_information()
    {
        // The service gets its main line quest first, while the cache below is given a side quest
        // alone. That mismatch makes the button appear although there is nothing to resume.
        _f.Route("Work/XuJieWork_zhuxian");
        var p = OpenWith(W(1, "支线", "支"));
        _f.Press(p.MainLineButton);
        Assert.Equal(MainLineResume.NotBroken, _f.Toast);
        Assert.Equal("<color=blue>" + MainLineResume.NotBroken + "</color>", _f.Form("Image_Waring").GetComponent<Image_Waring>().ShownText);
        // Exactly one main line quest on the service shows that the press did not add a second.
        Assert.Single(MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", "")), w => w.WSort == "主线");
    }

    [Fact]
    public void Abandoning_a_quest_asks_first_then_the_log_redraws_from_the_service()
    {
        _f.Route("Work/AddWorkByName", "凯尼斯·静风", "0");
        // The list is read back because the quest's id comes from the service, and the later
        // checks follow that id.
        var held = MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", ""));
        var quest = held.Single(w => w.WName == "凯尼斯·静风");
        var p = OpenWith(held.ToArray());
        _f.Press(p.Rows.Single(r => r.Work.Id == quest.Id).Button);
        var abandon = p.AbandonButton;
        _f.Press(abandon);
        _f.Answer(false);
        Assert.Contains(p.Rows, r => r.Work.Id == quest.Id);

        _f.Frames(15); // the button's cool-down
        _f.Press(abandon);
        _f.Answer(true);
        // The quest has to be gone from three places: the service, the rows on screen and the
        // shared cache.
        Assert.DoesNotContain(MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", "")), w => w.Id == quest.Id);
        Assert.DoesNotContain(p.Rows, r => r.Work.Id == quest.Id);
        Assert.DoesNotContain(CunDangManager.Instance.currListWork, w => w.Id == quest.Id);
    }

    [Fact]
    public void Handing_in_an_unfinished_main_line_quest_shows_the_service_refusal_and_changes_nothing()
    {
        _f.Route("Work/XuJieWork_zhuxian");
        var held = MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", ""));
        var p = OpenWith(held.ToArray());
        // Hand-in acts on the selected quest, so this makes sure the main line quest is the one
        // being refused.
        Assert.Equal("主线", p.wObj_curr.WSort);
        int rows = p.Rows.Count;
        _f.Press(p.HandInButton);
        Assert.NotEqual("", _f.Toast);
        Assert.False(_f.Form("Panel_showMessage").ActiveSelf);
        Assert.Equal(rows, p.Rows.Count);
    }

    [Fact]
    public void A_change_of_the_cached_quests_redraws_the_open_log_once_and_a_closed_log_not_at_all()
    {
        var p = OpenWith(W(1, "支线", "支"));
        int before = p.Refreshes;
        CunDangManager.Instance.currListWork = new List<Work> { W(1, "支线", "支"), W(2, "支线", "新") };
        // Two of these three events carry the Quests flag, yet the refresh count rises by one,
        // because the redraw waits for a frame and gathers what came before it.
        CacheEvents.Raise(CacheSection.Quests);
        CacheEvents.Raise(CacheSection.Quests | CacheSection.Items);
        CacheEvents.Raise(CacheSection.Items);
        _f.Frames(2);
        Assert.Equal(before + 1, p.Refreshes);
        Assert.Equal(new[] { "支", "新" }, Names(p));

        p.Close();
        CacheEvents.Raise(CacheSection.Quests);
        _f.Frames(2);
        Assert.Equal(before + 1, p.Refreshes);
    }

    [Fact]
    public void Escape_closes_the_log_and_tells_the_opener_once()
    {
        CunDangManager.Instance.currListWork = new List<Work> { W(1, "支线", "支") };
        var p = _f.Open<Panel_WorkList>();
        int closed = 0;
        // The callback goes in through Open, so this test does not use OpenWith. The later Close
        // on a log already closed must not call it again.
        p.Open(() => closed++);
        _f.Frames();
        _f.Engine.Keyboard.Press(EditKey.Escape);
        _f.Frames();
        Assert.False(p.GameObject.ActiveSelf);
        Assert.Equal(1, closed);
        p.Close();
        Assert.Equal(1, closed);
    }
}
