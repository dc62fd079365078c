/*
 * Enchanting reads a recipe the save has learned, takes its materials and gold, and writes a
 * passive skill to the stored piece. The tests prepare a hat that already carries an enchantment
 * and an affix, then check a successful exchange, a shortage of either cost, and the order of the
 * refusals. Success is an empty string, and a refusal is a message that must leave everything in
 * place.
 */
namespace Varnhold.Server.Tests;

/// <summary>Enchanting a bag piece from a learned recipe: its cost and the one enchantment a piece carries.</summary>
[Collection(AccountDatabase.Name)]
public class EnchantTests : EquipmentTestBase
{
    private const string Recipe = "初级耐力增强"; // 200 gold, 灵魂之尘_5,魔法精华_2,初级魔血药剂_1, hats, armour and boots

    /// <summary>
    /// The two skills differ in SFrom, which is how an enchantment is told from an affix. Only the
    /// first may be replaced, so the second shows whether too much was removed.
    /// </summary>
    private Goods EnchantedHat()
    {
        var hat = Equip("制式布帽1");
        var doc = Doc(hat.Id);
        doc.Goods.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "附魔·力量增强", SLevel = 2, SFrom = "附魔" });
        doc.Goods.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "坚韧", SLevel = 3, SFrom = "装备词缀" });
        LocalDB.Update(doc);
        return hat;
    }

    private static void Materials(int dust)
    {
        Give(U, "灵魂之尘", dust);
        Give(U, "魔法精华", 2);
        Give(U, "初级魔血药剂", 1);
    }

    [Fact]
    public void TheRecipeCostsItsMaterialsAndGoldAndReplacesTheOldEnchantment()
    {
        var hat = EnchantedHat();
        Learn(Recipe);
        Materials(5);
        SetGold(U, 300);
        Assert.Equal("", Bag.DoZhuangBeiFuMo(U, hat.Id, Recipe));
        // 300 gold less the price of 200. The materials were laid out in the exact amounts, so all
        // three end at 0.
        Assert.Equal(100, Gold(U));
        Assert.Equal((0, 0, 0), (Count("灵魂之尘"), Count("魔法精华"), Count("初级魔血药剂")));
        var skills = Stored(hat.Id).GSkillList_beidong;
        var enchant = Assert.Single(skills, s => s.SFrom == "附魔");
        Assert.Equal(("附魔·耐力增强", 2, "被动"), (enchant.SName, enchant.SLevel, enchant.SSort));
        Assert.Contains(skills, s => s.SName == "坚韧");
    }

    /// <summary>
    /// Each row is short by exactly one unit of one cost: 4 of 5 dust with ample gold, then 199 of
    /// 200 gold with all materials.
    /// </summary>
    [Theory]
    [InlineData(4, 300, "物品不足：灵魂之尘 需要 5 只有 4")]
    [InlineData(5, 199, "金币数量不足")]
    public void AShortageLeavesGoldMaterialsAndThePieceUnchanged(int dust, int gold, string expected)
    {
        var hat = EnchantedHat();
        Learn(Recipe);
        Materials(dust);
        SetGold(U, gold);
        var before = Snapshot();
        // The piece is compared as text, so a change to any serialized field of its equipment part
        // shows.
        var skills = MyTool.ToJSON(Stored(hat.Id));
        Assert.Equal(expected, Bag.DoZhuangBeiFuMo(U, hat.Id, Recipe));
        Assert.Equal(gold, Gold(U));
        Assert.Equal(before, Snapshot());
        Assert.Equal(skills, MyTool.ToJSON(Stored(hat.Id)));
    }

    [Fact]
    public void RefusalsInTheirOrder()
    {
        var hat = Equip("制式布帽1");
        Assert.Equal("解析参数失败", Bag.DoZhuangBeiFuMo(U, hat.Id, ""));
        Assert.Equal("找不到配方对象", Bag.DoZhuangBeiFuMo(U, hat.Id, "没有的配方"));
        // This recipe exists but makes a bag, so it leads to no enchantment skill.
        Assert.Equal("找不到附魔技能", Bag.DoZhuangBeiFuMo(U, hat.Id, "6格背包"));
        Assert.Equal("找不到装备对象", Bag.DoZhuangBeiFuMo(U, Equip("制式布帽1", uId: Other).Id, Recipe));
        Assert.Equal("只能给装备附魔", Bag.DoZhuangBeiFuMo(U, Put(0, Bread, 1).Id, Recipe));
        Assert.Equal("不能给此类装备附魔", Bag.DoZhuangBeiFuMo(U, Equip("制式饰品1").Id, Recipe));
        // The hat and the recipe fit, so only the missing knowledge is left to refuse. No
        // materials are handed out in this test.
        Assert.Equal("还没掌握此配方", Bag.DoZhuangBeiFuMo(U, hat.Id, Recipe));
        Learn("附魔·十字军");
        Assert.Equal("当前配方只能附魔在武器上", Bag.DoZhuangBeiFuMo(U, hat.Id, "附魔·十字军"));
    }
}
