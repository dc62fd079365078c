/*
 * Pins the rules for timed hero bonuses, legion levels and reputation, and the energy and spots of
 * the treasure finder. Each test builds a small model, hands it to a static rule method and checks
 * the result; where time matters, the current moment is an argument, so the outcome does not hang
 * on the clock. Some rules only answer a question, while ApplyTo and RecoverOneMinute change the
 * object they are given, so those tests read its fields afterwards.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class ServiceRulesTests
{
    private static readonly DateTime Ten = new(2026, 9, 16, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// At exactly 30 minutes the bonus is neither active nor expired, since both comparisons are
    /// strict. One answer can't be had by negating the other.
    /// </summary>
    [Theory]
    [InlineData(29, true, false)]
    [InlineData(30, false, false)]
    [InlineData(31, false, true)]
    public void A_half_hour_bonus_is_active_until_its_end_and_expired_after(int minutesLater, bool active, bool expired)
    {
        var b = new Hero.HJiaChengModel { JTime_create = Ten, JMinutes = 30 };
        Assert.Equal(active, HJiaChengRules.IsActive(b, Ten.AddMinutes(minutesLater)));
        Assert.Equal(expired, HJiaChengRules.IsExpired(b, Ten.AddMinutes(minutesLater)));
    }

    /// <summary>
    /// After half a minute 29.5 minutes remain and are cut to 29; an overrun gives 0, not a
    /// negative number. The return value is the error message, empty on success, and the minutes
    /// come through the out parameter.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5, 29)]
    [InlineData(30, 40, 0)]
    [InlineData(-1, 0, 0)]
    public void Remaining_minutes_count_whole_minutes_only(int duration, double minutesLater, int left)
    {
        var b = new Hero.HJiaChengModel { JTime_create = Ten, JMinutes = duration };
        var msg = HJiaChengRules.RemainingMinutes(b, Ten.AddMinutes(minutesLater), out var m);
        Assert.Equal(duration < 0 ? "持续时长不能为负数" : "", msg);
        Assert.Equal(left, m);
    }

    [Theory]
    [InlineData(16, 20, 10, true)]    // more than half of 30 left and a greater value: the old one stays
    [InlineData(15, 20, 10, false)]   // exactly half left: replaced
    [InlineData(16, 10, 10, false)]   // equal value: replaced
    public void A_new_bonus_replaces_the_old_unless_the_old_is_longer_and_stronger(int oldLeft, int oldValue, int newValue, bool keepsOld)
    {
        var now = Ten;
        // The start is moved back so that oldLeft of the 30 minutes remain: with 16 left, the
        // bonus began 14 minutes before now.
        var stored = new Hero.HJiaChengModel { JTime_create = now.AddMinutes(oldLeft - 30), JMinutes = 30, JValue = oldValue };
        var incoming = new Hero.HJiaChengModel { JTime_create = now, JMinutes = 30, JValue = newValue };
        Assert.Equal(keepsOld, HJiaChengRules.KeepsStored(stored, incoming, now));
    }

    [Fact]
    public void Bonus_names_drop_their_grade_word_and_raise_their_field()
    {
        Assert.Equal("耐力卷轴", HJiaChengRules.NameOf("初级耐力卷轴"));
        Assert.Equal("耐力卷轴", HJiaChengRules.NameOf("高级耐力卷轴"));
        Assert.Equal("魔血药剂", HJiaChengRules.NameOf("魔血药剂"));
        var extra = new Hero.HShuXing();
        HJiaChengRules.ApplyTo(extra, new Hero.HJiaChengModel { JName = "耐力卷轴", JValue = 12 });
        HJiaChengRules.ApplyTo(extra, new Hero.HJiaChengModel { JName = "潜能药剂", JValue = 5 });
        // 幸运符 raises no attribute field, so its 99 must leave the sums at 12 and 5.
        HJiaChengRules.ApplyTo(extra, new Hero.HJiaChengModel { JName = "幸运符", JValue = 99 });
        Assert.Equal((12, 5), (extra.HNaiLi, extra.HLan_add));
        Assert.False(HJiaChengRules.RaisesAttribute("幸运符"));
    }

    /// <summary>
    /// Every rejected row returns the same text, so a caller can't tell which field failed; an
    /// empty string means the bonus may be added.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "增益", "耐力卷轴", 5, "Img_Goods/x", 30, "")]
    [InlineData(0, 1, "增益", "耐力卷轴", 5, "Img_Goods/x", 30, "传入的参数不符合要求")]
    [InlineData(1, 1, "中性", "耐力卷轴", 5, "Img_Goods/x", 30, "传入的参数不符合要求")]
    [InlineData(1, 1, "减益", "耐力卷轴", 0, "Img_Goods/x", 30, "传入的参数不符合要求")]
    [InlineData(1, 1, "减益", "耐力卷轴", 5, "", 30, "传入的参数不符合要求")]
    [InlineData(1, 1, "减益", "耐力卷轴", 5, "Img_Goods/x", -1, "传入的参数不符合要求")]
    public void A_bonus_is_checked_before_it_is_added(long uId, long hId, string type, string name, int value, string img, int minutes, string msg)
    {
        var b = new Hero.HJiaChengModel { UId = uId, HId = hId, JType = type, JName = name, JValue = value, JImg_path = img, JMinutes = minutes };
        Assert.Equal(msg, HJiaChengRules.CheckNew(b));
    }

    /// <summary>
    /// Both rows fit costs that grow with the cube of the level (20 × 10³ = 20000, 150 × 10³ =
    /// 150000) and caps that grow by fixed steps: 10 for JMaxLingDaoLi, 1 for JCount_max_fulu and 5
    /// for JCount_max_hero.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 150, 63, 10, 45)]
    [InlineData(10, 20000, 150000, 153, 19, 90)]
    public void Legion_caps_derive_from_the_level(int level, int rongYu, int money, int lingDaoLi, int fuLu, int hero)
    {
        var j = JunTuanRules.FillDerived(new JunTuan { UId = 1, JLevel = level });
        Assert.Equal((rongYu, money, lingDaoLi, fuLu, hero), (j.JRongYuNeed, j.JMoneyNeed, j.JMaxLingDaoLi, j.JCount_max_fulu, j.JCount_max_hero));
    }

    [Fact]
    public void Research_schedule_and_reputation_limits()
    {
        var p = new JunTuanKeJi.JunTuanKeJiPaiCheng { PKeJiName_str = ", 次级移动速度,   ,初级移动速度" };
        Assert.Equal(new[] { "次级移动速度", "初级移动速度" }, JunTuanRules.ScheduledNames(p));
        // 20990 + 100 would be 21090, so the result is held at the ceiling of 21000.
        Assert.Equal(21000, JunTuanRules.AddShengWang(20990, 100));
        Assert.Equal("友善", JunTuanRules.RankName(3000));
        Assert.Equal("冷淡", JunTuanRules.RankName(-1));
        Assert.Equal("仇恨", JunTuanRules.RankName(-3001));
        // At level 10000 the cost is far beyond the int range; it must stop at int.MaxValue, not
        // wrap round to a negative price.
        Assert.Equal(int.MaxValue, JunTuanRules.MoneyNeed(10000));
    }

    /// <summary>
    /// Energy is paid in one lump when the 60th minute is reached: 100 + 120 = 220, and the minutes
    /// restart at 0. Before that only the minutes move, which still returns true because the object
    /// changed.
    /// </summary>
    [Theory]
    [InlineData(1, 59, 990, 1000, 100, true, 1000, 0)]
    [InlineData(1, 10, 500, 1000, 100, true, 500, 11)]
    [InlineData(1, 59, 100, 1000, 120, true, 220, 0)]
    [InlineData(1, 30, 1000, 1000, 100, false, 1000, 30)]   // full: minutes are not counted
    [InlineData(0, 59, 100, 1000, 100, false, 100, 59)]     // not active
    public void Finder_energy_recovers_by_the_hour_of_play(int active, double minutes, int energy, int max, int perHour, bool changed, int energyAfter, double minutesAfter)
    {
        var x = new DiJingXunBaoQi { XIsJiHuo = active, XTotMinutes = minutes, XNengLiang = energy, XNengLiang_max = max, XHuiFu_hour = perHour };
        Assert.Equal(changed, DiJingXunBaoQiRules.RecoverOneMinute(x));
        Assert.Equal((energyAfter, minutesAfter), (x.XNengLiang, x.XTotMinutes));
    }

    [Fact]
    public void Finder_spots_read_the_region_before_the_flag()
    {
        // 塔纳利斯 has no flag yet still counts as a region, and the empty entry is skipped. Only a
        // flag of 1 means teleported.
        var x = new DiJingXunBaoQi { XCangBaoDiDianStr = "荆棘谷_1,塔纳利斯,,贫瘠之地_0" };
        Assert.Equal(new[] { "荆棘谷", "塔纳利斯", "贫瘠之地" }, DiJingXunBaoQiRules.SpotRegions(x));
        Assert.True(DiJingXunBaoQiRules.HasTeleported(x, "荆棘谷"));
        Assert.False(DiJingXunBaoQiRules.HasTeleported(x, "贫瘠之地"));
        Assert.Empty(DiJingXunBaoQiRules.SpotRegions(new DiJingXunBaoQi()));
    }
}
