/*
 * Checks passives that add damage to a hit, on the target itself, on its neighbours or on a
 * summon's master. The table covers procs that fit one pattern of roll, log, loss and cooldown,
 * and a second theory breaks one condition at a time. The remaining tests build special situations
 * by hand: passives that change each other, states that are spent, and damage over time settled at
 * once. Losses are compared as a unit letter followed by the health lost, so T8 means the target
 * lost 8.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The hit passives that deal more damage: extra blows, splashes on the target's neighbours and settlements.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitDamageTests
{
    /// <summary>
    /// These differ in their element alone. The last field is the number of targets, so a copy
    /// ending in 3 is no longer a single-target skill.
    /// </summary>
    private const string Fire = "技能|伤害|火|1", Ice = "技能|伤害|冰|1", Dark = "技能|伤害|暗|1";

    /// <summary>
    /// Log and loss can differ: 7.5 is written as it stands but costs 8 health. 生命之力 gives 100 at V
    /// 10 but 500 at V 100, which shows a ceiling. 石拳打击 queues two rolls to fire and one to miss,
    /// as the second is drawn after the first succeeds. The 冰火交融 rows expect a line but no lost
    /// health.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, skill, crit, firing rolls, log, losses, cooldown, rolls while cooling (null: none kept), missing rolls
        new object[] { "魔鬼切割", 7.5f, "", false, "20", "，因魔鬼切割对{T}造成了<color=red>7.5</color>点神圣伤", "T8", 1f, "1", "21" },
        new object[] { "生命之力", 10, "", false, "", "，因生命之力额外造成<color=blue>100</color>点伤害", "T100", 0f, null, null },
        new object[] { "生命之力", 100, "", false, "", "，因生命之力额外造成<color=blue>500</color>点伤害", "T500", 0f, null, null },
        new object[] { "山壁之拳", 30, "", false, "5", "，因触发山壁之拳对{T}造成<color=red>30</color>点物伤并且使其昏迷1秒", "T30", 1f, "1", "6" },
        new object[] { "石拳打击", 50, "", false, "50,100", "，因触发石拳打击对{T}造成<color=red>40</color>点物伤，同时附加昏迷状态", "T40", 3f, "1", "51" },
        new object[] { "野蛮冲撞", 50, "冲撞|伤害|物|1", false, "", "", "T50", 0f, null, null },
        new object[] { "烈焰爆弹", 50, "火焰吐息|伤害|火|1", true, "", "", "T50", 1f, "", null },
        new object[] { "暗影爆破", 50, "", true, "", "，因触发暗影爆破对{T}造成了<color=red>50</color>点暗伤", "T50", 0f, null, null },
        new object[] { "烈焰鞭笞", 50, Fire, false, "", "，因烈焰鞭笞对{N}造成了<color=red>20</color>点火伤", "N20", 3f, "", null },
        new object[] { "火球轰击", 50, "火球术|伤害|火|1", false, "", "，因火球轰击对{N}造成 <color=red>50</color> 火伤", "N50", 0f, null, null },
        new object[] { "岩石飞溅", 50, "", false, "20", "，因岩石飞溅对{N}造成 <color=red>50</color> 物伤", "N50", 0f, null, "21" },
        new object[] { "冰火交融", 50, Ice, false, "50", "，因冰火交融触发附加火伤", "", 0f, null, "51" },
        new object[] { "冰火交融", 50, Fire, false, "50", "，因冰火交融触发附加冰伤", "", 0f, null, "51" },
    };

    /// <summary>
    /// As in the state table, the columns go unchanged to a shared runner, so their order must
    /// match the parameters here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_damage_row_fires_on_its_roll_with_its_text(string key, float v, string skill, bool crit, string fire, string log,
        string losses, float cooldown, string cooling, string miss) =>
        RowChecks.HitRow(key, v, skill, crit, fire, log, losses, cooldown, cooling, miss);

    /// <summary>
    /// V is 100 and the expected log is empty, so a case fails if its condition is dropped. No
    /// rolls are queued for these cases.
    /// </summary>
    [Theory]
    [InlineData("山壁之拳", "", "")]           // the target must stand next to the attacker (no roll is drawn)
    [InlineData("石拳打击", Fire, "")]         // basic attacks only
    [InlineData("烈焰鞭笞", Ice, "")]
    [InlineData("冰火交融", "技能|伤害|冰|3", "")] // single-target skills only
    [InlineData("暗影爆破", "", "")]           // a crit is needed (none here)
    public void A_row_keeps_to_its_conditions(string key, string skill, string rolls)
    {
        using var s = new EffectScene();
        // The other cases keep the scene's starting positions; this one needs distance between
        // target and attacker.
        if (key == "山壁之拳") s.Move(s.T, 3, 3);
        s.With(key, 100);
        var sk = EffectScene.ParseSkill(skill);
        // Without a skill the hit is a physical basic attack; otherwise its damage type follows
        // the skill, so the two cannot disagree.
        Assert.Equal("", s.Hit(40, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(rolls)));
        Assert.Equal("", s.Losses());
    }

    /// <summary>
    /// Alone, the splash stops after a roll of 20, but with both rubble passives it still fires at
    /// 36 and misses at 37. Recovery takes 50% of the 50 splash damage, and the same 25 goes to
    /// both the bank and the shield.
    /// </summary>
    [Fact]
    public void Rock_splash_with_both_rubble_passives_fires_up_to_36_and_banks_its_recovery_as_shield()
    {
        using var s = new EffectScene();
        s.With("碎石回收", 50);
        s.With("碎石爆破", 1);
        s.With("岩石飞溅", 50);
        Assert.Equal(s.Fill("，因岩石飞溅对{N}造成 <color=red>50</color> 物伤，因碎石回收获得<color=blue>25</color>点护盾"), s.Hit(40, null, false, "物", 36));
        Assert.Equal(25, s.A.val_suishihuishoucunchu);
        Assert.Equal(25, s.A.currFireModel.HDun_curr);
        Assert.Equal("", s.Hit(40, null, false, "物", 37));
    }

    /// <summary>
    /// Moving S to 5,5 gives the target a second neighbour. The second entry follows an ASCII comma
    /// and leaves out the cause, unlike the full-width comma that opens the line, so tidying the
    /// punctuation would break the match.
    /// </summary>
    [Fact]
    public void Rock_splash_on_two_neighbours_lists_them_as_it_was_written()
    {
        using var s = new EffectScene();
        s.Move(s.S, 5, 5);
        s.With("岩石飞溅", 50);
        Assert.Equal(s.Fill("，因岩石飞溅对{N}造成 <color=red>50</color> 物伤,对{S}造成 <color=red>50</color> 物伤"), s.Hit(40, null, false, "物", 20));
    }

    /// <summary>
    /// The shield equals the blow, 120 each, and its text stands between the damage and the stun.
    /// The stun count of 1 shows that the shield branch still applies the state.
    /// </summary>
    [Fact]
    public void Stone_fist_with_the_earth_shield_doubles_the_blow_and_shields_it()
    {
        using var s = new EffectScene();
        s.With("土灵之盾", 1);
        s.With("石拳打击", 50);
        string log = s.Hit(120, null, false, "物", 50, 100);
        Assert.Equal(s.Fill("，因触发石拳打击对{T}造成<color=red>120</color>点物伤，因土灵之盾获得<color=blue>120</color>点护盾，同时附加昏迷状态"), log);
        Assert.Equal(120, s.A.currFireModel.HDun_curr);
        Assert.Equal(1, s.T.GetStateCountByStateType(Skill.StateType.昏迷));
    }

    /// <summary>
    /// The same hit is tried before and after the stun, so the state is the one thing that changes.
    /// The damage is V itself, 30, not a share of the 40 hit.
    /// </summary>
    [Fact]
    public void Stone_strike_needs_a_stunned_target()
    {
        using var s = new EffectScene();
        s.With("斩石之击", 30);
        Assert.Equal("", s.Hit(40));
        s.T.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 4, 0, "物", 99, "测试", "", null, true);
        Assert.Equal(s.Fill("，因斩石之击对{T}造成<color=red>30</color>点物伤"), s.Hit(40));
    }

    /// <summary>
    /// Half of the 40 hit goes to the master N, and the losses show that the summon loses nothing.
    /// The last step uses a master id that the test gives to no unit, which must end quietly with
    /// an empty log.
    /// </summary>
    [Fact]
    public void Seeing_the_truth_hurts_a_summon_s_master_never_a_plain_unit()
    {
        using var s = new EffectScene();
        s.With("窥破真象", 50);
        Assert.Equal("", s.Hit(40));
        s.T.currFireModel.HFromHeroId = s.N.HeroId;
        Assert.Equal(s.Fill("，因触发窥破真象对{N}造成<color=red>20</color>点真实伤害"), s.Hit(40));
        Assert.Equal("N20", s.Losses());
        s.T.currFireModel.HFromHeroId = 999;
        Assert.Equal("", s.Hit(40));
    }

    /// <summary>
    /// Without chill the passive neither hurts nor starts its cooldown, so a wasted attempt costs
    /// nothing. With chill, N loses 50 while the target loses its chill and no health.
    /// </summary>
    [Fact]
    public void The_bitter_wind_spends_the_target_s_chill_on_its_neighbours()
    {
        using var s = new EffectScene();
        s.With("寒冰·极寒之风", 50);
        var ice = EffectScene.ParseSkill(Ice);
        Assert.Equal("", s.Hit(40, ice, false, "冰"));
        Assert.Equal(0f, s.A.GetNeiZhiCD("寒冰·极寒之风"));
        s.T.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", 99, "测试", "", null, true);
        Assert.Equal(s.Fill("，因触发寒冰·极寒之风对{N}造成50点冰伤"), s.Hit(40, ice, false, "冰"));
        Assert.Equal("N50", s.Losses());
        Assert.Null(s.T.TryGetStateObjByName("寒冷", ""));
        Assert.Equal(1f, s.A.GetNeiZhiCD("寒冰·极寒之风"));
    }

    /// <summary>
    /// Adds the state straight to the list so that the seconds left can differ from the total of 8,
    /// as a settlement depends on what remains. A negative perTick is a loss.
    /// </summary>
    private static void Dot(one_hero_prefab u, string name, string type, float perTick, float secondsLeft)
    {
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = Skill.StateType.生命流失, StateName = name, ShangHaiType = type, StateVal = perTick,
            StateSeconds_tot = 8, StateSeconds_curr = secondsLeft, SDuiXiang = "敌方",
        });
    }

    /// <summary>
    /// Two burns of 10 with 6 and 3 seconds left hold 60 + 30 = 90, and half of that is 45. Both
    /// entries must go, otherwise the burns would keep ticking after being paid out.
    /// </summary>
    [Fact]
    public void The_frost_skull_settles_half_of_every_burn_left()
    {
        using var s = new EffectScene();
        s.With("冰霜之颅", 1);
        var ice = EffectScene.ParseSkill(Ice);
        Assert.Equal("", s.Hit(40, ice, false, "冰"));
        Dot(s.T, "燃烧", "火", -10, 6);
        Dot(s.T, "燃烧", "火", -10, 3);
        Assert.Equal(s.Fill("，因冰霜之颅触发了燃烧状态结算，对{T}造成<color=red>45</color>点火伤"), s.Hit(40, ice, false, "冰"));
        Assert.Equal("T45", s.Losses());
        Assert.DoesNotContain(s.T.currFireModel.HList_stat, st => st.StateName == "燃烧");
    }

    /// <summary>
    /// A loss of 2000 with 8 seconds left is far above the cap. Health is raised to 100000 so that
    /// the full 5000 can show. The first hit, outside void form, must leave the bleed in place for
    /// the second to settle.
    /// </summary>
    [Fact]
    public void Void_death_settles_the_shadow_bleeds_in_void_form_capped_at_5000()
    {
        using var s = new EffectScene();
        s.With("暗影·暗言术灭", 1);
        var dark = EffectScene.ParseSkill(Dark);
        Dot(s.T, "腐蚀", "暗", -2000, 8);
        Assert.Equal("", s.Hit(40, dark, false, "暗"));
        s.A.AddState_Other("虚空形态", 8, 0, s.A.HeroId, "虚空形态", 1, "", null);
        s.T.currFireModel.HXue_curr = 100000;
        string log = s.Hit(40, dark, false, "暗");
        Assert.StartsWith(s.Fill("，因暗影·暗言术灭结算了{T}身上的暗伤类失血状态造成<color=red>5000</color>点伤害"), log);
        Assert.Equal(95000, s.T.currFireModel.HXue_curr);
        Assert.DoesNotContain(s.T.currFireModel.HList_stat, st => st.StateName == "腐蚀");
    }

    /// <summary>
    /// The ice hit banks the frost skull's own value, 12. For the fire hit, the skill that hits and
    /// the skill in the attacker's list are separate objects with the same name, and the listed one
    /// has its cooldown cut from 6 to 3.
    /// </summary>
    [Fact]
    public void Fire_and_ice_banks_crit_with_the_frost_skull_and_halves_the_fire_skill_s_cooldown_with_the_flame_skull()
    {
        using var s = new EffectScene();
        s.With("冰霜之颅", 12);
        s.With("烈焰之颅", 1);
        s.With("冰火交融", 100);
        s.Hit(40, EffectScene.ParseSkill(Ice), false, "冰", 1);
        Assert.Equal(12f, s.A.val_bingshuangzhilu_baoji);
        var fire = EffectScene.ParseSkill(Fire);
        var own = EffectScene.ParseSkill(Fire);
        own.STime_CD_curr = 6;
        s.A.currFireModel.List_ZhuDong.Add(own);
        s.Hit(40, fire, false, "火", 1);
        Assert.Equal(3f, own.STime_CD_curr);
    }
}
