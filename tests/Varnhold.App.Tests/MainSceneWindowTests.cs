/*
 * Plays one scripted session of the real game over a prepared save and checks what its screens
 * showed. The save is made first and its character is then written into the data folder, so the
 * scripted run starts with both in place. The script writes screenshots and label dumps at chosen
 * moments, and the assertions read those files only after the game process has ended with code 0.
 */
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>Entering a save whose character exists lands in the gameplay scene of the home area.</summary>
[Trait("Category", "Window")]
public class MainSceneWindowTests
{


    [Fact]
    public void A_created_character_arrives_in_the_home_area_with_grid_team_targets_top_bar_and_menu()
    {
        using var run = WindowRoad.NewRun("main");
        var (dir, data) = run;
        string enter = Path.Combine(dir, "enter.txt");
        string shot = Path.Combine(dir, "main-area.png"), dump = Path.Combine(dir, "main-area.txt");
        string idle = Path.Combine(dir, "main-idle.txt");
        string signShot = Path.Combine(dir, "main-signpost.png"), signDump = Path.Combine(dir, "main-signpost.txt");
        string menuShot = Path.Combine(dir, "main-menu.png"), menuDump = Path.Combine(dir, "main-menu.txt");
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data);

        // The order matters: the area is captured before the trial panel is awaited, and each
        // panel must be gone before the next tap or click, which could otherwise land on it.
        File.WriteAllLines(enter,
        [
            // the enter button of the first row, the character's
            .. WindowRoad.EnterFirstSave,
            "waitany 版本：|即将开放|读取数据包失败", "waitin Canvas/Panel_main/Image_grid/Image_hero 凯尔", "settle",
            "shot " + shot, "dump " + dump,
            // a new character's guide opens the recruit trial over the area; it is closed first
            "waittext 第一关！", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_main_shilian", "settle",
            // the idle area's frame cost, over four seconds of frames
            "resetstats", "frames 120", "dump " + idle,
            "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitin Canvas/Panel_BaoGuo 金币：", "settle",
            "shot " + menuShot, "dump " + menuDump,
            "tap Canvas/Panel_BaoGuo/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_BaoGuo", "settle",
            // the home town's signpost stands on row 1, column 2
            "click 505 87", "waitin Canvas/Panel_MuBiaoMenu 打开地图", "settle",
            "shot " + signShot, "dump " + signDump,
        ]);
        var (code2, out2) = GameProcess.Run(data, TimeSpan.FromSeconds(120), "--script", enter);
        // Artefacts are kept before the exit code is checked, so a failed run leaves them too.
        GameProcess.KeepArtefacts(dir);
        Assert.True(code2 == 0, out2);

        // These labels come from the first dump, taken before the script closes the trial panel or
        // opens the bag.
        var labels = WindowSaves.Labels(dump);
        Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Button_title") && l.Text.Length > 0);
        Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/") && l.Text.StartsWith("版本："));
        Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_menu/menu_综合"));
        Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_grid/Image_hero/") && l.Text == "凯尔");
        Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_grid/Image_other/"));
        // the bag opens from its menu entry
        Assert.Contains(WindowSaves.Labels(menuDump), l => l.Path.StartsWith("Canvas/Panel_BaoGuo/") && l.Text.StartsWith("金币："));
        // The signpost is clicked by fixed coordinates, so its name in the menu proves that the
        // click hit the intended cell.
        var sign = WindowSaves.Labels(signDump);
        Assert.Contains(sign, l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/") && l.Text == "路牌");
        Assert.Contains(sign, l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/") && l.Text == "打开地图");
        // The figure is the second tab-separated field of the first cpu line; it is printed
        // without a limit, but a dump with no such line fails the test.
        string cpu = File.ReadAllLines(idle).First(l => l.StartsWith("cpu\t")).Split('\t')[1];
        Console.WriteLine("idle Main area frame, update + draw CPU ms: " + cpu);
        var png = PngImage.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        // A frame filled with one colour counts 1 and fails; at least 9 colours are needed to
        // pass.
        Assert.True(png.DistinctColours() > 8, "the frame looks blank: " + shot);
    }
}
