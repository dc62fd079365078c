/*
 * Drives attack passives from data rows, with skills and rolls written as short strings that
 * EffectScene parses. One group starts a cast or a pursuit and is checked by log text, cooldown
 * and trigger marks; the other puts a state on units and is checked by who holds it. Arcane flood
 * has its own test because its chance depends on states already on the attacker. OwnSkills must
 * run before the attack in the cast tests, since a triggered cast uses the attacker's own record
 * of the skill.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Attack passives for second casts, pursuits and the states they put on the pet, the field or the attacker.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackCastTests
{
    /// <summary>
    /// The skill string holds name, sort, damage type and target count, and an empty one stands for
    /// a basic attack. Rows in pairs pin a chance from both sides, such as 50 passing and 51
    /// failing. The release row passes on 5 and fails on 6 at level 3, although its value is 1.
    /// </summary>
    [Theory]
    [InlineData("多重撕咬", 50f, "剧毒撕咬|伤害|自然|1", true, "50", "，触发了多重撕咬", 0f, "剧毒撕咬", false)]
    [InlineData("多重撕咬", 50f, "剧毒撕咬|伤害|自然|1", true, "51", "", 0f, "", false)]
    [InlineData("攻击释放·[主动技能]", 1f, "", true, "5", "，触发了攻击释放·火球术", 0.5f, "火球术", false)]
    [InlineData("攻击释放·[主动技能]", 1f, "", true, "6", "", 0f, "", false)]
    [InlineData("战斗·左右开弓", 50f, "", false, "50", "，触发了战斗·左右开弓", 4f, "", true)]
    [InlineData("战斗·左右开弓", 50f, "", true, "", "", 0f, "", false)]
    [InlineData("连击", 50f, "技能|治疗|神圣|1", true, "50", "，触发了连击", 0f, "", true)]
    [InlineData("兽王·杀戮命令", 1f, "技能|伤害|物|1", true, "", "，触发了兽王·杀戮命令", 5f, "", false)]
    public void Cast_and_pursuit_rows_start_what_they_name(string key, float v, string skill, bool mainHand, string rolls,
        string log, float cooldown, string cast, bool pursues)
    {
        using var s = new EffectScene("猎人");
        s.With(key, v);
        // The release passive takes the name of the skill to cast from its own record, so the
        // message is filled in here; the next test leaves it unset and expects nothing.
        var rec = s.A.currFireModel.HObj.HSkillList_BeiDong[0];
        (rec.SFuJiaMsg, rec.SLevel) = ("火球术", 3);
        s.MainHand = mainHand;
        OwnSkills(s, "剧毒撕咬", "火球术");
        s.Rolls.Fallback = new Varnhold.Core.SystemRandomSource(1); // the triggered cast picks its own targets
        var sk = EffectScene.ParseSkill(skill);
        Assert.Equal(log, s.Attack(40, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(rolls)));
        Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
        // A running pursuit cooldown is the sign that a follow-up attack was started.
        Assert.Equal(pursues, s.A.currCD_lianji > 0);
        // a triggered cast marks its own trigger cooldown on the attacker
        foreach (var name in new[] { "剧毒撕咬", "火球术" })
            Assert.Equal(name == cast, s.A.CheckNeiZhiCD("触发" + name));
    }

    [Fact]
    public void A_release_without_a_skill_name_rolls_nothing()
    {
        using var s = new EffectScene();
        s.With("攻击释放·[主动技能]", 1);
        Assert.Equal("", s.Attack(40));
    }

    /// <summary>
    /// Three charges times the value of 10 give a chance of 30, so 30 casts and 31 does not. With
    /// no charge the chance is zero and no roll is needed.
    /// </summary>
    [Theory]
    [InlineData(3, "30", true)]
    [InlineData(3, "31", false)]
    [InlineData(0, "", false)]
    public void Arcane_flood_scales_with_the_charges_the_mastery_stacks(int charges, string rolls, bool casts)
    {
        using var s = new EffectScene("法师");
        s.With("奥术·奥术洪流", 10);
        s.With("奥术·奥术专精", 1);
        for (int i = 0; i < charges; i++) s.A.AddState_Other("奥术充能", 6, 0, 1, "奥术充能", 8, "", null);
        OwnSkills(s, "奥术飞弹");
        s.Rolls.Fallback = new Varnhold.Core.SystemRandomSource(1); // the triggered cast picks its own targets
        s.Attack(40, EffectScene.Skill("奥术飞弹", type: "奥"), false, "奥", EffectScene.ParseRolls(rolls));
        Assert.Equal(casts, s.A.GetNeiZhiCD("奥术·奥术洪流") == 3f);
        // The mastery adds one charge during this same attack, but the chance is taken from the
        // count before it: with the new charge counted, 31 would have passed.
        Assert.Equal(charges + 1, s.A.GetStateCountByName("奥术充能"));
    }

    /// <summary>
    /// Letters in braces stand for unit names that Fill inserts, and the holders column uses the
    /// same letters.
    /// </summary>
    [Theory]
    [InlineData("横冲直撞", 50f, "", false, "50,100,100", "，因横冲直撞使{N}、{T}昏迷3秒", "N,T", "昏迷")]
    [InlineData("毒性扩散", 50f, "技能|伤害|自然|1", false, "50", "，因触发毒性扩散为{T}施加了中毒状态，为{N}施加了中毒状态", "T,N", "中毒")]
    [InlineData("破风尖啸", 50f, "射击|伤害|物|1|弓", false, "50,100,100", "，触发了破风尖啸", "T,S", "恐惧")]
    [InlineData("防御·圣光壁垒", 1f, "技能|治疗|神圣|1", false, "", "", "A", "神佑")]
    [InlineData("平衡·星辰鼓舞", 20f, "技能|伤害|物|1", true, "", "，触发了平衡·星辰鼓舞", "P", "星辰鼓舞")]
    public void State_rows_put_their_state_on_each_unit_they_name(string key, float v, string skill, bool crit, string rolls,
        string log, string holders, string state)
    {
        using var s = new EffectScene();
        s.With(key, v);
        var sk = EffectScene.ParseSkill(skill);
        Assert.Equal(s.Fill(log), s.Attack(40, sk, crit, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(rolls)));
        var units = new Dictionary<string, one_hero_prefab> { ["A"] = s.A, ["T"] = s.T, ["N"] = s.N, ["S"] = s.S, ["P"] = s.P };
        // Every listed unit is checked both ways, so a state that spreads to a unit outside the
        // holders also fails the row.
        foreach (var (tag, u) in units)
            Assert.Equal(holders.Split(',').Contains(tag), u.currFireModel.HList_stat.Any(st => st.StateName == state));
    }

    /// <summary>Gives the attacker its own single-target records of the skills, reaching the whole field.</summary>
    private static void OwnSkills(EffectScene s, params string[] names)
    {
        foreach (var n in names)
        {
            // A new record is built per name, so widening its reach to 10 does not touch the skill
            // used for the attack.
            var own = EffectScene.Skill(n);
            (own.SJuLi_max, own.SMuBiaoCount_min) = (10, 1);
            s.A.currFireModel.List_ZhuDong.Add(own);
        }
    }
}
