/*
 * Runs skills between a caster and a sturdy target through three entries. Count asks
 * GetSkillZuoYongCount how many targets a skill takes, Use starts a skill with DoSkillGongJi, and
 * the leap and bomb tests call their TryDo methods directly and then run frames until the landing.
 * Random rolls come from the static MyTool.Random, which is replaced with a scripted source and
 * set back to null afterwards. A cast in progress is visible in isShiFa and
 * currSkillObj_skilljindu, inner cooldowns in GetNeiZhiCD.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The skill attack's target count, its one-shot cost and cast-time rules, the gap-closers' landings and the bomb's jump.</summary>
[Collection(ClientDatabase.Name)]
public class SkillAttackTests
{
    /// <summary>
    /// Mana and rage are both filled, so the same pair serves professions that pay with either. The
    /// target's 100000 health lets it outlive the blows and makes one percent equal 1000 points. It
    /// stands two columns from the caster, so a gap-closer has a cell to cross.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T) Pair(string job = "法师")
    {
        var h = new BattleHarness();
        var a = BattleHarness.Hero(1, "施法者", 500, guaiWuType: 6);
        a.HZhiYe = job;
        a.HShuXingObj.HJingZhun = 50;
        a.HShuXingObj.HLan = 1000;
        var u = h.Add(a, "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随"), "敌", 6, 4, BattleHarness.Melee(0, 0));
        u.currFireModel.HLan_curr = 1000;
        u.currFireModel.HNu_curr = 100;
        return (h, u, t);
    }

    /// <summary>
    /// Defaults describe an instant, free skill without cooldown or states, so whatever a test
    /// observes comes from the rule it switches on. The minimum target count is fixed at 1; a test
    /// that raises the maximum has to raise the minimum itself if it wants a larger base count.
    /// </summary>
    private static Skill.Skill_ZhuDong Spell(string sort = "伤害", string type = "冰", float cast = 0, int cost = 0, int max = 1, string weapon = "") => new()
    {
        SName = "寒冰箭", SSort = sort, SType_shanghai = type, SValue = 40, SXiaoHao = cost, STime_shifa = cast, STime_CD = 0,
        SMuBiaoCount_min = 1, SMuBiaoCount_max = max, SJuLi_min = 0, SJuLi_max = 6, SXianDingWuQi = weapon,
        SState_list = new List<Skill.Skill_Stat>(),
    };

    /// <summary>
    /// Checking that no roll is left over proves that the rule really drew it, even when the count
    /// stays at 1. The source is static, hence the reset in the finally block.
    /// </summary>
    private static int Count(one_hero_prefab u, Skill.Skill_ZhuDong z, params double[] rolls)
    {
        var src = new ScriptedRandomSource(rolls);
        MyTool.Random = src;
        try
        {
            int n = u.GetSkillZuoYongCount(z);
            Assert.Equal(0, src.Remaining);
            return n;
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void Arcane_leakage_spends_an_arcane_charge_for_one_more_target()
    {
        var (_, a, _) = Pair();
        a.val_aoshuxielu = 30;
        var arcane = Spell(type: "奥");
        // The roll of 30 succeeds and is consumed, yet without a charge there is no extra target.
        Assert.Equal(1, Count(a, arcane, 30));
        a.AddState_Other("奥术充能", 10, 0, a.HeroId, "", 4, "", null);
        // 31 misses the chance of 30 and 30 hits it, so the limit is inclusive; the miss leaves
        // the charge in place for the next call.
        Assert.Equal(1, Count(a, arcane, 31));
        Assert.Equal(2, Count(a, arcane, 30));
        Assert.Equal(0, a.GetStateCountByName("奥术充能"));
        // An ice skill draws no roll, since the rule concerns arcane skills.
        Assert.Equal(1, Count(a, Spell(type: "冰")));
    }

    [Fact]
    public void Barrage_adds_two_bow_targets_once_in_eight_seconds_and_multishot_doubles_its_chance_for_a_boss()
    {
        var (_, a, _) = Pair("猎人");
        a.val_shijidanmu = 1;
        var bow = Spell(type: "物", weapon: "弓");
        // One base target plus two from the barrage; the next call finds the cooldown running and
        // falls back to one.
        Assert.Equal(3, Count(a, bow));
        Assert.Equal(8f, a.GetNeiZhiCD("射击·弹幕"));
        Assert.Equal(1, Count(a, bow));
        a.val_duochongsheji = 30;
        Assert.Equal(1, Count(a, bow, 31));
        // Monster type 2 doubles the chance from 30 to 60, so a roll of 60 now succeeds. The check
        // of the field afterwards shows that the doubled figure is not written back, which would
        // otherwise grow with each use.
        a.currFireModel.HObj.HGuaiWuType = 2;
        Assert.Equal(2, Count(a, bow, 60));
        Assert.Equal(30f, a.val_duochongsheji);
    }

    /// <summary>
    /// The bonus needs both the warlock and a maximum of one target: 1 + 2 = 3, while a two-target
    /// skill stays at 2.
    /// </summary>
    [Theory]
    [InlineData("术士", 1, 3)]
    [InlineData("法师", 1, 1)]
    [InlineData("术士", 2, 2)]
    public void Havoc_adds_two_targets_to_a_warlock_s_single_target_skill(string job, int max, int expected)
    {
        var (_, a, _) = Pair(job);
        a.val_huimiehaojie = 1;
        var z = Spell(max: max);
        z.SMuBiaoCount_min = max;
        Assert.Equal(expected, Count(a, z));
    }

    /// <summary>
    /// Each pair of rows sits on either side of an inclusive limit. For starlight the limit is the
    /// field's own value, 25; the venom passive and the shadow field hold just 1 and act as
    /// switches for chances of 20 and 30.
    /// </summary>
    [Theory]
    [InlineData("喷吐毒液", "操纵毒液", "", "伤害", "自然", 20, 2)]
    [InlineData("喷吐毒液", "操纵毒液", "", "伤害", "自然", 21, 1)]
    [InlineData("月火术", "", "德鲁伊", "伤害", "奥", 25, 2)]
    [InlineData("月火术", "", "德鲁伊", "伤害", "奥", 26, 1)]
    [InlineData("暗影箭", "", "术士", "伤害", "暗", 30, 2)]
    [InlineData("暗影箭", "", "术士", "伤害", "暗", 31, 1)]
    public void Venom_starlight_and_shadow_lore_each_roll_for_a_target_more(string skill, string passive, string job, string sort, string type, int roll, int expected)
    {
        var (_, a, _) = Pair(job == "" ? "法师" : job);
        if (passive != "") a.currFireModel.FDicList_BeiDong[passive] = 1;
        // Both fields are set in every row, so skill, profession and damage type decide which rule
        // rolls.
        a.val_xingjienengliang = 25;
        a.val_tansuoanying = 1;
        var z = Spell(sort, type);
        z.SName = skill;
        Assert.Equal(expected, Count(a, z, roll));
    }

    /// <summary>
    /// The target list must be filled before DoSkillGongJi, which works on it. Scripted rolls are
    /// drawn first and the seeded fallback supplies the rest, keeping runs repeatable. The source
    /// is removed on return, so frames run later do not draw from it.
    /// </summary>
    private static void Use(one_hero_prefab a, one_hero_prefab t, Skill.Skill_ZhuDong s, params double[] rolls)
    {
        a.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { t };
        var src = new ScriptedRandomSource(rolls) { Fallback = new SystemRandomSource(9) };
        MyTool.Random = src;
        try { a.DoSkillGongJi(s); }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// The limit includes 25 percent: there all 100 rage remains, while at 26 percent the cost of
    /// 30 leaves 70.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(26, 30)]
    public void The_warrior_s_execute_makes_a_single_target_damage_skill_free_on_a_target_at_a_quarter_health(int percent, int paid)
    {
        var (_, a, t) = Pair("战士");
        a.currFireModel.FDicList_BeiDong["狂暴·斩杀"] = 1;
        t.currFireModel.HXue_curr = 1000 * percent;
        Use(a, t, Spell(type: "物", cast: 1, cost: 30)); // the cost is paid when the cast starts
        Assert.Equal(100 - paid, a.currFireModel.HNu_curr);
    }

    [Fact]
    public void Focus_makes_the_next_heal_instant_and_free_and_clarity_cuts_the_cost_of_the_next()
    {
        var (h, a, _) = Pair();
        var ally = h.Add(BattleHarness.Hero(3, "伤兵", 1000), "我", 8, 5);
        ally.currFireModel.HXue_curr = 100;
        a.bol_xinlingzhuanzhu = true;
        Use(a, ally, Spell("治疗", "神圣", cast: 2, cost: 100));
        Assert.False(a.bol_xinlingzhuanzhu);
        // The mana still stands at 1000 and no cast is pending, although the heal asked for 100
        // mana and two seconds.
        Assert.Equal(1000, a.currFireModel.HLan_curr);
        Assert.True(ally.currFireModel.HXue_curr > 100);
        Assert.Null(a.currSkillObj_skilljindu);
        a.val_qingxiyuzhao = 25;
        Use(a, ally, Spell("治疗", "神圣", cost: 100));
        // A quarter off 100 leaves 75 to pay, 1000 − 75 = 925, and the bonus is then spent.
        Assert.Equal(925, a.currFireModel.HLan_curr);
        Assert.Equal(0f, a.val_qingxiyuzhao);
    }

    [Fact]
    public void A_cast_time_brought_to_nought_by_dark_energy_resolves_at_once_and_stronger()
    {
        var (h, a, t) = Pair("术士");
        // A value of 50 is enough to remove the whole two-second cast, and it is zeroed by use.
        a.val_heianjingli_jiacheng = 50;
        var s = Spell(type: "暗", cast: 2);
        Use(a, t, s);
        Assert.False(a.isShiFa);
        Assert.Equal(0f, a.val_heianjingli_jiacheng);
        Assert.True(h.Host.RunUntil(() => t.currFireModel.HXue_curr < 100000, 60)); // its shot flies at once and lands
    }

    [Fact]
    public void Nature_s_gift_and_bane_shorten_a_cast_by_a_second_each()
    {
        var (_, a, t) = Pair();
        a.bol_ziranzhice = true;
        a.currFireModel.FDicList_BeiDong["毁灭·灾祸"] = 50;
        var s = Spell(cast: 2.5f);
        // The roll of 50 just meets the bane's chance of 50, so both reductions apply: 2.5 − 1 − 1
        // = 0.5 seconds.
        Use(a, t, s, 50);
        Assert.False(a.bol_ziranzhice);
        Assert.Equal(0.5f, a.currSkillObj_skilljindu.STime_shifa, 3);
        Assert.True(a.isShiFa);
    }

    [Fact]
    public void The_ice_finger_spends_a_charge_for_a_shorter_stronger_ice_cast()
    {
        var (_, a, t) = Pair();
        a.currFireModel.FDicList_BeiDong["寒冰·寒冰指"] = 20;
        a.count_hanbingzhi = 1;
        Use(a, t, Spell(cast: 2));
        Assert.Equal(0, a.count_hanbingzhi);
        // The passive's 20 percent works both ways: 2 × 0.8 = 1.6 seconds and 40 × 1.2 = 48 power.
        Assert.Equal((1.6f, 48f), (a.currSkillObj_skilljindu.STime_shifa, a.currSkillObj_skilljindu.SValue));
    }

    [Fact]
    public void A_completed_cast_brings_the_elf_s_gift_once_in_ten_seconds()
    {
        var (h, a, t) = Pair();
        a.val_jinglingdekuizeng = 10;
        // Mana starts empty and the skill costs nothing, so whatever appears later is the gift
        // alone.
        a.currFireModel.HLan_curr = 0;
        Use(a, t, Spell(cast: 1));
        // Starting the cast gives nothing yet; 1.5 seconds of frames then let the one-second cast
        // finish.
        Assert.Equal(0, a.currFireModel.HLan_curr);
        h.Host.RunSeconds(1.5f);
        Assert.False(a.isShiFa);
        int gift = a.currFireModel.HLan_curr;
        Assert.Equal((int)(10 * a.GetShuXingValueByShuXingName_Inner(9) / 100f), gift);
        Assert.True(a.CheckNeiZhiCD("精灵的馈赠"));
        // This instant skill completes too, but within the cooldown the mana stays as it was.
        Use(a, t, Spell());
        Assert.Equal(gift, a.currFireModel.HLan_curr);
    }

    [Fact]
    public void A_leap_of_faith_lands_with_damage_and_threat_on_the_target_and_its_camp()
    {
        var (h, a, t) = Pair("圣骑士");
        // A second enemy stands right beside the target, to show that the landing strikes more
        // than the unit leapt at.
        var n = h.Add(BattleHarness.Hero(3, "喽啰", 100000, xingWei: "跟随"), "敌", 5, 4, BattleHarness.Melee(0, 0));
        a.currFireModel.FDicList_BeiDong["信仰之跃"] = 1;
        Assert.True(a.TryDoQiangZhiTieLian(t));
        // The call only marks the target; the movement and the blow follow in the frames run next.
        Assert.Same(t, a.class_qiangzhigongji);
        h.Host.RunSeconds(1);
        Assert.Equal(1, a.JiSuanFanWei(t));
        Assert.True(t.currFireModel.HXue_curr < 100000);
        Assert.True(n.currFireModel.HXue_curr < 100000);
        Assert.True(t.currFireModel.FChouHenDicList[a.HeroId] >= 10);
        // A range is needed because the cooldown has been running down during the second of
        // frames.
        Assert.InRange(a.GetNeiZhiCD("信仰之跃"), 13.5f, 15f);
        // the blows show in the fight log's damage lines as well as in its statistics
        var log = h.Main.currTanSuoObj.TFireLogObj;
        var line = Assert.Single(log.FRecordList_shanghai, r => r.FSort == "信仰之跃");
        Assert.Equal(a.HeroId, line.HId);
        Assert.Contains("因信仰之跃对", line.FResult);
        Assert.Contains("，对", line.FResult); // one line for both units struck
        // Damage is kept as a negative value in the statistics.
        Assert.Contains(log.FShangHaiTongJiList, e => e.SHId == a.HeroId && e.SShangHaiName == "信仰之跃" && e.SShangHaiValue < 0);
    }

    [Fact]
    public void A_nitro_launch_stuns_and_pulls_the_foes_round_its_landing_for_a_shield()
    {
        var (h, a, t) = Pair("战士");
        a.currFireModel.HObj.HLevel = 20;
        a.currFireModel.FDicList_BeiDong["氮气弹射"] = 1;
        // The seeded source stays in place while the frames run, because the landing happens there
        // and not in the call.
        MyTool.Random = new ScriptedRandomSource { Fallback = new SystemRandomSource(1) };
        try
        {
            Assert.True(a.TryDoQiangZhiTieLian(t));
            h.Host.RunSeconds(1);
        }
        finally { MyTool.Random = null; }
        Assert.Equal(1, t.GetStateCountByStateType(Skill.StateType.昏迷));
        Assert.Equal(100, a.currFireModel.HDun_curr);
    }

    [Fact]
    public void A_bomb_jumps_beside_its_target_when_its_side_holds_the_jumping_bomb()
    {
        var (h, a, t) = Pair();
        a.currFireModel.HObj.HName_model = "炸弹";
        // Being the bomb model is not enough: neither the passive nor the side's list is there
        // yet.
        Assert.False(a.TryDoTiaoTiaoBaoDan(t));
        h.Main.currTanSuoObj.dic_class_teshu = new() { ["我"] = new() };
        a.currFireModel.FDicList_BeiDong["跳跳爆弹"] = 100;
        // The passive has to be set before this call, which loads the side's special list from its
        // fighters.
        h.Main.ZhaiLuTeShuLeiList("我");
        Assert.True(a.TryDoTiaoTiaoBaoDan(t));
        Assert.Equal(5f, a.GetNeiZhiCD("跳跳爆弹"));
        a.AddShuXing(18, 50);
        a.currCD_gonggong = t.currCD_gonggong = 100; // neither acts on its own meanwhile
        MyTool.Random = new ScriptedRandomSource(30) { Fallback = new SystemRandomSource(1) };
        try { h.Host.RunSeconds(1); }
        finally { MyTool.Random = null; }
        Assert.Equal(1, a.JiSuanFanWei(t));
        // The expected damage is worked out with the fighter's own formula from the 50 just added
        // to attribute 18.
        Assert.Equal(100000 - a.JiSuanShangHai_fix(t, 50, "火"), t.currFireModel.HXue_curr);
        Assert.Contains(t.currFireModel.HList_stat, st => st.StateName == "燃烧");
        // One second has passed of the five-second cooldown, so another jump is refused.
        Assert.False(a.TryDoTiaoTiaoBaoDan(t));
    }
}
