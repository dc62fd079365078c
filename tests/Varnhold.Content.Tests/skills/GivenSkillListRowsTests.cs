using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The skill lists hold every name the game was designed with in its given place (<see cref="GivenSkillListRows"/>),
/// apart from the kept list departures (<see cref="GivenRowDepartures.PassiveLists"/>): each passive type's list, the
/// whole list as the types one after another, and the three active lists and theirs together.
/// </summary>
public class GivenSkillListRowsTests
{
    private static Skill_BaseService Skills => Skill_BaseService.Instance;

    /// <summary>A type's given names with the kept departures of its list written in.</summary>
    private static List<string> Expected(string type, string[] given)
    {
        var expected = given.ToList();
        foreach (var x in GivenRowDepartures.PassiveLists.Where(x => x.Type == type).OrderByDescending(x => x.Place))
        {
            if (x.Given != null) { Assert.Equal(x.Given, expected[x.Place - 1]); expected.RemoveAt(x.Place - 1); }
            if (x.Kept != null) expected.Insert(x.Place - 1, x.Kept);
        }
        return expected;
    }

    [Fact]
    public void Every_passive_list_holds_its_given_names_in_their_places()
    {
        var check = new GivenCheck();
        foreach (var (key, names) in GivenSkillListRows.Passives)
        {
            var expected = Expected(key, names);
            var built = Skills.CreateSkill_BeiDongListBySType(key).Select(s => s.SName).ToList();
            for (int i = 0; i < Math.Max(expected.Count, built.Count); i++)
                check.Field(key + " " + (i + 1), "SName", expected.ElementAtOrDefault(i), built.ElementAtOrDefault(i));
        }
        check.Done();
        var all = Skills.CreateSkill_BeiDongListBySType("全部");
        Assert.Equal(GivenSkillListRows.Passives.SelectMany(p => Expected(p.Key, p.Names)), all.Select(s => s.SName));
        Assert.Equal(GivenSkillListRows.Passives.SelectMany(p => Expected(p.Key, p.Names).Select(_ => p.Key)), all.Select(s => s.SType));
    }

    [Fact]
    public void Every_active_list_holds_its_given_names_in_their_places()
    {
        var check = new GivenCheck();
        foreach (var (key, names) in GivenSkillListRows.Actives)
        {
            var built = Skills.CreateSkill_ZhuDongByType(key).Select(s => s.SName).ToList();
            for (int i = 0; i < Math.Max(names.Length, built.Count); i++)
                check.Field(key + " " + (i + 1), "SName", names.ElementAtOrDefault(i), built.ElementAtOrDefault(i));
        }
        check.Done();
        Assert.Equal(GivenSkillListRows.Actives.SelectMany(a => a.Names), Skills.CreateSkill_ZhuDongByType("全部").Select(s => s.SName));
        Assert.Equal(GivenSkillListRows.Passives.Single(p => p.Key == "邪能污染").Names, Skills.GetWuRanCiTiaoNameList());
    }
}
