using Varnhold.Content;
using Varnhold.Server;

using static Varnhold.App.Tests.HeardRoad;

namespace Varnhold.App.Tests;

/// <summary>
/// The music as a player hears it change, through the game's own mix on OpenAL's null output: walking from the home
/// town into the capital for the first time, going into its inn, and the first fight of a save with the calm after
/// it. Each change is a crossfade with no gap: the track asked for was made ahead (the fight's, the calm's, the inn's)
/// or the music before it played on until it was (the capital's, after the walk), so the music never falls more than
/// 3 dB under its volume on any 400 ms of the change.
/// </summary>
[Trait("Category", "Window")]
public class MusicChangeWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string MapPanel = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";
    private const string Capital = "暴风城";
    // a crossfade may dip no further than this under the music's volume
    private const double DeepestDip = -3;

    private static string Track(string dump) => Lines(dump, "music").Single().Split('\t')[1];

    private static double Quietest(string dump) => Number(Lines(dump, "quietest").Single().Split('\t')[1]);

    private static void AssertNoGap(string dump, string change)
    {
        double quietest = Quietest(dump);
        Assert.True(quietest >= DeepestDip, $"{change}: the music fell to {quietest:F1} dB ({string.Join(" ", Lines(dump, "held"))})");
    }

    [Fact]
    public void The_first_walk_into_the_capital_and_into_its_inn_change_the_music_without_a_gap()
    {
        using var run = WindowRoad.NewRun("music-town");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
        });
        int capitalOrder = Map_BaseService.Instance.CreateQuYuObjByName(Capital).QOrder;
        string town = Path.Combine(dir, "town.txt"), inn = Path.Combine(dir, "inn.txt");
        Play(dir, data, "music-town",
        [
            "onfail " + Path.Combine(dir, "failed"), "errortoasts fail",
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 新手提示", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            // the home town's music sounds, and what is heard from here on is measured
            "waitsounding 30", "recordaudio",
            "tap Canvas/Panel_main/Image_menu/menu_地图", "waitfor 10 当前连接",
            "tap " + MapPanel + "/Image_left/Image_map/Image_content/艾尔文森林/Image_dian/one_map_dian_prefab" + capitalOrder, "waitfor 10 路径：",
            "tap " + MapPanel + "/Image_right/Image_chufa/comButton_chufa", "waitfor 120 法师塔",
            // the crossfade into the capital's theme runs out
            "waitmusic BG_主城_联盟 3", "dump " + town,
            "recordaudio",
            "tapin " + Grid + " 旅店", "waitfor 10 雇佣之家", "waitmusic BG_酒馆小调 3", "dump " + inn,
        ], 300);
        Assert.Equal("BG_主城_联盟", Track(town));
        AssertNoGap(town, "into the capital");
        Assert.Equal("BG_酒馆小调", Track(inn));
        AssertNoGap(inn, "into the inn");
    }

    [Fact]
    public void The_first_fight_of_a_save_and_the_calm_after_it_change_the_music_without_a_gap()
    {
        const string home = "北郡修道院";
        using var run = WindowRoad.NewRun("music-fight");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        long camp = 0;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            camp = WindowSaves.TargetsOf(uId, home).Where(t => t.MType == "聚集点").OrderBy(t => t.MNanDu).First().Id;
        });
        string fight = Path.Combine(dir, "fight.txt"), calm = Path.Combine(dir, "calm.txt");
        // the land's own track, which takes over once the calm has played its phrase
        string land = Map_BaseService.Instance.CreateQuYuObjByName(home).QMapName is { } map
            ? Map_BaseService.Instance.CreateMapObjByMName(map, false)?.MBackMusic : null;
        Assert.False(string.IsNullOrEmpty(land));
        Play(dir, data, "music-fight",
        [
            "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 第一关！", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "waitsounding 30", "tap " + Grid + "/" + camp, "recordaudio",
            "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战", "waitfor 30 进度：", "dump " + fight,
            // the fight, the calm as its last enemy falls, and the land's track again as the level is left
            "waitfor 180 战斗结算|复活随从", "waitmusic " + land + " 2", "dump " + calm,
        ], 300);
        Assert.Contains(Track(fight), Varnhold.Client.AudioManager.FireTracks);
        Assert.Contains(Varnhold.Client.AudioManager.FireDoneTracks[0], Lines(fight, "held").Single().Split('\t')[2].Split(','));
        AssertNoGap(calm, "into the fight and out of it");
    }
}
