using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the projectiles and beams that the replay calls until the scene's own map effects provide
// them. Delete each member once its real operation lands.
public partial class Panel_main
{
    /// <summary>Fires a projectile from one unit to another; here only noted in the scene's trail.</summary>
    public virtual void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action callback) =>
        list_sceneCalls.Add("弹药|" + (from?.HeroId ?? 0) + "|" + (to?.HeroId ?? 0) + "|" + shanghaiType);

    /// <summary>Draws a beam between two units; here only noted in the scene's trail.</summary>
    public virtual long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long sheXianId)
    {
        list_sceneCalls.Add("射线|" + (from?.HeroId ?? 0) + "|" + (to?.HeroId ?? 0) + "|" + seconds + "|" + colorType + "|" + sheXianId);
        return sheXianId;
    }
}
