using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the go-deeper portal lookup and of the projectiles and beams that the post-fight automation
// and the replay call until the scene's own battle flow and map effects provide them. Delete each member once its
// real operation lands.
public partial class Panel_main
{
    /// <summary>The marker of the first target on the field with that name, or null.</summary>
    public virtual one_other_prefab GetOneOtherMuBiaoObjByName(string mName)
    {
        var m = GetMuBiaoByName(mName);
        var view = m == null ? null : tran_content_other?.Find(m.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (view == null) return null;
        var marker = view.GetComponent<one_other_prefab>() ?? view.AddComponent<one_other_prefab>();
        marker.currMuBiao ??= m;
        return marker;
    }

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
