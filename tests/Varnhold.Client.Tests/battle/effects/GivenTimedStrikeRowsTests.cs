using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// Every row of <see cref="GivenTimedStrikeRows"/> strikes as given: run with key values of 30.5 and 31.5 by an owner of damage
/// values 100, the enemy standing at the far end of the row's reach loses what its armour leaves of the row's base in
/// the row's damage type (the scene's enemy has no armour or resistance, so the type is not told apart here), while an enemy one cell further, or one cell short of a reach that starts beyond 1, loses
/// nothing; without the key nobody is struck.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenTimedStrikeRowsTests
{
    /// <summary>Key values whose rounding tells ties to even from both truncation and ties away from zero.</summary>
    private static readonly float[] Values = [30.5f, 31.5f];

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    public static TheoryData<string> Rows() => new(GivenTimedStrikeRows.Rows.Select(r => r.Handler));

    private static int R(double x) => (int)Math.Round(x, MidpointRounding.ToEven);

    private static int Base(string given, one_hero_prefab owner, float v)
    {
        var w = given.Replace("R(", "").Replace("T(", "").Replace(")", "").Split(' ');
        return given switch
        {
            "R(v)" => R(v),
            _ when given.StartsWith("R(v A") => R(v * owner.GetShuXingValueByShuXingName_Inner(int.Parse(w[2])) / 100.0),
            _ when given.StartsWith("T(v A") => (int)(v * owner.GetShuXingValueByShuXingName_Inner(int.Parse(w[2])) / 100.0),
            _ => owner.GetShuXingValueByShuXingName_Inner(int.Parse(w[1])),
        };
    }

    /// <summary>The health the enemy at the given distance lost, and what the row says it should lose.</summary>
    private static (int Lost, int Given) Strike(string handler, string key, string target, string baseOf, string type, int distance, bool keyed, float v)
    {
        using var fight = new MechanicsFight();
        var owner = fight.Add(1, "术士", "敌", 5, 4, 1000);
        var a = owner.currFireModel.HObj.HShuXingObj;
        a.HGong_wu = a.HGong_huo = a.HGong_ziran = 100;
        if (keyed) owner.currFireModel.FDicList_BeiDong[key] = v;
        var foe = fight.Add(2, "战士", "我", 5 + distance, 4, 1000);
        if (target.EndsWith(" 野兽")) foe.currFireModel.HObj.HSort = "野兽";
        int given = owner.JiSuanShangHai_fix(foe, Base(baseOf, owner, v), type);
        MyTool.Random = new SystemRandomSource(7); // the rolls of a spore cloud's poison and of random picks stay the same each run
        try { owner.dic_act[handler](); }
        finally { MyTool.Random = null; }
        return (1000 - foe.currFireModel.HXue_curr, given);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_timed_strike_hits_as_given(string handler)
    {
        var (_, key, target, baseOf, type) = GivenTimedStrikeRows.Rows.Single(r => r.Handler == handler);
        var check = new GivenCheck(Departures);
        var span = target.Split(' ')[1];
        int near = span.Contains("..") ? int.Parse(span.Split("..")[0]) : 1, reach = int.Parse(span.Split("..")[^1]);

        foreach (var v in Values)
        {
            var (lost, given) = Strike(handler, key, target, baseOf, type, reach, true, v);
            check.Field(handler, "damage at " + reach + " of " + v, given.ToString(), lost.ToString());
        }
        float w = Values[0];
        check.Field(handler, "without the key", "0", Strike(handler, key, target, baseOf, type, reach, false, w).Lost.ToString());
        check.Field(handler, "beyond reach", "0", Strike(handler, key, target, baseOf, type, reach + 1, true, w).Lost.ToString());
        if (near > 1) check.Field(handler, "short of reach", "0", Strike(handler, key, target, baseOf, type, near - 1, true, w).Lost.ToString());
        check.Done();
    }
}
