using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The chat record itself, shown by the full panel <see cref="Panel_Chat_Record"/> and by the small window in the
/// main scene: the messages received since the game started, newest first, filtered by channel and paged, with
/// tappable sender names and item and follower links. While it shows it listens to the chat client and keeps it
/// polling; hidden, it lets it stop.
/// </summary>
public sealed class ChatRecordView : BaseBehaviour
{
    public string currMsgType { get; private set; } = ChatChannels.All;
    public bool bol_isxiaochuang { get; private set; }

    private comButtonGroup class_btn;
    private comScrollText text_show;
    private com_FenYe_prefab class_fenye;
    private UIButton btn_send, btn_close;
    private bool _listening;
    // the panel or scene whose siblings are the shared forms: toasts, dialogs and requests go through it
    private BaseBehaviour _host;

    public comButtonGroup Tabs => class_btn;
    public UIButton SendButton => btn_send;
    public UIButton CloseButton => btn_close;
    public com_FenYe_prefab Pager => class_fenye;
    public string ShownText => text_show.getCurrTextValue();
    public UIText TextLabel => text_show.currText;

    /// <summary>Lays the record out in <paramref name="parent"/> (a column); the small window gets a close button.</summary>
    public static ChatRecordView Build(GameObject parent, bool small, BaseBehaviour host)
    {
        var go = UI.Column(parent, "comChatRecord").Flex();
        var view = go.AddComponent<ChatRecordView>();
        view.bol_isxiaochuang = small;
        view._host = host;
        view.class_btn = UI.Tabs(go, ChatChannels.Tabs, view.OnTab);
        if (small)
            for (int i = 0; i < view.class_btn.GameObject.ChildCount; i++) view.class_btn.GameObject.GetChild(i).Width(56);
        view.text_show = UI.ScrollText(go, "comScrollText", small ? UITheme.TinySize : UITheme.SmallSize).Flex();
        var label = view.text_show.GameObject.Find("Viewport/Content").GetComponent<UIText>();
        label.Color = UITheme.Text;
        label.LinkClicked += view.OnLinkClicked;
        var bottom = UI.Row(go, "Image_bottom", UITheme.PagerHeight);
        view.class_fenye = com_FenYe_prefab.CreateRow(bottom);
        view.class_fenye.GameObject.Flex();
        if (!small)
        {
            view.btn_send = UI.Button(bottom, "发 言", "comButton_send", UITheme.NarrowButtonWidth);
            return view;
        }
        // the small window is narrow: slimmer page buttons, and its own row for sending and closing
        foreach (var name in new[] { "comButton_begin", "comButton_last", "comButton_next", "comButton_end" })
            view.class_fenye.GameObject.Find(name)?.Width(UITheme.PagerButtonWidth);
        var buttons = UI.Row(go, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        view.btn_send = UI.Button(buttons, "发 言", "comButton_send", UITheme.NarrowButtonWidth);
        view.btn_close = UI.Button(buttons, "关 闭", "Image_close", UITheme.NarrowButtonWidth, UITheme.Close);
        return view;
    }

    /// <summary>Loads the record on a channel; the send button opens the send form.</summary>
    public void Load(string channel)
    {
        // the full panel sounds its own opening
        if (bol_isxiaochuang) UiSound.Play("翻书轻");
        currMsgType = string.IsNullOrEmpty(channel) ? ChatChannels.All : channel;
        class_btn.SetBtnActive(currMsgType);
        ChatManager.Archive();
        MyOnClick(btn_send, () =>
        {
            string type = currMsgType is ChatChannels.All or "私聊" ? "本地" : currMsgType;
            Panels.Get<Panel_Chat_Record_send>(_host).LoadSendMessage(this, type, "");
        });
        if (btn_close != null) MyOnClick(btn_close, () =>
        {
            UiSound.Play("翻书轻");
            ChatManager.SetChatWindowOpen(false);
            SetActive(GameObject.Parent, false);
        });
        Listen();
        LoadChatMessageByFenYe();
    }

    private void OnTab(string label)
    {
        currMsgType = label;
        if (bol_isxiaochuang) ChatManager.KeepChatWindowChannel(label);
        LoadChatMessageByFenYe();
    }

    /// <summary>The chat client's news: draws the record again.</summary>
    public void RefreshChatList(List<ChatManager.ChatMessage> newList) => LoadChatMessageByFenYe();

    /// <summary>The messages of the channel (every type for "全部"), newest first, from the first page.</summary>
    public void LoadChatMessageByFenYe()
    {
        int type = ChatChannels.TypeOf(currMsgType);
        var all = SessionState.Instance.currList_ChatMessage ?? new List<ChatManager.ChatMessage>();
        var kept = new List<ChatManager.ChatMessage>();
        for (int i = all.Count - 1; i >= 0; i--)
            if (all[i] != null && (type < 0 || all[i].CType == type)) kept.Add(all[i]);
        class_fenye.LoadFenYeMessage(kept, page => text_show.setCurrTextShow(PageText(page, SessionState.Instance.currUId)), true, 0);
    }

    public static string GetTypeName(int cType) => ChatChannels.TagOf(cType);

    public static string GetColorShowByType(int cType) => ChatChannels.ColourOf(cType);

    /// <summary>"HH:mm:ss" of a message's time; "00:00:00" for none; "格式错误" when it cannot be read.</summary>
    public static string GetFormattedTime(string timestamp)
    {
        if (string.IsNullOrEmpty(timestamp)) return "00:00:00";
        return DateTime.TryParse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t)
            ? t.ToString("HH:mm:ss", CultureInfo.InvariantCulture) : "格式错误";
    }

