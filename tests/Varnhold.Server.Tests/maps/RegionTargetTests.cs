/*
 * Checks how a region's target list is made, refreshed, paid for and cleared of old targets.
 * Asking for the list of the save's current region rolls new targets when they are due, stores
 * some of them and restarts the region's timers; the tests then compare the returned list with the
 * stored rows, the gold and the timers. The clock is moved by hand, so lifetimes and timer
 * readings are exact. The smaller tests call the steps below that directly: difficulty words,
 * building cells, expiry, replacement and the rolling of camps.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class RegionTargetTests : WorldTestBase
{
    /// <summary>
    /// Timers are kept per region under the region's name followed by a suffix. The result is the
    /// minutes since the last restart, and 999 where the timer was never started.
    /// </summary>
    private static float Minutes(string timer) => Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, Wild + timer);

    [Fact]
    public void Only_the_current_region_answers_and_nothing_is_written_for_another()
    {
        SetRegion(U, "闪金镇");
        Assert.Null(World.GetQuYuMuBiaoListByQuYuName(U, Wild, 1));
        Assert.Null(World.GetQuYuMuBiaoListByQuYuName(U, "没有的区域", 0));
        Assert.Empty(Targets(U));
        // The 999 shows that the refused calls did not start the monster timer either.
        Assert.Equal(999, Minutes("_刷新怪物"));
    }

    [Fact]
    public void A_first_visit_raises_every_camp_and_restarts_both_timers()
    {
        Script();
        SetRegion(U, Wild);
        var list = World.GetQuYuMuBiaoListByQuYuName(U, Wild, 0);
        var camps = Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(Wild).Select(c => c.JuJiDianName).ToHashSet();
        var stored = Targets(U);
        // Compared as sets, so each camp of the region must have a point of difficulty 1, and no
        // point of that difficulty may come from elsewhere.
        Assert.Equal(camps, stored.Where(t => t.MType == "聚集点" && t.MNanDu == 1).Select(t => t.MName).ToHashSet());
        Assert.All(stored.Where(t => t.MType == "聚集点"), t => Assert.Equal(World.GetJuJiDianQianZhuiByNanDu(t.MNanDu), t.MDesc));
        // a camp carries its own faction, never the player's: these camps have none
        var factions = Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(Wild).ToDictionary(c => c.JuJiDianName, c => c.ZhenYing ?? "");
        Assert.All(stored.Where(t => t.MType == "聚集点"), t => Assert.Equal(factions[t.MName], t.MZhenYing ?? ""));
        Assert.Equal((0f, 0f), (Minutes("_刷新资源"), Minutes("_刷新怪物")));
        // The list also holds targets that are not stored, such as buildings and people, so only
        // those carrying the save's id are counted against the stored rows.
        Assert.Equal(stored.Count, list.Count(t => t.UId == U));

        // not due: the same targets come back, nothing new is rolled
        var again = World.GetQuYuMuBiaoListByQuYuName(U, Wild, 0);
        Assert.Equal(stored.Select(t => t.Id).OrderBy(x => x), again.Where(t => t.UId == U).Select(t => t.Id).OrderBy(x => x));
    }

    [Fact]
    public void A_paid_refresh_that_cannot_be_paid_says_so_and_charges_nothing()
    {
        Script();
        SetRegion(U, Wild);
        // The free first visit fills the region, so the paid calls below have targets to keep or
        // to replace.
        World.GetQuYuMuBiaoListByQuYuName(U, Wild, 0);
        var before = Targets(U).Select(t => t.Id).OrderBy(x => x).ToList();
        SetGold(U, 10);
        World.GetQuYuMuBiaoListByQuYuName(U, Wild, 1, out string msg);
        Assert.Equal("金币数量不足", msg);
        Assert.Equal(10, Gold(U));
        Assert.Equal(before, Targets(U).Select(t => t.Id).OrderBy(x => x).ToList());

        // The price is twenty times the region's average level. With 7 gold more than that,
        // exactly 7 must be left.
        int price = Map_BaseService.Instance.CreateQuYuObjByName(Wild).QLevel_avg * 20;
        SetGold(U, price + 7);
        // Without this minute the timer would still read 0 from the first visit, and the last
        // assert would not show that the paid refresh restarted it.
        GameClock.Advance(TimeSpan.FromMinutes(1));
        World.GetQuYuMuBiaoListByQuYuName(U, Wild, 1, out msg);
        Assert.Equal("", msg);
        Assert.Equal(7, Gold(U));
        Assert.Equal(0f, Minutes("_刷新怪物"));
    }

    [Fact]
    public void A_paid_refresh_in_a_region_without_camps_is_refused_without_charge()
    {
        Script();
        string town = "闪金镇";
        // Guards the test's premise: if the town ever gained camps, this would fail here and not
        // in the asserts on gold below.
        Assert.Empty(Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(town));
        SetRegion(U, town);
        World.GetQuYuMuBiaoListByQuYuName(U, town, 0);
        SetGold(U, 5000);
        // The refusal still returns the list, buildings included, so the caller has something to
        // show although nothing was charged.
        var list = World.GetQuYuMuBiaoListByQuYuName(U, town, 1, out string msg);
        Assert.NotNull(list);
        Assert.Contains(list, t => t.MType == "建筑");
        Assert.Equal(5000, Gold(U));
        Assert.True(msg == "" || msg == MapService.NoCampToRefresh);
    }

    /// <summary>
    /// The words run from 1 to 9; 0 and 10 lie just outside and give an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "游荡的")]
    [InlineData(4, "营地")]
    [InlineData(9, "深渊3")]
    [InlineData(10, "")]
    public void Difficulty_words(int nanDu, string word) => Assert.Equal(word, World.GetJuJiDianQianZhuiByNanDu(nanDu));

    [Theory]
    [InlineData("城堡", 7, 5)]
    [InlineData("飞行点", 1, 6)]
    [InlineData("钟楼", 0, 0)]
    public void Buildings_take_their_fixed_cell(string name, int row, int col)
    {
        var t = new Map.QuYuMuBiao { MName = name };
        World.SetJianZhuZuoBiao(t);
        Assert.Equal((row, col), (t.MRowNum, t.MColNum));
    }

    [Fact]
    public void A_timed_target_lives_to_the_end_of_its_last_minute()
    {
        StoreTarget(U, "其它", "贩卖机器人", minutes: 10);
        StoreTarget(U, "其它", "永久", minutes: 0);
        // At exactly ten minutes the robot still stands, and one second later it is gone. A
        // lifetime of 0 means that the target does not expire.
        GameClock.Advance(TimeSpan.FromMinutes(10));
        Assert.True(World.CheckMuBiaoIsExits(U, Wild, "贩卖机器人"));
        GameClock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(World.CheckMuBiaoIsExits(U, Wild, "贩卖机器人"));
        Assert.True(World.CheckMuBiaoIsExits(U, Wild, "永久"));
        Assert.False(World.CheckMuBiaoIsExits(Other, Wild, "永久"));
    }

    [Fact]
    public void A_refresh_replaces_what_it_produces_again_and_drops_expired_targets()
    {
        // The two camps share type and name and differ only in difficulty. The new target has
        // difficulty 1, so it replaces the first and leaves the second.
        var old = StoreTarget(U, "聚集点", "迪菲亚小偷", nanDu: 1);
        var kept = StoreTarget(U, "聚集点", "迪菲亚小偷", nanDu: 2);
        var expired = StoreTarget(U, "其它", "贩卖机器人", minutes: 10);
        GameClock.Advance(TimeSpan.FromMinutes(11));
        var fresh = new Map.QuYuMuBiao { Id = MyTool.CreateNewId(), MType = "聚集点", MName = "迪菲亚小偷", MNanDu = 1, MZhenYing = "", MQuYuName = Wild };
        // The one call does both jobs: it removes the robot, a minute past its lifetime, and swaps
        // the equal camp for the new one.
        Assert.Equal("", World.ShuaXingMuBiaoList(U, Wild, new() { fresh }, false, true, 0));
        Assert.Equal(new[] { kept.Id, fresh.Id }.OrderBy(x => x), Targets(U).Select(t => t.Id).OrderBy(x => x));
        Assert.Null(LocalDB.FindById<Map.QuYuMuBiao>(old.Id));
        Assert.Null(LocalDB.FindById<Map.QuYuMuBiao>(expired.Id));
    }

    [Fact]
    public void A_camp_of_the_town_with_negative_city_level_starts_two_higher()
    {
        // The rolls are used up in order, so a change in how many are drawn per camp shifts the
        // difficulties expected below. The city level is passed in as -1 and does not come from
        // the region's record.
        Script(5, 10, 15, 20, 0);
        var list = World.CreateMuBiaoListFor_jujidian(Wild, -1);
        Assert.Equal(new[] { 2, 3, 4, 5, 6 }, list.Take(5).Select(t => t.MNanDu));
    }
}
