namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit passive that deals more damage deals it as the battle was designed with it (<see cref="GivenExtraDamageHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenExtraDamageHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenExtraDamageHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_extra_damage_passive_deals_it_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenExtraDamageHitRows.Rows.Single(r => r.Key == key),
            GivenExtraDamageHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
