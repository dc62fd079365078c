namespace Varnhold.Client;

/// <summary>What the scene is asked to do, told as it is done; the fight log itself is the field's (<see cref="BattleField"/>).</summary>
public partial class Panel_main
{
    /// <summary>
    /// Heard as the scene goes on with an action asked of it, with the action ("紧急撤离|reason", "挑战聚集点|camp id",
    /// "继续深入", "深入点", "战后自主行动"); the scene keeps no record of them itself.
    /// </summary>
    public static event Action<Panel_main, string> SceneCalled;

    private void TellCall(string call) => SceneCalled?.Invoke(this, call);
}
