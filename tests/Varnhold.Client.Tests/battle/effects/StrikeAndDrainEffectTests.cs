/*
 * Checks the amounts dealt, drained or healed by effects whose handlers are called directly,
 * without waiting for a fight's schedule. Each test picks round stats so that the result can be
 * worked out by hand, and places other units at chosen distances from the owner, since reach and
 * side decide who is affected. Caps, truncation and the cases in which an effect must do nothing
 * are tested beside the plain sums. The one test that sets the static MyTool.Random clears it
 * again in a finally block.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The named scheduled strikes, drains and heals: their worked numbers and gates.</summary>
[Collection(ClientDatabase.Name)]
public class StrikeAndDrainEffectTests
{
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// The value is a percentage of maximum health: 0.1 percent of 1000 is 1 and 0.5 percent is 5.
    /// Half of that is cut to a whole number, so 0.5 becomes 0 and 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.1f, 1, 0)]  // a heal of 1 gives the neighbours nothing
    [InlineData(1000, 0.5f, 5, 2)]  // a heal of 5 gives them 2 each
    public void Life_revival_shares_half_its_heal_with_neighbours_under_nourishment(int xue, float v, int own, int shared)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "树精", "我", 5, 4, xue);
        P(u, "生命复苏", v);
        P(u, "生命滋养", 1);
        var n = f.Add(2, "队友", "我", 6, 4, 1000);
        u.currFireModel.HXue_curr = 500;
        n.currFireModel.HXue_curr = 500;
        u.DoShengMingFuSu();
        Assert.Equal(500 + own, u.currFireModel.HXue_curr);
        Assert.Equal(500 + shared, n.currFireModel.HXue_curr);
    }

    [Theory]
    [InlineData("战士", "我", 10, 3)]
    [InlineData("法师", "我", 10, 6)]
    [InlineData("法师", "敌", 0, 0)]
    public void Pessimism_costs_health_and_resource_only_on_the_players_side(string job, string side, int hpLoss, int manaLoss)
    {
        using var f = new MechanicsFight();
        // The dungeon element stands at level 3, and the losses below grow with it.
        f.Main.currTanSuoObj.TDicList_FuBenYaoSu = new() { ["要素·悲观"] = 3 };
        var u = f.Add(1, "英雄", side, 5, 4, 1000);
        u.currFireModel.HObj.HZhiYe = job;
        f.Add(2, "敌", side == "我" ? "敌" : "我", 10, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HLan = 100;
        u.currFireModel.HLan_curr = 50;
        u.currFireModel.HNu_curr = 50;
        u.DoYaoSuBeiGuan();
        // The health loss in the rows is per level, so 10 becomes 30 here, while the resource loss
        // is already the total for the three levels: 3 rage for the warrior or 6 mana for the
        // mage.
        Assert.Equal(1000 - hpLoss * 3, u.currFireModel.HXue_curr);
        int left = job == "战士" ? u.currFireModel.HNu_curr : u.currFireModel.HLan_curr;
        Assert.Equal(50 - manaLoss, left);
    }

    [Fact]
    public void Mind_control_drains_only_confused_or_afraid_enemies_and_caps_the_drain()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "暗牧", "敌", 5, 4, 1000);
        P(u, "暗影·精神控制", 50);
        var afraid = f.Add(2, "甲", "我", 6, 4, 10000);
        afraid.currFireModel.HObj.HZhiYe = "法师";
        afraid.currFireModel.HObj.HShuXingObj.HLan = 1000;
        afraid.currFireModel.HLan_curr = 1000;
        // The state is put straight into the list, so the test does not depend on what AddState
        // would do with it.
        afraid.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.恐惧, StateName = "恐惧", StateSeconds_tot = 5, StateSeconds_curr = 5 });
        var dry = f.Add(3, "乙", "我", 4, 4, 10000);
        dry.currFireModel.HObj.HZhiYe = "法师";
        dry.currFireModel.HObj.HShuXingObj.HLan = 1000;
        // With only 10 mana left this mage pays in health, which has its own, higher cap.
        dry.currFireModel.HLan_curr = 10;
        dry.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.混乱, StateName = "混乱", StateSeconds_tot = 5, StateSeconds_curr = 5 });
        // This enemy is adjacent as well but has neither fear nor confusion, and so loses nothing.
        var calm = f.Add(4, "丙", "我", 5, 5, 10000);
        u.DoJingShenKongZhi();
        Assert.Equal(800, afraid.currFireModel.HLan_curr); // 500 capped at 200
        Assert.Equal(9600, dry.currFireModel.HXue_curr);   // no mana: 5000 capped at 400
        Assert.Equal(10000, calm.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_red_lotus_never_burns_its_owner_when_no_enemy_took_damage()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "火魔", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_huo = 100;
        P(u, "红莲业火", 50);
        // The first run has no enemy at all and must leave the owner at full health. Only after an
        // enemy has joined and been burnt does the owner pay too, so the order of the two runs
        // matters.
        u.DoHongLianYeHuo();
        Assert.Equal(1000, u.currFireModel.HXue_curr);
        var t = f.Add(2, "甲", "我", 6, 4, 1000);
        u.DoHongLianYeHuo();
        Assert.True(t.currFireModel.HXue_curr < 1000);
        Assert.True(u.currFireModel.HXue_curr < 1000);
    }

    [Fact]
    public void The_quake_strikes_by_distance_without_earth_spirits()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "巨人", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_wu = 100;
        P(u, "大地震颤", 10);
        var d1 = f.Add(2, "甲", "我", 6, 4, 1000);
        var d2 = f.Add(3, "乙", "我", 7, 4, 1000);
        var d3 = f.Add(4, "丙", "我", 8, 4, 1000);
        u.DoDaDiZhenChan();
        // The three enemies stand 1, 2 and 3 columns away and lose 60, 40 and 20, so each further
        // step takes 20 off the blow.
        Assert.Equal(940, d1.currFireModel.HXue_curr);
        Assert.Equal(960, d2.currFireModel.HXue_curr);
        Assert.Equal(980, d3.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_disease_passes_only_to_a_neighbour_without_it()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "犬", "我", 5, 4, 1000);
        var sick = new Skill.Skill_Stat
        {
            StateType = Skill.StateType.生命流失, StateName = "狂犬病", StateVal = -1, ShangHaiType = "物", StateSeconds_tot = 10, StateSeconds_curr = 10,
            SFuJiaMsgList = new Dictionary<string, float> { ["犬疫蔓延"] = 10 },
        };
        u.currFireModel.HList_stat.Add(sick);
        var n = f.Add(2, "队友", "我", 6, 4, 1000);
        // The neighbour already carries the disease under the same name, which is what must stop a
        // second copy.
        n.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "狂犬病", StateVal = -1, StateSeconds_tot = 10, StateSeconds_curr = 10 });
        MyTool.Random = new ScriptedRandomSource() { Fallback = new SystemRandomSource(1) };
        // Twenty runs give the disease many chances to pass. The owner loses 10 in each of them,
        // 200 in all, and the neighbour must still hold a single copy.
        try { for (int i = 0; i < 20; i++) u.DoQuanYiManYan(); }
        finally { MyTool.Random = null; }
        Assert.Equal(800, u.currFireModel.HXue_curr);
        Assert.Single(n.currFireModel.HList_stat, s => s.StateName == "狂犬病");
    }
}
