/*
 * Compares the given specialisation and aid modifiers with SkillModifierTable in two passes. The
 * first checks the set of passives, the eight fields of each appended status and the wording of
 * each edit, using Norm and Edit to bring the design's text into the table's notation. The second
 * checks conditions and effects through ModifierWording, and covers appended rows again, this time
 * with their whole effect. Each test collects its differences in its own GivenCheck and calls Done
 * after the comparisons.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The specialisations' modifier table holds every passive the game was designed with (<see cref="GivenSkillModifierRows"/>),
/// every passive that appends a status appends the given one, field by field, and every passive that edits a status
/// makes the given edit; every skill aid and every passive of sums and fields holds its given condition and effect, read
/// into the table's words (<see cref="ModifierWording"/>).
/// </summary>
public class GivenSkillModifierRowsTests
{
    /// <summary>A number as the table and the design write it alike ("10.0" and "10", "−1.0" and "-1"); words stay as they are.</summary>
    private static string Norm(string v)
    {
        // The typographic minus must become a hyphen before parsing, so that "−0.40" and "-0.4"
        // both end as "-0.4". Text that is not a number, such as "trunc" or a status name, falls
        // through unchanged.
        v = v.Replace('−', '-').Replace("trunc(P)", "trunc").Replace("round(P)", "round");
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f.ToString(CultureInfo.InvariantCulture) : v;
    }

    [Fact]
    public void Every_given_specialisation_modifier_stands_in_the_table_and_appends_its_given_status()
    {
        var built = SkillModifierTable.Specialisations;
        // One entry per row of the three tables, repeats included; the sorted comparison below
        // therefore notices duplicates as well as absent passives.
        var given = GivenSkillModifierRows.Sums.Select(r => r.Passive).Concat(GivenSkillModifierRows.Appended.Select(a => a.Passive)).Concat(GivenSkillModifierRows.Edits.Select(e => e.Passive)).ToList();
        var check = new GivenCheck();
        check.Field("modifiers", "passives", given.Order(StringComparer.Ordinal), built.Select(r => r.Passive).Order(StringComparer.Ordinal));
        foreach (var g in GivenSkillModifierRows.Appended)
        {
            var row = built.FirstOrDefault(r => r.Passive == g.Passive);
            // Takes the arguments of the first add(...) up to the next closing bracket. An
            // argument with brackets of its own would be cut short, which is why Norm reduces
            // "trunc(P)" to "trunc" on the given side.
            var m = row == null ? null : Regex.Match(row.Effect, @"add\(([^)]*)\)");
            // Stays null when the passive has no row or its effect has no add(...), so the
            // comparison below sees a null in place of the eight fields.
            string shown = m is { Success: true } ? string.Join(", ", m.Groups[1].Value.Split(',').Select(Norm)) : null;
            check.Field(g.Passive, "status appended",
                string.Join(", ", new[] { g.Type.ToString(), g.Name, g.Side, g.Value, g.Element, g.Chance, g.Seconds, g.Image }.Select(Norm)), shown);
        }
        foreach (var g in GivenSkillModifierRows.Edits)
        {
            var row = built.FirstOrDefault(r => r.Passive == g.Passive);
            // An edit's row must have an empty condition, since the status it looks for is named
            // in the effect itself. A missing row gives null, which differs from "".
            check.Field(g.Passive, "condition", "", row?.When);
            check.Field(g.Passive, "edit", Edit(g.Sought, g.Edit), row?.Effect);
        }
        check.Done();
        // Fixes the size of the given tables themselves: a row dropped from both the design and
        // the built table would pass the comparisons above.
        Assert.Equal(252, given.Count);
    }

    [Fact]
    public void Every_given_aid_and_sum_modifier_holds_its_condition_and_effect()
    {
        var check = new GivenCheck();
        // Looks up the first row of the passive in the table passed in; when there is none it
        // reports the passive once and skips both field comparisons.
        void Row(SkillModifierRow[] table, string passive, string condition, string effect)
        {
            var row = table.FirstOrDefault(r => r.Passive == passive);
            if (row == null) { check.Missing(passive); return; }
            check.Field(passive, "condition", ModifierWording.Condition(condition), ModifierWording.Terms(row.When));
            check.Field(passive, "effect", ModifierWording.Effect(effect), ModifierWording.Canonical(row.Effect));
        }
        // Handed over unsorted, unlike the specialisations above, so the aids are listed in table
        // order on both sides.
        check.Field("aids", "passives", GivenSkillModifierRows.Aids.Select(a => a.Passive), SkillModifierTable.Aids.Select(r => r.Passive));
        foreach (var (passive, condition, effect) in GivenSkillModifierRows.Aids) Row(SkillModifierTable.Aids, passive, condition, effect);
        // The intersection must be empty: a passive listed as having no row may not turn up among
        // the aids.
        check.Field("aids without a row", "passives", Array.Empty<string>(),
            SkillModifierTable.Aids.Select(r => r.Passive).Intersect(GivenSkillModifierRows.AidsWithoutRow));
        foreach (var (passive, condition, effect) in GivenSkillModifierRows.Sums) Row(SkillModifierTable.Specialisations, passive, condition, effect);
        foreach (var g in GivenSkillModifierRows.Appended)
        {
            var row = SkillModifierTable.Specialisations.FirstOrDefault(r => r.Passive == g.Passive);
            // Null for a passive that only appends its status; otherwise the additional effect,
            // which is written after the status in the expected text.
            string also = GivenSkillModifierRows.AppendedAlso.Where(a => a.Passive == g.Passive).Select(a => a.Also).FirstOrDefault();
            string status = ModifierWording.Status(g.Type, g.Name, g.Side, g.Value, g.Element, g.Chance, g.Seconds, g.Image);
            check.Field(g.Passive, "effect", also == null ? status : status + "; " + ModifierWording.Effect(also), ModifierWording.Canonical(row?.Effect));
        }
        check.Done();
    }

    /// <summary>A status edit as written in the design, in the table's own words: the status sought, the edit, then what is done either way.</summary>
    private static string Edit(string sought, string edit)
    {
        // The text first status "燃烧" gives first(燃烧), and a status type with (30) behind it gives
        // every(type=30). Unknown wording is kept behind a "?", so it surfaces in the comparison
        // instead of being dropped.
        string sel = Regex.Match(sought, @"^(first|every) status ""([^""]+)""$") is { Success: true } m
            ? m.Groups[1].Value + "(" + m.Groups[2].Value + ")"
            : Regex.Match(sought, @"^every status whose `StateType` is `[^`]+` \((\d+)\)$") is { Success: true } t ? "every(type=" + t.Groups[1].Value + ")" : "?" + sought;
        // Splits at the first "; " only, so whatever follows stays together as the second part.
        var parts = edit.Split("; ", 2);
        // Three tag edits differ by one sign: "~" for adding trunc(P) to a tag, "=" for setting it
        // to P and "+" for adding the tag with P. Unknown wording again comes out behind a "?".
        string main = parts[0] switch
        {
            "chance + trunc(P), at most 100" => "chance+trunc!100",
            "chance + trunc(P)" => "chance+trunc",
            "duration + round(P)" => "dur+round",
            "own tag added as P" => "owntag",
            "value ×(1 + P/100)" => "val*P",
            "removed" => "removed",
            var x when Regex.Match(x, @"^tag ""([^""]+)"" \+ trunc\(P\)$") is { Success: true } k => "tag~" + k.Groups[1].Value,
            var x when Regex.Match(x, @"^tag ""([^""]+)"" = P$") is { Success: true } k => "tag=" + k.Groups[1].Value,
            var x when Regex.Match(x, @"^tag ""([^""]+)"" added as P$") is { Success: true } k => "tag+" + k.Groups[1].Value,
            var x => "?" + x,
        };
        // These additions apply even if no status was found, so they stand after the edit as a
        // separate step and not inside it.
        string rest = parts.Length < 2 ? "" : parts[1] switch
        {
            "then, whether or not a status was found, `SWeiXie` + 2" => "; weixie+2",
            "then, whether or not a status was found, `SWeiXie` − 2" => "; weixie-2",
            "`STime_shifa` + 1 whether or not a status was found" => "; shifa+1",
            var x => "; ?" + x,
        };
        // A first status "燃烧" with "chance + trunc(P), at most 100" and the `SWeiXie` + 2 addition
        // reads first(燃烧).chance+trunc!100; weixie+2.
        return sel + "." + main + rest;
    }
}
