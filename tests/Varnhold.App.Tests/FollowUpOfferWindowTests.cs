using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// A follow-up offered at the hand-in in the real window: a new Forsaken warrior in 幽暗城, sent by 杰雷米亚 to
/// 吉纳维·卡隆 for the guard's duty, finds her in the inn and talks with her; the duty is handed in at once, and the
/// next step is offered there by her, sending the player out to the guard in 布瑞尔 rather than to herself. Every step
/// has its stated wait and leaves a screenshot and a label dump under TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class FollowUpOfferWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Building = "Canvas/Panel_JianZhu/Canvas/Image_content";
    private const string Offer = "Canvas/Panel_WorkMsg";
    private const string Duty = "亡灵卫兵的职责";
    private const string Taker = "吉纳维·卡隆";

    // A Forsaken warrior in 幽暗城 with the recruit trial done, building names on the grid and the guard's duty held.
    private static void PrepareSave(string data) => WindowSaves.WithDatabase(data, () =>
    {
        long uId = LocalDB.Select<User_Login>().First().Id;
        string portrait = UserService.Instance.GetZhuJueImgDicList()["被遗忘者"]["战士"].Split(',')[0];
        var request = new HttpModel { DataList1 = new() { "", "被遗忘者战士", "战士", "莫文", "部落", portrait } };
        Assert.NotNull(DataGroupService.Instance.CreateChuShiJueSe(uId, request, out string msg));
        Assert.Equal("", msg);
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "幽暗城"));
        Assert.Equal("", WorkService.Instance.AddWorkByName(uId, WorkService.Instance.CreateWorkByName(Duty, "部落"), 0));
        return uId;
    });

    private static RoadStep[] Road() =>
    [
        // the first arrival greets the player with the new-player notes over the city
        new("city", [.. WindowRoad.EnterFirstSave, "waitfor 60 旅店"], 20, "新手提示"),
        new("inn", ["tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close", "tapin " + Grid + " 旅店"], 10, Building + " " + Taker),
        new("talk", ["tapin " + Building + " " + Taker], 10, "完成对话"),
        // the talk hands the duty in, and the follow-up is offered where the player stands, in the words of who is there
        new("follow-up", ["tap Canvas/Panel_Work_DuiHua/Canvas/Image_content/Image_buttons/comButton_done"], 20, Offer + " 他见过那几张脸"),
    ];

    [Fact]
    public void The_follow_up_offered_at_the_hand_in_is_given_by_the_one_who_took_the_duty_in_and_sends_the_player_on()
    {
        using var run = WindowRoad.NewRun("follow-up");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var road = Road();
        WindowRoad.Play(dir, data, "follow-up", WindowRoad.StrictLines(dir, road), 300);
        WindowRoad.AssertDrawn(dir, road);

        var offer = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "follow-up")).Where(l => l.Path.StartsWith(Offer + "/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        string shown = string.Join("\n", offer);
        // the next step by its shown title, given by the one the player stands before, and sending him to the guard
        Assert.Contains(WorkShownName.Of(S.CreateWork_simpleByName(Duty, "部落").WName_child), shown);
        Assert.Contains("发布人", shown);
        Assert.Contains(Taker, shown[shown.IndexOf("发布人", StringComparison.Ordinal)..]);
        Assert.Contains("亡灵卫兵伯吉斯", shown);
        Assert.DoesNotContain("伯吉斯让你来的", shown);
    }

    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
}
