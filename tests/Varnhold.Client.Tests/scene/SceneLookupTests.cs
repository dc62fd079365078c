/*
 * Checks three lookups the scene answers from its own state: which target a unit picks once its
 * side has an attack list, whether an escort or transport quest is running, and which cells and
 * targets remain after a removal. Each test builds a BattleHarness, fills the state by hand and
 * calls the lookup directly, without running frames. The quest list lives in the CunDangManager
 * singleton, so the class saves it on construction and puts it back in Dispose.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The side's attack list in target choice, the escort and transport check and taking a target off the area.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneLookupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this is read before the test body replaces
    /// the list.
    /// </summary>
    private readonly List<Work> _savedWorks = CunDangManager.Instance.currListWork;

    public void Dispose() => CunDangManager.Instance.currListWork = _savedWorks;

    /// <summary>
    /// Gives both sides an empty attack list, keyed by side name, for AddGongJiMuBiaoId to fill.
    /// </summary>
    private static BattleHarness Level()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.dic_zhudonggongjimubiao = new() { ["敌"] = new(), ["我"] = new() };
        return h;
    }

    [Theory]
    [InlineData("被动", true)]
    [InlineData("主动", false)]
    public void Only_units_that_do_not_attack_of_their_own_accord_go_for_the_target_their_side_has_attacked(string xingWei, bool followsList)
    {
        var h = Level();
        var chooser = h.Add(BattleHarness.Hero(10, "豺狼人", 100, xingWei: xingWei), "敌", 5, 4);
        var a = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 6, 4);
        var b = h.Add(BattleHarness.Hero(2, "乙", 100), "我", 4, 4);
        // Both candidates stand one row from the chooser, at rows 6 and 4. The unaided pick is
        // read first and the other one listed, so the test does not depend on how the tie is
        // broken.
        var natural = chooser.GetKeGongJiMuBiaoListByFanWei(1, 1, 1, false).Single();
        var other = natural == a ? b : a;

        h.Main.AddGongJiMuBiaoId("敌", other.HeroId);
        // Adding the same id again must leave a single entry.
        h.Main.AddGongJiMuBiaoId("敌", other.HeroId);
        Assert.Single(h.Main.currTanSuoObj.dic_zhudonggongjimubiao["敌"]);
        Assert.True(h.Main.Field.CheckHIdIsInGongJiMuBiaoList("敌", other.HeroId));
        Assert.False(h.Main.Field.CheckHIdIsInGongJiMuBiaoList("我", other.HeroId));

        var chosen = chooser.GetKeGongJiMuBiaoListByFanWei(1, 1, 1, false).Single();
        Assert.Same(followsList ? other : natural, chosen);
    }

    /// <summary>
    /// An escort counts only while WIsDown and HIsDone are both 0.
    /// </summary>
    private static Work HuSong(int isDown, int done) =>
        new() { WType = "护送", WIsDown = isDown, WHuSongObj = new Work.WorkHuSong { HIsDone = done } };

    /// <summary>
    /// The goods are blank objects because only their number matters to the check.
    /// </summary>
    private static Work YunSong(int isDown, int goods) =>
        new() { WType = "运送", WIsDown = isDown, WList_Goods = Enumerable.Range(0, goods).Select(_ => new Work.WorkGoods()).ToList() };

    /// <summary>
    /// The false rows are no quests, running quests with nothing left to do, ended quests with work
    /// left, and an escort without its escort object. In the true rows one live quest is enough
    /// beside one that does not count, whichever comes first.
    /// </summary>
    public static TheoryData<Work[], bool> Quests => new()
    {
        { [], false },
        { [HuSong(0, 1), YunSong(0, 0)], false },
        { [HuSong(1, 0), YunSong(1, 2)], false },
        { [new Work { WType = "护送", WIsDown = 0 }], false },
        { [YunSong(0, 0), HuSong(0, 0)], true },
        { [HuSong(0, 1), YunSong(0, 1)], true },
    };

    [Theory]
    [MemberData(nameof(Quests))]
    public void A_running_escort_or_transport_quest_is_one_with_someone_to_escort_or_goods_left(Work[] works, bool expected)
    {
        var main = new BattleHarness().Main;
        CunDangManager.Instance.currListWork = works.ToList();
        Assert.Equal(expected, main.CheckHasHuSongOrYunSongWork());
        // A list that is null must read as no quest instead of throwing.
        CunDangManager.Instance.currListWork = null;
        Assert.False(main.CheckHasHuSongOrYunSongWork());
    }

    [Fact]
    public void Removing_a_target_frees_its_cell_and_forgets_it_in_the_exploration_even_without_its_marker()
    {
        var main = new BattleHarness(inLevel: false).Main;
        main.currTanSuoObj = new TanSuo();
        var camp = new Map.QuYuMuBiao { Id = 5, MType = "聚集点", MRowNum = 2, MColNum = 1 };
        var gone = new Map.QuYuMuBiao { Id = 6, MType = "资源点" };
        // Two entries share id 6 and neither is loaded as a marker, so removing 6 once must take
        // out one entry and leave the other.
        main.currTanSuoObj.TMuBiaoList = [camp, gone, new Map.QuYuMuBiao { Id = 6, MType = "资源点" }];
        main.LoadOtherMuBiaoOne(camp);
        // every other cell of row 2 is taken, so the freed cell is the only one the search can hand out
        for (int c = 2; c <= Panel_main.GridCols; c++) main.set_ZuoBiaoZhanYong.Add((2, c));
        // The camp itself holds column 1, so the row is full and the search returns null.
        Assert.Null(main.GetKeYongZuoBiaoByPosition(0, 0, 2, 2));

        main.RemoveOneMuBiao(5);
        main.RemoveOneMuBiao(6);
        var free = main.GetKeYongZuoBiaoByPosition(0, 0, 2, 2);
        Assert.Equal((2, 1), (free.RowNum, free.ColNum));
        Assert.Empty(main.dic_other_list);
        Assert.Equal([6L], main.currTanSuoObj.TMuBiaoList.Select(m => m.Id));
    }
}
