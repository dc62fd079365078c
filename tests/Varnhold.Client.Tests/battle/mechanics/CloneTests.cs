/*
 * Checks how a unit makes temporary copies of itself with DoFenShen and how a split unit divides
 * with TryDoFenLie. Clones belong to their maker, so the tests find them through
 * GetZhaoHuanWuList, while split pieces have no master and must be looked up by name in
 * dic_hero_list. The first tests inspect the copies right after the call. The last ones also run
 * the host, since blows and expiry need time to pass.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class CloneTests
{
    /// <summary>
    /// The health of 500 is deliberately different from the attack values, so a test can tell a
    /// scaled attack from health that is copied whole.
    /// </summary>
    private static one_hero_prefab Fighter(MechanicsFight f, long id = 1, int wu = 100, int row = 9)
    {
        var u = f.Add(id, "剑圣", "我", row, 4, 500);
        u.currFireModel.HObj.HShuXingObj.HGong_wu = wu;
        return u;
    }

    /// <summary>
    /// 125 × 30 / 100 is 37.5 and 135 × 30 / 100 is 40.5. Both are needed: rounding halves up would
    /// turn the second into 41, and cutting off would turn the first into 37.
    /// </summary>
    [Theory]
    [InlineData(125, 30, 38)] // 37.5 rounds to the even 38
    [InlineData(135, 30, 40)] // 40.5 rounds to the even 40
    [InlineData(100, 0, 0)]
    public void A_clone_keeps_its_share_of_attack_rounded_half_to_even(int wu, int share, int expected)
    {
        using var f = new MechanicsFight();
        var u = Fighter(f, wu: wu);
        u.DoFenShen(15, null, null, "", "", 1, share, false, false);
        var clone = Assert.Single(u.GetZhaoHuanWuList("", false));
        Assert.Equal(expected, clone.currFireModel.HObj.HShuXingObj.HGong_wu);
        Assert.Equal(500, clone.currFireModel.HObj.HShuXingObj.HXue); // health is not scaled
        // The clone gets the requested lifetime of 15 with none of it elapsed, and names its maker
        // as master. That link is what GetZhaoHuanWuList depends on to list it.
        Assert.Equal((15, 0, u.HeroId), (clone.currFireModel.HShiChang_cunhuo, clone.currFireModel.HShiChang_cunhuo_curr, clone.currFireModel.HFromHeroId));
        Assert.NotEqual(u.HeroId, clone.HeroId);
    }

    /// <summary>
    /// The first flag keeps talent passives and the second keeps equipment passives. The ordinary
    /// passive comes in each case, and the level 0 one is dropped whatever the flags say.
    /// </summary>
    [Theory]
    [InlineData(true, true, "天赋_力量,装备_坚韧,普通")]
    [InlineData(false, false, "普通")]
    [InlineData(true, false, "天赋_力量,普通")]
    public void Talent_and_equipment_passives_follow_the_flags_and_level_zero_passives_never_come(bool tianFu, bool zhuangBei, string kept)
    {
        using var f = new MechanicsFight();
        var u = Fighter(f);
        u.currFireModel.HObj.HSkillList_BeiDong =
        [
            new() { SName = "天赋_力量", SType = "天赋_攻击", SLevel = 1 }, new() { SName = "装备_坚韧", SType = "装备", SLevel = 1 },
            new() { SName = "普通", SType = "战斗", SLevel = 1 }, new() { SName = "零级", SType = "战斗", SLevel = 0 },
        ];
        u.DoFenShen(15, null, null, "残影", "", 1, 50, tianFu, zhuangBei);
        var clone = Assert.Single(u.GetZhaoHuanWuList("", false));
        Assert.Equal("残影", clone.currFireModel.HObj.HName);
        // The passive 狂暴 is left out of the comparison because it was not part of the list given
        // to the maker; the remaining names must also keep their order.
        Assert.Equal(kept.Split(','), clone.currFireModel.HObj.HSkillList_BeiDong.Select(p => p.SName).Where(n => n != "狂暴"));
    }

    /// <summary>
    /// Replacement depends on the requested count. One clone removes the earlier namesake and
    /// leaves 1, while three are added beside it and make 1 + 3 = 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1)] // a single clone replaces the same-named one
    [InlineData(3, 4)] // three clones replace nothing
    public void A_single_clone_replaces_a_summon_of_the_same_name(int count, int expected)
    {
        using var f = new MechanicsFight();
        var u = Fighter(f);
        f.Add(2, "木桩", "敌", 2, 8, 100000);
        u.DoFenShen(15, null, null, "复仇的幻影", "", 1, 50, false, false);
        var first = Assert.Single(u.GetZhaoHuanWuList("", false));
        u.DoFenShen(15, null, null, "复仇的幻影", "", count, 50, false, false);
        Assert.Equal(expected, u.GetZhaoHuanWuList("", false).Count);
        // Counting alone would not show which clone survived, so the earlier one must be dead
        // exactly when a single clone was asked for.
        Assert.Equal(count == 1, first.isSiWang);
    }

    /// <summary>
    /// The maker and its wolf remain the only 2 units. A count of 0 yields nothing, and a unit that
    /// has a master can neither clone nor split, which stops summons from multiplying.
    /// </summary>
    [Fact]
    public void Nothing_comes_of_a_zero_count_or_a_summon_that_clones()
    {
        using var f = new MechanicsFight();
        var u = Fighter(f);
        var s = f.Summon(u, 3, "狼", 8, 4);
        u.DoFenShen(15, null, null, "", "", 0, 50, false, false);
        s.DoFenShen(15, null, null, "", "", 2, 50, false, false);
        s.TryDoFenLie();
        Assert.Equal(2, f.Main.dic_hero_list.Count);
    }

    /// <summary>
    /// The clone must first show up as an actor in the fight log and only then die when its
    /// lifetime of 6 runs out. Its maker has to outlive it, so the expiry may not spread to the
    /// master.
    /// </summary>
    [Fact]
    public void A_clone_appears_fights_and_expires_with_its_time()
    {
        using var f = new MechanicsFight();
        var u = Fighter(f, wu: 50);
        u.currFireModel.HObj.HXingWei = "跟随";
        var foe = f.Add(2, "木桩", "敌", 5, 4, 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        u.DoFenShen(6, null, null, "幻影", "", 1, 100, false, false);
        var clone = Assert.Single(u.GetZhaoHuanWuList("", false));
        Assert.True(f.H.Host.RunUntil(() => f.Main.list_fireLog.Any(l => l.Contains("|幻影|")), 600));
        Assert.True(f.H.Host.RunUntil(() => clone.isSiWang, 600));
        Assert.False(u.isSiWang);
    }

    /// <summary>
    /// Each piece gets half of the 400 health, so 200, but keeps 400 as its reference in
    /// HXue_ChuShi. Master 0 and lifetime 0 mean that neither the slime's death nor the clock
    /// removes it.
    /// </summary>
    [Fact]
    public void A_split_unit_divides_into_two_half_health_pieces_that_fight_without_a_master()
    {
        using var f = new MechanicsFight();
        // the post stands within reach of every cell a piece can split onto, so the blows never hang on a random walk
        var foe = f.Add(2, "木桩", "我", 7, 4, 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        // a weapon that always hurts, so the pieces' blows show on the post within the wait
        var slime = f.H.Add(BattleHarness.Hero(1, "软泥怪", 400, guaiWuType: 1), "敌", 5, 4, BattleHarness.Melee(8, 12));
        slime.TryDoFenLie();
        var pieces = f.Main.dic_hero_list.Values.Where(x => x != slime && x.currFireModel.HObj.HName == "软泥怪").ToList();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, p =>
        {
            Assert.Equal(200, p.currFireModel.HObj.HShuXingObj.HXue);
            Assert.Equal((0L, 0, 400), (p.currFireModel.HFromHeroId, p.currFireModel.HShiChang_cunhuo, p.currFireModel.HXue_ChuShi));
        });
        Assert.Equal(400, slime.currFireModel.HXue_ChuShi);
        // Both refusals are checked by the total of 4 units: the post, the slime and its two
        // pieces.
        slime.TryDoFenLie(); // three of its name already stand on its side
        // The slime is still alive here, so the limit on namesakes applies to this piece as well
        // as its 200 health against the reference of 400.
        pieces[0].TryDoFenLie(); // a piece's maximum health is only half the reference
        Assert.Equal(4, f.Main.dic_hero_list.Count);
        f.Kill(slime);
        Assert.All(pieces, p => Assert.False(p.isSiWang)); // pieces stay after the unit's death
        Assert.True(f.H.Host.RunUntil(() => foe.currFireModel.HXue_curr < 100000, 600));
    }
}
