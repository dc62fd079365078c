using System.Reflection;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every effect player is carried by the templates the battle was designed with and by no other
/// (<see cref="GivenEffectPlayerRows"/>): each battle template is taken from the pool and the players on it are read;
/// what each player plays is held by <see cref="EffectSpriteTests"/>.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenEffectPlayerRowsTests
{
    [Fact]
    public void Every_given_effect_player_is_carried_by_its_templates_alone()
    {
        var h = new BattleHarness();
        DisplayFixture.Unit(h);
        var paths = typeof(BattleDisplayTemplates).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(BattleDisplayTemplates.Root))
            .Select(f => (string)f.GetRawConstantValue()).ToList();
        var check = new GivenCheck();
        foreach (var (player, templates, _) in GivenEffectPlayerRows.Players)
        {
            var type = typeof(one_hero_prefab).Assembly.GetType("Varnhold.Client." + player);
            if (type == null) { check.Missing(player); continue; }
            var carriers = new List<string>();
            foreach (var path in paths)
            {
                var go = PoolMgr.Instance.GetObj(path);
                if (go == null) continue;
                if (go.GetComponents<Component>().Any(c => type.IsInstanceOfType(c))) carriers.Add(path);
                PoolMgr.Instance.PushObj(go);
            }
            check.Field(player, "templates", templates, carriers);
        }
        check.Done();
    }
}
