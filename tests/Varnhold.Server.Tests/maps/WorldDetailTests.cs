/*
 * Checks the detailed views of maps and regions, the points offered at the end of a level, flights
 * between regions and the data the map screen loads. Several of these keep what they have made:
 * dungeon entries, the points of a finished level and the time of the last refresh. The tests
 * therefore look at what a call leaves behind as well as at its answer. Two of them run the
 * read-ahead methods, which must leave the stored data as it was. Rolls are scripted or seeded and
 * the clock is set by hand, so that results can be compared exactly.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class WorldDetailTests : WorldTestBase
{
    [Fact]
    public void A_region_detail_lists_its_dungeons_in_order()
    {
        var q = World.CreateQuYuObjDetailByName(U, "厄运之槌");
        Assert.Equal(new[] { "厄运之槌东", "厄运之槌西", "厄运之槌北" }, q.QTanSuoObjList.Select(t => t.TName));
        Assert.All(q.QTanSuoObjList, t => Assert.Equal(("副本", "Img_JianZhu/副本"), (t.TType, t.QShowImgNo)));
        // A region without dungeons has an empty list and not null, so callers can loop over it;
        // null is the answer for an unknown region or map.
        Assert.Empty(World.CreateQuYuObjDetailByName(U, Wild).QTanSuoObjList);
        Assert.NotNull(World.CreateQuYuObjDetailByName(U, Wild).QGuaiWuFenBuList);
        Assert.Null(World.CreateQuYuObjDetailByName(U, "没有的区域"));
        Assert.Null(World.CreateMapObjByMName_detail(U, "没有的地图"));
        Assert.All(World.CreateMapObjByMName_detail(U, "艾尔文森林").MQuYuList, r => Assert.NotNull(r.QTanSuoObjList));
    }

    // the map detail's own code run ahead, as the save list's warm-up runs it: on a thread the store refuses
    private static void ReadyDetailAside()
    {
        Exception error = null;
        var t = new Thread(() =>
        {
            // The store is closed to this thread only, for as long as the block lasts, so a read
            // or write in the method would throw. The exception is caught and handed out, because
            // one that escapes a plain thread ends the whole process.
            using (LocalDB.CloseToThisThread()) error = Record.Exception(MapService.ReadyDetail);
        });
        t.Start();
        // The error may be read only once the thread has ended. The limit turns a hang into a
        // failed test.
        Assert.True(t.Join(TimeSpan.FromSeconds(60)));
        Assert.Null(error);
    }

    /// <summary>
    /// One line per file with its name and the hash of its content, in a fixed order, so a changed,
    /// added or removed file makes two lists differ.
    /// </summary>
    private List<string> Files() => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal)
        .Select(f => Path.GetFileName(f) + ":" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))).ToList();

    /// <summary>
    /// Eight rolls in a row serve as a fingerprint of where the random source stands.
    /// </summary>
    private static List<int> Rolls() => Enumerable.Range(0, 8).Select(_ => MyTool.RollDianOne(1, 1000)).ToList();

    [Fact]
    public void Readying_the_map_detail_ahead_touches_neither_the_store_nor_the_dungeon_entries_kept_nor_the_games_rolls()
    {
        var maps = Map_BaseService.Instance.GetMapNameListAll();
        long updates = LocalDB.UpdatesDone;
        var files = Files();
        // The same seed is set twice, with the readying run only after the first. The two series
        // of rolls are equal only if the readying drew nothing from the shared source; a single
        // draw would shift them.
        MyTool.Random.SetSeed(11);
        ReadyDetailAside(); // the entries it makes are its own, whether the kept ones are there yet or not
        var after = Rolls();
        MyTool.Random.SetSeed(11);
        Assert.Equal(Rolls(), after);
        Assert.Equal(updates, LocalDB.UpdatesDone);
        Assert.Equal(files, Files());

        // every dungeon entry of every map still stands as its difficulty-1 level gives it
        int entries = 0;
        foreach (string m in maps)
            foreach (var q in World.CreateMapObjByMName_detail(U, m).MQuYuList)
            {
                // A dungeon whose level of difficulty 1 cannot be made is left out of the region's
                // list, so the expected names are filtered in the same way.
                Assert.Equal(WorldTargetRows.FuBenOf(q.QName).Where(n => GuanQiaService.Instance.CreateGuanQiaByName_FuBen(0, n, 1) != null), q.QTanSuoObjList.Select(t => t.TName));
                foreach (var t in q.QTanSuoObjList)
                {
                    var g = GuanQiaService.Instance.CreateGuanQiaByName_FuBen(0, t.TName, 1);
                    Assert.Equal((g.GLevel, g.GDesc), (t.QLevel, t.QDesc));
                    entries++;
                }
            }
        // Without this the loops would pass even if no region listed a dungeon.
        Assert.True(entries > 0);
        // The loops above have made the details of all maps, so this second run meets entries
        // already kept. The detail is compared as text, so a change in any field written out would
        // show.
        var before = MyTool.ToJSON(World.CreateMapObjByMName_detail(U, "艾尔文森林"));
        ReadyDetailAside(); // and with them kept
        Assert.Equal(before, MyTool.ToJSON(World.CreateMapObjByMName_detail(U, "艾尔文森林")));
        Assert.Equal(updates, LocalDB.UpdatesDone);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Rare_monsters_can_be_left_out_of_a_camp_s_models(bool paiChu, int count)
    {
        // The name after "!" becomes the shown name and the last part the image. The second entry
        // has neither and gives no model, so leaving out the rare one brings the count from 1 to
        // 0.
        var camp = new Map.GuaiWuFenBuModel { GuiMo = 3, GuaiDuiStrList = new() { "迪菲亚盗贼_!玛高什_石腭怪160", "无显示名" } };
        var list = World.GetGuaiWuFenBuStrByFenBuList_all(Wild, new() { camp }, 12, 0, paiChu);
        Assert.Equal(count, list.Count);
        if (count == 1) Assert.Equal(("玛高什", "石腭怪160", 3, 12, 3), (list[0].HName, list[0].HImg_no, list[0].HGuaiWuType, list[0].HLevel, list[0].HPinZhi));
        // With 4 in place of 0 as the fourth argument the same camp gives nothing, although rare
        // monsters are let in.
        Assert.Empty(World.GetGuaiWuFenBuStrByFenBuList_all(Wild, new() { camp }, 12, 4, false));
    }

    [Fact]
    public void A_random_region_with_monsters_is_found_or_the_search_gives_up()
    {
        Script();
        var q = World.GetSuiJiQuYuNameHasGuaiWu(U, "");
        Assert.NotNull(q);
        Assert.True(q.QCityLevel <= 0);
        // With an unknown map there is nothing to find, and the search must end with null and not
        // go on.
        Assert.Null(World.GetSuiJiQuYuNameHasGuaiWu(U, "没有的地图"));
    }

    /// <summary>
    /// A roll up to the limit leads to the next difficulty: from 4, 0.80 gives 5 and 0.81 gives 0;
    /// from 8, the step lies between 0.022 and 0.023. From 9 and from 0 nothing follows, even on a
    /// roll of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.99, 2)]
    [InlineData(4, 0.80, 5)]
    [InlineData(4, 0.81, 0)]
    [InlineData(8, 0.022, 9)]
    [InlineData(8, 0.023, 0)]
    [InlineData(9, 0.0, 0)]
    [InlineData(0, 0.0, 0)]
    public void The_next_difficulty_of_a_cleared_point(int nanDu, double roll, int next)
    {
        Script(roll);
        Assert.Equal(next, MapService.TryGetNextNanDu(U, nanDu));
    }

    [Fact]
    public void Level_end_points_come_only_after_the_last_stage_and_are_rolled_once()
    {
        var g = StartLevel(U, "副本", "死亡矿井", stages: 2, nanDuReal: 5);
        var script = new ScriptedRandomSource();
        MyTool.Random = script;
        var first = World.GetQuyuMuBiaoListByForGuanQia(U);
        Assert.Empty(first);
        // The same list object comes back, so even the empty answer is kept for the stage.
        Assert.Same(first, World.GetQuyuMuBiaoListByForGuanQia(U));

        // Index 1 is the last of the two stages. The empty list kept for the first stage must not
        // be served here, and a new one is rolled and then kept in its turn.
        g.GCurrIndex = 1;
        Script();
        var last = World.GetQuyuMuBiaoListByForGuanQia(U);
        Assert.Contains(last, t => t.MDesc == "开锁");
        Assert.Equal(2, last.Count);
        Assert.Same(last, World.GetQuyuMuBiaoListByForGuanQia(U));
        Assert.Empty(World.GetQuyuMuBiaoListByForGuanQia(Other));
    }

    [Fact]
    public void Flights_need_an_activated_point_on_the_same_continent()
    {
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "暴风城"));
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "铁炉堡"));
        // This row marks the flight point as activated for the save. The same flight, refused just
        // before, is allowed after it, so the row is what makes the difference.
        LocalDB.Insert(new User.UserOther { Id = MyTool.CreateNewId(), UId = U, SType = "飞行点", SValue_str = "铁炉堡", SValue_int = 1 });
        Assert.True(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "铁炉堡"));
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "没有的区域"));
    }

    [Fact]
    public void The_map_screen_refresh_is_throttled_in_regions_only()
    {
        Script();
        SetRegion(U, Wild);
        GameClock.SetMonotonicSeconds(100);
        var first = Outcome.GetDataMainLoad(U, Wild, 0, 0, 0);
        Assert.NotNull(first.list_mubiao);
        Assert.Null(first.list_huobi);
        // Only 0.3 seconds after the first refresh the region's call is refused with null. The
        // call with a level's id below is made at the same moment and is answered, so the throttle
        // does not hold inside a level.
        GameClock.AdvanceMonotonic(0.3);
        Assert.Null(Outcome.GetDataMainLoad(U, Wild, 0, 0, 0));
        Assert.Null(Outcome.GetDataMainLoad(U, "没有的区域", 0, 5, 0));
        var level = StartLevel(U, "聚集点", "鹿群", stages: 1, nanDuReal: 1, Monster("鹿", "小鹿", 5));
        Assert.Single(Outcome.GetDataMainLoad(U, Wild, 0, level.GId, 0).list_hero_di);
        // This makes 0.9 seconds since the first refresh, enough for the region to answer again.
        // The last argument of 1 also asks for list_huobi, which was null with 0.
        GameClock.AdvanceMonotonic(0.6);
        Assert.NotNull(Outcome.GetDataMainLoad(U, Wild, 0, 0, 1).list_huobi);
    }

    [Fact]
    public void The_refresh_read_ahead_while_entering_writes_nothing_and_leaves_the_throttle_as_it_was()
    {
        Script();
        SetRegion(U, Wild);
        GameClock.SetMonotonicSeconds(100);
        // every stored record (a collection the reads touched may come to exist empty, as the refresh itself makes it)
        static string Stored() => LocalDB.Execute(c => string.Join("\n", c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal)
            .SelectMany(n => c.GetCollection(n).FindAll().Select(d => n + ": " + d))));
        string before = Stored();
        // The monotonic clock is not moved after this reading, so the two readings can differ only
        // if the read-ahead touched the throttle.
        float sinceRefresh = CDManager.GetNeiZhiCDSeconds(U, DataGroupService.MainLoadCd);

        Outcome.ReadyMainLoad(U);

        Assert.Equal(before, Stored());
        // the throttle stands as it stood: the first refresh in play is not the one refused
        Assert.Equal(sinceRefresh, CDManager.GetNeiZhiCDSeconds(U, DataGroupService.MainLoadCd));
    }
}
