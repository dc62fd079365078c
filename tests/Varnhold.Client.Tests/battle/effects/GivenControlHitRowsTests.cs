namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit passive that controls or marks the target does it as the battle was designed with it (<see cref="GivenControlHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenControlHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenControlHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_control_passive_lands_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenControlHitRows.Rows.Single(r => r.Key == key),
            GivenControlHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
