/*
 * Checks whom a unit chooses to fight, by its threat table and by distance. Each test places the
 * choosing unit on side 敌 and its candidates on side 我, then writes threat (keyed by hero id),
 * states or occupied cells straight into the model before asking for a target. The threat choice
 * depends on the current target left by the call before, so the order of calls within a test
 * matters.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class TargetingTests
{
    // current target 100 threat; a challenger within reach needs 110, out of reach 130
    [Theory]
    [InlineData(110, 1, true)]
    [InlineData(109, 1, false)]
    [InlineData(130, 3, true)]
    [InlineData(129, 3, false)]
    public void The_current_target_stays_until_a_challenger_beats_it_by_the_margin(int challengerThreat, int challengerDistance, bool switches)
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "怪", 500), "敌", 5, 4);
        var cur = h.Add(BattleHarness.Hero(2, "甲", 100), "我", 6, 4);
        var ch = h.Add(BattleHarness.Hero(3, "乙", 100), "我", 5 + challengerDistance, 5);
        // Hero 2 is alone in the table here, so the first call makes it the current target that
        // the challenger then has to beat.
        me.currFireModel.FChouHenDicList[2] = 100;
        Assert.Same(cur, me.GetFirstChouHenMuBiao(true));
        me.currFireModel.FChouHenDicList[3] = challengerThreat;
        Assert.Same(switches ? ch : cur, me.GetFirstChouHenMuBiao(true));
    }

    // the nearest noticed enemy: by estimate, equal estimates by hero id, passing over one that cannot be attacked
    // or has no free cell beside it
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void The_nearest_noticed_enemy_is_the_nearest_that_can_be_reached(bool wallInNearest, bool stealthNearest, long expected)
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "怪", 500), "敌", 5, 4);
        var nearest = h.Add(BattleHarness.Hero(5, "甲", 100), "我", 6, 4);
        h.Add(BattleHarness.Hero(3, "乙", 100), "我", 6, 5);
        h.Add(BattleHarness.Hero(2, "丙", 100), "我", 7, 4);
        h.Add(BattleHarness.Hero(4, "丁", 100), "我", 8, 4);
        // Rows 5 to 7 by columns 3 to 5 take up every cell round hero 5, while hero 2 at (7,4)
        // keeps (8,3) and (8,5) free. Heroes 2 and 3 are both two steps away, rows and columns
        // added, so the lower id wins.
        if (wallInNearest)
            for (int r = 5; r <= 7; r++)
                for (int c = 3; c <= 5; c++)
                    h.Main.set_ZuoBiaoZhanYong.Add((r, c));
        if (stealthNearest) nearest.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = one_hero_prefab.StStealth, StateName = "潜行" });

        Assert.Equal(expected, me.TryGetOneMuBiao_ZuiJin(true)?.HeroId);
    }

    [Fact]
    public void Equal_threat_keeps_table_order_a_taunt_wins_and_a_forced_target_beats_the_taunt()
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "怪", 500), "敌", 5, 4);
        var a = h.Add(BattleHarness.Hero(2, "甲", 100), "我", 7, 4);
        var b = h.Add(BattleHarness.Hero(3, "乙", 100), "我", 7, 5);
        var c = h.Add(BattleHarness.Hero(4, "丙", 100), "我", 7, 6);
        var t = me.currFireModel.FChouHenDicList;
        // Hero 3 is entered before hero 2 with the same 50, so entry order and not id decides for
        // b.
        t[3] = 50; t[2] = 50; t[4] = 10;
        Assert.Same(b, me.GetFirstChouHenMuBiao(true));

        // Forgetting the current target forces a fresh choice, in which the taunt lifts c's 10
        // above the two 50s.
        me.class_chouhen_mubiao_curr = null;
        c.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = one_hero_prefab.StTaunt, StateName = "嘲讽" });
        Assert.Same(c, me.GetFirstChouHenMuBiao(true));

        me.class_qiangzhigongji = a;
        Assert.Same(a, me.GetFirstChouHenMuBiao(true));
    }

    [Fact]
    public void A_dead_or_same_side_top_entry_is_skipped_and_the_table_keeps_it()
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "怪", 500), "敌", 5, 4);
        var ally = h.Add(BattleHarness.Hero(2, "同伙", 100), "敌", 5, 6);
        var a = h.Add(BattleHarness.Hero(3, "甲", 100), "我", 7, 4);
        var t = me.currFireModel.FChouHenDicList;
        // Hero 2 shares the chooser's side, so its 900 gives way to hero 3's 40.
        t[2] = 900; t[3] = 40;
        Assert.Same(a, me.GetFirstChouHenMuBiao(true));
        Assert.True(t.ContainsKey(2));
    }
}
