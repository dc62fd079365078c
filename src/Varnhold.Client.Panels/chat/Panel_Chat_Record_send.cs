/*
 * Collects a channel, a target, a text and attachment tokens, and passes them to ChatManager once
 * they clear a chain of checks. LoadSendMessage stores the channel and target, then opens the
 * form; OnOpen selects the tab, starts a new attachment list and wires the buttons. The two
 * pickers add tokens through Attach, and LoadFuJiaMsg draws the line from the list, so each change
 * to the list must be followed by that call. Send reads the same state and closes the form only
 * when the answer is empty.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The chat send form: a channel, the target of a private message, a text of up to 500 characters and up to five
/// item or follower attachments, handed to the chat client. The form keeps the typed text until a send succeeds.
/// </summary>
public sealed class Panel_Chat_Record_send : Panel
{
    /// <summary>
    /// Both limits are inclusive: 500 characters and five attachments pass, 501 or six do not.
    /// </summary>
    public const int TextMax = 500, AttachMax = 5;

    public ChatRecordView class_chat { get; private set; }
    public string currType { get; private set; } = "本地";
    /// <summary>
    /// Survives a change of tab, so going from "私聊" to "世界" and back shows the same target. It is
    /// sent only while the channel is "私聊".
    /// </summary>
    public string hName_zhujue { get; private set; } = "";
    /// <summary>
    /// Tokens of the form "g_id_name_grade" for an item and "h_id_name" for a follower. Send joins
    /// them with commas, and ChatRecordView.PageText splits them the same way, so the shape must
    /// stay alike in both classes.
    /// </summary>
    public List<string> list_fujiamsg { get; private set; } = new();

    private comButtonGroup group_btn;
    private UIInputField input_ctr;
    private UIButton btn_send, btn_mubiao, btn_goods, btn_hero, tran_clear_fujiamsg;
    private UIText text_fujiamsg;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "发言";

    public UIInputField Input => input_ctr;
    public UIButton SendButton => btn_send;
    public UIButton GoodsButton => btn_goods;
    public UIButton HeroButton => btn_hero;
    public UIButton ClearButton => tran_clear_fujiamsg;
    public string TargetLabel => btn_mubiao.Label.Text;
    public string AttachLine => text_fujiamsg.Text;

    protected override void Build(GameObject body)
    {
        // A tab changes only the channel; the target button has to be drawn again because its text
        // and colour depend on it.
        group_btn = UI.Tabs(body, ChatChannels.SendTabs, label =>
        {
            currType = label;
            LoadCurrMuBiao();
        });
        var target = UI.Row(body, "Image_mubiao", UITheme.ButtonHeight);
        UI.Label(target, "发送给：", "comText", UITheme.SmallSize).Width(UITheme.LongCaptionWidth);
        btn_mubiao = UI.FlatButton(target, "", "comButton_mubiao", 300);
        UI.Spacer(target);
        input_ctr = UI.Input(body, "comInputField", "要说的话");
        input_ctr.CharacterLimit = 0;
        var attach = UI.Row(body, "Image_fujian", UITheme.ButtonHeight);
        btn_goods = UI.SecondaryButton(attach, "附加物品", "comButton_goods", UITheme.ButtonWidth);
        btn_hero = UI.SecondaryButton(attach, "附加随从", "comButton_suicong", UITheme.ButtonWidth);
        text_fujiamsg = UI.Label(attach, "", "comText_fujiamsg", UITheme.SmallSize).Flex();
        tran_clear_fujiamsg = UI.Button(attach, "清除附加", "Image_clearfujian", 120, UITheme.Close);
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_send = UI.Button(buttons, "发 送", "comButton_send");
    }

    /// <summary>Opens the form for a channel and, for a private message, its target; the attachments start empty.</summary>
    public void LoadSendMessage(ChatRecordView class_chat_, string currType_ = "本地", string hName_zhujue_ = "")
    {
        // All three are set before Open, since OnOpen reads the channel and target. An empty
        // channel becomes "本地" and a null target becomes "".
        class_chat = class_chat_;
        currType = string.IsNullOrEmpty(currType_) ? "本地" : currType_;
        hName_zhujue = hName_zhujue_ ?? "";
        Open();
    }

    protected override void OnOpen()
    {
        group_btn.SetBtnActive(currType);
        // Must come before LoadFuJiaMsg, which would otherwise draw the attachments of the
        // previous opening.
        list_fujiamsg = new List<string>();
        LoadCurrMuBiao();
        LoadFuJiaMsg();
        MyOnClick(btn_mubiao, () => { });
        MyOnClick(btn_send, Send);
        MyOnClick(btn_goods, () => Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(GoodsManager.Instance.ReadGoodsList(0), g =>
        {
            // The pick arrives later, when the form may already be destroyed; that case and an
            // empty pick leave the list alone.
            if (g == null || IsDestroyed) return;
            Attach("g_" + g.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + g.GName + "_" + SkillField.N(g.GPinZhi));
        }, true, null));
        MyOnClick(btn_hero, () => Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(CunDangManager.Instance.list_herosave, h =>
        {
            if (h == null || IsDestroyed) return;
            // Three parts, as a follower has no grade: id 7 gives "h_7_" and the name.
            Attach("h_" + h.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + h.HName);
        }));
        MyOnClick(tran_clear_fujiamsg, () =>
        {
            list_fujiamsg.Clear();
            LoadFuJiaMsg();
        });
    }

    private void Attach(string token)
    {
        // Tested before adding: with four attached the fifth goes in, with five the next is
        // refused and the list stays as it was.
        if (list_fujiamsg.Count >= AttachMax)
        {
            OpenWaringForm("附加信息超上限", 0, 1.5f);
            return;
        }
        list_fujiamsg.Add(token);
        LoadFuJiaMsg();
    }

    /// <summary>The target button: the private message's target, or the channel's name, in the channel's colour.</summary>
    public void LoadCurrMuBiao() =>
        btn_mubiao.Caption("<color=" + ChatChannels.ColourOf(currType) + ">" + (currType == "私聊" ? hName_zhujue : currType) + "</color>");

    /// <summary>The attachment line ("附加：" and the items and followers attached), and its clear button while there are any.</summary>
    public void LoadFuJiaMsg()
    {
        SetActive(tran_clear_fujiamsg.GameObject, list_fujiamsg.Count > 0);
        if (list_fujiamsg.Count == 0)
        {
            text_fujiamsg.Show("");
            return;
        }
        var shown = new List<string>();
        foreach (var token in list_fujiamsg)
        {
            var p = token.Split('_');
            // The prefix and the number of parts must both match, or the token is left out of the
            // line. For an item, part 3 picks the colour and part 2 is the name shown.
            if (p[0] == "g" && p.Length == 4) shown.Add("<color=" + MyTool.GetColorByPinZhi(MyTool.TryConvertToInt(p[3]), 0) + ">" + p[2] + "</color>");
            else if (p[0] == "h" && p.Length == 3) shown.Add("<color=#930093>" + p[2] + "</color>");
        }
        text_fujiamsg.Show("附加：" + string.Join("、", shown));
    }

    public static int GetCTypeByName(string name) => ChatChannels.TypeOf(name);

    private static readonly List<string> Allowed = ["数字", "大写字母", "小写字母", "中文", "标点"];

    private void Send()
    {
        string text = input_ctr.Text ?? "";
        // The first test that holds gives the message, so the order decides which one the player
        // sees. The character check is skipped for an empty text, which lets a message of
        // attachments alone through.
        string refusal = text.Length == 0 && list_fujiamsg.Count == 0 ? "要发送的内容不能空"
            : text.Length > TextMax ? "要发送的内容过长"
            : list_fujiamsg.Count > AttachMax ? "附加信息过长"
            : currType == "公会" ? "暂不支持公会聊天"
            : currType == "私聊" && string.IsNullOrEmpty(hName_zhujue) ? "还没选择要发送的玩家"
            : text.Length > 0 && !MyTool.CheckStrIsHeGui(text, Allowed, null) ? "输入的信息不合规"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        OpenLoadingForm();
        // The channel name becomes its number from ChatChannels, for example 4 for "世界". The
        // target is blanked outside "私聊", because hName_zhujue may still hold a name from that
        // tab.
        ChatManager.Instance.SendChatMessage((ChatManager.ChatType)GetCTypeByName(currType), currType == "私聊" ? hName_zhujue : "", text,
            string.Join(",", list_fujiamsg), result =>
            {
                // Comes before the destroyed check so that the loading form goes away even if this
                // form is gone by the time the answer arrives.
                CloseLoadingForm();
                if (IsDestroyed) return;
                // A non-empty result is the reason for a failure: it is shown, and the form stays
                // open with its text and attachments for another try.
                if (!string.IsNullOrEmpty(result))
                {
                    OpenWaringForm(result, 0, 1.5f);
                    return;
                }
                // OnOpen does not touch the input, so without this the sent text would still be
                // there at the next opening.
                input_ctr.Text = "";
                Close();
            });
    }
}
