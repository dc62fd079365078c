using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// Every row of <see cref="GivenSummonPassiveRows"/> shapes a summon as given: the same master summons the same model
/// twice, once without and once with one key of the row at 20; the summon's extra health, mana and seven attack values
/// differ by what the row's effect makes of the summon's base and the master's attributes, and by nothing on a model
/// that misses the row's condition. The blood pact and the flare are read where they act: the master's health and the
/// summon's passive, the stealth of an enemy near the master.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSummonPassiveRowsTests
{
    private const float G = 20;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    private static int R(double x) => (int)Math.Round(x, MidpointRounding.ToEven);

    private static int T(double x) => (int)x;

    private static readonly string[] Fields = ["HXue", "HLan", "物", "自然", "火", "冰", "奥", "暗", "神圣"];

    private static int[] Read(Hero.HShuXing s) =>
        [s.HXue, s.HLan, s.HGong_wu, s.HGong_ziran, s.HGong_huo, s.HGong_bing, s.HGong_ao, s.HGong_an, s.HGong_shensheng];

    private sealed record Made(one_hero_prefab Master, one_hero_prefab Summon, one_hero_prefab Foe, int[] Base, int[] Extra);

    private static Made Summon(string model, string key)
    {
        using var f = new MechanicsFight();
        using var skills = new SkillCatalogueScope();
        MyTool.Random = new SystemRandomSource(7); // the same rolls for both summons
        try { return Build(f, model, key); }
        finally { MyTool.Random = null; }
    }

    private static Made Build(MechanicsFight f, string model, string key)
    {
        var m = f.Add(1, "术士", "我", 9, 4, 300);
        var a = m.currFireModel.HObj.HShuXingObj;
        m.currFireModel.HObj.HLingDaoLi = 15; // a strength share of a fifth, so the summon has extra attack to raise
        a.HGong_huo = 100; a.HGong_an = 50; a.HGong_wu = 30; a.HXue_add = 12; a.HLan = 80;
        var foe = f.Add(2, "潜行者", "敌", 7, 4, 1000);
        foe.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = (Skill.StateType)28, StateName = "隐身", StateSeconds_curr = 30, StateSeconds_tot = 30 });
        if (key != null) m.currFireModel.FDicList_BeiDong[key] = G;
        var s = m.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = model + "_" + model + "_100", ZShiChang_chixu = 30 }, 1, null, 0, 0, false, false, false);
        Assert.NotNull(s);
        var h = s.currFireModel.HObj;
        return new Made(m, s, foe, Read(h.HShuXingObj), Read(h.HShuXingObj_EWai));
    }

    /// <summary>What a key adds to each field, from the summon's base, its extras without the key and the master.</summary>
    private static int[] Adds(string key, int[] b, int[] before, one_hero_prefab m)
    {
        int A(int i) => m.GetShuXingValueByShuXingName_Inner(i);
        var d = new int[9];
        void Attacks(Func<int, int> f) { for (int i = 2; i < 9; i++) d[i] += f(i); }
        switch (key)
        {
            case "邪能·鞭策" or "召唤攻击增幅": Attacks(i => b[i] > 0 ? R(G * b[i] / 100) : 0); break;
            case "重型火力": d[0] = R(G * b[0] / 100); d[4] = b[4] > 0 ? R(G * b[4] / 100) : 0; break;
            case "召唤生命增幅" or "邪能·奴役": d[0] = R(G * b[0] / 100); break;
            case "副手·魔典": Attacks(i => R(G * b[i] / 100)); break;
            case "火焰传输": d[4] = T(G * A(18) / 100); break;
            case "恶魔·恶魔亲和": Attacks(i => before[i] >= 1 ? T(G * A(21) / 100) : 0); break;
            case "培养小鬼": d[0] = T(G * A(5) / 100); d[1] = T(G * A(9) / 100); d[4] = T(G * A(18) / 100); break;
            case "自然·图腾强化": d[0] = R(G * b[0] / 100); Attacks(i => b[i] > 0 ? R(b[i] * 0.15) : 0); break;
            case "恶魔·灵魂连接": d[2] = A(7); break;
            case "恶魔·恶魔专精": d[0] = R(G * b[0] / 100); Attacks(i => R(G * b[i] / 100)); break;
        }
        return d;
    }

    private static string Diff(int[] d) => string.Join(", ", Fields.Select((f, i) => f + " " + d[i]));

    /// <summary>The model that meets a row's condition, and one that misses it (null for a row without one).</summary>
    private static (string Met, string Unmet) Models(string condition) => condition switch
    {
        "none" => ("狼", null),
        _ when condition.Contains("\"火炮\"") => ("火炮", "狼"),
        _ when condition.Contains("\"小鬼\"") => ("小鬼", "狼"),
        _ when condition.Contains("\"恶魔\"") => ("小鬼", "狼"),
        _ when condition.Contains("\"图腾\"") => ("灼热图腾", "狼"),
        _ when condition.Contains("\"陷阱\"") => ("冰冻陷阱", "狼"),
        _ => (null, null),
    };

    [Fact]
    public void Every_given_summon_passive_row_shapes_a_summon_as_given_and_no_other()
    {
        var check = new GivenCheck(Departures);
        foreach (var (keys, condition, _) in GivenSummonPassiveRows.Rows)
        {
            var (met, unmet) = Models(condition);
            if (met == null) { check.Missing(keys + " (" + condition + ")"); continue; }
            foreach (string key in keys.Split('"').Where((_, i) => i % 2 == 1))
            {
                var plain = Summon(met, null);
                var with = Summon(met, key);
                check.Field(key, "extra", Diff(Adds(key, plain.Base, plain.Extra, plain.Master)), Diff(plain.Extra.Zip(with.Extra, (x, y) => y - x).ToArray()));
                if (key == "鲜血契约")
                {
                    check.Field(key, "master's health", T(plain.Master.GetShuXingValueByShuXingName_Inner(5) * 0.1), plain.Master.currFireModel.HXue_curr - with.Master.currFireModel.HXue_curr);
                    check.Field(key, "血爆", R(G), with.Summon.currFireModel.HObj.HSkillList_BeiDong.FirstOrDefault(p => p.SName == "血爆")?.SLevel ?? 0);
                }
                if (key == "生存·照明弹") check.Field(key, "stealth left near the master", 0, with.Foe.GetStateCountByStateType((Skill.StateType)28));
                if (unmet == null) continue;
                var other = Summon(unmet, null);
                var otherWith = Summon(unmet, key);
                check.Field(key, "unmet", Diff(new int[9]), Diff(other.Extra.Zip(otherWith.Extra, (x, y) => y - x).ToArray()));
                if (key == "生存·照明弹") check.Field(key, "unmet stealth", 1, otherWith.Foe.GetStateCountByStateType((Skill.StateType)28));
            }
        }
        check.Done();
    }
}
