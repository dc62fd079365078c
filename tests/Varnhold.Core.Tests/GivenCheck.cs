using System.Globalization;

namespace Varnhold.Tests;

/// <summary>
/// Holds a given table against what the game builds, field by field: every field of every given row must read as
/// given, apart from a kept departure of that row and field (row, field, the given value as written here, the value
/// kept), and every departure must name a given row whose value it changes; <see cref="Done"/> fails naming each row
/// and field that reads otherwise.
/// </summary>
internal sealed class GivenCheck((string Row, string Field, string Given, string Kept)[] departures)
{
    private readonly List<string> slips = [];
    private readonly HashSet<(string, string)> met = [];

    public GivenCheck() : this([]) { }

    /// <summary>A value as the check writes it: a text in quotes, null as null, a number invariantly, a list joined by ", ".</summary>
    internal static string Text(object v) => v switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => f.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString(CultureInfo.InvariantCulture),
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        System.Collections.IEnumerable e => "[" + string.Join(", ", e.Cast<object>().Select(Text)) + "]",
        _ => v.ToString(),
    };

    /// <summary>One field of one given row beside the value the catalogue builds for it.</summary>
    public void Field(string row, string field, object given, object built)
    {
        string expected = Text(given);
        foreach (var x in departures.Where(x => x.Row == row && x.Field == field))
        {
            Assert.True(x.Given == expected, row + " " + field + ": the departure's given value " + x.Given + " is not the given " + expected);
            expected = x.Kept;
            met.Add((row, field));
        }
        string actual = Text(built);
        if (actual != expected) slips.Add(row + " " + field + ": given " + expected + ", built " + actual);
    }

    /// <summary>A row the catalogue lacks altogether.</summary>
    public void Missing(string row) => slips.Add(row + ": not built");

    /// <summary>Fails on any field that reads otherwise and on any departure that names no given row and field.</summary>
    public void Done()
    {
        foreach (var x in departures)
        {
            if (!met.Contains((x.Row, x.Field))) slips.Add(x.Row + " " + x.Field + ": a departure for no given field");
            if (x.Given == x.Kept) slips.Add(x.Row + " " + x.Field + ": a departure that keeps the given value");
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }
}
