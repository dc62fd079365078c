/*
 * Exercises helper methods of a battle unit inside a small real fight: combo points, flat damage
 * on a list, state and counter lookups, the lava body's damage store and attribute changes by
 * damage type. A test builds a MechanicsFight, adds units, sets the model fields the helper reads,
 * calls it directly and checks the fields it left behind. Two tests also advance the host's frames
 * or seconds, because a triggered cast and a cooldown depend on the fight's clock.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class UnitHelperTests
{
    /// <summary>
    /// Range 0 to 2 covers the wolf on the neighbouring cell, so a triggered cast has a valid
    /// target. A new skill object is built on each call.
    /// </summary>
    private static Skill.Skill_ZhuDong TiGu() => new()
    {
        SName = "剔骨", SSort = "伤害", SType_shanghai = "物", SValue = 1, SJuLi_min = 0, SJuLi_max = 2, SLevel = 1, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1,
    };

    /// <summary>
    /// Four points pay for one cast. 3 + 6 = 9 leaves 5 after the cast, and although 5 would pay
    /// for another, the same call does not cast twice. A warrior keeps its 3 points unchanged.
    /// </summary>
    [Theory]
    [InlineData("盗贼", 3, 6, 5, 1)]
    [InlineData("盗贼", 0, 3, 3, 0)]
    [InlineData("战士", 3, 6, 3, 0)] // only rogues gain and spend combo points
    public void Combo_points_cast_once_per_call_at_four(string job, int have, int add, int left, int casts)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "刺客", "我", 6, 4);
        u.currFireModel.HObj.HZhiYe = job;
        u.currFireModel.List_ZhuDong.Add(TiGu());
        f.Add(2, "狼", "敌", 5, 4, 1000);
        u.val_lianjidian = have;
        u.currFireModel.HObj.HShuXingObj.HJingZhun = 50;
        u.AddLianJiDian(add);
        Assert.Equal(left, u.val_lianjidian);
        f.H.Host.RunFrames(2); // the triggered cast comes through the timer
        if (casts > 0) Assert.True(f.H.Host.RunUntil(() => f.Main.list_fireLog.Any(l => l.Contains("|刺客|剔骨|")), 30)); // and its shot lands
        Assert.Equal(casts, f.Main.list_fireLog.Count(l => l.Contains("|刺客|剔骨|")));
    }

    /// <summary>
    /// Both targets carry 5000 armour, yet each loses the full 50. Holy damage gets past it with
    /// the ignore flag off, physical damage needs the flag on.
    /// </summary>
    [Theory]
    [InlineData("神圣", false, 50)] // holy ignores armour
    [InlineData("物", true, 50)]
    public void Flat_damage_on_a_list_logs_each_target_after_a_comma(string type, bool ignore, int dealt)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "术士", "我", 6, 4);
        var a = f.Add(2, "狼", "敌", 5, 4, 1000);
        var b = f.Add(3, "狼王", "敌", 5, 5, 1000);
        a.currFireModel.HObj.HShuXingObj.HHuJia = 5000;
        string text = u.DoShangHai_ByValue("献祭", type, 50, new List<one_hero_prefab> { a, b }, null, ignore);
        Assert.Equal(1000 - dealt, a.currFireModel.HXue_curr);
        Assert.Equal(1000 - dealt, b.currFireModel.HXue_curr);
        // the last listed unit first, each entry after the first behind ","
        Assert.Equal(2, text.Split(',').Length);
        Assert.DoesNotContain('，', text);
        Assert.StartsWith("对", text);
    }

    [Fact]
    public void Damage_over_time_counts_by_kind_and_counters_start_at_zero()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "狼", "敌", 5, 4);
        // Negative StateVal drains life and is counted. The second state has the same damage type
        // but a positive value, so it must stay out of the count.
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = 0, StateVal = -3, ShangHaiType = "火", StateName = "燃烧" });
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = 0, StateVal = 3, ShangHaiType = "火", StateName = "回春" });
        Assert.Equal(1, u.GetStateCountByShiXue("燃烧"));
        Assert.Equal(0, u.GetStateCountByShiXue("中毒"));
        Assert.Equal(0, u.GetStateCountByShiXue("雷击"));
        // A counter that was never written reads as 0, and AddData sums onto it: 2 + 3 = 5.
        Assert.Equal(0, u.GetData("追猎层数"));
        u.AddData("追猎层数", 2);
        u.AddData("追猎层数", 3);
        Assert.Equal(5, u.GetData("追猎层数"));
        u.currFireModel.HObj.HLevel = 23;
        Assert.Equal(3, u.GetAutoSkillLevel());
    }

    [Fact]
    public void The_lava_body_stores_damage_but_checks_at_most_every_two_seconds()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "熔岩巨人", "敌", 5, 4, 1000);
        u.currFireModel.FDicList_BeiDong["熔岩之躯"] = 1;
        // The threshold is a fifth of 1000, so 200. The stored 100 stays below it, but the check
        // has been made and its cooldown now runs.
        u.AddValue_RongYanZhiQuShouShangHai(100, 1000); // below a fifth: starts the check cooldown
        u.AddValue_RongYanZhiQuShouShangHai(150, 1000); // stored while the cooldown runs
        Assert.Equal(250, u.val_shoushanghai_rongyanzhiqu);
        f.H.Host.RunSeconds(2.2f);
        // Adding 0 only triggers the overdue check: the stored 250 reaches 200, which is taken
        // off, and 50 remains.
        u.AddValue_RongYanZhiQuShouShangHai(0, 1000);
        Assert.Equal(50, u.val_shoushanghai_rongyanzhiqu);
    }

    [Theory]
    [InlineData("神圣", 1, 0, 0)]
    [InlineData("电", 0, 5, 0)]
    [InlineData("火", 1, 0, 5)]
    public void Attribute_changes_by_damage_type(string type, int addType, int wu, int huoKang)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "狼", "敌", 5, 4);
        u.AddShuXing_shanghai(type, 5, addType, false);
        // The extra-attribute object may still be null when nothing was added, hence the fallback
        // to 0.
        Assert.Equal(wu, u.currFireModel.HObj.HShuXingObj_EWai?.HGong_wu ?? 0);
        Assert.Equal(huoKang, u.currFireModel.HObj.HShuXingObj_EWai?.HFang_huo ?? 0);
    }
}
