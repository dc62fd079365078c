/*
 * Gathers the details of a new account and sends them as one registration request. OnOpen blanks
 * the five values and wires the buttons, and a click on a field stores the typed text and redraws
 * all captions through LoadZhuCeMsgShow. Register stops at the first failed check; otherwise it
 * sends the request, and the answer's callback passes name and password to the login form in Args
 * and closes this one.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The account registration form, opened from the login form: user name, password twice, mobile and chat
/// numbers. Lengths and the repeated password are checked before "Auth/ZhuCe" is sent; a registered account is
/// handed back to the login form.
/// </summary>
public sealed class Panel_ZhuCe : Panel<Panel_Begin_Login>
{
    public string currUserNo { get; private set; } = "";
    public string currPwd1 { get; private set; } = "";
    public string currPwd2 { get; private set; } = "";
    public string currTel { get; private set; } = "";
    public string currChatNo { get; private set; } = "";

    /// <summary>
    /// Assigned in Build and given their handlers in OnOpen, so Build has to run first.
    /// </summary>
    private UIButton btn_userNo, btn_pwd1, btn_pwd2, btn_tel, btn_chat, btn_zhuce, btn_quxiao;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "注册帐号";

    public UIButton UserButton => btn_userNo;
    public UIButton Password1Button => btn_pwd1;
    public UIButton Password2Button => btn_pwd2;
    public UIButton TelButton => btn_tel;
    public UIButton ChatButton => btn_chat;
    public UIButton RegisterButton => btn_zhuce;
    public UIButton CancelButton => btn_quxiao;

    protected override void Build(GameObject body)
    {
        btn_userNo = AccountForms.FieldRow(body, "用户名：", "comButton_userNo");
        btn_pwd1 = AccountForms.FieldRow(body, "密码：", "comButton_pwd1");
        btn_pwd2 = AccountForms.FieldRow(body, "重复密码：", "comButton_pwd2");
        btn_tel = AccountForms.FieldRow(body, "手机号：", "comButton_tel");
        btn_chat = AccountForms.FieldRow(body, "聊天号：", "comButton_chat");
        UI.Spacer(body);
        btn_zhuce = AccountForms.Buttons(body, "注 册", "comButton_zhuce", out btn_quxiao);
    }

    /// <summary>Opens the form with every field empty.</summary>
    public void LoadPanel_ZhuCe(Panel_Begin_Login loginForm) => Open(loginForm);

    protected override void OnOpen()
    {
        // The values live in the panel, not in the buttons, so they are cleared before the
        // captions are drawn; otherwise a reopened panel would show the earlier entries, passwords
        // included.
        currUserNo = currPwd1 = currPwd2 = currTel = currChatNo = "";
        LoadZhuCeMsgShow();
        MyOnClick(btn_userNo, () => AccountForms.Ask(this, currUserNo, "输入用户名", false, v => { currUserNo = v; LoadZhuCeMsgShow(); }));
        MyOnClick(btn_pwd1, () => AccountForms.Ask(this, currPwd1, "输入密码", true, v => { currPwd1 = v; LoadZhuCeMsgShow(); }));
        MyOnClick(btn_pwd2, () => AccountForms.Ask(this, currPwd2, "输入密码", true, v => { currPwd2 = v; LoadZhuCeMsgShow(); }));
        MyOnClick(btn_tel, () => AccountForms.Ask(this, currTel, "输入手机号", false, v => { currTel = v; LoadZhuCeMsgShow(); }));
        MyOnClick(btn_chat, () => AccountForms.Ask(this, currChatNo, "输入聊天号", false, v => { currChatNo = v; LoadZhuCeMsgShow(); }));
        MyOnClick(btn_zhuce, Register, 2f);
        MyOnClick(btn_quxiao, Close);
    }

    /// <summary>
    /// Redraws every row from the properties, so any code that changes one must call this for the
    /// form to show it. The true flag marks the two password rows.
    /// </summary>
    public void LoadZhuCeMsgShow()
    {
        btn_userNo.Caption(AccountForms.Shown(currUserNo, false));
        btn_pwd1.Caption(AccountForms.Shown(currPwd1, true));
        btn_pwd2.Caption(AccountForms.Shown(currPwd2, true));
        btn_tel.Caption(AccountForms.Shown(currTel, false));
        btn_chat.Caption(AccountForms.Shown(currChatNo, false));
    }

    private void Register()
    {
        // Tests run in order and the first failure wins. Both passwords are measured before they
        // are compared, so a first entry that fits with a repeat that does not gives the length
        // message, not the mismatch one. Mobile and chat numbers are not tested.
        string refusal = !AccountForms.Fits(currUserNo) ? "用户名称不符合长度要求"
            : !AccountForms.Fits(currPwd1) || !AccountForms.Fits(currPwd2) ? "密码不符合长度要求"
            : currPwd1 != currPwd2 ? "两次密码不一致"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        // The callback uses these copies, so the login form receives the name and password that
        // were sent, even if the fields change in the meantime.
        string no = currUserNo, pwd = currPwd1;
        // A null mobile or chat number is sent as an empty string. Unlike the password change, the
        // callback itself writes neither login_userNo nor a login record; the login form does its
        // recording after a successful login.
        AskText(AuthRoutes.ZhuCe(no, pwd, currTel ?? "", currChatNo ?? "", "验证码", UserManager.Instance.GetBanBenNo()), _ =>
        {
            AccountForms.HandBack(Args, no, pwd);
            Close();
            OpenWaringForm("账号注册成功!", 2, 1.5f);
        });
    }
}
