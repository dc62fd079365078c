/*
 * Builds one unit in a battle harness, puts known numbers into its base record, extra record and
 * current pools, and reads the attributes back. The first test checks what each attribute adds up;
 * the second calls both forms of AddShuXing with 5 and reports what moved. Each test reuses its
 * unit for all its cases, so records and pools are reset before each one. Differences gather in a
 * GivenCheck, and Done comes after the loops.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every attribute of a battle unit is composed from the field the battle was designed with
/// (<see cref="GivenAttributeCompositionRows"/>): a roster hero with nothing else to add reads the field's base value
/// plus its extra value.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenAttributeCompositionRowsTests
{
    [Fact]
    public void Every_given_attribute_reads_its_own_field_of_both_records()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, guaiWuType: 6), "我", 9, 4);
        var m = u.currFireModel;
        var check = new GivenCheck();
        foreach (var (no, name, field) in GivenAttributeCompositionRows.Attributes)
        {
            check.Field(no.ToString(), "name", name, ((Hero.ShuXingName)no).ToString());
            // base and extra values that no cap or floor of the attribute reaches: 110 for the pools never below 100
            // and the movement speed never below 20, else 10
            int b = no is 12 or 14 or 29 ? 70 : 7, e = no is 12 or 14 or 29 ? 40 : 3;
            m.HObj.HShuXingObj = new Hero.HShuXing();
            m.HObj.HShuXingObj_EWai = new Hero.HShuXing();
            m.HXue_curr = m.HLan_curr = 0;
            int expected = b + e;
            if (field == "current health") m.HXue_curr = expected;
            else if (field == "current mana") m.HLan_curr = expected;
            else if (field == "0") expected = 0;
            else
            {
                var p = typeof(Hero.HShuXing).GetProperty(field);
                if (p == null) { check.Missing(no + " " + field); continue; }
                // SetValue does not narrow an int to a smaller numeric type, so the number is
                // first converted to the property's own type.
                p.SetValue(m.HObj.HShuXingObj, Convert.ChangeType(b, p.PropertyType));
                p.SetValue(m.HObj.HShuXingObj_EWai, Convert.ChangeType(e, p.PropertyType));
            }
            check.Field(no.ToString(), field, expected, u.GetShuXingValueByShuXingName_Inner(no));
        }
        check.Done();
    }

    /// <summary>
    /// Expands a text such as "7, 11, 16–58": a piece that the en dash splits in two becomes an
    /// inclusive range, here 58 - 16 + 1 = 43 numbers, and any other piece is parsed as one number.
    /// A plain hyphen does not split, so "16-58" would throw.
    /// </summary>
    private static IEnumerable<int> Numbers(string text) => text.Split(", ").SelectMany(p => p.Split('–') is [var a, var b]
        ? Enumerable.Range(int.Parse(a), int.Parse(b) - int.Parse(a) + 1) : [int.Parse(p)]);

    [Fact]
    public void Every_given_attribute_number_is_changed_by_each_form_as_given()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, guaiWuType: 6), "我", 9, 4);
        var m = u.currFireModel;
        var check = new GivenCheck();
        foreach (var (numbers, twoValues, withFlag) in GivenAttributeCompositionRows.Changes)
            foreach (int no in Numbers(numbers))
                foreach (var (form, given) in new[] { ("two values", twoValues), ("with a flag", withFlag) })
                {
                    m.HObj.HShuXingObj = new Hero.HShuXing { HXue = 100, HLan = 100, HNuQi = 100, HNengLiang = 100, HSuDu_move = 100 };
                    m.HObj.HShuXingObj_EWai = new Hero.HShuXing();
                    // Half of the maximum of 100, so a current pool can rise by 5 without reaching
                    // it.
                    m.HXue_curr = m.HLan_curr = 50;
                    int field = no is 6 or 10 ? 0 : u.GetShuXingValueByShuXingName_Inner(no);
                    if (form == "two values") u.AddShuXing(no, 5);
                    else u.AddShuXing(no, 5, false);
                    var did = new List<string>();
                    if (no is not (6 or 10) && u.GetShuXingValueByShuXingName_Inner(no) == field + 5) did.Add("field");
                    // Only 5 and 6 can report health and 9 and 10 mana, when 50 has become 55.
                    // Coming after "field", it yields the "field, current" given for 5 and 9.
                    if ((no is 5 or 6 ? m.HXue_curr : m.HLan_curr) == 55 && no is 5 or 6 or 9 or 10) did.Add("current");
                    check.Field(no.ToString(), form, given, string.Join(", ", did));
                }
        check.Done();
    }
}
