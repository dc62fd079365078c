/*
 * Casts active skills between heroes in a small simulated battle and checks health, shields,
 * states, threat and log text afterwards. A typical test builds a BattleHarness through Pair, puts
 * the targets in the caster's currSkillObj_skilljindu_listbeidong, then calls DoGongJi_Skill_now,
 * which reads them from there. States, shields, heals and the ambush are asserted straight after
 * the call, while bolt damage needs h.Host to run first. Two tests call ChuLiSkillStateList
 * directly to see the text it returns, and one casts by name through DoGongJi_Skill_other.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other. That matters here
/// because one test replaces MyTool.Random, which is reached through the type and not through the
/// harness.
/// </summary>
[Collection(ClientDatabase.Name)]
public class SkillExecutionTests
{
    /// <summary>
    /// Puts the caster at 8, 4 and the target on the next cell. The defaults keep casts from
    /// fumbling: 10 less precision 50 less 3 × 6 is far below zero. Passing "我" as targetSide makes
    /// the second hero an ally.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab Caster, one_hero_prefab Target) Pair(int precision = 50, string targetSide = "敌", int guaiWuType = 6)
    {
        var h = new BattleHarness();
        var c = BattleHarness.Hero(1, "法师", 500, guaiWuType: guaiWuType);
        c.HZhiYe = "法师";
        c.HShuXingObj.HJingZhun = precision;
        var caster = h.Add(c, "我", 8, 4);
        var target = h.Add(BattleHarness.Hero(2, "木桩", 1000, xingWei: "跟随", guaiWuType: 6), targetSide, 7, 4, BattleHarness.Melee(0, 0));
        return (h, caster, target);
    }

    /// <summary>
    /// Builds a single-target skill with reach 0 to 5, so the neighbouring hero is in range. Sort
    /// decides what value means: damage, heal or shield. Without states the list is empty, not
    /// null.
    /// </summary>
    private static Skill.Skill_ZhuDong Spell(string sort, float value, params Skill.Skill_Stat[] states) => new()
    {
        SName = "寒冰箭", SSort = sort, SType_shanghai = "冰", SValue = value, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 5,
        SState_list = states.ToList(),
    };

    [Fact]
    public void A_frost_bolt_lands_its_value_on_a_target_it_cannot_miss()
    {
        // Both heroes stand one cell apart, which earns the 10 % bonus: 40 becomes 44, and 1000
        // falls to 956.
        var (h, caster, target) = Pair();
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        caster.DoGongJi_Skill_now(Spell("伤害", 40), false);
        Assert.Equal(1000, target.currFireModel.HXue_curr); // the bolt is still in flight
        Assert.True(h.Host.RunUntil(() => target.currFireModel.HXue_curr < 1000, 60));
        Assert.Equal(1000 - 44, target.currFireModel.HXue_curr); // round(0.4286 × 0 + 40), +10 % at one cell
        Assert.False(caster.isDoingSkill);
    }

    [Fact]
    public void A_stunning_skill_passes_the_control_judgement_and_lasts_its_seconds()
    {
        // A chance of 100 with no resistance set on the target makes the stun certain. It is there
        // as soon as the cast returns, since this sort fires no bolt, and 3.2 seconds of running
        // is just past its 3.
        var (h, caster, target) = Pair();
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        var stun = new Skill.Skill_Stat { StateType = Skill.StateType.昏迷, StateName = "昏迷", StateSeconds_tot = 3, StateGaiLv = 100, ShangHaiType = "物", SDuiXiang = "敌方" };
        caster.DoGongJi_Skill_now(Spell("减益", 0, stun), false);
        Assert.Equal(1, target.GetStateCountByStateType(Skill.StateType.昏迷));
        h.Host.RunSeconds(3.2f);
        Assert.Equal(0, target.GetStateCountByStateType(Skill.StateType.昏迷));
    }

    [Fact]
    public void A_shield_skill_gives_its_value_as_shield()
    {
        // The second hero must be on the caster's side here. The shield equals the skill value,
        // 50, with nothing added, and needs no host step to appear.
        var (_, caster, ally) = Pair(targetSide: "我");
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { ally };
        caster.DoGongJi_Skill_now(Spell("护盾", 50), false);
        Assert.Equal(50, ally.currFireModel.HDun_curr);
    }

    [Fact]
    public void An_imprecise_monster_can_fumble_a_cast()
    {
        // 10 % less its precision, less 3 per monster type: roster heroes (type 6) never fumble
        var (h, caster, target) = Pair(precision: 0, guaiWuType: 0);
        caster.currFireModel.WuQi_zhu = null; // no swings of its own while a shot could still be in flight
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        // The scripted roll of 10 just meets the chance, 10 − 0 − 3 × 0 = 10, so the boundary
        // itself counts as a fumble. The finally block puts null back even if the cast throws;
        // otherwise later tests would draw from this script.
        MyTool.Random = new ScriptedRandomSource(10); // at most the 10 % fumble chance
        try { caster.DoGongJi_Skill_now(Spell("伤害", 40), false); }
        finally { MyTool.Random = null; }
        h.Host.RunFrames(30); // long enough for a bolt to land, had one been fired
        Assert.Equal(1000, target.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_triggered_cast_by_name_lands_after_its_delay()
    {
        var (h, caster, target) = Pair();
        // The cast below passes only a name, so the skill has to be among the caster's own active
        // skills to be found.
        caster.currFireModel.List_ZhuDong.Add(Spell("伤害", 40));
        caster.DoGongJi_Skill_other("寒冰箭", 0, 1f);
        Assert.Equal(1000, target.currFireModel.HXue_curr);
        // The internal cooldown is kept under "触发" plus the skill name, and is already set while
        // the cast is still waiting out its delay of 1 second.
        Assert.True(caster.CheckNeiZhiCD("触发寒冰箭"));
        h.Host.RunSeconds(1.1f);
        Assert.True(target.currFireModel.HXue_curr < 1000);
    }

    [Fact]
    public void A_taunt_gives_each_target_threat_and_the_ready_stance_a_shield_per_target()
    {
        var h = new BattleHarness();
        // The caster needs no special values: neither the threat nor the shield asserted below
        // comes from its attributes.
        var w = BattleHarness.Hero(1, "战士", 500, guaiWuType: 6);
        var caster = h.Add(w, "我", 8, 4);
        var foes = Enumerable.Range(0, 3).Select(i => h.Add(BattleHarness.Hero(10 + i, "怪" + i, 100), "敌", 7, 3 + i)).ToList();
        foreach (var f in foes) f.currFireModel.HFireTime = 5; // already fighting: no threat shared between neighbours
        // Three targets matter to both results: each one gets a threat of 1 although SWeiXie is 0,
        // and the stance passive pays 20 for each, 3 × 20 = 60.
        caster.currSkillObj_skilljindu_listbeidong = foes;
        var taunt = new Skill.Skill_ZhuDong
        {
            SName = "嘲讽", SSort = "特殊", SType_shanghai = "物", SWeiXie = 0,
            SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong> { new() { SName = "嘲讽·备战", SValue = 20 } },
        };
        caster.DoGongJi_Skill_now(taunt, false);
        Assert.All(foes, f => Assert.Equal(1, f.GetChouHenZhi(caster.HeroId)));
        Assert.Equal(60, caster.currFireModel.HDun_curr);
    }

    [Fact]
    public void Purify_removes_harmful_states_only()
    {
        var (_, caster, ally) = Pair(targetSide: "我");
        // The two states share type, duration and damage type, but differ in side, sign and the
        // argument after the damage type. The test therefore shows that 破甲 goes and 石肤 stays, not
        // which of those differences decides it.
        ally.AddState(Skill.StateType.护甲, "敌方", "破甲", 10, -20, "物", 9, "", "", null, false);
        ally.AddState(Skill.StateType.护甲, "己方", "石肤", 10, 20, "物", 1, "", "", null, false);
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { ally };
        caster.DoGongJi_Skill_now(new Skill.Skill_ZhuDong { SName = "净化", SSort = "特殊", SType_shanghai = "神圣" }, false);
        Assert.Equal("石肤", Assert.Single(ally.currFireModel.HList_stat).StateName);
    }

    [Fact]
    public void Vanish_sheds_its_harmful_states_up_to_its_count_and_its_ambush_strikes_a_near_enemy()
    {
        var (_, caster, foe) = Pair();
        // The ambush value of 50 is a percentage of this power, so the blow is 50 before armour.
        caster.currFireModel.HObj.HShuXingObj.HGong_wu = 100;
        caster.AddState(Skill.StateType.护甲, "敌方", "破甲", 10, -20, "物", 9, "", "", null, false);
        caster.AddState(Skill.StateType.命中, "敌方", "致盲", 10, -20, "物", 9, "", "", null, false);
        // The caster is its own target. The foe is not in the list, so the ambush has to find it
        // by nearness.
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { caster };
        // The strengthening passives are held twice, as a list and as a dictionary by name. Both
        // are filled with equal values, so keep them in step when changing a number.
        var vanish = new Skill.Skill_ZhuDong
        {
            SName = "消失", SSort = "特殊", SType_shanghai = "物",
            SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong> { new() { SName = "消失·脱身", SValue = 1 }, new() { SName = "消失·暗算", SValue = 50 } },
            SBeiDongDicList_ZengQiang = new Dictionary<string, float> { ["消失·脱身"] = 1, ["消失·暗算"] = 50 },
        };
        // Of the two harmful states 致盲 was added last and 脱身 has a count of 1, so 致盲 goes and 破甲
        // remains. The ambush hits within this call, with no shot to wait for.
        caster.DoGongJi_Skill_now(vanish, false);
        var left = caster.currFireModel.HList_stat.Select(x => x.StateName).ToList();
        Assert.Contains("消失", left);
        Assert.Equal(new[] { "破甲" }, left.Where(n => n is "破甲" or "致盲")); // the last harmful state goes first, one of them only
        Assert.True(foe.currFireModel.HXue_curr < 1000); // half of 100 physical power, less the foe's armour
    }

    [Fact]
    public void Skill_states_take_their_value_from_the_caster_and_a_self_state_lands_on_the_caster()
    {
        var (_, caster, target) = Pair();
        caster.currFireModel.HObj.HShuXingObj.HGong_huo = 100;
        // StateVal is a share of the caster's fire power of 100 for both states: −0.3 gives −30,
        // while 0.01 gives only 1 and is lifted to the minimum of 10. The second state names 自身,
        // so it goes to the caster even though the call passes the target.
        var list = new List<Skill.Skill_Stat>
        {
            new() { StateType = Skill.StateType.生命流失, StateName = "燃烧", StateVal = -0.3f, StateSeconds_tot = 6, StateGaiLv = 100, ShangHaiType = "火", SDuiXiang = "敌方" },
            new() { StateType = Skill.StateType.火盾, StateName = "火盾", StateVal = 0.01f, StateSeconds_tot = 6, StateGaiLv = 100, ShangHaiType = "火", SDuiXiang = "自身" },
        };
        string text = caster.ChuLiSkillStateList(target, list, "火焰冲击", out string failed);
        Assert.Equal(-30f, target.TryGetStateObjByName("燃烧", "").StateVal);
        Assert.Equal(10f, caster.TryGetStateObjByName("火盾", "").StateVal); // a shield is worth at least 10
        // the value stands in a colour of its own right after the name's, each state after a plain comma
        Assert.Matches("^,<color=[^>]+>训练假人</color>获得了状态<color=#5B4B00>燃烧</color><color=red>-30</color>"
            + ",<color=[^>]+>法师</color>获得了状态<color=#5B4B00>火盾</color><color=#006000>\\+10</color>$", text);
        Assert.Equal("", failed);
        Assert.Null(list[0].SFuJiaMsgList); // the skill's own records are not written to
    }

    [Fact]
    public void A_resisted_control_goes_to_the_failure_text()
    {
        var (_, caster, target) = Pair();
        // A resistance of 1000 outweighs the state's chance of 100. The refusal is reported
        // through the out parameter, so the returned text stays empty and the caller can tell the
        // two outcomes apart.
        target.currFireModel.HObj.HShuXingObj.HKangXing_hunmi = 1000;
        var stun = new Skill.Skill_Stat { StateType = Skill.StateType.昏迷, StateName = "昏迷", StateSeconds_tot = 3, StateGaiLv = 100, ShangHaiType = "物", SDuiXiang = "敌方" };
        string text = caster.ChuLiSkillStateList(target, new List<Skill.Skill_Stat> { stun }, "锤击", out string failed);
        Assert.Equal("", text);
        Assert.Contains("抵抗了昏迷", failed);
        Assert.Equal(0, target.GetStateCountByStateType(Skill.StateType.昏迷));
    }
    [Fact]
    public void A_heal_cast_under_buried_love_heals_nobody_and_puts_no_state()
    {
        var (h, caster, ally) = Pair(targetSide: "我");
        ally.currFireModel.HXue_curr = 500;
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { ally };
        // While this value is set, the heal is dropped whole: no health, no state and no log line,
        // yet the cast still ends and frees the caster.
        caster.val_zangai = 1;
        var mark = new Skill.Skill_Stat { StateType = Skill.StateType.昏迷, StateName = "昏迷", StateSeconds_tot = 3, StateGaiLv = 100, ShangHaiType = "物", SDuiXiang = "己方" };
        // Counted before the cast, since building the battle may already have written lines.
        int lines = h.Main.list_fireLog.Count;
        caster.DoGongJi_Skill_now(Spell("治疗", 40, mark), false);
        Assert.Equal(500, ally.currFireModel.HXue_curr);
        Assert.Equal(0, ally.GetStateCountByStateType(Skill.StateType.昏迷));
        Assert.Equal(lines, h.Main.list_fireLog.Count);
        Assert.False(caster.isDoingSkill);
        // The second cast is the control: same ally, same heal value, only the block lifted. It
        // proves that the first one failed because of the block and not because of the setup.
        caster.val_zangai = 0;
        caster.DoGongJi_Skill_now(Spell("治疗", 40), false);
        Assert.True(ally.currFireModel.HXue_curr > 500); // without it the same heal lands
    }
}
