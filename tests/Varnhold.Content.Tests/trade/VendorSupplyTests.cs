namespace Varnhold.Content.Tests.Trade;

/// <summary>Which recipes a newcomer can finish with what the vendors sell, so the church can say so.</summary>
public class VendorSupplyTests
{
    private static readonly Goods_BaseService Goods = BaseClass<Goods_BaseService>.Instance;

    [Theory]
    [InlineData("干面包_2,香料_1", true)]            // 魔法羊角面包: both from the town vendor
    [InlineData("细线_5,空瓶_1", true)]              // the capital's supplies
    [InlineData("亚麻布_5,轻皮_2,奇异之尘_3,细线_5", false)] // 6格背包: cloth, leather and dust come from fights and crafts
    [InlineData("杂色马_1", false)]                  // a named mount is no material a vendor stocks
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("干面包", false)]
    public void A_recipe_is_buyable_when_every_material_is_sold(string need, bool buyable) => Assert.Equal(buyable, VendorTable.SellsAllOf(need));

    [Fact]
    public void A_newcomer_finds_a_church_recipe_he_can_finish_with_bought_materials()
    {
        var types = new[] { "武器", "副手", "帽子", "护具", "靴子", "饰品", "包裹", "食物", "工程", "绷带", "卷轴", "药品", "宝石", "附魔" };
        var buyable = types.SelectMany(Goods.CreatePeiFangModelListByTiaoJian)
            .Where(p => p.PGetWay == "教堂学习" && VendorTable.SellsAllOf(p.PGoodsStr_need))
            .Select(p => p.PGoodsName).ToList();
        Assert.Contains("魔法羊角面包", buyable);
        Assert.DoesNotContain("6格背包", buyable);
    }
}
