namespace Varnhold.Content.Tests.Trade;

/// <summary>Where a recipe's materials come from, and which church recipe a newcomer can finish before any profession.</summary>
public class VendorSupplyTests
{
    private static readonly Goods_BaseService Goods = BaseClass<Goods_BaseService>.Instance;
    private static readonly Map_BaseService Maps = BaseClass<Map_BaseService>.Instance;

    [Theory]
    [InlineData("干面包_2,香料_1", true)]            // both from the town vendor
    [InlineData("细线_5,空瓶_1", true)]              // the capital's supplies
    [InlineData("亚麻布_2", false)]                  // cloth is no vendor's
    [InlineData("亚麻布_5,轻皮_2,奇异之尘_3,细线_5", false)]
    [InlineData("杂色马_1", false)]                  // a named mount is no material a vendor stocks
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("干面包", false)]
    public void A_recipe_is_bought_whole_when_every_material_is_sold(string need, bool sold) => Assert.Equal(sold, VendorTable.SellsAllOf(need));

    [Theory]
    [InlineData("细线", "商人有售")]
    [InlineData("亚麻布", "人型怪物掉落")]
    [InlineData("轻皮", "剥皮获得")]
    [InlineData("奇异之尘", "分解装备获得")]
    [InlineData("铜矿石", "采矿获得")]
    [InlineData("宁神花", "采药获得")]
    [InlineData("新鲜肉块", "野兽掉落")]
    [InlineData("火焰勋章", "")]
    [InlineData("", "")]
    public void A_material_says_where_it_is_got(string item, string source) => Assert.Equal(source, MaterialSources.Of(item));

    [Theory]
    [InlineData("亚麻布_2", true)]                           // 亚麻绷带
    [InlineData("干面包_2,香料_1", true)]
    [InlineData("亚麻布_5,轻皮_2,奇异之尘_3,细线_5", false)] // 6格背包 needs skinning and disenchanting
    [InlineData("铜矿石_5,轻皮_2,细线_2", false)]            // 卷刃的短剑
    [InlineData("", false)]
    public void A_recipe_needs_no_profession_when_every_material_is_bought_or_dropped(string need, bool none) =>
        Assert.Equal(none, MaterialSources.NoProfessionNeeded(need));

    [Fact]
    public void A_newcomer_finds_a_church_recipe_he_can_finish_at_the_first_level_with_what_the_first_camps_drop()
    {
        var types = new[] { "武器", "副手", "帽子", "护具", "靴子", "饰品", "包裹", "食物", "工程", "绷带", "卷轴", "药品", "宝石", "附魔" };
        var first = types.SelectMany(Goods.CreatePeiFangModelListByTiaoJian)
            .Where(p => p.PGetWay == "教堂学习" && MaterialSources.NoProfessionNeeded(p.PGoodsStr_need)
                        && (Goods.CreateGoodsBaseByName_base(p.PGoodsName)?.GLevel ?? 99) <= 1)
            .Select(p => p.PGoodsName).ToList();
        Assert.Contains("亚麻绷带", first);
        // the cloth it needs falls from the people of the first region: the Defias at 北郡修道院
        var races = Maps.CreateGuaiWuFenBuModelListByName("北郡修道院").SelectMany(c => c.GuaiDuiStrList)
            .Select(s => BaseClass<Hero_BaseService>.Instance.CreateHero_BaseByXiuZheng(s.Split('_')[0])?.HSort).ToList();
        Assert.Contains(races, r => MonsterDropTable.ClothRaces.Contains(r));
    }
}
