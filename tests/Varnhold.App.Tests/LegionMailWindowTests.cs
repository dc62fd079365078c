using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The town's services in the real window, driven through the engine's input only: in 闪金镇 the player opens the
/// mailbox and takes a mail's attachments, enters the inn, opens the mercenary home and from it the legion
/// technologies, then sends a dispatch from the inn and settles it at once, early. The save is prepared through
/// the service. Every step has its stated wait and leaves a screenshot and a label dump under TestResults; a red
/// toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class LegionMailWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Town = "闪金镇";

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    // The character stands in the town past the recruit trial, with gold for a dispatch and a mail from the auction house.
    private static void PrepareSave(string data) =>
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "6"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Town));
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, 20000, "测试"));
            var cloth = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase("亚麻布", 3, "", "", "");
            Assert.Equal("", YouJianModelService.Instance.AddYouJianByTiaoJian_sys("拍卖行", uId, "购买成功", "您购买的物品到了，请及时提取附件", 500, new List<Goods> { cloth }));
        });

    private static readonly RoadStep[] Road =
    {
        new("town", WindowRoad.EnterFirstSave, 60, "邮箱"),
        new("mailbox", new[] { "tapin " + Grid + " 邮箱" }, 10, "封未读邮件"),
        new("mail", new[] { "tapin Canvas/Panel_YouJianList 查 看" }, 10, "提取附件"),
        new("attachment-taken", new[] { "tapin Canvas/Panel_YouJianMsg 提取附件" }, 10, "获得以下附件"),
        new("inn", new[]
        {
            Close("Panel_showMessage"), Close("Panel_YouJianList"),
            "tapin " + Grid + " 旅店",
        }, 10, "雇佣之家"),
        new("mercenary-home", new[] { "tapin Canvas/Panel_JianZhu/Canvas/Image_content 雇佣之家" }, 10, "当前佣兵任务上限"),
        new("technologies", new[] { "tapin Canvas/Panel_YongBingZhiJia 军团科技" }, 10, "激活方式"),
        new("dispatch", new[]
        {
            Close("Panel_JunTuanKeJi"), Close("Panel_YongBingZhiJia"),
            "tapin Canvas/Panel_JianZhu/Canvas/Image_content 派 遣",
        }, 10, "当前位置空闲"),
        new("create", new[] { "tapin Canvas/Panel_PaiQian 当前位置空闲" }, 10, "刷新CD"),
        new("follower", new[] { "tapin Canvas/Panel_PaiQian_create/Canvas/Image_content/Image_split/Image_right 勇武" }, 10, "上阵"),
        new("party", new[] { "tapin Canvas/Panel_PaiQian_HeroMsg 上阵" }, 10, "花费金币：10000"),
        new("sent", new[] { "tapin Canvas/Panel_PaiQian_create 出 发" }, 10, "新的派遣小队出发了"),
        new("early", new[] { "tapin Canvas/Panel_PaiQian 提前结算" }, 10, "按时间比例损失执行次数"),
        new("settled", new[] { "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1" }, 10, "派遣结束了"),
    };

    [Fact]
    public void In_a_town_the_player_takes_a_mails_attachment_opens_the_mercenary_home_and_its_technologies_and_settles_a_dispatch_early()
    {
        using var run = WindowRoad.NewRun("legion");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "legion", lines, 240);

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        WindowRoad.AssertDrawn(dir, Road);
        Assert.Contains(WindowSaves.Labels(Dump("attachment-taken")), l => l.Path.StartsWith("Canvas/Panel_showMessage/") && l.Text.Contains("亚麻布"));
        Assert.Contains(WindowSaves.Labels(Dump("technologies")), l => l.Path.StartsWith("Canvas/Panel_JunTuanKeJi/") && l.Text.Contains("名称："));
        Assert.Contains(WindowSaves.Labels(Dump("settled")), l => l.Path.StartsWith("Canvas/Panel_showMessage_more/") && l.Text.Contains("派遣结束了"));
    }
}
