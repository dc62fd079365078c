namespace Varnhold.Engine;

/// <summary>
/// What a routine waits for. A wait object keeps no running state (the routine holds its mark),
/// so one instance may be shared and yielded by many routines at once.
/// </summary>
public abstract class Wait
{
    /// <summary>The mark the routine keeps while waiting (a frame or a clock reading).</summary>
    internal abstract double Begin(TimeState t);
    internal abstract bool IsOver(TimeState t, double mark);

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
        public FrameWait(int n) => _n = n;
        internal override double Begin(TimeState t) => t.FrameCount + _n;
        internal override bool IsOver(TimeState t, double mark) => t.FrameCount >= mark;
    }

    private sealed class SecondsWait : Wait
    {
        private const double Epsilon = 1e-6;
        private readonly double _seconds;
        private readonly bool _real;
        public SecondsWait(float s, bool real) { _seconds = s; _real = real; }
        private double Now(TimeState t) => _real ? t.UnscaledTimeAsDouble : t.TimeAsDouble;
        internal override double Begin(TimeState t) => Now(t) + _seconds;
        internal override bool IsOver(TimeState t, double mark) => Now(t) + Epsilon >= mark;
    }

    private sealed class ConditionWait : Wait
    {
        private readonly Func<bool> _cond;
        public ConditionWait(Func<bool> c) => _cond = c;
        internal override double Begin(TimeState t) => 0;
        internal override bool IsOver(TimeState t, double mark) => _cond == null || _cond();
    }
}
