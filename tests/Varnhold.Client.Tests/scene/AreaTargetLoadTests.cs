using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>An area's targets through the route: remembered cells, the camp filter, row bands, names and reload notes.</summary>
[Collection(ClientDatabase.Name)]
public sealed class AreaTargetLoadTests : IDisposable
{
    private const string QuYu = "闪金镇";
    private static readonly string Key = Panel_main.OtherPositionKey(QuYu);
    private readonly SceneRouteFixture _f = new();
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;

    public void Dispose()
    {
        GameClock.UseSystemClock();
        _f.Dispose();
    }

    private static Map.QuYuMuBiao T(long id, string type, string name, int row, int col, int nanDu = 0) =>
        new() { Id = id, MType = type, MName = name, MQuYuName = QuYu, MRowNum = row, MColNum = col, MNanDu = nanDu };

    private static void Answer(params Map.QuYuMuBiao[] targets) =>
        WorldRoutes.Answer("Map/GetDataMainLoad", MyTool.ToJSON(new DataGroup.Data_MainLoad { list_mubiao = targets.ToList() }));

    private static void Setting(string key, string value) => Cache.list_userset.Add(new User.UserSet { UKey = key, UValue = value });

    private (int, int) Cell(long id) => (Main.dic_other_list[id].MRowNum, Main.dic_other_list[id].MColNum);

    private static List<string> DupNotes() => DiagTrace.Dump(60).Split('\n')
        .Select(l => l.IndexOf("LoadOtherList DUP ", StringComparison.Ordinal) is var at and >= 0 ? l[(at + 18)..] : null)
        .Where(n => n != null).ToList();

    private void Load(string from = "init", int forced = 0, Action callback = null)
    {
        Main.LoadOtherListFrom(from, callback, forced);
        _f.Drain();
    }

    [Fact]
    public void Targets_without_a_cell_stand_where_they_stood_last_time_and_the_layout_is_remembered_again()
    {
        MapManager.Instance.SavePostionModelList(Key,
        [
            new() { MId = 1, MType = "NPC", MName = "老约翰", MRowNum = 3, MColNum = 4 },
            new() { MId = 20, MType = "任务点", MName = "旧矿洞", MRowNum = 8, MColNum = 5 },
            new() { MId = 99, MType = "任务点", MName = "别处", MRowNum = 9, MColNum = 8 },
            new() { MId = 30, MType = "聚集点", MName = "狼群", MRowNum = 2, MColNum = 2 },
        ]);
        // the person comes back with a new id; a target that has its own cell keeps it
        Answer(T(11, "NPC", "老约翰", 0, 0), T(20, "任务点", "旧矿洞", 0, 0), T(21, "任务点", "新矿洞", 0, 0), T(30, "聚集点", "狼群", 5, 5));
        Load();

        Assert.Equal((3, 4), Cell(11));
        Assert.Equal((8, 5), Cell(20));
        Assert.Equal((5, 5), Cell(30));
        var (row, col) = Cell(21);
        Assert.InRange(row, 7, 9);
        Assert.NotEqual((8, 5), (row, col));

        var saved = MapManager.Instance.ReadPositionModelList(Key);
        Assert.Equal(Main.dic_other_list.Count, saved.Count);
        Assert.DoesNotContain(saved, p => p.MId == 99);
        Assert.All(saved, p => Assert.Equal((p.MRowNum, p.MColNum), Cell(p.MId)));
        Assert.Contains(saved, p => p.MId == 11 && p.MName == "老约翰" && p.MType == "NPC");
    }

    [Theory]
    [InlineData("3", new[] { 3, 4 })]
    [InlineData("1", new[] { 1, 2, 3, 4 })]
    [InlineData("0", new[] { 1, 2, 3, 4 })]
    public void The_camp_filter_hides_easier_camps_and_loose_monsters_are_never_shown_or_remembered(string filter, int[] shown)
    {
        Setting("聚集点过滤", filter);
        Answer(T(41, "聚集点", "甲", 3, 1, 1), T(42, "聚集点", "乙", 3, 2, 2), T(43, "聚集点", "丙", 3, 3, 3), T(44, "聚集点", "丁", 3, 4, 4),
            T(45, "怪物", "游荡的狼", 4, 4, 1));
        Load();

        Assert.Equal(shown, Main.dic_other_list.Values.Where(m => m.MType == "聚集点").Select(m => m.MNanDu).OrderBy(n => n));
        Assert.DoesNotContain(45L, Main.dic_other_list.Keys);
        var saved = MapManager.Instance.ReadPositionModelList(Key).Select(p => p.MId).ToList();
        Assert.Equal(Main.dic_other_list.Keys.OrderBy(i => i), saved.OrderBy(i => i));
        Assert.DoesNotContain((4, 4), Main.set_ZuoBiaoWeiZhanYong);
    }

    [Theory]
    [InlineData("资源点", 7, 9)]
    [InlineData("任务点_开启", 7, 9)]
    [InlineData("任务点_清剿", 7, 9)]
    [InlineData("副本", 2, 7)]
    [InlineData("NPC", 2, 7)]
    public void Of_two_targets_on_one_cell_the_first_keeps_it_and_the_other_moves_into_its_kinds_rows(string type, int first, int last)
    {
        Answer(T(50, "聚集点", "狼群", 5, 5), T(51, type, "第二个", 5, 5));
        Load();

        Assert.Equal((5, 5), Cell(50));
        var (row, col) = Cell(51);
        Assert.InRange(row, first, last);
        Assert.NotEqual((5, 5), (row, col));
        Assert.Contains((row, col), Main.set_ZuoBiaoWeiZhanYong);
    }

