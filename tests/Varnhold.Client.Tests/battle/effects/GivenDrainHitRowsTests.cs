namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit passive that moves health or resources moves them as the battle was designed with it (<see cref="GivenDrainHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenDrainHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenDrainHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_drain_heal_or_shield_passive_acts_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenDrainHitRows.Rows.Single(r => r.Key == key),
            GivenDrainHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
