/*
 * Drives the reminder panel by planting lists in CunDangManager's list_xinshoutixing and reading
 * the rows it builds from them. Open loads the panel and runs frames before any row is read. The
 * list belongs to a shared singleton, so each test that opens the panel assigns it first.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The new-player reminders: most urgent first in their urgency's colour, and the evaluate button.</summary>
[Collection(ClientDatabase.Name)]
public class ReminderTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private static User.XinShouTiXing T(string name, int urgency) => new() { TName = name, TContent = name + "的说明", TJinJiChengDu = urgency };

    private Panel_XinShouTiShi Open()
    {
        var p = _f.Open<Panel_XinShouTiShi>();
        p.LoadXinShouTiXing();
        _f.Frames();
        return p;
    }

    [Fact]
    public void Reminders_show_most_urgent_first_and_equal_urgencies_keep_their_order()
    {
        // Urgencies 2, 5, 3, 5 must come out as 5, 5, 3, 2. 乙 stands ahead of 丁 only while the
        // sort is stable.
        CunDangManager.Instance.list_xinshoutixing = new() { T("甲", 2), T("乙", 5), T("丙", 3), T("丁", 5) };
        var p = Open();
        Assert.Equal(new[] { "乙", "丁", "丙", "甲" }, p.Rows.Select(r => RichText.PlainText(r.Label.Text).Split('\n')[0]));
        Assert.Equal("<color=#AE0000>乙</color>\n<color=#5B4B00>乙的说明</color>", p.Rows[0].Label.Text);
    }

    [Fact]
    public void An_open_list_follows_the_reminders_collected_again_while_it_shows()
    {
        CunDangManager.Instance.list_xinshoutixing = new() { T("甲", 2), T("乙", 5) };
        var p = Open();
        Assert.Equal(2, p.Rows.Count);
        // the scene collects them again as the team changes: the list on show follows, without 重新评估
        CunDangManager.Instance.list_xinshoutixing = new() { T("丙", 3) };
        // LoadXinShouTiXing is not called again, so only the panel's own work during the frames
        // can bring in the new list.
        _f.Frames();
        Assert.Equal(new[] { "丙" }, p.Rows.Select(r => RichText.PlainText(r.Label.Text).Split('\n')[0]));
    }

    [Theory]
    [InlineData(1, "#003D79")]
    [InlineData(3, "#8600FF")]
    [InlineData(5, "#AE0000")]
    [InlineData(0, "")]
    [InlineData(6, "")]
    public void Each_urgency_has_its_colour(int urgency, string colour) => Assert.Equal(colour, Panel_XinShouTiShi.UrgencyColour(urgency));

    [Fact]
    public void Without_reminders_no_row_shows_and_evaluating_fills_the_list_from_the_save()
    {
        CunDangManager.Instance.list_xinshoutixing = null;
        var p = Open();
        Assert.Empty(p.Rows);
        _f.Press(p.EvaluateButton);
        Assert.Equal("新手提醒已刷新", _f.Toast);
        Assert.NotNull(CunDangManager.Instance.list_xinshoutixing);
        // How many reminders the save yields is not fixed here, so the rows are compared with the
        // refilled list instead of a number.
        Assert.Equal(CunDangManager.Instance.list_xinshoutixing.Count, p.Rows.Count);
        Assert.True(p.IsOpen);
    }
}
