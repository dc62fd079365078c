/*
 * Checks what follows a death: the roster and grid are cleared, summons vanish, the fight ends, a
 * new leader is chosen and party records are updated. DoSiWang, DoXiaoWang and the harness's Kill
 * start the removal. Immediate results are read from the unit and f.Main, while later scene steps
 * are counted through SceneCalls after the host has run. A second class covers passives that act
 * at the moment of death.
 */
using Varnhold.Client.Tests.Scene;
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class DeathTests
{
    /// <summary>
    /// Three removals of the same unit, by both routes, may run the callback and write the death
    /// line once only. A second pass could otherwise free a cell or settle a fight twice.
    /// </summary>
    [Fact]
    public void A_unit_dies_once_and_leaves_the_roster_and_its_cell()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 9, 4);
        var e = f.Add(2, "狼", "敌", 5, 4);
        int runs = 0;
        e.DoSiWang(() => runs++);
        e.DoSiWang(() => runs++);
        e.DoXiaoWang(null, "存活到期", "<color=#BB3D00>消亡</color>");
        Assert.Equal(1, runs);
        Assert.True(e.isSiWang);
        Assert.False(f.Main.dic_hero_list.ContainsKey(2));
        Assert.DoesNotContain((5, 4), f.Main.set_ZuoBiaoZhanYong);
        Assert.Single(f.Main.list_fireLog, l => l.EndsWith("狼|死亡"));
    }

    [Fact]
    public void The_last_enemy_with_summons_ends_the_fight_once_and_its_summons_vanish_except_the_undying()
    {
        // With a second stage to come, winning must lead to 深入点, and the count below shows that it
        // is requested once.
        using var f = new MechanicsFight(stages: 2);
        f.Add(1, "剑士", "我", 9, 4);
        var boss = f.Add(2, "头目", "敌", 4, 4);
        var imp = f.Summon(boss, 3, "小鬼", 4, 5);
        // The mark 不死之躯召唤 is what lets the ghost outlive its master; the imp without it goes with
        // the boss. As long as the ghost stands, its side is not defeated.
        var ghost = f.Summon(boss, 4, "幽魂", 4, 3, "不死之躯召唤");
        f.Kill(boss);
        Assert.True(imp.isSiWang);
        Assert.False(ghost.isSiWang);
        Assert.False(f.Main.isEndFire); // the undying ghost still fights
        f.Kill(ghost);
        Assert.True(f.Main.isEndFire);
        // The scene steps after the fight are delayed, so time has to pass before counting them;
        // the wait also gives a wrong second call the chance to show.
        f.H.Host.RunSeconds(2.5f);
        Assert.Equal(1, SceneCalls.Of(f.Main).Count(c => c == "战后自主行动"));
        Assert.Equal(1, SceneCalls.Of(f.Main).Count(c => c == "深入点"));
    }

    /// <summary>
    /// Removing a master removes its summon inside the same process, so two removals can each find
    /// their side empty. Both the end of the fight and the wipe must still be settled once.
    /// </summary>
    [Fact]
    public void A_master_and_its_summon_dying_together_end_the_fight_and_wipe_the_team_once_each()
    {
        using var f = new MechanicsFight();
        var hero = f.Add(1, "术士", "我", 9, 4);
        f.Summon(hero, 5, "小鬼", 9, 5);
        var boss = f.Add(2, "头目", "敌", 4, 4);
        f.Summon(boss, 3, "狼", 4, 5);
        f.Kill(hero); // first: once the fight has ended a lethal hit on the player's own unit is refused
        f.Kill(boss); // its summon's removal already sees no enemy left; the master's removal must not settle again
        f.H.Host.RunSeconds(2.5f);
        Assert.True(f.Main.bol_isTuanMie_done);
        Assert.Equal(1, SceneCalls.Of(f.Main).Count(c => c == "战后自主行动"));
        Assert.Equal(1, SceneCalls.Of(f.Main).Count(c => c == "紧急撤离|团灭"));
    }

    /// <summary>
    /// The ranking is 辅助, then 跟随, then anyone else. The best candidate is placed last among the
    /// units, so picking simply the first living ally would fail the first two rows.
    /// </summary>
    [Theory]
    [InlineData("辅助", "跟随", "其它", "辅助")]
    [InlineData("跟随", "其它", "其它", "跟随")]
    [InlineData("其它", "其它", "其它", "其它")]
    public void With_the_leader_gone_an_assistant_leads_before_a_follower_before_anyone(string a, string b, string c, string expected)
    {
        using var f = new MechanicsFight();
        var lead = f.Add(1, "队长", "我", 10, 1);
        lead.currFireModel.HObj.HXingWei = "主动";
        var units = new[] { f.Add(2, "乙", "我", 10, 2), f.Add(3, "丙", "我", 10, 4), f.Add(4, "丁", "我", 10, 5) };
        units[0].currFireModel.HObj.HXingWei = c;
        units[1].currFireModel.HObj.HXingWei = b;
        units[2].currFireModel.HObj.HXingWei = a;
        f.Add(9, "狼", "敌", 3, 3);
        f.Kill(lead);
        var leaders = units.Where(u => u.currFireModel.HObj.HXingWei == "主动").ToList();
        Assert.Single(leaders);
        var newLead = leaders[0];
        // The new leader's behaviour has already been overwritten with 主动, so its former one is
        // recovered from its position in the array.
        var from = new[] { c, b, a }[Array.IndexOf(units, newLead)];
        Assert.Equal(expected, from);
    }

    /// <summary>
    /// The party record is a separate object tied to the fighter by Id 1. It has to stay in the
    /// list, and its death mark is set some time after the kill, hence the wait of up to 150
    /// frames.
    /// </summary>
    [Fact]
    public void A_fallen_follower_stays_in_the_party_marked_dead_for_a_healer_to_raise()
    {
        using var f = new MechanicsFight();
        var follower = f.Add(1, "随从甲", "我", 10, 2, type: 6);
        var rec = new Hero { Id = 1, HName = "随从甲", HGuaiWuType = 6 };
        f.Main.currTanSuoObj.TList_Hero_wo.Add(rec);
        f.Add(2, "狼", "敌", 3, 3);
        f.Kill(follower);
        Assert.True(f.H.Host.RunUntil(() => rec.HIsSiWang == 1, 30 * 5));
        Assert.Contains(rec, f.Main.currTanSuoObj.TList_Hero_wo);
    }

    [Fact]
    public void An_escorted_character_fails_its_escort_and_leaves_the_team_without_a_death_mark()
    {
        using var f = new MechanicsFight();
        var npc = f.Add(1, "商人", "我", 10, 2);
        // The prefix 护送_ in HFuJiaMsg marks the record as escorted. Such a record is removed
        // within the kill itself, with no frames run, and keeps HIsSiWang at 0.
        var rec = new Hero { Id = 1, HName = "商人", HFuJiaMsg = "护送_42" };
        f.Main.currTanSuoObj.TList_Hero_wo.Add(rec);
        f.Add(2, "狼", "敌", 3, 3);
        f.Kill(npc);
        Assert.DoesNotContain(rec, f.Main.currTanSuoObj.TList_Hero_wo);
        Assert.Equal(0, rec.HIsSiWang);
    }

    /// <summary>
    /// The lifetime of 3 is counted in game seconds, so the clock must read at least 3 when the
    /// summon goes. Its log line starts with 消亡 and gives the expiry as the reason, unlike an
    /// ordinary death.
    /// </summary>
    [Fact]
    public void A_summon_lifetime_running_out_despawns_it_with_a_log_line()
    {
        using var f = new MechanicsFight();
        var hero = f.Add(1, "猎人", "我", 10, 2, type: 6);
        var s = f.Summon(hero, 5, "宝宝", 10, 3);
        s.bol_canHasLog = true;
        s.currFireModel.HShiChang_cunhuo = 3;
        f.Add(2, "木桩", "敌", 3, 3, xue: 10000);
        Assert.True(f.H.Host.RunUntil(() => s.isSiWang, 300));
        Assert.Contains(f.Main.list_fireLog, l => l.StartsWith("消亡|") && l.Contains("存活到期"));
        Assert.True(f.H.Host.Engine.Time.Time >= 3f);
    }
}

