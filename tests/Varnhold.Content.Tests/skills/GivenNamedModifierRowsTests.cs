/*
 * Turns the three given tables into one list of passive, condition terms and effect wording, then
 * compares that list with SkillModifierTable.Named. Rows that refer to one another are resolved
 * first: an edit may borrow another edit's condition and effect, or take its status from the
 * appended table. "烈焰之颅" stays out of the list and is compared with SkillModifierTable.Late at the
 * end. Differences go to one GivenCheck, so Done has to come last.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// Every modifier a passive makes by its own name holds the condition and effect the game was designed with
/// (<see cref="GivenNamedModifierRows"/>), read into the modifier table's words (<see cref="ModifierWording"/>): the
/// table holds the given passives and no other, each row in its place, a passive of two rows ("凋零撕咬") in both.
/// </summary>
public class GivenNamedModifierRowsTests
{
    private static string Status(int type, string name, string side, string value, string element, string chance, string seconds, string image) =>
        ModifierWording.Status(type, name, side, value, element, chance, seconds, image);

    [Fact]
    public void Every_given_named_modifier_holds_its_condition_and_effect()
    {
        var given = new List<(string Passive, string[] When, string Effect)>();
        foreach (var (passive, condition, effect) in GivenNamedModifierRows.Sums)
            given.Add((passive, ModifierWording.Condition(condition), ModifierWording.Effect(effect)));
        // The condition belongs to the key because "凋零撕咬" has two rows, and the passive alone
        // would be a duplicate key.
        var appended = GivenNamedModifierRows.Appended.ToDictionary(a => a.Passive + " " + a.Condition);
        // Two rows are held back: the one marked "see Table 3" is merged into its edit below, and
        // "烈焰之颅" is compared with the late table.
        foreach (var a in GivenNamedModifierRows.Appended.Where(a => a.Condition != "see Table 3" && a.Passive != "烈焰之颅"))
        {
            string status = Status(a.Type, a.Name, a.Side, a.Value, a.Element, a.Chance, a.Seconds, a.Image);
            given.Add((a.Passive, ModifierWording.Condition(a.Condition), a.Other == "—" ? status : ModifierWording.Effect(a.Other) + "; " + status));
        }
        foreach (var (passive, condition, effect) in GivenNamedModifierRows.Edits)
        {
            // a row "as" another shares its condition, and "the same with the tag" its effect with its own tag
            var like = Regex.Match(condition, @"^as ""(.+)""$");
            // For "痛苦·苦难" this finds the row of "痛苦·死亡之影"; Single throws unless exactly one edit
            // has that name. Other rows serve as their own source.
            var source = like.Success ? GivenNamedModifierRows.Edits.Single(e => e.Passive == like.Groups[1].Value) : (Passive: passive, Condition: condition, Effect: effect);
            // Only the quoted passive name is swapped, so "痛苦·死亡之影" turns into "痛苦·苦难" while the
            // status name "痛苦诅咒" in the same sentence stays.
            string wording = Regex.Match(effect, @"^the same with the tag ""(.+)""$") is { Success: true } tag
                ? source.Effect.Replace("\"" + source.Passive + "\"", "\"" + tag.Groups[1].Value + "\"") : effect;
            string read = ModifierWording.Effect(wording);
            // The wording leaves a marker where the design points to the second table; the status
            // of the row held back above takes its place.
            if (read.Contains(ModifierWording.SecondTable))
            {
                var a = appended[passive + " see Table 3"];
                read = read.Replace(ModifierWording.SecondTable, Status(a.Type, a.Name, a.Side, a.Value, a.Element, a.Chance, a.Seconds, a.Image));
            }
            given.Add((passive, ModifierWording.Condition(source.Condition), read));
        }

        var check = new GivenCheck();
        // Both sides are sorted but not made distinct, so a passive with two rows must occur twice
        // in each.
        check.Field("named", "passives", given.Select(g => g.Passive).Order(StringComparer.Ordinal),
            SkillModifierTable.Named.Select(r => r.Passive).Order(StringComparer.Ordinal));
        foreach (var (passive, when, effect) in given)
        {
            var rows = SkillModifierTable.Named.Where(r => r.Passive == passive).ToList();
            // Matching terms pick the right one of several rows. Without a match the first row is
            // used, so a changed condition shows up as a difference in its fields and not as a
            // missing passive.
            var row = rows.FirstOrDefault(r => ModifierWording.Terms(r.When).SequenceEqual(when)) ?? rows.FirstOrDefault();
            if (row == null) { check.Missing(passive); continue; }
            // With several rows the condition terms join the key, which tells the two "凋零撕咬"
            // reports apart.
            string key = passive + (rows.Count > 1 ? " " + string.Join(",", when) : "");
            check.Field(key, "condition", when, ModifierWording.Terms(row.When));
            check.Field(key, "effect", effect, ModifierWording.Canonical(row.Effect));
        }

        var late = GivenNamedModifierRows.Appended.Single(a => a.Passive == "烈焰之颅");
        // Single also requires the late table to hold exactly one row.
        var lateRow = SkillModifierTable.Late.Single();
        check.Field("烈焰之颅", "passive", late.Passive, lateRow.Passive);
        check.Field("烈焰之颅", "condition", ModifierWording.Condition(late.Condition), ModifierWording.Terms(lateRow.When));
        check.Field("烈焰之颅", "effect", Status(late.Type, late.Name, late.Side, late.Value, late.Element, late.Chance, late.Seconds, late.Image),
            ModifierWording.Canonical(lateRow.Effect));
        check.Done();
    }
}
