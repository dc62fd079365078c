/*
 * Drives the arena panel as a player would, against a save held in the local database. A test
 * first writes what it needs (places, gold, plan 10, recordings) with the helpers, then calls
 * Open, presses a row's challenge button and answers the question form. The outcome is read from
 * several sides: the toast, the message box, the stored gold and DungeonKit.Fighting, which stays
 * null while no fight has begun. Most of the challenge tests are about the order of the checks, so
 * they also assert which later step has not happened.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The arena 古拉巴什竞技场 on a real save: the ladder, which places may be challenged, the challenge, and the challenges received.</summary>
[Collection(ClientDatabase.Name)]
public class ArenaTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture's canvas exists when the
    /// main panel is built on it. xUnit makes a new instance of the class for every test case, so
    /// no test sees another's fixture.
    /// </summary>
    public ArenaTests() => _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    public void Dispose() => _f.Dispose();

    private Panel_JingJiChang_GLBS Open()
    {
        // The panel is opened, loaded and given four frames before it is returned, so callers can
        // read LadderRows and currPaiMin straight away.
        var p = _f.Open<Panel_JingJiChang_GLBS>();
        p.LoadJingJiChang_GLBS();
        _f.Frames(4);
        return p;
    }

    /// <summary>
    /// Puts a hero on a place by inserting the record directly, with no challenge and no fee. The
    /// tests call it before Open, so that the ladder they read already holds the record.
    /// </summary>
    private static void Hold(long uId, int place, string hero) =>
        LocalDB.RunInScope(() => LocalDB.Insert(new JingJiChang.PaiMingRecord
        {
            Id = MyTool.CreateNewId(), JName = Panel_JingJiChang_GLBS.Arena, JOrder = place, UId = uId, UHeroName = hero, JTime = GameClock.Now,
        }));

    // the save's plan 10 takes the followers of its plan 1, as a player sets it before a challenge
    private static void ArmPlanTen() =>
        LocalDB.RunInScope(() =>
        {
            // Both First calls throw when the save has no plan 1 or no plan 10, so this helper
            // relies on the fixture's save having a row for each.
            var plans = LocalDB.Select<FangAnModel>().Where(x => x.UId == PanelFixture.U).ToList();
            var ten = plans.First(x => x.FOrder == 10);
            ten.FRecordList = plans.First(x => x.FOrder == 1).FRecordList;
            LocalDB.Update(ten);
        });

    /// <summary>
    /// A row out of reach stays in the ladder and only its challenge button is inactive, so the
    /// reach is read from the buttons and not from the number of rows.
    /// </summary>
    private static List<int> Challengeable(Panel_JingJiChang_GLBS p) =>
        p.LadderRows.Where(r => r.Challenge.GameObject.ActiveSelf).Select(r => r.Place.JOrder).ToList();

    /// <summary>
    /// The fee is 1000 less 5 for each place below the first: place 96 costs 1000 - 95 × 5 = 525,
    /// and place 200 costs 1000 - 199 × 5 = 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(96, 525)]
    [InlineData(200, 5)]
    public void A_places_fee_falls_by_five_a_place(int place, int fee) => Assert.Equal(fee, Panel_JingJiChang_GLBS.GetMoneyNeed(place));

    /// <summary>
    /// Pages count from zero and hold ten places, so place 37 is on page 3 (31 to 40). Place 0
    /// stands for having no place and gives page 19, the last one, with 191 to 200.
    /// </summary>
    [Theory]
    [InlineData(0, 19)]
    [InlineData(37, 3)]
    [InlineData(3, 0)]
    public void The_ladder_opens_on_the_players_page_or_the_last(int place, int page) => Assert.Equal(page, Panel_JingJiChang_GLBS.StartPage(place));

    [Fact]
    public void A_save_without_a_place_sees_the_last_page_and_may_challenge_places_196_to_200()
    {
        var p = Open();
        Assert.Equal(Enumerable.Range(191, 10), p.LadderRows.Select(r => r.Place.JOrder));
        // Five places are in reach, as they are for a holder. Without a place the count starts
        // from below 200, which leaves 196 to 200.
        Assert.Equal(new[] { 196, 197, 198, 199, 200 }, Challengeable(p));
        // Nobody holds place 200 here, so the row shows the default troll name, and its fee is the
        // lowest one, 5.
        Assert.Equal("<color=#930000>古拉巴什巨魔勇士</color>   挑战费用 <color=red>5</color> 金币", p.LadderRows.Last().Label.Text);
        Assert.Equal("金币：<color=blue>0</color>   积分：<color=blue>0</color>\n结算时间：<color=#A23400>每天凌晨5.02分</color>", p.HeaderText);
        Assert.Equal(0, p.currPaiMin);
    }

    [Fact]
    public void A_player_at_place_37_starts_on_places_31_to_40_and_may_challenge_32_to_36()
    {
        Hold(PanelFixture.U, 37, "凯尔");
        Hold(99, 34, "远方的勇士");
        var p = Open();
        Assert.Equal(37, p.currPaiMin);
        Assert.Equal(Enumerable.Range(31, 10), p.LadderRows.Select(r => r.Place.JOrder));
        Assert.Equal(new[] { 32, 33, 34, 35, 36 }, Challengeable(p));
        // The colour of the name tells whose place it is: 006000 for the player's own, 930093 for
        // another save's, 930000 for a place nobody holds.
        Assert.StartsWith("<color=#006000>凯尔</color>", p.LadderRows.Single(r => r.Place.JOrder == 37).Label.Text);
        Assert.StartsWith("<color=#930093>远方的勇士</color>", p.LadderRows.Single(r => r.Place.JOrder == 34).Label.Text);
    }

    /// <summary>
    /// The reach is the five places above the player's own, cut off at place 1, and the own place
    /// is not part of it. From 3 only 1 and 2 remain, and from 1 nothing does.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(1, new int[0])]
    public void A_player_near_the_top_may_challenge_only_the_places_above(int place, int[] reach) =>
        Assert.Equal(reach, Enumerable.Range(1, 10).Where(i => Panel_JingJiChang_GLBS.InReach(i, place)));

    [Fact]
    public void The_arena_choice_of_a_town_building_opens_the_ladder()
    {
        // Replaces the menu with a callback that picks the arena at once, so the test needs no
        // menu on screen.
        _main.MuBiaoMenuOpener = (_, _, picked) => picked(Panel_JianZhu.Arena);
        var hall = _f.Open<Panel_JianZhu>();
        hall.LoadJianZhu("战备大厅", MapManager.Instance.GetNpcModelListByTiaoJian("闪金镇", "战备大厅"), null, null);
        _f.Frames();
        hall.DoGongNeng("竞技场");
        _f.Frames(3);
        var p = Panels.Find<Panel_JingJiChang_GLBS>(hall);
        // When no panel is found the value is null, which Assert.True rejects too, so this also
        // proves that the panel exists before the next line uses it.
        Assert.True(p?.IsOpen);
        Assert.Equal(10, p.LadderRows.Count);
    }

    [Fact]
    public void The_exchange_is_not_open_yet()
    {
        var p = Open();
        _f.Press(p.ExchangeButton);
        Assert.Equal("暂未开放", _f.Toast);
    }

    [Fact]
    public void After_an_arena_fight_the_revival_of_its_dead_stands_in_front_of_the_reopened_arena()
    {
        // Only the cached hero is marked dead. That is enough to give the revival panel someone to
        // show.
        CunDangManager.Instance.list_herosave.First(h => h.HIsZhuJue != 1).HIsSiWang = 1;
        var revive = Panels.Get<Panel_FuHuoHero>(_main);
        revive.LoadFuHuoSuiCong();
        Assert.True(revive.IsOpen);
        // The name left in the session is what makes the main panel reopen the arena in the call
        // below, so it must be set first.
        SessionState.Instance.currPKSaveName = Panel_JingJiChang_GLBS.Arena;
        _main.CheckAndOpenPKChangJing();
        _f.Frames(4);
        var arena = Panels.Find<Panel_JingJiChang_GLBS>(_main);
        Assert.True(arena.IsOpen);
        // A higher sibling index is taken as standing in front. The revival panel was opened
        // first, so its place in front does not follow from the order of opening.
        Assert.True(revive.GameObject.SiblingIndex > arena.GameObject.SiblingIndex);
    }

    [Fact]
    public void A_challenge_asks_first_then_hides_the_panel_and_fights_with_plan_10()
    {
        DungeonKit.AddGold(100);
        ArmPlanTen();
        DungeonKit.RefreshCurrencies(_f);
        var p = Open();
        _f.Press(p.LadderRows.Last().Challenge);
        // Declining must leave no fight behind, and the same row must still be open to a second
        // challenge, which is then accepted.
        _f.Answer(false);
        Assert.Null(DungeonKit.Fighting);
        _f.Frames(15);
        _f.Press(p.LadderRows.Last().Challenge);
        _f.Answer(true);
        _f.Frames(3);
        // The toast is passed as the failure message, so a refused challenge reports its reason
        // when this assertion fails.
        Assert.False(p.IsOpen, _f.Toast);
        Assert.Equal(("PK", 200), (DungeonKit.Fighting?.GType, DungeonKit.Fighting?.GPaiMing));
        // Place 200 costs 5, so 95 of the 100 gold remain in the store, and the declined question
        // took nothing.
        Assert.Equal(95, DungeonKit.StoredGold());
    }

    [Fact]
    public void A_challenge_with_plan_10_never_set_says_where_to_set_it_before_asking_and_charges_nothing()
    {
        // The gold covers the fee, and ArmPlanTen is left out on purpose, so the missing team is
        // the reason for the refusal.
        DungeonKit.AddGold(100);
        DungeonKit.RefreshCurrencies(_f);
        var p = Open();
        _f.Press(p.LadderRows.Last().Challenge);
        Assert.False(Asking);
        Assert.Equal(Varnhold.Content.ArenaTable.NoTeamText, _f.MessageText("Panel_showMessage"));
        _f.Frames(4);
        Assert.True(p.IsOpen);
        Assert.Null(DungeonKit.Fighting);
        Assert.Equal(100, DungeonKit.StoredGold());
    }

    [Fact]
    public void A_fallen_team_is_told_so_before_any_question_of_plan_10_or_the_fee()
    {
        DungeonKit.AddGold(100);
        ArmPlanTen();
        DungeonKit.RefreshCurrencies(_f);
        var p = Open();
        // The team falls after the panel has opened. Gold and plan 10 are both in order, so the
        // fall alone can stop the challenge, and the toast must come without a question or a
        // message box.
        DungeonKit.FallInCache();
        _f.Press(p.LadderRows.Last().Challenge);
        Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
        Assert.False(Asking);
        Assert.Null(_f.MessageText("Panel_showMessage"));
        _f.Frames(4);
        Assert.True(p.IsOpen);
        Assert.Null(DungeonKit.Fighting);
        Assert.Equal(100, DungeonKit.StoredGold());
    }

    // every hero of the save at that level, stored and in the cache
    private void PartyAt(int level)
    {
        LocalDB.RunInScope(() =>
        {
            // ToList finishes the query before the loop starts to update the same table.
            foreach (var h in LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == PanelFixture.U).ToList())
            {
                h.HLevel = level;
                LocalDB.Update(h);
            }
        });
        DungeonKit.RefreshCurrencies(_f);
    }

    /// <summary>
    /// A form that was never created, lacks the component, is closed or is inactive counts as not
    /// asking, so tests can use this before any question has been shown.
    /// </summary>
    private bool Asking => _f.Form("Panel_sureForm")?.GetComponent<Panel_sureForm>() is { IsOpen: true } sure && sure.GameObject.ActiveSelf;

    [Theory]
    [InlineData(6, true)]     // a new team: told to come back near the arena's level before the fee
    [InlineData(39, true)]
    [InlineData(40, false)]   // at the arena's level the question asks the fee alone
    [InlineData(45, false)]
    public void A_team_below_the_arenas_level_hears_it_before_the_fee_is_paid(int level, bool told)
    {
        DungeonKit.AddGold(100);
        ArmPlanTen();
        PartyAt(level);
        var p = Open();
        var place = p.LadderRows.Last().Place;
        _f.Press(p.LadderRows.Last().Challenge);
        var (text, _) = _f.Sure();
        // The advice takes the arena's level first and the team's level second. The limit is
        // strict: a team at 39 is advised, one at 40 is not.
        string advice = string.Format(System.Globalization.CultureInfo.InvariantCulture, Panel_JingJiChang_GLBS.WeakTeamText, 40, level);
        Assert.Equal(told, text.Contains(advice, StringComparison.Ordinal));
        Assert.Equal(told, text.Contains("升到40级左右再来挑战吧", StringComparison.Ordinal));
        // The fee question comes first in either case and the advice can only follow it, so one
        // StartsWith serves all four levels.
        Assert.StartsWith(Panel_JingJiChang_GLBS.ChallengeQuestion(place, 0), text);
        Assert.Equal(100, DungeonKit.StoredGold());
        _f.Answer(false);
        Assert.Equal(100, DungeonKit.StoredGold());
        Assert.Null(DungeonKit.Fighting);
    }

    [Fact]
    public void A_plan_10_the_fight_would_refuse_is_told_before_the_fee_is_asked_for()
    {
        DungeonKit.AddGold(100);
        ArmPlanTen();
        // Raising this value on a single follower is enough to make plan 10 fail with 领导力溢出. The
        // refusal arrives in a message box, in place of the fee question.
        _f.Store(HeroSaveFixture.Follower.Id, s => s.HLingDaoLi = 100);
        var p = Open();
        _f.Press(p.LadderRows.Last().Challenge);
        Assert.False(Asking);
        Assert.Equal("领导力溢出", _f.MessageText("Panel_showMessage"));
        Assert.Equal("出战验证失败", _f.MessageTitle("Panel_showMessage"));
        Assert.Equal(100, DungeonKit.StoredGold());
        Assert.Null(DungeonKit.Fighting);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void A_holder_whose_plan_10_is_empty_loses_at_once_and_the_ladder_is_read_again()
    {
        DungeonKit.AddGold(100);
        ArmPlanTen();
        DungeonKit.RefreshCurrencies(_f);
        // another save of the device holds the place, with no plan 10 at all
        LocalDB.RunInScope(() => LocalDB.Insert(new User_Login { Id = 99, UTime_create = GameClock.Now }));
        // Place 198 is within the reach of a player without a place (196 to 200), and its fee of
        // 1000 - 197 × 5 = 15 is covered by the 100 gold.
        Hold(99, 198, "远方的勇士");
        var p = Open();
        _f.Press(p.LadderRows.Single(r => r.Place.JOrder == 198).Challenge);
        _f.Answer(true);
        _f.Frames(4);
        Assert.Equal(Panel_JingJiChang_GLBS.WonAtOnce, _f.Toast);
        Assert.True(p.IsOpen);
        // The player had no place before, so 198 and the own-name colour below can only come from
        // a ladder read after the win.
        Assert.Equal(198, p.currPaiMin);
        Assert.StartsWith("<color=#006000>", p.LadderRows.Single(r => r.Place.JOrder == 198).Label.Text);
    }

    [Fact]
    public void The_challenges_received_show_their_result_and_play_their_recording_over_the_panel()
    {
        // The id is made first because two rows need it: the recording itself, and the challenge
        // record that points to it through Id_huifang.
        long recording = MyTool.CreateNewId();
        LocalDB.RunInScope(() =>
        {
            LocalDB.Insert(new FireDongHua
            {
                Id = recording, UId = 99, FGuanQiaName = Panel_JingJiChang_GLBS.Arena, FTime = GameClock.Now,
                DataStr = FireDongHuaText.ReplaceLongStrings(MyTool.ToJSON(new List<FireDongHua.FireDongHuaRecord> { new() { RXingWei = "结束战斗" } })),
            });
            LocalDB.Insert(new JingJiChang.TiaoZhanRecord
            {
                Id = MyTool.CreateNewId(), JName = Panel_JingJiChang_GLBS.Arena, UId_from = 99, UHeroName_from = "远方的勇士", UId_to = PanelFixture.U,
                TTime = new DateTime(2026, 4, 30, 8, 1, 2), TResult = "胜利", Id_huifang = recording,
            });
        });
        var p = Open();
        p.TabGroup.ButtonOf(Panel_JingJiChang_GLBS.BeiTiaoZhan).Press();
        _f.Frames();
        var row = Assert.Single(p.ReceivedRows);
        Assert.Equal("<color=red>胜</color>", row.Result.Text);
        Assert.Equal("受到来自《<color=#930093>远方的勇士</color>》的挑战\n挑战时间：<color=#616130>2026-04-30 08:01:02</color>", row.Label.Text);
        // The ladder rows still exist under the other tab. ActiveInHierarchy also takes their
        // parents into account, so hiding the whole section is enough.
        Assert.DoesNotContain(p.LadderRows, r => r.GameObject.ActiveInHierarchy);
        _f.Press(row.Play);
        // Pressing play leaves the decoded recording in the session, so this follows the single
        // step from the stored text back to an object.
        Assert.Equal("结束战斗", SessionState.Instance.currFireDongHua_play?.FRecordList?.Single().RXingWei);
        Assert.True(p.IsOpen);

        _f.Frames(15);
        _f.Press(row.Delete);
        _f.Answer(true);
        _f.Frames();
        Assert.Empty(p.ReceivedRows);
        // Asks the service as well, because an empty list on the panel alone would not prove that
        // the record is gone from the store.
        Assert.Equal("[]", _f.Route("JingJiChang/GetTiaoZhanRecordListByUId"));
    }
}
