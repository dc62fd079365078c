/*
 * Walks the login, registration and password-change forms as a player would, through buttons,
 * input dialogs and pick lists, and checks toasts, labels and what is stored. Without Serve, a
 * request that passes the form's own checks ends in a refusal; after Serve, AuthController answers
 * it and records the call. Open shows the login form, from which the other two are reached and to
 * which they hand back an account. Session state, the credential store and the recorded calls are
 * static, so Dispose resets them after each test.
 */
using Varnhold.Client;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The login, registration and password-change forms, with no account service and with one that accepts all.</summary>
[Collection(ClientDatabase.Name)]
public sealed class AccountPanelTests : IDisposable
{
    private readonly PanelFixture _f = new();
    /// <summary>
    /// Service overrides made during a test, kept so that Dispose can undo them.
    /// </summary>
    private readonly List<IDisposable> _served = new();

    public void Dispose()
    {
        foreach (var s in _served) s.Dispose();
        AuthController.Calls.Clear();
        LoginRecordStore.Credentials = NoCredentialStore.Instance;
        SessionState.Instance.tishiNewBanBen = false;
        SessionState.Instance.currAccessToken = "";
        SessionState.Instance.currQuFu = null;
        _f.Dispose();
    }

    /// <summary>
    /// Takes effect from the call onward, so one test can check the refusal first and the success
    /// afterwards.
    /// </summary>
    private void Serve() => _served.Add(LocalServer.Override(typeof(AuthController)));

    private Panel_Begin_Login Open()
    {
        var p = _f.Open<Panel_Begin_Login>();
        p.LoadPanel_Begin();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Opens the field's input dialog, checks that it masks the text exactly when the field is
    /// secret, then types. The closing Dialogs.Cool also stands between presses elsewhere in these
    /// tests.
    /// </summary>
    private void Enter(UIButton field, string text, bool secret)
    {
        _f.Press(field);
        Assert.Equal(secret, _f.InputField().IsPassword);
        _f.Type(text);
        Dialogs.Cool(_f);
    }

    [Fact]
    public void Logging_in_checks_the_fields_then_ends_in_a_plain_refusal_without_a_service()
    {
        var p = Open();
        Assert.Equal(("正式服", "点击输入用户名", "点击输入密码"), (p.ServerLabel, p.UserLabel, p.PasswordLabel));
        // No test store has been set here, so the form notes that there is no keystore. With a
        // fake one the note is empty.
        Assert.Equal(Panel_Begin_Login.NoKeystore, p.Note);
        _f.Press(p.LoginButton);
        Assert.Equal("用户名称不能为空！", _f.Toast);
        Dialogs.Cool(_f);
        Enter(p.UserButton, "player01", false);
        _f.Press(p.LoginButton);
        Assert.Equal("密码不能为空！", _f.Toast);
        Dialogs.Cool(_f);
        Enter(p.PasswordButton, "abcd1234", true);
        // The label shows one star per character, eight for "abcd1234".
        Assert.Equal("<color=blue>********</color>", p.PasswordLabel);
        Assert.Equal("<color=blue>player01</color>", p.UserLabel);
        _f.Press(p.LoginButton);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);
        // A refused login leaves no record, though the chosen server is already set in the
        // session.
        Assert.Empty(LoginRecordStore.GetList());
        Assert.Equal("正式服", SessionState.Instance.currQuFu);

        // a field takes digits and Latin letters only
        Dialogs.Cool(_f);
        _f.Press(p.UserButton);
        _f.Type("玩家");
        Assert.Equal("只接受：数字、小写字母、大写字母", _f.Toast);
    }

    [Fact]
    public void Recent_logins_are_those_of_the_chosen_server_and_fill_in_what_the_keystore_remembers()
    {
        var keys = new FakeCredentialStore();
        LoginRecordStore.Credentials = keys;
        LoginRecordStore.AddOrUpdate("测试服", "tester01", "testpw1");
        // Recorded with an empty password, to reach the case where the name is known but nothing
        // can be filled in.
        LoginRecordStore.AddOrUpdate("测试服", "tester02", "");
        var p = Open();
        Assert.Equal("", p.Note);
        _f.Press(p.RecordButton);
        // Both records belong to 测试服 while the form starts on 正式服, so there is nothing to pick
        // until the server is changed.
        Assert.Equal("当前区服还没有登录记录", _f.Toast);
        Dialogs.Cool(_f);
        _f.Press(p.ServerButton);
        Assert.Equal("区服选择", _f.PickTitle());
        Assert.Equal(new[] { "测试服", "正式服" }, _f.Choices());
        _f.Pick("测试服");
        Dialogs.Cool(_f);
        _f.Press(p.RecordButton);
        Assert.Equal("选择帐号", _f.PickTitle());
        // The account recorded last comes first.
        Assert.Equal(new[] { "tester02", "tester01" }, _f.Choices());
        _f.Pick("tester01");
        Assert.Equal(("tester01", "testpw1"), (p.currUserNo, p.currPwd));
        Dialogs.Cool(_f);
        _f.Press(p.RecordButton);
        _f.Pick("tester02");
        Assert.Equal(("tester02", ""), (p.currUserNo, p.currPwd));
        // The name is still filled in, the password stays empty, and the player is asked to type
        // it.
        Assert.Equal("读取该帐号的密码失败，请手动输入", _f.Toast);
    }

