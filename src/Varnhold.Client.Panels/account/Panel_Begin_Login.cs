using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The account login form: server choice, user name with its recent logins, password, and the ways to register
/// and to change a password. The account service it addresses ("Auth/…") is not part of this offline game, so
/// every login ends in the router's refusal; an answering service would lead on into the save. Remembered
/// passwords go only to the platform's credential store; without one only the account names are kept, which the
/// form says.
/// </summary>
public sealed class Panel_Begin_Login : Panel
{
    public const string TestServer = "测试服", LiveServer = "正式服";
    public const string NoKeystore = "本机没有可用的系统密钥库：只记住帐号名，不保存密码。";

    public string currQuFu { get; private set; } = LiveServer;
    public string currUserNo { get; set; } = "";
    public string currPwd { get; set; } = "";

    private UIButton btn_qufu, btn_userNo, btn_record, btn_pwd, btn_zhuce, btn_gaimi, btn_login, btn_yinsishuoming, btn_quitgame;
    private UIText text_note;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "帐号登录";

    public UIButton ServerButton => btn_qufu;
    public UIButton UserButton => btn_userNo;
    public UIButton RecordButton => btn_record;
    public UIButton PasswordButton => btn_pwd;
    public UIButton RegisterButton => btn_zhuce;
    public UIButton ChangeButton => btn_gaimi;
    public UIButton LoginButton => btn_login;
    public string ServerLabel => Text(btn_qufu);
    public string UserLabel => Text(btn_userNo);
    public string PasswordLabel => Text(btn_pwd);
    public string Note => text_note.Text;

    private static string Text(UIButton b) => b.Label.Text;

    protected override void Build(GameObject body)
    {
        btn_qufu = AccountForms.FieldRow(body, "区服：", "comButton_qufu");
        var user = UI.Row(body, "Image_userno", UITheme.ButtonHeight);
        UI.Label(user, "用户名：", "comText", UITheme.SmallSize).Width(UITheme.WideCaptionWidth);
        btn_userNo = UI.FlatButton(user, "", "comButton_userno", 240).Flex();
        btn_record = UI.SecondaryButton(user, "最近登录", "Image_record", 120);
        btn_pwd = AccountForms.FieldRow(body, "密码：", "comButton_pwd");
        text_note = UI.Paragraph(body, "", "comText_note", UITheme.TinySize, UITheme.MutedText);
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_zhuce = UI.SecondaryButton(buttons, "注 册", "comButton_zhuce", UITheme.SmallButtonWidth);
        btn_gaimi = UI.SecondaryButton(buttons, "改 密", "comButton_gaimi", UITheme.SmallButtonWidth);
        btn_yinsishuoming = UI.SecondaryButton(buttons, "隐私说明", "comButton_yinsishuoming", UITheme.SmallButtonWidth);
        UI.Spacer(buttons);
        btn_quitgame = UI.Button(buttons, "退出", "comButton_quitgame", UITheme.NarrowButtonWidth, UITheme.Close);
        btn_login = UI.Button(buttons, "登 录", "comButton_login", UITheme.SmallButtonWidth);
    }

    /// <summary>Opens the form on the live server with the remembered account.</summary>
    public void LoadPanel_Begin() => Open();

    protected override void OnOpen()
    {
        CloseLoadingForm();
        currQuFu = LiveServer;
        text_note.Show(LoginRecordStore.Credentials.IsAvailable ? "" : NoKeystore);
        LoadLoginShow(true);
        MyOnClick(btn_qufu, () => ChooseFrom(
            new List<string> { TestServer, LiveServer }, v =>
            {
                if (IsDestroyed) return;
                currQuFu = v;
                LoadLoginShow(false);
            }, "区服选择"));
        MyOnClick(btn_userNo, () => AccountForms.Ask(this, currUserNo, "输入用户名", false, v => { currUserNo = v; LoadLoginShow(false); }));
        MyOnClick(btn_pwd, () => AccountForms.Ask(this, currPwd, "输入密码", true, v => { currPwd = v; LoadLoginShow(false); }));
        MyOnClick(btn_record, PickRecent);
        MyOnClick(btn_zhuce, () => { SaveYuMing(); Panels.Get<Panel_ZhuCe>(this).LoadPanel_ZhuCe(this); });
        MyOnClick(btn_gaimi, () => { SaveYuMing(); Panels.Get<Panel_ChangeMiMa>(this).LoadChangeMiMa(this); });
        MyOnClick(btn_login, Login);
        MyOnClick(btn_yinsishuoming, () => OpenMessageForm_long(Panel_YiSiZhengCe.Statement, "隐私说明", 0));
        MyOnClick(btn_quitgame, MyTool.QuitGame);
    }

    /// <summary>Draws the labels; with <paramref name="isGetSave"/> first takes the remembered name and password (each kept when none is).</summary>
    public void LoadLoginShow(bool isGetSave)
    {
        if (isGetSave)
        {
            string no = MyTool.GetStringValue("login_userNo");
            if (!string.IsNullOrEmpty(no)) currUserNo = no;
            if (LoginRecordStore.Credentials.TryRead(LoginRecordStore.LastLoginKey, out var pwd) && !string.IsNullOrEmpty(pwd)) currPwd = pwd;
        }
        btn_qufu.Caption(currQuFu);
        btn_userNo.Caption(string.IsNullOrEmpty(currUserNo) ? "点击输入用户名" : "<color=blue>" + currUserNo + "</color>");
        btn_pwd.Caption(string.IsNullOrEmpty(currPwd) ? "点击输入密码" : "<color=blue>" + AccountForms.Stars(currPwd) + "</color>");
    }

    /// <summary>Notes the server choice for the account routes.</summary>
    public void SaveYuMing() => UserManager.Instance.KeepQuFu(currQuFu);

    private void PickRecent()
    {
        var names = LoginRecordStore.GetUserNoList(currQuFu);
        if (names.Count == 0)
        {
            OpenWaringForm("当前区服还没有登录记录", 0, 1.5f);
            return;
        }
        ChooseFrom(names, no =>
        {
            if (IsDestroyed) return;
            currUserNo = no;
            if (LoginRecordStore.TryGetPwd(currQuFu, no, out var pwd) && pwd.Length > 0) currPwd = pwd;
            else
            {
                currPwd = "";
                OpenWaringForm("读取该帐号的密码失败，请手动输入", 0, 1.5f);
            }
            LoadLoginShow(false);
        }, "选择帐号");
    }

    private void Login()
    {
        SaveYuMing();
        string no = currUserNo, pwd = currPwd;
        AskVia(told => UserManager.Instance.DoLogin(no, pwd, _ => told(""), err => told(err ?? "登录失败"), false, 0), () =>
        {
            LoginRecordStore.Credentials.TrySave(LoginRecordStore.LastLoginKey, pwd);
            LoginRecordStore.AddOrUpdate(SessionState.Instance.currQuFu, no, pwd);
            YanChiTiaoZhuan();
        });
    }

    /// <summary>After a login: reads the save's start-up bundle and enters the gameplay scene.</summary>
    public void YanChiTiaoZhuan() =>
        AskFor<DataGroup>(UserRoutes.ReadChuShiData(), bundle =>
        {
            CunDangManager.Instance.ApplyStartBundle(bundle);
            if (Engine.Scenes.IsRegistered(GameScenes.Main)) Engine.Scenes.LoadSceneAsync(GameScenes.Main);
        }, unreadable: "读取数据包失败！");
}
