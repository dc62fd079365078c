/*
 * Checks what happens after the hit passives have run: extra elemental damage, the demon, frost
 * wolf and priestess rules, and the hit counter. Each test builds its own EffectScene, writes the
 * fields or passives it needs straight onto the units, then runs a hit or calls the extra-damage
 * method itself. Results are read from the returned log text, from health and shield, and from
 * cooldowns. Hits within one test share the scene, so counters and cooldowns carry over and their
 * order matters.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The fixed sections after the hit walk, and the extra elemental damage they deal on basic attacks.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitClosingTests
{
    /// <summary>
    /// The fields are set fire, physical, nature, yet the log runs physical, fire, nature, so the
    /// order belongs to the code under test. The skill hit comes first and must leave no loss: the
    /// target's total is 5 + 10 + 7 = 22.
    /// </summary>
    [Fact]
    public void A_basic_attack_adds_every_extra_element_in_its_order_and_a_skill_hit_none()
    {
        using var s = new EffectScene();
        s.A.fushang_huo = 10;
        s.A.fushang_wu = 5;
        s.A.fushang_ziran = 7;
        Assert.Equal("", s.Hit(40, EffectScene.Skill()));
        string log = s.Hit(40);
        Assert.Equal(s.Fill("，因附加物伤对{T}造成了<color=red>5</color>点物伤，因附加火伤对{T}造成了<color=red>10</color>点火伤，因附加自然伤对{T}造成了<color=red>7</color>点自然伤"), log);
        Assert.Equal("T22", s.Losses());
    }

    /// <summary>
    /// Foresight at 20 turns 100 fire into 120, and the storage banks 50% of that raised figure, 60
    /// rather than 50. Ice damage stays at 100, with 20% of it becoming shield.
    /// </summary>
    [Fact]
    public void Foresight_raises_fire_and_shields_from_ice_and_the_lightning_storage_banks_its_share()
    {
        using var s = new EffectScene();
        s.A.val_yuzhi = 20;
        s.A.val_liudianchiyan_temp = 50;
        s.A.fushang_huo = 100;
        Assert.Equal(s.Fill("，因附加火伤对{T}造成了<color=red>120</color>点火伤"), s.A.DoFuJiaShangHai_huo(s.T));
        Assert.Equal(60, s.A.val_liudianchiyan);
        s.A.fushang_bing = 100;
        Assert.Equal(s.Fill("，因附加冰伤对{T}造成了<color=red>100</color>点冰伤，因增强·预知获得点<color=blue>20</color>护盾"), s.A.DoFuJiaShangHai_bing(s.T));
        Assert.Equal(20, s.A.currFireModel.HDun_curr);
    }

    /// <summary>
    /// The first crit does nothing because the master lacks the passive, and the next hit does
    /// nothing because it is no crit. The cooldown is kept on the master, not on the demon that
    /// hits.
    /// </summary>
    [Fact]
    public void The_demon_s_wrath_sets_its_master_s_flag_once_in_five_seconds()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HSort = "恶魔";
        s.A.currFireModel.HFromHeroId = s.P.HeroId;
        Assert.Equal("", s.Hit(40, null, true));
        s.P.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "恶魔·恶魔之怒", SValue = 1 });
        s.P.currFireModel.FDicList_BeiDong["恶魔·恶魔之怒"] = 1;
        Assert.Equal("", s.Hit(40));
        Assert.Equal("，触发了恶魔·恶魔之怒", s.Hit(40, null, true));
        Assert.True(s.P.bol_emozhinu);
        Assert.Equal(5f, s.P.GetNeiZhiCD("恶魔·恶魔之怒"));
        Assert.Equal("", s.Hit(40, null, true));
    }

    /// <summary>
    /// At 10 percent, a hit of 300 heals 30 (940 to 970), while a hit of 5 gives 0.5, which ends as
    /// no healing.
    /// </summary>
    [Theory]
    [InlineData(300, 970)]
    [InlineData(5, 940)]
    public void A_frost_wolf_s_bite_heals_its_master_by_the_hunting_command(int d, int hp)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HName = "霜狼";
        s.A.currFireModel.HFromHeroId = s.P.HeroId;
        s.P.val_shouliemingling = 10;
        s.P.currFireModel.HXue_curr = 940;
        s.Hit(d, EffectScene.Skill("撕咬"));
        Assert.Equal(hp, EffectScene.Hp(s.P));
    }

    /// <summary>
    /// The mark's -50 sends half of a 40 hit, 20, to the priestess. The first hit proves that the
    /// mark alone is not enough without the map name.
    /// </summary>
    [Fact]
    public void The_priestess_mark_turns_hits_into_damage_on_her_only_in_zul_gurub()
    {
        using var s = new EffectScene();
        s.F.currFireModel.HObj.HName = "高阶祭司娅尔罗";
        s.A.AddState_Other("娅尔罗的标记", 10, -50, 99, "", 1, "", null);
        s.Hit(40);
        Assert.Equal(1000, EffectScene.Hp(s.F));
        s.H.Main.currTanSuoObj.TGuanQiaObj.GName = "祖尔格拉布";
        s.Hit(40);
        Assert.Equal(980, EffectScene.Hp(s.F));
    }

    /// <summary>
    /// Four plain hits bring the counter to 4. The fifth gets a seeded fallback source, because
    /// summoning draws rolls that the test does not queue.
    /// </summary>
    [Fact]
    public void The_hit_counter_records_a_new_target_and_wood_rot_summons_a_treant_on_every_fifth_hit_out_of_its_cooldown()
    {
        using var s = new EffectScene();
        s.With("木质侵蚀", 1);
        s.Hit(40);
        Assert.Equal(1, s.A.dic_gongjiCount[s.T.HeroId]);
        for (int i = 0; i < 3; i++) s.Hit(40);
        s.Rolls.Fallback = new SystemRandomSource(2);
        s.A.ChuLiMingZhongFuJiaXiaoGuo(s.T, 40, "物", null, false, true);
        Assert.Equal(5, s.A.dic_gongjiCount[s.T.HeroId]);
        Assert.Single(s.H.Main.dic_hero_list.Values, u => u.currFireModel.HObj.HName == "树人" && u.currFireModel.HFromHeroId == s.A.HeroId);
        Assert.Equal(5f, s.A.GetNeiZhiCD("木质侵蚀"));
    }

    /// <summary>
    /// Half of base 40 is 20, but an extra of 30 has room for 10 before it equals the base. From
    /// zero, 20% adds 8 in full. Light leaves attribute 18, the fire value, unchanged.
    /// </summary>
    [Theory]
    [InlineData("火", 50f, 40, 30, 10)]
    [InlineData("火", 20f, 40, 0, 8)]
    [InlineData("光", 50f, 40, 0, 0)]
    public void Demon_inspiration_growth_never_lets_the_extra_pass_the_base(string type, float percent, int b, int e, int added)
    {
        using var s = new EffectScene();
        var h = s.A.currFireModel.HObj;
        h.HShuXingObj.HGong_huo = b;
        h.HShuXingObj_EWai ??= new Hero.HShuXing();
        h.HShuXingObj_EWai.HGong_huo = e;
        int before = s.A.GetShuXingValueByShuXingName(18);
        s.A.AddEMoJiLiShiXing(type, percent, true);
        Assert.Equal(before + added, s.A.GetShuXingValueByShuXingName(18));
    }
}
