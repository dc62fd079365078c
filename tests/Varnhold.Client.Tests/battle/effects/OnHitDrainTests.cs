/*
 * Checks passives that take health or mana from the target, or give health, shield or resource to
 * the attacker and its side. Nearly all tests use a hit of 40, so a 50 percent passive yields 20.
 * Health is lowered beforehand where a heal has to show below the maximum. Both the log and the
 * unit's values are compared, since some passives write a different number from the one applied
 * and one writes nothing.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The hit passives that steal, drain, heal and shield.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitDrainTests
{
    private static int Mana(one_hero_prefab u) => u.currFireModel.HLan_curr;

    /// <summary>
    /// The value 4.5 moves 4 points, and the same 4 appears in the text, the target's loss and the
    /// attacker's gain.
    /// </summary>
    [Fact]
    public void Life_steal_moves_health_from_the_target_to_the_attacker()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 900;
        s.With("生命偷取", 4.5f);
        Assert.Equal("，偷取<color=blue>4</color>点生命", s.Hit(40));
        Assert.Equal(996, EffectScene.Hp(s.T));
        Assert.Equal(904, EffectScene.Hp(s.A));
    }

    /// <summary>
    /// A mage with 100 mana pays 20 and keeps full health. With 10 mana, less than the 20 asked,
    /// the mana stays untouched and 20 x 10 = 200 health is lost instead. A warrior takes that path
    /// even with 100 mana.
    /// </summary>
    [Theory]
    [InlineData("法师", 100, "，偷取<color=blue>20</color>点法力", 1000, 80)]
    [InlineData("法师", 10, "，因偷取不到法力造成<color=red>200</color>点伤害", 800, 10)]
    [InlineData("战士", 100, "，因偷取不到法力造成<color=red>200</color>点伤害", 800, 100)]
    public void Mana_steal_takes_mana_from_a_mana_user_that_has_enough_else_hurts_tenfold(string job, int mana, string log, int hp, int manaLeft)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HZhiYe = job;
        s.T.currFireModel.HLan_curr = mana;
        s.With("法力偷取", 20);
        Assert.Equal(log, s.Hit(40));
        Assert.Equal(hp, EffectScene.Hp(s.T));
        Assert.Equal(manaLeft, Mana(s.T));
    }

    /// <summary>
    /// Both resources start at 50, so the profession decides which one burns: V 10 takes 10 rage
    /// from a warrior and 30 mana from a mage. The basic attack before it must do nothing, as an
    /// arcane skill is needed.
    /// </summary>
    [Theory]
    [InlineData("战士", "怒气", 10)]
    [InlineData("法师", "法力", 30)]
    public void The_arcane_mark_burns_three_times_as_much_from_a_non_warrior(string job, string word, int burnt)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HZhiYe = job;
        s.T.currFireModel.HLan_curr = 50;
        s.T.currFireModel.HNu_curr = 50;
        s.With("奥术之印", 10);
        Assert.Equal("", s.Hit(40));
        Assert.Equal(s.Fill("，因奥术之印摧毁{T}<color=red>" + burnt + "</color>点" + word), s.Hit(40, EffectScene.Skill(type: "奥"), false, "奥"));
    }

    /// <summary>
    /// The burn is 8 (50 to 42) while the text keeps 7.5, so the message must be built from the
    /// unrounded value.
    /// </summary>
    [Fact]
    public void Weariness_burns_the_rounded_value_and_writes_it_as_float()
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HZhiYe = "法师";
        s.T.currFireModel.HLan_curr = 50;
        s.With("疲惫之殇", 7.5f);
        Assert.Equal("，因疲惫之殇扣除目标<color=red>7.5</color>点法力", s.Hit(40));
        Assert.Equal(42, Mana(s.T));
    }

    /// <summary>
    /// The first hit heals 50% of 40. The next two change one condition each: fire damage, then a
    /// mechanical target.
    /// </summary>
    [Fact]
    public void Raw_flesh_heals_on_physical_hits_on_living_targets_next_to_the_attacker()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.With("茹毛饮血", 50);
        Assert.StartsWith("，因茹毛饮血获得了<color=#006000>20</color>点生命", s.Hit(40));
        Assert.Equal(520, EffectScene.Hp(s.A));
        Assert.Equal("", s.Hit(40, null, false, "火"));
        s.T.currFireModel.HObj.HSort = "机械";
        Assert.Equal("", s.Hit(40));
    }

    /// <summary>
    /// On the crit, 50% of the hit gives 20 and 10% of maximum health gives 100, so 500 becomes
    /// 620. The last crit is silent because both cooldowns are still running.
    /// </summary>
    [Fact]
    public void Vampiric_strike_and_survival_instincts_heal_on_critical_damage_skills_behind_their_cooldowns()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.With("吸血打击", 50);
        s.With("野性·生存本能", 10);
        var sk = EffectScene.Skill();
        Assert.Equal("", s.Hit(40, sk, false));
        Assert.Equal("，因吸血打击吸取了 <color=#006000>20</color> 点生命，因触发野性·生存本能回复<color=#006000>100</color>点生命", s.Hit(40, sk, true));
        Assert.Equal(620, EffectScene.Hp(s.A));
        Assert.Equal((5f, 6f), (s.A.GetNeiZhiCD("吸血打击"), s.A.GetNeiZhiCD("野性·生存本能")));
        Assert.Equal("", s.Hit(40, sk, true));
    }

    /// <summary>
    /// The missing roll of 21 goes first, because a success starts the cooldown and would hide it.
    /// The attacker is healed since it stands beside the target and is its enemy.
    /// </summary>
    [Fact]
    public void A_good_omen_heals_the_units_next_to_the_target_that_are_hostile_to_it()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        var dark = EffectScene.Skill(type: "暗");
        s.With("暗影·吉兆", 50);
        Assert.Equal("", s.Hit(40, dark, false, "暗", 21));
        string log = s.Hit(40, dark, false, "暗", 20);
        Assert.StartsWith(s.Fill("，因触发暗影·吉兆为{A}恢复了<color=#006000>20</color>点生命"), log);
        Assert.Equal(520, EffectScene.Hp(s.A));
        Assert.Equal(1f, s.A.GetNeiZhiCD("暗影·吉兆"));
    }

    /// <summary>
    /// The ally P blocks the first hit. Making it the attacker's summon lifts the block without
    /// moving anyone, so the link to the master decides, not distance alone.
    /// </summary>
    [Fact]
    public void The_wild_hunter_is_blocked_by_a_nearby_ally_that_is_no_summon()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.With("生存·荒野猎手", 1);
        Assert.Equal("", s.Hit(50));
        s.P.currFireModel.HFromHeroId = s.A.HeroId;
        Assert.Equal("，因触发生存·荒野猎手为自身和宠物恢复<color=#006000>10</color>点生命", s.Hit(50));
        Assert.Equal(510, EffectScene.Hp(s.A));
        Assert.Equal(5f, s.A.GetNeiZhiCD("生存·荒野猎手"));
    }

    /// <summary>
    /// The skill name matters: 剧毒撕咬 contains the bite, 火球术 does not. The maximum rises by 50 before
    /// the heal is worked out, so a maximum of 1000 would give 2% of 1050, 21, rather than 20. It
    /// is read before the bite to keep the expected sum independent.
    /// </summary>
    [Fact]
    public void Devouring_flesh_on_a_bite_raises_maximum_health_and_heals_a_share_of_it()
    {
        using var s = new EffectScene();
        s.With("吞食血肉", 50);
        Assert.Equal("", s.Hit(40, EffectScene.Skill("火球术")));
        int max = s.A.GetShuXingValueByShuXingName(5);
        string log = s.Hit(40, EffectScene.Skill("剧毒撕咬"));
        Assert.Equal(max + 50, s.A.GetShuXingValueByShuXingName(5));
        int h = (int)Math.Round(0.02 * (max + 50), MidpointRounding.ToEven);
        Assert.StartsWith("，因吞食血肉获得<color=blue>" + h + "</color>点生命和<color=blue>50</color>点生命上限", log);
    }

    /// <summary>
    /// The ice sign drops the fraction, so 12.9 gives 12, not 13. Dark lore adds 50% of 40, and the
    /// shields stack to 32. The basic attack triggers neither.
    /// </summary>
    [Fact]
    public void Shields_of_the_ice_sign_and_dark_lore()
    {
        using var s = new EffectScene();
        s.With("寒冰之印", 12.9f);
        s.With("黑暗学识", 50);
        Assert.Equal("", s.Hit(40));
        Assert.Equal("，因寒冰之印获得<color=blue>12</color>点护盾，因黑暗学识获得<color=blue>20</color>点护盾", s.Hit(40, EffectScene.Skill(type: "暗"), false, "暗"));
        Assert.Equal(32, s.A.currFireModel.HDun_curr);
    }

    /// <summary>
    /// The mage scene makes mana the resource that is filled. With an empty log, the rise from 0 to
    /// 15 is the proof that the passive ran.
    /// </summary>
    [Fact]
    public void The_sinful_lash_gives_the_attacker_its_resource_silently()
    {
        using var s = new EffectScene("法师");
        s.A.currFireModel.HLan_curr = 0;
        s.With("罪恶鞭笞", 15);
        Assert.Equal("", s.Hit(40));
        Assert.Equal(15, Mana(s.A));
    }
}
