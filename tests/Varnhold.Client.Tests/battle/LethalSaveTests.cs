/*
 * Strikes a unit with blows far above its health and checks which effect steps in before it dies.
 * Unit builds a new harness holding one hero of side 我 at (8,4), and a test then arms one effect
 * through a state, an entry in FDicList_BeiDong or a field. AddXue with a negative amount deals
 * the blow, and its result tells the outcome: LogStr names the effect and IsSiWang reports death.
 * Where a test strikes twice, the second blow shows that the save was spent or is cooling down.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class LethalSaveTests
{
    /// <summary>
    /// The harness comes back with the unit because some tests place helpers near (8,4) or change
    /// the state of h.Main.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab U) Unit(int xue = 100)
    {
        var h = new BattleHarness();
        return (h, h.Add(BattleHarness.Hero(1, "甲", xue, guaiWuType: 6), "我", 8, 4));
    }

    [Fact]
    public void An_undying_state_leaves_exactly_one_health()
    {
        var (_, u) = Unit();
        u.AddState(Skill.StateType.不灭, "自身", "不灭", 4, 0, "物", 1, "", "", null, true);
        // 100 health less 500 would be far below zero; the state stops the fall at 1 instead of
        // voiding the blow.
        var r = u.AddXue(-500, "物", "普攻", "", true, 0, 0, 0);
        Assert.False(r.IsSiWang);
        Assert.Equal(1, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_blessing_is_spent_to_void_one_lethal_hit()
    {
        var (_, u) = Unit();
        u.AddState(Skill.StateType.神佑, "己方", "神佑", 30, 1, "神圣", 1, "", "", null, true);
        Assert.Equal("{神佑}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void Petrify_saves_once_per_cooldown()
    {
        var (_, u) = Unit();
        u.currFireModel.FDicList_BeiDong["石化"] = 1;
        // No time passes between the two blows, so the second one lands inside the cooldown and
        // kills.
        Assert.Equal("{石化}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void A_guardian_nearby_takes_the_lethal_hit_less_its_share()
    {
        var (h, u) = Unit();
        var guard = h.Add(BattleHarness.Hero(2, "盾卫", 1000, guaiWuType: 6), "我", 8, 5);
        // The share is a percentage taken off the blow: 500 less 40 % is 300, which brings the
        // guardian from 1000 to 700 while the target keeps its 100.
        guard.currFireModel.FDicList_BeiDong["防护·援护"] = 40;
        Assert.Equal("{援护}", u.AddXue(-500, "物", "普攻", "", true, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.Equal(700, guard.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_druid_raises_a_fallen_ally_once_per_exploration()
    {
        var (h, u) = Unit();
        var druid = BattleHarness.Hero(2, "德鲁伊", 100, guaiWuType: 6);
        druid.HZhiYe = "德鲁伊";
        h.Add(druid, "我", 10, 4);
        // An empty set lets the first raise through. The same set stays in place for the second
        // blow, which kills.
        h.Main.currTanSuoObj.list_usezhanfu = new HashSet<long>();
        Assert.Equal("{战复}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void Low_health_grants_the_earth_shield_once()
    {
        var (_, u) = Unit();
        u.currFireModel.FDicList_BeiDong["地母庇护"] = 25;
        u.AddXue(-60, "物", "", "", false, 0, 0, 0);
        Assert.Equal(0, u.currFireModel.HDun_curr); // 40 % left
        u.AddXue(-15, "物", "", "", false, 0, 0, 0);
        Assert.Equal(25, u.currFireModel.HDun_curr);
    }

    [Fact]
    public void After_the_fight_a_players_own_unit_cannot_fall()
    {
        var (h, u) = Unit();
        h.Main.isEndFire = true;
        var r = u.AddXue(-500, "物", "", "", false, 0, 0, 0);
        Assert.Equal("{战斗已结束}", r.LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_shattered_demon_shields_its_master_and_vanishes()
    {
        var (h, u) = Unit();
        u.currFireModel.FDicList_BeiDong["恶魔·灵魂碎裂"] = 50;
        var imp = h.Add(BattleHarness.Hero(2, "小鬼", 80, guaiWuType: 0), "我", 8, 5);
        // The imp counts through its sort 恶魔 and through HFromHeroId, which holds the id of the
        // unit it serves. The shield is 50 % of the imp's 80 health, so 40.
        imp.currFireModel.HObj.HSort = "恶魔";
        imp.currFireModel.HFromHeroId = 1;
        Assert.Equal("{灵魂碎裂}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(40, u.currFireModel.HDun_curr);
        Assert.False(h.Main.CheckOneClassIsActive(imp));
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang); // the cooldown runs now
    }

    [Fact]
    public void An_arcane_blink_carries_the_unit_far_away_once()
    {
        var (h, u) = Unit();
        h.Add(BattleHarness.Hero(2, "怪", 100), "敌", 7, 4);
        u.currFireModel.FDicList_BeiDong["奥术·闪现"] = 1;
        Assert.Equal("{闪现}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        // CheckNeiZhiCD returns true while the named cooldown is running, so this shows the blink
        // has started it.
        Assert.True(u.CheckNeiZhiCD("奥术·闪现"));
        Assert.Equal(100, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_flame_guardian_tally_keeps_its_remainder()
    {
        // With 1000 health neither blow of 100 is lethal, so only the tally is at work.
        var (_, u) = Unit(1000);
        u.val_LieYanShouHu = 1;
        u.AddXue(-100, "物", "", "", false, 0, 0, 0);
        Assert.Equal(100, u.dic_leijishoushanghai["烈焰守护"]);
        u.AddXue(-100, "物", "", "", false, 0, 0, 0); // 200 of 150 reached: 50 left
        Assert.Equal(50, u.dic_leijishoushanghai["烈焰守护"]);
        Assert.True(u.CheckNeiZhiCD("烈焰守护"));
    }
}
