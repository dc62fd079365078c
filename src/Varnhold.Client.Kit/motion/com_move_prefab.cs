using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Eases its element along one axis by a fraction of the screen, then calls back and (after a delay) returns it to the pool.</summary>
public sealed class com_move_prefab : Component
{
    private Tween _moveTween;

    /// <param name="moveWay">0 moves across by screen width × step; any other value up by screen height × step.</param>
    public void LoadCom_Move(float totTime, float moveStep, int moveWay, Action callback, float xiaoHuiTime)
    {
        _moveTween?.Kill();
        var go = GameObject;
        var p = go.WorldPosition;
        var size = Engine.ScreenSize;
        // the game counts y upwards, the screen downwards
        var to = moveWay != 0 ? new Vector2(p.X, p.Y - size.Y * moveStep) : new Vector2(p.X + size.X * moveStep, p.Y);
        _moveTween = go.DOMove(to, totTime).OnComplete(() =>
        {
            _moveTween = null;
            if (go.IsDestroyed) return;
            callback?.Invoke();
            if (xiaoHuiTime >= 0) this.DelayDo(xiaoHuiTime, XiaoHuiObj);
        });
    }

    public void XiaoHuiObj()
    {
        if (IsDestroyed || GameObject.IsDestroyed) return;
        _moveTween?.Kill();
        _moveTween = null;
        if (GameObject.ActiveInHierarchy) Engine.Pool.Push(GameObject);
    }

    protected override void OnDisable() { _moveTween?.Kill(); _moveTween = null; }
    protected override void OnDestroy() { _moveTween?.Kill(); _moveTween = null; }
}
