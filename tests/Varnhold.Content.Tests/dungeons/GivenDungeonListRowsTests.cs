using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The dungeon name lists and the dungeons' quest monsters hold every entry the game was designed
/// with in its place (<see cref="GivenDungeonListRows"/>), beside the listed quest monsters the game adds
/// (<see cref="GivenRowDepartures.QuestMonsters"/>).
/// </summary>
public class GivenDungeonListRowsTests
{
    [Fact]
    public void Every_given_dungeon_list_and_quest_monster_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("type 1", "dungeons", GivenDungeonListRows.Small, FuBenNameLists.Small);
        check.Field("other types", "dungeons", GivenDungeonListRows.Raids, FuBenNameLists.Raids);
        check.Field("type 0", "only", GivenDungeonListRows.FullOnly, FuBenNameLists.FullOnly);
        check.Field("type 0", "after", GivenDungeonListRows.FullOnlyAfter, FuBenNameLists.FullOnlyAfter);
        check.Field("quest monsters", "rows", GivenDungeonListRows.QuestMonsters.Concat(GivenRowDepartures.QuestMonsters).Select(r => r.ToString()),
            FuBenQuestMonsterTable.Rows.Select(r => (r.FuBen, r.Quest, r.Layer, r.GuaiWuStr, r.Level, r.PinZhi, r.JiaCheng).ToString()));
        check.Field("chance groups", "rows", GivenDungeonListRows.ChanceGroups.Select(r => r.ToString()),
            FuBenChanceGroupTable.Rows.Select(r => (r.FuBen, r.ChancePerStep, r.GuaiWuStr, r.Level, r.PinZhi, r.Count, r.JiaCheng, r.Type).ToString()));
        check.Done();
    }
}
