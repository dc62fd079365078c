using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every percentage of a unit's pools reads as the battle was designed with it (<see cref="GivenPercentRows"/>): a
/// quarter of a maximum of 200 made of base and extra reads 25, one and a half times it 100 or 150, and on a maximum of
/// exactly 100 a rage or energy of 150 reads 150.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenPercentRowsTests
{
    [Fact]
    public void Every_given_percentage_reads_its_amount_against_its_maximum_as_given()
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, guaiWuType: 6), "我", 9, 4);
        var m = u.currFireModel;
        var check = new GivenCheck();
        foreach (var (operation, amount, maximum, capped) in GivenPercentRows.Percents)
        {
            var read = typeof(one_hero_prefab).GetMethod(operation, Type.EmptyTypes);
            var pool = typeof(FireModel).GetField(amount) is { } fa ? (Action<int>)(v => fa.SetValue(m, v))
                : typeof(FireModel).GetProperty(amount) is { } pa ? v => pa.SetValue(m, v) : null;
            var max = typeof(Hero.HShuXing).GetProperty(maximum);
            if (read == null || pool == null || max == null) { check.Missing(operation); continue; }
            int Read(int baseMax, int extraMax, int have)
            {
                m.HObj.HShuXingObj = new Hero.HShuXing();
                m.HObj.HShuXingObj_EWai = new Hero.HShuXing();
                max.SetValue(m.HObj.HShuXingObj, baseMax);
                max.SetValue(m.HObj.HShuXingObj_EWai, extraMax);
                pool(have);
                return (int)read.Invoke(u, null);
            }
            check.Field(operation, "a quarter", 25, Read(150, 50, 50));
            check.Field(operation, "over full", capped ? 100 : 150, Read(150, 50, 300));
            if (!capped) check.Field(operation, "on 100", 150, Read(100, 0, 150));
        }
        check.Done();
    }
}
