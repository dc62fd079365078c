/*
 * Follows a treasure finder from its price through purchase, rolled stats and activation to
 * refilling its energy. Store writes finders straight to the database in any state, and Read
 * fetches them again through the service after a call. Activation also rebuilds the dig-skill
 * table in the player's login state, so finder rows and that table have to agree. A save can act
 * only on finders it owns.
 */
namespace Varnhold.Server.Tests;

/// <summary>Treasure finders: price, purchase, stats, activation with its dig-skill table, energy and the minute tick.</summary>
[Collection(AccountDatabase.Name)]
public class TreasureFinderTests : LootTestBase
{
    private static DiJingXunBaoQiService Finders => DiJingXunBaoQiService.Instance;

    /// <summary>
    /// Skips purchase and activation: a save can hold several active finders this way, and a
    /// finder's skills are not loaded into the login state.
    /// </summary>
    private static DiJingXunBaoQi Store(long uId = U, int pinJie = 3, int energy = 0, int max = 900, int perHour = 120, int active = 1, string skills = "", string spots = "")
    {
        var d = new DiJingXunBaoQi
        {
            Id = MyTool.CreateNewId(), UId = uId, XName = DiJingXunBaoQiService.XName, XPinJie = pinJie, XNengLiang = energy, XNengLiang_max = max,
            XHuiFu_hour = perHour, XNaiJiu = pinJie * 100, XBeiDong_str = skills, XCangBaoDiDianStr = spots, XIsJiHuo = active,
        };
        LocalDB.Insert(d);
        return d;
    }

    private static DiJingXunBaoQi Read(DiJingXunBaoQi d) => Finders.GetDiJingXunBaoQiById(d.UId, d.Id);

    /// <summary>
    /// The rows sit on the edges of the steps: 2999 still pays full price, 3000 pays 90000, and
    /// 11999 and 12000 fall on either side of another step.
    /// </summary>
    [Theory]
    [InlineData(-1, 100000)]
    [InlineData(2999, 100000)]
    [InlineData(3000, 90000)]
    [InlineData(11999, 80000)]
    [InlineData(12000, 70000)]
    [InlineData(21000, 60000)]
    public void Reputation_with_the_bay_lowers_the_price(int shengWang, int price)
    {
        // −1 stands for a save with no reputation record, which pays the same as one below 3000.
        if (shengWang >= 0) LocalDB.Insert(new ShiLi { Id = MyTool.CreateNewId(), UId = U, SName = "藏宝海湾", SShengWang = shengWang });
        Assert.Equal(price, Finders.GetGouMaiPrice(U));
    }

    [Fact]
    public void A_purchase_is_all_or_nothing()
    {
        // One gold short of the full price; neither a finder nor a charge may result.
        SetGold(U, 99999);
        Assert.Equal("金币数量不足", Finders.GouMaiDiJingXunBaoQi(U));
        Assert.Empty(Finders.GetDiJingXunBaoQiListByUId(U));
        // Five finders cost 500000 and leave enough for a sixth, so the next refusal comes from
        // the limit and not from the gold.
        SetGold(U, 600000);
        for (int i = 0; i < 5; i++) Assert.Equal("", Finders.GouMaiDiJingXunBaoQi(U));
        Assert.Equal(100000, Gold(U));
        Assert.Equal("每个用户最多拥有5个地精寻宝器", Finders.GouMaiDiJingXunBaoQi(U));
        Assert.Equal(100000, Gold(U));
        Assert.Equal(5, Finders.GetDiJingXunBaoQiListByUId(U).Count);
    }

