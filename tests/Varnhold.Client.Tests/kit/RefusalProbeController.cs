namespace Varnhold.Client.Tests;

/// <summary>A route the refusal tests set: its one action does what the test puts in (answers, refuses or throws).</summary>
public sealed class RefusalProbeController : BaseClass<RefusalProbeController>
{
    private RefusalProbeController() { }

    public static Func<ResultJson> Answer { get; set; } = () => ResultJson.Success("", "");

    public ResultJson Act(HttpModel m) => Answer();
}
