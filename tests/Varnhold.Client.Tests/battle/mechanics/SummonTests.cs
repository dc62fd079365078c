/*
 * Tests the life of summons made with DoZhaoHuan: how they appear, fight and expire, when a call
 * is refused or replaces an older summon, how an entry is drawn, and what the time label shows.
 * Each test builds a master with enough standing to summon, adds a unit on the other side and
 * reads the result through the returned unit or the master's summon list and count. DoZhaoHuan
 * returns null when it makes nothing, so a null is itself a checked result.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class SummonTests
{
    /// <summary>
    /// The wolf's chance is 100, so no test here depends on luck. Zero seconds makes a summon
    /// without a time limit.
    /// </summary>
    private static Skill.SKill_ZhaoHuan Wolves(int seconds) => new() { ZZhaoHuanStr = "狼_狼卫_100", ZShiChang_chixu = seconds };

    /// <summary>
    /// The side also picks the row, 3 for the enemy and 9 otherwise, so the master starts on its
    /// own half.
    /// </summary>
    private static one_hero_prefab Master(MechanicsFight f, string side = "我")
    {
        var m = f.Add(1, "猎人", side, side == "敌" ? 3 : 9, 4, 300);
        m.currFireModel.HObj.HPinJie = 2;
        m.currFireModel.HObj.HLingDaoLi = 15;
        return m;
    }

    [Fact]
    public void A_summoners_summons_appear_fight_and_expire()
    {
        using var f = new MechanicsFight();
        var master = Master(f);
        var foe = f.Add(2, "木桩", "敌", 7, 4, xue: 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        var s = master.DoZhaoHuan(Wolves(8), 1, null, 0, 0, true, false, false);
        Assert.NotNull(s);
        Assert.Equal(master.HeroId, s.currFireModel.HFromHeroId);
        Assert.Equal("狼卫", s.currFireModel.HObj.HName);
        Assert.Equal(master.currFireModel.HObj.HLevel, s.currFireModel.HObj.HLevel);
        Assert.Same(s, Assert.Single(master.GetZhaoHuanWuList("", false)));
        Assert.Equal(master.currFireModel.HGuanXi, s.currFireModel.HGuanXi);
        Assert.True(f.H.Host.RunUntil(() => foe.currFireModel.HXue_curr < 100000, 300));
        Assert.True(f.H.Host.RunUntil(() => s.isSiWang, 600));
        // The summon was given 8 seconds. Without this check, one that died too early would pass
        // as expired.
        Assert.True(f.H.Host.Engine.Time.Time >= 8f);
        Assert.Empty(master.GetZhaoHuanWuList("", false));
        // An expired summon must leave the panel's unit dictionary as well as the master's list.
        Assert.False(f.Main.dic_hero_list.ContainsKey(s.HeroId));
    }

    [Fact]
    public void A_fresh_limited_summon_holds_back_a_second_one_which_later_replaces_it()
    {
        using var f = new MechanicsFight();
        var master = Master(f);
        f.Add(2, "木桩", "敌", 2, 8, xue: 100000);
        var first = master.DoZhaoHuan(Wolves(20), 3, null, 0, 0, true, false, false);
        Assert.Single(master.GetZhaoHuanWuList("", false)); // the 2nd and 3rd of the call meet the fresh first one
        // The refusal comes from the first summon still being fresh, as no frame has run since it
        // was made.
        Assert.Null(master.DoZhaoHuan(Wolves(20), 1, null, 0, 0, true, false, false));
        first.currFireModel.HShiChang_cunhuo_curr = 10; // lived half its time
        var second = master.DoZhaoHuan(Wolves(20), 1, null, 0, 0, true, false, false);
        Assert.NotNull(second);
        // The older summon must be dead and not merely missing from the list, so the master still
        // has exactly one.
        Assert.True(first.isSiWang);
        Assert.Same(second, Assert.Single(master.GetZhaoHuanWuList("", false)));
    }

    /// <summary>
    /// The cap here is five. With four present the test passes once and all three are made, giving
    /// 7; with five present a plain call adds nothing and a forced one adds 1.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false, 7)] // the cap is tested once per call
    [InlineData(5, 1, false, 5)]
    [InlineData(5, 1, true, 6)]  // forced past the cap
    public void An_enemy_summoner_adds_summons_up_to_the_cap(int have, int ask, bool forced, int expected)
    {
        using var f = new MechanicsFight();
        var master = Master(f, "敌");
        f.Add(2, "剑士", "我", 10, 8, xue: 100000);
        // The setup forces each summon, so reaching the starting count does not depend on the cap
        // being tested, and zero seconds keeps them from expiring.
        for (int i = 0; i < have; i++) master.DoZhaoHuan(Wolves(0), 1, null, 0, 0, true, true, false);
        Assert.Equal(have, master.GetZhaoHuanTotCount("", false));
        master.DoZhaoHuan(Wolves(0), ask, null, 0, 0, true, forced, false);
        Assert.Equal(expected, master.GetZhaoHuanTotCount("", false));
    }

    [Fact]
    public void Summons_cannot_summon_and_nothing_is_made_outside_a_level_or_for_no_count()
    {
        using var f = new MechanicsFight();
        var master = Master(f);
        f.Add(2, "木桩", "敌", 2, 8, xue: 100000);
        Assert.Null(master.DoZhaoHuan(Wolves(0), 0, null, 0, 0, false, false, false));
        var s = master.DoZhaoHuan(Wolves(0), 1, null, 0, 0, false, false, false);
        // The caller is itself a summon, which is enough for a refusal although the same request
        // just worked for its master.
        Assert.Null(s.DoZhaoHuan(Wolves(0), 1, null, 0, 0, false, false, false));
        // No summon can be built for this model name, so the call gives null instead of throwing.
        Assert.Null(master.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "无名_无名_100" }, 1, null, 0, 0, false, false, false));
        // Removing the level has to come last, since the summon above needs it to be made.
        f.Main.currTanSuoObj.TGuanQiaObj = null;
        Assert.Null(master.DoZhaoHuan(Wolves(0), 1, null, 0, 0, false, false, false));
    }

    /// <summary>
    /// The chances add up to 20 and then 40, with a new roll for each entry. One shared roll of 50
    /// would miss both, and testing 30 against the second entry's own 20 would miss as well, so
    /// only this rule yields the second name.
    /// </summary>
    [Fact]
    public void Each_entry_draws_its_own_roll_against_the_running_sum()
    {
        using var f = new MechanicsFight();
        var master = Master(f, "敌");
        f.Add(2, "剑士", "我", 10, 8, xue: 100000);
        // rolls: 50 > 20 (first entry missed), 30 <= 40 (second taken)
        MyTool.Random = new ScriptedRandomSource(50, 30) { Fallback = new SystemRandomSource(1) };
        // MyTool.Random is static, so it is cleared even when an assertion fails; otherwise the
        // scripted rolls would reach later tests.
        try
        {
            var s = master.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "狼_甲_20,狼_乙_20" }, 1, null, 0, 0, false, false, false);
            Assert.Equal("乙", s.currFireModel.HObj.HName);
        }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// A limited summon shows its lifetime less the time lived, 20 - 5 = 15. With lifetime 0 the
    /// label shows the mutation level as a numeral, or nothing at level 0; level 10 leaves the
    /// colour tags with nothing between them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 3, "<color=#AE00AE>Ⅲ</color>")]
    [InlineData(0, 10, "<color=#AE00AE></color>")] // no numeral past nine
    [InlineData(20, 0, "15")]
    public void The_remaining_time_label_shows_lifetime_left_or_a_permanent_summons_mutation(int life, int bianyi, string expected)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "狼卫", "我", 9, 4);
        u.currFireModel.HShiChang_cunhuo = life;
        u.currFireModel.HShiChang_cunhuo_curr = life == 0 ? 0 : 5;
        u.currFireModel.HObj.HLevel_bianyi = bianyi;
        Assert.Equal(expected, u.LoadZhaoHuanShiChang());
    }
}
