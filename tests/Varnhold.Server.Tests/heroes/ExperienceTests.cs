/*
 * Pins how heroes gain experience, one at a time, in a batch, from tomes and from training. Most
 * tests add heroes to save U, or to the second save Other, call Roster, and compare the reply text
 * as well as the row read back through Stored. An empty reply means success; refusals come back as
 * text. The batch tests also hold Roster against LocalDB itself: its key journal, its rollback and
 * writes made between two batches. A main character's level limits what its followers gain from a
 * batch, so the level given to it decides many expected numbers.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ExperienceTests : RosterTestBase
{
    /// <summary>
    /// Level 10 costs 8200, so 9000 leaves 800 at level 11. Levels 4 to 6 cost 6760 together, so
    /// 10000 leaves 3240 at level 7. Reaching or starting at level 60 returns zero experience, and
    /// the last row shows that a sum beyond int does not wrap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 280, 2, 0)]
    [InlineData(1, 0, 279, 1, 279)]
    [InlineData(10, 0, 9000, 11, 800)]
    [InlineData(4, 0, 10000, 7, 3240)]
    [InlineData(59, 0, 400000, 60, 0)]
    [InlineData(60, 500, 100, 60, 0)]
    [InlineData(1, int.MaxValue, int.MaxValue, 60, 0)]
    public void LevellingCarriesTheRemainderAndStopsAtTheCap(int level, int have, int add, int newLevel, int newJingYan)
    {
        Roster.JiSuanJingYanAndLevel(level, have, add, out int l, out int j);
        Assert.Equal((newLevel, newJingYan), (l, j));
    }

    [Fact]
    public void ExperiencePilesUpAtTheCapWithoutWrapping()
    {
        // Adding 500 to a value 10 short of int.MaxValue would turn negative in plain int
        // arithmetic; the stored value has to stop at the maximum. Unlike the bare calculation,
        // which returns 0 at level 60, this path keeps what a capped hero already has.
        var h = AddHero(U, level: 60, edit: x => x.HJingYan = int.MaxValue - 10);
        Assert.Equal("", Roster.AddHeroJingYan(U, h.Id, 500));
        Assert.Equal((60, int.MaxValue), (Stored(U, h.Id).HLevel, Stored(U, h.Id).HJingYan));
        var low = AddHero(U, level: 1);
        // A hero that arrives at 60 through this call drops the surplus, so it starts the cap at
        // 0.
        Assert.Equal("", Roster.AddHeroJingYan(U, low.Id, int.MaxValue));
        Assert.Equal((60, 0), (Stored(U, low.Id).HLevel, Stored(U, low.Id).HJingYan));
        Assert.Equal("经验值必须为正数", Roster.AddHeroJingYan(U, h.Id, 0));
        // The hero exists but belongs to U, so for the other save it counts as missing.
        Assert.Equal("随从不存在", Roster.AddHeroJingYan(Other, h.Id, 5));
    }

    [Fact]
    public void TheBatchHoldsFollowersAtTheMainCharactersLevel()
    {
        var zhuJue = AddHero(U, "主", level: 10, zhuJue: 1);
        var f = AddHero(U, "随", level: 10);
        // 9000 pays the 8200 for level 10 and leaves 800. The level is then held at the main
        // character's 10, yet the reply still counts the follower as levelled.
        Assert.Equal("成功更新 2 个随从，1 个升级", Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 100, [f.Id] = 9000 }));
        Assert.Equal((10, 800), (Stored(U, f.Id).HLevel, Stored(U, f.Id).HJingYan));
        Assert.Equal((10, 100), (Stored(U, zhuJue.Id).HLevel, Stored(U, zhuJue.Id).HJingYan));

        // The main character rising from 10 to 11 lets a follower rise to 11, not 12.
        var g = AddHero(U, "随二", level: 10);
        // The main character has 100 stored, so 8200 more takes it to 11. The follower's amount
        // covers levels 10 and 11 exactly and would reach 12 alone; the limit has to use the main
        // character's level after this batch, not before it.
        Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 8200, [g.Id] = 8200 + 9880 });
        Assert.Equal(11, Stored(U, zhuJue.Id).HLevel);
        Assert.Equal(11, Stored(U, g.Id).HLevel);
    }

    [Fact]
    public void TheBatchWritesOnlyLevelAndExperienceAndNotesEveryHeroWritten()
    {
        var zhuJue = AddHero(U, "主", level: 20, zhuJue: 1);
        // Fills fields of several kinds (lists, a float, milliseconds, a lock flag) so that a
        // batch that rewrote or dropped other columns would show up in the comparison below.
        var f = AddHero(U, "随", level: 10, edit: h =>
        {
            h.HJingYan = 17;
            h.HSkillList_zhudong = new() { Skill("重击", 3), Skill("冲锋", 1, jinYong: 1) };
            h.HSkillList_beidong = new() { Skill("坚韧", 2, "被动") };
            h.HSkillStr_TianFu = "天赋甲,天赋乙";
            h.HZiZhi_gong = 1.25f;
            h.HCreateTime = new DateTime(2026, 3, 4, 5, 6, 7, 8);
            h.HIsLock = 1;
        });
        var before = Stored(U, f.Id);
        var journal = LocalDB.KeyJournalOf<Hero.Hero_save>();
        // The position is taken after the setup inserts, so only keys written by the batch are
        // read back.
        long mark = journal.Position;

        Assert.Equal("成功更新 2 个随从，1 个升级", Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 5, [f.Id] = 9000 }));

        var after = Stored(U, f.Id);
        // The 17 points already stored count towards the level: 17 + 9000 - 8200 = 817.
        Assert.Equal((11, 17 + 9000 - 8200), (after.HLevel, after.HJingYan));
        // Copying over the two fields that may change makes the JSON comparison cover the
        // remaining ones.
        before.HLevel = after.HLevel;
        before.HJingYan = after.HJingYan;
        Assert.Equal(MyTool.ToJSON(before), MyTool.ToJSON(after));
        Assert.Equal((20, 5), (Stored(U, zhuJue.Id).HLevel, Stored(U, zhuJue.Id).HJingYan));
        // Both lists are sorted because write order does not matter, but a missing, extra or
        // repeated key fails.
        Assert.Equal(new[] { zhuJue.Id, f.Id }.Order(), journal.KeysSince(mark).Select(k => k.AsInt64).Order());

        // inside a transaction that fails later, the batch is undone with it
        string r = LocalDB.RunInTransaction(() =>
        {
            Roster.AddHeroJingYan_more(U, new() { [f.Id] = 100 });
            throw new InvalidOperationException("后一步失败");
        });
        // RunInTransaction turns the exception into a non-empty reply instead of letting it
        // through, so the rollback can be checked right after.
        Assert.NotEqual("", r);
        Assert.Equal(after.HJingYan, Stored(U, f.Id).HJingYan);
    }

    /// <summary>
    /// Each row names something that happens between two batches over the same heroes. The second
    /// batch must start from the stored row, so anything remembered from the first one may not
    /// outlive these events. The row "nothing" matches no case and keeps the expected 100.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("the follower written")]
    [InlineData("the follower written by its document")]
    [InlineData("another hero written")]
    [InlineData("the batch undone")]
    [InlineData("the batch of another save")]
    [InlineData("the file closed and opened")]
    public void ABatchAfterABatchOfTheSameHeroesAddsToWhatIsStored(string between)
    {
        var zhuJue = AddHero(U, "主", level: 20, zhuJue: 1);
        var f = AddHero(U, "随", level: 10);
        var theirs = AddHero(Other, "别家", level: 10);
        Assert.Equal("成功更新 2 个随从，0 个升级", Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 5, [f.Id] = 100 }));
        int expected = 100;
        switch (between)
        {
            case "the follower written":
                var h = Stored(U, f.Id);
                h.HJingYan = 1000;
                // The name changes along with the experience, so a second batch that wrote back an
                // older copy of the hero would lose it.
                h.HName = "改名";
                LocalDB.Update(h);
                expected = 1000;
                break;
            case "the follower written by its document":
                // Changes the row as a raw document, a different write path from the typed Update
                // above.
                var doc = LocalDB.DocumentsByIds<Hero.Hero_save>([f.Id])[f.Id];
                doc["HJingYan"] = 2000;
                LocalDB.UpdateDocuments<Hero.Hero_save>([doc]);
                expected = 2000;
                break;
            case "another hero written":
                var other = AddHero(U, "新随从", level: 3);
                other.HJingYan = 1;
                LocalDB.Update(other);
                break;
            case "the batch undone":
                Assert.NotEqual("", LocalDB.RunInTransaction(() =>
                {
                    // Adds 300 and then fails, so expected stays at 100; a total of 407 would mean
                    // the undone amount was still being counted.
                    Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 5, [f.Id] = 300 });
                    throw new InvalidOperationException("后一步失败");
                }));
                break;
            case "the batch of another save":
                Roster.AddHeroJingYan_more(Other, new() { [theirs.Id] = 50 });
                break;
            case "the file closed and opened":
                // Reopens the same database file, so the second batch has to work from what was
                // saved to it.
                LocalDB.Close();
                LocalDB.Initialize(AppPaths.DatabaseFileName);
                break;
        }
        Assert.Equal("成功更新 2 个随从，0 个升级", Roster.AddHeroJingYan_more(U, new() { [zhuJue.Id] = 5, [f.Id] = 7 }));
        var after = Stored(U, f.Id);
        Assert.Equal(expected + 7, after.HJingYan);
        Assert.Equal(between == "the follower written" ? "改名" : "随", after.HName);
        // Two batches of 5 give 10 in all rows; the 5 from the undone batch must not appear.
        Assert.Equal(10, Stored(U, zhuJue.Id).HJingYan);
        Assert.Equal(between == "the batch of another save" ? 50 : 0, Stored(Other, theirs.Id).HJingYan);
    }

    [Fact]
    public void TheBatchChecksItsEntriesAndIgnoresOtherSaves()
    {
        var theirs = AddHero(Other);
        var mine = AddHero(U, level: 5);
        Assert.Equal("没有找到任何指定的随从", Roster.AddHeroJingYan_more(U, new() { [theirs.Id] = 100 }));
        Assert.Equal("随从ID 0 不合法", Roster.AddHeroJingYan_more(U, new() { [0] = 100 }));
        Assert.Equal($"随从ID {mine.Id} 经验值必须为正数", Roster.AddHeroJingYan_more(U, new() { [mine.Id] = 0 }));
        // Another save's hero is skipped without failing the call when at least one hero is the
        // caller's own, and the reply counts only that one.
        Assert.Equal("成功更新 1 个随从，1 个升级", Roster.AddHeroJingYan_more(U, new() { [mine.Id] = 100000, [theirs.Id] = 100 }));
        Assert.Equal(0, Stored(Other, theirs.Id).HJingYan);
        Assert.True(Stored(U, mine.Id).HLevel > 5);
    }

    [Fact]
    public void TomesAreCountedUsedAndCheckedInOrder()
    {
        // The follower is one level below the main character, which leaves room for a single tome.
        var zhuJue = AddHero(U, "主", level: 5, zhuJue: 1);
        var f = AddHero(U, "随", level: 4);
        Assert.Equal(1, Roster.GetMaxJingYanBaoDianCountCanUse(U, f.Id));
        Give(U, "经验宝典", 3);
        long gId = Bag.GetGoodsListByGPosition(U, 0).Single(g => g.GName_base == "经验宝典").Id;
        Assert.Equal("当前随从最多能使用1个经验宝典", Roster.UseJingBaoDian(U, f.Id, gId, 2, out _));
        // 101 also exceeds the follower's own limit of 1, so this reply shows that the bulk limit
        // is checked first.
        Assert.Equal("不能一次性使用太多经验宝典", Roster.UseJingBaoDian(U, f.Id, gId, 101, out _));
        Assert.Equal("", Roster.UseJingBaoDian(U, f.Id, gId, 1, out string report));
        // One tome acts like 10000 experience: level 4 goes to 7 with 3240 left. It may carry the
        // follower past the main character's 5, after which the allowed count is 0.
        Assert.Equal((7, 3240), (Stored(U, f.Id).HLevel, Stored(U, f.Id).HJingYan));
        Assert.Contains("当前等级为<color=blue>7</color>", report);
        Assert.Equal(2, CountOf(U, "经验宝典"));
        Assert.Equal("当前随从最多能使用0个经验宝典", Roster.UseJingBaoDian(U, f.Id, gId, 1, out _));

        var fresh = AddHero(Other, "新主", level: 1, zhuJue: 1);
        // A main character is not limited by its own level, hence the large count.
        Assert.Equal(606, Roster.GetMaxJingYanBaoDianCountCanUse(Other, fresh.Id));
    }

    [Fact]
    public void TrainingSpendsMeritForExperienceAndLeavesNothingWhenShort()
    {
        var zhuJue = AddHero(U, "主", level: 10, zhuJue: 1);
        var f = AddHero(U, "随", level: 1);
        Users.GetHuoBiListAll(U);
        Assert.Equal("", Users.AddHuoBiValue(U, "战功", 5, "测试"));
        Assert.Equal("", Roster.DoPeiYangSuiCong(U, f.Id, 5, out string report));
        // Five merit give 500 experience: 280 pays for level 1 and 220 remain.
        Assert.Equal((2, 220), (Stored(U, f.Id).HLevel, Stored(U, f.Id).HJingYan));
        Assert.Contains("等级提升到 <color=blue>2</color> 级", report);
        // The five merit are spent, so even one more is refused and the follower's experience
        // stays as it was.
        Assert.Equal("战功数量不足", Roster.DoPeiYangSuiCong(U, f.Id, 1, out _));
        Assert.Equal(220, Stored(U, f.Id).HJingYan);
        Assert.Equal("不能对主角使用此功能", Roster.DoPeiYangSuiCong(U, zhuJue.Id, 1, out _));
    }

    [Fact]
    public void TheBulkRaiseLiftsEveryHeroBelowTheLevel()
    {
        AddHero(U, level: 3, edit: h => h.HJingYan = 7);
        AddHero(U, type: "俘虏", level: 70);
        Assert.Equal("", Roster.SetAllHeroLevel(U, 99));
        // Tests for at least 60 rather than an exact level because the captive starts at 70.
        Assert.All(LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U).ToList(), h => Assert.True(h.HLevel >= 60));
        Assert.Equal("所有随从都已经达到该等级", Roster.SetAllHeroLevel(U, 99));
        Assert.Equal("当前没有可升级的随从", Roster.SetAllHeroLevel(Other, 5));
        Assert.Equal("传递的参数错误", Roster.SetHeroJingYan_Test(U, 0));
    }
}
