namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit proc that spreads to the units around the target spreads as the battle was designed with it (<see cref="GivenAreaProcHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenAreaProcHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenAreaProcHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_proc_acts_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenAreaProcHitRows.Rows.Single(r => r.Key == key),
            GivenAreaProcHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
