/*
 * Covers the life of a save's legion: its creation on first read, the requirements and price of a
 * new level, and renaming. GetJunTanObjByUId creates the default legion, while the level, cap and
 * rename calls leave a save without one as it is. SetHonour, SetLevel and SetGold put a save just
 * below or exactly at a threshold before UpJunTuanLevel is tried.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LegionTests : AccountTestBase
{
    private static JunTuanService Legion => JunTuanService.Instance;

    private static void SetHonour(long uId, int value)
    {
        // The service adds to a balance and does not set it, so the difference is passed: going
        // from 0 to 540 adds 540.
        Users.GetHuoBiListAll(uId);
        int have = Users.GetHuoBiValueByName(uId, "佣兵荣誉点");
        Assert.Equal("", Users.AddHuoBiValue(uId, "佣兵荣誉点", value - have, "测试"));
    }

    private static void SetLevel(long uId, int level)
    {
        var j = Legion.GetJunTanObjByUId(uId);
        j.JLevel = level;
        LocalDB.Update(j);
    }

    [Fact]
    public void ANewSaveGetsTheDefaultLegionAtLevelOne()
    {
        Assert.Equal(0, Legion.GetJunTuanLevel(U));
        Assert.Equal(63, Legion.GetMaxLingDaoLi(U, 0));
        Assert.Null(LocalDB.Select<JunTuan>().Where(x => x.UId == U).First());
        var j = Legion.GetJunTanObjByUId(U);
        Assert.Equal(("默认军团", 1, 63, 10, 45, 20, 150), (j.JName, j.JLevel, j.JMaxLingDaoLi, j.JCount_max_fulu, j.JCount_max_hero, j.JRongYuNeed, j.JMoneyNeed));
        // Asked with 0, the caps are one step below the level 1 row: 9 against 10, and 40 against
        // 45.
        Assert.Equal((9, 40), (Legion.GetMaxCount_fulu(U, 0), Legion.GetMaxCount_hero(U, 0)));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 10)]
    [InlineData(9, 55)]
    [InlineData(10, 60)]
    [InlineData(11, 0)]
    public void MainCharacterLevelNeededByTarget(int target, int level) => Assert.Equal(level, Legion.GetRequiredPlayerLevelByFormula(target));

    [Fact]
    public void RaisingALevelChecksTheMainCharacterThenHonourThenGold()
    {
        AddZhuJue(U, level: 9);
        SetLevel(U, 3);
        SetHonour(U, 0);
        SetGold(U, 0);
        // Honour and gold are both 0 here too, so this message shows that the main character's
        // level is checked first.
        Assert.Equal("升级军团等级到4级需要主角达到10级", Legion.UpJunTuanLevel(U));
        var main = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        main.HLevel = 10;
        LocalDB.Update(main);
        Assert.Equal("佣兵荣誉点数量不足", Legion.UpJunTuanLevel(U));
        SetHonour(U, 540);
        Assert.Equal("金币数量不足", Legion.UpJunTuanLevel(U));
        SetGold(U, 4050);
        Assert.Equal("", Legion.UpJunTuanLevel(U));
        var j = Legion.GetJunTanObjByUId(U);
        Assert.Equal((4, 1280, 9600), (j.JLevel, j.JRongYuNeed, j.JMoneyNeed));
        // The price of leaving level 3, 540 honour and 4050 gold, was held exactly and is taken in
        // full.
        Assert.Equal((0, 0), (Users.GetHuoBiValueByName(U, "佣兵荣誉点"), Gold(U)));
        SetLevel(U, 10);
        Assert.Equal("当前军团等级已达到最大值", Legion.UpJunTuanLevel(U));
    }

    [Fact]
    public void RenamingNeedsAStoredLegion()
    {
        Assert.Equal("更改军团名称失败", Legion.UpdateJunTuanName(U, "铁壁"));
        Assert.Null(LocalDB.Select<JunTuan>().Where(x => x.UId == U).First());
        Legion.GetJunTanObjByUId(U);
        Assert.Equal("", Legion.UpdateJunTuanName(U, "铁壁"));
        Assert.Equal("铁壁", Legion.GetJunTanObjByUId(U).JName);
    }
}
