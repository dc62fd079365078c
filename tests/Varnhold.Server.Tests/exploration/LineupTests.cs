/*
 * Checks how Outcome turns the monster groups of a level into the list of fighters the player
 * meets. Most tests store a level with StartLevel, build the lineup by its id and then look at
 * both the returned list and the save's state, since building a lineup also replaces the living
 * list and settles pending kills.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LineupTests : WorldTestBase
{
    [Fact]
    public void Each_monster_of_a_group_is_rolled_as_its_own_fighter_and_becomes_the_living_list()
    {
        Script();
        // The deer group has count 0 and adds nobody, so the three thieves are the whole lineup.
        var level = StartLevel(U, "聚集点", "迪菲亚小偷", stages: 1, nanDuReal: 1, Monster("迪菲亚盗贼", "迪菲亚小偷", 5, count: 3), Monster("鹿", "小鹿", 5, count: 0));
        State(U).bol_tongGuanPanDing_done = true;
        var list = Outcome.CreateHeroListForGuanQia(U, level.GId);
        Assert.Equal(3, list.Select(f => f.HId).Distinct().Count());
        Assert.Same(list, State(U).currGuanQiaHeroList);
        Assert.Equal(3, State(U).currGuanQIaHeroCount_tot);
        Assert.False(State(U).bol_tongGuanPanDing_done);
        Assert.True(State(U).isLoadNextGuanQiaGuaiWu);
        // An id with no level behind it gives an empty list, not null or an exception.
        Assert.Empty(Outcome.CreateHeroListForGuanQia(U, level.GId + 1));
    }

    /// <summary>
    /// With 4 ordinary monsters at difficulty 3 the list is 4 + 1 + 3 copies + 2 towers = 10
    /// fighters. Copies cannot outnumber the ordinary monsters (2 give 2, 0 give 0), the towers
    /// come even without any, and difficulty 1 adds neither.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3, 2)]
    [InlineData(2, 3, 2, 2)]
    [InlineData(0, 3, 0, 2)]
    [InlineData(4, 1, 0, 0)]
    public void Harder_dungeons_add_copies_of_ordinary_monsters_and_arrow_towers(int ordinary, int nanDu, int copies, int towers)
    {
        Script();
        var groups = Enumerable.Range(0, ordinary).Select(i => Monster("迪菲亚盗贼", "盗贼" + i, 20, type: 1)).Append(Monster("鹿", "首领", 20, type: 2)).ToArray();
        var level = StartLevel(U, "副本", "死亡矿井", stages: 1, nanDuReal: nanDu, groups);
        var list = Outcome.CreateHeroListForGuanQia(U, level.GId);
        Assert.Equal(ordinary + 1 + copies + towers, list.Count);
        Assert.Equal(towers, list.Count(f => f.HName == "箭塔"));
        // Counts on the extras standing behind the level's own monsters, so skipping those leaves
        // just copies and towers.
        Assert.Equal(copies, list.Skip(ordinary + 1).Count(f => f.HName != "箭塔"));
        Assert.Equal(list.Count, list.Select(f => f.HId).Distinct().Count());
    }

    [Fact]
    public void A_new_lineup_writes_the_kills_still_counted_for_the_old_one()
    {
        Script();
        var quest = new Work { Id = MyTool.CreateNewId(), UId = U, WName = "猎鹿" };
        LocalDB.Insert(quest);
        var row = new Work.WorkJiSha { Id = MyTool.CreateNewId(), WId = quest.Id, XName = "小鹿", XCount_need = 10, XCount_done = 1 };
        LocalDB.Insert(row);
        var level = StartLevel(U, "聚集点", "鹿群", stages: 1, nanDuReal: 1, Monster("鹿", "小鹿", 5));
        // Two kills are still held in memory and one is stored, so building the next lineup must
        // bring the row to 1 + 2 = 3.
        State(U).currWorkJiShaNeedList = new() { new Work.JiShaForFire { WId = quest.Id, GuaiWuName = "小鹿", currCount = 2 } };
        Outcome.CreateHeroListForGuanQia(U, level.GId);
        Assert.Equal(3, LocalDB.FindById<Work.WorkJiSha>(row.Id).XCount_done);
    }

    [Fact]
    public void A_corrupted_map_fixes_skill_levels_and_adds_one_affix()
    {
        Script();
        User_LoginStateManager.Instance.SetWuRanCiZhui(1, "邪能·斩杀");
        var level = StartLevel(U, "副本", "死亡矿井", stages: 1, nanDuReal: 3, Monster("迪菲亚盗贼", "迪菲亚小偷", 20));
        var f = Outcome.CreateHeroListForGuanQia(U, level.GId)[0];
        Assert.All(f.HSkillNameStr_ZhuDong.Split(',', StringSplitOptions.RemoveEmptyEntries), s => Assert.EndsWith("_8", s));
        // The affix is expected last among the passives, written as a hash sign, its name, an
        // underscore and a level from 5 to 7.
        var affix = f.HSkillNameStr_BeiDong.Split(',').Last();
        Assert.StartsWith("#邪能·斩杀_", affix);
        Assert.InRange(int.Parse(affix.Split('_')[1]), 5, 7);
    }

    [Fact]
    public void Plain_level_fighters_keep_their_strings_and_fixed_aptitudes()
    {
        var level = new GuanQia
        {
            GType = "副本", GNanDu_real = 1,
            GRecordList = new() { new() { ROrder = 1, RGuaiWuFenBuList = new() { Monster("迪菲亚盗贼", "迪菲亚小偷", 5, count: 2) } } },
        };
        // This overload takes the level object itself, so nothing has to be stored or started
        // first.
        var list = Outcome.CreateHeroListFromGuanQia(U, level);
        Assert.Equal(2, list.Count);
        Assert.All(list, f => Assert.Equal((1.01f, "", 0), (f.HZiZhi_xue, f.HTianFuStr, f.HIsWorkMuBiao)));
        Assert.Equal(Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("迪菲亚盗贼").HSkill_ZhuDongStr, list[0].HSkillNameStr_ZhuDong);
    }
}
