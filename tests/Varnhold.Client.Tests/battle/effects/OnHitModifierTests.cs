/*
 * Exercises passives attached to a skill as enhancements, which act when that skill hits. With
 * builds a skill carrying one key and value, and the tests hit the target of a fresh EffectScene
 * for 40 with it. The log text returned by Hit is compared in full, often along with losses,
 * cooldowns or states. The table theory covers passives that share a roll and cooldown pattern;
 * the facts after it set up a class, position, state or counter first. Rolls are scripted as
 * trailing arguments of Hit, so their number and order must match what the passive draws.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The on-hit effects of a skill's own modifier passives, walked only on the skill's hits.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitModifierTests
{
    /// <summary>
    /// The cost xiaoHao is written after building and matters only to the passive that burns a
    /// share of it.
    /// </summary>
    private static Skill.Skill_ZhuDong With(string key, float v, string type = "物", int xiaoHao = 0)
    {
        var sk = EffectScene.Skill(type: type, enhancements: (key, v));
        sk.SXiaoHao = xiaoHao;
        return sk;
    }

    /// <summary>
    /// A roll fires at or below its threshold: 投石·碎石 fires on 20 and misses on 21, and with V 50 a
    /// hit of 40 gives 20 to N. An empty roll text scripts no roll. Fractions are worth keeping as
    /// they are: 7.5 is logged as 8 by 技·反哺 but as 7.5 by 英勇打击·怒意.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, damage type, crit, firing rolls, log, losses, cooldown, rolls while cooling (null: no cooldown kept), missing rolls
        new object[] { "制裁之锤·重锤", 50, "物", false, "", "，因制裁之锤·重锤对{T}造成<color=red>50</color>点物伤", "T50", 4f, "", null },
        new object[] { "腐蚀之爪·暗涌", 0, "暗", false, "15", "，因触发腐蚀之爪·暗涌对{T}造成<color=red>0</color>点暗伤", "", 0.5f, "1", "16" },
        new object[] { "喷吐毒液·毒发", 30, "自然", false, "20", "，因触发喷吐毒液·毒发对{T}造成<color=red>30</color>点自然伤", "T30", 0.5f, "1", "21" },
        new object[] { "锁喉·窒息", 50, "物", false, "50", "，因锁喉·窒息对{T}造成<color=red>200</color>点物伤", "T200", 1f, "1", "51" },
        new object[] { "投石·碎石", 50, "物", false, "20", "，因投石·碎石对{N}造成 <color=red>20</color> 物伤", "N20", 3f, "1", "21" },
        new object[] { "剧毒撕咬·汲血", 50, "自然", false, "", "，因剧毒撕咬·汲血吸取了<color=#006000>20</color>点血量", "A480", 0f, null, null },
        new object[] { "技·反哺", 7.5f, "物", false, "", "，因技·反哺获得<color=blue>8</color>点护盾", "", 0f, null, null },
        new object[] { "盾击·铁壁", 50, "物", false, "", "，因盾击·铁壁获得了<color=blue>20</color>点护盾", "", 0f, null, null },
        new object[] { "英勇打击·怒意", 7.5f, "物", true, "", "，因英勇打击·怒意获得<color=blue>7.5</color>点怒气", "", 1f, "", null },
        new object[] { "猛禽一击·回能", 5, "物", false, "", "，因猛禽一击·回能获得<color=blue>5</color>点法力", "", 1f, "", null },
        new object[] { "暗影箭·汲取", 5, "暗", false, "", "，因暗影箭·汲取获得5点法力，暗伤+1（累计1/100）", "", 1f, "", null },
        new object[] { "重击·余威", 30, "物", false, "", "，触发了重击·余威", "", 1f, "", null },
        new object[] { "邪恶攻击·连击", 50, "物", false, "50", "，因邪恶攻击·连击获得一个连击点", "", 1f, "1", "51" },
    };

    /// <summary>
    /// Runs a row twice, once with the firing rolls and once with the missing ones, each in its own
    /// scene so that no cooldown or damage carries over. A miss must leave no text, no losses and a
    /// cooldown of 0, so a failed roll does not spend it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_modifier_fires_on_its_roll_with_its_text(string key, float v, string type, bool crit, string fire, string log,
        string losses, float cooldown, string cooling, string miss)
    {
        foreach (bool fires in new[] { true, false })
        {
            // Passives that fire without a roll have no missing case to try.
            if (!fires && miss == null) continue;
            using var s = new EffectScene();
            // The attacker starts at 500 health so that the heal of 20, half of the 40 hit, shows:
            // the expected A480 is the loss still left afterwards.
            if (key == "剧毒撕咬·汲血") s.A.currFireModel.HXue_curr = 500;
            var sk = With(key, v, type);
            Assert.Equal(fires ? s.Fill(log) : "", s.Hit(40, sk, crit, type, EffectScene.ParseRolls(fires ? fire : miss)));
            Assert.Equal(fires ? losses : "", s.Losses());
            Assert.Equal(fires ? cooldown : 0f, s.A.GetNeiZhiCD(key));
            // The roll of 1 would fire if it were looked at, so the empty text proves that the
            // cooldown blocks the repeat.
            if (fires && cooling != null) Assert.Equal("", s.Hit(40, sk, crit, type, EffectScene.ParseRolls(cooling)));
        }
    }

    /// <summary>
    /// The same passive fires without a roll in the table, so silence here comes from hitting
    /// without a skill, even though the unit owns one that carries it.
    /// </summary>
    [Fact]
    public void A_basic_attack_never_walks_the_modifiers_of_the_unit_s_skills()
    {
        using var s = new EffectScene();
        var sk = With("制裁之锤·重锤", 50);
        s.A.currFireModel.List_ZhuDong.Add(sk);
        Assert.Equal("", s.Hit(40));
        Assert.Equal("", s.Losses());
    }

    [Fact]
    public void Shadow_bite_needs_a_target_far_weaker_in_shadow_and_then_starts_no_cooldown()
    {
        using var s = new EffectScene();
        var sk = With("暗影撕咬·暗噬", 50, "暗");
        Assert.Equal("", s.Hit(40, sk, false, "暗"));
        Assert.Equal(0f, s.A.GetNeiZhiCD("暗影撕咬·暗噬"));
        // Attribute 21 is the one the siphoning test reads as shadow damage. Lowering it by 80 on
        // the target opens the gap; the earlier refused hit left no cooldown, so this one can fire
        // at once.
        s.T.AddShuXing(21, -80);
        Assert.Equal(s.Fill("，因暗影撕咬·暗噬对{T}造成<color=red>50</color>点暗伤"), s.Hit(40, sk, false, "暗"));
    }

    [Fact]
    public void Ice_break_removes_only_the_first_chill()
    {
        using var s = new EffectScene();
        var sk = With("寒冰之刺·破冰", 50, "冰");
        Assert.Equal("", s.Hit(40, sk, false, "冰"));
        s.T.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", 99, "甲", "", null, true);
        s.T.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", 98, "乙", "", null, true);
        // The count is read after both chills are added, so the test depends on one being removed
        // and not on how AddState stacks them.
        int chills = s.T.GetStateCountByStateType(Skill.StateType.寒冷);
        Assert.Equal(s.Fill("，因寒冰之刺·破冰对{T}造成<color=red>50</color>点冰伤"), s.Hit(40, sk, false, "冰"));
        Assert.Equal(chills - 1, s.T.GetStateCountByStateType(Skill.StateType.寒冷));
    }

    [Fact]
    public void The_ice_lance_pierces_to_the_units_beyond_the_target()
    {
        using var s = new EffectScene();
        var sk = With("冰枪术·穿刺", 50, "冰");
        // both units on the line beyond the target, the farther first
        Assert.Equal(s.Fill("，因冰枪术·穿刺对{F}造成 <color=red>40</color> 冰伤,对{N}造成 <color=red>40</color> 冰伤"), s.Hit(40, sk, false, "冰", 50));
        // Losses lists the units in its own order, N before F, while the log follows the order of
        // the strikes.
        Assert.Equal("N40,F40", s.Losses());
        // With both units moved off the line the same roll of 50 finds nobody to pierce, and the
        // log stays empty.
        s.Move(s.N, 4, 7);
        s.Move(s.F, 2, 7);
        Assert.Equal("", s.Hit(40, sk, false, "冰", 50));
    }

    /// <summary>
    /// V goes unrounded into both the state's value and its description, so 7.5 must appear as 7.5%
    /// there, with a duration of 8 seconds.
    /// </summary>
    [Fact]
    public void Embers_mark_the_target_for_more_fire_damage()
    {
        using var s = new EffectScene();
        Assert.Equal("，附加火焰冲击·余烬", s.Hit(40, With("火焰冲击·余烬", 7.5f, "火"), false, "火"));
        var st = s.T.currFireModel.HList_stat.Single(x => x.StateName == "火焰冲击·余烬");
        Assert.Equal((8, 7.5f, "受到的火焰伤害提高7.5%"), (st.StateSeconds_tot, st.StateVal, st.SDesc_other));
        Assert.Equal("，附加烈焰风暴·灼烧", s.Hit(40, With("烈焰风暴·灼烧", 5, "火"), false, "火"));
    }

    /// <summary>
    /// Two rolls are scripted, 50 against a V of 50 and then 0; N is the neighbour that ends up
    /// poisoned.
    /// </summary>
    [Fact]
    public void Serpent_sting_poisons_one_neighbour_of_the_target()
    {
        using var s = new EffectScene();
        Assert.Equal(s.Fill("，因毒蛇钉刺·毒发为{N}附加了中毒状态"), s.Hit(40, With("毒蛇钉刺·毒发", 50, "自然"), false, "自然", 50, 0));
        Assert.Contains(s.N.currFireModel.HList_stat, st => st.StateName == "中毒");
    }

    /// <summary>
    /// The counter starts one short of the cap. The first hit takes it from 99 to 100 and raises
    /// attribute 21 by 1; the second still logs the mana, but the counter and the attribute stay
    /// put.
    /// </summary>
    [Fact]
    public void Siphoning_stops_raising_shadow_damage_at_a_hundred()
    {
        using var s = new EffectScene();
        s.A.count_yinxue_anshang = 99;
        int dark = s.A.GetShuXingValueByShuXingName(21);
        Assert.Equal("，因暗影箭·汲取获得5点法力，暗伤+1（累计100/100）", s.Hit(40, With("暗影箭·汲取", 5, "暗"), false, "暗"));
        s.A.SetNeiZhiCD("暗影箭·汲取", -1);
        // Without emptying the cooldowns the second hit would be silent and the cap would go
        // untested.
        s.A.dict_NeiZhiCD.Clear();
        Assert.Equal("，因暗影箭·汲取获得5点法力，暗伤+1（累计100/100）", s.Hit(40, With("暗影箭·汲取", 5, "暗"), false, "暗"));
        Assert.Equal(dark + 1, s.A.GetShuXingValueByShuXingName(21));
    }

    /// <summary>
    /// 奥术冲击·奥能 looks at the attacker's class and 魔爆术·震荡 at the target's, so each pair of rows
    /// changes just that one. V is 5.9 and the text says 5, so the amount is cut down, not rounded.
    /// </summary>
    [Theory]
    [InlineData("奥术冲击·奥能", "法师", "战士", "，因奥术冲击·奥能恢复了<color=blue>5</color>点法力")]
    [InlineData("奥术冲击·奥能", "战士", "战士", "")]
    [InlineData("魔爆术·震荡", "战士", "法师", "，因魔爆术·震荡摧毁5点法力")]
    [InlineData("魔爆术·震荡", "战士", "盗贼", "")]
    public void Arcane_modifiers_care_for_casters(string key, string attacker, string target, string log)
    {
        using var s = new EffectScene(attacker);
        s.T.currFireModel.HObj.HZhiYe = target;
        Assert.Equal(log, s.Hit(40, With(key, 5.9f, "奥"), false, "奥"));
    }

    /// <summary>
    /// The share is V percent of the skill's cost: 50% of 40 is 20, which takes the target's mana
    /// from 100 to 80.
    /// </summary>
    [Fact]
    public void Fel_arcane_burns_a_share_of_the_skill_s_cost_from_a_caster()
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HZhiYe = "法师";
        s.T.currFireModel.HLan_curr = 100;
        Assert.Equal(s.Fill("，因奥术冲击·邪能摧毁了{T} <color=blue>20</color> 点蓝量"), s.Hit(40, With("奥术冲击·邪能", 50, "奥", 40), false, "奥"));
        Assert.Equal(80, s.T.currFireModel.HLan_curr);
    }

    /// <summary>
    /// Hate is kept on each foe under the attacker's id. S and T gain V, 30, while F must have no
    /// entry at all, not an entry of 0.
    /// </summary>
    [Fact]
    public void Lingering_threat_makes_the_foes_next_to_the_attacker_hate_it()
    {
        using var s = new EffectScene();
        s.Hit(40, With("重击·余威", 30));
        Assert.Equal(30, s.S.currFireModel.FChouHenDicList[s.A.HeroId]);
        Assert.Equal(30, s.T.currFireModel.FChouHenDicList[s.A.HeroId]);
        Assert.False(s.F.currFireModel.FChouHenDicList.ContainsKey(s.A.HeroId));
    }

    [Fact]
    public void Daze_and_viper_sting_slow_the_target_s_skills()
    {
        using var s = new EffectScene();
        s.Hit(40, With("冲撞·失神", 50), false, "物", 50);
        Assert.Equal(0.5f, s.T.currCD_gonggong);
        var k = EffectScene.Skill("重击");
        // The target needs a skill in its list for the delay to land on; this one has no cooldown
        // running, so the 6 seconds added are the whole value read below.
        s.T.currFireModel.List_ZhuDong.Add(k);
        Assert.Equal(s.Fill("，因蝰蛇钉刺·迟滞使{T}的重击CD增加6秒"), s.Hit(40, With("蝰蛇钉刺·迟滞", 50), false, "物", 50, 0));
        Assert.Equal(6f, k.STime_CD_curr);
    }
}
