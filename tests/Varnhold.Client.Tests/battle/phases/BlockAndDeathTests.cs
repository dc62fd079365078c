/*
 * Covers what a unit does after blocking a hit and what happens around it when it dies. Block
 * tests call ChuLiGeDangFuJiaXiaoGuo on A with T as attacker, often twice, to tell effects that
 * repeat from those behind a cooldown. Death tests go through Die, which marks A as dead before
 * running the death phase. Results are read from health, mana, rage, shields and states of the
 * units nearby, so the cells they stand on matter.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The block phase of A against its attacker T, and the death phase of A among the scene's units.</summary>
[Collection(ClientDatabase.Name)]
public class BlockAndDeathTests
{
    [Fact]
    public void Defence_mastery_returns_holy_damage_from_block_value_on_every_block()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HShuXingObj.HGeDang_val = 90;
        // The two passive values add up to 50 percent. 50 × 90 / 100 = 45 per block, and two
        // blocks take T from 1000 to 910.
        s.With("防御·防御专精", 30);
        s.With("防御·神圣反射", 20);
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        Assert.Equal(910, EffectScene.Hp(s.T)); // twice trunc(50 × 90 / 100)
    }

    [Fact]
    public void The_defensive_counter_waits_three_seconds_and_the_mana_shield_refills_on_every_block()
    {
        using var s = new EffectScene("法师");
        s.A.currFireModel.HLan_curr = 0;
        s.With("防守反击", 20);
        s.With("防御·灌魔盾牌", 15);
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        // Health is stored between the two blocks: the counter takes 20 on the first, and an
        // unchanged value after the second shows its cooldown. The mana shield value is set to 15
        // again, not summed to 30.
        int after = EffectScene.Hp(s.T);
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        Assert.Equal(980, after);
        Assert.Equal(after, EffectScene.Hp(s.T));
        Assert.Equal(4, s.A.currFireModel.HLan_curr);
        Assert.Equal(15, s.A.val_guanmodunpai);
    }

    [Fact]
    public void The_bulwark_shields_neighbours_within_one_and_without_any_starts_no_cooldown()
    {
        using var s = new EffectScene();
        s.With("壁垒之盾", 1);
        // P is still out of reach here. No neighbour means no shield and no cooldown, so the
        // second block, after P has moved next to A, can fire at once.
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        Assert.False(s.A.CheckNeiZhiCD("壁垒之盾"));
        s.Move(s.P, 7, 4);
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        Assert.Equal(50, s.P.currFireModel.HDun_curr);
        Assert.True(s.A.CheckNeiZhiCD("壁垒之盾"));
    }

    /// <summary>
    /// The dead flag is set by hand because the phase is called directly, without a killing blow.
    /// </summary>
    private static void Die(EffectScene s, params double[] rolls)
    {
        s.Rolls.Enqueue(rolls);
        s.A.isSiWang = true;
        s.A.ChuLiSiWangFuJiaXiaoGuo(s.T, -40, "物");
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
    }

    [Fact]
    public void Shadow_shatter_drains_all_rage_of_a_warrior_next_to_the_dying_unit()
    {
        using var s = new EffectScene();
        s.T.currFireModel.HNu_curr = 50;
        s.N.currFireModel.HNu_curr = 50;
        s.With("暗影破碎", 30);
        Die(s);
        Assert.Equal(0, s.T.currFireModel.HNu_curr);
        Assert.Equal(50, s.N.currFireModel.HNu_curr); // two cells away
    }

    [Fact]
    public void A_cursed_body_lowers_the_resistances_of_enemies_within_three()
    {
        using var s = new EffectScene();
        s.With("咒怨之体", 12);
        Die(s);
        Assert.NotNull(s.T.TryGetStateObjByName("咒怨之体", ""));
        Assert.NotNull(s.N.TryGetStateObjByName("咒怨之体", ""));
        // F stands four cells away, just outside the radius of three.
        Assert.Null(s.F.TryGetStateObjByName("咒怨之体", ""));
    }

    /// <summary>
    /// A value of 3 gives 3 + 5 = 8 rage, while 6 is above four and gives a plain 6.
    /// </summary>
    [Theory]
    [InlineData(3f, 8)]
    [InlineData(6f, 6)]
    public void A_scavenger_gains_five_more_when_its_gain_is_four_or_less(float v, int rage)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HNu_curr = 0;
        // The scavenger is T, the survivor, so its passive is entered by hand in both the skill
        // list and the lookup dictionary.
        s.T.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "食腐", SValue = v });
        s.T.currFireModel.FDicList_BeiDong["食腐"] = v;
        Die(s);
        Assert.Equal(rage, s.T.currFireModel.HNu_curr);
    }

    [Fact]
    public void Explosives_raise_the_fire_attribute_before_the_death_explosions()
    {
        using var s = new EffectScene();
        s.With("爆炸物", 25);
        Die(s);
        Assert.Equal(25, s.A.currFireModel.HObj.HShuXingObj_EWai.HGong_huo);
    }
}
