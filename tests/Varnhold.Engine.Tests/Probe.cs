/*
 * Turns lifecycle callbacks into strings made of Tag, callback name and, for updates, the frame
 * number. Probes that are given the same Log list produce one interleaved sequence, which tests
 * compare with the expected order. A hook runs after its callback's entry is written, so whatever
 * the hook sets off appears later in the log.
 */
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>A component that writes every callback it gets into a shared log.</summary>
public sealed class Probe : Component
{
    public List<string> Log { get; set; } = new();
    public string Tag { get; set; } = "";
    public bool LogUpdates { get; set; } = true;
    /// <summary>Run after the start, enable and disable are logged.</summary>
    public Action OnStart { get; set; }
    public Action WhenEnabled { get; set; }
    public Action WhenDisabled { get; set; }
    public Action WhenUpdated { get; set; }

    private void Add(string what) => Log.Add(Tag + what);
    protected override void Awake() => Add("Awake");
    protected override void OnEnable()
    {
        Add("OnEnable");
        WhenEnabled?.Invoke();
    }
    protected override void Start()
    {
        Add("Start");
        OnStart?.Invoke();
    }
    protected override void Update()
    {
        if (LogUpdates) Add("Update" + Time.FrameCount);
        // Runs even when LogUpdates is off, since that flag silences just the log entries.
        WhenUpdated?.Invoke();
    }
    protected override void LateUpdate() { if (LogUpdates) Add("LateUpdate" + Time.FrameCount); }
    protected override void OnDisable()
    {
        Add("OnDisable");
        WhenDisabled?.Invoke();
    }
    protected override void OnDestroy() => Add("OnDestroy");
}
