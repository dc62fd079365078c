/*
 * Drives channels, polymorph, enslavement and control immunity directly on units in small headless
 * fights. Pair builds a caster and a target two rows apart; a test then starts an effect on one of
 * them, lets the host run for some seconds where time matters, and reads the unit's model, its
 * states and the main object's list of beams. A channel lives in two places, the caster's isShiFa
 * flag and the beam in list_shexian, so its end is checked on both in several tests. Polymorph and
 * enslavement change the target's model and have to be undone when they end.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Channels along a beam, and polymorph with its early end, in headless fights.</summary>
[Collection(ClientDatabase.Name)]
public class ChannelAndPolymorphTests
{
    /// <summary>
    /// The target has a weapon that deals 0 damage and the id 2, which later checks rely on. A test
    /// that needs only one of the units discards the rest.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab Caster, one_hero_prefab Target) Pair(int targetXue = 1000)
    {
        var h = new BattleHarness();
        h.Main.HeroBuilder = new Varnhold.Client.Heroes.HeroManager(new Varnhold.Client.Heroes.CatalogueHeroSources()); // forms from the catalogue
        var c = BattleHarness.Hero(1, "术士", 500, xingWei: "跟随", guaiWuType: 6);
        c.HZhiYe = "术士";
        c.HShuXingObj.HJingZhun = 50; // no slips
        var caster = h.Add(c, "我", 8, 4);
        var target = h.Add(BattleHarness.Hero(2, "木桩", targetXue, xingWei: "跟随", guaiWuType: 0), "敌", 6, 4, BattleHarness.Melee(0, 0));
        return (h, caster, target);
    }

    /// <summary>
    /// The callback receives the number of the tick. Over 3.4 seconds it hears 1 and 2 but no 3,
    /// and the run of 4 seconds goes past the end so that the clean-up can be checked as well.
    /// </summary>
    [Fact]
    public void A_channel_of_three_point_four_seconds_ticks_three_times_and_acts_on_two()
    {
        var (h, caster, target) = Pair();
        var ticks = new List<int>();
        caster.DoShiFa_fanxiang(target, "生命抽取", 3.4f, 0, n => ticks.Add(n));
        Assert.Single(h.Main.list_shexian);
        Assert.True(caster.isShiFa);
        h.Host.RunSeconds(4f);
        Assert.Equal(new[] { 1, 2 }, ticks);
        Assert.Empty(h.Main.list_shexian);
        Assert.False(caster.isShiFa);
    }

    [Fact]
    public void A_channel_stops_when_its_target_falls()
    {
        var (h, caster, target) = Pair();
        var ticks = new List<int>();
        caster.DoShiFa_fanxiang(target, "生命抽取", 5f, 0, n => ticks.Add(n));
        // 1.2 seconds is just past the first tick. With the 2 seconds that follow, 3.2 of the
        // channel's 5 have gone by, so the missing ticks come from the target's fall and not from
        // the channel running out.
        h.Host.RunSeconds(1.2f);
        Assert.Single(ticks);
        target.currFireModel.HXue_curr = 0; // no longer an active unit: the beam no longer holds
        h.Host.RunSeconds(2f);
        Assert.Single(ticks);
        Assert.False(caster.isShiFa);
        Assert.Empty(h.Main.list_shexian);
    }

    [Fact]
    public void A_drain_life_channel_takes_health_each_tick_and_gives_it_to_the_caster()
    {
        var (h, caster, target) = Pair();
        caster.currFireModel.HObj.HShuXingObj.HGong_an = 100;
        // At 100 of 500 health the caster has room for 400 more, so the health it gains can be
        // compared with the loss without reaching its maximum.
        caster.currFireModel.HXue_curr = 100;
        var drain = new Skill.Skill_ZhuDong
        {
            SName = "生命抽取", SSort = "减益", SType_shanghai = "暗", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_max = 5,
            SState_list = new List<Skill.Skill_Stat>(),
            SYinDaoObj = new Skill.Skill_YinDao { XiaoGuo = "生命", SValue = -20, TotSeconds = 3, ZuoYongType = 1 },
        };
        // DoGongJi_Skill_now takes its targets from this list, so it is filled before the call.
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        caster.DoGongJi_Skill_now(drain, false);
        Assert.True(caster.isShiFa);
        h.Host.RunSeconds(3.5f);
        int lost = 1000 - target.currFireModel.HXue_curr;
        Assert.True(lost > 0);
        Assert.Equal(0, lost % 2); // two ticks of the same amount
        Assert.Equal(100 + lost, caster.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_stun_breaks_a_channel_and_its_beam()
    {
        var (h, caster, target) = Pair();
        var ticks = new List<int>();
        caster.DoShiFa_fanxiang(target, "生命抽取", 5f, 0, n => ticks.Add(n));
        h.Host.RunSeconds(1.2f);
        // The stun lasts 2 seconds and the run after it 3. That ends 4.2 seconds into a channel of
        // 5, so a channel that merely paused would tick again and still show its beam.
        Assert.True(caster.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "物", 2, "test", "", null, false));
        h.Host.RunSeconds(3f);
        Assert.Single(ticks);
        Assert.Empty(h.Main.list_shexian);
    }

    [Fact]
    public void A_polymorph_lasts_its_seconds_keeps_states_and_breaks_on_a_blow_of_ten()
    {
        var (h, caster, target) = Pair();
        // An ordinary state put on before the change of form shows that states are carried into
        // the form and back out of it.
        target.AddState(Skill.StateType.护甲, "敌方", "破甲", 30, -20, "物", 1, "", "", null, false);
        // Wounding the target to 400 makes the return at 1000 health a visible change.
        target.currFireModel.HXue_curr = 400;
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        var sheep = new Skill.Skill_ZhuDong
        {
            SName = "变羊术", SSort = "特殊", SType_shanghai = "奥",
            SBeiDongDicList_ZengQiang = new Dictionary<string, float> { ["变羊术·绵长"] = 2.5f, ["变羊术·脆弱"] = 10 },
        };
        caster.DoGongJi_Skill_now(sheep, false);
        var m = target.currFireModel;
        // A half goes to the even neighbour, as .NET rounds by default, so the bonus of 2.5 counts
        // as 2 and not 3.
        Assert.Equal(14, m.HShiChang_bianxing); // 2.5 rounds to 2
        Assert.NotNull(m.HObj_bianxing);
        // The form keeps the unit's id, so a lookup by id still finds the same unit while it is
        // changed.
        Assert.Equal(2, m.HObj.Id);
        Assert.Equal(1, target.GetStateCountByName("破甲"));
        Assert.Equal(1, target.GetStateCountByName("变羊术·脆弱"));
        Assert.Same(target, h.Main.Getone_hero_prefabById(2));

        // The frailty value is 10: a loss of 9 stays below it and leaves the form in place, and
        // the next loss of 10 reaches it and ends the form.
        target.AddXue(-9, "物", "", "", false, 1, 0, 0);
        Assert.NotNull(target.currFireModel.HObj_bianxing);
        target.AddXue(-10, "物", "", "", false, 1, 0, 0);
        m = target.currFireModel;
        Assert.Null(m.HObj_bianxing);
        Assert.Equal(0, m.HShiChang_bianxing);
        Assert.Equal("木桩", m.HObj.HName);
        Assert.Equal(1000, m.HXue_curr); // back at full health
        Assert.Equal(1, target.GetStateCountByName("破甲"));
        Assert.Equal(0, target.GetStateCountByName("变羊术·脆弱"));
    }

    [Fact]
    public void A_boss_shrugs_off_a_polymorph_and_ending_none_only_clears_frailty()
    {
        var (_, _, target) = Pair();
        // Frailty is added here without any change of form, so QuXiaoBianXing meets a unit that
        // has nothing to turn back and must still remove the state.
        target.AddState_Other("变羊术·脆弱", 10, 10, 1, "变羊术", 1, "", null);
        target.QuXiaoBianXing();
        Assert.Empty(target.currFireModel.HList_stat);
        // The same unit becomes a boss by its type alone; the duration staying at 0 shows that the
        // change of form was refused.
        target.currFireModel.HObj.HGuaiWuType = 3;
        target.DoBianXing("绵羊", 10, "");
        Assert.Equal(0, target.currFireModel.HShiChang_bianxing);
    }

    [Fact]
    public void An_enslaved_enemy_fights_for_the_player_until_the_state_ends()
    {
        var (_, caster, target) = Pair();
        Assert.True(target.AddState(Skill.StateType.奴役, "敌方", "奴役", 10, 1, "暗", caster.HeroId, "test", "", null, false));
        Assert.Equal("我", target.currFireModel.HGuanXi);
        // AddState has already moved the unit to the player's side, so this repeated call must
        // leave it there and not switch it back.
        target.DoNuYi();
        Assert.Equal("我", target.currFireModel.HGuanXi);
        // Removing the state is what restores the old side; the test does so directly and doesn't
        // wait out the 10 seconds.
        target.DelState(target.GetFirstStateByType(Skill.StateType.奴役));
        Assert.Equal("敌", target.currFireModel.HGuanXi);
        Assert.False(target.isEnslaved);
    }

    [Fact]
    public void A_rogue_in_battle_trance_is_immune_to_control_from_ninety_energy()
    {
        var (_, caster, _) = Pair();
        caster.currFireModel.HObj.HZhiYe = "盗贼";
        // Immunity needs the profession, this dictionary entry and the energy together; 89 and 90
        // are the two sides of its limit.
        caster.currFireModel.FDicList_BeiDong["战斗·战意"] = 1;
        caster.currFireModel.HNengLiang_curr = 89;
        Assert.False(caster.CheckMianYiKongZhi());
        caster.currFireModel.HNengLiang_curr = 90;
        Assert.True(caster.CheckMianYiKongZhi());
    }
}
