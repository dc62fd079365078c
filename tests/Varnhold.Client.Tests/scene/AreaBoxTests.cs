using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class AreaBoxTests : IDisposable
{
    private readonly SceneRouteFixture _f = new();
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;
    private static SessionState Session => SessionState.Instance;
    private readonly List<FangAnModel> _savedPlans = Cache.list_fangan;
    private readonly List<User.ZhuanYeItem> _savedZhuanYe = Cache.list_zhuanye;

    public AreaBoxTests()
    {
        var side = new GameObject(MainScene.PathSide, Main.GameObject);
        var other = new GameObject("Image_showOtherMsg", side);
        Main.text_showOtherMsg = FormBuilder.Label(other, "comText", "", 0, 0, 300, 200);
        Main.tran_showOhterMsg = other;
        MainSceneBars.EnsureRegistered(Main.Engine);
        MainSceneBars.Build(Main.GameObject);
    }

    public void Dispose()
    {
        SessionState.isTarnModel = false;
        Cache.list_fangan = _savedPlans;
        Cache.list_zhuanye = _savedZhuanYe;
        _f.Dispose();
    }

    [Fact]
    public void The_box_shows_the_route_and_each_team_profession_once_at_the_player_value()
    {
        Cache.list_herosave =
        [
            new Hero.Hero_save { Id = 1, HName = "艾琳", HIsZhuJue = 1, HZhuanYe = "工程" },
            new Hero.Hero_save { Id = 2, HName = "甲", HZhuanYe = "草药" },
            new Hero.Hero_save { Id = 3, HName = "乙", HZhuanYe = "工程" },
        ];
        Cache.list_userset.Add(new User.UserSet { UKey = "当前配置的方案序号", UValue = "1" });
        Cache.list_fangan = [new FangAnModel { FOrder = 1, FRecordList = [new() { FHId = 1 }, new() { FHId = 2 }, new() { FHId = 3 }] }];
        Cache.list_zhuanye = [new User.ZhuanYeItem { ZName = "工程", ZValue = 75 }];
        Session.list_movelujing = ["闪金镇", "北郡修道院", "闪金镇"];
        Main.LoadCurrOtherMsgShow();
        Assert.Equal("移动路径：<color=#842B00><color=#4F4F4F>北岭修道院、金辉镇</color></color>"
            + "\n队伍专业：<color=#5B00AE>工程</color>[<color=blue>75</color>] <color=#5B00AE>草药</color>[<color=blue>0</color>]",
            Main.text_showOtherMsg.Text);
        Assert.True(Main.tran_showOhterMsg.Find("Image_xunlu").ActiveSelf);
    }

    // a long walk through 暮色森林 ending at 乌鸦岭墓地 (寒鸦岭墓地 on the map): the names are shown, then the line cut
    [Theory]
    [InlineData(false, "夜幕镇、迷雾庄园、晴光树林、幽暗河滩东、罗兰德之墓、宁静花园墓场、无声河岸、寒鸦岭墓···")]
    [InlineData(true, "夜色镇、密斯特曼托庄园、阳光树林、暗色河滩东、罗兰之墓、静谧花园墓场、寂静河岸、乌鸦···")]  // the stored names, cut as they stand
    public void A_long_walk_shows_its_regions_as_the_map_does_before_it_is_cut(bool tarn, string shown)
    {
        SessionState.isTarnModel = tarn;
        string line = Panel_main.WalkPathLine(["暮色林地", "夜色镇", "密斯特曼托庄园", "阳光树林", "暗色河滩东", "罗兰之墓", "静谧花园墓场", "寂静河岸", "乌鸦岭墓地"]);
        Assert.Equal("移动路径：<color=#842B00><color=#4F4F4F>" + shown + "</color></color>", line);
    }

    [Fact]
    public void Without_a_plan_or_route_the_box_says_none_and_the_gathering_button_names_why_it_cannot()
    {
        Cache.list_fangan = [];
        Main.LoadCurrOtherMsgShow();
        Assert.Equal("移动路径：无\n队伍专业：无", Main.text_showOtherMsg.Text);
        Assert.False(Main.tran_showOhterMsg.Find("Image_xunlu").ActiveSelf);
        Main.tran_showOhterMsg.Find("Image_caiji").GetComponent<UIButton>().Press();
        Assert.StartsWith("条件未达成", _f.Toast);
    }
}