    [Theory]
    [InlineData("是", true)]
    [InlineData("否", false)]
    public void Building_names_follow_the_setting_while_persons_always_show_theirs(string value, bool shown)
    {
        Main.tran_content_other = new GameObject("Image_other", Main.GameObject);
        Setting("是否显示建筑物名称", value);
        Answer(T(60, "建筑", "铁匠铺", 4, 2), T(61, "NPC", "老约翰", 4, 6));
        Load();

        Assert.Equal(shown, Main.tran_content_other.Find("60/Image_name").ActiveSelf);
        Assert.True(Main.tran_content_other.Find("61/Image_name").ActiveSelf);
    }

    private const string LoadRefused = "区域加载失败，请稍后再试。";

    // runs the frames of a few seconds on the clock the service's gap is measured on
    private void RunSecondsOfGapClock(double seconds)
    {
        for (double t = 0; t < seconds; t += 0.25)
        {
            _f.Drain();
            GameClock.AdvanceMonotonic(0.25);
        }
        _f.Drain();
    }

    private int MainLoadsSent() => _f.Routes.Count(r => r == "Map/GetDataMainLoad");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_area_load_refused_at_every_try_is_told_and_keeps_the_targets_shown_or_gives_an_empty_screen_the_buildings(bool shownBefore)
    {
        GameClock.SetMonotonicSeconds(100);
        MapManager.Instance.SavePostionModelList(Key, [new() { MId = 30, MType = "聚集点", MName = "狼群", MRowNum = 2, MColNum = 2 }]);
        if (shownBefore)
        {
            Answer(T(30, "聚集点", "狼群", 0, 0, 1));
            Load();
        }
        WorldRoutes.Refuse("Map/GetDataMainLoad", LoadRefused);
        int sent = MainLoadsSent();
        int called = 0;

        Main.LoadOtherListFrom("titleClick", () => called++, 0);
        _f.Drain();
        Assert.Equal(0, called);
        Assert.Equal(shownBefore, Main.dic_other_list.ContainsKey(30));
        RunSecondsOfGapClock(4);

        Assert.Equal(Panel_main.AreaLoadTries, MainLoadsSent() - sent);
        Assert.Equal(1, called);
        Assert.Equal(LoadRefused, _f.Toast);
        Assert.Equal(shownBefore, Main.dic_other_list.ContainsKey(30));
        Assert.Contains(Main.dic_other_list.Values, m => m.MName == "路牌");
        // the layout of the last visit is not replaced by the buildings alone
        Assert.Contains(MapManager.Instance.ReadPositionModelList(Key), p => p.MId == 30 && (p.MRowNum, p.MColNum) == (2, 2));
    }

    [Fact]
    public void A_quest_mark_refresh_refused_at_every_try_leaves_the_areas_targets_as_they_are()
    {
        GameClock.SetMonotonicSeconds(100);
        Answer(T(30, "聚集点", "狼群", 2, 2, 1));
        Load();
        WorldRoutes.Refuse("Map/GetDataMainLoad", LoadRefused);
        bool called = false;

        Main.LoadWorkTuBiaoShow(() => called = true);
        RunSecondsOfGapClock(4);

        Assert.True(called);
        Assert.Equal(LoadRefused, _f.Toast);
        Assert.Contains(Main.currTanSuoObj.TMuBiaoList, m => m.Id == 30);
        Assert.True(Main.dic_other_list.ContainsKey(30));
    }

    [Fact]
    public void A_forced_refresh_asks_the_service_for_new_monsters_tells_the_player_and_runs_the_callback_after_placing()
    {
        Answer(T(70, "聚集点", "狼群", 4, 4, 1));
        bool placedFirst = false;
        // the scene has started without a bar (a bar with a title would start its own load); the time shows on one taken now
        _f.Drain();
        Main.TakeTopBar(MainTopBar.Build(Main.GameObject)).ShowTime(0);
        Load("forceRefresh", 1, () => placedFirst = Main.dic_other_list.ContainsKey(70));

        Assert.Equal("1", _f.Sent("Map/GetDataMainLoad").DataList1[3]);
        Assert.Equal("本地怪物已刷新", _f.Toast);
        Assert.True(placedFirst);
        // an area has no running time: its seconds label is cleared once the targets stand
        Assert.Equal("", Main.text_showTotSeconds.Text);
    }

    [Fact]
    public void Close_reloads_are_noted_and_the_second_answer_lays_the_targets_out_as_if_alone()
    {
        GameClock.SetNow(new DateTime(2026, 12, 28, 9, 0, 0));
        Answer(T(77, "聚集点", "狼群", 4, 4, 1));
        Main.LoadOtherListFrom("a", null, 0);
        GameClock.Advance(TimeSpan.FromSeconds(1.25));
        Main.LoadOtherListFrom("b", null, 0);
        _f.Drain();

        Assert.Contains("gap=1.25s from=b", DupNotes());
        Assert.DoesNotContain(DupNotes(), n => n.EndsWith("from=a", StringComparison.Ordinal));
        Assert.Equal((4, 4), Cell(77));
        Assert.Single(Main.dic_other_list.Values, m => m.MType == "聚集点");
        // no cell stays reserved for a target that is not on the grid
        Assert.Equal(Main.dic_other_list.Values.Select(m => (m.MRowNum, m.MColNum)).ToHashSet(), Main.set_ZuoBiaoWeiZhanYong.ToHashSet());

        GameClock.Advance(TimeSpan.FromSeconds(6));
        Load("c");
        Assert.DoesNotContain(DupNotes(), n => n.EndsWith("from=c", StringComparison.Ordinal));
        Assert.Equal((4, 4), Cell(77));
    }
}
