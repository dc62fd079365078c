/*
 * Drives the chat record panel, its small window and the send form through a PanelFixture by
 * pressing buttons and following links, then checks the text, toasts and state that result. Most
 * tests go through Open, which puts messages in SessionState before the panel loads them, and take
 * the send form either from the panel's own button or straight from the fixture. A send that
 * passes the form's checks is expected to end in a refusal, so those tests look at what the form
 * keeps afterwards. ChatManager and SessionState are shared instances, which is why Dispose resets
 * what the tests leave in them.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The chat record, its links and the send form, on a real save without a chat service.</summary>
[Collection(ClientDatabase.Name)]
public sealed class ChatPanelTests : IDisposable
{
    private readonly PanelFixture _f = new();

    /// <summary>
    /// Stops the chat system and drops the message list first, as both sit on shared instances that
    /// outlive the fixture and would carry over into the next test.
    /// </summary>
    public void Dispose()
    {
        ChatManager.Instance.StopChatSystem();
        SessionState.Instance.currList_ChatMessage = null;
        _f.Dispose();
    }

    /// <summary>
    /// The default sender id 7 makes a message someone else's; a test passes PanelFixture.U to make
    /// it the player's own. The stamp is the same throughout, so only the id can tell which message
    /// is newer.
    /// </summary>
    private static ChatManager.ChatMessage M(long id, int type, string from, string content, long uId = 7, string to = "", string fujian = "") =>
        new() { Id = id, CType = type, UName_from = from, UId_from = uId, Content = content, UName_to = to, FuJianStr = fujian, Timestamp = "2026-05-01 10:11:12" };

    /// <summary>
    /// With no arguments the list is empty, not null. It has to be set before LoadChatRecord.
    /// </summary>
    private Panel_Chat_Record Open(params ChatManager.ChatMessage[] messages)
    {
        SessionState.Instance.currList_ChatMessage = messages.ToList();
        var p = _f.Open<Panel_Chat_Record>();
        p.LoadChatRecord();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Looked up anew at each use, so it must be read after the press that opens the form.
    /// </summary>
    private Panel_Chat_Record_send Send => Panels.Find<Panel_Chat_Record_send>(_f.Canvas.Find("Panel_Chat_Record").GetComponent<Panel_Chat_Record>());

    [Fact]
    public void The_record_lists_the_newest_first_by_channel_with_links_for_senders_and_attachments()
    {
        // Each message fills two lines, a heading and a body, so three give six: message 3 at
        // blocks 0 and 1, message 2 at 2 and 3, message 1 last. Of the four attachments on message
        // 2 only two become links: "坏的" has no parts, and "g_1_缺" lacks the fourth part that
        // "g_15_铁剑_3" uses for its colour.
        var p = Open(
            M(1, 4, "甲", "大家好"),
            M(2, 2, "乙", "出售", fujian: "g_15_铁剑_3,h_9_老兵,坏的,g_1_缺"),
            M(3, 3, "我", "自己的话", uId: PanelFixture.U, to: "丙"));
        Assert.Equal(ChatChannels.All, p.View.currMsgType);
        string text = p.View.ShownText;
        var blocks = text.Split('\n');
        Assert.Equal(6, blocks.Length);
        // An own message is headed 我自己 with no link, whatever name it was sent under, followed by
        // its recipient.
        Assert.Equal("<color=#666666>10:11:12：</color><color=#8A8A8A>我自己</color>   <color=#977C00>丙</color>", blocks[0]);
        Assert.Equal("<color=#7A3596>[本]</color><color=#7A3596>自己的话</color>", blocks[1]);
        Assert.Contains("<link=发送私聊_乙><u><i><color=#7A007A>[乙]</color></i></u></link>", blocks[2]);
        Assert.Equal("<color=#B85A17>[易]</color><color=#B85A17>出售</color>"
            + "  <link=g_15><u><i><color=#7A007A>[<color=" + MyTool.GetColorByPinZhi(3, 0) + ">铁剑</color>]</color></i></u></link>"
            + "  <link=h_9><u><i><color=#7A007A>[<color=#930093>老兵</color>]</color></i></u></link>", blocks[3]);

        // Only message 1, of type 4, belongs to this channel, which leaves its two lines.
        _f.Press(p.View.Tabs.ButtonOf(p.View.Tabs.Keys[1]));
        Assert.Equal("世界", p.View.currMsgType);
        Assert.Equal(2, p.View.ShownText.Split('\n').Length);
        Assert.Contains("大家好", p.View.ShownText);
    }

    /// <summary>
    /// An empty stamp reads as midnight and one that is no date as a fixed text, so neither throws.
    /// </summary>
    [Theory]
    [InlineData("", "00:00:00")]
    [InlineData("2026-05-01T08:09:10", "08:09:10")]
    [InlineData("昨天", "格式错误")]
    public void Message_times_read_as_hours_minutes_and_seconds(string stamp, string shown) =>
        Assert.Equal(shown, ChatRecordView.GetFormattedTime(stamp));

    [Theory]
    [InlineData(0, "私", "#B21E68")]
    [InlineData(4, "世", "#206694")]
    [InlineData(9, "全部", "")]
    public void Each_type_has_its_tag_and_colour(int type, string tag, string colour) =>
        Assert.Equal((tag, colour), (ChatRecordView.GetTypeName(type), ChatRecordView.GetColorShowByType(type)));

    [Fact]
    public void Sending_opens_on_the_local_channel_and_a_tapped_sender_opens_a_private_message_to_them()
    {
        var p = Open(M(1, 4, "甲", "你好"));
        _f.Press(p.View.SendButton);
        var s = Send;
        Assert.True(s.IsOpen);
        Assert.Equal(("本地", "", "<color=#7A3596>本地</color>"), (s.currType, s.hName_zhujue, s.TargetLabel));
        // The later assertions read the same s, so the link has to reopen and refill this form and
        // not build another.
        s.Close();
        p.View.OnLinkClicked("发送私聊_甲");
        _f.Frames();
        Assert.Equal(("私聊", "甲", "<color=#B21E68>甲</color>"), (s.currType, s.hName_zhujue, s.TargetLabel));
    }

    [Fact]
    public void Links_to_nothing_say_so_and_a_follower_link_ends_in_a_plain_refusal()
    {
        // The first two links are refused at once, without a frame passing: id 0 and an id that is
        // no number. The others need frames before their outcome shows.
        var p = Open();
        p.View.OnLinkClicked("g_0");
        Assert.Equal("物品不存在", _f.Toast);
        p.View.OnLinkClicked("h_x");
        Assert.Equal("随从不存在", _f.Toast);
        p.View.OnLinkClicked("h_5");
        _f.Frames();
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        p.View.OnLinkClicked("g_424242");
        _f.Frames();
        Assert.NotEqual("", _f.Toast);
        var item = GoodsManager.Instance.ReadGoodsList(0).FirstOrDefault();
        Assert.NotNull(item);
        p.View.OnLinkClicked("g_" + item.Id);
        _f.Frames();
        // The item's kind decides which form opens. A form that isn't found yields null, which
        // Assert.True fails as well.
        bool gear = GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base);
        Assert.True(_f.Form(gear ? "Panel_ZhuangBeiMsg" : "Panel_GoodsMsg")?.ActiveSelf);
    }

    [Theory]
    [InlineData("本地", "", "要发送的内容不能空")]
    [InlineData("本地", "501", "要发送的内容过长")]
    [InlineData("本地", "制表\t符", "输入的信息不合规")]
    [InlineData("公会", "你好", "暂不支持公会聊天")]
    [InlineData("私聊", "你好", "还没选择要发送的玩家")]
    [InlineData("本地", "500", "网络错误: " + PlayerRefusal.NotDone)]
    [InlineData("世界", "Hello, 世界！", "网络错误: " + PlayerRefusal.NotDone)]
    public void Sending_checks_the_text_and_channel_and_a_failed_send_keeps_the_form_and_its_text(string channel, string text, string toast)
    {
        var p = Open();
        // "500" and "501" are lengths, not texts: the row is swapped for that many characters,
        // which pins the limit, as 500 gets as far as the send and 501 is refused.
        if (text is "500" or "501") text = new string('字', int.Parse(text));
        var s = _f.Open<Panel_Chat_Record_send>();
        s.LoadSendMessage(p.View, channel, "");
        _f.Frames();
        s.Input.Text = text;
        _f.Press(s.SendButton, 5);
        Assert.Equal(toast, _f.Toast);
        Assert.True(s.IsOpen);
        Assert.Equal(text, s.Input.Text);
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);
    }

    [Fact]
    public void Attachments_alone_may_be_sent_and_a_sixth_is_refused()
    {
        var p = Open();
        var heroes = CunDangManager.Instance.list_herosave;
        Assert.NotEmpty(heroes);
        var s = _f.Open<Panel_Chat_Record_send>();
        s.LoadSendMessage(p.View, "本地", "");
        _f.Frames();
        Assert.False(s.ClearButton.GameObject.ActiveSelf);
        // Takes the first visible row each time, so the same hero is attached repeatedly and
        // duplicates count towards the limit. Five passes fill the list and the sixth leaves it at
        // five with the toast. Each pass waits out the click guard, or the next press would be
        // ignored.
        for (int i = 0; i < 6; i++)
        {
            _f.Press(s.HeroButton);
            var picker = Panels.Find<Panel_HeroSelect>(s);
            _f.Press(picker.Rows.First(r => r.GameObject.ActiveSelf).tran_select);
            Dialogs.Cool(_f);
        }
        Assert.Equal("附加信息超上限", _f.Toast);
        Assert.Equal(5, s.list_fujiamsg.Count);
        Assert.Equal("h_" + heroes[0].Id + "_" + heroes[0].HName, s.list_fujiamsg[0]);
        Assert.Equal("附加：" + string.Join("、", Enumerable.Repeat("<color=#930093>" + heroes[0].HName + "</color>", 5)), s.AttachLine);
        // The input is still empty here, yet the send gets past the empty-text check, because
        // attachments count as content.
        _f.Press(s.SendButton, 5);
        Assert.Equal("网络错误: " + PlayerRefusal.NotDone, _f.Toast);
        Dialogs.Cool(_f);
        _f.Press(s.ClearButton);
        Assert.Empty(s.list_fujiamsg);
        Assert.Equal("", s.AttachLine);
        Assert.False(s.ClearButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_small_window_remembers_its_channel_and_its_close_button_hides_it()
    {
        var h = new GameObject("Panel_main", _f.Canvas).SetFill();
        var main = h.AddComponent<Panel_main>();
        // Set before the load, which takes its starting channel from here.
        SessionState.Instance.liaotianchuangType = "交易";
        var view = Panel_Chat_Record.LoadChatRecord_small(main);
        _f.Frames();
        Assert.True(view.bol_isxiaochuang);
        Assert.Equal("交易", view.currMsgType);
        Assert.True(SessionState.Instance.isOpenLiaoTianChuang);
        Assert.True(ChatManager.Instance.IsPolling);
        _f.Press(view.Tabs.ButtonOf(view.Tabs.Keys[1]));
        Assert.Equal("世界", SessionState.Instance.liaotianchuangType);
        Dialogs.Cool(_f);
        _f.Press(view.CloseButton);
        Assert.False(view.GameObject.ActiveInHierarchy);
        Assert.False(SessionState.Instance.isOpenLiaoTianChuang);
        Assert.False(ChatManager.Instance.IsPolling);
        // Loading again hands back the hidden view, now on 世界, the tab pressed last, and not on
        // the 交易 it first opened with.
        Assert.Same(view, Panel_Chat_Record.LoadChatRecord_small(main));
        Assert.Equal("世界", view.currMsgType);
    }
}
