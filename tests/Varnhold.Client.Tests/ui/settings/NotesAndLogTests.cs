/*
 * Drives the version notes panel and the error log panel through a settings fixture and reads back
 * their texts, toasts and picker. Notes come from a route answered by the controller below, which
 * a test can script through a static delegate; log entries come from a saved JSON list. The
 * delegate outlives a test instance, so it is cleared both before and after each test. The helpers
 * open a panel and load it in one step, and the text properties look the form up again on each
 * read, so they follow a reopened panel.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

/// <summary>Stands in for the version route; by default it answers as the game's own route does.</summary>
public sealed class BanBenRecordController : BaseClass<BanBenRecordController>
{
    private BanBenRecordController() { }
    /// <summary>
    /// Null means no scripted answer. A delegate that itself returns null also falls through to the
    /// server's controller.
    /// </summary>
    public static Func<HttpModel, ResultJson> Answer { get; set; }

    public ResultJson GetBanBenRecordListTop20(HttpModel m) =>
        Answer?.Invoke(m) ?? Varnhold.Server.BanBenRecordController.Instance.GetBanBenRecordListTop20(m);
}

[Collection(ClientDatabase.Name)]
public class NotesAndLogTests : IDisposable
{
    private readonly SettingsFixture _f = new();

    public NotesAndLogTests()
    {
        // Runs after the fixture field is built, and from then on the panel's version request
        // reaches the controller above.
        LocalServer.Register<BanBenRecordController>();
        BanBenRecordController.Answer = null;
    }

    public void Dispose()
    {
        BanBenRecordController.Answer = null;
        _f.Dispose();
    }

    private GameObject Notes => _f.Form(SettingsForms.BanBenMsg);
    private GameObject Log => _f.Form(SettingsForms.ErrorLog);
    private string NotesLabel => SettingsFixture.Text(Notes, "Canvas/Image_content/comButton/Text");
    private string NotesText => Notes.Find("Canvas/Image_content/comScrollText_withborder/comScrollText").GetComponent<comScrollText>().getCurrTextValue();
    private string LogText => Log.Find("Canvas/Image_content/comScrollText_msg/comScrollText").GetComponent<comScrollText>().getCurrTextValue();
    private string LogCount => SettingsFixture.Text(Log, "Canvas/Image_content/comText_showCount");

    /// <summary>
    /// Drains after the load so that callers can check the texts as soon as this returns.
    /// </summary>
    private Panel_BanBenMsg OpenNotes()
    {
        var p = SettingsForms.Open<Panel_BanBenMsg>(_f.Host, SettingsForms.BanBenMsg);
        p.LoadBanBenMsg();
        _f.Drain();
        return p;
    }

    /// <summary>
    /// The id is derived from the number, so 1.70 gives 170 and 1.6 gives 160. The creation time is
    /// not midnight, which lets a test see that the time of day is shown.
    /// </summary>
    private static BanBenRecord Version(decimal no, string notes) =>
        new() { Id = (long)(no * 100), VersionNo = no, PublishDate = new DateTime(2026, 9, 16), CreateTime = new DateTime(2026, 9, 16, 8, 30, 5), UpdateContent = notes };

    [Fact]
    public void The_game_route_gives_one_version_shown_with_its_dates_and_notes_and_offered_alone_in_the_picker()
    {
        OpenNotes();
        Assert.Equal("<color=blue>1.67</color>", NotesLabel);
        Assert.StartsWith("版本号：<color=blue>1.67</color>\n版本日期：<color=#796400>2026-09-16</color>\n创建时间：<color=#796400>2026-09-16 00:00:00</color>\n更新内容：\n<color=#BB3D00>1、", NotesText);
        SettingsFixture.Press(Notes, "Canvas/Image_content/comButton");
        var select = _f.Form("Panel_ComSelect");
        Assert.True(select.ActiveSelf);
        var rows = select.Find("Canvas/Image_content/Scroll View/Viewport/Content");
        Assert.Equal("1.67", Assert.Single(rows.Children).Find("comText").GetComponent<UIText>().Text);
    }

    [Fact]
    public void Picking_a_version_shows_it_and_an_empty_answer_later_keeps_it()
    {
        BanBenRecordController.Answer = _ => ResultJson.Success(MyTool.ToJSON(new List<BanBenRecord> { Version(1.70m, "新的"), Version(1.6m, "旧的") }), "");
        OpenNotes();
        SettingsFixture.Press(Notes, "Canvas/Image_content/comButton");
        var rows = _f.Form("Panel_ComSelect").Find("Canvas/Image_content/Scroll View/Viewport/Content");
        // Row 1 is the second version in the answer, 1.6.
        rows.GetChild(1).Find("ImageSelect").GetComponent<UIButton>().Press();
        Assert.Equal("<color=blue>1.6</color>", NotesLabel);
        Assert.EndsWith("\n创建时间：<color=#796400>2026-09-16 08:30:05</color>\n更新内容：\n<color=#BB3D00>旧的</color>" + Panel_BanBenMsg.IconCredit, NotesText);

        // The panel is opened again with nothing to show, and the earlier pick has to survive
        // that.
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
        SettingsFixture.Press(Notes, "Canvas/Image_content/comButton");
        Assert.False(_f.Form("Panel_ComSelect").ActiveSelf);
    }

    /// <summary>
    /// The first case succeeds but carries text that does not parse, so the panel supplies its own
    /// message; the second is a failure whose message is passed on. Both are toasted in red.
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
    /// With no entries the file is left untouched, so a bare call tests whatever is already there:
    /// no file at first, an emptied one after a clear.
    /// </summary>
    private Panel_ErrorLog OpenLog(params string[] entries)
    {
        if (entries.Length > 0) MyTool.SaveObjAsJson(entries.ToList(), ErrorLogRecorder.FileKey);
        var p = SettingsForms.Open<Panel_ErrorLog>(_f.Host, SettingsForms.ErrorLog);
        p.LoadErrorLog();
        return p;
    }

    /// <summary>
    /// Lets 13 frames run first, so consecutive presses do not fall in the same frame.
    /// </summary>
    private void PressLog(string button)
    {
        _f.Frames(13);
        _f.PressIn(SettingsForms.ErrorLog, button);
    }

    [Fact]
    public void The_log_steps_through_its_entries_and_says_where_it_ends()
    {
        OpenLog("甲", "乙", "丙");
        Assert.Equal("<color=#743A3A>甲</color>", LogText);
        Assert.Equal("共有 <color=blue>3</color> 条错误日志\n当前第 <color=blue>1</color> 条", LogCount);
        // This button steps back by one; it does not jump to the end.
        PressLog("comButton_lastone");
        Assert.Equal("<color=red>已经是第一条了</color>", _f.Toast);
        PressLog("comButton_nextone");
        PressLog("comButton_nextone");
        Assert.Equal("<color=#743A3A>丙</color>", LogText);
        Assert.EndsWith("当前第 <color=blue>3</color> 条", LogCount);
        PressLog("comButton_nextone");
        Assert.Equal("<color=red>已经是最后一条了</color>", _f.Toast);
        // Landing on 乙 shows that the refused step forward left the position at 3.
        PressLog("comButton_lastone");
        Assert.Equal("<color=#743A3A>乙</color>", LogText);
    }

    [Fact]
    public void A_long_entry_shows_its_first_eight_thousand_characters()
    {
        // The marker 尾 is character 8000 of 9000. A cut one earlier would lose it, and one later
        // would show a 余.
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
        PressLog("comButton_clear");
        // Button 2 declines and the entry stays; button 1, pressed further down, confirms.
        SettingsFixture.Press(_f.Form("Panel_sureForm"), "Canvas/Image_content/comButton2");
        Assert.Equal("<color=#743A3A>甲</color>", LogText);
        PressLog("comButton_clear");
        SettingsFixture.Press(_f.Form("Panel_sureForm"), "Canvas/Image_content/comButton1");
        Assert.Equal((empty, empty), (LogText, LogCount));
        // The file must still read back as a list, since Assert.Empty throws on null.
        Assert.Empty(MyTool.GetObjFromSaveData<List<string>>(ErrorLogRecorder.FileKey));
        OpenLog();
        Assert.Equal(empty, LogText);
    }

    [Fact]
    public void The_settings_panel_opens_the_log_of_the_save_entered()
    {
        // Written before the settings panel opens. The test never loads the log itself, so the
        // text proves that the panel's button does.
        MyTool.SaveObjAsJson(new List<string> { "本存档的错误" }, ErrorLogRecorder.FileKey);
        _f.Open();
        _f.PressIn(SettingsForms.GameSet, "Image_buttons/comButton_errorlog");
        Assert.True(Log.ActiveSelf);
        Assert.Equal("<color=#743A3A>本存档的错误</color>", LogText);
    }
}
