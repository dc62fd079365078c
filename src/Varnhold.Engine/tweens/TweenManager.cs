namespace Varnhold.Engine;

/// <summary>Advances every running tween once per frame, after the routines.</summary>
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
        return t;
    }

    internal void Detach(Tween t) => _tweens.Remove(t);

    /// <summary>Kills every tween aimed at the object; with <paramref name="complete"/> they jump to their ends first.</summary>
    public int KillAllOf(GameObject target, bool complete)
    {
        int n = 0;
        foreach (var t in _tweens.ToArray())
            if (t.Target == target && !t.IsKilled) { t.Kill(complete); n++; }
        return n;
    }

    public void KillAll()
    {
        foreach (var t in _tweens.ToArray()) t.Kill();
        _tweens.Clear();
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
        _tweens.RemoveAll(t => t.IsKilled);
    }
}
