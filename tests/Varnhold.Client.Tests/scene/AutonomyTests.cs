using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class AutonomyTests
{
    [Fact]
    public void An_arena_fight_is_left_at_once_when_its_last_enemy_is_down()
    {
        using var a = new AutonomyFight("PK");
        a.AddHero(1, "艾琳", "战士", 11, 1, zhuJue: true);
        a.AddHero(2, "随从", "战士", 0, 0, dead: true);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal(new[] { "紧急撤离|新兵试炼" }, SceneCalls.Of(a.Main));
        Assert.Empty(a.Main.list_xingdongjishi); // no revive was tried
        Assert.Equal("L5989_exitRegion", a.Main.lastAutoBranch);
    }

    [Theory]
    [InlineData("试炼场", "", 2)]
    [InlineData("新兵试炼三", "紧急撤离|新兵试炼", 0)]
    [InlineData("训练假人", "紧急撤离|新兵试炼", 0)]
    public void The_last_stage_without_timers_is_left_two_seconds_later_or_at_once_for_trials(string level, string call, int countdown)
    {
        using var a = new AutonomyFight(levelName: level);
        a.AddHero(1, "艾琳", "战士", 11, 1, zhuJue: true);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal(call, string.Join(",", SceneCalls.Of(a.Main)));
        Assert.Equal(countdown, a.Main.currSeconds_qiangzhituichudaojishi);
    }

    [Fact]
    public void The_main_character_down_with_no_healer_leaves_the_level_even_while_enemies_remain()
    {
        using var a = new AutonomyFight();
        a.AddHero(1, "艾琳", "战士", 0, 0, dead: true, zhuJue: true);
        a.AddHero(2, "战士乙", "战士", 10, 2);
        a.F.Add(9, "狼", "敌", 3, 3);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal(new[] { "紧急撤离|主角阵亡且无治疗" }, SceneCalls.Of(a.Main));
        Assert.Equal("L5993_zhuJueSiWang_noHealer_forceExit", a.Main.lastAutoBranch);
    }

    [Fact]
    public void An_idle_priest_raises_the_dead_main_character_at_30_percent_and_is_released()
    {
        using var a = new AutonomyFight();
        a.AddHero(1, "艾琳", "战士", 0, 0, dead: true, zhuJue: true);
        var priest = a.AddHero(2, "牧师甲", "牧师", 10, 2);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal("L5940_revive", a.Main.lastAutoBranch);
        var t = Assert.Single(a.Main.list_xingdongjishi);
        Assert.Equal(("救人", 2L, 1L, 8), (t.XName, t.HId, t.HId_to, t.XSeconds));
        Assert.True(priest.isShiFa);
        Assert.True(a.Main.CheckIsBeiJiuHuo(1));

        Assert.True(a.Host.RunUntil(() => a.Main.Getone_hero_prefabById(1) != null, 30 * 10));
        Assert.Equal("1", Assert.Single(UserController.JiuHuoCalls).DataList1.Single());
        var raised = a.Main.Getone_hero_prefabById(1);
        Assert.Equal(30, raised.currFireModel.HXue_curr * 100 / raised.GetShuXingValueByShuXingName_Inner(5));
        Assert.Equal(0, a.Main.currTanSuoObj.TList_Hero_wo[0].HIsSiWang);
        Assert.False(a.Main.CheckIsXingDong(2));
    }

    [Fact]
    public void A_main_character_fallen_in_the_fight_is_raised_once_the_stage_is_clear_and_the_party_goes_deeper()
    {
        using var a = new AutonomyFight(stages: 2);
        var zhuJue = a.AddHero(1, "艾琳", "战士", 10, 1, zhuJue: true);
        a.AddHero(2, "牧师甲", "牧师", 11, 2);
        var wolf = a.F.Add(9, "狼", "敌", 3, 3);
        a.F.Kill(zhuJue);
        var inParty = a.Main.currTanSuoObj.TList_Hero_wo[0];
        // the answer to his death mark marks him dead where the revive looks for him
        Assert.True(a.Host.RunUntil(() => inParty.HIsSiWang == 1, 30 * 5));
        a.F.Kill(wolf);
        Assert.True(a.Host.RunUntil(() => SceneCalls.Of(a.Main).Contains("继续深入"), 30 * 30));
        Assert.Equal("1", Assert.Single(UserController.JiuHuoCalls).DataList1.Single());
        Assert.NotNull(a.Main.Getone_hero_prefabById(1));
        Assert.Equal(0, inParty.HIsSiWang);
    }

    [Fact]
    public void A_main_character_nobody_raises_takes_the_party_out_of_a_stage_with_a_way_deeper_after_the_bound()
    {
        // he is off the field and his mark never came (withdrawn), a priest stands idle: nobody can raise him or go deeper
        using var a = new AutonomyFight(stages: 2);
        a.Main.currTanSuoObj.TList_Hero_wo.Add(Battle.BattleHarness.Hero(1, "艾琳", 100, guaiWuType: 6));
        a.Main.currTanSuoObj.TList_Hero_wo[0].HIsZhuJue = 1;
        a.AddHero(2, "牧师甲", "牧师", 11, 2);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal("L5958_zhiLiaoLoop", a.Main.lastAutoBranch);
        float start = a.Main.currFireTime;
        Assert.True(a.Host.RunUntil(() => SceneCalls.Of(a.Main).Contains("紧急撤离|新兵试炼"), 30 * 60));
        Assert.InRange(a.Main.currFireTime - start, Panel_main.ZhuJueDownLimit, Panel_main.ZhuJueDownLimit + 2f);
        Assert.Equal("zhuJueDown_timeout_forceExit", a.Main.lastAutoBranch);
        Assert.Empty(UserController.JiuHuoCalls);
    }

    [Fact]
    public void A_refused_revive_is_shown_and_tried_again_once_its_timer_has_run_out()
    {
        using var a = new AutonomyFight();
        UserController.JiuHuoAnswer = _ => ResultJson.Fail("救治失败");
        a.AddHero(1, "艾琳", "战士", 0, 0, dead: true, zhuJue: true);
        a.AddHero(2, "牧师甲", "牧师", 10, 2);
        a.Main.DoZiZhuXingDongAfterFire();
        a.Host.RunSeconds(7f);
        Assert.Single(UserController.JiuHuoCalls);
        Assert.True(a.Main.CheckIsBeiJiuHuo(1)); // the timer holds until its 8 seconds are up
        Assert.True(a.Host.RunUntil(() => UserController.JiuHuoCalls.Count == 2, 30 * 10));
    }

    [Fact]
    public void A_stage_that_is_not_the_last_hands_over_to_the_portal_with_a_two_second_timer()
    {
        using var a = new AutonomyFight(stages: 2);
        a.AddHero(1, "艾琳", "战士", 11, 1, zhuJue: true);
        a.Main.LoadOtherMuBiaoOne(new Map.QuYuMuBiao { Id = 500, MName = "深入点", MType = "传送阵", MRowNum = 1, MColNum = 6 });
        a.Main.DoZiZhuXingDongAfterFire();
        var t = Assert.Single(a.Main.list_xingdongjishi);
        Assert.Equal(("继续深入", 1L, 2), (t.XName, t.HId, t.XSeconds));
        Assert.Empty(SceneCalls.Of(a.Main));
        a.Host.RunSeconds(1.1f);
        Assert.Contains("继续深入", SceneCalls.Of(a.Main));
    }

    [Fact]
    public void A_unit_carrying_out_a_command_keeps_the_periodic_check_from_scheduling_a_run()
    {
        using var a = new AutonomyFight();
        var zhuJue = a.AddHero(1, "艾琳", "战士", 11, 1, zhuJue: true);
        zhuJue.SetCurrZhiLing(11, 1, "移动", "收到");
        zhuJue.currCD_move = 1000;
        a.Main.CheckAndTryDoZiZhuXingDong();
        a.Host.RunSeconds(1.5f);
        Assert.Equal("", a.Main.lastAutoBranch);
        zhuJue.ClearCurrZhiLing(false);
        a.Main.CheckAndTryDoZiZhuXingDong();
        a.Host.RunSeconds(1.5f);
        Assert.Equal("L5989_exitRegion", a.Main.lastAutoBranch);
    }

    [Fact]
    public void A_busy_only_healer_is_waited_for_eight_retries_then_the_last_stage_waits_for_its_timer()
    {
        using var a = new AutonomyFight();
        a.AddHero(1, "艾琳", "战士", 11, 1, zhuJue: true);
        a.AddHero(2, "萨满甲", "萨满", 10, 2);
        a.AddHero(3, "随从", "战士", 0, 0, dead: true);
        a.Main.currTanSuoObj.TMuBiaoList.Add(new Map.QuYuMuBiao { Id = 70, MName = "宁神花", MType = "资源点", MRowNum = 5, MColNum = 5 });
        a.Main.AddXingDongJiShi(2, "采集", 60, 70);
        a.Main.DoZiZhuXingDongAfterFire();
        Assert.Equal("L5958_zhiLiaoLoop", a.Main.lastAutoBranch);
        Assert.True(a.Host.RunUntil(() => a.Main.lastAutoBranch == "L5989_exitRegion", 30 * 12));
        Assert.Equal(9, a.Main.zhiLiaoLoopSeconds);
        Assert.Equal(0, a.Main.currSeconds_qiangzhituichudaojishi); // the gathering timer still runs
        Assert.Empty(SceneCalls.Of(a.Main));
    }

    [Fact]
    public void The_diagnostics_lines_name_the_dead_the_healers_and_the_roster_marks()
    {
        using var a = new AutonomyFight();
        a.AddHero(1, "艾琳", "战士", 0, 0, dead: true, zhuJue: true);
        a.AddHero(2, "牧师甲", "牧师", 10, 2);
        a.Main.AddXingDongJiShi(2, "救人", 8, 1);
        Assert.Equal("1人: Id=1/职业=战士/怪型=6/HIsZhuJue=1/雇佣兵=否/战斗对象=无/救治中=是/行动中=是/可救治=是  ", a.Main.GetZhanHouSiZheXinXi());
        Assert.Equal("Id=2/职业=牧师/名字=牧师甲/行动中=是  ", a.Main.GetZhanHouZhiLiaoXinXi());
        Assert.Equal("无（名册里没有死亡标记）", a.Main.GetMingCeSiWangXinXi());
        Assert.Equal("名册死=0 探索死=1 | 仅名册有=0 仅探索有=1", a.Main.GetSiWangXinXiChaYi());
        CunDangManager.Instance.list_herosave[0].HIsSiWang = 1;
        Assert.Equal("1人: 艾琳(Id=1) ", a.Main.GetMingCeSiWangXinXi());
        Assert.Equal("名册死=1 探索死=1 | 仅名册有=0 仅探索有=0 | 一致", a.Main.GetSiWangXinXiChaYi());
        string report = a.Main.BuildDiagnostics();
        Assert.Contains("[zhanhou] 治疗活=1 | 死人=1 | 兜底秒=0 | 最后分支=\n", report);
        Assert.Contains("[ziyuan] 无资源点", report);
    }
}
