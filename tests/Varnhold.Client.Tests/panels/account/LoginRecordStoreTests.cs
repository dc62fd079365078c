/*
 * Checks how recent logins are stored, trimmed, capped and read back, with a fake keystore in
 * place of the real one. Names go through LoginRecordStore into the settings and passwords into
 * the credential store, so the tests read both sides: the raw setting and the fake's dictionary.
 * The store's Credentials property is static; the constructor sets it and Dispose puts back the
 * store that keeps nothing.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The recent logins of this device: names in the device settings, passwords only in the credential store.</summary>
[Collection(ClientDatabase.Name)]
public sealed class LoginRecordStoreTests : IDisposable
{
    private readonly PanelFixture _f = new(withCharacter: false);
    private readonly FakeCredentialStore _keys = new();

    public LoginRecordStoreTests() => LoginRecordStore.Credentials = _keys;

    public void Dispose()
    {
        LoginRecordStore.Credentials = NoCredentialStore.Instance;
        _f.Dispose();
    }

    /// <summary>
    /// Reads the raw setting past the store's own methods, so that a password left in the text
    /// would be seen.
    /// </summary>
    private static string Stored => MyTool.GetStringValue(LoginRecordStore.KEY_PREFS);

    [Fact]
    public void An_account_recorded_again_is_kept_once_as_the_newest_and_servers_and_names_compare_trimmed()
    {
        LoginRecordStore.AddOrUpdate("正式服", "alice01", "pw1");
        LoginRecordStore.AddOrUpdate("测试服", "carol01", "pw3");
        LoginRecordStore.AddOrUpdate("正式服", "bobby01", "pw2");
        LoginRecordStore.AddOrUpdate(" 正式服 ", " alice01 ", "pw9");
        // Recording alice01 again moves it ahead of bobby01 and replaces its password, although
        // server and name came with spaces around them.
        Assert.Equal(new[] { "alice01", "bobby01" }, LoginRecordStore.GetUserNoList("正式服  "));
        Assert.Equal(new[] { "carol01" }, LoginRecordStore.GetUserNoList("测试服"));
        Assert.Equal(3, LoginRecordStore.GetList().Count);
        Assert.True(LoginRecordStore.TryGetPwd("正式服", " alice01", out var pwd));
        Assert.Equal("pw9", pwd);
        Assert.False(LoginRecordStore.TryGetPwd("测试服", "alice01", out pwd));
        // A failed lookup sets the out value to an empty string, clearing the "pw9" left from the
        // call before.
        Assert.Equal("", pwd);
        // The fragment "pw" is common to all the passwords above, so one check covers them.
        Assert.DoesNotContain("pw", Stored);
    }

    [Fact]
    public void The_twenty_first_account_pushes_out_the_oldest_with_its_password()
    {
        for (int i = 1; i <= 21; i++) LoginRecordStore.AddOrUpdate("正式服", "user" + i, "secret" + i);
        var list = LoginRecordStore.GetList();
        Assert.Equal(LoginRecordStore.MAX_COUNT, list.Count);
        // With room for 20, the 21st entry removes user1. GetList runs from oldest to newest, the
        // reverse of GetUserNoList.
        Assert.Equal("user2", list[0].UNo);
        Assert.False(LoginRecordStore.TryGetPwd("正式服", "user1", out _));
        Assert.DoesNotContain(LoginRecordStore.PasswordKey("正式服", "user1"), _keys.Secrets.Keys);
        Assert.Equal(20, _keys.Secrets.Count);
        Assert.DoesNotContain("secret", Stored);
    }

    /// <summary>
    /// Text that is not JSON, an object in place of a list, and a list holding just a null and an
    /// entry without a name.
    /// </summary>
    [Theory]
    [InlineData("不是列表")]
    [InlineData("{\"QuFu\":\"正式服\"}")]
    [InlineData("[null, {\"QuFu\":\"正式服\",\"UNo\":\"\"}]")]
    public void A_stored_list_that_does_not_read_counts_as_empty_and_the_next_recording_replaces_it(string stored)
    {
        MyTool.SaveStringValue(LoginRecordStore.KEY_PREFS, stored);
        Assert.Empty(LoginRecordStore.GetList());
        Assert.False(LoginRecordStore.TryGetPwd("正式服", "", out _));
        LoginRecordStore.AddOrUpdate("正式服", "dave001", "x");
        Assert.Equal("dave001", Assert.Single(LoginRecordStore.GetList()).UNo);
        // An empty or null name is not recorded, so the list keeps its one entry.
        LoginRecordStore.AddOrUpdate("正式服", "", "y");
        LoginRecordStore.AddOrUpdate("正式服", null, "y");
        Assert.Single(LoginRecordStore.GetList());
    }

    [Fact]
    public void Passwords_an_older_list_carried_move_into_the_keystore_and_out_of_the_settings()
    {
        MyTool.SaveStringValue(LoginRecordStore.KEY_PREFS, "[{\"QuFu\":\"正式服\",\"UNo\":\"erin001\",\"Pwd\":\"oldpw\"}]");
        // This read is what moves the password, so it has to come before the checks on the setting
        // and the keystore.
        Assert.Equal("erin001", Assert.Single(LoginRecordStore.GetList()).UNo);
        Assert.DoesNotContain("oldpw", Stored);
        Assert.True(LoginRecordStore.TryGetPwd("正式服", "erin001", out var pwd));
        Assert.Equal("oldpw", pwd);
    }

    [Fact]
    public void Without_a_keystore_only_the_names_are_kept_and_an_older_password_is_dropped()
    {
        LoginRecordStore.Credentials = NoCredentialStore.Instance;
        MyTool.SaveStringValue(LoginRecordStore.KEY_PREFS, "[{\"QuFu\":\"正式服\",\"UNo\":\"erin001\",\"Pwd\":\"oldpw\"}]");
        LoginRecordStore.AddOrUpdate("正式服", "fred001", "newpw");
        Assert.Equal(new[] { "fred001", "erin001" }, LoginRecordStore.GetUserNoList("正式服"));
        // True with an empty password means that the account is known but has none stored; an
        // unknown account gives false.
        Assert.True(LoginRecordStore.TryGetPwd("正式服", "fred001", out var pwd));
        Assert.Equal("", pwd);
        Assert.DoesNotContain("pw", Stored);
        // "pw" occurs in both "newpw" and "oldpw", so neither may be left anywhere in the settings
        // file.
        Assert.DoesNotContain("pw", File.ReadAllText(KeyValueStore.FilePath));
    }
}
