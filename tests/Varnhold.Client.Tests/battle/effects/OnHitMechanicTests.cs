/*
 * Checks passives whose result is more than damage or healing: they cast a skill, summon or
 * transform a unit, shift cooldowns, count hits, or move and remove states. Tests put skills,
 * states or summons on the units first, then hit and inspect what changed. Where a summon or
 * transformation draws rolls beyond the queued one, the test calls the hit method directly with a
 * seeded fallback. Hits that must fail usually come before those that succeed, since a success
 * starts a cooldown that would hide the failure.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The hit passives whose effect is a mechanic: casts, summons, cooldowns, counters, buff theft and the void form.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitMechanicTests
{
    /// <summary>
    /// Gives a unit an active skill with a single target, a range of 0 to 5 and an empty state list
    /// rather than null. A starting cooldown can be passed in, and its change is what some tests
    /// measure.
    /// </summary>
    private static Skill.Skill_ZhuDong Known(string name, float cd = 0) => new()
    {
        SName = name, SLevel = 1, SSort = "伤害", SType_shanghai = "物", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 5,
        STime_CD_curr = cd, SState_list = new List<Skill.Skill_Stat>(),
    };

    /// <summary>
    /// The value 3.9 still fires at 4 and misses at 5. The key 触发 plus the skill name turns true
    /// after the cast, which proves the cast even where the log is empty.
    /// </summary>
    [Theory]
    [InlineData("狼王之咬", 3.9f, "4", "，因触发狼王之咬发动了撕咬", "撕咬", 1f, "5")]
    [InlineData("愤怒之息", 50, "50", "", "火焰吐息", 3f, "51")]
    public void A_triggered_cast_row_casts_its_skill_on_its_roll(string key, float v, string fire, string log, string skill, float cooldown, string miss)
    {
        using var s = new EffectScene();
        s.A.currFireModel.List_ZhuDong.Add(Known(skill));
        s.With(key, v);
        Assert.Equal("", s.Hit(40, null, false, "物", EffectScene.ParseRolls(miss)));
        Assert.False(s.A.CheckNeiZhiCD("触发" + skill));
        Assert.Equal(log, s.Hit(40, null, false, "物", EffectScene.ParseRolls(fire)));
        Assert.True(s.A.CheckNeiZhiCD("触发" + skill));
        Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
    }

    /// <summary>
    /// The queued 50 decides the proc, and the seeded source answers what the summoning draws.
    /// 沙赫拉姆之魂 writes no text, so finding a unit with the right name and master is its real check.
    /// </summary>
    [Theory]
    [InlineData("雏龙助战", "，因触发雏龙助战召唤了一只翡翠雏龙", "翡翠雏龙", 5f)]
    [InlineData("沙赫拉姆之魂", "", "沙赫拉姆之魂", 15f)]
    public void A_summon_row_calls_its_summon_on_its_roll(string key, string log, string name, float cooldown)
    {
        using var s = new EffectScene();
        s.With(key, 50);
        s.Rolls.Enqueue(50);
        s.Rolls.Fallback = new SystemRandomSource(5);
        Assert.Equal(log, s.A.ChuLiMingZhongFuJiaXiaoGuo(s.T, 40, "物", null, false, true));
        Assert.Empty(s.Errors);
        Assert.Contains(s.H.Main.dic_hero_list.Values, u => u.currFireModel.HObj.HName == name && u.currFireModel.HFromHeroId == s.A.HeroId);
        Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
    }

    /// <summary>
    /// The target stays the same unit; the model name is what shows the change.
    /// </summary>
    [Fact]
    public void Leprosy_polymorphs_the_target_into_a_gnome()
    {
        using var s = new EffectScene();
        s.With("麻风感染", 50);
        s.Rolls.Enqueue(50);
        s.Rolls.Fallback = new SystemRandomSource(4);
        Assert.Equal("，触发了麻风感染", s.A.ChuLiMingZhongFuJiaXiaoGuo(s.T, 40, "物", null, false, true));
        Assert.Empty(s.Errors);
        Assert.Equal("麻风侏儒", s.T.currFireModel.HObj.HName_model);
    }

    /// <summary>
    /// In each pair of rolls the first decides the powder and the second picks the target's skill.
    /// The powder adds 1 second, while the whip stays silent because the first hit is no lash.
    /// </summary>
    [Fact]
    public void Dust_and_the_charming_whip_lengthen_a_random_skill_of_the_target()
    {
        using var s = new EffectScene();
        var k = Known("重击");
        s.T.currFireModel.List_ZhuDong.Add(k);
        s.With("迷乱粉尘", 50);
        s.With("魅惑之鞭", 2.5f);
        Assert.Equal("，触发了迷乱粉尘", s.Hit(40, null, false, "物", 50, 0));
        Assert.Equal(1f, k.STime_CD_curr);
        // The 51 makes the powder miss, so the whip alone adds its 2.5 to the earlier 1.
        string log = s.Hit(40, EffectScene.Skill("鞭笞"), false, "物", 51, 0);
        Assert.StartsWith(s.Fill("，因魅惑之鞭使{T}的"), log);
        Assert.EndsWith("CD增加2.5秒", log);
        Assert.Equal(3.5f, k.STime_CD_curr);
    }

    /// <summary>
    /// The main-hand swing must leave the 1.5 seconds alone. The off-hand swing clears them, and a
    /// further one is silent because the passive's own cooldown has begun.
    /// </summary>
    [Fact]
    public void The_doom_storm_readies_the_main_weapon_on_off_hand_swings_only()
    {
        using var s = new EffectScene();
        s.With("增强·毁灭风暴", 50);
        s.A.currFireModel.WuQi_zhu.CurrCD = 1.5f;
        Assert.Equal("", s.Hit(40));
        s.MainHand = false;
        Assert.Equal("，触发了增强·毁灭风暴", s.Hit(40, null, false, "物", 50));
        Assert.Equal(0f, s.A.currFireModel.WuQi_zhu.CurrCD);
        Assert.Equal("", s.Hit(40));
        Assert.Equal(1f, s.A.GetNeiZhiCD("增强·毁灭风暴"));
    }

    /// <summary>
    /// The count is stored on the target, and 25 hits prove that it stops at 20.
    /// </summary>
    [Fact]
    public void The_hunt_stacks_on_the_target_up_to_twenty()
    {
        using var s = new EffectScene();
        s.With("追猎", 1);
        for (int i = 0; i < 25; i++) s.Hit(40);
        Assert.Equal(20, s.T.GetData("追猎层数"));
    }

    /// <summary>
    /// The crusader fires on both hits but its store stays at 100, so it is set and not added up.
    /// The focus flag needs the crit of the second hit.
    /// </summary>
    [Fact]
    public void Flags_and_banks_of_focus_and_the_crusader()
    {
        using var s = new EffectScene();
        s.With("戒律·心灵专注", 1);
        s.With("附魔·十字军", 50);
        Assert.Equal("，触发了附魔·十字军", s.Hit(40, EffectScene.Skill(), false, "物", 50));
        Assert.False(s.A.bol_xinlingzhuanzhu);
        Assert.Equal(100f, s.A.val_fumoshizijun);
        s.Hit(40, EffectScene.Skill(), true, "物", 50);
        Assert.True(s.A.bol_xinlingzhuanzhu);
        Assert.Equal(100f, s.A.val_fumoshizijun);
    }

    /// <summary>
    /// The 7.8 seconds left and the extra entry are there for the theft test, which checks what
    /// becomes of them on the thief.
    /// </summary>
    private static void Buff(one_hero_prefab u, string name, Skill.StateType type = Skill.StateType.急速, float value = 10) =>
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = type, StateName = name, StateVal = value, StateSeconds_tot = 10, StateSeconds_curr = 7.8f, SDuiXiang = "自身",
            ShangHaiType = "自然", SFuJiaMsgList = new Dictionary<string, float> { ["额外"] = 1 },
        });

    /// <summary>
    /// With no buff to remove, the shot starts no cooldown. Of two buffs the earlier one goes, so
    /// the order in the list decides.
    /// </summary>
    [Fact]
    public void Tranquil_shot_removes_the_first_buff_only_and_spellsteal_takes_one_with_its_seconds()
    {
        using var s = new EffectScene();
        s.With("射击·宁神射击", 1);
        var bow = EffectScene.Skill(weapon: "弓");
        Assert.Equal("", s.Hit(40, bow));
        Assert.Equal(0f, s.A.GetNeiZhiCD("射击·宁神射击"));
        Buff(s.T, "疾风");
        Buff(s.T, "迅捷");
        Assert.Equal("，触发了射击·宁神射击", s.Hit(40, bow));
        Assert.Equal(["迅捷"], s.T.currFireModel.HList_stat.Select(st => st.StateName));

        // A fresh scene keeps the two passives apart. The theft passes over the hunter's mark and
        // the 暴走 state and takes the third entry. Its 7.8 seconds arrive as 7, and the extra entry
        // comes along.
        using var t = new EffectScene();
        t.With("奥术·法术窃取", 1);
        Buff(t.T, "猎人印记");
        Buff(t.T, "狂暴", Skill.StateType.暴走);
        Buff(t.T, "疾风");
        Assert.Equal(t.Fill("，因奥术·法术窃取从{T}身上偷取到疾风状态"), t.Hit(40, EffectScene.Skill(type: "奥"), false, "奥"));
        var stolen = t.A.currFireModel.HList_stat.Single(st => st.StateName == "疾风");
        Assert.Equal((7f, 1f), (stolen.StateSeconds_tot, stolen.SFuJiaMsgList["额外"]));
        Assert.DoesNotContain(t.T.currFireModel.HList_stat, st => st.StateName == "疾风");
        Assert.Equal(8f, t.A.GetNeiZhiCD("奥术·法术窃取"));
    }

    /// <summary>
    /// Armour of exactly 10 is not more than the value 10, so nothing happens and no cooldown
    /// starts. Raised to 50 it drops to 40. The first check also proves that the target began with
    /// no armour.
    /// </summary>
    [Fact]
    public void Armour_break_needs_more_armour_than_its_value()
    {
        using var s = new EffectScene();
        s.With("毁灭破甲", 10);
        s.T.AddShuXing(23, 10);
        Assert.Equal(10, s.T.GetShuXingValueByShuXingName(23));
        s.Hit(40);
        Assert.Equal(10, s.T.GetShuXingValueByShuXingName(23));
        Assert.Equal(0f, s.A.GetNeiZhiCD("毁灭破甲"));
        s.T.AddShuXing(23, 40);
        s.Hit(40);
        Assert.Equal(40, s.T.GetShuXingValueByShuXingName(23));
        Assert.Equal(1f, s.A.GetNeiZhiCD("毁灭破甲"));
    }

    /// <summary>
    /// Seven hits charge silently and the eighth opens the form for 8 seconds. The charge then
    /// rests at -1, and the ninth hit leaves it there, so charging does not restart while the form
    /// lasts.
    /// </summary>
    [Fact]
    public void The_shadow_mastery_enters_the_void_form_on_the_eighth_shadow_hit_and_leaves_the_charge_below_zero()
    {
        using var s = new EffectScene();
        s.With("暗影·暗影专精", 1);
        var dark = EffectScene.Skill(type: "暗");
        for (int i = 0; i < 7; i++) Assert.Equal("", s.Hit(40, dark, false, "暗"));
        Assert.Equal(7, s.A.GetData("虚空充能"));
        Assert.Equal("，因暗影·暗影专精进入虚空形态", s.Hit(40, dark, false, "暗"));
        Assert.Equal(-1, s.A.GetData("虚空充能"));
        Assert.Equal(8, s.A.currFireModel.HList_stat.Single(st => st.StateName == "虚空形态").StateSeconds_tot);
        Assert.Equal("", s.Hit(40, dark, false, "暗"));
        Assert.Equal(-1, s.A.GetData("虚空充能"));
    }

    /// <summary>
    /// The first crit finds no demon summon and must not use up the cooldown. P counts once it has
    /// both the attacker as master and the demon sort, and its fire value then rises by 20.
    /// </summary>
    [Fact]
    public void Demon_inspiration_writes_nothing_without_demon_summons()
    {
        using var s = new EffectScene();
        s.With("恶魔·恶魔激励", 20);
        Assert.Equal("", s.Hit(40, EffectScene.Skill(), true));
        Assert.Equal(0f, s.A.GetNeiZhiCD("恶魔·恶魔激励"));
        s.P.currFireModel.HFromHeroId = s.A.HeroId;
        s.P.currFireModel.HObj.HSort = "恶魔";
        int fire = s.P.GetShuXingValueByShuXingName(18);
        Assert.Equal("，触发了恶魔·恶魔激励", s.Hit(40, EffectScene.Skill(), true));
        Assert.Equal(fire + 20, s.P.GetShuXingValueByShuXingName(18));
        Assert.Equal(1f, s.A.GetNeiZhiCD("恶魔·恶魔激励"));
    }
}
