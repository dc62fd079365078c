using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class DialogTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    private UIButton Button(string path) => _ui.Canvas.Find(path).GetComponent<UIButton>();

    [Theory]
    [InlineData("Panel_sureForm/Canvas/Image_content/comButton1", true)]
    [InlineData("Panel_sureForm/Canvas/Image_content/comButton2", false)]
    [InlineData("Panel_sureForm/Canvas/Image_content/Image_close", false)]
    public void The_confirmation_hides_first_and_reports_once(string button, bool expected)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var answers = new List<(bool, bool)>();
        var form = _ui.Form("Panel_sureForm");
        panel.OpenSureForm("确定吗？", yes => answers.Add((yes, form.ActiveSelf)));
        Assert.True(form.ActiveSelf);
        Assert.Equal("确定吗？", form.Find("Canvas/Image_content/comScrollText").GetComponent<comScrollText>().getCurrTextValue());
        Assert.Equal("操作确认", form.Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().Text);
        Button(button).Press();
        Button(button).Press();
        Assert.Equal(new[] { (expected, false) }, answers);
    }

    [Theory]
    [InlineData(10, 1, 5, 1, 10, 5)]
    [InlineData(1, 99, 0, 1, 99, 1)]
    [InlineData(1, 99, 150, 1, 99, 1)]
    public void The_count_entry_orders_its_bounds_and_starts_inside_them(int min, int max, int dflt, int shownMin, int shownMax, int current)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenCountSetForm(min, max, _ => { }, dflt);
        var c = _ui.Form("Panel_CountSet").Find("Canvas/Image_content");
        Assert.Equal($"最小：{shownMin}", c.Find("showMinCount").GetComponent<UIText>().PlainText);
        Assert.Equal($"最大：{shownMax}", c.Find("showMaxCount").GetComponent<UIText>().PlainText);
        Assert.Equal(current.ToString(), c.Find("showCurrCount").GetComponent<UIText>().PlainText);
        if (min > max) Assert.Contains($"最小值 {min} 超过最大值 {max}", _ui.Log);
    }

    [Fact]
    public void Count_steps_clamp_and_confirm_returns_the_value()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        int? got = null;
        panel.OpenCountSetForm(1, 99, n => got = n, 3);
        var form = _ui.Form("Panel_CountSet");
        var dialog = form.GetComponent<Panel_CountSet>();
        Button("Panel_CountSet/Canvas/Image_content/comButton_jian10").Press();
        Assert.Equal(1, dialog.CurrentValue);
        _ui.Frames(4);
        Button("Panel_CountSet/Canvas/Image_content/comButton_max").Press();
        _ui.Frames(4);
        Button("Panel_CountSet/Canvas/Image_content/comButton_jia10").Press();
        Assert.Equal(99, dialog.CurrentValue);
        Button("Panel_CountSet/Canvas/Image_content/comButton1").Press();
        Assert.Equal(99, got);
        Assert.False(form.ActiveSelf);
    }

    [Theory]
    [InlineData("  abc123  ", "abc123", true)]
    [InlineData("", "", true)]
    [InlineData("a_b", null, false)]
    public void Text_entry_accepts_only_the_listed_character_classes(string typed, string returned, bool accepted)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = panel.OpenAndGetFormClass<Panel_GetInputMsg>("Panel_GetInputMsg");
        string got = null;
        form.LoadGetInputMsg(t => got = t, "", "", new List<string> { "数字", "小写字母", "大写字母" });
        form.InputField.Text = typed;
        Button("Panel_GetInputMsg/Canvas/Image_content/comButton2").Press();
        Assert.Equal(returned, got);
        Assert.Equal(!accepted, form.GameObject.ActiveSelf);
        if (!accepted) Assert.Equal("<color=red>只接受：数字、小写字母、大写字母</color>", _ui.Toast.ShownText);
    }

    [Fact]
    public void A_short_message_counts_down_and_hides_itself_and_without_seconds_stays()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage");
        var seconds = form.Find("showSeconds");
        panel.OpenMessageForm_duan("你好", "", 3);
        Assert.Equal("3", seconds.GetComponent<UIText>().Text);
        Assert.Equal("信息显示", form.Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().Text);
        _ui.Frames(89);
        Assert.True(form.ActiveSelf);
        _ui.Frames(2);
        Assert.False(form.ActiveSelf);

        panel.OpenMessageForm_duan("常驻", "标题", 0);
        Assert.False(seconds.ActiveSelf);
        _ui.Frames(300);
        Assert.True(form.ActiveSelf);
    }

    [Fact]
    public void The_backdrop_hides_then_calls_back_and_the_frame_close_calls_back_while_shown()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage_more");
        var opener = panel;
        _ui.Frames(1); // frames start and bind their defaults
        var shownAtCallback = new List<bool>();
        form.SetActive(true);
        var formBase = form.AddComponent<BaseBehaviour>();
        formBase.LoadCloseEvent(() => shownAtCallback.Add(form.ActiveSelf));
        Button("Panel_showMessage_more/Canvas/com_background_content/Image_close").Press();
        form.SetActive(true);
        Button("Panel_showMessage_more/Canvas/out_click_close").Press();
        Assert.Equal(new[] { true, false }, shownAtCallback);
        Assert.False(form.ActiveSelf);
        _ = opener;
    }
}
