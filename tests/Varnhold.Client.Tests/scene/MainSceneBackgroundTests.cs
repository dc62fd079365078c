/*
 * Checks how the main scene picks its music and background picture from a region, and which tracks
 * MusicAhead names before a change of scene. Panel_main.BackMusicOf and BackImgPath are static and
 * take the region directly, so most cases use a hand-made Region, while the MusicAhead tests read
 * real areas from the map service. Those look-ups need the map cache on CunDangManager.Instance,
 * which the constructor fills and Dispose puts back.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the map list being swapped belongs to a shared singleton.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class MainSceneBackgroundTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the list as it was before
    /// the constructor replaces it.
    /// </summary>
    private readonly List<Map> _before = CunDangManager.Instance.list_mapbase;

    // the scene reads maps from the save's cache, which the start-up bundle fills
    public MainSceneBackgroundTests() => CunDangManager.Instance.list_mapbase = Varnhold.Content.Map_BaseService.Instance.CreateMapListAll();

    public void Dispose() => CunDangManager.Instance.list_mapbase = _before;

    private static Map.QuYu Region(int cityLevel, string zhenYing = "联盟", string map = "艾尔文森林") =>
        new() { QName = "某地", QCityLevel = cityLevel, QZhenYing = zhenYing, QMapName = map };

    /// <summary>
    /// The first two rows use the same region and differ only in inLevel, which shows that being in
    /// a level outranks the capital theme.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "联盟", Panel_main.BattleMusic)]          // a level always plays a battle track
    [InlineData(false, 2, "联盟", Panel_main.CapitalThemeAlliance)]
    [InlineData(false, 2, "部落", Panel_main.CapitalThemeOther)]
    [InlineData(false, 1, "联盟", "BG_艾尔文森林")]                 // a town plays its map's music
    [InlineData(false, 0, null, "BG_艾尔文森林")]
    public void The_music_follows_the_situation(bool inLevel, int cityLevel, string zhenYing, string track)
    {
        Assert.Equal(track, Panel_main.BackMusicOf(inLevel, Region(cityLevel, zhenYing)));
    }

    [Fact]
    public void Ahead_of_a_change_an_area_names_the_next_fight_and_its_inn_and_a_level_the_calm_and_the_way_back()
    {
        var town = Varnhold.Content.Map_BaseService.Instance.CreateQuYuObjByName("闪金镇");
        var wild = Varnhold.Content.Map_BaseService.Instance.CreateQuYuObjByName("北郡修道院");
        Assert.Equal([Panel_main.BattleMusic, Panel_JianZhu.InnMusic], MusicAhead.Of(false, town));
        // the areas a walk leads to are not among them
        Assert.Equal([Panel_main.BattleMusic], MusicAhead.Of(false, wild));
        // In a level the last entry is the music of the area's own map, the track to return to.
        Assert.Equal([Panel_main.BattleMusic, Panel_main.AfterBattleMusic, "BG_艾尔文森林"], MusicAhead.Of(true, wild));
    }

    [Fact]
    public void The_save_list_tells_each_areas_first_track_from_the_map_table_as_the_scene_plays_it()
    {
        var areas = Varnhold.Content.Map_BaseService.Instance.CreateMapQuYuListByMapName(Map_BaseManager.All);
        // Assert.All passes on an empty list, so this line keeps the next one from proving
        // nothing.
        Assert.NotEmpty(areas);
        Assert.All(areas, q => Assert.Equal(Panel_main.BackMusicOf(false, q), MusicAhead.OnEntering(q)));
        Assert.Null(MusicAhead.OnEntering(null));
    }

    [Fact]
    public void Without_a_region_no_music_and_no_picture()
    {
        Assert.Null(Panel_main.BackMusicOf(false, null));
        Assert.Null(Panel_main.BackImgPath(null));
    }

    /// <summary>
    /// Levels 1 and 2 share one picture although their music differs: only level 2 has a capital
    /// theme.
    /// </summary>
    [Theory]
    [InlineData(1, Panel_main.TownBackground)]
    [InlineData(2, Panel_main.TownBackground)]
    [InlineData(0, "Img_background/背景_森林")]
    public void A_town_shows_the_town_picture_and_a_wild_region_its_maps(int cityLevel, string path)
    {
        Assert.Equal(path, Panel_main.BackImgPath(Region(cityLevel)));
    }
}