    [Fact]
    public void A_new_finder_has_rolled_stats_within_their_ranges()
    {
        // The ranges are checked on 30 finders, and the fixed seed makes a failure repeatable.
        MyTool.Random.SetSeed(21);
        for (int i = 0; i < 30; i++)
        {
            var d = Finders.CreateDiJingXunBaoQi(U);
            Assert.InRange(d.XPinJie, 1, 5);
            Assert.Equal(d.XPinJie * 100, d.XNaiJiu);
            Assert.InRange(d.XNengLiang_max, 500, 1000);
            Assert.InRange(d.XHuiFu_hour, 80, 150);
            Assert.Equal((0, 0, ""), (d.XNengLiang, d.XIsJiHuo, d.XCangBaoDiDianStr));
            var skills = d.XBeiDong_str.Split(',').Select(e => e.Split('_')).ToList();
            // Skills are stored as name_level entries, and a finder has as many different skills
            // as its grade.
            Assert.Equal(d.XPinJie, skills.Select(s => s[0]).Distinct().Count());
            Assert.All(skills, s => Assert.Contains(s[0], XunBaoQiTable.DigSkills));
            Assert.All(skills, s => Assert.InRange(int.Parse(s[1]), 1, 10));
        }
    }

    /// <summary>
    /// The first roll picks the lower half when it is under 0.35, the second the upper half when
    /// under 0.2; otherwise three more rolls form the bell. At 0.5 these give 4.5 + 1 + 0.5 = 6,
    /// and at 0 they give 1.5, cut to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1, 3 }, 3)]          // lower half, uniformly
    [InlineData(new[] { 0.5, 0.1, 8 }, 8)]     // upper half, uniformly
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5, 0.5 }, 6)] // the bell: 0.5 × 9 + 1 + 0.5
    [InlineData(new[] { 0.5, 0.5, 0, 0, 0 }, 1)]
    public void The_bell_roll_has_three_branches(double[] rolls, int expected)
    {
        ScriptExactly(rolls);
        Assert.Equal(expected, Finders.RollBell_AsymBoost(1, 10, 0.35, 0.2));
    }

    [Fact]
    public void Activating_one_finder_deactivates_the_others_and_loads_its_skills()
    {
        var a = Store(active: 1, skills: "挖宝·号角增幅_2");
        // One valid entry, then one without a level, one at level 0 and one with an unknown name.
        // Bad entries are skipped and do not stop the activation.
        var b = Store(active: 0, skills: "挖宝·金币增幅_3,坏条目,挖宝·佣兵增幅_0,不存在的技能_2");
        Assert.Equal("该地精寻宝器已经是激活状态", Finders.JiHuoDiJingXunBaoQi(U, a.Id));
        Assert.Equal("找不到地精寻宝器", Finders.JiHuoDiJingXunBaoQi(Other, b.Id));
        Assert.Equal("", Finders.JiHuoDiJingXunBaoQi(U, b.Id));
        Assert.Equal((0, 1), (Read(a).XIsJiHuo, Read(b).XIsJiHuo));
        Assert.Equal(b.Id, Finders.GetDiJingXunBaoQi_JiHuo(U).Id);
        var table = User_LoginStateManager.Instance.GetByUId(U).dic_wabaoskill;
        // The table holds the new finder's skill alone, without the 号角增幅 of the one switched off.
        Assert.Equal(new[] { "挖宝·金币增幅" }, table.Keys);
        Assert.Equal("找不到地精寻宝器", Finders.DelDiJingXunBaoQi(Other, b.Id));
        Assert.Equal("", Finders.DelDiJingXunBaoQi(U, b.Id));
        // Deleting the active finder does not switch another on, so the save is left without one.
        Assert.Null(Finders.GetDiJingXunBaoQi_JiHuo(U));
    }

    /// <summary>
    /// A crystal gives 100 energy. Filling 750 takes eight, the last one partly wasted, so 8 is
    /// allowed and 9 is refused.
    /// </summary>
    [Theory]
    [InlineData(8, "", 750)]
    [InlineData(3, "", 300)]
    [InlineData(9, "使用的数量大于所需求的数量", 0)]
    [InlineData(0, "参数传递错误", 0)]
    public void Crystals_refill_up_to_the_capacity(int crystals, string message, int energy)
    {
        var d = Store(energy: 0, max: 750);
        var stack = Put(0, DiJingXunBaoQiService.NengLiangJingYuan, 10);
        Assert.Equal(message, Finders.UseNengLiangJingYan(U, d.Id, stack.Id, crystals));
        Assert.Equal(energy, Read(d).XNengLiang);
        // A refused use must leave the stack of 10 whole.
        Assert.Equal(message == "" ? 10 - crystals : 10, BagCount(DiJingXunBaoQiService.NengLiangJingYuan));
    }

    [Fact]
    public void Crystal_refusals()
    {
        var full = Store(energy: 750, max: 750);
        var stack = Put(0, DiJingXunBaoQiService.NengLiangJingYuan, 2);
        var stored = Put(1, DiJingXunBaoQiService.NengLiangJingYuan, 2);
        var bread = Put(0, Bread, 2);
        Assert.Equal("当前地精寻宝器的能量是满的", Finders.UseNengLiangJingYan(U, full.Id, stack.Id, 1));
        // The finder is full here as well, yet the crystal is what gets refused: the stack's place
        // and kind are checked before the energy.
        Assert.Equal("找不到能量晶源对象", Finders.UseNengLiangJingYan(U, full.Id, stored.Id, 1));
        Assert.Equal("只能使用能量晶源", Finders.UseNengLiangJingYan(U, full.Id, bread.Id, 1));
        Assert.Equal("找不到地精寻宝器对象", Finders.UseNengLiangJingYan(U, full.Id + 1, stack.Id, 1));
    }

    [Fact]
    public void Energy_comes_back_by_the_hour_of_play_for_every_save()
    {
        // One finder for each case: recovering, inactive, full, and one of another save that would
        // pass its capacity.
        var mine = Store(energy: 100, max: 900, perHour: 120);
        var asleep = Store(energy: 100, active: 0);
        var full = Store(energy: 900, max: 900);
        var theirs = Store(uId: Other, energy: 850, max: 900, perHour: 80);
        for (int minute = 1; minute <= 60; minute++)
        {
            Finders.TickMinutes();
            // Energy comes in one lump on the 60th tick, so after 59 there is none yet.
            if (minute == 59) Assert.Equal((100, 59.0), (Read(mine).XNengLiang, Read(mine).XTotMinutes));
        }
        Assert.Equal((220, 0.0), (Read(mine).XNengLiang, Read(mine).XTotMinutes));
        // Inactive and full finders do not collect minutes either, so they have no hour saved up
        // for later.
        Assert.Equal((100, 0.0), (Read(asleep).XNengLiang, Read(asleep).XTotMinutes));
        Assert.Equal((900, 0.0), (Read(full).XNengLiang, Read(full).XTotMinutes));
        // 850 + 80 would be 930; the gain is cut at the capacity.
        Assert.Equal(900, Read(theirs).XNengLiang);
        for (int minute = 0; minute < 30; minute++) Finders.TickMinutes();
        Assert.Equal((220, 30.0), (Read(mine).XNengLiang, Read(mine).XTotMinutes));
    }

    [Fact]
    public void Direct_adjustments()
    {
        var d = Store(energy: 150, max: 200);
        Assert.Equal("", Finders.AddNengLiang(U, d.Id, 100));
        // 150 + 100 is cut to the capacity of 200.
        Assert.Equal(200, Read(d).XNengLiang);
        Assert.Equal("添加的能量值必须大于0", Finders.AddNengLiang(U, d.Id, 0));
        Assert.Equal("", Finders.KouJianChuanSongCount(U, d.Id));
        Assert.Equal("", Finders.KouJianChuanSongCount(U, d.Id));
        // With 200 energy, two teleports go through and the third is refused.
        Assert.Equal("当前传送次数不足", Finders.KouJianChuanSongCount(U, d.Id));
        Assert.Equal("", Finders.KouJianNaiJiuDu(U, d.Id));
        Assert.Equal(299, Read(d).XNaiJiu);
        Assert.Equal("找不到地精寻宝器", Finders.KouJianNaiJiuDu(Other, d.Id));
    }
}
