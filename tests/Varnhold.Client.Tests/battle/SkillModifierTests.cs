/*
 * Checks how passives change an active skill before it is cast. Strengthen turns a short text into
 * passives, puts them in the hero's pool or on the skill itself, and calls
 * SkillManager.Instance.YingYongBeiDongJiaCheng, which writes the results into the skill object it
 * is given. The tests then read cooldown, value, cost, cast time, range and states from that same
 * object. No battle is built; a Hero with a class and a monster type is enough.
 */
namespace Varnhold.Client.Tests.Battle;

/// <summary>Active skills strengthened by skill aids, specialisations and named passives.</summary>
public class SkillModifierTests
{
    /// <summary>
    /// One range argument sets both ends, so a change to either end shows up separately.
    /// SState_list is left null, which lets tests tell a list that was never made from one that was
    /// emptied.
    /// </summary>
    private static Skill.Skill_ZhuDong Active(string name, float cd = 10, float value = 100, int cost = 100, float shifa = 0,
        string sort = "伤害", string elem = "火", int range = 1) => new()
    {
        SName = name, SSort = sort, SType_shanghai = elem, STime_CD = cd, SValue = value, SXiaoHao = cost, STime_shifa = shifa,
        SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = range, SJuLi_max = range,
    };

    private static Skill.Skill_Stat Status(string name, Skill.StateType type, int chance = 30, int seconds = 8, float val = -0.2f) =>
        new() { StateName = name, StateType = type, StateGaiLv = chance, StateSeconds_tot = seconds, StateVal = val };

    private static Skill.Skill_BeiDong Passive(string name, float value, string type = "天赋_法师") =>
        new() { SName = name, SValue = value, SType = type };

