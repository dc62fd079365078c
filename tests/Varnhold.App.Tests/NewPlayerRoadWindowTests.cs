using Varnhold.Content;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The new player's road in the real window, driven through the engine's input only: a fresh data folder, a new
/// save, a dwarf warrior made through the creation panel with the name it rolls (while names are converted, the
/// default, the name button only points at the random button), the home area, the first recruit trial fought to its end
/// with its settlement and the guide's next step, the way back to the save list through the settings panel, and
/// the save listed with its character; then, back in the save, the bag's leg (<see cref="BagRoad"/>): the bag and its
/// currencies, an item's detail, one piece sold at the town's inn and the gold grown by what the sale showed. Every
/// step has its stated wait and leaves a screenshot and a label dump under TestResults; a red (error) toast anywhere
/// fails the run.
/// </summary>
[Trait("Category", "Window")]
public class NewPlayerRoadWindowTests
{
    private const string List = "Canvas/Panel_Begin_Local/Canvas/Image_content";
    private const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    private const string Trial = "Canvas/Panel_main_shilian/Canvas/Image_content";

    private static readonly RoadStep[] Road =
    {
        new("save-list", new string[0], 60, "还没创建存档"),
        new("save-created", new[]
        {
            "tap " + List + "/Image_login/comToggle_duoxuan/Toggle",
            "tapnear 还没创建存档 Image_jinru", "waitfor 10 确定要创建一个新的存档吗？",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
        }, 20, "还没创建角色"),
        new("creation", new[] { "tapnear 还没创建角色 Image_jinru" }, 60, TrialRoad.CampButton),
        new("race-chooser", new[] { "tap " + Create + "/Image_main/Image_choices/Image_zhongzu/Button_zhongzu" }, 10, "选择种族"),
        new("race-chosen", new[] { "tapnear 矮人 ImageSelect", "waitgone Canvas/Panel_ComSelect" }, 10, Create + "/Image_main/Image_choices/Image_zhongzu/Text_zhongzu 矮人"),
        new("class-chooser", new[] { "tap " + Create + "/Image_main/Image_choices/Image_zhiye/Button_zhiye" }, 10, "选择职业"),
        new("class-chosen", new[] { "tapnear 战士 ImageSelect", "waitgone Canvas/Panel_ComSelect" }, 10, Create + "/Image_main/Image_choices/Image_zhiye/Text_zhiye 战士"),
        // names are converted: the name button says to use the random button beside it and opens no entry (its
        // toast is red, as the form's other refusals)
        new("name-button", new[] { "errortoasts off", "clickin " + Create + "/Image_main/Image_choices/Image_name 名 称" }, 10, "请点击右边的随机按钮"),
        new("home-area", new[] { "waitgone Canvas/Image_Waring", "errortoasts fail", "tap " + Create + "/Image_buttons/Button_create" }, 60, "版本："),
        // the guide stands at its first step: the trial opens by itself over the home area
        new("trial", new string[0], 20, "第一关！"),
        new("fight", new[] { "tap " + Trial + "/Image_tiaozhan1/Button_tiaozhan" }, 60, "进度："),
        // the won trial settles, the scene returns to the area and the guide's step is completed with its reward
        new("settlement", new string[0], 240, "完成新手指引：新兵试炼1"),
        new("guide-advanced", new[] { "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_showMessage" }, 10, "第二关！"),
        new("trial-closed", new[] { "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_main_shilian" }, 10, "版本："),
        new("settings", new[] { "tap Canvas/Panel_main/Image_menu/menu_设置" }, 10, "返回存档列表"),
        new("leave-question", new[] { "tap Canvas/Panel_GameSet/Canvas/Image_content/Image_buttons/comButton_back" }, 10, "确定要返回存档列表吗？"),
        new("save-list-again", new[] { "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1" }, 30, "主角："),
    };

    private static List<string> Buttons(string dump) =>
        File.ReadAllLines(dump).Where(l => l.StartsWith("button\t")).Select(l => l.Split('\t')[1]).ToList();

    private static string LabelAt(string dump, string path) => WindowSaves.Labels(dump).FirstOrDefault(l => l.Path == path).Text ?? "";

