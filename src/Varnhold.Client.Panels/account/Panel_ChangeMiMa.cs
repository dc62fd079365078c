/*
 * Collects a user name, the old password and the new one twice, and sends them as one change
 * request. OnOpen resets the four values and wires the buttons; a click on a field stores the
 * typed text and calls LoadMsg to redraw the captions. Change validates the values, sends them
 * and, in the answer's callback, updates the remembered login before handing name and password
 * back to the login form held in Args.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The password change form, opened from the login form: user name (the remembered one to start with), old
/// password and the new one twice. The new password's length and repetition are checked before
/// "Auth/ChangeMiMa" is sent; the old one is left to the account service.
/// </summary>
public sealed class Panel_ChangeMiMa : Panel<Panel_Begin_Login>
{
    public string currUserNo { get; private set; } = "";
    public string currPwd_old { get; private set; } = "";
    public string currPwd_new1 { get; private set; } = "";
    public string currPwd_new2 { get; private set; } = "";

    /// <summary>
    /// btn_zhuce is the button that submits the change here, captioned "修 改"; btn_quxiao closes the
    /// form.
    /// </summary>
    private UIButton btn_userNo, btn_old, btn_new1, btn_new2, btn_zhuce, btn_quxiao;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "修改密码";

    public UIButton UserButton => btn_userNo;
    public UIButton OldButton => btn_old;
    public UIButton New1Button => btn_new1;
    public UIButton New2Button => btn_new2;
    public UIButton ChangeButton => btn_zhuce;
    public UIButton CancelButton => btn_quxiao;

    protected override void Build(GameObject body)
    {
        btn_userNo = AccountForms.FieldRow(body, "用户名：", "comButton_userNo");
        btn_old = AccountForms.FieldRow(body, "旧密码：", "comButton_pwd_old");
        btn_new1 = AccountForms.FieldRow(body, "新密码：", "comButton_pwd_new1");
        btn_new2 = AccountForms.FieldRow(body, "重复新密码：", "comButton_pwd_new2");
        UI.Spacer(body);
        btn_zhuce = AccountForms.Buttons(body, "修 改", "comButton_change", out btn_quxiao);
    }

    /// <summary>Opens the form on the remembered user name, the passwords empty.</summary>
    public void LoadChangeMiMa(Panel_Begin_Login loginForm) => Open(loginForm);

    protected override void OnOpen()
    {
        currUserNo = MyTool.GetStringValue("login_userNo");
        currPwd_old = currPwd_new1 = currPwd_new2 = "";
        LoadMsg();
        // The lambdas read the properties at click time, so each prompt starts from the latest
        // entry, not from the value at opening.
        MyOnClick(btn_userNo, () => AccountForms.Ask(this, currUserNo, "输入用户名", false, v => { currUserNo = v; LoadMsg(); }));
        MyOnClick(btn_old, () => AccountForms.Ask(this, currPwd_old, "输入密码", true, v => { currPwd_old = v; LoadMsg(); }));
        MyOnClick(btn_new1, () => AccountForms.Ask(this, currPwd_new1, "输入密码", true, v => { currPwd_new1 = v; LoadMsg(); }));
        MyOnClick(btn_new2, () => AccountForms.Ask(this, currPwd_new2, "输入密码", true, v => { currPwd_new2 = v; LoadMsg(); }));
        MyOnClick(btn_zhuce, Change, 2f);
        MyOnClick(btn_quxiao, Close);
    }

    public void LoadMsg()
    {
        btn_userNo.Caption(AccountForms.Shown(currUserNo, false));
        btn_old.Caption(AccountForms.Shown(currPwd_old, true));
        btn_new1.Caption(AccountForms.Shown(currPwd_new1, true));
        btn_new2.Caption(AccountForms.Shown(currPwd_new2, true));
    }

    private void Change()
    {
        // The first failing test supplies the message. The repeat has no length test of its own,
        // since it must equal a first entry that already fits; a repeat of the wrong length is
        // therefore reported as a mismatch.
        string refusal = !AccountForms.Fits(currUserNo) ? "用户名称不符合长度要求"
            : !AccountForms.Fits(currPwd_new1) ? "新密码不符合长度要求"
            : currPwd_new1 != currPwd_new2 ? "两次密码不一致"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        // Copied so that an edit made while the request is pending cannot change what is stored
        // and handed back.
        string no = currUserNo, pwd = currPwd_new1;
        AskText(AuthRoutes.ChangeMiMa(no, currPwd_old, pwd, UserManager.Instance.GetBanBenNo()), _ =>
        {
            // The login form reads this name and the LastLoginKey password together, so both are
            // written; one alone could pair a name with another account's password. AddOrUpdate
            // comes after, and its write ends in KeyValueStore.Save.
            MyTool.SaveStringValue("login_userNo", no);
            LoginRecordStore.Credentials.TrySave(LoginRecordStore.LastLoginKey, pwd);
            LoginRecordStore.AddOrUpdate(SessionState.Instance.currQuFu, no, pwd);
            AccountForms.HandBack(Args, no, pwd);
            Close();
            OpenWaringForm("更改密码成功!", 2, 1.5f);
        });
    }
}
