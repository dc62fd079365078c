/*
 * Compares the stage tables with a hand-set copy of their values, handing each given value and its
 * built counterpart to a GivenCheck together with a row label and a field label. Each of the two
 * tests makes its own checker and calls Done after its last comparison. Tables that are looked up
 * by name or index also have their names or their length compared, because the loops walk the
 * given rows and would not meet a surplus built row. Battleground layers go through the shared
 * Layers helper, once for each side.
 */
namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The stage tables hold every table the game was designed with for the stages built apart from the catalogues as it
/// was set down (<see cref="GivenStageTableRows"/>), entry by entry in order.
/// </summary>
public class GivenStageTableRowsTests
{
    [Fact]
    public void The_pirate_warrant_and_the_arena_stand_as_given()
    {
        var check = new GivenCheck();
        check.Field("pirate", "key", GivenStageTableRows.PirateKey, PirateTable.Key);
        check.Field("pirate", "GName", GivenStageTableRows.PirateName, PirateTable.Name);
        check.Field("pirate", "element", GivenStageTableRows.PirateYaoSu, PirateTable.YaoSu);
        check.Field("pirate", "crew", GivenStageTableRows.PirateCrew, PirateTable.Crew);
        // The length is compared separately because the loop below runs over the given rows; an
        // eighth built row would otherwise go unseen.
        check.Field("pirate", "difficulties", GivenStageTableRows.PirateCounts.Length, PirateTable.Counts.Length);
        // d counts from 0 while the label counts from 1, so the row [2, 1, 1, 2, 1, 1] at index 2
        // is reported as difficulty 3. A built table that is too short yields null here instead of
        // an index error, so the later comparisons still run.
        for (int d = 0; d < GivenStageTableRows.PirateCounts.Length; d++)
            check.Field("pirate difficulty row " + (d + 1), "counts", GivenStageTableRows.PirateCounts[d], d < PirateTable.Counts.Length ? PirateTable.Counts[d] : null);
        check.Field("pirate leader", "name", GivenStageTableRows.PirateLeader, PirateTable.Leader);
        check.Field("pirate leader", "passives", GivenStageTableRows.PirateLeaderBeiDong, PirateTable.LeaderBeiDong);
        check.Field("pirate leader", "actives", GivenStageTableRows.PirateLeaderZhuDong, PirateTable.LeaderZhuDong);
        check.Field("pirate leader", "shout", GivenStageTableRows.PirateLeaderDialog, PirateTable.LeaderDialog);
        check.Field("pirate leader", "traits", GivenStageTableRows.PirateTraits, PirateTable.Traits);
        check.Field("arena", "name", GivenStageTableRows.ArenaName, ArenaTable.Name);
        check.Field("arena", "places", GivenStageTableRows.ArenaPlaces, ArenaTable.Places);
        check.Field("arena", "plan", GivenStageTableRows.ArenaPlan, ArenaTable.PlanOrder);
        check.Field("arena", "level", GivenStageTableRows.ArenaLevel, ArenaTable.Level);
        // Template and display name are joined into one string per member, so a changed pairing
        // shows up as well as a changed order.
        check.Field("arena", "fixed team", GivenStageTableRows.ArenaTeam.Select(t => t.Base + " " + t.Name), ArenaTable.FixedTeam.Select(t => t.Base + " " + t.Name));
        check.Done();
    }

