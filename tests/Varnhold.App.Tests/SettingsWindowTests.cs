using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>From the gameplay scene the settings panel opens on its basic tab, leads back to the save list and deletes the save.</summary>
[Trait("Category", "Window")]
public class SettingsWindowTests
{


    [Fact]
    public void The_settings_panel_opens_from_the_scene_menu_returns_to_the_save_list_and_deletes_the_save_by_its_word()
    {
        var (dir, data) = WindowRoad.NewRun("settings");
        const string ListRoot = "Canvas/Panel_Begin_Local/Canvas/Image_content";
        const string Set = "Canvas/Panel_GameSet/Canvas/Image_content";
        const string Input = "Canvas/Panel_GetInputMsg/Canvas/Image_content";
        string run = Path.Combine(dir, "run.txt");
        string baseShot = Path.Combine(dir, "settings-basic.png"), baseDump = Path.Combine(dir, "settings-basic.txt");
        string fireShot = Path.Combine(dir, "settings-battle.png"), pickShot = Path.Combine(dir, "settings-pickup.png");
        string askShot = Path.Combine(dir, "settings-return-ask.png"), editorShot = Path.Combine(dir, "settings-equipment-rule.png");
        string listShot = Path.Combine(dir, "save-list.png"), listDump = Path.Combine(dir, "save-list.txt");
        string deleteShot = Path.Combine(dir, "settings-delete-typed.png");
        string goneShot = Path.Combine(dir, "save-list-after-delete.png"), goneDump = Path.Combine(dir, "save-list-after-delete.txt");
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data);

        File.WriteAllLines(run, new[]
        {
            "waittext 凯尔", "frames 40",
            // the enter button of the first row, the character's
            "click 974 178",
            "waitany 版本：|读取数据包失败", "frames 60",
            // a new character meets the recruit trial first; it closes like any panel
            "waittext 新兵试炼", "frames 10",
            "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close", "frames 10",
            "tap Canvas/Panel_main/Image_menu/menu_设置", "frames 20",
            "shot " + baseShot, "frames 2", "dump " + baseDump,
            "tap " + Set + "/comButtonGroup/comButton_tab1", "frames 10", "shot " + fireShot, "frames 2",
            "tap " + Set + "/comButtonGroup/comButton_tab2", "frames 20", "shot " + pickShot, "frames 2",
            // the add row's button, then the third choice, an equipment rule: its editor opens over the panel
            "click 1087 378", "waittext 操作选择", "frames 5",
            "tapin Canvas/Panel_ComSelect/Canvas/Image_content 装备", "waittext 指定装备", "frames 10", "shot " + editorShot, "frames 2",
            "tap Canvas/Panel_GameSet_ZhiDing/Canvas/com_background_content/Image_close", "frames 10",
            "tap " + Set + "/Image_buttons/comButton_back", "frames 10", "shot " + askShot, "frames 2",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 还没创建存档", "frames 40",
            "shot " + listShot, "frames 2", "dump " + listDump,
            // back in, and this time the save is deleted: the word in capitals confirms it
            "click 974 178", "waittext 新兵试炼", "frames 10",
            "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close", "frames 10",
            "tap Canvas/Panel_main/Image_menu/menu_设置", "frames 20",
            "tap " + Set + "/Image_buttons/comButton_del", "frames 10",
            "tap " + Input + "/comInputField", "type DELETE", "frames 5", "shot " + deleteShot, "frames 2",
            "tap " + Input + "/Image_buttons/comButton2",
            "waittext 还没创建存档", "frames 40", "shot " + goneShot, "frames 2", "dump " + goneDump, "quit",
        });
        var (code2, out2) = GameProcess.Run(data, TimeSpan.FromSeconds(150), "--script", run);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code2 == 0, out2);

        var basic = WindowSaves.Labels(baseDump);
        Assert.Contains(basic, l => l.Path.StartsWith("Canvas/Panel_GameSet/") && l.Text.Contains("基础设定"));
        Assert.Contains(basic, l => l.Path.StartsWith("Canvas/Panel_GameSet/") && l.Text == "30 / 100");
        Assert.DoesNotContain(basic, l => l.Text.Contains("即将开放"));
        var list = WindowSaves.Labels(listDump);
        Assert.Contains(list, l => l.Path.StartsWith(ListRoot) && l.Text.Contains("凯尔"));
        Assert.DoesNotContain(list, l => l.Path.StartsWith("Canvas/Panel_main"));
        var gone = WindowSaves.Labels(goneDump);
        Assert.DoesNotContain(gone, l => l.Text.Contains("凯尔") || l.Text.Contains("还没创建角色"));
        Assert.Contains(gone, l => l.Path.StartsWith(ListRoot) && l.Text == "还没创建存档");
        var left = WindowSaves.WithDatabase(data, () => (LocalDB.Select<User_Login>().Count(), LocalDB.Select<Hero.Hero_save>().Count()));
        Assert.Equal((0, 0), left);
        foreach (var shot in new[] { baseShot, fireShot, pickShot, editorShot, listShot, deleteShot, goneShot })
            Assert.True(PngImage.Load(shot).DistinctColours() > 8, "the frame looks blank: " + shot);
    }
}
