/*
 * Follows a damage skill from the cast to the landing of its shots. Fight sets up a caster with a
 * near and a far target, Bolt makes the skill, and DoGongJi_Skill_now fires one shot per target
 * and returns before any lands. The tests then move time forward through h.Host and read health,
 * states and the battle log. The log gets one entry per cast, written once its last shot is
 * resolved.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Damage skills fly a shot to each target and resolve when it lands, on the units as they are then.</summary>
[Collection(ClientDatabase.Name)]
public class SkillShotTests
{
    /// <summary>
    /// The targets stand one and four cells away, so their shots land at different times. The
    /// caster has both as targets; tests that need one replace the list.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab Caster, one_hero_prefab A, one_hero_prefab B) Fight()
    {
        var h = new BattleHarness();
        var c = BattleHarness.Hero(1, "法师", 500, guaiWuType: 6);
        c.HZhiYe = "法师";
        c.HShuXingObj.HJingZhun = 50;
        var caster = h.Add(c, "我", 9, 4);
        caster.currFireModel.WuQi_zhu = null; // only the skill deals damage in these fights
        var a = h.Add(BattleHarness.Hero(2, "木桩", 1000, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));
        var b = h.Add(BattleHarness.Hero(3, "草人", 1000, xingWei: "跟随"), "敌", 5, 4, BattleHarness.Melee(0, 0));
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { a, b };
        return (h, caster, a, b);
    }

    /// <summary>
    /// Allows two targets and a reach of 6, enough for the far one at four cells.
    /// </summary>
    private static Skill.Skill_ZhuDong Bolt(string type = "冰", params Skill.Skill_Stat[] states) => new()
    {
        SName = "寒冰箭", SSort = "伤害", SType_shanghai = type, SValue = 40, SMuBiaoCount_min = 1, SMuBiaoCount_max = 2, SJuLi_min = 0, SJuLi_max = 6,
        SState_list = states.ToList(),
    };

    /// <summary>
    /// Filters the damage records by caster and skill name, so entries from other sources cannot
    /// upset the counts.
    /// </summary>
    private static List<TanSuo.FireLogRecord> Entries(BattleHarness h, long heroId) =>
        h.Main.currTanSuoObj.TFireLogObj.FRecordList_shanghai.Where(r => r.HId == heroId && r.FSort == "寒冰箭").ToList();

    [Fact]
    public void A_two_target_skill_hurts_nobody_in_flight_and_writes_one_entry_after_the_later_landing()
    {
        var (h, caster, a, b) = Fight();
        caster.DoGongJi_Skill_now(Bolt(), false);
        // The caster is free again although both shots are still flying; landing does not depend
        // on it being busy.
        Assert.False(caster.isDoingSkill);
        Assert.Equal((1000, 1000), (a.currFireModel.HXue_curr, b.currFireModel.HXue_curr));
        Assert.True(h.Host.RunUntil(() => a.currFireModel.HXue_curr < 1000, 60));
        Assert.Equal(1000, b.currFireModel.HXue_curr); // the far target's shot is still on its way
        // The near hit alone writes nothing, because the entry waits until both results are known.
        Assert.Empty(Entries(h, caster.HeroId));
        Assert.True(h.Host.RunUntil(() => b.currFireModel.HXue_curr < 1000, 60));
        var entry = Assert.Single(Entries(h, caster.HeroId));
        Assert.Contains("训练假人受到了", entry.FResult); // "木桩" reads in the log as its plate shows it
        Assert.Contains("草人受到了", entry.FResult);
    }

    [Fact]
    public void A_stun_of_a_damage_skill_lands_when_the_shot_is_fired()
    {
        var (_, caster, a, _) = Fight();
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { a };
        var stun = new Skill.Skill_Stat { StateType = Skill.StateType.昏迷, StateName = "昏迷", StateSeconds_tot = 3, StateGaiLv = 100, ShangHaiType = "物", SDuiXiang = "敌方" };
        caster.DoGongJi_Skill_now(Bolt("冰", stun), false);
        // The state is judged within the cast, the damage on landing, so the target is already
        // stunned while its health is still full.
        Assert.Equal(1, a.GetStateCountByStateType(Skill.StateType.昏迷));
        Assert.Equal(1000, a.currFireModel.HXue_curr);
    }

    [Theory]
    [InlineData(false)] // the far target falls while its shot flies: that shot hits nobody, the entry is still written
    [InlineData(true)]  // the caster falls: its shots in flight hurt nobody
    public void A_shot_whose_target_or_caster_fell_meanwhile_hits_nobody(bool casterFalls)
    {
        var (h, caster, a, b) = Fight();
        caster.DoGongJi_Skill_now(Bolt(), false);
        var fallen = casterFalls ? caster : b;
        // Far more than either unit's health, so the fall is certain; the assertion below confirms
        // it before time moves on.
        fallen.AddXue(-100000, "物", "测试", "", false, 0, 0, 0);
        Assert.True(fallen.isSiWang);
        h.Host.RunFrames(60);
        if (casterFalls) Assert.Equal((1000, 1000), (a.currFireModel.HXue_curr, b.currFireModel.HXue_curr));
        else
        {
            Assert.True(a.currFireModel.HXue_curr < 1000);
            // The fallen target's shot still counts as finished. If it did not, the entry would
            // wait forever and the near target's hit would go unlogged.
            var entry = Assert.Single(Entries(h, caster.HeroId));
            Assert.DoesNotContain("草人受到了", entry.FResult);
        }
    }

    [Fact]
    public void A_reflected_spell_hurts_its_caster_and_writes_the_entry_at_once()
    {
        var (h, caster, a, _) = Fight();
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { a };
        a.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "魔法反射", SValue = 100 });
        // The passive is entered both in the hero's skill list and in the battle dictionary of
        // passive values; the test sets 100 in each.
        a.currFireModel.FDicList_BeiDong["魔法反射"] = 100;
        caster.DoGongJi_Skill_now(Bolt(), false);
        // The caster starts with 500, so any drop is its own spell coming back. The target keeps
        // its full health, and its internal cooldown for the reflection is set.
        Assert.True(h.Host.RunUntil(() => caster.currFireModel.HXue_curr < 500, 60));
        Assert.Equal(1000, a.currFireModel.HXue_curr);
        Assert.True(a.CheckNeiZhiCD("魔法反射"));
        var entry = Assert.Single(Entries(h, caster.HeroId));
        Assert.Contains("本次伤害被反射", entry.FResult);
    }
}