    /// <summary>
    /// Applies passives written "kind:name:value" joined by "|": aid (a skill aid of the hero), mastery (put on the
    /// skill beforehand) or named (a passive of the hero).
    /// </summary>
    private static void Strengthen(Skill.Skill_ZhuDong z, string passives, string zhiYe = "法师", int kind = 0)
    {
        // Collects only what belongs to the hero; masteries bypass it and go onto the skill.
        var pool = new List<Skill.Skill_BeiDong>();
        foreach (var p in passives.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = p.Split(':');
            // The invariant culture keeps 1.5 readable on machines that use a decimal comma.
            float v = float.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture);
            switch (f[0])
            {
                case "aid": pool.Add(Passive(f[1], v, "技能辅助")); break;
                // The skill's own list is null at first and is made on the first mastery. A kind
                // other than aid or mastery falls to the default branch and counts as a named
                // passive.
                case "mastery": (z.SBeiDongList_ZengQiang ??= new()).Add(Passive(f[1], v, "专精")); break;
                default: pool.Add(Passive(f[1], v)); break;
            }
        }
        SkillManager.Instance.YingYongBeiDongJiaCheng(z, pool, new Hero { HZhiYe = zhiYe, HGuaiWuType = kind });
    }

    /// <summary>
    /// Percentages add up instead of compounding: 10 and 20 off a cooldown of 10 give 7, not 7.2.
    /// Values round halves to even, 92.5 to 92 and 137.5 to 138. A range bonus is rounded before it
    /// is added, so 1.5 and 2.5 both become 2 and lift 3 to 5. A cooldown may fall below zero, as
    /// the row ending at −1 shows. Masteries of 火球术 leave 炎爆术 untouched, and the cost aid does
    /// nothing for a 战士.
    /// </summary>
    [Theory]
    // skill, cd, value, cost, cast, range, class, passives -> cd, value, cost, cast, least and most range
    [InlineData("变羊术", 10f, 100f, 100, 0f, 1, "法师", "aid:技·效率:10|mastery:变羊术·急速:20", 7f, 100f, 100, 0f, 1, 1)]
    [InlineData("火球术", 10f, 100f, 100, 0f, 1, "法师", "named:寒冰·急速冷却:10|named:寒冰·急速冷却:10", 8f, 100f, 100, 0f, 1, 1)]
    [InlineData("闪电箭", 10f, 100f, 100, 0f, 1, "法师", "named:闪电强化:0|named:寒冰·急速冷却:100", 1f, 100f, 100, 0f, 1, 1)]
    [InlineData("火球术", 10f, 50f, 100, 0f, 1, "法师", "named:武器·压制:85", 10f, 92f, 100, 0f, 1, 1)]
    [InlineData("火球术", 10f, 125f, 100, 0f, 1, "法师", "named:武器·压制:10", 10f, 138f, 100, 0f, 1, 1)]
    [InlineData("火球术", 10f, 100f, 100, 0f, 1, "法师", "aid:技·节能:10|aid:技·节能:10", 10f, 100f, 80, 0f, 1, 1)]
    [InlineData("火球术", 10f, 100f, 100, 0f, 1, "战士", "aid:技·节能:10", 10f, 100f, 100, 0f, 1, 1)]
    [InlineData("火球术", 0f, 100f, 100, 0f, 1, "法师", "named:战斗·搏命狂徒:1|named:寒冰·急速冷却:50", -1f, 100f, 110, 0f, 1, 1)]
    [InlineData("火球术", 10f, 100f, 100, 2f, 1, "法师", "mastery:火球术·聚能:10|aid:技·冥想:50", 10f, 110f, 100, 1.25f, 1, 1)]
    [InlineData("毒蛇钉刺", 10f, 100f, 100, 0f, 3, "猎人", "mastery:毒蛇钉刺·蛇牙:1.5", 10f, 100f, 100, 0f, 5, 5)]
    [InlineData("毒蛇钉刺", 10f, 100f, 100, 0f, 3, "猎人", "mastery:毒蛇钉刺·蛇牙:2.5", 10f, 100f, 100, 0f, 5, 5)]
    [InlineData("火球术", 10f, 100f, 100, 1f, 3, "法师", "named:连珠火球:10|named:奥术·奥术专注:10", 10f, 100f, 80, 1f, 3, 4)]
    [InlineData("重击", 10f, 100f, 100, 0f, 1, "法师", "named:重殴:10", 10f, 110f, 100, 0f, 1, 1)]
    [InlineData("炎爆术", 10f, 100f, 100, 0f, 1, "法师", "mastery:火球术·灼烧:30|mastery:火球术·聚能:10", 10f, 100f, 100, 0f, 1, 1)]
    public void Passives_change_cost_cooldown_value_and_range(string name, float cd, float value, int cost, float shifa, int range,
        string zhiYe, string passives, float cdAfter, float valueAfter, int costAfter, float shifaAfter, int jMin, int jMax)
    {
        var z = Active(name, cd, value, cost, shifa, range: range);
        Strengthen(z, passives, zhiYe);
        // Cooldown and cast time are compared to four decimals because percentages of floats need
        // not come out exact; the other values are compared exactly.
        Assert.Equal(cdAfter, z.STime_CD, 4);
        Assert.Equal(valueAfter, z.SValue);
        Assert.Equal(costAfter, z.SXiaoHao);
        Assert.Equal(shifaAfter, z.STime_shifa, 4);
        Assert.Equal(jMin, z.SJuLi_min);
        Assert.Equal(jMax, z.SJuLi_max);
    }

    /// <summary>
    /// The passive is worth 10 %: type 3 gets it twice, 100 + 20, and type 0 once, 100 + 10.
    /// </summary>
    [Theory]
    [InlineData(3, 120f)]
    [InlineData(0, 110f)]
    public void Heavy_blows_count_twice_for_strong_monsters(int kind, float valueAfter)
    {
        var z = Active("重击");
        Strengthen(z, "named:重殴:10", kind: kind);
        Assert.Equal(valueAfter, z.SValue);
    }

    [Fact]
    public void Skill_aids_join_the_skills_they_fit()
    {
        var any = Passive("技·贪婪", 5, "技能辅助");
        // SXianDing_other limits which skills an aid joins. 读条 asks for a cast time, and a comma
        // list such as 伤害,治疗 is met by any one of its sorts; an aid without a limit joins both
        // skills here.
        var cast = new Skill.Skill_BeiDong { SName = "技·冥想", SValue = 10, SType = "技能辅助", SXianDing_other = "读条" };
        var damage = new Skill.Skill_BeiDong { SName = "技·暴击增强", SValue = 7.5f, SType = "技能辅助", SXianDing_other = "伤害,治疗" };
        var pool = new List<Skill.Skill_BeiDong> { any, cast, damage };

        // Neither a damage nor a healing skill and without a cast time, so only the unlimited aid
        // fits.
        var instant = Active("火球术", sort: "增益");
        SkillManager.Instance.YingYongBeiDongJiaCheng(instant, pool, new Hero());
        Assert.Equal(new[] { any }, instant.SBeiDongList_ZengQiang);
        Assert.Equal(5, instant.SJiaCheng_ewai);

        var cast2 = Active("火球术", shifa: 2);
        SkillManager.Instance.YingYongBeiDongJiaCheng(cast2, pool, new Hero());
        // The aids that fit are also recorded on the skill, in the order of the pool.
        Assert.Equal(new[] { any, cast, damage }, cast2.SBeiDongList_ZengQiang);
        // 7.5 is rounded to 8, and the 10 % aid shortens the cast from 2 to 1.8.
        Assert.Equal(8, cast2.SJiaCheng_baoji);
        Assert.Equal(1.8f, cast2.STime_shifa, 4);
    }

    [Fact]
    public void Specialisations_append_and_edit_statuses()
    {
        var fire = Active("火球术");
        Strengthen(fire, "mastery:火球术·灼烧:30");
        // The mastery makes the missing list and appends one state. Its value of 30 becomes the
        // chance; the remaining fields come from the table row.
        var burn = Assert.Single(fire.SState_list);
        Assert.Equal(("燃烧", Skill.StateType.生命流失, 30, -0.2f, 8, "敌方", "火"),
            (burn.StateName, burn.StateType, burn.StateGaiLv, burn.StateVal, burn.StateSeconds_tot, burn.SDuiXiang, burn.ShangHaiType));

        // The mastery belongs to another skill, so nothing is touched and the list stays null.
        var other = Active("炎爆术");
        Strengthen(other, "mastery:火球术·灼烧:30");
        Assert.Null(other.SState_list);

        var heal = Active("黑暗治愈", shifa: 1);
        // The state bears the skill's own name. The mastery removes it and leaves an empty list,
        // and the cast time goes from 1 to 2.
        heal.SState_list = new() { Status("黑暗治愈", Skill.StateType.生命流失) };
        Strengthen(heal, "mastery:黑暗治愈·严谨:1");
        Assert.Empty(heal.SState_list);
        Assert.Equal(2f, heal.STime_shifa);

        var thorns = Active("荆棘术");
        // Two states alike show that only the first match is edited. The bonus is stored under the
        // passive's full name, and the second state's dictionary is not even created.
        thorns.SState_list = new() { Status("荆棘术", Skill.StateType.反伤), Status("荆棘术", Skill.StateType.反伤) };
        Strengthen(thorns, "mastery:荆棘术·厚皮:12");
        Assert.Equal(12f, thorns.SState_list[0].SFuJiaMsgList["荆棘术·厚皮"]);
        Assert.Null(thorns.SState_list[1].SFuJiaMsgList);
    }

    /// <summary>
    /// All start from a chance of 90 and gain 20. For 投石 the sum stands at 110, while the other two
    /// stop at 100.
    /// </summary>
    [Theory]
    [InlineData("投石", "投石·击昏:20", 110)]
    [InlineData("锤击", "锤击·震荡:20", 100)]
    [InlineData("烈焰震击", "烈焰震击·震荡:20", 100)]
    public void Stun_chances_rise_with_or_without_a_cap(string skill, string mastery, int chance)
    {
        var z = Active(skill);
        z.SState_list = new() { Status("昏迷", Skill.StateType.昏迷, 90) };
        Strengthen(z, "mastery:" + mastery);
        Assert.Equal(chance, z.SState_list[0].StateGaiLv);
    }

    [Fact]
    public void Lasting_aid_spares_control_states_and_durations_truncate()
    {
        var z = Active("火球术");
        z.SState_list = new() { Status("燃烧", Skill.StateType.生命流失), Status("昏迷", Skill.StateType.昏迷), Status("禁锢", Skill.StateType.禁锢) };
        // 8 + 2.5 is 10.5, kept as 10 whole seconds. The two control states, 昏迷 and 禁锢, keep their
        // 8.
        Strengthen(z, "aid:技·持久:2.5");
        Assert.Equal(new[] { 10, 8, 8 }, z.SState_list.Select(s => s.StateSeconds_tot));

        var fire = Active("精灵之火", sort: "伤害", elem: "自然");
        fire.SState_list = new() { Status("精灵之火", Skill.StateType.护甲) };
        // Besides lengthening the state, this passive turns the skill into a random pick of up to
        // three targets; the minimum stays at one.
        Strengthen(fire, "named:野性·野性之火:30");
        Assert.Equal(10, fire.SState_list[0].StateSeconds_tot);
        Assert.Equal("随机", fire.SWay);
        Assert.Equal(3, fire.SMuBiaoCount_max);
        Assert.Equal(1, fire.SMuBiaoCount_min);
    }

    [Fact]
    public void Endless_cold_raises_an_existing_chill_and_starfire_drops_every_status()
    {
        var frost = Active("寒冰箭", elem: "冰");
        frost.SState_list = new() { Status("寒冷", Skill.StateType.寒冷, 30) };
        // Each copy adds 15 to the chill already there, 30 + 15 + 15 = 60, and no second state
        // appears. Without a chill, as below, one is appended at 15.
        Strengthen(frost, "named:无尽寒意:0|named:无尽寒意:0");
        Assert.Equal(60, Assert.Single(frost.SState_list).StateGaiLv);

        var bare = Active("寒冰箭", elem: "冰");
        Strengthen(bare, "named:无尽寒意:0");
        Assert.Equal(15, Assert.Single(bare.SState_list).StateGaiLv);

        var moon = Active("月火术", elem: "奥");
        // Assert.Empty rejects null, so the list must have been made and then cleared. Clearing
        // the states does not cancel the other bonuses: value and SJiaCheng_baoji still rise.
        Strengthen(moon, "mastery:月火术·灼月:10|named:平衡·星火术:10|named:奥术狂暴:5");
        Assert.Empty(moon.SState_list);
        Assert.Equal(110f, moon.SValue);
        Assert.Equal(5, moon.SJiaCheng_baoji);
    }

    [Fact]
    public void Bandage_and_disabled_passives()
    {
        var bandage = Active("包扎", cd: 1.5f, sort: "治疗");
        bandage.SYinDaoObj = new Skill.Skill_YinDao { TotSeconds = 5, SValue = 100 };
        Strengthen(bandage, "mastery:包扎·快速包扎:20|aid:技·效率:50");
        // The cooldown is not stopped at zero. The healing of this skill sits in its channel
        // object, so that is the value the mastery raises.
        Assert.Equal(-0.5f, bandage.STime_CD, 4);
        Assert.Equal(120, bandage.SYinDaoObj.SValue);

        var z = Active("火球术");
        var off = Passive("寒冰·急速冷却", 50);
        // A passive marked this way is skipped even though its hero and skill would otherwise
        // qualify, so the cooldown stays at 10.
        off.SIsJinYong = 1;
        SkillManager.Instance.YingYongBeiDongJiaCheng(z, new() { off }, new Hero { HZhiYe = "法师" });
        Assert.Equal(10f, z.STime_CD);
    }

    [Fact]
    public void Two_copies_of_a_skill_come_out_alike_and_a_second_call_applies_again()
    {
        var a = Active("火球术");
        var b = Active("火球术");
        Strengthen(a, "named:火焰之印:0");
        Strengthen(b, "named:火焰之印:0");
        // Comparing the JSON covers all serialised fields at once, including the appended state.
        Assert.Equal(MyTool.ToJSON(a), MyTool.ToJSON(b));
        // Nothing remembers that a skill was already strengthened: the second call appends a
        // second state. Call it once per fresh copy of a skill.
        Strengthen(a, "named:火焰之印:0");
        Assert.Equal(2, a.SState_list.Count);
    }
}
