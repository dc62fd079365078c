/*
 * Builds heroes by hand, turns them into battle models with CreateFireModelByHeroObj and checks
 * the figures a fight would start from: health, weapons, skill order, role and passives. Warrior,
 * Weapon, P and A make the parts, and a test changes them before the model is built, since the
 * model takes its values at that moment. The exploration state is shared by the process, and only
 * the set bonus test fills it.
 */
using Varnhold.Client.Tests.Heroes;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Battle models from hand-made heroes. The exploration state is process-wide, so these take turns with the client tests.</summary>
[Collection(ClientDatabase.Name)]
public class FireModelTests : IDisposable
{
    private static FireModelManager M => FireModelManager.Instance;

    /// <summary>
    /// xunit makes a new instance for each test case, so the exploration is cleared before and
    /// after every one; a state left over could decide who gets a set bonus.
    /// </summary>
    public FireModelTests() => SessionState.Instance.currTanSuoObj = null;

    public void Dispose() => SessionState.Instance.currTanSuoObj = null;

    /// <summary>
    /// A non-zero third argument marks the passive as disabled, which keeps it out of the model.
    /// </summary>
    private static Skill.Skill_BeiDong P(string name, float value, int disabled = 0) => new() { SName = name, SValue = value, SIsJinYong = disabled, SType = "加成" };

    private static Skill.Skill_ZhuDong A(string name, int priority) => new() { Id = MyTool.CreateNewId(), SName = name, SYouXianJi = priority };

    /// <summary>
    /// Health is 100 plus 1 extra, and speed 1 leaves weapon intervals as they are. The skill lists
    /// are fresh for each hero, so a test may add to them.
    /// </summary>
    private static Hero Warrior(string zhiYe = "战士", int kind = 0, params Skill.Skill_BeiDong[] passives) => new()
    {
        Id = MyTool.CreateNewId(), HZhiYe = zhiYe, HLevel = 10, HPinJie = 1, HGuaiWuType = kind, HZiZhi_sudu = 1,
        HShuXingObj = new Hero.HShuXing { HXue = 100, HLan = 50 }, HShuXingObj_EWai = new Hero.HShuXing { HXue = 1 },
        HSkillList_BeiDong = passives.ToList(), HSkillList_ZhuDong = new(),
    };

    /// <summary>
    /// Hand 1 is the main hand and 2 the off hand; the interval of 2 seconds is the base for the
    /// speed tests.
    /// </summary>
    private static Goods Weapon(string type, int hand, int twoHanded = 0) =>
        HeroTestData.Item("武器", type, hand, twoHanded, new Hero.HShuXing { HGong_wu = 100, HSuDu_gongji = 2f });

