/*
 * Cross-checks the starting skill and starting race tables against the race-and-class table and
 * the skill, region and side catalogues. Sorted comparisons demand the same keys on both sides, so
 * a race or class added to one table must be added to the other.
 */
namespace Varnhold.Content.Tests.Heroes;

/// <summary>The tables a new main character is built from name only things the other catalogues hold.</summary>
public class StartingTableTests
{
    [Fact]
    public void EveryClassOfEveryRaceHasThreeKnownStartingActives()
    {
        var classes = RaceClassTable.Rows.SelectMany(r => r.Classes).Distinct().ToList();
        Assert.Equal(classes.OrderBy(c => c, StringComparer.Ordinal), StartingClassSkillTable.Rows.Select(r => r.ZhiYe).OrderBy(c => c, StringComparer.Ordinal));
        foreach (var (zhiYe, zhuDong) in StartingClassSkillTable.Rows)
        {
            // An entry is cut at its underscore, and the part before it must be a known active
            // skill at level 1.
            var entries = zhuDong.Split(',');
            Assert.Equal(3, entries.Length);
            foreach (var e in entries)
                Assert.True(Skill_BaseService.Instance.CreateSkill_ZhuDongByName(e.Split('_')[0], 1) != null, zhiYe + ": " + e);
        }
        // An unknown class answers an empty text here, whereas an unknown race below answers null.
        Assert.Equal("", StartingClassSkillTable.ZhuDongOf("骑兵"));
    }

    [Fact]
    public void EveryRaceStartsInAKnownRegionWithAKnownRacialPassiveAndItsSidesLanguages()
    {
        Assert.Equal(RaceClassTable.Rows.Select(r => r.Race).OrderBy(r => r, StringComparer.Ordinal), StartingRaceTable.Rows.Select(r => r.Race).OrderBy(r => r, StringComparer.Ordinal));
        foreach (var (race, region, beiDong, kin) in StartingRaceTable.Rows)
        {
            Assert.NotNull(Map_BaseService.Instance.CreateQuYuObjByName(region));
            Assert.StartsWith("#", beiDong);
            // The lookup needs the bare name, so the leading # and anything from the underscore on
            // are removed.
            Assert.NotNull(Skill_BaseService.Instance.CreateSkill_BeiDongByName(beiDong.Substring(1).Split('_')[0], 1, "", 0, 0));
            // The kin of a race are the other members of its side, never the race itself: 兽人 must
            // list 巨魔, 牛头人 and 被遗忘者.
            var side = SideTable.IsLianMengRace(race) ? SideTable.LianMengRaces : new[] { "兽人", "巨魔", "牛头人", "被遗忘者" };
            Assert.Equal(side.Where(r => r != race).OrderBy(r => r, StringComparer.Ordinal), kin.OrderBy(r => r, StringComparer.Ordinal));
        }
        Assert.Null(StartingRaceTable.Of("野猪人"));
    }
}
