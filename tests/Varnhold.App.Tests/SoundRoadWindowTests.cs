using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Engine;
using Varnhold.Server;

using static Varnhold.App.Tests.HeardRoad;

namespace Varnhold.App.Tests;

/// <summary>
/// What a player hears, through the game's own mix on OpenAL's null output: the save list sounds at the volumes the
/// last save stored; entering a capital, going into its inn and coming out changes the music on crossfades with no
/// step between two samples larger than the tracks take themselves, and the capital's theme goes on where it was;
/// a fight sounds each death's fall once.
/// </summary>
[Trait("Category", "Window")]
public class SoundRoadWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Sure = "Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1";

    private static (string Track, double At, double Step, double Own) Music(string dump)
    {
        var p = Lines(dump, "music").Single().Split('\t');
        return (p[1], Number(p[2]), Number(p[3]), Number(p[4]));
    }

    [Fact]
    public void The_save_list_sounds_at_the_stored_volumes_and_the_capital_theme_goes_on_after_the_inn_without_a_jump()
    {
        using var run = WindowRoad.NewRun("sound-road");
        var (dir, data) = run;
        // the volumes the last save stored, kept outside the saves
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"最近音乐音量\":\"45\",\"最近音效音量\":\"55\"}");
        string list = Path.Combine(dir, "list.txt");
        Play(dir, data, "list", new[]
        {
            "recordaudio",
            "tap " + WindowRoad.ListRoot + "/Image_login/comToggle_duoxuan/Toggle",
            "tapnear 还没创建存档 Image_jinru", "waittext 确定要创建一个新的存档吗？", "settle", "dump " + list,
            "tap " + Sure, "waittext 创建新存档成功！", "settle",
        }, 120);
        var volumes = Lines(list, "volumes").Single().Split('\t');
        Assert.Equal((0.45, 0.55), (Number(volumes[1]), Number(volumes[2])));
        var opened = Lines(list, "heard").Select(l => l.Split('\t')).Single(p => p[1] == "翻书轻");
        Assert.Equal(VolumeCurve.Gain(55), Number(opened[3]), 3);
        Assert.Equal("", Music(list).Track);

        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "暴风城"));
        });
        string area = Path.Combine(dir, "area.txt"), inn = Path.Combine(dir, "inn.txt"), back = Path.Combine(dir, "back.txt");
        Play(dir, data, "road",
        [
            "onfail " + Path.Combine(dir, "failed"),
            "recordaudio", .. WindowRoad.EnterFirstSave,
            "waitfor 60 新手提示", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            // a stretch of the capital's theme, then the inn's tune and the theme again, each past its crossfade
            "waitmusic BG_主城_联盟 8", "dump " + area,
            "tapin " + Grid + " 旅店", "waitfor 10 雇佣之家", "waitmusic BG_酒馆小调 3", "dump " + inn,
            "tap Canvas/Panel_JianZhu/Canvas/com_background_content/Image_close", "waitmusic BG_主城_联盟 3", "dump " + back,
        ], 240);
        var (theme, before, _, _) = Music(area);
        Assert.Equal("BG_主城_联盟", theme);
        Assert.True(before > 4, "the theme played only " + before + " s");
        Assert.Equal("BG_酒馆小调", Music(inn).Track);
        var (again, after, step, own) = Music(back);
        Assert.Equal(theme, again);
        // the theme went on from where the inn found it, not from its first bar
        Assert.True(after > before, $"the theme is at {after:F1} s after the inn, {before:F1} s before it");
        // the two crossfades are no rougher than the music itself
        Assert.True(own > 0 && step <= own * 1.001, $"a step of {step:F4} against the tracks' own {own:F4}");
    }

    [Fact]
    public void A_camp_fight_sounds_each_death_once()
    {
        const string home = "北郡修道院";
        using var run = WindowRoad.NewRun("sound-deaths");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        long camp = 0;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            camp = WindowSaves.TargetsOf(uId, home).Where(t => t.MType == "聚集点").OrderBy(t => t.MNanDu).First().Id;
        });
        string dump = Path.Combine(dir, "deaths.txt");
        Play(dir, data, "deaths",
        [
            "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 第一关！", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap " + Grid + "/" + camp, "waitfor 10 挑战", "recordaudio",
            "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战", "waitfor 30 进度：",
            "waitfor 180 战斗结算|复活随从", "settle", "dump " + dump,
        ], 300);
        int deaths = int.Parse(Lines(dump, "deaths").Single().Split('\t')[1], CultureInfo.InvariantCulture);
        int falls = Lines(dump, "heard").Select(l => l.Split('\t')).Where(p => p[1] == "倒地").Select(p => int.Parse(p[2], CultureInfo.InvariantCulture)).SingleOrDefault();
        Assert.True(deaths >= 2, "only " + deaths + " deaths");
        // never more than once each; a crowd of falls in one frame is held to a few, so a slow frame that lands
        // every death at once still sounds that few, and no fall goes unheard before the cap is reached
        Assert.InRange(falls, Math.Min(deaths, Varnhold.Client.AudioManager.SameEffectPerFrame), deaths);
    }

    [Theory]
    [InlineData("--mute", "")]
    [InlineData("", "无此设备")]
    public void Muted_or_without_a_device_the_game_renders_no_sound(string option, string driver)
    {
        using var run = WindowRoad.NewRun("sound-none");
        var (dir, data) = run;
        string dump = Path.Combine(dir, "none.txt"), script = Path.Combine(dir, "none-steps.txt");
        // a fight's blows and its track are asked for, and nothing is made for them
        File.WriteAllLines(script, new[]
        {
            // two seconds of the list, in which a warm-up would begin to render, then eight of a fight asking for its sounds
            "waittext 还没创建存档", "frames 60", "battle 6", "frames 240", "dump " + dump, "quit",
        });
        var env = driver.Length == 0 ? new Dictionary<string, string>() : new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = driver };
        string[] args = option.Length == 0 ? ["--script", script] : [option, "--script", script];
        var (code, output) = GameProcess.Run(data, env, TimeSpan.FromSeconds(120), args);
        File.WriteAllText(Path.Combine(dir, "none-output.txt"), output);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        var audio = Lines(dump, "audio").Single().Split('\t');
        Assert.Equal(option == "--mute" ? "muted" : "silent", audio[1]);
        var bank = Lines(dump, "bank").SingleOrDefault()?.Split('\t');
        Assert.True(bank == null || (bank[1] == "0" && bank[2] == "0"), string.Join(" ", bank ?? []));
        Assert.DoesNotContain(SoundWarmUpLine, output);
    }

    private const string SoundWarmUpLine = "声音合成完成";
}
