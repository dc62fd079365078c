/*
 * Tests how a camp target on the map becomes a stage of monster layers. Camp inserts a target row,
 * Rolls scripts the random values in the order the code will draw them, and
 * CreateGuanQiaByJuJiDian returns the stage with a message that is empty on success. Creating a
 * stage deletes the target and stores the stage in the user's state, so each attack needs a fresh
 * camp. Grade, mutation and text expansion are also tested directly, and the predicted monster
 * count is compared with stages built from many seeds.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CampStageTests : StageTestBase
{
    private static Map.QuYuMuBiao Camp(long uId, int nanDu, string guaiDui, string desc = "普通", int horn = 0)
    {
        var m = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), UId = uId, MType = "聚集点", MName = "狼群", MDesc = desc, MNanDu = nanDu,
            MQuYuName = "艾尔文森林", MGuaiDuiStr = guaiDui, MIsFromHaoJiao = horn,
        };
        LocalDB.Insert(m);
        return m;
    }

    [Fact]
    public void EasyCampIsOneLayerOfRolledGroupsAndConsumesTheTarget()
    {
        // Commas separate the groups. The empty entry and the one without an underscore are
        // dropped, so pick 0 means 森林狼 and pick 1 means 狗头人劳工.
        var m = Camp(U, 1, "狼_森林狼_野兽785,,无下划线,狗头人战士_狗头人劳工");
        // layer size 2; pick, grade, level for each group
        Rolls(2, 1, 95, 6, 0, 10, 4);
        var (g, msg) = Stages.CreateGuanQiaByJuJiDian(U, m.Id, 5);
        Assert.Equal("", msg);
        Assert.Equal(m.Id, g.GId);
        Assert.Equal("普通狼群", g.GName);
        var layer = Assert.Single(g.GRecordList);
        Assert.Equal(1, layer.ROrder);
        // The first group comes from 1, 95, 6: second entry, grade 2, level 6. The second comes
        // from 0, 10, 4: first entry, grade 1, level 4, with the third text part as its image.
        Assert.Collection(layer.RGuaiWuFenBuList,
            f => Assert.Equal(("狗头人劳工", 2, 6, 1f, 0, 1), (f.HName, f.HPinZhi, f.HLevel, f.HJiaCheng, f.HLevel_bianyi, f.HCount)),
            f => Assert.Equal(("森林狼", 1, 4, "野兽785", ""), (f.HName, f.HPinZhi, f.HLevel, f.HImg_no, f.HWay_bianyi)));
        // The row is gone but the state keeps the target and the very same stage object, so a
        // second attack on that id finds nothing.
        Assert.False(LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.Id == m.Id).Any());
        Assert.Same(g, State(U).currGuanQia);
        Assert.Equal(m.Id, State(U).jujidian_mubiao.Id);
        Assert.Equal("找不到目标对象", Stages.CreateGuanQiaByJuJiDian(U, m.Id, 5).Item2);
    }

    [Fact]
    public void AnotherSavesCampCannotBeAttacked()
    {
        var m = Camp(Other, 1, "狼_森林狼");
        Assert.Equal((null, "找不到目标对象"), Stages.CreateGuanQiaByJuJiDian(U, m.Id, 5));
        // The refusal must come before the delete, or one user could remove another's camp.
        Assert.True(LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.Id == m.Id).Any());
    }

    /// <summary>
    /// The rows sit on both sides of each limit. At difficulty 5, 74 gives grade 2, 91 gives 3 and
    /// 97 gives 4; at difficulty 1, 90 gives 2 and 99 gives 3.
    /// </summary>
    [Theory]
    [InlineData(5, 97, 4)]
    [InlineData(5, 96, 3)]
    [InlineData(5, 91, 3)]
    [InlineData(5, 90, 2)]
    [InlineData(5, 74, 2)]
    [InlineData(5, 73, 1)]
    [InlineData(1, 100, 3)]
    [InlineData(1, 99, 3)]
    [InlineData(1, 98, 2)]
    [InlineData(1, 90, 2)]
    [InlineData(1, 89, 1)]
    public void GradeRolls(int nanDu, int roll, int grade)
    {
        Rolls(roll);
        Assert.Equal(grade, Stages.GetPinZhiByNanDu(nanDu));
    }

    /// <summary>
    /// The rows fit limits on roll plus bonus. At difficulty 9, 194 + 6 = 200 gives level 8 and 164
    /// + 6 = 170 gives 5, while 169 gives 0. The same 170 gives 1 at difficulty 5 and 0 at 4.
    /// </summary>
    [Theory]
    [InlineData(9, 6, 194, 8)]
    [InlineData(12, 6, 189, 7)]
    [InlineData(9, 6, 179, 6)]
    [InlineData(9, 6, 164, 5)]
    [InlineData(9, 6, 163, 0)]
    [InlineData(5, 11, 159, 1)]
    [InlineData(4, 6, 164, 0)]
    [InlineData(3, 0, 200, 2)]
    [InlineData(3, 0, 195, 1)]
    [InlineData(3, 0, 194, 0)]
    public void MutationRolls(int nanDu, int bonus, int roll, int level)
    {
        Rolls(roll);
        Assert.Equal(level, Stages.GetBianYiLevelByNanDu(nanDu, bonus));
    }

    [Fact]
    public void BelowDifficultyThreeNothingMutatesAndNothingIsRolled()
    {
        var s = Rolls();
        // Without a fallback there is no source for an unexpected draw, and Consumed confirms that
        // none was made.
        s.Fallback = null;
        Assert.Equal(0, Stages.GetBianYiLevelByNanDu(2, 11));
        Assert.Equal(0, s.Consumed);
    }

    [Fact]
    public void AlternativesExpandTemplateByNameWithAnImageEach()
    {
        // Two names times two sub-names give four strings, and each draws its own image: 1, 0, 0,
        // 1 picks 图二, 图一, 图一, 图二.
        Rolls(1, 0, 0, 1);
        Assert.Equal(new[] { "甲_子_图二", "甲_丑_图一", "乙_子_图一", "乙_丑_图二" }, Stages.JieXiGuaiDuiStr("甲|乙_子|丑_图一|图二"));
        Assert.Equal(new[] { "甲_子", "甲_丑" }, Stages.JieXiGuaiDuiStr("甲_子|丑"));
    }

    [Fact]
    public void RareMonsterAppearsOnTheLastLayerThenWaitsForItsTimer()
    {
        // two layers of 11–13 rolled groups but no ordinary strings, so only the rare monster can stand there
        Rolls(11, 12, 10, 1);
        var (g, msg) = Stages.CreateGuanQiaByJuJiDian(U, Camp(U, 5, "豹_!稀有豹_野兽616").Id, 20);
        Assert.Equal("", msg);
        Assert.Empty(g.GRecordList[0].RGuaiWuFenBuList);
        var rare = Assert.Single(g.GRecordList[1].RGuaiWuFenBuList);
        // The leading ! marks the rare monster and is not part of the resulting name.
        Assert.Equal(("稀有豹", 4, 21, 7f, 3, "野兽616", 0), (rare.HName, rare.HPinZhi, rare.HLevel, rare.HJiaCheng, rare.HGuaiWuType, rare.HImg_no, rare.HLevel_bianyi));

        // The second camp follows at once with no clock change, so the rare monster's timer is
        // still running and the last layer stays empty.
        Rolls(11, 12, 10);
        (g, _) = Stages.CreateGuanQiaByJuJiDian(U, Camp(U, 5, "豹_!稀有豹_野兽616").Id, 20);
        Assert.Empty(g.GRecordList[1].RGuaiWuFenBuList);
    }

    [Fact]
    public void RareStringsAreIgnoredBelowDifficultyFive()
    {
        Rolls(9, 10);
        var (g, _) = Stages.CreateGuanQiaByJuJiDian(U, Camp(U, 4, "豹_!稀有豹").Id, 20);
        Assert.Equal(2, g.GRecordList.Count);
        Assert.All(g.GRecordList, l => Assert.Empty(l.RGuaiWuFenBuList));
        // At this difficulty the description follows the camp name, whereas the difficulty 1 camp
        // above puts it in front.
        Assert.Equal("狼群普通", g.GName);
    }

    [Fact]
    public void HardCampsGetAtLeastTheirExtraMutation()
    {
        // With nothing scripted, all rolls come from the fallback source, so only ranges and the
        // presence of a mutation are checked.
        Rolls();
        var (g, _) = Stages.CreateGuanQiaByJuJiDian(U, Camp(U, 7, "狼_森林狼").Id, 11);
        Assert.Equal(3, g.GRecordList.Count);
        Assert.All(g.GRecordList, l => Assert.InRange(l.RGuaiWuFenBuList.Count, 16, 18));
        Assert.Contains(g.GRecordList.SelectMany(l => l.RGuaiWuFenBuList), f => f.HLevel_bianyi > 0 && f.HWay_bianyi != "");
    }

    /// <summary>
    /// At difficulty 5 two layers of 11 to 13 give 22 to 26, and each rare string adds one to the
    /// upper bound, hence 27 and 28.
    /// </summary>
    [Theory]
    [InlineData(1, "狼_森林狼", 2, 4, 0)]
    [InlineData(3, "狼_森林狼,狗头人战士_狗头人劳工", 14, 18, 0)]
    [InlineData(5, "狼_森林狼,豹_!稀有豹", 22, 27, 1)]    // the rare one may join the last layer
    [InlineData(4, "狼_森林狼,豹_!稀有豹", 18, 22, 0)]    // not below difficulty 5
    [InlineData(5, "狼|豹_森林狼|!稀有豹", 22, 28, 2)]    // two rare strings out of the expansion
    [InlineData(2, "豹_!稀有豹", 0, 0, 0)]                // nothing ordinary to fill the layers with
    public void TheCampsMonsterCountIsWhatItsFightsHold(int nanDu, string guaiDui, int low, int high, int rare)
    {
        var probe = new Map.QuYuMuBiao { MNanDu = nanDu, MGuaiDuiStr = guaiDui };
        Assert.Equal((low, high), MapRules.CampMonsterCount(probe));
        int least = int.MaxValue, most = 0;
        for (int seed = 1; seed <= 30; seed++)
        {
            // Fixed seeds keep the thirty stages repeatable. Each count must lie within the
            // predicted bounds, and the extremes are collected to show that the bounds are not too
            // wide.
            MyTool.Random = new SystemRandomSource(seed);
            var (g, msg) = Stages.CreateGuanQiaByJuJiDian(U, Camp(U, nanDu, guaiDui).Id, 20);
            Assert.Equal("", msg);
            int count = g.GRecordList.Sum(l => l.RGuaiWuFenBuList.Sum(f => f.HCount));
            Assert.InRange(count, low, high);
            least = Math.Min(least, count);
            most = Math.Max(most, count);
        }
        // the ordinary bounds are reached; the rare ones come as their timers allow
        Assert.Equal(low, least);
        // Rare monsters may be held back by their timers, so the upper bound is only required
        // without them: 27 - 1 = 26.
        Assert.True(most >= high - rare, "most " + most);
    }
}
