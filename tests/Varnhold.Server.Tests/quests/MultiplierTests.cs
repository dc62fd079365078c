/*
 * Hands finished quests in through Works.TiJiaoWork and its route with a reward multiplier from 1
 * to 6. The constructor sets up a level 60 lead, one hero in the formation and no gold, so payouts
 * can be compared as absolute sums. Gold, medals and experience are multiplied, while energy is
 * charged only for the steps above one. A refused hand-in must leave rewards unpaid and the quest
 * held.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>Handing a quest in with a reward multiplier: what is paid, what energy is recorded, and what is refused.</summary>
[Collection(AccountDatabase.Name)]
public class MultiplierTests : QuestTestBase
{
    private Hero.Hero_save _hero;

    /// <summary>
    /// Send needs the routes registered, and the hero must be in the formation to receive the
    /// experience that Exp reads.
    /// </summary>
    public MultiplierTests()
    {
        RouteTable.RegisterAll();
        AddZhuJue(U, level: 60);
        _hero = AddHero(U, "甲", 30);
        Formation(U, _hero);
        SetGold(U, 0);
    }

    /// <summary>A finished quest of the sort, grade 2, paying 900 gold, 600 experience and two medals.</summary>
    private static Work Finished(string sort, string name = null, int nanDu = 2)
    {
        var w = Quest(sort, "其它", name);
        w.WNanDu = nanDu;
        w.WLevel = 30;
        w.WJiangLiObj = new Work.WorkJiangLi { JMoney = 900, JJingYan_Hero = 600, JGoodsStr = "佣兵勋章_2" };
        return Hold(U, w);
    }

    /// <summary>
    /// Read afresh from the database, because _hero keeps the value it had when it was created.
    /// </summary>
    private int Exp() => LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == _hero.Id).First().HJingYan;

    /// <summary>
    /// Sets the energy already spent, not what is left. It lives in the login state, so no database
    /// row changes.
    /// </summary>
    private static void UseEnergy(int used) => User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao = used;

    private static ResultJson Send(params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Work/TiJiaoWork", new HttpModel { UId = U, DataList1 = args.ToList() }));
        return r;
    }

    /// <summary>
    /// A bounty of grade 2 costs 3 energy a step: multiplier 3 takes (3 - 1) × 3 = 6 and multiplier
    /// 6 takes 15. Multiplier 1 costs nothing, and its text must not mention energy.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 6)]
    [InlineData(6, 15)]
    public void A_bounty_handed_in_with_n_pays_n_times_and_records_n_minus_one_grade_steps_of_energy(int beiLv, int energy)
    {
        var w = Finished("佣兵悬赏");
        Assert.Equal("", Works.TiJiaoWork(U, w, beiLv, out var text));
        Assert.Equal(900 * beiLv, Gold(U));
        Assert.Equal(2 * beiLv, CountOf(U, "佣兵勋章"));
        Assert.Equal(600 * beiLv, Exp());
        Assert.Null(Works.GetWorkObjById(U, w.Id, false));
        if (energy > 0)
        {
            Assert.Contains("消耗了 <color=blue>" + energy + "</color> 点精力", text);
            Assert.Contains("奖励倍率 × <color=blue>" + beiLv + "</color>", text);
        }
        else Assert.DoesNotContain("精力", text);
    }

    [Fact]
    public void The_pirate_warrant_costs_four_energy_a_step_whatever_its_difficulty()
    {
        // Difficulty 6 is set to show that it has no effect on the price: one step above 1 costs
        // 4.
        var w = Finished("悬赏", WorkRules.HaiDaoName, nanDu: 6);
        Assert.Equal("", Works.TiJiaoWork(U, w, 2, out var text));
        Assert.Contains("消耗了 <color=blue>4</color> 点精力", text);
        Assert.Equal(1800, Gold(U));
    }

    /// <summary>
    /// 0, 7 and -1 fall outside the range, a side quest takes no multiplier of 2, and 悬赏 is refused
    /// at 6 where 佣兵悬赏 allows it. The energy rows miss by one point against a pool of 300: 298 + 3
    /// and 286 + 15 both make 301.
    /// </summary>
    [Theory]
    [InlineData("佣兵悬赏", 0, 0, "参数传递错误")]
    [InlineData("佣兵悬赏", 7, 0, "参数传递错误")]
    [InlineData("佣兵悬赏", -1, 0, "参数传递错误")]
    [InlineData("支线", 2, 0, "参数传递错误")]
    [InlineData("悬赏", 6, 0, "参数传递错误")]
    [InlineData("佣兵悬赏", 2, 298, "精力值不足")]
    [InlineData("佣兵悬赏", 6, 286, "精力值不足")]
    public void A_multiplier_the_quest_does_not_offer_or_the_energy_does_not_cover_is_refused_and_writes_nothing(string sort, int beiLv, int used, string refusal)
    {
        UseEnergy(used);
        var w = Finished(sort);
        Assert.Equal(refusal, Works.TiJiaoWork(U, w, beiLv, out var text));
        Assert.Equal("", text);
        Assert.Equal(0, Gold(U));
        Assert.Equal(0, CountOf(U, "佣兵勋章"));
        Assert.Equal(0, Exp());
        Assert.NotNull(Works.GetWorkObjById(U, w.Id, false));
    }

    [Fact]
    public void Just_enough_energy_left_allows_the_multiplier_and_multiplier_one_needs_none()
    {
        // 285 + 15 is exactly 300, so the limit itself is allowed. With 400 spent, multiplier 1
        // still passes because it costs nothing. Together they pay 6 + 1 = 7 times the gold.
        UseEnergy(285);
        Assert.Equal("", Works.TiJiaoWork(U, Finished("佣兵悬赏"), 6, out _));
        UseEnergy(400);
        Assert.Equal("", Works.TiJiaoWork(U, Finished("佣兵悬赏"), 1, out _));
        Assert.Equal(900 * 7, Gold(U));
    }

    [Fact]
    public void A_refusal_after_the_energy_step_undoes_the_whole_hand_in()
    {
        var w = Finished("佣兵悬赏");
        // The medals find no room in the full bag. Gold and experience must be undone with them,
        // and the quest must remain held so it can be handed in later.
        FillBagWithItems(U);
        Assert.Equal("背包已满", Works.TiJiaoWork(U, w, 3, out _));
        Assert.Equal(0, Gold(U));
        Assert.Equal(0, Exp());
        Assert.NotNull(Works.GetWorkObjById(U, w.Id, false));
    }

    [Fact]
    public void The_route_reads_the_multiplier_after_the_quest_id_and_takes_one_when_it_is_absent()
    {
        var once = Finished("佣兵悬赏");
        Assert.True(Send(once.Id.ToString()).IsSuccess);
        Assert.Equal(900, Gold(U));

        // A multiplier that is not a number is refused instead of being read as 1. The quest
        // survives, so the same one is then handed in with "2".
        var bad = Finished("佣兵悬赏");
        Assert.Equal("参数传递错误", Send(bad.Id.ToString(), "两倍").Message);
        Assert.NotNull(Works.GetWorkObjById(U, bad.Id, false));

        var r = Send(bad.Id.ToString(), "2");
        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal(900 + 1800, Gold(U));
        Assert.Contains("消耗了 <color=blue>3</color> 点精力", MyTool.FromJSON<DataGroup>(r.Data).msg);
    }
}
