/*
 * Tests how Hero_BaseService turns a name into a hero template. CreateHero_baseByName finds a
 * model by exact name or answers null; CreateHero_BaseByXiuZheng also accepts race-and-class
 * names, builds them on a model and applies the class correction once, and falls back to the plain
 * human for unknown names. The first tests run XiuZhengHeroObjBaseByZhiYue on a bare body to pin
 * its factors and rounding, the later ones go through the names and the full lists.
 */
namespace Varnhold.Content.Tests;

public class HeroTemplateTests
{
    private static Hero_BaseService Svc => Hero_BaseService.Instance;

    public HeroTemplateTests() => TempDataFolder.Use();

    /// <summary>A bare body with every resistance, armour and movement set to the given values.</summary>
    private static Hero.Hero_base Body(int armour = 20, int resistance = 10, float move = 20f) => new()
    {
        HZhiYe = "战士",
        HZiZhi_xue_base = 1f, HZiZhi_sudu_base = 1f, HZiZhi_gong_base = 1f, HZiZhi_fang_base = 1f,
        HShuXingObj = new Hero.HShuXing_base
        {
            HHuJia = armour, HFang_ziran = resistance, HFang_bing = resistance, HFang_huo = resistance,
            HFang_ao = resistance, HFang_an = resistance, HSuDu_move = move, HGong_wu = 1f,
        },
    };

    /// <summary>
    /// The factors that fit are 1.02 for 德鲁伊 and 1.05 for 法师. The case of 30 needs the
    /// single-precision product: exact arithmetic would give 31.5, which rounds to 32. Rounding
    /// halves upwards would turn 10.5 into 11 and 76.5 into 77.
    /// </summary>
    [Theory]
    [InlineData("德鲁伊", 25, 26)]   // 25.5 exactly, rounds up to even
    [InlineData("德鲁伊", 75, 76)]   // 76.5 exactly, rounds down to even
    [InlineData("法师", 30, 31)]     // 31.499998 in single precision
    [InlineData("法师", 10, 10)]     // 10.5 exactly
    public void Resistances_round_the_single_precision_product_half_to_even(string zhiYe, int before, int after)
    {
        var t = Body(resistance: before);
        Svc.XiuZhengHeroObjBaseByZhiYue(t, zhiYe);
        var s = t.HShuXingObj;
        Assert.All(new[] { s.HFang_ziran, s.HFang_bing, s.HFang_huo, s.HFang_ao, s.HFang_an }, v => Assert.Equal(after, v));
    }

    /// <summary>
    /// Both cases are ties under a factor of 1.1: 15 gives 16.5 and goes down to 16, 45 gives 49.5
    /// and goes up to 50.
    /// </summary>
    [Theory]
    [InlineData(15, 16)]
    [InlineData(45, 50)]
    public void Paladin_armour_rounds_half_to_even(int before, int after)
    {
        var t = Body(armour: before);
        Svc.XiuZhengHeroObjBaseByZhiYue(t, "圣骑士");
        Assert.Equal(after, t.HShuXingObj.HHuJia);
    }

    /// <summary>
    /// The corrected speed must be rounded, not just scaled, because the catalogue requires whole
    /// speeds and the comparison here is exact.
    /// </summary>
    [Theory]
    [InlineData("法师", 20f, 22f)]
    [InlineData("盗贼", 28f, 25f)]
    [InlineData("战士", 20f, 20f)]
    [InlineData("萨满", 25f, 25f)]
    public void Movement_stays_a_whole_number(string zhiYe, float before, float after)
    {
        var t = Body(move: before);
        Svc.XiuZhengHeroObjBaseByZhiYue(t, zhiYe);
        Assert.Equal(after, t.HShuXingObj.HSuDu_move);
    }

