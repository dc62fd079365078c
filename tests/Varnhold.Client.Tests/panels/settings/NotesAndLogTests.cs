/*
 * Drives the version-notes panel and the error-log panel through their buttons and compares the
 * text they show. Notes come from a route: a test sets the static Answer, OpenNotes loads the
 * panel and drains the main-thread queue, and the label, text and picker are then read. Log
 * entries come from a JSON file instead, which OpenLog writes before it loads the panel and
 * PressLog then steps through or clears. Answer outlives a test, so it is put back to null before
 * and after each one.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

/// <summary>Stands in for the version route; by default it answers as the game's own route does.</summary>
public sealed class BanBenRecordController : BaseClass<BanBenRecordController>
{
    private BanBenRecordController() { }
    public static Func<HttpModel, ResultJson> Answer { get; set; }

    /// <summary>
    /// An unset Answer, or one that returns null, falls through the ?? to the server's own
    /// controller.
    /// </summary>
    public ResultJson GetBanBenRecordListTop20(HttpModel m) =>
        Answer?.Invoke(m) ?? Varnhold.Server.BanBenRecordController.Instance.GetBanBenRecordListTop20(m);
}

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because Answer and the
/// registered route are static state.
/// </summary>
[Collection(ClientDatabase.Name)]
public class NotesAndLogTests : IDisposable
{
    private readonly SettingsFixture _f = new();

    public NotesAndLogTests()
    {
        LocalServer.Register<BanBenRecordController>();
        BanBenRecordController.Answer = null;
    }

    public void Dispose()
    {
        BanBenRecordController.Answer = null;
        _f.Dispose();
    }

    private GameObject Log => _f.Form(SettingsForms.ErrorLog);
    private Panel_BanBenMsg NotesPanel => _f.Panel<Panel_BanBenMsg>();
    private Panel_ErrorLog LogPanel => _f.Panel<Panel_ErrorLog>();
    private Panel_ComSelect Picker => _f.Panel<Panel_ComSelect>();
    private string NotesLabel => NotesPanel.VersionButton.Label.Text;
    private string NotesText => NotesPanel.ShownText;
    private string LogText => LogPanel.ShownText;
    private string LogCount => LogPanel.CountText;

    private Panel_BanBenMsg OpenNotes()
    {
        var p = Panels.Get<Panel_BanBenMsg>(_f.Host);
        p.LoadBanBenMsg();
        // Runs the work queued for the main thread, so the answer has reached the panel before the
        // caller asserts.
        _f.Drain();
        return p;
    }

    /// <summary>
    /// Id is the number times 100 cut to a whole, so 1.70 gives 170 and 1.6 gives 160. Only
    /// CreateTime has a time of day, which lets a test tell it from PublishDate in the text.
    /// </summary>
    private static BanBenRecord Version(decimal no, string notes) =>
        new() { Id = (long)(no * 100), VersionNo = no, PublishDate = new DateTime(2026, 9, 16), CreateTime = new DateTime(2026, 9, 16, 8, 30, 5), UpdateContent = notes };

    [Fact]
    public void The_game_route_gives_one_version_shown_with_its_dates_and_notes_and_offered_alone_in_the_picker()
    {
        OpenNotes();
        Assert.Equal("<color=blue>1.67</color>", NotesLabel);
        Assert.StartsWith("版本号：<color=blue>1.67</color>\n版本日期：<color=#796400>2026-09-16</color>\n创建时间：<color=#796400>2026-09-16 00:00:00</color>\n更新内容：\n<color=#BB3D00>1、", NotesText);
        NotesPanel.VersionButton.Press();
        Assert.True(Picker.IsOpen);
        Assert.Equal("1.67", Assert.Single(Picker.Rows).Label.Text);
    }

    [Fact]
    public void Picking_a_version_shows_it_and_an_empty_answer_later_keeps_it()
    {
        BanBenRecordController.Answer = _ => ResultJson.Success(MyTool.ToJSON(new List<BanBenRecord> { Version(1.70m, "新的"), Version(1.6m, "旧的") }), "");
        OpenNotes();
        NotesPanel.VersionButton.Press();
        Picker.Rows[1].Select.Press();
        Assert.Equal("<color=blue>1.6</color>", NotesLabel);
        Assert.EndsWith("\n创建时间：<color=#796400>2026-09-16 08:30:05</color>\n更新内容：\n<color=#BB3D00>旧的</color>" + Panel_BanBenMsg.IconCredit, NotesText);

        // A version is on show by now, so the empty list must leave 1.6 standing; on a fresh panel
        // the same answer gives 无记录.
        BanBenRecordController.Answer = _ => ResultJson.Success("[]", "");
        OpenNotes();
        Assert.Equal("<color=blue>1.6</color>", NotesLabel);
    }

    [Fact]
    public void With_no_versions_yet_the_panel_says_so_and_its_picker_does_nothing()
    {
        BanBenRecordController.Answer = _ => ResultJson.Success("[]", "");
        OpenNotes();
        Assert.Equal(("无记录", "无版本信息" + Panel_BanBenMsg.IconCredit), (NotesLabel, NotesText));
        NotesPanel.VersionButton.Press();
        Assert.False(Picker.IsOpen);
    }

    /// <summary>
    /// The first case succeeds with text that cannot be parsed, so a parsing message is toasted;
    /// the second fails and its own text is toasted.
    /// </summary>
    [Theory]
    [InlineData("not json", true, "<color=red>解析返回值失败</color>")]
    [InlineData("服务异常", false, "<color=red>服务异常</color>")]
    public void A_bad_or_refused_answer_is_toasted_and_changes_nothing(string text, bool success, string toast)
    {
        BanBenRecordController.Answer = _ => success ? ResultJson.Success(text, "") : ResultJson.Fail(text);
        OpenNotes();
        Assert.Equal(toast, _f.Toast);
        Assert.Equal("", NotesText);
    }

    /// <summary>
    /// Without entries nothing is written, so the panel reads whatever the file holds by then, or
    /// finds no file.
    /// </summary>
    private Panel_ErrorLog OpenLog(params string[] entries)
    {
        if (entries.Length > 0) MyTool.SaveObjAsJson(entries.ToList(), ErrorLogRecorder.FileKey);
        var p = Panels.Get<Panel_ErrorLog>(_f.Host);
        p.LoadErrorLog();
        return p;
    }

    /// <summary>
    /// Lets 13 frames pass and only then asks for the button, so it belongs to the panel as it
    /// stands after them.
    /// </summary>
    private void PressLog(Func<Panel_ErrorLog, UIButton> button)
    {
        _f.Frames(13);
        button(LogPanel).Press();
    }

    [Fact]
    public void The_log_steps_through_its_entries_and_says_where_it_ends()
    {
        OpenLog("甲", "乙", "丙");
        Assert.Equal("<color=#743A3A>甲</color>", LogText);
        Assert.Equal("共有 <color=blue>3</color> 条错误日志\n当前第 <color=blue>1</color> 条", LogCount);
        PressLog(p => p.PreviousButton);
        Assert.Equal("<color=red>已经是第一条了</color>", _f.Toast);
        PressLog(p => p.NextButton);
        PressLog(p => p.NextButton);
        Assert.Equal("<color=#743A3A>丙</color>", LogText);
        Assert.EndsWith("当前第 <color=blue>3</color> 条", LogCount);
        // The refused step must not move the position: it stays at 3, so one step back gives entry
        // 2, 乙.
        PressLog(p => p.NextButton);
        Assert.Equal("<color=red>已经是最后一条了</color>", _f.Toast);
        PressLog(p => p.PreviousButton);
        Assert.Equal("<color=#743A3A>乙</color>", LogText);
    }

    [Fact]
    public void A_long_entry_shows_its_first_eight_thousand_characters()
    {
        // 尾 is character 8000, the last one kept. A limit one lower would lose it, and one higher
        // would let a 余 through.
        OpenLog(new string('错', 7999) + "尾" + new string('余', 1000));
        Assert.Equal("<color=#743A3A>" + new string('错', 7999) + "尾</color>", LogText);
    }

    [Fact]
    public void Clearing_after_a_yes_empties_the_file_and_a_missing_file_reads_as_empty()
    {
        var empty = "<color=#5B5B5B>暂无错误日志</color>";
        OpenLog();
        Assert.Equal((empty, empty), (LogText, LogCount));

        OpenLog("甲");
        PressLog(p => p.ClearButton);
        _f.Panel<Panel_sureForm>().No.Press();
        Assert.Equal("<color=#743A3A>甲</color>", LogText);
        PressLog(p => p.ClearButton);
        _f.Panel<Panel_sureForm>().Yes.Press();
        Assert.Equal((empty, empty), (LogText, LogCount));
        // Assert.Empty throws on null, so the cleared file has to read back as an empty list.
        Assert.Empty(MyTool.GetObjFromSaveData<List<string>>(ErrorLogRecorder.FileKey));
        OpenLog();
        Assert.Equal(empty, LogText);
    }

    [Fact]
    public void The_settings_panel_opens_the_log_of_the_save_entered()
    {
        MyTool.SaveObjAsJson(new List<string> { "本存档的错误" }, ErrorLogRecorder.FileKey);
        _f.Open();
        _f.Panel<Panel_GameSet>().ErrorLogButton.Press();
        Assert.True(Log.ActiveSelf);
        Assert.Equal("<color=#743A3A>本存档的错误</color>", LogText);
    }
}
