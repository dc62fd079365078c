/*
 * Runs single attacks in an EffectScene whose attacker carries named passives, then checks the
 * returned log together with the state the attack left behind. A test adds passives through With,
 * sets cooldowns, health or positions by hand, and calls Attack, whose trailing numbers are the
 * scripted rolls for that one call. Attacks in one scene share weapon cooldowns, internal
 * cooldowns and counters, so the order of the calls is part of the case.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Attack passives that cut cooldowns, support allies and advance counters.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackCutTests
{
    /// <summary>
    /// Only one cooldown is cut per attack, and the main hand is looked at before the off hand.
    /// With 0.4 and 0.6 the main hand is under 0.5, so the off hand drops to 0.1; with 1 and 0.6
    /// the main hand drops to 0.5 and the off hand keeps its 0.6. When all three stand at 0.4
    /// nothing changes and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f, 0f, "，因触发连环之击清除副手武器0.5秒CD", 0.4f, 0.1f, 0f)]
    [InlineData(1f, 0.6f, 0f, "，因触发连环之击清除主手武器0.5秒CD", 0.5f, 0.6f, 0f)]
    [InlineData(0.4f, 0.4f, 0.4f, "", 0.4f, 0.4f, 0.4f)]
    public void Chain_strike_cuts_the_first_cooldown_of_half_a_second_or_more(float main, float off, float skill, string log,
        float mainAfter, float offAfter, float skillAfter)
    {
        using var s = new EffectScene();
        s.With("连环之击", 50);
        var m = s.A.currFireModel;
        m.WuQi_zhu.CurrCD = main;
        m.WuQi_fu = BattleHarness.Melee();
        m.WuQi_fu.CurrCD = off;
        var sk = EffectScene.Skill("甲");
        sk.STime_CD_curr = skill;
        m.List_ZhuDong.Add(sk);
        Assert.Equal(log, s.Attack(40, null, false, "物", 50));
        Assert.Equal((mainAfter, offAfter, skillAfter), (m.WuQi_zhu.CurrCD, m.WuQi_fu.CurrCD, sk.STime_CD_curr), new Close());
    }

    [Fact]
    public void Deadly_combo_resets_the_main_hand_on_an_off_hand_swing_only()
    {
        using var s = new EffectScene();
        s.With("战斗·致命连击", 50);
        s.A.currFireModel.WuQi_zhu.CurrCD = 1;
        // The first swing is made with the main hand and leaves its cooldown at 1, so the reset
        // below can only come from the off-hand swing.
        Assert.Equal("", s.Attack(40));
        s.MainHand = false;
        Assert.Equal("，触发了战斗·致命连击", s.Attack(40, null, false, "物", 50));
        Assert.Equal((0f, 4f), (s.A.currFireModel.WuQi_zhu.CurrCD, s.A.GetNeiZhiCD("战斗·致命连击")));
    }

    [Fact]
    public void Joint_attack_resets_the_allies_beside_the_target_but_never_the_attacker()
    {
        using var s = new EffectScene();
        s.With("生存·齐攻", 1);
        s.P.ChangePosition(5, 3); // beside the target
        // Attacker and ally start from the same cooldown, so the 1 and 0 expected below show who
        // was passed over.
        s.A.currFireModel.WuQi_zhu.CurrCD = 1;
        s.P.currFireModel.WuQi_zhu.CurrCD = 1;
        s.Attack(40);
        Assert.Equal((1f, 0f, 3f), (s.A.currFireModel.WuQi_zhu.CurrCD, s.P.currFireModel.WuQi_zhu.CurrCD, s.A.GetNeiZhiCD("生存·齐攻")));
    }

    [Fact]
    public void Coordinated_attack_cuts_allies_that_own_it_too()
    {
        using var s = new EffectScene();
        // The cut is the attacker's 1.5, not the ally's own value of 1: the main hand goes from 2
        // to 0.5, and the off hand from 1 stops at 0 instead of reaching -0.5.
        s.With("协同攻击", 1.5f);
        s.P.currFireModel.FDicList_BeiDong["协同攻击"] = 1;
        s.P.currFireModel.WuQi_zhu.CurrCD = 2;
        s.P.currFireModel.WuQi_fu = BattleHarness.Melee();
        s.P.currFireModel.WuQi_fu.CurrCD = 1;
        Assert.Equal("，因协同攻击影响到<color=blue>1</color>个目标", s.Attack(40));
        Assert.Equal((0.5f, 0f), (s.P.currFireModel.WuQi_zhu.CurrCD, s.P.currFireModel.WuQi_fu.CurrCD));
    }

    [Theory]
    [InlineData("奥", "自然", false, "", 2.5f)]
    [InlineData("自然", "自然", false, "", 3f)]
    [InlineData("奥", "自然", true, "20", 1f)]
    [InlineData("奥", "自然", true, "51", 2f)]
    public void Balance_cuts_skills_when_nature_and_arcane_alternate(string first, string second, bool seasons, string rolls, float left)
    {
        using var s = new EffectScene("德鲁伊");
        s.With("平衡·平衡专精", 1);
        if (seasons) s.With("平衡·四季轮转", 1);
        var sk = EffectScene.Skill("甲");
        s.A.currFireModel.List_ZhuDong.Add(sk);
        s.Attack(40, EffectScene.Skill(type: first), false, first);
        // Set between the two attacks, so that only the second one can move it. A change of type
        // takes 0.5 off the 3; with the seasons passive as well, a roll of 20 takes 2 in all and a
        // roll of 51 takes 1.
        sk.STime_CD_curr = 3;
        s.Attack(40, EffectScene.Skill(type: second), false, second, EffectScene.ParseRolls(rolls));
        Assert.Equal(left, sk.STime_CD_curr);
    }

    [Fact]
    public void Support_rows_heal_the_weakest_ally_give_mana_and_press_threat()
    {
        using var s = new EffectScene("牧师");
        s.With("圣光转移", 50);
        s.With("法力辐射", 10);
        s.With("气势逼人", 1);
        s.P.currFireModel.HObj.HZhiYe = "法师";
        // At 500 this ally is the weakest, so the transfer picks it and adds 50% of the 40 dealt,
        // which is 20.
        s.P.currFireModel.HXue_curr = 500;
        var holy = EffectScene.Skill(type: "神圣");
        holy.STime_shifa = 1.5f;
        holy.SWeiXie = 1;
        string log = s.Attack(40, holy, true, "神圣");
        Assert.StartsWith(",因圣光转移为" + EffectScene.Name(s.P) + "恢复了 <color=#006000>20</color>点 生命", log);
        Assert.Equal(520, EffectScene.Hp(s.P));
        Assert.Equal(0, s.P.currFireModel.HLan_curr); // mana radiance reaches only allies next to the attacker
        s.P.ChangePosition(7, 3);
        s.Attack(40, holy, false, "神圣");
        Assert.Equal(10, s.P.currFireModel.HLan_curr);
        Assert.Equal(1, s.S.currFireModel.FChouHenDicList[1]);
    }

    [Fact]
    public void The_cold_current_of_an_ice_skill_is_told_after_the_comma_it_was_written_with()
    {
        using var s = new EffectScene("法师");
        s.With("寒流涌动", 1);
        Assert.StartsWith(",触发了寒流涌动", s.Attack(40, EffectScene.Skill(type: "冰"), false, "冰"));
        Assert.Equal("", s.Attack(40, EffectScene.Skill(type: "火"), false, "火"));
    }

    [Fact]
    public void Counters_advance_and_pyromania_arms_the_whole_side()
    {
        using var s = new EffectScene("法师");
        s.With("火焰·暴躁烈焰", 1);
        s.With("武器·积累优势", 1);
        s.With("火焰·纵火狂欢", 25);
        // Seven casts leave the first counter at 5 while the second reaches 7, so the first does
        // not simply count attacks.
        for (int i = 0; i < 7; i++) s.Attack(40, EffectScene.Skill("炎爆术", type: "火"), false, "火");
        Assert.Equal((5, 7), (s.A.GetData("火焰·暴躁烈焰"), s.A.GetData("武器·积累优势")));
        Assert.Equal((25f, 25f, 0f), (s.A.val_zonghuokuanghuan, s.P.val_zonghuokuanghuan, s.T.val_zonghuokuanghuan));
        Assert.Equal("火", s.A.lastSkillShangHaiType);
    }

    /// <summary>
    /// Compares with a tolerance because 0.6f - 0.5f is not the same float as 0.1f, and exact tuple
    /// equality would reject a correct cut.
    /// </summary>
    private sealed class Close : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-4 && Math.Abs(a.Item2 - b.Item2) < 1e-4 && Math.Abs(a.Item3 - b.Item3) < 1e-4;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode((float, float, float) v) => 0;
    }
}