    /// <summary>
    /// The floats 0.125 and 0.375 are held exactly, so they are real ties and go to the even digit,
    /// 0.12 and 0.38. Null behaves like an unknown class: 1.016 is only rounded to 1.02.
    /// </summary>
    [Theory]
    [InlineData(1.0f, "法师", 7, 0.95f)]   // any other kind counts as defence
    [InlineData(1.01f, "战士", 0, 1.07f)]
    [InlineData(1.00f, "战士", 1, 1.02f)]
    [InlineData(1.00f, "战士", 2, 1.00f)]
    [InlineData(0.98f, "战士", 3, 1.04f)]
    [InlineData(0.125f, "德鲁伊", 0, 0.12f)]
    [InlineData(0.375f, "德鲁伊", 0, 0.38f)]
    [InlineData(0.125f, "骑士", 0, 0.12f)]  // no such class: only the rounding
    [InlineData(1.016f, null, 2, 1.02f)]
    public void Aptitudes_scale_by_class_and_round_to_two_decimals(float value, string zhiYe, int kind, float expected)
    {
        Assert.Equal(expected, Svc.CreateHeroZiZhiMaxByZhiYue(value, zhiYe, kind));
    }

    [Fact]
    public void Missing_elements_take_the_class_value_and_present_ones_stay()
    {
        // Missing means zero or below: ice at 0 becomes 1.11 and arcane at -0.5 becomes 1.1, while
        // the fire already present keeps 1.02. Elements the class does not supply stay at 0.
        var t = Body();
        t.HShuXingObj.HGong_huo = 1.02f;
        t.HShuXingObj.HGong_ao = -0.5f;
        Svc.XiuZhengHeroObjBaseByZhiYue(t, "法师");
        var s = t.HShuXingObj;
        Assert.Equal((1.11f, 1.02f, 1.1f, 0f, 0f, 0f), (s.HGong_bing, s.HGong_huo, s.HGong_ao, s.HGong_an, s.HGong_ziran, s.HGong_shensheng));
        Assert.Equal(0.9f, s.HGong_wu);
        Assert.Equal(4, s.HBaoJi_fa);
    }

    [Fact]
    public void A_text_that_is_no_class_sets_the_class_text_rounds_and_changes_nothing_else()
    {
        // The nearest float to 1.005 lies just under it, so it rounds to 1. The negative arcane
        // factor becomes 0 even though no class value replaces it.
        var t = Body(armour: 33, resistance: 17, move: 27f);
        t.HShuXingObj.HGong_ao = -1f;
        t.HZiZhi_xue_base = 1.005f;
        Svc.XiuZhengHeroObjBaseByZhiYue(t, "骑士");
        Assert.Equal("骑士", t.HZhiYe);
        Assert.Equal(1f, t.HZiZhi_xue_base);
        Assert.Equal(0f, t.HShuXingObj.HGong_ao);
        Assert.Equal((33, 17, 27f, 1f, 0), (t.HShuXingObj.HHuJia, t.HShuXingObj.HFang_an, t.HShuXingObj.HSuDu_move, t.HShuXingObj.HGong_wu, t.HShuXingObj.HXue_add));
        // Nothing is asserted because the point is that a null hero is accepted without an
        // exception.
        Svc.XiuZhengHeroObjBaseByZhiYue(null, "战士");
    }

    /// <summary>
    /// Empty and null also answer false, so false alone does not identify a 战士.
    /// </summary>
    [Theory]
    [InlineData("战士", false)] [InlineData("法师", true)] [InlineData("盗贼", true)] [InlineData("术士", true)] [InlineData("牧师", true)]
    [InlineData("猎人", true)] [InlineData("圣骑士", true)] [InlineData("德鲁伊", true)] [InlineData("萨满", true)]
    [InlineData("", false)] [InlineData(null, false)]
    public void Only_the_warrior_has_no_native_element(string zhiYe, bool expected) =>
        Assert.Equal(expected, Hero_BaseService.ZhiYeHasNative(zhiYe));

