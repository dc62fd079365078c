namespace Varnhold.Client;

/// <summary>
/// A way to a region no road leads to: the walk to a port, the boat or airship from there to its landing, and the
/// walk on from the landing. Each walk names its regions from start to end (one region when there is nothing to walk).
/// </summary>
public sealed class SeaCrossing
{
    public List<string> WalkToPort { get; set; } = new();
    public string Port { get; set; } = "";
    /// <summary>"船" or "飞艇".</summary>
    public string JiaoTong { get; set; } = "";
    public string Landing { get; set; } = "";
    public List<string> WalkOn { get; set; } = new();
}
