/*
 * Drives a unit's states through their whole life: AddState decides whether one lands and for how
 * long, DoStateJieSuan applies the periodic ticks, and DelState or the dispels take it off. The
 * states sit in currFireModel.HList_stat, with stat totals kept beside them in FStateDicList.
 * Passives are read from FDicList_BeiDong on the target, its allies or the applier, and can
 * refuse, shorten or tag a state. Cooldowns outlive single calls, so several tests depend on the
 * order of their calls and on battle time standing still between them.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Applying, removing and settling states, their tags, lookups and the applier's linkage reactions.</summary>
[Collection(ClientDatabase.Name)]
public class StateTests
{
    /// <summary>
    /// A fresh battle with a single unit, id 1, at row 8, column 4. Tests that add others use
    /// different ids, because appliers and threat are matched by id.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab U) One(int xue = 1000, string side = "敌", int guaiWuType = 1)
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", xue, xingWei: "跟随", guaiWuType: guaiWuType), side, 8, 4);
        return (h, u);
    }

    private static one_hero_prefab Add(BattleHarness h, long id, string side, int row, int col, int xue = 1000, int guaiWuType = 1) =>
        h.Add(BattleHarness.Hero(id, "单位" + id, xue, xingWei: "跟随", guaiWuType: guaiWuType), side, row, col);

    /// <summary>
    /// Writes straight into the passive table, so the effect holds from the next lookup and no
    /// skill has to be built.
    /// </summary>
    private static void Passive(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// The id 0 belongs to no unit here, so the stun has no applier. The closing false leaves out
    /// the step that tags the state from its applier's passives.
    /// </summary>
    private static bool Stun(one_hero_prefab u, int seconds, long from = 0) =>
        u.AddState(Skill.StateType.昏迷, "敌方", "昏迷", seconds, 0, "物", from, "test", "", null, false);

    /// <summary>
    /// A negative v harms on each tick and a positive one heals. With tags set, the applier's
    /// passives come into play, and from must then be that unit's id.
    /// </summary>
    private static bool Dot(one_hero_prefab u, string name, float v, string type = "物", int seconds = 10, long from = 0, bool tags = false) =>
        u.AddState(Skill.StateType.生命流失, "敌方", name, seconds, v, type, from, "test", "", null, tags);

    [Fact]
    public void A_sixth_nested_application_is_refused_and_leaves_the_depth_alone()
    {
        var (_, u) = One();
        // The depth is set by hand in place of real nesting. It must be unchanged after both a
        // refusal and a success, or later states would be refused for no reason.
        u.AddState_depth = 5;
        Assert.False(u.AddState(Skill.StateType.护甲, "己方", "甲", 10, 10, "物", 0, "", "", null, false));
        Assert.Equal(5, u.AddState_depth);
        u.AddState_depth = 4;
        Assert.True(u.AddState(Skill.StateType.护甲, "己方", "甲", 10, 10, "物", 0, "", "", null, false));
        Assert.Equal(4, u.AddState_depth);
    }

    [Fact]
    public void A_stat_state_of_value_zero_is_refused_while_frailty_takes_five()
    {
        var (_, u) = One();
        Assert.False(u.AddState(Skill.StateType.急速, "己方", "快", 10, 0, "物", 0, "", "", null, false));
        Assert.True(u.AddState(Skill.StateType.脆弱, "敌方", "脆弱", 10, 0, "物", 0, "", "", null, false));
        // The 0 passed in was replaced by a default of 5, so frailty is exempt from the zero check
        // that stops 急速.
        Assert.Equal(5f, u.GetFirstStateByType(Skill.StateType.脆弱).StateVal);
    }

    /// <summary>
    /// A decay of 90 percent leaves 3 × 0.1 = 0.3 seconds, but the stun still lasts 1, the least a
    /// control that lands can be cut to here.
    /// </summary>
    [Theory]
    [InlineData(90f, 3, 1)]
    [InlineData(50f, 3, 2)] // rounded(1.5) goes to the even 2
    [InlineData(0f, 3, 3)]
    public void Control_decay_shortens_a_stun(float decay, int seconds, int expected)
    {
        var (_, u) = One();
        // For a decay of 0 the passive is left out altogether, which makes the last case the
        // plain, unshortened one.
        if (decay > 0) Passive(u, "控制衰减", decay);
        Assert.True(Stun(u, seconds));
        Assert.Equal(expected, u.GetFirstStateByType(Skill.StateType.昏迷).StateSeconds_tot);
    }

    [Fact]
    public void A_beast_under_the_pack_leader_keeps_a_control_for_half_its_time()
    {
        var (h, u) = One();
        u.currFireModel.HObj.HSort = "野兽";
        // The passive sits on another unit of the same side, far away on the grid, so distance
        // plays no part. Half of 5 seconds is 2.5, stored as 2.
        Passive(Add(h, 2, "敌", 1, 1), "野性·兽群领袖", 1);
        Assert.True(Stun(u, 5));
        Assert.Equal(2, u.GetFirstStateByType(Skill.StateType.昏迷).StateSeconds_tot);
    }

    [Fact]
    public void A_control_immune_unit_and_a_boss_refuse_controls()
    {
        var (h, u) = One();
        Passive(u, "免疫控制", 1);
        Assert.False(Stun(u, 3));
        // The unit type 2 is what makes this a boss. It has no immunity passive, and it still
        // accepts the haste below.
        var boss = Add(h, 2, "敌", 1, 1, guaiWuType: 2);
        Assert.False(Stun(boss, 3));
        Assert.True(boss.AddState(Skill.StateType.急速, "己方", "快", 10, 10, "物", 0, "", "", null, false));
    }

    [Fact]
    public void A_discipline_ally_nearby_spares_a_control_once_in_fifteen_seconds()
    {
        var (h, u) = One();
        var priest = Add(h, 2, "敌", 8, 5);
        Passive(priest, "戒律·训诫真言", 1);
        Assert.False(Stun(u, 3));
        // Sparing the ally started the priest's own cooldown. No battle time passes before the
        // second stun, so nothing stops that one.
        Assert.True(priest.CheckNeiZhiCD("戒律·训诫真言"));
        Assert.True(Stun(u, 3));
    }

    /// <summary>
    /// Each passive guards against one damage type, and the harmful sign matters as well as the
    /// type.
    /// </summary>
    [Theory]
    [InlineData("免疫流血", "物")]
    [InlineData("免疫中毒", "自然")]
    [InlineData("免疫燃烧", "火")]
    [InlineData("免疫暗伤", "暗")]
    public void Element_immunities_refuse_damage_over_time(string passive, string type)
    {
        var (_, u) = One();
        Passive(u, passive, 1);
        Assert.False(Dot(u, "持续", -10, type));
        Assert.True(Dot(u, "恢复", 10, type)); // a heal over time is no damage
    }

    [Fact]
    public void Poison_resistance_refuses_one_poison_in_five_seconds()
    {
        var (_, u) = One();
        Passive(u, "毒性抵抗", 1);
        // The first poison uses up the resistance and starts its cooldown, so an identical one
        // lands straight after.
        Assert.False(Dot(u, "中毒", -10, "自然"));
        Assert.True(Dot(u, "中毒", -10, "自然"));
    }

    [Fact]
    public void A_harmful_state_on_an_invincible_unit_is_refused_and_a_beneficial_one_lands()
    {
        var (_, u) = One();
        // The bleed has to land first: once the unit is invincible it would be refused, and the
        // purge would have nothing to remove.
        Assert.True(Dot(u, "流血", -10));
        Assert.True(u.AddState(Skill.StateType.无敌, "自身", "无敌", 5, 1, "物", 0, "", "", null, false));
        Assert.Equal(0, u.GetStateCountByName("流血")); // invincibility purges what harms
        Assert.False(u.AddState(Skill.StateType.护甲, "敌方", "破甲", 10, -20, "物", 0, "", "", null, false));
        Assert.True(u.AddState(Skill.StateType.护甲, "己方", "石肤", 10, 20, "物", 0, "", "", null, false));
    }

    [Fact]
    public void Beyond_five_damage_states_the_one_closest_to_ending_gives_way_unless_it_is_long_and_stronger()
    {
        var (_, u) = One();
        // Five states with different names and values 10 to 14 fill the limit without replacing
        // one another.
        for (int i = 0; i < 5; i++) u.AddState(Skill.StateType.伤害, "己方", "伤" + i, 10, 10 + i, "物", 0, "", "", null, false);
        // This is the unit's own list, not a copy: the edits below change the battle, and its
        // count follows each AddState.
        var list = u.currFireModel.HList_stat;
        list[2].StateSeconds_curr = 6; // closest to ending, more than 5 s left and a greater value than 5
        Assert.False(u.AddState(Skill.StateType.伤害, "己方", "新", 10, 5, "物", 0, "", "", null, false));
        Assert.Equal(5, list.Count);
        Assert.True(u.AddState(Skill.StateType.伤害, "己方", "新", 10, 20, "物", 0, "", "", null, false)); // stronger than it
        Assert.Equal(5, list.Count);
        Assert.Equal(0, u.GetStateCountByName("伤2"));
        // 伤2 is gone, so index 0 is still 伤0. With 4 seconds left it yields even to a value of 1,
        // because strength protects only a state with more than 5 seconds to go.
        list[0].StateSeconds_curr = 4;
        Assert.True(u.AddState(Skill.StateType.伤害, "己方", "再", 10, 1, "物", 0, "", "", null, false)); // 4 s left: gives way
        Assert.Equal(0, u.GetStateCountByName("伤0"));
    }

    [Fact]
    public void Fire_damage_and_fire_heals_over_time_count_apart_against_the_limit()
    {
        var (_, u) = One();
        // Five burns fill the limit for harmful fire states. The heal of the same type still fits
        // as a sixth because it is counted separately.
        for (int i = 0; i < 5; i++) Assert.True(Dot(u, "烧" + i, -10 - i, "火"));
        Assert.True(Dot(u, "暖", 10, "火"));
        // Makes the first burn the closest to ending, and thus the one that the next burn pushes
        // out.
        u.currFireModel.HList_stat[0].StateSeconds_curr = 3;
        Assert.Equal(6, u.currFireModel.HList_stat.Count);
        Assert.True(Dot(u, "烧新", -30, "火"));
        Assert.Equal(6, u.currFireModel.HList_stat.Count); // a burn gave way, the heal stays
        Assert.Equal(1, u.GetStateCountByName("暖"));
    }

    [Fact]
    public void Five_haste_states_sum_with_diminishing_returns_and_a_malus_counts_fully()
    {
        var (_, u) = One();
        float[] values = { 20, 10, 10, 5, 5 };
        for (int i = 0; i < values.Length; i++) u.AddState(Skill.StateType.急速, "己方", "急" + i, 10, values[i], "物", i + 1, "", "", null, false);
        // The plain sum would be 50; the falling weights bring it down to 27.75.
        Assert.Equal(27.75f, u.currFireModel.FStateDicList["急速"], 3);
        u.GetStateDecayMulByState(u.currFireModel.HList_stat[1], out int rank);
        // Ranks count from zero: the 20 holds rank 0, and this first 10 holds rank 1.
        Assert.Equal(1, rank);
        // The fifth haste adds nothing to the total, so removing it leaves 27.75. The malus of -8
        // is then taken off without any weight, giving 19.75.
        u.DelState(u.currFireModel.HList_stat[4]);
        u.AddState(Skill.StateType.急速, "敌方", "缓", 10, -8, "物", 9, "", "", null, false);
        Assert.Equal(27.75f - 8, u.currFireModel.FStateDicList["急速"], 3);
    }

    [Fact]
    public void A_new_stat_state_removes_an_older_state_of_its_name_of_any_kind()
    {
        var (_, u) = One();
        u.AddState(Skill.StateType.护甲, "己方", "战吼", 10, 20, "物", 1, "", "", null, false);
        // Type and applier both differ from the first state. The shared name alone makes the new
        // one replace it.
        u.AddState(Skill.StateType.伤害, "己方", "战吼", 10, 10, "物", 2, "", "", null, false);
        Assert.Single(u.currFireModel.HList_stat);
        Assert.Equal(Skill.StateType.伤害, u.currFireModel.HList_stat[0].StateType);
    }

    [Fact]
    public void A_stun_that_ends_guards_against_the_next_for_three_seconds()
    {
        var (h, u) = One();
        Assert.True(Stun(u, 4));
        // Ending the stun is what starts the guard, so the next attempt fails although the unit is
        // no longer stunned.
        u.DelState(u.GetFirstStateByType(Skill.StateType.昏迷));
        Assert.False(Stun(u, 4));
        // Runs slightly past three seconds, so that the guard has surely ended.
        h.Host.RunSeconds(3.3f);
        Assert.True(Stun(u, 4));
    }

    [Fact]
    public void A_thaw_hurts_at_most_a_thousand_and_once_in_five_seconds()
    {
        var (_, u) = One(xue: 10000);
        for (int i = 0; i < 2; i++)
        {
            u.AddState(Skill.StateType.冻结, "敌方", "冻结", 3, 0, "冰", 0, "", "", null, false);
            var st = u.GetFirstStateByType(Skill.StateType.冻结);
            u.DelState(st);
            // Removes this cooldown entry so that it cannot hold back the second freeze. Only the
            // thaw's own limit is then left to stop a second hit, and the health ends at 10000 -
            // 1000 = 9000.
            u.dict_NeiZhiCD.Remove("被冻结");
        }
        Assert.Equal(9000, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void Spirit_torment_grows_a_shadow_tick_each_settlement()
    {
        var (_, u) = One();
        var st = SkillManager.Instance.CreateStateObjByTiaoJian(Skill.StateType.生命流失, "敌方", "暗影", 10, -100, "暗", null, 0, "", "");
        st.SFuJiaMsgList = new Dictionary<string, float> { ["痛苦·精神折磨"] = 10 };
        // Added directly to the list, so no AddState rule can change or refuse the prepared state
        // and its tag.
        u.currFireModel.HList_stat.Add(st);
        var seen = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            int before = u.currFireModel.HXue_curr;
            u.DoStateJieSuan();
            seen.Add(before - u.currFireModel.HXue_curr);
        }
        // The tag's 10 raises the tick by 10 percent after each settlement: 100, then 110, then
        // 121.
        Assert.Equal(new[] { 100, 110, 121 }, seen);
    }

    [Fact]
    public void A_damage_tick_gives_its_source_a_fifteenth_as_threat()
    {
        var (h, u) = One();
        Add(h, 2, "我", 1, 1, guaiWuType: 0);
        Assert.True(Dot(u, "流血", -150, from: 2));
        u.DoStateJieSuan();
        // 150 / 15 = 10, stored under the id of the unit given as the source.
        Assert.Equal(10, u.currFireModel.FChouHenDicList[2]);
    }

    [Fact]
    public void Heals_over_time_grow_five_percent_per_seed_of_life()
    {
        var (_, u) = One(xue: 1000);
        // Health is lowered first, since healing at full health would not show.
        u.currFireModel.HXue_curr = 100;
        for (int i = 0; i < 3; i++) u.AddState_Other("生命之种", 10, 1, 0, "生命之种", 3, "", null);
        Assert.True(Dot(u, "回春", 100, "自然"));
        u.DoStateJieSuan();
        // Three seeds add 3 × 5 percent, so the tick heals 115 and health goes from 100 to 215.
        Assert.Equal(215, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// Kind 0 strips harmful states and kind 1 beneficial ones. A count of 2 takes 毒0 and 毒1, the
    /// oldest in the list, and leaves 毒2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "石肤")]
    [InlineData(0, 2, "毒2,石肤")]
    [InlineData(1, 0, "毒0,毒1,毒2")]
    public void Dispels_remove_in_list_order_and_a_count_of_zero_means_all(int kind, int count, string left)
    {
        var (_, u) = One();
        for (int i = 0; i < 3; i++) Dot(u, "毒" + i, -5, "自然", from: i + 1);
        u.AddState(Skill.StateType.护甲, "己方", "石肤", 10, 20, "物", 0, "", "", null, false);
        u.TryRemoveState(kind, count);
        Assert.Equal(left, string.Join(",", u.currFireModel.HList_stat.Select(s => s.StateName)));
    }

    [Fact]
    public void Removal_by_name_and_kind_answer_what_they_removed()
    {
        var (_, u) = One();
        Dot(u, "流血", -5);
        // The answer is a ready message naming what was removed, and an empty string when nothing
        // matched.
        Assert.Equal("移除了状态流血", u.TryRemoveOneState_Name("流血"));
        Assert.Equal("", u.TryRemoveOneState_Type(Skill.StateType.昏迷));
    }

    [Fact]
    public void Tags_keep_their_first_value_and_lookups_count_by_sign()
    {
        var st = new Skill.Skill_Stat();
        // The second value for 甲 is ignored and the 0 for 乙 is not stored, so a tag that is
        // present has a value other than zero.
        one_hero_prefab.AddFuJiaMsgForState(st, "甲", 3);
        one_hero_prefab.AddFuJiaMsgForState(st, "甲", 9);
        one_hero_prefab.AddFuJiaMsgForState(st, "乙", 0);
        Assert.Equal(new Dictionary<string, float> { ["甲"] = 3 }, st.SFuJiaMsgList);

        var (_, u) = One();
        u.AddState_Other("印记", 10, 0, 0, "", 3, "", null);
        Dot(u, "流血", -5);
        Dot(u, "回春", 5, "自然");
        u.AddState(Skill.StateType.其它, "敌方", "零", 10, 0, "物", 0, "", "", null, false);
        Assert.Equal(1, u.GetStateCountByType(Skill.StateType.生命流失, 1));
        Assert.Equal(1, u.GetStateCountByType(Skill.StateType.生命流失, 2));
        Assert.Equal(2, u.GetStateCountByType(Skill.StateType.其它, 2)); // value 0 counts
        Assert.Equal(1, u.GetJianYiStateCount());
        // The tag is attached to a state found by name, and the lookup then finds it by tag alone,
        // without being told the state.
        u.TryAddOneFuJiaMsgForState("印记", "丙", 4);
        Assert.Equal(4f, u.GetStateFuJiaValueByFuJiaMsg("丙"));
    }

    [Fact]
    public void Lowering_a_missing_counter_leaves_it_missing()
    {
        var (_, u) = One();
        // The flag decides whether a counter may drop below zero, but with either setting a
        // missing key is not created.
        u.JianData("无", 3, true);
        u.JianData("无", 3, false);
        Assert.False(u.dic_data.ContainsKey("无"));
        u.AddData("有", 2);
        u.JianData("有", 3, true);
        // 2 - 3 = -1 is kept because the flag is true. The next call passes false, and the counter
        // is removed instead of being stored below zero.
        Assert.Equal(-1, u.GetData("有"));
        u.JianData("有", 1, false);
        Assert.False(u.dic_data.ContainsKey("有"));
    }

    [Fact]
    public void The_applier_tags_its_states_from_its_passives()
    {
        var (h, u) = One();
        var caster = Add(h, 2, "我", 1, 1, guaiWuType: 0);
        Passive(caster, "无限苦难", 1);
        Passive(caster, "毒液滋养", 40);
        // The tags are copied from the applier when the state is added, so its passives must be
        // set before this call.
        Assert.True(Dot(u, "中毒", -10, "自然", from: 2, tags: true));
        var tags = u.TryGetStateObjByName("中毒", "").SFuJiaMsgList;
        Assert.Equal(1f, tags["无限苦难"]);
        Assert.Equal(40f, tags["毒液滋养"]);
        // The caster lacks this passive, so the state gets no tag for it.
        Assert.False(tags.ContainsKey("寄生蛛卵"));
        // The caster must be below full health for the drain to show.
        caster.currFireModel.HXue_curr = 500;
        u.DoStateJieSuan();
        Assert.Equal(504, caster.currFireModel.HXue_curr); // the drain follows the state's value: 10 × 40 %
    }

    [Fact]
    public void A_second_seed_of_corruption_bursts_every_shadow_damage_over_time()
    {
        var (h, u) = One();
        var caster = Add(h, 2, "我", 1, 1, guaiWuType: 6);
        Passive(caster, "腐化之种", 50);
        // One shadow state alone does not set off the burst: it stays, and health is untouched.
        Assert.True(Dot(u, "腐蚀", -10, "暗", 10, 2, true));
        Assert.Equal(1, u.GetStateCountByName("腐蚀"));
        Assert.Equal(1000, u.currFireModel.HXue_curr);
        Assert.True(Dot(u, "腐蚀术", -20, "暗", 10, 2, true));
        Assert.Equal(0, u.GetStateCountByName("腐蚀"));
        // the older one had 10 × 10 × 0.5 and the new one 20 × 10 × 0.5 left: 150 × 50 % at once
        Assert.Equal(925, u.currFireModel.HXue_curr);
        Assert.Contains(h.Main.list_fireLog, l => l.Contains("状态联动") && l.Contains("因触发腐化之种"));
    }

    [Fact]
    public void A_third_cold_shatters_all_of_them_and_a_quiet_linkage_writes_nothing()
    {
        var (h, u) = One();
        var caster = Add(h, 2, "我", 1, 1, guaiWuType: 6);
        int n = 0;
        bool Cold() => u.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 10, -10, "冰", 2, "霜" + n++, "", null, true); // origins differ, so none replaces another
        Assert.True(Cold());
        Assert.DoesNotContain(h.Main.list_fireLog, l => l.Contains("状态联动"));
        // Given only after the first cold has landed. That earlier cold still counts, so the burst
        // comes with the third cold in all, not with the third since the passive.
        Passive(caster, "霜寒爆裂", 100);
        Assert.True(Cold());
        Assert.Equal(2, u.GetStateCountByStateType(Skill.StateType.寒冷));
        Assert.True(Cold());
        // The third cold goes with the two before it, so the unit ends with none.
        Assert.Equal(0, u.GetStateCountByStateType(Skill.StateType.寒冷));
        Assert.True(caster.CheckNeiZhiCD("霜寒爆裂"));
    }

    /// <summary>
    /// The base is level × ratio plus 2 per bloodline point, signed like the ratio. The caps come
    /// first: 100 × -4 is held at -300 and only then multiplied by 1.8. The unit kind scales damage
    /// but not resistance, so in the first row 7 becomes 8 for one and stays 7 for the other.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0.5f, 1, 8, 7)]      // 5 + 2 × 1 = 7; kind 1 × 1.2 = 8.4, truncated
    [InlineData(10, 1, -0.5f, 0, -7, -7)]   // a negative ratio takes the bloodline off
    [InlineData(100, 10, 3f, 0, 150, 100)]  // capped at 150 and at 100
    [InlineData(100, 0, -4f, 5, -540, -50)] // −300 × 1.8 for kind 5; −50 at most
    public void Skill_state_values_follow_level_and_bloodline(int level, int xueMai, float ratio, int kind, int shangHai, int kangXing)
    {
        var (_, u) = One(guaiWuType: kind);
        u.currFireModel.HObj.HLevel = level;
        u.currFireModel.HObj.HXueMai = xueMai;
        Assert.Equal(shangHai, u.GetStateValByShangHai(ratio));
        Assert.Equal(kangXing, u.GetStateValByKangXing(ratio));
    }
}
