/*
 * Runs the inn's batch refresh on a test account, through its route or the service, and checks
 * rounds, gold, message and resulting inn together. A test first saves a filter, since a batch
 * without an enabled one is refused, then sets the purse and starts the batch. A round costs 2000
 * gold, and the batch ends on a match, after ten rounds or when the purse cannot pay for another.
 * The last theory needs no inn and puts one follower straight to the filter rule.
 */
using Varnhold.Server;
using static Varnhold.Server.Tests.RouteCalls;

namespace Varnhold.Server.Tests;

/// <summary>The inn's batch refresh: paid single refreshes until a new inn holds a follower the saved filters pass.</summary>
[Collection(AccountDatabase.Name)]
public class DispatchBatchRefreshTests : AccountTestBase
{
    private static PaiQianService Dispatch => PaiQianService.Instance;

    /// <summary>
    /// An empty string from the service means the filter was stored. Arguments left out stay zero
    /// or empty and so ask nothing of a follower.
    /// </summary>
    private static void SaveFilter(string type, int enabled, int yongWu = 0, int skills = 0, string wanted = "") =>
        Assert.Equal("", Dispatch.SavePaiQianHero_GuoLv(U, new PaiQian.PaiQianHero_GuoLv
        {
            PType = type, GIsEnable = enabled, GValue_yongwu_min = yongWu, GCount_beidong = skills, GSkillStr = wanted,
        }));

    private static List<PaiQian.PaiQianHero> Inn(long uId) => Dispatch.GetPaiQianHeroListByHPosition(uId, 0);

