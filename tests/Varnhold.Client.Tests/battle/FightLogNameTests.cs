using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The fight log names a unit as its plate does: the training dummy's body "木桩" reads 训练假人 there too.</summary>
[Collection(ClientDatabase.Name)]
public class FightLogNameTests
{
    [Fact]
    public void A_blow_at_the_training_dummy_names_it_as_its_plate_does()
    {
        var h = new BattleHarness();
        var archer = h.Add(BattleHarness.Hero(1, "射手", 500, xingWei: "跟随", guaiWuType: 6), "我", 10, 4, BattleHarness.Melee(10, 10));
        archer.val_emosuoding = 1; // never misses
        var dummy = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随", guaiWuType: 0), "敌", 3, 4);
        int before = h.Main.list_fireLog.Count;
        archer.DoPuGong(0, new List<one_hero_prefab> { dummy }, "追击");
        Assert.True(h.Host.RunUntil(() => dummy.currFireModel.HXue_curr < 100000, 60));
        var lines = h.Main.list_fireLog.Skip(before).Where(l => l.Contains("射手执行了", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.Contains("训练假人受到了", lines[0]);
        Assert.DoesNotContain("木桩", lines[0]);
    }
}
