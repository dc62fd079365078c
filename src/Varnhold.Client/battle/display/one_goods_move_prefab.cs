using System.Collections;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An item notice: the item's name and count rise from the tile and fade, then it parks itself.</summary>
public sealed class one_goods_move_prefab : Component
{
    public const float Seconds = 1.2f;
    public UIText text;
    private Vector2 _rest;

    protected override void Awake()
    {
        text = GameObject.GetComponentInChildren<UIText>();
        _rest = GameObject.Position;
    }

    public void LoadGoods(string name, int count)
    {
        StopAllRoutines();
        GameObject.Position = _rest;
        GameObject.Alpha = 1f;
        if (text != null) text.Text = (name ?? "") + (count > 1 ? " ×" + count : "");
        GameObject.SetActive(true);
        StartRoutine(Rise());
    }

    private IEnumerator Rise()
    {
        float elapsed = 0;
        while (elapsed < Seconds)
        {
            elapsed += Time.DeltaTime;
            float p = Math.Clamp(elapsed / Seconds, 0, 1);
            GameObject.Position = _rest - new Vector2(0, 90 * p);
            GameObject.Alpha = p < 0.7f ? 1f : 1f - (p - 0.7f) / 0.3f;
            yield return null;
        }
        GameObject.Position = _rest;
        GameObject.Alpha = 1f;
        PoolMgr.Instance.PushObj(GameObject);
    }
}
