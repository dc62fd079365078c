/*
 * Walks one legion through the ten given levels and compares what the service reports with the
 * table. GivenCheck takes each comparison under its row name, and Done closes the check after the
 * last level.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// A legion of every level reads the costs, requirement and caps the game was designed with (<see cref="GivenLegionLevelRows"/>).
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenLegionLevelRowsTests : AccountTestBase
{
    [Fact]
    public void Every_given_level_reads_as_given()
    {
        var legion = JunTuanService.Instance;
        var check = new GivenCheck();
        foreach (var (level, rongYu, money, mainLevel, lingDaoLi, fuLu, hero) in GivenLegionLevelRows.Levels)
        {
            var stored = legion.GetJunTanObjByUId(U);
            stored.JLevel = level;
            LocalDB.Update(stored);
            // Read again after the update, so that costs and caps are those reported for the
            // stored level.
            var j = legion.GetJunTanObjByUId(U);
            string row = "level " + level;
            check.Field(row, "JRongYuNeed", rongYu, j.JRongYuNeed);
            check.Field(row, "JMoneyNeed", money, j.JMoneyNeed);
            // The requirement is asked by target level: the row for level 3 holds the 10 needed to
            // reach 4.
            check.Field(row, "main level for the next", mainLevel, legion.GetRequiredPlayerLevelByFormula(level + 1));
            check.Field(row, "JMaxLingDaoLi", lingDaoLi, j.JMaxLingDaoLi);
            check.Field(row, "JCount_max_fulu", fuLu, j.JCount_max_fulu);
            check.Field(row, "JCount_max_hero", hero, j.JCount_max_hero);
        }
        check.Done();
    }
}
