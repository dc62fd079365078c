namespace Varnhold.Engine;

/// <summary>
/// Advances every running tween once per frame, after the routines. Each target object also keeps the tweens
/// aimed at it, so killing those of one object touches only them.
/// </summary>
public sealed class TweenManager
{
    private readonly GameEngine _engine;
    private readonly List<Tween> _tweens = new();

    internal TweenManager(GameEngine engine) => _engine = engine;

    public int Count => _tweens.Count;

    /// <summary>Puts a tween on the frame loop; it first advances on the next frame.</summary>
    public T Add<T>(T t) where T : Tween
    {
        t.CreatedFrame = _engine.Time.FrameCount;
        _tweens.Add(t);
        t.Manager = this;
        Track(t);
        return t;
    }

    internal void Detach(Tween t)
    {
        if (_tweens.Remove(t)) Untrack(t);
        t.Manager = null;
    }

    internal static void Track(Tween t)
    {
        if (t.Target != null) (t.Target.OwnTweens ??= new List<Tween>(2)).Add(t);
    }

    internal static void Untrack(Tween t) => t.Target?.OwnTweens?.Remove(t);

    /// <summary>Kills every tween aimed at the object; with <paramref name="complete"/> they jump to their ends first.</summary>
    public int KillAllOf(GameObject target, bool complete)
    {
        var own = target?.OwnTweens;
        if (own == null || own.Count == 0) return 0;
        int n = 0;
        foreach (var t in own.ToArray())
            if (t.Target == target && !t.IsKilled) { t.Kill(complete); n++; }
        return n;
    }

    internal void Tick(TimeState time)
    {
        int n = _tweens.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled || t.CreatedFrame == time.FrameCount) continue;
            if (t.Target != null && t.Target.IsDestroyed) { t.Kill(); continue; }
            t.Advance(t.IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime);
        }
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsKilled) _tweens[kept++] = t;
            else Untrack(t);
        }
        if (kept < _tweens.Count) _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
