using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// Two buttons a new player meets in the real window, driven through the engine's input only: 综合 → 续接主线任务
/// gives the save its main quest back, and in the inn 派遣 → 刷新 → 过滤设置 stores a filter that a second opening
/// shows again. Every step has its stated wait and leaves a screenshot and a label dump under TestResults; a red
/// toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class RepairAndFilterWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Filters = "Canvas/Panel_PaiQian_heroguolv";

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    // The character stands in the town past the recruit trial, holding no main quest.
    private static void PrepareSave(string data) =>
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "6"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "闪金镇"));
        });

    private static readonly string[] OpenFilters =
    {
        "tapin Canvas/Panel_PaiQian_create 刷 新", "tapnear 过滤设置 ImageSelect",
    };

    private static readonly RoadStep[] Road =
    {
        new("town", WindowRoad.EnterFirstSave, 60, "旅店"),
        new("general-data", new[] { "tap Canvas/Panel_main/Image_menu/menu_综合" }, 10, "续接主线任务"),
        new("ask", new[] { "tapin Canvas/Panel_ZongHeData 续接主线任务" }, 10, "没有断掉主线的不要乱点"),
        new("main-line", new[] { "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1" }, 10, "续接主线任务成功"),
        new("inn", new[] { Close("Panel_ZongHeData"), "tapin " + Grid + " 旅店" }, 10, "雇佣之家"),
        new("dispatch", new[] { "tapin Canvas/Panel_JianZhu/Canvas/Image_content 派 遣" }, 10, "当前位置空闲"),
        new("create", new[] { "tapin Canvas/Panel_PaiQian 当前位置空闲" }, 10, "刷新CD"),
        new("filters", OpenFilters, 10, "还没创建此过滤项"),
        new("edited", new[] { "tapin " + Filters + " [挖宝]", "tapin " + Filters + "/Canvas/Image_content/Image_split/Image_up 启用" }, 10, "禁用"),
        new("saved", new[] { "tapin " + Filters + " 保 存" }, 10, "保存成功！"),
        new("reopened", new[] { Close("Panel_PaiQian_heroguolv"), "waitgone " + Filters }.Concat(OpenFilters).ToArray(), 10, Filters + " 状态：禁用"),
    };

    [Fact]
    public void A_new_player_resumes_the_main_line_from_the_general_data_page_and_keeps_an_inn_filter()
    {
        using var run = WindowRoad.NewRun("repair-filter");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "repair-filter", lines, 180);

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        WindowRoad.AssertDrawn(dir, Road);
        Assert.DoesNotContain(WindowSaves.Labels(Dump("main-line")), l => l.Text.Contains("找不到接口方法") || l.Text.Contains("本地无接口"));
        var reopened = WindowSaves.Labels(Dump("reopened")).Where(l => l.Path.StartsWith(Filters + "/", StringComparison.Ordinal)).ToList();
        Assert.Contains(reopened, l => l.Text.Contains("类型：挖宝") && l.Text.Contains("状态：禁用"));
        var stored = WindowSaves.WithDatabase(data, () => (
            LocalDB.Select<PaiQian.PaiQianHero_GuoLv>().ToList(),
            LocalDB.Select<Work>().ToList().Count(w => w.WSort == WorkService.Sort_ZhuXian)));
        Assert.Equal(("挖宝", 0), (stored.Item1.Single().PType, stored.Item1.Single().GIsEnable));
        Assert.Equal(1, stored.Item2);
    }
}
