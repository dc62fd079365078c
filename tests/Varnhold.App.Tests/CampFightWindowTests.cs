using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>A camp of the home area challenged in the window: the level loads, the fight runs, the settlement shows and the fight log tells the fight.</summary>
[Trait("Category", "Window")]
public class CampFightWindowTests
{
    private const string Home = "北郡修道院";
    private const string Log = "Canvas/Panel_Log_ShangHai/Canvas/Image_content/";


    // The character is made by the service while no game runs; it stands in the home area's camp region at full
    // battle speed. Answers the id of a camp there.
    private static long PrepareSave(string data)
    {
        long campId = 0;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            campId = WindowSaves.TargetsOf(uId, Home).First(t => t.MType == "聚集点").Id;
        });
        return campId;
    }

    [Fact]
    public void A_camp_fight_in_the_home_area_starts_runs_and_ends_with_the_settlement()
    {
        using var run = WindowRoad.NewRun("camp");
        var (dir, data) = run;
        string fight = Path.Combine(dir, "fight.txt");
        string areaShot = Path.Combine(dir, "camp-area.png"), menuDump = Path.Combine(dir, "camp-menu.txt");
        string levelShot = Path.Combine(dir, "camp-level.png"), levelDump = Path.Combine(dir, "camp-level.txt");
        string endShot = Path.Combine(dir, "camp-settled.png"), endDump = Path.Combine(dir, "camp-settled.txt");
        string logShot = Path.Combine(dir, "camp-log.png"), logDump = Path.Combine(dir, "camp-log.txt");
        string linesShot = Path.Combine(dir, "camp-log-lines.png"), linesDump = Path.Combine(dir, "camp-log-lines.txt");
        WindowRoad.CreateFirstSave(dir, data);
        long camp = PrepareSave(data);

        File.WriteAllLines(fight,
        [
            .. WindowRoad.EnterFirstSave,
            "waitany 版本：|读取数据包失败", "settle",
            "shot " + areaShot,
            // the new character's recruit trial opens over the area first
            "waittext 第一关！", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_grid/Image_other/" + camp, "waitin Canvas/Panel_MuBiaoMenu 挑战",
            "dump " + menuDump,
            "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
            "waittext 进度：", "waitin Canvas/Panel_main/Image_grid/Image_hero 凯尔", "settle",
            "shot " + levelShot, "dump " + levelDump,
            "waitfor 240 战斗结算", "settle",
            "shot " + endShot, "dump " + endDump,
            // the fight log of the camp fight: its statistics and its damage lines
            "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_日志", "waittext 战斗日志", "waitin " + Log + "Image_shanghaitongji/Scroll_rows [战士]", "settle",
            "shot " + logShot, "dump " + logDump,
            "tap " + Log + "Image_top/btn_group/comButton_tab1", "waitin " + Log + "Image_shanghailog/comScrollText_withborder 造成", "settle",
            "shot " + linesShot, "dump " + linesDump,
        ]);
        var (code2, out2) = GameProcess.Run(data, TimeSpan.FromSeconds(240), "--script", fight);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code2 == 0, out2);

        Assert.Contains(WindowSaves.Labels(menuDump), l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/") && l.Text.Contains("挑战"));
        // the camp has no faction of its own: its facts do not give it the player's
        Assert.Contains(WindowSaves.Labels(menuDump), l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/", StringComparison.Ordinal) && l.Path.EndsWith("/Text_msg", StringComparison.Ordinal) && l.Text.StartsWith("阵营：中立", StringComparison.Ordinal));
        var level = WindowSaves.Labels(levelDump);
        Assert.Contains(level, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Text_jindu") && l.Text.Contains("进度"));
        Assert.Contains(level, l => l.Path.StartsWith("Canvas/Panel_main/Image_grid/Image_hero/") && l.Text == "凯尔");
        var end = WindowSaves.Labels(endDump);
        Assert.Contains(end, l => l.Path.StartsWith("Canvas/Panel_showMessage/") && l.Text.Contains("战斗胜利"));
        Assert.DoesNotContain(end, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Text_jindu") && l.Text.Length > 0);
        // the log of the fight names who dealt damage and holds the lines of that damage
        Assert.Contains(WindowSaves.Labels(logDump), l => l.Path.StartsWith(Log + "Image_shanghaitongji/Scroll_rows/") && l.Text.Contains("[战士]"));
        Assert.Contains(WindowSaves.Labels(linesDump), l => l.Path.StartsWith(Log + "Image_shanghailog/comScrollText_withborder/") && l.Text.Contains("造成"));
        // its lines hold an ASCII comma only where the game's texts write one (释放了英勇打击,迪菲亚小偷受到了…; every
        // other clause runs on with "，") and give a state's value right after its name, in a colour of its own
        var damage = WindowSaves.Labels(linesDump).Where(l => l.Path.StartsWith(Log + "Image_shanghailog/comScrollText_withborder/", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        // (which lines a fight writes depends on its rolls: the commas are checked on whatever it wrote)
        Assert.NotEmpty(damage);
        Assert.Empty(Varnhold.Client.Tests.Battle.GivenFightLogCommas.StrayLines(damage));
        Assert.DoesNotContain(damage, t => System.Text.RegularExpressions.Regex.IsMatch(t, @"获得了状态[^，。,\s]+（[+-]?\d"));
        foreach (var shot in new[] { areaShot, levelShot, endShot, logShot, linesShot })
        {
            var png = PngImage.Load(shot);
            Assert.Equal((1280, 720), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 8, "the frame looks blank: " + shot);
        }
    }
}
