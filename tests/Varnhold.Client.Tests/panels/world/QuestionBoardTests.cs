/*
 * Runs the new-player question board against an in-memory question service, and once with no
 * service at all. Open overrides the local server with that service when asked, opens and loads
 * the panel, then runs frames before the test looks at it. The tests press the panel's controls
 * and compare what it shows with the request the service recorded last. Requests, questions and
 * the page override are static and outlive a test, so Dispose resets them.
 */
using Varnhold.Client;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>A question service for the board's tests: thirty questions in two categories; likes counted per question.</summary>
public sealed class User_XinShouWenDaController : BaseClass<User_XinShouWenDaController>
{
    private User_XinShouWenDaController() { }

    public static List<HttpModel> Lists { get; } = new();
    /// <summary>
    /// When not null, List returns this text as a successful reply in place of a page; null lets it
    /// build one from Questions.
    /// </summary>
    public static string PageAnswer { get; set; }
    public static List<User_XinShouWenDa> Questions { get; set; } = Fresh();

    /// <summary>
    /// Odd ids are "任务" and even ids "装备", fifteen of each. The like count starts equal to the id,
    /// and only question 2 starts as already liked.
    /// </summary>
    public static List<User_XinShouWenDa> Fresh() => Enumerable.Range(1, 30).Select(i => new User_XinShouWenDa
    {
        Id = i, QSort = i % 2 == 0 ? "装备" : "任务", QQuestion = "问题" + i, QAnswer = "答案" + i, QKey = "关键" + i, UHName = "玩家" + i,
        QDianZan = i, QHasDianZan = i == 2 ? 1 : 0, QTime_create = new DateTime(2026, 4, 1, 9, 30, 0),
    }).ToList();

    public ResultJson SortAll(HttpModel m) => ResultJson.Success(MyTool.ToJSON(new List<string> { "任务", "装备" }), "");

    public ResultJson List(HttpModel m)
    {
        // Recorded before the override is looked at, so a request shows in Lists even when
        // PageAnswer replaces its reply.
        Lists.Add(m);
        if (PageAnswer != null) return ResultJson.Success(PageAnswer, "");
        string sort = m.DataList1[0], key = m.DataList1[1];
        int page = int.Parse(m.DataList1[2]), size = int.Parse(m.DataList1[3]);
        // "全部" lets both categories through, and an empty key is contained in every text, so it
        // filters nothing. The key "问题1" keeps eleven questions: 1 and 10 to 19.
        var kept = Questions.Where(q => (sort == "全部" || q.QSort == sort) && q.QQuestion.Contains(key, StringComparison.Ordinal)).ToList();
        // Pages count from zero, and Total is taken after filtering but before paging. With 30
        // questions and size 12, page 2 skips 24 and returns 6, while Total stays 30.
        return ResultJson.Success(MyTool.ToJSON(new PageData<User_XinShouWenDa> { Items = kept.Skip(page * size).Take(size).ToList(), Total = kept.Count, Page = page, PageSize = size }), "");
    }

    public ResultJson Like(HttpModel m)
    {
        // Single throws when no question, or more than one, has the id. The counts change in
        // place, so the next List shows them.
        var q = Questions.Single(x => x.Id == long.Parse(m.DataList1[0]));
        q.QDianZan++;
        q.QHasDianZan = 1;
        return ResultJson.Success("", "");
    }
}

