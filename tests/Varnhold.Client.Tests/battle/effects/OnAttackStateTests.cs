/*
 * Checks attack passives that place a state on the attacker, the target, a neighbour or an ally.
 * One theory reads a table and makes two attacks in one scene, firing and cooling, then a missing
 * attack in a new scene. A separate fact covers the passive that lengthens states already present
 * instead of adding one.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The attack passives that put states: each fires on its roll, puts its state on its unit, and is held by its cooldown.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackStateTests
{
    /// <summary>
    /// The missing roll is not always next to the firing one: 火焰·狂热之火 gives three layers on a 5 and
    /// fails on a 76. Where two rolls are listed, the first decides whether the passive fires and
    /// the second is drawn afterwards. A null missing roll skips the second scene.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, skill, crit, firing rolls, log, unit with the state, state name, cooldown, rolls while cooling, missing rolls
        new object[] { "暴虐", 50, "", true, "50", "，因触发暴虐为{T}施加了流血状态", "T", "流血", 2, "1", "51" },
        new object[] { "火焰·狂热之火", 0, "炎爆术|伤害|火|1", true, "5", "，因触火焰·狂热之火对{T}施加了3层燃烧状态", "T", "燃烧", 0, "", "76" },
        new object[] { "烈焰喷发", 50, "技能|伤害|火|1", false, "50", "，因烈焰喷发为{N}附加了燃烧状态，为{T}附加了燃烧状态", "N", "燃烧", 3, "1", "51" },
        new object[] { "元素·雷霆震击", 50, "技能|伤害|自然|1", false, "50,100", "，触发了元素·雷霆震击", "T", "昏迷", 5, "1", "51" },
        new object[] { "圆舞之盾", 50, "技能|伤害|火|1", false, "50", "，因触发圆舞之盾获得火盾状态", "A", "火盾", 3, "1", "51" },
        new object[] { "元素·闪电环绕", 50, "闪电箭|伤害|自然|1", false, "50,0", "，触发了元素·闪电环绕", "P", "闪电之盾", 2, "1", "51" },
        new object[] { "魅惑之鞭", 0, "鞭笞|伤害|暗|1", false, "", "，因触发魅惑之鞭获得隐身状态", "A", "隐身", 0, "", null },
        new object[] { "隐秘之击", 50, "", false, "50", "，因触发隐秘之击进入隐身状态", "A", "隐身", 10, "1", "51" },
        new object[] { "敏锐·鬼魅攻击", 0, "技能|伤害|火|1", true, "", "，触发了敏锐·鬼魅攻击", "A", "隐身", 8, "", null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_state_row_fires_on_its_roll_and_is_held_by_its_cooldown(string key, float v, string skill, bool crit, string fire,
        string log, string holder, string state, float cooldown, string cooling, string miss)
    {
        using (var s = new EffectScene())
        {
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            string type = sk?.SType_shanghai ?? "物";
            Assert.Equal(s.Fill(log), s.Attack(40, sk, crit, type, EffectScene.ParseRolls(fire)));
            // Any letter other than A, T or N ends up as P, so a row whose state lands on another
            // unit needs its own arm here.
            var u = holder switch { "A" => s.A, "T" => s.T, "N" => s.N, _ => s.P };
            Assert.Contains(u.currFireModel.HList_stat, st => st.StateName == state);
            Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
            // Rows without a cooldown are not attacked again.
            if (cooldown > 0) Assert.Equal("", s.Attack(40, sk, crit, type, EffectScene.ParseRolls(cooling)));
        }
        if (miss == null) return;
        using (var s = new EffectScene())
        {
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            Assert.Equal("", s.Attack(40, sk, crit, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(miss)));
            Assert.False(s.A.CheckNeiZhiCD(key));
            // Looks at four units, so a state placed on the wrong one by a miss is noticed too.
            Assert.All(new[] { s.A, s.T, s.N, s.P }, u => Assert.Empty(u.currFireModel.HList_stat));
        }
    }

    [Fact]
    public void Crusader_strike_lengthens_buffs_only_on_holy_skills()
    {
        using var s = new EffectScene();
        s.With("惩戒·十字军打击", 1);
        var st = s.A.currFireModel.HList_stat;
        // The three states differ in one respect each: the second has the same type but a negative
        // value, the third a positive value but another type. Only the first may grow.
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.急速, StateName = "急速", StateVal = 10, StateSeconds_curr = 5 });
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.急速, StateName = "迟缓", StateVal = -10, StateSeconds_curr = 5 });
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "标记", StateVal = 1, StateSeconds_curr = 5 });
        s.Attack(40, EffectScene.Skill(type: "火"), false, "火");
        s.Attack(40, EffectScene.Skill(type: "神圣"), false, "神圣");
        s.Attack(40, EffectScene.Skill(type: "神圣"), false, "神圣");
        // Each holy attack adds 2 seconds and the fire attack none: 5 + 2 + 2 = 9.
        Assert.Equal([9f, 5f, 5f], st.Select(x => x.StateSeconds_curr));
    }
}
