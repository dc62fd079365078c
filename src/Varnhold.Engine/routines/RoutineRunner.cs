using System.Collections;

namespace Varnhold.Engine;

/// <summary>Runs every routine once per frame, after the components' updates.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    /// <summary>Starts a routine and runs it up to its first wait at once.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        if (body == null) return null;
        if (owner == null || owner.IsDestroyed || !owner.IsActiveAndEnabled)
        {
            GameLog.Warning("不能在未激活的组件上启动协程");
            return null;
        }
        var r = new Routine(owner, owner.GameObject, body);
        _routines.Add(r);
        r.Step(owner.Engine.Time);
        return r;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    internal void StopAllOf(GameObject go)
    {
        foreach (var r in _routines)
            if (r.OwnerObject == go) r.Stop();
    }

    internal void StopAll()
    {
        foreach (var r in _routines) r.Stop();
    }

    internal void Tick(TimeState time)
    {
        int n = _routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning || r.LastStepFrame == time.FrameCount) continue;
            if (r.Owner.IsDestroyed || !r.Owner.IsActiveAndEnabled) { r.Stop(); continue; }
            r.Step(time);
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }
}
