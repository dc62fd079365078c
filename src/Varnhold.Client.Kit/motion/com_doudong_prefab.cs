using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Shakes its element for 0.24 s: across for 1, up and down for 0, not at all otherwise; then calls back.</summary>
public sealed class com_doudong_prefab : Component
{
    public void LoadDouDong(int dPostion, Action callback)
    {
        var size = Engine.ScreenSize;
        var strength = dPostion switch
        {
            1 => new Vector2(size.X * 0.002f, 0),
            0 => new Vector2(0, size.Y * 0.002f),
            _ => Vector2.Zero,
        };
        GameObject.DOShakePosition(0.24f, strength, 10, 0, false, true).OnComplete(() => callback?.Invoke());
    }
}
