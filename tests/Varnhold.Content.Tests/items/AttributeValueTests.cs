/*
 * Checks how an attribute value comes about and how it is stored: a rule gives a maximum, a roll
 * picks a value below it, and writing applies the sort, hand and armour factors to the piece's
 * bonus record, which is then read back as a dictionary. ScriptedRolls feeds the catalogue's
 * random source for as long as it is open, so it must be created before the call and disposed
 * after it. That source is shared, so the class joins a test collection, whose tests xUnit does
 * not run in parallel.
 */
namespace Varnhold.Content.Tests.Items;

[Collection(GoodsRandomCollection.Name)]
public class AttributeValueTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    /// <summary>
    /// Rows one and three differ only in sort: the lower 副手 rule brings the maximum from 71 down to
    /// 22. Rows two and five differ only in strength, where −5 takes 4 down to 2.
    /// </summary>
    [Theory]
    // rule, sort, item level, grade, difficulty, strength, bonus, maximum
    [InlineData("物伤", "武器", 40, 4, 5, 0, 3, 71)]
    [InlineData("耐力", "饰品", 1, 1, 1, 0, 0, 4)]
    [InlineData("物伤", "副手", 40, 4, 5, 0, 3, 22)]
    [InlineData("护甲", "帽子", 60, 5, 9, 0, 10, 187)]
    [InlineData("耐力", "饰品", 1, 1, 1, -5, 0, 2)]
    [InlineData("格挡概率", "副手", 1, 1, 1, 0, 0, 1)]
    public void Maximum_value_follows_the_grade_multiplier(string name, string sort, int level, int grade, int nanDu, int qiangdu, int jipin, int expected)
    {
        var rule = Catalogue.CreateZhuangBeiShuXingModelByName(name, sort);
        Assert.Equal(expected, Catalogue.GetMaxZhuangBeiShuXingByTiaoJian(rule, level, grade, nanDu, qiangdu, jipin));
    }

    /// <summary>
    /// With a maximum of 71 the lower bound is four fifths of it, 56.8, rounded to 57. A scripted
    /// 57 is therefore accepted, while 72 lies outside the range and throws. Asking for the maximum
    /// only returns 71 without drawing a roll.
    /// </summary>
    [Fact]
    public void Value_roll_lies_between_four_fifths_and_the_maximum()
    {
        var rule = Catalogue.CreateZhuangBeiShuXingModelByName("物伤", "武器");
        using (var rolls = new ScriptedRolls(57))
            Assert.Equal(57, Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(rule, 40, 4, 5, 0, 3, false));
        using (var rolls = new ScriptedRolls(72))
            Assert.Throws<InvalidOperationException>(() => Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(rule, 40, 4, 5, 0, 3, false));
        using (var rolls = new ScriptedRolls())
        {
            Assert.Equal(71, Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(rule, 40, 4, 5, 0, 3, true));
            Assert.Equal(0, rolls.Source.Consumed);
        }
        // The stamina rule at level 1 rolls 3 or 4.
        var stamina = Catalogue.CreateZhuangBeiShuXingModelByName("耐力", "");
        using (var rolls = new ScriptedRolls(3))
            Assert.Equal(3, Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(stamina, 1, 1, 1, 0, 0, false));
    }

    [Fact]
    public void A_maximum_below_one_still_rolls_between_its_bounds()
    {
        // A strongly negative strength drives the maximum under the lower bound of 1; the roll is taken between the two.
        var rule = Catalogue.CreateZhuangBeiShuXingModelByName("格挡概率", "副手");
        int max = Catalogue.GetMaxZhuangBeiShuXingByTiaoJian(rule, 1, 1, 1, -20, 0);
        // Guards the premise: with a maximum of 1 or more the bounds would not be reversed and the
        // roll below would prove nothing.
        Assert.True(max < 1);
        using var rolls = new ScriptedRolls(max);
        Assert.Equal(max, Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(rule, 1, 1, 1, -20, 0, false));
    }

    /// <summary>
    /// Type counts for 武器, where a bow gets 0.9 and a sword 1.1. An unlisted sort such as 材料 falls
    /// back to 1.
    /// </summary>
    [Theory]
    [InlineData("武器", "弓", 0.9f)]
    [InlineData("武器", "剑", 1.1f)]
    [InlineData("副手", "盾", 0.7f)]
    [InlineData("饰品", "", 0.8f)]
    [InlineData("马匹", "", 0.8f)]
    [InlineData("靴子", "布甲", 0.85f)]
    [InlineData("帽子", "板甲", 0.85f)]
    [InlineData("护具", "板甲", 1f)]
    [InlineData("材料", "矿物", 1f)]
    public void Sort_factors(string sort, string type, float factor) =>
        Assert.Equal(factor, Catalogue.GetShuXingJiaChengXiShuBySortAndType(sort, type));

    /// <summary>
    /// Hand 1 multiplies ordinary attributes by 1.5 and weapon damage by 2: 70 becomes 105 and 99
    /// becomes 198. Results are rounded, with halves going to the even number, so 35 × 1.5 = 52.5
    /// is stored as 52, while 86 × 1.8 = 154.8 on plate is stored as 155. A fixed value skips the
    /// armour factor, which is why 120 stays 120.
    /// </summary>
    [Theory]
    // template, hand, name, value, fixed, field value stored
    [InlineData("制式长柄5", 1, "耐力", 70, false, 105)]
    [InlineData("制式长柄5", 1, "攻强", 35, false, 52)]
    [InlineData("制式长柄5", 1, "物伤", 99, false, 198)]
    [InlineData("制式长剑5", 0, "物伤", 99, false, 99)]
    [InlineData("制式棱帽5", 0, "护甲", 86, false, 155)]
    [InlineData("制式棱帽5", 0, "护甲", 120, true, 120)]
    [InlineData("制式布甲5", 0, "敏捷", 20, false, 21)]
    [InlineData("制式锁甲5", 0, "耐力", 50, false, 60)]
    [InlineData("制式饰品5", 0, "移动速度", 15, false, 15)]
    public void Writing_one_value_applies_hand_and_armour_rules(string template, int hand, string name, int value, bool isFix, int stored)
    {
        var piece = TestEquipment.Make(template, buWei: hand);
        Catalogue.YingYongZhuangBeiShuXing(piece, name, value, isFix);
        Assert.Equal(stored, (int)Catalogue.GetZhuangBeiShuXingDicList(piece)[name]);
    }

    [Fact]
    public void Unknown_names_change_nothing()
    {
        var piece = TestEquipment.Make("制式棱帽5");
        Catalogue.YingYongZhuangBeiShuXing(piece, "攻击流血", 50, false);
        Catalogue.YingYongZhuangBeiShuXing(piece, null, 50, false);
        Assert.Empty(Catalogue.GetZhuangBeiShuXingDicList(piece));
    }

    [Fact]
    public void Applying_to_a_weapon_writes_hand_speed_and_damage_first()
    {
        var sword = TestEquipment.Make("制式长剑5");
        var weapon = new GoodsService.WuQiCanShu { BuWei = 0, GongSu = 2.5f, ShangHaiType = "物" };
        // The order is part of the check: 71 is drawn for the weapon damage and 30 for 攻强, so
        // swapping the two steps would change both stored values.
        using var rolls = new ScriptedRolls(71, 30);
        Catalogue.YingYongZhuangBeiShuXing(sword, TestEquipment.Dic(("攻强", 0f)), weapon, false);
        var bonus = sword.GZhuangBeiMsg.GFuJiaShuXing;
        Assert.Equal((0, 2.5f, 99), (sword.GZhuangBeiMsg.GBuWei, bonus.HSuDu_gongji, bonus.HGong_wu));
        Assert.Equal(33, bonus.HGongQiang); // Convert(1.11 × 30)
        Assert.Equal((1, 1.11f, 0.01f), (bonus.GenMeta.Ver, bonus.GenMeta.MetaXishu, bonus.GenMeta.WuQiXishu));

        var twoHanded = TestEquipment.Make("制式长剑5");
        using (new ScriptedRolls(71))
            Catalogue.YingYongZhuangBeiShuXing(twoHanded, TestEquipment.Dic(), new GoodsService.WuQiCanShu { BuWei = 1, GongSu = 2.9f, ShangHaiType = "物" }, false);
        // The same roll of 71 gives 99 at speed 2.5 and 228 here. Both fit roll × 1.11 × speed ÷
        // 2: 98.5 rounds to 99, and 114.3 rounds to 114 before hand 1 doubles it.
        Assert.Equal(228, twoHanded.GZhuangBeiMsg.GFuJiaShuXing.HGong_wu);
        // Weapon damage alone leaves no generation record; it takes an attribute from the
        // dictionary, and this one is empty.
        Assert.Null(twoHanded.GZhuangBeiMsg.GFuJiaShuXing.GenMeta);
    }

    /// <summary>
    /// An empty damage school or missing weapon parameters stop the whole write for a weapon: 力量
    /// keeps its 7 although the dictionary names it, hand and speed stay at 0, and no roll is
    /// drawn.
    /// </summary>
    [Fact]
    public void A_weapon_without_a_damage_school_keeps_its_values()
    {
        var sword = TestEquipment.Make("制式长剑5");
        sword.GZhuangBeiMsg.GFuJiaShuXing.HLiLiang = 7;
        using var rolls = new ScriptedRolls();
        Catalogue.YingYongZhuangBeiShuXing(sword, TestEquipment.Dic(("力量", 0f)), new GoodsService.WuQiCanShu { BuWei = 1, GongSu = 2f, ShangHaiType = "" }, false);
        Catalogue.YingYongZhuangBeiShuXing(sword, TestEquipment.Dic(("力量", 0f)), null, false);
        Assert.Equal((7, 0, 0f), (sword.GZhuangBeiMsg.GFuJiaShuXing.HLiLiang, sword.GZhuangBeiMsg.GBuWei, sword.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_gongji));
        Assert.Equal(0, rolls.Source.Consumed);
    }

    /// <summary>
    /// The extra factor is added to the sort factor after clamping. For a helmet 0 is raised to
    /// 0.01, giving 0.85 + 0.01 = 0.86, and 5 is cut to 2, giving 2.85.
    /// </summary>
    [Fact]
    public void Extra_factors_are_clamped_and_the_generation_record_is_written_once()
    {
        var helmet = TestEquipment.Make("制式棱帽5");
        using (new ScriptedRolls(100, 25))
            Catalogue.YingYongZhuangBeiShuXing(helmet, TestEquipment.Dic(("护甲", 0f), ("耐力", 5f)), null, false);
        var bonus = helmet.GZhuangBeiMsg.GFuJiaShuXing;
        Assert.Equal(155, bonus.HHuJia);                       // Convert(0.86 × 100) = 86, then × 1.8 on plate
        Assert.Equal(96, bonus.HNaiLi);                        // factor clamped to 2: Convert(2.85 × 25) = 71, then × 1.35
        Assert.Equal((1, 0.86f, 0f), (bonus.GenMeta.Ver, bonus.GenMeta.MetaXishu, bonus.GenMeta.WuQiXishu));

        using (new ScriptedRolls(90))
            Catalogue.YingYongZhuangBeiShuXing(helmet, TestEquipment.Dic(("护甲", 1f)), null, false);
        // The second call works with a larger factor, yet the record still holds the 0.86 of the
        // first attribute written.
        Assert.Equal(0.86f, bonus.GenMeta.MetaXishu);

        var fresh = TestEquipment.Make("制式棱帽5");
        Catalogue.YingYongZhuangBeiShuXing(fresh, TestEquipment.Dic(("护甲", 0f)), null, true);
        // With the last argument true, values are written but no generation record is made.
        Assert.Null(fresh.GZhuangBeiMsg.GFuJiaShuXing.GenMeta);
    }

    [Fact]
    public void Reading_back_lists_positive_values_in_field_order()
    {
        var shield = TestEquipment.Make("制式轻盾5");
        var bonus = shield.GZhuangBeiMsg.GFuJiaShuXing;
        // Set in the reverse of the expected order, so the result shows that reading follows the
        // field order. The negative 耐力 is left out, and so is attack speed, which is not one of
        // the named attributes.
        bonus.HGeDang_val = 12;
        bonus.HHuJia = 45;
        bonus.HNaiLi = -3;
        bonus.HSuDu_gongji = 2f;
        var dic = Catalogue.GetZhuangBeiShuXingDicList(shield);
        Assert.Equal(new[] { "护甲", "格挡值" }, dic.Keys);
        Assert.Equal(new[] { 45f, 12f }, dic.Values);
    }
}
