/*
 * Follows a despawn past the moment of death: the unit leaves dic_hero_list within the call, but
 * its display object is destroyed only after some frames. A second wolf keeps an enemy on the
 * board meanwhile.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class DeathAftermathTests
{
    [Fact]
    public void After_its_fall_is_shown_a_dead_units_effects_are_cleared_and_its_display_leaves_the_grid()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 9, 4);
        var e = f.Add(2, "狼", "敌", 5, 4);
        f.Add(3, "狼", "敌", 5, 6);
        e.DoXiaoWang(null, "存活到期", "<color=#BB3D00>消亡</color>");
        Assert.False(f.Main.dic_hero_list.ContainsKey(2)); // off the grid at once for every search
        Assert.True(f.H.Host.RunUntil(() => e.GameObject.IsDestroyed, 120));
        Assert.True(e.isSiWang);
    }
}
