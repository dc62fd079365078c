/*
 * Runs XueXiPeiFang along its two ways of learning a recipe: paying gold at the church, or using
 * up a scroll from the bag. The out parameter names the way chosen, and a learned recipe is
 * recorded as a user string under "学习配方", which is what makes a second attempt fail.
 */
namespace Varnhold.Server.Tests;

/// <summary>Learning recipes at the church for gold or from a scroll in the bag.</summary>
[Collection(AccountDatabase.Name)]
public class RecipeTests : EquipmentTestBase
{
    [Theory]
    [InlineData("初级耐力增强", 300)]
    [InlineData("中级耐力增强", 900)]
    [InlineData("高级耐力增强", 1700)]
    public void TheChurchChargesByTheProductsLevel(string recipe, int price)
    {
        SetGold(U, 4000);
        Assert.Equal("", Bag.XueXiPeiFang(U, recipe, out string way));
        Assert.Equal(("教堂学习", 4000 - price), (way, Gold(U)));
        Assert.True(Users.CheckStrIsExits(U, "学习配方", recipe));
        // learning it again is refused and costs nothing
        Assert.Equal("文本内容已存在", Bag.XueXiPeiFang(U, recipe, out _));
        Assert.Equal(4000 - price, Gold(U));
    }

    [Fact]
    public void TooLittleGoldLearnsNothing()
    {
        // One coin below the 300 this recipe costs.
        SetGold(U, 299);
        Assert.Equal("金币数量不足", Bag.XueXiPeiFang(U, "初级耐力增强", out _));
        Assert.False(Users.CheckStrIsExits(U, "学习配方", "初级耐力增强"));
        Assert.Equal(299, Gold(U));
    }

    [Fact]
    public void AScrollRecipeUsesUpOneScroll()
    {
        // The way is reported even though learning fails for want of a scroll.
        Assert.Equal("找不到可供学习的配方", Bag.XueXiPeiFang(U, "18格背包", out string way));
        Assert.Equal("掉落配方", way);
        // The scroll's template is written with an underscore, but its item name, used for
        // counting below, has a colon.
        for (int i = 0; i < 3; i++) Give(U, "配方_18格背包", 1);
        Assert.Equal("", Bag.XueXiPeiFang(U, "18格背包", out _));
        Assert.Equal(2, Count("配方:18格背包"));
        var before = Snapshot();
        Assert.Equal("文本内容已存在", Bag.XueXiPeiFang(U, "18格背包", out _));
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(0, "初级耐力增强", "用户ID不合法")]
    [InlineData(U, "", "配方名称不能为空")]
    [InlineData(U, "没有的配方", "根据配方名称创建配方对象失败")]
    public void Refusals(long uId, string recipe, string expected)
    {
        Assert.Equal(expected, Bag.XueXiPeiFang(uId, recipe, out string way));
        // These refusals come before a way is settled, so the out value is empty and not null.
        Assert.Equal("", way);
        Assert.Equal(340, Bag.GetHuaFeiForXueXiPeiFang(6));
    }
}
