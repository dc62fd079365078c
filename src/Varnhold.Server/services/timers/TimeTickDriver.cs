namespace Varnhold.Server;

/// <summary>
/// Drives the minute timers from unscaled real running time. The frame loop calls <see cref="Tick"/> once per
/// frame with the seconds since the application started; at most one minute is ticked per call, so a long stall
/// is caught up one minute per frame. Each tick advances the timers, lets the treasure finders recover and returns expired auction listings.
/// </summary>
public class TimeTickDriver
{
    public const float TickSeconds = 60f;

    private float _nextTickTime;
    private bool _started;

    /// <summary>Real time (seconds) at which the next minute is due.</summary>
    public float NextTickTime => _nextTickTime;

    public bool IsStarted => _started;

    /// <summary>Called when the driver's scene starts.</summary>
    public void Start(float realTimeSinceStartup)
    {
        _nextTickTime = realTimeSinceStartup + TickSeconds;
        _started = true;
    }

    /// <summary>Once per frame. Answers true when a minute was ticked in this call.</summary>
    public bool Tick(float realTimeSinceStartup)
    {
        if (!_started) Start(realTimeSinceStartup);
        if (realTimeSinceStartup < _nextTickTime) return false;
        _nextTickTime += TickSeconds;
        try
        {
            RunMinute();
        }
        catch (Exception e)
        {
            // This minute is lost; the next one comes on schedule.
            GameLog.Exception("[TimeTickDriver] 分钟计时失败：" + e.Message, e);
        }
        return true;
    }

    /// <summary>One minute's work: the timers advance, the treasure finders recover, expired auction listings go back.</summary>
    public static void RunMinute()
    {
        Time_BiaoJiService.Instance.TickMinutes();
        DiJingXunBaoQiService.Instance.TickMinutes();
        PaiMaiModelService.Instance.ClearAllExpireAuction();
    }
}
