/*
 * Guards the modifier tables against typing errors: each row must compile, the row counts must
 * hold, and the passives and skills named must exist in Skill_BaseService.
 */
using System.Text.RegularExpressions;
using Varnhold.Client.Modifiers;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The modifier table reads without a fault and names only passives and skills the catalogues hold.</summary>
public class SkillModifierTableTests
{
    /// <summary>
    /// Evaluated anew on each use, in the order the four tables are joined.
    /// </summary>
    private static IEnumerable<SkillModifierRow> AllRows =>
        SkillModifierTable.Aids.Concat(SkillModifierTable.Specialisations).Concat(SkillModifierTable.Named).Concat(SkillModifierTable.Late);

    [Fact]
    public void Every_row_reads_and_the_tables_have_their_sizes()
    {
        // The result is dropped; the check is that compiling does not throw.
        foreach (var row in AllRows) ModifierCompiler.Compile(row);
        Assert.Equal(11, SkillModifierTable.Aids.Length);
        Assert.Equal(252, SkillModifierTable.Specialisations.Length);
        // The part before the dot is the host skill, as 火球术 in 火球术·灼烧. 252 rows on 113 hosts means
        // that some skills have several.
        Assert.Equal(113, SkillModifierTable.Specialisations.Select(r => r.Passive.Split('·')[0]).Distinct().Count());
        Assert.Equal(252, SkillModifierTable.Specialisations.Select(r => r.Passive).Distinct().Count());
        Assert.All(SkillModifierTable.Aids, r => Assert.StartsWith("技·", r.Passive));
    }

    [Fact]
    public void Every_passive_and_skill_named_exists()
    {
        var skills = Skill_BaseService.Instance;
        var problems = new List<string>();
        foreach (var row in AllRows)
            if (!skills.IsKnownBeiDong(row.Passive)) problems.Add("passive " + row.Passive);
        foreach (var row in SkillModifierTable.Specialisations)
        {
            var host = row.Passive.Split('·')[0];
            if (!skills.IsKnownZhuDong(host)) problems.Add($"skill {host} of {row.Passive}");
        }
        // Picks skill names out of conditions and effects: name=火球术|炎爆术 yields two. The joining
        // space keeps a name ending When from running into Effect.
        foreach (var row in AllRows)
            foreach (Match m in Regex.Matches(row.When + " " + row.Effect, @"name=([^,;\]\s]+)"))
                foreach (var name in m.Groups[1].Value.Split('|'))
                    if (!skills.IsKnownZhuDong(name)) problems.Add($"skill {name} in {row.Passive}");
        // Problems are gathered first, so one failure lists them all.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
