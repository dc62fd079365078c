/*
 * Pins down the rules around a fight: what a start sets up, when a wipe, exit or next stage
 * counts, and how stuck fights are ended. Plain calculations are called directly as static methods
 * of Panel_main. The other tests build a harness with Area, outside a level, or Level, inside one,
 * act on its main panel, move simulated time with RunSeconds where delays matter, and read the
 * latches or the requests listed by SceneCalls. Both helpers place the same exploration object in
 * the panel and in the session. Since session, save and random source are static, Dispose clears
 * them after each test.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The rules of starting and ending a fight that need no service: elements, supplies, latches, watchdogs.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightRuleTests : IDisposable
{
    public void Dispose()
    {
        MyTool.Random = null;
        SessionState.Instance.currTanSuoObj = null;
        SessionState.Instance.list_position = null;
        SessionState.Instance.isYuGuai_curr = false;
        SessionState.Instance.currQuYu = null;
        CunDangManager.Instance.list_herosave = null;
        // Drained last, so that work a test left queued does not run inside the next one.
        MainThreadDispatcher.Instance().Drain();
    }

    /// <summary>
    /// The 任务点 rows follow GNanDu, the 副本 rows GNanDu_real. In 死亡矿井 difficulty 3 gives three
    /// elements at level 60 but two at 54, difficulty 2 gives one at 54, and difficulties 1 (at 54)
    /// and 4 (at 60) give none. 奥山战场 is an exception by name: three already at difficulty 1.
    /// </summary>
    [Theory]
    [InlineData("通缉叛逃海盗", "任务点", 40, 7, 0, 4)]
    [InlineData("通缉叛逃海盗", "任务点", 40, 1, 0, 1)]
    [InlineData("奥山战场", "副本", 60, 0, 1, 3)]
    [InlineData("死亡矿井", "副本", 60, 0, 4, 0)]
    [InlineData("死亡矿井", "副本", 60, 0, 3, 3)]
    [InlineData("死亡矿井", "副本", 54, 0, 3, 2)]
    [InlineData("死亡矿井", "副本", 54, 0, 2, 1)]
    [InlineData("死亡矿井", "副本", 54, 0, 1, 0)]
    public void A_dungeon_draws_as_many_elements_as_its_level_and_difficulty_give(string name, string type, int level, int nanDu, int real, int count) =>
        Assert.Equal(count, Panel_main.FuBenYaoSuCount(new GuanQia { GName = name, GType = type, GLevel = level, GNanDu = nanDu, GNanDu_real = real }));

    /// <summary>
    /// Below five there are none; then one at 5 and 6, two at 8 and three at 9.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    public void A_camp_draws_elements_from_difficulty_five(int nanDu, int count) => Assert.Equal(count, Panel_main.JuJiDianYaoSuCount(nanDu));

    /// <summary>
    /// A fresh id for each stack lets a test tell apart stacks with the same name and count.
    /// </summary>
    private static Goods Item(string name, int count, string sort = "制品", string type = "药水") =>
        new() { Id = MyTool.CreateNewId(), GName = name, GCount = count, GObj_base = new Goods.Goods_Base { GSort = sort, GType = type } };

    [Fact]
    public void Supplies_keep_the_largest_stack_of_each_name_and_equal_stacks_keep_bag_order()
    {
        var small = Item("治疗药水", 2);
        var big = Item("治疗药水", 9);
        var mid = Item("治疗药水", 5);
        var breadA = Item("面包", 4, type: "食物");
        var breadB = Item("面包", 4, type: "食物");
        var bomb = Item("O型炸弹", 3, type: "工程");
        var otherTool = Item("修理机器人", 8, type: "工程");
        var ore = Item("铜矿石", 20, "材料", "矿石");
        var buJi = new List<Goods>();
        var gongCheng = new List<Goods>();
        // Potions and food go to the first list, the bomb to the second. The repair robot is
        // engineering too but is not taken, and ore is no supply at all. Of the two breads with 4
        // each, the one earlier in the bag stays.
        Panel_main.FillSupplies([small, breadA, big, ore, otherTool, breadB, bomb, mid], buJi, gongCheng);
        Assert.Equal(new[] { big.Id, breadA.Id }, buJi.Select(g => g.Id));
        Assert.Equal(new[] { bomb.Id }, gongCheng.Select(g => g.Id));
        buJi[0].GCount--;
        Assert.Equal(9, big.GCount); // the fight's copy, not the bag's record
    }

    /// <summary>
    /// Starts outside a level with an empty exploration, because DoFire and its relatives are what
    /// put the level in.
    /// </summary>
    private static BattleHarness Area()
    {
        var h = new BattleHarness(inLevel: false);
        h.Main.currTanSuoObj = new TanSuo();
        SessionState.Instance.currTanSuoObj = h.Main.currTanSuoObj;
        return h;
    }

    [Fact]
    public void An_arena_start_records_at_speed_one_without_fog_supplies_or_elements_and_a_test_level_takes_no_supplies()
    {
        var h = Area();
        // Supplies are given beforehand so that the empty list below shows the arena start
        // removing them.
        h.Main.currTanSuoObj.TBuJiList = [Item("治疗药水", 3)];
        // The epoch is a static counter that earlier tests may have raised, so its growth is
        // checked, not its value.
        int epoch = one_hero_prefab.ZhanQianBattleEpoch;
        h.Main.DoFire_PK(new GuanQia { GName = "古拉巴什竞技场", GType = "PK", GCurrIndex = 0 }, 5);
        var ts = h.Main.currTanSuoObj;
        Assert.Equal(epoch + 1, one_hero_prefab.ZhanQianBattleEpoch);
        Assert.Equal(("开启", "关闭", 1), (ts.TDicList_Msg["记录战斗动画"], ts.TDicList_Msg["战争迷雾"], ts.TFireSuDu));
        Assert.Empty(ts.TDicList_FuBenYaoSu);
        Assert.Empty(ts.TBuJiList);
        Assert.True(Panel_main.bol_isZhuanChang);

        var test = Area();
        test.Main.DoFire(new GuanQia { GName = "测试关卡", GType = "关卡", GLevel = 60 });
        Assert.Empty(test.Main.currTanSuoObj.TBuJiList);
        Assert.Equal("开启", test.Main.currTanSuoObj.TDicList_Msg["战争迷雾"]); // above level 57
        Assert.Same(test.Main.currTanSuoObj, SessionState.Instance.currTanSuoObj);
    }

    [Fact]
    public void A_start_without_a_level_only_tells_the_player()
    {
        var h = Area();
        // Without a level the start ends early: no level is stored and no scene change begins.
        h.Main.DoFire(null);
        Assert.Null(h.Main.currTanSuoObj.TGuanQiaObj);
        Assert.False(Panel_main.bol_isZhuanChang);
    }

    [Fact]
    public void A_second_reload_while_one_is_under_way_is_ignored()
    {
        var h = Area();
        h.Main.DoZhuanChang(false);
        // Dumped between the two calls, so the IGNORED entry can only come from the second one.
        string before = DiagTrace.Dump(5);
        h.Main.DoZhuanChang(false);
        string after = DiagTrace.Dump(2);
        Assert.Contains("DoZhuanChang IGNORED (already transitioning)", after);
        Assert.DoesNotContain("IGNORED", before);
    }

    [Fact]
    public void Saved_cells_are_those_of_the_active_own_units_and_row_six_column_eight_comes_back_as_column_seven()
    {
        var h = Area();
        // Column 8 of row 6 is saved as column 7; the unit at row 10, column 3 keeps its cell.
        h.Add(BattleHarness.Hero(1, "甲", 100), "我", 6, 8);
        h.Add(BattleHarness.Hero(2, "乙", 100), "我", 10, 3);
        h.Add(BattleHarness.Hero(3, "狼", 100), "敌", 2, 2);
        var dead = h.Add(BattleHarness.Hero(4, "丙", 100), "我", 9, 1);
        // A dead unit is not saved even though it belongs to the own side, and neither is the
        // living enemy.
        dead.isSiWang = true;
        h.Main.SaveHeroPosition();
        Assert.Equal(new[] { (1L, 6, 7), (2L, 10, 3) }, SessionState.Instance.list_position.Select(p => (p.HId, p.Row, p.Col)));
    }

    [Theory]
    [InlineData(8, 8, 1, false)]   // a region below 9 has no ambush
    [InlineData(10, 10, 9, true)]  // 3 × 0 + 2 × 0 + 10: a roll below 10
    [InlineData(10, 10, 10, false)]
    [InlineData(10, 11, 1, false)] // the main character above the region
    public void The_ambush_rolls_once_per_camp_against_the_region_and_the_main_character(int regionLevel, int heroLevel, int roll, bool ambush)
    {
        var h = Area();
        SessionState.Instance.currQuYu = new Map.QuYu { QName = "西部荒野", QLevel_avg = regionLevel };
        // The level compared with the region is that of the hero marked HIsZhuJue. Equal levels
        // still allow an ambush; one level more rules it out, however low the roll.
        CunDangManager.Instance.list_herosave = [new Hero.Hero_save { Id = 1, HIsZhuJue = 1, HLevel = heroLevel }];
        h.Main.LoadOtherMuBiaoOne(new Map.QuYuMuBiao { Id = 71, MType = "聚集点", MName = "狼群", MNanDu = 0, MRowNum = 3, MColNum = 3 });
        // Set after the camp is loaded, so loading cannot use up the scripted roll. Draws after
        // the first come from the seeded fallback.
        MyTool.Random = new ScriptedRandomSource(roll) { Fallback = new SystemRandomSource(1) };
        Assert.Equal(ambush, h.Main.CheckQiangXingFire());
        Assert.Equal(ambush, SessionState.Instance.isYuGuai_curr);
        Assert.Equal(ambush, SceneCalls.Of(h.Main).Contains("挑战聚集点|71"));
        if (ambush) Assert.False(h.Main.CheckQiangXingFire()); // once per region
    }

    /// <summary>
    /// The order counts from zero, so the defaults of one stage and order 0 describe the last stage
    /// of a level.
    /// </summary>
    private static BattleHarness Level(int stages = 1, int order = 0)
    {
        var h = new BattleHarness();
        var ts = h.Main.currTanSuoObj;
        ts.TGuanQiaObj.GRecordList = Enumerable.Range(0, stages).Select(_ => new GuanQia.GuanQiaRecordModel()).ToList();
        ts.TGuanQiaOrder = order;
        ts.TList_Hero_wo = [];
        SessionState.Instance.currTanSuoObj = ts;
        return h;
    }

    [Fact]
    public void A_wipe_counts_only_the_own_side_and_an_empty_field_is_no_wipe()
    {
        var h = Level();
        // With nobody on the field "all own units are dead" would be true of no one, so at least
        // one own unit is needed for a wipe.
        h.Main.CheckIsTuanMie();
        Assert.False(h.Main.bol_isTuanMie_done);
        foreach (var id in new long[] { 1, 2, 3 }) h.Add(BattleHarness.Hero(id, "兵" + id, 100), "我", 10, (int)id).isSiWang = true;
        // The living ally does not prevent the wipe: side 友 is not counted as 我.
        h.Add(BattleHarness.Hero(4, "友军", 100), "友", 9, 1);
        h.Main.CheckIsTuanMie();
        Assert.True(h.Main.bol_isTuanMie_done);
    }

    [Fact]
    public void Exits_within_a_second_are_one_and_a_later_one_ends_at_the_latch()
    {
        var h = Level();
        // A living enemy keeps this exit from being settled as a win.
        h.Add(BattleHarness.Hero(9, "狼", 100), "敌", 2, 2);
        h.Main.DoJinJiCheLi("团灭");
        h.Host.RunSeconds(0.5f);
        h.Main.DoJinJiCheLi("团灭");
        Assert.Single(SceneCalls.Of(h.Main), c => c.StartsWith("紧急撤离"));
        Assert.True(h.Main.isDoJinJiCheLi_tt);
        // An empty string means a settlement was sent without a win; null, as in the practice
        // levels below, means none was sent.
        Assert.Equal("", h.Main.jieSuanSent); // enemies on the field: no win
        h.Host.RunSeconds(3f);
        // 3.5 seconds after the first exit the one-second window has passed, so this call is
        // listed. The latch isDoJinJiCheLi_tt is still set, though, and stops it before a second
        // settlement.
        h.Main.DoJinJiCheLi("团灭");
        Assert.Equal(2, SceneCalls.Of(h.Main).Count(c => c.StartsWith("紧急撤离")));
        Assert.Equal("", h.Main.jieSuanSent);
    }

    [Theory]
    [InlineData("训练假人")]
    [InlineData("测试关卡")]
    public void Practice_levels_are_left_without_a_request(string name)
    {
        var h = Level();
        h.Main.currTanSuoObj.TGuanQiaObj.GName = name;
        // Given a value so that the reset to zero can be seen.
        h.Main.currTanSuoObj.TTotSeconds = 40;
        h.Main.DoJinJiCheLi("新兵试炼");
        Assert.Null(h.Main.jieSuanSent);
        Assert.Null(h.Main.currTanSuoObj.TGuanQiaObj);
        Assert.Equal(0, h.Main.currTanSuoObj.TTotSeconds);
        Assert.True(Panel_main.bol_isZhuanChang);
    }

    [Theory]
    [InlineData("副本", 0f, 38, 38f, false)]
    [InlineData("副本", 0f, 38, 39f, true)]
    [InlineData("副本", 0f, 38, 0f, true)]   // no known time
    [InlineData("副本", 120f, 38, 0f, false)] // a finished recording over 100 seconds
    [InlineData("关卡", 0f, 38, 0f, false)]   // a plain level never sends one
    public void A_dungeon_stage_sends_its_recording_unless_a_known_time_is_as_fast(string type, float recorded, int t, float known, bool sent)
    {
        // The known time is kept under stage 2 while the call passes order 1, as the order counts
        // from zero. A time equal to the new one is enough to send nothing: 38 against 38 sends
        // none, 38 against 39 does.
        var g = new GuanQia { GType = type, GList_TongGuanShiChang = known > 0 ? [new ComModel { Value_int = 2, Value_float = known }] : null };
        Assert.Equal(sent, Panel_main.CheckFuBenDongHuaNeeded(g, 1, recorded, t));
    }

    [Fact]
    public void The_last_stage_has_no_portal_and_a_level_without_stages_is_never_the_last()
    {
        var last = Level(3, 2);
        Assert.True(last.Main.CheckIsLastGuanQia());
        last.Main.TryAddOneShenRuDian();
        Assert.Null(last.Main.GetOneOtherMuBiaoObjByName("深入点"));
        // A bare harness, not Level: its level has no stage records, and that must not pass for
        // having reached the end.
        var none = new BattleHarness();
        Assert.False(none.Main.CheckIsLastGuanQia());
        var middle = Level(3, 1);
        // False means there is no exit door here; the same call has instead placed the portal read
        // on the next line.
        Assert.False(middle.Main.CheckZhanHouTuiChuMen());
        var portal = middle.Main.GetOneOtherMuBiaoObjByName("深入点");
        Assert.Equal(("传送阵", 1, 6, "深入下一关"), (portal.MType, portal.MRowNum, portal.MColNum, portal.MDesc));
        // Adding again leaves the one portal in place instead of stacking a second.
        middle.Main.TryAddOneShenRuDian();
        Assert.Single(middle.Main.dic_other_list.Values, m => m.MName == "深入点");
    }

    /// <summary>
    /// Recovery is added to both values, and below level 60 the rows fit a further 80 − level: at
    /// level 30, 50 + 10 + 50 = 100 health and 0 + 10 + 50 = 60 mana; at 59 the extra is 21; at 60
    /// there is none. The sum is not capped at 100, as 100 + 10 gives 110.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 10, 30, 100, 60)]
    [InlineData(50, 0, 10, 60, 60, 10)]
    [InlineData(100, 100, 10, 60, 110, 110)]
    [InlineData(0, 0, 0, 59, 21, 21)]
    public void A_unit_carries_health_and_mana_with_its_recovery_into_the_next_stage(int xue, int lan, int huiFu, int level, int xueNext, int lanNext) =>
        Assert.Equal((xueNext, lanNext), Panel_main.CarriedXueAndLan(xue, lan, huiFu, level));

    [Fact]
    public void A_second_go_deeper_within_four_seconds_does_nothing_and_a_later_one_stops_at_the_latch()
    {
        var h = Level(3);
        Panel_main._guanQiaDataLoaded = true;
        h.Main.DoJiXuShenRu();
        Assert.True(h.Main.bol_isShenRuing_tt);
        Assert.True(h.Main.isZanTing);
        // Cleared by hand so that the time window alone can stop the second call. Had the call
        // gone through, the latch would be set again.
        h.Main.bol_isShenRuing_tt = false;
        h.Host.RunSeconds(2f);
        h.Main.DoJiXuShenRu();
        Assert.False(h.Main.bol_isShenRuing_tt); // debounced
        // Now the other way round: at five seconds the window is over, and the latch alone must
        // hold the call back.
        h.Main.bol_isShenRuing_tt = true;
        h.Host.RunSeconds(3f);
        h.Main.DoJiXuShenRu();
        Assert.Single(SceneCalls.Of(h.Main), c => c == "继续深入");
    }

    [Fact]
    public void An_unanswered_go_deeper_is_given_up_after_fifteen_seconds()
    {
        var h = Level(3);
        Panel_main._guanQiaDataLoaded = true;
        h.Main.DoJiXuShenRu();
        // One second short of the limit the wait still holds; after 15.5 seconds both the latch
        // and the pause are released, so the player is not left in a frozen fight.
        h.Host.RunSeconds(14f);
        Assert.True(h.Main.bol_isShenRuing_tt);
        h.Host.RunSeconds(1.5f);
        Assert.False(h.Main.bol_isShenRuing_tt);
        Assert.False(h.Main.isZanTing);
    }

    /// <summary>
    /// Of 1000 health, 5 still counts as an empty bar and 6 does not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_lone_enemy_at_an_empty_health_bar_is_removed_after_two_hundred_checks(int xue, bool removed)
    {
        var h = Level();
        h.Add(BattleHarness.Hero(1, "剑士", 1000), "我", 10, 4);
        var wolf = h.Add(BattleHarness.Hero(2, "狼", 1000), "敌", 2, 2);
        wolf.currFireModel.HXue_curr = xue;
        // The first check just picks the enemy and starts at zero, so 200 checks reach 199 and the
        // one after them removes it.
        for (int i = 0; i < 200; i++) h.Main.CheckKongXueGuaiWatchdog();
        Assert.False(wolf.isSiWang);
        h.Main.CheckKongXueGuaiWatchdog();
        Assert.Equal(removed, wolf.isSiWang);
    }

    [Fact]
    public void The_watchdog_restarts_when_the_enemy_heals_and_waits_while_two_are_empty_or_an_exit_runs()
    {
        var h = Level();
        h.Add(BattleHarness.Hero(1, "剑士", 1000), "我", 10, 4);
        var a = h.Add(BattleHarness.Hero(2, "狼", 1000), "敌", 2, 2);
        var b = h.Add(BattleHarness.Hero(3, "狼", 1000), "敌", 2, 4);
        a.currFireModel.HXue_curr = 3;
        b.currFireModel.HXue_curr = 3;
        for (int i = 0; i < 5; i++) h.Main.CheckKongXueGuaiWatchdog();
        // With two empty enemies neither is tracked, and the id stays 0.
        Assert.Equal(0, h.Main._watchdog_kongXueEnemyId);
        b.isSiWang = true;
        // This check picks the remaining enemy; the 150 that follow then count exactly 150.
        h.Main.CheckKongXueGuaiWatchdog();
        for (int i = 0; i < 150; i++) h.Main.CheckKongXueGuaiWatchdog();
        Assert.Equal(150f, h.Main._watchdog_kongXueSeconds);
        h.Main.isDoJinJiCheLi_tt = true;
        h.Main.CheckKongXueGuaiWatchdog();
        Assert.Equal(150f, h.Main._watchdog_kongXueSeconds); // frozen, not reset
        h.Main.isDoJinJiCheLi_tt = false;
        // 10 of 1000 is above the empty limit, so the count goes back to zero, unlike the pause
        // during an exit.
        a.currFireModel.HXue_curr = 10;
        h.Main.CheckKongXueGuaiWatchdog();
        Assert.Equal(0f, h.Main._watchdog_kongXueSeconds);
    }

    [Fact]
    public void An_exit_that_stays_due_is_taken_six_seconds_later()
    {
        var h = Level();
        Panel_main._guanQiaDataLoaded = true;
        var main = h.Main;
        main.currTanSuoObj.TFireSuDu = 1;
        main.ZhaiLuSuLv();
        int seconds = 0;
        var trace = new List<string>();
        // Collected for the failure message alone: both counters at each one-second interval show
        // where the timing went off.
        main.IntervalFired += t => { if (t == 1f) trace.Add(main.stallBackstopSeconds + "/" + main.currSeconds_qiangzhituichudaojishi); };
        // Twenty seconds bound the loop, so a forced exit that never comes fails the assertion
        // instead of hanging the run.
        while (!SceneCalls.Of(main).Contains("紧急撤离|强制退出倒计时") && seconds < 20)
        {
            // Five frames of 0.2 make up one second at fight speed 1.
            for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
            seconds++;
        }
        Assert.True(7 == seconds, string.Join(" ", trace)); // due from the first step: backstop at 1-3, countdown set at 4, taken at 7
    }
}
