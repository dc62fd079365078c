using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// A small fixed field for effect rows, with nothing run between calls: the attacker A at (6,4); its target T at
/// (5,4) with T's ally N behind it at (4,4); S, another enemy beside the attacker at (7,5); F, an enemy far off at
/// (2,4); and P, the attacker's ally at (8,4). Every attribute of A is 100 (strength 10). Rolls come only from the
/// script; an unexpected roll or any error line of the phase fails the test.
/// </summary>
public sealed class EffectScene : IDisposable
{
    public BattleHarness H { get; }
    public one_hero_prefab A, T, N, S, F, P;
    public ScriptedRandomSource Rolls { get; } = new();
    public List<string> Errors { get; } = new();
    /// <summary>The main-hand flag the next attacks pass.</summary>
    public bool MainHand { get; set; } = true;
    private readonly Action<string, string, LogLevel> _listen;

    public EffectScene(string job = "战士")
    {
        H = new BattleHarness();
        A = H.Add(Unit(1, "甲", job), "我", 6, 4);
        T = H.Add(Unit(2, "乙", "战士"), "敌", 5, 4);
        N = H.Add(Unit(3, "丙", "战士"), "敌", 4, 4);
        S = H.Add(Unit(4, "丁", "战士"), "敌", 7, 5);
        F = H.Add(Unit(5, "戊", "战士"), "敌", 2, 4);
        P = H.Add(Unit(6, "己", "战士"), "我", 8, 4);
        // the fight is already on: idle monsters would share every new threat entry with their neighbours
        foreach (var u in new[] { T, N, S, F }) u.currFireModel.HFireTime = 5;
        MyTool.Random = Rolls;
        _listen = (line, _, level) => { if (level == LogLevel.Error) Errors.Add(line); };
        GameLog.LineLogged += _listen;
    }

    private static Hero Unit(long id, string name, string job)
    {
        var h = BattleHarness.Hero(id, name, 1000);
        h.HZhiYe = job;
        var s = h.HShuXingObj;
        s.HLiLiang = 10;
        s.HGong_wu = s.HGong_ziran = s.HGong_huo = s.HGong_bing = s.HGong_ao = s.HGong_an = s.HGong_shensheng = 100;
        s.HLan = 500;
        return h;
    }

    /// <summary>Gives the attacker a passive record.</summary>
    public one_hero_prefab With(string name, float value)
    {
        A.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = value });
        A.currFireModel.FDicList_BeiDong[name] = A.GetBeiDongValueBySName(name) + value;
        return A;
    }

    public static Skill.Skill_ZhuDong Skill(string name = "技能", string sort = "伤害", string type = "物", int targets = 1,
        string weapon = "", params (string Key, float Value)[] enhancements) => new()
    {
        SName = name, SLevel = 1, SSort = sort, SType_shanghai = type, SMuBiaoCount_max = targets, SXianDingWuQi = weapon,
        SBeiDongDicList_ZengQiang = enhancements.ToDictionary(e => e.Key, e => e.Value),
    };

    /// <summary>Runs the on-attack phase of A on T with the given rolls; fails on an error line or a roll left over.</summary>
    public string Attack(int d, Skill.Skill_ZhuDong skill = null, bool crit = false, string type = "物", params double[] rolls)
    {
        Rolls.Enqueue(rolls);
        string log = A.ChuLiGongJiFuJiaXiaoGuo(T, d, type, skill, crit, MainHand);
        Assert.Equal("", string.Join("\n", Errors));
        Assert.Equal(0, Rolls.Remaining);
        return log;
    }

    /// <summary>Runs the on-hit phase of A on T with the given rolls; fails on an error line or a roll left over.</summary>
    public string Hit(int d, Skill.Skill_ZhuDong skill = null, bool crit = false, string type = "物", params double[] rolls)
    {
        Rolls.Enqueue(rolls);
        string log = A.ChuLiMingZhongFuJiaXiaoGuo(T, d, type, skill, crit, MainHand);
        Assert.Empty(Errors);
        Assert.Equal(0, Rolls.Remaining);
        return log;
    }

    /// <summary>A skill from "name|sort|type|targets|weapon"; "" is a basic attack.</summary>
    public static Skill.Skill_ZhuDong ParseSkill(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var p = text.Split('|');
        return Skill(p[0], p[1], p[2], int.Parse(p[3]), p.Length > 4 ? p[4] : "");
    }

    /// <summary>Fills {A}, {T}, {N}, {S}, {F} with the units' shown names.</summary>
    public string Fill(string text) => text.Replace("{A}", Name(A)).Replace("{T}", Name(T)).Replace("{N}", Name(N))
        .Replace("{S}", Name(S)).Replace("{F}", Name(F));

    public static double[] ParseRolls(string rolls) =>
        string.IsNullOrEmpty(rolls) ? [] : rolls.Split(',').Select(double.Parse).ToArray();

    /// <summary>
    /// Runs a row of a state table once on its firing rolls and, when it has some, once on its missing rolls: the
    /// proc's log text, the state on its holder ("A" the attacker, else the target) and the proc's cooldown follow the roll.
    /// </summary>
    public static void RunStateRow(string key, float v, string skill, bool crit, string fire, string log,
        string holder, string state, float cooldown, string miss)
    {
        foreach (bool fires in new[] { true, false })
        {
            if (!fires && miss == null) continue;
            using var s = new EffectScene();
            s.With(key, v);
            var sk = ParseSkill(skill);
            string got = s.Hit(40, sk, crit, sk?.SType_shanghai ?? "物", ParseRolls(fires ? fire : miss));
            Assert.Equal(fires ? s.Fill(log) : "", got);
            var u = holder == "A" ? s.A : s.T;
            Assert.Equal(fires, u.currFireModel.HList_stat.Any(st => st.StateName == state));
            Assert.Equal(fires ? cooldown : 0f, s.A.GetNeiZhiCD(key));
        }
    }

    /// <summary>Health lost per unit as "T50,N20" (units not named lost nothing).</summary>
    public string Losses()
    {
        var parts = new List<string>();
        foreach (var (tag, u) in new[] { ("A", A), ("T", T), ("N", N), ("S", S), ("F", F), ("P", P) })
            if (Hp(u) != 1000) parts.Add(tag + (1000 - Hp(u)));
        return string.Join(",", parts);
    }

    public static int Hp(one_hero_prefab u) => u.currFireModel.HXue_curr;

    /// <summary>Puts a unit on another free cell at once.</summary>
    public void Move(one_hero_prefab u, int row, int col)
    {
        H.Main.set_ZuoBiaoZhanYong.Remove((u.currFireModel.HRowNum, u.currFireModel.HColNum));
        u.currFireModel.HRowNum = row;
        u.currFireModel.HColNum = col;
        H.Main.set_ZuoBiaoZhanYong.Add((row, col));
    }

    public static string Name(one_hero_prefab u) => EffectContext.Name(u);

    public void Dispose()
    {
        GameLog.LineLogged -= _listen;
        MyTool.Random = null;
    }
}