    [Fact]
    public void The_trials_battleground_dummy_and_dungeon_quests_stand_as_given()
    {
        var check = new GivenCheck();
        check.Field("trials", "races", GivenStageTableRows.TrialHomes.Select(h => h.Race), TrialTable.HomeRegions.Select(h => h.Race));
        // This goes through HomeRegionOf rather than reading the rows, so the lookup is tested
        // along with the data. The race list compared above covers order and surplus races.
        foreach (var (race, region) in GivenStageTableRows.TrialHomes) check.Field(race, "home region", region, TrialTable.HomeRegionOf(race));
        check.Field("trials", "regions", GivenStageTableRows.Trials.Select(t => t.Region), TrialTable.Rows.Select(t => t.QuYu));
        foreach (var g in GivenStageTableRows.Trials)
        {
            var b = TrialTable.RowOf(g.Region) ?? default;
            // The five strings keep a fixed order, so exchanging the two groups of trial 4 counts
            // as a difference where they differ, as they do for 血蹄村.
            check.Field(g.Region, "trials", new[] { g.One, g.Two, g.Three, g.FourLow, g.FourHigh }, new[] { b.One, b.Two, b.Three, b.FourLow, b.FourHigh });
        }
        check.Field("battleground", "name", GivenStageTableRows.AoShanName, AoShanTable.Name);
        check.Field("battleground", "region", GivenStageTableRows.AoShanRegion, AoShanTable.QuYu);
        check.Field("battleground", "element", GivenStageTableRows.AoShanYaoSu, AoShanTable.YaoSu);
        check.Field("battleground", "tower", GivenStageTableRows.AoShanTower, AoShanTable.Tower);
        // The given lists are named after the side and the built ones after the faction: Frostwolf
        // pairs with HordeTemplates, Stormpike with AllianceTemplates.
        check.Field("battleground", "Frostwolf templates", GivenStageTableRows.FrostwolfTemplates, AoShanTable.HordeTemplates);
        check.Field("battleground", "Stormpike templates", GivenStageTableRows.StormpikeTemplates, AoShanTable.AllianceTemplates);
        Layers(check, "Frostwolf", GivenStageTableRows.FrostwolfLayers, AoShanTable.FrostwolfLayers);
        Layers(check, "Stormpike", GivenStageTableRows.StormpikeLayers, AoShanTable.StormpikeLayers);
        // The loop below finds leaders by name, so order and surplus leaders are covered by this
        // comparison alone.
        check.Field("battleground", "leaders", GivenStageTableRows.Leaders.Select(l => l.Name), AoShanTable.Leaders.Select(l => l.Name));
        foreach (var g in GivenStageTableRows.Leaders)
        {
            var b = AoShanTable.Leaders.FirstOrDefault(l => l.Name == g.Name);
            // The seven values are compared as the text of a tuple, in which null prints as
            // nothing: the given text for 德雷克塔尔将军 ends in "敲碎他们的骨头_1, , )". A leader that was not
            // found is passed as null.
            check.Field(g.Name, "leader", (g.Base, g.PinZhiPlus, g.JiaChengPer, g.Img, g.Dialog, g.BeiDong, g.ZhuDong).ToString(),
                b == null ? null : (b.Base, b.PinZhiPlus, b.JiaChengPer, b.Img, b.Dialog, b.BeiDong, b.ZhuDong).ToString());
        }
        check.Field("battleground", "general skill rows", GivenStageTableRows.GeneralSkills.Length, AoShanTable.GeneralSkills.Length);
        foreach (var g in GivenStageTableRows.GeneralSkills)
        {
            // A general has one row per difficulty, so the name alone would find the first of
            // three; name and NanDu together pick the row.
            var b = AoShanTable.GeneralSkills.FirstOrDefault(s => s.Name == g.Name && s.NanDu == g.NanDu);
            check.Field(g.Name + " d = " + g.NanDu, "skills", (g.BeiDong, g.ZhuDong, g.One, g.Two, g.Three).ToString(),
                b == null ? null : (b.BeiDong, b.ZhuDong, b.One, b.Two, b.Three).ToString());
        }
        check.Field("dummy", "name", GivenStageTableRows.DummyName, DummyTable.Name);
        check.Field("dummy", "template", GivenStageTableRows.DummyBase, DummyTable.Base);
        check.Field("dummy", "image", GivenStageTableRows.DummyImg, DummyTable.Img);
        check.Field("dummy", "passives", GivenStageTableRows.DummyBeiDong, DummyTable.BeiDong);
        check.Field("dummy", "school skills", GivenStageTableRows.DummySchoolSkills, DummyTable.SchoolSkills);
        check.Field("dungeon quests", "rows", GivenStageTableRows.EntryQuests.Select(e => e.FuBen + " " + e.Quest), FuBenEntryQuestTable.Rows.Select(e => e.FuBen + " " + e.Quest));
        check.Done();
    }

    /// <summary>
    /// Matches layers by position, not by name, so both arrays must be in the same order. The name
    /// lists are compared first, which also reveals surplus built layers that the loop does not
    /// reach.
    /// </summary>
    private static void Layers(GivenCheck check, string side, (string Name, string[] Soldiers, int Towers, string Leader)[] given, AoShanLayerRow[] built)
    {
        check.Field(side, "layers", given.Select(l => l.Name), built.Select(l => l.Name));
        for (int i = 0; i < given.Length; i++)
        {
            var g = given[i];
            // A missing built layer becomes null, and the b?. reads below then give null for its
            // fields, which keeps an absent layer distinct from one with 0 towers.
            var b = i < built.Length ? built[i] : null;
            string row = side + " " + (i + 1) + " " + g.Name;
            check.Field(row, "soldiers", g.Soldiers, b?.Soldiers);
            check.Field(row, "towers", g.Towers, b?.Towers);
            check.Field(row, "leader", g.Leader, b?.Leader);
        }
    }
}