/// <summary>The new-player question board, unserved as in the game and against a question service.</summary>
[Collection(ClientDatabase.Name)]
public sealed class QuestionBoardTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private IDisposable _served;

    public void Dispose()
    {
        _served?.Dispose();
        User_XinShouWenDaController.Lists.Clear();
        User_XinShouWenDaController.PageAnswer = null;
        User_XinShouWenDaController.Questions = User_XinShouWenDaController.Fresh();
        _f.Dispose();
    }

    private Panel_XinShouWenTiZhengLi Open(bool served)
    {
        // The override has to stand before the panel loads, because loading is what asks for the
        // categories and the first page.
        if (served) _served = LocalServer.Override(typeof(User_XinShouWenDaController));
        var p = _f.Open<Panel_XinShouWenTiZhengLi>();
        p.LoadXinShouWenTiZhengLi();
        _f.Frames();
        return p;
    }

    private static List<string> Last => User_XinShouWenDaController.Lists[^1].DataList1;
    private string PageLabel(Panel_XinShouWenTiZhengLi p) => p.Pager.PageText;

    [Fact]
    public void Without_a_question_service_opening_shows_one_refusal_and_leaves_the_filters_unbound()
    {
        var p = Open(served: false);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);
        Assert.Empty(p.Rows);
        // By the end of these frames the refusal has left the toast, so the empty toast below
        // shows that pressing the unbound button raised no new one.
        _f.Frames(60);
        _f.Press(p.SortButton);
        Assert.False(_f.Form("Panel_ComSelect").ActiveSelf);
        Assert.Equal("", _f.Toast);
    }

    [Fact]
    public void The_board_lists_the_first_page_of_twelve_and_pages_through_what_the_service_counts()
    {
        var p = Open(served: true);
        Assert.Equal(new[] { "全部", "任务", "装备" }, p.list_sort);
        Assert.Equal(new[] { "全部", "", "0", "12" }, Last);
        Assert.Equal(12, p.Rows.Count);
        Assert.Equal("<color=#930093>玩家1</color>：<color=#842B00>问题1</color>", p.Rows[0].Label.Text);
        Assert.Equal("1", p.Rows[0].Likes.Text);
        Assert.Equal("1 / 3", PageLabel(p));
        // Request pages start at 0 and the label at 1, so the last of three pages is asked for as
        // "2" and reads "3 / 3".
        p.Pager.LastButton.Press();
        _f.Frames();
        Assert.Equal(new[] { "全部", "", "2", "12" }, Last);
        Assert.Equal(6, p.Rows.Count);
        Assert.Equal("3 / 3", PageLabel(p));

        _f.Press(p.KeyButton);
        Assert.Equal("录入关键字", _f.InputTitle());
        // The surrounding spaces are trimmed before the key is sent, and a new key goes back to
        // page 0 from the last page.
        _f.Type("  问题1  ");
        Assert.Equal(new[] { "全部", "问题1", "0", "12" }, Last);
        Assert.Equal("问题1", p.KeyLabel);
        Dialogs.Cool(_f);
        _f.Press(p.SortButton);
        Assert.Equal(("选择类别", "全部"), (_f.PickTitle(), _f.Choices()[0]));
        // The key stays in force beside the category, which leaves five questions: 10, 12, 14, 16
        // and 18.
        _f.Pick("装备");
        Assert.Equal(new[] { "装备", "问题1", "0", "12" }, Last);
        Assert.All(p.Rows, r => Assert.Equal("装备", r.Question.QSort));
        Dialogs.Cool(_f);
        _f.Press(p.ResetButton);
        Assert.Equal(new[] { "全部", "", "0", "12" }, Last);
        Assert.Equal(("全部", ""), (p.SortLabel, p.KeyLabel));

        // an unreadable page changes nothing on the board
        User_XinShouWenDaController.PageAnswer = "不是一页";
        // Counted after the first reset has refilled the board, so the comparison below shows that
        // the failed reply left those rows standing.
        int rows = p.Rows.Count;
        Dialogs.Cool(_f);
        _f.Press(p.ResetButton);
        Assert.Equal("解析返回值失败", _f.Toast);
        Assert.Equal(rows, p.Rows.Count);
    }

    [Fact]
    public void A_question_reads_in_detail_and_a_like_reloads_its_page_once_liked_there_is_no_button()
    {
        var p = Open(served: true);
        // The second page holds questions 13 to 24, so the request after the like must name page
        // "1" to show that the board stayed there.
        p.Pager.NextButton.Press();
        _f.Frames();
        var row = p.Rows.First(r => r.Question.Id == 13);
        _f.Press(row.Button);
        var box = _f.Form("Panel_showMessage_more");
        Assert.True(box.ActiveSelf);
        Assert.Equal(Panel_XinShouWenTiZhengLi.DetailText(row.Question), _f.MessageText(nameof(Panel_showMessage_more)));
        Assert.Contains("创建时间：<color=#5B4B00>2026-04-01 09:30:00</color>", _f.MessageText(nameof(Panel_showMessage_more)));
        var like = _f.MessageButton(1);
        Assert.True(like.GameObject.ActiveSelf);
        Assert.Equal("点赞", like.Label.Text);
        like.Press();
        _f.Frames();
        Assert.Equal("感谢您的点赞", _f.Toast);
        Assert.False(box.ActiveSelf);
        Assert.Equal(new[] { "全部", "", "1", "12" }, Last);
        Assert.Equal("14", p.Rows.First(r => r.Question.Id == 13).Likes.Text);

        Dialogs.Cool(_f);
        p.Pager.FirstButton.Press();
        _f.Frames();
        // Question 2 is on the first page and was liked from the start, so its detail offers
        // neither extra button.
        _f.Press(p.Rows.First(r => r.Question.Id == 2).Button);
        Assert.False(_f.MessageButton(1).GameObject.ActiveSelf);
        Assert.False(_f.MessageButton(2).GameObject.ActiveSelf);
    }
}
