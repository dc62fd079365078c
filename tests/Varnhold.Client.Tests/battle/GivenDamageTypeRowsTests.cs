using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Each damage type reads the power and defence attributes the battle was designed with (<see cref="GivenDamageTypeRows"/>):
/// a unit whose every power and defence attribute holds 100 above its own number shows by the value it reads which
/// attribute a type took.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenDamageTypeRowsTests
{
    private const int First = (int)Hero.ShuXingName.物伤, Last = (int)Hero.ShuXingName.暗抗, Mark = 100;

    /// <summary>The attribute a read value names, "" for none.</summary>
    private static string Named(int value) => value >= Mark + First && value <= Mark + Last ? ((Hero.ShuXingName)(value - Mark)).ToString() : "";

    [Fact]
    public void Every_given_damage_type_reads_its_power_and_defence_as_given()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 9, 4);
        for (int n = First; n <= Last; n++) u.AddShuXing(n, Mark + n - u.GetShuXingValueByShuXingName_Inner(n));
        var check = new GivenCheck();
        foreach (var (type, power, powerNo, defence, defenceNo) in GivenDamageTypeRows.Types)
        {
            check.Field(type, "power number", powerNo, power == "" ? 0 : (int)Enum.Parse<Hero.ShuXingName>(power));
            check.Field(type, "defence number", defenceNo, defence == "" ? 0 : (int)Enum.Parse<Hero.ShuXingName>(defence));
            check.Field(type, "power", power, Named(u.JiSuanShangHai_shuxing_base(1, type)));
            check.Field(type, "defence", defence, Named(u.JiSuanFangYu_shuxing_base(1, type)));
        }
        check.Done();
    }
}
