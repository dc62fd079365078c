/*
 * Exercises passives of the attacker that may add damage, states or ground effects after a hit.
 * EffectScene.With gives the attacker a passive, Hit strikes the target for 40 with scripted
 * rolls, and the returned text, the losses and the attacker's cooldowns are compared with exact
 * values. The table theory covers the common pattern of fire, repeat and miss. The later tests
 * cover the kind of hit a proc accepts, the states it consumes, and procs that act on one another
 * within one hit.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The single-target hit procs: each fires on its roll with its text and damage, misses above it and is held by its cooldown.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitProcTests
{
    /// <summary>
    /// The last field separates single-target skills from wider ones, which the wildfire check
    /// below relies on.
    /// </summary>
    private const string Fire = "技能|伤害|火|1";

    /// <summary>
    /// A cooldown of 0 means the proc may fire again at once, so its repeat rolls are firing rolls
    /// too. 平衡·满月 shows a share of the hit: V 50 of 40 gives N 20. 十字军之锤 needs two rolls scripted,
    /// as it also applies a stun.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, skill, firing rolls, log, losses, cooldown, rolls while cooling, missing rolls
        new object[] { "力量冲击", 50, "", "20", "，因触发力量冲击对{T}造成<color=red>5</color>点物伤", "T5", 1, "1", "21" },
        new object[] { "速效毒药", 50, "", "20", "，因触发速效毒药对{T}造成了<color=red>50</color>点自然伤", "T50", 0, "20", "21" },
        new object[] { "熔岩冲击", 30, Fire, "", "，因触发熔岩冲击对{T}造成<color=red>30</color>点火伤", "T30", 1, "", null },
        new object[] { "灼热碰撞", 30, "", "10", "，因触发灼热碰撞对{T}造成<color=red>30</color>点火伤", "T30", 1, "1", "11" },
        new object[] { "腐化榨取", 30, "", "", "，因腐化榨取对{T}造成了<color=red>30</color>点暗伤，并恢复了<color=blue>30</color>点法力", "T30", 2, "", null },
        new object[] { "暗影侵袭", 50, "", "20", "，因触发暗影侵袭对{T}造成了<color=red>50</color>点暗伤", "T50", 0, "20", "21" },
        new object[] { "十字军之锤", 50, "", "20,100", "，因十字军之锤对{T}造成<color=red>50</color>点神圣伤害，并附加了昏迷状态", "T50", 1, "1", "21" },
        new object[] { "平衡·满月", 50, "技能|伤害|奥|1", "", "，因触发平衡·满月对{N}造成<color=red>20</color>点奥伤", "N20", 6, "", null },
        new object[] { "惩戒·惩戒专精", 50, "", "20", "，因惩戒·惩戒专精触发了神圣风暴，对{T}造成了<color=red>50</color>点神圣伤，对{N}造成了<color=red>50</color>点神圣伤", "T50,N50", 2, "1", "21" },
        new object[] { "轰击", 50, "", "", "，因轰击对{N}造成 <color=red>20</color> 物伤", "N20", 3, "", null },
        new object[] { "火焰·野火蔓延", 50, "技能|伤害|火|3", "", "，触发了火焰·野火蔓延", "", 0, "", null },
        new object[] { "龙牙之咬", 30, "", "", "，因龙牙之咬为{T}施加了流血状态", "", 8, "", null },
    };

    /// <summary>
    /// The repeat hit in the same scene expects silence when a cooldown was started, and otherwise
    /// the same text again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_proc_fires_on_its_roll_and_is_held_by_its_cooldown(string key, float v, string skill, string fire, string log,
        string losses, float cooldown, string cooling, string miss)
    {
        using (var s = new EffectScene())
        {
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            // An empty skill text stands for a basic attack: there is no skill to read a damage
            // type from, so it falls back to 物.
            string type = sk?.SType_shanghai ?? "物";
            Assert.Equal(s.Fill(log), s.Hit(40, sk, false, type, EffectScene.ParseRolls(fire)));
            // Losses are compared before the repeat hit, since a proc without cooldown would add
            // its damage a second time.
            Assert.Equal(losses, s.Losses());
            Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
            string again = s.Hit(40, sk, false, type, EffectScene.ParseRolls(cooling));
            Assert.Equal(cooldown > 0 ? "" : s.Fill(log), again);
        }
        if (miss == null) return;
        // A new scene is needed because a cooldown left by the firing pass would hide whether the
        // roll itself missed.
        using (var s = new EffectScene())
        {
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            Assert.Equal("", s.Hit(40, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(miss)));
            Assert.Equal("", s.Losses());
        }
    }

    /// <summary>
    /// The first two procs belong to basic attacks and are given a skill hit; the last two belong
    /// to skills and are given a basic attack.
    /// </summary>
    [Theory]
    [InlineData("十字军之锤", Fire)]
    [InlineData("灼热碰撞", Fire)]
    [InlineData("熔岩冲击", "")]
    [InlineData("毁灭·末日之焰", "")]
    public void Basic_only_and_skill_only_procs_keep_to_their_kind(string key, string skill)
    {
        using var s = new EffectScene();
        s.With(key, 100);
        var sk = EffectScene.ParseSkill(skill);
        Assert.Equal("", s.Hit(40, sk, false, sk?.SType_shanghai ?? "物"));
    }

    /// <summary>
    /// The table shows this proc after a physical hit; here the hit itself is of type 暗, and that
    /// alone must keep it quiet.
    /// </summary>
    [Fact]
    public void Shadow_raid_never_follows_a_shadow_hit()
    {
        using var s = new EffectScene();
        s.With("暗影侵袭", 50);
        Assert.Equal("", s.Hit(40, null, false, "暗"));
    }

    /// <summary>
    /// The order of the two With calls matters: passives are walked in that order, and the
    /// dismemberment needs the bleed the bite has just applied. On a target that already bleeds,
    /// the bite deals true damage instead of applying the state.
    /// </summary>
    [Fact]
    public void Bleeding_targets_take_true_damage_and_dismemberment()
    {
        using var s = new EffectScene();
        s.With("龙牙之咬", 30);
        s.With("残暴肢解", 50);
        // the bite's bleed is on before the next record, so the dismemberment follows in the same hit
        Assert.Equal("，因龙牙之咬为" + EffectScene.Name(s.T) + "施加了流血状态" + "，因残暴肢解对" + EffectScene.Name(s.T) + "造成了<color=red>50</color>点物伤", s.Hit(40));
        Assert.True(s.T.GetStateCountByShiXue("流血") >= 1);
        // The bite would otherwise stay silent for its 8 seconds, and its second form could not be
        // seen.
        s.A.dict_NeiZhiCD.Clear();
        string log = s.Hit(40);
        Assert.StartsWith("，因龙牙之咬对" + EffectScene.Name(s.T) + "造成<color=red>30</color>点真实伤害", log);
        Assert.Contains("，因残暴肢解对" + EffectScene.Name(s.T) + "造成了<color=red>50</color>点物伤", log);
        // The first hit adds 50 from the dismemberment, the second 30 from the bite and 50 again,
        // 130 together; applying the bleed costs no health by itself.
        Assert.Equal("T130", s.Losses());
    }

    [Fact]
    public void Doom_flame_settles_every_burn_of_the_target_at_once()
    {
        using var s = new EffectScene();
        s.With("毁灭·末日之焰", 50);
        var sk = EffectScene.ParseSkill(Fire);
        Assert.Equal("", s.Hit(40, sk, false, "火", 50));
        // Without a burn to settle, the proc does nothing and keeps its cooldown unspent, so the
        // next hit can still fire.
        Assert.False(s.A.CheckNeiZhiCD("毁灭·末日之焰"));
        var st = s.T.currFireModel.HList_stat;
        for (int i = 0; i < 2; i++)
            st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "燃烧", ShangHaiType = "火", StateVal = -10, StateSeconds_curr = 3 });
        // The poison has the same value and time left as the burns, so it would show up in the
        // total if it were counted. Two burns of 10 with 3 seconds left make 2 x 10 x 3 = 60, and
        // the poison must survive.
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "中毒", ShangHaiType = "自然", StateVal = -10, StateSeconds_curr = 3 });
        Assert.StartsWith("，因触发毁灭·末日之焰对" + EffectScene.Name(s.T) + "造成<color=red>60</color>点火伤", s.Hit(40, sk, false, "火", 50));
        Assert.Equal(["中毒"], st.Select(x => x.StateName));
        Assert.Equal("T60", s.Losses());
    }

    [Fact]
    public void Fire_and_ice_spends_a_chill_to_burn_the_target_first_and_its_neighbours()
    {
        using var s = new EffectScene();
        s.With("冰火戏法", 50);
        var sk = EffectScene.ParseSkill(Fire);
        Assert.Equal("", s.Hit(40, sk, false, "火"));
        Assert.Equal(1f, s.A.GetNeiZhiCD("冰火戏法")); // the cooldown is spent without a chill
        // The failed try has already used the 1 second cooldown, unlike the doom flame, so it has
        // to be cleared before the chill can be spent.
        s.A.dict_NeiZhiCD.Clear();
        s.T.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.寒冷, StateName = "寒冷", ShangHaiType = "冰" });
        // Each unit takes half of the 40 hit, with the target named before its neighbour.
        Assert.Equal(s.Fill("，因触发冰火戏法{T}造成<color=red>20</color>点火伤，{N}造成<color=red>20</color>点火伤"), s.Hit(40, sk, false, "火"));
        Assert.Empty(s.T.currFireModel.HList_stat);
    }

    [Fact]
    public void The_holy_storm_spends_the_seal_bonus_once_and_wildfire_needs_several_targets()
    {
        using var s = new EffectScene();
        s.With("惩戒·惩戒专精", 100);
        s.With("火焰·野火蔓延", 50);
        // The bonus is added to V for both units, 100 + 50 = 150, and is set back to 0 by the
        // storm that uses it.
        s.A.val_shengyinjiachi = 50;
        s.Hit(40, null, false, "物", 20);
        Assert.Equal("T150,N150", s.Losses());
        Assert.Equal(0f, s.A.val_shengyinjiachi);
        // A roll of 21 is above the 20 on which the holy storm last fires, so any text or ground
        // effect from here on can only be the wildfire's.
        Assert.Equal("", s.Hit(40, EffectScene.ParseSkill(Fire), false, "火", 21));
        s.Hit(40, EffectScene.ParseSkill("技能|伤害|火|2"), false, "火", 21);
        // A single entry shows that the one-target hit placed nothing. Its value of -20 is half of
        // the 40 hit, negated.
        Assert.Equal(["5|4|火焰·野火蔓延|-20|4|火|敌"], s.H.Main.list_mapDongHua
            .Select(t => $"{t.VZuoBiao.Row}|{t.VZuoBiao.Col}|{t.DongHuaName}|{t.DongHuaValue}|{t.TotSeconds}|{t.DShangHaiType}|{t.DGuanXi}"));
    }
}
