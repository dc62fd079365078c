using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Phases;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The lines the named effects write of their own, as the game's texts give them: a burst, a throw or a nova lists
/// the units it struck after a plain comma, a thrown fruit the allies it healed, the bulwark its pieces, the tusk its
/// heal. The scene's units: 甲 the owner, 乙 and 丁 enemies next to it, 丙 two cells off, 己 its hurt ally.
/// </summary>
[Collection(ClientDatabase.Name)]
public class EffectLogLineTests
{
    [Theory]
    [InlineData("血爆", "血爆|{A}执行了血爆（15%总生命，上限50）,{T}受到了<color=red>50</color>点伤害")]
    [InlineData("毒爆", "毒爆|{A}执行了毒爆,{T}受到了<color=red>50</color>点自然伤")]
    [InlineData("冲击波", "冲击波|{A}释放了冲击波,{N}受到了<color=red>50</color>点火伤,{T}受到了<color=red>50</color>点火伤")]
    [InlineData("自爆", "自爆|{A}执行了自爆,{S}受到了<color=red>50</color>点火伤,{T}受到了<color=red>50</color>点火伤")]
    [InlineData("剧毒污染", "剧毒污染|{A}释放了剧毒污染,{T}获得了中毒状态,{N}获得了中毒状态,{S}获得了中毒状态")]
    [InlineData("极寒破碎", "极寒破碎|{A}释放了极寒破碎,{T}获得了寒冷状态,{N}获得了寒冷状态,{S}获得了寒冷状态")]
    [InlineData("林精草果", "林精草果|开始投掷林精草果,{P}恢复了<color=#006000>50</color>点生命")]
    [InlineData("掷斧", "掷斧|发动了掷斧,对{N}造成<color=red>50</color>点物伤")]
    [InlineData("火焰新星", "火焰新星|因火焰新星对{S}造成 <color=red>50</color> 火伤,对{N}造成 <color=red>50</color> 火伤,对{T}造成 <color=red>50</color> 火伤")]
    public void A_named_effect_lists_what_it_reached_after_plain_commas(string key, string line)
    {
        using var s = new EffectScene();
        s.Rolls.Fallback = new SystemRandomSource(3); // the targets a throw picks, and no burn, bleed or scorched cell
        s.A.bol_canHasLog = true;
        s.With(key, 50);
        s.P.currFireModel.HXue_curr = 400;
        int before = s.H.Main.list_fireLog.Count;
        Action run = key switch
        {
            "血爆" => () => s.A.DoXueBao(0),
            "毒爆" => () => s.A.DoDuBao(0),
            "冲击波" => () => s.A.DoChongJiBo(0),
            "自爆" => () => s.A.DoZiBao(0, 0, 0),
            "剧毒污染" => () => s.A.DoJuDuWuRan(0),
            "极寒破碎" => () => s.A.DoJiHuanPoSui(0),
            "林精草果" => s.A.DoLinJinCaoGuo,
            "掷斧" => s.A.DoZhiFu,
            _ => s.A.DoHuoYanXinXing,
        };
        run();
        Assert.Empty(s.Errors);
        Assert.Equal(Fill(s, line), Assert.Single(s.H.Main.list_fireLog.Skip(before)));
    }

    [Fact]
    public void The_bulwark_joins_the_shield_of_each_ally_next_to_the_blocker_with_a_plain_comma()
    {
        using var s = new EffectScene();
        s.With("壁垒之盾", 1);
        s.Move(s.P, 7, 4);
        var g = s.H.Add(BattleHarness.Hero(7, "庚", 1000), "我", 6, 5);
        int before = s.H.Main.list_fireLog.Count;
        s.A.ChuLiGeDangFuJiaXiaoGuo(s.T);
        // one piece a unit, in the roster's order
        Assert.Equal(Fill(s, "壁垒之盾|，因壁垒之盾为{P}添加了<color=blue>50</color>点护盾,为{G}添加了<color=blue>50</color>点护盾").Replace("{G}", EffectScene.Name(g)),
            Assert.Single(s.H.Main.list_fireLog.Skip(before)));
    }

    [Fact]
    public void The_tusk_heals_the_spear_thrower_after_a_plain_comma_on_the_spears_own_line()
    {
        using var s = new EffectScene();
        s.With("沉重反击", 50);
        s.With("乌索克之牙", 50);
        s.A.val_wusuokezhimao = 100;
        s.A.currFireModel.HXue_curr = 500;
        int before = s.H.Main.list_fireLog.Count;
        Assert.Equal("，触发了目标的乌索克之矛", DamageTakenTests.Taken(s, s.F, 40, rowRolls: [40]));
        int n = 1000 - EffectScene.Hp(s.F);
        Assert.Equal(Fill(s, "乌索克之矛|因乌索克之矛对{F}造成 <color=red>" + n + "</color> 点物伤,因乌索克之牙获得 <color=#006000>" + n / 2
            + "</color> 点生命和 <color=blue>5</color> 点怒气"), s.H.Main.list_fireLog.Skip(before).Single(l => l.StartsWith("乌索克之矛|", StringComparison.Ordinal)));
    }

    private static string Fill(EffectScene s, string text) => s.Fill(text).Replace("{P}", EffectScene.Name(s.P));
}
