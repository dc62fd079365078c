/*
 * Covers CreateZhuangBeiMaxShuXing, which builds a piece at its maximum attributes and also
 * corrects a stored standard-issue piece that exceeds them, along with the choice of tier, sets
 * for a class and attribute models. StoredHat prepares the correction tests: it generates a hat,
 * sets its armour relative to the maximum and stores it. The tests then compare three things: the
 * returned maximum, the stored copy and the error log of save U.
 */
namespace Varnhold.Server.Tests;

/// <summary>The maximum item and its correction of stored standard-issue pieces, tiers, standard-issue sets and attribute models.</summary>
[Collection(AccountDatabase.Name)]
public class RollTests : EquipmentTestBase
{
    /// <summary>
    /// Only entries of save U are read, so a log written for another save would not show up here.
    /// </summary>
    private static List<string> ErrorLogs() => LocalDB.Select<Com_Log>().Where(x => x.UId == U && x.LType == "错误日志").ToList().Select(l => l.LContent).ToList();

    /// <summary>A generated standard-issue hat stored at <paramref name="position"/>, its armour raised by <paramref name="over"/> above the maximum.</summary>
    private Goods StoredHat(long position, int over, string rename = null)
    {
        // The fixed seed gives the same hat on each call, and the name check below matters because
        // correction applies only to names containing "制式".
        MyTool.Random = new SystemRandomSource(11);
        var g = Bag.CreateZhuangBeiByTiaoJian("制式布帽4", 3, 3, 0, 0, 0);
        Assert.Contains("制式", g.GName);
        if (rename != null) g.GName = rename;
        // The maximum is worked out with save 0 and before the hat is stored, so this call has no
        // stored piece to correct.
        int max = Bag.CreateZhuangBeiMaxShuXing(0, g).GZhuangBeiMsg.GFuJiaShuXing.HHuJia;
        Assert.True(max > 0);
        // An over of -1 leaves the armour one below the maximum, within bounds; 50 makes it an
        // overrun.
        g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia = max + over;
        g.GPosition = position;
        LocalDB.Insert(Bag.ToSave(U, g));
        return g;
    }

    [Fact]
    public void AnItemWithinItsMaximumIsShownAtMaximumAndNothingIsWritten()
    {
        var g = StoredHat(0, -1);
        var before = MyTool.ToJSON(Doc(g.Id));
        var max = Bag.CreateZhuangBeiMaxShuXing(U, g);
        // The stored value was set one below the maximum, so the returned piece shows exactly one
        // more.
        Assert.Equal(g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia + 1, max.GZhuangBeiMsg.GFuJiaShuXing.HHuJia);
        Assert.Equal(before, MyTool.ToJSON(Doc(g.Id)));
        Assert.Empty(ErrorLogs());
    }

    [Fact]
    public void AnOverrunInTheBagIsCorrectedInTheStoreAndTheGivenItemIsLeftAlone()
    {
        var g = StoredHat(0, 50);
        int sent = g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia;
        var max = Bag.CreateZhuangBeiMaxShuXing(U, g);
        // The correction goes to the stored copy and the returned piece; the object passed in
        // keeps its excess value.
        Assert.Equal(sent, g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia);
        Assert.Equal(max.GZhuangBeiMsg.GFuJiaShuXing.HHuJia, Stored(g.Id).GFuJiaShuXing.HHuJia);
        Assert.Equal(new[] { "装备《" + g.GName + "》属性超标，已修正" }, ErrorLogs());
    }

    [Fact]
    public void AnOverrunOffTheBagIsOnlyLogged()
    {
        // The hat lies at a hero, not in the bag at position 0, so the overrun is logged but the
        // stored value stays.
        var h = Hero("法师");
        var g = StoredHat(h.Id, 50);
        Bag.CreateZhuangBeiMaxShuXing(U, g);
        Assert.Equal(g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia, Stored(g.Id).GFuJiaShuXing.HHuJia);
        Assert.Equal(new[] { "装备《" + g.GName + "》属性超标，包裹中读不到装备对象" }, ErrorLogs());

        // another save cannot have this save's piece corrected
        Bag.CreateZhuangBeiMaxShuXing(Other, StoredHat(0, 50));
        // Still the one entry from the hero's hat: the call made for the other save adds none to
        // this save's log.
        Assert.Single(ErrorLogs());
    }

    [Fact]
    public void AnItemThatIsNotStandardIssueIsNeverCorrected()
    {
        // The new name lacks "制式", so even 500 above the maximum is neither changed nor logged.
        var g = StoredHat(0, 500, "烈焰之冠");
        Bag.CreateZhuangBeiMaxShuXing(U, g);
        Assert.Equal(g.GZhuangBeiMsg.GFuJiaShuXing.HHuJia, Stored(g.Id).GFuJiaShuXing.HHuJia);
        Assert.Empty(ErrorLogs());
    }

    [Fact]
    public void ComboSkillsKeepTheirLevelAtMaximum()
    {
        var g = StoredHat(0, -1);
        // Added at level 1 so that any raising to a maximum level would show.
        g.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "合击·[主动技能]", SLevel = 1 });
        var max = Bag.CreateZhuangBeiMaxShuXing(U, g);
        Assert.Equal(1, max.GZhuangBeiMsg.GSkillList_beidong.Single(s => s.SName == "合击·[主动技能]").SLevel);
    }

    /// <summary>
    /// The highest tier whose level requirement is met wins: level 25 gets tier 3 and level 60 tier
    /// 7. Level 0 and an unknown family find nothing, and the lookup returns null.
    /// </summary>
    [Theory]
    [InlineData("制式长剑", 25, "制式长剑3")]
    [InlineData("制式长剑", 60, "制式长剑7")]
    [InlineData("制式长剑", 0, null)]
    [InlineData("通用坐骑", 1, "通用坐骑1")]
    [InlineData("没有的家族", 60, null)]
    public void TheTierALevelAllows(string family, int level, string expected) =>
        Assert.Equal(expected, Bag.GetMaxLevelGoodsForBase(family, level)?.GName_Base);

    [Fact]
    public void StandardIssueSets()
    {
        MyTool.Random = new SystemRandomSource(3);
        var set = Bag.CreateSuiJiZhuangBeiListForHero("战士", 35, 3, 1, 0);
        // At level 35 the whole set is of tier 4, and the order of the pieces is part of the
        // check.
        Assert.Equal(new[] { "制式战斧4", "制式锁甲4", "制式环帽4", "制式链靴4", "制式饰品4" }, set.Select(g => g.GName_base));
        Assert.Empty(Bag.CreateSuiJiZhuangBeiListForHero("死亡骑士", 35, 3, 1, 0));
        // A count of 0 gives an empty list, while 3 below gives three models with different names.
        Assert.Empty(Bag.JieXiZhuangBeiShuXingModelList("武器", null, 0));
        var models = Bag.JieXiZhuangBeiShuXingModelList("护具", null, 3);
        Assert.Equal(3, models.Select(m => m.SName).Distinct().Count());
    }
}
