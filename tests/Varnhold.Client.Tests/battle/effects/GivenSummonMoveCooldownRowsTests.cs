using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// Every cooldown a named summoning or movement effect starts is started as the battle was designed with it
/// (<see cref="GivenSummonMoveCooldownRows"/>): the effect, run once where it fires, leaves the key on its holder with
/// its length, and on no other unit.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSummonMoveCooldownRowsTests
{
    public static TheoryData<string> Rows() => new(GivenSummonMoveCooldownRows.Cooldowns.Select(r => r.Key));

    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>Runs the row's effect where it fires and answers the unit that should hold the key, by its role.</summary>
    private static Dictionary<string, one_hero_prefab> Fire(MechanicsFight f, string key, string setter)
    {
        var u = f.Add(1, "施法者", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HPinJie = 5;
        u.currFireModel.HObj.HLingDaoLi = 100;
        var roles = new Dictionary<string, one_hero_prefab> { ["the unit"] = u };
        switch (setter)
        {
            case "DoZhenDiZhanShu":
                P(u, key, 1);
                u.dic_act[setter]();
                break;
            case "DoCanQueZhiYing":
                P(u, key, 1);
                u.DoCanQueZhiYing();
                break;
            case "DoShenShengZhiYue":
                u.val_shenshengzhiyue = 1;
                f.Add(2, "远敌", "我", 7, 4, 1000);
                u.DoShenShengZhiYue();
                break;
            case "DoBoDuoKongZhi":
                P(u, key, 1);
                f.Summon(f.Add(2, "召唤者", "我", 10, 4, 1000), 3, "小鬼", 10, 5);
                u.DoBoDuoKongZhi();
                break;
            case "DoTunYanWangLing":
                P(u, "吞咽亡灵", 10);
                P(u, key, 1);
                var undead = f.Summon(u, 2, "骷髅", 5, 5);
                undead.currFireModel.HObj.HSort = "亡灵";
                undead.currFireModel.HShiChang_cunhuo = 30;
                u.DoTunYanWangLing();
                break;
            case "DoZiBao":
                // a bombing machine summoned by u; beside it an ally that adds bombs and the side's holder of the
                // bombardment and the opportunist fire; a foe next to the bomb
                u.val_huolibuchong = 50;
                var bomb = f.Summon(u, 2, "炸弹", 3, 4);
                bomb.currFireModel.HObj.HName_model = "炸弹";
                bomb.currFireModel.HObj.HSort = "机械";
                P(bomb, "自爆", 100);
                var adder = f.Add(3, "工兵", "敌", 1, 1, 1000);
                P(adder, "砰砰爆弹", 1);
                var holder = f.Add(4, "地精", "敌", 1, 3, 1000);
                P(holder, "狂轰乱炸", 1);
                P(holder, "趁机放火", 1);
                f.Main.currTanSuoObj.dic_class_teshu ??= new() { ["敌"] = new(), ["我"] = new() };
                f.Main.ZhaiLuTeShuLeiList("敌");
                f.Add(5, "木桩", "我", 4, 4, 100000);
                roles["each ally that adds a bomb"] = adder;
                roles["the side's holder"] = holder;
                roles["the summoner"] = u;
                bomb.DoZiBao(0, 0, 0);
                break;
        }
        return roles;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_cooldown_is_started_on_its_holder_with_its_length(string key)
    {
        var (_, length, holder, setter) = GivenSummonMoveCooldownRows.Cooldowns.Single(r => r.Key == key);
        using var f = new MechanicsFight();
        MyTool.Random = new ScriptedRandomSource { Fallback = new SystemRandomSource(5) };
        try
        {
            var roles = Fire(f, key, setter);
            var check = new GivenCheck();
            check.Field(key, "holder", holder, roles.TryGetValue(holder, out var h) ? holder : "none");
            check.Field(key, "length", length, h?.GetNeiZhiCD(key) ?? 0f);
            var others = f.Main.dic_hero_list.Values.Where(x => x != h && x.CheckNeiZhiCD(key)).Select(x => x.currFireModel.HObj.HName);
            check.Field(key, "held elsewhere", Array.Empty<string>(), others.ToArray());
            check.Done();
        }
        finally { MyTool.Random = null; }
    }
}