    /// <summary>
    /// Half of 101 is 50.5 and goes down to 50, while 30 % of 105 is 31.5 and goes up to 32: both
    /// land on the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 50, 50)]
    [InlineData(105, 0, 30, 32)]
    public void Entry_health_rounds_halves_to_even(int xue, int extra, int percent, int expected)
    {
        var h = Warrior();
        h.HShuXingObj.HXue = xue;
        h.HShuXingObj_EWai.HXue = extra;
        var m = M.CreateFireModelByHeroObj(h, "我", percent, 0);
        Assert.Equal((expected, 0, 100), (m.HXue_curr, m.HLan_curr, m.HNengLiang_curr));
        // The model holds a hero object of its own, not the one passed in.
        Assert.NotSame(h, m.HObj);
        Assert.Null(M.CreateFireModelByHeroObj(null, "我", 100, 100));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_off_hand_beside_a_two_handed_weapon_needs_titans_grip(bool grip, bool hasOff)
    {
        var h = Warrior();
        if (grip) h.HSkillList_BeiDong.Add(P("狂暴·泰坦之握", 1));
        h.HZhuangBeiList = new() { Weapon("斧", 1, twoHanded: 1), Weapon("剑", 2) };
        var m = M.CreateFireModelByHeroObj(h, "我", 100, 100);
        Assert.Equal("斧", m.WuQi_zhu.WuQiType);
        Assert.Equal(hasOff, m.WuQi_fu != null);
    }

    /// <summary>
    /// Haste of 120 counts as 80, so 2 s × 0.2 = 0.4. Speed 0.5 lengthens the interval by half, to
    /// 3, and does not double it to 4.
    /// </summary>
    [Theory]
    [InlineData("武器·急速", 120f, 1f, 0.4f)]
    [InlineData("武器·急速", 0f, 0.5f, 3f)]
    [InlineData("专注投弹", 1f, 1f, 2f)]
    public void Haste_is_capped_at_eighty_and_slow_units_swing_slower(string passive, float value, float sudu, float interval)
    {
        var h = Warrior(passives: P(passive, value));
        h.HZiZhi_sudu = sudu;
        h.HZhuangBeiList = new() { Weapon("剑", 1) };
        var m = M.CreateFireModelByHeroObj(h, "敌", 100, 100);
        Assert.Equal(interval, m.WuQi_zhu.GongSu, 4);
    }

    [Fact]
    public void Dual_wield_mastery_quickens_two_different_weapons_without_haste()
    {
        var h = Warrior("盗贼", 0, P("狂暴·双持专精", 20));
        h.HZhuangBeiList = new() { Weapon("剑", 1), Weapon("匕首", 2) };
        var m = M.CreateFireModelByHeroObj(h, "敌", 100, 100);
        // Mastery of 20 takes a fifth off both weapons: 2 × 0.8 = 1.6.
        Assert.Equal((1.6f, 1.6f), (m.WuQi_zhu.GongSu, m.WuQi_fu.GongSu));
    }

    [Fact]
    public void Crossbow_replaces_the_damage_bonus_and_an_axe_gains_more_from_mastery()
    {
        var h = Warrior(passives: [P("台式弩机", 30), P("武器·武器专精", 10)]);
        h.HZhuangBeiList = new() { Weapon("弩", 1) };
        var m = M.CreateFireModelByHeroObj(h, "敌", 100, 100);
        // The top of 130 is 100 × 1.3, so the 30 stands alone; with the mastery's 10 added it
        // would be 140. The interval falls from 2 to 1.
        Assert.Equal((104, 130, 6, 1f), (m.WuQi_zhu.Val_min, m.WuQi_zhu.Val_max, m.WuQi_zhu.JuLi_max, m.WuQi_zhu.GongSu));

        var axe = Warrior(passives: P("武器·武器专精", 10));
        axe.HZhuangBeiList = new() { Weapon("斧", 1) };
        var w = M.CreateFireModelByHeroObj(axe, "敌", 100, 100).WuQi_zhu;
        Assert.Equal((104, 110), (w.Val_min, w.Val_max));
    }

    [Fact]
    public void The_saved_order_comes_first_and_the_rest_follows_by_priority()
    {
        var h = Warrior();
        var a1 = A("A", 1);
        var a2 = A("A", 2);
        var c = A("C", 3);
        // The list holds a2 before a1, so the expected order cannot come from the list itself.
        h.HSkillList_ZhuDong = new() { c, a2, a1 };
        // "B" matches no skill and the empty entry is passed over, while " A" matches despite its
        // space. The first A takes the lower priority number, the second the next, and C, not
        // named, follows.
        h.HSkillOrderStr = "B, A,,A";
        var m = M.CreateFireModelByHeroObj(h, "我", 100, 100);
        Assert.Equal(new[] { a1.Id, a2.Id, c.Id }, m.List_ZhuDong.Select(z => z.Id));
    }

    /// <summary>
    /// The warrior carries the protection mastery but no equipment, and so counts as a damage
    /// dealer.
    /// </summary>
    [Theory]
    [InlineData("德鲁伊", "野性·野性专精", "巨熊形态", HeroRoleType.坦克)]
    [InlineData("牧师", "戒律·戒律专精", "", HeroRoleType.治疗)]
    [InlineData("战士", "防护·防护专精", "", HeroRoleType.输出)]
    public void Roles_follow_specialisation_shield_and_form(string zhiYe, string mastery, string active, HeroRoleType role)
    {
        var h = Warrior(zhiYe, 0, P(mastery, 1));
        if (active != "") h.HSkillList_ZhuDong.Add(A(active, 1));
        Assert.Equal(role, M.CreateFireModelByHeroObj(h, "敌", 100, 100).FRole);

        // With the mastery disabled the role falls back to 输出 in all three rows, and the passive
        // is missing from the model's dictionary.
        var off = Warrior(zhiYe, 0, P(mastery, 1, disabled: 1));
        var m = M.CreateFireModelByHeroObj(off, "敌", 100, 100);
        Assert.Equal(HeroRoleType.输出, m.FRole);
        Assert.False(m.FDicList_BeiDong.ContainsKey(mastery));
    }

    [Fact]
    public void A_set_bonus_stays_with_the_first_hero_of_the_side_built_in_an_exploration()
    {
        SessionState.Instance.currTanSuoObj = TanSuoRules.NewState();
        var first = Warrior(kind: 6, passives: P("龙鳞·套", 5));
        var second = Warrior(kind: 6, passives: P("龙鳞·套", 5));
        Assert.True(M.CreateFireModelByHeroObj(first, "我", 100, 100).FDicList_BeiDong.ContainsKey("龙鳞·套"));
        Assert.False(M.CreateFireModelByHeroObj(second, "我", 100, 100).FDicList_BeiDong.ContainsKey("龙鳞·套"));
        // Building the first hero again keeps the bonus, so the claim belongs to the hero and not
        // to one build. The other side has its own claim, which is why the second hero gets the
        // bonus there.
        Assert.True(M.CreateFireModelByHeroObj(first, "我", 100, 100).FDicList_BeiDong.ContainsKey("龙鳞·套"));
        Assert.True(M.CreateFireModelByHeroObj(second, "敌", 100, 100).FDicList_BeiDong.ContainsKey("龙鳞·套"));
    }
}
