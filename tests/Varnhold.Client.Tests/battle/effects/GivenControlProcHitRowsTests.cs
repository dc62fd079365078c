namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit proc that puts a state on a unit puts it as the battle was designed with it (<see cref="GivenControlProcHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenControlProcHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenControlProcHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_proc_acts_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenControlProcHitRows.Rows.Single(r => r.Key == key),
            GivenControlProcHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
