using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>What the effect players share: their image and the way they hand themselves back to the pool.</summary>
public abstract class EffectPlayer : Component
{
    protected void ReturnToPool()
    {
        if (GameObject.IsDestroyed) return;
        if (PoolMgr.Instance == null) { GameLog.Warning("对象池管理器未初始化"); GameObject.SetActive(false); return; }
        PoolMgr.Instance.PushObj(GameObject);
    }
}
