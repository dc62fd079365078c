namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit proc that leaves a damage-over-time effect leaves it as the battle was designed with it (<see cref="GivenDotProcHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenDotProcHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenDotProcHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_damage_over_time_proc_leaves_its_effect_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenDotProcHitRows.Rows.Single(r => r.Key == key),
            GivenDotProcHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
