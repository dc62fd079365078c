/*
 * Tests the two factory methods that stage building rests on: one turns an underscore-separated
 * monster string and its figures into a group, the other makes a drop rule with an exchange price.
 * Both are called directly on the shared service instance, without building a stage.
 */
namespace Varnhold.Content.Tests.Dungeons;

public class LevelFactoryTests
{
    private static GuanQia_BaseService Catalogue => GuanQia_BaseService.Instance;

    [Fact]
    public void Group_with_image_key_copies_every_argument()
    {
        // The numbers after the string are, in order, HLevel 6, HPinZhi 3, HCount 1, HJiaCheng 0
        // and HGuaiWuType 0; the expected tuple lists them in another order.
        var g = Catalogue.CreateHeroFenBuModel_putong("狗头人战士_金牙_狗头人163", 6, 3, 1, 0f, 0);
        Assert.Equal(("狗头人战士", "金牙", "狗头人163", 3, 1, 6, 0f, 0), (g.HName_Base, g.HName, g.HImg_no, g.HPinZhi, g.HCount, g.HLevel, g.HJiaCheng, g.HGuaiWuType));
        Assert.Equal(("", ""), (g.HSkillNameStr_BeiDong, g.HSkillNameStr_ZhuDong));
        Assert.Null(g.GuanQiaDiaoLuoList);
        Assert.Null(g.HDialog_str);
        Assert.Null(g.HSkillZhuDong_one);
    }

    /// <summary>
    /// A missing third part and an empty one after a trailing underscore must both lead to the
    /// template's face.
    /// </summary>
    [Theory]
    [InlineData("雪人_雪人跟随者")]
    [InlineData("雪人_雪人跟随者_")]
    public void Group_without_image_key_takes_the_template_face(string str)
    {
        var face = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("雪人").HImg_face;
        Assert.Equal(face, Catalogue.CreateHeroFenBuModel_putong(str, 10, 2, 2, 0.5f, 1).HImg_no);
    }

    [Fact]
    public void Group_reads_only_three_parts()
    {
        var g = Catalogue.CreateHeroFenBuModel_putong("兽人战士_火印步兵_人型9871_多余", 58, 3, 1, 0.5f, 1);
        Assert.Equal(("兽人战士", "火印步兵", "人型9871"), (g.HName_Base, g.HName, g.HImg_no));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("雪人")]
    public void Malformed_group_string_is_refused_with_a_message(string str) =>
        Assert.ThrowsAny<ArgumentException>(() => Catalogue.CreateHeroFenBuModel_putong(str, 1, 1, 1, 0f, 0));

    /// <summary>
    /// A nonzero fix is the price itself. With fix 0 the prices fit 100 / chance in whole numbers,
    /// times 5: chance 15 gives 6 * 5 = 30, chance 101 gives 0, and chance 0 must give 0 rather
    /// than fail on the division.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 30)]
    [InlineData(1, 100, 100)]
    [InlineData(0, 0, 0)]
    [InlineData(13, 1, 1)]
    [InlineData(1, 0, 500)]
    [InlineData(3, 0, 165)]
    [InlineData(7, 0, 70)]
    [InlineData(9, 0, 55)]
    [InlineData(100, 0, 5)]
    [InlineData(101, 0, 0)]
    public void Drop_rule_price_is_derived_or_fixed(int chance, int fix, int price)
    {
        var d = Catalogue.CreateDiaoLuoModelByTiaoJian("鬼雾项链", chance, 2, fix, "套装_2");
        Assert.Equal(("鬼雾项链", chance, 2, "套装_2", price), (d.DName, d.DGaiLv, d.DNanDu_min, d.DGaiLv_HuChi, d.DJiFen_duihuan));
        Assert.Null(d.DHeroName);
        Assert.Null(d.DGObj);
    }
}
