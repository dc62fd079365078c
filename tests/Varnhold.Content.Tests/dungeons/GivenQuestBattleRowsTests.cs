using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The quest battle table holds every quest battle the game was designed with as it was set down
/// (<see cref="GivenQuestBattleRows"/>): every key, and the rows given in full with their monster groups in order, apart
/// from the listed departures (<see cref="GivenRowDepartures.QuestBattles"/>).
/// </summary>
public class GivenQuestBattleRowsTests
{
    [Fact]
    public void Every_given_key_is_held_and_every_row_given_in_full_stands_as_given()
    {
        // The pirate bounty's key builds no stage here: the stage service builds that one itself.
        Assert.Equal(GivenQuestBattleRows.Keys.Where(k => k != "任务_通缉叛逃海盗"), QuestBattleTable.Rows.Select(r => r.Key));
        Assert.Null(GuanQia_BaseService.Instance.CreateGuanQiaByName_Work_Core("任务_通缉叛逃海盗", 1));
        var slips = new List<string>();
        foreach (var g in GivenQuestBattleRows.Rows)
        {
            var (row, groups) = QuestBattleIndex.ByKey[g.Key];
            var given = g.Groups.ToArray();
            foreach (var x in GivenRowDepartures.QuestBattles.Where(x => x.Key == g.Key))
            {
                int n = int.Parse(x.Field["Group".Length..x.Field.IndexOf('.')]) - 1;
                Assert.Equal(("Group" + (n + 1) + ".GuaiWuStr", x.Given), (x.Field, given[n].GuaiWuStr));
                given[n].GuaiWuStr = x.Kept;
            }
            var expected = string.Join(" ; ", [string.Join(" / ", g.Name, g.Level, g.NanDuOffset, g.QuYu),
                .. given.Select(x => string.Join(" / ", x.GuaiWuStr, x.Level, x.PinZhi, x.Count, x.JiaCheng, x.Type))]);
            var built = string.Join(" ; ", [string.Join(" / ", row.Name, row.Level, row.NanDuOffset, row.QuYu),
                .. groups.Select(x => string.Join(" / ", x.GuaiWuStr, x.Level, x.PinZhi, x.Count, x.JiaCheng, x.Type))]);
            if (expected != built) slips.Add(g.Key + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_quest_battle_departure_names_a_given_row_and_keeps_another_value()
    {
        Assert.All(GivenRowDepartures.QuestBattles, x =>
        {
            Assert.Contains(GivenQuestBattleRows.Rows, r => r.Key == x.Key);
            Assert.NotEqual(x.Given, x.Kept);
        });
    }
}
