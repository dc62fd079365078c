/*
 * Turns the rows of GivenDispatchRows and the matching tables of PaiQianService into texts of the
 * same form, hands them pairwise to one GivenCheck and closes it with Done.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// The dispatch service holds every band, count, label and mood the game was designed with in its place
/// (<see cref="GivenDispatchRows"/>).
/// </summary>
public class GivenDispatchRowsTests
{
    [Fact]
    public void Every_given_dispatch_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("attribute bands", "rows", GivenDispatchRows.AttributeBands.Select(b => b.From + "-" + b.To + " " + b.Weight),
            PaiQianService.AttributeBands.Select(b => b.Lo + "-" + b.Hi + " " + b.Weight));
        // The service keeps just the upper end of a band, so the lower end is carried along: UpTo
        // values of 50 and 80 would read 1-50 and 51-80. The lambda changes from as it runs, so
        // the sequence must be walked once, in order.
        int from = 1;
        check.Field("skill counts", "rows", GivenDispatchRows.SkillCounts.Select(c => c.RollFrom + "-" + c.RollTo + " " + c.Skills),
            PaiQianService.SkillCounts.Select(c => { string row = from + "-" + c.UpTo + " " + c.Skills; from = c.UpTo + 1; return row; }));
        var built = new Dictionary<string, string>
        {
            ["A"] = PaiQianService.LabelA, ["B"] = PaiQianService.LabelB, ["C"] = PaiQianService.LabelC, ["D"] = PaiQianService.LabelD,
            ["E"] = PaiQianService.LabelE, ["F"] = PaiQianService.LabelF, ["G"] = PaiQianService.LabelG,
        };
        foreach (var (label, text) in GivenDispatchRows.Labels) check.Field("label " + label, "text", text, built[label]);
        check.Field("pirate moods", "texts", GivenDispatchRows.PirateMoods, PaiQianService.PirateMoods);
        check.Done();
    }
}
