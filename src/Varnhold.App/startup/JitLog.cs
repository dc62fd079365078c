using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Varnhold.App;

/// <summary>
/// For finding the code a frame compiles: with <c>VARNHOLD_JIT_LOG=1</c> every method the runtime compiles (what the
/// ReadyToRun image did not cover) is written to the standard output as "JIT SECONDS THREAD METHOD", the seconds since
/// the process started when the compile began, beside the frame-cost log's "FRAME" lines. THREAD is "main" for the
/// game's own thread (what its frames wait for) and "t" with the system's thread id for any other (workers, and the
/// runtime's background thread that recompiles hot methods). The runtime tells them a little late, on a thread of
/// its own.
/// </summary>
internal sealed class JitLog : EventListener
{
    public const string EnvironmentVariable = "VARNHOLD_JIT_LOG";

    private static readonly System.Diagnostics.Stopwatch Clock = System.Diagnostics.Stopwatch.StartNew();
    private static readonly DateTime Started = DateTime.UtcNow;

    // the system's id of the thread that started the log (the game's main thread); -1 where it cannot be read
    private readonly long _main = OperatingSystem.IsLinux() ? LinuxThreadId() : -1;

    public static JitLog StartFromEnvironment() => Environment.GetEnvironmentVariable(EnvironmentVariable) == "1" ? new JitLog() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not "MethodJittingStarted_V1" || e.Payload == null || e.PayloadNames == null) return;
        int ns = e.PayloadNames.IndexOf("MethodNamespace"), name = e.PayloadNames.IndexOf("MethodName");
        // the event's own time, not its late delivery's
        double at = e.TimeStamp > Started ? (e.TimeStamp.ToUniversalTime() - Started).TotalSeconds : Clock.Elapsed.TotalSeconds;
        string thread = e.OSThreadId == _main ? "main" : "t" + e.OSThreadId.ToString(CultureInfo.InvariantCulture);
        Console.Out.WriteLine("JIT " + at.ToString("F3", CultureInfo.InvariantCulture) + " " + thread + " " + e.Payload[ns] + "::" + e.Payload[name]);
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int LinuxThreadId();
}
