/*
 * Calls the damage and reduction formulas directly on two opposing units, without running a fight.
 * Pair places attacker and target in one column, and Give hands a passive to either of them.
 * JiSuanShangHai_base is fed a base of 100, so its result reads as a percentage: 120 means a bonus
 * of 20 %. GetJianShangValue returns the reduction itself in percentage points.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class PassiveDamageTests
{
    /// <summary>
    /// The attacker stands in row 8, so the target's row sets the distance: row 7 is next to it and
    /// row 4 is four cells away.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T) Pair(int row = 7)
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "甲", 1000, guaiWuType: 6), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, guaiWuType: 6), "敌", row, 4);
        return (h, a, t);
    }

    /// <summary>
    /// Passives go into a list, so one name can be given twice and both entries remain.
    /// </summary>
    private static void Give(one_hero_prefab u, string name, float value) =>
        u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = value });

    /// <summary>
    /// 葬爱 at 20 turns 100 into 120, while 邪能·胆怯 at 20 lowers it to 80. A passive whose condition is
    /// not met leaves 100.
    /// </summary>
    [Theory]
    [InlineData("葬爱", 20f, 120)]
    [InlineData("邪能·胆怯", 20f, 80)]
    [InlineData("恐怖战刃", 30f, 130)] // a weapon hit
    [InlineData("亡灵杀手", 50f, 100)] // the target is no undead
    public void Attacker_passives_raise_the_bonus(string passive, float value, int expected)
    {
        var (_, a, t) = Pair();
        Give(a, passive, value);
        Assert.Equal(expected, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    [Fact]
    public void Two_entries_of_one_passive_both_apply()
    {
        var (_, a, t) = Pair();
        Give(a, "葬爱", 20);
        Give(a, "葬爱", 20);
        // The two bonuses are added before they are applied: 100 × (1 + 0.20 + 0.20) is 140, where
        // multiplying them one after the other would give 144.
        Assert.Equal(140, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    [Fact]
    public void Accumulated_advantage_of_twelve_adds_24_and_leaves_two()
    {
        var (_, a, t) = Pair();
        Give(a, "武器·积累优势", 1);
        a.dic_data["武器·积累优势"] = 12;
        // The calculation changes state: it lowers the stored 12 to 2. A second call for the same
        // hit would start from 2 and give another result.
        Assert.Equal(124, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
        Assert.Equal(2, a.GetData("武器·积累优势"));
    }

    [Theory]
    [InlineData(4, 45f)] // dust field at distance 4
    [InlineData(1, 0f)]
    public void Dust_field_reduces_by_distance(int distance, float reduction)
    {
        var (_, a, t) = Pair(8 - distance);
        Give(t, "灰尘力场", 1);
        Assert.Equal(reduction, a.GetJianShangValue(a, t, "物", true));
    }

    [Fact]
    public void Willpower_after_25_counted_hits_gives_10()
    {
        var (_, a, t) = Pair();
        Give(t, "意志之力", 1);
        // The attacker keeps the hit count under the target's id, though the passive that reads it
        // belongs to the target.
        a.dic_gongjiCount[t.HeroId] = 25;
        Assert.Equal(10f, a.GetJianShangValue(a, t, "物", true));
    }

    [Fact]
    public void Void_evasion_adds_to_the_reduction()
    {
        var (_, a, t) = Pair();
        Give(t, "虚空避祸", 30);
        Assert.Equal(70, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    /// <summary>
    /// The last three rows depend on who else is on the field. Pair adds nobody, so the lone wolf
    /// and the strongest-nearby rows get their 25, and the hound row has nothing to count.
    /// </summary>
    [Theory]
    [InlineData("人型杀手", "人类", 125)]
    [InlineData("人型杀手", "野兽", 100)]
    [InlineData("射击·独狼", "人类", 125)] // no pet on the field
    [InlineData("强者为尊", "人类", 125)] // nobody next to the attacker is stronger
    [InlineData("驯犬之力", "人类", 100)] // no wolves or hounds on the side
    public void Rows_on_race_pets_and_neighbours(string passive, string targetRace, int expected)
    {
        var (_, a, t) = Pair();
        t.currFireModel.HObj.HSort = targetRace;
        Give(a, passive, 25);
        Assert.Equal(expected, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    [Fact]
    public void A_hound_master_grows_with_each_hound_of_the_side()
    {
        var (h, a, t) = Pair();
        Give(a, "驯犬之力", 5);
        for (int i = 0; i < 2; i++)
        {
            var dog = h.Add(BattleHarness.Hero(10 + i, "犬" + i, 100, guaiWuType: 6), "我", 9, 3 + i);
            // The model name makes the unit a hound, not its display name. Two hounds at 5 each
            // give 110.
            dog.currFireModel.HObj.HName_model = "猎犬";
        }
        Assert.Equal(110, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    [Fact]
    public void A_touch_of_chaos_counts_controlled_enemies_nearby_for_shadow()
    {
        var (_, a, t) = Pair();
        Give(a, "暗影·混乱之触", 50);
        // The shadow result is measured before the stun and used as the baseline, so the test
        // needs no fixed number for it.
        int calm = a.JiSuanShangHai_base(t, 100, "暗", null, true, 1);
        t.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 5, 0, "物", 1, "", "", null, false);
        Assert.True(a.JiSuanShangHai_base(t, 100, "暗", null, true, 1) > calm);
        Assert.Equal(100, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1)); // only shadow damage gains
    }
}