    [Fact]
    public void An_answering_service_remembers_the_account_and_leads_into_the_save()
    {
        Serve();
        var keys = new FakeCredentialStore();
        LoginRecordStore.Credentials = keys;
        var p = Open();
        Enter(p.UserButton, "player01", false);
        Enter(p.PasswordButton, "abcd1234", true);
        _f.Press(p.LoginButton, 6);
        Assert.Equal(new[] { "player01", "abcd1234" }, AuthController.Calls.Single().DataList1.Take(2));
        Assert.Equal("player01", MyTool.GetStringValue("login_userNo"));
        // The password goes to the keystore twice: under the last-login key here and under the
        // account's own key, read below through TryGetPwd.
        Assert.Equal("abcd1234", keys.Secrets[LoginRecordStore.LastLoginKey]);
        Assert.True(LoginRecordStore.TryGetPwd("正式服", "player01", out var pwd));
        Assert.Equal("abcd1234", pwd);
        Assert.Equal("令牌", SessionState.Instance.currAccessToken);
        // Looks through the whole settings file, since a password may be kept in the keystore and
        // nowhere in the settings.
        Assert.DoesNotContain("abcd1234", File.ReadAllText(KeyValueStore.FilePath));

        // the next opening shows the remembered account
        p.Close();
        var again = Open();
        Assert.Equal(("player01", "abcd1234"), (again.currUserNo, again.currPwd));
    }

    /// <summary>
    /// Five characters are too short and 21 too long; 6 and 20 pass. The third case shows that a
    /// repeat of five is refused for its length before it is compared. The last case passes every
    /// check, so the refusal comes from the absent service.
    /// </summary>
    [Theory]
    [InlineData("user1", "abcdef", "abcdef", "用户名称不符合长度要求")]
    [InlineData("user01", "abcdefghijklmnopqrstu", "abcdefghijklmnopqrstu", "密码不符合长度要求")]
    [InlineData("user01", "abcdef", "abcde", "密码不符合长度要求")]
    [InlineData("user01", "abcdef", "abcdeg", "两次密码不一致")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnopqrst", "abcdefghijklmnopqrst", PlayerRefusal.NotDone)]
    public void Registration_checks_lengths_and_the_repeat_before_it_sends(string user, string pwd1, string pwd2, string toast)
    {
        var login = Open();
        _f.Press(login.RegisterButton);
        var r = Panels.Find<Panel_ZhuCe>(login);
        Assert.True(r.IsOpen);
        Enter(r.UserButton, user, false);
        Enter(r.Password1Button, pwd1, true);
        Enter(r.Password2Button, pwd2, true);
        Assert.Equal(AccountForms.Stars(pwd1), r.Password1Button.Label.Text);
        _f.Press(r.RegisterButton);
        Assert.Equal(toast, _f.Toast);
        Assert.True(r.IsOpen);
        // A registration that fails must not fill in the login form.
        Assert.Equal("", login.currUserNo);
    }

    [Fact]
    public void A_registered_account_goes_to_the_login_form()
    {
        Serve();
        var login = Open();
        _f.Press(login.RegisterButton);
        var r = Panels.Find<Panel_ZhuCe>(login);
        Enter(r.UserButton, "newuser1", false);
        Enter(r.Password1Button, "secret12", true);
        Enter(r.Password2Button, "secret12", true);
        Enter(r.TelButton, "13800000000", false);
        _f.Press(r.RegisterButton);
        // The list is read by position, so the full order matters: name, password, telephone
        // number, then the rest.
        Assert.Equal(new[] { "newuser1", "secret12", "13800000000", "", "验证码", UserManager.Instance.GetBanBenNo() }, AuthController.Calls.Single().DataList1);
        Assert.Equal("账号注册成功!", _f.Toast);
        Assert.False(r.IsOpen);
        Assert.Equal(("newuser1", "secret12"), (login.currUserNo, login.currPwd));
        Assert.Equal("<color=blue>newuser1</color>", login.UserLabel);
        // every opening starts empty
        Dialogs.Cool(_f);
        _f.Press(login.RegisterButton);
        Assert.Equal(("", ""), (r.currUserNo, r.currPwd1));
    }

    [Fact]
    public void A_password_change_leaves_the_old_password_to_the_service_and_is_remembered_when_it_succeeds()
    {
        // The form takes the account name from this setting, so it must be saved before the form
        // opens.
        MyTool.SaveStringValue("login_userNo", "player01");
        var login = Open();
        _f.Press(login.ChangeButton);
        var c = Panels.Find<Panel_ChangeMiMa>(login);
        Assert.Equal("player01", c.currUserNo);
        Enter(c.New1Button, "newpass1", true);
        Enter(c.New2Button, "newpass2", true);
        _f.Press(c.ChangeButton);
        Assert.Equal("两次密码不一致", _f.Toast);
        Dialogs.Cool(_f);
        Enter(c.New2Button, "newpass1", true);
        _f.Frames(60); // the change button is held for two seconds
        _f.Press(c.ChangeButton);
        // The form stays open after the refusal, so the same entries can be sent again once the
        // service answers.
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.True(c.IsOpen);

        Serve();
        var keys = new FakeCredentialStore();
        LoginRecordStore.Credentials = keys;
        _f.Frames(65);
        _f.Press(c.ChangeButton);
        // The old password was not entered and is sent as an empty string: the form does not check
        // it but leaves the decision to the service.
        Assert.Equal(new[] { "player01", "", "newpass1" }, AuthController.Calls.Single().DataList1.Take(3));
        Assert.Equal("更改密码成功!", _f.Toast);
        Assert.Equal(("player01", "newpass1"), (login.currUserNo, login.currPwd));
        Assert.True(LoginRecordStore.TryGetPwd(SessionState.Instance.currQuFu, "player01", out var pwd));
        Assert.Equal("newpass1", pwd);
        Assert.DoesNotContain("newpass1", MyTool.GetStringValue(LoginRecordStore.KEY_PREFS));
    }
}
