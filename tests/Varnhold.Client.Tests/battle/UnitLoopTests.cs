/*
 * Checks what a unit does on its own as time passes: walking to a commanded cell, closing in on a
 * target, casting, and waiting out cooldowns. Behaviour tests advance the host and then read the
 * unit, the occupied cells or the fight log; tests of formulas and of skill choice call the unit's
 * methods directly. RunUntil's result is asserted, so a condition not met within its limit fails
 * the test.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class UnitLoopTests
{
    [Fact]
    public void A_move_command_is_held_while_walking_and_completed_on_its_cell()
    {
        var h = new BattleHarness(inLevel: false);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, guaiWuType: 4), "我", 9, 2);
        u.SetCurrZhiLing(6, 5, "移动", "马上");
        h.Host.RunFrames(15);
        Assert.NotNull(u.currZhiLing); // still walking
        Assert.True(h.Host.RunUntil(() => u.currZhiLing == null, 900));
        Assert.Equal((6, 5), (u.currFireModel.HRowNum, u.currFireModel.HColNum));
        Assert.Equal("就位", u.lastSkillText);
        // Arrival has to claim the new cell and release the old one; otherwise the empty start
        // cell would go on blocking others.
        Assert.Contains((6, 5), h.Main.set_ZuoBiaoZhanYong);
        Assert.DoesNotContain((9, 2), h.Main.set_ZuoBiaoZhanYong);
    }

    [Fact]
    public void A_travel_command_starts_the_region_travel_after_its_second_step()
    {
        var h = new BattleHarness(inLevel: false);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, guaiWuType: 4), "我", 10, 2);
        u.SetCurrZhiLing(4, 2, "前往_暮色森林", "出发");
        Assert.True(h.Host.RunUntil(() => DiagTrace.Dump(3).Contains("DoQuYuMove -> 暮色森林"), 900));
        // Two steps up from row 10 is row 8, so the travel begins well before the commanded row 4,
        // and the command is dropped with it.
        Assert.Equal(8, u.currFireModel.HRowNum);
        Assert.Null(u.currZhiLing);
    }

    [Fact]
    public void A_melee_unit_walks_up_to_its_target_and_attacks_it()
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "剑士", 200, guaiWuType: 4), "我", 9, 4);
        var b = h.Add(BattleHarness.Hero(2, "木桩", 5000, xingWei: "跟随", guaiWuType: 4), "敌", 6, 4, BattleHarness.Melee(0, 0));
        Assert.True(h.Host.RunUntil(() => h.Main.list_fireLog.Any(l => l.Contains("|剑士|普攻|木桩|")), 900));
        // The two start three rows apart, so a distance of 1 shows that the swordsman walked
        // before striking.
        Assert.Equal(1, a.JiSuanFanWei(b));
        Assert.True(b.currFireModel.HXue_curr < 5000);
        // The blow also enters hero 1 in the victim's threat table.
        Assert.True(b.GetChouHenZhi(1) > 0);
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight_log_twice()
    {
        // A static local function captures nothing, so both fights build fresh units with the same
        // ids, cells and order of entry.
        static void Teams(BattleHarness h)
        {
            h.Add(BattleHarness.Hero(1, "剑士", 120, guaiWuType: 4), "我", 10, 3);
            h.Add(BattleHarness.Hero(2, "卫兵", 120, guaiWuType: 4), "我", 10, 6);
            h.Add(BattleHarness.Hero(3, "狼", 80, guaiWuType: 4), "敌", 5, 2);
            h.Add(BattleHarness.Hero(4, "豺狼人", 90, guaiWuType: 4), "敌", 5, 5);
            h.Add(BattleHarness.Hero(5, "头目", 100, guaiWuType: 4), "敌", 4, 7);
        }
        var first = BattleHarness.Fight(42, Teams);
        var second = BattleHarness.Fight(42, Teams);
        // Two empty logs would be equal as well; a winner and a death show that a real fight was
        // compared.
        Assert.NotNull(first.Winner);
        Assert.Contains(first.Log, l => l.EndsWith("|死亡"));
        Assert.Equal(first.Log, second.Log);
        Assert.Equal(first.Winner, second.Winner);
    }

    /// <summary>
    /// The in-level rows fit 0.0048 * (300 - speed): 150 gives 0.72, and 400 held at 260 gives
    /// 0.192, where the raw value would give -0.48. Outside a level the wait is shorter: speed 20
    /// would give 1.344 by that formula but reads 1.1947.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1.1946666f)] // a speed reads at least 20
    [InlineData(150, true, 0.72f)]
    [InlineData(400, true, 0.192f)] // and at most 260: no negative cooldown
    public void The_move_cooldown_follows_speed_and_never_goes_negative(int speed, bool inLevel, float expected)
    {
        var h = new BattleHarness(inLevel: inLevel);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, moveSpeed: speed), "敌", 5, 5);
        Assert.Equal(expected, u.GetMoveCD(), 4);
    }

    [Fact]
    public void The_bow_passive_and_the_gathering_technology_only_shorten()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "猎手", 100), "我", 8, 4);
        var bow = new FireModel.WuQiShuXing { WuQiType = "弓", ShangHaiType = "物", GongSu = 2f, JuLi_min = 2, JuLi_max = 5 };
        Assert.Equal(2f, u.GetPuGongCD(bow), 4);
        u.val_jisusheji = 25;
        // 25 is a percentage off the weapon's interval: 2 * 0.75 = 1.5.
        Assert.Equal(1.5f, u.GetPuGongCD(bow), 4);
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = one_hero_prefab.StCold });
        // Cold adds ten points to the same percentage instead of multiplying the shortened value:
        // 2 * (1 - 0.25 + 0.10) = 1.7, not 1.65.
        Assert.Equal(1.7f, u.GetPuGongCD(bow), 4);

        Assert.Equal(2.5f, u.GetCaiJiSeconds());
        // A technology value of 20 takes a fifth off 2.5 seconds. The -30 further down counts as
        // no bonus, so gathering is not slowed.
        u.GetJunTuanKeJi = () => new Dictionary<string, int> { [one_hero_prefab.GatherTechKey] = 20 };
        Assert.Equal(2f, u.GetCaiJiSeconds(), 4);
        u.GetJunTuanKeJi = () => new Dictionary<string, int> { [one_hero_prefab.GatherTechKey] = -30 };
        Assert.Equal(2.5f, u.GetCaiJiSeconds(), 4);
    }

    [Fact]
    public void Internal_cooldowns_extend_and_shorten_only_while_running()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 8, 4);
        // Setting a running cooldown again adds to it, 5 + 5 = 10, while a length of zero starts
        // none.
        u.SetNeiZhiCD("x", 5); u.SetNeiZhiCD("x", 5); u.SetNeiZhiCD("y", 0);
        Assert.Equal(10f, u.GetNeiZhiCD("x"));
        Assert.False(u.CheckNeiZhiCD("y"));
        u.SetNeiZhiCD("z", 2);
        // Taking 3 from a cooldown of 2 leaves it as it was, neither zero nor negative.
        u.JianShaoNeZhiCD("z", 3);
        Assert.Equal(2f, u.GetNeiZhiCD("z"));
    }

    [Fact]
    public void A_ready_skill_is_cast_over_its_bar_then_resolves_and_starts_its_cooldown()
    {
        var h = new BattleHarness();
        var mage = h.Add(BattleHarness.Hero(1, "法师", 200, xingWei: "跟随", guaiWuType: 6), "我", 8, 4);
        mage.currFireModel.HObj.HZhiYe = "法师";
        mage.currFireModel.HObj.HShuXingObj.HLan = 50;
        mage.currFireModel.HObj.HShuXingObj.HJingZhun = 50; // precise enough never to fumble or miss the cast
        mage.currFireModel.HLan_curr = 50;
        var bolt = new Skill.Skill_ZhuDong { SName = "火球术", SSort = "伤害", SXiaoHao = 20, STime_CD = 6, STime_shifa = 1.5f,
            SType_shanghai = "火", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 1, SJuLi_max = 5, SValue = 30 };
        mage.currFireModel.List_ZhuDong.Add(bolt);
        var dummy = h.Add(BattleHarness.Hero(2, "木桩", 500, xingWei: "跟随", guaiWuType: 6), "敌", 5, 4, BattleHarness.Melee(0, 0));
        dummy.currFireModel.HObj.HShuXingObj.HFangYu = 25; // takes the fire skill's one point of crit chance away
        // a following unit never picks damage skills by itself
        Assert.Null(mage.CheckAndGetSkillZhuDongObj(false));
        // The skill, mana and target stay the same; only the behaviour changes, and that alone
        // lets the spell be chosen.
        mage.currFireModel.HObj.HXingWei = "主动";
        Assert.True(h.Host.RunUntil(() => mage.isShiFa, 300));
        // The cost is taken when the cast begins, 50 - 20 = 30, while the target stays unhurt
        // until the cast is over.
        Assert.Equal(30, mage.currFireModel.HLan_curr);
        Assert.Equal(500, dummy.currFireModel.HXue_curr);
        Assert.True(h.Host.RunUntil(() => !mage.isShiFa, 300));
        Assert.True(bolt.STime_CD_curr > 0);
        Assert.True(h.Host.RunUntil(() => dummy.currFireModel.HXue_curr < 500, 60)); // the fire ball lands after its flight
        // 30 from the skill, 5 % more per cell closer than 3
        var line = Assert.Single(h.Main.list_fireLog, l => l.Contains("|法师|火球术|木桩|"));
        // Split at the bars, the line holds caster, skill and target in fields 1 to 3 and the
        // damage in field 4.
        int dealt = int.Parse(line.Split('|')[4]);
        // The caster starts 3 cells away, where no bonus applies, but may walk closer; at distance
        // 1 two cells count, 30 * 1.10 = 33.
        Assert.InRange(dealt, 30, 33);
        Assert.Equal(500 - dealt, dummy.currFireModel.HXue_curr);
    }

    [Fact]
    public void In_strict_order_an_unaffordable_damage_skill_holds_back_the_ones_after_it()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TDicList_Msg = new Dictionary<string, string> { ["伤害技能优先级"] = "顺序优先" };
        var u = h.Add(BattleHarness.Hero(1, "法师", 200, guaiWuType: 4), "我", 8, 4);
        u.currFireModel.HObj.HZhiYe = "法师";
        // 10 mana pays for 火焰冲击 at 5 but not for 炎爆术 at 40, which stands first in the list.
        u.currFireModel.HLan_curr = 10;
        u.currFireModel.List_ZhuDong.Add(new Skill.Skill_ZhuDong { SName = "炎爆术", SSort = "伤害", SXiaoHao = 40, SJuLi_min = 1, SJuLi_max = 5, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1 });
        u.currFireModel.List_ZhuDong.Add(new Skill.Skill_ZhuDong { SName = "火焰冲击", SSort = "伤害", SXiaoHao = 5, SJuLi_min = 1, SJuLi_max = 5, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1 });
        h.Add(BattleHarness.Hero(2, "木桩", 500, guaiWuType: 4), "敌", 6, 4);
        // No frame runs in this test, so LoadOnce is called by hand, after the priority setting
        // and the skills are in place.
        u.LoadOnce();
        Assert.Null(u.CheckAndGetSkillZhuDongObj(false));
        // Clearing the flag on the same unit leaves mana and skill order alone, so waiting for
        // mana is the one thing that differs.
        u.bol_WaitForXiaoHao = false;
        Assert.Equal("火焰冲击", u.CheckAndGetSkillZhuDongObj(false)?.SName);
    }
}
