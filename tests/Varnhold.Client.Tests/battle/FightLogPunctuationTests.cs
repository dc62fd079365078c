using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The fight log is Chinese a player reads line by line: seeded fights of random parties against the catalogue's
/// camps write every kind of line the common skills and blows write, and none runs its clauses on with an ASCII comma
/// but the few the passives' effects were written with: the units an area blow lists (",对…") and the clauses a few
/// effects add (",因狗仗人势…", ",触发了寒流涌动").
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class FightLogPunctuationTests
{
    [Fact]
    public void Seeded_fights_write_no_line_with_an_ascii_comma()
    {
        var written = new List<string>();
        for (int seed = 1; seed <= 12; seed++)
        {
            var outcome = BattleHarness.Fight(seed, h =>
            {
                BattleSoakTests.Setup(h, new Random(seed));
                // every unit writes its lines as a logged unit of the game does
                foreach (var u in h.Main.dic_hero_list.Values) u.bol_canHasLog = true;
            }, maxSeconds: 150f);
            written.AddRange(outcome.Log);
        }
        Assert.True(written.Count > 100, "only " + written.Count + " lines were written");
        Assert.Contains(written, l => l.Contains("受到了", StringComparison.Ordinal));
        var bad = written.Select(RichText.PlainText).Where(l => WrittenCommas.Replace(l, "").Contains(',')).Distinct().Take(5).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }

    // the ASCII commas the effects' clauses are written with
    private static readonly System.Text.RegularExpressions.Regex WrittenCommas = new(",(?=对|因|触发了)");

    [Fact]
    public void Seeded_fights_name_a_state_apart_from_its_value()
    {
        var written = new List<string>();
        for (int seed = 1; seed <= 12; seed++)
            written.AddRange(BattleHarness.Fight(seed, h =>
            {
                BattleSoakTests.Setup(h, new Random(seed));
                foreach (var u in h.Main.dic_hero_list.Values) u.bol_canHasLog = true;
            }, maxSeconds: 150f).Log.Select(RichText.PlainText));
        // 获得了状态中毒（-12）, never a state that reads as 中毒-12
        var states = written.Where(l => l.Contains("状态", StringComparison.Ordinal)).ToList();
        Assert.Contains(states, l => System.Text.RegularExpressions.Regex.IsMatch(l, @"状态[^，。（\s]+（-?\d"));
        var bad = states.Where(l => System.Text.RegularExpressions.Regex.IsMatch(l, @"状态[^，。（\d\s]+-\d")).Distinct().Take(5).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }
}
