/*
 * Checks how passives, states and linked units change a blow before it reaches a unit's health,
 * and what the blow leaves in statistics and log. One builds the battle with the unit under test
 * as id 1, and Add places further units in the same battle. Links between them rest on ids: a
 * summon, totem or pet names its master in HFromHeroId, so the ids given to Add must agree with
 * it. The tests then call AddXue and read the health of everyone who may have shared the damage.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The health change's sharing, absorbing and refusing passives, its statistics and its fight-log lines.</summary>
[Collection(ClientDatabase.Name)]
public class HealthSharingTests
{
    /// <summary>
    /// Returns the battle along with the unit, because partners, summons and foes must join the
    /// same one.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab U) One(int xue = 1000, int guaiWuType = 6, string side = "我")
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", xue, xingWei: "跟随", guaiWuType: guaiWuType), side, 8, 4);
        return (h, u);
    }

    private static one_hero_prefab Add(BattleHarness h, long id, string side, int row, int col, int xue = 1000, int guaiWuType = 6) =>
        h.Add(BattleHarness.Hero(id, "单位" + id, xue, xingWei: "跟随", guaiWuType: guaiWuType), side, row, col);

    /// <summary>
    /// Half of 1000 is 500, which lands; 501 is voided. The same blow repeated at once lands with
    /// an empty note, since the passive has just been used.
    /// </summary>
    [Theory]
    [InlineData(-500, false)] // exactly half is not voided
    [InlineData(-501, true)]
    public void Steadfast_voids_a_blow_of_more_than_half_once_in_thirty_seconds(int hit, bool voided)
    {
        var (_, u) = One();
        u.val_WenGu = 1;
        var r = u.AddXue(hit, "物", "", "", false, 0, 0, 0);
        Assert.Equal(voided ? "{稳固}" : "", r.LogStr);
        Assert.Equal(voided ? 1000 : 500, u.currFireModel.HXue_curr);
        if (!voided) return;
        Assert.Equal("", u.AddXue(hit, "物", "", "", false, 0, 0, 0).LogStr);
    }

    /// <summary>
    /// The shield can absorb 50. A hit of 10 goes through and leaves it in place; a hit of 30 is
    /// swallowed whole, uses the shield up and heals 30, taking health from 490 to 520.
    /// </summary>
    [Fact]
    public void An_earth_shield_ignores_a_scratch_and_swallows_a_blow_it_covers()
    {
        var (_, u) = One();
        u.currFireModel.HXue_curr = 500;
        u.AddState_Other("大地之盾", 10, 50, 1, "大地之盾", 1, "", null);
        u.AddXue(-10, "物", "", "", false, 0, 0, 0);
        Assert.Equal(490, u.currFireModel.HXue_curr);
        Assert.Equal(1, u.GetStateCountByName("大地之盾"));
        var r = u.AddXue(-30, "物", "", "", false, 0, 0, 0);
        Assert.Equal("{大地之盾}", r.LogStr);
        Assert.Equal(520, u.currFireModel.HXue_curr); // 3 % of 1000 healed
        Assert.Equal(0, u.GetStateCountByName("大地之盾"));
    }

    /// <summary>
    /// The shield's 50 becomes 100 through the extra entry, so 30 of the 130 get through. The
    /// shield's own heal of 30 evens that out, and health ends at 500 again.
    /// </summary>
    [Fact]
    public void An_earth_shield_too_small_takes_off_its_share_and_breaks()
    {
        var (_, u) = One();
        u.currFireModel.HXue_curr = 500;
        u.AddState_Other("大地之盾", 10, 50, 1, "大地之盾", 1, "", new Dictionary<string, float> { ["自然·大地之墙"] = 1 });
        u.AddXue(-130, "物", "", "", false, 0, 0, 0);
        Assert.Equal(500 + 30 - 30, u.currFireModel.HXue_curr); // the wall doubles the absorb to 100
    }

    /// <summary>
    /// The refusal starts an inner cooldown of 20 under the passive's name, read before any time
    /// passes. The physical hit of the same size is not refused.
    /// </summary>
    [Fact]
    public void Reactive_armour_refuses_a_heavy_spell_but_not_a_blade()
    {
        var (_, u) = One();
        u.currFireModel.FDicList_BeiDong["反应装甲"] = 10;
        Assert.Equal("{反应装甲}", u.AddXue(-200, "火", "", "", false, 0, 0, 0).LogStr);
        Assert.True(u.CheckNeiZhiCD("反应装甲"));
        Assert.Equal(20f, u.dict_NeiZhiCD["反应装甲"], 3);
        Assert.Equal("", u.AddXue(-200, "物", "", "", false, 0, 0, 0).LogStr);
    }

    /// <summary>
    /// The immunity needs the value on the struck unit and the passive on a partner of its side. A
    /// partner at 300 of 1000 is exactly at thirty percent, which no longer protects, so the second
    /// hit takes 100.
    /// </summary>
    [Fact]
    public void A_bound_monster_is_immune_while_its_partner_stands_above_thirty_percent()
    {
        var (h, u) = One(guaiWuType: 1, side: "敌");
        u.val_ShengSiXiangYi = 1;
        var partner = Add(h, 2, "敌", 1, 1, guaiWuType: 1);
        partner.currFireModel.FDicList_BeiDong["生死相恋"] = 1;
        Assert.Equal("{免疫}", u.AddXue(-100, "物", "", "", false, 0, 0, 0).LogStr);
        partner.currFireModel.HXue_curr = 300;
        Assert.Equal("", u.AddXue(-100, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(900, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// A hit of 100 is a tenth of the maximum and goes whole to the summon, which falls from 500 to
    /// 400. One of 99 stays with the unit. The summon counts through its sort "恶魔" and its master's
    /// id.
    /// </summary>
    [Fact]
    public void A_soul_link_passes_a_heavy_blow_to_a_demon_summon()
    {
        var (h, u) = One();
        u.val_LingHunLianJie = 1;
        var imp = Add(h, 2, "我", 1, 1, xue: 500, guaiWuType: 0);
        imp.currFireModel.HObj.HSort = "恶魔";
        imp.currFireModel.HFromHeroId = 1;
        Assert.Equal("{灵魂连接}", u.AddXue(-100, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(1000, u.currFireModel.HXue_curr);
        Assert.Equal(400, imp.currFireModel.HXue_curr);
        Assert.Equal("", u.AddXue(-99, "物", "", "", false, 0, 0, 0).LogStr); // below a tenth of the maximum it is not passed
    }

    /// <summary>
    /// The totem stands beside the struck unit while its master is far off. The master's 30 is a
    /// percent: of 200 damage he takes 60 and the unit 140.
    /// </summary>
    [Fact]
    public void A_totems_master_with_the_nature_link_takes_a_share()
    {
        var (h, u) = One();
        var shaman = Add(h, 2, "我", 1, 1);
        shaman.val_LingHunLianJie_ZiRan = 30;
        var totem = Add(h, 3, "我", 8, 5, xue: 50, guaiWuType: 0);
        totem.currFireModel.HObj.HName_model = "石爪图腾";
        totem.currFireModel.HFromHeroId = 2;
        u.AddXue(-200, "物", "", "", false, 0, 0, 0);
        Assert.Equal(860, u.currFireModel.HXue_curr);
        Assert.Equal(940, shaman.currFireModel.HXue_curr);
    }

    /// <summary>
    /// The passive belongs to the master, but the blow is struck at the pet: its 100 damage splits
    /// into 50 for each.
    /// </summary>
    [Fact]
    public void A_pets_master_with_the_reliable_partner_takes_half_of_a_heavy_blow()
    {
        var (h, hunter) = One();
        hunter.currFireModel.FDicList_BeiDong["兽王·可靠伙伴"] = 1;
        var pet = Add(h, 2, "我", 8, 5, xue: 500, guaiWuType: -1);
        pet.currFireModel.HFromHeroId = 1;
        pet.AddXue(-100, "物", "", "", false, 0, 0, 0);
        Assert.Equal(450, pet.currFireModel.HXue_curr);
        Assert.Equal(950, hunter.currFireModel.HXue_curr);
    }

    /// <summary>
    /// The blow has to use up all 120 shield to set this off. The priest starts without mana, so
    /// the 50 read at the end is the gain: 5 percent of the maximum of 1000.
    /// </summary>
    [Fact]
    public void A_broken_shield_gives_disciplined_allies_mana()
    {
        var (h, u) = One();
        var priest = Add(h, 2, "我", 8, 5);
        priest.currFireModel.HObj.HZhiYe = "牧师";
        priest.currFireModel.HObj.HShuXingObj.HLan = 1000;
        priest.currFireModel.HLan_curr = 0;
        priest.currFireModel.FDicList_BeiDong["戒律·护盾戒律"] = 5;
        u.AddDun(120, "", false, 0);
        var r = u.AddXue(-200, "物", "", "", false, 0, 0, 0);
        Assert.Equal("[盾吸收<color=#5B4B00>120</color>,实际<color=#5B4B00>80</color>]", r.LogStr);
        Assert.Equal(50, priest.currFireModel.HLan_curr);
    }

    /// <summary>
    /// The sixth argument of AddXue names the unit that deals the damage. Only the blow by unit 1
    /// enters the statistics, as -70 in the list and as a positive 70 in the totals under its id;
    /// the foe's 30 shows up in the fight log.
    /// </summary>
    [Fact]
    public void A_player_units_damage_feeds_the_statistics_and_the_fight_log()
    {
        var (h, u) = One();
        var foe = Add(h, 2, "敌", 1, 1, guaiWuType: 1);
        foe.AddXue(-70, "物", "普攻", "", false, 1, 0, 0);
        u.AddXue(-30, "物", "普攻", "", false, 2, 0, 0);
        var log = h.Main.currTanSuoObj.TFireLogObj;
        Assert.Equal(-70, Assert.Single(log.FShangHaiTongJiList).SShangHaiValue);
        Assert.Equal(70, log.FShangHaiTongJiDicTot[1]);
        Assert.Contains(h.Main.list_fireLog, l => l.Contains("受到了 <color=red>30</color> 点伤害"));
    }
}
