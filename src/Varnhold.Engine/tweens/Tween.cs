namespace Varnhold.Engine;

/// <summary>
/// A tween: drives a value from its start to its end over a duration with an ease. It starts advancing on the
/// frame after it is made, completes on the first frame at which its duration has passed (complete callback,
/// then kill callback), and is killed with its target object. Kill(true) jumps to the end first.
/// </summary>
public abstract class Tween
{
    private const float Epsilon = 1e-5f;
    private Action _onComplete, _onKill, _onUpdate;
    private bool _prepared;
    private float _delayLeft;

    public float Duration { get; protected set; }
    public Ease EaseType { get; private set; } = Ease.OutQuad;
    public bool IsUnscaled { get; private set; }
    public GameObject Target { get; private set; }
    public float Elapsed { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsActive => !IsKilled;
    internal int CreatedFrame;
    internal Sequence InSequence;
    internal TweenManager Manager;

    protected Tween(float duration, GameObject target)
    {
        Duration = MathF.Max(0, duration);
        Target = target;
    }

    public Tween SetEase(Ease e) { EaseType = e; return this; }
    /// <summary>True: the tween runs on real time and ignores the time scale.</summary>
    public Tween SetUpdate(bool unscaled) { IsUnscaled = unscaled; return this; }
    public Tween SetTarget(GameObject target)
    {
        if (Manager != null) TweenManager.Untrack(this);
        Target = target;
        if (Manager != null) TweenManager.Track(this);
        return this;
    }
    public Tween OnComplete(Action a) { _onComplete = a; return this; }
    public Tween OnKill(Action a) { _onKill = a; return this; }
    public Tween OnUpdate(Action a) { _onUpdate = a; return this; }
    public Tween Pause() { IsPaused = true; return this; }
    public Tween Play() { IsPaused = false; return this; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !IsComplete) Goto(Duration + _delayLeft, true);
        if (IsKilled) return;
        IsKilled = true;
        OnKilled();
        Invoke(_onKill, "OnKill");
    }

    /// <summary>Frame step: advances by a delta and completes when the end is reached.</summary>
    internal void Advance(float dt)
    {
        if (IsKilled || IsPaused || IsComplete) return;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > Epsilon) return;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        Goto(Elapsed + dt, true);
    }

    /// <summary>Sets the elapsed time and applies the value; reaching the end completes the tween.</summary>
    internal void Goto(float elapsed, bool fireComplete)
    {
        if (!_prepared)
        {
            _prepared = true;
            Prepare();
        }
        Elapsed = MathF.Min(elapsed, Duration);
        bool done = elapsed >= Duration - Epsilon;
        float t = Duration <= 0 || done ? 1f : Elapsed / Duration;
        Apply(Easing.Evaluate(EaseType, t), t);
        Invoke(_onUpdate, "OnUpdate");
        if (done && !IsComplete && fireComplete)
        {
            IsComplete = true;
            Invoke(_onComplete, "OnComplete");
            if (InSequence == null) Kill();
        }
    }

    /// <summary>Captures the start value, on the first step.</summary>
    protected virtual void Prepare() { }

    /// <summary>Applies the value for an eased progress (and the linear one, for shakes).</summary>
    protected abstract void Apply(float eased, float linear);

    protected virtual void OnKilled() { }

    private static void Invoke(Action a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { GameLog.Error($"Tween {what} 回调出错: {e.Message}\n{e.StackTrace}"); }
    }
}
