namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The passive catalogue holds every passive entry the game was designed with as it was set down, field by field, and
/// every type whose names were all given lists them in their order (<see cref="GivenPassives"/>).
/// </summary>
public class GivenPassiveRowsTests
{
    private static (string, object)[] Plain(string type) =>
        [("SType", type), ("SLevel", 0), ("SIsBossZhuanShu", 0)];

    [Fact]
    public void Every_given_racial_passive_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("种族", GivenRacePassiveRows.Rows.Select(r => r.Name));
        GivenPassives.AssertRows(GivenRacePassiveRows.Rows.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("种族"), ("SXianDing_other", r.Race), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SXianZhiType", 1), ("SLevel_min", 0), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
    }

    [Fact]
    public void Every_given_class_feature_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("职业特色", GivenClassFeatureRows.Rows.Select(r => r.Name));
        GivenPassives.AssertRows(GivenClassFeatureRows.Rows.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("职业特色"), ("SXianDing_other", r.Class), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SXianZhiType", 1), ("SLevel_min", r.LevelMin), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
    }
}
