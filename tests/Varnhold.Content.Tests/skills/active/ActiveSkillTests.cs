/*
 * Pins the records that `Skill_BaseService` builds for active skills, by name, by name and level,
 * and by list key. The first tests fix the unlevelled record: how a name is read, which fields and
 * nested effects it gets, and that each call builds a new one. The levelled tests then fix the
 * scaling, which differs by part: cost, value and status count the levels above the first, while
 * channels and ground effects count the full level. The last tests cover the lists, their order
 * and the answer to unknown keys.
 */
namespace Varnhold.Content.Tests;

public class ActiveSkillTests
{
    private static Skill_BaseService Svc => Skill_BaseService.Instance;

    public ActiveSkillTests() => TempDataFolder.Use();

    /// <summary>
    /// One "!" is taken off and recorded in `SIsJinYong`. A second one stays in the name and, like
    /// a space at either end, makes it match no skill, since names are not trimmed.
    /// </summary>
    [Theory]
    [InlineData("撕咬", 0)]
    [InlineData("!撕咬", 1)]
    [InlineData("!!撕咬", null)]
    [InlineData("撕咬 ", null)]
    [InlineData(" 撕咬", null)]
    [InlineData("!", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("不存在的技能", null)]
    public void A_single_leading_mark_disables_the_skill(string name, int? disabled)
    {
        var s = Svc.CreateSkill_ZhuDongByName(name);
        if (disabled == null)
        {
            Assert.Null(s);
            // The overload with a level must give null as well, not fail while scaling a skill
            // that was not found.
            Assert.Null(Svc.CreateSkill_ZhuDongByName(name, 3));
            return;
        }
        // Without a level the record stands at level 1 with `Id` 0; the overload that takes a
        // level gives out a real id.
        Assert.Equal(("撕咬", disabled.Value, 1, 0L), (s.SName, s.SIsJinYong, s.SLevel, s.Id));
    }

    [Fact]
    public void The_bite_is_built_in_full()
    {
        var s = Svc.CreateSkill_ZhuDongByName("撕咬");
        Assert.Equal(("普通", "伤害", "物", 30, 42f, 42f, 6, 5f, "敌方", "顺位", 4, "撕咬", "攻击撕咬"),
                     (s.SType, s.SSort, s.SType_shanghai, s.SXiaoHao, s.SValue, s.SJiaCheng_level, s.SWeiXie, s.STime_CD, s.SDuiXiang, s.SWay, s.SYouXianJi, s.SImg_no, s.SSoundYinXiao));
        var st = Assert.Single(s.SState_list);
        Assert.Equal(("流血", Skill.StateType.生命流失, "物", -0.3f, 8, 30, "敌方", "撕咬"),
                     (st.StateName, st.StateType, st.ShangHaiType, st.StateVal, st.StateSeconds_tot, st.StateGaiLv, st.SDuiXiang, st.SImage_Name));
        Assert.Null(st.SFuJiaMsgList);
        // The two start out differently, the list empty and the dictionary null, so code that
        // reads the dictionary has to allow for null.
        Assert.Empty(s.SBeiDongList_ZengQiang);
        Assert.Null(s.SBeiDongDicList_ZengQiang);
        Assert.Null(s.SZhaoHuanObj);
    }

    [Fact]
    public void Records_are_fresh_on_every_call()
    {
        var a = Svc.CreateSkill_ZhuDongByName("撕咬");
        // Changes one record, its status list included, to show that nothing of it reaches the
        // next call.
        a.SState_list.Clear();
        a.SXiaoHao = 1;
        var b = Svc.CreateSkill_ZhuDongByName("撕咬");
        Assert.Single(b.SState_list);
        Assert.Equal(30, b.SXiaoHao);
        Assert.NotSame(Svc.CreateSkill_ZhuDongByName("召唤野猪").SZhaoHuanObj, Svc.CreateSkill_ZhuDongByName("召唤野猪").SZhaoHuanObj);
    }

    [Fact]
    public void Nested_effects_are_given_in_full()
    {
        var boar = Svc.CreateSkill_ZhuDongByName("召唤野猪");
        Assert.Equal(("野猪_野猪_100_野兽744", 40, 0f), (boar.SZhaoHuanObj.ZZhaoHuanStr, boar.SZhaoHuanObj.ZShiChang_chixu, boar.SZhaoHuanObj.ZZiZhi_ewai_xue));
        Assert.Empty(boar.SState_list);
        Assert.Null(boar.SYinDaoObj);
        Assert.Null(boar.SMapDongHuaObj);
        Assert.Equal((0, ""), (boar.SWeiXie, boar.SXianDingZhiYe));

        var drain = Svc.CreateSkill_ZhuDongByName("生命抽取").SYinDaoObj;
        Assert.Equal((1, "生命", -30, -40, 8, 0), (drain.ZuoYongType, drain.XiaoGuo, drain.SValue, drain.SValue_level, drain.TotSeconds, drain.ColorType));

        var blizzard = Svc.CreateSkill_ZhuDongByName("暴风雪").SMapDongHuaObj;
        Assert.Equal((0, "暴风雪", -10, -15, "冰", 6, 2), (blizzard.LType, blizzard.DName, blizzard.DValue, blizzard.DValue_level, blizzard.DShangHaiType, blizzard.DSeconds, blizzard.DFanWei));
        // The disabling mark does not cost a skill its nested effect.
        Assert.Equal("火焰之雨", Svc.CreateSkill_ZhuDongByName("!火焰之雨").SMapDongHuaObj.DName);

        var plague = Assert.Single(Svc.CreateSkill_ZhuDongByName("噬灵瘟疫").SState_list);
        Assert.Equal(50f, Assert.Single(plague.SFuJiaMsgList, kv => kv.Key == "噬灵瘟疫").Value);

        var tiger = Svc.CreateSkill_ZhuDongByName("巨型猛虎增援");
        Assert.Equal(("虎精英_巨型猛虎_100_野兽598", 4, 4, "[阶段技能]"), (tiger.SZhaoHuanObj.ZZhaoHuanStr, tiger.SMuBiaoCount_min, tiger.SMuBiaoCount_max, tiger.SDesc));
        // A status has a target of its own: the one of 还击 falls on the caster's side, the one of
        // 嘲讽 on the enemy.
        Assert.Equal("自身", Svc.CreateSkill_ZhuDongByName("还击").SState_list[0].SDuiXiang);
        Assert.Equal("敌方", Svc.CreateSkill_ZhuDongByName("嘲讽").SState_list[0].SDuiXiang);
    }

    [Theory]
    [InlineData("测试冰伤", "测试物伤")]
    [InlineData("迪菲亚增援", "复仇")]
    [InlineData("召唤小鬼", "召唤小鬼")]
    public void Picture_keys(string name, string img) => Assert.Equal(img, Svc.CreateSkill_ZhuDongByName(name).SImg_no);

    [Fact]
    public void Class_tie_lives_in_the_class_field_alone()
    {
        // 飓风 has the class type but names no class, so the type alone does not tell whether a
        // skill is tied to one.
        Assert.Equal(("职业", ""), (Svc.CreateSkill_ZhuDongByName("飓风").SType, Svc.CreateSkill_ZhuDongByName("飓风").SXianDingZhiYe));
        Assert.Equal(("术士", 0), (Svc.CreateSkill_ZhuDongByName("召唤小鬼").SXianDingZhiYe, Svc.CreateSkill_ZhuDongByName("召唤小鬼").SWeiXie));
        Assert.Equal(0, Svc.CreateSkill_ZhuDongByName("消失").SWeiXie);
        Assert.NotEqual(Svc.CreateSkill_ZhuDongByName("剧毒撕咬").SDesc, Svc.CreateSkill_ZhuDongByName("剧毒撕咬2").SDesc);
    }

    /// <summary>
    /// Cost gains 30% of its base for each level above the first, and value gains a fixed step: 撕咬
    /// at level 3 costs 30 + 18 = 48 and has 42 + 2 × 42 = 126. The gain is rounded before it is
    /// added: 重击 gets 35 + 10 = 45, where rounding the sum 45.5 to even would give 46.
    /// </summary>
    [Theory]
    [InlineData("撕咬", 1, 30, 42f)]
    [InlineData("撕咬", 2, 39, 84f)]
    [InlineData("撕咬", 3, 48, 126f)]
    [InlineData("重击", 2, 45, 100f)]      // 35 × 0.3 is 10.5 in single precision, rounded to even
    [InlineData("重击", 0, 35, 50f)]       // a level below 2 leaves the record as built
    [InlineData("劈砍", 4, 91, 152f)]      // value 32 gains 40 a level
    [InlineData("狼嚎", 5, 75, 0f)]        // no value to raise
    public void Cost_and_value_scale_by_level(string name, int level, int cost, float value)
    {
        var s = Svc.CreateSkill_ZhuDongByName(name, level);
        // A level below 1 is recorded as 1, so level 0 gives an `SLevel` of 1.
        Assert.Equal((Math.Max(level, 1), cost, value), (s.SLevel, s.SXiaoHao, s.SValue));
        // Levels 0 and 1 get an id too, although they leave cost and value as built.
        Assert.NotEqual(0L, s.Id);
    }

    [Fact]
    public void Every_levelled_record_gets_its_own_id()
    {
        // Fifty calls in quick succession, so ids that merely followed a coarse clock would
        // collide here.
        var ids = Enumerable.Range(0, 50).Select(_ => Svc.CreateSkill_ZhuDongByName("撕咬", 2).Id).ToList();
        Assert.Equal(50, ids.Distinct().Count());
    }

    /// <summary>
    /// The step is multiplied by the level itself, not by the level less one: 生命抽取 at level 2 gives
    /// −30 + 2 × −40 = −110, and 奉献 gives −15 + 2 × −30 = −75.
    /// </summary>
    [Theory]
    [InlineData(2, -110, -75)]
    [InlineData(3, -150, -105)]
    public void Channels_and_ground_effects_add_the_full_level(int level, int drainValue, int consecrationValue)
    {
        Assert.Equal(drainValue, Svc.CreateSkill_ZhuDongByName("生命抽取", level).SYinDaoObj.SValue);
        Assert.Equal(consecrationValue, Svc.CreateSkill_ZhuDongByName("奉献", level).SMapDongHuaObj.DValue);
    }

    /// <summary>
    /// The factor is 1 + 0.05 for each level above the first. It goes to the duration when the
    /// status value is zero or negative, and to the value when that is positive: 自愈 at level 3 gets
    /// 0.3 × 1.1 and keeps its 8 seconds. Halves round to even, so 4.5 seconds become 4.
    /// </summary>
    [Theory]
    [InlineData("撕咬", 5, -0.3f, 10)]     // 8 × 1.2 = 9.6
    [InlineData("黑暗治愈", 2, -0.15f, 10)] // 10 × 1.05 = 10.5, rounded to even
    [InlineData("黑暗治愈", 6, -0.15f, 12)] // 10 × 1.25 = 12.5, rounded to even
    [InlineData("锤击", 11, 0f, 4)]        // 3 × 1.5 = 4.5
    [InlineData("自愈", 3, 0.33000001f, 8)] // a positive value grows instead of the duration
    public void Status_durations_or_values_scale_by_level(string name, int level, float value, int seconds)
    {
        var st = Assert.Single(Svc.CreateSkill_ZhuDongByName(name, level).SState_list);
        Assert.Equal((value, seconds), (st.StateVal, st.StateSeconds_tot));
    }

    [Fact]
    public void Summons_gain_aptitude_per_level()
    {
        var z = Svc.CreateSkill_ZhuDongByName("召唤野猪", 5).SZhaoHuanObj;
        // Level 5 is four steps of 0.05. The product is computed in single precision, as the
        // comparison is exact and allows no tolerance.
        float gain = 4f * 0.05f;
        Assert.Equal((gain, gain, gain, gain), (z.ZZiZhi_ewai_xue, z.ZZiZhi_ewai_sudu, z.ZZiZhi_ewai_gong, z.ZZiZhi_ewai_fang));
    }

    [Fact]
    public void Lists_by_type_keep_their_order()
    {
        var all = Svc.CreateSkill_ZhuDongByType("全部");
        Assert.Equal(184, all.Count);
        // The full list is the common list (0 to 110), the one special skill (111) and the class
        // list (112 to 183), so these places move when a list grows.
        Assert.Equal(("包扎", "测试自然伤", "践踏", "特殊", "嘲讽", "烈焰震击"),
                     (all[0].SName, all[110].SName, all[111].SName, all[111].SType, all[112].SName, all[183].SName));
        Assert.All(all, s => Assert.Equal((1, 0, 0L), (s.SLevel, s.SIsJinYong, s.Id)));

        var common = Svc.CreateSkill_ZhuDongByType("普通");
        Assert.Equal(111, common.Count);
        // Keys select a list and not an `SType`, so the common list also returns skills of type
        // 职业.
        Assert.Equal("职业", common.Single(s => s.SName == "飓风").SType);
        var cls = Svc.CreateSkill_ZhuDongByType("职业");
        Assert.Equal(72, cls.Count);
        Assert.DoesNotContain(cls, s => s.SName is "飓风" or "暗影箭雨" or "剧毒喷射" or "群体暗影箭");
        Assert.Equal("践踏", Assert.Single(Svc.CreateSkill_ZhuDongByType("特殊")).SName);
        Assert.NotSame(all[0], Svc.CreateSkill_ZhuDongByType("全部")[0]);
    }

    /// <summary>
    /// An unknown key, null included, gives an empty list and not null, so callers can loop over it
    /// unchecked. Keys are not trimmed.
    /// </summary>
    [Theory]
    [InlineData("职业技能")] [InlineData("技能专精")] [InlineData("")] [InlineData(" 全部")] [InlineData(null)]
    public void Unknown_list_keys_give_an_empty_list(string key) => Assert.Empty(Svc.CreateSkill_ZhuDongByType(key));

    [Fact]
    public void Corruption_affix_names_come_in_order_on_a_new_list()
    {
        var names = Svc.GetWuRanCiTiaoNameList();
        Assert.Equal((33, "邪能·耐力增强", "邪能·畏缩"), (names.Count, names[0], names[^1]));
        // Emptying the returned list must not empty the one behind it, which the next call shows.
        names.Clear();
        Assert.Equal(33, Svc.GetWuRanCiTiaoNameList().Count);
    }
}
