namespace Varnhold.Engine;

/// <summary>
/// The engine's clocks: scaled game time (stops at time scale 0) and unscaled real time, each with the last
/// frame's delta and a running total, plus the frame counter. Totals are kept in double precision.
/// </summary>
public sealed class TimeState
{
    private float _timeScale = 1f;

    /// <summary>Longest real step a single frame may take (a stalled window must not leap the game ahead).</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double TimeAsDouble { get; private set; }
    public double UnscaledTimeAsDouble { get; private set; }
    public float Time => (float)TimeAsDouble;
    public float UnscaledTime => (float)UnscaledTimeAsDouble;
    public int FrameCount { get; private set; }

    /// <summary>Real seconds since the engine started, unclamped: what the minutes of play count.</summary>
    public double RealTimeSinceStartup { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        RealTimeSinceStartup += realDelta;
        UnscaledDeltaTime = MathF.Min(realDelta, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        UnscaledTimeAsDouble += UnscaledDeltaTime;
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }
}
