/*
 * Exercises the battlefield panel in three areas: the entry checks and medal cost of 奥山, the
 * separate 阿拉西 section, and the training that turns merit into experience for a follower. Medals
 * and merit exist both in the client's cache and in the store, and the helpers set or read one
 * side at a time, so a test can tell a refusal made by the panel from a change made by the
 * service. Entry tests set up the bag, choose a difficulty and press the challenge button.
 * Training tests go through TrainingWith, pick a follower and then enter a count.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The battlefields on a real save: 奥山 with its medals, team checks and last result, 阿拉西, and training a follower with merit.</summary>
[Collection(ClientDatabase.Name)]
public class BattlefieldTests : IDisposable
{
    private const string Medal = Panel_ZhanChang.Medal;
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public BattlefieldTests() => _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    public void Dispose() => _f.Dispose();

    private Panel_ZhanChang Open()
    {
        var p = _f.Open<Panel_ZhanChang>();
        p.LoadZhanChang();
        _f.Frames();
        return p;
    }

    private void Tab(Panel_ZhanChang p, string tab)
    {
        p.TabGroup.ButtonOf(tab).Press();
        _f.Frames();
    }

    /// <summary>
    /// Goes through the picker as a player does, matching the entry by the label that the panel
    /// itself builds for the number.
    /// </summary>
    private void Choose(Panel_ZhanChang p, int nanDu)
    {
        _f.Press(p.DifficultyButton);
        _f.Pick(Panel_ZhanChang.NanDuLabel(nanDu));
    }

    // A stack of medals in the cache only: what the panel reads before it sends anything.
    private static void CachedMedals(params int[] stacks)
    {
        // Takes the medals already in the cached bag out first, then adds one stack for each
        // number given, in that order. An empty call therefore leaves no medals at all.
        var bag = GoodsManager.Instance.ReadGoodsList(0);
        bag.RemoveAll(g => g.GName == Medal);
        foreach (int n in stacks)
        {
            var g = GoodsManager.Instance.CreateGoodsObjByGNameBase(Medal, n, "", "", "");
            g.Id = MyTool.CreateNewId();
            bag.Add(g);
        }
        GoodsManager.Instance.JieXiGoodsList(bag, 0);
    }

    /// <summary>
    /// Sums the medals over the stacks in the store and does not look at the cache, so it shows
    /// what a challenge really took.
    /// </summary>
    private static int StoredMedals()
    {
        int n = 0;
        LocalDB.RunInScope(() => n = Varnhold.Server.GoodsService.Instance.GetGoodsListByGPosition(PanelFixture.U, 0).Where(g => g.GName == Medal).Sum(g => g.GCount));
        return n;
    }

    [Fact]
    public void Opening_shows_the_factions_speech_the_currencies_and_the_aoshan_section()
    {
        var p = Open();
        Assert.Equal(Panel_ZhanChang.SpeechAlliance, p.SpeechText);
        Assert.Equal("当前拥有金币：<color=blue>0</color>\n当前拥有战功：<color=blue>0</color>", p.CurrencyText);
        Assert.True(p.AoShanSection.ActiveSelf);
        Assert.False(p.PeiYangSection.ActiveSelf);
        Assert.StartsWith("<color=#796400>拥有精力：<color=blue>", p.AoShanText);
        Assert.EndsWith("拥有勇士勋章：<color=blue>0</color></color>", p.AoShanText);
        Assert.Equal("<color=#006000>简单</color>", p.DifficultyButton.Label.Text);
    }

    [Fact]
    public void The_military_halls_battlefield_function_opens_the_panel()
    {
        var hall = _f.Open<Panel_JianZhu>();
        hall.LoadJianZhu("军政大厅", MapManager.Instance.GetNpcModelListByTiaoJian("闪金镇", "军政大厅"), null, null);
        _f.Frames();
        hall.DoGongNeng("战场");
        _f.Frames();
        var p = Panels.Find<Panel_ZhanChang>(hall);
        Assert.True(p?.IsOpen);
        // Checks for the same instance, not just an equal one: a panel opened from the hall must
        // reach the fights of the main panel.
        Assert.Same(SceneSeams.Of<IFights>(_main), p.Fights);
    }

    [Fact]
    public void The_last_result_shows_once_with_its_final_stage_and_preselects_its_difficulty()
    {
        SessionState.Instance.currZhanChangResult = new GuanQia.ZhanChangResult { NanDu = 2, JinDu = 3, ZhanGong = 40, TiaoZhanTime = new DateTime(2026, 4, 30, 22, 0, 0) };
        var p = Open();
        // The stored progress is 3 and the text says 4, because the final stage shown is one more
        // than JinDu.
        Assert.Contains("\n难度：<color=blue>2</color>   最终关卡：<color=blue>4</color>    获得战功：<color=blue>40</color>", p.AoShanText);
        Assert.Equal(2, p.currNanDu_aoshan);
        // The panel clears the session's result when it shows it, which is why the second opening
        // below has nothing left to show.
        Assert.Null(SessionState.Instance.currZhanChangResult);
        p.Close();
        Assert.DoesNotContain("上次挑战结果", Open().AoShanText);
    }

    [Fact]
    public void The_alaxi_tab_shows_its_own_section_only()
    {
        var p = Open();
        Tab(p, Panel_ZhanChang.ALaXi);
        Assert.Equal((false, true, false), (p.AoShanSection.ActiveSelf, p.ALaXiSection.ActiveSelf, p.PeiYangSection.ActiveSelf));
    }

    /// <summary>
    /// The price is one medal per level of difficulty, and it must come from a single stack. With
    /// stacks of 1 and 5 the first one is weighed, so difficulty 2 is refused although 6 medals are
    /// held, and the text then suggests tidying the bag.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 5 }, 2, "包裹中的勇士勋章数量不够：需要 2 枚，这一叠只有 1 枚（共 6 枚，整理包裹让它们叠在一起）")]
    [InlineData(new[] { 2 }, 3, "包裹中的勇士勋章数量不够：需要 3 枚，这一叠只有 2 枚")]
    [InlineData(new int[0], 1, "包裹中的勇士勋章数量不够：需要 1 枚，包裹中没有勇士勋章")]
    public void The_challenge_checks_the_medal_stack_the_service_takes_from_and_names_the_shortfall(int[] stacks, int nanDu, string refusal)
    {
        var p = Open();
        CachedMedals(stacks);
        // Difficulty 1 is already selected when the panel opens, so the picker is needed only
        // above it.
        if (nanDu > 1) Choose(p, nanDu);
        _f.Frames(15);
        _f.Press(p.ChallengeButton);
        Assert.Equal(refusal, _f.Toast);
        Assert.Null(DungeonKit.Fighting);
    }

    [Fact]
    public void A_team_without_members_or_with_a_race_barred_from_battlefields_cannot_enter()
    {
        var p = Open();
        CachedMedals(5);
        // The heroes returned here are the ones the panel checks, so changing a race on this list
        // is enough to cause the refusal.
        var team = HeroManager.Instance.GetHero_saveListByFangAnObj(null);
        Assert.NotEmpty(team);
        string race = team[0].HSort;
        team[0].HSort = "恶魔";
        _f.Press(p.ChallengeButton);
        Assert.Equal("队伍成员包含不能进战场的种族", _f.Toast);
        // The race is put back before the plan is emptied, so the second refusal can only come
        // from the missing members.
        team[0].HSort = race;
        FangAnModelManager.Instance.GetCurrFangAnObj().FRecordList.Clear();
        _f.Frames(15);
        _f.Press(p.ChallengeButton);
        Assert.Equal("队伍没有配置任何成员", _f.Toast);
    }

    [Fact]
    public void A_fallen_team_is_told_so_before_its_medals_are_weighed_and_keeps_them()
    {
        // Three medals cover difficulty 2 and the energy is set as well, so nothing but the fallen
        // team stands in the way.
        DungeonKit.AddItem(_f, 0, Medal, 3);
        DungeonKit.SetEnergy(10, 0);
        var p = Open();
        Choose(p, 2);
        DungeonKit.FallInCache();
        _f.Press(p.ChallengeButton, 4);
        Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(p.IsOpen);
        Assert.Equal(3, StoredMedals());
    }

    [Fact]
    public void A_challenge_takes_as_many_medals_as_the_difficulty_and_waits_for_its_result()
    {
        DungeonKit.AddItem(_f, 0, Medal, 3);
        DungeonKit.SetEnergy(10, 0);
        var p = Open();
        Choose(p, 2);
        _f.Press(p.ChallengeButton, 4);
        Assert.Equal(Panel_ZhanChang.Level, DungeonKit.Fighting?.GName);
        // The result record is created as the fight starts and already carries the difficulty,
        // before there is any outcome to store in it.
        Assert.Equal(2, SessionState.Instance.currZhanChangResult?.NanDu);
        Assert.False(p.IsOpen);
        // Difficulty 2 takes two of the three medals from the store.
        Assert.Equal(1, StoredMedals());
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(58, 100)]
    public void A_followers_need_to_level_60_adds_the_levels_between(int level, int jingYan)
    {
        // The experience already gained is taken off the current level only. From 58 with 100
        // gained, the need is the rest of level 58 plus the whole of level 59; from 59 it is that
        // level alone.
        long need = HeroManager.Instance.GetMaxJingYan(level) - jingYan + (level < 59 ? HeroManager.Instance.GetMaxJingYan(59) : 0);
        Assert.Equal(need, Panel_ZhanChang.JingYanNeed(level, jingYan));
        // One merit gives 100 experience and a started hundred costs a full merit: a need of 250
        // gives (250 + 99) / 100 = 3 in whole numbers.
        Assert.Equal((need + 99) / 100, Panel_ZhanChang.ZhanGongNeed(need));
    }

    private Panel_ZhanChang TrainingWith(int merit)
    {
        // An empty string from AddHuoBiValue means success. The merit goes to the store first, and
        // the refresh below brings it to the client before the panel opens.
        if (merit > 0) LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, UserService.HuoBi_ZhanGong, merit, "测试")));
        DungeonKit.RefreshCurrencies(_f);
        var p = Open();
        Tab(p, Panel_ZhanChang.PeiYang);
        return p;
    }

    [Fact]
    public void Training_asks_for_a_follower_first_and_offers_only_followers_below_60()
    {
        // There is no merit either, yet the toast asks for a follower, so that check comes before
        // the one for merit.
        var p = TrainingWith(0);
        Assert.Equal(Panel_ZhanChang.NoFollower, p.AnalysisText);
        _f.Press(p.TrainButton);
        Assert.Equal("还没选择需要升级的随从", _f.Toast);
        _f.Press(p.HeroCell.btn_select);
        var picker = Panels.Find<Panel_HeroSelect>(p);
        Assert.True(picker?.IsOpen);
        Assert.NotEmpty(picker.Rows);
        // The main hero is left out, and 59 is the highest level offered, since training ends at
        // 60.
        Assert.All(picker.Rows, r => Assert.True(r.Record.HIsZhuJue != 1 && r.Record.HLevel <= 59));
        long chosen = picker.Rows[0].Record.Id;
        _f.Press(picker.Rows[0].tran_select);
        Assert.Equal(chosen, p.hObj_save_peiyang?.Id);
        Assert.StartsWith("分析结果：\n当前随从升级到 <color=blue>60</color> 级需要经验：<color=blue>", p.AnalysisText);
    }

    [Fact]
    public void Training_without_merit_says_so()
    {
        var p = TrainingWith(0);
        _f.Press(p.HeroCell.btn_select);
        _f.Press(Panels.Find<Panel_HeroSelect>(p).Rows[0].tran_select);
        _f.Frames(15);
        _f.Press(p.TrainButton);
        Assert.Equal("当前没有战功", _f.Toast);
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
    }

    [Fact]
    public void Training_offers_the_merit_held_spends_it_and_clears_the_choice()
    {
        var p = TrainingWith(10);
        _f.Press(p.HeroCell.btn_select);
        _f.Press(Panels.Find<Panel_HeroSelect>(p).Rows[0].tran_select);
        var follower = p.hObj_save_peiyang;
        // Experience and level are copied out now, because the hero object may itself be changed
        // by the training.
        int exp = follower.HJingYan, level = follower.HLevel;
        _f.Frames(15);
        _f.Press(p.TrainButton);
        // The count runs from 1 to the 10 merit held and starts at the maximum.
        Assert.Equal((1, 10, 10), _f.CountBounds());
        _f.Count(10);
        _f.Frames(3);
        Assert.Contains("培养结果", _f.Message(nameof(Panel_showMessage)) ?? "");
        Assert.Null(p.hObj_save_peiyang);
        Assert.Equal(Panel_ZhanChang.NoFollower, p.AnalysisText);
        Assert.Equal(0, UserManager.Instance.GetCurrHuoBi("战功"));
        var after = CunDangManager.Instance.list_herosave.Single(h => h.Id == follower.Id);
        // Reaching a new level can leave less experience than before, so a gain in either value
        // counts as progress.
        Assert.True(after.HLevel > level || after.HJingYan > exp);
    }

    [Fact]
    public void Merit_spent_elsewhere_while_the_count_was_asked_is_refused_with_the_shortfall_before_anything_is_sent()
    {
        var p = TrainingWith(10);
        _f.Press(p.HeroCell.btn_select);
        _f.Press(Panels.Find<Panel_HeroSelect>(p).Rows[0].tran_select);
        _f.Frames(15);
        _f.Press(p.TrainButton);
        // Takes 7 of the 10 merit while the count form is still open. The form keeps its old
        // limit, so 10 can still be entered and the panel has to compare it with the 3 that are
        // left.
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, UserService.HuoBi_ZhanGong, -7, "测试")));
        DungeonKit.RefreshCurrencies(_f);
        _f.Count(10);
        Assert.Equal("战功不够：需要 10，当前 3", _f.Toast);
        // A refusal keeps the chosen follower, unlike a completed training, which clears it.
        Assert.NotNull(p.hObj_save_peiyang);
        LocalDB.RunInScope(() => Assert.Equal(3, UserService.Instance.GetHuoBiValueByName(PanelFixture.U, UserService.HuoBi_ZhanGong)));
    }
}
