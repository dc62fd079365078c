namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit proc that strikes the target alone strikes it as the battle was designed with it (<see cref="GivenSingleTargetProcHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenSingleTargetProcHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenSingleTargetProcHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_single_target_proc_strikes_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenSingleTargetProcHitRows.Rows.Single(r => r.Key == key),
            GivenSingleTargetProcHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
