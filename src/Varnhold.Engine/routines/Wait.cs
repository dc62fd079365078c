namespace Varnhold.Engine;

/// <summary>
/// What a routine waits for. A wait object holds no running state between uses except its start,
/// so one instance may be yielded again later (each yield restarts it).
/// </summary>
public abstract class Wait
{
    internal bool Instant { get; init; }
    internal abstract void Begin(TimeState t);
    internal abstract bool IsOver(TimeState t);

    /// <summary>Resumes after this many frames (1 = next frame).</summary>
    public static Wait Frames(int n) => new FrameWait(Math.Max(1, n));

    /// <summary>Resumes on the first frame at which this many seconds of game time have passed.</summary>
    public static Wait Seconds(float s) => new SecondsWait(s, false);

    /// <summary>Resumes on the first frame at which this many seconds of real time have passed.</summary>
    public static Wait SecondsRealtime(float s) => new SecondsWait(s, true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    private sealed class FrameWait : Wait
    {
        private readonly int _n;
        private int _target;
        public FrameWait(int n) => _n = n;
        internal override void Begin(TimeState t) => _target = t.FrameCount + _n;
        internal override bool IsOver(TimeState t) => t.FrameCount >= _target;
    }

    private sealed class SecondsWait : Wait
    {
        private const double Epsilon = 1e-6;
        private readonly double _seconds;
        private readonly bool _real;
        private double _end;
        public SecondsWait(float s, bool real) { _seconds = s; _real = real; }
        private double Now(TimeState t) => _real ? t.UnscaledTimeAsDouble : t.TimeAsDouble;
        internal override void Begin(TimeState t) => _end = Now(t) + _seconds;
        internal override bool IsOver(TimeState t) => Now(t) + Epsilon >= _end;
    }

    private sealed class ConditionWait : Wait
    {
        private readonly Func<bool> _cond;
        public ConditionWait(Func<bool> c) => _cond = c;
        internal override void Begin(TimeState t) { }
        internal override bool IsOver(TimeState t) => _cond == null || _cond();
    }
}
