using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>A component that writes every callback it gets into a shared log.</summary>
public sealed class Probe : Component
{
    public List<string> Log { get; set; } = new();
    public string Tag { get; set; } = "";
    public bool LogUpdates { get; set; } = true;
    /// <summary>Runs after the start is logged.</summary>
    public Action OnStart { get; set; }

    private void Add(string what) => Log.Add(Tag + what);
    protected override void Awake() => Add("Awake");
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start()
    {
        Add("Start");
        OnStart?.Invoke();
    }
    protected override void Update() { if (LogUpdates) Add("Update" + Time.FrameCount); }
    protected override void LateUpdate() { if (LogUpdates) Add("LateUpdate" + Time.FrameCount); }
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
}