    [Fact]
    public void A_new_player_creates_a_character_wins_the_first_recruit_trial_finds_the_save_listed_on_return_and_sells_from_the_bag()
    {
        using var run = WindowRoad.NewRun("road");
        var (dir, data) = run;
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        lines.AddRange(WindowRoad.Lines(dir, BagRoad.Steps, prefix: "b"));
        WindowRoad.Play(dir, data, "road", lines, 600);

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        string BagDump(string name) => WindowRoad.DumpOf(dir, BagRoad.Steps, name, "b");
        foreach (var s in Road) Assert.True(File.Exists(Path.ChangeExtension(Dump(s.Name), ".png")), "no screenshot of " + s.Name);

        string chosen = Dump("class-chosen");
        Assert.Equal(("联盟", "矮人", "战士"), (LabelAt(chosen, Create + "/Image_main/Image_choices/Image_zhenying/Text_zhenying"), LabelAt(chosen, Create + "/Image_main/Image_choices/Image_zhongzu/Text_zhongzu"), LabelAt(chosen, Create + "/Image_main/Image_choices/Image_zhiye/Text_zhiye")));
        Assert.True(LabelAt(chosen, Create + "/Image_main/Image_choices/Image_name/Text_name").Length >= 2, "no name on the creation panel");
        string named = Dump("name-button");
        string name = LabelAt(named, Create + "/Image_main/Image_choices/Image_name/Text_name");
        Assert.Equal(LabelAt(chosen, Create + "/Image_main/Image_choices/Image_name/Text_name"), name);
        Assert.DoesNotContain(WindowSaves.Labels(named), l => l.Path.StartsWith("Canvas/Panel_GetInputMsg/", StringComparison.Ordinal));
        Assert.Equal("矮人", LabelAt(named, Create + "/Image_main/Image_choices/Image_zhongzu/Text_zhongzu"));

        var home = WindowSaves.Labels(Dump("home-area"));
        Assert.Contains(home, l => l.Path.StartsWith("Canvas/Panel_main/Image_grid/Image_hero/") && l.Text == name);
        Assert.DoesNotContain(home, l => l.Path.StartsWith("Canvas/Panel_main_create/"));

        Assert.Equal(new[] { Trial + "/Image_tiaozhan1/Button_tiaozhan" }, Buttons(Dump("trial")).Where(b => b.Contains("Button_tiaozhan")));
        Assert.Contains(WindowSaves.Labels(Dump("fight")), l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Button_title") && l.Text.StartsWith("新兵试炼1"));
        Assert.Contains(WindowSaves.Labels(Dump("settlement")), l => l.Path.StartsWith("Canvas/Panel_showMessage/") && l.Text.Contains("获得如下奖励"));
        Assert.Equal(new[] { Trial + "/Image_tiaozhan2/Button_tiaozhan" }, Buttons(Dump("guide-advanced")).Where(b => b.Contains("Button_tiaozhan")));
        Assert.DoesNotContain(WindowSaves.Labels(Dump("trial-closed")), l => l.Path.StartsWith("Canvas/Panel_main_shilian/"));

        var rows = WindowSaves.Labels(Dump("save-list-again")).Where(l => l.Path.EndsWith("one_localcundang_prefab/comText")).Select(l => l.Text).ToList();
        Assert.Contains(rows, r => r.StartsWith("主角：" + name + " ", StringComparison.Ordinal));
        // the save's place by the map's and the region's shown names
        var region = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            return Map_BaseService.Instance.CreateQuYuObjByName(UserService.Instance.GetUserSetByUKey(uId, "当前所在区域"));
        });
        string shown = NameConversionRows.Maps.FirstOrDefault(r => r.Key == region.QMapName).Show ?? region.QMapName;
        shown += " - " + (QuYuConversionRows.Rows.FirstOrDefault(r => r.Key == region.QName).Show ?? region.QName);
        Assert.NotEqual(region.QMapName + " - " + region.QName, shown);
        Assert.Contains(rows, r => r.EndsWith("\\n位置：" + shown, StringComparison.Ordinal));

        // the bag's leg
        foreach (var b in BagRoad.Steps) Assert.True(File.Exists(Path.ChangeExtension(BagDump(b.Name), ".png")), "no screenshot of " + b.Name);
        Assert.Contains(WindowSaves.Labels(BagDump("bag-open")), l => l.Path.StartsWith(BagRoad.Bag + "/Image_info/comText_money") && l.Text.StartsWith("金币："));
        Assert.Contains(WindowSaves.Labels(BagDump("bag-detail")), l => l.Path.StartsWith("Canvas/Panel_GoodsMsg/") && l.Text.StartsWith("类别："));
        Assert.Contains(WindowSaves.Labels(BagDump("inn")), l => l.Path.StartsWith("Canvas/Panel_JianZhu/") && l.Text == "售 卖");
        string gain = WindowSaves.Labels(BagDump("vendor-marked")).Single(l => l.Path.EndsWith("comText_showKongJian_up")).Text;
        Assert.StartsWith("获得:", gain);
        int sold = int.Parse(gain["获得:".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(sold > 0, "the marked piece is worth nothing: " + gain);
        Assert.Equal(BagRoad.Gold(BagDump("bag-gold-before")) + sold, BagRoad.Gold(BagDump("bag-gold-after")));
    }
}
