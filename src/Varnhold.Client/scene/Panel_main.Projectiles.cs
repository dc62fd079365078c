using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Projectiles: a dot in the damage type's colour flies from one unit to where the other stood and then lands.</summary>
public partial class Panel_main
{
    /// <summary>
    /// Flies a projectile at twice the battle speed and runs the landing when it arrives; nothing when either unit is
    /// missing. Without a projectile picture (no display) the landing runs at once.
    /// </summary>
    public void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action onArrive)
    {
        if (from?.currFireModel == null || to?.currFireModel == null) return;
        var go = PoolMgr.Instance.GetObj(BattleDisplayTemplates.DanYao);
        var shot = go?.GetComponent<one_danyao_prefab>();
        if (shot == null)
        {
            onArrive?.Invoke();
            return;
        }
        go.SetParent(GameObject);
        go.SetActive(true);
        var a = from.GameObject.Position;
        var b = to.GameObject.Position;
        float angle = (float)(Math.Atan2(b.Y - a.Y, b.X - a.X) * 57.29578 + 180);
        shot.DoMove(angle, a, b, new EffectFrame(BattleLook.DamageType(shanghaiType), 0.4f, 0), onArrive, 2 * currSuLv);
    }
}
