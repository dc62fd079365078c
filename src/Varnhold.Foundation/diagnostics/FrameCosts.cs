using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Varnhold.Foundation;

/// <summary>
/// The frame-cost log. While it is on, each frame's time (from one frame's end to the next one's, as the host marks
/// them: what the player waits for) is split into the parts the engine, the window and the request road time
/// (<see cref="FramePart"/>), with the collections that fell in it, the collector's pause and the methods compiled,
/// and a frame at or over the threshold is told as one line to <see cref="SlowFrame"/> (and kept among the last
/// few, for the dev tools), as are the notices of <see cref="Notice"/>. "other" is the frame's time less its top-level
/// parts: the window's present and its wait for the next frame, input and what no part times. Off, a measure costs one test of a flag.
/// <para>Main thread only. Turned on by <c>VARNHOLD_FRAME_LOG=MS</c> when the game starts, by the script step
/// "framelog MS" and from the dev tools.</para>
/// </summary>
public static class FrameCosts
{
    private static readonly int Parts = Enum.GetValues<FramePart>().Length;
    private static readonly long[] _ticks = new long[Parts];
    private static readonly int[] _counts = new int[Parts];
    private static readonly Queue<string> _recent = new();
    private static double _thresholdMs;
    private static bool _on;
    private static long _frameStart;
    // the frame the log was turned on in, timed from that moment
    private static bool _firstFrame;
    private static long _frame;
    private static string _slowRoute;
    private static long _slowRouteTicks;
    private static int _gc0, _gc1, _gc2;
    private static TimeSpan _pause, _jitTime;
    private static long _jitCount;
    // set on a worker that runs an engine of its own (a warm-up fight): its frames and parts are not the game's
    [ThreadStatic] private static bool t_aside;

    /// <summary>How many slow frames are kept for <see cref="Recent"/>.</summary>
    public const int KeptFrames = 20;

    /// <summary>The environment variable that turns the log on at start-up, with its threshold in milliseconds.</summary>
    public const string EnvironmentVariable = "VARNHOLD_FRAME_LOG";

    /// <summary>Told the line of every frame at or over the threshold, and every notice.</summary>
    public static event Action<string> SlowFrame;

    public static bool On => _on;

    /// <summary>
    /// Keeps the calling thread's measures out of the log (true) or lets them in again (false): a worker that runs
    /// an engine of its own, such as the warm-up fight, would otherwise add its frames and parts to the game's.
    /// </summary>
    public static bool AsideOnThisThread
    {
        get => t_aside;
        set => t_aside = value;
    }

    public static double ThresholdMs => _thresholdMs;

    /// <summary>The lines of the last slow frames, oldest first.</summary>
    public static IReadOnlyList<string> Recent => _recent.ToList();

    /// <summary>
    /// Turns the log on with this threshold in milliseconds (0 or less turns it off). The first frame is timed from
    /// here: turned on where a frame ends (the script's steps run there, just before the next frame's work), that
    /// next frame is told from this point, less the listeners that ran before it in that frame's end (which a whole
    /// frame counts as its "ended"): to time a click's frame whole, turn the log on a frame before the click. Turned
    /// on where a frame starts instead (the headless host starts its frames before their work), nothing of the frame
    /// loop ran before that start, which is then not told.
    /// </summary>
    public static void Start(double thresholdMs)
    {
        _thresholdMs = thresholdMs;
        _on = thresholdMs > 0;
        Clear();
        _frameStart = _on ? Stopwatch.GetTimestamp() : 0;
        _firstFrame = _on;
    }

    public static void Stop() => Start(0);

