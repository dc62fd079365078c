/*
 * Builds passives by name at chosen levels and checks the resulting value, shown level and note.
 * The expected numbers rest on table entries, so changing the base value or step of a passive
 * named here changes them too. The tests share only the Build helper, which by default passes an
 * empty note and no extra levels.
 */
namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>Passive records at a level: scaling, extra levels by type, and filling the placeholders.</summary>
public class PassiveLevelTests
{
    private static Skill.Skill_BeiDong Build(string name, int level, string note = "", int extraBonus = 0, int extraBattle = 0) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, note, extraBonus, extraBattle);

    // "无实体" starts at 10 and steps by 2; level L from 2 on adds L steps.
    [Theory]
    [InlineData(-5, 10f, 0)]
    [InlineData(0, 10f, 0)]
    [InlineData(1, 10f, 0)]
    [InlineData(2, 14f, 2)]
    [InlineData(3, 16f, 3)]
    [InlineData(10, 30f, 10)]
    public void ValueGrowsByStepTimesLevelFromLevelTwo(int level, float value, int shownLevel)
    {
        var s = Build("无实体", level);
        // Takes the growth back off to reach the base: at level 2 that is 14 - 2 × 2 = 10. Level 1
        // adds nothing and reads as SLevel 0, so the value goes from 10 straight to 14.
        Assert.Equal(10f, s.SValue - s.SValue_LevelJiaCheng * (s.SLevel >= 2 ? s.SLevel : 0));
        Assert.Equal(value, s.SValue);
        Assert.Equal(shownLevel, s.SLevel);
    }

    // name, level, extra levels for "加成", extra levels for "战斗", level reached, value
    [Theory]
    [InlineData("耐力增强", 1, 1, 0, 2, 2f)]
    [InlineData("耐力增强", 1, 0, 5, 0, 1f)]
    [InlineData("攻击寒冷", 1, 0, 2, 3, 8f)]
    [InlineData("攻击寒冷", 1, 4, 0, 0, 5f)]
    [InlineData("无实体", 1, 5, 5, 0, 10f)]
    [InlineData("追猎", 3, 2, 2, 3, 4f)]
    public void OnlyBonusAndBattlePassivesTakeExtraLevels(string name, int level, int extraBonus, int extraBattle, int reached, float value)
    {
        // Extra levels are added before scaling: "攻击寒冷" at level 1 with 2 battle levels reaches 3
        // and grows from 5 to 8. "追猎" stays at 3 although both extras are given.
        var s = Build(name, level, "", extraBonus, extraBattle);
        Assert.Equal(reached, s.SLevel);
        Assert.Equal(value, s.SValue);
    }

    [Theory]
    [InlineData("命中增强", 2f)]
    [InlineData("冰火交融", 15f)]
    [InlineData("派遣·游侠", 1f)]
    [InlineData("套·血色_4", 4f)]
    public void StepZeroKeepsItsValueAtEveryLevel(string name, float value)
    {
        foreach (var level in new[] { 1, 2, 5, 12 }) Assert.Equal(value, Build(name, level).SValue);
    }

    /// <summary>
    /// "附魔·耐力增强" gains 3 between levels 4 and 6, a step of 1.5 on a base of 1.
    /// </summary>
    [Theory]
    [InlineData("附魔·耐力增强", 4, 7f)]
    [InlineData("附魔·耐力增强", 6, 10f)]
    [InlineData("附魔·附加物伤", 6, 35f)]
    [InlineData("挖宝·金币增幅", 10, 15f)]
    [InlineData("挖宝·传送优化", 10, 12f)]
    public void LevelledValuesOfEnchantmentsAndFinderPerks(string name, int level, float value) =>
        Assert.Equal(value, Build(name, level).SValue);

    [Fact]
    public void TalentKeepsItsTierAtLevelOne()
    {
        // Level 1 leaves the SLevel of the table row alone, which is what lets talent lookups read
        // it as the tier.
        Assert.Equal(4, Build("平衡·星火术", 1).SLevel);
        Assert.Equal(0, Build("平衡·平衡专精", 1).SLevel);
    }

    [Fact]
    public void EmptyNoteOnARaceNameGetsARace()
    {
        var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
        // Alternates an empty and a null note, which must both be filled; repeated because the
        // race chosen may differ between builds.
        for (int i = 0; i < 30; i++)
        {
            var s = Build("[种族]克制", 1, i % 2 == 0 ? "" : null);
            Assert.Equal("[种族]克制", s.SName);
            Assert.Contains(s.SFuJiaMsg, races);
        }
        Assert.Equal("人类", Build("[种族]克制", 1, "人类").SFuJiaMsg);
    }

    [Theory]
    [InlineData("攻击释放·[主动技能]")]
    [InlineData("被攻击释放·[主动技能]")]
    [InlineData("[主动技能]+1")]
    [InlineData("合击·[主动技能]")]
    public void EmptyNoteOnAnActiveNameGetsAnOrdinaryActiveSkill(string name)
    {
        var ordinary = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("普通")
            .Where(a => a.SDesc != "[阶段技能]").Select(a => a.SName).ToHashSet();
        // Shows that there are skills to choose from once those described as "[阶段技能]" are left
        // out.
        Assert.NotEmpty(ordinary);
        for (int i = 0; i < 20; i++)
        {
            var s = Build(name, 1);
            Assert.Equal(name, s.SName);
            Assert.Contains(s.SFuJiaMsg, ordinary);
        }
        Assert.Equal("审判", Build(name, 1, "审判").SFuJiaMsg);
    }

    [Fact]
    public void NamesWithoutAPlaceholderKeepTheirNote()
    {
        // An empty note stays empty and a null one stays null when there is nothing to fill in.
        Assert.Equal("", Build("耐力增强", 1).SFuJiaMsg);
        Assert.Null(Build("耐力增强", 1, null).SFuJiaMsg);
    }
}
