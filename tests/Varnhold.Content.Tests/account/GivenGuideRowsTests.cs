using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Account;

/// <summary>
/// The guide table holds every step the game was designed with exactly as it was set down (<see cref="GivenGuideRows"/>),
/// apart from the listed departures (<see cref="GivenRowDepartures.Guide"/>), each of which changes one piece of its
/// step's text.
/// </summary>
public class GivenGuideRowsTests
{
    /// <summary>A step's given text with its kept departures written in, in order; each given piece stands once in it.</summary>
    private static string Kept(int step, string given)
    {
        foreach (var x in GivenRowDepartures.Guide.Where(x => x.Step == step))
        {
            Assert.True(given.Split(x.Given).Length == 2, step + ": " + x.Given);
            given = given.Replace(x.Given, x.Kept, StringComparison.Ordinal);
        }
        return given;
    }

    private static string Show((string Name, int Count)[] rewards) => string.Join(", ", rewards.Select(r => r.Name + " " + r.Count));

    [Fact]
    public void Every_given_step_stands_as_given_apart_from_the_kept_departures()
    {
        Assert.Equal(GivenGuideRows.Steps.Select(s => s.Index), GuideStepCatalogue.Rows.Select(r => r.Index));
        var slips = new List<string>();
        foreach (var (given, built) in GivenGuideRows.Steps.Zip(GuideStepCatalogue.Rows))
        {
            var expected = (given.Name, Kept(given.Index, given.Content), Show(given.Rewards));
            var row = (built.Name, built.Content, Show(built.Rewards));
            if (expected != row) slips.Add(given.Index + ":\n  given " + expected + "\n  built " + row);
        }
        if (GivenGuideRows.Step33NightElf != GuideStepCatalogue.Step33NightElf)
            slips.Add("33 暗夜精灵:\n  given " + GivenGuideRows.Step33NightElf + "\n  built " + GuideStepCatalogue.Step33NightElf);
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_guide_departure_names_a_given_step_and_keeps_another_text()
    {
        var steps = GivenGuideRows.Steps.Select(s => s.Index).ToHashSet();
        Assert.All(GivenRowDepartures.Guide, x =>
        {
            Assert.Contains(x.Step, steps);
            Assert.NotEqual(x.Given, x.Kept);
            Assert.False(string.IsNullOrEmpty(x.Given));
        });
    }
}