    /// <summary>Turns the log on when <see cref="EnvironmentVariable"/> holds a threshold; gives whether it did.</summary>
    public static bool StartFromEnvironment()
    {
        string v = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (string.IsNullOrWhiteSpace(v) || !double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double ms) || ms <= 0) return false;
        Start(ms);
        return true;
    }

    /// <summary>The start of a measure: pass it to <see cref="End"/>. 0 while the log is off.</summary>
    public static long Begin() => _on && !t_aside ? Stopwatch.GetTimestamp() : 0;

    public static void End(FramePart part, long began)
    {
        if (began == 0 || !_on) return;
        _ticks[(int)part] += Stopwatch.GetTimestamp() - began;
        _counts[(int)part]++;
    }

    /// <summary>The end of a route's run, named so that the frame's slowest route can be told.</summary>
    public static void EndRoute(string route, long began)
    {
        if (began == 0 || !_on) return;
        long t = Stopwatch.GetTimestamp() - began;
        _ticks[(int)FramePart.Routes] += t;
        _counts[(int)FramePart.Routes]++;
        if (t > _slowRouteTicks) (_slowRouteTicks, _slowRoute) = (t, route);
    }

    /// <summary>
    /// Called by the host once a frame, where its frames begin and end (the window: as its update ends, where the
    /// script's laps time frames; headless: before each tick): ends the frame before, telling it when it was slow.
    /// </summary>
    public static void FrameStarts()
    {
        if (!_on || t_aside) return;
        long now = Stopwatch.GetTimestamp();
        _frame++;
        if (_frameStart != 0 && (!_firstFrame || _counts.Any(c => c > 0)))
        {
            double ms = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
            if (ms >= _thresholdMs) Tell(Line(ms));
        }
        _firstFrame = false;
        Clear();
        _frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// While the log is on, tells <paramref name="what"/> at once as a "NOTICE" line of the frame now running, whatever
    /// the frame's time (an event the frame's parts cannot show, such as what the runtime made of a collection asked
    /// for); not kept among <see cref="Recent"/>.
    /// </summary>
    public static void Notice(string what)
    {
        if (!_on || t_aside) return;
        try { SlowFrame?.Invoke(string.Create(CultureInfo.InvariantCulture, $"NOTICE #{_frame + 1}: {what}")); }
        catch (Exception e) { GameLog.Exception("帧耗时记录出错: " + e.Message, e); }
    }

    private static void Tell(string line)
    {
        _recent.Enqueue(line);
        while (_recent.Count > KeptFrames) _recent.Dequeue();
        try { SlowFrame?.Invoke(line); }
        catch (Exception e) { GameLog.Exception("帧耗时记录出错: " + e.Message, e); }
    }

    private static void Clear()
    {
        Array.Clear(_ticks);
        Array.Clear(_counts);
        _slowRoute = null;
        _slowRouteTicks = 0;
        _gc0 = GC.CollectionCount(0);
        _gc1 = GC.CollectionCount(1);
        _gc2 = GC.CollectionCount(2);
        _pause = GC.GetTotalPauseDuration();
        _jitCount = System.Runtime.JitInfo.GetCompiledMethodCount(false);
        _jitTime = System.Runtime.JitInfo.GetCompilationTime(false);
    }

    private static double Ms(FramePart p) => _ticks[(int)p] * 1000.0 / Stopwatch.Frequency;

    // "FRAME 113.4 ms #1234: hooks 80.1 [routes 1.2 x2 (Map/GetDataMainLoad 0.9), answers 78.0 x2], starts 3.0 x12, …"
    private static string Line(double frameMs)
    {
        var sb = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        sb.Append(inv, $"FRAME {frameMs:0.0} ms #{_frame}:");
        double top = 0;
        for (int i = 0; i <= (int)FramePart.Ended; i++)
        {
            var p = (FramePart)i;
            double ms = Ms(p);
            top += ms;
            if (ms < 0.05 && p != FramePart.Hooks && (p != FramePart.IdleGc || _counts[i] == 0)) continue;
            sb.Append(inv, $" {Name(p)} {ms:0.0}");
            if (_counts[i] > 1) sb.Append(inv, $" x{_counts[i]}");
            sb.Append(',');
        }
        sb.Append(inv, $" other {Math.Max(0, frameMs - top):0.0};");
        sb.Append(inv, $" routes {Ms(FramePart.Routes):0.0} x{_counts[(int)FramePart.Routes]}");
        if (_slowRoute != null) sb.Append(inv, $" ({_slowRoute} {_slowRouteTicks * 1000.0 / Stopwatch.Frequency:0.0})");
        foreach (var p in new[] { FramePart.Answers, FramePart.Layout, FramePart.Text })
            sb.Append(inv, $", {Name(p)} {Ms(p):0.0} x{_counts[(int)p]}");
        sb.Append(inv, $"; gc {GC.CollectionCount(0) - _gc0}/{GC.CollectionCount(1) - _gc1}/{GC.CollectionCount(2) - _gc2} pause {(GC.GetTotalPauseDuration() - _pause).TotalMilliseconds:0.0}");
        sb.Append(inv, $"; jit {System.Runtime.JitInfo.GetCompiledMethodCount(false) - _jitCount} methods {(System.Runtime.JitInfo.GetCompilationTime(false) - _jitTime).TotalMilliseconds:0.0}");
        return sb.ToString();
    }

    private static string Name(FramePart p) => p switch
    {
        FramePart.LateUpdates => "late",
        FramePart.SceneLoad => "load",
        FramePart.IdleGc => "idle gc",
        FramePart.Ended => "ended",
        _ => p.ToString().ToLowerInvariant(),
    };
}
