/*
 * Exercises UserManager over the cached save held by CunDangManager and the session held by
 * SessionState. The constructor loads one save bundle, so each test starts from the same rows and
 * changes only what it needs. Answers of the service are set through UserController, and callbacks
 * are checked after the fixture's Drain. Together the tests show when the cache follows the
 * service, when it stays as it was, and what a read returns if its row or list is missing.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class UserManagerTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static UserManager User => UserManager.Instance;
    private static CunDangManager Cache => CunDangManager.Instance;
    private static SessionState Session => SessionState.Instance;

    public UserManagerTests() => DataGroupManager.Instance.JieXiDataGroup(TestData.SaveBundle("阿尔", 100));

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_failed_settings_save_keeps_the_cached_settings()
    {
        // Set before the call, so that the save meets a refusal and not the fixture's usual
        // answer.
        UserController.SetUserSetAnswer = _ => ResultJson.Fail("保存失败");
        string answer = null;
        User.SetUserSetValue("背景亮度", "3", a => answer = a);
        _f.Drain();
        Assert.Equal("保存失败", answer);
        // The cache is patched only after a successful answer, so the loaded 10 is still there
        // although "3" was sent.
        Assert.Equal(10, User.GetUserSetValueByKey_int("背景亮度"));
        Assert.Equal("阿尔的区域", User.GetCurrQuYuName());
        Assert.Equal(["背景亮度", "3"], UserController.Calls.Last().DataList1);
    }

    [Fact]
    public void A_successful_save_patches_the_row_and_adds_none()
    {
        User.SetUserSetValue("背景亮度", "3", _ => { });
        User.SetUserSetValue("新的键", "1", _ => { });
        _f.Drain();
        Assert.Equal(3, User.GetUserSetValueByKey_int("背景亮度"));
        // The save of an unknown key succeeds, but the cache only updates rows it already has; the
        // key therefore still reads as empty and the row count stays 2.
        Assert.Equal("", User.GetUserSetValueByKey("新的键"));
        Assert.Equal(2, Cache.list_userset.Count);
    }

    [Fact]
    public void Login_without_a_service_ends_in_a_plain_refusal_and_changes_nothing()
    {
        var errors = new List<string>();
        // The first two calls fail on their empty argument, name before password. The third has
        // both and gets as far as the missing service, so the order of the errors follows the
        // order of the calls.
        User.DoLogin("", "x", _ => { }, errors.Add, false, 0);
        User.DoLogin("名", "", _ => { }, errors.Add, false, 0);
        User.DoLogin("名", "密", _ => Assert.Fail("不会成功"), errors.Add, true, 5);
        _f.Drain();
        Assert.Equal(["用户名称不能为空！", "密码不能为空！", PlayerRefusal.NotDone], errors);
        // A failed login must leave the session on the save that was open, with no token set.
        Assert.Equal(ClientStateFixture.SaveId, Session.currUId);
        Assert.True(string.IsNullOrEmpty(Session.currAccessToken));
    }

    [Fact]
    public void Reads_over_the_cache_give_empty_answers_for_what_is_missing()
    {
        // Both heroes are marked with HIsZhuJue 1, and the first in the list wins: id 5, not 6.
        Cache.list_herosave = [new Hero.Hero_save { Id = 5, HName = "甲", HIsZhuJue = 1, HLevel = 3, HSort = "人类" }, new Hero.Hero_save { Id = 6, HName = "乙", HIsZhuJue = 1 }];
        Cache.list_userother = [new User.UserOther { SType = "学习配方", SValue_str = "烤野猪肉" }];
        Cache.currJunTuanObj = new JunTuan { JLevel = 1 };
        Assert.Equal((5L, "甲", 3), (User.GetCurrZhuJueId(), User.GetCurrZhuJueName(), User.GetCurrZhuJueLevel()));
        // Looks for a row with this type and this value, and returns the value if there is one or
        // "" if not.
        Assert.Equal("烤野猪肉", User.GetUserOtherValue_str("学习配方", "烤野猪肉"));
        Assert.Equal("", User.GetUserOtherValue_str("学习配方", "血肠"));
        Assert.Equal(30, User.GetMaxZhuanYeValue());
        Assert.Equal(0, User.GetCurrHuoBi("战功"));
        Assert.Empty(User.GetZhiYeListByHSort(""));
        Assert.Equal("Img_goods/Trade_Mining", User.GetZhuanYeImgNoByName("采矿"));
        Assert.Equal("人型3223", User.GetJiaoGuanShowImgNo());
        // Even a list that is null, not merely empty, is answered with an empty string.
        Cache.list_herosave = null;
        Assert.Equal("", User.GetJiaoGuanShowImgNo());
    }

    /// <summary>
    /// The level opens reminders and closes them too: 10 adds three to those of 9, while 30 adds
    /// three more but drops the one about too few followers. The order of the names is checked as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "炉石的充能次数过低", "炉石没有记录传送地点", "还没使用快捷菜单", "随从数量过少" })]
    [InlineData(10, new[] { "炉石的充能次数过低", "炉石没有记录传送地点", "还没使用快捷菜单", "随从数量过少", "未激活任何飞行点", "军团等级过低", "无佣兵荣誉点" })]
    [InlineData(30, new[] { "炉石的充能次数过低", "炉石没有记录传送地点", "还没使用快捷菜单", "还没开通包裹栏位", "未激活任何飞行点", "未学习任何配方", "军团等级过低", "无佣兵荣誉点", "无战功" })]
    public void Beginner_reminders_follow_the_main_hero_level(int level, string[] names)
    {
        Cache.list_herosave[0].HLevel = level;
        Cache.currJunTuanObj = new JunTuan { JLevel = 1 };
        int calls = 0;
        User.PingGuXinShouTiXing(() => calls++);
        _f.Drain();
        // The callback comes once for the whole evaluation, not once per reminder.
        Assert.Equal(1, calls);
        Assert.Equal(names, Cache.list_xinshoutixing.Select(t => t.TName));
        Assert.Equal(27, User.CreateXinShouTiShi().Count);
    }

    [Fact]
    public void Beginner_reminders_the_service_refuses_are_told_to_the_screen_that_asked_with_the_ones_found_here_kept()
    {
        Cache.list_herosave[0].HLevel = 9;
        UserController.XinShouTiXingRefusal = "存档读写失败，请重试";
        int calls = 0;
        var told = new List<string>();
        User.PingGuXinShouTiXing(() => calls++, told.Add);
        _f.Drain();
        // With an error callback given, a refusal goes there alone and the finishing callback
        // stays silent. The four reminders worked out on the client remain in the cache.
        Assert.Equal(0, calls);
        Assert.Equal(["存档读写失败，请重试"], told);
        Assert.Equal(4, Cache.list_xinshoutixing.Count);

        // without a screen to tell, the old callers still hear the end, with the reminders found here
        User.PingGuXinShouTiXing(() => calls++);
        _f.Drain();
        Assert.Equal(1, calls);
    }
}
