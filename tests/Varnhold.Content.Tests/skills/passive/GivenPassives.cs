using System.Globalization;
using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// Holds given passive entries against the passive catalogue: each given row names the fields it sets down, and every
/// one of them must read on the entry the catalogue builds by that name, apart from the kept departures
/// (<see cref="GivenRowDepartures.Passives"/>); a type whose names are all given lists exactly those, in their order.
/// </summary>
internal static class GivenPassives
{
    /// <summary>A given row: the entry's name and the fields it sets down, each as the record's field name and value.</summary>
    internal static (string Name, (string Field, object Value)[] Fields) Row(string name, params (string Field, object Value)[] fields) => (name, fields);

    private static string Text(object v) => v switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => f.ToString(CultureInfo.InvariantCulture),
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString(),
    };

    private static object Read(Skill.Skill_BeiDong s, string field) => field switch
    {
        "SType" => s.SType,
        "SValue" => s.SValue,
        "SValue_LevelJiaCheng" => s.SValue_LevelJiaCheng,
        "SkillDesc" => s.SkillDesc,
        "SXianDing_other" => s.SXianDing_other,
        "SXianZhiType" => s.SXianZhiType,
        "SLevel" => s.SLevel,
        "SLevel_min" => s.SLevel_min,
        "SIsJiaCheng" => s.SIsJiaCheng,
        "SIsBossZhuanShu" => s.SIsBossZhuanShu,
        _ => throw new ArgumentException(field),
    };

    /// <summary>Every given field of every row as the catalogue builds the entry, one slip per field that reads otherwise.</summary>
    internal static void AssertRows(IEnumerable<(string Name, (string Field, object Value)[] Fields)> rows)
    {
        var slips = new List<string>();
        foreach (var (name, fields) in rows)
        {
            var s = Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);
            if (s == null) { slips.Add(name + ": no entry"); continue; }
            foreach (var (field, value) in fields)
            {
                string given = Text(value);
                foreach (var x in GivenRowDepartures.Passives.Where(x => x.Name == name && x.Field == field))
                {
                    Assert.Equal(x.Given, given);
                    given = x.Kept;
                }
                string built = Text(Read(s, field));
                if (built != given) slips.Add(name + " " + field + ": given " + given + ", built " + built);
            }
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    /// <summary>The names a type lists, in order, as given, apart from the kept list departures.</summary>
    internal static void AssertListed(string type, IEnumerable<string> given)
    {
        var expected = given.ToList();
        foreach (var x in GivenRowDepartures.PassiveLists.Where(x => x.Type == type).OrderByDescending(x => x.Place))
        {
            if (x.Given != null) { Assert.Equal(x.Given, expected[x.Place - 1]); expected.RemoveAt(x.Place - 1); }
            if (x.Kept != null) expected.Insert(x.Place - 1, x.Kept);
        }
        Assert.Equal(expected, Built(type));
    }

    private static List<string> Built(string type) => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type).Select(s => s.SName).ToList();

    /// <summary>
    /// A type given as groups of names that share their fields, each group in list order: the groups together are the
    /// type's list, each keeps its order in it, and every member reads the group's fields.
    /// </summary>
    internal static void AssertGroups(string type, params (string[] Names, (string Field, object Value)[] Fields)[] groups)
    {
        var built = Built(type);
        var given = groups.SelectMany(g => g.Names).ToList();
        Assert.Equal(given.Count, given.Distinct().Count());
        Assert.Equal(given.Order(StringComparer.Ordinal), built.Order(StringComparer.Ordinal));
        foreach (var (names, _) in groups)
        {
            var members = names.ToHashSet();
            Assert.Equal(names, built.Where(members.Contains));
        }
        AssertRows(groups.SelectMany(g => g.Names.Select(n => Row(n, g.Fields))));
    }

    /// <summary>Given entries stand at their given places (from 1) in their type's list.</summary>
    internal static void AssertPlaces(string type, IEnumerable<(int Place, string Name)> given)
    {
        var built = Built(type);
        Assert.All(given, g => Assert.True(g.Place <= built.Count && built[g.Place - 1] == g.Name,
            g.Place + " " + g.Name + ": built " + (g.Place <= built.Count ? built[g.Place - 1] : "none")));
    }
}
