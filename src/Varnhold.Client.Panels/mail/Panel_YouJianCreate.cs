using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The frame of a mail form: recipient, title, text, attachments and the buttons to send, set the title, set the
/// text and add gold. Players write no mail in this game (only the game's services do), so every button does
/// nothing, the form sends nothing and never runs its opener's callback; nothing opens it.
/// </summary>
public sealed class Panel_YouJianCreate : Panel
{
    private UIText text_shouxinren;
    private comScrollText text_showTitle, text_showContent;
    private GameObject tran_content_fujian;
    private UIButton btn_send, btn_addTitle, btn_addContent, btn_addMoney;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "写邮件";

    /// <summary>The opener's callback: kept, never run.</summary>
    public Action callback { get; private set; }

    /// <summary>The mail being written; a new empty record at each load.</summary>
    public YouJianModel yObj { get; private set; }

    public IReadOnlyList<UIButton> Buttons => new[] { btn_send, btn_addTitle, btn_addContent, btn_addMoney };

    protected override void Build(GameObject body)
    {
        text_shouxinren = UI.Label(body, "收件人：", "comText_shoujianren", UITheme.SmallSize);
        text_showTitle = UI.ScrollText(body, "comScrollText_withborder_title", UITheme.SmallSize).Height(60);
        text_showContent = UI.ScrollText(body, "comScrollText_withborder_content", UITheme.SmallSize).Flex();
        tran_content_fujian = UI.Row(body, "Scroll View_fujian", UITheme.CellSize);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_addTitle = UI.SecondaryButton(buttons, "标 题", "comButton_addTitle", UITheme.SmallButtonWidth);
        btn_addContent = UI.SecondaryButton(buttons, "内 容", "comButton_addContent", UITheme.SmallButtonWidth);
        btn_addMoney = UI.SecondaryButton(buttons, "金 币", "comButton_addmoney", UITheme.SmallButtonWidth);
        UI.Spacer(buttons);
        btn_send = UI.Button(buttons, "发 送", "comButton_send", UITheme.SmallButtonWidth);
    }

    public void LoadAddYouJian(Action callback_)
    {
        callback = callback_;
        yObj = new YouJianModel();
        Open();
        foreach (var b in Buttons) MyOnClick(b, () => { });
        LoadFaSongRen();
        LoadTitle();
        LoadContent();
        LoadFuJianList();
    }

    // The drawing of the parts of a mail being written: nothing to draw while players write no mail.
    public void LoadFaSongRen() { }
    public void LoadTitle() { }
    public void LoadContent() { }
    public void LoadFuJianList() { }
}
