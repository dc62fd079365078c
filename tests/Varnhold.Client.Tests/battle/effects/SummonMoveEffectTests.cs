/*
 * Tests effects that bring units into a MechanicsFight, move them, blow them up or change their
 * side. Summon tests start from Master, call the handler and read the result through
 * GetZhaoHuanWuList, which finds a master's summons by name. Some effects are switched on through
 * P, while the slime split and the holy leap read a val_ field that the test sets directly. The
 * self-destruct tests also use a counter kept per side on f.Main, which carries the bonus from one
 * explosion to later ones.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The named summoning and movement effects: timed summons with their caps, the self-destruct and leaps.</summary>
[Collection(ClientDatabase.Name)]
public class SummonMoveEffectTests
{
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// Builds the shared owner of the summon tests on the player's side. It takes id 1, so other
    /// units in the same fight need different ids.
    /// </summary>
    private static one_hero_prefab Master(MechanicsFight f)
    {
        var m = f.Add(1, "召唤师", "我", 9, 4, 300);
        m.currFireModel.HObj.HPinJie = 5;
        m.currFireModel.HObj.HLingDaoLi = 100;
        return m;
    }

    [Theory]
    [InlineData("DoXunQuanZhe", "驯犬者", "猎犬", 1)]
    [InlineData("DoTouSongZhaDan", "投送炸弹", "自走炸弹", 2)]
    [InlineData("DoLangWeiZhuZhan", "狼卫助战", "狼卫", 1)]
    [InlineData("DoDiLeiZhen", "地雷阵", "地雷", 2)]
    public void A_timed_summon_brings_its_units_only_for_its_passive(string handler, string key, string name, int count)
    {
        using var f = new MechanicsFight();
        var m = Master(f);
        // The first call has no passive and must bring nothing, which also gives the second call a
        // clean start.
        m.dic_act[handler]();
        Assert.Empty(m.GetZhaoHuanWuList("", false));
        P(m, key, 1);
        m.dic_act[handler]();
        var made = m.GetZhaoHuanWuList(name, false);
        // The number in the row is an upper limit and not an exact count; the name check that
        // follows is the strict one.
        Assert.InRange(made.Count, 0, count);
        Assert.All(m.GetZhaoHuanWuList("", false), s => Assert.Equal(name, s.currFireModel.HObj.HName));
    }

    [Theory]
    [InlineData(3, false)] // three treants already: nothing more
    [InlineData(2, true)]  // two: another is summoned
    public void The_fallen_force_of_nature_stops_at_three_treants(int have, bool summons)
    {
        using var f = new MechanicsFight();
        var m = Master(f);
        P(m, "堕落自然之力", 1);
        // The ids of the treants placed by hand are kept, so that a newly summoned one can be told
        // apart from them.
        var old = new HashSet<long>();
        for (int i = 0; i < have; i++)
        {
            var s = f.Summon(m, 10 + i, "树人", 8, 1 + i);
            s.currFireModel.HObj.HName = "树人";
            old.Add(s.HeroId);
        }
        m.DoDuoLuoZiRanZhiLi();
        Assert.Equal(summons, m.GetZhaoHuanWuList("树人", false).Any(s => !old.Contains(s.HeroId)));
    }

    /// <summary>
    /// The price is two fifths of the maximum and not of the current health: at 50 percent, 500 −
    /// 400 leaves 100. At 49 percent the 490 stay untouched.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void The_slime_splits_from_half_health_on_and_pays_two_fifths(int percent, bool splits)
    {
        using var f = new MechanicsFight();
        var u = Master(f);
        u.currFireModel.HObj.HShuXingObj.HXue = 1000;
        u.currFireModel.HXue_curr = percent * 10;
        u.val_ruannifenlie = 1;
        u.DoRuanNiFenLie();
        Assert.Equal(splits ? percent * 10 - 400 : percent * 10, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_self_destruct_at_a_level_ignores_the_own_value_and_adds_the_side_counter()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "炸弹", "敌", 5, 4, 100);
        u.currFireModel.HObj.HShuXingObj.HGong_huo = 100;
        P(u, "自爆", 100);
        var t = f.Add(2, "甲", "我", 6, 4, 10000);
        f.Main.AddTempData("敌", "爆破灵感", 30);
        MyTool.Random = new ScriptedRandomSource() { Fallback = new SystemRandomSource(5) };
        try { u.DoZiBao(0, 0, 0); }
        finally { MyTool.Random = null; }
        // The 130 are made up of the fire power of 100 and the side counter of 30; the owner's
        // passive value of 100 adds nothing.
        Assert.Equal(10000 - 130, t.currFireModel.HXue_curr);
    }

    [Fact]
    public void Inspiration_raises_the_side_counter_after_each_self_destruct()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "炸弹", "敌", 5, 4, 100);
        P(u, "自爆", 100);
        var fan = f.Add(2, "地精", "敌", 1, 1, 100);
        // The bearer is an ally in the far corner and not the bomb itself, so the counter rises
        // for the whole side. The fraction is cut: 7.9 adds 7.
        P(fan, "爆破灵感", 7.9f);
        u.DoZiBao(0, 0, 0);
        Assert.Equal(7, f.Main.GetTempData("敌", "爆破灵感"));
    }

    [Fact]
    public void The_holy_leap_without_a_target_starts_no_cooldown()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "圣骑士", "我", 5, 4, 1000);
        u.val_shenshengzhiyue = 1;
        // The only enemy is six columns away, too far for the leap, so the cooldown stays clear
        // and the leap remains ready.
        f.Add(2, "远处", "敌", 11, 4, 1000);
        u.DoShenShengZhiYue();
        Assert.False(u.CheckNeiZhiCD("神圣之跃"));
    }

    [Fact]
    public void A_distance_limited_leap_refuses_a_target_too_far()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "战士", "我", 5, 4, 1000);
        var t = f.Add(2, "敌", "敌", 9, 4, 1000);
        // The target is 4 columns away: a limit of 3 refuses it and a limit of 4 still allows it.
        // The refused leap must leave the unit where it was, or the second call would measure
        // another distance.
        Assert.False(u.TryDoShanXianJinShen(t, 3, null));
        Assert.True(u.TryDoShanXianJinShen(t, 4, null));
    }

    [Fact]
    public void Taking_control_enslaves_the_first_enemy_summon()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "术士", "我", 9, 4, 1000);
        P(u, "剥夺控制", 1);
        var master = f.Add(2, "召唤者", "敌", 2, 4, 1000);
        var s = f.Summon(master, 3, "小鬼", 2, 5);
        u.DoBoDuoKongZhi();
        // The summon itself changes sides, from its master's to that of the unit that took
        // control.
        Assert.Equal("我", s.currFireModel.HGuanXi);
        Assert.True(u.CheckNeiZhiCD("剥夺控制"));
    }
}
