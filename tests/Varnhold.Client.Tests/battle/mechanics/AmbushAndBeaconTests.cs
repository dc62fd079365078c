/*
 * Checks the ambush chance as a pure calculation, then the search for nearby camps and the refusal
 * to ambush inside a level on a live MechanicsFight. The formula test calls the static
 * GetQiangXingFireGaiLv without a board, while the other tests place units and read their state
 * back.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class AmbushAndBeaconTests
{
    /// <summary>
    /// The base is the level difference × 6 plus 20, so 12 against 10 gives 32. Danger 2 raises 80
    /// to 86 in the first row. The product with 0.8 is cut to a whole number, then held between 0
    /// and 50.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 2, false, false, 50)] // 86 × 0.8 = 68.8 → 68, capped at 50
    [InlineData(12, 10, 0, false, false, 25)] // 32 × 0.8 = 25.6 → 25
    [InlineData(12, 10, 0, true, false, 33)]  // the point's own cell adds 10 before the factor
    [InlineData(12, 10, 0, false, true, 32)]  // the main character takes no factor
    [InlineData(9, 30, 0, false, true, 0)]    // never below 0
    public void The_ambush_chance_follows_level_difference_and_danger(int a, int level, int nanDu, bool same, bool zhuJue, int expected) =>
        Assert.Equal(expected, one_hero_prefab.GetQiangXingFireGaiLv(a, level, nanDu, same, zhuJue));

    [Fact]
    public void No_ambush_in_a_level_or_for_a_unit_above_the_regions_level()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "斥候", "我", 5, 4);
        // The camp sits one column beside the unit at (5, 4), so radius 1 finds it and radius 0
        // searches the unit's own cell alone.
        f.Main.dic_other_list[900] = new Map.QuYuMuBiao { Id = 900, MType = "聚集点", MRowNum = 5, MColNum = 5, MNanDu = 3 };
        Assert.Single(u.GetJuJiDianListForZhouWei(1));
        Assert.Empty(u.GetJuJiDianListForZhouWei(0));
        Assert.False(u.CheckQiangXingFire()); // the harness stands in a level
        Assert.False(SessionState.Instance.isYuGuai_curr);
    }

    /// <summary>
    /// The priest's share of 20 plus the beacon's 30 makes half of a 200 heal, which lifts a from
    /// 500 to 600. The healed target itself gets no share, so the first call returns an empty text
    /// although it marks a.
    /// </summary>
    [Fact]
    public void A_beacon_heals_every_other_marked_ally_by_its_share_of_the_heal()
    {
        using var f = new MechanicsFight();
        var priest = f.Add(1, "牧师", "我", 9, 4);
        var a = f.Add(2, "战士", "我", 8, 4, 1000);
        var b = f.Add(3, "法师", "我", 8, 5, 1000);
        a.currFireModel.HXue_curr = 500;
        priest.currFireModel.FDicList_BeiDong["圣光·强化道标"] = 20;
        var skill = new Skill.Skill_ZhuDong { SName = "圣光术", SSort = "治疗" };
        Assert.Equal("", priest.AddShengShengDaoBiao(a, 200, skill)); // nobody else carries a beacon yet
        string text = priest.AddShengShengDaoBiao(b, 200, skill);
        Assert.StartsWith("，因神圣道标为", text);
        Assert.Equal(600, a.currFireModel.HXue_curr); // (20 + 30) × 200 / 100
        Assert.Equal(1, b.GetStateCountByName("神圣道标"));
    }
}
