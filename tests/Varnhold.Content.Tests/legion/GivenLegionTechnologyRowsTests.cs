namespace Varnhold.Content.Tests.Legion;

/// <summary>
/// The technology catalogue holds every legion technology the game was designed with as it was set down
/// (<see cref="GivenLegionTechnologyRows"/>): the race technologies of every race, grade by grade and attribute by
/// attribute, then the general series grade by grade, each row field by field and in that order.
/// </summary>
public class GivenLegionTechnologyRowsTests
{
    private static string Show(JunTuanKeJi k) => string.Join(" / ", k.KSort, k.KName, k.KName_parent, k.KDesc, k.KValue,
        k.KMoney_need, k.KKeJi_tot, k.KJunTuanLevel_min, k.Id, k.UId, k.KKeJi_curr, k.KState, k.KGetWay);

    [Fact]
    public void Every_given_technology_stands_as_given_in_its_order()
    {
        var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
        Assert.Equal((31, "野兽", "其它"), (races.Count, races[0], races[^1]));
        var expected = new List<string>();
        foreach (var race in races)
            foreach (var g in GivenLegionTechnologyRows.RaceGrades)
                foreach (var a in GivenLegionTechnologyRows.Attributes)
                    expected.Add(string.Join(" / ", "种族", race + a + "增强-" + g.Word,
                        g.Grade == 1 ? "" : race + a + "增强-" + GivenLegionTechnologyRows.RaceGrades[g.Grade - 2].Word,
                        "所有" + race + a + "增加&点", 5, g.Money, g.Minutes, g.Level, 0, 0, 0, 0, 0));
        foreach (var (name, desc, value) in GivenLegionTechnologyRows.Series)
            foreach (var g in GivenLegionTechnologyRows.GeneralGrades)
                expected.Add(string.Join(" / ", "综合", g.Word + name,
                    g.Grade == 1 ? "" : GivenLegionTechnologyRows.GeneralGrades[g.Grade - 2].Word + name,
                    desc, value, g.Money, g.Minutes, g.Level, 0, 0, 0, 0, 0));
        var built = JunTuanKeJiCatalogue.CreateAll().Select(Show).ToList();
        Assert.Equal(580, expected.Count);
        var slips = expected.Zip(built).Where(p => p.First != p.Second).Select(p => "given " + p.First + "\n  built " + p.Second).ToList();
        Assert.True(slips.Count == 0 && built.Count == expected.Count, string.Join("\n", slips.Take(20)));
    }
}
