namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every hit proc that heals, banks, slows or follows up does it as the battle was designed with it (<see cref="GivenFollowUpHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenFollowUpHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenFollowUpHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_follow_up_proc_acts_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenFollowUpHitRows.Rows.Single(r => r.Key == key),
            GivenFollowUpHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: false);
}
