using System.Diagnostics.Tracing;

namespace Varnhold.App;

/// <summary>
/// For finding the code a frame compiles: with <c>VARNHOLD_JIT_LOG=1</c> every method the runtime compiles (what the
/// ReadyToRun image did not cover) is written to the standard output as "JIT SECONDS METHOD", the seconds since the
/// process started, beside the frame-cost log's "FRAME" lines. The runtime tells them a little late, on a thread of
/// its own.
/// </summary>
internal sealed class JitLog : EventListener
{
    public const string EnvironmentVariable = "VARNHOLD_JIT_LOG";

    private static readonly System.Diagnostics.Stopwatch Clock = System.Diagnostics.Stopwatch.StartNew();

    public static JitLog StartFromEnvironment() => Environment.GetEnvironmentVariable(EnvironmentVariable) == "1" ? new JitLog() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not "MethodJittingStarted_V1" || e.Payload == null || e.PayloadNames == null) return;
        int ns = e.PayloadNames.IndexOf("MethodNamespace"), name = e.PayloadNames.IndexOf("MethodName");
        Console.Out.WriteLine("JIT " + Clock.Elapsed.TotalSeconds.ToString("F3", System.Globalization.CultureInfo.InvariantCulture) + " " + e.Payload[ns] + "::" + e.Payload[name]);
    }
}
