namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit passive that leaves a damage-over-time state leaves it as the battle was designed with it (<see cref="GivenDotHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenDotHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenDotHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_damage_over_time_passive_leaves_its_state_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenDotHitRows.Rows.Single(r => r.Key == key),
            GivenDotHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
