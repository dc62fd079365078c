namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The passive catalogue holds every dungeon element and corruption affix the game was designed with exactly as it was
/// set down (<see cref="GivenElementRows"/>), by name and in the order of its list.
/// </summary>
public class GivenElementRowsTests
{
    private static Skill.Skill_BeiDong Build(string name) => Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);

    private static IEnumerable<string> Listed(string type) => PassiveTable.Groups.Single(g => g.Type == type).Rows.Select(r => r.Name);

    [Fact]
    public void Every_given_dungeon_element_stands_as_given_in_its_order()
    {
        Assert.Equal(GivenElementRows.Elements.Select(r => r.Name), Listed("副本要素"));
        Assert.All(GivenElementRows.Elements, r =>
        {
            var s = Build(r.Name);
            Assert.Equal((r.Name, "副本要素", r.Other, r.Value, r.Step, r.Desc), (s.SName, s.SType, s.SXianDing_other, s.SValue, s.SValue_LevelJiaCheng, s.SkillDesc));
        });
    }

    [Fact]
    public void Every_given_corruption_affix_stands_as_given_in_its_order()
    {
        Assert.Equal(GivenElementRows.Corruption.Select(r => r.Name), Listed("邪能污染"));
        Assert.All(GivenElementRows.Corruption, r =>
        {
            var s = Build(r.Name);
            Assert.Equal((r.Name, "邪能污染", r.Code, r.Value, r.Step, r.Bonus, r.Desc), (s.SName, s.SType, s.SXianZhiType, s.SValue, s.SValue_LevelJiaCheng, s.SIsJiaCheng, s.SkillDesc));
        });
    }
}
