/*
 * Sends hits of raw 100 through JiSuanShangHai_base and checks what one passive, state or stored
 * value makes of them. Pair sets two units side by side on opposite sides, a test changes a field
 * of one of them, and Hit returns the damage as a number. Since the base is 100, a result of 120
 * reads directly as 20 % more. Values kept on the units carry over from one Hit to the next, so
 * the order of hits within a test matters.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The damage chain's rows for states, summoners, flat extras and finishing rules, on holy damage (no defence).</summary>
[Collection(ClientDatabase.Name)]
public class DamageChainRowTests
{
    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T) Pair()
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "甲", 1000, guaiWuType: 6), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, guaiWuType: 6), "敌", 7, 4);
        return (h, a, t);
    }

    /// <summary>
    /// Holy is the default type because no defence cuts it; the last argument is the target count,
    /// and 1 leaves bonuses unshrunk.
    /// </summary>
    private static int Hit(one_hero_prefab a, one_hero_prefab t, int raw = 100, string type = "神圣", Skill.Skill_ZhuDong skill = null) =>
        a.JiSuanShangHai_base(t, raw, type, skill, true, 1);

    [Theory]
    [InlineData("变羊术·脆弱", 20, 120)]
    [InlineData("猎人印记", 10, 110)]
    [InlineData("生命抽取·坚韧", 30, 70)]
    public void Named_states_of_the_target_raise_or_lower_a_hit_by_their_value(string state, float value, int expected)
    {
        var (_, a, t) = Pair();
        t.AddState_Other(state, 10, value, 1, "", 1, "", null);
        Assert.Equal(expected, Hit(a, t));
    }

    [Fact]
    public void Tagged_states_count_their_tag_and_frost_bolt_its_chill_bonus()
    {
        var (_, a, t) = Pair();
        t.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "暗", 1, "", "", new Dictionary<string, float> { ["恐惧·颤栗"] = 25 }, true);
        Assert.Equal(125, Hit(a, t));
        // The fear from above stays on the target, so the shares add up: 100 + 25 + 15 = 140.
        // Multiplied, they would give about 144.
        t.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 5, -10, "冰", 1, "", "", null, false);
        var bolt = new Skill.Skill_ZhuDong { SName = "寒冰箭", SSort = "伤害", SBeiDongDicList_ZengQiang = new() { ["寒冰箭·刺骨"] = 15 } };
        Assert.Equal(140, Hit(a, t, skill: bolt));
    }

    [Fact]
    public void A_demon_grows_with_its_wounded_masters_heart_demon_passive()
    {
        var (h, master, t) = Pair();
        master.currFireModel.FDicList_BeiDong["恶魔·心魔滋生"] = 2;
        master.currFireModel.HXue_curr = 500; // 50 %: + 2 × 50 / 10 = 10 %
        var imp = h.Add(BattleHarness.Hero(3, "小鬼", 100, guaiWuType: 6), "我", 8, 5);
        imp.currFireModel.HObj.HSort = "恶魔";
        // The link to the master is this id, which matches the hero built with id 1 in Pair; the
        // bonus is read from that unit's passive and wounds.
        imp.currFireModel.HFromHeroId = 1;
        Assert.Equal(110, Hit(imp, t));
    }

    [Fact]
    public void An_ambush_adds_a_share_of_the_targets_health_only_on_the_first_hit()
    {
        var (_, a, t) = Pair();
        a.currFireModel.FDicList_BeiDong["敏锐·伏击"] = 5; // 5 % of 1000
        Assert.Equal(150, Hit(a, t));
        // A count of 1 for this target marks it as already hit, so the 50 extra falls away.
        a.dic_gongjiCount[t.HeroId] = 1;
        Assert.Equal(100, Hit(a, t));
    }

    [Fact]
    public void A_one_shot_store_is_spent_by_the_next_hit()
    {
        var (_, a, t) = Pair();
        a.val_monengfanzhuan = 30;
        Assert.Equal(130, Hit(a, t));
        // The store must be empty after one hit, or the next would also deal 130.
        Assert.Equal(0, a.val_monengfanzhuan);
        Assert.Equal(100, Hit(a, t));
    }

    [Fact]
    public void Destruction_strike_doubles_a_single_target_skill_after_the_extras()
    {
        var (_, a, t) = Pair();
        a.val_huimiezhongji = 100;
        a.val_monengfanzhuan = 10;
        var strike = new Skill.Skill_ZhuDong { SName = "重击", SSort = "伤害", SMuBiaoCount_max = 1 };
        // (100 + 10) × 2 = 220; doubling before the extra would give 210.
        Assert.Equal(220, Hit(a, t, skill: strike));
    }

    [Fact]
    public void Nature_absorption_turns_part_of_a_nature_hit_into_the_targets_shield()
    {
        var (_, a, t) = Pair();
        // The full nature hit is measured rather than assumed, since only holy is known to meet no
        // defence here. Were it 100, the shield would gain 30 and 70 would be dealt; the remainder
        // is taken by subtraction, so the two parts sum to the full hit.
        int full = Hit(a, t, type: "自然");
        t.val_ziranxishou = 30;
        int dealt = Hit(a, t, type: "自然");
        Assert.Equal(full * 30 / 100, t.currFireModel.HDun_curr);
        Assert.Equal(full - full * 30 / 100, dealt);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: at distance 1 a roll of 15 still works and 16
    /// fails, at distance 3 the limit has dropped to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 15, true)]
    [InlineData(1, 16, false)]
    [InlineData(3, 5, true)]
    [InlineData(3, 6, false)]
    public void An_interference_field_turns_close_hits_into_one_by_distance(int distance, int roll, bool one)
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "甲", 1000, guaiWuType: 6), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, guaiWuType: 6), "敌", 8 - distance, 4);
        t.val_ganraolichang = 1;
        // The same roll is queued three times, so the outcome does not hang on which of those
        // draws the field uses. The source is static and must be put back to null, even when the
        // assertion fails.
        MyTool.Random = new ScriptedRandomSource(roll, roll, roll);
        try { Assert.Equal(one ? 1 : 100, Hit(a, t)); }
        finally { MyTool.Random = null; }
    }
}
