using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Server;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// The boxes a journey shows while it runs, in the real window in the default naming mode, driven through the
/// engine's input only: from the lakeside town the gryphon to the capital, whose flight list and transition name it as
/// the map does (苍狼之城, not the stored 暴风城); there the mage tower's portal to the dwarves' capital, whose menu entry
/// and progress bar name it so too (烈酒堡垒), and the party arrives there. Every step waits for what only its screen
/// shows.
/// </summary>
[Trait("Category", "Window")]
public class TravelBoxesWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string TopTitle = "Canvas/Panel_main/Image_top/Button_title";
    private const string FlightList = "Canvas/Panel_FeiXingDian";
    private const string Portal = "Canvas/Panel_MuBiaoMenu/Canvas/Image_content";

    private static readonly RoadStep[] Road =
    [
        new("lakeside", [.. WindowRoad.EnterFirstSave], 60, Grid + " 飞行点"),
        new("flight-point", ["tapin " + Grid + " 飞行点"], 10, "选择目标"),
        new("destinations", ["tapin Canvas/Panel_Map_FeiXingDian 选择目标"], 10, FlightList + " 飞 往"),
        new("route", ["tapin " + FlightList + " 飞 往"], 10, "开始飞行"),
        // the transition over the screen names where the gryphon flies as the list did
        new("flying", ["tapin Canvas/Panel_Map_FeiXingDian 开始飞行"], 10, "正在飞往 苍狼之城"),
        new("capital", [], 60, TopTitle + " 苍狼之城"),
        new("mage-tower", ["tapin " + Grid + " 法师塔"], 10, "主城传送"),
        new("portal", ["tapin Canvas/Panel_JianZhu/Canvas/Image_content 主城传送"], 10, Portal + " 传送 烈酒堡垒"),
        // the progress bar names the capital as the menu entry did
        new("teleporting", ["tapin " + Portal + " 烈酒堡垒"], 10, "正在传送到烈酒堡垒"),
        new("ironforge", [], 60, TopTitle + " 烈酒堡垒"),
    ];

    [Fact]
    public void The_flights_transition_and_the_portals_progress_bar_name_the_destination_as_the_map_does()
    {
        using var run = WindowRoad.NewRun("travel-boxes");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        // the lakeside town, its flight point and the capital's open, gold for the fare and the portal, the guide done
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, 20000, "测试"));
            foreach (var town in new[] { "暴风城", "湖畔镇" })
                Assert.Equal("", UserService.Instance.AddUserOther(uId, UserService.Other_FeiXingDian, town, 1));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "湖畔镇"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", (UserService.GuideStepCount + 1).ToString(CultureInfo.InvariantCulture)));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
        });
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "travel-boxes", lines, 300);
        string Dump(string step) => WindowRoad.DumpOf(dir, Road, step);
        WindowRoad.AssertDrawn(dir, Road);

        // the list and the portal's menu name the capitals as the map does, never as stored
        var list = WindowSaves.Labels(Dump("destinations")).Where(l => l.Path.StartsWith(FlightList + "/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.Contains(list, t => t.Contains("苍狼之城", StringComparison.Ordinal));
        Assert.DoesNotContain(list, t => t.Contains("暴风城", StringComparison.Ordinal));
        var menu = WindowSaves.Labels(Dump("portal")).Where(l => l.Path.StartsWith(Portal + "/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.DoesNotContain(menu, t => t.Contains("铁炉堡", StringComparison.Ordinal));

        // the party stands where the portal took it
        string stored = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            return UserService.Instance.GetUserSetByUKey(uId, "当前所在区域");
        });
        Assert.Equal("铁炉堡", stored);
    }
}
