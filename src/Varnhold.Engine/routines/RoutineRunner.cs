using System.Collections;

namespace Varnhold.Engine;

/// <summary>
/// Runs every routine once per frame, after the components' updates. Each component also keeps its own running
/// routines, so stopping those of one component or object touches only them.
/// </summary>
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
        (owner.OwnRoutines ??= new List<Routine>(2)).Add(r);
        r.Step(owner.Engine.Time);
        return r;
    }

    internal void StopAllOf(Component owner)
    {
        var own = owner.OwnRoutines;
        if (own == null || own.Count == 0) return;
        for (int i = 0; i < own.Count; i++) own[i].Stop();
        own.Clear();
    }

    internal void StopAllOf(GameObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++) StopAllOf(comps[i]);
    }

    internal void StopAll()
    {
        foreach (var r in _routines)
        {
            r.Stop();
            r.Owner.OwnRoutines?.Clear();
        }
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
        // drop ended routines, keeping the order of the rest
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning) _routines[kept++] = r;
            else r.Owner.OwnRoutines?.Remove(r);
        }
        if (kept < _routines.Count) _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
