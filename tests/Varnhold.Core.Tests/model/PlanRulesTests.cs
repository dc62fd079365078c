/*
 * Covers the rules for formation plans and for captive plans. FangAnRules repairs the stored set
 * of ten plans, folds a hunter and its pet into one stored record, expands that again against the
 * followers, and decides whether a changed plan must be sent. FuLuFangAnRules tops captive plans
 * up to five, selects those that apply to a stage, and tests a unit against them. A usual path is
 * MissingPlans, then PlansForStage, then IsCaptured.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class PlanRulesTests
{
    /// <summary>
    /// Starts above the ids the tests store by hand, so new ids cannot collide with them.
    /// </summary>
    private long _id = 100;
    /// <summary>
    /// Passed as a delegate, so the rules draw an id whenever they create a plan; the first one is
    /// 101.
    /// </summary>
    private long NewId() => ++_id;

    [Fact]
    public void A_new_save_gets_ten_empty_plans()
    {
        var r = FangAnRules.DefaultPlans(Array.Empty<FangAnModel>(), 7, NewId);
        Assert.Equal(Enumerable.Range(1, 10), r.Ordered.Select(p => p.FOrder));
        Assert.All(r.Ordered, p =>
        {
            Assert.Equal("方案" + p.FOrder, p.FName);
            Assert.Equal(7, p.UId);
            Assert.Empty(p.FGoodsNameList);
            Assert.Empty(p.FRecordList);
        });
        Assert.Equal(10, r.Ordered.Select(p => p.Id).Distinct().Count());
        Assert.Empty(r.DeleteIds);
    }

    [Fact]
    public void Duplicate_and_out_of_range_plans_are_deleted_and_gaps_filled()
    {
        // Orders 1 to 10 are valid and the first plan seen for an order wins. Id 1 therefore keeps
        // order 3, id 2 is a duplicate, and 11 and 0 fall outside, which leaves nine orders to
        // insert.
        var stored = new[]
        {
            new FangAnModel { Id = 1, FOrder = 3, FName = "主力" },
            new FangAnModel { Id = 2, FOrder = 3 },
            new FangAnModel { Id = 3, FOrder = 11 },
            new FangAnModel { Id = 4, FOrder = 0 },
        };
        var r = FangAnRules.DefaultPlans(stored, 7, NewId);
        Assert.Equal(new long[] { 2, 3, 4 }, r.DeleteIds);
        Assert.Equal(new long[] { 1 }, r.Keep.Select(p => p.Id));
        Assert.Equal(9, r.Insert.Count);
        // Ordered is sorted by FOrder, so order 3 sits at index 2 and the kept plan retains its
        // name.
        Assert.Equal("主力", r.Ordered[2].FName);
    }

    [Fact]
    public void A_hunter_and_its_pet_fold_into_one_record_and_expand_into_two()
    {
        var hunter = new Hero.Hero_save { Id = 10, HType = "随从", HChongWuId = 11 };
        var pet = new Hero.Hero_save { Id = 11, HType = "随从", HChuZhanDelay = 3 };
        var followers = new Dictionary<long, Hero.Hero_save> { [10] = hunter, [11] = pet };
        // FHId_zhuren = 10 ties the second record to the first; that link is what lets Collapse
        // fold the pet in.
        var expanded = new List<FangAnModel.FangAnRecord>
        {
            new() { FHId = 10, FRowNum = 10, FColNum = 4 },
            new() { FHId = 11, FRowNum = 11, FColNum = 4, FHId_zhuren = 10 },
        };

        // The pet's position moves into the _chongwu columns of its owner's record, so one record
        // remains.
        var stored = FangAnRules.Collapse(expanded);
        var one = Assert.Single(stored);
        Assert.Equal((10, 4, 11, 4), (one.FRowNum, one.FColNum, one.FRowNum_chongwu, one.FColNum_chongwu));

        var again = FangAnRules.Expand(new FangAnModel { FRecordList = stored }, followers);
        Assert.Equal(2, again.Count);
        Assert.Same(hunter, again[0].HObj_save_temp);
        // The pet's record is rebuilt from two sources: its position from the stored record, its
        // delay of 3 from the pet's own save.
        Assert.Equal((11L, 11, 4, 3, 10L), (again[1].FHId, again[1].FRowNum, again[1].FColNum, again[1].FChuZhanYanChi, again[1].FHId_zhuren));
        Assert.Same(pet, again[1].HObj_save_temp);
    }

    [Fact]
    public void Expanding_keeps_one_record_per_hero_and_drops_heroes_who_are_not_followers()
    {
        var followers = new Dictionary<long, Hero.Hero_save> { [1] = new() { Id = 1 }, [2] = new() { Id = 2 } };
        // Hero 1 appears twice: the later record supplies the column, 5, but the hero keeps its
        // first place in the list. Hero 99 is not among the followers and is dropped.
        var plan = new FangAnModel
        {
            FRecordList = new() { new() { FHId = 1, FColNum = 2 }, new() { FHId = 2 }, new() { FHId = 1, FColNum = 5 }, new() { FHId = 99 } },
        };
        var expanded = FangAnRules.Expand(plan, followers);
        Assert.Equal(new long[] { 1, 2 }, expanded.Select(r => r.FHId));
        Assert.Equal(5, expanded[0].FColNum);
        // Expand attaches saves to its own result and leaves the plan's stored records untouched.
        Assert.Null(plan.FRecordList[0].HObj_save_temp);
    }

    /// <summary>
    /// Mirroring is 12 - row, so row 6 maps to itself and applying it twice gives the row back.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(5, 7)]
    [InlineData(6, 6)]
    [InlineData(11, 1)]
    public void Rows_of_the_opposing_side_are_mirrored(int row, int mirrored)
    {
        Assert.Equal(mirrored, FangAnRules.MirrorRow(row));
    }

    [Fact]
    public void A_plan_is_sent_only_when_a_hero_it_held_moved_or_changed_whom_it_follows()
    {
        var before = new[] { new FangAnModel.FangAnRecord { FHId = 1, FRowNum = 9, FColNum = 2 } };
        // Hero 2 is new to the plan, and a newcomer alone does not cause a send; a changed column
        // or FHId_gensui of hero 1 does.
        Assert.False(FangAnRules.NeedsSend(before, new[] { new FangAnModel.FangAnRecord { FHId = 1, FRowNum = 9, FColNum = 2 }, new() { FHId = 2 } }));
        Assert.True(FangAnRules.NeedsSend(before, new[] { new FangAnModel.FangAnRecord { FHId = 1, FRowNum = 9, FColNum = 3 } }));
        Assert.True(FangAnRules.NeedsSend(before, new[] { new FangAnModel.FangAnRecord { FHId = 1, FRowNum = 9, FColNum = 2, FHId_gensui = 5 } }));
    }

    [Fact]
    public void Missing_captive_plans_are_numbered_after_those_present()
    {
        Assert.Equal(new[] { "方案1", "方案2", "方案3", "方案4", "方案5" }, FuLuFangAnRules.MissingPlans(0, 7, NewId).Select(p => p.FName));
        // The argument is the number of plans present, so 2 yields orders 3 to 5, and a count
        // above five yields none.
        var added = FuLuFangAnRules.MissingPlans(2, 7, NewId);
        Assert.Equal(new[] { 3, 4, 5 }, added.Select(p => p.FOrder));
        Assert.All(added, p => Assert.True(FuLuFangAnRules.HasNoCondition(p) && p.FIsSelect == 0));
        Assert.Empty(FuLuFangAnRules.MissingPlans(6, 7, NewId));
    }

    /// <summary>
    /// Builds a unit that a case varies in one respect. The arrays default to null because C#
    /// allows no array instance as a default value, and are replaced by empty ones here.
    /// </summary>
    private static FuLuCandidate Unit(string name = "灰狼", float gong = 1.0f, int bianyi = 0, string[] zhudong = null, string[] beidong = null) =>
        new(name, 1, 1, gong, 1, bianyi, zhudong ?? Array.Empty<string>(), beidong ?? Array.Empty<string>());

    [Fact]
    public void Stage_plans_follow_the_start_mode()
    {
        var plans = FuLuFangAnRules.MissingPlans(0, 7, NewId);
        // This mode returns just the selected plans, and none is selected yet. An empty plan list
        // captures everything, while a list of plans that are empty and unselected captures
        // nothing.
        var current = FuLuFangAnRules.PlansForStage(plans, "当前方案");
        Assert.Empty(current);
        Assert.True(FuLuFangAnRules.IsCaptured(current, Unit()));                     // no plan: every unit
        Assert.False(FuLuFangAnRules.IsCaptured(FuLuFangAnRules.PlansForStage(plans, "全部方案"), Unit())); // five empty unselected plans
        // Selecting a plan without conditions makes it accept any unit.
        plans[1].FIsSelect = 1;
        Assert.True(FuLuFangAnRules.IsCaptured(FuLuFangAnRules.PlansForStage(plans, "当前方案"), Unit()));
    }

    /// <summary>
    /// A key matches as part of the name, and the aptitude minimum is inclusive (1.05 passes, 1.04
    /// fails). A comma separates skill names, which must be present in any order, while "·" belongs
    /// to a name. None of these plans is selected, so having a condition is enough for a plan to
    /// count.
    /// </summary>
    public static IEnumerable<object[]> PlanCases() => new[]
    {
        new object[] { new Hero_FuLu_FangAn { FKey = "狼" }, Unit("灰狼"), true },
        new object[] { new Hero_FuLu_FangAn { FKey = "狼" }, Unit("熊"), false },
        new object[] { new Hero_FuLu_FangAn { FZiZhi_gong = 1.05f }, Unit(gong: 1.04f), false },
        new object[] { new Hero_FuLu_FangAn { FZiZhi_gong = 1.05f }, Unit(gong: 1.05f), true },
        new object[] { new Hero_FuLu_FangAn { FBianYiLevel = 3 }, Unit(bianyi: 2), false },
        new object[] { new Hero_FuLu_FangAn { FSkill_zhudongStr = "重击, 冲锋" }, Unit(zhudong: new[] { "冲锋", "重击" }), true },
        new object[] { new Hero_FuLu_FangAn { FSkill_zhudongStr = "重击, 冲锋" }, Unit(zhudong: new[] { "重击" }), false },
        new object[] { new Hero_FuLu_FangAn { FSkill_beidongStr = "狂暴·嗜血" }, Unit(beidong: new[] { "狂暴·嗜血" }), true },
    };

    [Theory]
    [MemberData(nameof(PlanCases))]
    public void A_plan_with_conditions_takes_only_units_that_meet_them_all(Hero_FuLu_FangAn plan, FuLuCandidate unit, bool captured)
    {
        Assert.Equal(captured, FuLuFangAnRules.IsCaptured(new[] { plan }, unit));
    }
}