    [Fact]
    public void The_rounds_stop_at_the_first_inn_holding_a_follower_an_enabled_filter_passes()
    {
        // Reading position 0 fills an inn that was never read, so the old ids must be taken before
        // the batch replaces them.
        var first = Inn(U).Select(h => h.HId).ToList();
        // a filter every follower passes: one round, one price
        SaveFilter("采药", 1);
        // 7000 gold would pay for three rounds, so the 5000 left shows that the match ended the
        // batch and not the purse.
        SetGold(U, 7000);
        var g = Bundle("PaiQian/TryShuaXinPaiQianHeroList_more", U);
        Assert.Equal(5000, Gold(U));
        Assert.Equal(5000, g.list_huobi.Single(x => x.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(15, g.list_paiQianHero.Count);
        Assert.Empty(g.list_paiQianHero.Select(h => h.HId).Intersect(first));
        Assert.StartsWith("\n共刷新 <color=blue>1</color> 次，花费金币 <color=red>2000</color>\n符合过滤条件的随从：", g.msg);
        // Splitting yields one piece more than there are tags, so 16 pieces stand for 15 named
        // followers.
        Assert.Equal(15, g.msg.Split("[<color=#A23400>采药</color>]").Length - 1);
    }

    [Fact]
    public void Each_round_costs_the_single_price_and_a_filter_nobody_passes_runs_all_ten()
    {
        // a switched-off filter is never read; no follower is rolled with five skills
        SaveFilter("挖宝", 0);
        SaveFilter("采矿", 1, skills: 5);
        // 25000 gold covers twelve rounds, so it is the limit of ten that ends the batch: 25000 -
        // 10 × 2000 = 5000.
        SetGold(U, 25000);
        var r = Send("PaiQian/TryShuaXinPaiQianHeroList_more", U);
        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal(5000, Gold(U));
        var g = MyTool.FromJSON<DataGroup>(r.Data);
        Assert.Equal("\n共刷新 <color=blue>10</color> 次，花费金币 <color=red>20000</color>\n没有刷新到符合过滤条件的随从", g.msg);
        var paid = LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U && x.LFrom == "批量刷新派遣旅店×10").ToList();
        Assert.Equal(-20000, Assert.Single(paid).LValue_get);
        Assert.Equal(15, Inn(U).Count);
    }

    [Fact]
    public void A_batch_stopped_after_some_rounds_keeps_the_inn_whose_followers_passed_and_pays_each_round()
    {
        // Given even rolls, 8 in 113 reach the top band, 6 in 15 of those have 95 or more, and 501
        // in 1000 have two skills or more. About one follower in 70 passes, so an inn of 15 holds
        // a match roughly one time in five.
        SaveFilter("海盗任务", 1, yongWu: 95, skills: 2);
        var filter = Dispatch.GetPaiQianHero_GuoLvListByUId(U).Single();
        PaiQianBatchResult result = null;
        try
        {
            // the seeds give the game source rolls in which some later round, not the first nor none, brings a match
            for (int seed = 1; seed <= 60 && result == null; seed++)
            {
                // Reset for each seed to the exact price of ten rounds, so gold spent on an
                // earlier seed cannot cut this batch short.
                SetGold(U, 20000);
                MyTool.Random.SetSeed(seed);
                Assert.Equal("", Dispatch.TryShuaXinPaiQianHeroList_more(U, out var r));
                // Keeping a result ends the loop at once, so the purse and inn read below are
                // still the ones this batch left.
                if (r.Rounds > 1 && r.Matches.Count > 0) result = r;
            }
        }
        finally { MyTool.Random = null; }
        Assert.NotNull(result);
        Assert.Equal(20000 - 2000 * result.Rounds, Gold(U));
        Assert.Equal(2000L * result.Rounds, result.GoldSpent);
        var passed = Inn(U).Where(h => PaiQianFilterRules.Passes(filter, h)).Select(h => h.HId).ToList();
        Assert.NotEmpty(passed);
        Assert.Equal(passed, result.Matches.Select(m => m.Hero.HId));
        Assert.All(result.Matches, m => Assert.Equal("海盗任务", m.PType));
    }

    [Fact]
    public void A_purse_for_fewer_than_ten_rounds_runs_what_it_pays_for()
    {
        SaveFilter("采矿", 1, skills: 5);
        // Two rounds take 4000 and leave 1999, one coin short of a third.
        SetGold(U, 5999);
        var g = Bundle("PaiQian/TryShuaXinPaiQianHeroList_more", U);
        Assert.Equal(1999, Gold(U));
        Assert.Equal("\n共刷新 <color=blue>2</color> 次，花费金币 <color=red>4000</color>\n没有刷新到符合过滤条件的随从，金币已不足下一次刷新", g.msg);
    }

    [Theory]
    [InlineData(1999, true, PaiQianService.NoGoldForBatch)]
    [InlineData(50000, false, PaiQianService.NoFilter)]
    public void Without_gold_for_one_round_or_an_enabled_filter_nothing_is_charged_or_rolled(int gold, bool filter, string message)
    {
        SaveFilter("钓鱼", filter ? 1 : 0);
        var before = Inn(U).Select(h => h.HId).ToList();
        SetGold(U, gold);
        Assert.Equal(message, Send("PaiQian/TryShuaXinPaiQianHeroList_more", U).Message);
        Assert.Equal(gold, Gold(U));
        Assert.Equal(before, Inn(U).Select(h => h.HId));
    }

    /// <summary>
    /// The follower tested has 60 and two skills, so 60 and 2 pass while 61 and 3 fail: the limits
    /// are inclusive.
    /// </summary>
    public static TheoryData<string, int, int, bool> Filters() => new()
    {
        { "", 0, 0, true },
        { "", 60, 0, true },
        { "", 61, 0, false },
        { "", 0, 2, true },
        { "", 0, 3, false },
        { "派遣·甲", 0, 0, true },
        { "派遣·甲,派遣·乙", 0, 0, true },
        { "派遣·甲,派遣·丙", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void A_follower_passes_a_filter_with_every_least_ability_its_skill_count_and_every_wanted_skill(string wanted, int yongWu, int skills, bool passes)
    {
        // The follower's skills carry a _1 ending that the filter's names lack, and they must
        // match all the same.
        var h = new PaiQian.PaiQianHero { HYongWu = 60, HJiMin = 40, HBoShi = 40, HChiZhong = 40, HSkill_str = "派遣·甲_1,派遣·乙_1" };
        var f = new PaiQian.PaiQianHero_GuoLv
        {
            GIsEnable = 1, GValue_yongwu_min = yongWu, GValue_jimin_min = 40, GValue_boshi_min = 40, GValue_chizhong_min = 40,
            GCount_beidong = skills, GSkillStr = wanted,
        };
        Assert.Equal(passes, PaiQianFilterRules.Passes(f, h));
        f.GIsEnable = 2;
        Assert.False(PaiQianFilterRules.Passes(f, h));
    }
}
