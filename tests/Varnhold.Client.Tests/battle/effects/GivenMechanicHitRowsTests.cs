namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit passive whose effect is a mechanic works as the battle was designed with it (<see cref="GivenMechanicHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenMechanicHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenMechanicHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_mechanic_passive_works_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenMechanicHitRows.Rows.Single(r => r.Key == key),
            GivenMechanicHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
