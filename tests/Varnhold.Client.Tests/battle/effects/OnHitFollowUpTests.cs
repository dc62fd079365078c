/*
 * Checks procs that follow a hit with a heal, a shield, a resource change or a triggered cast. A
 * table compares log and cooldown for one passive at a time, and the later tests look at the
 * values that really change on the attacker, its master or the target. Follow-up casts draw rolls
 * of their own, so the table keeps a seeded source behind the queued ones.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Hit procs for heals, shields, resources, follow-ups and knock-backs.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitFollowUpTests
{
    /// <summary>
    /// Paired rows share a key and differ in one input: 惊骇之击 fires at 5 and misses at 6, though its
    /// V is 10, and 乘胜追击 turns between 50 and 51. A cooldown of 0 means that none was started,
    /// which is required of the misses as well.
    /// </summary>
    [Theory]
    [InlineData("狂暴恢复", 50f, "", true, "", "，因狂暴恢复获得了<color=blue>20</color>点生命", 0.5f)]
    [InlineData("戒律·戒律专精", 50f, "技能|伤害|神圣|1", false, "", "，因戒律·戒律专精获得了<color=blue>20</color>点护盾", 0f)]
    [InlineData("惊骇之击", 10f, "", false, "5", "，因惊骇之击摧毁{T}<color=red>10</color>点怒气", 1f)]
    [InlineData("惊骇之击", 10f, "", false, "6", "", 0f)]
    [InlineData("毁灭·黑暗奖励", 30f, "技能|伤害|暗|1", true, "", "，触发了毁灭·黑暗奖励", 3f)]
    [InlineData("乘胜追击", 50f, "", false, "50", "，触发了乘胜追击", 1f)]
    [InlineData("乘胜追击", 50f, "", false, "51", "", 0f)]
    [InlineData("增强·风暴打击", 50f, "", true, "50", "，因增强·风暴打击触发了闪电链", 3f)]
    [InlineData("增强·风暴打击", 50f, "", false, "", "", 0f)]
    [InlineData("本能冲撞", 50f, "技能|伤害|物|1", false, "50", "，触发了本能冲撞", 0f)]
    [InlineData("火焰·火焰冲击", 1f, "技能|伤害|火|1", false, "", "，触发了火焰·火焰冲击", 3f)]
    public void A_follow_up_proc_writes_its_line_and_starts_its_cooldown(string key, float v, string skill, bool crit, string rolls,
        string log, float cooldown)
    {
        using var s = new EffectScene();
        s.With(key, v);
        s.Rolls.Fallback = new Varnhold.Core.SystemRandomSource(1); // triggered casts pick their own targets
        s.A.currFireModel.HXue_curr = 500;
        var sk = EffectScene.ParseSkill(skill);
        string got = s.Hit(40, sk, crit, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(rolls));
        // An empty expectation needs an exact match, because StartsWith with an empty string
        // accepts any text. Fired rows compare the beginning, which leaves room for what a
        // triggered cast appends.
        if (log == "") Assert.Equal("", got);
        else Assert.StartsWith(s.Fill(log), got);
        Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
    }

    /// <summary>
    /// One critical fire hit serves four passives, so each result is read from its own field:
    /// health 500 + 20, shield 20, mana 100 - 10, and half a second on the target's main weapon.
    /// </summary>
    [Fact]
    public void Heals_shields_and_resources_land_where_the_rows_say()
    {
        using var s = new EffectScene("法师");
        s.With("狂暴恢复", 50);
        s.With("戒律·戒律专精", 50);
        s.With("烈火焚尽", 1);
        s.With("蛛网缠绕", 1);
        s.A.currFireModel.HXue_curr = 500;
        s.A.currFireModel.HLan_curr = 100;
        s.Hit(40, EffectScene.ParseSkill("技能|伤害|火|1"), true, "火");
        Assert.Equal((520, 20, 90), (EffectScene.Hp(s.A), s.A.currFireModel.HDun_curr, s.A.currFireModel.HLan_curr));
        Assert.Equal(0.5f, s.T.currFireModel.WuQi_zhu.CurrCD);
    }

    /// <summary>
    /// The bleed is added straight to the list, so it is the sole difference between the hits. The
    /// heal of 10 is 1% of 1000 maximum health, not a share of the 40 hit.
    /// </summary>
    [Fact]
    public void Bloodthirst_heals_a_hundredth_of_maximum_health_on_bleeding_targets()
    {
        using var s = new EffectScene();
        s.With("狂暴·嗜血", 1);
        s.A.currFireModel.HXue_curr = 500;
        Assert.Equal("", s.Hit(40));
        s.T.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "流血", StateVal = -3, ShangHaiType = "物" });
        Assert.StartsWith("，因狂暴·嗜血获得<color=blue>10</color>点生命", s.Hit(40));
        Assert.Equal(510, EffectScene.Hp(s.A));
    }

    /// <summary>
    /// The attacker is made P's summon, so half of the 40 hit heals P. The roll of 21 belongs to
    /// the frost mastery and fails, which stores 20 for later.
    /// </summary>
    [Fact]
    public void Void_conduit_heals_the_master_and_frost_mastery_banks_its_bonus_on_a_miss()
    {
        using var s = new EffectScene();
        s.With("虚空传导", 50);
        s.With("寒冰·寒冰专精", 1);
        s.A.currFireModel.HFromHeroId = s.P.HeroId;
        s.P.currFireModel.HXue_curr = 500;
        s.Hit(40, EffectScene.ParseSkill("技能|伤害|冰|1"), false, "冰", 21);
        Assert.Equal(520, EffectScene.Hp(s.P));
        Assert.Equal(20, s.A.val_bingqiangshujiacheng_pre);
    }
}
