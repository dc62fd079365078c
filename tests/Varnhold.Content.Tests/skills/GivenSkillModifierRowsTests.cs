using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The specialisations' modifier table holds every passive the game was designed with (<see cref="GivenSkillModifierRows"/>),
/// and every passive that appends a status appends the given one, field by field.
/// </summary>
public class GivenSkillModifierRowsTests
{
    /// <summary>A number as the table and the design write it alike ("10.0" and "10", "−1.0" and "-1"); words stay as they are.</summary>
    private static string Norm(string v)
    {
        v = v.Replace('−', '-').Replace("trunc(P)", "trunc").Replace("round(P)", "round");
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f.ToString(CultureInfo.InvariantCulture) : v;
    }

    [Fact]
    public void Every_given_specialisation_modifier_stands_in_the_table_and_appends_its_given_status()
    {
        var built = SkillModifierTable.Specialisations;
        var given = GivenSkillModifierRows.Sums.Concat(GivenSkillModifierRows.Appended.Select(a => a.Passive)).Concat(GivenSkillModifierRows.Edits).ToList();
        var check = new GivenCheck();
        check.Field("modifiers", "passives", given.Order(StringComparer.Ordinal), built.Select(r => r.Passive).Order(StringComparer.Ordinal));
        foreach (var g in GivenSkillModifierRows.Appended)
        {
            var row = built.FirstOrDefault(r => r.Passive == g.Passive);
            var m = row == null ? null : Regex.Match(row.Effect, @"add\(([^)]*)\)");
            string shown = m is { Success: true } ? string.Join(", ", m.Groups[1].Value.Split(',').Select(Norm)) : null;
            check.Field(g.Passive, "status appended",
                string.Join(", ", new[] { g.Type.ToString(), g.Name, g.Side, g.Value, g.Element, g.Chance, g.Seconds, g.Image }.Select(Norm)), shown);
        }
        check.Done();
        Assert.Equal(252, given.Count);
    }
}
