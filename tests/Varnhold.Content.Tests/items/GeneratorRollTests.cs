/*
 * Pins the single random decisions a piece of equipment is built from: quality bonus, number of
 * affixes, passive level, weapon hand, speed and damage school, plus two rules without chance,
 * effective difficulty and where block attributes may appear. ScriptedRolls supplies the draws in
 * the order the catalogue asks for them, and checking Remaining or Consumed proves how many were
 * taken. An extra or missing draw would shift the later rolls of a whole piece.
 */
namespace Varnhold.Content.Tests.Items;

[Collection(GoodsRandomCollection.Name)]
public class GeneratorRollTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    /// <summary>
    /// Thresholds belong to the higher bonus: 900 gives 6 and 899 gives 5, 100 gives 1 and 99 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 10)]
    [InlineData(999, 9)]
    [InlineData(997, 9)]
    [InlineData(996, 8)]
    [InlineData(950, 7)]
    [InlineData(900, 6)]
    [InlineData(899, 5)]
    [InlineData(650, 4)]
    [InlineData(450, 3)]
    [InlineData(250, 2)]
    [InlineData(100, 1)]
    [InlineData(99, 0)]
    [InlineData(1, 0)]
    public void Quality_bonus_by_roll(int roll, int bonus)
    {
        using var rolls = new ScriptedRolls(roll);
        Assert.Equal(bonus, Catalogue.GetZhuangBeiJiPinValueBySuiJi());
    }

    /// <summary>
    /// Here a low roll is the good one: at grade 3 a roll up to 200 gives two affixes and 201 gives
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1)]
    [InlineData(0, 301, 0)]
    [InlineData(1, 300, 1)]
    [InlineData(1, 301, 0)]
    [InlineData(2, 600, 1)]
    [InlineData(2, 601, 0)]
    [InlineData(3, 200, 2)]
    [InlineData(3, 201, 1)]
    [InlineData(4, 80, 3)]
    [InlineData(4, 81, 2)]
    [InlineData(5, 5, 4)]
    [InlineData(6, 400, 3)]
    [InlineData(6, 401, 2)]
    public void Affix_count_by_grade_and_roll(int grade, int roll, int count)
    {
        using var rolls = new ScriptedRolls(roll);
        int got = Catalogue.GetCiZhuiCountBySuiJi(grade);
        // Grade 0 expects no affixes whatever the roll, so the count in its rows is not used.
        Assert.Equal(grade <= 0 ? 0 : count, got);
    }

    /// <summary>
    /// The first draw is a value between four fifths of a maximum and that maximum, in hundredths
    /// of a level; the second decides the remainder. At level 35 and grade 4 the base is 4: 120
    /// adds one level and leaves 20, so a second roll of 20 gives 6 and 21 gives 5. Asking for the
    /// maximum skips the first draw.
    /// </summary>
    [Theory]
    // item level, grade, bonus, difficulty, strength, maximum only, rolls, level
    [InlineData(35, 4, 3, 5, 0, false, new double[] { 120, 21 }, 5)]
    [InlineData(35, 4, 3, 5, 0, false, new double[] { 120, 20 }, 6)]
    [InlineData(35, 4, 3, 5, 0, false, new double[] { 96, 97 }, 4)]
    [InlineData(1, 1, 0, 1, 0, false, new double[] { 0, 1 }, 1)]
    [InlineData(35, 4, 3, 5, 0, true, new double[] { 1 }, 6)]
    [InlineData(35, 4, 3, 5, -1, false, new double[] { 60, 50 }, 5)]
    [InlineData(35, 4, 3, 5, -1, false, new double[] { 48, 49 }, 4)]
    public void Passive_level_formula(int level, int grade, int jipin, int nanDu, int qiangdu, bool maxOnly, double[] script, int expected)
    {
        using var rolls = new ScriptedRolls(script);
        // The call takes the bonus after difficulty and strength, whereas the rows list it before
        // them.
        Assert.Equal(expected, Catalogue.GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(level, grade, nanDu, qiangdu, jipin, maxOnly));
        Assert.Equal(0, rolls.Source.Remaining);
    }

    [Fact]
    public void A_negative_level_range_is_rolled_between_its_bounds()
    {
        // Strength −3 gives a = −60 and a "lower" bound of −48: the roll is taken over −60 to −48, not refused.
        using var rolls = new ScriptedRolls(-60, 1);
        // A negative value adds nothing, so even the best second roll of 1 leaves the base level
        // of 4.
        Assert.Equal(4, Catalogue.GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(35, 4, 5, -3, 3, false));
    }

    /// <summary>
    /// Bow, staff, polearm and fist weapons have a set hand and draw only the speed; the others
    /// draw the hand first. The speed roll is in hundredths, so 320 means 3.2, and the speed call
    /// needs the hand just obtained.
    /// </summary>
    [Theory]
    // type, hand rolls, hand, speed roll, speed
    [InlineData("弓", new double[0], 1, 320, 3.2f)]
    [InlineData("法杖", new double[0], 1, 240, 2.4f)]
    [InlineData("长柄", new double[0], 1, 310, 3.1f)]
    [InlineData("拳套", new double[0], 0, 204, 2.04f)]
    [InlineData("剑", new double[] { 3 }, 3, 152, 1.52f)]
    [InlineData("剑", new double[] { 1 }, 1, 290, 2.9f)]
    [InlineData("锤", new double[] { 1 }, 2, 255, 2.55f)]
    [InlineData("斧", new double[] { 2 }, 2, 208, 2.08f)]
    [InlineData("匕首", new double[] { 2 }, 3, 180, 1.8f)]
    public void Weapon_hand_and_speed_by_type(string type, double[] handRolls, int hand, int speedRoll, float speed)
    {
        using var rolls = new ScriptedRolls(handRolls.Append(speedRoll).ToArray());
        int gotHand = Catalogue.GetWuQiBuWeiBySuiJi(type);
        Assert.Equal(hand, gotHand);
        Assert.Equal(speed, Catalogue.GetWuQiGongSuBySuiJi(type, gotHand));
        Assert.Equal(0, rolls.Source.Remaining);
    }

    /// <summary>
    /// One roll is compared with running totals of the type's weights, so on a bow 80 still falls
    /// to 奥 and 81 to 自然.
    /// </summary>
    [Theory]
    [InlineData("弓", 70, "火")]
    [InlineData("弓", 80, "奥")]
    [InlineData("弓", 81, "自然")]
    [InlineData("剑", 100, "神圣")]
    [InlineData("法杖", 1, "冰")]
    [InlineData("拳套", 97, "物")]
    [InlineData("盾", 50, "物")]
    [InlineData("锤", 71, "神圣")]
    public void Damage_school_by_weight(string type, int roll, string school)
    {
        using var rolls = new ScriptedRolls(roll);
        Assert.Equal(school, Catalogue.GetWuQiShangHaiTypeBySuiJi(type));
        Assert.Equal(1, rolls.Source.Consumed);
    }

    /// <summary>
    /// A level of 0 means none is given: the difficulty counts, held between 1 and 9, so 12 becomes
    /// 9. Any other level replaces it and may exceed 9, but −3 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 9)]
    [InlineData(12, 15, 15)]
    [InlineData(0, 0, 1)]
    [InlineData(5, -3, 1)]
    [InlineData(3, 11, 11)]
    public void Effective_difficulty(int nanDu, int level, int expected) =>
        Assert.Equal(expected, Goods_BaseService.EffectiveNanDu(nanDu, level));

    /// <summary>
    /// For 副手 the type decides, a shield yes and a wand no, while a helmet qualifies even in cloth.
    /// Other attributes are not restricted.
    /// </summary>
    [Theory]
    [InlineData("格挡概率", "护具", "板甲", true)]
    [InlineData("格挡值", "帽子", "布甲", true)]
    [InlineData("格挡值", "副手", "盾", true)]
    [InlineData("格挡值", "副手", "魔杖", false)]
    [InlineData("格挡概率", "武器", "剑", false)]
    [InlineData("格挡概率", "靴子", "板甲", false)]
    [InlineData("格挡概率", "饰品", "", false)]
    [InlineData("耐力", "饰品", "", true)]
    public void Block_attributes_only_on_helmets_armour_and_shields(string name, string sort, string type, bool allowed) =>
        Assert.Equal(allowed, Goods_BaseService.IsGeDangShuXingAllowed(name, sort, type));
}
