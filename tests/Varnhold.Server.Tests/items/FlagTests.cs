/*
 * Covers small edits to one stored item: its lock flag, its extra text, and the disabled flag of
 * an affix on a piece a hero wears. Each call looks the item up within the calling save, changes
 * one field and writes it back, so the tests read the document again after the call. Another
 * save's item is answered as not found and stays unchanged.
 */
namespace Varnhold.Server.Tests;

/// <summary>The lock flag, the extra data text and switching an affix of a worn item.</summary>
[Collection(AccountDatabase.Name)]
public class FlagTests : InventoryTestBase
{
    /// <summary>
    /// Only a stored 1 counts as disabled and turns to 0. Any other value tested, including 2,
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void AnAffixSwitchesBetweenDisabledAndEnabled(int stored, int after)
    {
        var hero = AddHero();
        var sword = Item(Sword, 1);
        // The hero's id as position is what makes the sword worn, and the switch finds the affix
        // through the hero and the skill id.
        sword.GPosition = hero.Id;
        sword.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GSkillList_beidong = new List<Skill.Skill_SaveModel> { new() { SId = 41, SName = "狂怒", SIsJinYong = stored } },
        };
        LocalDB.Insert(Bag.ToSave(U, sword));
        Assert.Equal("", Bag.UpdateGoodsCiZhuiJinYongOrNot(U, hero.Id, 41, out long gId));
        Assert.Equal(sword.Id, gId);
        Assert.Equal(after, Doc(sword.Id).Goods.GZhuangBeiMsg.GSkillList_beidong[0].SIsJinYong);
        Assert.Equal("没找到要修改的技能", Bag.UpdateGoodsCiZhuiJinYongOrNot(U, hero.Id, 42, out gId));
        // The out parameter is reset to 0 on failure, so the id from the earlier success does not
        // linger.
        Assert.Equal(0, gId);
        // The hero and the skill exist, but not for this save.
        Assert.Equal("没找到要修改的技能", Bag.UpdateGoodsCiZhuiJinYongOrNot(Other, hero.Id, 41, out _));
    }

    [Fact]
    public void LockAndTextChangeOnlyTheSavesOwnItem()
    {
        var mine = Put(0, Sword, 1);
        var theirs = Put(0, Sword, 1, uId: Other);
        // The item name is checked against the templates before anything is written.
        Assert.Equal("创建物品对象失败", Bag.UpdateGoodsLock(U, mine.Id, "不存在的物品", 1));
        Assert.Equal("", Bag.UpdateGoodsLock(U, mine.Id, Bread, 5));
        // The flag is stored as passed: 5 is not turned into 1.
        Assert.Equal(5, Doc(mine.Id).Goods.GIsLock);
        Assert.Equal("找不到要修改的对象", Bag.UpdateGoodsLock(U, theirs.Id, Bread, 1));
        Assert.Equal("", Bag.UpdateGoodsFuJiaMsg(U, mine.Id, "闪金镇"));
        Assert.Equal("闪金镇", Doc(mine.Id).Goods.GFuJiaMsg);
        // An empty text is valid and clears the old one, while 201 characters are refused below.
        Assert.Equal("", Bag.UpdateGoodsFuJiaMsg(U, mine.Id, ""));
        Assert.True(string.IsNullOrEmpty(Doc(mine.Id).Goods.GFuJiaMsg));
        Assert.Equal("找不到要修改的对象", Bag.UpdateGoodsFuJiaMsg(U, theirs.Id, "闪金镇"));
        Assert.Equal("参数传递错误", Bag.UpdateGoodsFuJiaMsg(U, mine.Id, new string('长', 201)));
        Assert.Equal(0, Doc(theirs.Id).Goods.GIsLock);
        Assert.True(string.IsNullOrEmpty(Doc(theirs.Id).Goods.GFuJiaMsg));
    }
}
