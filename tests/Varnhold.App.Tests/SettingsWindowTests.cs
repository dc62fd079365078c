/*
 * Runs the real game once against a prepared data directory, steering it with a script, and judges
 * the run afterwards from what it left on disk. A save with a character is made first, then the
 * script is written, and the process plays it to its end. The script writes label dumps and
 * screenshots along the way, and the checks read these back only once the exit code is known to be
 * 0. The last check opens the save database itself, so the deletion is proved in the stored rows
 * as well as on the screen.
 */
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>From the gameplay scene the settings panel opens on its basic tab, leads back to the save list and deletes the save.</summary>
[Trait("Category", "Window")]
public class SettingsWindowTests
{


    [Fact]
    public void The_settings_panel_opens_from_the_scene_menu_returns_to_the_save_list_and_deletes_the_save_by_its_word()
    {
        // The run stays in a variable of its own so that the using disposes it when the method
        // ends, after the dumps, the pictures and the database have been read.
        using var road = WindowRoad.NewRun("settings");
        var (dir, data) = road;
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
        // The save comes before its character, and both before the run, because the script's first
        // steps enter a row that already has a character.
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data);

        // The same save is entered twice: the first visit leaves by the back button and must keep
        // it, the second deletes it. Steps depend on the screen the previous ones left, so a new
        // tap belongs after the wait for its panel. The one click by coordinates depends on the
        // pickup tab's layout, while the taps go by object path.
        File.WriteAllLines(run,
        [
            // the enter button of the first row, the character's
            .. WindowRoad.EnterFirstSave,
            "waitany 版本：|读取数据包失败",
            // a new character meets the recruit trial first; it closes like any panel
            "waittext 新兵试炼",
            "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_设置", "waitin " + Set + " 30 / 100", "settle",
            "shot " + baseShot, "dump " + baseDump,
            "tap " + Set + "/comButtonGroup/comButton_tab1", "waitin " + Set + "/Image_content_fire 默认战斗速度", "settle", "shot " + fireShot,
            "tap " + Set + "/comButtonGroup/comButton_tab2", "waitin " + Set + "/Image_content_shiqu 添加", "settle", "shot " + pickShot,
            // the add row's button, then the third choice, an equipment rule: its editor opens over the panel
            "click 1087 378", "waittext 操作选择",
            "tapin Canvas/Panel_ComSelect/Canvas/Image_content 装备", "waittext 指定装备", "settle", "shot " + editorShot,
            "tap Canvas/Panel_GameSet_ZhiDing/Canvas/com_background_content/Image_close",
            "tap " + Set + "/Image_buttons/comButton_back", "waittext 确定要返回存档列表吗？", "settle", "shot " + askShot,
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 还没创建存档", "waitgone " + WindowRoad.Opening, "settle",
            "shot " + listShot, "dump " + listDump,
            // back in, and this time the save is deleted: the word in capitals confirms it
            .. WindowRoad.EnterFirstSave, "waittext 新兵试炼",
            "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_设置",
            "tap " + Set + "/Image_buttons/comButton_del",
            "tap " + Input + "/comInputField", "type DELETE", "waitin " + Input + " DELETE", "settle", "shot " + deleteShot,
            "tap " + Input + "/Image_buttons/comButton2",
            "waittext 还没创建存档", "waitgone " + WindowRoad.Opening, "settle", "shot " + goneShot, "dump " + goneDump, "quit",
        ]);
        var (code2, out2) = GameProcess.Run(data, TimeSpan.FromSeconds(150), "--script", run);
        // Kept before the exit code is checked, so a failed run leaves its artefacts too.
        GameProcess.KeepArtefacts(dir);
        Assert.True(code2 == 0, out2);

        var basic = WindowSaves.Labels(baseDump);
        Assert.Contains(basic, l => l.Path.StartsWith("Canvas/Panel_GameSet/") && l.Text.Contains("基础设定"));
        Assert.Contains(basic, l => l.Path.StartsWith("Canvas/Panel_GameSet/") && l.Text == "30 / 100");
        Assert.DoesNotContain(basic, l => l.Text.Contains("即将开放"));
        var list = WindowSaves.Labels(listDump);
        Assert.Contains(list, l => l.Path.StartsWith(ListRoot) && l.Text.Contains("凯尔"));
        // The prefix has no closing slash, so it also rules out panels such as Panel_main_shilian,
        // not just the main panel.
        Assert.DoesNotContain(list, l => l.Path.StartsWith("Canvas/Panel_main"));
        var gone = WindowSaves.Labels(goneDump);
        // Neither the character's name nor a row for a save without a character may remain, so
        // deleting only the character would fail here.
        Assert.DoesNotContain(gone, l => l.Text.Contains("凯尔") || l.Text.Contains("还没创建角色"));
        Assert.Contains(gone, l => l.Path.StartsWith(ListRoot) && l.Text == "还没创建存档");
        // Counts the login rows and the save rows; one row left in either table, such as (1, 0),
        // fails the comparison.
        var left = WindowSaves.WithDatabase(data, () => (LocalDB.Select<User_Login>().Count(), LocalDB.Select<Hero.Hero_save>().Count()));
        Assert.Equal((0, 0), left);
        // A picture passes from nine distinct colours upwards; one with eight or fewer counts as
        // blank.
        foreach (var shot in new[] { baseShot, fireShot, pickShot, editorShot, listShot, deleteShot, goneShot })
            Assert.True(PngImage.Load(shot).DistinctColours() > 8, "the frame looks blank: " + shot);
    }
}
