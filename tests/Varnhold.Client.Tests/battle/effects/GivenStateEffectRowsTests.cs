using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// Every row of <see cref="GivenStateEffectRows"/> puts its state as given: run with a key value of 2.5 (so R(v) is 2),
/// the owner of damage values 100 takes it on itself, or the unit standing at the far end of the row's reach takes it,
/// while a unit one cell further, or one cell short of a reach that starts beyond 1, takes nothing; without the key
/// nothing is put on; the owner's cooldown runs for the given seconds after it.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenStateEffectRowsTests
{
    private const float V = 2.5f;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    public static TheoryData<string> Rows() => new(GivenStateEffectRows.Rows.Select(r => r.Handler));

    private static int R(double x) => (int)Math.Round(x, MidpointRounding.ToEven);

    /// <summary>The owner and the unit that should take the state (the owner itself, or an enemy at the given distance).</summary>
    private static (one_hero_prefab Owner, one_hero_prefab Taker) Scene(MechanicsFight f, string target, int distance, bool keyed, string key)
    {
        if (target != "self")
        {
            var (o, _) = Scene(f, "self", 0, keyed, key);
            var taker = f.Add(2, "战士", target.StartsWith("ally") ? "敌" : "我", 5 + distance, 4, 1000);
            if (target.EndsWith(" 野兽")) taker.currFireModel.HObj.HSort = "野兽";
            return (o, taker);
        }
        var owner = f.Add(1, "术士", "敌", 5, 4, 1000);
        var a = owner.currFireModel.HObj.HShuXingObj;
        a.HGong_wu = a.HGong_huo = a.HGong_ziran = 100;
        if (keyed) owner.currFireModel.FDicList_BeiDong[key] = V;
        if (keyed && key == "愤怒之锤") owner.val_fennuzhichui = V; // read from the value the unit loaded with
        return (owner, owner);
    }

    private static string Number(string given, one_hero_prefab owner) => given switch
    {
        "R(v)" => R(V).ToString(),
        "v" => V.ToString(),
        _ when given.StartsWith("R(0.3P") => R(0.3 * owner.GetShuXingValueByShangHaiType(0, given[6..^1])).ToString(),
        _ => given,
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_state_effect_puts_its_state_as_given(string handler)
    {
        var (_, key, target, state, cooldown) = GivenStateEffectRows.Rows.Single(r => r.Handler == handler);
        var f = state.Split('|');
        var check = new GivenCheck(Departures);
        var span = target == "self" ? "0" : target.Split(' ')[1];
        int near = span.Contains("..") ? int.Parse(span.Split("..")[0]) : 1, reach = int.Parse(span.Split("..")[^1]);

        using (var fight = new MechanicsFight())
        {
            var (owner, taker) = Scene(fight, target, reach, true, key);
            owner.dic_act[handler]();
            var st = taker.currFireModel.HList_stat.FirstOrDefault(s => s.StateName == f[1]);
            check.Field(handler, "state", f[1], st?.StateName);
            if (st != null)
            {
                check.Field(handler, "type", f[0], st.StateType.ToString());
                check.Field(handler, "seconds", Number(f[2], owner), st.StateSeconds_tot.ToString());
                check.Field(handler, "value", Number(f[3], owner), st.StateVal.ToString());
                if (f[4] != "-") check.Field(handler, "damage type", f[4], st.ShangHaiType);
                if (f[5] != "-") check.Field(handler, "source", f[5], st.SLaiYuan);
                check.Field(handler, "from", "1", st.SFromId.ToString());
                if (f[6] != "") check.Field(handler, "icon", f[6], st.SImage_Name);
            }
            if (cooldown != "")
                check.Field(handler, "cooldown", cooldown, cooldown.Split(' ')[0] + " " + owner.GetNeiZhiCD(cooldown.Split(' ')[0]));
        }
        using (var fight = new MechanicsFight())
        {
            var (owner, taker) = Scene(fight, target, reach, false, key);
            owner.dic_act[handler]();
            check.Field(handler, "without the key", "none", taker.currFireModel.HList_stat.Any(s => s.StateName == f[1]) ? f[1] : "none");
        }
        foreach (var (distance, field) in new[] { (reach + 1, "beyond reach"), (near - 1, "short of reach") })
        {
            if (target == "self" || (field == "short of reach" && near <= 1)) continue;
            using var fight = new MechanicsFight();
            var (owner, taker) = Scene(fight, target, distance, true, key);
            owner.dic_act[handler]();
            check.Field(handler, field, "none", taker.currFireModel.HList_stat.Any(s => s.StateName == f[1]) ? f[1] : "none");
        }
        check.Done();
    }
}