    /// <summary>The text of a page: one block per message, with its time, sender, target, channel, content and links.</summary>
    public static string PageText(IEnumerable<ChatManager.ChatMessage> page, long currUId)
    {
        var blocks = new List<string>();
        foreach (var m in page)
        {
            var sb = new StringBuilder();
            string colour = GetColorShowByType(m.CType);
            sb.Append("<color=#666666>").Append(GetFormattedTime(m.Timestamp)).Append("：</color>");
            if (m.UId_from == currUId) sb.Append("<color=#8A8A8A>我自己</color>");
            else sb.Append("  <link=发送私聊_").Append(m.UName_from).Append("><u><i><color=#7A007A>[").Append(m.UName_from).Append("]</color></i></u></link>");
            if (!string.IsNullOrEmpty(m.UName_to)) sb.Append("   <color=#977C00>").Append(m.UName_to).Append("</color>");
            sb.Append("\n<color=").Append(colour).Append(">[").Append(GetTypeName(m.CType)).Append("]</color>")
              .Append("<color=").Append(colour).Append('>').Append(m.Content).Append("</color>");
            foreach (var token in (m.FuJianStr ?? "").Split(','))
            {
                if (!token.Contains('_')) continue;
                var p = token.Split('_');
                if (p[0] == "g" && p.Length == 4)
                    sb.Append("  <link=g_").Append(p[1]).Append("><u><i><color=#7A007A>[<color=")
                      .Append(MyTool.GetColorByPinZhi(MyTool.TryConvertToInt(p[3]), 0)).Append('>').Append(p[2]).Append("</color>]</color></i></u></link>");
                else if (p[0] == "h" && p.Length == 3)
                    sb.Append("  <link=h_").Append(p[1]).Append("><u><i><color=#7A007A>[<color=#930093>").Append(p[2]).Append("</color>]</color></i></u></link>");
            }
            blocks.Add(sb.ToString());
        }
        return string.Join("\n", blocks);
    }

    /// <summary>A tap on a link of the record: a sender opens a private message to them, an item or follower link its details.</summary>
    public void OnLinkClicked(string linkId)
    {
        if (string.IsNullOrEmpty(linkId)) return;
        var parts = linkId.Split('_');
        if (linkId.StartsWith("发送私聊_", StringComparison.Ordinal))
            Panels.Get<Panel_Chat_Record_send>(_host).LoadSendMessage(this, "私聊", parts.Length > 1 ? parts[1] : "");
        else if (linkId.StartsWith("g_", StringComparison.Ordinal))
        {
            long id = parts.Length > 1 ? MyTool.TryConvertToLong(parts[1]) : 0;
            if (id > 0) ShowGoodsMsg(id);
            else _host.OpenWaringForm("物品不存在", 0, 1.5f);
        }
        else if (linkId.StartsWith("h_", StringComparison.Ordinal))
        {
            long id = parts.Length > 1 ? MyTool.TryConvertToLong(parts[1]) : 0;
            if (id > 0) ShowHeroMsg(id);
            else _host.OpenWaringForm("随从不存在", 0, 1.5f);
        }
    }

    public void ShowGoodsMsg(long gId) =>
        _host.AskFor<Goods>(GoodsRoutes.GetGoodsObjById_withoutuid(gId), _host.OpenItemToRead, unreadable: "找不到物品对象");

    public void ShowHeroMsg(long hId) =>
        _host.AskFor<Hero>(HeroRoutes.GetHeroObjById_withoutuid(hId),
            hero => Panels.Get<Panel_HeroMsg>(_host).LoadHeroMsg(hero, null, null, false), unreadable: "找不到随从对象");

    // While the record shows, it hears of new messages and keeps the chat client polling.
    private void Listen()
    {
        if (_listening) return;
        _listening = true;
        ChatManager.Instance.OnMessagesReceived.Add(RefreshChatList);
        ChatManager.Instance.StartChatSystem();
        GameLog.Info("聊天面板已连接到消息推送");
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        ChatManager.Instance.OnMessagesReceived.Remove(RefreshChatList);
        ChatManager.Instance.StopChatSystem();
        GameLog.Info("聊天面板已断开消息推送");
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();
}
