/*
 * Tests two steps of a fight: AddDiaoLuo, which answers a reported kill with experience, drops or
 * merit and may teach a language, and TryDoTongGuanPanDing, which judges whether a stage is
 * cleared. Both work on the login state, so a test starts a level with StartLevel and then sets
 * the living monsters, the party and the levels on State(U). A kill takes its monster out of that
 * roster, and an empty roster at the last stage lets the clear be judged. Duels keep their own
 * line-up in the level object.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class KillAndClearTests : WorldTestBase
{
    private static ComModel.KeyValueModel Share(Hero.Hero_save h, int level) => new() { Key = h.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), Value_int = level };

    [Fact]
    public void A_kill_shares_its_experience_among_the_fighting_followers_in_range()
    {
        AddZhuJue(U, level: 20);
        var a = AddFollower(U, 10);
        var b = AddFollower(U, 10);
        var far = AddFollower(U, 16);
        var resting = AddFollower(U, 10);
        Script();
        var m = Monster("鹿", "小鹿", 10, pinZhi: 1, type: 1);
        var level = StartLevel(U, "副本", "测试副本", stages: 2, nanDuReal: 2, m);
        var s = State(U);
        s.currGuanQiaHeroList = new() { m };
        s.currLevel_zhujue = 10;
        s.ULevel_max = 60;
        // The report names resting too, but this list decides who fought. far is in both, yet
        // stands six levels above the monster and gets nothing either.
        s.list_heroId = new() { a.Id, b.Id, far.Id };

        var report = new FireGetDataWrite.HeroDiaoLuoModel
        {
            HId = m.HId, GId = level.GId, GFireSeconds = 12, HeroList_FenJingYan = new() { Share(a, 10), Share(b, 10), Share(far, 16), Share(resting, 10) },
        };
        var answer = Outcome.AddDiaoLuo(U, report);
        Assert.NotNull(answer);
        // The kill is worth 216, and 108 each shows that it is split by two: neither far nor
        // resting takes a part of the sum.
        Assert.Equal(new[] { (a.Id, 108), (b.Id, 108) }, answer.list_GetJingYan.Select(x => (long.Parse(x.Key), x.Value_int)));
        Assert.Empty(s.currGuanQiaHeroList);
        Assert.Equal(108, LocalDB.FindById<Hero.Hero_save>(a.Id).HJingYan);
        Assert.Equal(0, LocalDB.FindById<Hero.Hero_save>(far.Id).HJingYan);
        // The monster has left the roster, so the same report sent again is answered with null and
        // grants nothing more.
        Assert.Null(Outcome.AddDiaoLuo(U, report));
    }

    /// <summary>
    /// A technology is matched to its bonus by its description, so the text is read from the
    /// catalogue; Single throws if the series is missing or listed twice.
    /// </summary>
    private static string TechDesc(string series) => JunTuanKeJiCatalogue.GeneralSeries.Single(s => s.Name == series).Desc;

    /// <summary>Completed general technologies of the save with the given description, one per value.</summary>
    private static void Completed(long uId, string desc, params int[] values)
    {
        for (int i = 0; i < values.Length; i++)
            LocalDB.Insert(new JunTuanKeJi
            {
                Id = MyTool.CreateNewId(), UId = uId, KSort = JunTuanKeJiCatalogue.SortGeneral, KName = desc + i, KDesc = desc, KValue = values[i], KState = 2,
            });
    }

    /// <summary>
    /// Grades add up before they are applied: five of 5 make 25 %, 216 × 1.25 = 270, 135 each.
    /// Compounded they would give about 276, or 138 each. The split rounds down, so 227 gives 113.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 108)]
    [InlineData(new[] { 5 }, 113)]        // 216 × 1.05 = 226.8 → 227, 113 each
    [InlineData(new[] { 5, 5, 5, 5, 5 }, 135)]
    public void The_legion_kill_experience_bonus_raises_what_a_kill_shares_out(int[] grades, int each)
    {
        AddZhuJue(U, level: 20);
        var a = AddFollower(U, 10);
        var b = AddFollower(U, 10);
        Completed(U, TechDesc("杀怪经验"), grades);
        // an activated but unfinished technology gives nothing yet
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = U, KSort = JunTuanKeJiCatalogue.SortGeneral, KName = "未完成", KDesc = TechDesc("杀怪经验"), KValue = 50, KState = 1 });
        Script();
        var m = Monster("鹿", "小鹿", 10, pinZhi: 1, type: 1);
        var level = StartLevel(U, "副本", "测试副本", stages: 2, nanDuReal: 2, m);
        var s = State(U);
        s.currGuanQiaHeroList = new() { m };
        s.currLevel_zhujue = 10;
        s.ULevel_max = 60;
        s.list_heroId = new() { a.Id, b.Id };

        var answer = Outcome.AddDiaoLuo(U, new() { HId = m.HId, GId = level.GId, GFireSeconds = 12, HeroList_FenJingYan = new() { Share(a, 10), Share(b, 10) } });
        Assert.Equal(new[] { (a.Id, each), (b.Id, each) }, answer.list_GetJingYan.Select(x => (long.Parse(x.Key), x.Value_int)));
        Assert.Equal(each, LocalDB.FindById<Hero.Hero_save>(a.Id).HJingYan);
    }

    /// <summary>
    /// The chance is 50 plus the bonus, and a roll equal to it still teaches: with 10, a roll of 60
    /// succeeds and 61 fails.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1)]
    [InlineData(0, 51, 0)]
    [InlineData(10, 60, 1)]
    [InlineData(10, 61, 0)]
    [InlineData(50, 100, 1)]
    public void The_legion_language_bonus_raises_the_chance_that_a_kill_teaches_the_monsters_language(int bonus, int roll, int learnt)
    {
        AddZhuJue(U, level: 20);
        if (bonus > 0) Completed(U, TechDesc("语言增强"), Enumerable.Repeat(10, bonus / 10).ToArray());
        var m = Monster("鹿", "小鹿", 10, pinZhi: 1, type: 1);
        // a quest point far above the party: no experience, drops or captive, so the language roll is the kill's only roll
        var level = StartLevel(U, "任务点", "护送", stages: 2, nanDuReal: 1, m);
        var s = State(U);
        s.currGuanQiaHeroList = new() { m, Monster("鹿", "小鹿", 10) };
        s.currLevel_zhujue = 1;
        string race = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("鹿").HSort;
        var rolls = new ScriptedRandomSource(roll);
        MyTool.Random = rolls;

        Assert.NotNull(Outcome.AddDiaoLuo(U, new() { HId = m.HId, GId = level.GId, GFireSeconds = 12, HeroList_FenJingYan = new() }));
        Assert.Equal(0, rolls.Remaining);
        var row = YuYanService.Instance.GetYuYanBySortName(U, race);
        // A language that was not learnt may have no row, which counts as 0.
        Assert.Equal(learnt, row?.HYuYuanLingWu ?? 0);
    }

    /// <summary>
    /// Base monster, level and place are the same in all rows, so the name alone decides the merit.
    /// </summary>
    [Theory]
    [InlineData("范达尔・雷矛", 1000)]
    [InlineData("加尔范", 500)]
    [InlineData("雷矛卫兵", 100)]
    public void A_battleground_kill_earns_merit_only(string name, int merit)
    {
        Script();
        var m = Monster("鹿", name, 10);
        var level = StartLevel(U, "副本", "奥山战场", stages: 2, nanDuReal: 1, m);
        State(U).currGuanQiaHeroList = new() { m };
        var answer = Outcome.AddDiaoLuo(U, new() { HId = m.HId, GId = level.GId, HeroList_FenJingYan = new() });
        Assert.Equal(merit, answer.HZhanGong_get);
        Assert.Equal(merit, State(U).val_zhangongget);
        Assert.Empty(answer.List_GoodsData);
    }

    [Fact]
    public void A_duel_kill_leaves_the_roster_and_answers_that_it_grants_nothing()
    {
        var m = Monster("鹿", "对手", 10);
        var level = StartLevel(U, "PK", "竞技场");
        // A duel's opponents stand in the level object and not in the login state's roster, so the
        // kill is looked up and removed here.
        level.GHeroModel_di_pk = new Hero.HeroModel_PK { HHeroPK_list = new() { new Hero.HeroModel_one_PK { HGuaiWuFenBu = m } } };
        var answer = Outcome.AddDiaoLuo(U, new() { HId = m.HId, GId = level.GId });
        Assert.NotNull(answer);
        Assert.Equal(m.HId, answer.HId);
        Assert.Empty(answer.List_GoodsData);
        Assert.Empty(answer.list_GetJingYan);
        Assert.Empty(level.GHeroModel_di_pk.HHeroPK_list);
        // one not in the line-up (reported twice) is refused
        Assert.Null(Outcome.AddDiaoLuo(U, new() { HId = m.HId, GId = level.GId }));
    }

    [Fact]
    public void The_last_dungeon_stage_is_booked_once_with_a_point_at_the_hardest_difficulty()
    {
        AddZhuJue(U, level: 20);
        StartLevel(U, "副本", "死亡矿井", stages: 1, nanDuReal: 3);
        State(U).currGuanQiaHeroList = new();
        GameClock.Advance(TimeSpan.FromSeconds(90));
        // An empty roster at the only stage books the clear. The second call is refused although
        // it passes true as its last argument, so the count and the point stay at 1.
        Assert.True(Outcome.TryDoTongGuanPanDing(U, 80.5f, false));
        Assert.False(Outcome.TryDoTongGuanPanDing(U, 0, true));
        var record = GuanQiaService.Instance.GetFuBenRecordObjByFName(U, "死亡矿井");
        Assert.Equal((1, 1), (record.FTongGuanCount_3, record.FSource));
    }

    /// <summary>
    /// Two living of a line-up of five can be cleared on the client's word; six of five cannot, and
    /// the roster then stays. The method returns false in both rows, so the outcome is read from
    /// the flag and the roster.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true)]
    [InlineData(6, 5, false)]
    public void The_client_s_word_clears_a_stage_only_within_the_lineup(int living, int total, bool judged)
    {
        StartLevel(U, "任务点", "护送", stages: 1);
        var s = State(U);
        s.currGuanQiaHeroList = Enumerable.Range(0, living).Select(_ => Monster("鹿", "小鹿", 5)).ToList();
        s.currGuanQIaHeroCount_tot = total;
        Assert.False(Outcome.TryDoTongGuanPanDing(U, 0, true));
        Assert.Equal(judged, s.bol_tongGuanPanDing_done);
        Assert.Equal(judged ? 0 : living, s.currGuanQiaHeroList.Count);
    }

    [Fact]
    public void Clearing_a_gathering_point_raises_the_camp_and_counts_an_abyss()
    {
        var g = StartLevel(U, "聚集点", "深渊营地", stages: 2);
        // The index counts from 0, so 1 is the last of two stages; without this the clear would
        // not be judged.
        g.GCurrIndex = 1;
        var s = State(U);
        s.currGuanQiaHeroList = new();
        // Set in the login state without being stored, so the one target found afterwards is the
        // raised camp: difficulty 1 becomes 2, and MIsFromHaoJiao is carried over.
        s.jujidian_mubiao = new Map.QuYuMuBiao { Id = 1, UId = U, MType = "聚集点", MName = "迪菲亚小偷", MNanDu = 1, MQuYuName = Wild, MIsFromHaoJiao = 1 };
        Assert.False(Outcome.TryDoTongGuanPanDing(U, 10, false));
        var raised = Targets(U).Single();
        Assert.Equal((2, "散乱的", 1), (raised.MNanDu, raised.MDesc, raised.MIsFromHaoJiao));
        Assert.Equal(1, Users.GetUserTongJiByName(U, "通关深渊_艾尔文森林"));
    }

    [Fact]
    public void A_stage_that_is_not_the_last_is_not_judged()
    {
        // The roster is empty, but the level still stands at the first of two stages, and the flag
        // stays unset.
        StartLevel(U, "副本", "死亡矿井", stages: 2, nanDuReal: 3);
        State(U).currGuanQiaHeroList = new();
        Assert.False(Outcome.TryDoTongGuanPanDing(U, 10, false));
        Assert.False(State(U).bol_tongGuanPanDing_done);
    }
}
