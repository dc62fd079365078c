using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// A page of the save file going bad while the game runs, under the captive plans: 队伍 → 领导力 → 俘虏方案 opens
/// without plans and says in their place, and in the toast, that the save file is damaged and where its backups are,
/// never an empty panel without a word.
/// </summary>
[Trait("Category", "Window")]
public class DamagedPageWindowTests
{
    private const string Marker = "残页标记";
    private const string Plans = "Canvas/Panel_HeroList_fuluSet";

    [Fact]
    public void The_captive_plans_over_a_damaged_page_tell_the_damaged_save_file_on_screen()
    {
        using var run = WindowRoad.NewRun("damaged-plans");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data, uId =>
        {
            Varnhold.Server.Hero_FuLu_FangAnService.Instance.EnsureHero_FuLu_FangAn(uId);
            var plan = LocalDB.Select<Hero_FuLu_FangAn>().Where(p => p.UId == uId).ToList().OrderBy(p => p.FOrder).First();
            plan.FName = Marker;
            LocalDB.Update(plan);
        });

        RoadStep[] steps =
        [
            // the guide's first trial opens by itself over the area; it is closed first
            new("area", [.. WindowRoad.EnterFirstSave, "waitfor 60 第一关！",
                "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close"], 10, "版本："),
            new("roster", ["damage " + Marker, "tap Canvas/Panel_main/Image_menu/menu_队伍"], 10, "随从列表"),
            new("plans", ["tapin Canvas/Panel_HeroList 领导力："], 10, Plans + " 读不出俘虏方案"),
        ];
        WindowRoad.Play(dir, data, "damaged-plans", WindowRoad.Lines(dir, steps), 240);

        var labels = WindowSaves.Labels(WindowRoad.DumpOf(dir, steps, "plans"));
        string told = labels.Single(l => l.Path.StartsWith(Plans, StringComparison.Ordinal) && l.Text.Contains("读不出俘虏方案", StringComparison.Ordinal)).Text;
        Assert.Contains(StoreErrors.DamagedFileMessage, told);
        Assert.Contains(labels, l => l.Path.Contains("Image_Waring", StringComparison.Ordinal) && l.Text.Contains(StoreErrors.DamagedFileMessage, StringComparison.Ordinal));
        Assert.DoesNotContain(labels, l => l.Text.Contains("游戏内部出了错", StringComparison.Ordinal) || l.Text.Contains("接口调用异常", StringComparison.Ordinal));
    }
}