    [Fact]
    public void A_race_and_class_name_is_built_on_its_model()
    {
        // HName_model keeps the requested name, while HName_base names the model row the hero was
        // built on.
        var t = Svc.CreateHero_BaseByXiuZheng("人类战士");
        Assert.Equal(("战士", "英勇打击,盾击,战吼", "人型4393", "人类战士", "人类冒险者", "人类"),
                     (t.HZhiYe, t.HSkill_ZhuDongStr, t.HImg_face, t.HName_model, t.HName_base, t.HSort));
        // corrected once: the human adventurer's armour 21 × 1.15 and stamina untouched
        Assert.Equal(24, t.HShuXingObj.HHuJia);
        // A second correction would show in the armour, as 24 × 1.15 = 27.6 rounds to 28. The 8
        // below comes from the class correction; the uncorrected wolf has 0 there.
        Assert.Equal(20, t.HShuXingObj.HNaiLi);
        Assert.Equal(8, t.HShuXingObj.HXue_add);

        var fish = Svc.CreateHero_BaseByXiuZheng("鱼人骑士");
        Assert.Equal(("圣骑士", "圣光术,力量祝福,召唤鱼人", HeroModelTable.Find("鱼人").Face), (fish.HZhiYe, fish.HSkill_ZhuDongStr, fish.HImg_face));

        var normal = Svc.CreateHero_BaseByXiuZheng("正常法师");
        Assert.Equal(("法师", "人型1930", "人类冒险者"), (normal.HZhiYe, normal.HImg_face, normal.HName_base));
        Assert.Equal("", normal.HSkill_ZhuDongStr);
        Assert.Equal("测试模型", Svc.CreateHero_BaseByXiuZheng("测试法师").HName_base);
        // The model comes from the template row and cannot be worked out from the name: two names
        // starting with 库尔森 stand on different models.
        Assert.Equal("血帆成员", Svc.CreateHero_BaseByXiuZheng("库尔森牧师").HName_base);
        Assert.Equal("库尔森成员", Svc.CreateHero_BaseByXiuZheng("库尔森战士").HName_base);
        Assert.Equal("英勇打击,撕裂,劈砍", Svc.CreateHero_BaseByXiuZheng("辛迪加战士").HSkill_ZhuDongStr);
    }

    [Fact]
    public void A_model_name_passes_through_uncorrected()
    {
        // The wolf's class is 战士, yet its armour and aptitudes stay as in the row and nothing is
        // added, so having a class does not by itself trigger the correction. The skill lists are
        // still null at this stage; only the skill texts are filled.
        var wolf = Svc.CreateHero_BaseByXiuZheng("狼");
        var row = HeroModelTable.Find("狼");
        Assert.Equal(("狼", "狼", "战士", "野兽"), (wolf.HName_model, wolf.HName_base, wolf.HZhiYe, wolf.HSort));
        Assert.Equal(row.ZiZhi, new[] { wolf.HZiZhi_xue_base, wolf.HZiZhi_sudu_base, wolf.HZiZhi_gong_base, wolf.HZiZhi_fang_base });
        Assert.Equal((24, 0, 0), (wolf.HShuXingObj.HHuJia, wolf.HShuXingObj.HXue_add, wolf.HShuXingObj.HLan_add));
        Assert.Null(wolf.HSkillList_zhudong);
        Assert.Null(wolf.HSkillList_beidong);
        Assert.Null(wolf.HSkillStr_TianFu);
        var s = wolf.HShuXingObj;
        Assert.All(new[] { s.HZengQiang_hunmi, s.HZengQiang_jingu, s.HZengQiang_fengyin, s.HZengQiang_hunluan,
                           s.HKangXing_hunmi, s.HKangXing_jingu, s.HKangXing_fengyin, s.HKangXing_hunluan }, v => Assert.Equal(0, v));
    }

