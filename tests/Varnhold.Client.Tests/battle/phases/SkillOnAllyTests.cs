/*
 * Runs a skill's side effects directly, without a battle loop: ChuLiSkillForDuiYouXiaoGuo for help
 * to an ally, ChuLiBeiZhiLiaoFuJiaXiaoGuo for a unit being healed and ChuLiSkillForDiRenXiaoGuo
 * for an enemy. Each returns the piece of log text it produced, empty when there is nothing to
 * tell, and changes the units in place. The tests therefore compare the text, the units' figures
 * or both. Random draws come from the scene's queue of rolls, filled before the call.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The side effects of A's helping skill on its ally P, the beacon's resonance and the charm on an enemy.</summary>
[Collection(ClientDatabase.Name)]
public class SkillOnAllyTests
{
    /// <summary>
    /// Queues the rolls, lets A use the skill on P and returns the log. The queue must be empty
    /// afterwards, so a roll that the effect does not draw fails the test.
    /// </summary>
    private static string Ally(EffectScene s, Skill.Skill_ZhuDong skill, int amount, params double[] rolls)
    {
        s.Rolls.Enqueue(rolls);
        string log = s.A.ChuLiSkillForDuiYouXiaoGuo(s.P, skill, amount, false);
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
        return log;
    }

    [Theory]
    [InlineData("战士", 12)]
    [InlineData("法师", 60)]
    public void Wolf_howl_gives_rage_or_five_times_as_much_mana(string job, int gain)
    {
        using var s = new EffectScene();
        s.P.currFireModel.HObj.HZhiYe = job;
        // Both resources start at zero, so the value read below is the gain itself: 12 rage for
        // the warrior, 12 × 5 = 60 mana for the mage.
        s.P.currFireModel.HNu_curr = s.P.currFireModel.HLan_curr = 0;
        Ally(s, EffectScene.Skill("狼嚎", "增益", "物", 1, "", ("狼嚎·振奋", 12f)), 0);
        Assert.Equal(gain, job == "战士" ? s.P.currFireModel.HNu_curr : s.P.currFireModel.HLan_curr);
    }

    [Fact]
    public void A_shadow_shield_too_small_to_give_still_starts_its_cooldown_while_the_afterglow_gives_zero()
    {
        using var s = new EffectScene();
        var n = s.H.Add(BattleHarness.Hero(9, "邻", 1000), "我", 9, 4);
        // 1 % of 50 is 0.5, less than one whole point. The shield skill then logs nothing and
        // gives nothing, yet its key is on cooldown, while the heal below logs a 0.
        Assert.Equal("", Ally(s, EffectScene.Skill("真言术盾", "护盾", "神圣", 1, "", ("真言术盾·盾影", 1f)), 50));
        Assert.True(s.A.CheckNeiZhiCD("真言术盾·盾影"));
        Assert.Equal(0, n.currFireModel.HDun_curr);
        Assert.Equal(s.Fill("，因圣光术·余光为" + EffectScene.Name(n) + "添加了<color=blue>0</color>点护盾"),
            Ally(s, EffectScene.Skill("圣光术", "治疗", "神圣", 1, "", ("圣光术·余光", 1f)), 50));
    }

    [Theory]
    [InlineData("真言术盾", "护盾", "真言术盾·盾影")]
    [InlineData("圣光术", "治疗", "圣光术·余光")]
    public void A_shield_shared_with_the_neighbours_names_each_of_them_once_in_the_log(string skill, string sort, string key)
    {
        using var s = new EffectScene();
        var n = s.H.Add(BattleHarness.Hero(9, "邻", 1000), "我", 9, 4);
        // 50 % of the amount 50 gives the neighbour 25, and the exact text leaves no room for a
        // second mention of it.
        Assert.Equal("，因" + key + "为" + EffectScene.Name(n) + "添加了<color=blue>25</color>点护盾",
            Ally(s, EffectScene.Skill(skill, sort, "神圣", 1, "", (key, 50f)), 50));
        Assert.Equal(25, n.currFireModel.HDun_curr);
    }

    [Fact]
    public void Rejuvenation_bloom_without_a_rejuvenation_state_gives_ten_seconds()
    {
        using var s = new EffectScene();
        var n = s.H.Add(BattleHarness.Hero(9, "邻", 1000), "我", 9, 4);
        string log = Ally(s, EffectScene.Skill("回春术", "治疗", "自然", 1, "", ("回春术·润泽", 50f)), 50, 50, 0);
        Assert.Equal("，因回春术·润泽为" + EffectScene.Name(n) + "施加了回春术状态10秒", log);
        // This call differs in its second roll, 1 instead of 0, and in the state left by the first
        // call. Both rolls are still drawn, but nothing is logged.
        Assert.Equal("", Ally(s, EffectScene.Skill("回春术", "治疗", "自然", 1, "", ("回春术·润泽", 50f)), 50, 1));
    }

    [Fact]
    public void Borrowed_strength_shields_a_healed_target_by_the_heal()
    {
        using var s = new EffectScene();
        s.With("借势", 1);
        Ally(s, EffectScene.Skill("治疗术", "治疗", "神圣"), 80);
        Assert.Equal(80, s.P.currFireModel.HDun_curr);
        // The same amount from a skill of sort 护盾 leaves the shield at 80 instead of 160, so the
        // passive answers to heals only.
        Ally(s, EffectScene.Skill("护盾术", "护盾", "神圣"), 80);
        Assert.Equal(80, s.P.currFireModel.HDun_curr);
    }

    [Fact]
    public void The_beacon_resonance_spreads_a_heal_once_in_three_seconds()
    {
        using var s = new EffectScene();
        // The resonance is read from the state's own messages, so P carries it, and 100 % of the
        // 40 healed goes to A, from 500 to 540.
        s.P.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateName = "神圣道标", StateType = Skill.StateType.其它, StateSeconds_curr = 9,
            SFuJiaMsgList = new Dictionary<string, float> { ["圣光·圣光共鸣"] = 100 } });
        s.A.currFireModel.HXue_curr = 500;
        var heal = EffectScene.Skill("圣光术", "治疗", "神圣");
        s.Rolls.Enqueue(100, 1);
        Assert.Equal("，因圣光·圣光共鸣为" + EffectScene.Name(s.A) + "回复了<color=#006000>40</color>点生命",
            s.P.ChuLiBeiZhiLiaoFuJiaXiaoGuo(s.A, 40, "神圣", heal, false));
        // No time passes between the two calls, so the second falls within the cooldown; the 540
        // below confirms that A was healed once.
        Assert.Equal("", s.P.ChuLiBeiZhiLiaoFuJiaXiaoGuo(s.A, 40, "神圣", heal, false));
        Assert.Equal(540, EffectScene.Hp(s.A));
        Assert.Equal("", s.A.ChuLiBeiZhiLiaoFuJiaXiaoGuo(s.P, 40, "神圣", heal, false)); // no beacon
    }

    [Theory]
    [InlineData("战士", 30, "，因魅惑·迷乱摧毁了{T} <color=blue>15</color> 点怒气")]
    [InlineData("法师", 1, "")]
    public void The_charm_destroys_a_share_of_the_enemys_resource(string job, int have, string log)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HZhiYe = job;
        // Both resources get the same amount, so the job decides which one is hit. 50 % of 30
        // destroys 15, while 50 % of 1 is only 0.5 and logs nothing.
        s.T.currFireModel.HNu_curr = s.T.currFireModel.HLan_curr = have;
        Assert.Equal(s.Fill(log), s.A.ChuLiSkillForDiRenXiaoGuo(s.T, EffectScene.Skill("魅惑", "减益", "暗", 1, "", ("魅惑·迷乱", 50f)), 0, false));
    }
}
