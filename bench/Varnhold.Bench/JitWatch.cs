using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Varnhold.Bench;

/// <summary>
/// Lists the methods the runtime compiles while it watches, on the calling thread or on every thread (the code ReadyToRun did not
/// cover, or that it could not use), from the runtime's own compile events.
/// </summary>
public sealed class JitWatch : EventListener
{
    private readonly ConcurrentQueue<(long Thread, string Method)> _seen = new();
    private volatile bool _on;

    public void Start() => _on = true;

    public List<string> Stop(long thread)
    {
        _on = false;
        Thread.Sleep(1500); // the events arrive a little late
        return _seen.Where(s => s.Thread == thread).Select(s => s.Method).ToList();
    }

    /// <summary>Stops watching and gives every method compiled meanwhile, on any thread, with the thread's id.</summary>
    public List<(long Thread, string Method)> StopAll()
    {
        _on = false;
        Thread.Sleep(1500); // the events arrive a little late
        return _seen.ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName is not "MethodJittingStarted_V1" || e.Payload == null) return;
        int ns = e.PayloadNames!.IndexOf("MethodNamespace"), name = e.PayloadNames.IndexOf("MethodName"), sig = e.PayloadNames.IndexOf("MethodSignature");
        _seen.Enqueue((e.OSThreadId, e.Payload[ns] + "::" + e.Payload[name] + " " + e.Payload[sig]));
    }
}
