/*
 * Covers what an attack does after its passives have been walked: the skill's own pursuit bonus,
 * health costs to the attacker, reflection by an enemy, the pet's pursuit and rage. The tests read
 * the text Attack returns together with the attacker's health, rage or pursuit cooldown.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The fixed steps after the attack walk.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackClosingTests
{
    /// <summary>
    /// This comparison is strict, unlike the passives' chances: with a bonus of 30 a roll of 29
    /// passes and 30 fails, so a bonus of 1 fails even on a roll of 1.
    /// </summary>
    [Theory]
    [InlineData(30, "29", "，触发了技能的追击")]
    [InlineData(30, "30", "")]
    [InlineData(1, "1", "")]
    public void A_skills_pursuit_bonus_passes_only_below_its_value(int bonus, string rolls, string log)
    {
        using var s = new EffectScene("法师");
        var sk = EffectScene.Skill(type: "火");
        sk.SJiaCheng_zhuiji = bonus;
        Assert.Equal(log, s.Attack(40, sk, false, "火", EffectScene.ParseRolls(rolls)));
        Assert.Equal(log.Length > 0, s.A.currCD_lianji > 0);
    }

    [Fact]
    public void Blood_strike_costs_half_the_damage_and_the_curse_a_share_of_maximum_health()
    {
        using var s = new EffectScene("法师");
        s.Attack(7, EffectScene.Skill("鲜血打击", type: "物"), false, "物");
        // Half of 7 is 3.5 and is cut to 3, which takes 1000 health to 997.
        Assert.Equal(997, EffectScene.Hp(s.A));
        s.A.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "血之诅咒", StateVal = 2 });
        // The curse's value is a percentage of maximum health: 2 percent of 1000 is 20, whatever
        // the hit dealt.
        Assert.StartsWith("，因血之诅咒受到了 <color=red>20</color> 点暗伤", s.Attack(40));
        Assert.Equal(977, EffectScene.Hp(s.A));
    }

    [Fact]
    public void Only_the_first_mocking_enemy_reflects_a_basic_attack()
    {
        using var s = new EffectScene("法师");
        s.T.currFireModel.FDicList_BeiDong["防护·戏弄"] = 50;
        s.N.currFireModel.FDicList_BeiDong["防护·戏弄"] = 50;
        Assert.Equal(",因" + EffectScene.Name(s.T) + "的防护·戏弄受到了<color=red>20</color>点物伤", s.Attack(40));
        // Fifty percent of 40 is 20. Two enemies carry the passive, so 960 here would mean that
        // both had reflected.
        Assert.Equal(980, EffectScene.Hp(s.A));
        Assert.Equal("", s.Attack(40, EffectScene.Skill(type: "物"), false, "物"));
    }

    [Fact]
    public void A_pets_pursuit_is_told_after_the_comma_it_was_written_with()
    {
        using var s = new EffectScene("猎人");
        s.A.currFireModel.HObj.HChongWuId = s.P.HeroId;
        s.P.currFireModel.FDicList_BeiDong["狗仗人势"] = 100;
        Assert.Equal(",因狗仗人势触发了" + EffectScene.Name(s.P) + "的追击", s.Attack(40, null, false, "物", 100));
        Assert.DoesNotContain("狗仗人势", s.Attack(40, EffectScene.Skill(type: "物"), false, "物")); // a basic attack only
    }

    [Fact]
    public void A_warrior_gains_rage_and_fresh_flesh_only_on_the_first_hit()
    {
        using var s = new EffectScene();
        s.With("狂暴·新鲜血肉", 5);
        // The count includes the current hit, so 1 stands for the first attack on this target and
        // 2 for a later one.
        s.A.dic_gongjiCount = new Dictionary<long, int> { [s.T.HeroId] = 1 };
        s.Attack(40);
        int first = s.A.currFireModel.HNu_curr;
        Assert.Equal(s.A.JiSuanNuQi(0, 40) + 5, first);
        s.A.dic_gongjiCount[s.T.HeroId] = 2;
        s.Attack(40);
        // The second attack still earns the normal rage for 40 damage; only the extra 5 is gone.
        Assert.Equal(first + s.A.JiSuanNuQi(0, 40), s.A.currFireModel.HNu_curr);
    }
}
