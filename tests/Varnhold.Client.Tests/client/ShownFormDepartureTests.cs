namespace Varnhold.Client.Tests;

/// <summary>
/// Each form a screen keeps apart from the one the game was designed with (<see cref="GivenClientDepartures.ShownForms"/>)
/// mends a code marker: the given form shows one, the kept form none.
/// </summary>
public class ShownFormDepartureTests
{
    private static readonly string[] Markers = ["_", "{", "}", "!", ","];

    public static TheoryData<string, string, string> Forms()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var (where, given, kept) in GivenClientDepartures.ShownForms) data.Add(where, given, kept);
        return data;
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_form_kept_apart_drops_the_code_marker_the_given_form_shows(string where, string given, string kept)
    {
        Assert.False(string.IsNullOrEmpty(where));
        Assert.Contains(Markers, m => given.Contains(m, StringComparison.Ordinal));
        Assert.DoesNotContain(Markers, m => kept.Contains(m, StringComparison.Ordinal));
    }
}
