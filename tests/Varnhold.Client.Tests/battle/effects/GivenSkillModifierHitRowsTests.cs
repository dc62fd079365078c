namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every modifier a skill carries acts on that skill's hit as the battle was designed with it (<see cref="GivenSkillModifierHitRows"/>).</summary>
[Collection(ClientDatabase.Name)]
public class GivenSkillModifierHitRowsTests
{
    public static TheoryData<string> Rows() => new(GivenSkillModifierHitRows.Rows.Select(r => r.Key));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_modifier_acts_on_its_skill_s_hit_as_given(string key) =>
        GivenHitRowRunner.Hold(GivenSkillModifierHitRows.Rows.Single(r => r.Key == key),
            GivenSkillModifierHitRows.Departures.Where(d => d.Row == key).ToArray(), modifier: true);
}
