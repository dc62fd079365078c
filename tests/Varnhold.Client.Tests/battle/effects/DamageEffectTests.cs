/*
 * Runs damage effects that come from a unit's passives: the shockwave, a scheduled strike, four
 * bursts and the holy burst. A test places units in a MechanicsFight, writes the passive's value
 * straight into FDicList_BeiDong, calls the handler and reads health, cooldown, log or the
 * recorded pictures and sounds. The holy tests also swap the static MyTool.Random for scripted
 * rolls and must set it back to null.
 */
using System.Text;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle.Effects;

[Collection(ClientDatabase.Name)]
public class DamageEffectTests
{
    [Fact]
    public void The_shockwave_grows_by_a_fifth_per_firing_with_targets_and_never_overflows()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "石像", "敌", 5, 4);
        u.currFireModel.FDicList_BeiDong["震地波"] = 100;
        u.DoZhenDiBo(); // no enemy: no firing, the base stays unset
        Assert.Equal(0f, u.val_zhendibo_temp);
        var foe = f.Add(2, "剑士", "我", 6, 4, int.MaxValue / 2);
        // The first firing with a target starts from the passive's 100 and stores 100 × 1.2 = 120;
        // the next stores 120 × 1.2 = 144.
        u.DoZhenDiBo();
        Assert.Equal(120f, u.val_zhendibo_temp, 3);
        u.DoZhenDiBo();
        Assert.Equal(144f, u.val_zhendibo_temp, 3);
        Assert.True(foe.currFireModel.HXue_curr < int.MaxValue / 2);
        // Another fifth on top of 99 percent of int.MaxValue would pass the limit, so the two
        // firings show that the stored value is capped.
        u.val_zhendibo_temp = int.MaxValue * 0.99f;
        u.DoZhenDiBo();
        u.DoZhenDiBo();
        Assert.True(u.val_zhendibo_temp <= int.MaxValue);
    }

    [Fact]
    public void Scheduled_strikes_are_found_by_name_and_run_for_their_passive()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "旋风", "敌", 5, 4);
        u.currFireModel.FDicList_BeiDong["辐射粉尘"] = 7;
        var near = f.Add(2, "剑士", "我", 6, 5, 100);
        var far = f.Add(3, "弓手", "我", 9, 4, 100);
        Assert.True(u.dic_act.ContainsKey("DoFuSheFenChen"));
        Assert.True(u.dic_act.ContainsKey("DoZhenDiBo"));
        // The strike is called through its text key. The near unit stands one cell off diagonally
        // and is hurt; the far one is four rows away and must keep its 100.
        u.dic_act["DoFuSheFenChen"]();
        Assert.True(near.currFireModel.HXue_curr < 100);
        Assert.Equal(100, far.currFireModel.HXue_curr);
    }

    [Theory]
    [InlineData(0, 0)]  // no passive: nothing
    [InlineData(30, 30)] // capped by the value
    [InlineData(500, 150)] // 15 % of 1000 health
    public void The_blood_burst_hurts_its_neighbours_by_a_share_of_its_health_up_to_its_value(float v, int expected)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "食尸鬼", "敌", 5, 4, 1000);
        // For 0 the key is left out of the dictionary, so that case tests a missing passive and
        // not a stored zero.
        if (v > 0) u.currFireModel.FDicList_BeiDong["血爆"] = v;
        var foe = f.Add(2, "剑士", "我", 6, 4, 1000);
        u.DoXueBao(0);
        Assert.Equal(1000 - expected, foe.currFireModel.HXue_curr);
    }

    [Theory]
    [InlineData("血爆", "爆炸")]
    [InlineData("毒爆", "爆炸")]
    [InlineData("奥术爆破", "攻击魔爆")]
    [InlineData("暗影爆炸", "爆炸")]
    public void A_burst_draws_its_explosion_over_the_owner_and_plays_its_sound_once_it_has_a_value(string key, string sound)
    {
        using var f = new MechanicsFight();
        var shown = DisplayFixture.StartRecording(f.H);
        AudioManager.SetYinLiang(100, 1);
        var audio = (SilentAudio)f.H.Host.Engine.Audio.Backend;
        var u = f.Add(1, "食尸鬼", "敌", 5, 4, 1000);
        f.Add(2, "剑士", "我", 6, 4, 1000);
        Action burst = key switch
        {
            "血爆" => () => u.DoXueBao(0),
            "毒爆" => () => u.DoDuBao(0),
            "奥术爆破" => () => u.DoAoShuBaoPo(0),
            _ => () => u.DoAnYingBaoZha(0),
        };
        f.H.Host.RunSeconds(0.5f); // past the explosion's guard against repeats
        burst(); // without the passive: neither picture nor sound
        Assert.Empty(DisplayFixture.Of(shown, "爆炸动画"));
        Assert.DoesNotContain(audio.OneShots, o => o.Clip == sound);
        u.currFireModel.FDicList_BeiDong[key] = 50;
        // No time runs between this call and the empty one before it, so it also shows that a
        // burst without a value does not use up the guard.
        burst();
        Assert.Single(shown, r => r.RXingWei == "爆炸动画" && r.RHId == u.HeroId);
        Assert.Single(audio.OneShots, o => o.Clip == sound);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_holy_burst_never_heals_or_burns_by_a_negative_share(bool halo)
    {
        using var f = new MechanicsFight();
        var priest = f.Add(1, "牧师", "我", 11, 1, 1000);
        priest.currFireModel.FDicList_BeiDong["神圣·神圣专精"] = 100;
        priest.currFireModel.FDicList_BeiDong["神圣·超新星"] = 1; // radius 3
        priest.currFireModel.HObj.HShuXingObj.HGong_shensheng = 100;
        if (halo) priest.currFireModel.FDicList_BeiDong["神圣·光晕"] = 1;
        var target = f.Add(2, "坦克", "我", 4, 8, 1000);
        var ally = f.Add(3, "战士", "我", 3, 8, 1000);     // 8 cells from the priest: 120 − 160 < 0
        var foe = f.Add(4, "狼", "敌", 2, 8, 1000);
        // The ally starts half hurt so that a wrong heal and a wrong loss would both show.
        ally.currFireModel.HXue_curr = 500;
        // The scripted 1 lets the burst fire, which the cooldown checked at the end confirms.
        MyTool.Random = new ScriptedRandomSource(1, 100) { Fallback = new SystemRandomSource(1) };
        var log = new StringBuilder();
        try { priest.ChuLiShenShengZhuanJing(target, log); }
        finally { MyTool.Random = null; }
        Assert.Equal(500, ally.currFireModel.HXue_curr);
        Assert.Equal(1000, foe.currFireModel.HXue_curr);
        // The burst fired, but no unit got a positive share, so the log holds the trigger text and
        // no piece for a unit.
        Assert.Equal("，因触发戒律·神圣专精", log.ToString());
        Assert.True(priest.CheckNeiZhiCD("神圣·神圣专精"));
    }

    [Fact]
    public void A_failed_holy_burst_builds_the_radiance_counter_up_to_five()
    {
        using var f = new MechanicsFight();
        var priest = f.Add(1, "牧师", "我", 10, 1);
        priest.currFireModel.FDicList_BeiDong["神圣·神圣专精"] = 100;
        priest.currFireModel.FDicList_BeiDong["神圣·光芒爆裂"] = 10;
        var target = f.Add(2, "坦克", "我", 10, 2);
        // A roll of 99 misses. A miss starts no cooldown, so seven calls in a row can all roll;
        // the counter rises with the first five and then stays at 5.
        MyTool.Random = new ScriptedRandomSource(99, 99, 99, 99, 99, 99, 99);
        try
        {
            for (int i = 0; i < 7; i++) priest.ChuLiShenShengZhuanJing(target, null);
        }
        finally { MyTool.Random = null; }
        Assert.Equal(5, priest.dic_data["神圣·光芒爆裂"]);
        Assert.False(priest.CheckNeiZhiCD("神圣·神圣专精"));
    }
}