/// <summary>
/// Checks passives that fire while a unit is being removed, both through a despawn and through a
/// kill. Each test gives the dying unit one such passive and reads its effect directly after the
/// call, without running frames.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DeathEffectTests
{
    [Fact]
    public void A_dying_unit_with_a_blood_burst_hurts_its_neighbours_and_a_despawn_runs_the_same_phase()
    {
        using var f = new MechanicsFight();
        var hero = f.Add(1, "剑士", "我", 6, 4, 1000);
        var ghoul = f.Add(2, "食尸鬼", "敌", 5, 4, 400);
        ghoul.currFireModel.FDicList_BeiDong["血爆"] = 500;
        // This enemy stands far from the blast and keeps its side alive, so the fight does not end
        // with the ghoul.
        f.Add(3, "木桩", "敌", 2, 8, 10000);
        ghoul.DoXiaoWang(null, "自爆", "<color=#BB3D00>消亡</color>");
        Assert.Equal(1000 - 60, hero.currFireModel.HXue_curr); // 15 % of 400
    }

    [Fact]
    public void An_explosive_body_charges_its_fire_before_its_explosions()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 6, 4, 1000);
        var bomb = f.Add(2, "炸弹", "敌", 5, 4, 100);
        // The passive's value 40 has to appear as extra fire attack on the bomb itself, since its
        // explosions draw on that attack and would otherwise go off without it.
        bomb.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "爆炸物", SValue = 40 });
        f.Kill(bomb);
        Assert.Equal(40, bomb.currFireModel.HObj.HShuXingObj_EWai.HGong_huo);
    }
}