    /// <summary>
    /// Names match character by character, so a different middle dot, another letter case or a
    /// trailing space is enough to miss.
    /// </summary>
    [Theory]
    [InlineData("无名之辈", "无名之辈")]
    [InlineData("范达尔·雷矛", "范达尔·雷矛")]      // the real name is written with U+30FB
    [InlineData("rg9527实践者", "rg9527实践者")]
    [InlineData("狼 ", "狼 ")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void An_unknown_name_falls_back_to_the_plain_human(string name, string kept)
    {
        // The fallback is uncorrected: its armour is 21, where the same model as 人类战士 has 24. The
        // requested text is kept in HName_model, even when null.
        var t = Svc.CreateHero_BaseByXiuZheng(name);
        Assert.Equal(("人类冒险者", "战士", "", ""), (t.HName_base, t.HZhiYe, t.HSkill_ZhuDongStr, t.HImg_face));
        Assert.Equal(kept, t.HName_model);
        Assert.Equal(21, t.HShuXingObj.HHuJia);
        Assert.Null(Svc.CreateHero_baseByName(name));
    }

    [Theory]
    [InlineData("范达尔・雷矛")]
    [InlineData("RG9527实践者")]
    [InlineData("波利Ⅱ")]
    public void Exact_names_are_found(string name) => Assert.Equal(name, Svc.CreateHero_baseByName(name).HName_base);

    [Fact]
    public void Every_call_builds_new_records()
    {
        // Both a nested value and a text are changed, so a template cached and handed out twice
        // would show up in the second build.
        var a = Svc.CreateHero_BaseByXiuZheng("人类战士");
        a.HShuXingObj.HHuJia = 999;
        a.HSkill_ZhuDongStr = "改过";
        var b = Svc.CreateHero_BaseByXiuZheng("人类战士");
        Assert.NotSame(a.HShuXingObj, b.HShuXingObj);
        Assert.Equal((24, "英勇打击,盾击,战吼"), (b.HShuXingObj.HHuJia, b.HSkill_ZhuDongStr));
    }

    /// <summary>
    /// A plain split on commas would count ten entries, the last one empty; SkillNames has to skip
    /// it.
    /// </summary>
    [Theory]
    [InlineData("构造体")] [InlineData("死亡骑士")] [InlineData("亡灵犬")]
    public void Trailing_commas_leave_nine_passives(string name)
    {
        var t = Svc.CreateHero_baseByName(name);
        Assert.EndsWith(",", t.HSkill_BeiDoneStr);
        Assert.Equal(9, CatalogueNames.SkillNames(t.HSkill_BeiDoneStr).Count());
    }

    [Fact]
    public void Given_bodies_keep_their_flags()
    {
        // The values must arrive as the rows give them, including the # marks and the underscore
        // chances, which other code splits later.
        Assert.Equal(2, Svc.CreateHero_baseByName("熔岩蜘蛛").HCanBoPi);
        Assert.Equal(0, Svc.CreateHero_baseByName("达基萨斯将军").HFixTianFuYe);
        Assert.Equal(3, Svc.CreateHero_baseByName("冰飞龙").HFixTianFuYe);
        Assert.Equal(3, Svc.CreateHero_baseByName("格拉夫·疾齿").HShuaXinMinutes);
        Assert.Equal("#免疫控制,#生根,#不灭", Svc.CreateHero_baseByName("木桩").HSkill_BeiDoneStr);
        Assert.Equal("鲜活的心脏_21,骨头_22,水囊_18,黏糊糊的大肠_200", Svc.CreateHero_baseByName("失落的酋长").HDiaoLuo);
    }

    [Fact]
    public void The_race_list_is_fresh_and_optionally_headed_by_all()
    {
        // The caller may edit its list: 人类 is removed from this one and must still be in the next.
        // The heading adds one entry at the front, making 32.
        var list = Svc.GetHeroSortNameAll(false);
        Assert.Equal((31, "野兽", "其它"), (list.Count, list[0], list[^1]));
        list.Remove("人类");
        var all = Svc.GetHeroSortNameAll(true);
        Assert.Equal((32, "全部", "野兽"), (all.Count, all[0], all[1]));
        Assert.Contains("人类", Svc.GetHeroSortNameAll(false));
    }

    [Fact]
    public void The_template_list_holds_every_name_once_in_order()
    {
        // The 220 models come first, so index 220 is the first race-and-class template, and 220 +
        // 163 gives 383. These later entries are corrected on the way, as the class of 人类战士 at
        // that index shows.
        var list = Svc.GetHero_baseListAll();
        Assert.Equal(383, list.Count);
        Assert.Equal(("狼", "狼"), (list[0].HName_model, list[0].HName_base));
        Assert.Equal(("人类战士", "战士", "英勇打击,盾击,战吼"), (list[220].HName_model, list[220].HZhiYe, list[220].HSkill_ZhuDongStr));
        Assert.Equal("骷髅圣骑士", list[^1].HName_model);
        Assert.Equal(383, list.Select(t => t.HName_model).Distinct(StringComparer.Ordinal).Count());
        Assert.All(list.Take(220), t => Assert.Equal(t.HName_base, t.HName_model));
    }
}
