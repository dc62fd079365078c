using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class PassiveDamageTests
{
    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T) Pair(int row = 7)
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "甲", 1000, guaiWuType: 6), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, guaiWuType: 6), "敌", row, 4);
        return (h, a, t);
    }

    private static void Give(one_hero_prefab u, string name, float value) =>
        u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = value });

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
        Assert.Equal(140, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    [Fact]
    public void Accumulated_advantage_of_twelve_adds_24_and_leaves_two()
    {
        var (_, a, t) = Pair();
        Give(a, "武器·积累优势", 1);
        a.dic_data["武器·积累优势"] = 12;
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
}
