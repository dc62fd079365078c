using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Area reloads that come within the service's half-second gap after the last load (a level's load counts): the
/// service refuses them, and the scene keeps what it shows and asks again once the gap is over.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class AreaReloadGapTests
{
    private const string Home = "北郡修道院";
    private const string Refused = "[GetDataMainLoad] 返回 null";

    /// <summary>What the grid shows: each target by kind and name (persons and buildings get new ids on every load).</summary>
    private static List<(string, string)> Shown(Panel_main m) =>
        m.dic_other_list.Values.Select(t => (t.MType, t.MName)).OrderBy(x => x.MType, StringComparer.Ordinal)
            .ThenBy(x => x.MName, StringComparer.Ordinal).ToList();

    private static bool WithinGap(SceneHarness h) =>
        CDManager.GetNeiZhiCDSeconds(h.UId, DataGroupService.MainLoadCd) <= DataGroupService.MainLoadCdSeconds;

    private static int Refusals(SceneHarness h) => h.Log.Count(l => l.Contains(Refused, StringComparison.Ordinal));

    // the home area as the player finds it: camps, persons and buildings beside the signpost
    private static SceneHarness AtHome(out List<(string, string)> shown)
    {
        var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        shown = Shown(h.Main);
        Assert.Contains(shown, t => t.Item1 == "聚集点");
        Assert.Contains(shown, t => t.Item1 == "NPC");
        Assert.Contains(shown, t => t.Item1 == "建筑" && t.Item2 is not ("路牌" or "邮箱" or "地精传送"));
        return h;
    }

    [Fact]
    public void A_reload_within_the_gap_keeps_the_targets_shown_and_brings_them_from_the_service_once_the_gap_is_over()
    {
        using var h = AtHome(out var shown);
        var area = h.Main;
        var remembered = MapManager.Instance.ReadPositionModelList(Panel_main.OtherPositionKey(Home)).Count;
        Assert.True(WithinGap(h), "the area's own load should have been just now");
        bool placed = false;

        area.LoadOtherListFrom("titleClick", () => placed = true, 0);
        Assert.True(h.Host.RunUntil(() => Refusals(h) == 1, 30), h.Story());
        h.Host.RunFrames(2);
        // refused: nothing of the screen is taken away
        Assert.Equal(shown, Shown(area));
        Assert.Equal(area.dic_other_list.Count, area.tran_content_other.ChildCount);
        Assert.False(placed);

        Assert.True(h.Host.RunUntil(() => placed, 120), h.Story());
        Assert.Equal(1, Refusals(h));
        Assert.Equal(shown, Shown(area));
        Assert.Equal(area.dic_other_list.Count, area.tran_content_other.ChildCount);
        Assert.Equal(remembered, MapManager.Instance.ReadPositionModelList(Panel_main.OtherPositionKey(Home)).Count);
        Assert.NotNull(area.Getone_hero_prefabById(h.ZhuJueId));
        Assert.DoesNotContain(h.Toasts, t => t.Contains("<color=red>", StringComparison.Ordinal));
    }

    [Fact]
    public void A_forced_monster_refresh_within_the_gap_is_made_and_told_once_the_gap_is_over()
    {
        using var h = AtHome(out var shown);
        h.Stored(() => UserService.Instance.AddHuoBiValue(h.UId, "金币", 100000, "测试"));
        int gold = h.StoredGold();
        int price = SessionState.Instance.currQuYu.QLevel_avg * 20;
        var area = h.Main;
        Assert.True(WithinGap(h), "the area's own load should have been just now");

        area.LoadOtherListFrom("forceRefresh", null, 1);
        Assert.True(h.Host.RunUntil(() => Refusals(h) == 1, 30), h.Story());
        h.Host.RunFrames(2);
        // nothing is refreshed yet, so nothing is said and nothing is charged
        Assert.DoesNotContain(h.Toasts, t => t.Contains("本地怪物已刷新", StringComparison.Ordinal));
        Assert.Equal(gold, h.StoredGold());
        Assert.Equal(shown, Shown(area));

        Assert.True(h.Host.RunUntil(() => h.Toasts.Any(t => t.Contains("本地怪物已刷新", StringComparison.Ordinal)), 120), h.Story());
        Assert.Equal(gold - price, h.StoredGold());
        Assert.Contains(Shown(area), t => t.Item1 == "聚集点");
        Assert.Contains(Shown(area), t => t.Item1 == "NPC");
        Assert.Equal(shown.Where(t => t.Item1 != "聚集点"), Shown(area).Where(t => t.Item1 != "聚集点"));
    }

    [Fact]
    public void Leaving_a_level_just_entered_brings_back_the_areas_camps_persons_and_buildings()
    {
        using var h = AtHome(out var shown);
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        Assert.True(WithinGap(h), "the level's load should have been just now");

        level.DoJinJiCheLi("测试");
        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        var back = h.Main;
        Assert.True(Refusals(h) >= 1, "the area's first load after the level was not refused: " + h.Story());
        Assert.Contains(Shown(back), t => t.Item1 == "聚集点");
        Assert.Equal(shown.Where(t => t.Item1 is "NPC" or "建筑"), Shown(back).Where(t => t.Item1 is "NPC" or "建筑"));
        Assert.Equal(back.dic_other_list.Count, back.tran_content_other.ChildCount);
    }
}
