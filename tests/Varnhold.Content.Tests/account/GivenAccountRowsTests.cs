/*
 * Compares the built account tables with the given rows in two ways. Where row order matters, the
 * sequence of keys is compared first, then each given row is looked up by its key and its values
 * go to a GivenCheck under a row and field label. Each test makes its own GivenCheck and finishes
 * with Done after its last Field call. Lookups that can miss are read with null-conditional
 * access, so a missing row reaches the check as null.
 */
namespace Varnhold.Content.Tests.Account;

/// <summary>
/// The account tables hold every small table the game was designed with as it was set down
/// (<see cref="GivenAccountRows"/>), row by row and in their order, read through the lookups that answer them.
/// </summary>
public class GivenAccountRowsTests
{
    [Fact]
    public void Every_race_keeps_its_town_classes_and_portraits_as_given()
    {
        var check = new GivenCheck();
        // Lookups by race would reveal neither a changed order nor an extra row, so the key
        // sequences are compared whole.
        Assert.Equal(GivenAccountRows.HomeTowns.Select(r => r.Race), HomeTownTable.Rows.Select(r => r.Race));
        foreach (var (race, town) in GivenAccountRows.HomeTowns) check.Field(race, "town", town, HomeTownTable.TownOf(race));
        Assert.Equal(GivenAccountRows.RaceClasses.Select(r => r.Race), RaceClassTable.Rows.Select(r => r.Race));
        foreach (var (race, classes) in GivenAccountRows.RaceClasses)
        {
            check.Field(race, "classes", classes, RaceClassRules.ClassesOf(race));
            var portraits = RaceClassRules.Portraits.GetValueOrDefault(race);
            foreach (var c in classes) check.Field(race + c, "portrait", GivenAccountRows.Portrait(race, c), portraits?.GetValueOrDefault(c));
            // The loop above visits only the given classes; comparing the keys also catches a
            // portrait kept for some other class.
            check.Field(race, "portrait classes", classes, portraits?.Keys);
        }
        check.Done();
    }

    [Fact]
    public void Both_sides_and_every_start_stand_as_given()
    {
        var check = new GivenCheck();
        // The sides are told apart by position: the first is held against the LianMeng members,
        // the second against the BuLuo ones.
        var (lm, bl) = (GivenAccountRows.Sides[0], GivenAccountRows.Sides[1]);
        check.Field(lm.Side, "reputations", lm.Reputations, SideTable.LianMengReputations);
        check.Field(lm.Side, "claimable", lm.Claimable, SideTable.LianMengClaimable);
        check.Field(lm.Side, "first follower", lm.First, SideTable.LianMengFirstFollower);
        check.Field(bl.Side, "reputations", bl.Reputations, SideTable.BuLuoReputations);
        check.Field(bl.Side, "claimable", bl.Claimable, SideTable.BuLuoClaimable);
        check.Field(bl.Side, "first follower", bl.First, SideTable.BuLuoFirstFollower);
        Assert.Equal(GivenAccountRows.StartingActives.Select(r => r.Class), StartingClassSkillTable.Rows.Select(r => r.ZhiYe));
        foreach (var (cls, zhuDong) in GivenAccountRows.StartingActives) check.Field(cls, "starting actives", zhuDong, StartingClassSkillTable.ZhuDongOf(cls));
        Assert.Equal(GivenAccountRows.StartingRaces.Select(r => r.Race), StartingRaceTable.Rows.Select(r => r.Race));
        foreach (var g in GivenAccountRows.StartingRaces)
        {
            var b = StartingRaceTable.Of(g.Race);
            check.Field(g.Race, "start region", g.Region, b?.Region);
            check.Field(g.Race, "racial passive", g.BeiDong, b?.BeiDong);
            check.Field(g.Race, "languages at 500", g.Kin, b?.Kin);
        }
        check.Done();
        // The kin check above names 500 only in its label; this pins the number itself.
        Assert.Equal((1000, 500), (StartingRaceTable.OwnLanguage, StartingRaceTable.KinLanguage));
    }

    [Fact]
    public void The_professions_and_their_manuscripts_stand_as_given()
    {
        var check = new GivenCheck();
        check.Field("professions", "list", GivenAccountRows.Professions, ProfessionRules.Catalogue);
        foreach (var (from, to, item) in GivenAccountRows.Manuscripts)
        {
            check.Field(from + " points", "manuscript", item, ProfessionRules.ManuscriptNeed(from));
            // Both ends of a points band are probed, so the upper bound is inclusive. A band with
            // no upper end is probed at 10000 instead.
            check.Field((to ?? 10000) + " points", "manuscript", item, ProfessionRules.ManuscriptNeed(to ?? 10000));
        }
        check.Done();
    }
}
