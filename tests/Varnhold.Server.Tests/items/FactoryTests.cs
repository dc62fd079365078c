/*
 * The factory methods build item objects from a template name, a grade or plain text, and storing
 * them is left to the caller. The tests check the fields each method fills and the null it returns
 * when no template fits, so callers must test the result. Recipes and the search for a common
 * material by level are covered here too, as both read the same item templates.
 */
namespace Varnhold.Server.Tests;

/// <summary>Item objects made for the player, before they are stored.</summary>
[Collection(AccountDatabase.Name)]
public class FactoryTests : InventoryTestBase
{
    [Fact]
    public void ARecipeKeyMakesOneScrollNamedAfterTheRecipe()
    {
        // The part after 配方_ becomes the scroll's extra text and the end of its name. The asked
        // count of 7 becomes 1, and the passed text "x" does not show in the name or extra text.
        var g = Bag.CreateGoodsObjByGNameBase("配方_6格背包", 7, "x", "y", "z");
        Assert.Equal(("配方:6格背包", 1, "6格背包", "配方"), (g.GName, g.GCount, g.GFuJiaMsg, g.GName_base));
        Assert.Null(Bag.CreateGoodsObjByGNameBase("不存在的物品", 1, "", "", ""));
        Assert.Null(Bag.CreateGoodsObjByGNameBase("", 1, "", "", ""));
        var made = Bag.CreateGoodsObjByGNameBase(Bread, 3, "", "", "");
        Assert.Equal((1, 0L, Bread), (made.GPinZhi, made.GPosition, made.GName));
        // Making an object leaves the save without any item.
        Assert.Empty(Bag.GetAllGoodsSave(U));
    }

    /// <summary>
    /// Grades 1 to 5 have a template. Just outside that range, 0 and 6 give null and not the
    /// nearest grade.
    /// </summary>
    [Theory]
    [InlineData(1, "一阶辅助石")]
    [InlineData(5, "五阶辅助石")]
    [InlineData(0, null)]
    [InlineData(6, null)]
    public void StonesByGrade(int grade, string template)
    {
        Assert.Equal(template, Bag.CreateGoodsObjByFuZhuShi("技·迅捷", grade)?.GName_base);
        Assert.Null(Bag.CreateGoodsObjByJiNengShi("技·迅捷", grade));
    }

    [Fact]
    public void ObjectsWithoutATemplateAndTheOthersOfTheFamily()
    {
        Assert.Null(Bag.CreateGoodsObjByJingYan(10));
        Assert.Null(Bag.CreateGoodsObjByYuYan("矮人语"));
        var letter = Bag.CreateGoodsObjByWork("给治安官的信", "INV_Letter_01", 2);
        // The picture is set on the item and on its base object, and both must agree.
        Assert.Equal(("给治安官的信", "INV_Letter_01", "INV_Letter_01", 2), (letter.GName, letter.GImgNo, letter.GObj_base.GImg_No, letter.GCount));
        var scroll = Bag.CreateGoodsObjByWorkJuanZhou("清理狼群", "", "悬赏令");
        Assert.Equal(("清理狼群", "悬赏令"), (scroll.GFuJiaMsg, scroll.GName));
        Assert.Equal("锋利", Bag.CreateGoodsObjByCiZhui("锋利").GFuJiaMsg);
        // The random source is shared, and this class sets it without the equipment base class, so
        // the finally block must clear it even when an assertion fails.
        MyTool.Random = new ScriptedRandomSource(0);
        try
        {
            // The grade passed in decides the template; the scripted roll serves the choice of the
            // skill, whose name goes into the extra text.
            var stone = Bag.CreateGoodsObjByFuZhuShi_SuiJi(2);
            Assert.Equal("二阶辅助石", stone.GName_base);
            Assert.StartsWith("技·", stone.GFuJiaMsg);
        }
        finally
        {
            MyTool.Random = null;
        }
    }

    [Fact]
    public void RecipesGetTheirProductAndItsLevel()
    {
        var bag = Bag.FillPeiFangModelGoodsObj(Goods_BaseService.Instance.CreatePeiFangModelObjByName("6格背包"));
        Assert.Equal(("6格背包", 1), (bag.PGoodsObj.GName, bag.PGoodsLevel));
        // A recipe of this type with an unknown product is passed through with level 0 and no
        // failure.
        var keep = new Goods.PeiFangModel { PType = "合成配方", PGoodsName = "x" };
        Assert.Equal(0, Bag.FillPeiFangModelGoodsObj(keep).PGoodsLevel);
        Assert.Null(Bag.FillPeiFangModelGoodsObjList(null));
        Assert.Equal(50, Bag.GetZhuanYeValueByGoodsLevel(10));
    }

    [Fact]
    public void TheBestCommonMaterialForALevel()
    {
        Assert.Equal("铜矿石", Bag.GetGoodsBaseMaxLevelByGoodsType("矿物", 9, "矿石").GName_Base);
        // No mineral qualifies at level 0, so the answer is null.
        Assert.Null(Bag.GetGoodsBaseMaxLevelByGoodsType("矿物", 0, ""));
    }
}
