using Varnhold.Engine;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Whole fights of a save through the scene and the routes: start, fight, settlement and the way back.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightFlowTests
{
    private const string Home = "北郡修道院";

    private static User_LoginState Login(SceneHarness h) => User_LoginStateManager.Instance.GetByUId(h.UId);

    [Fact]
    public void A_camp_fight_in_the_home_area_runs_from_the_challenge_to_the_settlement_and_back()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        var camp = area.dic_other_list.Values.First(m => m.MType == "聚集点");
        int exp = h.StoredZhuJue().HJingYan;
        int gold = h.StoredGold();
        var bag = h.StoredBag().Select(g => g.GName).ToList();

        area.DoTiaoZhanJuJiDian(camp.Id);
        var level = h.RunIntoLevel(area);
        Assert.Equal("聚集点", level.currTanSuoObj.TGuanQiaObj.GType);
        Assert.True(level.CheckHasDiRen());
        Assert.NotNull(level.Getone_hero_prefabById(h.ZhuJueId));

        Assert.True(h.RunBackToArea(level), h.Story());
        var back = h.Main;
        Assert.Null(back.currTanSuoObj.TGuanQiaObj);
        Assert.Equal(Home, SessionState.Instance.currQuYu.QName);
        Assert.True(Login(h).bol_tongGuanPanDing_done, "the level was not settled as won");
        Assert.Equal(Panel_main.WinWord, level.jieSuanSent);

        // stored in the save
        var stored = h.StoredZhuJue();
        Assert.True(stored.HJingYan > exp, "no experience stored");
        var drops = SessionState.Instance.currTanSuoObj.TFireLogObj.FRecordList_diaoluo;
        Assert.NotEmpty(drops);
        var newItems = h.StoredBag().Select(g => g.GName).Except(bag).ToList();
        Assert.NotEmpty(newItems);
        // and shown: the client caches carry what the save holds, the settlement names the drops
        Assert.Equal(stored.HJingYan, CunDangManager.Instance.list_herosave.Single(s => s.Id == h.ZhuJueId).HJingYan);
        Assert.Equal(h.StoredGold(), UserManager.Instance.GetCurrHuoBi("金币"));
        var shownBag = GoodsManager.Instance.ReadGoodsList(0).Select(g => g.GName).ToList();
        Assert.All(newItems, n => Assert.Contains(n, shownBag));
        string msg = h.ShownMessage();
        Assert.NotNull(msg);
        Assert.Contains("战斗结算", msg);
        Assert.Contains("战斗胜利", msg);
        Assert.Contains(drops[0].LContent, msg);
        // and what the fight gave: the team's experience and the purse's gain
        int shared = FightGains.Experience;
        Assert.True(shared >= stored.HJingYan - exp && shared > 0, shared + " against " + (stored.HJingYan - exp));
        Assert.Contains("获得经验 × <color=blue>" + shared + "</color>    获得金币 × <color=blue>" + (h.StoredGold() - gold) + "</color>", msg);
    }

    // the home area's first monster camp challenged and its level run into
    private static Panel_main FirstCampLevel(SceneHarness h)
    {
        h.WalkTo(Home);
        var area = h.Main;
        ChallengeFirstCamp(area);
        return h.RunIntoLevel(area);
    }

    // the area's first monster camp challenged, as a tap on it does
    private static void ChallengeFirstCamp(Panel_main area) =>
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);

    private static void KillSide(Panel_main main, string side)
    {
        foreach (var u in main.dic_hero_list.Values.ToList())
            if (main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side) u.AddXue(-u.currFireModel.HXue_curr, null);
    }

    [Fact]
    public void A_team_wipe_leaves_the_level_unsettled_and_the_fallen_main_character_goes_home_to_town()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        ChallengeFirstCamp(area);
        var level = h.RunIntoLevel(area);

        KillSide(level, "我");
        Assert.True(level.bol_isTuanMie_done);
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        Assert.Contains("<color=red>团灭了，真是糟糕！</color>", h.Toasts);
        Assert.Contains("紧急撤离|团灭", SceneCalls.Of(level));
        Assert.Equal("", level.jieSuanSent);
        Assert.Null(h.Main.currTanSuoObj.TGuanQiaObj);
        Assert.Equal(Home, SessionState.Instance.currQuYu.QName);
        Assert.False(Login(h).bol_tongGuanPanDing_done, "a wipe must not settle the level as won");
        Assert.Equal(1, h.StoredZhuJue().HIsSiWang);
        Assert.Equal(0, SessionState.Instance.val_TongGuanXinBingShiLian);
        Assert.Null(h.ShownMessage());

        // back in the area the fallen main character is taken home to town
        var fallen = h.Main;
        Assert.True(h.RunBackToArea(fallen, 30f), h.Story());
        Assert.True(SessionState.Instance.currQuYu.QCityLevel > 0, SessionState.Instance.currQuYu.QName);
        Assert.NotEqual(Home, h.Stored(() => UserService.Instance.GetCurrQuYuName(h.UId)));
    }

    [Fact]
    public void A_fallen_team_back_in_the_area_is_refused_a_camp_challenge_before_it_costs_the_camp_or_energy()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var level = FirstCampLevel(h);
        KillSide(level, "我");
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        // in the moments before the trip home the area shows its camps: a tap on one offers no challenge
        var area = h.Main;
        var camp = area.dic_other_list.Values.First(m => m.MType == "聚集点");
        int energy = CunDangManager.Instance.jingli_use;
        using var opened = new OpenedPanels();
        area.OnClickJuJiDian(camp);
        area.DoTiaoZhanJuJiDian(camp.Id);
        string refused = null;
        area.DoTiaoZhanJuJiDian(camp.Id, err => refused = err);
        Assert.Equal(Panel_main.TeamFallenText, refused);
        h.Host.RunFrames(5);
        Assert.False(opened.Any, string.Join(",", opened.Types));
        Assert.Contains(h.Toasts, t => t.Contains(Panel_main.TeamFallenText, StringComparison.Ordinal));
        Assert.Equal(energy, CunDangManager.Instance.jingli_use);
        Assert.True(h.Stored(() => Varnhold.Store.LocalDB.FindById<Map.QuYuMuBiao>(camp.Id)) != null, "the camp was spent");
        // and the party goes home as it would, not into a fight it loses at once
        Assert.True(h.RunBackToArea(h.Main, 30f), h.Story());
        Assert.True(SessionState.Instance.currQuYu.QCityLevel > 0, SessionState.Instance.currQuYu.QName);
        Assert.Single(h.Toasts, t => t.Contains("团灭了", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fallen_team_in_the_area_is_refused_a_quest_battle_and_the_training_dummy_before_any_level_is_asked_for()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        // laid dead in the cache alone: the service would build these levels, so a fight begun is the scene's fault
        Varnhold.Client.Heroes.HeroManager.Instance.GetHero_saveByZhuJue().HIsSiWang = 1;
        int energy = CunDangManager.Instance.jingli_use;
        Assert.True(area.TryDoFightTargetChoice("挑战任务关卡|任务_未完的任务|1", null));
        h.Host.RunFrames(5);
        Assert.Contains(Panel_main.TeamFallenText, h.Toasts.LastOrDefault() ?? "", StringComparison.Ordinal);
        h.Toasts.Clear();
        area.DoTiaoZhanXunLianJiaRen(5, 0);
        h.Host.RunFrames(5);
        Assert.Contains(Panel_main.TeamFallenText, h.Toasts.LastOrDefault() ?? "", StringComparison.Ordinal);
        Assert.False(h.Main.CheckIsGuanQia());
        Assert.Null(SessionState.Instance.currTanSuoObj.TGuanQiaObj);
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(h.UId)?.currGuanQia);
        Assert.Equal(energy, CunDangManager.Instance.jingli_use);
    }

    [Fact]
    public void A_wipe_is_told_once_and_not_again_as_a_main_character_nobody_raised()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var level = FirstCampLevel(h);

        KillSide(level, "我");
        // the automation runs as it does after a death, before the wipe's exit
        level.DoZiZhuXingDongAfterFire();
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        Assert.DoesNotContain(h.Toasts, t => t.Contains(Panel_main.ZhuJueWuRenJiuZhiText, StringComparison.Ordinal));
        Assert.DoesNotContain(Panel_main.ZhuJueWuRenJiuZhiText, SessionState.Instance.currTanChuangXiaoXiStr ?? "", StringComparison.Ordinal);
        Assert.Single(h.Toasts, t => t.Contains("团灭了，真是糟糕！", StringComparison.Ordinal));
        Assert.Contains("紧急撤离|团灭", SceneCalls.Of(level));
    }

    [Fact]
    public void A_main_character_nobody_raises_is_told_of_in_the_town_the_party_wakes_in_not_in_the_level_it_leaves()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var level = FirstCampLevel(h);
        // he falls alone while his recruit fights on: the automation leaves the level for him
        var zhuJue = level.Getone_hero_prefabById(h.ZhuJueId);
        zhuJue.AddXue(-zhuJue.currFireModel.HXue_curr, null);
        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        Assert.Contains("紧急撤离|主角阵亡且无治疗", SceneCalls.Of(level));
        Assert.DoesNotContain(h.Toasts, t => t.Contains(Panel_main.ZhuJueWuRenJiuZhiText, StringComparison.Ordinal));
        // the home area sends him on to town at once; the reason waits for the town, where it stays to be read
        var area = h.Main;
        Assert.True(h.RunBackToArea(area, 30f), h.Story());
        Assert.True(SessionState.Instance.currQuYu.QCityLevel > 0, SessionState.Instance.currQuYu.QName);
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains(Panel_main.ZhuJueWuRenJiuZhiText) == true, 300), h.Story());
    }

    [Fact]
    public void An_abyss_idle_fight_lost_to_a_wipe_is_told_as_lost_counted_as_none_and_the_stop_told_once_under_the_revival()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        var idle = Panel_ShenYuanGuaJi.NewModel();
        idle.SIsKaiQi = 1;
        SessionState.Instance.currShenYuanGuaJiModel = idle;
        ChallengeFirstCamp(area);
        var level = h.RunIntoLevel(area);

        KillSide(level, "我");
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        var lines = idle.SXinXiList;
        Assert.Contains(lines, l => l.Contains("深渊挂机战斗失利", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("完成了一次深渊挂机战斗", StringComparison.Ordinal));
        // a lost fight is not one more of the run's
        Assert.Equal(0, idle.SCount_tot);
        // taken home to town, the fallen are offered their revival and the idle window opens again: it counts no
        // fight done, tells the stop once after the lost fight's line, and the revival stands over it, its button
        // taking the tap
        Assert.True(h.Host.RunUntil(() => Panels.Find<Panel_ShenYuanGuaJi>(h.Main) is { IsOpen: true }, 300), h.Story());
        h.Host.RunSeconds(1f);
        var window = Panels.Find<Panel_ShenYuanGuaJi>(h.Main);
        var revive = Panels.Find<Panel_FuHuoHero>(h.Main);
        Assert.True(revive is { IsOpen: true }, h.Story());
        Assert.StartsWith("<color=red>深渊挂机战斗失利", Unstamped(lines[^2]), StringComparison.Ordinal);
        Assert.Equal("挂机被中止了", Unstamped(lines[^1]));
        Assert.StartsWith("探索次数：<color=blue>0 / 999</color>", window.StatusText, StringComparison.Ordinal);
        Assert.Equal(Panel_ShenYuanGuaJi.StoppedText, window.CountdownText);
        var button = revive.ReviveButton.GameObject;
        var hit = h.Host.Engine.Pointer.Raycast(button.WorldRect.Center);
        while (hit != null && hit != button) hit = hit.Parent;
        Assert.Same(button, hit);
    }

    // The abyss idle opened from a camp's menu in the home area just entered and started with its button, as a
    // player does: its first fight's level. The scene's look for a running idle a second after the area is entered
    // falls in the countdown.
    private static (Panel_main Level, Map.QuYuMuBiao Camp) AbyssIdleStartedAtHome(SceneHarness h)
    {
        h.WalkTo(Home);
        var area = h.Main;
        area.DoJuJiDianChoice("打开深渊挂机窗口");
        h.Host.RunFrames(5);
        var window = Panels.Find<Panel_ShenYuanGuaJi>(area);
        Assert.True(window is { IsOpen: true }, h.Story());
        window.StartButton.Press();
        var camp = window.currMuBiao_guaji;
        Assert.NotNull(camp);
        return (h.RunIntoLevel(area), camp);
    }

    // every layer's enemies struck down as they come, until the level is settled and the area is back
    private static void WinLevel(SceneHarness h, Panel_main level)
    {
        for (int i = 0; i < 20 && !h.RunBackToArea(level, 5f); i++)
            if (h.Main is { } now && now.CheckIsGuanQia()) KillSide(now, "敌");
        Assert.True(h.AreaLoaded && h.Main != level, h.Story());
    }

    private static int Count(IEnumerable<string> lines, string text) => lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_abyss_idle_started_by_its_button_names_its_camp_once_with_its_word_and_after_a_loss_stops_once(bool won)
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var (level, camp) = AbyssIdleStartedAtHome(h);
        var idle = SessionState.Instance.currShenYuanGuaJiModel;
        string named = "确定目标《<color=#930000>" + MapManager.Instance.GetJuJiDianNameByMuBiaoObj(camp) + "</color>》";
        Assert.EndsWith(camp.MDesc, MapManager.Instance.GetJuJiDianNameByMuBiaoObj(camp), StringComparison.Ordinal);
        // the camp chosen is named once before its fight, not chosen again by the scene's look for a running idle
        Assert.Equal(1, Count(idle.SXinXiList, "确定目标《"));
        Assert.Equal(1, Count(idle.SXinXiList, named));

        if (won) WinLevel(h, level);
        else
        {
            KillSide(level, "我");
            Assert.True(h.RunBackToArea(level, 30f), h.Story());
        }
        Assert.True(h.Host.RunUntil(() => Panels.Find<Panel_ShenYuanGuaJi>(h.Main) is { IsOpen: true }, 300), h.Story());
        h.Host.RunSeconds(1.5f);
        var lines = idle.SXinXiList.Select(Unstamped).ToList();
        Assert.Equal(1, Count(lines, named));
        if (won)
        {
            // the run goes on with the next camp, named once in its turn, and nothing stops it
            Assert.Equal(1, Count(lines, "完成了一次深渊挂机战斗"));
            Assert.Equal(0, Count(lines, "挂机被中止了"));
            Assert.Equal(2, Count(lines, "确定目标《"));
            Assert.Equal(1, idle.SCount_tot);
        }
        else
        {
            Assert.Equal(1, Count(lines, "深渊挂机战斗失利"));
            Assert.Equal(1, Count(lines, "挂机被中止了"));
            Assert.Equal("挂机被中止了", lines[^1]);
            Assert.Equal(0, Count(lines, "停止挂机"));
        }
    }

    // an idle battle run on in the home area, planned for one fight, as the idle panel leaves it for the fight
    private static TanSuo.GuaJiModel IdleRunOn() =>
        SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel
        {
            GType = "副本", GName = "死亡矿井", GQuYuName = Home, GNanDu = 1, GCount_tot = 1, GIsGuaJi = true,
            GList_record = new List<string>(),
        };

    // an idle battle record without its time stamp
    private static string UnstampedRecord(string line) => line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..];

    [Fact]
    public void An_idle_fight_lost_to_a_wipe_is_logged_as_lost_counts_nothing_and_the_reopened_idle_stops_for_the_fallen_team()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        var idle = IdleRunOn();
        ChallengeFirstCamp(area);
        var level = h.RunIntoLevel(area);

        KillSide(level, "我");
        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        Assert.Equal(0, idle.GCount_curr);
        Assert.Contains(idle.GList_record, l => l.Contains("挂机战斗失利，用时 ", StringComparison.Ordinal));
        Assert.DoesNotContain(idle.GList_record, l => l.Contains("完成了一次挂机战斗", StringComparison.Ordinal));
        // back in an area the idle window opens again and stops at once, saying the team has fallen
        Assert.True(h.Host.RunUntil(() => Panels.Find<Panel_GuaJi>(h.Main) is { IsOpen: true }, 300), h.Story());
        h.Host.RunSeconds(1f);
        var window = Panels.Find<Panel_GuaJi>(h.Main);
        Assert.False(idle.GIsGuaJi);
        Assert.Equal(Panel_GuaJi.TeamDeadRecord, UnstampedRecord(idle.GList_record[^1]));
        Assert.Equal(2, idle.GList_record.Count);
        Assert.Equal(IdleCountdown.Stopped, window.CountdownText);
        Assert.Contains("挂机进度：<color=blue>0</color> / 1", window.StatusText);
    }

    [Fact]
    public void An_idle_fight_won_counts_one_run_done_and_the_reopened_idle_stops_at_its_planned_count()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        var idle = IdleRunOn();
        ChallengeFirstCamp(area);
        var level = h.RunIntoLevel(area);

        Assert.True(h.RunBackToArea(level), h.Story());
        Assert.Equal(Panel_main.WinWord, level.jieSuanSent);
        Assert.Equal(1, idle.GCount_curr);
        Assert.Contains(idle.GList_record, l => l.Contains("<color=#004B97>完成了一次挂机战斗，用时 <color=blue>", StringComparison.Ordinal));
        Assert.DoesNotContain(idle.GList_record, l => l.Contains("失利", StringComparison.Ordinal));
        Assert.True(h.Host.RunUntil(() => !idle.GIsGuaJi, 300), h.Story());
        Assert.Equal("<color=#A23400>因达到预定次数而停止挂机</color>", UnstampedRecord(idle.GList_record[^1]));
    }

    // a message line of the idle without its time stamp
    private static string Unstamped(string line) =>
        line[(line.IndexOf("：<color=#842B00>", StringComparison.Ordinal) + "：<color=#842B00>".Length)..^"</color>".Length];

    [Fact]
    public void An_arena_fight_whose_side_fields_nobody_ends_at_once_as_the_players_loss()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        h.Stored(() => UserService.Instance.AddHuoBiValue(h.UId, "金币", 1000, "测试"));
        // the service refuses a challenge with an empty plan 10; a side that stands empty all the same (its
        // followers gone after the challenge was made) still ends the fight at once
        h.Stored(() =>
        {
            var plans = LocalDB.Select<FangAnModel>().Where(x => x.UId == h.UId).ToList();
            var ten = plans.First(x => x.FOrder == 10);
            ten.FRecordList = plans.First(x => x.FOrder == 1).FRecordList;
            LocalDB.Update(ten);
            return "";
        });
        var arena = MyTool.FromJSON<GuanQia>(h.Send("GuanQia/CreateGuanQiaByJingJiChang", "200"));
        Assert.NotNull(arena);
        arena.GHeroModel_wo_pk.HHeroPK_list.Clear();
        area.DoFire_PK(arena, 0);
        var level = h.RunIntoLevel(area);
        Assert.DoesNotContain(level.dic_hero_list.Values, u => level.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我");

        // no unit of the player's ever stands: the fight is lost within seconds, not at the 500-second exit
        Assert.True(h.RunBackToArea(level, 15f), h.Story());
        Assert.True(level.bol_isTuanMie_done);
        Assert.Contains("紧急撤离|团灭", SceneCalls.Of(level));
        Assert.Equal("", level.jieSuanSent);
    }

    [Fact]
    public void Going_deeper_in_a_dungeon_advances_the_stage_and_carries_health_and_mana()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        h.Stored(() => UserService.Instance.AddHuoBiValue(h.UId, "金币", 100000, "测试"));
        var dungeon = MyTool.FromJSON<GuanQia>(h.Send("GuanQia/CreateGuanQiaObjByGName", "死亡矿井", "1", "1"));
        area.DoFire(dungeon);
        var first = h.RunIntoLevel(area);
        Assert.Equal(0, first.currTanSuoObj.TGuanQiaOrder);
        Assert.False(first.CheckIsLastGuanQia());
        var zhuJue = first.Getone_hero_prefabById(h.ZhuJueId);
        zhuJue.AddXue(-zhuJue.currFireModel.HXue_curr / 2, null);
        int xue = zhuJue.GetBaiFenBi_xue(), lan = zhuJue.GetBaiFenBi_lan();

        KillSide(first, "敌");
        h.Host.RunSeconds(2f);
        Assert.NotNull(first.GetOneOtherMuBiaoObjByName("深入点"));
        Assert.False(first.CheckZhanHouTuiChuMen()); // the way on is the portal, not the exit
        first.DoJiXuShenRu();
        Assert.True(first.bol_isShenRuing_tt);

        Assert.True(h.Host.RunUntil(() => h.LevelReady && h.Main != first, 900), h.Story());
        var second = h.Main;
        Assert.Equal(1, second.currTanSuoObj.TGuanQiaOrder);
        Assert.True(second.CheckHasDiRen());
        int level = UserManager.Instance.GetCurrZhuJueLevel();
        var carried = second.currTanSuoObj.TDic_XueAndLan[h.ZhuJueId];
        var expected = Panel_main.CarriedXueAndLan(xue, lan, zhuJue.currFireModel.HObj.HZhanHouHuiFu, level);
        Assert.Equal((expected.Xue, expected.Lan), (carried.Value_int, carried.Value_int2));
        Assert.Contains("进度：<color=#A23400>2</color> / " + dungeon.GRecordList.Count, second.text_showCurrGuanQiaJinDu.Text);
    }

    [Fact]
    public void A_won_recruit_trial_advances_the_guide_shows_its_reward_and_reopens_the_trials()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        int step = UserManager.Instance.GetUserSetValueByKey_int("新手指引进度");
        Assert.Equal(1, step);
        Assert.True(h.Opened.Has<Panel_main_shilian>()); // not won yet: the trial of this step is offered
        h.Opened.Clear();
        var trial = MyTool.FromJSON<GuanQia>(h.Send("GuanQia/CreateGuanQiaObjByGName", "新兵试炼1", "1", "1"));
        Assert.Equal("新兵试炼1", trial.GName);
        int extra = area.Getone_hero_prefabById(h.ZhuJueId).currFireModel.HObj.HShuXingObj_EWai?.HXue_add ?? 0;
        area.DoFire(trial);
        var level = h.RunIntoLevel(area);
        // the trial's team fights with 200 more extra health, and every unit ran its battle-entry set-up
        Assert.Equal(extra + 200, level.Getone_hero_prefabById(h.ZhuJueId).currFireModel.HObj.HShuXingObj_EWai.HXue_add);
        // the stored default "开启" is no mode: the units read it as the settings panel shows it
        Assert.Equal("开启", level.currTanSuoObj.TDicList_Msg["上浮文字播放"]);
        Assert.All(level.dic_hero_list.Values, u => Assert.Equal("详细", u.textShangFuShowType));
        KillSide(level, "敌");

        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        Assert.Equal(1, SessionState.Instance.val_TongGuanXinBingShiLian);
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains("通关奖励") == true, 300), h.Story());
        Assert.Equal(2, UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"));
        Assert.Equal("2", h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度")));
        Assert.Equal(2, h.Main.currXinShouZhiYingOrder);
        Assert.True(h.Opened.Has<Panel_main_shilian>());
        Assert.Contains("完成新手指引", h.ShownMessage());
    }

    [Fact]
    public void A_level_whose_load_fails_is_left_without_a_win_and_the_player_is_told()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        int exp = h.StoredZhuJue().HJingYan;
        ChallengeFirstCamp(area);
        // the service has built the camp's level, but its data never reaches the scene
        World.WorldRoutes.Reset();
        World.WorldRoutes.Refuse("Map/GetDataMainLoad", "网络中断");
        Panel_main level;
        using (LocalServer.Override(typeof(World.MapController)))
        {
            Assert.True(h.Host.RunUntil(() => h.Main is { } m && m != area && m.CheckIsGuanQia() && Panel_main._guanQiaDataLoaded, 300), h.Story());
            level = h.Main;
        }
        Assert.False(level.CheckHasDiRen());
        Assert.False(level.CheckGuanQiaLoaded());

        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        Assert.Contains("<color=red>" + Panel_main.LoadFailedText + "</color>", h.Toasts);
        Assert.Equal("", level.jieSuanSent);
        Assert.False(Login(h).bol_tongGuanPanDing_done, "an unloaded level must not be settled as won");
        Assert.Equal(exp, h.StoredZhuJue().HJingYan);
        Assert.Equal(Home, SessionState.Instance.currQuYu.QName);
        Assert.Null(h.ShownMessage());
    }

    [Fact]
    public void A_levels_free_mercenary_joins_the_team_with_its_plan_row_in_its_note()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        var lent = CunDangManager.Instance.list_herosave.Single(s => s.Id == h.ZhuJueId).DeepClone();
        lent.Id = 424242;
        lent.HName = "雇佣兵甲";
        lent.HIsZhuJue = 0;
        var trial = MyTool.FromJSON<GuanQia>(h.Send("GuanQia/CreateGuanQiaObjByGName", "新兵试炼1", "1", "1"));
        trial.GHObj_model_FreeGuYongBing = new Hero.HeroModel_one_PK { HObj_save = lent, HGoods_list = new(), HRow_curr = 3 };
        area.DoFire(trial);
        var level = h.RunIntoLevel(area);
        var unit = level.Getone_hero_prefabById(lent.Id);
        Assert.NotNull(unit);
        Assert.Equal("我", unit.currFireModel.HGuanXi);
        Assert.Equal("3", unit.currFireModel.HObj.HFuJiaMsg);
    }

    [Fact]
    public void A_level_the_service_never_built_still_brings_the_party_back()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        area.DoFire(new GuanQia { GName = "新兵试炼1", GType = "聚集点", GLevel = 1, GNanDu = 1, GRecordList = [new GuanQia.GuanQiaRecordModel()] });
        Assert.True(h.Host.RunUntil(() => h.Main is { } m && m != area && m.CheckIsGuanQia(), 300), h.Story());
        var level = h.Main;

        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        Assert.Contains("<color=red>" + Panel_main.LoadFailedText + "</color>", h.Toasts);
        Assert.Equal(0, SessionState.Instance.val_TongGuanXinBingShiLian);
        Assert.Equal(1, UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"));
    }

    [Fact]
    public void Nothing_of_one_saves_scene_state_reaches_the_next_save_entered()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var level = FirstCampLevel(h);
        h.Host.RunSeconds(3f);
        level.DoJinJiCheLi("按钮");
        level.SaveHeroPosition();
        SessionState.Instance.isYuGuai_curr = true;
        SessionState.Instance.val_TongGuanXinBingShiLian = 3;
        Assert.NotEmpty(SessionState.Instance.list_position);
        Assert.NotNull(SessionState.Instance.currTanSuoObj.TGuanQiaObj);

        CunDangManager.Instance.EnterSave(MyTool.CreateNewId());
        var session = SessionState.Instance;
        Assert.Null(session.currTanSuoObj);
        Assert.Null(session.list_position);
        Assert.Null(session.list_hero_di);
        Assert.False(session.isYuGuai_curr);
        Assert.Equal(0, session.val_TongGuanXinBingShiLian);
        Assert.Null(Panel_main._livePM);
        Assert.False(Panel_main.bol_isZhuanChang);
        Assert.False(Panel_main._guanQiaDataLoaded);
        Assert.Equal((-999f, -999f), (Panel_main._lastCheLiTime, Panel_main._lastShenRuTime));
        Assert.Null(Panel_main._jieSuanMsg_pending);
        // a fresh scene of the next save starts with an empty exploration state
        Assert.Null(Panel_main.TakeTanSuo(session).TGuanQiaObj);
        Assert.Empty(session.currTanSuoObj.TFireLogObj.FRecordList_diaoluo);
    }
}
